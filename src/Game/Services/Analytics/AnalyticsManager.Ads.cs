using System.Runtime.CompilerServices;

namespace HiddenHorns.Game;

public sealed partial class AnalyticsManager
{
    private const string MediationName = "AppLovin";
    private const string SecondNetworkName = "Admob";
    private const string EitherNetwork = "Both";

    /// <summary>The moments at which an ad can be reported as shown.</summary>
    public enum AdPlacements
    {
        LevelComplete = 1,
        LevelFail,
        NextLevel,
        LevelRestart,
        PauseGame,
        LevelSelection,
    }

    public void SendShowingInterApplovinEvent(AdPlacements? placement = null) =>
        SendShown(MediationName, AdType.Interstitial, placement);

    public void SendShowingRewardedApplovinEvent(AdPlacements? placement = null) =>
        SendShown(MediationName, AdType.RewardedVideo, placement);

    public void SendShowingInterAdmobEvent(AdPlacements? placement = null) =>
        SendShown(SecondNetworkName, AdType.Interstitial, placement);

    public void SendShowingRewardedAdmobEvent(AdPlacements? placement = null) =>
        SendShown(SecondNetworkName, AdType.RewardedVideo, placement);

    public void SendFailedInterEvent() =>
        SendOutcome(AdAction.FailedShow, AdType.Interstitial, nameof(AdType.Interstitial));

    public void SendFailedRewardedEvent() =>
        SendOutcome(AdAction.FailedShow, AdType.RewardedVideo, nameof(AdType.RewardedVideo));

    public void SendRewardReceivedEvent(string rewardName) =>
        SendOutcome(AdAction.RewardReceived, AdType.RewardedVideo, rewardName);

    private void SendShown(string network, AdType type, AdPlacements? placement, [CallerMemberName] string sender = "")
    {
        var name = $"{AdAction.Show}_{network}{type}{(placement is null ? "" : "_")}{placement}";
        SendAdEvent(sender, name, AdAction.Show, type, network, placement?.ToString() ?? network + type);
    }

    private void SendOutcome(AdAction action, AdType type, string placement, [CallerMemberName] string sender = "") =>
        SendAdEvent(sender, $"{action}_{placement}", action, type, EitherNetwork, placement);

    private void SendAdEvent(string sender, string name, AdAction action, AdType type, string network, string placement)
    {
        ShowLogs($"{sender}: {name}");
        gameAnalytics.SendAd(action, type, network, placement);
        eventAnalytics.Send(name);
        if (action == AdAction.Show && type == AdType.Interstitial)
            eventAnalytics.Send("ad_inter");
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.AdsData, [name]);
    }
}

/*
 * Chooses between the mediation network and the second network for banners, rectangles,
 * interstitials and rewarded ads. Rectangles follow the full provider setting, while interstitials
 * and rewarded ads go to the mediation network if it has one ready. A full-screen ad sent from
 * here restarts the interstitial countdown. The class is split by concern, and its parts share the
 * timer fields and the two static flags.
 */
using static HiddenHorns.Game.AdsPriorityManager;

namespace HiddenHorns.Game;

/// <summary>Sends each request for an ad to the network that the priority names, or to the other if that has none.</summary>
public sealed partial class AdsCaller : RunLong<AdsCaller>
{
    private const float RewardedCooldown = 0.5f;

    public required ISecondNetwork secondNetwork;
    public required AppOpenAdCaller appOpenAdCaller;
    public SceneObject? adsUI;

    private bool _isRewardedAdCall;

    private static AdsManager Mediation => AdsManager.Instance;
    private static AdmobManager Second => AdmobManager.Instance;

    /// <summary>The second network's banner comes in only when the mediation banner fails to load.</summary>
    public void ShowBanner()
    {
        // Turning banners off also takes down one already on screen; the refusal below then logs
        // it and keeps a new one from being shown.
        if (Settings.bannerProvider == AdProvider.NONE)
            HideBanner();
        if (!RefusesBanner())
            Mediation.ShowBanner();
    }

    public void HideBanner()
    {
        Mediation.HideBanner();
        Second.HideBanner();
    }

    public void ShowRectBanner()
    {
        LogPriority("MRec", Settings.mrecProvider);
        // A case needs its network's rectangle to be ready. With MAX, the mediation rectangle wins
        // if ready, then the second network's; if neither is, nothing happens and the caller must
        // ask again. The ONLY values have no second choice.
        switch (Settings.mrecProvider)
        {
            case AdProvider.MAX when Mediation._isRectBannerReady:
                Log.Info($"MRec -- Priority is called = {AdProvider.MAX}");
                Mediation.ShowMREC();
                break;
            case AdProvider.MAX when Second._isRectBannerReady:
                Log.Info($"MRec -- Failover is called = {AdProvider.ADMOB}");
                Second.ShowRectBanner();
                break;
            case AdProvider.ADMOB when Second._isRectBannerReady:
                Log.Info($"MRec -- Priority is called = {AdProvider.ADMOB}");
                Second.ShowRectBanner();
                break;
            case AdProvider.ADMOB when Mediation._isRectBannerReady:
                Log.Info($"MRec -- Failover is called = {AdProvider.MAX}");
                Mediation.ShowMREC();
                break;
            case AdProvider.NONE:
                DestroyRectBanner();
                break;
            case AdProvider.ONLYMAX when Mediation._isRectBannerReady:
                Mediation.ShowMREC();
                break;
            case AdProvider.ONLYADMOB when Second._isRectBannerReady:
                Second.ShowRectBanner();
                break;
        }
    }

    /// <summary>Only hides the rectangle that is showing, so that it can be shown again.</summary>
    public void DestroyRectBanner()
    {
        if (Mediation._isMRecShowing)
            Mediation.HideMREC();
        else if (Second.isMrecBannerShowing)
            Second.HideRectBanner();
    }

    public bool IsInterstitialAdAvailable() => Mediation.IsInterstitialReady() || Second.IsInterstitialReady();

    public void ShowInterstitialAd()
    {
        if (Refuses("InterstitialAd", Settings.interProvider))
            return;
        // The second network is called without a check here, so callers should ask
        // IsInterstitialAdAvailable first, as ShowTimerAd does.
        if (Mediation.IsInterstitialReady())
            Mediation.ShowInterstitial();
        else
            Second.ShowInterstitial();
        ResetInterTimer();
    }

    public bool IsRewardedAdAvailable() => Mediation.IsRewardedAdAvailable() || Second.IsRewardedAdReady();

    public void ShowRewardedAd(Action? onSuccess)
    {
        if (Refuses("Rewarded", Settings.rewardedProvider) || _isRewardedAdCall)
            return;
        // Blocks repeated taps: another request within 0.5 seconds returns at once. The block is
        // set even if no ad turns out to be ready, and the delayed call lifts it in either case.
        _isRewardedAdCall = true;
        After(RewardedCooldown, SetRewardedBool);
        if (Mediation.IsRewardedAdAvailable())
            Mediation.ShowRewardedAd(onSuccess);
        else if (Second.IsRewardedAdReady())
            Second.ShowRewardedAd(onSuccess);
        else
            return;
        // A rewarded ad also pushes the next interstitial back by a full adTimer. With no ad
        // ready, the method has already returned, leaving the countdown untouched and onSuccess
        // not called.
        ResetInterTimer();
    }

    public void SetRewardedBool() => _isRewardedAdCall = false;

    public void UpdateAdsPriority() => Run(AdsPriorityManager.Instance.UpdateAfterTime());

    public void ShowAdUI() => adsUI?.SetActive(IsInterstitialAdAvailable());

    protected override void OnRegistered()
    {
        // Static flags outlive an instance, so a new one must not inherit them.
        IsInterstitialAdPresent = IsAppOpenShowing = false;
        _isFirstAd = Store.GetInt(FirstAdUsedKey) == 0;
    }
}

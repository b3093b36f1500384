namespace HiddenHorns.Game;

/// <summary>The only way from the game to its ads.</summary>
public sealed class Ads : RunLong<Ads>
{
    private const float FirstBannerDelay = 2;

    public void InitializeAds() => ShowBanner();

    public void ShowBanner() => AdsCaller.Instance.ShowBanner();

    public void HideBanner() => AdsCaller.Instance.HideBanner();

    public void ShowRectBanner() => AdsCaller.Instance.ShowRectBanner();

    public void HideRectBanner() => AdsCaller.Instance.DestroyRectBanner();

    /// <param name="onSuccess">Runs only if the player earns the reward.</param>
    public void ShowRewardedAd(Action? onSuccess) => AdsCaller.Instance.ShowRewardedAd(onSuccess);

    public void StartAdTimer() => AdsCaller.Instance.StartAdTimer();

    /// <summary>Shows an interstitial if one is due and loaded.</summary>
    public void ShowTimerAd() => AdsCaller.Instance.ShowTimerAd();

    /// <summary>Shows nothing: interstitials come only through <see cref="ShowTimerAd"/>.</summary>
    public void ShowInterstitial() => Log.Warning("Implement Interstitial Call here");

    /// <summary>Clears the screen for an app-open ad.</summary>
    internal void HideBothBanners()
    {
        HideBanner();
        HideRectBanner();
    }

    protected override void OnStart() => After(FirstBannerDelay, ShowBanner);
}

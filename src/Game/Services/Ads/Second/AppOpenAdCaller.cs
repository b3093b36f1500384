namespace HiddenHorns.Game;

/// <summary>Holds the second network's app-open ad, which keeps for six hours.</summary>
public sealed class AppOpenAdCaller : SecondNetworkClient<AppOpenAdCaller>
{
    private const float FirstRequestDelay = 3;

    public string appOpenID = "";
    public ScreenOrientation orientation = ScreenOrientation.LandscapeLeft;
    public TimeProvider wallClock = TimeProvider.System;

    private readonly TimeSpan _appOpenTimeout = TimeSpan.FromHours(6);
    private IAd? _appOpenAd;
    private DateTimeOffset _appOpenExpireTime;

    public bool IsAppOpenAdAvailable => _appOpenAd is { IsReady: true } && wallClock.GetUtcNow() < _appOpenExpireTime;

    public bool IsAdAvailable() => IsAppOpenAdAvailable;

    public override AdRequest CreateAdRequest() => base.CreateAdRequest() with { Orientation = orientation };

    public void InitAppOpen()
    {
        Status("Initializing AppOpen...");
        After(FirstRequestDelay, ShowAppOpenAd);
    }

    /// <summary>Requests an ad for next time if there is none to show.</summary>
    public void ShowAppOpenAd()
    {
        if (!IsAppOpenAdAvailable)
        {
            RequestAndLoadAppOpenAd();
            return;
        }
        _appOpenAd!.Show();
        Ads.Instance.HideBothBanners();
    }

    public void RequestAppOpenAd()
    {
        if (!IsAppOpenAdAvailable)
            RequestAndLoadAppOpenAd();
    }

    public void RequestAndLoadAppOpenAd()
    {
        Status("Requesting App Open ad.");
        _appOpenAd?.Destroy();
        _appOpenAd = null;
        LoadFullScreen(AdFormat.AppOpen, appOpenID, "App open ad", Keep, OnClosed);
    }

    private static void OnClosed()
    {
        Status("App open ad closed.");
        Ads.Instance.ShowBanner();
    }

    private void Keep(IAd ad)
    {
        Status("App Open ad loaded. Please background the app and return.");
        _appOpenAd = ad;
        _appOpenExpireTime = wallClock.GetUtcNow() + _appOpenTimeout;
    }
}

/*
 * Shows an app-open ad when the player comes back to the game. The second network's
 * AppStateChanged event leads to WelcomeBack a frame later, which skips the ad if another ad
 * accounts for the return or one is already up. Otherwise ShowAppOpenAd picks the network from the
 * settings. The two static flags are shared with the code that shows ads, and OnRegistered clears
 * them.
 */
using static HiddenHorns.Game.AdsPriorityManager;

namespace HiddenHorns.Game;

public sealed partial class AdsCaller
{
    /// <summary>An interstitial or rewarded ad has been shown since the last return to the foreground.</summary>
    public static bool IsInterstitialAdPresent { get; set; }

    /// <summary>The mediation network's app-open ad is on screen.</summary>
    public static bool IsAppOpenShowing { get; set; }

    public void OnAppStateChanged(AppState state)
    {
        // The work waits for the next frame instead of running inside the network's own event.
        if (state == AppState.Foreground)
            secondNetwork.RunNextFrame(WelcomeBack);
    }

    protected override void OnEnabled() => secondNetwork.AppStateChanged += OnAppStateChanged;

    protected override void OnDisabled() => secondNetwork.AppStateChanged -= OnAppStateChanged;

    private void WelcomeBack()
    {
        Log.Info("ShowAppOpen ad---------Foreground");
        if (IsInterstitialAdPresent)
        {
            Log.Info("ShowAppOpen ad---------IsInterstitialAdPresent");
            // The flag excuses one return only. Left set, it would block the app-open ad on later
            // returns too.
            IsInterstitialAdPresent = false;
        }
        else if (!IsAppOpenShowing)
            ShowAppOpenAd();
    }

    private void ShowAppOpenAd()
    {
        LogPriority("App Open", Settings.appOpenProvider);
        // The guarded cases come before the general ones, so order matters. With ADMOB, the second
        // network's ad is tried, then the mediation network's, and if neither is ready the
        // mediation network is initialised and nothing shows this time. NONE matches no case.
        switch (Settings.appOpenProvider)
        {
            case AdProvider.MAX when Mediation.IsAppOpenReady():
                LogPriority("App Open", AdProvider.MAX);
                Mediation.ShowAppOpenAdIfReady();
                break;
            case AdProvider.MAX:
                Log.Info($"App Open -- Failover is set to = {AdProvider.ADMOB}");
                appOpenAdCaller.ShowAppOpenAd();
                Mediation.InitializeAppOpen();
                break;
            case AdProvider.ADMOB when appOpenAdCaller.IsAppOpenAdAvailable:
                Log.Info($"App Open -- Priority is called = {AdProvider.ADMOB}");
                appOpenAdCaller.ShowAppOpenAd();
                break;
            case AdProvider.ADMOB when Mediation.IsAppOpenReady():
                Log.Info($"App Open -- Failover is called = {AdProvider.MAX}");
                appOpenAdCaller.RequestAppOpenAd();
                Mediation.ShowAppOpenAdIfReady();
                break;
            case AdProvider.ONLYMAX when Mediation.IsAppOpenReady():
                Mediation.ShowAppOpenAdIfReady();
                break;
            case AdProvider.ADMOB or AdProvider.ONLYMAX:
                Mediation.InitializeAppOpen();
                break;
            case AdProvider.ONLYADMOB:
                appOpenAdCaller.ShowAppOpenAd();
                break;
        }
    }
}

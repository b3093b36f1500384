namespace HiddenHorns.Game;

public sealed partial class AdsManager
{
    private IAd? _interstitial;
    private IAd? _rewarded;
    private IAd? _appOpen;
    private int _interstitialRetryAttempt;
    private int _rewardedRetryAttempt;
    private Action? OnReward;

    public bool IsInterstitialReady() => _interstitial is { IsReady: true };

    public bool IsRewardedAdAvailable() => _rewarded is { IsReady: true };

    public bool IsAppOpenReady() => _appOpen is { IsReady: true };

    public void LoadInterstitial()
    {
        Log.Info(interstitialAdUnitId + "InterstitialAdUnitId");
        _interstitial?.Load();
    }

    public void LoadRewardedAd() => _rewarded?.Load();

    public void InitializeAppOpen() => _appOpen?.Load();

    public void ShowInterstitial()
    {
        AdsCaller.IsInterstitialAdPresent = true;
        _interstitial?.Show();
        AnalyticsManager.Instance.SendShowingInterApplovinEvent();
    }

    public void ShowRewardedAd(Action? onSuccess)
    {
        AdsCaller.IsInterstitialAdPresent = true;
        _rewarded?.Show();
        OnReward = onSuccess;
        AnalyticsManager.Instance.SendShowingRewardedApplovinEvent();
    }

    /// <summary>The caller has asked whether it is ready.</summary>
    public void ShowAppOpenAdIfReady()
    {
        _appOpen?.Show();
        AdsCaller.IsAppOpenShowing = true;
        Ads.Instance.HideBothBanners();
    }

    private void SetUpInterstitial()
    {
        const string name = "Interstitial";
        Log.Info("InitializeInterstitialAd");
        _interstitial = network.Create(
            AdFormat.Interstitial,
            interstitialAdUnitId,
            new()
            {
                Loaded = () => NoteLoaded(name, out _interstitialRetryAttempt),
                LoadFailed = error =>
                {
                    PrintStatus(interstitialAdUnitId + "InterstitialAdUnitId");
                    RetryLater(name, error, ++_interstitialRetryAttempt, LoadInterstitial);
                },
                ShowFailed = error => ReloadUnshown(name, error, LoadInterstitial),
                Closed = () => ReloadDismissed(name, LoadInterstitial),
                Paid = ReportRevenue,
            }
        );
        LoadInterstitial();
    }

    private void SetUpRewarded()
    {
        const string name = "Rewarded ad";
        _rewarded = network.Create(
            AdFormat.Rewarded,
            rewardedAdUnitId,
            new()
            {
                Loaded = () => NoteLoaded(name, out _rewardedRetryAttempt),
                LoadFailed = error => RetryLater(name, error, ++_rewardedRetryAttempt, LoadRewardedAd),
                ShowFailed = error => ReloadUnshown(name, error, LoadRewardedAd),
                Opened = () =>
                {
                    AdsCaller.IsInterstitialAdPresent = true;
                    PrintStatus($"{name} displayed");
                },
                Closed = () => ReloadDismissed(name, LoadRewardedAd),
                RewardEarned = () =>
                {
                    OnReward?.Invoke();
                    PrintStatus($"{name} received reward");
                },
                Paid = ReportRevenue,
            }
        );
        LoadRewardedAd();
    }

    private void SetUpAppOpen()
    {
        _appOpen = network.Create(
            AdFormat.AppOpen,
            appOpenAdUnitId,
            new() { Closed = OnAppOpenDismissed, Paid = ReportRevenue }
        );
        InitializeAppOpen();
    }

    private void OnAppOpenDismissed()
    {
        Log.Info("App open -- OnAppOpenDismissedEvent Max");
        InitializeAppOpen();
        Ads.Instance.ShowBanner();
        AdsCaller.IsAppOpenShowing = false;
    }

    private void NoteLoaded(string name, out int failures)
    {
        PrintStatus($"{name} loaded");
        failures = 0;
    }

    private void RetryLater(string name, AdError error, int failures, Action load)
    {
        PrintStatus($"{name} failed to load with error code: {error.Message}");
        After(MathF.Pow(2, failures), load);
    }

    private void ReloadUnshown(string name, AdError error, Action load)
    {
        PrintStatus($"{name} failed to display with error code: {error.Message}");
        load();
    }

    private void ReloadDismissed(string name, Action load)
    {
        PrintStatus($"{name} dismissed");
        load();
    }
}

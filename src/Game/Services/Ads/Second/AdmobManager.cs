namespace HiddenHorns.Game;

/// <summary>Holds the second network's ads. Nothing is retried by timer: asking for an ad that is not there requests one.</summary>
public sealed partial class AdmobManager : SecondNetworkClient<AdmobManager>
{
    public required AppOpenAdCaller appOpenAdCaller;
    public string bannerID = "";
    public string rectBannerID = "";
    public string interstitialAdID = "";
    public string rewardedAdID = "";

    /// <summary>The ads of each format have been requested, by <see cref="LoadAds"/>.</summary>
    public bool isAdmobInitialized;

    /// <summary>The network has started; until then no rewarded ad is shown.</summary>
    private bool _isAdmobInitialized;

    private IAd? _interstitialAd;
    private IAd? _rewardedAd;
    private Action? _onReward;

    /// <summary>Requests one ad of each format, once.</summary>
    public void LoadAds()
    {
        if (isAdmobInitialized)
            return;
        isAdmobInitialized = true;
        RequestBanner();
        CreateInterstitial();
        RequestRewarded();
        RequestRectBanner();
        appOpenAdCaller.InitAppOpen();
    }

    public override AdRequest CreateAdRequest()
    {
        var request = base.CreateAdRequest();
        if (UmpManager.MayPersonalise)
            request.Extras["npa"] = "0";
        return request;
    }

    public bool IsInterstitialReady() => IsReadyElseRequest(_interstitialAd, CreateInterstitial);

    public bool IsRewardedAdReady() => IsReadyElseRequest(_rewardedAd, RequestRewarded);

    public void CreateInterstitial()
    {
        Log.Info("CreateInterstitial");
        Status("Admob RequestInterstitial");
        _interstitialAd?.Destroy();
        LoadFullScreen(
            AdFormat.Interstitial,
            interstitialAdID,
            "Interstitial ad",
            keep: ad =>
            {
                Status("Interstitial ad loaded.");
                _interstitialAd = ad;
            },
            closed: () =>
            {
                Status("Interstitial ad closed.");
                CreateInterstitial();
            }
        );
    }

    public void RequestRewarded()
    {
        Status("Admob RequestRewarded");
        LoadFullScreen(
            AdFormat.Rewarded,
            rewardedAdID,
            "Rewarded ad",
            keep: ad =>
            {
                Status("Rewarded ad loaded.");
                _rewardedAd = ad;
            },
            closed: () =>
            {
                RequestRewarded();
                Status("Rewarded ad closed.");
            },
            rewardEarned: () => _onReward?.Invoke()
        );
    }

    public void ShowInterstitial()
    {
        Status("Admob Show Interstitial Low");
        if (!IsInterstitialReady())
        {
            Status("Interstitial Failed");
            AnalyticsManager.Instance.SendFailedInterEvent();
            return;
        }
        AdsCaller.IsInterstitialAdPresent = true;
        _interstitialAd!.Show();
        AnalyticsManager.Instance.SendShowingInterAdmobEvent();
    }

    public void ShowRewardedAd(Action? onSuccess)
    {
        if (!_isAdmobInitialized)
        {
            Status("No Video Ad Available");
            return;
        }
        var isReady = IsRewardedAdReady();
        Status("Admob ShowRewardedAd:" + isReady);
        if (!isReady)
        {
            Status("Rewarded Failed");
            AnalyticsManager.Instance.SendFailedRewardedEvent();
            return;
        }
        AdsCaller.IsInterstitialAdPresent = true;
        AnalyticsManager.Instance.SendShowingRewardedAdmobEvent();
        _onReward = onSuccess;
        _rewardedAd!.Show();
    }

    protected override void OnStart() =>
        network.Start(() =>
        {
            Status("Admob Initialize Successfully");
            _isAdmobInitialized = true;
        });

    private static bool IsReadyElseRequest(IAd? ad, Action request)
    {
        if (ad is { IsReady: true })
            return true;
        request();
        return false;
    }
}

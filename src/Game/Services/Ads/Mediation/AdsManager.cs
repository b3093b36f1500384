namespace HiddenHorns.Game;

/// <summary>Keeps one ad of each format loaded from the mediation network, and shows it when asked.</summary>
public sealed partial class AdsManager : RunLong<AdsManager>
{
    public const string UnsetBannerUnit = "YOUR_BANNER_AD_UNIT_ID";
    public const string UnsetRectangleUnit = "ENTER_MREC_AD_UNIT_ID_HERE";

    public required IMediationNetwork network;
    public string maxSdkKey = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";
    public string bannerAdUnitId = UnsetBannerUnit;
    public string mRecAdUnitId = UnsetRectangleUnit;
    public string appOpenAdUnitId = UnsetBannerUnit;
    public bool isMaxInitialized;

    /// <summary>Starts the network, once. Until it has started there are no ads, and requests show nothing.</summary>
    public void InitializeMax(bool isAdPersonalized)
    {
        if (isMaxInitialized)
            return;
        isMaxInitialized = true;
        network.Start(maxSdkKey, AnalyticsManager.Instance.showLogs, isAdPersonalized, SetUpEveryFormat);
    }

    public void PrintStatus(string line) => AnalyticsManager.Instance.ShowLogs(line);

    private static void ReportRevenue(AdInfo adInfo) => AnalyticsManager.Instance.RevReport_Max(adInfo.UnitId, adInfo);

    private void SetUpEveryFormat()
    {
        PrintStatus("MAX SDK Initialized");
        SetUpBanner();
        SetUpInterstitial();
        SetUpRewarded();
        SetUpRectangle();
        SetUpAppOpen();
    }
}

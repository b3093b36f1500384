namespace HiddenHorns.Game;

public sealed partial class AnalyticsManager
{
    internal const string Currency = "USD";

    private const string PaidImpressionEvent = "paid_ad_impression";
    private const string BannerEvent = "ad_banner";

    // The event analytics service hears of these networks' impressions from the networks themselves.
    private static readonly string[] SelfReportingNetworks = ["AdMob", "Google Ad Manager Native", "Google AdMob"];

    public void RevReport_Max(string adUnitId, AdInfo adInfo)
    {
        ShowLogs("Rev reporting for max");
        var format = adInfo.Format switch
        {
            "BANNER" => AdFormat.Banner,
            "REWARDED" => AdFormat.Rewarded,
            "APPOPEN" => AdFormat.AppOpen,
            _ => AdFormat.Interstitial,
        };
        CountAnyImpression(adInfo.Revenue);
        attribution.TrackRevenue(
            "applovin_max_sdk",
            adInfo.Revenue,
            Currency,
            adInfo.NetworkName,
            $"{adInfo.Format}_{adUnitId}"
        );
        CountInterOrRewarded(adInfo.Revenue, format);
        AppmetricaAnalytics.ReportRevenue_Applovin(adInfo, format);
        if (!FirebaseManager.IsFirebaseInitialized())
            return;

        (string, object)[] parameters =
        [
            ("ad_platform", MediationName),
            ("ad_source", adInfo.NetworkName),
            ("ad_unit_name", adUnitId),
            ("ad_format", adInfo.Format),
            ("value", adInfo.Revenue),
            ("currency", Currency),
        ];
        if (format == AdFormat.Banner)
            eventAnalytics.Send(BannerEvent);
        eventAnalytics.Send(PaidImpressionEvent, parameters);
        if (!SelfReportingNetworks.Contains(adInfo.NetworkName))
            eventAnalytics.Send("ad_impression", parameters);
    }

    public void RevReport_Admob(AdValue adValue, AdFormat adFormat, string adUnitId)
    {
        ShowLogs("Rev reporting for admob");
        CountAnyImpression(adValue.Revenue);
        CountInterOrRewarded(adValue.Revenue, adFormat);
        attribution.TrackRevenue("admob_sdk", adValue.Revenue, Currency);
        AppmetricaAnalytics.ReportRevenue_Admob(adValue, adFormat, adUnitId);
        if (!FirebaseManager.IsFirebaseInitialized())
            return;
        eventAnalytics.Send(PaidImpressionEvent);
        if (adFormat == AdFormat.Banner)
            eventAnalytics.Send(BannerEvent);
    }

    private static void CountAnyImpression(double revenue)
    {
        FirebaseCustomEvent.CheckTheRevenue(revenue);
        FirebaseCustomEvent.CheckAllImpressionForRevenue(revenue);
    }

    private static void CountInterOrRewarded(double revenue, AdFormat format)
    {
        if (format is AdFormat.Interstitial or AdFormat.Rewarded)
            FirebaseCustomEvent.CheckInterRewardedImpressionForRevenue(revenue);
    }
}

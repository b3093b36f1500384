/*
 * Gathers ad revenue in the settings store and reports it in lumps instead of impression by
 * impression. One sum is sent when the money itself reaches a target, the other two when a number
 * of impressions does. Callers pass what one impression earned, and each sum has its own key, so
 * the sums never mix. The targets are read from ConstantsManager at every call, so a newly fetched
 * value applies at once to what is already stored.
 */
using System.Globalization;

namespace HiddenHorns.Game;

/// <summary>Three running counts of ad revenue, kept in the store. Each sends an event at its threshold and starts again.</summary>
public static class FirebaseCustomEvent
{
    public const string AllImpressionCount = "AllImpressionCount";
    public const string revenue_add_OnAllImpression = "revenue_add_OnAllImpression";

    private const string RevenueKey = "revenue_add";
    private const string LogPrefix = "RevenueAds!:";

    public static double revenue_maxValue => ConstantsManager.TaichiTargetRev;
    public static int ImpressionCountForInterAndRewarded => (int)ConstantsManager.InterRewardedImpressionCount;
    public static int TargetAllImpressionCount => (int)ConstantsManager.AllImpressionCount;

    public static void CheckTheRevenue(double rev)
    {
        Log.Info($"RevenueAds:{rev}");
        var sum = ReadSum(RevenueKey) + rev;
        var progress = $"{LogPrefix}{sum}:{revenue_maxValue}";
        Log.Info($"{LogPrefix}{sum}");
        Log.Info(progress);
        // The whole sum is sent and nothing is carried over: with a target of 0.1, a stored 0.08
        // and a new 0.03 send about 0.11 and leave 0.
        if (sum >= revenue_maxValue)
        {
            SendSum("custom_ad_impression", sum);
            Log.Info(progress);
            sum = 0;
        }
        Store.SetString(RevenueKey, AsText(sum));
    }

    public static void CheckInterRewardedImpressionForRevenue(double rev) =>
        Count(
            rev,
            "ImpressionCount",
            "revenue_add_OnImpression",
            ImpressionCountForInterAndRewarded,
            "count_ad_impression",
            LogPrefix
        );

    public static void CheckAllImpressionForRevenue(double rev) =>
        Count(
            rev,
            AllImpressionCount,
            revenue_add_OnAllImpression,
            TargetAllImpressionCount,
            "count_ad_impression_all",
            "All " + LogPrefix
        );

    private static void Count(
        double revenue,
        string countKey,
        string sumKey,
        int threshold,
        string eventName,
        string logPrefix
    )
    {
        var before = ReadSum(sumKey);
        var (count, sum) = (Store.GetInt(countKey) + 1, before + revenue);
        // With a threshold of 5, the fifth call finds 4 stored, makes it 5, sends the sum and
        // stores 0 for both count and sum.
        if (count >= threshold)
        {
            SendSum(eventName, sum);
            Log.Info($"{logPrefix}{before}:{threshold}");
            (count, sum) = (0, 0);
        }
        Store.SetString(sumKey, AsText(sum));
        Store.SetInt(countKey, count);
    }

    private static void SendSum(string name, double sum)
    {
        AnalyticsManager.Instance.eventAnalytics.Send(name, ("value", sum), ("currency", AnalyticsManager.Currency));
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.Monetization, [name, AsText(sum)]);
    }

    /// <summary>
    /// Text that is not a number reads as 0. The invariant culture must match AsText, or a device
    /// that writes decimals with a comma could misread its own sum.
    /// </summary>
    private static double ReadSum(string key) =>
        double.TryParse(Store.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var sum) ? sum : 0;

    private static string AsText(double sum) => sum.ToString(CultureInfo.InvariantCulture);
}

using System.Diagnostics.CodeAnalysis;

namespace HiddenHorns.Game;

/// <summary>Builds and sends the events and revenue records of the app analytics service.</summary>
public static class AppmetricaAnalytics
{
    /// <summary>The shapes that an ad comes in.</summary>
    public enum AdFormat
    {
        Banner,

        /// <summary>The rectangle in the centre of the screen.</summary>
        MREC,
        Interstitial,
        Rewarded,
        AppOpen,
        NativeAd,
    }

    private static IAppAnalytics Service => AnalyticsManager.Instance.appAnalytics;

    public static void ReportCustomEvent(AnalyticsType type, IReadOnlyList<string>? entries)
    {
        var payload = IsNullOrEmpty(entries) ? null : GetJsonFromParams(entries);
        Log.Info($"Sending Progression AppMetrica Event MetaMode: {type} _ {payload}");
        if (payload is not null)
            Service.Send($"{type}", payload);
    }

    /// <summary>Nests each entry in the one before: A, B and C give {"A":{"B":"C"}}. Nothing is escaped.</summary>
    public static string GetJsonFromParams(IReadOnlyList<string> entries) =>
        entries.SkipLast(1).Reverse().Aggregate($"\"{entries[^1]}\"", (inner, key) => $"{{\"{key}\":{inner}}}");

    public static void ReportRevenue_Applovin(AdInfo adInfo, AdFormat format, string? placementName = null) =>
        ReportRevenue(adInfo.Revenue, format, adInfo.NetworkName, adInfo.UnitId, placementName);

    public static void ReportRevenue_Admob(
        AdValue adValue,
        AdFormat format,
        string adUnit,
        string? placementName = null
    ) => ReportRevenue(adValue.Revenue, format, "Admob_Native", adUnit, placementName);

    public static RevenueAdType GetAdType(AdFormat format) =>
        format switch
        {
            AdFormat.Banner => RevenueAdType.Banner,
            AdFormat.MREC => RevenueAdType.Mrec,
            AdFormat.Interstitial => RevenueAdType.Interstitial,
            AdFormat.Rewarded => RevenueAdType.Rewarded,
            AdFormat.NativeAd => RevenueAdType.Native,
            _ => RevenueAdType.Other,
        };

    public static bool isValidPlacementName(AdFormat format) => format is AdFormat.Interstitial or AdFormat.Rewarded;

    public static bool IsNullOrEmpty([NotNullWhen(false)] IReadOnlyList<string>? list) => list is null or [];

    private static void ReportRevenue(double revenue, AdFormat format, string network, string unit, string? placement)
    {
        placement = isValidPlacementName(format) ? placement?.ToLowerInvariant() : null;
        Service.SendRevenue(new(revenue, AnalyticsManager.Currency, GetAdType(format), network, unit, placement));
    }
}

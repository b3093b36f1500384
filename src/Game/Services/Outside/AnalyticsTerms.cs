namespace HiddenHorns.Game;

/// <summary>How far a level has come. Event names are built from these names.</summary>
public enum ProgressionStatus
{
    Start = 1,
    Complete,
    Fail,
}

/// <summary>What happened to an ad. Event names are built from these names.</summary>
public enum AdAction
{
    Show,
    FailedShow,
    RewardReceived,
}

/// <summary>The full-screen ads that are reported. Event names are built from these names.</summary>
public enum AdType
{
    Interstitial,
    RewardedVideo,
}

/// <summary>The kinds of ad that the app analytics service tells apart in revenue.</summary>
public enum RevenueAdType
{
    Banner,
    Mrec,
    Interstitial,
    Rewarded,
    Native,
    Other,
}

/// <summary>The events of the app analytics service.</summary>
public enum AnalyticsType
{
    Extras,
    GameData,
    AdsData,
    Monetization,
}

/// <summary>Whether the event analytics service can run here.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

namespace HiddenHorns.Game;

/// <summary>Which network a format tries first, and whether the other may stand in.</summary>
public enum AdProvider
{
    /// <summary>The mediation network, then the second.</summary>
    MAX,

    /// <summary>The second network, then the mediation network.</summary>
    ADMOB,

    /// <summary>The format is off.</summary>
    NONE,
    ONLYMAX,
    ONLYADMOB,
}

/// <summary>The provider of each format. Banners, interstitials and rewarded ads heed only whether they are off.</summary>
public sealed record AdSettings(
    AdProvider interProvider = AdProvider.MAX,
    AdProvider bannerProvider = AdProvider.MAX,
    AdProvider appOpenProvider = AdProvider.ADMOB,
    AdProvider rewardedProvider = AdProvider.MAX,
    AdProvider mrecProvider = AdProvider.ADMOB
);

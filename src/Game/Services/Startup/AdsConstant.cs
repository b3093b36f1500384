namespace HiddenHorns.Game;

/// <summary>The remote keys of the interstitial timers.</summary>
public static class AdsConstant
{
    public const string AdsTimer = "AdsTimer";
    public const string FirstAdsTimer = "FirstAdsTimer";
}

namespace HiddenHorns.Game;

/// <summary>The seconds between interstitials, which remote values replace.</summary>
public sealed class GameInitializer : RunLong<GameInitializer>
{
    public const int DefaultSeconds = 30;

    public long adTimer = DefaultSeconds;

    /// <summary>Before the first interstitial of an installation.</summary>
    public long firstADTimer = DefaultSeconds;
}

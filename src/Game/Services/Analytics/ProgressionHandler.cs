/*
 * Turns calls from the game into progression events on AnalyticsManager and keeps no state of its
 * own. Level events carry the number that the caller passes, while meta and city events take
 * theirs from Levels at the moment of the call, so it matters whether they are sent before or
 * after the current level changes.
 */
namespace HiddenHorns.Game;

/// <summary>The only way from the game to its analytics: levels, metas and the city map report here.</summary>
public sealed class ProgressionHandler : RunLong<ProgressionHandler>
{
    private static AnalyticsManager Hub => AnalyticsManager.Instance;
    /// <summary>
    /// Adds 1 to the stored number: a _currentLevelNumber of 4 gives "Level_5".
    /// </summary>
    private static string LoadedLevel => $"Level_{Levels._currentLevelNumber + 1}";

    public void AnalyticsInitalizer() => Hub.gameAnalytics.Start();

    public void LevelStart(int levelNumber) =>
        Hub.ProgressionEventSingleMode(ProgressionStatus.Start, $"{levelNumber}");

    public void LevelComplete(int levelNumber) =>
        Hub.ProgressionEventSingleMode(ProgressionStatus.Complete, $"{levelNumber}");

    public void LevelFail(int levelNumber) => Hub.ProgressionEventSingleMode(ProgressionStatus.Fail, $"{levelNumber}");

    public void MetaLevelStart() => Hub.ProgressionEventMetaMode(ProgressionStatus.Start, LoadedLevel + "_Start");

    public void MetaLevelComplete() =>
        Hub.ProgressionEventMetaMode(ProgressionStatus.Complete, LoadedLevel + "_Complete");

    /// <summary>
    /// Start and completion share one name here, so only the status tells them apart.
    /// </summary>
    public void CityMetaLevelStart() => Hub.ProgressionEventCityMeta(ProgressionStatus.Start, LoadedLevel);

    public void CityMetaLevelComplete() => Hub.ProgressionEventCityMeta(ProgressionStatus.Complete, LoadedLevel);
}

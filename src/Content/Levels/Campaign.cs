namespace HiddenHorns.Content.Levels;

/// <summary>Every level of the game.</summary>
public static class Campaign
{
    public static readonly Level[] Levels =
    [
        .. new[]
        {
            AirportLevels.All,
            BuildingSiteLevels.All,
            ClubLevels.All,
            CrossroadsLevels.All,
            DinerLevels.All,
            FunfairLevels.All,
            GymLevels.All,
            HarbourLevels.All,
            HighStreetLevels.All,
            OfficeLevels.All,
            SupermarketLevels.All,
            TownHallLevels.All,
            ParkLevels.All,
            BackYardLevels.All,
            FarmLevels.All,
            HomeLevels.All,
            JungleTempleLevels.All,
        }
            .SelectMany(levels => levels)
            .OrderBy(level => level.Id),
    ];

    public static List<int> Ids => [.. Levels.Select(level => level.Id)];

    /// <summary>Lets every place forget its scenery but for these levels, so that a long game holds only what it needs.</summary>
    public static void KeepOnlyTheSceneryOf(params ReadOnlySpan<Level?> needed)
    {
        foreach (var level in Levels)
        {
            var isNeeded = false;
            foreach (var other in needed)
                isNeeded |= other?.Place == level.Place && other.Hour.IsDark == level.Hour.IsDark;
            if (!isNeeded)
                level.Place.Forget(level.Hour);
        }
    }

    /// <summary>
    /// Models the scenery of the level that the saved progress points at in this order on another thread, so that the
    /// first level loads at once when the splash gives way. Should the order that is served differ, nothing is lost.
    /// </summary>
    public static void PrepareTheFirst(SettingsStore store)
    {
        var position = store.GetInt(ProgressionManager.UnlockedLevelKey);
        if (position >= 0 && position < Levels.Length)
            Levels[position].Place.Prepare(Levels[position].Hour);
    }
}

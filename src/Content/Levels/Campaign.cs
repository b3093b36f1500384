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
}

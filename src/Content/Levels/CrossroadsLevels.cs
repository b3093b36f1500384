using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the crossroads.</summary>
public static class CrossroadsLevels
{
    public static Level[] All => [BusStop];

    private static Level BusStop =>
        new(2, LevelType.Linear, Crossroads.Place, Hour.Morning)
        {
            Start = new(0, 0),
            Stops =
            [
                new(
                    new(0, 12),
                    Disguised(Looks.Businessman, Acts.Idle, -1.3f, 6.8f),
                    Citizen(Looks.Student, Acts.Idle, 0.1f, 7.2f),
                    Citizen(Looks.OldMan, Acts.Wave, 1.4f, 7)
                ),
                new(
                    new(10, 18, 90),
                    Citizen(Looks.Kid, Acts.Wave, -1.3f, 6.8f),
                    Citizen(Looks.Dad, Acts.Idle, 0.1f, 7.2f),
                    Disguised(Looks.Tourist, Acts.Idle, 1.4f, 7)
                ),
            ],
        };
}

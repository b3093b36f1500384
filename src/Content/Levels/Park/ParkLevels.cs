using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the park.</summary>
public static class ParkLevels
{
    public static Level[] All => [BananaPeel];

    private static Level BananaPeel =>
        new(3, LevelType.Meta, Park.Place, Hour.Morning)
        {
            Start = Park.Walk.Before(Park.Fountain),
            Stops =
            [
                new(
                    Park.Fountain,
                    Citizen(Looks.Jogger, Acts.Jog, -2.3f, 9.4f)
                        .SlipsOnPeel(new(-1.6f, 7.2f), new(-0.75f, 6.2f), new(-0.7f, 7.1f), new(-1.4f, 8.9f)),
                    Disguised(Looks.Busker, Acts.PlayGuitar, 0.1f, 9.6f),
                    Citizen(Looks.Girl, Acts.Dance, 0.85f, 7.6f).Turned(25),
                    Disguised(Looks.Granny, Acts.Clap, 1.8f, 8.2f).Turned(35)
                ),
                new(
                    Park.Kiosk,
                    Disguised(Looks.Tourist, Acts.Eat, -1.35f, 7.4f).Turned(-20),
                    Citizen(Looks.Vendor, Acts.Wave, 0, 9.4f),
                    Citizen(Looks.Kid, Acts.Eat, 1.1f, 6.8f).Turned(15)
                )
                {
                    Via = Park.Walk.BendTo(Park.Kiosk),
                },
            ],
        };
}

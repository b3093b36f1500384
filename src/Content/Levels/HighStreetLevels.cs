using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the high street.</summary>
public static class HighStreetLevels
{
    public static Level[] All => [FirstDay];

    private static Level FirstDay =>
        new(1, LevelType.Linear, HighStreet.Place, Hour.Noon)
        {
            Start = new(0, 0),
            Stops =
            [
                new(
                    new(0, 18),
                    Citizen(Looks.Mum, Acts.Wave, -1.3f, 6.8f),
                    Disguised(Looks.Postman, Acts.Idle, 0.1f, 7.2f)
                        .With(devil => devil.Handler.humanForm!.Add(new Outlinee())),
                    Citizen(Looks.Granny, Acts.Idle, 1.4f, 7)
                ),
            ],
        };
}

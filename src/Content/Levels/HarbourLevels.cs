using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the harbour.</summary>
public static class HarbourLevels
{
    public static Level[] All => [Smugglers];

    private static Level Smugglers =>
        new(6, LevelType.Rescue, Harbour.Place, Hour.Afternoon)
        {
            Start = Harbour.Gate,
            Stops =
            [
                new(Harbour.Berth, Devil(Acts.Guard, -1.4f, 10.5f), Devil(Acts.Taunt, 1.5f, 11.3f)),
                new(Harbour.Yard, Devil(Acts.Scheme, -1.6f, 11.3f), Devil(Acts.Guard, 1.2f, 10.4f)),
            ],
            Cells = new(
                Harbour.EastQuay,
                Looks.Sailor,
                Looks.Granny,
                Looks.Kid,
                Looks.Chef,
                Looks.Tourist,
                Looks.Mum,
                Looks.Postman,
                Looks.Girl
            )
            {
                Side = -1,
                Via = [new(14.5f, 0, 16.5f), new(16, 0, 12)],
            },
        };
}

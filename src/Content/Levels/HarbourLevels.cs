/*
 * Describes three harbour levels as data: two rescues against devils and one linear level with a
 * mixed crowd. Reading All runs the private properties, each of which puts together a Level from a
 * place, an hour, a start and an ordered list of stops. The two numbers in a role are its distance
 * to the right of its stop and ahead of it, which Actor turns into a position when it spawns the
 * unit. Moving a spot therefore carries its whole crowd along.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the harbour.</summary>
public static class HarbourLevels
{
    /// <summary>
    /// Goes into a copy of the hour through the with expressions, so Hour.Noon, Hour.Night and
    /// Hour.Morning keep their own visibility.
    /// </summary>
    private const float SeaView = 150;

    /// <summary>
    /// Builds every level anew on each read, so a caller that needs the same objects twice must
    /// keep the array.
    /// </summary>
    public static Level[] All => [Smugglers, NightShift, FishMarket];

    /// <summary>
    /// The pier and the yard are separate spots, so the offsets of their devils have different
    /// origins and can't be compared across the two stops.
    /// </summary>
    private static Level Smugglers =>
        new(LevelIds.HarbourRescue, LevelType.Rescue, Harbour.Place, Hour.Noon with { Visibility = SeaView })
        {
            Start = Harbour.Gate,
            Stops =
            [
                new(Harbour.Pier, Devil(Acts.Guard, -1.1f, 10.2f), Devil(Acts.Taunt, 1.2f, 11.3f)),
                new(Harbour.Yard, Devil(Acts.Scheme, -1.5f, 11.3f), Devil(Acts.Guard, 1.1f, 10.2f))
                {
                    Via = [new(2.5f, 0, 16.6f)],
                },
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
                Via = [new(14.5f, 0, 14.8f), new(16, 0, 10)],
            },
        };

    /// <summary>
    /// All three groups name Harbour.Shed, so their offsets share one origin: three devils, three
    /// more, then two. Giving one group another spot would shift only that group.
    /// </summary>
    private static Level NightShift =>
        new(LevelIds.NightRescue, LevelType.Rescue, Harbour.Place, Hour.Night with { Visibility = SeaView })
        {
            // Derived from the first stop, 12 behind it, so the run-up stays the same length if
            // the shed is moved. The first guard, 10.4 ahead of the shed, is thus 22.4 ahead of
            // the start.
            Start = Harbour.Shed.Moved(0, -12),
            Music = GameSound.Night_Level_Audio,
            Stops =
            [
                new(
                    Harbour.Shed,
                    Devil(Acts.Guard, -2.1f, 10.4f),
                    Devil(Acts.Scheme, 0, 11.5f),
                    Devil(Acts.Laugh, 2, 10.8f)
                ),
                Stop.Wave(
                    Harbour.Shed,
                    Devil(Acts.Taunt, -2.2f, 11.5f),
                    Devil(Acts.Taunt, -0.1f, 10.6f),
                    Devil(Acts.Taunt, 2.1f, 11.3f)
                ),
                Stop.Wave(Harbour.Shed, Devil(Acts.Taunt, -1.1f, 11.6f), Devil(Acts.Taunt, 1.1f, 11.6f)),
            ],
            Cells = new(
                Harbour.NorthQuay,
                Looks.Fishmonger,
                Looks.Sailor,
                Looks.Bather,
                Looks.Pilot,
                Looks.Student,
                Looks.OldMan,
                Looks.Waiter,
                Looks.Dancer,
                Looks.Busker,
                Looks.Shopper,
                Looks.Dad,
                Looks.Punk,
                Looks.Doctor,
                Looks.PoliceOfficer
            )
            {
                Tiers = 2,
                Colour = Palette.Teal,
                Via = [new(-18, 0, 0), new(-19.5f, 0, 6.5f)],
            },
        };

    /// <summary>
    /// Each stop mixes five citizens with two disguised roles. Turned adds to the yaw that faces
    /// the stop, so 0 looks straight back at it. A role that is no enemy and has no way of its own
    /// flees sideways past the nearer edge: from -1.8 right and 7.4 ahead that is -(7.4 * 0.325 +
    /// 1.6), about -4. The sign of the first number picks the side, and 0 counts as right.
    /// </summary>
    private static Level FishMarket =>
        new(44, LevelType.Linear, Harbour.Place, Hour.Morning with { Visibility = SeaView })
        {
            Start = Harbour.Market.Moved(0, -11),
            Music = GameSound.Music_InGame_Countryside,
            Stops =
            [
                new(
                    Harbour.Market,
                    Citizen(Looks.Granny, Acts.Shop, -1.8f, 7.4f).Turned(-25),
                    Disguised(Looks.Chef, Acts.Argue, -1.4f, 9.6f).Turned(-35),
                    Citizen(Looks.Fishmonger, Acts.Argue, -0.5f, 10).Turned(35),
                    Citizen(Looks.Kid, Acts.Point, 0.25f, 6.8f),
                    Citizen(Looks.Vendor, Acts.Wave, 1.4f, 11.4f),
                    Disguised(Looks.Shopper, Acts.Shop, 1.6f, 7.9f).Turned(25),
                    Citizen(Looks.Sailor, Acts.Sweep, 2.85f, 10.4f)
                ),
                new(
                    Harbour.ChipShop,
                    Citizen(Looks.Tourist, Acts.Eat, -2.55f, 9.6f).Turned(-20),
                    Citizen(Looks.Girl, Acts.Eat, -1.25f, 7.1f).Turned(-20),
                    Citizen(Looks.Waiter, Acts.Serve, -1, 11.3f),
                    Disguised(Looks.Busker, Acts.PlayGuitar, 0.05f, 8.8f),
                    Citizen(Looks.Student, Acts.Clap, 1, 10.2f).Turned(35),
                    Disguised(Looks.OldMan, Acts.Dance, 1.35f, 7.5f).Turned(20),
                    Citizen(Looks.Mum, Acts.Drink, 2.75f, 10.1f).Turned(25)
                )
                {
                    Via = [new(4, 0, -12.6f), new(0, 0, -14.6f)],
                },
                new(
                    Harbour.Landing,
                    Disguised(Looks.Sailor, Acts.Laugh, -2.3f, 8.9f).Turned(-25),
                    Citizen(Looks.Postman, Acts.Chat, -1.85f, 10.6f).Turned(30),
                    Citizen(Looks.Hipster, Acts.TakePhoto, -0.65f, 7.2f).Turned(-45),
                    Citizen(Looks.Dad, Acts.Clap, 0, 10.4f).Turned(-25),
                    Disguised(Looks.Kid, Acts.Cheer, 0.65f, 7.4f),
                    Citizen(Looks.Fishmonger, Acts.Cheer, 1.85f, 10.8f),
                    Citizen(Looks.Mayor, Acts.GiveSpeech, 2.35f, 8.9f).Turned(20)
                )
                {
                    Via = [new(-10.5f, 0, -17)],
                },
            ],
        };
}

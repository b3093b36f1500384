/*
 * Defines the diner levels, each as a lane into the hall followed by two stops with their casts.
 * Roles are placed to the right and ahead of their stop, then adjusted for the furniture: On seats
 * them on a chair, and Up lifts them by the height of the stage or dais beneath them. Behaviour
 * beyond standing in place is attached to single roles through With, as for the waiter's round and
 * the telephone, or to the whole level through Script, as for the wedding.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;
using static HiddenHorns.Content.Places.DinerFurniture;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the diner.</summary>
public static class DinerLevels
{
    /// <summary>
    /// The levels are created anew at each read, so a caller that needs to keep one has to hold on
    /// to it.
    /// </summary>
    public static Level[] All => [TableService, OrderByPhone, SpeakNow];

    /// <summary>
    /// At the bandstand the roles 9.7 and 9.8 ahead are raised by StageHeight, while those about 7
    /// ahead stand on the floor. Moving a role between the two depths means adding or removing Up.
    /// The sailor's falling place is given apart from his chair at (1.75, 7).
    /// </summary>
    private static Level TableService =>
        new(7, LevelType.Linear, Diner.Place, Hour.Afternoon)
        {
            Start = Hall.LaneTo(Diner.Tables),
            Stops =
            [
                new(
                    Diner.Tables,
                    Citizen(Looks.Granny, Acts.SitAndDrink, -1.7f, 7).Turned(-25).On(RedChair),
                    Citizen(Looks.Waiter, Acts.CarryTray, 0.1f, 9.6f).With(GoRound),
                    Citizen(Looks.Girl, Acts.Eat, 0.95f, 7.6f),
                    Disguised(Looks.Sailor, Acts.SitAndDrink, 1.75f, 7).Turned(25).On(RedChair).FallingAt(0.3f, 7.2f)
                ),
                new(
                    Diner.Bandstand,
                    Disguised(Looks.Dancer, Acts.Twist, -1.65f, 6.9f).Turned(-20),
                    Citizen(Looks.Busker, Acts.PlayGuitar, -1.2f, 9.8f).Up(Diner.StageHeight),
                    Citizen(Looks.OldMan, Acts.Dance, -0.15f, 7.2f).Turned(20),
                    Disguised(Looks.Hipster, Acts.GiveSpeech, 1.05f, 9.7f).Up(Diner.StageHeight),
                    Citizen(Looks.Mum, Acts.SitAndDrink, 1.7f, 6.9f).Turned(25).On(RedChair)
                ),
            ],
        };

    /// <summary>
    /// The chef has to stay in the first stop, because PhoneCall.Expect starts the ringing on the
    /// approach to stop 0. He stands 11.2 ahead and runs in a straight line to 6.4, so the space
    /// around -0.35 to his right should be kept free; the cashier and waiter at 10.3 leave him that
    /// gap.
    /// </summary>
    private static Level OrderByPhone =>
        new(27, LevelType.Meta, Diner.Place, Hour.Morning)
        {
            Start = Hall.LaneTo(Diner.SodaCounter),
            Stops =
            [
                new(
                    Diner.SodaCounter,
                    Citizen(Looks.PoliceOfficer, Acts.Drink, -1.8f, 7.2f).Turned(-25),
                    Citizen(Looks.Cashier, Acts.Point, -1.6f, 10.3f).Turned(-25),
                    Disguised(Looks.Chef, Acts.Grill, -0.35f, 11.2f).FallingAt(-0.35f, 7.8f).With(PhoneCall.Expect),
                    Citizen(Looks.Waiter, Acts.Serve, 0.6f, 10.3f),
                    Disguised(Looks.Builder, Acts.Listen, 1.25f, 8.1f).Turned(25),
                    Citizen(Looks.Kid, Acts.Eat, 1.75f, 6.9f).Turned(20)
                ),
                new(
                    Diner.Jukebox,
                    Citizen(Looks.Punk, Acts.Twist, -1.7f, 7).Turned(-30),
                    Disguised(Looks.Student, Acts.Clap, -1.5f, 10.2f),
                    Citizen(Looks.Granny, Acts.Disco, -0.4f, 7.2f).Turned(25),
                    Disguised(Looks.Dad, Acts.Dance, 0.6f, 8).Turned(-20),
                    Citizen(Looks.Tourist, Acts.TakePhoto, 1.65f, 10.2f).Turned(20),
                    Citizen(Looks.Shopper, Acts.Twist, 1.75f, 7).Turned(30)
                ),
            ],
        };

    /// <summary>
    /// Wedding supplies both the decorations and the falling petals for these two stops, so the
    /// casts and the model have to agree. The couple and the mayor stand 9.6 and 10.9 ahead, beyond
    /// the steps that begin at 8.4, and are raised by the same DaisHeight the steps are built to.
    /// At the dance floor the cake stands 11 ahead, behind the furthest guests at 10.
    /// </summary>
    private static Level SpeakNow =>
        new(46, LevelType.Linear, Diner.Place, Hour.Noon)
        {
            Start = Hall.LaneTo(Diner.GardenWindow),
            Stops =
            [
                new(
                    Diner.GardenWindow,
                    Citizen(Looks.Granny, Acts.SitAndDrink, -1.78f, 6.9f).Turned(-30).On(WhiteChair),
                    Disguised(Looks.PartyGuest, Acts.Clap, -1.3f, 7.7f).Turned(-20),
                    Disguised(Looks.Bride, Acts.Wave, -0.8f, 9.6f).Turned(-25).Up(Wedding.DaisHeight),
                    Citizen(Looks.Mayor, Acts.GiveSpeech, 0, 10.9f).Up(Wedding.DaisHeight),
                    Citizen(Looks.Groom, Acts.Listen, 0.8f, 9.6f).Turned(25).Up(Wedding.DaisHeight),
                    Citizen(Looks.Tourist, Acts.TakePhoto, 1.3f, 7.7f).Turned(30),
                    Disguised(Looks.OldMan, Acts.Sit, 1.78f, 6.9f).Turned(30).On(WhiteChair).FallingAt(0.6f, 6.6f)
                ),
                new(
                    Diner.DanceFloor,
                    Citizen(Looks.Dad, Acts.Disco, -1.75f, 6.9f).Turned(-20),
                    Disguised(Looks.Busker, Acts.PlayGuitar, -1.65f, 10),
                    Citizen(Looks.Girl, Acts.Dance, -0.55f, 6.8f).Strolls(0.4f, new(-0.25f, 6.3f), new(-0.6f, 6.1f)),
                    Disguised(Looks.Chef, Acts.Cheer, 0.1f, 9.2f),
                    Disguised(Looks.Kid, Acts.Twist, 0.6f, 6.7f).Turned(20),
                    Citizen(Looks.Waiter, Acts.Serve, 1.7f, 10),
                    Citizen(Looks.Dancer, Acts.Rave, 1.78f, 7).Turned(20)
                ),
            ],
            Music = GameSound.PartyMusic,
            Props = Wedding.Decorations,
            Script = Wedding.Celebrate,
        };

    /// <summary>
    /// Tables count from 1, so he takes orders at (-0.95, 7.7) and (0.05, 6.6). Adding a point
    /// before either one shifts its number. WaitersRound also reads his escape path, so he needs
    /// one by the time this runs.
    /// </summary>
    private static void GoRound(Actor waiter) =>
        WaitersRound.Begin(
            waiter,
            [new(-1.3f, 9), new(-0.95f, 7.7f), new(-0.45f, 6.9f), new(0.05f, 6.6f), new(0.25f, 6.9f), new(0.2f, 8)],
            tables: [2, 4]
        );
}

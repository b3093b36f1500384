/*
 * Describes two levels in which the King speaks at the last stop, first from a platform and then
 * from the steps of the hall. Roles and props share the coordinates of their stop, and heights
 * come from common constants, so that people, microphones and signs meet the surfaces they stand
 * on. OnStep places roles on the stairs, RisesSlowly sets where the King flies to, and each
 * level's Script adds what moves in the scenery.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the town hall, where the King stands for mayor.</summary>
public static class TownHallLevels
{
    /// <summary>
    /// Lifts the speakers and also sets the height of the modelled platform and what stands on it.
    /// </summary>
    private const float Rostrum = 0.9f;
    /// <summary>
    /// Height of the top of the stairs above the stop, on which the coronation's sign, microphone
    /// and fire bowls are placed.
    /// </summary>
    private const float TopStep = TownHall.StepCount * TownHall.StepRise;

    /// <summary>
    /// Each read builds both levels anew.
    /// </summary>
    public static Level[] All => [Hustings, Coronation];

    /// <summary>
    /// The mayor, the King and the officer share the platform, so each needs Up(Rostrum); without
    /// it they would stand sunk into it. The audience stays on the ground in front, the outer two
    /// turned by 45 degrees in opposite directions.
    /// </summary>
    private static Level Hustings =>
        new(23, LevelType.Linear, TownHall.Place, Hour.Noon)
        {
            Start = TownHall.Avenue,
            Stops =
            [
                new(
                    TownHall.Statue,
                    Citizen(Looks.Tourist, Acts.TakePhoto, -1.65f, 7).Turned(-35),
                    Disguised(Looks.Explorer, Acts.Point, -1, 9),
                    Citizen(Looks.Girl, Acts.Wave, 0, 7.2f),
                    Disguised(Looks.Granny, Acts.Listen, 0.95f, 8.2f).Turned(30),
                    Citizen(Looks.Hipster, Acts.Read, 1.65f, 7.9f).Turned(20)
                )
                {
                    Via = [TownHall.GardenTurn],
                },
                new(
                    TownHall.Forecourt,
                    Citizen(Looks.Businesswoman, Acts.Clap, -1.55f, 7.1f).Turned(-45),
                    Citizen(Looks.Mayor, Acts.Argue, -1.25f, 10).Up(Rostrum).Turned(-30),
                    King(Acts.GiveSpeech, 0, 9.8f).Up(Rostrum).With(RisesSlowly),
                    Citizen(Looks.PoliceOfficer, Acts.LookAround, 1.25f, 10).Up(Rostrum),
                    Disguised(Looks.Student, Acts.Cheer, 1.55f, 7.1f).Turned(45)
                )
                {
                    Via = [new(-4.6f, 0, 7.5f), new(-1.5f, 0, 9.8f)],
                    OnArrival = Fanfare,
                },
            ],
            Props = new("Hustings", ModelHustings),
            Script = stage => stage.Scenery.AddFlutter(TownHall.Forecourt.At(0, 11, up: 6), 3, Bursts.PartyColours),
            KingLines =
            [
                "Vote for me! Free central heating for everyone. Forever. No off switch.",
                "Nobody? Fine! I demand a recount... from a safe altitude!",
            ],
        };

    /// <summary>
    /// Roles passed to OnStep give 0 as their distance ahead because it is replaced there; only
    /// their sideways place counts. The King is put on step 4, one above the mayor and the officer.
    /// </summary>
    private static Level Coronation =>
        new(47, LevelType.Linear, TownHall.Place, Hour.Night)
        {
            Start = TownHall.Avenue,
            Stops =
            [
                new(
                    TownHall.Bandstand,
                    Citizen(Looks.PartyGuest, Acts.Twist, -1.6f, 7.4f).Turned(-25),
                    Disguised(Looks.Sailor, Acts.Dance, -0.95f, 7.7f).Turned(-15),
                    Citizen(Looks.Busker, Acts.PlayGuitar, -0.65f, 10.6f).Up(TownHall.BandstandFloor),
                    Disguised(Looks.Kid, Acts.Cheer, 0, 6.5f),
                    Citizen(Looks.Dancer, Acts.Disco, 0.65f, 10.4f).Up(TownHall.BandstandFloor),
                    Citizen(Looks.Granny, Acts.Clap, 0.95f, 7.7f).Turned(25),
                    Disguised(Looks.Waiter, Acts.Serve, 1.65f, 7.3f).Turned(20)
                )
                {
                    Via = [TownHall.GardenTurn],
                },
                new(
                    TownHall.FootOfTheSteps,
                    Disguised(Looks.Businesswoman, Acts.Clap, -1.6f, 7).Turned(-35),
                    OnStep(3, Citizen(Looks.Mayor, Acts.Argue, -1.6f, 0).Turned(-30)),
                    Citizen(Looks.Girl, Acts.Point, -0.6f, 6.5f).Turned(-20),
                    OnStep(4, King(Acts.GiveSpeech, 0, 0).With(RisesSlowly)),
                    Citizen(Looks.Kid, Acts.TakePhoto, 0.6f, 6.5f).Turned(30),
                    OnStep(3, Disguised(Looks.PoliceOfficer, Acts.LookAround, 1.65f, 0)),
                    Citizen(Looks.Chef, Acts.Clap, 1.6f, 7).Turned(30)
                )
                {
                    Via = [new(4.6f, 0, 7.5f), new(1, 0, 12)],
                    OnArrival = Fanfare,
                },
            ],
            Props = new("Coronation", ModelCoronation),
            Music = GameSound.Night_Level_Audio,
            Script = LetOffFireworks,
            KingLines =
            [
                "Forty-seven levels! Do you know what I spend on fake moustaches?",
                "Come to my lair, then. And wipe your feet, it's new lava!",
            ],
        };

    /// <summary>
    /// Returns a copy of the role that keeps its sideways place but takes its height and depth from
    /// the stairs, counted from 1. Half a step is taken off to reach the middle of the tread: step
    /// 4 is four rises up and three and a half treads in. An Up applied to the role beforehand is
    /// lost.
    /// </summary>
    private static Role OnStep(int step, Role role) =>
        role with
        {
            Offset = new(
                role.Offset.X,
                step * TownHall.StepRise,
                TownHall.ToSteps + (step - 0.5f) * TownHall.StepTread
            ),
        };

    /// <summary>A short flight keeps him in view for his parting laugh.</summary>
    private static void RisesSlowly(Actor king) =>
        king.Runner.flyAwayTransform!.Position = king.Spot.At(2.4f, king.Role.Offset.Z + 1, up: 8);

    /// <summary>
    /// The stage is taken only to fit OnArrival, as the sound is played through the type.
    /// </summary>
    private static void Fanfare(Stage stage) => Stage.Play(GameSound.PresedentialSound);

    private static void LetOffFireworks(Stage stage)
    {
        // Heights alternate between 6 and 6.8, and the periods grow from 1.7 to 2.75 in steps of
        // 0.35, so the four do not go off in unison. The palette of brights must hold at least
        // four colours.
        foreach (var (i, right) in Scatter.Across(9, 4))
            stage.Scenery.AddFirework(
                TownHall.Hall.At(right, -6, up: 6 + i % 2 * 0.8f),
                Paints.Brights[i],
                period: 1.7f + i * 0.35f
            );
    }

    private static void ModelHustings(MeshBuilder b)
    {
        // Puts the model in the coordinates of the King's stop: he stands 9.8 ahead, and the
        // microphone at 9.2 is between him and the crowd.
        using var _ = b.From(TownHall.Forecourt);
        b.Stage(new(0, 9), 9.4f, 2.5f, Rostrum, Palette.Blue);
        b.Sign(new(0, 8.9f, Y: 0.12f), "VOTE B. L. ZEBUB", 3, 0.6f, Palette.Red);
        b.Microphone(new(0.7f, 9.2f, Y: Rostrum));
        foreach (var side in Scatter.BothSides)
        {
            b.Balloons(new(side * 3.1f, 11.2f, Y: Rostrum), height: 2.4f);
            // The negative side gets the first text and the other side the second. Both posts have
            // their feet three steps up.
            b.SignPost(
                new(side * 2.9f, 13.5f, Y: TownHall.StepRise * 3),
                side < 0 ? "100%\nHUMAN" : "NO HORNS\nHONEST",
                1.8f,
                1,
                Palette.Red,
                clearance: 4.1f
            );
        }
        b.Strew(new(0, 6), 6, 6, 120, Bursts.PartyColours);
    }

    private static void ModelCoronation(MeshBuilder b)
    {
        using var _ = b.From(TownHall.FootOfTheSteps);
        b.Microphone(new(0.75f, 10.45f, Y: TopStep));
        b.SignPost(
            new(0, 14.5f, Y: TopStep),
            "MAYOR FOR EVER",
            4.2f,
            0.8f,
            Palette.DevilRed,
            clearance: 2.7f,
            isLit: true
        );
        b.Strew(new(0, 5), 6, 5, 100, Palette.Gold, Palette.Red);
        b.LightPool(new(0, 5.5f), 3.5f);
        foreach (var side in Scatter.BothSides)
        {
            // The column is as tall as the 1.2 added here, so its top is the point from which
            // flame and halo are placed. Change both numbers together.
            var bowl = new Vector3(side * 3, TopStep + 1.2f, 13);
            // A Spot takes sideways and ahead first and the height by name, hence the changed
            // order of the coordinates.
            b.Column(new(bowl.X, bowl.Z, Y: TopStep), 1.2f, Palette.Slate, radius: 0.22f);
            b.Halo(bowl + Vector3.UnitY * 0.4f, 1.5f, Palette.Orange);
            using var flame = b.At(bowl);
            b.Glow = 1;
            // Pairs of radius and height above the bowl: the flame is widest, 0.34, a quarter of
            // the way up and closes to a point at 1.
            b.Lathe([new(0.15f, 0), new(0.34f, 0.25f), new(0.2f, 0.6f), new(0, 1)], Palette.Orange);
        }
    }

    /// <summary>
    /// Modelled from its foot, in a frame nested within that of the caller, which applies again on
    /// return.
    /// </summary>
    private static void Microphone(this MeshBuilder b, Spot at)
    {
        using var _ = b.From(at);
        b.Post(default, 0.06f, 0.2f, Palette.Ink);
        b.Bar(default, new(0, 1.2f, 0), 0.025f, Palette.Steel);
        b.Capsule(new(0, 1.2f, 0), new(-0.1f, 1.3f, 0.08f), 0.045f, Palette.Ink, 0.08f);
    }
}

/*
 * Declares the gym levels as stops with placed and posed roles, along with the costumes and the
 * camera-flash style they use. The looks are static and some serve both levels, so a change to
 * Challenger, FitGranny or FitDad shows in each. OnTreadmill and InTheRing lift a role onto its
 * apparatus and return it, so that calls can be chained. The Scripts run against the built stage
 * and add what the stops cannot express: the brawl in one level and the flashes in the other.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the gym.</summary>
public static class GymLevels
{
    private static readonly Look Bruiser = Looks.GymGoer with
    {
        Name = "Bruiser",
        Top = Palette.Red,
        Skin = Skins.Peach,
        Hair = Hairs.Ginger,
        Girth = 1.3f,
    };
    /// <summary>
    /// The top takes the colour of the skin, so he looks bare-chested. Wears replaces whatever
    /// Looks.Boxer wore and does not add to it, so gloves have to be named here again.
    /// </summary>
    private static readonly Look Challenger = Looks.Boxer with
    {
        Name = "Challenger",
        Top = Skins.Fair,
        Skin = Skins.Fair,
        Hair = Hairs.Blond,
        Bottom = Palette.Gold,
        Wears = Garments.BoxingGloves(Palette.Sky) + Garments.Belt(Palette.White),
    };
    private static readonly Look Referee = Looks.Waiter with
    {
        Name = "Referee",
        Top = Palette.White,
        Wears = Garments.Stripes(Palette.Ink) + Garments.BowTie(Palette.Ink) + Garments.Moustache,
    };
    private static readonly Look FitGranny = Looks.Granny with
    {
        Name = "Fit granny",
        Top = Palette.Pink,
        Bottom = Palette.Teal,
        Legwear = Legwear.Trousers,
        Wears = Garments.Sweatband(Palette.Gold) + Garments.Glasses(Palette.Violet),
    };
    private static readonly Look FitDad = Looks.Dad with
    {
        Name = "Fit dad",
        Top = Palette.Orange,
        Sleeves = Sleeves.None,
        Legwear = Legwear.Shorts,
        Wears = Garments.Sweatband(Palette.White) + Garments.Moustache,
    };

    /// <summary>
    /// Flashes come at a rate of 3 and live 0.22 seconds, so one emitter has on average about 0.66
    /// of a flash alight and often shows none.
    /// </summary>
    private static readonly ParticleStyle Flashbulbs = new(Sparks.Twinkle)
    {
        Loops = true,
        Glows = true,
        Rate = 3,
        Radius = 0.9f,
        Lifetime = 0.22f,
        Size = (0.5f, 0.9f),
    };

    /// <summary>
    /// The levels are built anew on each read, while the looks above are created once and reused.
    /// </summary>
    public static Level[] All => [WhoseTurnIsIt, FightNight];

    /// <summary>
    /// The script sends the first two of the first crowd to the mat, so the two arguing citizens
    /// must stay at the head of the list; the slice throws if there are fewer than two. Their turns
    /// of -55 and 55 make them face each other. Brawl also measures the distance from stop 0 to
    /// stop 1, so the level needs both stops.
    /// </summary>
    private static Level WhoseTurnIsIt =>
        new(10, LevelType.Linear, Gym.Place, Hour.Morning)
        {
            Start = Gym.Door,
            Stops =
            [
                new(
                    Gym.Weights,
                    Citizen(Bruiser, Acts.Argue, -2.2f, 9).Turned(-55),
                    Citizen(Looks.GymGoer, Acts.Argue, -1, 9).Turned(55),
                    Disguised(FitGranny, Acts.LiftWeights, 0.2f, 7),
                    Disguised(Looks.Jogger, Acts.Stretch, 1.6f, 7.6f).Turned(15)
                ),
                new(
                    Gym.Bags,
                    Citizen(Looks.Boxer, Acts.Box, -1.65f, 8.5f).Turned(-65).Sounds(GameSound.Punching_Bag),
                    Citizen(Looks.OldMan, Acts.Point, 0.15f, 9.4f).Turned(35),
                    Disguised(Challenger, Acts.Box, 0.85f, 7).Turned(10),
                    Citizen(FitDad, Acts.Drink, 2.15f, 8.6f).Turned(20)
                )
                {
                    Via = [new(4.6f, 0, 6)],
                },
            ],
            Script = stage => Brawl.Arrange(stage, Gym.Mat, stage.Crowds[0][..2]),
        };

    /// <summary>
    /// The three runners share Gym.TreadmillsAhead, so that they stand in line with the machines,
    /// and the two on foot are placed nearer, at 7, in the gaps between them. In the ring the
    /// boxers stand level at 9.3 and turn -60 and 60 to face one another, with the referee further
    /// back at 10.8.
    /// </summary>
    private static Level FightNight =>
        new(32, LevelType.Linear, Gym.Place, Hour.Sunset)
        {
            Start = Gym.Track,
            Stops =
            [
                new(
                    Gym.Treadmills,
                    OnTreadmill(Citizen(FitDad, Acts.Jog, -2.2f, Gym.TreadmillsAhead)),
                    Disguised(Looks.Dancer, Acts.Twist, -0.8f, 7),
                    OnTreadmill(Citizen(Looks.Jogger, Acts.Run, 0, Gym.TreadmillsAhead)),
                    Citizen(FitGranny, Acts.Stretch, 0.8f, 7),
                    OnTreadmill(Disguised(Looks.Businessman, Acts.Run, 2.2f, Gym.TreadmillsAhead))
                ),
                new(
                    Gym.Ringside,
                    Citizen(Looks.Kid, Acts.Cheer, -1.6f, 6.6f).Turned(-20),
                    InTheRing(Citizen(Looks.Boxer, Acts.Box, -1, 9.3f)).Turned(-60).Sounds(GameSound.NPC_Boxing),
                    InTheRing(Disguised(Challenger, Acts.Box, 0.2f, 9.3f)).Turned(60),
                    InTheRing(Disguised(Referee, Acts.Point, 1.6f, 10.8f)).Turned(25),
                    Disguised(Looks.Tourist, Acts.TakePhoto, 1.65f, 6.7f).Turned(30)
                )
                {
                    Via = [new(7, 0, 4.2f)],
                    OnArrival = _ => Stage.Play(GameSound.Elevatorbell),
                },
            ],
            Script = stage =>
            {
                // Three emitters spread over a width of 7.5 at 13.2 ahead, beyond the referee, so
                // the flashes go off behind the ring and not in front of the crowd.
                foreach (var (_, x) in Scatter.Across(7.5f, 3))
                    stage.Marker(Gym.Ringside.At(x, 13.2f, up: 2.9f)).Add(new ParticleEmitter(Flashbulbs));
            },
        };

    /// <summary>
    /// The height comes from Apparatus, so a runner's feet follow the machine's belt if its model
    /// is changed.
    /// </summary>
    private static Role OnTreadmill(Role runner) => runner.Up(Apparatus.TreadmillHeight).LeapsOff();

    /// <summary>
    /// Raises the role by the height of the canvas but leaves its position on the floor plan alone,
    /// so x and distance are still given from the stop.
    /// </summary>
    private static Role InTheRing(Role role) => role.Up(Gym.Canvas).LeapsOff();
}

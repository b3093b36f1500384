/*
 * Describes three building site levels: a rescue with two waves of devils and a block of cells, a
 * ride up the half-built block, and a demolition. The last two depend on their scripts, CraneRide
 * and WreckingBall, which move scenery to bring the next crowd into reach. Two looks derived from
 * the builder are shared by all three. Campaign gathers the levels through All and orders them by
 * id.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;
using static HiddenHorns.Content.Levels.Role;

namespace HiddenHorns.Content.Levels;

/// <summary>The levels of the building site.</summary>
public static class BuildingSiteLevels
{
    /// <summary>
    /// The height of two storeys, by which each figure of the crane level's last crowd is raised.
    /// </summary>
    private const float TopFloor = 2 * BuildingSite.Storey;

    /// <summary>
    /// A copy of the builder that differs only in what is listed, so a change to Looks.Builder
    /// shows here as well. Being a static field, it is one look shared by the levels.
    /// </summary>
    private static readonly Look Foreman = Looks.Builder with
    {
        Name = nameof(Foreman),
        Top = Palette.Orange,
        Skin = Skins.Brown,
    };

    private static readonly Look Bricklayer = Looks.Builder with
    {
        Name = nameof(Bricklayer),
        Top = Palette.Lime,
        Skin = Skins.Fair,
        Hair = Hairs.Ginger,
    };

    public static Level[] All => [HardHats, TopOut, KnockingOff];

    /// <summary>
    /// Both groups of devils fight at the yard: the second is a Stop.Wave on the same spot, so it
    /// adds no stretch of route. The cells come afterwards at the stacks, reached by the two Via
    /// points, with twelve looks on two tiers.
    /// </summary>
    private static Level HardHats =>
        new(LevelIds.BuildingSiteRescue, LevelType.Rescue, BuildingSite.Place, Hour.Morning)
        {
            Start = BuildingSite.Yard.Moved(0, -13),
            Music = GameSound.Music_InGame_RescueLevel,
            Stops =
            [
                new(
                    BuildingSite.Yard,
                    Devil(Acts.Guard, -2.1f, 10.6f),
                    Devil(Acts.Hammer, 0, 11.6f),
                    Devil(Acts.Laugh, 2.1f, 10.9f)
                ),
                Stop.Wave(
                    BuildingSite.Yard,
                    Devil(Acts.Taunt, -2.2f, 11.5f),
                    Devil(Acts.Scheme, -0.1f, 10.6f),
                    Devil(Acts.Taunt, 2.1f, 11.3f)
                ),
            ],
            Cells = new(
                BuildingSite.Stacks,
                Foreman,
                Looks.Granny,
                Looks.Kid,
                Bricklayer,
                Looks.Postman,
                Looks.Mum,
                Looks.Painter,
                Looks.Student,
                Looks.Builder,
                Looks.Dad,
                Looks.Girl,
                Looks.OldMan
            )
            {
                HaveDevilHeads = true,
                Tiers = 2,
                Colour = Palette.Orange,
                Via = [new(0, 0, 10), new(-0.8f, 0, 14.2f)],
            },
        };

    /// <summary>
    /// CraneRide.Install takes its hoist spot and storey height from the same constants as the
    /// first two stops, so they have to change together. It gives the pointer back once the
    /// platform is within 0.12 of the first storey and 0.75 seconds have passed. A look is no clue
    /// from floor to floor: the bricklayer is a citizen on the ground and disguised one storey up,
    /// and the builder changes sides twice.
    /// </summary>
    private static Level TopOut =>
        new(LevelIds.Crane, LevelType.Meta, BuildingSite.Place, Hour.Noon)
        {
            Start = BuildingSite.Hoist.Moved(0, -12),
            Stops =
            [
                new(
                    BuildingSite.Hoist,
                    Citizen(Foreman, Acts.Point, -1.7f, 7.2f).Turned(-20),
                    Disguised(Looks.Builder, Acts.Hammer, -0.7f, 10.2f),
                    Citizen(Looks.Postman, Acts.Listen, 0.3f, 7.4f).Turned(20),
                    Citizen(Bricklayer, Acts.Drink, 1.1f, 10.4f).Turned(-15),
                    Disguised(Looks.Tourist, Acts.TakePhoto, 1.85f, 7.6f).Turned(25)
                ),
                new(
                    BuildingSite.Hoist with
                    {
                        Y = BuildingSite.Storey,
                    },
                    Citizen(Looks.Painter, Acts.Paint, -1.8f, 7.9f).Turned(-30),
                    Disguised(Bricklayer, Acts.Hammer, -0.8f, 10.3f),
                    Citizen(Looks.Businesswoman, Acts.Phone, 0.2f, 7.3f),
                    Disguised(Looks.Student, Acts.Read, 1.1f, 10.1f).Turned(20),
                    Citizen(Looks.Builder, Acts.Sweep, 1.9f, 7.8f).Turned(30)
                )
                {
                    // The platform does the travelling, so the player takes on this crowd without
                    // moving along the route. The stop itself is one storey high, which is why its
                    // figures need no Up.
                    Approach = Approach.InPlace,
                },
                // The path rises with the platform, so the last stop is laid out at street level and its crowd is raised.
                new(
                    BuildingSite.TopFloor,
                    Citizen(Foreman, Acts.Cheer, -1.75f, 7.2f).Turned(-25).Up(TopFloor),
                    Citizen(Looks.Mayor, Acts.GiveSpeech, -0.9f, 10.2f).Up(TopFloor),
                    Disguised(Looks.Builder, Acts.Wave, 0.1f, 7).Up(TopFloor),
                    Citizen(Looks.Girl, Acts.Clap, 1.2f, 10.3f).Turned(15).Up(TopFloor),
                    Citizen(Looks.Granny, Acts.TakePhoto, 1.8f, 7.4f).Turned(30).Up(TopFloor)
                ),
            ],
            Script = CraneRide.Install,
        };

    /// <summary>
    /// The ball swings when stop 0 is cleared, and the wall lies flat about 3.15 seconds later,
    /// opening the view to the breach; the demolition stop must stay first. The first crowd stands
    /// in rows at 5.8 and 7.6 and is spaced by angle: sideways offset over distance goes -0.25,
    /// -0.15, -0.05, 0.05, 0.15, 0.25. So -1.9 / 7.6 is followed by -0.87 / 5.8, and the front row
    /// doesn't cover the back one. Moving a figure in depth means scaling its offset too.
    /// </summary>
    private static Level KnockingOff =>
        new(45, LevelType.Meta, BuildingSite.Place, Hour.Sunset)
        {
            Start = BuildingSite.Demolition.Moved(0, -8.3f),
            Stops =
            [
                new(
                    BuildingSite.Demolition,
                    Citizen(Foreman, Acts.Point, -1.9f, 7.6f).Turned(-30),
                    Disguised(Looks.Builder, Acts.Drink, -0.87f, 5.8f).Turned(-20),
                    Citizen(Looks.Kid, Acts.Cheer, -0.38f, 7.6f),
                    Disguised(Looks.Granny, Acts.Clap, 0.29f, 5.8f).Turned(15),
                    Citizen(Looks.Dad, Acts.TakePhoto, 1.14f, 7.6f).Turned(25),
                    Disguised(Bricklayer, Acts.Laugh, 1.45f, 5.8f).Turned(20)
                ),
                new(
                    BuildingSite.Breach,
                    Citizen(Looks.Punk, Acts.Dance, -2.3f, 8.9f).Turned(-20),
                    Disguised(Looks.Shopper, Acts.Chat, -1.85f, 10.6f).Turned(30),
                    Citizen(Looks.Student, Acts.Chat, -0.65f, 7.2f).Turned(-30),
                    Citizen(Looks.Builder, Acts.Sweep, 0, 10.4f),
                    Disguised(Looks.Painter, Acts.Wave, 0.65f, 7.4f),
                    Citizen(Looks.Hipster, Acts.Phone, 1.85f, 10.8f).Turned(20),
                    Disguised(Foreman, Acts.Argue, 2.35f, 8.9f).Turned(35)
                ),
            ],
            Script = WreckingBall.Swing,
        };
}

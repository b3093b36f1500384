/*
 * Defines the club as a place: where the player can stand, how it is lit, and what builds it.
 * Place hands over three callbacks: Furnish for the contents, Enclose for the walls and ceiling,
 * and Enliven for the things that move. The hall is a square centred on Floor, and the bar and
 * booths are the same spot turned to face other walls. Positions in the callbacks are tied to Side
 * and Height, so changing either means checking the furniture too.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The night club: a lit dance floor, with the DJ, the bar, the booths and the cabaret on its four sides.</summary>
public static partial class Club
{
    public static readonly Spot Entrance = new(0, -8.5f);
    /// <summary>
    /// Bar and Booths are computed from this, and static initialisers run in textual order, so it
    /// must stay above them.
    /// </summary>
    public static readonly Spot Floor = new(0, 0);
    public static readonly Spot Bar = Floor.Turned(90);
    public static readonly Spot Booths = Floor.Turned(180);

    public static readonly Spot StageDoor = new(9, -8, 270);
    public static readonly Spot Cabaret = new(0, -8, 270);
    public static readonly Spot Aisle = new(-2.5f, -3.5f);

    /// <summary>The house lights, which leave no face in the dark whichever way the player turns.</summary>
    public static readonly Hour Lights = Hour.Night with { Sun = 0xFFEAF6, Shade = 0xC3B0F0, SunHeight = 62 };

    /// <summary>The same, once the devils have the run of the place.</summary>
    public static readonly Hour RedLights = Lights with { Sun = 0xFFE6D2, Shade = 0xD89AC0 };

    public static readonly Place Place = new("Club", (b, _) => Furnish(b))
    {
        Music = GameSound.Music_InGame_DiscoLevel,
        Ambience = GameSound.None,
        Shell = new("Club walls", Enclose, inClusters: true),
        Life = (place, _) => Enliven(place),
    };

    private const float Side = 28;
    private const float Height = 8.5f;
    /// <summary>
    /// The index that Around(4) gives the wall at yaw 270, the way Cabaret faces.
    /// </summary>
    private const int CabaretWall = 3;

    private static readonly Colour Plum = 0x45287F;

    private static void Enclose(MeshBuilder b)
    {
        b.Block(new(0, Height, 0), new(Side, 0.2f, Side), Plum.Darker(0.4f));
        foreach (var (side, yaw) in Scatter.Around(4))
        {
            // Moves to the foot of one wall, facing out, so negative z is inside the room.
            using var _ = b.From(new Spot(0, 0, yaw).Moved(0, Side / 2));
            b.Block(new(0, 0, 0.1f), new(Side, Height, 0.2f), Plum);
            b.Block(default, new(Side, 1.2f, 0.1f), Plum.Darker(0.4f));
            b.Glow = 1;
            b.Block(new(0, 1.2f, 0), new(Side, 0.07f, 0.14f), Disco.Neons.Cycle(side));
            // Fourteen bays over 28 are 2 wide, so bars from x - 1 to x + 1 meet end to end. Even
            // bays rise from 6.9 to 7.7 and odd ones fall back, which makes one zigzag.
            foreach (var (i, x) in Scatter.Across(Side, 14))
            {
                b.Bar(
                    new(x - 1, 6.9f + i % 2 * 0.8f, -0.1f),
                    new(x + 1, 7.7f - i % 2 * 0.8f, -0.1f),
                    0.07f,
                    Disco.Neons.Cycle(side + 1)
                );
                b.Panel(new(x, 4, -0.02f), 0.9f, 5.4f, Plum.Lighter(0.07f));
                // Keeps stars off the backdrops. The cabaret is 8 to the left of its wall's middle
                // and its 9.6 wide curtain ends at -3.2; the other walls keep their middle clear.
                if (side == CabaretWall ? x > -3 : MathF.Abs(x) > 5)
                    b.NeonStar(new(x, 3.2f + i % 2 * 1.9f, -0.12f), 0.7f, Disco.Neons.Cycle(i));
            }
            // A truss 3 in from the wall is 11 from the middle, and at 28 - 6 = 22 long it meets
            // its neighbours at the corners.
            b.LightingRig(new(0, -3, Y: 6.3f), Side - 6);
        }
    }

    private static void Furnish(MeshBuilder b)
    {
        b.Sides = 8;
        b.Chequers(default, Side, Side, 0x4B3596, 0x392878, square: 1);
        b.Strew(default, Side, Side, 300, Disco.Neons);
        FurnishStage(b);
        FurnishBar(b);
        FurnishBooths(b);
        FurnishCabaret(b);
        FurnishNooks(b);
    }

    private static void Enliven(SceneObject place)
    {
        // A floor is 8.6 square, so centres 8.8 apart leave a gap of 0.2, and the front one ends
        // at 10.5, just short of the stage at 10.6.
        place.AddDanceFloor(Floor.Moved(0, 6.2f));
        place.AddDanceFloor(Floor.Moved(0, -2.6f));
        // The drop is the ceiling height less the ball's own, so the chain ends at the ceiling.
        place.AddMirrorBall(Floor.At(0, 9, up: 4.7f), drop: Height - 4.7f);
        place.AddMirrorBall(Booths.At(1.7f, 9, up: 4.7f), drop: Height - 4.7f);
        place.AddEqualiser(Floor.Moved(0, 13.8f) with { Y = 1.6f });
        foreach (var side in Scatter.BothSides)
        {
            place.AddSpeakers(Floor.Moved(side * 2.95f, 11.9f).Turned(side * 12) with { Y = StageHeight }, count: 3);
            place.AddSpeakers(Cabaret.Moved(side * 3.5f, 12.4f).Turned(side * 12), count: 2);
            // The lamps hang 11 ahead and 6.1 up, which puts them on the trusses built in Enclose.
            foreach (var view in (Spot[])[Floor, Booths, Cabaret])
                place.AddSweepingBeam(view.At(side * 2.2f, 11, up: 6.1f), view.Yaw, side);
        }
    }
}

/*
 * Builds the bandstand, the jukebox corner and the dance floor, one bay to a method. Each method
 * opens its bay's frame with b.From, and the first two nest further frames with b.At for things
 * built around their own origin. Those frames close in reverse order when the method ends, so a
 * shape belongs to the frames opened above it. Bandstand and jukebox share the Neon colours and
 * draw them through NeonArch.
 */
namespace HiddenHorns.Content.Places;

public static partial class Diner
{
    public const float StageHeight = 0.6f;

    private const float StageAhead = 8.8f;

    /// <summary>
    /// The bandstand indexes the first three entries, so fewer would throw. The jukebox loops over
    /// the whole array, and its radius of 1.3 - i * 0.23 stays positive for six colours at most.
    /// </summary>
    private static readonly Colour[] Neon = [0xFF6FA8, 0xFFD93C, 0x6FF0E6];

    private static void ModelBandstand(MeshBuilder b)
    {
        using var _ = b.From(Bandstand);
        b.FeatureWall(0x5A48B0, Palette.Gold);
        // The depth is worked out from StageAhead, so moving the front edge still leaves the back
        // 0.2 short of the wall.
        b.Stage(new(0, StageAhead), 7.6f, Wall - StageAhead - 0.2f, StageHeight, Palette.Red);
        b.Sign(new(0, Wall - 0.4f, Y: 4.6f), "LIVE JAZZ", 3.6f, 1, Palette.Ink, isLit: true, Palette.Gold);
        for (var arch = 0; arch < 3; arch++)
            b.NeonArch(new(0, 1.3f, Wall - 0.3f), 1.9f + arch * 0.5f, 0.09f, Neon[arch]);
        foreach (var side in Scatter.BothSides)
            b.Curtain(new(side * 3.6f, Wall - 0.7f, Y: StageHeight), 1.6f, Hall.Height - StageHeight, Palette.Red);
        b.RoundTable(new(1.1f, 6.2f), Palette.White);
        b.Milkshake(new(1, Furniture.TableHeight, 6.2f), Palette.Violet);
        b.LightPool(new(0, 10.2f, Y: StageHeight), 2.6f);

        // From here y = 0 is the stage floor, so heights must not add StageHeight again. The drum,
        // for one, has its middle at 0.55 and a radius of 0.55, so it just rests on the boards.
        using var stage = b.At(0, StageHeight, 11.2f);
        b.Sides = 14;
        b.Cylinder(new(0.2f, 0.55f, -0.25f), new(0.2f, 0.55f, 0.25f), 0.55f, Palette.Red);
        b.Roundel(new(0.2f, 0.55f, -0.265f), 0.46f, Palette.Cream, 14);
        foreach (var side in Scatter.BothSides)
        {
            b.Post(new(0.2f + side * 0.3f, 1.1f, 0), 0.25f, 0.24f, Palette.Teal);
            b.Bar(new(0.2f + side * 0.9f, 0, 0), new(0.2f + side * 0.9f, 1.6f, 0), 0.025f, Palette.Steel);
            b.Post(new(0.2f + side * 0.9f, 1.55f, 0), 0.09f, 0.36f, Palette.Gold, 0);
        }
        // Leans the bass by 8 degrees about z. This frame stays open to the end of the method, so
        // anything more for the drum kit belongs above it.
        using var bass = b.At(new(2.5f, 0, 0), new(0, 0, 8));
        b.Ball(new(0, 0.6f, 0), new Vector3(0.52f, 0.52f, 0.18f), Paints.Terracotta);
        b.Ball(new(0, 1.25f, 0), new Vector3(0.38f, 0.38f, 0.17f), Paints.Terracotta);
        b.Block(new(0, 0.5f, -0.17f), new(0.11f, 1.9f, 0.06f), Palette.Ink);
    }

    private static void ModelJukeboxCorner(MeshBuilder b)
    {
        using var _ = b.From(Jukebox);
        b.FeatureWall(0xFF8FB0, Palette.Teal);
        b.Rosette(new(0, 7.2f), 3.2f, Palette.Teal, Palette.Cream, Palette.Red);
        b.Sign(new(0, Wall - 0.3f, Y: 4.7f), "ROCK & ROLL", 4.2f, 0.9f, Palette.Blue, isLit: true);
        // The x offset goes 2.4, 3.5, 2.4 as the height climbs by 0.95, which sets the three
        // records on each side in a zigzag.
        foreach (var side in Scatter.BothSides)
            for (var i = 0; i < 3; i++)
                b.Record(
                    new(side * (2.4f + i % 2 * 1.1f), Wall - 0.12f, Y: 2 + i * 0.95f),
                    0.55f,
                    Paints.Brights.Cycle(i)
                );

        using var box = b.At(0, 0, Wall - 0.7f);
        const float shoulder = 2.7f;
        (b.Glow, b.Sides) = (0.3f, 24);
        b.Block(default, new(2.8f, shoulder, 0.9f), Paints.Bark);
        // The radius of 1.4 is half the cabinet's width of 2.8, so the round top runs flush into
        // the sides at the shoulder.
        b.Cylinder(new(0, shoulder, -0.44f), new(0, shoulder, 0.44f), 1.4f, Paints.Bark);
        // A radius of 0.62 keeps the record inside the innermost neon arch, whose radius is 0.84.
        b.Record(new(0, -0.45f, Y: shoulder + 0.05f), 0.62f, Palette.Red);
        b.Glow = 1;
        foreach (var (i, colour) in Neon.Index())
        {
            // Radii come out as 1.3, 1.07 and 0.84. The bars below use the same radius and stop at
            // the shoulder, where the arch's two ends are, so each colour reads as one unbroken
            // tube.
            var radius = 1.3f - i * 0.23f;
            b.NeonArch(new(0, shoulder, -0.5f), radius, 0.11f, colour);
            foreach (var side in Scatter.BothSides)
                b.Bar(new(side * radius, 0.1f, -0.5f), new(side * radius, shoulder, -0.5f), 0.11f, colour);
        }
        foreach (var (i, x) in Scatter.Across(1.3f, 5))
            b.Panel(new(x, 1.1f, -0.47f), 0.14f, 1.7f, i % 2 == 0 ? Palette.Cream : Palette.Gold);
    }

    private static void ModelDanceFloor(MeshBuilder b)
    {
        using var _ = b.From(DanceFloor);
        b.FeatureWall(0xBFA5F2, Palette.White);
        // Raised by 0.03 so that the planks show above the chequered floor.
        b.Planks(new(0, 8.6f, Y: 0.03f), 8.8f, 7.8f, 0xF0C48A);
        foreach (var side in Scatter.BothSides)
        {
            b.Curtain(new(side * 3.8f, Wall - 0.4f), 1.2f, Hall.Height, Palette.White);
            b.StringLights(new(0, 6.1f, Wall - 0.5f), new(side * 4.4f, 5, Wall - 0.7f));
        }
    }
}

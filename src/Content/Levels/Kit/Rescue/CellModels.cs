/*
 * Holds the shapes of the rescue cells, split by whether they move. Standing merges the fixed
 * parts of a level's cells into one model, with a cage or a plinth for each, while the gate,
 * padlock, bars, head and speech bubble are models of their own that CellBuilder places and
 * animates. Both halves share the measurements below, taken in a cell's own space with its ground
 * at zero, so a changed constant has to suit cages, gates and captives alike.
 */
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>The pieces that cells are made of. A cell's front faces -Z.</summary>
internal static class CellModels
{
    /// <summary>
    /// Also the rise from one tier to the next in Cells.SpotOf.
    /// </summary>
    public const float Height = 2.55f;
    public const float HalfWidth = 0.75f;
    /// <summary>
    /// The top of the base, where captives stand and upright bars begin.
    /// </summary>
    public const float Floor = 0.16f;

    /// <summary>
    /// The underside of the cage's roof, which fills the last 0.2 up to Height.
    /// </summary>
    private const float BarTop = 2.35f;

    private static readonly Sprite Plea = new(
        128,
        88,
        c =>
        {
            c.Shape(
                "M24 4 H104 Q124 4 124 24 V46 Q124 66 104 66 H52 L26 86 L30 66 H24 Q4 66 4 46 V24 Q4 4 24 4Z",
                Palette.White
            );
            c.Letter("HELP!", 64, 35, 36, Palette.DevilRed);
        }
    );

    public static readonly Model Bubble = new("Plea", b => b.Poster(default, Plea, width: 0.85f, isLit: true));

    /// <summary>Hinged at the origin, and shut along +X. The face shows between its two middle bars.</summary>
    public static readonly Model Gate = new(
        "Gate",
        b =>
        {
            b.Glow = 0.2f;
            // The two middle bars leave 0.6 between them, centred on HalfWidth and so on the
            // captive once the gate is hung.
            foreach (var x in (float[])[0.04f, 0.45f, 1.05f, 1.46f])
                Upright(b, x, 0, Palette.Gold);
            foreach (var y in (float[])[0.26f, 0.8f, BarTop - 0.08f])
                b.Box(new(HalfWidth, y, 0), new(2 * HalfWidth, 0.09f, 0.09f), Palette.Gold);
            // Joins the two lower rails, reaching from 0.28 to 0.78.
            b.Box(new(HalfWidth, 0.53f, 0), new(0.07f, 0.5f, 0.07f), Palette.Gold);
        }
    );

    public static readonly Model Padlock = new(
        "Padlock",
        b =>
        {
            b.Box(default, new(0.42f, 0.34f, 0.14f), Palette.DevilRed, bevel: 0.05f);
            // The front of the body is at z = -0.07, so a keyhole at -0.08 lies just proud of it.
            b.Roundel(new(0, 0.04f, -0.08f), 0.06f, Palette.Ink, 8);
            b.Panel(new(0, -0.04f, -0.08f), 0.05f, 0.13f, Palette.Ink);
            // Stands the ring upright. Its middle is only 0.02 above the body's top at 0.17, so
            // nearly half of it is sunk and the rest shows as the shackle.
            using (b.At(new(0, 0.19f, 0), new(90, 0, 0)))
                b.Ring(default, 0.13f, 0.035f, Palette.White);
        }
    );

    public static readonly Model FieryBars = new(
        "Fiery bars",
        b =>
        {
            (b.Sides, b.Glow) = (5, 0.9f);
            // The extra 22.5 degrees, half of the 45 between bars, puts a gap and not a bar
            // straight in front of the captive.
            foreach (var (_, yaw) in Scatter.Around(8))
                using (b.At(0, 0, 0, yaw + 22.5f))
                    b.Tube(
                        [new(0, 0, 0.8f), new(0, 1.8f, 0.8f), new(0, 2.2f, 0.62f), new(0, 2.45f, 0.1f)],
                        0.042f,
                        Palette.Orange
                    );
            // More sides than the thin bars have, so that the hoops follow the circle on which the
            // bars stand: radius 0.8 low down and 0.62 at the bend.
            b.Sides = 12;
            b.Ring(new(0, 0.75f, 0), 0.8f, 0.04f, Palette.Gold);
            b.Ring(new(0, 2.2f, 0), 0.62f, 0.04f, Palette.Gold);
        }
    );

    public static readonly Model Guard = new("Devil head", b => b.DevilHead(default, 1, Palette.DevilRed));

    /// <summary>All that stands still: the cages or plinths, and the pillars under the upper ones.</summary>
    public static void Standing(MeshBuilder b, Cells cells)
    {
        for (var i = 0; i < cells.Captives.Length; i++)
        {
            var spot = cells.SpotOf(i);
            // Moves the builder into this cell's own space; the using undoes that before the next
            // cell.
            using var _ = b.From(spot);
            if (spot.Y > cells.Start.Y)
                Pillar(b, spot.Y - cells.Start.Y, cells.Colour.Darker(0.35f));
            if (cells.HaveDevilHeads)
                Plinth(b, cells.Colour);
            else
                Cage(b, cells.Colour);
        }
    }

    private static void Cage(MeshBuilder b, Colour colour)
    {
        b.Block(default, new(1.7f, Floor, 1.7f), colour, bevel: 0.05f);
        b.Block(new(0, BarTop, 0), new(1.7f, Height - BarTop, 1.7f), colour, bevel: 0.06f);
        b.DevilHead(new(0, -0.82f, Y: Height - 0.06f), 0.36f, Palette.DevilRed);
        // Five slats of 0.3 fill the 1.5 of the back without gaps, and alternate in shade by 0.12
        // so that they can be told apart. The front gets no bars here, since the gate closes it.
        foreach (var (i, x) in Scatter.Across(2 * HalfWidth, 5))
            b.Block(new(x, Floor, HalfWidth), new(0.3f, BarTop - Floor, 0.06f), colour.Darker(0.4f + i % 2 * 0.12f));
        foreach (var side in Scatter.BothSides)
        {
            foreach (var end in Scatter.BothSides)
                b.Block(new(side * 0.79f, Floor, end * 0.72f), new(0.11f, BarTop - Floor, 0.11f), colour);
            foreach (var (_, z) in Scatter.Across(1.1f, 3))
                Upright(b, side * 0.79f, z, Palette.Steel);
        }
    }

    private static void Plinth(MeshBuilder b, Colour colour)
    {
        b.Sides = 12;
        b.Post(default, Floor, 0.98f, colour, 0.9f);
        b.Glow = 0.6f;
        // The lift keeps the glowing disc off the plinth's top, where two faces in one plane would
        // flicker.
        b.Patch(new(0, Floor + Forms.Lift, 0), 0.72f, colour.Lighter(0.45f), 12);
    }

    private static void Pillar(MeshBuilder b, float height, Colour colour)
    {
        // Goes down from the cell's ground: for a tier of 2.55 the shaft runs from -2.55 to -0.2.
        b.Block(new(0, -height, 0), new(1.8f, height - 0.2f, 1.8f), colour);
        // The ledge tops out at -0.01, just under the cell, and reaches forward to z = -1.6, which
        // leaves room for a captive let out at -1.25.
        b.Block(new(0, -0.22f, -0.3f), new(2.04f, 0.21f, 2.6f), colour.Lighter(0.3f), bevel: 0.05f);
    }

    private static void Upright(MeshBuilder b, float x, float z, Colour colour) =>
        b.Bar(new(x, Floor, z), new(x, BarTop, z), 0.042f, colour);
}

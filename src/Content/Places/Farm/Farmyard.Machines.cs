/*
 * Builds the large farm pieces out of simple shapes. The windmill, silo and tractor are drawn into
 * the caller's mesh in a frame opened at the given spot, with their fronts towards negative Z. The
 * windmill's sails are a model of their own, so they can turn while the tower stands still, and
 * the two constants say where to hang them.
 */
namespace HiddenHorns.Content.Places;

internal static partial class Farmyard
{
    /// <summary>How far the hub of a windmill's sails is before its middle, and above its foot.</summary>
    public const float SailsOut = 2.1f;

    public const float SailsUp = 6;

    /// <summary>
    /// Centred on its own hub, so a turn about Z spins it in place. Hang it at (0, SailsUp,
    /// -SailsOut) in the windmill's frame, where the axle ends.
    /// </summary>
    public static readonly Model Sails = new(
        nameof(Sails),
        b =>
        {
            b.Ball(default, 0.35f, Palette.Gold);
            foreach (var (_, angle) in Scatter.Around(4))
            {
                // Closed at the end of each pass, so the angles do not add up from sail to sail.
                using var sail = b.At(euler: new(0, 0, angle));
                b.Block(default, new(0.14f, 3.7f, 0.14f), Paints.Bark);
                foreach (var (i, y) in Scatter.Across(2.8f, 5))
                    b.Box(new(0.5f, 2.3f + y, 0), new(0.9f, 0.52f, 0.05f), i % 2 == 0 ? Palette.White : Palette.Red);
            }
        }
    );

    public static void Windmill(MeshBuilder b, Spot at, bool isLit)
    {
        using var _ = b.From(at);
        b.Sides = 12;
        b.Post(default, 5.6f, 2.2f, 0xFFE9C4, 1.4f);
        b.Post(default, 0.8f, 2.3f, Paints.Terracotta, 2.2f);
        b.Dome(new(0, 5.5f, 0), new(1.7f, 1.8f, 1.7f), Paints.Roofs[1]);
        b.Bar(new(0, SailsUp, 0), new(0, SailsUp, -SailsOut), 0.16f, Paints.Bark);
        b.Door(new(0, -2.2f), Palette.Teal, isLit);
        b.Window(new(0, -1.75f, Y: 3.4f), Dressing.Plain, Palette.Teal, isLit);
    }

    public static void Silo(MeshBuilder b, Spot at, float height)
    {
        using var _ = b.From(at);
        b.Sides = 14;
        // Each band is a sixth of the height and starts where the last one ends, so the dome fits
        // at any height. A height of 6 gives bands of 1.
        for (var i = 0; i < 6; i++)
            b.Post(new(0, i * height / 6, 0), height / 6, 1.6f, i % 2 == 0 ? 0xBFE3FA : Palette.White);
        b.Dome(new(0, height, 0), new(1.75f, 1.4f, 1.75f), Palette.Red);
        b.Bead(new(0, height + 1.5f, 0), 0.22f, Palette.Gold);
    }

    public static void Tractor(MeshBuilder b, Spot at, bool isLit)
    {
        using var _ = b.From(at);
        b.Block(new(0, 0.55f, -0.5f), new(0.95f, 0.85f, 1.9f), Palette.Red, 0.18f);
        b.Block(new(0, 0.6f, 0.75f), new(1.2f, 1, 1), Palette.Red, 0.12f);
        b.Block(new(0, 2.45f, 0.6f), new(1.5f, 0.14f, 1.5f), Palette.Cream, 0.06f);
        // The bonnet's front is at -0.5 - 0.95 = -1.45, so the grille lies 0.015 before it and
        // stays visible.
        b.Panel(new(0, 0.9f, -1.465f), 0.5f, 0.4f, Palette.Slate);
        b.Post(new(0.25f, 1.3f, -0.9f), 0.9f, 0.07f, Palette.Slate);
        foreach (var side in Scatter.BothSides)
        {
            // Each wheel's centre is as high as its radius, so both sizes touch the ground.
            b.Wheel(new(side * 0.8f, 0.8f, 0.75f), 0.8f, 0.42f);
            b.Wheel(new(side * 0.62f, 0.42f, -1), 0.42f);
            foreach (var z in (float[])[0.1f, 1.15f])
                b.Bar(new(side * 0.5f, 1.3f, z), new(side * 0.6f, 2.5f, z), 0.05f, Palette.Slate);
            using (b.Shining(isLit))
                b.Bead(new(side * 0.36f, 1.22f, -1.45f), 0.14f, Paints.Lamplight);
        }
    }
}

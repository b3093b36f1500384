/*
 * Draws small farm things from balls, bars and turned profiles, with the ground at a height of
 * zero. Most are methods that open a frame at a spot and add to the caller's mesh, so they become
 * part of whatever is being built. The hen is a separate model instead, which can be placed again
 * and again without drawing it anew. Animals and the scarecrow face negative Z.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The animals, crops and odds and ends of a farm.</summary>
internal static partial class Farmyard
{
    /// <summary>
    /// The full height of a bale from its foot, so a second one stacked on it belongs at this Y.
    /// </summary>
    public const float BaleHeight = 0.65f;

    public static readonly Colour Straw = 0xFFD666;

    public static readonly Model Hen = new(
        nameof(Hen),
        b =>
        {
            b.Sides = 8;
            b.Ball(new(0, 0.26f, 0), new Vector3(0.16f, 0.16f, 0.21f), Palette.White);
            b.Ball(new(0, 0.45f, -0.15f), 0.1f, Palette.White);
            // The last argument is the radius at the far end: the tail narrows from 0.11 to 0.02,
            // and the beak below ends in a point at 0.
            b.Cylinder(new(0, 0.28f, 0.1f), new(0, 0.5f, 0.3f), 0.11f, Palette.White, 0.02f);
            b.Cylinder(new(0, 0.45f, -0.22f), new(0, 0.43f, -0.34f), 0.04f, Palette.Orange, 0);
            b.Ball(new(0, 0.56f, -0.15f), new Vector3(0.025f, 0.06f, 0.08f), Palette.Red);
            foreach (var side in Scatter.BothSides)
            {
                b.Bar(new(side * 0.06f, 0, 0), new(side * 0.06f, 0.15f, 0), 0.018f, Palette.Orange);
                b.Bead(new(side * 0.08f, 0.48f, -0.2f), 0.022f, Palette.Ink);
            }
        }
    );

    public static void Sheep(MeshBuilder b, Spot at)
    {
        using var _ = b.From(at);
        b.Sides = 8;
        // The outer loop gives a pair of ears, and the inner one the four corners, each with a leg
        // and a ball of wool. The balls overlap into one fleece and reach down to 0.33, so they
        // cover the legs' tops at 0.5.
        foreach (var x in Scatter.BothSides)
        {
            b.Bead(new(x * 0.09f, 0.9f, -0.86f), 0.05f, Palette.White);
            foreach (var z in Scatter.BothSides)
            {
                b.Bar(new(x * 0.2f, -0.05f, z * 0.3f), new(x * 0.2f, 0.5f, z * 0.3f), 0.07f, Palette.Slate);
                b.Ball(new(x * 0.14f, 0.7f, z * 0.24f), 0.37f, Palette.White);
            }
        }
        b.Ball(new(0, 0.82f, -0.66f), new Vector3(0.2f, 0.22f, 0.25f), Palette.Slate);
        b.Ball(new(0, 1.02f, -0.6f), 0.15f, Palette.White);
    }

    /// <summary>
    /// Takes a bare point, so it has no yaw of its own and turns only with the frame around it.
    /// </summary>
    public static void Pumpkin(MeshBuilder b, Vector3 foot)
    {
        using var _ = b.At(foot);
        b.Sides = 8;
        b.Ball(new(0, 0.24f, 0), new Vector3(0.34f, 0.26f, 0.34f), Palette.Orange);
        b.Bar(new(0, 0.45f, 0), new(0.04f, 0.62f, 0), 0.045f, Paints.Leaf);
    }

    public static void Sunflower(MeshBuilder b, Spot at, float height)
    {
        using var _ = b.From(at);
        b.Bar(default, new(0, height, 0), 0.04f, Paints.Leaf);
        // One outline of four points makes both leaves: it runs from the stalk out to the left
        // tip, back below the start, then out to the right tip.
        b.Slab(
            [
                new(0, height * 0.5f),
                new(-0.4f, height * 0.5f + 0.3f),
                new(0, height * 0.5f - 0.2f),
                new(0.4f, height * 0.5f + 0.2f),
            ],
            0,
            Paints.Leaf
        );
        // The roll comes from the height, so flowers of different heights show their petals at
        // different angles: 1.5 gives 135 degrees and 1.6 gives 144.
        using var head = b.At(new(0, height, -0.06f), new(12, 0, height * 90));
        b.Glow = 0.3f;
        // Three four-sided discs, turned by 0, 30 and 60 degrees, give twelve petal tips. Each
        // lies 0.01 before the last, and the middle at -0.04 lies before them all.
        for (var layer = 0; layer < 3; layer++)
            using (b.At(euler: new(0, 0, layer * 30)))
                b.Roundel(new(0, 0, layer * -0.01f), 0.44f, Palette.Gold.Lighter(layer * 0.08f), 4);
        b.Roundel(new(0, 0, -0.04f), 0.2f, Paints.Soil, 8);
    }

    public static void Bale(MeshBuilder b, Spot at)
    {
        using var _ = b.From(at);
        b.Block(default, new(1.18f, BaleHeight, 0.9f), Straw, 0.08f);
        // The straps are 0.012 higher and 0.02 deeper than the bale, so they show on its top and
        // sides.
        foreach (var side in Scatter.BothSides)
            b.Block(new(side * 0.3f, 0, 0), new(0.05f, BaleHeight + 0.012f, 0.92f), Paints.Terracotta);
    }

    public static void Haystack(MeshBuilder b, Spot at, float size)
    {
        // Size scales the whole stack, but the 0.05 it sinks into the ground is taken off first
        // and stays the same.
        using var _ = b.At(at.X, at.Y - 0.05f, at.Z, at.Yaw, size);
        b.Lathe([new(1.3f, 0), new(1.4f, 0.8f), new(1.2f, 1.5f)], Straw);
        // The first point, at radius 0, closes the underside of the thatch. Its eaves at 1.5 reach
        // past the body and hide that profile's open top.
        b.Lathe([new(0, 1.4f), new(1.5f, 1.3f), new(0.8f, 2.2f), new(0, 2.7f)], Straw.Darker(0.1f));
        b.Bar(default, new(0, 3.1f, 0), 0.05f, Paints.Bark);
    }

    public static void Churn(MeshBuilder b, Spot at)
    {
        using var _ = b.From(at);
        b.Lathe(
            [new(0.2f, -0.05f), new(0.2f, 0.4f), new(0.11f, 0.52f), new(0.15f, 0.62f), new(0, 0.66f)],
            Palette.Steel.Lighter(0.3f)
        );
        // The band's radius is 0.01 more than the churn's, or it would be lost in the metal.
        b.Post(new(0, 0.2f, 0), 0.1f, 0.21f, Palette.Blue);
    }

    /// <summary>3.5 m to the top of its hat.</summary>
    public static void Scarecrow(MeshBuilder b, Spot at)
    {
        using var _ = b.From(at);
        b.Post(default, 2.6f, 0.07f, Paints.Bark);
        b.Pyramid(new(0, 1.5f, 0), new(0.85f, 1.05f, 0.4f), Palette.Blue, top: 0.7f);
        b.Panel(new(0.14f, 1.8f, -0.2f), 0.22f, 0.22f, Palette.Red);
        b.Ball(new(0, 2.82f, 0), 0.33f, Palette.Orange);
        b.Post(new(0, 3.04f, 0), 0.06f, 0.56f, Straw);
        b.Post(new(0, 3.1f, 0), 0.32f, 0.28f, Straw, 0.22f);
        b.Box(new(0, 2.7f, -0.3f), new(0.26f, 0.04f, 0.04f), Palette.Ink);
        foreach (var side in Scatter.BothSides)
        {
            b.Cylinder(new(0, 2.36f, 0), new(side * 0.95f, 2.4f, 0), 0.15f, Palette.Blue);
            // The straw starts inside the sleeve, at 0.9 against the sleeve's end at 0.95, and
            // widens from 0.05 to 0.17 as it comes out. The legs below widen in the same way.
            b.Cylinder(new(side * 0.9f, 2.4f, 0), new(side * 1.2f, 2.38f, 0), 0.05f, Straw, 0.17f);
            b.Cylinder(new(side * 0.2f, 1.55f, 0), new(side * 0.26f, 1.2f, 0), 0.06f, Straw, 0.17f);
            b.Bead(new(side * 0.12f, 2.88f, -0.29f), 0.06f, Palette.Ink);
        }
    }
}

/*
 * Models the ground of a diorama and its two dressings, blight and bloom, as three separate
 * models. Diorama puts the ground under the turntable and each dressing under its own object, so
 * that one can be swapped for the other. All three share the radius and, for the dressings, the
 * tree positions, so living trees stand where the dead ones stood.
 */
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Metas;

/// <summary>The floating ground of a diorama, with its trees dead while it lies in ruins and in leaf once it is repaired.</summary>
internal sealed class Island(Colour turf, Colour paving, Action<MeshBuilder, float, float, float> tree)
{
    private const float Radius = 6.5f;

    private static readonly Colour Earth = 0xC48A5A;
    private static readonly Colour Rock = 0x8E7BB5;

    private static readonly (float X, float Z, float Scale)[] Trees =
    [
        (-3.6f, 4.5f, 1.45f),
        (3.4f, 4.7f, 1.35f),
        (-5.5f, -2.1f, 0.8f),
        (5.6f, -1.7f, 0.85f),
    ];

    /// <summary>
    /// Each model is created on first use and then kept for this island.
    /// </summary>
    public Model Ground => field ??= new("Island", ModelGround);
    public Model Blight => field ??= new("Blight", ModelBlight);
    public Model Bloom => field ??= new("Bloom", ModelBloom);

    private void ModelGround(MeshBuilder b)
    {
        // The fixed seed gives the same rocks at every build. One more draw in the loop below
        // would shift all those after it.
        var random = new Random(1);
        b.Sides = 36;
        // The profile runs from under the rim up and inwards to the centre, which leaves the top
        // of the turf at height 0.
        b.Lathe(
            [new(Radius - 0.2f, -0.5f), new(Radius + 0.1f, -0.3f), new(Radius, -0.06f), new(Radius - 0.3f, 0), default],
            turf
        );
        b.Lathe([new(0, -1.5f), new(Radius - 0.8f, -1.4f), new(Radius - 0.2f, -0.4f)], Earth);
        // The darker disc is 0.2 wider and 0.02 lower than the next, so it shows as a border and
        // their faces do not coincide.
        b.Cylinder(new(0, 0, -1.4f), new(0, 0.03f, -1.4f), 3.15f, paving.Darker(0.12f));
        b.Cylinder(new(0, 0, -1.4f), new(0, 0.05f, -1.4f), 2.95f, paving);
        using (b.At(0, 0.05f, -1.9f))
            b.Around(12, i => b.Block(new(0, 0, 1.1f), new(0.46f, 0.02f, 0.5f), paving.Darker(0.06f + i % 2 * 0.1f)));
        // Each slab lies 0.58 further out and is 0.15 narrower: 1.5, 1.35, then 1.2 wide.
        for (var step = 0; step < 3; step++)
            b.Block(new(0, 0, -4.75f - step * 0.58f), new(1.5f - step * 0.15f, 0.06f, 0.48f), paving, 0.03f);

        b.Sides = 7;
        b.Cylinder(new(0, -1.3f, 0), new(0, -6, 0), 5.2f, Rock.Darker(0.15f), endRadius: 0.8f);
        b.Around(
            15,
            i =>
            {
                b.Cylinder(
                    new(0, -1.1f, 4.7f),
                    new(0, random.Range(-3.8f, -2.6f), 4.1f),
                    1.25f,
                    Rock.Lighter(i % 3 * 0.1f),
                    0.3f
                );
                b.Ball(new(0.9f, -0.42f, Radius - 0.3f), new Vector3(random.Range(0.4f, 0.8f), 0.36f, 0.3f), turf);
                b.Ball(new(0, -0.95f, Radius - 0.52f), new Vector3(0.26f, 0.16f, 0.14f), Earth.Lighter(0.35f));
                b.Ball(
                    new(0, 0.08f, Radius - 0.55f),
                    random.Range(0.16f, 0.36f),
                    i % 3 == 0 ? Palette.Steel : turf.Darker(0.14f)
                );
            }
        );
        foreach (var x in (float[])[-1.2f, 1.2f])
            using (b.At(x, 0, -5.7f, scale: 0.6f))
                b.Lamp();
    }

    private void ModelBlight(MeshBuilder b)
    {
        Colour charred = 0x5B4258;
        b.Sides = 8;
        foreach (var (x, z, scale) in Trees)
        {
            // The placement ends with each pass of the loop, so trees do not inherit one
            // another's. The yaw follows from x, -32.4 for the first, to turn the dead trees
            // differently.
            using var spot = b.At(x, 0, z, yaw: x * 9, scale);
            b.Cylinder(default, new(0, 0.02f, 0), 0.65f, turf.Darker(0.4f));
            b.Tube([default, new(0.1f, 1, 0), new(-0.1f, 2.2f, 0)], 0.22f, charred, 0.03f);
            b.Tube([new(0.1f, 0.9f, 0), new(0.6f, 1.3f, 0), new(0.7f, 1.9f, 0)], 0.11f, charred, 0.02f);
            b.Tube([new(0.05f, 1.2f, 0), new(-0.5f, 1.45f, 0), new(-0.75f, 1.9f, 0)], 0.09f, charred, 0.02f);
        }
        foreach (var (x, z, radius) in new[] { (0.35f, -3f, 0.36f), (-0.25f, -2.8f, 0.3f), (0, -3.45f, 0.26f) })
        {
            // The centre is at 0.8 of the radius, so a sack of 0.36 sinks 0.072 below ground. Its
            // neck starts at 1.6 radii, inside the top at 1.8, and leaves no gap.
            b.Ball(new(x, radius * 0.8f, z), radius, Palette.Slate.Lighter(radius - 0.25f));
            b.Cylinder(new(x, radius * 1.6f, z), new(x, radius * 2.2f, z), 0.03f, Palette.Slate, endRadius: 0.12f);
        }
    }

    private void ModelBloom(MeshBuilder b)
    {
        // The tree shape comes from the constructor, so each island can grow its own kind.
        foreach (var (x, z, scale) in Trees)
            tree(b, x, z, scale);
        b.Balloons(-4.7f, -3.7f);
        b.Balloons(4.8f, -3.5f);
        b.Sides = 5;
        b.Around(
            40,
            i =>
            {
                // Spreads the flowers over three rings, at 6.1, 5.94 and 5.78 from the centre.
                var head = new Vector3(0, 0.16f, Radius - 0.4f - i % 3 * 0.16f);
                // Cycles through six colours, so PartyColours must hold at least that many.
                b.Ball(head, new Vector3(0.15f, 0.07f, 0.15f), Bursts.PartyColours[i % 6].Lighter(0.25f));
                b.Box(head, new(0.07f, 0.18f, 0.07f), Palette.White);
            }
        );
    }
}

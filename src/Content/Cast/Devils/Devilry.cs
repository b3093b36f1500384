namespace HiddenHorns.Content.Cast;

/// <summary>The horns, ears, wings and tails that mark anything as a devil.</summary>
internal static class Devilry
{
    public static readonly Colour Horn = 0xFFEFC2;
    public static readonly Colour Leather = 0xA3184F;

    /// <summary>A pair of horns on a head; <paramref name="curl"/> bends their tips inwards.</summary>
    public static void Horns(this MeshBuilder m, float length = 0.34f, float curl = 0.08f) =>
        m.Twice(() =>
            m.Bow(
                new(0.17f, 0.2f, 0.05f),
                new(0.4f, 0.2f + length * 0.4f, 0.07f),
                new(0.36f - curl, 0.25f + length, 0.06f),
                0.095f,
                Horn,
                0.006f
            )
        );

    public static void PointedEars(this MeshBuilder m, Colour hide) =>
        m.Twice(() =>
        {
            using (m.At(scale: new(1, 1, 0.5f)))
                m.Tube([new(0.3f, -0.03f, 0), new(0.54f, 0.1f, -0.04f)], 0.095f, hide, 0.004f);
        });

    /// <summary>The right wing of a bat, from its shoulder.</summary>
    public static void BatWing(this MeshBuilder m, Vector3 shoulder, float size)
    {
        using var _ = m.At(shoulder, scale: new(size));
        Vector2 wrist = new(0.42f, 0.42f);
        Vector2[] tips = [new(0.85f, 0.12f), new(0.6f, -0.16f), new(0.3f, -0.24f)];
        m.Slab(
            [default, wrist, tips[0], new(0.62f, 0.08f), tips[1], new(0.41f, -0.06f), tips[2], new(0.15f, -0.1f)],
            0.015f,
            Leather
        );
        m.Sides = 4;
        m.Tube([default, new(wrist, 0)], 0.04f, Palette.DevilRed);
        m.Tube([new(wrist, 0), new(0.43f, 0.55f, 0)], 0.04f, Horn, 0.003f);
        foreach (var tip in tips)
            m.Tube([new(wrist, 0), new(tip, 0)], 0.03f, Palette.DevilRed, 0.012f);
    }

    /// <summary>A tail that curls out to the side, where it shows from the front, and ends in a spade.</summary>
    public static void SpadeTail(this MeshBuilder m, Vector3 root, Colour hide)
    {
        using var _ = m.At(root);
        m.Sides = 6;
        m.Bow(default, new(0.5f, -0.42f, -0.3f), new(0.56f, 0.05f, -0.15f), 0.045f, hide, 0.025f);
        using (m.At(new(0.56f, 0.04f, -0.15f)))
            m.Slab([new(0, 0.02f), new(0.1f, -0.03f), new(0, 0.2f), new(-0.1f, -0.03f)], 0.04f, Leather);
    }
}

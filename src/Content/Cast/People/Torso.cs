namespace HiddenHorns.Content.Cast;

/// <summary>The barrel of a humanoid's chest, and the cloth that can be laid on it.</summary>
internal static class Torso
{
    private const float Depth = 0.84f;
    private const float ClothThickness = 0.009f;

    private static readonly Vector2[] Outline =
    [
        new(0, 0.71f),
        new(0.232f, 0.71f),
        new(0.245f, 0.84f),
        new(0.235f, 0.99f),
        new(0.205f, 1.12f),
        new(0.15f, 1.2f),
        new(0.06f, 1.25f),
    ];

    /// <summary>Hangs what is modelled next on the chest or the hips, and fits it to their girth.</summary>
    public static MeshBuilder.Scope OnTrunk(this MeshBuilder m, float girth, Joint joint = Joint.Chest)
    {
        var scope = Rig.Humanoid.On(m, joint);
        m.At(scale: new(girth, 1, girth * Depth));
        return scope;
    }

    public static void Barrel(this MeshBuilder m, Colour colour)
    {
        using (m.WithSides(14))
            m.Lathe(Outline, colour);
    }

    /// <summary>Lays cloth between two heights, reaching so many degrees to either side of its middle.</summary>
    public static void Cloth(
        this MeshBuilder m,
        (float Height, float Degrees) top,
        (float Height, float Degrees) bottom,
        Colour colour,
        int layer = 1,
        float middle = 0
    ) =>
        m.Sheet(
            (int)MathF.Ceiling(MathF.Max(top.Degrees, bottom.Degrees) / 13),
            (int)MathF.Ceiling((top.Height - bottom.Height) / (top.Height > 1.16f ? 0.05f : 0.08f)),
            colour,
            uv =>
            {
                var height = float.Lerp(top.Height, bottom.Height, uv.Y);
                var round = middle + float.Lerp(top.Degrees, bottom.Degrees, uv.Y) * (2 * uv.X - 1);
                var point = At(round, height, layer);
                return (
                    point,
                    point.Flat().Unit().WithY((RadiusAt(height - 0.03f) - RadiusAt(height + 0.03f)) / 0.06f)
                );
            }
        );

    /// <summary>A band all the way round.</summary>
    public static void Band(this MeshBuilder m, float top, float bottom, Colour colour, int layer = 1) =>
        m.Cloth((top, 180), (bottom, 180), colour, layer);

    /// <summary>The point at a height, so many degrees round from the breastbone.</summary>
    public static Vector3 At(float round, float height, int layer = 1) =>
        new Vector3(0, height, RadiusAt(height) + layer * ClothThickness).Turned(Angles.Yaw(round));

    private static float RadiusAt(float height)
    {
        var above = 2;
        while (above < Outline.Length - 1 && Outline[above].Y < height)
            above++;
        var (low, high) = (Outline[above - 1], Outline[above]);
        return float.Lerp(low.X, high.X, (height - low.Y) / (high.Y - low.Y));
    }
}

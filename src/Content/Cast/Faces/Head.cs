namespace HiddenHorns.Content.Cast;

/// <summary>The one head shape that every face fits. Things on a head are modelled about its middle.</summary>
internal static class Head
{
    public static readonly Vector3 Radii = new(0.35f, 0.315f, 0.32f);

    /// <summary>The head's middle, from the head bone.</summary>
    public static readonly Vector3 Middle = new(0, 0.29f, 0.01f);

    private const float Girth = 0.33f;

    /// <summary>Hangs what is modelled next on the head.</summary>
    public static MeshBuilder.Scope OnHead(this MeshBuilder m)
    {
        var scope = m.At(Middle);
        m.Bone = (int)Joint.Head;
        return scope;
    }

    public static void Skull(this MeshBuilder m, Colour colour)
    {
        using (m.WithSides(18))
            m.Ball(default, Radii, colour);
    }

    /// <summary>The place on the skin that lies so many metres across and up from the middle of the face.</summary>
    public static (Vector3 Point, Vector3 Normal) Skin(float across, float up, float lift) =>
        Around(across / Girth * Angles.ToDegrees, up / Girth * Angles.ToDegrees, lift);

    /// <summary>The place on the skin that lies so many degrees round and up from the middle of the face.</summary>
    public static (Vector3 Point, Vector3 Normal) Around(float round, float up, float lift)
    {
        var normal = Vector3.UnitZ.Turned(Angles.Euler(-up, round, 0));
        return (normal * (Radii + new Vector3(lift)), normal);
    }

    /// <summary>A flat oval on the skin, whose ends <paramref name="smile"/> lifts and <paramref name="slant"/> tips.</summary>
    public static void Patch(
        this MeshBuilder m,
        Vector2 centre,
        Vector2 radii,
        int layer,
        Colour colour,
        float smile = 0,
        float slant = 0
    ) =>
        m.Sheet(
            radii.X > 0.03f ? 8 : 4,
            radii.X > 0.03f ? 2 : 1,
            colour,
            uv =>
            {
                var (height, along) = float.SinCosPi(uv.X);
                var up = radii.Y * height * (1 - 2 * uv.Y) + smile * along * along + slant * along;
                return Skin(centre.X + radii.X * along, centre.Y + up, 0.004f + 0.004f * layer);
            }
        );
}

namespace HiddenHorns.Engine;

/// <summary>Everyday vector operations that the standard library lacks.</summary>
public static class Vectors
{
    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => v.WithY(0);

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector3 Turned(this Vector3 v, Quaternion rotation) => Vector3.Transform(v, rotation);

    /// <summary>A step towards a point that never overshoots it.</summary>
    public static Vector3 Towards(this Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Unit() * step;

    /// <summary>Above zero where the way from a through b to c bends anticlockwise, below where it bends clockwise.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}

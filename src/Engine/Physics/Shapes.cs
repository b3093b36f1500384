/*
 * Supplies each shape's two answers to Collider, with the shape centred on zero: where a line
 * enters it, for rays, and its nearest point, for touches. An entry behind the line's origin comes
 * out negative, which DistanceAlong rejects.
 */
namespace HiddenHorns.Engine;

public sealed class BallCollider(float radius) : Collider
{
    private protected override float Entry(Vector3 origin, Vector3 direction) =>
        EntryIntoBall(origin, direction, radius);

    private protected override Vector3 Clamp(Vector3 point) => Vector3.Zero.Towards(point, radius);
}

/// <summary>An upright capsule; its height includes both round ends.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    /// <summary>
    /// Radius 0.5 and height 2 put the end balls' centres 0.5 above and below the middle. A height
    /// below 1 gives 0, which leaves a ball.
    /// </summary>
    private readonly float _reach = MathF.Max(0, height / 2 - radius);

    private protected override float Entry(Vector3 origin, Vector3 direction)
    {
        var side = EntryIntoBall(origin.Flat(), direction.Flat(), radius);
        // A missed side is infinite, so this test fails, also when a level direction makes the
        // product NaN, and the round ends decide.
        if (MathF.Abs(origin.Y + direction.Y * side) <= _reach)
            return side;
        var end = Vector3.UnitY * _reach;
        return MathF.Min(
            EntryIntoBall(origin - end, direction, radius),
            EntryIntoBall(origin + end, direction, radius)
        );
    }

    private protected override Vector3 Clamp(Vector3 point) =>
        new Vector3(0, Math.Clamp(point.Y, -_reach, _reach), 0).Towards(point, radius);
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    private protected override float Entry(Vector3 origin, Vector3 direction)
    {
        var (a, b) = ((-size / 2 - origin) / direction, (size / 2 - origin) / direction);
        // A direction component of 0 divides to infinities, which set no limit between the two
        // faces and force a miss outside them.
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : float.PositiveInfinity;
    }

    private protected override Vector3 Clamp(Vector3 point) => Vector3.Clamp(point, -size / 2, size / 2);
}

namespace HiddenHorns.Engine;

/// <summary>A solid shape that rays can hit and other colliders can touch. Nothing falls or bounces.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's middle in its object's space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>A contact is reported, to both objects, when at least one of its two colliders senses contacts.</summary>
    public bool SensesContacts { get; init; }

    internal override FramePhase Phase => FramePhase.Never;

    internal float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(Object.WorldMatrix, out var toLocal)
        && Entry(Vector3.Transform(ray.Origin, toLocal) - Centre, Vector3.TransformNormal(ray.Direction, toLocal))
            is >= 0
                and < float.PositiveInfinity
                and var distance
            ? distance
            : null;

    /// <summary>Stepping to the nearest point of each convex shape in turn closes in on the gap between them.</summary>
    internal bool Touches(Collider other)
    {
        var mine = Object.ToWorld(Centre);
        var theirs = mine;
        for (var i = 0; i < 4; i++)
        {
            theirs = other.NearestTo(mine);
            mine = NearestTo(theirs);
        }
        return Vector3.DistanceSquared(mine, theirs) < 1e-4f;
    }

    protected override void OnEnabled() => World.Current.Colliders.Add(this);

    protected override void OnDisabled() => World.Current.Colliders.Remove(this);

    /// <summary>
    /// How many lengths of its direction a line runs from its origin before it enters the shape, which is centred on
    /// zero; infinity for a miss.
    /// </summary>
    private protected abstract float Entry(Vector3 origin, Vector3 direction);

    /// <summary>The point of the shape, inside or on it, that lies nearest to a point; the shape is centred on zero.</summary>
    private protected abstract Vector3 Clamp(Vector3 point);

    private protected static float EntryIntoBall(Vector3 origin, Vector3 direction, float radius)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var discriminant = b * b - a * (origin.LengthSquared() - radius * radius);
        return discriminant < 0 || a == 0 ? float.PositiveInfinity : (-b - MathF.Sqrt(discriminant)) / a;
    }

    private Vector3 NearestTo(Vector3 point) =>
        Matrix4x4.Invert(Object.WorldMatrix, out var toLocal)
            ? Object.ToWorld(Clamp(Vector3.Transform(point, toLocal) - Centre) + Centre)
            : Object.Position;
}

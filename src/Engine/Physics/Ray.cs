namespace HiddenHorns.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>A half-line with a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The nearest collider on those layers. One that the ray starts inside is not hit.</summary>
    public RayHit? Cast(LayerMask layers, float range = float.PositiveInfinity) =>
        World.Current.Colliders.Cast(this, layers, range);
}

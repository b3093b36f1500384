namespace HiddenHorns.Content.Places;

/// <summary>Somewhere to stand, and the heading to look along: 0 is +Z and 90 is +X.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0, float Y = 0)
{
    public Vector3 Position => new(X, Y, Z);

    /// <summary>The point that lies so far to the right of this spot, ahead of it and above it.</summary>
    public Vector3 At(float right, float ahead, float up = 0) =>
        Position + new Vector3(right, up, ahead).Turned(Angles.Yaw(Yaw));

    /// <summary>The same heading, from so far to the right and ahead.</summary>
    public Spot Moved(float right, float ahead)
    {
        var point = At(right, ahead);
        return this with { X = point.X, Z = point.Z };
    }

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };
}

/// <summary>Lets scenery be modelled as it is seen from a spot.</summary>
public static class SpotSpace
{
    /// <summary>A space in which +Z is straight ahead of the spot and +X is to its right.</summary>
    public static MeshBuilder.Scope From(this MeshBuilder b, Spot spot) => b.At(spot.X, spot.Y, spot.Z, spot.Yaw);
}

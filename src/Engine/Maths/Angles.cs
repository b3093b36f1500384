namespace HiddenHorns.Engine;

/// <summary>Rotations in degrees. Euler angles apply Z, then X, then Y; a positive yaw turns right.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * ToRadians);

    /// <summary>The heading of a direction: 0 along +Z, 90 along +X.</summary>
    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;

    /// <summary>The rotation that faces along a direction without rolling.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var pitch = -MathF.Atan2(direction.Y, direction.Flat().Length()) * ToDegrees;
        return Euler(pitch, YawOf(direction), 0);
    }

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Between(float from, float to) => Wrap(to - from + 180) - 180;

    /// <summary>The Euler angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        var (yaw, roll) =
            level < 1e-4f ? (MathF.Atan2(-m.M13, m.M11), 0) : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new(Wrap(pitch * ToDegrees), Wrap(yaw * ToDegrees), Wrap(roll * ToDegrees));
    }

    private static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped > 359.999f ? 0 : wrapped;
    }
}

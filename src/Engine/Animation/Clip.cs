namespace HiddenHorns.Engine;

/// <summary>How far one bone is from its rest pose.</summary>
public struct BonePose
{
    public Vector3 Move;

    /// <summary>Euler degrees about the bone's own axes.</summary>
    public Vector3 Turn;

    /// <summary>Multiplies the rest scale; it starts at 1.</summary>
    public Vector3 Scale;
}

/// <summary>Writes the pose of a moment, in seconds from the clip's start. Every bone begins at rest.</summary>
public delegate void Posing(Span<BonePose> pose, float time);

/// <summary>An animation, written as a function of time. One that does not loop holds its last pose.</summary>
public sealed class Clip(string name, float seconds, Posing posing)
{
    public string Name => name;
    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>The clip that an animator goes on to when this one ends.</summary>
    public Clip? Next { get; init; }

    public void Pose(Span<BonePose> pose, float time)
    {
        pose.Fill(new() { Scale = Vector3.One });
        posing(pose, Loops ? time - seconds * MathF.Floor(time / seconds) : Math.Clamp(time, 0, seconds));
    }
}

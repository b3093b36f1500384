namespace HiddenHorns.Game;

/// <summary>How the camera rig turns on one level. Rotations are Euler degrees.</summary>
public sealed record LevelRotationSettings
{
    /// <summary>The level's id.</summary>
    public int levelNumber;

    public Vector3 targetYRotation;

    /// <summary>Used from the level's second turn on, with <see cref="useSecondary"/>.</summary>
    public Vector3 secondaryTargetYRotation;

    public Vector3 citymetarotation;
    public float rotationDuration;
    public bool rotateRelative;
    public bool useSecondary;
    public Ease easeType;
}

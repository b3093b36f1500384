namespace HiddenHorns.Content.Cast;

/// <summary>The bones that every body has. Each left bone is followed by its right twin.</summary>
public enum Joint
{
    Hips,
    Chest,
    Head,
    Tail,
    Cape,
    LeftWing,
    RightWing,
    LeftArm,
    RightArm,
    LeftForearm,
    RightForearm,
    LeftHand,
    RightHand,
    LeftThigh,
    RightThigh,
    LeftShin,
    RightShin,
    LeftFoot,
    RightFoot,
}

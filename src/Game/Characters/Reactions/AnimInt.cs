/*
 * Names the numbers and strings that the reaction code hands to a character's animators. Each has
 * to match a parameter, trigger or state in the animator controllers, so changing one here means
 * changing it there too.
 */
namespace HiddenHorns.Game;

/// <summary>The values of the animator parameter that picks a character's pose.</summary>
public static class AnimInt
{
    public const string Parameter = "AnimInt";

    /// <summary>
    /// Cue writes this number, unless a unit sets another resetAnimInt, so that no old pose is
    /// still requested when its trigger fires.
    /// </summary>
    public const int Reset = -1;
    public const int Idle = 0;
    public const int Run = 1;
    public const int Shocked = 5;
    public const int Death = 6;
    public const int KingRants = 15;
    public const int Hide = 19;
    public const int Grabbed = 20;
    public const int KingTalks = 24;
    public const int Fight = 27;
    public const int DeathPose = 29;
    public const int StandUp = 32;
    public const int KingRises = 33;
    public const int ArrowHit = 101;
    public const int BoneHit = 102;
}

/// <summary>The triggers, switches and states of a character's animators.</summary>
public static class AnimCue
{
    public const string Duck = "Duck";
    public const string EnemyShoot = "EnemyShoot";
    public const string ArrowKill = "ArrowKill";
    public const string IsRunning = "IsRunning";
    public const string ForceRun = "Force Run";
    /// <summary>
    /// Passed to the animator's Play as a state name, not fired as a trigger.
    /// </summary>
    public const string JumpOver = "Jump Over";
}

using HiddenHorns.Content.Cast;

namespace HiddenHorns.Content.Levels;

/// <summary>A devil who hangs high on a pole, and whirls down it before he charges.</summary>
public static class PoleDancer
{
    /// <summary>How far he stands to the right of his pole, as the player sees him.</summary>
    public const float Reach = 0.55f;

    private const float Perch = 2.3f;
    private const float WhirlSeconds = 2.6f;

    public static void Hoist(Actor devil)
    {
        var foot = devil.Spot.At(devil.Role.Offset.X - Reach, devil.Role.Offset.Z);
        var grip = devil.Object.Parent!.Child("Grip", foot);
        devil.Object.SetParent(grip);
        grip.Position += Vector3.UnitY * Perch;

        var runner = devil.Runner;
        runner.isDevilPoleDancePlayer = true;
        (runner.objToAnimate, runner.dancingEndPos) = (grip, devil.Stage.Marker(foot));
        runner.poleDanceMoveDuration = runner.poleDanceRotateDuration = WhirlSeconds;
        runner.poleNPCAnimation = devil.Handler.otherFormAnimator;
        (runner.poleDanceAnimation, runner.slowrunAnimation) = (Acts.PoleDance, Acts.SlowRun);
        // The order to charge would otherwise set his legs running in mid-air.
        devil.Handler.devilRunTowardsPlayerAnimatorController = null;
    }
}

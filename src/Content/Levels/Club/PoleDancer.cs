using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>A devil who hangs high on a pole, and whirls down it before he charges.</summary>
public static class PoleDancer
{
    /// <summary>How far he stands to the right of his pole, as the player sees him.</summary>
    public const float Reach = 0.55f;

    private const float Perch = 1.9f;
    private const float WhirlSeconds = 2.6f;
    private const float DropSpeed = 6;

    public static void Hoist(Actor devil)
    {
        var foot = devil.Spot.At(devil.Role.Offset.X - Reach, devil.Role.Offset.Z);
        var grip = devil.Object.Parent!.Child("Grip", foot);
        devil.Object.SetParent(grip);
        grip.Position += Vector3.UnitY * Perch;

        // Shot on the pole he drops down it; with a path to follow already he would jump to its start instead.
        devil.Follower.Path = null;
        grip.Add(
            new Motion(
                (it, _) =>
                    it.Position = it.Position.Towards(foot, devil.Handler.ReactingToHit() ? DropSpeed * Clock.Delta : 0)
            )
        );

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

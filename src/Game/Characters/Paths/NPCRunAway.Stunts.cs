/*
 * Holds short stunts that are started one at a time: taking the stall along, getting on a cycle, a
 * bird's pause and a slip on a banana peel. The slip halts the follower and uses
 * SetNewMovementSpeed to get it going again later, while the bird's pause switches following off
 * and on within one routine.
 */
namespace HiddenHorns.Game;

public sealed partial class NPCRunAway
{
    public SceneObject? cycleObj;
    public AnimatorController? cycleAnimator;
    public Animator? npcAnimator;

    public bool isBirdFlying;
    public Animator? _birdAnimator;
    public AnimatorController? _flyingAnimation;

    public bool isNPCFallBackPlayer;
    public Animator? fallingNPCAnimator;
    public AnimatorController? fallBackAnimation;
    public SceneObject? bananaPeel;

    /// <summary>
    /// Makes the stall a child of this object, so it travels along and is not hidden.
    /// </summary>
    public void BaloonStoreDisapear() => _objToDisapear?.SetParent(Object);

    public void GetCycleRunAway()
    {
        npcAnimator?.Controller = cycleAnimator;
        cycleObj?.Show();
    }

    public void StopBird() => Run(Perch());

    public void PlayFallBackAnimation()
    {
        if (!isNPCFallBackPlayer)
            return;
        Audio.StopSFX();
        Audio.PlaySFX(GameSound.Character_Slip);
        Audio.PlaySFX(GameSound.Character_Falldown, 1);
        // Holds the NPC in place while it falls; the delayed change below brings the speed to 1.5
        // after 4 real seconds.
        _splineFollower.Speed = 0;
        if (fallingNPCAnimator is null || fallBackAnimation is null)
        {
            Log.Warning(
                "NPCRunAway: Falling NPC Animator or Fall Back Animation not assigned for PlayFallBackAnimation."
            );
            return;
        }
        PlayAtNormalSpeed(fallingNPCAnimator, fallBackAnimation);
        KickPeel();
        SetNewMovementSpeed(1.5f);
    }

    /// <summary>
    /// Following stops for 1.2 seconds whether or not isBirdFlying is set; the flag only decides if
    /// the flying animation is put on afterwards.
    /// </summary>
    private Routine Perch()
    {
        _splineFollower.IsFollowing = false;
        yield return Wait.Seconds(1.2f);
        _splineFollower.IsFollowing = true;
        if (isBirdFlying)
            _birdAnimator?.Controller = _flyingAnimation;
    }

    private void KickPeel()
    {
        // A missing peel costs only its own animation, and the fall goes on.
        if (bananaPeel.IfExists() is not { } peel)
        {
            Log.Warning("Banana Peel object is not assigned. Cannot animate.");
            return;
        }
        // The spin runs together with the jump; the pause, the shrinking and the removal then
        // follow in turn, so the peel is destroyed only after it has shrunk to nothing.
        Tween
            .Sequence(peel)
            .Next(peel.JumpTo(peel.Position + Vector3.UnitX, 2.8f, 1.25f, Ease.OutQuad))
            .With(peel.TurnBy(Vector3.UnitY * 360, 0.75f))
            .Pause(0.2f)
            .Next(peel.ScaleTo(0, 0.3f, Ease.InSine))
            .Then(() => peel.Destroy());
    }
}

/*
 * Handles what differs between levels when an NPC escapes: second routes, dropped props, new
 * animations and late changes of speed. PlayEscapeSetPieces goes through the flags one by one, and
 * several may apply at once. SetNewMovementSpeed only notes a speed and a time; ChangeSpeedWhenDue
 * has to be called again and again, and applies the change once the time has come.
 */
namespace HiddenHorns.Game;

public sealed partial class NPCRunAway
{
    public LevelPhaseManager? _levelPhaseManager;

    /// <summary>The second route of a waiter or a fighter.</summary>
    public Spline? alternateSpline;

    public bool playAlternateSpline;

    /// <summary>The waiter's tray, or the balloon seller's stall.</summary>
    public SceneObject? _objToDisapear;

    public bool isFightLevel;
    public bool isPoliceCarLevel;

    public bool isWaiterCafeLevel;
    public Animator? waiterAnimator;
    public Animator? waiterSkeletonrAnimator;
    public AnimatorController? walkAnimation;
    public AnimatorController? orderTakingAnimation;

    public bool isOldNpcRunPlayer;
    public Animator? oldNPCAnimator;
    public AnimatorController? ooldRunAnimation;

    /// <summary>
    /// Null means that no change is pending, and _speedChangesAt counts only while this is set.
    /// </summary>
    private float? _laterSpeed;
    private double _speedChangesAt;

    private bool WasInnocentHit => _levelPhaseManager is { isWaiterlevelCheck: true };

    public void SetAlternateSpline(bool value) => playAlternateSpline = value;

    public void SetWaiterOrderTaking() => AnimateWaiter(orderTakingAnimation);

    /// <summary>Changes the speed 4 real seconds from now. A waiter asks in mid-scan, so it waits in fields, not a routine.</summary>
    public void SetNewMovementSpeed(float value)
    {
        // A second call before the time is up replaces the first and starts the 4 seconds again.
        // If the object is not live, the request is dropped.
        if (Object.IsLive)
            (_laterSpeed, _speedChangesAt) = (value, World.Current.RealTime + 4);
    }

    private static void PlayAtNormalSpeed(Animator? animator, AnimatorController? controller)
    {
        animator?.Controller = controller;
        animator?.Speed = 1;
    }

    private void PlayEscapeSetPieces()
    {
        if (isFightLevel)
            SetNewMovementSpeed(3);
        if (isOldNpcRunPlayer)
            PlayAtNormalSpeed(oldNPCAnimator, ooldRunAnimation);
        if (isPoliceCarLevel)
            Object.Get<CharacterReactionHandler>()?.TriggerSpecificReaction(NPCReactionType.Hide);
        if (WasInnocentHit)
        {
            // The path is set before the restart, so the run begins on the second route.
            _splineFollower.Path = alternateSpline;
            DropEverythingAndRun();
        }
        if (isWaiterCafeLevel && playAlternateSpline)
            DropEverythingAndRun();
    }

    private void DropEverythingAndRun()
    {
        _objToDisapear?.Hide();
        _splineFollower.Restart();
        _splineFollower.Speed = 4;
    }

    private void ChangeSpeedWhenDue()
    {
        if (_laterSpeed is not { } speed || World.Current.RealTime < _speedChangesAt)
            return;
        // Cleared first, so that one request is applied only once.
        _laterSpeed = null;
        // A fighter's speed is set here because the return below would skip it: he gets both the
        // new speed and the second route. Other NPCs that take that return change route and keep
        // their old speed.
        if (isFightLevel)
            _splineFollower.Speed = speed;
        // An NPC that slipped keeps its route and just gets the speed, which sets it moving again
        // after the fall.
        if (!isNPCFallBackPlayer)
        {
            playAlternateSpline = true;
            if (!isWaiterCafeLevel || WasInnocentHit)
            {
                _splineFollower.Path = alternateSpline;
                return;
            }
            // Only a waiter with no innocent hit gets here: he stays on his path and walks on at
            // the new speed.
            AnimateWaiter(walkAnimation);
        }
        _splineFollower.Speed = speed;
    }

    private void AnimateWaiter(AnimatorController? controller)
    {
        waiterAnimator?.Controller = controller;
        waiterSkeletonrAnimator?.Controller = controller;
    }
}

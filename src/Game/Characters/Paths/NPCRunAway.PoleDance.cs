/*
 * Sends a dancer spinning to an end point and then has the devil charge the player. PoleDance
 * takes the follower off its path, starts both tweens and ends in DevilRunTowardsPlayer.
 * StopPoleDance breaks this off, gives movement back to the follower and clears both flags, so no
 * charge follows.
 */
namespace HiddenHorns.Game;

public sealed partial class NPCRunAway
{
    /// <summary>A devil that dances round its pole before it charges.</summary>
    public bool isDevilPoleDancePlayer;

    public SceneObject? objToAnimate;
    public SceneObject? dancingEndPos;
    public Animator? poleNPCAnimation;
    public AnimatorController? poleDanceAnimation;
    public AnimatorController? slowrunAnimation;
    public float poleDanceMoveDuration = 1.5f;
    public float poleDanceRotateDuration = 1.5f;
    public int poleDanceRotateLoops = 3;

    private RunningRoutine? _poleDanceCoroutine;

    public void StopPoleDance()
    {
        if (_poleDanceCoroutine is not { IsRunning: true })
            return;
        _poleDanceCoroutine.Stop();
        // The tweens run apart from the routine, so stopping the routine alone would leave the
        // dancer moving.
        objToAnimate?.StopTweens();
        _splineFollower.IsFollowing = true;
        isDevilPoleDancePlayer = isDevilRunTowardsPlayer = false;
    }

    private Routine PoleDance(SceneObject dancer, SceneObject end)
    {
        yield return Wait.RealSeconds(0.5f);
        poleNPCAnimation?.Controller = poleDanceAnimation;
        _splineFollower.IsFollowing = false;
        dancer.MoveTo(end.Position, poleDanceMoveDuration, Ease.Linear);
        // Three loops make 1080 degrees, which in 1.5 seconds is two turns a second.
        dancer.TurnBy(Vector3.UnitY * 360 * poleDanceRotateLoops, poleDanceRotateDuration, Ease.Linear);
        // Neither tween is awaited, so the wait covers the longer of the two.
        yield return Wait.Seconds(MathF.Max(poleDanceMoveDuration, poleDanceRotateDuration));

        if (isDevilPoleDancePlayer)
        {
            isDevilPoleDancePlayer = false;
            poleNPCAnimation?.Controller = slowrunAnimation;
        }
        DevilRunTowardsPlayer();
    }
}

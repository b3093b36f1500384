namespace HiddenHorns.Game;

/// <summary>Moves one character along its paths: fleeing, charging at the player, or playing its level's set piece.</summary>
public sealed partial class NPCRunAway : Component
{
    public required PathFollower _splineFollower;

    /// <summary>The escape path; for a charging devil, the way to the player.</summary>
    public Spline? _runawaySpline;

    public float runawaySpeed = 5;

    /// <summary>The enemies still standing when the character fled. With none, nothing stops it again.</summary>
    public int enemyCountCheck = 1;

    public bool isRunningINCircle;
    public bool isDevilRunTowardsPlayer;
    public bool isKingDevilRunaway;
    public SceneObject? flyAwayTransform;

    public void HandleRunawayReaction()
    {
        if (isKingDevilRunaway)
        {
            Object.MoveTo((flyAwayTransform ?? Object).Position, 10);
            return;
        }
        isRunningINCircle = false;
        RunEscapePath();
        PlayEscapeSetPieces();
    }

    public void DevilRunTowardsPlayer()
    {
        if (isDevilPoleDancePlayer && objToAnimate.Exists() && dancingEndPos.Exists())
        {
            // Every hit on another devil repeats the order; a second dance would outlive the hit that stops the first.
            if (_poleDanceCoroutine is not { IsRunning: true })
                _poleDanceCoroutine = Run(PoleDance(objToAnimate, dancingEndPos));
        }
        else if (isDevilRunTowardsPlayer)
        {
            if (Levels.CurrentLevelId != LevelIds.PatrolRescue)
                _splineFollower.Path = _runawaySpline;
            _splineFollower.IsFollowing = true;
        }
    }

    public void CloseSpline()
    {
        if (enemyCountCheck > 0)
            _splineFollower.IsFollowing = false;
    }

    public void FollowStartSpline()
    {
        _splineFollower.Path = _runawaySpline;
        _splineFollower.IsFollowing = true;
    }

    public void IsRunningInCircle()
    {
        if (!isRunningINCircle)
            _splineFollower.IsFollowing = false;
    }

    protected override void OnStart()
    {
        if (isRunningINCircle)
            RunEscapePath();
    }

    protected override void OnFrame() => ChangeSpeedWhenDue();

    // A change that was waiting ends with the object, as a routine would.
    protected override void OnDisabled() => _laterSpeed = null;

    private void RunEscapePath()
    {
        FollowStartSpline();
        _splineFollower.Speed = runawaySpeed;
    }
}

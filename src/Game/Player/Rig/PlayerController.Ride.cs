namespace HiddenHorns.Game;

public sealed partial class PlayerController
{
    public required PathFollower splineFollower;

    /// <summary>The player has skipped the rescue scene of this level.</summary>
    public bool _capturedSceneSkipped;

    public float GetPlayerMovementSpeed() => splineFollower.Speed;

    public void SetNewMovementSpeed(float speed) => splineFollower.Speed = speed;

    /// <summary>Sets off after a wait, and switches tools one second before.</summary>
    public Routine SetNewMovementSpeed(float speed, float wait)
    {
        yield return Wait.RealSeconds(wait - 1);
        GunScannerSwitch();
        yield return Wait.RealSeconds(1);
        SetNewMovementSpeed(speed);
    }

    public Routine StopMovementFor(float time)
    {
        splineFollower.IsFollowing = false;
        yield return Wait.RealSeconds(time);
        splineFollower.IsFollowing = true;
    }

    public void ResetSpline() => splineFollower.Restart();

    public void ResetTestingSpline() => BindToLevelPath();

    /// <summary>Skips the rescue scene: jumps to the level's skip point and rides slowly over the trigger beside it.</summary>
    public void GoToLastSplinePoint()
    {
        _capturedSceneSkipped = true;
        if (Game.levelManager._currentLevelObj?.Get<LevelPhaseManager>() is { } phases)
            splineFollower.Fraction = (float)phases.levelSkipPoint;
        var levelId = Game.levelManager.CurrentLevelId;
        if (levelId == 12)
            ResetCameraAngles(0.3f);
        splineFollower.Speed = levelId is 12 or 24 or 36 or 48 ? 1 : -1;
        splineFollower.IsFollowing = true;
        Log.Info("Player has been moved to the last spline point.");
    }

    private void BindToLevelPath()
    {
        splineFollower.Enabled = true;
        splineFollower.Path = Game.levelManager._currentLevelObj?.Get<SplineData>()?.GetSplineData();
        splineFollower.Restart();
        splineFollower.Speed = 0;
        splineFollower.IsFollowing = true;
    }
}

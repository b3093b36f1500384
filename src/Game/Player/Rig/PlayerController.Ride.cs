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
        if (Levels.currentLevelPhaseManager is { } phases)
            splineFollower.Fraction = phases.levelSkipPoint;
        if (Levels.CurrentLevelId == LevelIds.TempleRescue)
            ResetCameraAngles(0.3f);
        var ridesForwards =
            Levels.CurrentLevelId
            is LevelIds.TempleRescue
                or LevelIds.BuildingSiteRescue
                or LevelIds.PatrolRescue
                or LevelIds.LairRescue;
        splineFollower.Speed = ridesForwards ? 1 : -1;
        splineFollower.IsFollowing = true;
        Log.Info("Player has been moved to the last spline point.");
    }

    private void BindToLevelPath()
    {
        splineFollower.Enabled = true;
        splineFollower.Path = Levels._currentLevelObj?.Get<SplineData>()?.GetSplineData();
        splineFollower.Restart();
        splineFollower.Speed = 0;
        splineFollower.IsFollowing = true;
    }
}

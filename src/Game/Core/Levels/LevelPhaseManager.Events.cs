/*
 * Runs the set pieces that only some levels have, such as the swing, the kart, the elevator and
 * the bird, along with camera turns and single sounds. The methods for those four pieces, the dead
 * devils, the King Devil and the scream return without effect when their flag is off, so they can
 * be called on a level that lacks the piece. Camera turns go through CameraRotationForLevel, which
 * hands Player the id of the loaded level.
 */
namespace HiddenHorns.Game;

public sealed partial class LevelPhaseManager
{
    private const float BirdSpeed = 6;

    public bool screamSound;
    public bool isswinginglevelCheck;
    public Animator? swingingAnimation;
    public bool isKartCarsLevel;
    public SceneObject? kartAnimations;

    /// <summary>The camera turns when a phase is clear.</summary>
    public bool rotatePlayerToNextPoint;

    /// <summary>The camera turns once more after the next clear phase.</summary>
    public bool haveSecondaryRotation;

    public bool isElevatorLevel;
    public ElevatorController? _elevatorController;
    public bool isBirdFlyAway;
    public Spline? birdnewSpline;
    public PathFollower? birdsplineFollower;

    /// <summary>Carries the bird until it flies off.</summary>
    public PathFollower? parentSpline;

    /// <summary>The ride stops and turns to the next group instead of moving on.</summary>
    public bool isCheckForDeadDevils;

    /// <summary>The ride goes on after the King Devil's scene.</summary>
    public bool isKindDevilLevel;

    public void StopSwinging()
    {
        if (!isswinginglevelCheck || swingingAnimation is null)
            return;
        // The animator is switched off before the rotation is reset, as it could otherwise swing
        // the object away again.
        swingingAnimation.Enabled = false;
        swingingAnimation.Object.Rotation = Quaternion.Identity;
    }

    public void CheckForKartLevel()
    {
        if (isKartCarsLevel)
            kartAnimations?.Get<Poser>()?.Enabled = false;
    }

    public Routine RotatePlayerToNextPoint()
    {
        yield return Wait.Seconds(1.8f);
        CameraRotationForLevel();
        // The two flags allow for one more turn: (true, true) becomes (true, false) after the
        // first and (false, false) after the second. The blocker is lifted 0.35 seconds after the
        // turn starts, about 2.15 seconds after the routine does.
        yield return Wait.Seconds(0.35f);
        (rotatePlayerToNextPoint, haveSecondaryRotation) = (haveSecondaryRotation, false);
        Screens.SwitchBlocker(false);
    }

    public void ElevatorTriggerCheck()
    {
        if (isElevatorLevel)
            _elevatorController?.MoveElevator(time: 2.7f);
    }

    public void BirdFlyAway()
    {
        if (!isBirdFlyAway || birdsplineFollower is not { } bird)
            return;
        // The carrying path stops first, so that it does not keep moving the bird while the bird
        // follows its own.
        parentSpline?.IsFollowing = false;
        (bird.Path, bird.IsFollowing, bird.Speed) = (birdnewSpline, true, BirdSpeed);
    }

    public void CheckForDeadDevils()
    {
        // Goes on only while the phase has no eliminated enemy; with a count of 1 the ride is left
        // alone.
        if (!isCheckForDeadDevils || _enemiesEliminatedInCurrentPhase != 0)
            return;
        Player.SetNewMovementSpeed(0);
        After(1.2f, () => Player.RotateToTarget(new(0, 20, 0), 0.5f));
    }

    public void HandleKingDevilReactionComplete()
    {
        if (isKindDevilLevel)
            RideOn(afterSeconds: Levels.CurrentLevelId == LevelIds.TempleRescue ? 2 : 4);
    }

    public void GlassBreakingSound() => Audio.PlaySFX(GameSound.Glass_Breaking);

    public void PlayDoorOpenSound()
    {
        Audio.PlaySFX(GameSound.DoorOpen);
        Audio.StopLoopingMusic();
    }

    /// <summary>
    /// Counts the bird straight on the level, without HandleUnitDeath, so the phase's own count
    /// does not change. The count must drop before the check: from 1 it falls to 0, and with no
    /// captive left the level is won.
    /// </summary>
    public void LastBirdKill()
    {
        Levels.UpdateEnemyCount();
        Levels.CheckLevelCompletionCount();
    }

    public void CameraRotationForLevel() => Player.StartCameraRotationForLevel(Levels.CurrentLevelId);

    private void ScreamOnce()
    {
        if (!screamSound || Levels.CurrentLevelId != LevelIds.PanicAtNight)
            return;
        // Cleared on first use, so later calls stop at the test above.
        screamSound = false;
        Audio.PlaySFX(GameSound.PanicScream);
    }
}

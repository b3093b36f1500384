/*
 * Turns, shakes and flies the player's camera, and sets the current level's sky and fog. Turning
 * is handed to the rotation animator and skipped when there is none, while the cutscene moves the
 * camera object itself. Camera and ride are tied through splineFollower: resetting the angles
 * slows the ride, and the cutscene halts it until the camera is home.
 */
namespace HiddenHorns.Game;

public sealed partial class PlayerController
{
    private const float CreepSpeed = 0.001f;
    private const float KingSpeechSeconds = 10;

    public Camera? mainCamer;
    public RotationAnimator? cameraRotationAnimator;
    public SceneObject? mainGameCamera;
    public float cutsceneCameraAnimationDuration = 1.5f;
    public Ease cutsceneCameraEaseType = Ease.InOutQuad;

    private bool _inCutscene;

    public RotationAnimator? _cameraRotationAnimator => cameraRotationAnimator;

    public void ShakePlayerCamera() => cameraRotationAnimator?.ShakeCamera();

    public void StartCameraRotationForLevel(int levelNumber) =>
        cameraRotationAnimator?.StartRotationForLevel(levelNumber);

    public void RotateToTarget(Vector3 targetRotation, float duration) =>
        cameraRotationAnimator?.RotateToTarget(targetRotation, duration, Ease.InSine, isRelative: true);

    public void StartCityMetaRotation(int levelNumber)
    {
        ResetTools();
        cameraRotationAnimator?.StartCityMetaRotationForLevel(levelNumber);
    }

    /// <summary>Faces along the path again, and slows the ride to a creep.</summary>
    public void ResetCameraAngles(float time)
    {
        if (cameraRotationAnimator is null)
            return;
        // A caller that wants the ride to go on must set the speed after this call, as
        // GoToLastSplinePoint does. Without an animator the speed is left alone.
        SetNewMovementSpeed(CreepSpeed);
        cameraRotationAnimator.ResetRotationToOriginalRotation(time);
    }

    /// <summary>Flies the camera to the King, hears him out, and flies it back.</summary>
    public Routine KingDevilCutScene(SceneObject targetLookAt)
    {
        _inCutscene = true;
        splineFollower.IsFollowing = false;
        // Nothing in this routine brings the tools back; that takes a later SetupTools.
        ResetTools();
        Screens.HidePanel(UIPanelType.GameOverlayPanel);

        // Taken before the flight and in local space, so the camera returns to its place on the
        // rig.
        var home = mainGameCamera?.LocalPosition ?? default;
        // Without a camera this ends at once after logging, and the speech still plays with the
        // ride halted.
        yield return Wait.For(FlyCameraTo(targetLookAt));
        Screens.PlayKingDevilDialogues();
        yield return Wait.RealSeconds(KingSpeechSeconds);
        if (mainGameCamera is { } camera)
            yield return Wait.For(camera.MoveLocalTo(home, cutsceneCameraAnimationDuration, cutsceneCameraEaseType));

        _inCutscene = false;
        splineFollower.IsFollowing = true;
    }

    private Routine FlyCameraTo(SceneObject spot)
    {
        if (mainGameCamera is not { } camera)
        {
            Log.Error(
                "PlayerController: Main Camera reference is not assigned for KingDevilCutScene. Cannot animate camera."
            );
            yield break;
        }
        // The move is not awaited, so that the shake overlaps its end: by default the flight lasts
        // 1.5 s, and the shake runs from about 0.76 s to 2.26 s.
        camera.MoveTo(spot.Position, cutsceneCameraAnimationDuration, cutsceneCameraEaseType);
        yield return Wait.NextFrame;
        yield return Wait.RealSeconds(0.76f);
        yield return Wait.For(camera.ShakePosition(cutsceneCameraAnimationDuration, new(0.2f), vibrato: 20));
    }

    private void ApplyWeather()
    {
        if (mainCamer is null || Levels.CurrentLevel is not { } level)
            return;
        mainCamer.Background = level.GetSkyBox();
        // Also drops the ride to creep speed when there is an animator, so a riding speed has to
        // be set afterwards.
        ResetCameraAngles(0.01f);
        World.Current.Fog = new(
            level.GetIsFogON(),
            level.GetFogColor(),
            level.GetFogStartValue(),
            level.GetFogEndValue()
        );
    }
}

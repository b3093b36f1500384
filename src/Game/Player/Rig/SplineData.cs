namespace HiddenHorns.Game;

/// <summary>Holds a level's path, and the hooks by which points on that path direct the player.</summary>
public sealed class SplineData : Component
{
    private const int LiftLevel = 8;

    public required Spline _splinePath;

    private static GameManager Game => GameManager.Instance;
    private static PlayerController Player => Game.playerController;
    private static LevelManager Levels => Game.levelManager;

    public Spline GetSplineData() => _splinePath;

    public void ActivateTools()
    {
        if (Levels.isLevelFail)
            return;
        if (Levels.GlobalLevelNumber == 0)
            Player.SetupTools();
        if (Levels.CurrentLevelId == LiftLevel)
            Player.SetupTools();
        if (Levels.IsRescueLevel)
            Player.SetupTools();
    }

    public void DeactivateTools()
    {
        Game.uiManager.HidePanel(UIPanelType.GameOverlayPanel);
        Player.ResetTools();
        Game.audioManager.StopLoopingSFX();
    }

    public void StopMovementFor(float time) => Run(Player.StopMovementFor(time));

    public void SetNewMovementSpeed(float speed) => Player.SetNewMovementSpeed(speed);

    public void SetNewMovementSpeed(float speed, float wait) => Run(Player.SetNewMovementSpeed(speed, wait));

    public void RotateCamera(float value) => Player.RotateToTarget(Vector3.UnitY * value, 0.5f);

    public void ResetCamerAngel() => Player.ResetCameraAngles(0.2f);

    public void LookAtTheTarget(SceneObject value) => Player._cameraRotationAnimator?.StartLookAt(value);

    public void StopLookAtTarget() => Player._cameraRotationAnimator?.StopLookAt();

    /// <summary>Backs towards the start. On most levels the view also jumps half a turn and swings home again.</summary>
    public void ReverseMovement(float speed)
    {
        Player.SetNewMovementSpeed(-speed);
        if (Levels.CurrentLevelId is 6 or 18 or 25 or 30 or 42)
            return;
        Player.RotateToTarget(Vector3.UnitY * 180, 0);
        Player.RotateToTarget(Vector3.UnitY * -180, 1);
    }
}

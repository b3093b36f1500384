/*
 * Gives a level's path to whoever asks for it and turns plain calls with simple arguments into
 * orders for the player, the screens and the sound. Orders that take time are started here as
 * routines, so the caller does not wait for them.
 */
namespace HiddenHorns.Game;

/// <summary>Holds a level's path, and the hooks by which points on that path direct the player.</summary>
public sealed class SplineData : Component
{
    public required Spline _splinePath;

    public Spline GetSplineData() => _splinePath;

    public void ActivateTools()
    {
        // After a failed level the tools stay away. Otherwise a level that meets none of the three
        // conditions below gets no tools from this call.
        if (Levels.isLevelFail)
            return;
        if (Levels.IsFirstLevelEver)
            Player.SetupTools();
        if (Levels.CurrentLevelId == LevelIds.Lift)
            Player.SetupTools();
        if (Levels.IsRescueLevel)
            Player.SetupTools();
    }

    public void DeactivateTools()
    {
        Screens.HidePanel(UIPanelType.GameOverlayPanel);
        Player.ResetTools();
        Audio.StopLoopingSFX();
    }

    public void StopMovementFor(float time) => Run(Player.StopMovementFor(time));

    public void SetNewMovementSpeed(float speed) => Player.SetNewMovementSpeed(speed);

    public void SetNewMovementSpeed(float speed, float wait) => Run(Player.SetNewMovementSpeed(speed, wait));

    public void RotateCamera(float value) => Player.RotateToTarget(Vector3.UnitY * value, 0.5f);

    public void ResetCamerAngel() => Player.ResetCameraAngles(0.2f);

    /// <summary>
    /// Without a rotation animator on the player, the call is dropped.
    /// </summary>
    public void LookAtTheTarget(SceneObject value) => Player._cameraRotationAnimator?.StartLookAt(value);

    public void StopLookAtTarget() => Player._cameraRotationAnimator?.StopLookAt();

    /// <summary>Backs towards the start. On most levels the view also jumps half a turn and swings home again.</summary>
    public void ReverseMovement(float speed)
    {
        Player.SetNewMovementSpeed(-speed);
        // These levels back away with the view left as it is.
        if (
            Levels.CurrentLevelId
            is LevelIds.HarbourRescue
                or LevelIds.ClubRescue
                or LevelIds.DeadEnd
                or LevelIds.NightRescue
                or LevelIds.FarmRescue
        )
            return;
        // The two turns cancel out, 180 in no time and then -180 over a second, so their order
        // decides that the jump comes first and the swing after it.
        Player.RotateToTarget(Vector3.UnitY * 180, 0);
        Player.RotateToTarget(Vector3.UnitY * -180, 1);
    }
}

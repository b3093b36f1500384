namespace HiddenHorns.Game;

public sealed partial class LevelPhaseManager
{
    /// <summary>The doors are still waiting for the scan that opens them.</summary>
    public bool isScannOnlyLevel;

    /// <summary>The doors have closed again.</summary>
    public bool isScannedDone;

    public SceneObject? objectToHideThisLevel;
    public SceneObject? objectToShow;
    public DoorController? doorOne;
    public DoorController? doorTwo;

    /// <summary>Its first run opens the doors on a hidden group, and its second closes them and turns away.</summary>
    public Routine IsScannOnlyLevel()
    {
        if (Levels.CurrentLevelId != LevelIds.Bathroom)
            yield break;
        Screens.SwitchBlocker(true);
        if (isScannedDone)
            yield break;
        yield return Wait.For(isScannOnlyLevel ? OpenTheDoors() : CloseTheDoors());
        Screens.SwitchBlocker(false);
    }

    private Routine OpenTheDoors()
    {
        yield return Wait.Seconds(0.5f);
        Player.RotateToTarget(new(0, 25, 0), 0.7f);
        yield return Wait.Seconds(1.2f);
        doorOne?.OpenThisDoor();
        doorTwo?.OpenThisDoor();
        objectToHideThisLevel?.Hide();
        objectToShow?.Show();
        isScannOnlyLevel = false;
        yield return Wait.Seconds(0.2f);
    }

    private Routine CloseTheDoors()
    {
        isScannedDone = true;
        yield return Wait.Seconds(1.9f);
        CameraRotationForLevel();
        doorOne?.CloseThisDoor();
        doorTwo?.CloseThisDoor();
        yield return Wait.Seconds(1.1f);
        Player.GunScannerSwitch();
    }
}

namespace HiddenHorns.Game;

/// <summary>Plays a tool by itself, over and over: a gun fires at a dummy, a scanner sweeps from side to side.</summary>
public sealed partial class LaserReactionAutomator : Component
{
    public bool isScannerReactionAutomator;
    public bool isLaserReactionAutomator;
    public bool autoPlayOnStart;

    private RunningRoutine? _currentDemoCoroutine;

    public void StartDemo()
    {
        StopAllDemos();
        scanner?.SetActive(isScannerReactionAutomator);
        GunObject?.SetActive(isLaserReactionAutomator);
        if (isScannerReactionAutomator)
            StartScannerDemo();
        else if (isLaserReactionAutomator)
            StartGunDemo();
        else
            Log.Warning("LaserReactionAutomator: No demo type (Scanner or Laser) is selected to start.");
    }

    /// <summary>The scanner's looping sound is left for the screen to stop.</summary>
    public void StopAllDemos()
    {
        _currentDemoCoroutine?.Stop();
        _currentDemoCoroutine = null;
        scanner?.Hide();
        scanner?.StopTweens();
        _currentWeapon?.Deactivate();
        if (GunObject is { } gun && scannerInitialTransform is { } start)
        {
            gun.StopTweens();
            gun.PlaceAt(start);
        }
    }

    protected override void OnStart()
    {
        if (!FindGunAndDummy())
            return;
        StopAllDemos();
        if (autoPlayOnStart)
            StartDemo();
    }

    protected override void OnDisabled() => StopAllDemos();
}

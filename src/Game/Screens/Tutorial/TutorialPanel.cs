/*
 * Steps the player through the tutorial as a small state machine driven by the scanner, weapon and
 * laser events. The usual path is scan, switch to the gun, fire, then Completed, and a switch at
 * the wrong moment moves the hint back or sideways. _currentTutorialState and _hasScanned together
 * hold the progress. Most changes end in UpdateTutorialUI, which shows the hint of the current
 * state, but Rewind changes the state alone and leaves the hints as they are.
 */
namespace HiddenHorns.Game;

/// <summary>Teaches scan, switch and shoot, one hint at a time.</summary>
public sealed class TutorialPanel : UIPanel
{
    public SceneObject? swipeToScan;
    public SceneObject? switchLaserArrow;
    public SceneObject? tapToZap;

    private TutorialState _currentTutorialState;
    private bool _hasScanned;

    public TutorialPanel() => panelType = UIPanelType.TutorialPanel;

    private enum TutorialState
    {
        Inactive,
        ScannerTutorialActive,
        SwitchWeaponTutorialActive,
        LaserTutorialActive,
        Completed,
    }

    public override void Hide()
    {
        UpdatePanel();
        base.Hide();
    }

    public override void UpdatePanel()
    {
        // Inactive matches no hint, so all three go off, while the stored state goes back to the
        // scan step. The hint for that step appears when InitTutorial or a later event redraws.
        ShowHintOf(TutorialState.Inactive);
        Rewind();
    }

    public void ShowSwipeToScan()
    {
        Log.Info("ShowSwipeToScan()");
        InitTutorial();
    }

    public void InitTutorial()
    {
        Rewind();
        UpdateTutorialUI();
    }

    /// <summary>
    /// Leaves _hasScanned as it is, so a later weapon switch still depends on whether a scan was
    /// made.
    /// </summary>
    public void ShowTapToZap() => Enter(TutorialState.LaserTutorialActive);

    public void ResetTutorial()
    {
        _hasScanned = false;
        Enter(TutorialState.Inactive);
    }

    protected override void OnEnabled()
    {
        // Progress does not survive a disable: each enable begins again at the scan step.
        Rewind();
        ScannerLogic.OnScannerUsed += OnScannerUsedHandler;
        PlayerController.OnWeaponSwitched += OnWeaponSwitchedHandler;
        LaserGunController.OnLaserFired += OnLaserFiredHandler;
    }

    protected override void OnStart()
    {
        Log.Info("InitTutorial()");
        InitTutorial();
    }

    protected override void OnDisabled()
    {
        ScannerLogic.OnScannerUsed -= OnScannerUsedHandler;
        PlayerController.OnWeaponSwitched -= OnWeaponSwitchedHandler;
        LaserGunController.OnLaserFired -= OnLaserFiredHandler;
    }

    private void OnScannerUsedHandler()
    {
        // Scans after the first are ignored, so that continued scanning cannot pull the tutorial
        // back from a later step.
        if (_currentTutorialState != TutorialState.ScannerTutorialActive || _hasScanned)
            return;
        _hasScanned = true;
        Enter(TutorialState.SwitchWeaponTutorialActive);
    }

    private void OnWeaponSwitchedHandler()
    {
        // Read inside the switch event, so the flag must already tell which tool is held after the
        // switch.
        var holdsGun = Player._isLaserGunActive;
        Log.Info($"ScannerTutorialActive{holdsGun}");
        // Case order matters, as the last case relies on the one above having caught a finished
        // scan. Switching before any scan goes from the scan hint to the switch arrow, and
        // switching again goes back. After a scan, taking the gun leads to the laser hint and
        // putting it away returns to the arrow. Inactive and Completed match nothing and stay.
        switch (_currentTutorialState)
        {
            case TutorialState.LaserTutorialActive when !holdsGun:
            case TutorialState.ScannerTutorialActive when !_hasScanned:
                _currentTutorialState = TutorialState.SwitchWeaponTutorialActive;
                break;
            case TutorialState.SwitchWeaponTutorialActive when _hasScanned:
                Log.Info("isLaserGunActiveNow");
                if (holdsGun)
                    _currentTutorialState = TutorialState.LaserTutorialActive;
                else
                    Log.Info("TutorialState.SwitchWeaponTutorialActive");
                break;
            case TutorialState.SwitchWeaponTutorialActive:
                Log.Info("_hasScanned");
                _currentTutorialState = TutorialState.ScannerTutorialActive;
                break;
        }
        UpdateTutorialUI();
    }

    private void OnLaserFiredHandler()
    {
        if (_currentTutorialState == TutorialState.LaserTutorialActive)
            Enter(TutorialState.Completed);
    }

    private void Rewind() => (_currentTutorialState, _hasScanned) = (TutorialState.ScannerTutorialActive, false);

    private void Enter(TutorialState state)
    {
        _currentTutorialState = state;
        UpdateTutorialUI();
    }

    private void UpdateTutorialUI()
    {
        Log.Info("TutorialState.LaserTutorialActive:");
        ShowHintOf(_currentTutorialState);
    }

    private void ShowHintOf(TutorialState state)
    {
        swipeToScan?.SetActive(state == TutorialState.ScannerTutorialActive);
        switchLaserArrow?.SetActive(state == TutorialState.SwitchWeaponTutorialActive);
        tapToZap?.SetActive(state == TutorialState.LaserTutorialActive);
    }
}

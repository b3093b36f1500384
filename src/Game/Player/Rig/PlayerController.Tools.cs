/*
 * Decides which of the two tools is in the hand and which is parked. SetupTools places both at
 * once, and GunScannerSwitch glides them past each other; both first ask ToolsFor to pair each
 * tool with its anchors. _isLaserGunActive is the shared record of the choice, and the next switch
 * reads it to tell which tool leaves. Tools must be equipped before either call.
 */
namespace HiddenHorns.Game;

/// <summary>One of the player's two tools.</summary>
public enum ActiveTool
{
    LaserGun,
    Scanner,
}

public sealed partial class PlayerController
{
    public SceneObject? scannerUsePos;
    public SceneObject? gunUsePos;

    /// <summary>Where the scanner is parked while the gun is in use.</summary>
    public SceneObject? scannerSwitchPos;

    /// <summary>Where the gun is parked while the scanner is in use.</summary>
    public SceneObject? gunSwitchPos;

    public ActiveTool defaultActiveTool;
    public float switchDuration = 0.3f;
    public Ease switchEaseType = Ease.OutBack;

    public static event Action? OnWeaponSwitched;

    /// <summary>The gun is the tool in use, or is on its way to the hand.</summary>
    public bool _isLaserGunActive { get; private set; }

    public bool _isToolsActivated { get; private set; }

    /// <summary>Brings both tools out. A rescue level has no use for the scanner.</summary>
    public void SetupTools()
    {
        Log.Info("SetupTools() is setting up tools");
        // A rescue level needs the scanner and its anchors as well, although it hides the scanner
        // further down.
        if (ToolsFor(nameof(SetupTools)) is not var (gun, scanner))
            return;
        if (Levels.IsRescueLevel)
            gun.Object.Get<ToolTween>()?.Enabled = false;
        else
            Screens.ShowPanel(UIPanelType.GameOverlayPanel);
        gun.Object.Show();
        scanner.Object.Show();

        // A rescue level overrides the default tool, so the gun is in use there even when the
        // default is the scanner.
        _isLaserGunActive = Levels.IsRescueLevel || defaultActiveTool == ActiveTool.LaserGun;
        if (Levels.IsRescueLevel)
            Screens.ShowTapTOZapPanel(true);
        else if (!_isLaserGunActive && !Levels.IsFirstLevelEver)
            Screens.ShowSwipeToScan(true);
        // Both tools are placed, so one left mid-glide or at the wrong anchor by an earlier switch
        // is put right.
        var (inUse, parked) = _isLaserGunActive ? (gun, scanner) : (scanner, gun);
        inUse.TakeUp();
        parked.Park();

        if (Levels.IsRescueLevel)
            scanner.Object.Hide();
        else
            gun.Object.Get<ToolTween>()?.PlayScale();
        _isToolsActivated = true;
        scanner.Object.Get<ToolTween>()?.PlayScale();
    }

    public void GunScannerSwitch()
    {
        Log.Info("GunScannerSwitch() is called.");
        // The rescue check comes first, so a switch there ends quietly without logging missing
        // references.
        if (Levels.IsRescueLevel || ToolsFor(nameof(GunScannerSwitch)) is not var (gun, scanner))
            return;
        Haptics.Pulse();
        // Finishes a switch still under way, so that both glides start from the anchors and not
        // from somewhere between.
        gun.Object.CompleteTweens();
        scanner.Object.CompleteTweens();

        // With the gun in use, the scanner glides to scannerUsePos and the gun to gunSwitchPos;
        // the next call reverses both.
        var (leaving, arriving) = _isLaserGunActive ? (gun, scanner) : (scanner, gun);
        arriving.Object.Show();
        // Each tool changes state only when its glide ends: the arriving one does not work before
        // it is in the hand.
        Glide(arriving.Object, arriving.InUse).Then(arriving.Activate);
        Glide(leaving.Object, leaving.Parked).Then(leaving.Deactivate);
        // Flipped at once and not on arrival, so listeners to the event already read the new tool
        // while both are still moving.
        _isLaserGunActive = !_isLaserGunActive;
        OnWeaponSwitched?.Invoke();
    }

    public void ResetTools()
    {
        // The tools stay equipped and _isLaserGunActive keeps its value; they are only hidden
        // until SetupTools shows them.
        _isToolsActivated = false;
        CurrentLaserGun?.Object.Hide();
        CurrentScanner?.Object.Hide();
    }

    private Tween Glide(SceneObject tool, SceneObject anchor)
    {
        tool.MoveToAnchor(anchor, switchDuration, switchEaseType);
        tool.TurnToAnchor(anchor, switchDuration, switchEaseType);
        // All three tweens share one duration, so the end of this one stands for the end of the
        // whole glide.
        return tool.ScaleTo(anchor.LocalScale, switchDuration, switchEaseType);
    }

    private (HeldTool Gun, HeldTool Scanner)? ToolsFor(string operation)
    {
        // All six references must be set. One missing anchor stops the operation for both tools,
        // so neither moves alone.
        if (
            (CurrentLaserGun, gunUsePos, gunSwitchPos) is ({ } gun, { } gunInUse, { } gunParked)
            && (CurrentScanner, scannerUsePos, scannerSwitchPos) is ({ } scanner, { } scannerInUse, { } scannerParked)
        )
            return (
                new(gun.Object, gunInUse, gunParked, gun.Activate, gun.Deactivate),
                new(scanner.Object, scannerInUse, scannerParked, scanner.Activate, scanner.Deactivate)
            );
        Log.Error($"PlayerController: One or more tool references or position transforms are null during {operation}.");
        return null;
    }

    /// <summary>Either tool, with its two anchors.</summary>
    private sealed record HeldTool(
        SceneObject Object,
        SceneObject InUse,
        SceneObject Parked,
        Action Activate,
        Action Deactivate
    )
    {
        public void TakeUp()
        {
            // Placed before it is activated, so the tool starts working from the hand and not from
            // its old spot.
            PlaceAt(InUse);
            Activate();
        }

        public void Park()
        {
            PlaceAt(Parked);
            Deactivate();
        }

        // A switch still under way would carry the tool off again.
        private void PlaceAt(SceneObject anchor)
        {
            Object.StopTweens();
            Object.PlaceAt(anchor);
            // Scale is copied too, since the anchors may differ in size and Glide ends on the same
            // scale.
            Object.LocalScale = anchor.LocalScale;
        }
    }
}

/*
 * Runs the scanner while it is active and a press is held. Activate fixes the depth at which it is
 * dragged and what it faces; OnFrame then places it under the pointer, switches on its lights and
 * sound, and casts rays out of its back. A hit on the detection layer raises OnScannerUsed, and
 * the first hit on the NPC layer starts a check in the level's phase manager. Deactivate closes
 * the scanner, darkens its screen and lets that check happen again.
 */
namespace HiddenHorns.Game;

/// <summary>The scanner: it follows a held press, lights its screen, and looks for units behind it.</summary>
public sealed class ScannerLogic : Component
{
    public const float DraggedScale = 0.35f;

    public float scanRange = 1000;
    public LayerMask scanDetectionLayer = Layers.Tappable;
    public LayerMask NpcCheckLayer = Layers.CitizenCheck;
    public Animator? scannerAnimator;
    public SceneObject? antina;

    /// <summary>Its first material is the screen.</summary>
    public MeshRenderer? scannerMesh;

    public SceneObject? scannerEffects;

    /// <summary>
    /// Distance from the camera at which the scanner is dragged; null until an activation finds a
    /// camera, and not measured again after that.
    /// </summary>
    private float? zCoord;
    /// <summary>
    /// Whether the opening was the last animation played, so that a held press does not restart it
    /// in every frame.
    /// </summary>
    private bool isAnimationPlayed;
    private SceneObject? lookAtTarget;
    private bool isDragging;
    private Material? blackMaterial;
    private Colour _originalBlackMaterialColor;
    /// <summary>
    /// Set by the first NPC hit and cleared by Deactivate, so the level is asked once per
    /// activation.
    /// </summary>
    private bool _isNpcHitThisScan;

    /// <summary>Raised by every scan ray that meets a unit.</summary>
    public static event Action? OnScannerUsed;

    public bool IsActive { get; private set; }

    public void Init() => Activate();

    public void Activate()
    {
        // This is set even when no camera is found; OnFrame then warns and does nothing until a
        // later activation can measure the depth.
        IsActive = true;
        if (Camera.Main is not { } camera)
        {
            Log.Error("ScannerLogic: Main Camera not found! Cannot determine Z-coordinate for snapping/dragging.");
        }
        else if (zCoord is null)
        {
            zCoord = camera.WorldToScreen(Object.Position).Z;
            // Assigned along with the depth, so a target set after the first activation survives
            // later ones.
            lookAtTarget = Player.toolHandler;
        }
    }

    public void Deactivate()
    {
        antina?.Get<Flourish>()?.Pause();
        scannerEffects?.Hide();
        IsActive = false;
        SetOpen(false);
        BlackOutScreen();
        Audio.PlayLoopingSFX(GameSound.Scanner_Activate, false);
        _isNpcHitThisScan = false;
    }

    public void RevertBlackMaterialToOriginalColor()
    {
        if (blackMaterial is null)
            Log.Warning("ScannerLogic: blackMaterial is not assigned in the Inspector. Cannot revert its color.");
        blackMaterial?.Colour = _originalBlackMaterialColor;
    }

    public void SetLookAtTarget(SceneObject? target)
    {
        lookAtTarget = target;
        if (target is null)
        {
            Log.Warning("ScannerLogic: LookAt target set to null. Scanner will stop looking at a specific point.");
            return;
        }
        Log.Info($"ScannerLogic: LookAt target set to '{target.Name}'.");
        // An inactive scanner just stores the target and turns to it when it is next held.
        if (IsActive)
            Object.LookAt(target.Position);
    }

    protected override void OnWake()
    {
        blackMaterial = scannerMesh?.OwnMaterial();
        // The colour has to be read before the screen is blacked out, or there would be nothing to
        // restore.
        _originalBlackMaterialColor = blackMaterial?.Colour ?? default;
        BlackOutScreen();
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;
        if (Camera.Main is not { } camera || zCoord is not { } depth)
        {
            Log.Warning("ScannerLogic: Cannot move scanner. Main Camera not found or Z-coordinate not initialized.");
            return;
        }
        // A press that starts on a widget does not move the scanner, but a drag already under way
        // may pass over one.
        if (Pointer.IsTouchOverWidget && !isDragging)
            return;

        isDragging = Pointer.IsHeld;
        // Letting go stops the movement and the scanning; the sound, the lights and the open state
        // last until Deactivate.
        if (!isDragging)
            return;
        HoldAt(camera.ScreenToWorld(Pointer.Position, depth));
        SwitchOn();
        Scan();
        // The frame in which a press begins casts twice, so OnScannerUsed can be raised twice in
        // it.
        if (Pointer.WasPressed)
            Scan();
    }

    // A level can end in mid-scan, and the hum must not go on over the results.
    protected override void OnDisabled()
    {
        if (isAnimationPlayed && GameManager.Instance.Exists())
            Audio.PlayLoopingSFX(GameSound.Scanner_Activate, false);
    }

    private void HoldAt(Vector3 point)
    {
        Object.Position = point;
        Object.LocalScale = new(DraggedScale);
        if (lookAtTarget.Exists())
            Object.LookAt(lookAtTarget.Position);
    }

    private void SwitchOn()
    {
        antina?.Get<Flourish>()?.Play();
        Audio.PlayLoopingSFX(GameSound.Scanner_Activate, true);
        SetOpen(true);
        scannerEffects?.Show();
        RevertBlackMaterialToOriginalColor();
    }

    private void Scan()
    {
        if (!Levels.IsFirstLevelEver)
            Screens.ShowSwipeToScan(false);

        // The front is kept turned to the look-at target, so the ray leaves through the back,
        // towards what the scanner is held up against.
        var ray = new Ray(Object.Position, -Object.Forward);
        if (ray.Cast(scanDetectionLayer, scanRange) is not null)
            OnScannerUsed?.Invoke();
        if (_isNpcHitThisScan || ray.Cast(NpcCheckLayer, scanRange) is null)
            return;
        // Marked before the manager is looked up, so a hit counts even on a level without one.
        _isNpcHitThisScan = true;
        if (Levels.currentLevelPhaseManager is { } phases)
            Run(phases.IsScannOnlyLevel());
    }

    /// <summary>Closing is the opening played backwards.</summary>
    private void SetOpen(bool open)
    {
        if (scannerAnimator is null || isAnimationPlayed == open)
            return;
        isAnimationPlayed = open;
        scannerAnimator.Enabled = true;
        scannerAnimator.Speed = open ? 1 : -1;
        scannerAnimator.Replay();
    }

    private void BlackOutScreen()
    {
        if (blackMaterial is null)
            Log.Warning(
                "ScannerLogic: blackMaterial is not assigned in the Inspector. Cannot change its color to pure black."
            );
        blackMaterial?.Colour = Colour.Black;
    }
}

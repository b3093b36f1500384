/*
 * Turns the outline on and off in answer to weapon switches, scans and laser shots. OnWake decides
 * once whether this is the first level; if not, the other steps return early or find nothing to
 * do. CheckCondition holds the wanted state, while SetOutlineActive puts the materials on and
 * slides the width. OnFrame then moves the colour for as long as the outline is wanted.
 */
namespace HiddenHorns.Game;

/// <summary>Draws a pulsing outline around its object while the gun is out, on the first level ever played and no other.</summary>
public sealed partial class Outlinee : Component
{
    public Colour outlineColorStart = Colour.White;
    public Colour outlineColorEnd = Colour.Black;
    public float colorAnimationSpeed = 1;
    public float activationAnimationDuration = 0.3f;
    public float activeOutlineMaxWidth = 15;
    public Ease activationEaseType = Ease.OutQuad;
    public Ease deactivationEaseType = Ease.InQuad;

    /// <summary>Hidden by the first laser hit.</summary>
    public SceneObject? parentObj;

    /// <summary>The outline is off, or going off.</summary>
    public bool CheckCondition = true;

    private bool _isOnFirstLevel;
    private Tween? _widthTween;

    public void SetOutlineActive(bool active)
    {
        // A scan asks on every frame, and there is usually nothing to take off.
        if (!_isOnFirstLevel || !(active || _isWorn))
            return;
        // The old slide must stop first, or two slides would write the width against each other.
        // Materials go on before widening and come off only after narrowing, so that both
        // movements can be seen.
        _widthTween?.Stop();
        if (active)
            SetMaterialsWorn(true);
        _widthTween = active
            ? WidenTo(activeOutlineMaxWidth, activationEaseType)
            : WidenTo(0, deactivationEaseType).Then(() => SetMaterialsWorn(false));
    }

    protected override void OnWake()
    {
        // The pattern also fails when the game manager or its level manager is null, which leaves
        // the outline off.
        _isOnFirstLevel = GameManager.Instance?.levelManager is { _currentLevelNumber: 0, GlobalLevelNumber: 0 };
        if (!_isOnFirstLevel)
            return;
        renderers = [.. Object.GetAll<MeshRenderer>(includeInactive: false)];
        LoadMaterials();
        // Set after LoadMaterials, because a value set earlier would not reach the materials.
        OutlineColor = outlineColorStart;
        OutlineWidth = 0;
        LoadSmoothNormals();
    }

    protected override void OnEnabled()
    {
        if (!_isOnFirstLevel)
            return;
        ScannerLogic.OnScannerUsed += ScannerUsed;
        PlayerController.OnWeaponSwitched += WeaponSwitched;
        LaserGunController.OnLaserFired += LaserFired;
        SetOutlineActive(!CheckCondition);
    }

    protected override void OnFrame()
    {
        if (!_isOnFirstLevel || CheckCondition)
            return;
        // A triangle wave from 0 to 1 and back: when time times speed is 0, 0.5, 1, 1.5 and 2, the
        // pulse is 0, 0.5, 1, 0.5 and 0.
        var pulse = 1 - MathF.Abs(Clock.Now * colorAnimationSpeed % 2 - 1);
        OutlineColor = outlineColorStart.Mix(outlineColorEnd, pulse);
    }

    protected override void OnDisabled()
    {
        ScannerLogic.OnScannerUsed -= ScannerUsed;
        PlayerController.OnWeaponSwitched -= WeaponSwitched;
        LaserGunController.OnLaserFired -= LaserFired;
        SetOutlineActive(false);
    }

    protected override void OnDestroyed() => _widthTween?.Stop();

    private void ScannerUsed() => TurnOff();

    private void WeaponSwitched()
    {
        // The flag is read before it flips: from true, the outline starts to widen and the flag
        // becomes false; the next switch undoes both.
        SetOutlineActive(CheckCondition);
        CheckCondition = !CheckCondition;
    }

    private void LaserFired()
    {
        parentObj?.Hide();
        TurnOff();
    }

    private void TurnOff()
    {
        CheckCondition = true;
        SetOutlineActive(false);
    }

    private Tween WidenTo(float width, Ease ease) =>
        Object.Slide(() => OutlineWidth, value => OutlineWidth = value, width, activationAnimationDuration, ease);
}

/*
 * Drives the gun's side of the demo: it brings the gun to its shooting place and fires at the
 * dummy in a loop until stopped. FindGunAndDummy, run first by OnStart, caches both interfaces and
 * the gun's local pose; StartGunDemo checks them and keeps the routine in _currentDemoCoroutine,
 * where StopAllDemos can reach it. SetGunToPosition prepares a start led by toolTween instead, and
 * AnimateGunBackToOriginalPos ends the demo and returns the gun to the cached pose.
 */
namespace HiddenHorns.Game;

public sealed partial class LaserReactionAutomator
{
    public Component? _weaponReference;
    public Component? _reactableObject;
    public float laserActivationDelay = 0.35f;
    public float reactionDuration = 3;
    public ToolTween? toolTween;
    public SceneObject? gunShootPos;
    public float gunAnimationDuration = 1;
    public Ease gunAnimationEase;

    private IWeapon? _currentWeapon;
    private IReactable? _reactableTarget;

    // Kept in the demo's own space, because the camera that carries the demo may still be moving.
    private Vector3 _originalGunPosition;
    /// <summary>
    /// A default Quaternion is all zeros, which is no rotation, so the field starts from the
    /// identity.
    /// </summary>
    private Quaternion _originalGunRotation = Quaternion.Identity;

    private SceneObject? GunObject => _weaponReference?.Object;

    /// <summary>Puts the gun where it shoots from, and leaves it to the gun's own tween to start the demo.</summary>
    public void SetGunToPosition()
    {
        if (isScannerReactionAutomator)
            return;
        if (GunObject is not { } gun)
        {
            Log.Warning("Weapon Reference is null. Cannot set gun position.");
            return;
        }

        // The two are switched together: OnStart then no longer starts the demo by itself, and the
        // enabled toolTween makes the firing routine skip its own move to gunShootPos.
        if (toolTween is null)
            Log.Warning("ToolTween script is not assigned. Cannot enable it.");
        else
            (autoPlayOnStart, toolTween.Enabled) = (false, true);

        if (gunShootPos is null)
            Log.Warning("Gun Shoot Position is null. Cannot set gun position.");
        else
            gun.PlaceAt(gunShootPos);
    }

    public void AnimateGunBackToOriginalPos(Action? onAction)
    {
        // When scannerInitialTransform is assigned, this call also places the gun there, so the
        // way back starts from that spot.
        StopAllDemos();
        _reactableObject?.Object.Hide();
        if (GunObject is not { } gun)
        {
            // With no gun to move, the callback runs at once, so that a caller waiting for it can
            // go on.
            onAction?.Invoke();
            return;
        }
        gun.StopTweens();
        gun.MoveLocalTo(_originalGunPosition, gunAnimationDuration, gunAnimationEase);
        // The move and the turn last equally long, so the callback on the turn marks the end of
        // both.
        gun.TurnLocalTo(_originalGunRotation, gunAnimationDuration, gunAnimationEase).Then(onAction);
    }

    /// <summary>
    /// Returns false only when a gun is assigned that has no IWeapon, and OnStart then goes no
    /// further. Having no gun at all gives true, which lets a scanner demo run; a missing dummy is
    /// left for StartGunDemo to refuse.
    /// </summary>
    private bool FindGunAndDummy()
    {
        if (GunObject is { } gun)
        {
            _currentWeapon = gun.Get<IWeapon>();
            if (_currentWeapon is null)
            {
                Log.Error("The assigned 'Weapon Reference' does not implement the IWeapon interface.");
                return false;
            }
            (_originalGunPosition, _originalGunRotation) = (gun.LocalPosition, gun.LocalRotation);
        }
        _reactableTarget = _reactableObject?.Object.Get<IReactable>();
        if (_reactableObject is not null && _reactableTarget is null)
            Log.Error("The assigned 'Reactable Object' does not implement the IReactable interface.");
        return true;
    }

    private void StartGunDemo()
    {
        if (_currentWeapon is null || _reactableTarget is null)
            Log.Error("LaserReactionAutomator: References to IWeapon or IReactable are missing for LaserGun demo.");
        else
            _currentDemoCoroutine = Run(RunLaserGunDemoSequence());
    }

    private Routine RunLaserGunDemoSequence()
    {
        if ((_currentWeapon, _reactableTarget) is not ({ } gun, { } dummy))
        {
            Log.Error("IWeapon or IReactable reference is null. Cannot run laser demo sequence.");
            yield break;
        }

        // An enabled toolTween is already in charge of placing the gun, so the routine makes its
        // own move only without one.
        if (toolTween is not { Enabled: true })
            yield return Wait.For(AnimateGunToPosition(gun.Object));
        gun.Activate();
        while (true)
        {
            // With the default times the first shot comes 0.35 seconds after activation and the
            // next ones 0.35 + 3 = 3.35 seconds apart. The loop has no exit of its own; stopping
            // the routine ends it.
            yield return Wait.Seconds(laserActivationDelay);
            Log.Info("RunDemoSequence - Laser Firing");
            gun.FireAtCharacter(dummy);
            yield return Wait.Seconds(reactionDuration);
        }
    }

    private Routine AnimateGunToPosition(SceneObject gun)
    {
        yield return Wait.Seconds(0.4f);
        if (gunShootPos is null)
        {
            Log.Error("Gun reference or gunShootPos is null. Cannot animate gun.");
            yield break;
        }
        gun.MoveToAnchor(gunShootPos, gunAnimationDuration, gunAnimationEase);
        yield return Wait.For(gun.TurnToAnchor(gunShootPos, gunAnimationDuration, gunAnimationEase));
    }
}

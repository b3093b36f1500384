/*
 * Plays a five-shot burst for each trigger pull. The first shot launches a projectile through the
 * base class, and the others only show impact effects scattered around the same point. Each shot
 * works the trigger, cylinder and barrel on the sequence that Recoil returns. The running burst is
 * kept in a field, and the gun counts as busy until it ends.
 */
namespace HiddenHorns.Game;

/// <summary>Fires a burst of five shots, of which only the first is real.</summary>
public sealed class RevolverGunController : Firearm
{
    private const int ShotsInBurst = 5;

    private static readonly Quaternion TriggerPulled = Angles.Euler(-20, 0, 0);

    public SceneObject? projectileOriginPoint;
    public SceneObject? triggerObject;
    public SceneObject? cylinderObject;
    public float triggerPullDuration = 0.05f;
    public float cylinderSnapAngle = 60;
    public float cylinderSnapDuration = 0.05f;
    public Ease cylinderSnapEase = Ease.Linear;

    private RunningRoutine? _burst;

    public RevolverGunController() =>
        (fireRateCooldown, projectileSpeed, recoilRotation.X, returnDuration) = (0.4f, 40, -30, 0.15f);

    protected override SceneObject?[] Muzzles => [projectileOriginPoint];
    protected override float CameraShake => 0.08f;
    /// <summary>
    /// With the default values a burst lasts 5 × 0.25 = 1.25 s, longer than the 0.4 s cooldown, so
    /// the cooldown alone would not cover it.
    /// </summary>
    protected override bool IsBusy => _burst is { IsRunning: true };
    protected override bool HasItsPieces =>
        base.HasItsPieces && triggerObject is not null && cylinderObject is not null;

    protected override string MissingPiecesError =>
        $"Required Gun Model, Projectile Origin, Trigger Object, or Cylinder Object is missing on {Object.Name}!";

    // Each shot of the burst sounds for itself.
    protected override void PlayFiringSound() { }

    protected override void Shoot(Vector3 point, IReactable? target) => _burst = Run(Burst(point, target));

    private Routine Burst(Vector3 point, IReactable? target)
    {
        for (var shot = 0; shot < ShotsInBurst; shot++)
        {
            WorkTheAction();
            if (shot == 0)
                Launch(point, target);
            else if (point != Vector3.Zero)
                ShowEffect(target is null ? missImpactEffectPrefab : impactEffectPrefab, point + Scatter());
            Audio.PlayGunSFX(GunSound);
            FlashMuzzles();
            // Waits for the slower of trigger and recoil: by default max(1.5 × 0.05, 0.1 + 0.15) =
            // 0.25 s.
            yield return Wait.Seconds(MathF.Max(1.5f * triggerPullDuration, RecoilSeconds));
        }
        ShowIdleEffectsAfter(0.2f);
    }

    private void WorkTheAction()
    {
        var action = Recoil();
        // The pull and the half-length return overlap the recoil from its start, and take 1.5 pull
        // durations together.
        if (triggerObject is not null)
            action
                .At(0, triggerObject.TurnLocalTo(TriggerPulled, triggerPullDuration, Ease.OutSine))
                .At(triggerPullDuration, triggerObject.TurnLocalTo(Quaternion.Identity, triggerPullDuration / 2));
        // The turn is relative and adds up: five shots at 60 degrees move the cylinder 300
        // degrees.
        if (cylinderObject is not null)
            action.At(
                0,
                cylinderObject.TurnBy(Vector3.UnitY * cylinderSnapAngle, cylinderSnapDuration, cylinderSnapEase)
            );
        // This turn comes after the recoil, just as the next shot is due, and that shot's Recoil
        // then completes it.
        TurnBarrelAfter(action);
    }

    private Vector3 Scatter()
    {
        var (across, up) = isShopVarriant ? (0.075f, 0.3f) : (0.15f, 0.8f);
        return new(Dice.Range(-across, across), Dice.Range(-up, up), Dice.Range(-across, across));
    }
}

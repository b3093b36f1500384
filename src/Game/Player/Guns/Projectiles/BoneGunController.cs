/*
 * Gives ProjectileGun the bone's muzzle, feel and miss rule; the base decides when to fire and
 * calls back into Shoot, which throws at once.
 */
namespace HiddenHorns.Game;

/// <summary>Tosses a spinning bone at whatever is tapped, even the sky, and is never disarmed.</summary>
public sealed class BoneGunController : ProjectileGun
{
    public SceneObject? throwOriginPoint;
    public Template? throwVFXPrefab;
    public float throwVFXDuration = 0.5f;

    public BoneGunController() => (fireRateCooldown, projectileSpeed, returnDuration) = (1, 30, 0.15f);

    protected override SceneObject?[] Muzzles => [throwOriginPoint];
    protected override bool BreaksGlass => false;
    protected override float CameraShake => 0.02f;

    /// <summary>
    /// Launch skips a missing muzzle, so without this check the gun would recoil and throw nothing.
    /// </summary>
    protected override bool CanFire => base.CanFire && throwOriginPoint is not null;

    public override void Activate()
    {
        base.Activate();
        gunModel?.Show();
    }

    protected override void DisarmUnlessDevil(SceneObject tapped) { }

    /// <summary>
    /// Never null: a tap that meets no ground gets the point 100 units along the ray.
    /// </summary>
    protected override Vector3? MissPoint(Ray ray) => ray.Cast(Layers.Ground)?.Point ?? ray.At(SkyRange);

    protected override void Shoot(Vector3 point, IReactable? target)
    {
        Recoil();
        throwVFXPrefab.ShowAt(throwOriginPoint, throwVFXDuration);
        Launch(point, target);
        ShowIdleEffectsAfter(0.1f);
    }
}

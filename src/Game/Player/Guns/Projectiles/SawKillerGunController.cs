/*
 * Swaps the blade on the gun for a flying one: Shoot hides the model, launches the projectile, and
 * shows the model again after the reload time.
 */
namespace HiddenHorns.Game;

/// <summary>Flings its saw blade, and then grows a new one.</summary>
public sealed class SawKillerGunController : ProjectileGun
{
    public SceneObject? projectileOriginPoint;
    public SceneObject? bladeModel;
    public float reloadTime = 1;

    public SawKillerGunController() => (recoilRotation.X, recoilDuration, returnDuration) = (-20, 0.05f, 0.1f);

    protected override SceneObject?[] Muzzles => [projectileOriginPoint];
    protected override bool BreaksGlass => false;
    protected override float CameraShake => 0.05f;

    public override void Activate()
    {
        base.Activate();
        // Shown here as well, because Deactivate, or a shot whose reload was not over, may have
        // left the blade hidden.
        bladeModel?.Show();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        bladeModel?.Hide();
    }

    protected override void Shoot(Vector3 point, IReactable? target)
    {
        // A demo copy skips the whole kick, not just the camera shake that Recoil already leaves
        // out.
        if (!isShopVarriant)
            Recoil();
        gunModel?.Get<ClipPlayer>()?.Play();
        bladeModel?.Hide();
        After(reloadTime, () => bladeModel?.Show());
        Launch(point, target);
        ShowIdleEffectsAfter(0.1f);
    }
}

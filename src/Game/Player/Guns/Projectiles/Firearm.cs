/*
 * Adds muzzle flashes and a barrel turn to ProjectileGun's recoil and launch, in steps that a
 * subclass with its own Shoot can reuse.
 */
namespace HiddenHorns.Game;

/// <summary>A gun that goes bang: its muzzles flash, and its barrel may turn after each recoil.</summary>
public abstract class Firearm : ProjectileGun
{
    public Template? shootVFXPrefab;
    public float shootVFXDuration = 0.5f;
    public SceneObject? gunBarrel;
    public Vector3 barrelRotation = new(0, -38, 0);
    public float barrelRotationDuration = 0.2f;

    protected override void Shoot(Vector3 point, IReactable? target)
    {
        TurnBarrelAfter(Recoil());
        FlashMuzzles();
        Launch(point, target);
    }

    protected void TurnBarrelAfter(Sequence recoil)
    {
        // Queued on the recoil's own sequence, the turn starts after 0.1 + 0.2 = 0.3 s by default
        // and is completed along with it.
        if (gunBarrel is not null)
            recoil.Next(gunBarrel.TurnBy(barrelRotation, barrelRotationDuration, returnEase));
    }

    protected void FlashMuzzles()
    {
        foreach (var muzzle in Muzzles)
            shootVFXPrefab.ShowOn(muzzle, shootVFXDuration);
    }
}

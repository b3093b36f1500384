/*
 * Sets up a two-muzzle Firearm, whose shot launches two projectiles at one point, each carrying
 * the same target and making it react on its own arrival.
 */
namespace HiddenHorns.Game;

/// <summary>Fires both barrels at whatever is tapped, even the sky. Only their landing is heard.</summary>
public sealed class DoubleBarrelGunController : Firearm
{
    public SceneObject? projectileOriginPointOne;
    public SceneObject? projectileOriginPointTwo;

    public DoubleBarrelGunController() => (fireRateCooldown, recoilRotation.X) = (1, -40);

    protected override SceneObject?[] Muzzles => [projectileOriginPointOne, projectileOriginPointTwo];
    protected override float CameraShake => 0.1f;

    protected override string MissingPiecesError =>
        $"All Projectile Origin Points and Gun Model must be assigned in {Object.Name}!";

    /// <summary>
    /// Outside rescue levels no cast is made: the shot flies to the point 100 units along the ray.
    /// </summary>
    protected override Vector3? MissPoint(Ray ray) => Levels.IsRescueLevel ? base.MissPoint(ray) : ray.At(SkyRange);

    protected override void PlayFiringSound() { }
}

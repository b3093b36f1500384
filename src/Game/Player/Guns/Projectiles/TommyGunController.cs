namespace HiddenHorns.Game;

/// <summary>Fires one round with a rattle that is always its own.</summary>
public sealed class TommyGunController : Firearm
{
    public SceneObject? projectileOriginPoint;

    public TommyGunController() => (recoilRotation.X, recoilDuration, returnDuration) = (-20, 0.05f, 0.1f);

    protected override SceneObject?[] Muzzles => [projectileOriginPoint];
    protected override float CameraShake => 0.05f;

    protected override void PlayFiringSound() => Audio.PlayGunSFX(GunSounds.GunSouns_15_a);
}

namespace HiddenHorns.Game;

/// <summary>What both crossbows share: an arrow on the stock, and a bow that plays a clip as it shoots.</summary>
public abstract class Crossbow : ProjectileGun
{
    protected const float IdleEffectsDelay = 0.2f;

    public SceneObject? projectileOriginPoint;
    public SceneObject? arrowModel;
    public string animationName = "ShootAnimation";
    public float animationSpeedMultiplier = 2;

    protected override SceneObject?[] Muzzles => [projectileOriginPoint];
    protected override bool BreaksGlass => false;

    protected abstract ClipPlayer? Bow { get; }

    protected override void OnStart()
    {
        base.OnStart();
        if (Bow is { } bow && bow.Find(animationName) is null)
            Log.Error(
                $"Animation clip '{animationName}' not found on the gun model's Animation component. "
                    + "Please check the animation clip name."
            );
    }

    /// <summary>Plays the bow's clip, and tells how many seconds that takes.</summary>
    protected float PlayBow()
    {
        if (Bow?.Find(animationName) is not { } clip)
            return 0;
        Bow.Play(clip, animationSpeedMultiplier);
        return clip.Seconds / animationSpeedMultiplier;
    }
}

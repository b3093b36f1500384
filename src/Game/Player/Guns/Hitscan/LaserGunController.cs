/*
 * Shows a hitscan shot as a brief laser flash with an effect where it strikes. Gun and HitscanGun
 * run the shot and call the overrides here. The flash, the impact and the miss effect have a field
 * each, and Replace destroys the earlier effect before storing the newer, so repeated shots do not
 * pile up.
 */
namespace HiddenHorns.Game;

/// <summary>Shocks its target with a flash of laser. It is the one gun that the tutorial listens to.</summary>
public sealed class LaserGunController : HitscanGun
{
    public Template? laserPrefab;
    public float laserDisplayDuration = 0.1f;

    private SceneObject? _currentLaserEffect;
    private SceneObject? _currentImpactEffect;
    private SceneObject? _currentMissImpactEffect;

    public static event Action? OnLaserFired;

    protected override CharacterReaction Reaction => CharacterReaction.Shocked;

    protected override bool LogsDisarming => false;
    protected override bool WarnsOfNoAim => false;

    protected override void AnnounceHit() => OnLaserFired?.Invoke();

    protected override void ShootAtTap(RayHit hit, IReactable? unit)
    {
        base.ShootAtTap(hit, unit);
        if (unit is null)
            Log.Warning("Hit object does not have an IReactable component on its parent reference.");
    }

    protected override void ShowShot(SceneObject aim)
    {
        Replace(ref _currentLaserEffect, SpawnAtMuzzle(laserPrefab));
        // A flash exists only if SpawnAtMuzzle found a muzzle, so laserOriginPoint cannot be null
        // where Connect is reached.
        _currentLaserEffect?.Get<LaserEffect>()?.Connect(laserOriginPoint!, aim);
        _currentLaserEffect?.Destroy(afterSeconds: laserDisplayDuration);
        Replace(ref _currentImpactEffect, ShowEffect(impactEffectPrefab, aim.Position));
    }

    protected override void ShowHit(SceneObject aim)
    {
        // Without a laserPrefab, a tap that hits shows no impact effect either; scripted shots and
        // misses call ShowShot directly and still show theirs.
        if (laserPrefab is not null)
            ShowShot(aim);
    }

    protected override void ShowMiss(Vector3 point) =>
        Replace(ref _currentMissImpactEffect, ShowEffect(missImpactEffectPrefab, point));

    protected override void ClearShot()
    {
        // Has to come before the Replace below, which destroys the flash and empties the field.
        _currentLaserEffect?.Get<LaserEffect>()?.Stop();
        Replace(ref _currentLaserEffect, null);
        Replace(ref _currentImpactEffect, null);
        Replace(ref _currentMissImpactEffect, null);
    }

    // Put away, the gun takes its flash with it; the sparks where it struck fade in their own time.
    protected override void OnDisabled() => Replace(ref _currentLaserEffect, null);

    protected override void OnStart()
    {
        // Takes the place of the base check: a missing part disables the gun without logging an
        // error, and having both parts enables it.
        Enabled = gunModel is not null && laserOriginPoint is not null;
        WarnIfMissing(laserPrefab);
    }

    /// <summary>
    /// Takes the field by reference so that it can be swapped in place; passing null destroys the
    /// effect and leaves the field empty.
    /// </summary>
    private static void Replace(ref SceneObject? effect, SceneObject? newer)
    {
        effect?.Destroy();
        effect = newer;
    }
}

/*
 * Runs a shot from tap to launch for guns whose projectiles do the hitting. Taps, misses and
 * scripted shots all meet in Fire, which checks CanFire, gives feedback and hands over to the
 * subclass's Shoot. Shoot calls Recoil and Launch when it sees fit, even some time later. The
 * pending recoil and the projectiles of the latest shot are kept, so that they can be finished or
 * cleared.
 */
namespace HiddenHorns.Game;

/// <summary>A gun that recoils and launches a <see cref="Projectile"/>, whose arrival is the hit.</summary>
public abstract class ProjectileGun : Gun
{
    /// <summary>How far a shot at the empty sky flies.</summary>
    protected const float SkyRange = 100;

    public Template? projectilePrefab;
    public float projectileSpeed = 20;
    public Vector3 recoilRotation = new(-10, 0, 0);
    public float recoilDuration = 0.1f;
    public float returnDuration = 0.2f;
    public Ease recoilEase;
    public Ease returnEase;

    /// <summary>The copy in a demo, which leaves the camera alone.</summary>
    public bool isShopVarriant;

    private readonly List<SceneObject> _latestShot = [];
    private Sequence? _gunAnimationSequence;

    protected ProjectileGun() => fireRateCooldown = 0.5f;

    /// <summary>Each muzzle launches one projectile a shot.</summary>
    protected abstract SceneObject?[] Muzzles { get; }

    protected virtual float CameraShake => 0;
    protected virtual bool CanFire => projectilePrefab is not null;

    protected virtual bool HasItsPieces => gunModel is not null && !Muzzles.Contains(null);
    protected virtual string MissingPiecesError =>
        $"Gun Model or Projectile Origin Point is not assigned in {Object.Name}!";

    protected float RecoilSeconds => recoilDuration + returnDuration;

    public override void FireAtCharacter(IReactable? characterReactionHandler)
    {
        // Fire does not check IsBusy itself, so a scripted shot is dropped here while a burst or a
        // draw is still running.
        if (characterReactionHandler is { } unit && !IsBusy)
            Fire(unit.AimPoint.Position, unit);
    }

    /// <summary>Plays what is special about the gun's shot, and launches it now or later.</summary>
    protected abstract void Shoot(Vector3 point, IReactable? target);

    protected override void ShootAtTap(RayHit hit, IReactable? unit)
    {
        Fire(hit.Point, unit);
        DisarmUnlessDevil(hit.Collider.Object);
    }

    protected override void ShootAtNothing(Vector3 point) => Fire(point, null);

    protected override void ClearShot()
    {
        // A projectile destroys itself on arrival, so the list may hold some that are already
        // gone.
        foreach (var projectile in _latestShot)
            projectile.IfExists()?.Destroy();
    }

    protected override void StraightenModel()
    {
        // Completing the sequence also finishes whatever a subclass has added to it, such as a
        // barrel or cylinder turn.
        _gunAnimationSequence?.Complete();
        base.StraightenModel();
    }

    protected override void OnStart()
    {
        // Missing pieces disable the gun, while a missing projectile only earns a warning, since
        // CanFire then refuses each shot.
        if (!HasItsPieces)
            DisableWithError(MissingPiecesError);
        if (projectilePrefab is null)
            Log.Warning($"{Object.Name} has no projectile, so nothing will be shot.");
    }

    /// <summary>Kicks the model up and back. The kick before it is finished first, or the model would stay askew.</summary>
    protected Sequence Recoil()
    {
        StraightenModel();
        _gunAnimationSequence = Tween.Sequence(gunModel);
        // Both turns are relative and cancel out: by default -10 degrees in 0.1 s, then +10 in 0.2
        // s. Cutting the pair short would leave the remainder on the model.
        if (gunModel is not null)
            _gunAnimationSequence
                .Next(gunModel.TurnBy(recoilRotation, recoilDuration, recoilEase))
                .Next(gunModel.TurnBy(-recoilRotation, returnDuration, returnEase));
        if (CameraShake > 0 && !isShopVarriant)
            Player.mainGameCamera?.ShakePosition(RecoilSeconds, new(CameraShake, CameraShake, 0));
        // Returned so that callers can hang more movement on the same sequence.
        return _gunAnimationSequence;
    }

    protected void Launch(Vector3 point, IReactable? target)
    {
        // Only the newest shot is remembered, so ClearShot does not reach projectiles of an
        // earlier one.
        _latestShot.Clear();
        foreach (var muzzle in Muzzles)
        {
            // A muzzle that is missing, or a spawn that yields nothing, is passed over and the
            // other muzzles still launch.
            if (muzzle is null || projectilePrefab?.Spawn(muzzle.Position, Quaternion.Identity) is not { } shot)
                continue;
            _latestShot.Add(shot);
            if (shot.Get<Projectile>() is { } projectile)
                projectile.Initialize(
                    point,
                    projectileSpeed,
                    impactEffectPrefab,
                    missImpactEffectPrefab,
                    impactEffectDuration,
                    target
                );
            else
                Log.Error($"The shot {shot.Name} has no Projectile component.");
        }
    }

    private void Fire(Vector3 point, IReactable? target)
    {
        // A refused shot leaves no trace: no feedback, no recoil and no sound from Shoot.
        if (!CanFire)
            return;
        gunModelEffects?.Hide();
        GiveFeedback(Object, point);
        Shoot(point, target);
    }
}

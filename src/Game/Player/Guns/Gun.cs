namespace HiddenHorns.Game;

/// <summary>What all guns share: when a tap is taken, what it hits, and when the gun is disarmed.</summary>
public abstract class Gun : Component, IWeapon
{
    public SceneObject? gunModel;

    /// <summary>Shown while the gun is ready to fire.</summary>
    public SceneObject? gunModelEffects;

    public GunSounds GunSound;
    public LayerMask tappableLayer = Layers.Tappable;
    public Template? impactEffectPrefab;
    public Template? missImpactEffectPrefab;
    public float impactEffectDuration = 0.5f;
    public float fireRateCooldown = 0.25f;

    private float _lastFireTime = -1;
    private Quaternion? _modelRestRotation;

    /// <summary>The gun has turned to a point and is firing at it.</summary>
    public event Action? Fired;

    public bool IsActive { get; private set; }

    /// <summary>A tap now would be taken: the gun is out, done with its last shot and past its cooldown.</summary>
    public bool IsReady => IsActive && !IsBusy && Clock.Now >= _lastFireTime + fireRateCooldown;

    protected virtual bool BreaksGlass => true;

    /// <summary>A gun that is still playing one shot takes no other.</summary>
    protected virtual bool IsBusy => false;

    public virtual void Init() => IsActive = false;

    public virtual void Activate()
    {
        StraightenModel();
        gunModelEffects?.Show();
        IsActive = true;
    }

    public virtual void Deactivate()
    {
        StraightenModel();
        gunModelEffects?.Hide();
        ClearShot();
        IsActive = false;
    }

    public void HandleTapInput(Vector3 pos)
    {
        if (!IsReady || Camera.Main is not { } camera)
            return;
        _lastFireTime = Clock.Now;

        var ray = camera.RayThrough(new(pos.X, pos.Y));
        if (BreaksGlass)
            ray.Cast(Layers.Ground)?.Collider.Object.Get<GlassBreaking>()?.OnHitByLaser();
        if (ray.Cast(tappableLayer) is { } hit)
            ShootAtTap(hit, UnitOf(hit.Collider.Object));
        else if (MissPoint(ray) is { } point)
            ShootAtNothing(point);
    }

    public abstract void FireAtCharacter(IReactable? characterReactionHandler);

    protected abstract void ShootAtTap(RayHit hit, IReactable? unit);

    protected abstract void ShootAtNothing(Vector3 point);

    protected abstract void ClearShot();

    /// <summary>Where a tap that hit no unit is shot, if it is shot at all.</summary>
    protected virtual Vector3? MissPoint(Ray ray) => Levels.IsRescueLevel ? ray.Cast(LayerMask.All)?.Point : null;

    protected virtual void PlayFiringSound() => Audio.PlayGunSFX(GunSound);

    /// <summary>One shot at anything but a devil is the last, until the gun is activated again.</summary>
    protected virtual void DisarmUnlessDevil(SceneObject tapped) => IsActive &= tapped.Tag == Tags.Devil;

    /// <summary>Undoes whatever aiming and recoil have done to the model.</summary>
    protected virtual void StraightenModel() => gunModel?.LocalRotation = _modelRestRotation ??= gunModel.LocalRotation;

    protected override void OnWake() => StraightenModel();

    protected void GiveFeedback(SceneObject? turning, Vector3 point)
    {
        turning?.LookAt(point);
        Haptics.Pulse();
        PlayFiringSound();
        Fired?.Invoke();
    }

    protected SceneObject? ShowEffect(Template? effect, Vector3 point) => effect.ShowAt(point, impactEffectDuration);

    protected void ShowIdleEffectsAfter(float seconds) => After(seconds, () => gunModelEffects?.SetActive(IsActive));

    protected void DisableWithError(string error)
    {
        Log.Error(error);
        Enabled = false;
    }

    private static IReactable? UnitOf(SceneObject tapped) =>
        (tapped.Get<ParentRefdHandler>()?.parentRef ?? tapped).Get<IReactable>();
}

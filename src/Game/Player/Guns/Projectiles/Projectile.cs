/*
 * Carries one shot from muzzle to target point, turning it on the way. ProjectileGun.Launch spawns
 * it and calls Initialize at once, and each frame then moves it until it arrives. The target is
 * fixed at launch, so the hit depends on reaching the point and not on a collision.
 */
namespace HiddenHorns.Game;

/// <summary>A shot that flies straight to a point, and there makes its target react, wherever that has gone.</summary>
public sealed class Projectile : Component
{
    private const float Radius = 0.1f;
    private const float ArrivalDistance = 0.0001f;

    public CharacterReaction _CharacterReaction;
    public GunSounds gunSound;
    public ProjectileType projectileType;
    public float rotationSpeed = 300;

    private Vector3 _targetPoint;
    private float _speed;
    private Template? _impactEffectPrefab;
    private Template? _missImpactEffectPrefab;
    private float _impactEffectDuration;
    private IReactable? _targetReactable;

    /// <summary>
    /// A zero axis means no spin. At 300 degrees a second, a frame of 0.02 s turns an arrow by 6
    /// degrees about Z.
    /// </summary>
    private Vector3 SpinAxis =>
        projectileType switch
        {
            ProjectileType.Arrow => Vector3.UnitZ,
            ProjectileType.Bomerang => Vector3.UnitY,
            _ => Vector3.Zero,
        };

    public void Initialize(
        Vector3 targetPoint,
        float speed,
        Template? impactEffect,
        Template? missImpactEffect,
        float impactDuration,
        IReactable? targetReactable
    )
    {
        (_targetPoint, _speed, _targetReactable) = (targetPoint, speed, targetReactable);
        (_impactEffectPrefab, _missImpactEffectPrefab) = (impactEffect, missImpactEffect);
        _impactEffectDuration = impactDuration;
        Object.LookAt(targetPoint);
    }

    protected override void OnWake() => Object.Add(new BallCollider(Radius));

    protected override void OnFrame()
    {
        // The arrival test allows only 0.0001 units, so it relies on a step ending on the point
        // and not past it.
        Object.Position = Object.Position.Towards(_targetPoint, _speed * Clock.Delta);
        Object.Turn(SpinAxis * rotationSpeed * Clock.Delta);
        if (Vector3.Distance(Object.Position, _targetPoint) < ArrivalDistance)
            Arrive();
    }

    private void Arrive()
    {
        Object.Destroy();
        // The target may have been destroyed during the flight. It then gets no reaction, but the
        // impact effect still shows, and the miss effect stays reserved for shots launched without
        // a target.
        if (_targetReactable is { Object.IsDestroyed: false })
            _targetReactable.ReactToHit(_CharacterReaction);
        Land(_impactEffectPrefab);
        if (_targetReactable is null)
            Land(_missImpactEffectPrefab);
    }

    private void Land(Template? effect)
    {
        Audio.PlayGunSFX(gunSound);
        effect.ShowAt(Object.Position, _impactEffectDuration);
    }
}

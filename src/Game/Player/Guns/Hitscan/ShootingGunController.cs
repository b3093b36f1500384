/*
 * Lets HitscanGun deal the hit, then flies a bullet to the struck point, moving it once a frame.
 * ShowShot ends the earlier flight and starts FlyBullet; _flight, _bullet and _trail hold the one
 * shot in the air. ClearShot ends all three, whether for the next shot, for a gun put away or for
 * a bullet that has arrived.
 */
namespace HiddenHorns.Game;

/// <summary>Hits at once, and sends a glowing bullet after the hit for show.</summary>
public sealed class ShootingGunController : HitscanGun
{
    public CharacterReaction _characterReaction;
    public BulletEffect? shootingBlast;

    private RunningRoutine? _flight;
    private SceneObject? _bullet;
    private SceneObject? _trail;

    public static event Action? OnLaserFired;

    protected override bool BreaksGlass => false;
    protected override CharacterReaction Reaction => _characterReaction;

    public override void Init()
    {
        base.Init();
        // An effect that is already assigned wins over the one on the gun's own object.
        shootingBlast ??= Object.Get<BulletEffect>();
    }

    protected override void AnnounceHit() => OnLaserFired?.Invoke();

    protected override void PlayFiringSound() => Audio.PlaySFX(GameSound.Gun_Shoot);

    protected override void ShowShot(SceneObject aim)
    {
        if (shootingBlast is null)
        {
            Log.Error($"{Object.Name} has no bullet effect to fire.");
            return;
        }
        ClearShot();
        _flight = Run(FlyBullet(shootingBlast, aim.Position));
        ShowEffect(impactEffectPrefab, aim.Position);
    }

    protected override void ClearShot()
    {
        _flight?.Stop();
        _bullet.IfExists()?.Destroy();
        _trail.IfExists()?.Destroy();
    }

    protected override void OnStart()
    {
        base.OnStart();
        WarnIfMissing(shootingBlast);
    }

    private Routine FlyBullet(BulletEffect blast, Vector3 point)
    {
        var start = blast.StartPoint;
        gunModel?.LookAt(point);
        // The bullet is spawned at this point and flies along its own forward direction, so the
        // point must face the target first.
        start.LookAt(point);
        blast.Flash(blast.Muzzle, start);
        _bullet = blast.Spawn(blast.Bullet, start, parent: Object);
        _trail = blast.Trail is null ? null : blast.Spawn(blast.Trail, start);

        for (var left = Vector3.Distance(start.Position, point); left > 0; )
        {
            // Capped at the distance left, so the bullet cannot overshoot: with 0.3 to go and a
            // full step of 0.5 it moves 0.3, and left becomes 0, which ends the loop.
            var step = MathF.Min(left, blast.Speed * Clock.Delta);
            left -= step;
            _bullet.Position += _bullet.Forward * step;
            _trail?.Position = _bullet.Position;
            yield return Wait.NextFrame;
        }
        // The flash is placed by the bullet, so it comes before ClearShot destroys it.
        blast.Flash(blast.Hit, _bullet);
        ClearShot();
    }
}

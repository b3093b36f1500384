/*
 * Shows a hitscan shot as a beam spawned at the muzzle. HitscanGun decides when to shoot and calls
 * ShowShot, which hides the idle effects, replaces the beam held in _currentBeamEmitter and brings
 * the idle effects back after beamLifetime if the gun is still active.
 */
namespace HiddenHorns.Game;

/// <summary>Holds a beam on its target for a moment.</summary>
public sealed class BeamGunController : HitscanGun
{
    /// <summary>How far from the point that was hit, in world space, the impact effect is spawned.</summary>
    public static readonly Vector3 ImpactOffset = new(0, 0, 5);

    public Template? beamEmitterPrefab;
    public float beamLifetime = 0.5f;
    public CharacterReaction characterReaction;

    private SceneObject? _currentBeamEmitter;

    /// <summary>
    /// Static, so a listener hears taps from any beam gun; shots through FireAtCharacter do not
    /// raise it.
    /// </summary>
    public static event Action? OnLaserFired;

    protected override CharacterReaction Reaction => characterReaction;

    protected override void AnnounceHit() => OnLaserFired?.Invoke();

    protected override void ShowShot(SceneObject aim)
    {
        gunModelEffects?.Hide();
        if (SpawnAtMuzzle(beamEmitterPrefab) is not { } beam)
            return;
        // Clears the earlier beam while the field still refers to it; after the assignment below,
        // this would destroy the new one.
        ClearShot();
        _currentBeamEmitter = beam;
        if (beam.Get<BeamEmitter>() is { } emitter)
        {
            emitter.Target.Position = aim.Position;
            emitter.Lifetime = beamLifetime;
            emitter.Play();
        }
        else
        {
            Log.Error($"The beam {beam.Name} has no emitter.");
        }
        ShowEffect(impactEffectPrefab, aim.Position + ImpactOffset);
        ShowIdleEffectsAfter(beamLifetime);
    }

    protected override void ClearShot() => _currentBeamEmitter.IfExists()?.Destroy();

    protected override void OnStart()
    {
        base.OnStart();
        WarnIfMissing(beamEmitterPrefab);
    }
}

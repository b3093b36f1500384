namespace HiddenHorns.Game;

/// <summary>A pane that shatters, once, when it is shot or run into, and may bring a wall down with it.</summary>
public sealed class GlassBreaking : Component
{
    /// <summary>Holds the shards' emitters. It stands outside the glass, which is hidden.</summary>
    public SceneObject? breakEffect;

    public float deactivationDelay = 0.1f;
    public LevelPhaseManager? levelPhaseManager;

    /// <summary>Starts disabled; the break sets it going.</summary>
    public Animator? wallFallDown;

    private bool _hasBeenHit;

    public void OnHitByLaser()
    {
        if (_hasBeenHit)
            return;
        _hasBeenHit = true;
        Run(Shatter());
    }

    protected override void OnContact(Collider other)
    {
        Log.Info($"{other.Object.Name} collided with the glass.");
        OnHitByLaser();
    }

    private Routine Shatter()
    {
        foreach (var shards in breakEffect?.GetAll<ParticleEmitter>() ?? [])
            shards.Play();
        levelPhaseManager?.GlassBreakingSound();
        yield return Wait.Seconds(deactivationDelay);
        if (wallFallDown is not null)
        {
            wallFallDown.Enabled = true;
            yield return Wait.Seconds(1);
            wallFallDown.Object.Hide();
        }
        Object.Hide();
    }
}

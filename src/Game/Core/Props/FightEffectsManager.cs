/*
 * Shows a fight as a stream of short-lived effects around a point. StartFightEffects hides the
 * overlay, puts the tools away, starts the looping sound and runs Burst, which spawns an effect at
 * each interval. When the time is up, Burst stops the sound and, unless the level has failed,
 * brings the overlay and the tools back. The running burst is kept in _burst, so a new start
 * replaces the old one.
 */
namespace HiddenHorns.Game;

/// <summary>A brawl in a cloud of effects, during which the player's tools are put away.</summary>
public sealed class FightEffectsManager : Component
{
    public Template[] fightEffectPrefabs = [];
    public SceneObject? spawnPoint;
    public float spawnInterval = 0.1f;
    public float effectLifetime = 1;

    /// <summary>At 0 or less the fight has no end.</summary>
    public float totalGenerationDuration = 3;

    public float positionSpreadRadius = 0.5f;
    public float minZRotation;
    public float maxZRotation = 360;
    public bool randomizeXYRotation;
    public float minXYRotation;
    public float maxXYRotation = 360;
    public bool randomizeScale;
    public float minScale = 0.8f;
    public float maxScale = 1.2f;
    public float fixedScale = 1;

    private RunningRoutine? _burst;

    public void StartFightEffects()
    {
        // SpawnEffect picks from this array, so an empty one is turned away before anything is
        // hidden.
        if (fightEffectPrefabs.Length == 0)
        {
            Log.Warning("FightEffectsManager: No fight effect templates are assigned.");
            return;
        }
        if (spawnPoint is null)
        {
            Log.Warning("FightEffectsManager: No spawn point assigned! Effects will spawn at manager's position.");
            // The fallback is kept, so later fights also use this object and do not warn again.
            spawnPoint = Object;
        }
        Screens.HidePanel(UIPanelType.GameOverlayPanel);
        Player.ResetTools();
        Audio.PlayLoopingSFX(GameSound.Fighting, true);
        StopFightEffects();
        _burst = Run(Burst(spawnPoint));
    }

    /// <summary>
    /// Cuts Burst off where it waits. The overlay, the tools and the sound are restored by the code
    /// after its loop, which runs only when the time runs out.
    /// </summary>
    public void StopFightEffects() => _burst?.Stop();

    protected override void OnDisabled() => StopFightEffects();

    private Routine Burst(SceneObject centre)
    {
        var startTime = Clock.Now;
        // The first effect appears at once. With the defaults, 3 seconds at 0.1 apart give about
        // 30 effects, some 10 of them alive at a time.
        while (totalGenerationDuration <= 0 || Clock.Now - startTime < totalGenerationDuration)
        {
            SpawnEffect(centre.Position);
            yield return Wait.Seconds(spawnInterval);
        }
        // After a failed level the overlay and the tools stay away; the sound stops in either
        // case.
        if (!Levels.isLevelFail)
        {
            Screens.ShowPanel(UIPanelType.GameOverlayPanel);
            Player.SetupTools();
        }
        Audio.StopLoopingSFX();
        Log.Info("Fight effects generation finished.");
    }

    private void SpawnEffect(Vector3 centre)
    {
        var template = Dice.Pick(fightEffectPrefabs);
        var position = centre + Dice.InSphere() * positionSpreadRadius;
        // Tilt is called once per axis, so X and Y get separate values, or both 0 when
        // randomizeXYRotation is off. Z is random in either case.
        var effect = template.Spawn(position, Angles.Euler(Tilt(), Tilt(), Dice.Range(minZRotation, maxZRotation)));
        // One number fills all three axes, so an effect changes size without being stretched.
        effect.LocalScale = new(randomizeScale ? Dice.Range(minScale, maxScale) : fixedScale);
        effect.Destroy(effectLifetime);
    }

    private float Tilt() => randomizeXYRotation ? Dice.Range(minXYRotation, maxXYRotation) : 0;
}

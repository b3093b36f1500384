/*
 * Draws the state of the repair: which look each part wears, how far its cover has shrunk, and the
 * confetti. UpdateRepairVisuals is called after payments and moves between parts, and derives the
 * looks from the repaired flags and the current part. UpdateHidingLayerScale relies on the cover
 * depths recorded by ConfigureFromMetaData. When the whole meta is repaired, the confetti routine
 * starts once and ends by calling FillMeta, which moves the game on.
 */
namespace HiddenHorns.Game;

public sealed partial class MetaController
{
    private const float CelebrationSeconds = 2;

    public SceneObject? damagedProps;
    public SceneObject? repairedProps;
    public Template? conffetiEffects;
    public Template? buildingAppearEffects;
    public float hidingLayerScaleDuration = 0.3f;
    public Ease hidingLayerScaleEase = Ease.OutSine;

    private float[] _initialHidingLayerScalesZ = [];
    /// <summary>
    /// Keeps repeated calls of UpdateRepairVisuals from starting the celebration again. It is
    /// cleared when payments are forgotten or the meta is found unfinished.
    /// </summary>
    private bool _hasPlayedFullRepairConfetti;

    /// <summary>Where flying coins land.</summary>
    public SceneObject? _coinTargetTransform { get; private set; }

    public static void SetChildrenLayer(SceneObject? parent, Layer newLayer) => parent?.SetLayerOfTree(newLayer);

    public void UpdateRepairVisuals()
    {
        foreach (var part in damagedBuildings)
            ShowStateOf(part);

        var isRepaired = IsFullyRepaired();
        damagedProps?.SetActive(!isRepaired);
        repairedProps?.SetActive(isRepaired);
        // A showcase meta gets the repaired props but no celebration, since that routine ends in
        // FillMeta and would act on the visit.
        if (!isRepaired)
            _hasPlayedFullRepairConfetti = false;
        else if (!_hasPlayedFullRepairConfetti && !IsShowcaseMeta)
        {
            _hasPlayedFullRepairConfetti = true;
            Run(PlayFullRepairConfetti());
        }
    }

    public void UpdateHidingLayerScale(DamagedBuildings part, int currentCoinsSpent)
    {
        if (part.hidingLayerInstance is not { } cover)
            return;
        // The cover keeps the unpaid share of its first depth: 10 coins of 40 leave 0.75, so a
        // depth of 2 becomes 1.5. A part without a price has no cover left, which also avoids
        // dividing by zero.
        var unpaid = part.coinsToRepair > 0 ? 1 - (float)currentCoinsSpent / part.coinsToRepair : 0;
        var depth = _initialHidingLayerScalesZ[Array.IndexOf(damagedBuildings, part)] * unpaid;
        // Ticks can come faster than the cover shrinks, so the earlier tween is stopped before it
        // competes with the new one.
        cover.StopTweens();
        cover.ScaleZTo(MathF.Max(0, depth), hidingLayerScaleDuration, hidingLayerScaleEase);
    }

    /// <summary>Bursts confetti over every part, and then moves on as a press of the button would.</summary>
    public Routine PlayFullRepairConfetti()
    {
        const int BurstsEach = 2;
        // Shares the celebration among the bursts: four parts give 2 / (2 * 4) = 0.25 seconds a
        // burst. A part without a building waits one beat instead of two.
        var beat = CelebrationSeconds / (BurstsEach * damagedBuildings.Length);
        Audio.PlaySFX(GameSound.Confettipop);
        foreach (var part in damagedBuildings)
        {
            if (part.originalFormInstance is not { } building)
            {
                yield return Wait.Seconds(beat);
                continue;
            }
            for (var burst = 0; burst < BurstsEach; burst++)
            {
                PlayConfettiForBuilding(building.Position, duration: 2);
                yield return Wait.Seconds(beat);
            }
        }
        yield return Wait.Seconds(0.5f);
        Metas.FillMeta();
    }

    public void PlayConfettiForBuilding(Vector3 position, float duration)
    {
        if (conffetiEffects?.Spawn(position, Quaternion.Identity) is not { } confetti)
            return;
        if (confetti.GetAll<ParticleEmitter>().FirstOrDefault() is { } particles)
        {
            Audio.PlaySFX(GameSound.Confettipop);
            particles.Play();
        }
        // Also removes an effect that has no emitter, which otherwise plays nothing and makes no
        // sound.
        confetti.Destroy(duration);
    }

    private void ShowStateOf(DamagedBuildings part)
    {
        // One part at a time is under repair. Later parts have their damaged look and cover
        // switched off until their turn.
        var isUnderRepair = !part.isbuildingRepaired && part == CurrentPart;
        part.damagedFormInstance?.SetActive(isUnderRepair);
        part.hidingLayerInstance?.SetActive(isUnderRepair);
        if (part.isbuildingRepaired)
        {
            part.originalFormInstance?.Show();
            SetChildrenLayer(part.originalFormInstance, Layer.Default);
        }
        else if (isUnderRepair && part.hidingLayerInstance is not null)
        {
            // The manager reads this after paying, to aim the flying coins. It keeps its last
            // value when the current part has no cover.
            _coinTargetTransform = part.damagedFormInstance;
            part.originalFormInstance?.Show();
        }
    }
}

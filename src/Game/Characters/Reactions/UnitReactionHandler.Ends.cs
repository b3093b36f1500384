/*
 * Finishes each weapon's sequence once the body is down. The usual end credits the coins, waits,
 * plays the burst and then calls CallForLevelComplition, which counts and destroys a devil. That
 * call must come last, since the steps before it still need the unit's forms.
 */
namespace HiddenHorns.Game;

public abstract partial class UnitReactionHandler
{
    protected virtual Wait CroakPause => Wait.RealSeconds(1);

    /// <summary>
    /// Needs a child and a grandchild under the other form. Vanish reads it just for units that
    /// have death particles.
    /// </summary>
    private SceneObject ParticleAnchor => otherForm.Children[0].Children[0];

    protected virtual Routine ReactToHitNormalDevilEndSequence()
    {
        OnDeathRewardCoins();
        // The frog's two croaks replace the death pose and its three seconds. With no animator on
        // the other form neither branch runs, and the unit vanishes at once.
        if (otherFormAnimator is not null && currentReactionCheck == CharacterReaction.Frogman)
        {
            BecomeFrog();
            yield return Wait.For(CroakTwice(CroakPause));
        }
        else if (otherFormAnimator is not null)
        {
            PoseOtherForm(deathAnimInt);
            yield return Wait.RealSeconds(3);
        }
        Vanish();
    }

    protected virtual Routine ReactToHitNormalArrowDevilEndSequence() => DieAfter(2);

    protected virtual Routine ReactToHitNormalBlastAwayDevilEndSequence() => DieAfter(2);

    protected virtual Routine ReactToHitNormalBoneShootEndSequence() => DieAfter(1.5f);

    protected virtual Routine ReactToHitOctotailDevilEndSequence() => DieAfter(3);

    protected virtual Routine ReactToHitNormalSawKillerDevilEndSequence()
    {
        OnDeathRewardCoins();
        yield return Wait.RealSeconds(2);
        // Bursts at the figure's first child; if there is no figure, or it has no children, the
        // other form serves instead.
        BurstAt(_instantiatedSawKiller is { Children: [var half, ..] } ? half : otherForm);
        RemoveSawnFigure();
        CallForLevelComplition();
    }

    private Routine DieAfter(float realSeconds)
    {
        OnDeathRewardCoins();
        yield return Wait.RealSeconds(realSeconds);
        Vanish();
    }

    private void Vanish()
    {
        if (deathParticleSystemPrefab is not null)
            BurstAt(ParticleAnchor);
        CallForLevelComplition();
    }
}

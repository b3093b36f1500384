namespace HiddenHorns.Game;

/// <summary>A city character: an innocent citizen, or a devil in disguise.</summary>
public sealed class CharacterReactionHandler : UnitReactionHandler
{
    /// <summary>What the character does once a fight has run its course.</summary>
    public AnimatorController? _fightingAnimator;

    public static event Action<SceneObject>? OnHitReacted;

    /// <summary>A disguised devil has finished shooting back.</summary>
    public static event Action<SceneObject>? OnReactWhenNPCDie;

    public void ActivateFightAnimation() => Run(StartFighting());

    protected override void AnnounceHit() => OnHitReacted?.Invoke(Object);

    protected override Routine FinishShootingBack()
    {
        yield return Wait.For(base.FinishShootingBack());
        OnReactWhenNPCDie?.Invoke(Object);
    }

    private Routine StartFighting()
    {
        if (_isReactingToHit)
            yield break;
        TakeController(reactionAnimatorController);
        Pose(AnimInt.Fight);
        yield return Wait.RealSeconds(6);
        // A fighter who was shot meanwhile must not get up and box on.
        if (!_isReactingToHit)
            TakeController(_fightingAnimator);
    }
}

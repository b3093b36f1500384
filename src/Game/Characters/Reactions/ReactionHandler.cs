namespace HiddenHorns.Game;

/// <summary>
/// What everything that can be shot has in common: a human form, the other form beneath it, and one sequence for each
/// weapon's reaction, made of the steps in this class.
/// </summary>
public abstract partial class ReactionHandler : Component, IReactable
{
    public SceneObject? humanForm;
    public required SceneObject otherForm;
    public Animator? humanAnimator;
    public Animator? otherFormAnimator;
    public AnimatorController? reactionAnimatorController;
    public SceneObject? deathEffectPosition;

    public SceneObject? arrowObj;
    public SceneObject? bomerangObj;
    public Template? npcSawKillerObj;
    public Template? frogManObj;
    public Template? octoTailObj;

    public float electrifyEffectDuration = 2;
    public int electrifyAnimInt = AnimInt.Shocked;
    public int kingDeathAnimInt = AnimInt.DeathPose;
    public int resetAnimInt = AnimInt.Reset;

    /// <summary>The reaction of the latest hit, even one that arrived while the unit was busy.</summary>
    public CharacterReaction currentReactionCheck;

    public NPCRunAway? _npcRunAway;

    protected SceneObject? _instantiatedSawKiller;
    protected bool _isReactingToHit;

    private XorShift _mathRandom;
    private Quaternion _originalOtherFormRotation;
    private AnimatorController? _originalOtherFormAnimatorController;
    private List<Renderer> humanRenderers = [];
    private List<Renderer> otherRenderers = [];

    public SceneObject AimPoint => deathEffectPosition.IfExists() ?? Object;

    protected virtual bool IgnoresHitsWhileBusy => true;
    protected virtual bool FindsItsAnimators => true;

    public static void SetFormVisibility(SceneObject? form, List<Renderer> renderers, bool isVisible)
    {
        if (!form.Exists())
            return;
        foreach (var renderer in renderers)
            renderer.Enabled = isVisible;
    }

    public static void SetLayerRecursively(SceneObject? obj, Layer newLayer) => obj?.SetLayerOfTree(newLayer);

    public virtual bool ReactingToHit() => _isReactingToHit;

    public abstract Routine ReactWhenNPCDie();

    public abstract Routine ReactWhenEnemyDie();

    public abstract void TriggerSpecificReaction(NPCReactionType type);

    public void ReactToHit(CharacterReaction reaction)
    {
        currentReactionCheck = reaction;
        if (_isReactingToHit && IgnoresHitsWhileBusy)
            return;

        StopKart();
        _isReactingToHit = true;
        OnHit();
        RevealBothForms();
        TakeHitController();
        Object.Get<CapsuleCollider>()?.Enabled = false;
        _npcRunAway?.CloseSpline();
        CheckReactionType(reaction);
    }

    /// <summary>Starts the sequence for a reaction. An unknown one starts nothing, and the unit stays busy.</summary>
    public void CheckReactionType(CharacterReaction type)
    {
        if (SequenceFor(type) is { } sequence)
            Run(PlayWhileBusy(sequence));
    }

    protected override void OnWake()
    {
        _mathRandom = new((uint)Dice.Roll(1, int.MaxValue - 1));
        if (FindsItsAnimators)
        {
            humanAnimator ??= humanForm?.Get<Animator>();
            otherFormAnimator ??= otherForm.Get<Animator>();
        }
        _originalOtherFormRotation = otherForm.Rotation;
        _originalOtherFormAnimatorController = otherFormAnimator?.Controller;
        humanRenderers = [.. humanForm?.GetAll<Renderer>() ?? []];
        otherRenderers = [.. otherForm.GetAll<Renderer>()];
        otherForm.Show();
        humanForm?.Show();
        ShowForms(human: true, other: true);
    }

    /// <summary>Runs as a hit reaction starts, when the unit already counts as busy.</summary>
    protected virtual void OnHit() { }

    protected virtual void TakeHitController() => TakeController(reactionAnimatorController);

    protected abstract Routine? SequenceFor(CharacterReaction type);

    protected void StopKart()
    {
        if (Object.Get<PathFollower>() is { } follower && Levels.CurrentLevelId == LevelIds.Karts)
            follower.Enabled = false;
    }

    private Routine PlayWhileBusy(Routine sequence)
    {
        yield return Wait.For(sequence);
        _isReactingToHit = false;
    }
}

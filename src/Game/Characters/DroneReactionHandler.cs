/*
 * Replaces the steps of UnitReactionHandler with shorter ones for an enemy that vanishes in a
 * burst. A hit goes through SequenceFor to a routine that snaps the drone to its death spot or
 * holds it in a tentacle, and then to an end sequence that pays coins, bursts and calls for level
 * completion. Orders take the other way, through TriggerSpecificReaction, where shooting back ends
 * in LevelFail.
 */
namespace HiddenHorns.Game;

/// <summary>A flying enemy, which is quick to go, takes no order but to shoot back, and then fails the level itself.</summary>
public sealed class DroneReactionHandler : UnitReactionHandler
{
    public static event Action<SceneObject>? OnHitReacted;

    /// <summary>Never raised: a drone fails the level itself.</summary>
    public static event Action<SceneObject>? OnReactWhenNPCDie
    {
        add { }
        remove { }
    }

    /// <summary>Never raised.</summary>
    public static event Action<SceneObject, NPCReactionType, SceneObject>? OnSpecificReactionTriggered
    {
        add { }
        remove { }
    }

    protected override bool FindsItsAnimators => false;

    /// <summary>
    /// Duck runs a routine that ends at once, so only Shoot has an effect; other orders are
    /// dropped.
    /// </summary>
    public override void TriggerSpecificReaction(NPCReactionType type)
    {
        if (type == NPCReactionType.Shoot)
            Run(ReactWhenNPCDie());
        else if (type == NPCReactionType.Duck)
            Run(ReactWhenEnemyDie());
    }

    public void TriggerSpecificReaction(NPCReactionType type, SceneObject? targetDestination)
    {
        // Circling stops for whatever order comes, even one that is then dropped. The destination
        // is not used.
        StopCircling();
        TriggerSpecificReaction(type);
    }

    public override Routine ReactWhenEnemyDie()
    {
        yield break;
    }

    protected override void AnnounceHit() => OnHitReacted?.Invoke(Object);

    /// <summary>
    /// Left empty so that a hit does not run the base class's change of controller.
    /// </summary>
    protected override void TakeHitController() { }

    protected override void OpenFire() { }

    /// <summary>
    /// The base routine is not called; the level fails after 2.5 real seconds.
    /// </summary>
    protected override Routine FinishShootingBack()
    {
        yield return Wait.RealSeconds(2.5f);
        GameManager.Instance.LevelFail();
    }

    /// <summary>
    /// Frogman bursts after 0.05 seconds and BoneShoot after 0.15; the other kinds keep the base
    /// class's choice of routine.
    /// </summary>
    protected override Routine? SequenceFor(CharacterReaction type) =>
        type switch
        {
            CharacterReaction.Frogman => ReacToHitBlastAwayHitting(),
            CharacterReaction.BoneShoot => ReacToHitBoneShootHitting(),
            _ => base.SequenceFor(type),
        };

    protected override Routine ReactToHitBodySwitching()
    {
        Stun();
        Release();
        // The forms stay visible through the convulsion and are hidden only before the snap and
        // the burst.
        yield return Wait.For(Convulse(Wait.RealSeconds));
        DropOutOfSight();
        SnapToDeathSpot();
        yield return Wait.For(ReactToHitNormalDevilEndSequence());
    }

    protected override Routine ReacToHitArrowHitting()
    {
        Stun();
        Release();
        DropOutOfSight();
        SnapToDeathSpot();
        yield return Wait.For(ReactToHitNormalArrowDevilEndSequence());
    }

    protected override Routine ReacToHitSawKillerHitting()
    {
        Release();
        SwapForSawnFigure(PlayerPoint);
        OnDeathLookAt();
        yield return Wait.Seconds(0.05f);
        if (SnapsWhenSawn)
            SnapToDeathSpot();
        yield return Wait.For(ReactToHitNormalSawKillerDevilEndSequence());
    }

    protected override Routine ReacToHitBlastAwayHitting() => BurstAfter(0.05f);

    protected override Routine ReactToHitOctoTailShoot()
    {
        var tentacle = GrowTentacle(parent: null);
        yield return Wait.For(StruggleWith(tentacle));
        yield return Wait.For(Withdraw(tentacle));
        yield return Wait.For(ReactToHitOctotailDevilEndSequence());
    }

    protected override Routine ReactToHitNormalDevilEndSequence() => Explode(otherForm, particleSeconds: 1);

    protected override Routine ReactToHitNormalArrowDevilEndSequence() => Explode(otherForm, particleSeconds: 0.5f);

    protected override Routine ReactToHitNormalBlastAwayDevilEndSequence() => Explode(otherForm, particleSeconds: 1);

    protected override Routine ReactToHitNormalSawKillerDevilEndSequence()
    {
        // The sawn figure stands in for the drone, so it is removed before the burst, which is
        // placed on the object itself and not on the other form.
        RemoveSawnFigure();
        yield return Wait.For(Explode(Object, particleSeconds: 1));
    }

    /// <summary>
    /// Unlike Explode, this pays first, waits a tenth of a second, bursts, and then calls for
    /// completion without a further wait.
    /// </summary>
    protected override Routine ReactToHitOctotailDevilEndSequence()
    {
        OnDeathRewardCoins();
        yield return Wait.RealSeconds(0.1f);
        BurstAt(otherForm);
        CallForLevelComplition();
    }

    private Routine ReacToHitBoneShootHitting() => BurstAfter(0.15f);

    /// <summary>
    /// The wait here and the one in Explode add up: for BoneShoot, completion is called 0.15 game
    /// seconds and then 0.3 real seconds after the snap.
    /// </summary>
    private Routine BurstAfter(float seconds)
    {
        SnapToDeathSpot();
        Release();
        DropOutOfSight();
        yield return Wait.Seconds(seconds);
        yield return Wait.For(ReactToHitNormalBlastAwayDevilEndSequence());
    }

    private void DropOutOfSight()
    {
        HideBothForms();
        FacePlayerUpright();
    }

    /// <summary>
    /// The length of the particles goes only to the burst; completion is called 0.3 real seconds
    /// later, whatever that length is.
    /// </summary>
    private Routine Explode(SceneObject anchor, float particleSeconds)
    {
        OnDeathRewardCoins();
        BurstAt(anchor, particleSeconds);
        yield return Wait.RealSeconds(0.3f);
        CallForLevelComplition();
    }
}

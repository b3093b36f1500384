/*
 * Replaces the hit reactions of the base class so that the King survives them. Each override plays
 * its own blow, mostly with steps inherited from the base, and then hands over to BossEnding,
 * which waits for the other enemies and runs the escape. The static events tell listeners when he
 * has been hit and when he has finished shooting back.
 */
namespace HiddenHorns.Game;

/// <summary>The boss. No hit kills him: he holds his pose until he is the last enemy, has his say, and escapes.</summary>
public sealed partial class KingDevilReactionHandler : UnitReactionHandler
{
    /// <summary>
    /// The event is static, so it outlives any one King, and a listener stays attached until it
    /// unsubscribes.
    /// </summary>
    public static event Action<SceneObject>? OnHitReacted;

    /// <summary>The King has finished shooting back.</summary>
    public static event Action<SceneObject>? OnReactWhenNPCDie;

    /// <summary>Never raised.</summary>
    public static event Action<SceneObject, NPCReactionType, SceneObject>? OnSpecificReactionTriggered
    {
        // The empty accessors let callers subscribe without a handler being stored.
        add { }
        remove { }
    }

    protected override bool SnapsWhenSawn => true;

    protected override void AnnounceHit() => OnHitReacted?.Invoke(Object);

    protected override Routine FinishShootingBack()
    {
        Log.Info("i have been called for the check");
        // UrbanNPC fails the level on the event below, so the base routine has to run to its end
        // first.
        yield return Wait.For(base.FinishShootingBack());
        OnReactWhenNPCDie?.Invoke(Object);
    }

    protected override Routine ReactToHitBodySwitching()
    {
        Pose(electrifyAnimInt);
        Stun();
        Release();
        // The method itself is handed over, so Convulse builds its own waits with it and they
        // count real time.
        yield return Wait.For(Convulse(Wait.RealSeconds));
        RevealFacingPlayer();
        if (currentReactionCheck == CharacterReaction.Frogman)
            yield return Wait.For(FrogTurn(restoresController: false));
        TipOverIfAnimal();
        SnapToDeathSpot();
        yield return Wait.For(BossEnding());
    }

    protected override Routine ReacToHitBlastAwayHitting()
    {
        yield return Wait.For(BlowOver());
        SnapToDeathSpot();
        yield return Wait.For(BossEnding());
    }

    protected override Routine ReactToHitBoneShoot()
    {
        Stun();
        Release();
        yield return Wait.For(TakeBoneBlows(GameSound.None));
        yield return Wait.Seconds(0.3f);
        yield return Wait.For(KeelOver());
        SnapToDeathSpot();
        TipOverIfAnimal();
        yield return Wait.For(BossEnding());
    }

    protected override Routine ReactToHitOctoTailShoot()
    {
        // Taken before the struggle, so that a turn of zero length can set him upright again
        // afterwards.
        var upright = Object.Rotation;
        var tentacle = GrowTentacle(parent: Object);
        yield return Wait.For(StruggleWith(tentacle));
        yield return Wait.For(Object.TurnTo(upright, 0));
        yield return Wait.For(DropFromTentacle());
        // The tentacle grew as the King's child; once detached, it can withdraw without being tied
        // to his movements.
        tentacle?.SetParent(null);
        yield return Wait.For(Withdraw(tentacle));
        yield return Wait.For(BossEnding());
    }

    protected override Routine ReactToHitNormalArrowDevilEndSequence() => BossEnding();

    protected override Routine ReactToHitNormalSawKillerDevilEndSequence() => BossEnding();

    /// <summary>
    /// The order matters: the escape poses him and reports the kill, so it must not begin while
    /// other enemies remain.
    /// </summary>
    private Routine BossEnding()
    {
        yield return Wait.For(WaitForOtherEnemiesToDie());
        yield return Wait.For(ReactToHitKingDevilEndSequence());
    }
}

/*
 * Chooses and plays the sequence for a hit, from the first pose to the matching end sequence.
 * SequenceFor hands the routine to CheckReactionType, which runs it and clears the busy flag when
 * it finishes. Subclasses can replace a whole sequence or change one detail through the two
 * properties. The protected routines at the bottom are the shared middle parts, and they do not
 * credit coins or count the death.
 */
namespace HiddenHorns.Game;

public abstract partial class UnitReactionHandler
{
    protected virtual bool SnapsWhenSawn => Levels.CurrentLevelId != LevelIds.Boardroom;

    protected virtual bool PausesAfterTentacle => true;

    /// <summary>
    /// Shocked and Frogman share a sequence and part in the end sequence; BlastAway and
    /// RevolverShoot part in BlowOver. Both choices read currentReactionCheck, not the type given
    /// here.
    /// </summary>
    protected override Routine? SequenceFor(CharacterReaction type) =>
        type switch
        {
            CharacterReaction.Shocked or CharacterReaction.Frogman => ReactToHitBodySwitching(),
            CharacterReaction.ArrowHit => ReacToHitArrowHitting(),
            CharacterReaction.SlicedInHalf => ReacToHitSawKillerHitting(),
            CharacterReaction.BlastAway or CharacterReaction.RevolverShoot => ReacToHitBlastAwayHitting(),
            CharacterReaction.BoneShoot => ReactToHitBoneShoot(),
            CharacterReaction.OctoTail => ReactToHitOctoTailShoot(),
            _ => null,
        };

    protected virtual Routine ReactToHitBodySwitching()
    {
        Pose(electrifyAnimInt);
        Stun();
        Release();
        yield return Wait.For(Convulse(Wait.Seconds));
        // The convulsion ends at a random rotation, with the human form showing if there is one.
        // This undoes both before the body is tipped or moved.
        RevealFacingPlayer();
        TipOverIfAnimal();
        SnapToDeathSpot();
        yield return Wait.For(ReactToHitNormalDevilEndSequence());
    }

    protected virtual Routine ReacToHitArrowHitting()
    {
        Pose(AnimInt.ArrowHit);
        Stun();
        arrowObj?.Show();
        Release();
        RevealFacingPlayer();
        TipOverIfAnimal();
        yield return Wait.Seconds(1.4f);
        // The arrow victim stands for 1.4 seconds where it was hit, and moves to its death spot
        // afterwards.
        SnapToDeathSpot();
        arrowObj?.Hide();
        yield return Wait.For(ReactToHitNormalArrowDevilEndSequence());
    }

    protected virtual Routine ReacToHitSawKillerHitting()
    {
        Release();
        SwapForSawnFigure(PlayerPoint);
        // SwapForSawnFigure has hidden both forms, so without a figure nothing of the unit would
        // be seen.
        if (_instantiatedSawKiller is null)
            ShowOtherForm();
        OnDeathLookAt();
        TipOverIfAnimal();
        yield return Wait.Seconds(1.4f);
        if (SnapsWhenSawn)
            SnapToDeathSpot();
        yield return Wait.For(ReactToHitNormalSawKillerDevilEndSequence());
    }

    protected virtual Routine ReacToHitBlastAwayHitting()
    {
        SnapToDeathSpot();
        yield return Wait.For(BlowOver());
        yield return Wait.For(ReactToHitNormalBlastAwayDevilEndSequence());
    }

    protected virtual Routine ReactToHitBoneShoot()
    {
        SnapToDeathSpot();
        Stun();
        Release();
        yield return Wait.For(TakeBoneBlows(GameSound.BomerangHit));
        // A fifth hit sound, after the four blows, accompanies the fall.
        Audio.PlaySFX(GameSound.BomerangHit);
        yield return Wait.For(KeelOver());
        TipOverIfAnimal();
        yield return Wait.For(ReactToHitNormalBoneShootEndSequence());
    }

    protected virtual Routine ReactToHitOctoTailShoot()
    {
        // Without a parent the tentacle does not swing with the unit or follow it to the death
        // spot, so it has to be removed separately by Withdraw.
        var tentacle = GrowTentacle(parent: null);
        yield return Wait.For(StruggleWith(tentacle));
        yield return Wait.For(DropFromTentacle());
        yield return Wait.For(Withdraw(tentacle));
        yield return Wait.For(ReactToHitOctotailDevilEndSequence());
    }

    protected Routine BlowOver()
    {
        // The revolver adds five swings of 0.2 seconds, so its victim falls a second later than
        // one blasted away.
        if (currentReactionCheck == CharacterReaction.RevolverShoot)
        {
            Stun();
            yield return Wait.For(SwingUnderFire());
        }
        // Replaces the pose that SwingUnderFire set, so it must come after the swings.
        Pose(kingDeathAnimInt);
        Release();
        RevealFacingPlayer();
        TipOverIfAnimal();
        yield return Wait.Seconds(1.4f);
    }

    protected Routine KeelOver()
    {
        OnDeathLookAt();
        PoseOtherForm(kingDeathAnimInt);
        yield return Wait.Seconds(1.4f);
    }

    protected Routine StruggleWith(SceneObject? tentacle)
    {
        if (tentacle is not null)
            yield return Wait.NextFrame;
        Stun();
        Release();
        yield return Wait.For(SwingInTentacle());
    }

    protected Routine DropFromTentacle()
    {
        // The swings leave the unit turned away from its first heading. Turning the other form is
        // enough here, because the human form is hidden by now.
        OnDeathLookAt();
        if (PausesAfterTentacle)
            yield return Wait.Seconds(0.1f);
        PoseOtherForm(kingDeathAnimInt);
        TipOverIfAnimal();
        SnapToDeathSpot();
    }
}

/*
 * Plays the demo version of a hit, chosen by SequenceFor from the kind of reaction. Some kinds
 * share a routine, which then looks at currentReactionCheck to tell them apart, so that field must
 * still name the reaction being played. Poses, figures and props come from the base class, and
 * most routines end with the figure up again or ready for the next shot.
 */
namespace HiddenHorns.Game;

/// <summary>The dummy of the weapon demos, which plays a short form of each reaction and can be shot again and again.</summary>
public sealed class DemoCharacterReactionHandler : ReactionHandler
{
    /// <summary>The point that the sawn figure turns to.</summary>
    public SceneObject? faceGunpos;

    public override bool ReactingToHit() => throw new NotImplementedException();

    public override Routine ReactWhenNPCDie() => throw new NotImplementedException();

    public override Routine ReactWhenEnemyDie() => throw new NotImplementedException();

    public override void TriggerSpecificReaction(NPCReactionType type) => throw new NotImplementedException();

    /// <summary>
    /// Null means that the demo has no routine for this kind of reaction.
    /// </summary>
    protected override Routine? SequenceFor(CharacterReaction type) =>
        type switch
        {
            CharacterReaction.Shocked or CharacterReaction.Frogman => DemoReactToHitBodySwitching(),
            CharacterReaction.ArrowHit => DemoReactToHitArrow(),
            CharacterReaction.SlicedInHalf => DemoReactToHitSawKill(),
            CharacterReaction.BlastAway or CharacterReaction.RevolverShoot => DemoReactToHitBlastAway(),
            CharacterReaction.BoneShoot => DemoReactToHitBoneShoot(),
            CharacterReaction.OctoTail => DemoReactToHitOctoTailShoot(),
            _ => null,
        };

    private Routine DemoReactToHitArrow()
    {
        ShowOtherForm();
        arrowObj?.Show();
        Pose(AnimInt.ArrowHit);
        yield return Wait.RealSeconds(2);
        Cue(otherFormAnimator, AnimCue.ArrowKill);
        ResetRotation();
        arrowObj?.Hide();
    }

    private Routine DemoReactToHitBlastAway()
    {
        ShowOtherForm();
        // Only the revolver swings the figure first; BlastAway goes straight to the death pose.
        if (currentReactionCheck == CharacterReaction.RevolverShoot)
            yield return Wait.For(SwingUnderFire());
        Pose(kingDeathAnimInt);
        ResetRotation();
        yield return Wait.For(LieAndGetUp());
    }

    private Routine DemoReactToHitBodySwitching()
    {
        Pose(electrifyAnimInt);
        // Convulse is handed the maker of its waits, so here its pauses run on real time.
        yield return Wait.For(Convulse(Wait.RealSeconds));
        ShowOtherForm();
        ResetRotation();
        var isFrog = currentReactionCheck == CharacterReaction.Frogman;
        // A frog gets its controller back through FrogTurn; a shocked figure lies for three real
        // seconds and takes three more to stand up.
        yield return Wait.For(isFrog ? FrogTurn(restoresController: true) : LieAndGetUp());
    }

    private Routine DemoReactToHitBoneShoot()
    {
        yield return Wait.For(TakeBoneBlows(GameSound.BomerangHit));
        OnDeathLookAt();
        yield return Wait.Seconds(0.3f);
        PoseOtherForm(kingDeathAnimInt);
        yield return Wait.Seconds(1.4f);
    }

    private Routine DemoReactToHitOctoTailShoot()
    {
        var tentacle = GrowTentacle(Object.Parent);
        // A new tentacle gets one frame before the swing starts. Without one the routine goes on
        // at once, and Withdraw is still called with null.
        if (tentacle is not null)
            yield return Wait.NextFrame;
        // Read before the swing changes it, because the turn afterwards needs the rotation to go
        // back to.
        var upright = Object.Rotation;
        yield return Wait.For(SwingInTentacle());
        yield return Wait.For(Object.TurnTo(upright, 1 / 3f));
        yield return Wait.Seconds(0.1f);
        PoseOtherForm(kingDeathAnimInt);
        OnDeathLookAt();
        yield return Wait.For(Withdraw(tentacle));
        yield return Wait.Seconds(0.5f);
        PoseOtherForm(AnimInt.StandUp);
        yield return Wait.Seconds(1.4f);
    }

    private Routine DemoReactToHitSawKill()
    {
        // The figure left by an earlier demo goes first, or repeated shots would leave old ones
        // standing.
        _instantiatedSawKiller?.Destroy();
        PoseOtherForm(AnimInt.Idle);
        SwapForSawnFigure(faceGunpos?.Position ?? PlayerPoint);
        if (_instantiatedSawKiller?.Get<ClipPlayer>() is { } halves)
        {
            // Playback is started by hand on the next line, so the player must not start it again
            // by itself.
            halves.PlaysOnStart = false;
            halves.Play();
        }
        yield return Wait.Seconds(6.8f);
    }

    private Routine LieAndGetUp()
    {
        PoseOtherForm(kingDeathAnimInt);
        yield return Wait.RealSeconds(3);
        PoseOtherForm(AnimInt.StandUp);
        yield return Wait.RealSeconds(3);
    }
}

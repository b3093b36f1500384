/*
 * Plays the boss's ending, from the wait for the other enemies to his escape.
 * WaitForOtherEnemiesToDie comes first; ReactToHitKingDevilEndSequence then runs Recover,
 * TakeTheStage, Speak and Leave in turn, and raises OnKingDevilReactionComplete last. Two things
 * steer the course: whether an arrow hit him, which changes his poses, and whether
 * _tvDevilCutScene is set, which changes his exit.
 */
namespace HiddenHorns.Game;

public sealed partial class KingDevilReactionHandler
{
    public SceneObject[] kingDeviluniform = [];
    public required SceneObject cutSceneCameraPos;
    public SceneObject? devilWings;
    public Template? devilKingRunEffects;

    /// <summary>Where the level has a TV, the King appears on it, and does not leave by his path.</summary>
    public TVDevilCutScene? _tvDevilCutScene;

    public AnimatorController? kingDevilAnimatorController;

    public static event Action? OnKingDevilReactionComplete;

    private bool WasHitByArrow => currentReactionCheck == CharacterReaction.ArrowHit;

    public Routine WaitForOtherEnemiesToDie()
    {
        devilStunEffects?.Hide();
        // After an arrow hit he keeps the pose he has until the others are dead, and only then
        // gets a new one below.
        if (!WasHitByArrow)
            PoseOtherForm(kingDeathAnimInt);
        // The King himself is still counted, so the wait ends at 1 and not at 0. The count is
        // checked every 0.3 seconds.
        while (Levels._currentEnemyNumber > 1)
            yield return Wait.Seconds(0.3f);

        if (WasHitByArrow && Levels.CurrentLevelId == LevelIds.Boardroom)
            PoseOtherForm(AnimInt.Idle);
        else if (WasHitByArrow)
            Cue(otherFormAnimator, AnimCue.ArrowKill);
        Player.ResetTools();
        if (_tvDevilCutScene is null)
            yield return Wait.RealSeconds(3);
    }

    public Routine ReactToHitKingDevilEndSequence()
    {
        yield return Wait.For(Recover());
        yield return Wait.For(TakeTheStage());
        yield return Wait.For(Speak());
        Leave();
        yield return Wait.RealSeconds(1);
        Audio.PlaySFX(GameSound.Devil_Laugh);
        yield return Wait.RealSeconds(1.5f);
        if (IsDevil)
            ReportKill();
        // Raised whether or not a kill was reported, so listeners hear of the end in both cases.
        OnKingDevilReactionComplete?.Invoke();
    }

    private Routine Recover()
    {
        devilExpressionController?.DevilSadWoow(false);
        devilExpressionController?.DevilBlink(false);
        if (Levels.CurrentLevelId == LevelIds.TempleRescue || WasHitByArrow)
            OnDeathLookAt();
        if (!WasHitByArrow)
            PoseOtherForm(AnimInt.KingRises);
        // The rest is only for a King who was sawn in two and must be made whole again.
        if (!_instantiatedSawKiller.Exists())
            yield break;

        if (_instantiatedSawKiller.Get<ClipPlayer>() is { } halves)
        {
            // Playing the clip backwards undoes the sawing, and the wait lasts as long as the clip
            // so that the halves are not hidden too early.
            halves.Play(speed: -1);
            yield return Wait.RealSeconds(halves.DefaultClip.Seconds);
        }
        yield return Wait.Seconds(0.4f);
        BurstOfSmoke();
        _instantiatedSawKiller.Hide();
        ShowOtherForm();
    }

    private Routine TakeTheStage()
    {
        Player.ResetTools();
        Screens.HidePanel(UIPanelType.GameOverlayPanel);
        OnDeathLookAt();
        Player.cameraRotationAnimator?.StartLookAt(deathPosSnap);
        yield return Wait.RealSeconds(2);

        // Started without waiting for it, so the camera scene runs alongside the TV dialogue and
        // the steps that follow.
        Run(Player.KingDevilCutScene(cutSceneCameraPos));
        if (_tvDevilCutScene is not null)
        {
            foreach (var piece in kingDeviluniform)
                piece.Show();
            _tvDevilCutScene.PlayTVDialogue(() => { });
        }
        yield return Wait.RealSeconds(2);
    }

    /// <summary>
    /// Lasts 3.2 + 3.2 + 3.5 + 1 = 10.9 real seconds. The smile is started for the last second and
    /// takes over from the talking, since starting one face loop stops the one before.
    /// </summary>
    private Routine Speak()
    {
        devilExpressionController?.DevilTalking(true);
        PoseOtherForm(AnimInt.KingTalks);
        yield return Wait.RealSeconds(3.2f);
        PoseOtherForm(AnimInt.KingRants);
        yield return Wait.RealSeconds(3.2f);
        PoseOtherForm(AnimInt.KingTalks);
        yield return Wait.RealSeconds(3.5f);
        devilExpressionController?.DevilEvilSmile(true);
        yield return Wait.RealSeconds(1);
    }

    private void Leave()
    {
        otherFormAnimator?.Controller = kingDevilAnimatorController;
        devilWings?.Show();
        devilWings?.ScaleTo(1, 0.5f);
        // The level and the TV are tested separately: a TV on any other level still gets the
        // smoke, but no run along the path.
        if (Levels.CurrentLevelId != LevelIds.KingOnTV)
            BurstOfSmoke();
        if (_tvDevilCutScene is not null)
        {
            _tvDevilCutScene.ReverseTVDialogue(() => { });
        }
        else
        {
            Log.Info("runaway devil runaway ");
            _npcRunAway?.HandleRunawayReaction();
        }
        Player.cameraRotationAnimator?.StopLookAt();
    }

    private void BurstOfSmoke()
    {
        var burst = devilKingRunEffects?.Spawn(AimPoint.Position, Quaternion.Identity);
        // The effect is removed after its emitter's duration, or after 2 when it has no emitter.
        burst?.Destroy(burst.Get<ParticleEmitter>()?.Style.Duration ?? 2);
    }
}

namespace HiddenHorns.Game;

public abstract partial class UnitReactionHandler
{
    public AnimatorController? devilRunTowardsPlayerAnimatorController;

    /// <summary>Hidden until the devil draws it. A template must have built it, so that a copy can be thrown.</summary>
    public SceneObject? devilGun;

    public float throwDuration = 0.65f;
    public float jumpPower = 0.85f;

    /// <summary>Set on a unit that flees with a sound of its own, and so without footsteps.</summary>
    public bool runSoundPlay;

    public override void TriggerSpecificReaction(NPCReactionType type)
    {
        StopCircling();
        switch (type)
        {
            case NPCReactionType.Hide:
                HandleHide();
                break;
            case NPCReactionType.Duck:
                Run(ReactWhenEnemyDie());
                break;
            case NPCReactionType.StopReaction:
                HandleStopReaction();
                break;
            case NPCReactionType.Shoot:
                Run(ReactWhenNPCDie());
                break;
            case NPCReactionType.RunTowardsPlayer:
                DevilRunTowardsPlayer();
                break;
        }
    }

    public void HandleHide() => humanAnimator?.SetInt(AnimInt.Parameter, AnimInt.Hide);

    public void HandleStopReaction() => Object.Get<Animator>()?.SetBool(AnimCue.IsRunning, false);

    public void DevilRunTowardsPlayer()
    {
        _npcRunAway?.DevilRunTowardsPlayer();
        otherFormAnimator?.Controller = devilRunTowardsPlayerAnimatorController ?? otherFormAnimator.Controller;
    }

    public void ActivateJumpAnimation() => otherFormAnimator?.Play(AnimCue.JumpOver);

    /// <summary>Ducks, because another unit was hit.</summary>
    public override Routine ReactWhenEnemyDie()
    {
        if (Object.Tag == Tags.Citizen)
            _expressionControllerl?.Terrify(true);
        characterSound?.Stop();
        if (_isReactingToHit)
            yield break;
        TakeController(reactionAnimatorController);
        Cue(humanAnimator, AnimCue.Duck);
        Cue(otherFormAnimator, AnimCue.Duck);
        yield return Wait.RealSeconds(1.75f);
    }

    /// <summary>Drops the disguise and shoots back, because an innocent was hit.</summary>
    public override Routine ReactWhenNPCDie()
    {
        Levels.isLevelFail = true;
        if (_isReactingToHit)
            yield break;
        TakeController(reactionAnimatorController);
        SnapToDeathSpot();
        characterSound?.Stop();
        StopKart();
        OpenFire();
        RevealBothForms();
        humanForm?.Hide();
        OnDeathLookAt();
        yield return Wait.For(FinishShootingBack());
    }

    public Routine AnimateDevilGunThrow()
    {
        if (!devilGun.Exists())
            yield break;
        yield return Wait.Seconds(0.3f);
        devilGun.Show();
        yield return Wait.Seconds(0.5f);

        devilGun.Hide();
        var thrown = devilGun.Copy();
        thrown.Show();
        thrown.LookAt(PlayerPoint);
        // The gun is to go even if its thrower dies first, so it does not wait for this routine to remove it.
        thrown.Destroy(afterSeconds: throwDuration + 0.4f);
        yield return Wait.For(thrown.JumpTo(PlayerPoint, jumpPower, throwDuration, Ease.Linear));

        Screens.spearEffect?.Show();
        Player.ShakePlayerCamera();
        Audio.PlaySFX(GameSound.Glass_Breaking);
    }

    /// <summary>Flees. The level runs this routine, so that it outlasts whatever happens to the unit.</summary>
    public Routine HandleRunAwayCoroutine(int enemyCount)
    {
        if (_isReactingToHit)
            yield break;
        yield return Wait.RealSeconds(1.75f);
        if (!runSoundPlay)
            Audio.PlayLoopingSFX(GameSound.Alien_Footstep, true);
        _npcRunAway?.enemyCountCheck = enemyCount;
        if (Levels.CurrentLevelId != LevelIds.Bicycles && humanAnimator is not null)
        {
            humanAnimator.Speed = 7;
            humanAnimator.SetInt(AnimInt.Parameter, AnimInt.Run);
            humanAnimator.SetBool(AnimCue.ForceRun, true);
        }
        _npcRunAway?.HandleRunawayReaction();
        yield return Wait.RealSeconds(3.2f);
        Audio.PlayLoopingSFX(GameSound.Alien_Footstep, false);
    }

    protected void StopCircling()
    {
        if (_npcRunAway is { isRunningINCircle: true })
            _npcRunAway.CloseSpline();
    }

    protected virtual void OpenFire()
    {
        Run(AnimateDevilGunThrow());
        if (Object.Get<IEnemy>() is null)
            return;
        Cue(humanAnimator, AnimCue.EnemyShoot);
        Cue(otherFormAnimator, AnimCue.EnemyShoot);
    }

    /// <summary>Waits out the shooting back, and does whatever comes of it.</summary>
    protected virtual Routine FinishShootingBack()
    {
        yield return Wait.RealSeconds(4);
    }
}

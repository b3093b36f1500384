namespace HiddenHorns.Game;

/// <summary>A unit of a level: its hits are announced, it takes the level's orders, and its death is counted.</summary>
public abstract partial class UnitReactionHandler : ReactionHandler
{
    /// <summary>The outward face, which takes the death and terror expressions.</summary>
    public ExpressionController? _expressionControllerl;

    public ExpressionController? devilExpressionController;
    public SceneObject? devilStunEffects;
    public AudioSource? characterSound;
    public Template? deathParticleSystemPrefab;
    public CoinAnimator? _coinAnimator;
    public int onDeathCoins;
    public int deathAnimInt = AnimInt.Death;

    /// <summary>Whether the unit jumps to <see cref="deathPosSnap"/> to die, as one in a seat or on a ladder must.</summary>
    public bool DeathPosSnapCheck;

    public SceneObject? deathPosSnap;

    /// <summary>An animal tips over on its side.</summary>
    public bool isAnimal;

    private bool _isCounted;

    /// <summary>A devil's burst, made hidden before it is needed: one often dies while the player scans or aims at the next.</summary>
    private SceneObject? _burst;

    protected bool IsDevil => Object.Tag == Tags.Devil;

    /// <summary>Credits the kill's coins and then flies them to the counter.</summary>
    public void OnDeathRewardCoins()
    {
        if (_coinAnimator is not { } coins)
            return;
        coins.CoinSize(0.35f);
        coins.numberOfCoins = 15;
        coins.animationDuration = 1;
        coins.spreadRadius = 1.2f;
        coins.startTransform = deathEffectPosition;
        coins.targetTransform = Screens.coinsTargetPos;
        Screens.AddCoinsUI(onDeathCoins);
        coins.AnimateCoinsDevilDeath();
    }

    /// <summary>Counts a devil's death and removes it. An innocent stays as it fell.</summary>
    public void CallForLevelComplition()
    {
        if (!IsDevil)
            return;
        ReportKill();
        Object.Destroy();
    }

    protected abstract void AnnounceHit();

    protected override void OnHit()
    {
        if (IsDevil && Object.Get<EnemyBase>() is { enemyIsAProp: false })
            _expressionControllerl?.SetDeathExpression(true);
        characterSound?.Stop();
        AnnounceHit();
    }

    /// <summary>Two sequences of one devil may end in the same frame; it still counts once.</summary>
    protected void ReportKill()
    {
        if (_isCounted)
            return;
        _isCounted = true;
        Levels.UpdateEnemyCount();
        Levels.CheckLevelCompletionCount();
    }

    protected void Stun()
    {
        if (devilExpressionController is not { } face)
            return;
        devilStunEffects?.Show();
        face.ResetAllBlendShapes();
        face.DevilSadWoow(true);
    }

    /// <summary>Takes the unit out of whatever set piece it was playing.</summary>
    protected void Release()
    {
        if (_npcRunAway is not { } runner)
            return;
        runner.isWaiterCafeLevel = false;
        if (!runner.isDevilPoleDancePlayer)
            return;
        runner.isDevilPoleDancePlayer = runner.isDevilRunTowardsPlayer = false;
        runner.StopPoleDance();
        // Stopping the dance sets the follower going, which would carry the body on to the player.
        runner.CloseSpline();
    }

    protected void FacePlayerUpright()
    {
        ResetRotation();
        OnDeathLookAt();
    }

    protected void RevealFacingPlayer()
    {
        ShowOtherForm();
        FacePlayerUpright();
    }

    protected void TipOverIfAnimal()
    {
        if (isAnimal)
            otherForm.TurnBy(Vector3.UnitZ * -90, 0.3f);
    }

    protected override void OnStart()
    {
        if (IsDevil)
            _burst = deathParticleSystemPrefab?.Spawn(Object.Position, parent: Object.Parent);
        _burst?.Hide();
    }

    protected void SnapToDeathSpot()
    {
        if (DeathPosSnapCheck && deathPosSnap.Exists())
            Object.Position = deathPosSnap.Position;
    }

    /// <summary>Plays the death particles, for their own length unless another is given.</summary>
    protected void BurstAt(SceneObject anchor, float? seconds = null)
    {
        if ((_burst ?? deathParticleSystemPrefab?.Spawn(anchor.Position, parent: Object.Parent)) is not { } burst)
            return;
        _burst = null;
        burst.Position = anchor.Position;
        burst.Show();
        var emitter = burst.Get<ParticleEmitter>();
        emitter?.Play();
        burst.Destroy(seconds ?? emitter?.Style.Duration + emitter?.Style.Lifetime.Most ?? 0);
    }

    protected void RemoveSawnFigure()
    {
        if (deathParticleSystemPrefab is not null)
            _instantiatedSawKiller?.Destroy(0.1f);
    }
}

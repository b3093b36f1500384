namespace HiddenHorns.LocalServices;

/// <summary>A full-screen ad. The whole game stands still behind it, so it keeps its own time.</summary>
public sealed class AdCard : Component
{
    public const float RewardSeconds = 3;

    /// <summary>Raised in each frame of a rewarded card's countdown.</summary>
    internal event Action? Counted;
    internal event Action? RewardEarned;
    internal event Action? Closed;

    /// <summary>Until the reward; always 0 on a card that has none.</summary>
    public float SecondsLeft { get; internal set; }

    /// <summary>The card says that closing it now would pay nothing.</summary>
    public bool IsCountingDown => SecondsLeft > 0;

    internal bool IsClosed { get; private set; }

    protected override bool RunsWhilePaused => true;

    internal void Close()
    {
        IsClosed = true;
        Object.Hide();
        Object.Destroy();
        Closed?.Invoke();
    }

    protected override void OnEnabled() => World.Current.IsPaused = true;

    protected override void OnDisabled() => World.Current.IsPaused = false;

    protected override void OnFrame()
    {
        if (!IsCountingDown)
            return;
        SecondsLeft = MathF.Max(0, SecondsLeft - Clock.FrameSeconds);
        Counted?.Invoke();
        if (!IsCountingDown)
            RewardEarned?.Invoke();
    }
}

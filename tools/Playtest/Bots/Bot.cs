namespace HiddenHorns.Playtest;

/// <summary>
/// Plays like a calm person: it looks at what is on screen now, does the sensible thing through the pointer, and looks
/// again. It remembers nothing, so it can take over from any state.
/// </summary>
public sealed partial class Bot(Playthrough game)
{
    private const float GlanceSeconds = 0.2f;
    private const float ReadingSeconds = 0.6f;

    /// <summary>Longer than the King's scene, the longest stretch in which nothing is gained.</summary>
    private const float PatienceSeconds = 60;

    /// <summary>Catches a game that keeps changing and never gets anywhere.</summary>
    private const float LongestGoalSeconds = 600;

    public event Action<Moment>? Noticed;

    public Func<bool> WantsToLose { get; init; } = () => false;
    public Func<bool> WantsToSkip { get; init; } = () => false;

    /// <summary>Plays on until something is so, and fails when the game is stuck.</summary>
    public void PlayUntil(Func<bool> goal)
    {
        var (start, lastChange, state) = (game.Seconds, game.Seconds, Progress());
        while (!goal())
        {
            if (!Act())
                game.Wait(GlanceSeconds);
            if (Progress() != state)
                (lastChange, state) = (game.Seconds, Progress());
            if (game.Seconds - lastChange > PatienceSeconds)
                throw game.Failure($"Stuck: nothing was gained for {PatienceSeconds} s.");
            if (game.Seconds - start > LongestGoalSeconds)
                throw game.Failure($"Stuck: still going round after {LongestGoalSeconds} s.");
        }
    }

    private bool Act() =>
        AnswerCard() || (game.HasBooted && (UseMenu() || LeaveShop() || UseResults() || UseMeta() || PlayLevel()));

    private (SceneObject? Level, int Enemies, int Captives, int Standing, bool HasEnded, int Coins) Progress() =>
        game.HasBooted
            ? (
                game.Levels._currentLevelObj,
                game.Levels._currentEnemyNumber,
                game.Levels._currentCapturedNPC,
                game.Devils.Count,
                game.Levels.HasEnded,
                game.Managers.economyManager.Coins
            )
            : default;

    /// <summary>Reads the screen that a button is on, then clicks it if it is still there.</summary>
    private bool TryClick(Button? button, Moment? moment = null)
    {
        if (!game.CanClick(button))
            return false;
        game.Wait(ReadingSeconds);
        if (!game.CanClick(button))
            return true;
        if (moment is { } seen)
            Noticed?.Invoke(seen);
        game.Tap(button.ScreenPosition);
        game.Wait(GlanceSeconds);
        return true;
    }
}

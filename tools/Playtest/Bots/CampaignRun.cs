namespace HiddenHorns.Playtest;

/// <summary>Has the bot win a run of levels, each from its menu to the next, and holds the game to what was meant.</summary>
public sealed class CampaignRun
{
    private readonly Playthrough _game;
    private readonly bool _losesFirst;
    private int _lossesBefore;
    private bool _skips;

    /// <param name="losesFirst">Each level is lost and restarted before it is won.</param>
    public CampaignRun(Playthrough game, bool losesFirst = false)
    {
        (_game, _losesFirst) = (game, losesFirst);
        Bot = new(game) { WantsToLose = () => IsLossOwed, WantsToSkip = () => _skips };
    }

    public Bot Bot { get; }

    /// <summary>How many levels one pass has; known once the menu is reached.</summary>
    public int PassLength => Math.Min(_game.Levels.remoteConfigIDs.Count, _game.Levels.totalLevels);

    private bool IsLossOwed => _losesFirst && _game.Losses == _lossesBefore;

    public void ReachMenu() => Bot.PlayUntil(() => _game.IsAtMenu);

    /// <summary>Plays the loaded level and all that follows it, up to the next level's menu.</summary>
    public void PlayLevel()
    {
        if (!_game.Levels.HasLevel)
            throw _game.Failure("The order names a level that does not exist.");
        var wins = _game.Wins;
        _lossesBefore = _game.Losses;
        _skips = (_game.Setup.Seed + _game.Levels.CurrentLevelId / 6) % 2 == 1;

        Bot.PlayUntil(() => _game.Wins > wins || _game.Losses > _lossesBefore + (_losesFirst ? 1 : 0));
        if (_game.Wins == wins)
            throw _game.Failure("The level was lost although the bot played to win.");
        if (IsLossOwed)
            throw _game.Failure("The level was won although the bot played to lose.");
        Bot.PlayUntil(() => _game.IsAtMenu && !_game.Levels.HasEnded);
    }
}

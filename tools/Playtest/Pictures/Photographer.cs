/*
 * Two events drive the pictures: the bot's moments, through Picture, and the game's steps, through
 * KeepTheBeat. Both end in Take, which restarts the beat, so a moment pictured at 10 seconds puts
 * the next beat off to 11.2 at the earliest. Dispose only stops the listening; the album remains
 * its owner's to close.
 */
namespace HiddenHorns.Playtest;

/// <summary>Follows the bot through one level: pictures each moment that matters, and at a steady beat all between.</summary>
internal sealed class Photographer : IDisposable
{
    private const float BeatSeconds = 1.2f;

    private readonly Playthrough _game;
    private readonly Bot _bot;
    private readonly Album _album;
    /// <summary>
    /// The losses are part of the key, so a stop replayed after a loss is pictured again.
    /// </summary>
    private readonly HashSet<(int Losses, string Name)> _taken = [];
    private double _lastTime;
    private bool _isScanning;

    public Photographer(Playthrough game, Bot bot, Album album)
    {
        (_game, _bot, _album, _lastTime) = (game, bot, album, game.Seconds);
        game.Stepped += KeepTheBeat;
        bot.Noticed += Picture;
    }

    /// <summary>The file that shows the level's first crowd.</summary>
    public string? FirstStop { get; private set; }

    /// <summary>
    /// The phase index counts from zero, so the first stop is named stop1.
    /// </summary>
    private string Stop => $"stop{_game.Phases?.GetCurrentPhaseIndex() + 1}";

    public void Dispose()
    {
        _game.Stepped -= KeepTheBeat;
        _bot.Noticed -= Picture;
    }

    private void Picture(Moment moment)
    {
        // Any other moment ends the scanning, even a card, which gets no picture.
        _isScanning = moment is Moment.Stop or Moment.Scan;
        var path = moment switch
        {
            Moment.Stop => TakeOnce(Stop),
            Moment.Scan => TakeOnce($"{Stop}-scan"),
            Moment.Aim => TakeOnce($"{Stop}-aim"),
            Moment.Repair => TakeOnce("repair"),
            Moment.Card => null,
            _ => Take(moment.ToString().ToLowerInvariant()),
        };
        // TakeOnce gives null for a repeat, and ??= keeps the first path, so later stops change
        // nothing.
        if (moment is Moment.Stop or Moment.Aim)
            FirstStop ??= path;
    }

    private void KeepTheBeat()
    {
        // What follows a level is much the same every time.
        var beat = _game.Levels.HasEnded ? 2 * BeatSeconds : BeatSeconds;
        if (_game.Seconds - _lastTime < beat || _game.World.IsPaused || _game.Menu.IsMeantToShow)
            return;
        // While the player has control at a stop or in a scan, the beat is silent and Picture
        // alone decides.
        if (_isScanning && _game.HasControl)
            return;
        Take(
            _game.Meta.IsRunning ? "meta"
            : _game.Levels.HasEnded ? "after"
            : _game.Player.GetPlayerMovementSpeed() is > 0.01f or < 0 ? "ride"
            : "scene"
        );
    }

    /// <summary>
    /// Add is false for a name already taken since the last loss, which skips the picture.
    /// </summary>
    private string? TakeOnce(string name) => _taken.Add((_game.Losses, name)) ? Take(name) : null;

    private string Take(string name)
    {
        _lastTime = _game.Seconds;
        return _album.Take(name);
    }
}

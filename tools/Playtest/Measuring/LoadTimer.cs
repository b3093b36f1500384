using System.Diagnostics;

namespace HiddenHorns.Playtest;

/// <summary>Times the frame in which a playthrough's level is replaced.</summary>
internal sealed class LoadTimer
{
    private SceneObject? _level;
    private long _lastFrameEnd;

    public LoadTimer(Playthrough game) =>
        game.Stepped += () =>
        {
            if (game.HasBooted && game.Levels._currentLevelObj != _level)
                (_level, Milliseconds) = (
                    game.Levels._currentLevelObj,
                    Stopwatch.GetElapsedTime(_lastFrameEnd).TotalMilliseconds
                );
            _lastFrameEnd = Stopwatch.GetTimestamp();
        };

    /// <summary>How long the loaded level took.</summary>
    public double Milliseconds { get; private set; }
}

namespace HiddenHorns.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The current world's log. Whoever runs the world listens to <see cref="World.Logged"/>.</summary>
public static class Log
{
    /// <summary>While off, lines are dropped. Exceptions are reported all the same.</summary>
    public static bool IsOn
    {
        get => World.Current.IsLogOn;
        set => World.Current.IsLogOn = value;
    }

    public static void Info(string line) => World.Current.Write(LogLevel.Info, line);

    public static void Warning(string line) => World.Current.Write(LogLevel.Warning, line);

    public static void Error(string line) => World.Current.Write(LogLevel.Error, line);
}

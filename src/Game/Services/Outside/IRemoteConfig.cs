namespace HiddenHorns.Game;

/// <summary>Values that can be changed without a new build. A key that no activated fetch has set reads as its default.</summary>
public interface IRemoteConfig
{
    void RegisterDefaults(IReadOnlyList<(string Key, object Value)> defaults, Action done);
    void Fetch(TimeSpan cacheAge, Action<FetchResult> done);
    void Activate(Action done);
    long GetInteger(string key);
    double GetDouble(string key);
    string GetText(string key);
}

/// <summary>How a fetch ended, and what the service says of it.</summary>
public sealed record FetchResult(FetchEnd End, FetchStatus Status, DateTime Time, DateTime ThrottledUntil = default);

/// <summary>How the call for a fetch ended.</summary>
public enum FetchEnd
{
    Completed,
    Cancelled,
    Faulted,
}

/// <summary>What became of the last fetch.</summary>
public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Error,
    OtherFailure,
}

using Newtonsoft.Json;

namespace HiddenHorns.LocalServices;

/// <summary>Serves the remote values of services.json, and unless that gives one, the order of the levels that exist.</summary>
internal sealed class LocalRemoteConfig(ServiceSettings settings, IEnumerable<int> levelIds, NextFrame nextFrame)
    : IRemoteConfig
{
    // Longer than the game takes to apply its built-in ad priority, and far shorter than the splash.
    private const float FetchSeconds = 0.25f;

    private readonly Dictionary<string, object> _values = [];

    public void RegisterDefaults(IReadOnlyList<(string Key, object Value)> defaults, Action done)
    {
        foreach (var (key, value) in defaults)
            _values.TryAdd(key, value);
        nextFrame.Do(done);
    }

    public void Fetch(TimeSpan cacheAge, Action<FetchResult> done) => nextFrame.Run(AnswerFetch(done));

    public void Activate(Action done)
    {
        _values[ConstantsManager.LevelIDs] = JsonConvert.SerializeObject(new { LevelIDs = levelIds });
        foreach (var (key, value) in settings.RemoteValues)
            _values[key] = value;
        nextFrame.Do(done);
    }

    public long GetInteger(string key) => Convert.ToInt64(_values[key]);

    public double GetDouble(string key) => Convert.ToDouble(_values[key]);

    public string GetText(string key) => (string)_values[key];

    private Routine AnswerFetch(Action<FetchResult> done)
    {
        yield return Wait.RealSeconds(FetchSeconds);
        var (end, status) = settings.IsOnline
            ? (FetchEnd.Completed, FetchStatus.Success)
            : (FetchEnd.Faulted, FetchStatus.Error);
        done(new(end, status, DateTime.Now));
    }
}

namespace HiddenHorns.Game;

/// <summary>Clips by key, with a warning for every row or request that cannot be served.</summary>
/// <param name="kind">What the warnings call these clips.</param>
/// <param name="listName">What the warnings call the list that fills the table.</param>
internal sealed class ClipTable<TKey>(string kind, string listName)
    where TKey : struct, Enum
{
    private const string Advice = "Please assign it in the Inspector.";

    private readonly Dictionary<TKey, AudioClip> _clips = [];

    public void Fill(IEnumerable<(TKey Key, AudioClip? Clip)> rows)
    {
        _clips.Clear();
        foreach (var (key, clip) in rows)
        {
            if (clip is null)
                Log.Warning($"AudioManager: {kind} clip for {key} is null. {Advice}");
            else if (!_clips.TryAdd(key, clip))
                Log.Warning(
                    $"AudioManager: Duplicate {kind} entry for {key}. Using the first one found. Please check your {listName} array."
                );
        }
    }

    public AudioClip? FindQuietly(TKey key) => _clips.GetValueOrDefault(key);

    public AudioClip? Find(TKey key)
    {
        if (!_clips.TryGetValue(key, out var clip))
            Log.Warning($"AudioManager: {kind} clip for '{key}' not found in dictionary. {Advice}");
        return clip;
    }
}

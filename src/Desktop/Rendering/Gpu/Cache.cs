namespace HiddenHorns.Desktop;

/// <summary>Keeps things while they are drawn, and frees them once they have lain unused for some frames.</summary>
internal sealed class Cache<TKey, TValue>(int framesKept, Func<TKey, TValue> create)
    where TKey : notnull
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new(create(key));
            entry.LastUsed = _frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (key, entry) in _entries)
            if (_frame - entry.LastUsed > framesKept && _entries.Remove(key))
                (entry.Value as IDisposable)?.Dispose();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public long LastUsed { get; set; }
    }
}

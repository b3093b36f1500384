using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HiddenHorns.Desktop;

/// <summary>Keeps things while they are used, and frees them once they have lain unused for some frames.</summary>
internal sealed class Cache<TKey, TValue>(int framesKept, Func<TKey, TValue> create)
    where TKey : notnull
{
    private const int FramesBetweenSweeps = 30;

    // Entries are held by value, so that a value which is itself held by value costs nothing to keep again.
    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    /// <summary>The value, made if it is missing. The reference holds until the next value is made.</summary>
    public ref TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            if (Unsafe.IsNullRef(ref entry))
            {
                var value = create(key);
                entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out _);
                entry.Value = value;
            }
            entry.LastUsed = _frame;
            return ref entry.Value;
        }
    }

    public void MakeRoomFor(int entries) => _entries.EnsureCapacity(entries);

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (key, entry) in _entries)
            if (_frame - entry.LastUsed > framesKept && _entries.Remove(key))
                (entry.Value as IDisposable)?.Dispose();
    }

    private struct Entry
    {
        public TValue Value;
        public long LastUsed;
    }
}

namespace HiddenHorns.Engine;

/// <summary>
/// A list that, once past its first chunk, grows by whole chunks and never copies what it holds, so that modelling a big
/// place leaves no trail of ever larger arrays behind it for the collector. The first chunk grows as a list does, so that
/// a small model takes little.
/// </summary>
internal sealed class Chunks<T>
{
    private const int Shift = 13;
    private const int Size = 1 << Shift;

    private readonly List<T[]> _chunks = [new T[64]];

    public int Count { get; private set; }

    public ref T this[int index] => ref _chunks[index >> Shift][index & (Size - 1)];

    public void Add(T item)
    {
        if (Count == (_chunks.Count - 1) * Size + _chunks[^1].Length)
        {
            if (_chunks[^1].Length < Size)
            {
                var first = _chunks[0];
                Array.Resize(ref first, first.Length * 2);
                _chunks[0] = first;
            }
            else
                _chunks.Add(new T[Size]);
        }
        this[Count++] = item;
    }

    /// <summary>Forgets everything from that index on.</summary>
    public void CutAt(int count)
    {
        Count = count;
        var kept = Math.Max(1, (count + Size - 1) >> Shift);
        _chunks.RemoveRange(kept, _chunks.Count - kept);
    }

    public void CopyTo(int start, T[] target, int at, int count)
    {
        while (count > 0)
        {
            var (chunk, offset) = (_chunks[start >> Shift], start & (Size - 1));
            var length = Math.Min(count, Size - offset);
            Array.Copy(chunk, offset, target, at, length);
            (start, at, count) = (start + length, at + length, count - length);
        }
    }
}

namespace HiddenHorns.Desktop;

/// <summary>Sorts the casters that the sun sees into those that have never moved and those that move.</summary>
internal sealed class CasterSorter
{
    private readonly Stillness _stillness = new();

    public List<Piece> Still { get; } = [];
    public List<Piece> Moving { get; } = [];

    /// <summary>Changes whenever <see cref="Still"/> does.</summary>
    public int StillSignature { get; private set; }

    public void Sort(List<Piece> casters, in Matrix4x4 toClip)
    {
        Still.Clear();
        Moving.Clear();
        // Room for all, and for those that linger after leaving, so that none that moves or shows in mid-scan grows a list.
        Still.EnsureCapacity(casters.Count);
        Moving.EnsureCapacity(casters.Count);
        _stillness.MakeRoomFor(2 * casters.Count);
        var signature = new HashCode();
        foreach (var piece in casters)
        {
            var isStill = _stillness.IsStill(piece.Renderer);
            if (!piece.Bounds.MayShowIn(toClip))
                continue;
            (isStill ? Still : Moving).Add(piece);
            if (isStill)
                signature.Add(HashCode.Combine(piece.Renderer, piece.Slot, piece.Bounds));
        }
        StillSignature = signature.ToHashCode();
        _stillness.EndFrame();
    }
}

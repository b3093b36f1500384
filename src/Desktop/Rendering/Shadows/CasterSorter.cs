namespace HiddenHorns.Desktop;

/// <summary>Tells the casters that have never moved from those that have, or that can change their shape.</summary>
internal sealed class CasterSorter(Stillness stillness)
{
    public List<Piece> Still { get; } = [];
    public List<Piece> Moving { get; } = [];

    /// <summary>Changes whenever <see cref="Still"/> does.</summary>
    public int StillSignature { get; private set; }

    public void Sort(List<Piece> casters, in Matrix4x4 toClip)
    {
        Still.Clear();
        Moving.Clear();
        var signature = new HashCode();
        foreach (var piece in casters)
        {
            var isStill = stillness.IsStill(piece.Renderer);
            if (!piece.Bounds.MayShowIn(toClip))
                continue;
            (isStill ? Still : Moving).Add(piece);
            if (isStill)
                signature.Add(HashCode.Combine(piece.Renderer, piece.Slot, piece.Bounds));
        }
        StillSignature = signature.ToHashCode();
    }
}

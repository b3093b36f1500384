namespace HiddenHorns.Desktop;

/// <summary>Sorts the casters that the sun sees into those that have never moved and those that move.</summary>
internal sealed class CasterSorter
{
    private readonly Stillness _stillness = new();

    public List<Piece> Still { get; } = [];
    public List<Piece> Moving { get; } = [];

    /// <summary>Changes whenever <see cref="Still"/> does.</summary>
    public int StillSignature { get; private set; }

    /// <param name="shaded">Where, in the sun's clip space, the eye may see shadows, if that is known: a moving caster
    /// wholly outside it is left out.</param>
    public void Sort(List<Piece> casters, in Matrix4x4 toClip, ConvexOutline? shaded)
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
            if (isStill)
            {
                Still.Add(piece);
                signature.Add(HashCode.Combine(piece.Renderer, piece.Slot, piece.Bounds));
            }
            else if (shaded is not { } outline || MayShade(outline, piece.Bounds.Under(toClip)))
                Moving.Add(piece);
        }
        StillSignature = signature.ToHashCode();
        _stillness.EndFrame();
    }

    /// <summary>The sun looks along the depth of its clip space, so a caster shades only what lies behind it there.</summary>
    private static bool MayShade(in ConvexOutline shaded, in Bounds caster) =>
        shaded.MayOverlap(caster.Centre.AsVector2(), caster.Reach.AsVector2());
}

namespace HiddenHorns.Desktop;

/// <summary>Tells the casters that have never moved from those that have, or that can change their shape.</summary>
internal sealed class CasterSorter
{
    private readonly Cache<MeshRenderer, History> _histories = new(
        framesKept: 60,
        renderer => new(renderer.Object.WorldMatrix)
    );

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
        _histories.MakeRoomFor(2 * casters.Count);
        var signature = new HashCode();
        foreach (var piece in casters)
        {
            var isStill = IsStill(piece.Renderer);
            if (!piece.Bounds.MayShowIn(toClip))
                continue;
            (isStill ? Still : Moving).Add(piece);
            if (isStill)
                signature.Add(HashCode.Combine(piece.Renderer, piece.Slot, piece.Bounds));
        }
        StillSignature = signature.ToHashCode();
        _histories.EndFrame();
    }

    private bool IsStill(MeshRenderer renderer)
    {
        if (renderer.Bones.Count > 0 || renderer.BlendWeights.Length > 0)
            return false;
        ref var history = ref _histories[renderer];
        history.HasMoved |= history.FirstSeenAt != renderer.Object.WorldMatrix;
        return !history.HasMoved;
    }

    /// <summary>Held by value, so that a thing shown again after a while costs nothing to remember.</summary>
    private record struct History(Matrix4x4 FirstSeenAt)
    {
        public bool HasMoved { get; set; }
    }
}

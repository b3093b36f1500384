using System.Runtime.CompilerServices;

namespace HiddenHorns.Desktop;

/// <summary>The things that are drawn in one turn, by how they are drawn.</summary>
internal sealed class Troupe
{
    // Pieces that meet at one depth, such as the materials of one mesh, come in the same order whatever else is in
    // view, so that where they touch no pixel flips between frames.
    private static readonly Comparison<Piece> NearestFirst = (a, b) =>
        (a.Depth + a.Bounds.Radius).CompareTo(b.Depth + b.Bounds.Radius) is not 0 and var byDepth ? byDepth
        : a.Slot != b.Slot ? a.Slot.CompareTo(b.Slot)
        : RuntimeHelpers.GetHashCode(a.Renderer).CompareTo(RuntimeHelpers.GetHashCode(b.Renderer));

    public List<Piece> Solid { get; } = [];
    public List<Piece> SeeThrough { get; } = [];
    public List<Renderer> Effects { get; } = [];

    public void Clear()
    {
        Solid.Clear();
        SeeThrough.Clear();
        Effects.Clear();
    }

    public void Add(in Piece piece)
    {
        if (piece.Material.Surface is Surface.Solid or Surface.Ink)
        {
            Solid.Add(piece);
            return;
        }
        // Farthest first; pieces at one depth keep their order, so that layered pictures never flicker.
        var place = SeeThrough.Count;
        while (place > 0 && SeeThrough[place - 1].Depth < piece.Depth)
            place--;
        SeeThrough.Insert(place, piece);
    }

    public void KeepWhatMayShowIn(in Matrix4x4 toClip)
    {
        for (var i = Solid.Count - 1; i >= 0; i--)
            if (!Solid[i].Bounds.MayShowIn(toClip))
                Solid.RemoveAt(i);
    }

    /// <summary>Puts the nearest solids first, so that what they hide is never shaded.</summary>
    public void Sort() => Solid.Sort(NearestFirst);
}

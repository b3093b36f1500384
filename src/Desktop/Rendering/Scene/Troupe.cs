namespace HiddenHorns.Desktop;

/// <summary>One run of a mesh's triangles, and the material that draws it.</summary>
internal readonly record struct Piece(
    MeshRenderer Renderer,
    Material Material,
    int Start,
    int Count,
    Bounds Bounds,
    float Depth,
    bool IsInSetting
);

/// <summary>The things that are drawn in one turn, by how they are drawn.</summary>
internal sealed class Troupe
{
    private static readonly Comparison<Piece> NearestFirst = (a, b) => a.Depth.CompareTo(b.Depth);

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
        if (piece.Material.Surface == Surface.Solid)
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

    /// <summary>Puts the nearest solids first, so that what they hide is never shaded.</summary>
    public void Sort() => Solid.Sort(NearestFirst);
}

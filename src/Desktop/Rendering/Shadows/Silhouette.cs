namespace HiddenHorns.Desktop;

/// <summary>
/// Makes a figure's stand-in for casting shadows, with a fraction of its triangles: its far form, with the corners
/// that lie close together merged.
/// </summary>
internal static class Silhouette
{
    /// <summary>The corners of one bone that share a cube of this side become one.</summary>
    private const float Cell = 0.2f;

    public static Mesh Of(Mesh mesh)
    {
        var cells = new Dictionary<(byte Bone, Vector3 Cell), int>();
        var corners = new List<Vertex>();
        var merged = Array.ConvertAll(mesh.Vertices, Merge);
        var (indices, parts) = (new List<int>(), new List<MeshPart>());
        foreach (var part in mesh.FarParts.Count == mesh.Parts.Count ? mesh.FarParts : mesh.Parts)
        {
            var start = indices.Count;
            for (var i = part.Start; i < part.Start + part.Count; i += 3)
            {
                var (a, b, c) = (merged[mesh.Indices[i]], merged[mesh.Indices[i + 1]], merged[mesh.Indices[i + 2]]);
                if (a != b && b != c && c != a)
                    indices.AddRange(a, b, c);
            }
            parts.Add(part with { Start = start, Count = indices.Count - start });
        }
        return new(mesh.Name, [.. corners], [.. indices], parts);

        int Merge(Vertex vertex)
        {
            var key = (vertex.Bone, Vector3.Round(vertex.Position / Cell, MidpointRounding.ToNegativeInfinity));
            if (cells.TryAdd(key, corners.Count))
                corners.Add(vertex);
            return cells[key];
        }
    }
}

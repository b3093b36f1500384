namespace HiddenHorns.Content.Tools;

/// <summary>A piece of a tool, modelled when it is first needed. Like the screens it has an ink outline, and no shadow.</summary>
internal sealed class Toy(string name, Action<MeshBuilder> model)
{
    private const float InkWidth = 0.011f;
    private const uint InkRgba = 0xFF50232B;

    private static readonly Material Ink = new(Surface.Ink) { Name = "Ink" };

    private readonly Lazy<Mesh> _mesh = new(() => Outlined(MeshBuilder.Model(name, mesh => Rounded(mesh, model))));

    /// <summary>Makes a child that shows the piece.</summary>
    public SceneObject Under(SceneObject parent, Vector3 position = default, Vector3 euler = default)
    {
        var piece = parent.Child(name, position, euler);
        piece.Add(new MeshRenderer(_mesh.Value) { CastsShadow = false });
        return piece;
    }

    // A tool is only ever seen close up.
    private static void Rounded(MeshBuilder mesh, Action<MeshBuilder> model)
    {
        (mesh.Sides, mesh.HasFarForm) = (16, false);
        model(mesh);
    }

    /// <summary>Adds a slightly larger copy, inside out: only its rim shows from behind the piece.</summary>
    private static Mesh Outlined(Mesh mesh)
    {
        var outwards = mesh.Vertices.ToLookup(vertex => vertex.Position, vertex => vertex.Normal);
        var hull = mesh.Vertices.Select(vertex =>
            vertex with
            {
                Position =
                    vertex.Position + outwards[vertex.Position].Distinct().Aggregate(Vector3.Add).Unit() * InkWidth,
                Rgba = InkRgba,
                Glow = byte.MaxValue,
            }
        );
        int[] insideOut =
        [
            .. mesh
                .Parts.Where(part => part.Material == Material.Plain)
                .SelectMany(part => mesh.Indices.Skip(part.Start).Take(part.Count))
                .Select(index => index + mesh.Vertices.Length)
                .Reverse(),
        ];
        return new(
            mesh.Name,
            [.. mesh.Vertices, .. hull],
            [.. mesh.Indices, .. insideOut],
            [.. mesh.Parts, new(Ink, mesh.Indices.Length, insideOut.Length)]
        );
    }
}

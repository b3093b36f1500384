/*
 * Builds a city's two meshes on first use and keeps them. Occupied recolours the vertices of Free
 * and reuses its indices and parts, so asking for it builds Free too, and the vertices must keep
 * their order.
 */
namespace HiddenHorns.Content.Metas;

/// <summary>One island city of the map, in its own colours when free and drained of them while the devils hold it.</summary>
internal sealed record City(string Name, Vector3 Place, Colour Ground, Action<MeshBuilder> Skyline)
{
    public const float Radius = 1.75f;

    private static readonly Colour Gloom = 0x3A2858;
    private static readonly Colour Pallor = 0xD9CCEE;

    public Mesh Free => field ??= MeshBuilder.Model(Name, Model);
    public Mesh Occupied =>
        field ??= new(Name, [.. Free.Vertices.Select(Drained)], Free.Indices, Free.Parts, Free.FarParts);

    private static Vertex Drained(Vertex vertex)
    {
        var brightness = ((vertex.Rgba & 255) + (vertex.Rgba >> 8 & 255) + (vertex.Rgba >> 16 & 255)) / (3 * 255f);
        // Squaring pulls middling tones towards the gloom: a brightness of 0.5 takes only a
        // quarter of the pallor.
        var (r, g, b, _) = Gloom.Mix(Pallor, brightness * brightness);
        return vertex with
        {
            Rgba = (uint)(r * 255) | (uint)(g * 255) << 8 | (uint)(b * 255) << 16 | 255u << 24,
            Glow = 0,
        };
    }

    private void Model(MeshBuilder b)
    {
        using (b.WithSides(20))
            b.Lathe([new(Radius + 0.05f, -0.25f), new(Radius, -0.05f), new(Radius - 0.15f, 0), default], Ground);
        (b.Sides, b.Glow) = (8, 0.25f);
        // Runs with the sides and glow just set as its defaults.
        Skyline(b);
    }
}

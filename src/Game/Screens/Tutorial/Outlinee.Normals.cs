namespace HiddenHorns.Game;

public sealed partial class Outlinee
{
    /// <summary>Keep smoothed normals in the component, so that waking need not work them out.</summary>
    public bool precomputeOutline;

    private readonly Dictionary<Mesh, List<Vector3>> _baked = [];

    /// <summary>Each vertex's normal, shared with all others at the same position, so that an outline has no gaps at creases.</summary>
    public static List<Vector3> SmoothNormals(Mesh mesh)
    {
        var normalsAt = mesh.Vertices.ToLookup(vertex => vertex.Position, vertex => vertex.Normal);
        return
        [
            .. mesh.Vertices.Select(vertex =>
                normalsAt[vertex.Position].Count() > 1
                    ? normalsAt[vertex.Position].Aggregate(Vector3.Add).Unit()
                    : vertex.Normal
            ),
        ];
    }

    /// <summary>Brings the baked normals in line with <see cref="precomputeOutline"/>.</summary>
    public void Validate()
    {
        if (!precomputeOutline)
            _baked.Clear();
        else if (_baked.Count == 0)
            Bake();
    }

    public void Bake()
    {
        foreach (var renderer in Object.GetAll<MeshRenderer>(includeInactive: false))
            if (renderer.Bones.Count == 0 && !_baked.ContainsKey(renderer.Mesh))
                _baked.Add(renderer.Mesh, SmoothNormals(renderer.Mesh));
    }

    /// <summary>An outline material draws all parts of a mesh as one, but only from a slot after those of the parts.</summary>
    public static void CombineSubmeshes(Mesh mesh, IReadOnlyList<Material> materials)
    {
        if (mesh.Parts.Count > 1 && materials.Count < mesh.Parts.Count)
            Log.Warning(
                $"Mesh '{mesh.Name}' has more submeshes ({mesh.Parts.Count}) than materials ({materials.Count}). "
                    + "Cannot combine submeshes without sufficient materials. Please ensure your Renderer has enough material slots."
            );
    }

    private void LoadSmoothNormals()
    {
        foreach (var renderer in renderers.Where(renderer => renderer.Mesh.OutlineNormals is null))
        {
            renderer.Mesh.OutlineNormals =
                renderer.Bones.Count > 0
                    ? new Vector3[renderer.Mesh.Vertices.Length]
                    : _baked.GetValueOrDefault(renderer.Mesh) ?? SmoothNormals(renderer.Mesh);
            CombineSubmeshes(renderer.Mesh, renderer.Materials);
        }
    }
}

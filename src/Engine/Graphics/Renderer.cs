namespace HiddenHorns.Engine;

/// <summary>Anything that is drawn in the scene. Disabling it makes it invisible while its object stays active.</summary>
public abstract class Renderer : Component
{
    internal override FramePhase Phase => FramePhase.Never;
}

/// <summary>Draws a mesh, rigid or posed by bones.</summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    private readonly HashSet<Material> _ownMaterials = [];

    public Mesh Mesh => mesh;

    /// <summary>One for each part of the mesh. An outline material added after those draws the whole mesh.</summary>
    public List<Material> Materials { get; } = [.. mesh.Parts.Select(part => part.Material)];

    /// <summary>The objects that carry the vertices, by <see cref="Vertex.Bone"/>; none for a rigid mesh.</summary>
    public IReadOnlyList<SceneObject> Bones { get; init; } = [];

    /// <summary>The weight of each of the mesh's blend shapes, from 0 to 100.</summary>
    public float[] BlendWeights { get; } = new float[mesh.BlendShapes.Count];

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Pictures that its materials may be given later, such as a face's shut eyes. They are painted with the rest of the
    /// renderer and kept while it lives, so that a swap in mid-scan paints nothing.
    /// </summary>
    public List<Sprite> SpareTextures { get; } = [];

    /// <summary>This renderer's own copy of a slot's material, which can be changed without changing any other's.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        if (!_ownMaterials.Contains(Materials[slot]))
            _ownMaterials.Add(Materials[slot] = Materials[slot].Copy());
        return Materials[slot];
    }
}

/// <summary>Draws a band through points in world space that always faces the camera.</summary>
public sealed class Ribbon(Material material) : Renderer
{
    /// <summary>Its texture runs along the band from left to right.</summary>
    public Material Material => material;

    public List<Vector3> Points { get; } = [];
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Colour Colour { get; set; } = Colour.White;
}

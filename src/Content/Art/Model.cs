namespace HiddenHorns.Content;

/// <summary>A mesh that is modelled when it is first needed, and then shared.</summary>
/// <param name="inClusters">Whether it is scenery all round the eye, of which only the clusters in view are drawn.</param>
public sealed class Model(string name, Action<MeshBuilder> model, bool inClusters = false)
{
    private readonly Lazy<Mesh> _mesh = new(() => MeshBuilder.Model(name, model, inClusters));

    public string Name => name;
    public Mesh Mesh => _mesh.Value;

    /// <summary>Makes a child that shows the model.</summary>
    public SceneObject Under(
        SceneObject parent,
        Vector3 position = default,
        Vector3 euler = default,
        bool active = true
    )
    {
        var item = parent.Child(name, position, euler, active);
        item.Add(new MeshRenderer(Mesh));
        return item;
    }
}

namespace HiddenHorns.Content;

/// <summary>A mesh that is modelled when it is first needed, and then shared.</summary>
public sealed class Model(string name, Action<MeshBuilder> model)
{
    private readonly Lazy<Mesh> _mesh = new(() => MeshBuilder.Model(name, model));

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

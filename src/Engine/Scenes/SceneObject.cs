namespace HiddenHorns.Engine;

/// <summary>A named node of the scene tree. What it does comes from its components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    internal SceneObject(string name) => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }

    /// <summary>Null at the top of the scene.</summary>
    public SceneObject? Parent => _parent is { IsTop: false } ? _parent : null;

    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The template that built this object, if it is the root of one.</summary>
    public Template? Source { get; internal init; }

    /// <summary>Makes an empty object at the top of the scene.</summary>
    public static SceneObject Create(string name, Vector3 position = default) =>
        World.Current.Top.Child(name, position);

    /// <summary>Makes an empty child, on this object's layer.</summary>
    public SceneObject Child(string name, Vector3 position = default, Vector3 euler = default, bool active = true)
    {
        var child = new SceneObject(name)
        {
            Layer = Layer,
            LocalPosition = position,
            LocalEuler = euler,
            IsActive = active,
        };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object under another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
            return;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        _parent?._children.Remove(this);
        _parent = parent ?? World.Current.Top;
        _parent._children.Add(this);
        Moved();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = scale / Vector3.Max(Vector3.Abs(_parent.Scale), new(1e-6f));
        }
        RefreshLiveness();
    }

    /// <summary>Adds a component, which wakes at once if the object is live.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public IEnumerable<T> GetAll<T>(bool includeInactive = true) =>
        Tree(includeInactive).SelectMany(item => item._components.OfType<T>());

    /// <summary>The first object of that name at or below this one.</summary>
    public SceneObject? Find(string name) => Tree().FirstOrDefault(item => item.Name == name);

    /// <summary>This object and its descendants, depth first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        var tree = new List<SceneObject>();
        AddTree(tree, includeInactive);
        return tree;
    }

    public void SetLayerOfTree(Layer layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerOfTree(layer);
    }

    /// <summary>Builds this object anew from its template, at the top of the scene and where this one stands.</summary>
    public SceneObject Copy() =>
        (Source ?? throw new InvalidOperationException($"No template built {Name}.")).Spawn(Position, Rotation);

    public override string ToString() => Name;

    private void AddTree(List<SceneObject> tree, bool includeInactive)
    {
        tree.Add(this);
        foreach (var child in _children)
            if (includeInactive || child.IsActive)
                child.AddTree(tree, includeInactive);
    }
}

namespace HiddenHorns.Engine;

public sealed partial class SceneObject
{
    /// <summary>Lists for destroying, kept because sparks and coins are destroyed in mid-scan. A farewell may destroy again.</summary>
    private static readonly Stack<(List<SceneObject> Tree, List<Component> Components)> SpareLists = new();

    private SceneObject? _parent;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, with its own switch and those of all its ancestors on.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether an object at the top of the scene stays when another scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    private bool IsTop { get; init; }

    internal static SceneObject NewTop() => new("Scene") { IsTop = true, IsLive = true };

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        RefreshLiveness();
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>Destroys the object and all below it at the end of the frame, or of the frame that many seconds on.</summary>
    public void Destroy(float afterSeconds = 0) => World.Current.Doom(this, afterSeconds);

    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Hide();
        var (tree, components) = SpareLists.TryPop(out var spare) ? spare : ([], []);
        AddTree(tree, includeInactive: true);
        foreach (var item in tree)
            components.AddRange(item._components);
        foreach (var component in components)
            component.DestroyNow();
        foreach (var item in tree)
            item.IsDestroyed = true;
        _parent?._children.Remove(this);
        tree.Clear();
        components.Clear();
        SpareLists.Push((tree, components));
    }

    internal void Remove(Component component) => _components.Remove(component);

    // The whole tree learns its state before any component hears of it, so a waking component sees its children live.
    private void RefreshLiveness()
    {
        if (IsLive == ShouldBeLive)
            return;
        MarkLiveness();
        RefreshComponents();
    }

    private bool ShouldBeLive => IsActive && _parent is { IsLive: true };

    private void MarkLiveness()
    {
        IsLive = ShouldBeLive;
        foreach (var child in _children)
            if (child.IsActive)
                child.MarkLiveness();
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        // A component may hide a child or take one away meanwhile. Hearing twice does no harm; not hearing does.
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshComponents();
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}

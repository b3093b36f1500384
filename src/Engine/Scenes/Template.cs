namespace HiddenHorns.Engine;

/// <summary>A recipe for a tree of objects. The tree is built asleep, with every field set, and only then woken.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds the tree under a parent, or at the top of the scene, with the local pose that the recipe gives it.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var root = BuildAsleep();
        root.SetParent(parent, keepWorldPose: false);
        return root;
    }

    /// <summary>Builds the tree at a world position. Without a rotation it keeps the recipe's own.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var root = BuildAsleep();
        var scale = root.LocalScale;
        var wakes = root.IsActive;
        root.Hide();
        (root.LocalPosition, root.LocalRotation) = (position, rotation ?? root.LocalRotation);
        root.SetParent(parent);
        root.LocalScale = scale;
        root.SetActive(wakes);
        return root;
    }

    /// <summary>Builds the tree outside the scene, where nothing in it wakes.</summary>
    public SceneObject BuildAsleep()
    {
        var root = new SceneObject(name) { Source = this };
        build(root);
        return root;
    }
}

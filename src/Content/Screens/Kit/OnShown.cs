namespace HiddenHorns.Content.Screens;

/// <summary>Runs an action each time its object comes on screen.</summary>
public sealed class OnShown(Action action) : Component
{
    /// <summary>Pops an object in whenever it is switched on.</summary>
    public static void PopIn(SceneObject item, float delay = 0)
    {
        var pop = item.Pops(delay);
        item.Add(new OnShown(() => pop.ScaleUp()));
    }

    protected override void OnEnabled() => action();
}

namespace HiddenHorns.Engine;

/// <summary>
/// The root of a tree of widgets. Below it one unit is one pixel of the game area, from the centre, with Y up; later
/// children lie in front of earlier ones. Under a camera it hangs in front of that camera, so that every widget also has
/// a place in the world.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Metres from the camera.</summary>
    public const float Distance = 3;

    /// <summary>A canvas of a higher order lies in front.</summary>
    public int Order { get; init; }

    /// <summary>The running canvases, from back to front.</summary>
    public static IReadOnlyList<Canvas> All => World.Current.WidgetPointer.Canvases;

    internal override FramePhase Phase => FramePhase.Never;

    /// <summary>The widget in front that would catch the pointer at a pixel.</summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        for (var i = All.Count - 1; i >= 0; i--)
            if (Catcher(All[i].Object, Matrix4x4.Identity, pixel - Screen.Size / 2) is { } widget)
                return widget;
        return null;
    }

    protected override void OnWake()
    {
        if (Object.Parent?.Get<Camera>() is not { } camera)
            return;
        Object.LocalPosition = Vector3.UnitZ * Distance;
        Object.LocalScale = new(camera.PixelSizeAt(Distance));
    }

    protected override void OnEnabled()
    {
        var canvases = World.Current.WidgetPointer.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => World.Current.WidgetPointer.Canvases.Remove(this);

    private static Widget? Catcher(SceneObject item, Matrix4x4 toCanvas, Vector2 point)
    {
        if (item.Get<ScrollList>() is { } list && !list.Covers(toCanvas, point))
            return null;
        for (var i = item.Children.Count - 1; i >= 0; i--)
            if (
                item.Children[i] is { IsActive: true } child
                && Catcher(child, child.LocalMatrix * toCanvas, point) is { } caught
            )
                return caught;
        for (var i = 0; i < item.Components.Count; i++)
            if (
                item.Components[i] is Widget { IsRunning: true, CatchesPointer: true } widget
                && widget.Covers(toCanvas, point)
            )
                return widget;
        return null;
    }
}

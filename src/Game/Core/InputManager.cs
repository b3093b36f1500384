namespace HiddenHorns.Game;

/// <summary>Turns the pointer into taps and drags. A press that is both a touch and a click counts as the touch alone.</summary>
public sealed class InputManager : Component
{
    public delegate void OnTapAction(Vector2 position);

    public delegate void OnDragAction(Vector2 delta);

    public static event OnTapAction? OnTap;
    public static event OnDragAction? OnDrag;

    public void Init() => Log.Info("InputManager Initialized.");

    protected override void OnFrame()
    {
        if (Pointer.Touch == TouchPhase.None)
            ReadMouse();
        else
            ReadTouch();
    }

    private static void ReadMouse()
    {
        if (Pointer.WasPressed)
            OnTap?.Invoke(Pointer.Position);
        if (Pointer.IsHeld)
            OnDrag?.Invoke(Pointer.Delta);
    }

    private static void ReadTouch()
    {
        Log.Info("Touch count is : 1");
        if (Pointer.Touch == TouchPhase.Began)
            OnTap?.Invoke(Pointer.Position);
        else if (Pointer.Touch == TouchPhase.Moved)
            OnDrag?.Invoke(Pointer.Delta);
    }
}

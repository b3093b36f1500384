namespace HiddenHorns.Engine;

/// <summary>What the touch is doing in this frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The pointer in this frame. The primary mouse button is reported as a touch as well as a button.</summary>
public static class Pointer
{
    public static Vector2 Position => State.Position;

    /// <summary>How far it has moved since the last frame.</summary>
    public static Vector2 Delta => State.Delta;

    public static TouchPhase Touch => State.Touch;
    public static bool WasPressed => Touch == TouchPhase.Began;

    /// <summary>True from the frame of the press until the one before the release.</summary>
    public static bool IsHeld => State.IsDown;

    /// <summary>There is a touch, and it is over a widget that catches the pointer.</summary>
    public static bool IsTouchOverWidget => Touch != TouchPhase.None && World.Current.WidgetPointer.IsOverWidget;

    private static PointerState State => World.Current.Pointer;
}

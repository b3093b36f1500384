namespace HiddenHorns.Engine;

/// <summary>What the primary button did.</summary>
public enum PointerAction
{
    Move,
    Press,
    Release,
}

/// <summary>One thing that the pointer did, in pixels of the game area from its bottom left.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position);

/// <summary>The game area, in the units that layout and input use whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 540;
    public const int Height = 960;

    public static Vector2 Size => new(Width, Height);
}

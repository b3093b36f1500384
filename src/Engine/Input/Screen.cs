namespace HiddenHorns.Engine;

/// <summary>The game area, in the units that layout and input use whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 540;
    public const int Height = 960;

    public static Vector2 Size => new(Width, Height);
}

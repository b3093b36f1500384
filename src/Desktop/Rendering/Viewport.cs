namespace HiddenHorns.Desktop;

/// <summary>Where the game area lies in a window or a picture, in pixels from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>How many pixels one unit of the game area covers.</summary>
    public float Density => (float)Height / Screen.Height;

    /// <summary>The largest game area that fits, centred.</summary>
    public static Viewport Letterboxed(int width, int height)
    {
        var size = Screen.Size * MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (across, up) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        return new((width - across) / 2, (height - up) / 2, across, up);
    }

    public Vector2 ToGameArea(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}

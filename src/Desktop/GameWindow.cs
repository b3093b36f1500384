namespace HiddenHorns.Desktop;

/// <summary>The game's window, which shows worlds. It appears with its first frame.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly WorldRenderer _renderer;

    public GameWindow()
    {
        _renderer = new(Native.Gl);
        using var icon = AppIcon.Sprite.Rasterise(scale: 1);
        Native.SetIcon(icon);
    }

    /// <summary>What the last frame cost.</summary>
    public FrameStatistics Statistics => _renderer.Statistics;

    internal GlWindow Native { get; } = new();

    public void Show(World world)
    {
        _renderer.Draw(world, Native.GameArea);
        Native.Present();
    }

    /// <summary>Shows a frame with nothing in it, which is the least that any frame can cost.</summary>
    public void ShowEmpty()
    {
        _renderer.Clear(Native.GameArea);
        Native.Present();
    }

    /// <summary>Readies the window for timing: from now on a frame waits for the GPU to finish, and not for the display.</summary>
    public void RunFlatOut() => Native.IsFlatOut = true;

    public void Dispose() => Native.Dispose();
}

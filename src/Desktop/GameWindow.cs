namespace HiddenHorns.Desktop;

/// <summary>The game's window, which shows worlds. It appears with its first frame.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly WorldRenderer _renderer;
    private bool _isPainted;

    public GameWindow()
    {
        _renderer = new(Native.Gl);
        using var icon = AppIcon.Sprite.Rasterise(scale: 1);
        Native.SetIcon(icon);
    }

    /// <summary>What the last frame cost.</summary>
    public FrameStatistics Statistics => _renderer.Statistics;

    internal GlWindow Native { get; } = new();

    /// <summary>
    /// Gathers the world's frame while the renderer still fills the last one, then shows that one and paints this one,
    /// which is sent to the renderer at once and shown by the next call, or by <see cref="ShowPainted"/>.
    /// </summary>
    public void Show(World world)
    {
        _renderer.Gather(world, Native.GameArea);
        ShowPainted();
        _renderer.Paint();
        Native.Gl.Flush();
        _isPainted = true;
    }

    /// <summary>Shows the frame painted last, unless it has been shown.</summary>
    public void ShowPainted()
    {
        if (_isPainted)
            Native.Present();
        _isPainted = false;
    }

    /// <summary>Shows a frame with nothing in it, which is the least that any frame can cost.</summary>
    public void ShowEmpty()
    {
        ShowPainted();
        _renderer.Clear(Native.GameArea);
        Native.Present();
    }

    /// <summary>Readies the window for timing: from now on a frame waits for the GPU to finish, and not for the display.</summary>
    public void RunFlatOut() => Native.IsFlatOut = true;

    public void Dispose() => Native.Dispose();
}

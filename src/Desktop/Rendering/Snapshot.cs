using SkiaSharp;

namespace HiddenHorns.Desktop;

/// <summary>Draws worlds with the game's own renderer, out of sight. Use it from one thread only.</summary>
public static class Snapshot
{
    private static readonly Lazy<GlWindow> Window = new(() => new());
    private static readonly Lazy<WorldRenderer> Renderer = new(() => new(Window.Value.Gl));
    private static Offscreen? _picture;

    /// <summary>What the last frame cost.</summary>
    public static FrameStatistics Statistics => Renderer.Value.Statistics;

    /// <summary>Writes a PNG of the game area, <paramref name="scale"/> times 540 x 960 pixels.</summary>
    public static void Save(World world, string pngPath, float scale = 1)
    {
        using var bitmap = Take(world, scale);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, png.AsSpan());
    }

    public static SKBitmap Take(World world, float scale = 1) => Draw(world, scale).Read();

    private static Offscreen Draw(World world, float scale)
    {
        var area = new Viewport(0, 0, (int)(Screen.Width * scale), (int)(Screen.Height * scale));
        if (_picture?.Area != area)
        {
            _picture?.Dispose();
            _picture = new(Window.Value.Gl, area);
        }
        Renderer.Value.Draw(world, area, _picture.Framebuffer);
        return _picture;
    }
}

using SkiaSharp;

namespace HiddenHorns.Engine;

/// <summary>
/// A picture for a widget, a particle or a material. It is painted only when first drawn, and as finely as the display
/// needs: <paramref name="paint"/> always works from (0, 0) at the top left to the sprite's width and height.
/// </summary>
public sealed class Sprite(int width, int height, Action<SKCanvas> paint)
{
    /// <summary>Plain white, for tinting.</summary>
    public static readonly Sprite Blank = new(4, 4, canvas => canvas.Clear(SKColors.White));

    public Vector2 Size => new(width, height);

    /// <summary>The rim that keeps its size when an image stretches the sprite; 0 stretches it all.</summary>
    public float Border { get; init; }

    /// <summary>Whether the picture repeats beyond its edges, as a scrolling texture must.</summary>
    public bool Tiles { get; init; }

    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>The pixels, as premultiplied RGBA from the top row down.</summary>
    public SKBitmap Rasterise(float scale)
    {
        var bitmap = new SKBitmap(
            (int)MathF.Ceiling(width * scale),
            (int)MathF.Ceiling(height * scale),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale((float)bitmap.Width / width, (float)bitmap.Height / height);
        paint(canvas);
        return bitmap;
    }
}

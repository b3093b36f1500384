/*
 * Supplies fonts from one embedded typeface, loaded on first use and shared afterwards, and paints
 * centred lines with them.
 */
using SkiaSharp;

namespace HiddenHorns.Engine;

/// <summary>The one typeface, for labels and for lettering painted onto sprites.</summary>
public static class Lettering
{
    private static readonly Lazy<SKTypeface> Embedded = new(() =>
        SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream("Typeface.ttf"))
    );

    public static SKFont Font(float size) =>
        new(Embedded.Value, size) { Subpixel = true, Hinting = SKFontHinting.None };

    /// <summary>Paints one line centred on a point, made smaller if it would be wider than <paramref name="maxWidth"/>.</summary>
    public static void Letter(
        this SKCanvas canvas,
        string text,
        float x,
        float y,
        float size,
        Colour fill,
        Colour outline = default,
        float outlineWidth = 0,
        float maxWidth = float.PositiveInfinity
    )
    {
        using var font = Font(size);
        // Text 200 wide with a limit of 100 halves the size; narrower text keeps it. The inner
        // floor of 1 avoids dividing by the zero width of an empty text.
        font.Size *= MathF.Min(1, maxWidth / MathF.Max(1, font.MeasureText(text)));
        // Read after the resize, so that capitals of the final size are centred on y.
        var baseline = y + font.Metrics.CapHeight / 2;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = outlineWidth * 2,
        };
        // The outline goes first, because the fill must cover its inner half. A stroke straddles
        // the letter's edge, hence the doubled width above.
        if (outlineWidth > 0)
        {
            (paint.Color, paint.Style) = (outline, SKPaintStyle.StrokeAndFill);
            canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, paint);
        }
        (paint.Color, paint.Style) = (fill, SKPaintStyle.Fill);
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, paint);
    }
}

/*
 * Paints the game's name as a sprite and places it as a rocking picture. The horns and the tail
 * are painted first so that the letters cover where they join, and each word is then stacked from
 * flat layers with a gradient face on top.
 */
using SkiaSharp;

namespace HiddenHorns.Content.Screens;

/// <summary>The game's name, with horns and a tail.</summary>
public static class Logo
{
    public static readonly Sprite Sprite = new(480, 250, Paint);

    /// <summary>The logo, rocking gently.</summary>
    public static SceneObject Under(SceneObject parent, float y)
    {
        var logo = parent.Picture(Sprite, y: y, name: "Logo").Object;
        logo.Add(new Fidget { Seconds = 3.6f, RockDegrees = 1.6f });
        return logo;
    }

    private static void Paint(SKCanvas canvas)
    {
        using var centred = canvas.At(240, 138, degrees: -3);
        Heads.Mirrored(
            canvas,
            () =>
            {
                using var _ = canvas.At(126, -64, scale: 1.9f, degrees: 4);
                Heads.Horn(canvas, Palette.DevilRed, ink: 3.6f);
            }
        );
        canvas.Line("M60 70 Q150 116 196 78 Q212 62 210 44", 9, Palette.DevilRed, ink: 6);
        canvas.Shape("M208 12 L228 50 L210 44 L192 52 Z", Palette.DevilRed, ink: 5.5f);

        Word(canvas, "HIDDEN", y: -40, size: 70, top: Palette.White, bottom: 0xBFEFFF);
        Word(canvas, "HORNS", y: 38, size: 100, top: 0xFFD84A, bottom: 0xFF5A3C);
    }

    private static void Word(SKCanvas canvas, string word, float y, float size, Colour top, Colour bottom)
    {
        const float outline = 10;
        // Two inked copies, one 8 lower, make the outline and its drop, and the darker copy 5
        // lower shows below the face as its thickness. Each layer covers part of the one before,
        // so the order matters.
        canvas.Letter(word, 0, y + 8, size, Palette.Ink, Palette.Ink, outline);
        canvas.Letter(word, 0, y, size, Palette.Ink, Palette.Ink, outline);
        canvas.Letter(word, 0, y + 5, size, bottom.Darker(0.35f));

        using var font = Lettering.Font(size);
        var half = font.Metrics.CapHeight / 2;
        using var shader = SKShader.CreateLinearGradient(
            new(0, y - half),
            new(0, y + half),
            new SKColor[] { top, bottom },
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        // DrawText takes a baseline, so adding half the capital height centres capitals on y, and
        // the gradient spans just that height.
        canvas.DrawText(word, 0, y + half, SKTextAlign.Center, font, paint);
    }
}

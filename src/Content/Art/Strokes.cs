using SkiaSharp;

namespace HiddenHorns.Content;

/// <summary>The strokes that sprites are painted with: filled shapes with an optional ink outline around them.</summary>
public static class Strokes
{
    extension(SKCanvas canvas)
    {
        public void Disc(float x, float y, float radius, Colour fill, float ink = 0) =>
            canvas.Oval(x, y, radius, radius, fill, ink);

        public void Oval(float x, float y, float radiusX, float radiusY, Colour fill, float ink = 0) =>
            Inked(paint => canvas.DrawOval(x, y, radiusX, radiusY, paint), fill, ink);

        public void Box(float left, float top, float width, float height, float corner, Colour fill, float ink = 0) =>
            Inked(paint => canvas.DrawRoundRect(left, top, width, height, corner, corner, paint), fill, ink);

        /// <summary>Fills an outline written as SVG path data.</summary>
        public void Shape(string outline, Colour fill, float ink = 0)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            Inked(paint => canvas.DrawPath(path, paint), fill, ink);
        }

        /// <summary>Draws a round-ended line written as SVG path data.</summary>
        public void Line(string line, float width, Colour colour, float ink = 0)
        {
            using var path = SKPath.ParseSvgPathData(line);
            if (ink > 0)
                canvas.Line(line, width + 2 * ink, Palette.Ink);
            using var paint = Paint(colour, SKPaintStyle.Stroke, width);
            canvas.DrawPath(path, paint);
        }

        /// <summary>A soft round light that fades to nothing at its edge.</summary>
        public void Halo(float x, float y, float radius, Colour colour)
        {
            using var shader = SKShader.CreateRadialGradient(
                new(x, y),
                radius,
                new SKColor[] { colour, colour.WithAlpha(0) },
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawCircle(x, y, radius, paint);
        }

        /// <summary>Moves, scales and turns what is painted for the length of a <c>using</c> block.</summary>
        public SKAutoCanvasRestore At(float x, float y, float scale = 1, float degrees = 0)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            return restore;
        }
    }

    private static void Inked(Action<SKPaint> draw, Colour fill, float ink)
    {
        if (ink > 0)
        {
            using var outline = Paint(Palette.Ink, SKPaintStyle.Stroke, 2 * ink);
            draw(outline);
        }
        using var paint = Paint(fill, SKPaintStyle.Fill, 0);
        draw(paint);
    }

    private static SKPaint Paint(Colour colour, SKPaintStyle style, float width) =>
        new()
        {
            Color = colour,
            Style = style,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            IsAntialias = true,
        };
}

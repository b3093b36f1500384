/*
 * Paints two screen-sized pictures, a day sky and a sea, and can hang a picture behind the game on
 * a hidden canvas. Hang takes the painter as a callback, which PaintDay and PaintSea both fit.
 * They work from back to front, with Wash for gradients and Cloud for clouds, so the order of
 * calls decides what covers what.
 */
using SkiaSharp;

namespace HiddenHorns.Content.Metas;

/// <summary>The painted backdrops of the stage and of the city map.</summary>
internal static class Skies
{
    private const int BehindAllScreens = -10;
    private const float Horizon = 170;

    /// <summary>Makes a hidden backdrop over the whole game area.</summary>
    public static SceneObject Hang(Camera camera, string name, Action<SKCanvas> paint)
    {
        var canvas = camera.Object.Child(name, active: false);
        canvas.Add(new Canvas { Order = BehindAllScreens });
        canvas.Child("Picture").Add(new Image(new(Screen.Width, Screen.Height, paint)) { IsBackdrop = true });
        return canvas;
    }

    public static void PaintDay(SKCanvas canvas)
    {
        canvas.Wash(0, Screen.Height, 0x3D96FF, 0x7CC8FF, 0xC8ECFF, 0xFFE0EC);
        // The turns add up inside this scope: twelve rays of 30 degrees make a full circle, and
        // leaving the scope undoes them before the halo is drawn.
        using (canvas.At(270, 470))
            for (var ray = 0; ray < 12; ray++)
            {
                canvas.RotateDegrees(30);
                canvas.Shape("M0 0 L-85 -700 H85 Z", Palette.White.WithAlpha(0.09f));
            }
        canvas.Halo(270, 420, 330, Palette.Cream.WithAlpha(0.6f));
        foreach (var (x, y, scale) in new[] { (60, 215, 0.9f), (490, 270, 0.75f), (400, 160, 0.45f), (20, 380, 0.5f) })
            canvas.Cloud(x, y, scale, Palette.White);
        // Three banks, the lower ones larger and painted later. The remainder y % 70 shifts them
        // by 30, 45 and 5, so their clouds do not line up in columns.
        foreach (
            var (y, scale, colour) in new (int, float, Colour)[]
            {
                (800, 1.5f, 0xD5D0FF),
                (885, 1.8f, 0xEBE4FF),
                (985, 1.9f, 0xFFFFFF),
            }
        )
            for (var i = 0; i < 4; i++)
                canvas.Cloud(i * 190 - y % 70, y - (i is 0 or 3 ? 25 : 0), scale, colour);
    }

    public static void PaintSea(SKCanvas canvas)
    {
        canvas.Wash(0, Horizon, 0x45A3FF, 0x9AD8FF, 0xFFF0DC);
        foreach (
            var (x, y, scale) in new[]
            {
                (50, 158, 0.8f),
                (190, 166, 0.5f),
                (480, 160, 0.9f),
                (440, 50, 0.5f),
                (70, 60, 0.4f),
            }
        )
            canvas.Cloud(x, y, scale, Palette.White);
        // Must follow the clouds, to cut them off at the horizon: the one at 158 with scale 0.8
        // reaches down to about 179, past 170.
        canvas.Wash(Horizon, Screen.Height, 0x8FE8F0, 0x45C6EE, 0x2FA0E8, 0x2F74D8);
        var random = new Random(2);
        for (var wave = 0; wave < 70; wave++)
        {
            // Sets height and size together: 0 puts a small wave of scale 0.4 at y 180, and values
            // near 1 put one of almost 1.4 at the bottom edge.
            var nearness = random.NextSingle();
            using (
                canvas.At(random.Next(Screen.Width), float.Lerp(Horizon + 10, Screen.Height, nearness), 0.4f + nearness)
            )
                canvas.Line("M-14 0 Q-7 6 0 0 Q7 6 14 0", 2.5f, Palette.White.WithAlpha(0.4f));
        }
    }

    public static void Wash(this SKCanvas canvas, float top, float bottom, params Colour[] colours)
    {
        SKColor[] stops = [.. colours];
        using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(0, top, Screen.Width, bottom - top, paint);
    }

    private static void Cloud(this SKCanvas canvas, float x, float y, float scale, Colour colour)
    {
        using var place = canvas.At(x, y, scale);
        // The darker tone goes first and the plain colour 6 units higher, which leaves a shaded
        // rim along the underside.
        foreach (var (lift, tone) in new[] { (0, colour.Mix(0xB9C4FF, 0.45f)), (6, colour) })
        {
            canvas.Box(-78, -14 - lift, 156, 40, 20, tone);
            canvas.Disc(-30, -14 - lift, 29, tone);
            canvas.Disc(14, -20 - lift, 37, tone);
        }
    }
}

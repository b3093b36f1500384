/*
 * Builds the shared button and counter sprites from vector paths held in code. Each field hands
 * Icon a painter that draws with the origin in the middle and Y pointing down, and Icon fits those
 * 100 units to the wanted pixel size. A field holds one sprite for every screen that uses it, so a
 * changed path shows on all of them.
 */
using SkiaSharp;

namespace HiddenHorns.Content.Screens;

/// <summary>The pictures on buttons and counters, each painted around the centre of a square of 100.</summary>
public static partial class Icons
{
    private const float Ink = 5;

    public static readonly Sprite Play = Icon(c => c.Shape("M-26 -36 L38 0 L-26 36 Z", Palette.White, Ink + 1));
    public static readonly Sprite Right = Icon(c => Arrow(c, degrees: 0, Palette.White));
    public static readonly Sprite Left = Icon(c => Arrow(c, degrees: 180, Palette.White));
    public static readonly Sprite Down = Icon(c => Arrow(c, degrees: 90, Palette.Gold));
    public static readonly Sprite Cross = Icon(c => c.Line("M-27 -27 L27 27 M27 -27 L-27 27", 17, Palette.White, Ink));
    public static readonly Sprite Tick = Icon(c => c.Line("M-31 3 L-9 26 L32 -25", 19, Palette.White, Ink));

    public static readonly Sprite Skip = Icon(c =>
        c.Shape("M-40 -28 L-6 -4 V-28 L28 -4 V-28 H40 V28 H28 V4 L-6 28 V4 L-40 28 Z", Palette.White, Ink)
    );

    public static readonly Sprite Restart = Icon(c =>
    {
        const string head = "M38 -38 L38 -2 L2 -6 Z";
        c.Shape(head, Palette.White, Ink);
        c.Line("M28 17 A31 31 0 1 1 22 -19", 15, Palette.White, Ink);
        // Painted again without ink, so that the outline of the arc's end does not cut across the
        // arrow head.
        c.Shape(head, Palette.White);
    });

    public static readonly Sprite Swap = Icon(c =>
    {
        c.Disc(0, 0, 42, Palette.Gold, Ink + 2);
        c.Line("M-22 -12 H22 L10 -24 M22 12 H-22 L-10 24", 10, Palette.Ink);
    });

    public static readonly Sprite Gear = Icon(c =>
    {
        const string teeth = "M0 -33 V33 M-29 -16.5 L29 16.5 M-29 16.5 L29 -16.5";
        c.Disc(0, 0, 31, Palette.White, Ink);
        c.Line(teeth, 20, Palette.White, Ink);
        // The second disc hides the ink that the teeth drew across the middle, and only their
        // outer ends keep an outline.
        c.Disc(0, 0, 31, Palette.White);
        c.Disc(0, 0, 10, Palette.Steel, Ink);
    });

    /// <summary>A picture of a side of 100 painted around its centre, at any size.</summary>
    public static Sprite Icon(Action<SKCanvas> paint, int size = 100) =>
        new(
            size,
            size,
            canvas =>
            {
                // At size 50 the origin moves to 25, 25 and the scale is 0.5, so a disc of radius
                // 42 comes out with a radius of 21 pixels.
                using var _ = canvas.At(size / 2f, size / 2f, size / 100f);
                paint(canvas);
            }
        );

    private static void Arrow(SKCanvas canvas, float degrees, Colour colour)
    {
        // Degrees run clockwise because Y points down, so 90 turns the right-pointing path
        // downwards.
        canvas.RotateDegrees(degrees);
        canvas.Shape("M-38 -15 H0 V-36 L40 0 L0 36 V15 H-38 Z", colour, Ink + 1);
    }
}

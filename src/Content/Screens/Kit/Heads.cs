/*
 * Paints faces from vector shapes laid over one another, back to front, with y growing downwards.
 * Devil and BeatenDevil share HornedHead, King paints a whole Devil and adds a crown, and paired
 * features are drawn once on the right and repeated by Mirrored. A change to Devil therefore shows
 * in King too, and a change to Horn or Mirrored also reaches the logo.
 */
using SkiaSharp;

namespace HiddenHorns.Content.Screens;

/// <summary>The faces that the screens show, each painted around the origin within a square of 100.</summary>
public static class Heads
{
    private const float Ink = 3.5f;

    private static readonly Colour Skin = 0xFFCBA0;

    public static void Devil(SKCanvas canvas)
    {
        HornedHead(canvas, Palette.DevilRed, horn: Palette.Cream);
        Mirrored(
            canvas,
            () =>
            {
                canvas.Shape("M5 8 L26 -2 Q28 15 15 15 Q7 15 5 8 Z", 0xFFE14A, 1.6f);
                canvas.Oval(15, 9, 2.4f, 5, Palette.Ink);
                // The brow is painted over the eye and rises outwards, which gives the scowl.
                canvas.Line("M4 6 L27 -5", 4.5f, Palette.Ink);
            }
        );
        canvas.Shape("M-19 23 Q0 29 19 23 Q14 38 0 38 Q-14 38 -19 23 Z", Palette.Ink);
        Mirrored(canvas, () => canvas.Shape("M5 25.5 L14 24.5 L9.5 34 Z", Palette.White));
    }

    public static void BeatenDevil(SKCanvas canvas)
    {
        HornedHead(canvas, 0x9A90C4, horn: 0xDAD5EE);
        Mirrored(canvas, () => canvas.Line("M9 1 L21 13 M21 1 L9 13", 4.5f, Palette.Ink));
        // The tongue comes before the mouth, whose line hides its top edge.
        canvas.Box(0, 27, 11, 13, 5, Palette.Pink, 1.6f);
        canvas.Line("M-14 29 Q0 23 15 28", 4, Palette.Ink);
    }

    public static void King(SKCanvas canvas)
    {
        Devil(canvas);
        canvas.Shape("M-17 -17 L-21 -39 L-9 -30 L0 -44 L9 -30 L21 -39 L17 -17 Q0 -22 -17 -17 Z", Palette.Gold, 3);
        canvas.Disc(0, -27, 3.5f, Palette.Sky);
    }

    public static void Citizen(SKCanvas canvas)
    {
        Mirrored(canvas, () => canvas.Disc(37, 10, 7, Skin, Ink));
        canvas.Disc(0, 6, 37, Skin, Ink);
        canvas.Shape("M-38 4 Q-44 -34 -6 -36 L4 -44 L8 -36 Q44 -32 38 4 Q28 -4 22 -16 Q-8 0 -30 -10 Z", 0x8A4B2A, Ink);
        Mirrored(canvas, () => canvas.Oval(24, 20, 6, 4, Palette.Pink));
        Mirrored(canvas, () => canvas.Oval(14, 8, 4, 6, Palette.Ink));
        canvas.Shape("M-13 22 H13 Q11 36 0 36 Q-11 36 -13 22 Z", Palette.Ink);
        canvas.Oval(0, 32, 6, 3.5f, Palette.Pink);
    }

    /// <summary>One horn, rooted at the origin and curling up to the right.</summary>
    public static void Horn(SKCanvas canvas, Colour colour, float ink)
    {
        canvas.Shape("M-10 -2 Q8 -8 9 -30 Q28 -8 6 12 Z", colour, ink);
        // Repeats the outer curve of the shape above, so the shade stays flush with the edge; the
        // two must change together.
        canvas.Shape("M9 -30 Q28 -8 6 12 L1 8 Q18 -8 9 -30 Z", colour.Darker(0.14f));
    }

    /// <summary>Paints something, and its mirror image on the other side of the origin.</summary>
    public static void Mirrored(SKCanvas canvas, Action paint)
    {
        foreach (var side in (int[])[1, -1])
        {
            // Ends the flip with each pass; otherwise whatever is painted afterwards would come
            // out mirrored.
            using var _ = canvas.At(0, 0);
            canvas.Scale(side, 1);
            paint();
        }
    }

    private static void HornedHead(SKCanvas canvas, Colour skin, Colour horn)
    {
        // Ears and horns come first because the face then hides their roots.
        Mirrored(
            canvas,
            () =>
            {
                canvas.Shape("M30 4 L46 0 L32 22 Z", skin.Darker(0.15f), 3);
                using var _ = canvas.At(22, -15);
                Horn(canvas, horn, Ink);
            }
        );
        // The darker oval reaches 45 below the origin and the lighter one 39, which leaves a
        // crescent of shade under the chin.
        canvas.Oval(0, 12, 35, 33, skin.Darker(0.2f), Ink);
        canvas.Oval(0, 9, 34, 30, skin);
        canvas.Line("M-20 -9 Q-14 -15 -5 -16", 3.5f, skin.Lighter(0.5f));
    }
}

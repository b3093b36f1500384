/*
 * Paints the mouth pictures for the lower sheet of a painted face. Cheeky lays down the two cheeks
 * and then runs a mouth drawing whose origin is moved to (64, 27). Closed mouths are simple
 * strokes or shapes passed straight to it, while Open fills an outline with throat, tongue and
 * teeth first.
 */
using SkiaSharp;

namespace HiddenHorns.Content.Cast;

/// <summary>The painted mouths, each between a pair of rosy cheeks.</summary>
public static class Mouths
{
    public static readonly Sprite Smile = Cheeky(c => c.Line("M-19 -4 Q0 15 19 -4", 5, Throat));
    public static readonly Sprite Grin = Open("M-22 -5 Q0 -1 22 -5 C19 24 -19 24 -22 -5Z");
    public static readonly Sprite Smirk = Cheeky(c => c.Line("M-14 3 Q6 11 20 -5", 5, Throat));
    public static readonly Sprite Frown = Cheeky(c => c.Line("M-15 10 Q0 -6 15 10", 5, Throat));

    public static readonly Sprite Lipstick = Cheeky(c =>
    {
        c.Shape("M-19 -3 Q-7 -7 0 -3 Q7 -7 19 -3 C12 18 -12 18 -19 -3Z", 0xE0305A);
        c.Shape("M-13 0 Q0 3 13 0 Q0 11 -13 0Z", Palette.White);
    });

    /// <summary>
    /// Smile serves as the closed mouth among the talking pictures. Static fields are set in the
    /// order they are written, so Smile has to stay above this array or its entry would be null.
    /// </summary>
    internal static readonly Sprite[] Talking =
    [
        Open("M-16 -4 Q0 -6 16 -4 C16 26 -16 26 -16 -4Z"),
        Open("M-19 -2 Q0 -1 19 -2 C13 13 -13 13 -19 -2Z"),
        Open("M-10 5 C-10 -9 10 -9 10 5 C10 19 -10 19 -10 5Z"),
        Smile,
    ];

    internal static readonly Sprite Yawn = Open("M-15 10 C-15 -13 15 -13 15 10 C15 33 -15 33 -15 10Z");
    internal static readonly Sprite Scream = Open("M-24 20 C-26 -15 26 -15 24 20 Q22 28 0 24 Q-22 28 -24 20Z");

    /// <summary>
    /// The tongue goes first so that the line of the lips crosses over its upper edge.
    /// </summary>
    internal static readonly Sprite TongueOut = Cheeky(c =>
    {
        c.Shape("M0 2 L18 2 C22 28 0 28 0 2Z", Tongue, ink: 1.5f);
        c.Line("M-20 5 Q-10 -4 0 2 T21 0", 5, Throat);
    });

    /// <summary>
    /// Computed on demand, so the sprites above can use the colours whatever the order of static
    /// initialisation.
    /// </summary>
    private static Colour Throat => 0x5A1630;
    private static Colour Tongue => 0xFF6F8E;

    private static Sprite Open(string outline) =>
        Cheeky(c =>
        {
            using var lips = SKPath.ParseSvgPathData(outline);
            c.Shape(outline, Throat);
            // Tongue and teeth are plain shapes larger than the opening, and the clip cuts them to
            // the lips. It still holds for the last stroke, of which only the inner half shows.
            c.ClipPath(lips, antialias: true);
            // TightBounds measures the curve itself and not its control points. For Grin the
            // control points reach 24 but the curve ends at 16.75, so the tongue's top is at 9.75;
            // measured from 24 it would start at 17, outside the mouth.
            c.Oval(0, lips.TightBounds.Bottom, 12, 7, Tongue);
            c.Box(-24, lips.TightBounds.Top - 1, 48, 8, 0, Palette.White);
            c.Line(outline, 3, Throat);
        });

    private static Sprite Cheeky(Action<SKCanvas> mouth) =>
        new(
            128,
            64,
            c =>
            {
                foreach (var x in (int[])[17, 111])
                    c.Halo(x, 18, 17, new Colour(1, 0.3f, 0.4f, 0.6f));
                using (c.At(64, 27))
                    mouth(c);
            }
        );
}

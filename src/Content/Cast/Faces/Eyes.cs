/*
 * Paints the eye pictures that Faces puts on a head. Of makes a matching open and shut picture
 * from an iris colour and a brow, while the internal sprites are single pictures for special
 * moods. Both go through Pair, which runs the drawing of one eye twice, the second time mirrored.
 * Drawings therefore use coordinates about the middle of an eye, with X growing away from the nose
 * and Y growing downwards.
 */
using SkiaSharp;

namespace HiddenHorns.Content.Cast;

/// <summary>A pair of painted eyes with their brows, open and blinking.</summary>
public sealed record Eyes(Sprite Open, Sprite Shut)
{
    public static readonly Eyes Bright = Of(0x6B3F22, "M-13 -27 Q0 -34 13 -28");
    public static readonly Eyes Blue = Of(0x2F7FE0, "M-12 -29 Q0 -35 13 -27");
    public static readonly Eyes Lashes = Of(0x1E9E72, "M-10 -29 Q3 -36 14 -27", lashes: true);
    public static readonly Eyes DarkLashes = Of(0x7A4326, "M-10 -29 Q3 -36 14 -27", lashes: true);
    public static readonly Eyes Bold = Of(0x4A3560, "M-12 -29 Q1 -33 14 -29", browWidth: 7.5f);
    public static readonly Eyes Kindly = Of(0x4F86B8, "M-12 -32 Q3 -32 15 -22", browWidth: 7, browColour: 0xF4F1FF);

    internal static readonly Sprite Crossed = Pair(c =>
    {
        c.Line("M-13 -13 L13 13 M13 -13 L-13 13", 7, Palette.Ink);
        c.Line(WorriedBrow, 5, Palette.Ink);
    });

    /// <summary>
    /// The point of the wedge is at X -11, towards the nose, so the two eyes squeeze inwards.
    /// </summary>
    internal static readonly Sprite Screwed = Pair(c =>
    {
        c.Line("M14 -10 L-11 1 L14 9", 6, Palette.Ink);
        c.Line(WorriedBrow, 5, Palette.Ink);
    });

    internal static readonly Sprite Terrified = Pair(c =>
    {
        c.Oval(0, -1, 21, 22, Palette.White, ink: 2.5f);
        c.Disc(-2, -1, 5, Palette.Ink);
        c.Line("M-15 -36 Q2 -35 19 -25", 5, Palette.Ink);
    });

    internal static readonly Sprite Happy = Pair(c =>
    {
        c.Line("M-15 6 Q0 -20 15 6", 7, Palette.Ink);
        c.Line("M-12 -26 Q0 -34 13 -26", 4.5f, Palette.Ink);
    });

    /// <summary>Big wet eyes, for captives.</summary>
    public static readonly Eyes Sad = Of(0x4F86B8, WorriedBrow, tear: true);

    /// <summary>
    /// The end by the nose is at -33 and the outer end at -23, and as Y grows downwards the inner
    /// end is the higher one. Being a constant, it can be used by Sad during static initialisation
    /// although it is declared below it.
    /// </summary>
    private const string WorriedBrow = "M-13 -33 Q0 -26 16 -23";

    private static Eyes Of(
        Colour iris,
        string brow,
        bool lashes = false,
        bool tear = false,
        float browWidth = 5,
        Colour? browColour = null
    )
    {
        // Open and Shut are handed over as drawings that share the arguments of this call. Both
        // draw the same brow, so it stays still when the eye blinks.
        return new(Pair(Open), Pair(Shut));

        void Open(SKCanvas c)
        {
            // Later strokes cover earlier ones, so the order is white, iris, pupil, glint, lid.
            // Iris and pupil sit at X -2.5, a little towards the nose.
            c.Oval(0, 0, 17, 19.5f, Palette.White, ink: 1.5f);
            c.Oval(-2.5f, 1, 12, 14, iris);
            c.Oval(-2.5f, 1, 8.5f, 10.5f, Palette.Ink);
            c.Disc(2, -5, 4.5f, Palette.White);
            c.Line("M-17 -5 C-13 -25 13 -25 17 -5", 3.5f, Palette.Ink);
            if (lashes)
                c.Line("M16 -7 L25 -11 M12 -14 L20 -21", 4, Palette.Ink);
            // The lower edge of the tear reaches 40 + 16 + 7 = 63 on a picture 64 high, so there
            // is no room to move it down.
            if (tear)
                c.Oval(15, 16, 6, 7, 0x8FE0FF);
            c.Line(brow, browWidth, browColour ?? Palette.Ink);
        }

        void Shut(SKCanvas c)
        {
            c.Line("M-16 2 Q0 14 16 2", 5, Palette.Ink);
            c.Line(brow, browWidth, browColour ?? Palette.Ink);
        }
    }

    /// <summary>Paints one eye about its middle, with +X away from the nose, and mirrors it.</summary>
    private static Sprite Pair(Action<SKCanvas> eye) =>
        new(
            128,
            64,
            c =>
            {
                foreach (var side in (int[])[-1, 1])
                    using (c.At(64 + 29 * side, 40))
                    {
                        // Flipping X for the side at -1 keeps +X pointing away from the nose on
                        // both. The eye middles fall at X 35 and 93.
                        c.Scale(side, 1);
                        eye(c);
                    }
            }
        );
}

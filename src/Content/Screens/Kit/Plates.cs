/*
 * Paints the backgrounds of pills, cards, ribbons and buttons as sprites and keeps them for reuse.
 * Each factory passes a shape name, colour, size and painter to Shared, which makes a sprite only
 * for a combination that Painted does not hold yet. Pill and Card also set a border, so that one
 * small sprite can stretch to many sizes: a pill 44 high is 48 wide with borders of 21, which
 * leaves 6 to stretch. Ribbon and Key are painted at full size.
 */
using SkiaSharp;

namespace HiddenHorns.Content.Screens;

/// <summary>The shapes that lie under pictures and text, each painted once for a colour and size.</summary>
public static class Plates
{
    /// <summary>The height of a button's lower lip.</summary>
    public const float Lip = 9;

    /// <summary>How far a pressed button sinks.</summary>
    public const float Travel = 6;

    private const float Ink = 4;

    private static readonly Dictionary<(string Shape, Colour Colour, Vector2 Size), Sprite> Painted = [];

    /// <summary>Stretches sideways.</summary>
    public static Sprite Pill(float height) =>
        Shared(
            nameof(Pill),
            Palette.Ink.WithAlpha(0.74f),
            new(height + 4, height),
            (canvas, colour, size) => canvas.Box(0, 0, size.X, size.Y, size.Y / 2, colour),
            border: height / 2 - 1
        );

    /// <summary>Stretches both ways.</summary>
    public static Sprite Card(Colour colour) =>
        Shared(
            nameof(Card),
            colour,
            new(80),
            (canvas, _, _) =>
            {
                canvas.Box(Ink, Ink, 72, 72, 22, colour.Darker(0.2f), Ink);
                canvas.Box(Ink, Ink, 72, 65, 22, colour);
            },
            border: 36
        );

    public static Sprite Ribbon(Colour colour) => Shared(nameof(Ribbon), colour, new(440, 100), PaintRibbon);

    /// <summary>The body of a button.</summary>
    public static Sprite Key(Colour colour, Vector2 size, bool isPressed) =>
        Shared(
            isPressed ? "Pressed key" : nameof(Key),
            colour,
            size,
            (canvas, _, _) => PaintKey(canvas, colour, size, sunk: isPressed ? Travel : 0)
        );

    public static void PaintRibbon(SKCanvas canvas, Colour colour, Vector2 size)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // The scope ends with each pass, so the shift and the mirroring are gone before the
            // other tail and the body are painted.
            using var _ = canvas.At(size.X / 2, 0);
            canvas.Scale(side, 1);
            canvas.Shape("M150 30 H214 L196 61 L214 93 H150 Z", colour.Darker(0.25f), Ink);
            canvas.Shape("M150 72 H180 L150 93 Z", colour.Darker(0.55f));
        }
        // The body has fixed places that suit a width of 440. It spans 40 to 400 and covers the
        // inner 30 pixels of both tails, which start 150 from the centre.
        canvas.Box(40, 5, 360, 72, 14, colour.Darker(0.18f), Ink);
        canvas.Box(40, 5, 360, 65, 14, colour);
        canvas.Box(50, 11, 340, 20, 10, colour.Lighter(0.25f));
    }

    private static void PaintKey(SKCanvas canvas, Colour colour, Vector2 size, float sunk)
    {
        var (width, height, top) = (size.X - 2 * Ink, size.Y - 2 * Ink, Ink + sunk);
        var corner = MathF.Min(26, height * 0.3f);
        // The lower edge stays put when the button sinks, because top grows by as much as the
        // height loses.
        canvas.Box(Ink, top, width, height - sunk, corner, colour.Darker(0.28f), Ink);
        // The face keeps its height and moves down, so the visible lip shrinks from 9 pixels to 9
        // - 6 = 3. Travel must stay below Lip for any of it to show.
        canvas.Box(Ink, top, width, height - Lip, corner, colour);
        canvas.Box(Ink + 6, top + 5, width - 12, height * 0.36f, corner - 5, colour.Lighter(0.24f));
        canvas.Line($"M{Ink + 11} {top + 17} Q{Ink + 12} {top + 10} {Ink + 21} {top + 9}", 4, colour.Lighter(0.8f));
    }

    private static Sprite Shared(
        string shape,
        Colour colour,
        Vector2 size,
        Action<SKCanvas, Colour, Vector2> paint,
        float border = 0
    )
    {
        // The painter and the border are not in the key, so one name, colour and size must stand
        // for one picture. That is why a pressed button has a name of its own.
        var key = (shape, colour, size);
        if (!Painted.TryGetValue(key, out var sprite))
            Painted[key] = sprite = new((int)size.X, (int)size.Y, canvas => paint(canvas, colour, size))
            {
                Border = border,
            };
        return sprite;
    }
}

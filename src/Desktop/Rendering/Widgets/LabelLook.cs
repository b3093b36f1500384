using SkiaSharp;

namespace HiddenHorns.Desktop;

/// <summary>All that decides a label's picture. Its opacity is left out, so that a fade paints nothing anew.</summary>
internal readonly record struct LabelLook(
    string Text,
    float FontSize,
    Vector2 Box,
    TextAlign Align,
    Colour Fill,
    Colour Outline,
    float OutlineWidth
)
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestFont = 6;

    public static LabelLook Of(Label label) =>
        new(
            label.Text,
            label.FontSize,
            label.Size,
            label.Align,
            label.Colour.WithAlpha(1),
            label.Outline,
            label.OutlineWidth
        );

    /// <summary>Text of digits alone, which can be laid out from <see cref="ToNumerals"/>.</summary>
    public bool IsNumber
    {
        get
        {
            // A plain loop: the span search allocates until the JIT has compiled it fully.
            foreach (var letter in Text)
                if (!char.IsAsciiDigit(letter))
                    return false;
            return Text.Length > 0;
        }
    }

    /// <summary>How far to the right of the label's centre the centre of a picture of that width lies.</summary>
    public float ShiftOf(float width) =>
        Align == TextAlign.Centre ? 0 : (Align == TextAlign.Left ? 1 : -1) * ((width - Box.X) / 2 - Margin);

    private float Margin => MathF.Ceiling(OutlineWidth + FontSize / 10);

    /// <summary>A picture just large enough for the text.</summary>
    public Sprite ToSprite()
    {
        using var font = Lettering.Font(FontSize);
        var lines = Fit(font);
        var (look, size) = (this, font.Size);
        var widths = lines.ConvertAll(line => font.MeasureText(line));
        var (width, height) = (WidthOf(widths.Max()), HeightOf(lines.Count, size));
        return new(
            width,
            height,
            canvas =>
            {
                // Every outline goes down before any letter, or one line's outline would bite into the line above.
                PaintLines(canvas, look.OutlineWidth * size / look.FontSize);
                PaintLines(canvas, outlineWidth: 0);
            }
        );

        void PaintLines(SKCanvas canvas, float outlineWidth)
        {
            for (var i = 0; i < lines.Count; i++)
            {
                var y = height / 2f + (i - (lines.Count - 1) / 2f) * size * LineHeight;
                look.Paint(canvas, lines[i], look.CentreOf(widths[i], width), y, size, outlineWidth);
            }
        }
    }

    /// <summary>
    /// The ten digits, all outlines above and all letters below, from which any number that fits the box unshrunk is laid
    /// out as <see cref="ToSprite"/> would paint it. A count that runs up then paints nothing for each new number.
    /// </summary>
    public Numerals ToNumerals()
    {
        using var font = Lettering.Font(FontSize);
        var look = this;
        var advance = font.MeasureText("0");
        var cell = new Vector2(advance + 2 * Margin, HeightOf(lines: 1, FontSize));
        var room =
            Box.Y > 0 && FontSize > Box.Y ? 0
            : Box.X > 0 ? Box.X
            : float.MaxValue;
        var strip = new Sprite(
            (int)MathF.Ceiling(10 * cell.X),
            2 * (int)cell.Y,
            canvas =>
            {
                for (var digit = 0; digit < 10; digit++)
                {
                    var (text, x) = (((char)('0' + digit)).ToString(), (digit + 0.5f) * cell.X);
                    look.Paint(canvas, text, x, cell.Y / 2, look.FontSize, look.OutlineWidth);
                    look.Paint(canvas, text, x, cell.Y * 1.5f, look.FontSize, outlineWidth: 0);
                }
            }
        );
        return new(strip, advance, Margin, cell, room);
    }

    /// <summary>The width of the picture of a line that wide.</summary>
    public int WidthOf(float line) => Even(line + 2 * Margin);

    /// <summary>Where the middle of a line that wide lies, from the left of a picture that wide.</summary>
    public float CentreOf(float line, int picture) =>
        Align switch
        {
            TextAlign.Left => Margin + line / 2,
            TextAlign.Right => picture - Margin - line / 2,
            _ => picture / 2f,
        };

    /// <summary>Paints a line's outline, or with no outline width its letters.</summary>
    private void Paint(SKCanvas canvas, string line, float x, float y, float size, float outlineWidth) =>
        canvas.Letter(line, x, y, size, outlineWidth > 0 ? Colour.Clear : Fill, Outline, outlineWidth);

    private int HeightOf(int lines, float size) => Even(lines * size * LineHeight + 2 * Margin);

    private static int Even(float length) => 2 * (int)MathF.Ceiling(length / 2);

    /// <summary>Breaks the text into lines, and shrinks the font until they fit the box.</summary>
    private List<string> Fit(SKFont font)
    {
        var (width, height) = (Box.X > 0 ? Box.X : float.MaxValue, Box.Y > 0 ? Box.Y : float.MaxValue);
        for (; ; font.Size *= ShrinkStep)
        {
            var lines = Text.Split('\n').SelectMany(paragraph => Wrap(paragraph, font, width)).ToList();
            var fits =
                ((lines.Count - 1) * LineHeight + 1) * font.Size <= height
                && lines.TrueForAll(line => font.MeasureText(line) <= width);
            if (fits || font.Size <= SmallestFont)
                return lines;
        }
    }

    private static List<string> Wrap(string paragraph, SKFont font, float width)
    {
        var lines = new List<string>();
        foreach (var word in paragraph.TrimEnd('\r').Split(' '))
            if (lines.Count > 0 && font.MeasureText($"{lines[^1]} {word}") <= width)
                lines[^1] += $" {word}";
            else
                lines.Add(word);
        return lines;
    }
}

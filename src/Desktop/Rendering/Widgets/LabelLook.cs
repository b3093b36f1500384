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

    /// <summary>How far to the right of the label's centre the centre of its picture lies.</summary>
    public float ShiftOf(Sprite picture) =>
        Align == TextAlign.Centre ? 0 : (Align == TextAlign.Left ? 1 : -1) * ((picture.Size.X - Box.X) / 2 - Margin);

    private float Margin => MathF.Ceiling(OutlineWidth + FontSize / 10);

    /// <summary>A picture just large enough for the text.</summary>
    public Sprite ToSprite()
    {
        using var font = Lettering.Font(FontSize);
        var lines = Fit(font);
        var (look, size) = (this, font.Size);
        var widths = lines.ConvertAll(line => font.MeasureText(line));
        var (width, height) = (Even(widths.Max() + 2 * Margin), Even(lines.Count * size * LineHeight + 2 * Margin));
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
                var x = look.Align switch
                {
                    TextAlign.Left => look.Margin + widths[i] / 2,
                    TextAlign.Right => width - look.Margin - widths[i] / 2,
                    _ => width / 2f,
                };
                var y = height / 2f + (i - (lines.Count - 1) / 2f) * size * LineHeight;
                canvas.Letter(
                    lines[i],
                    x,
                    y,
                    size,
                    outlineWidth > 0 ? Colour.Clear : look.Fill,
                    look.Outline,
                    outlineWidth
                );
            }
        }

        static int Even(float length) => 2 * (int)MathF.Ceiling(length / 2);
    }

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

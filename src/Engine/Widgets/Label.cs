namespace HiddenHorns.Engine;

/// <summary>Where a label's lines stand within its width.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>
/// Shows outlined text, centred in its height. With a size, lines break at its width, and text that still does not fit
/// is made smaller.
/// </summary>
public sealed class Label(string text, float fontSize) : Graphic
{
    public string Text { get; set; } = text;
    public float FontSize => fontSize;
    public TextAlign Align { get; init; }
    public Colour Outline { get; init; }
    public float OutlineWidth { get; init; }
}

namespace HiddenHorns.Desktop;

/// <summary>
/// The digits of one look of label, each <paramref name="Advance"/> wide, in cells of <paramref name="Cell"/> with the
/// glyph in the middle: outlines in the upper row of the strip, letters in the lower.
/// </summary>
/// <param name="Room">How wide a number may be at the look's own size; a wider one is shrunk, and painted whole.</param>
internal sealed record Numerals(Sprite Strip, float Advance, float Margin, Vector2 Cell, float Room)
{
    public bool Fit(int digits) => digits * Advance <= Room;
}

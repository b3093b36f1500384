/*
 * Adds a child object with an ink-coloured label and returns the label, so callers can recolour
 * it.
 */
namespace HiddenHorns.LocalServices;

/// <summary>Plain ink lettering for light cards.</summary>
internal static class Print
{
    public static Label Ink(this SceneObject parent, string text, float fontSize, float y, Vector2 box) =>
        parent.Spot("Print", y: y).Add(new Label(text, fontSize) { Size = box, Colour = Palette.Ink });
}

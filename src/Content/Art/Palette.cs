/*
 * Gives painted art one shared set of colours, each converted from a six-digit hex literal with
 * red first, so that Red is 0xFF of red, 0x4D of green and 0x55 of blue.
 */
namespace HiddenHorns.Content;

/// <summary>The colours that recur all over the toy town and its screens.</summary>
public static class Palette
{
    /// <summary>
    /// Strokes draws its outlines in this colour whenever the ink width is over zero, so a change
    /// here recolours them all.
    /// </summary>
    public static readonly Colour Ink = 0x2B2350;
    public static readonly Colour Cream = 0xFFF6E0;
    public static readonly Colour White = 0xFFFFFF;
    public static readonly Colour Red = 0xFF4D55;
    public static readonly Colour Orange = 0xFF9A3C;
    public static readonly Colour Gold = 0xFFC93C;
    public static readonly Colour Lime = 0x8FDC4E;
    public static readonly Colour Green = 0x35CB8B;
    public static readonly Colour Teal = 0x5FD0CB;
    public static readonly Colour Sky = 0x45A3FF;
    public static readonly Colour Blue = 0x3D6FE0;
    public static readonly Colour Violet = 0x8E6BE8;
    public static readonly Colour Pink = 0xFF8FB0;
    public static readonly Colour Wood = 0xB9793F;
    public static readonly Colour Steel = 0xA9B4D6;
    public static readonly Colour Slate = 0x4B4380;
    public static readonly Colour DevilRed = 0xF5302F;
}

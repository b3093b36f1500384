/*
 * Paints a 128 by 128 icon from back to front, each shape over those before it, so the order of
 * the calls matters. The sprite is made once, and GameWindow rasterises it for the window.
 */
using HiddenHorns.Content;

namespace HiddenHorns.Desktop;

/// <summary>The window's icon: a devil's face in the scanner's screen.</summary>
internal static class AppIcon
{
    public static Sprite Sprite { get; } =
        new(
            128,
            128,
            canvas =>
            {
                canvas.Box(5, 5, 118, 118, corner: 28, Palette.Gold, ink: 4);
                canvas.Box(16, 16, 96, 96, corner: 18, 0x0D4A66, ink: 3);
                canvas.Shape(
                    "M34 58 Q22 40 32 20 Q38 38 54 44Z M94 58 Q106 40 96 20 Q90 38 74 44Z",
                    Palette.Cream,
                    ink: 2
                );
                // Comes after the horns to cover their roots. Paired shapes mirror about x = 64,
                // as 34 and 94 do.
                canvas.Oval(64, 73, 36, 32, Palette.DevilRed, ink: 2);
                canvas.Shape(
                    "M39 61 L59 70 Q54 80 45 76 Q38 72 39 61Z M89 61 L69 70 Q74 80 83 76 Q90 72 89 61Z",
                    Palette.Gold,
                    ink: 2
                );
                canvas.Shape("M46 86 Q64 92 82 86 Q76 99 64 99 Q52 99 46 86Z", Palette.Ink);
                canvas.Shape("M52 87 L59 89 L55 96Z M76 87 L69 89 L73 96Z", Palette.White);
            }
        );
}

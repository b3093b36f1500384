/*
 * Paints the pictures that particle styles are built on, each from a square canvas size and a
 * drawing callback. The coordinates in a callback belong to that canvas, so a size can't change
 * without its shapes. Each sprite is created once and shared by the styles that name it, as
 * WreckingBall does with Puff and Shard.
 */
namespace HiddenHorns.Content.Effects;

/// <summary>The white sprites that particles are made of; a style tints them.</summary>
public static class Sparks
{
    public static readonly Sprite Dot = new(32, 32, canvas => canvas.Disc(16, 16, 14, Colour.White));

    public static readonly Sprite Glow = new(
        64,
        64,
        canvas =>
        {
            canvas.Halo(32, 32, 32, Colour.White.WithAlpha(0.8f));
            canvas.Halo(32, 32, 14, Colour.White);
        }
    );

    public static readonly Sprite Puff = new(
        96,
        96,
        canvas =>
        {
            // The tinted pass comes first and the white one over it, smaller and shifted, so the
            // tint is left as a shaded rim. With lift 5 the disc (48, 52, 28) is drawn again at
            // about (46.3, 48.7) with radius 25.5. In the other order the tint would cover the
            // white.
            foreach (var (lift, colour) in new (float, Colour)[] { (0, 0xD9D2F0), (5, Colour.White) })
            foreach (
                var (x, y, radius) in new[]
                {
                    (48, 52, 28),
                    (26, 56, 19),
                    (70, 56, 20),
                    (38, 32, 19),
                    (61, 35, 17),
                    (46, 70, 18),
                }
            )
                canvas.Disc(x - lift / 3, y - lift / 1.5f, radius - lift / 2, colour);
        }
    );

    public static readonly Sprite Star = new(
        64,
        64,
        canvas =>
            canvas.Shape(
                "M32 5 L40 23 L59 25 L45 38 L49 57 L32 47 L15 57 L19 38 L5 25 L24 23 Z",
                Colour.White,
                ink: 2.5f
            )
    );

    public static readonly Sprite Twinkle = new(
        64,
        64,
        canvas => canvas.Shape("M32 1 Q35 29 63 32 Q35 35 32 63 Q29 35 1 32 Q29 29 32 1 Z", Colour.White)
    );

    /// <summary>
    /// Two half circles, because a single arc can't end where it starts. The radius of 56 plus half
    /// the stroke of 9 reaches 60.5, inside the 64 from centre to edge.
    /// </summary>
    public static readonly Sprite Ring = new(
        128,
        128,
        canvas => canvas.Line("M8 64 A56 56 0 1 1 120 64 A56 56 0 1 1 8 64", 9, Colour.White)
    );

    public static readonly Sprite Bolt = new(
        64,
        64,
        canvas => canvas.Shape("M38 2 L14 36 L29 36 L24 62 L50 25 L34 25 Z", Colour.White)
    );

    public static readonly Sprite Paper = new(24, 24, canvas => canvas.Box(2, 7, 20, 10, 2, Colour.White));

    public static readonly Sprite Shard = new(32, 32, canvas => canvas.Shape("M4 3 L29 12 L11 30 Z", Colour.White));

    public static readonly Sprite Heart = new(
        64,
        64,
        canvas => canvas.Shape("M32 57 C-8 30 12 -4 32 19 C52 -4 72 30 32 57 Z", Colour.White, ink: 2)
    );

    public static readonly Sprite Note = new(
        64,
        64,
        canvas =>
        {
            canvas.Line("M30 48 V9 Q34 20 48 22", 6, Colour.White);
            canvas.Oval(21, 49, 12, 9, Colour.White);
        }
    );
}

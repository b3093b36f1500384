/*
 * Draws a web of cracks as a sprite: points are laid out on 13 spokes and 7 rings around the
 * impact, then joined along the spokes and, near the middle, across them. The random seed is
 * fixed, so the pattern does not vary, but adding or reordering a draw changes what follows it.
 */
namespace HiddenHorns.Content.Screens;

/// <summary>The cracks that a thrown gun leaves across the screen.</summary>
public static class CrackedGlass
{
    private static readonly Vector2 Impact = new(300, 520);

    public static readonly Sprite Sprite = new(
        Screen.Width,
        Screen.Height,
        canvas =>
        {
            const int cracks = 13;
            float[] rings = [0, 26, 66, 130, 220, 340, 620];
            var jitter = new Random(7);
            var web = new Vector2[cracks, rings.Length];
            for (var crack = 0; crack < cracks; crack++)
            for (var ring = 0; ring < rings.Length; ring++)
            {
                // The jitter covers at most half of a spoke's 27.7 degrees, so spokes cannot
                // cross. Radii vary from 0.8 to 1.2 of the ring, and the rings still stay in
                // order: 220 reaches at most 264, while 340 starts at 272.
                var (sin, cos) = float.SinCosPi(2 * (crack + jitter.NextSingle() * 0.5f) / cracks);
                web[crack, ring] = Impact + new Vector2(cos, sin) * rings[ring] * (0.8f + jitter.NextSingle() * 0.4f);
            }

            canvas.Halo(Impact.X, Impact.Y, 90, Palette.White.WithAlpha(0.5f));
            for (var crack = 0; crack < cracks; crack++)
            for (var ring = 1; ring < rings.Length; ring++)
            {
                var (next, strength) = ((crack + 1) % cracks, 1 - (float)ring / rings.Length);
                Crack(web[crack, ring - 1], web[crack, ring], strength);
                // Strength is 0.86 at ring 1, so the first ring is always closed; at ring 4 it is
                // 0.43, and about a third of the links are left out.
                if (ring > 4 || jitter.NextSingle() > strength + 0.25f)
                    continue;
                Crack(web[crack, ring], web[next, ring], strength * 0.7f);
                canvas.Shape(
                    $"M{At(web[crack, ring - 1])} L{At(web[crack, ring])} L{At(web[next, ring])} L{At(web[next, ring - 1])} Z",
                    Palette.White.WithAlpha(jitter.NextSingle() * 0.25f * strength)
                );
            }

            void Crack(Vector2 from, Vector2 to, float strength)
            {
                var (line, width) = ($"M{At(from)} L{At(to)}", 1 + 3 * strength);
                canvas.Line(line, width + 2.5f, Palette.Ink.WithAlpha(0.3f));
                canvas.Line(line, width, Palette.White.WithAlpha(0.35f + 0.6f * strength));
            }
        }
    );

    private static string At(Vector2 point) => $"{point.X:F1} {point.Y:F1}";
}

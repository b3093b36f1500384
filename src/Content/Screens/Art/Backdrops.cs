/*
 * Paints the skies, the rays, the curtain and the stage with Skia and keeps each as a shared
 * sprite; Backdrop and Sunburst place sprites in a scene as images marked to lie behind demos.
 * Painting uses canvas coordinates, with y growing downwards from the top edge, whereas Horizon is
 * measured upwards from the centre. The skies and the stage both derive their horizon from it, so
 * a stage laid over a sky meets it at the right height.
 */
using SkiaSharp;

namespace HiddenHorns.Content.Screens;

/// <summary>The large pictures that lie behind a screen's widgets and its demos.</summary>
public static class Backdrops
{
    /// <summary>How far above the centre of the screen the stage's floor meets the sky.</summary>
    private const float Horizon = 150;

    public static readonly Sprite BlueSky = Sky(0x2F6BEA, 0x8FE3FF);
    public static readonly Sprite SunsetSky = Sky(0x7B3FE0, 0xFFB56B);

    /// <summary>
    /// Painted in white alone, which leaves the hue to the Colour that Sunburst is given.
    /// </summary>
    public static readonly Sprite Rays = new(400, 400, canvas => PaintRays(canvas, 200, 200, 200, strength: 0.5f));

    public static readonly Sprite Curtain = new(
        Screen.Width,
        Screen.Height,
        canvas =>
        {
            Gradient(canvas, 0, Screen.Height, 0x3A2480, 0xB02A6B);
            PaintRays(canvas, Screen.Width / 2, Screen.Height / 2, 640, strength: 0.22f);
            canvas.Halo(Screen.Width / 2, Screen.Height / 2, 260, Palette.Gold.WithAlpha(0.7f));
        }
    );

    /// <summary>A skyline, a lit floor for a demo to stand on, and the dark front of the stage below it.</summary>
    public static readonly Sprite Stage = new(Screen.Width, Screen.Height, PaintStage);

    extension(SceneObject parent)
    {
        /// <summary>A picture over the whole level, and behind demos.</summary>
        public Image Backdrop(Sprite sprite) =>
            parent.Spot("Backdrop").Add(new Image(sprite) { Size = Screen.Size, IsBackdrop = true });

        /// <summary>Slowly turning rays of light, behind demos.</summary>
        public Image Sunburst(float y, float size, Colour colour)
        {
            var burst = parent.Spot("Sunburst", y: y);
            // A full turn takes 40 seconds.
            burst.Add(new Fidget { SpinDegreesASecond = -9 });
            return burst.Add(
                new Image(Rays)
                {
                    Size = new(size),
                    Colour = colour,
                    IsBackdrop = true,
                }
            );
        }
    }

    private static Sprite Sky(Colour overhead, Colour low) =>
        new(
            Screen.Width,
            Screen.Height,
            canvas =>
            {
                // The gradient stops at the horizon, so clearing first fills what is below it with
                // the low colour, without a seam.
                canvas.Clear(low);
                Gradient(canvas, 0, Screen.Height / 2 - Horizon, overhead, low);
            }
        );

    private static void PaintStage(SKCanvas canvas)
    {
        const float floor = Screen.Height / 2 - Horizon;
        const float edge = Screen.Height / 2 - 14;
        int[] roofs = [96, 58, 120, 44, 70, 38, 62, 112, 76, 104];
        foreach (var (i, height) in roofs.Index())
        {
            // Each building reaches 10 below the floor line, where the floor painted later hides
            // its rounded lower corners.
            canvas.Box(i * 55 - 6, floor - height, 52, height + 10, 6, Palette.Slate.WithAlpha(0.3f));
            // Window rows are 22 apart and stop 14 short of the floor: a building of 58 gets rows
            // starting 46 and 24 above it, and one of 38 gets a single row at 26.
            for (var y = floor - height + 12; y < floor - 14; y += 22)
            for (var column = 0; column < 2; column++)
                canvas.Box(i * 55 + 5 + column * 19, y, 11, 12, 2, Palette.White.WithAlpha(0.35f));
        }

        Gradient(canvas, floor, edge, 0xE2B98E, 0xFFE9C2);
        // Planks are 46 apart at the back and 92 at the front, measured from x 270, so they fan
        // out towards the viewer.
        for (var plank = -7; plank <= 7; plank++)
            canvas.Line($"M{270 + plank * 46} {floor} L{270 + plank * 92} {edge}", 2, Palette.Wood.WithAlpha(0.22f));

        Gradient(canvas, edge, Screen.Height, Palette.Slate, Palette.Ink);
        // Reaches 20 past the picture on each side, so the outline's ends fall outside it.
        canvas.Box(-20, edge - 4, Screen.Width + 40, 16, 0, Palette.Red, ink: 4);
        for (var x = 18; x < Screen.Width; x += 42)
        {
            canvas.Halo(x, edge + 4, 15, Palette.Gold);
            canvas.Disc(x, edge + 4, 5, Palette.Cream);
        }
    }

    private static void PaintRays(SKCanvas canvas, float x, float y, float radius, float strength)
    {
        const int rays = 14;
        // Moves the origin to the centre of the rays, where the shader and the arcs are laid out.
        // Disposal undoes it, so the caller's later painting, such as the curtain's halo, keeps
        // its own coordinates.
        using var _ = canvas.At(x, y);
        using var fade = SKShader.CreateRadialGradient(
            default,
            radius,
            new SKColor[] { Palette.White.WithAlpha(strength), Palette.White.WithAlpha(0) },
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        // Rays start every 25.7 degrees and sweep 12.9, so rays and gaps are equally wide.
        for (var i = 0; i < rays; i++)
            canvas.DrawArc(new(-radius, -radius, radius, radius), i * 360f / rays, 180f / rays, useCenter: true, paint);
        canvas.Halo(0, 0, radius * 0.4f, Palette.White.WithAlpha(strength));
    }

    private static void Gradient(SKCanvas canvas, float top, float bottom, Colour upper, Colour lower)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, top),
            new(0, bottom),
            new SKColor[] { upper, lower },
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, top, Screen.Width, bottom - top, paint);
    }
}

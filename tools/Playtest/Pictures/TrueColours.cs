using SkiaSharp;

namespace HiddenHorns.Playtest;

/// <summary>
/// The colours by which a true form is told on a picture: the devils' red hides, and the citizens' ivory bones. Both
/// are drawn brightly lit in the scanner's screen, while what lies behind them there is washed dark blue-green.
/// </summary>
internal static class TrueColours
{
    /// <summary>Any of the devils' hides, lit or in shade: strongly red, with little green and some blue at most.</summary>
    public static bool IsDevilRed(SKColor pixel) =>
        pixel.Red >= 110 && pixel.Green <= pixel.Red * 0.5f && pixel.Blue <= pixel.Red * 0.6f;

    /// <summary>The skeleton's ivory, lit or in shade: light, and nearly grey.</summary>
    public static bool IsBone(SKColor pixel) =>
        Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) >= 160
        && Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue))
            - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue))
            <= 70;

    /// <summary>What lies behind a lit screen, washed dark in its blue-green, with the scan lines over it.</summary>
    public static bool IsWashed(SKColor pixel) => pixel.Red < 70 && pixel.Blue > pixel.Red && pixel.Green > pixel.Red;

    public static int Count(SKBitmap picture, ScreenBox box, Func<SKColor, bool> isOfColour) =>
        Count(picture, box, static (_, _) => false, isOfColour);

    /// <summary>Counts the pixels of a box, but for those that are left out.</summary>
    public static int Count(
        SKBitmap picture,
        ScreenBox box,
        Func<int, int, bool> isLeftOut,
        Func<SKColor, bool> isOfColour
    )
    {
        var count = 0;
        foreach (var (x, y) in box.PixelsOf(picture))
            if (!isLeftOut(x, y) && isOfColour(picture.GetPixel(x, y)))
                count++;
        return count;
    }

    /// <summary>
    /// Tells the colours that a form is painted in, lit brighter or darker: a pixel matches one when their shares of
    /// red, green and blue are alike.
    /// </summary>
    public static Func<SKColor, bool> PaintOf(SceneObject form)
    {
        const float alike = 0.03f;
        List<Vector3> paints = [];
        foreach (var renderer in form.GetAll<MeshRenderer>(includeInactive: false))
        foreach (var rgba in renderer.Mesh.Vertices.Select(vertex => vertex.Rgba).Distinct())
        {
            var paint = new Vector3(rgba & 0xFF, (rgba >> 8) & 0xFF, (rgba >> 16) & 0xFF);
            // Greys match any grey, such as the shade on the ground; only colours tell a form.
            if (paint.X + paint.Y + paint.Z > 60 && Spread(paint) > 0.1f * (paint.X + paint.Y + paint.Z))
                paints.Add(paint / (paint.X + paint.Y + paint.Z));
        }
        return pixel =>
        {
            var seen = new Vector3(pixel.Red, pixel.Green, pixel.Blue);
            var sum = seen.X + seen.Y + seen.Z;
            if (sum < 60)
                return false;
            seen /= sum;
            foreach (var paint in paints)
                if (Vector3.Distance(seen, paint) < alike)
                    return true;
            return false;
        };

        static float Spread(Vector3 colour) =>
            MathF.Max(colour.X, MathF.Max(colour.Y, colour.Z)) - MathF.Min(colour.X, MathF.Min(colour.Y, colour.Z));
    }
}

namespace HiddenHorns.Desktop;

/// <summary>Puts colours in the form in which one blend serves both paint and light.</summary>
internal static class Premultiplying
{
    /// <summary>A colour that glows has no opacity left, so it is added to what lies behind it.</summary>
    public static Colour Premultiplied(this Colour colour, bool glows = false)
    {
        var alpha = Math.Clamp(colour.A, 0, 1);
        return new(colour.R * alpha, colour.G * alpha, colour.B * alpha, glows ? 0 : alpha);
    }
}

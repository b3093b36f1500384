using SkiaSharp;

namespace HiddenHorns.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1. A number such as 0xFF8800 converts to an opaque colour.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    public static implicit operator Colour(int rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static implicit operator SKColor(Colour c) => (SKColor)new SKColorF(c.R, c.G, c.B, c.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Mix(Colour other, float t) =>
        new(float.Lerp(R, other.R, t), float.Lerp(G, other.G, t), float.Lerp(B, other.B, t), float.Lerp(A, other.A, t));

    public Colour Lighter(float t) => Mix(White.WithAlpha(A), t);

    /// <summary>Darkens towards a deep violet, which keeps toy colours from going muddy.</summary>
    public Colour Darker(float t) => Mix(new(0.12f, 0.08f, 0.26f, A), t);
}

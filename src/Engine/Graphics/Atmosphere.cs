namespace HiddenHorns.Engine;

/// <summary>Haze that grows from nothing at one distance to all at another.</summary>
public readonly record struct Fog(bool IsOn, Colour Colour, float Start, float End);

/// <summary>Two-tone light: what faces the sun is multiplied by one colour, the rest by the other.</summary>
/// <param name="ToSun">The direction towards the sun.</param>
public sealed record Light(Vector3 ToSun, Colour Sun, Colour Shade)
{
    public static readonly Light Noon = new(new Vector3(-0.45f, 0.75f, -0.5f).Unit(), 0xFFFBF0, 0xB9ADDC);
}

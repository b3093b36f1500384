namespace HiddenHorns.Content.Places;

/// <summary>A time of day: its light, its sky and its haze.</summary>
/// <param name="SunHeight">Degrees above the horizon.</param>
public sealed record Hour(Colour Sky, Colour Haze, Colour Sun, Colour Shade, float SunHeight, bool IsDark = false)
{
    public static readonly Hour Morning = new(0x62B8FF, 0xFFF0DC, 0xFFF6E2, 0xB4B2E2, 34);
    public static readonly Hour Noon = new(0x3F9FFF, 0xCDE9FF, 0xFFFBF0, 0xB9ADDC, 50);
    public static readonly Hour Afternoon = new(0x4FA6F2, 0xFFE9C4, 0xFFF0D2, 0xBBA6D6, 38);
    public static readonly Hour Sunset = new(0x7A6BE0, 0xFFB48A, 0xFFDCB4, 0xB08CCB, 26, IsDark: true);
    public static readonly Hour Night = new(0x151448, 0x4A3C94, 0xC9CCFF, 0x7570B8, 48, IsDark: true);

    /// <summary>How far away the haze hides everything.</summary>
    public float Visibility { get; init; } = 95;

    /// <summary>The light for someone who looks along a heading: over their left shoulder, so that faces are lit.</summary>
    public Light LightFor(float yaw) => new(Vector3.UnitZ.Turned(Angles.Euler(-SunHeight, yaw + 215, 0)), Sun, Shade);
}

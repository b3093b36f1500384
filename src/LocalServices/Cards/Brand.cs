namespace HiddenHorns.LocalServices;

/// <summary>The name and colour by which a network's ads are told from the other's.</summary>
internal sealed record Brand(string Name, Colour Colour)
{
    public const string Mark = "AD PLACEHOLDER";

    public static readonly Brand Mediation = new("Network A", Palette.Violet);
    public static readonly Brand Second = new("Network B", 0x1FB0B0);

    public string Byline => $"{Mark}  ·  {Name}";
}

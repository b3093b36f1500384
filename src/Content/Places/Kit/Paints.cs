/*
 * Holds the scenery's shared colours, singly and in sets. Cycle wraps any index into a set, even a
 * negative one: in a set of 5, index 7 gives 2 and -1 gives 4. The set must not be empty, as its
 * length is the divisor.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The colours of scenery.</summary>
public static class Paints
{
    public static readonly Colour Stone = 0xF6DDB8;
    public static readonly Colour Terracotta = 0xE98A68;
    public static readonly Colour Asphalt = 0x8783BE;
    public static readonly Colour Grass = 0x7ED45C;
    public static readonly Colour Leaf = 0x45BE62;
    public static readonly Colour Bark = 0x96603C;
    public static readonly Colour Soil = 0x7A4B3A;
    public static readonly Colour Sea = 0x39B5E8;
    public static readonly Colour Glass = 0x7CC4F2;
    public static readonly Colour Lamplight = 0xFFE08A;
    public static readonly Colour Iron = 0x34497A;

    public static readonly Colour[] Walls = [0xFF9DAB, 0x86DAD3, 0xFFD479, 0xBFA5F2, 0xFFAE73, 0x8FC4FA, 0xB2E08C];
    public static readonly Colour[] Roofs = [0xE8604F, 0x5B62B8, 0x2FA8A0, 0xD9577F];
    /// <summary>
    /// Order and length matter, since flower beds step through this by index and meadows pick from
    /// it by chance; a change recolours both.
    /// </summary>
    public static readonly Colour[] Blooms = [0xFF5C8A, 0xFFD93C, 0xFFFFFF, 0xFF7A45, 0xB583FF];
    public static readonly Colour[] Brights = [Palette.Red, Palette.Gold, Palette.Sky, Palette.Green, Palette.Pink];

    /// <summary>The colours in turn, round and round.</summary>
    public static Colour Cycle(this Colour[] colours, int index) =>
        colours[(index % colours.Length + colours.Length) % colours.Length];
}

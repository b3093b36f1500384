namespace HiddenHorns.Content.Cast;

/// <summary>Something worn, modelled onto a person.</summary>
public delegate void Garment(MeshBuilder m, Look wearer);

/// <summary>How much of the arms a top covers.</summary>
public enum Sleeves
{
    Long,
    Short,
    None,
}

/// <summary>What is worn below the waist.</summary>
public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
    Gown,
}

/// <summary>All that tells one person from another. Make variants with <c>with</c>.</summary>
public sealed record Look(string Name, Colour Top, Colour Bottom)
{
    public const float UsualHeight = 1.9f;

    public Colour Skin { get; init; } = Skins.Peach;
    public Colour Hair { get; init; } = Hairs.Brown;
    public Garment Hairdo { get; init; } = Hairdos.Short;
    public Eyes Eyes { get; init; } = Eyes.Bright;
    public Sprite Mouth { get; init; } = Mouths.Smile;
    public bool Freckles { get; init; }
    public Sleeves Sleeves { get; init; }
    public Legwear Legwear { get; init; }
    public Colour Shoes { get; init; } = Palette.White;

    /// <summary>Hats and the rest, joined with <c>+</c>.</summary>
    public Garment? Wears { get; init; }

    public float Height { get; init; } = UsualHeight;

    /// <summary>From 0.9, slim, to 1.35, very well fed.</summary>
    public float Girth { get; init; } = 1;
}

/// <summary>The skin tones.</summary>
public static class Skins
{
    public static readonly Colour Fair = 0xFFDCC4;
    public static readonly Colour Peach = 0xFFC9A0;
    public static readonly Colour Olive = 0xE8B27E;
    public static readonly Colour Tan = 0xD0915E;
    public static readonly Colour Brown = 0xB0744A;
    public static readonly Colour Deep = 0x8F5A3A;
}

/// <summary>The hair colours.</summary>
public static class Hairs
{
    public static readonly Colour Black = 0x30284A;
    public static readonly Colour Brown = 0x7A4326;
    public static readonly Colour Ginger = 0xEE7230;
    public static readonly Colour Blond = 0xFFD45E;
    public static readonly Colour Silver = 0xE6E4F5;
}

/*
 * Defines the townspeople as fixed Look values, which hold only data and garment delegates;
 * PersonModel turns a look into a mesh. The arguments are the name, the top's colour and the
 * bottom's colour, and what a look leaves out falls back to the defaults in Look: peach skin,
 * brown short hair, long sleeves, trousers, white shoes, height 1.9 and girth 1. Garments joined
 * with + run from left to right, after the body and the hairdo. Bare colour names come from
 * Palette, and garment names from Garments, through the static usings.
 */
using static HiddenHorns.Content.Cast.Garments;
using static HiddenHorns.Content.Palette;

namespace HiddenHorns.Content.Cast;

/// <summary>The people of the town.</summary>
public static partial class Looks
{
    /// <summary>
    /// No sleeves means that both arm parts are drawn in the skin colour, and shorts leave only the
    /// shins bare. The girth of 0.9 slims the trunk and hips, not the limbs.
    /// </summary>
    public static readonly Look Jogger = new(nameof(Jogger), Pink, Violet)
    {
        Skin = Skins.Tan,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Ponytail,
        Eyes = Eyes.DarkLashes,
        Mouth = Mouths.Grin,
        Sleeves = Sleeves.None,
        Legwear = Legwear.Shorts,
        Girth = 0.9f,
        Wears = Sweatband(Lime) + Emblem(White),
    };

    /// <summary>
    /// Her size is 1.72 / 1.9, about 0.91. That is above the 1.6 limit for a child, so her head
    /// keeps its usual proportion. The skirt leaves both leg parts in skin colour.
    /// </summary>
    public static readonly Look Granny = new(nameof(Granny), Violet, 0xD9B8F5)
    {
        Skin = Skins.Fair,
        Hair = Hairs.Silver,
        Hairdo = Hairdos.Bun,
        Eyes = Eyes.Lashes,
        Mouth = Mouths.Lipstick,
        Legwear = Legwear.Skirt,
        Height = 1.72f,
        Girth = 1.18f,
        Shoes = Slate,
        Wears = Glasses(Red) + Necklace(White),
    };

    /// <summary>
    /// Tufts lays no scalp, so the crown shows skin. The waistcoat comes before the bow tie in the
    /// chain and is therefore modelled first.
    /// </summary>
    public static readonly Look OldMan = new(nameof(OldMan), Cream, 0x8A6F5A)
    {
        Hair = Hairs.Silver,
        Hairdo = Hairdos.Tufts,
        Eyes = Eyes.Kindly,
        Height = 1.78f,
        Girth = 1.1f,
        Shoes = Wood,
        Wears = Moustache + Waistcoat(Green) + BowTie(Red),
    };

    /// <summary>
    /// At 1.5 he counts as a child: the body is scaled to about 0.79 and the head gets an extra
    /// 1.15. Raise the height past 1.6 and that larger head is lost. Cropped hair lies close enough
    /// to go under the cap.
    /// </summary>
    public static readonly Look Kid = new(nameof(Kid), Gold, Blue)
    {
        Skin = Skins.Fair,
        Hair = Hairs.Ginger,
        Hairdo = Hairdos.Cropped,
        Eyes = Eyes.Blue,
        Mouth = Mouths.Grin,
        Sleeves = Sleeves.Short,
        Legwear = Legwear.Shorts,
        Height = 1.5f,
        Freckles = true,
        Shoes = Red,
        Wears = Cap(Red) + Stripes(Orange),
    };

    /// <summary>
    /// Also under the child limit, with a scale of about 0.78. She wears no hat, which leaves room
    /// for the pigtails at the sides of the head.
    /// </summary>
    public static readonly Look Girl = new(nameof(Girl), Teal, Pink)
    {
        Skin = Skins.Brown,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Pigtails,
        Eyes = Eyes.DarkLashes,
        Mouth = Mouths.Grin,
        Sleeves = Sleeves.Short,
        Legwear = Legwear.Skirt,
        Height = 1.48f,
        Shoes = Gold,
        Wears = Emblem(Gold),
    };

    /// <summary>
    /// The brim is cut from the default 0.52 to 0.43. Hair is not set, so the bob is brown.
    /// </summary>
    public static readonly Look Busker = new(nameof(Busker), Orange, Slate)
    {
        Skin = Skins.Olive,
        Hairdo = Hairdos.Bob,
        Mouth = Mouths.Grin,
        Shoes = Wood,
        Wears = BrimmedHat(Slate, Red, brim: 0.43f) + Waistcoat(Wood),
    };

    /// <summary>
    /// Uses the full 0.52 brim. Short sleeves and shorts show skin on the forearms and shins, while
    /// a girth of 1.25 widens only the trunk and hips.
    /// </summary>
    public static readonly Look Tourist = new(nameof(Tourist), Teal, Cream)
    {
        Skin = Skins.Fair,
        Hair = Hairs.Blond,
        Hairdo = Hairdos.Cropped,
        Eyes = Eyes.Blue,
        Mouth = Mouths.Grin,
        Sleeves = Sleeves.Short,
        Legwear = Legwear.Shorts,
        Girth = 1.25f,
        Shoes = Wood,
        Freckles = true,
        Wears = BrimmedHat(Cream, Pink) + Flowers(Gold) + Backpack(Red),
    };

    public static readonly Look Shopper = new(nameof(Shopper), Gold, Red)
    {
        Hair = Hairs.Ginger,
        Hairdo = Hairdos.Long,
        Eyes = Eyes.Lashes,
        Mouth = Mouths.Lipstick,
        Legwear = Legwear.Skirt,
        Height = 1.86f,
        Shoes = Red,
        Wears = Scarf(Teal),
    };

    /// <summary>
    /// The beanie covers cropped hair, and the beard is a garment of its own rather than part of
    /// the hairdo. At 1.96 the scale is about 1.03.
    /// </summary>
    public static readonly Look Hipster = new(nameof(Hipster), Red, Slate)
    {
        Skin = Skins.Fair,
        Hair = Hairs.Ginger,
        Hairdo = Hairdos.Cropped,
        Girth = 0.92f,
        Height = 1.96f,
        Shoes = Wood,
        Wears = Beanie(Gold) + Beard + Glasses(Ink) + Stripes(Ink),
    };

    /// <summary>
    /// The hair colour is the palette's Lime, since Hair takes any colour and not just those in
    /// Hairs. Mohican lays no scalp, so skin shows beside the spikes.
    /// </summary>
    public static readonly Look Punk = new(nameof(Punk), White, Red)
    {
        Skin = Skins.Fair,
        Hair = Lime,
        Hairdo = Hairdos.Mohican,
        Eyes = Eyes.Bold,
        Mouth = Mouths.Smirk,
        Sleeves = Sleeves.None,
        Shoes = Ink,
        Girth = 0.92f,
        Wears = Waistcoat(Ink) + Earrings(Steel) + Belt(Slate),
    };

    public static readonly Look Student = new(nameof(Student), Lime, Blue)
    {
        Skin = Skins.Deep,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Curls,
        Mouth = Mouths.Grin,
        Shoes = Orange,
        Wears = Backpack(Violet) + Emblem(White),
    };

    public static readonly Look Mum = new(nameof(Mum), Red, Sky)
    {
        Skin = Skins.Olive,
        Hairdo = Hairdos.Bob,
        Eyes = Eyes.DarkLashes,
        Sleeves = Sleeves.Short,
        Height = 1.84f,
        Wears = Flowers(White) + Earrings(Gold),
    };

    /// <summary>
    /// Sets no hairdo, so he gets Short, here in black.
    /// </summary>
    public static readonly Look Dad = new(nameof(Dad), Sky, Slate)
    {
        Skin = Skins.Brown,
        Hair = Hairs.Black,
        Eyes = Eyes.Bold,
        Mouth = Mouths.Grin,
        Sleeves = Sleeves.Short,
        Girth = 1.2f,
        Height = 1.96f,
        Wears = Stripes(White) + Belt(Ink),
    };

    /// <summary>
    /// A height of 2 gives a scale of about 1.05, and the head grows with the body.
    /// </summary>
    public static readonly Look GymGoer = new(nameof(GymGoer), Lime, Ink)
    {
        Skin = Skins.Deep,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Cropped,
        Eyes = Eyes.Bold,
        Mouth = Mouths.Grin,
        Sleeves = Sleeves.None,
        Legwear = Legwear.Shorts,
        Girth = 1.12f,
        Height = 2,
        Shoes = Orange,
        Wears = Sweatband(White) + Emblem(Ink),
    };

    public static readonly Look Dancer = new(nameof(Dancer), 0xFF4FB4, Gold)
    {
        Skin = Skins.Deep,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Curls,
        Eyes = Eyes.DarkLashes,
        Mouth = Mouths.Lipstick,
        Sleeves = Sleeves.None,
        Legwear = Legwear.Skirt,
        Girth = 0.9f,
        Shoes = Gold,
        Wears = Earrings(Gold) + Necklace(Gold),
    };

    /// <summary>
    /// A gown reaches down to 0.12 and flares to 0.46, against 0.42 and 0.35 for a skirt. The shoes
    /// stay at the default white, which PersonModel gives a steel sole so that it can be told from
    /// the upper.
    /// </summary>
    public static readonly Look Bride = new(nameof(Bride), White, White)
    {
        Skin = Skins.Olive,
        Hairdo = Hairdos.Bun,
        Eyes = Eyes.DarkLashes,
        Mouth = Mouths.Lipstick,
        Sleeves = Sleeves.None,
        Legwear = Legwear.Gown,
        Girth = 0.92f,
        Wears = Veil + Necklace(Pink),
    };

    /// <summary>
    /// Top and bottom share Slate to read as one suit; change both arguments together.
    /// </summary>
    public static readonly Look Groom = new(nameof(Groom), Slate, Slate)
    {
        Skin = Skins.Brown,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Quiff,
        Mouth = Mouths.Grin,
        Shoes = Ink,
        Height = 1.96f,
        Wears = Lapels(White) + BowTie(Pink) + Badge(White),
    };

    public static readonly Look Explorer = new(nameof(Explorer), 0xE2C486, 0x9C8A4E)
    {
        Skin = Skins.Tan,
        Hair = Hairs.Ginger,
        Hairdo = Hairdos.Cropped,
        Eyes = Eyes.Bold,
        Sleeves = Sleeves.Short,
        Legwear = Legwear.Shorts,
        Shoes = Wood,
        Wears = BrimmedHat(Cream, Wood, brim: 0.45f) + Moustache + Satchel(Wood),
    };

    /// <summary>
    /// The top has the same peach as the default skin, and there are no sleeves, so the chest and
    /// arms look bare. If the skin is ever set, the top must follow it. Bald keeps any hair from
    /// poking through the shower cap.
    /// </summary>
    public static readonly Look Bather = new(nameof(Bather), Skins.Peach, Sky)
    {
        Hairdo = Hairdos.Bald,
        Eyes = Eyes.Blue,
        Sleeves = Sleeves.None,
        Legwear = Legwear.Skirt,
        Girth = 1.22f,
        Shoes = Gold,
        Wears = ShowerCap(Pink) + Towel(Sky),
    };

    public static readonly Look PartyGuest = new(nameof(PartyGuest), Violet, Teal)
    {
        Skin = Skins.Tan,
        Hair = Hairs.Black,
        Mouth = Mouths.Grin,
        Sleeves = Sleeves.Short,
        Wears = PartyHat(Pink) + Flowers(Gold),
    };

    /// <summary>
    /// The stripes are laid over a white top, so the shirt's two colours come from two places: the
    /// first colour argument and the Stripes garment.
    /// </summary>
    public static readonly Look Burglar = new(nameof(Burglar), White, Ink)
    {
        Hair = Hairs.Black,
        Hairdo = Hairdos.Cropped,
        Eyes = Eyes.Bold,
        Mouth = Mouths.Smirk,
        Shoes = Slate,
        Girth = 0.92f,
        Wears = Beanie(Ink) + Stripes(Ink),
    };
}

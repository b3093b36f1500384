/*
 * Adds the people known by their work to the same set of looks, each a fixed value with the name
 * and the colours of top and bottom given first. Trades are told apart mainly by the garments in
 * Wears, which are joined with + and modelled in that order over the finished body and hair.
 * Several outfits repeat one colour in two places, so that a garment matches the clothes beneath
 * it, and those places have to be changed together. No look here depends on another, so their
 * order is free.
 */
using static HiddenHorns.Content.Cast.Garments;
using static HiddenHorns.Content.Palette;

namespace HiddenHorns.Content.Cast;

public static partial class Looks
{
    /// <summary>
    /// The pillbox takes two colours, the hat and then its band; the red band matches the apron.
    /// </summary>
    public static readonly Look Vendor = new(nameof(Vendor), White, Slate)
    {
        Skin = Skins.Tan,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Cropped,
        Mouth = Mouths.Grin,
        Sleeves = Sleeves.Short,
        Girth = 1.25f,
        Shoes = Wood,
        Wears = Pillbox(White, Red) + Moustache + Apron(Red),
    };

    public static readonly Look Postman = new(nameof(Postman), Sky, Blue)
    {
        Hairdo = Hairdos.Cropped,
        Eyes = Eyes.Blue,
        Sleeves = Sleeves.Short,
        Legwear = Legwear.Shorts,
        Shoes = Ink,
        Wears = PeakedCap(Blue) + Satchel(Wood),
    };

    /// <summary>
    /// The cap repeats the shirt's 0x3553B8, while the trousers are darker. Change the first colour
    /// and the cap together to keep the uniform whole.
    /// </summary>
    public static readonly Look PoliceOfficer = new(nameof(PoliceOfficer), 0x3553B8, 0x2C3A80)
    {
        Skin = Skins.Brown,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Cropped,
        Eyes = Eyes.Bold,
        Mouth = Mouths.Smirk,
        Girth = 1.15f,
        Height = 1.98f,
        Shoes = Ink,
        Wears = PeakedCap(0x3553B8) + Badge(Gold) + Belt(Ink) + Buttons(Gold),
    };

    /// <summary>
    /// One colour for both jacket and trousers makes the suit; the white lapels and the red tie are
    /// garments laid on top.
    /// </summary>
    public static readonly Look Businessman = new(nameof(Businessman), 0x5468A8, 0x5468A8)
    {
        Hair = Hairs.Black,
        Mouth = Mouths.Smirk,
        Shoes = Ink,
        Height = 1.95f,
        Wears = Lapels(White) + Tie(Red),
    };

    /// <summary>
    /// The top and the skirt differ in colour here, and the skirt leaves the whole leg in skin
    /// colour down to the shoes.
    /// </summary>
    public static readonly Look Businesswoman = new(nameof(Businesswoman), 0xE8506E, Slate)
    {
        Skin = Skins.Deep,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Bun,
        Eyes = Eyes.DarkLashes,
        Mouth = Mouths.Lipstick,
        Legwear = Legwear.Skirt,
        Girth = 0.92f,
        Shoes = Ink,
        Wears = Lapels(Cream) + Earrings(White),
    };

    /// <summary>
    /// The white top supplies the shirt and its long sleeves; the waistcoat goes over it, then the
    /// bow tie.
    /// </summary>
    public static readonly Look Waiter = new(nameof(Waiter), White, Ink)
    {
        Skin = Skins.Olive,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Quiff,
        Mouth = Mouths.Smirk,
        Girth = 0.92f,
        Height = 1.97f,
        Shoes = Ink,
        Wears = Waistcoat(0xB02A4A) + BowTie(Ink) + Moustache,
    };

    /// <summary>
    /// A girth of 1.32 is near the top of the range that Look gives, 0.9 to 1.35. ChefsHat builds a
    /// new delegate on each read, but it is read only once, when this field is set.
    /// </summary>
    public static readonly Look Chef = new(nameof(Chef), White, Steel)
    {
        Hairdo = Hairdos.Cropped,
        Mouth = Mouths.Grin,
        Girth = 1.32f,
        Shoes = Ink,
        Height = 1.82f,
        Wears = ChefsHat + Moustache + Scarf(Red) + Buttons(Ink),
    };

    /// <summary>
    /// The bib has the same white as the trousers, so the two read as one garment over the teal
    /// shirt.
    /// </summary>
    public static readonly Look Painter = new(nameof(Painter), Teal, White)
    {
        Skin = Skins.Fair,
        Hair = Hairs.Ginger,
        Hairdo = Hairdos.Cropped,
        Eyes = Eyes.Blue,
        Freckles = true,
        Sleeves = Sleeves.Short,
        Shoes = Orange,
        Wears = Beret(Red) + Bib(White),
    };

    public static readonly Look Builder = new(nameof(Builder), Sky, Blue)
    {
        Skin = Skins.Tan,
        Hairdo = Hairdos.Cropped,
        Eyes = Eyes.Bold,
        Mouth = Mouths.Grin,
        Sleeves = Sleeves.Short,
        Girth = 1.22f,
        Shoes = Wood,
        Wears = HardHat(Gold) + HighVisibility + Belt(Wood),
    };

    /// <summary>
    /// The top repeats the skin colour and there are no sleeves, so he looks bare-chested; keep the
    /// top and Skin equal. The gloves are modelled after the bare hands, which every person has.
    /// </summary>
    public static readonly Look Boxer = new(nameof(Boxer), Skins.Brown, Blue)
    {
        Skin = Skins.Brown,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Spiky,
        Eyes = Eyes.Bold,
        Mouth = Mouths.Smirk,
        Sleeves = Sleeves.None,
        Legwear = Legwear.Shorts,
        Girth = 1.12f,
        Height = 2,
        Shoes = Red,
        Wears = BoxingGloves(Red) + Belt(White),
    };

    /// <summary>
    /// The bib matches the blue trousers, as with the painter, and leaves the red sleeves showing.
    /// </summary>
    public static readonly Look Farmer = new(nameof(Farmer), Red, Blue)
    {
        Hair = Hairs.Blond,
        Hairdo = Hairdos.Cropped,
        Eyes = Eyes.Blue,
        Girth = 1.15f,
        Shoes = Green,
        Freckles = true,
        Wears = BrimmedHat(0xF2D272, Red) + Bib(Blue) + Beard,
    };

    /// <summary>
    /// Top and bottom share one navy, and the white cap is set apart from it on purpose of contrast
    /// with the white lapels' suit colour.
    /// </summary>
    public static readonly Look Pilot = new(nameof(Pilot), 0x2C3A80, 0x2C3A80)
    {
        Skin = Skins.Olive,
        Hairdo = Hairdos.Cropped,
        Mouth = Mouths.Grin,
        Height = 1.98f,
        Shoes = Ink,
        Wears = PeakedCap(White) + Lapels(White) + Tie(Ink) + Badge(Gold),
    };

    /// <summary>
    /// The hat repeats the teal of the uniform, with a gold band. It is worn over a bob, whose side
    /// locks hang below it.
    /// </summary>
    public static readonly Look FlightAttendant = new(nameof(FlightAttendant), Teal, Teal)
    {
        Skin = Skins.Fair,
        Hair = Hairs.Blond,
        Hairdo = Hairdos.Bob,
        Eyes = Eyes.Lashes,
        Mouth = Mouths.Lipstick,
        Legwear = Legwear.Skirt,
        Girth = 0.9f,
        Shoes = Red,
        Wears = Pillbox(Teal, Gold) + Scarf(Red),
    };

    public static readonly Look Sailor = new(nameof(Sailor), White, Blue)
    {
        Skin = Skins.Tan,
        Hair = Hairs.Ginger,
        Hairdo = Hairdos.Cropped,
        Eyes = Eyes.Blue,
        Mouth = Mouths.Grin,
        Sleeves = Sleeves.Short,
        Shoes = Ink,
        Wears = Pillbox(White, Blue) + Stripes(Blue) + Scarf(Red),
    };

    public static readonly Look Fishmonger = new(nameof(Fishmonger), Blue, Slate)
    {
        Skin = Skins.Fair,
        Hair = Hairs.Silver,
        Hairdo = Hairdos.Cropped,
        Eyes = Eyes.Kindly,
        Girth = 1.25f,
        Shoes = Gold,
        Wears = Beanie(Red) + Beard + Apron(Gold),
    };

    /// <summary>
    /// The pale skin colours the hands and ears as well as the face. The named sizes replace the
    /// defaults of the bow tie and the buttons.
    /// </summary>
    public static readonly Look Clown = new(nameof(Clown), Gold, Violet)
    {
        Skin = 0xFFF4F0,
        Hair = Orange,
        Hairdo = Hairdos.Curls,
        Eyes = Eyes.Blue,
        Mouth = Mouths.Grin,
        Girth = 1.25f,
        Shoes = Red,
        Wears = RedNose + BowTie(Teal, size: 0.2f) + Buttons(Red, size: 0.055f),
    };

    /// <summary>
    /// The headphones follow the upright head frame and not the tilted one for hats, and are
    /// modelled after the spikes.
    /// </summary>
    public static readonly Look DJ = new(nameof(DJ), Violet, Ink)
    {
        Skin = Skins.Brown,
        Hair = Teal,
        Hairdo = Hairdos.Spiky,
        Mouth = Mouths.Grin,
        Shoes = Lime,
        Wears = Headphones(Pink) + Shades(Gold) + Necklace(Gold),
    };

    public static readonly Look Cashier = new(nameof(Cashier), Cream, Slate)
    {
        Skin = Skins.Olive,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Ponytail,
        Eyes = Eyes.DarkLashes,
        Sleeves = Sleeves.Short,
        Height = 1.82f,
        Wears = Apron(Green) + Badge(White),
    };

    /// <summary>
    /// Long sleeves carry the white down to the wrists, so the top reads as a coat; the teal lapels
    /// pick up the trousers.
    /// </summary>
    public static readonly Look Doctor = new(nameof(Doctor), White, Teal)
    {
        Skin = Skins.Tan,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Bob,
        Eyes = Eyes.DarkLashes,
        Height = 1.88f,
        Wears = Lapels(Teal) + Stethoscope + Glasses(Blue),
    };

    /// <summary>
    /// Tufts leaves the crown bare under the top hat, with hair only low at the sides and back. The
    /// sash follows the lapels, and the necklace comes last.
    /// </summary>
    public static readonly Look Mayor = new(nameof(Mayor), 0x7A3FB0, Slate)
    {
        Hair = Hairs.Silver,
        Hairdo = Hairdos.Tufts,
        Eyes = Eyes.Kindly,
        Mouth = Mouths.Grin,
        Girth = 1.32f,
        Shoes = Ink,
        Height = 1.82f,
        Wears = TopHat(Ink, Red) + Moustache + Lapels(White) + Sash(Red) + Necklace(Gold),
    };

    /// <summary>
    /// At 2.3 the scale is about 1.21, the largest here, and the girth of 1.35 is the upper end of
    /// Look's range. Both apply, since girth widens the trunk before the whole form is sized.
    /// </summary>
    public static readonly Look Tycoon = new(nameof(Tycoon), 0x3A3468, 0x3A3468)
    {
        Skin = Skins.Olive,
        Hair = Hairs.Black,
        Hairdo = Hairdos.Quiff,
        Eyes = Eyes.Bold,
        Mouth = Mouths.Smirk,
        Girth = 1.35f,
        Height = 2.3f,
        Shoes = Ink,
        Wears = Lapels(White) + Tie(Gold) + Moustache,
    };
}

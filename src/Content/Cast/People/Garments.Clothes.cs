/*
 * Makes clothes for the trunk and hands as Garment delegates, which draw on a MeshBuilder when
 * they are called with a wearer's Look. Most go through OnChest, which opens a trunk scope for the
 * wearer's girth; those that need another bone or a colour from the Look open their own. Garments
 * combine with +, which calls them one after another on the same builder. Cloth takes a height and
 * a half-width in degrees for its top and bottom edges, and layer decides which cloth lies over
 * which.
 */
namespace HiddenHorns.Content.Cast;

public static partial class Garments
{
    /// <summary>A shirt that shows between the lapels of a jacket.</summary>
    public static Garment Lapels(Colour shirt) =>
        (m, look) =>
        {
            // The dark patch is wider than the shirt on layer 2 above it, 62 against 42 degrees at
            // the top, and what stays visible round the shirt reads as the lapels.
            using var _ = m.OnTrunk(look.Girth);
            m.Cloth((1.23f, 62), (0.8f, 4), look.Top.Darker(0.3f));
            m.Cloth((1.23f, 42), (0.86f, 1), shirt, layer: 2);
        };

    public static Garment Tie(Colour colour) =>
        OnChest(m =>
        {
            // Both pieces share the edge at height 0.95 and 11 degrees, so the blade and its point
            // join without a step. Layer 3 keeps the tie above the shirt of Lapels.
            m.Cloth((1.2f, 8), (0.95f, 11), colour, layer: 3);
            m.Cloth((0.95f, 11), (0.88f, 1), colour, layer: 3);
        });

    public static Garment BowTie(Colour colour, float size = 0.11f) =>
        OnChest(m =>
            m.Twice(() => m.Cylinder(new(size, 1.15f, 0.22f), new(-0.02f, 1.15f, 0.22f), size / 2, colour, 0))
        );

    public static Garment Buttons(Colour colour, float size = 0.025f) =>
        OnChest(m =>
        {
            m.Sides = 5;
            for (var i = 0; i < 3; i++)
                m.Ball(Torso.At(0, 1.06f - 0.125f * i), size, colour);
        });

    public static Garment Stripes(Colour colour) =>
        OnChest(m =>
        {
            // Stripes are 0.05 high and repeat every 0.115, from 1.15 down to 0.755.
            for (var i = 0; i < 4; i++)
                m.Band(1.15f - 0.115f * i, 1.1f - 0.115f * i, colour);
        });

    public static Garment Flowers(Colour colour) =>
        OnChest(m =>
        {
            // Goes once round the body in steps of 40 degrees while the height cycles through 0.8,
            // 0.91 and 1.02. Flower 5, for example, sits at 200 degrees and height 1.02.
            for (var i = 0; i < 9; i++)
                using (m.At(euler: new(0, 40 * i, 0)))
                    m.Star(Torso.At(0, 0.8f + i % 3 * 0.11f), 0.052f, colour, waist: 0.62f);
        });

    /// <summary>A star printed on the chest.</summary>
    public static Garment Emblem(Colour colour) => OnChest(m => m.Star(Torso.At(0, 0.96f), 0.115f, colour));

    public static Garment Badge(Colour colour) => OnChest(m => m.Star(Torso.At(-32, 1.03f, layer: 3), 0.055f, colour));

    public static Garment Belt(Colour colour) =>
        OnChest(m =>
        {
            m.Band(0.775f, 0.705f, colour, layer: 2);
            m.Cloth((0.785f, 12), (0.695f, 12), Palette.Gold, layer: 3);
        });

    /// <summary>A sleeveless jacket, open at the front.</summary>
    public static Garment Waistcoat(Colour colour) =>
        OnChest(m => m.Cloth((1.22f, 140), (0.71f, 172), colour, middle: 180));

    public static Garment HighVisibility => Waistcoat(Palette.Orange) + OnChest(m => m.Band(0.92f, 0.86f, 0xF4FF7A, 2));

    /// <summary>The bib and straps of dungarees.</summary>
    public static Garment Bib(Colour colour) =>
        OnChest(m =>
        {
            m.Cloth((1.04f, 36), (0.71f, 48), colour, layer: 2);
            m.Band(0.8f, 0.71f, colour);
            m.Cloth((0.96f, 16), (0.86f, 14), colour.Lighter(0.35f), layer: 3);
            // The straps end at 29 + 7 = 36 degrees, flush with the top corners of the bib, and
            // overlap it by 0.01 in height.
            m.Twice(() => m.Cloth((1.23f, 10), (1.03f, 7), colour, layer: 2, middle: 29));
        });

    public static Garment Apron(Colour colour) =>
        Bib(colour)
        + (
            (m, look) =>
            {
                // The skirt hangs on the hips while the bib stays on the chest, so each follows
                // its own joint. It starts at 0.74, above the bib's lower edge at 0.71, to hide
                // the seam.
                using (m.OnTrunk(look.Girth, Joint.Hips))
                    m.Sheet(5, 1, colour, uv => Skirting(110 * uv.X - 55, uv.Y));
            }
        );

    public static Garment Scarf(Colour colour) =>
        OnChest(m =>
        {
            m.Sides = 10;
            m.Ring(new(0, 1.2f, 0.01f), 0.16f, 0.055f, colour);
            m.Cloth((1.18f, 13), (0.96f, 11), colour, layer: 3, middle: 22);
        });

    public static Garment Necklace(Colour colour) =>
        OnChest(m =>
        {
            m.Sides = 5;
            // The square lifts the outer beads: the middle one hangs at 1.06 and those at 51
            // degrees sit at about 1.18.
            for (var i = -3; i <= 3; i++)
                m.Ball(Torso.At(17 * i, 1.06f + 0.013f * i * i, layer: 2), 0.034f, colour);
        });

    /// <summary>A band from one shoulder to the other hip.</summary>
    public static Garment Sash(Colour colour, float width = 0.09f) =>
        OnChest(m =>
            m.Sheet(
                16,
                1,
                colour,
                uv =>
                {
                    // One sine wave in a full turn puts the band at 1.13 on one side and 0.75 on
                    // the other, and it closes on itself because the wave is 0 at both ends. Layer
                    // 4 carries it over ties and belts, which use up to 3.
                    var point = Torso.At(360 * uv.X, 0.94f + 0.19f * float.SinPi(2 * uv.X) + width * (0.5f - uv.Y), 4);
                    return (point, point.Flat());
                }
            )
        );

    public static Garment Satchel(Colour colour) =>
        Sash(colour, width: 0.05f)
        + OnChest(m => m.Box(new(-0.2f, 0.7f, 0.2f), new(0.26f, 0.2f, 0.12f), colour, 0.04f));

    public static Garment Backpack(Colour colour) =>
        OnChest(m =>
        {
            m.Box(new(0, 0.98f, -0.3f), new(0.4f, 0.44f, 0.24f), colour, 0.08f);
            m.Twice(() => m.Cloth((1.22f, 10), (0.84f, 7), colour, layer: 2, middle: 40));
        });

    public static Garment Stethoscope =>
        OnChest(m =>
        {
            m.Sides = 6;
            m.Twice(() =>
                m.Bow(Torso.At(45, 1.2f, 3), Torso.At(30, 1, 6), Torso.At(0, 0.98f, 4), 0.016f, Palette.Slate)
            );
            m.Ball(Torso.At(0, 0.93f, 3), 0.05f, Palette.Steel);
        });

    /// <summary>
    /// Built on the forearms rather than the trunk, so the wearer's girth plays no part.
    /// </summary>
    public static Garment BoxingGloves(Colour colour) =>
        (m, _) =>
        {
            using (m.WithSides(12))
                Rig.Humanoid.OnBoth(m, Joint.RightForearm, () => m.Ball(new(0.24f, 0.58f, 0.01f), 0.145f, colour));
        };

    /// <summary>A towel wrapped round the chest.</summary>
    public static Garment Towel(Colour colour) =>
        OnChest(m =>
        {
            m.Band(1.05f, 0.7f, colour);
            // The white hem stands 0.01 above the towel and one layer out, so it covers the upper
            // edge.
            m.Band(1.06f, 1, Palette.White, layer: 2);
        });

    private static (Vector3, Vector3) Skirting(float round, float down)
    {
        var outwards = Vector3.UnitZ.Turned(Angles.Yaw(round));
        return ((outwards * (0.24f + 0.06f * down)).WithY(0.74f - 0.3f * down), outwards);
    }

    /// <summary>
    /// Wraps a drawing so that it runs inside the wearer's trunk scope, which closes again before
    /// the next combined garment starts.
    /// </summary>
    private static Garment OnChest(Action<MeshBuilder> model) =>
        (m, look) =>
        {
            using (m.OnTrunk(look.Girth))
                model(m);
        };
}

/*
 * Makes garments for the face, such as glasses, facial hair and earrings, placed about the middle
 * of the head. Pieces of a fixed colour go through OnHead with a drawing, while the moustache and
 * beard take the Look as well, because their colour is the wearer's hair. Things that come in
 * pairs are modelled on one side and doubled by Twice.
 */
namespace HiddenHorns.Content.Cast;

public static partial class Garments
{
    public static Garment Glasses(Colour frame) =>
        OnHead(m =>
            m.Twice(() =>
            {
                using (m.At(new(0.128f, 0.03f, 0.325f), new(0, 14, 0)))
                using (m.WithSides(10))
                    m.Hoop(default, 0.108f, 0.014f, frame);
                // The arm starts at 0.23, by the rim's outer edge at about 0.128 + 0.108, and runs
                // back along the side of the head.
                using (m.WithSides(4))
                    m.Tube([new(0.23f, 0.05f, 0.3f), new(0.33f, 0.05f, 0.16f), new(0.36f, 0.03f, 0)], 0.014f, frame);
            })
        );

    public static Garment Shades(Colour frame) =>
        OnHead(m =>
            m.Twice(() =>
            {
                // The frames reach 0.005 past the middle, so the two sides join into a bridge.
                // Layers 5 to 7 lift them 0.024 to 0.032 off the skin, in front of painted eyes at
                // 0.014.
                m.Patch(new(0.125f, 0.03f), new(0.13f, 0.105f), 5, frame);
                m.Patch(new(0.125f, 0.028f), new(0.105f, 0.085f), 6, Palette.Ink);
                m.Patch(new(0.15f, 0.055f), new(0.029f, 0.016f), 7, Palette.Teal, slant: 0.015f);
            })
        );

    public static Garment Moustache =>
        (m, look) =>
        {
            using (m.OnHead())
                m.Twice(() =>
                    m.Egg(new(0.075f, -0.09f, 0.305f), new(0.09f, 0.034f, 0.035f), new(0, 18, -10), look.Hair)
                );
        };

    public static Garment Beard =>
        (m, look) =>
        {
            using (m.OnHead())
                m.Twice(() =>
                {
                    m.Egg(new(0.22f, -0.19f, 0.12f), new(0.08f, 0.17f, 0.12f), new(0, 0, -38), look.Hair);
                    // Centred at 0.06 with a radius of 0.14, the ball crosses the middle, so the
                    // two halves merge under the chin.
                    m.Ball(new(0.06f, -0.3f, 0.17f), new Vector3(0.14f, 0.1f, 0.12f), look.Hair);
                });
        };

    /// <summary>
    /// Lifted 0.04 with a radius of 0.07, so the ball stays sunk 0.03 into the face and does not
    /// float.
    /// </summary>
    public static Garment RedNose => OnHead(m => m.Ball(Head.Skin(0, -0.045f, 0.04f).Point, 0.07f, Palette.Red));

    public static Garment Earrings(Colour colour) =>
        OnHead(m =>
        {
            m.Sides = 6;
            m.Twice(() => m.Ball(new(0.36f, -0.13f, 0.04f), 0.04f, colour));
        });
}

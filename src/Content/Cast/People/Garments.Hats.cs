/*
 * Builds the headwear as Garment delegates: each member only wraps a modelling lambda, and no
 * shape is made until the garment is called with a mesh builder. Most go through Hat, which enters
 * the head's frame by way of OnHead, sets the side count, then shifts and tilts the frame before
 * the lambda runs; Headphones skips Hat and stays upright. The wearer's look is ignored, so colour
 * comes from the arguments alone.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>The wardrobe: hats, things worn on the face, and things worn over a top.</summary>
public static partial class Garments
{
    public static Garment Cap(Colour colour) =>
        Hat(m =>
        {
            m.Dome(default, new(0.335f, 0.21f, 0.32f), colour);
            Peak(m, colour.Lighter(0.35f));
            using (m.WithSides(6))
                m.Ball(new(0, 0.21f, 0), 0.035f, Palette.White);
        });

    /// <summary>A uniform cap with a badge.</summary>
    public static Garment PeakedCap(Colour colour) =>
        Hat(m =>
        {
            m.Lathe([new(0.32f, 0), new(0.32f, 0.07f)], Palette.Ink);
            // Lathe points read as radius, then height. The crown starts where the ink band ends,
            // at 0.32 and 0.07, so no gap shows, and closes on the axis at 0.25.
            m.Lathe([new(0.32f, 0.07f), new(0.4f, 0.18f), new(0.3f, 0.24f), new(0, 0.25f)], colour);
            Peak(m, Palette.Ink);
            // At height 0.12 the crown's radius is about 0.356, so a star at 0.375 stands just
            // clear of it.
            m.Star(new(0, 0.12f, 0.375f), 0.07f, Palette.Gold);
        });

    public static Garment BrimmedHat(Colour colour, Colour band, float brim = 0.52f) =>
        Hat(m =>
        {
            // The brim's top stops at radius 0.3, inside the 0.31 dome, which hides the open edge.
            // Keep the brim argument well above 0.31 or nothing sticks out.
            m.Lathe([new(0, 0), new(brim, 0), new(brim, 0.025f), new(0.3f, 0.04f)], colour);
            m.Dome(new(0, 0.03f, 0), new(0.31f, 0.25f, 0.31f), colour);
            m.Lathe([new(0.322f, 0.03f), new(0.305f, 0.11f)], band);
        });

    public static Garment TopHat(Colour colour, Colour band) =>
        Hat(m =>
        {
            m.Cylinder(new(0, 0.04f, 0), new(0, 0.07f, 0), 0.39f, colour);
            // The last argument is the radius at the far end, so the crown widens from 0.25 to
            // 0.28. The band's radii follow that slope about 0.011 outside it.
            m.Cylinder(new(0, 0.05f, 0), new(0, 0.45f, 0), 0.25f, colour, 0.28f);
            m.Lathe([new(0.262f, 0.07f), new(0.27f, 0.17f)], band);
        });

    public static Garment HardHat(Colour colour) =>
        Hat(m =>
        {
            m.Dome(default, new(0.345f, 0.27f, 0.34f), colour);
            // A narrow dome that is taller and deeper than the shell, so only a ridge shows: 0.035
            // proud at the top and 0.02 at front and back.
            m.Dome(default, new(0.07f, 0.305f, 0.36f), colour.Lighter(0.3f));
            m.Cylinder(new(0, -0.01f, 0.03f), new(0, 0.02f, 0.03f), 0.39f, colour);
        });

    public static Garment Beanie(Colour colour) =>
        Hat(m =>
        {
            m.Dome(default, new(0.32f, 0.28f, 0.31f), colour);
            m.Ring(new(0, 0.03f, 0), 0.3f, 0.055f, colour.Lighter(0.3f));
            using (m.WithSides(8))
                m.Ball(new(0, 0.32f, 0), 0.08f, Palette.Cream);
        });

    public static Garment Beret(Colour colour) =>
        Hat(m =>
        {
            m.Egg(new(0.05f, 0.12f, 0), new(0.38f, 0.12f, 0.35f), new(0, 0, -14), colour);
            m.Tube([new(0.07f, 0.2f, 0), new(0.1f, 0.3f, 0)], 0.025f, colour, 0.01f);
        });

    /// <summary>A small round hat with a band, for sailors and cabin crew.</summary>
    public static Garment Pillbox(Colour colour, Colour band) =>
        Hat(m =>
        {
            m.Cylinder(new(0, 0.08f, 0.02f), new(0, 0.25f, 0.02f), 0.23f, colour, 0.28f);
            m.Ring(new(0, 0.12f, 0.02f), 0.235f, 0.03f, band);
        });

    public static Garment ChefsHat =>
        Hat(m =>
        {
            m.Lathe([new(0.31f, 0), new(0.28f, 0.25f)], Palette.White);
            m.Sides = 10;
            // Three puffs at x -0.19, 0 and 0.19; the squared term drops the outer two from 0.37
            // to 0.31.
            for (var i = -1; i <= 1; i++)
                m.Ball(new(0.19f * i, 0.37f - 0.06f * i * i, 0), new Vector3(0.2f, 0.18f, 0.3f), Palette.White);
        });

    public static Garment PartyHat(Colour colour) =>
        Hat(m =>
        {
            // An end radius of 0 makes a cone. The pompom below uses the same tip point, so move
            // both together.
            m.Cylinder(new(0.04f, 0.12f, 0.03f), new(0.13f, 0.54f, 0.03f), 0.16f, colour, 0);
            using (m.WithSides(8))
                m.Ball(new(0.13f, 0.54f, 0.03f), 0.06f, Palette.Gold);
        });

    public static Garment Sweatband(Colour colour) => Hat(m => m.Ring(new(0, 0.02f, 0.01f), 0.305f, 0.045f, colour));

    public static Garment ShowerCap(Colour colour) =>
        Hat(m =>
        {
            m.Ball(new(0, 0.11f, 0), new Vector3(0.39f, 0.2f, 0.36f), colour);
            m.Ring(default, 0.32f, 0.04f, Palette.White);
        });

    public static Garment Veil =>
        Hat(m =>
        {
            m.Ball(new(0, -0.3f, -0.2f), new Vector3(0.46f, 0.52f, 0.16f), 0xF6F0FF);
            m.Sides = 6;
            // Heights fall from 0.16 in the middle to 0.088 at the ends. In C# -1 % 2 is -1, not
            // 0, so both odd flowers are white.
            for (var i = -2; i <= 2; i++)
                m.Ball(new(0.11f * i, 0.16f - 0.018f * i * i, 0.22f), 0.06f, i % 2 == 0 ? Palette.Pink : Palette.White);
        });

    public static Garment Headphones(Colour colour) =>
        OnHead(m =>
            m.Twice(() =>
            {
                // Half the band, ending at x 0 so that its mirrored twin meets it over the crown.
                m.Bow(new(0.39f, 0, 0), new(0.39f, 0.39f, 0), new(0, 0.39f, 0), 0.035f, Palette.Ink);
                m.Ball(new(0.38f, -0.01f, 0), new Vector3(0.085f, 0.14f, 0.14f), colour);
            })
        );

    /// <summary>
    /// Runs inside Hat's frame, so its 4 degrees add to the hat's -15 and leave the peak at -11.
    /// </summary>
    private static void Peak(MeshBuilder m, Colour colour)
    {
        using (m.WithSides(8))
            m.Egg(new(0, 0.02f, 0.29f), new(0.25f, 0.03f, 0.21f), new(4, 0, 0), colour);
    }

    // Hats sit on the back of the head, so that no brim hides the eyes from above.
    private static Garment Hat(Action<MeshBuilder> model) =>
        OnHead(m =>
        {
            // Set afresh for each hat, so a count left by an earlier garment does not carry over.
            m.Sides = 14;
            using (m.At(new(0, 0.175f, -0.03f), new(-15, 0, 0)))
                model(m);
        });

    /// <summary>
    /// Turns a plain modelling action into a Garment by dropping the wearer. The using closes the
    /// head's frame before the next garment in a + chain runs.
    /// </summary>
    private static Garment OnHead(Action<MeshBuilder> model) =>
        (m, _) =>
        {
            using (m.OnHead())
                model(m);
        };
}

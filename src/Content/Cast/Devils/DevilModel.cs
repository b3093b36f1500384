/*
 * Models the devils that walk on the humanoid rig. Breed makes a form from a colour, a girth and a
 * horn shape: its mesh starts with the shared Body, then gains horns, a tuft and wings, and the
 * rubber face is attached to the head separately. Body stands alone so that it can also be drawn
 * without those additions.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>The breeds of devil.</summary>
internal static class DevilModel
{
    public static readonly Form[] Breeds =
    [
        Breed(Palette.DevilRed, girth: 1, hornLength: 0.36f, curl: 0.1f),
        Breed(0xFF4A2E, girth: 1.28f, hornLength: 0.22f, curl: 0.02f),
        Breed(0xE8234F, girth: 0.9f, hornLength: 0.42f, curl: -0.1f),
    ];

    /// <summary>
    /// Being a property, it can be read while Breeds is being set; a static field declared down
    /// here would still be empty then.
    /// </summary>
    private static Rig Rig => Rig.Humanoid;

    /// <summary>The body that all devils have, without horns or wings.</summary>
    public static void Body(MeshBuilder m, Colour hide, float girth)
    {
        (m.Sides, m.Glow) = (8, 0.15f);
        // One darker mix of the hide serves both seat and legs, so they match in every breed.
        var fur = hide.Mix(0x5A1048, 0.62f);
        using (m.OnHead())
        {
            m.Skull(hide);
            m.PointedEars(hide);
            m.Ball(Head.Skin(0, -0.05f, 0).Point, new Vector3(0.04f, 0.032f, 0.04f), hide.Darker(0.18f));
            m.Bow(new(0, -0.26f, 0.15f), new(0, -0.36f, 0.22f), new(0, -0.41f, 0.31f), 0.075f, Palette.Ink, 0.004f);
        }
        using (m.OnTrunk(girth))
        {
            m.Barrel(hide);
            m.Sheet(12, 3, 0xFFA66B, Belly);
        }
        using (m.OnTrunk(girth, Joint.Hips))
        {
            PersonModel.Seat(m, fur);

            // The peg that shows when a devil comes in two, like any toy.
            m.Cylinder(new(0, 0.77f, 0), new(0, 0.87f, 0), 0.08f, Palette.Gold);
        }
        using (Rig.On(m, Joint.Tail))
            m.SpadeTail(Rig[Joint.Tail], hide);
        PersonModel.Arms(m, hide, hide, hide);
        PersonModel.Legs(m, fur, hide);
        Rig.OnBoth(
            m,
            Joint.RightFoot,
            () => m.Cylinder(new(0.115f, 0, 0.03f), new(0.115f, 0.15f, 0), 0.125f, Palette.Ink, 0.08f)
        );
    }

    /// <summary>
    /// Maps the sheet to an oval on the torso: uv.X goes round it and uv.Y outwards. At uv.Y = 0
    /// every point is the centre, at height 0.9; at uv.Y = 1 the top is at 1.07 and the sides are
    /// 36 round from the middle.
    /// </summary>
    private static (Vector3, Vector3) Belly(Vector2 uv)
    {
        var (sin, cos) = float.SinCosPi(2 * uv.X);
        var point = Torso.At(36 * sin * uv.Y, 0.9f + 0.17f * cos * uv.Y);
        return (point, point.Flat());
    }

    /// <summary>
    /// Girth reaches only Body, so horns and wings stay the same size on stout and thin breeds.
    /// </summary>
    private static Form Breed(Colour hide, float girth, float hornLength, float curl)
    {
        return new(Rig, new("Devil", Model)) { Face = head => RubberFace.Devil.On(head) };

        void Model(MeshBuilder m)
        {
            Body(m, hide, girth);
            using (m.OnHead())
            {
                m.Horns(hornLength, curl);
                m.Bow(new(0, 0.26f, 0.06f), new(0, 0.42f, 0.1f), new(0.07f, 0.44f, 0.2f), 0.08f, Palette.Ink, 0.004f);
            }
            Rig.OnBoth(m, Joint.RightWing, () => m.BatWing(Rig[Joint.RightWing], size: 0.8f));
        }
    }
}

/*
 * Turns a Look into a Form and keeps it, so that later requests for an equal look get the same
 * one. The form carries a lambda that runs Model, which builds the head, trunk, hips, limbs and
 * shoes around the rig's joints, then calls the look's hairdo and garments on the same mesh
 * builder. Size, head size and face are set on the form, not modelled into the mesh.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>Models a person from a look.</summary>
internal static class PersonModel
{
    /// <summary>
    /// Inclusive: a height of exactly 1.6 still gets the larger head.
    /// </summary>
    private const float TallestChild = 1.6f;

    private static readonly Rig Rig = Rig.Humanoid;
    /// <summary>
    /// Look is a record, so keys compare by value: a copy with nothing changed finds the same form,
    /// and one changed property makes a new one. Entries are never removed.
    /// </summary>
    private static readonly Dictionary<Look, Form> Forms = [];

    public static Form FormOf(Look look)
    {
        if (!Forms.TryGetValue(look, out var form))
            Forms[look] = form = new(Rig, new(look.Name, m => Model(m, look)))
            {
                // The usual 1.9 gives 1, and 1.5 gives about 0.79.
                Size = look.Height / Look.UsualHeight,
                HeadSize = look.Height <= TallestChild ? 1.15f : 1,
                Face = head => Faces.Painted(head, look.Eyes, look.Mouth, look.Freckles),
            };
        return form;
    }

    public static void Arms(MeshBuilder m, Colour upper, Colour lower, Colour hand)
    {
        Rig.OnBoth(
            m,
            Joint.RightArm,
            () => m.Capsule(new(0.235f, 1.12f, 0), Rig[Joint.RightForearm], 0.082f, upper, 0.07f)
        );
        Rig.OnBoth(
            m,
            Joint.RightForearm,
            () =>
            {
                // Starts at the joint where the upper arm ends, so the elbow stays closed. The
                // hand belongs to the forearm's joint and moves with it.
                m.Capsule(Rig[Joint.RightForearm], new(0.24f, 0.7f, 0), 0.066f, lower, 0.063f);
                m.Ball(Rig[Joint.RightHand], new Vector3(0.078f, 0.09f, 0.085f), hand);
                using (m.WithSides(6))
                    m.Ball(new(0.215f, 0.61f, 0.075f), 0.038f, hand);
            }
        );
    }

    public static void Legs(MeshBuilder m, Colour upper, Colour lower)
    {
        Rig.OnBoth(
            m,
            Joint.RightThigh,
            () => m.Capsule(new(0.11f, 0.62f, 0), Rig[Joint.RightShin], 0.112f, upper, 0.093f)
        );
        Rig.OnBoth(
            m,
            Joint.RightShin,
            () => m.Capsule(Rig[Joint.RightShin], new(0.115f, 0.15f, 0), 0.085f, lower, 0.075f)
        );
    }

    /// <summary>
    /// The profile starts and ends on the axis, which makes a closed solid. Lower calls it inside
    /// the hips' frame, so girth widens it too.
    /// </summary>
    public static void Seat(MeshBuilder m, Colour colour)
    {
        using (m.WithSides(12))
            m.Lathe([new(0, 0.53f), new(0.15f, 0.56f), new(0.218f, 0.65f), new(0.222f, 0.77f), new(0, 0.77f)], colour);
    }

    private static void Model(MeshBuilder m, Look look)
    {
        m.Sides = 8;
        using (m.OnHead())
        {
            m.Glow = 0.15f;
            m.Skull(look.Skin);
            m.Ball(
                Head.Skin(0, -0.05f, 0.005f).Point,
                new Vector3(0.048f, 0.04f, 0.045f),
                look.Skin.Mix(0xF0705A, 0.3f)
            );
            m.Twice(() => m.Ball(new(0.35f, -0.03f, 0), new Vector3(0.055f, 0.07f, 0.04f), look.Skin));
        }
        using (m.OnTrunk(look.Girth))
            m.Barrel(look.Top);
        using (m.OnTrunk(look.Girth, Joint.Hips))
            Lower(m, look);

        // Upper then lower arm: long sleeves give top and top, short ones top and skin, none skin
        // and skin.
        Arms(
            m,
            look.Sleeves == Sleeves.None ? look.Skin : look.Top,
            look.Sleeves == Sleeves.Long ? look.Top : look.Skin,
            look.Skin
        );
        // Thigh then shin: trousers give bottom and bottom, shorts and gowns bottom and skin,
        // skirts skin and skin.
        Legs(
            m,
            look.Legwear == Legwear.Skirt ? look.Skin : look.Bottom,
            look.Legwear == Legwear.Trousers ? look.Bottom : look.Skin
        );
        Rig.OnBoth(m, Joint.RightFoot, () => Shoe(m, look.Shoes));
        // Hair and garments come last, so they can rely on the body being there. Wears may be
        // null; the hairdo may not.
        look.Hairdo(m, look);
        look.Wears?.Invoke(m, look);
    }

    private static void Lower(MeshBuilder m, Look look)
    {
        if (look.Legwear is Legwear.Trousers or Legwear.Shorts)
        {
            Seat(m, look.Bottom);
            return;
        }
        var (hem, flare) = look.Legwear == Legwear.Gown ? (0.12f, 0.46f) : (0.42f, 0.35f);
        m.Sides = 14;
        m.Lathe([new(0, hem), new(flare, hem), new(0.3f, 0.6f), new(0.22f, 0.78f)], look.Bottom);
        // The trim follows the skirt's slope just outside it: at 0.47 up, the skirt's radius is
        // about 0.336 and the trim's 0.346.
        m.Lathe([new(flare + 0.012f, hem - 0.01f), new(flare - 0.004f, hem + 0.05f)], look.Bottom.Lighter(0.6f));
    }

    private static void Shoe(MeshBuilder m, Colour colour)
    {
        m.Sides = 10;
        m.Dome(new(0.115f, 0.035f, 0.05f), new(0.1f, 0.125f, 0.165f), colour);
        // Stretches a unit circle into an oval sole slightly larger than the shoe. The height
        // scale is 1, so 0.04 is its true thickness.
        using (m.At(new(0.115f, 0, 0.05f), scale: new(0.105f, 1, 0.17f)))
            m.Lathe(
                [new(0, 0), new(1, 0), new(1, 0.04f)],
                colour == Palette.White ? Palette.Steel : colour.Lighter(0.5f)
            );
    }
}

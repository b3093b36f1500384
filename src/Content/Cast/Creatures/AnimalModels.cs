/*
 * Builds the dog and the cow in three guises each: the ordinary animal, its skeleton and its
 * devil. All share one four-legged rig, in which the arm joints carry the front legs and the thigh
 * joints the hind ones. Of assembles a guise by running the animal's own drawing method twice,
 * once with its coat and once in devil red, and adding a copy of the common skeleton. Each drawing
 * method calls Frame for the body, then Collar, then adds its own markings and head.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>The dog and the cow: as they seem, as bones, and as devils.</summary>
internal static class AnimalModels
{
    /// <summary>
    /// Only the right limbs are listed, and OnBoth draws the left ones from them. This field must
    /// come first, then Bones, then the guises, since each is read while the next is being set.
    /// </summary>
    private static readonly Rig Rig = new(
        (Joint.Hips, new(0, Creature.HipHeight, -0.1f)),
        (Joint.Chest, new(0, 0.5f, 0.1f)),
        (Joint.Head, new(0, 0.6f, 0.36f)),
        (Joint.Tail, new(0, 0.6f, -0.45f)),
        (Joint.RightArm, new(0.16f, 0.4f, 0.24f)),
        (Joint.RightThigh, new(0.16f, 0.4f, -0.3f))
    );

    private static readonly Form Bones = new(Rig, new("Animal Skeleton", Skeleton))
    {
        HeadSize = 0.9f,
        Face = head => RubberFace.Skull.On(head),
    };

    public static readonly Guise Dog = Of("Dog", coat: 0xF0A850, headSize: 0.92f, Eyes.Bright, DogModel);
    public static readonly Guise Cow = Of("Cow", coat: Palette.White, headSize: 0.8f, Eyes.DarkLashes, CowModel);

    /// <summary>
    /// The three forms get the same rig and head size, so the head neither moves nor changes size
    /// between guises. The "with" copy leaves the shared skeleton untouched and replaces only its
    /// 0.9 head size.
    /// </summary>
    private static Guise Of(
        string name,
        Colour coat,
        float headSize,
        Eyes eyes,
        Action<MeshBuilder, Colour, bool> model
    ) =>
        new(
            new(Rig, new(name, m => model(m, coat, false)))
            {
                HeadSize = headSize,
                Face = head => Faces.Painted(head, eyes, Mouths.Smile),
            },
            Bones with
            {
                HeadSize = headSize,
            },
            new(Rig, new($"Devil {name}", m => model(m, Palette.DevilRed, true)))
            {
                HeadSize = headSize,
                Face = head => RubberFace.Devil.On(head),
            }
        );

    private static void DogModel(MeshBuilder m, Colour coat, bool isDevil)
    {
        Frame(m, coat, girth: 0.235f, feet: isDevil ? Palette.Ink : Palette.Cream, isDevil);
        Collar(m, isDevil ? Palette.Ink : Palette.Blue);
        using var _ = m.OnHead();
        m.Twice(() => m.Egg(new(0.37f, 0.02f, 0.02f), new(0.09f, 0.25f, 0.14f), new(0, 0, 18), coat.Darker(0.45f)));
        // Without the muzzle, which the devil lacks, a nose at 0.45 would float in front of the
        // face, so the devil's is set back to 0.33.
        m.Ball(new(0, -0.06f, isDevil ? 0.33f : 0.45f), new Vector3(0.07f, 0.048f, 0.05f), Palette.Ink);
        if (isDevil)
            return;
        m.Twice(() => m.Ball(new(0.07f, -0.13f, 0.32f), new Vector3(0.125f, 0.095f, 0.14f), Palette.Cream));
        m.Egg(new(0, -0.25f, 0.36f), new(0.06f, 0.1f, 0.03f), new(-20, 0, 0), 0xFF6F8E);
    }

    private static void CowModel(MeshBuilder m, Colour coat, bool isDevil)
    {
        Frame(m, coat, girth: 0.3f, feet: Palette.Ink, isDevil);
        Collar(m, Palette.Red);
        // Rig.On chooses the joint that carries the parts, but their positions stay in whole-body
        // coordinates; under OnHead they are measured from the head. The patches are balls sunk
        // into the body: the first reaches about 0.35 from its axis, where the girth is 0.3, so
        // only a shallow cap shows.
        using (Rig.On(m, Joint.Hips))
        {
            m.Ball(new(0.14f, 0.62f, -0.25f), 0.17f, Palette.Ink);
            m.Ball(new(-0.16f, 0.52f, -0.27f), 0.17f, Palette.Ink);
            m.Ball(new(0, 0.24f, -0.14f), 0.11f, Palette.Pink);
        }
        using (Rig.On(m, Joint.Chest))
            m.Twice(() => m.Ball(new(0.17f, 0.54f, 0.13f), 0.155f, Palette.Ink));
        using var _ = m.OnHead();
        m.Twice(() => m.Egg(new(0.44f, 0.07f, 0), new(0.15f, 0.075f, 0.05f), new(0, 0, -15), Palette.Ink));
        m.Ball(new(0.03f, 0.28f, 0.1f), new Vector3(0.15f, 0.08f, 0.13f), Palette.Wood);
        if (isDevil)
            return;
        m.Ball(new(0, -0.19f, 0.25f), new Vector3(0.28f, 0.155f, 0.19f), 0xFFB0BC);
        m.Twice(() => m.Ball(new(0.1f, -0.14f, 0.405f), 0.033f, 0x9A3A5A));
    }

    /// <summary>
    /// Call this before drawing anything else: it sets the glow and leaves Sides at 8 for the parts
    /// that follow.
    /// </summary>
    private static void Frame(MeshBuilder m, Colour coat, float girth, Colour feet, bool isDevil)
    {
        (m.Sides, m.Glow) = (12, 0.15f);
        Half(Joint.Hips, -1);
        Half(Joint.Chest, 1);
        m.Sides = 8;
        foreach (var leg in (Joint[])[Joint.RightArm, Joint.RightThigh])
            Rig.OnBoth(
                m,
                leg,
                () =>
                {
                    m.Capsule(Rig[leg], Rig[leg].WithY(0.1f), 0.09f, coat, 0.07f);
                    // Wider than the leg and set slightly forward, the foot swallows the leg's
                    // lower end and rests on the ground at zero.
                    m.Dome(Rig[leg].WithY(0) + new Vector3(0, 0, 0.02f), new(0.095f, 0.13f, 0.115f), feet);
                }
            );
        using (Rig.On(m, Joint.Tail))
            if (isDevil)
                m.SpadeTail(Rig[Joint.Tail], coat);
            else
                m.Bow(Rig[Joint.Tail].WithZ(-0.38f), new(0, 0.65f, -0.68f), new(0, 0.95f, -0.62f), 0.06f, coat, 0.015f);
        using (m.OnHead())
        {
            m.Skull(coat);
            if (isDevil)
                m.Horns();
        }

        // Draws half of the trunk on its own joint, so the body can bend in the middle. The turn
        // of 90 degrees points the profile forwards for the chest and backwards for the hips. The
        // profile starts on the axis, which closes the cut face, and each half is 0.22 of straight
        // wall plus a 0.25 dome, or 0.47 long.
        void Half(Joint joint, int way)
        {
            using var _ = Rig.On(m, joint);
            m.At(new(0, 0.5f, 0), new(90 * way, 0, 0));
            m.Lathe([new(0, 0), new(girth, 0), new(girth, 0.22f)], coat);
            m.Dome(new(0, 0.22f, 0), new(girth, 0.25f, girth), coat);
        }
    }

    private static void Collar(MeshBuilder m, Colour colour)
    {
        using var _ = Rig.On(m, Joint.Chest);
        using (m.At(new(0, 0.6f, 0.34f), new(28, 0, 0)))
            m.Ring(default, 0.19f, 0.04f, colour);
        m.Ball(new(0, 0.44f, 0.53f), 0.06f, Palette.Gold);
    }

    /// <summary>
    /// Serves both animals, so nothing here may depend on a coat or girth.
    /// </summary>
    private static void Skeleton(MeshBuilder m)
    {
        var ivory = SkeletonModel.Ivory;
        m.Sides = 6;
        SkeletonModel.Skull(m);
        using (m.OnHead())
        {
            m.Twice(() => m.Knucklebone(new(0.3f, 0.2f, 0), new(0.46f, -0.04f, 0), 0.035f, ivory));
            m.Ball(new(0, -0.05f, 0.34f), new Vector3(0.07f, 0.048f, 0.05f), Palette.Ink);
        }
        using (Rig.On(m, Joint.Hips))
        {
            // This half of the backbone and the chest's half both start at (0, 0.62, 0), so they
            // look like one spine although separate joints move them.
            m.Tube([new(0, 0.62f, 0), Rig[Joint.Tail]], 0.035f, ivory);
            m.Ball(new(0, 0.5f, -0.3f), new Vector3(0.19f, 0.11f, 0.1f), ivory);
        }
        using (Rig.On(m, Joint.Chest))
        {
            m.Tube([new(0, 0.62f, 0), new(0, 0.66f, 0.36f)], 0.035f, ivory);
            SkeletonModel.Heart(m, new(0, 0.44f, 0.28f));
            // Ten sides for the ribs only, after which the count returns to 6. The ribs stand at
            // 0.02, 0.13 and 0.24 along the chest.
            using (m.WithSides(10))
                for (var rib = 0; rib < 3; rib++)
                    m.Hoop(new(0, 0.47f, 0.02f + 0.11f * rib), 0.165f, 0.028f, ivory);
        }
        using (Rig.On(m, Joint.Tail))
            m.Bow(Rig[Joint.Tail], new(0, 0.65f, -0.68f), new(0, 0.95f, -0.62f), 0.035f, ivory, 0.015f);
        foreach (var leg in (Joint[])[Joint.RightArm, Joint.RightThigh])
            Rig.OnBoth(m, leg, () => m.Knucklebone(Rig[leg], Rig[leg].WithY(0.045f), 0.033f, ivory));
    }
}

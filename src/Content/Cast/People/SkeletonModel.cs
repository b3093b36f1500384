/*
 * Models one skeleton on the humanoid rig, in a single Form that all users share, as nothing about
 * it varies. Model builds the skull, spine, ribs, hips and limbs, each in the frame of the joint
 * that moves it. Skull and Heart can also be called on their own with another mesh builder.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>The cheerful skeleton inside every citizen, with its heart in the right place.</summary>
internal static class SkeletonModel
{
    public static readonly Colour Ivory = 0xF6F8FF;

    public static readonly Form Form = new(Rig.Humanoid, new("Skeleton", Model))
    {
        Face = head => RubberFace.Skull.On(head),
    };

    /// <summary>
    /// A property and not a field, so it works even if Model were to run while the static fields
    /// are still being set.
    /// </summary>
    private static Rig Rig => Rig.Humanoid;

    public static void Skull(MeshBuilder m)
    {
        using var _ = m.OnHead();
        m.Skull(Ivory);
        m.Sides = 10;
        m.Twice(() => m.Ball(new(0.23f, -0.11f, 0.13f), 0.095f, Ivory));
    }

    public static void Heart(MeshBuilder m, Vector3 centre)
    {
        // The two tilted eggs are mirrored about the given centre and overlap to form the heart.
        using (m.At(centre))
        using (m.Shining())
            m.Twice(() => m.Egg(new(0.03f, 0, 0), new(0.045f, 0.075f, 0.04f), new(0, 0, -35), Palette.Pink));
    }

    private static void Model(MeshBuilder m)
    {
        m.Sides = 6;
        Skull(m);
        using (Rig.On(m, Joint.Chest))
        {
            m.Tube([new(0, 0.74f, -0.05f), new(0, 1, -0.1f), new(0, 1.3f, -0.01f)], 0.04f, Ivory);
            m.Capsule(new(-0.22f, 1.16f, 0), new(0.22f, 1.16f, 0), 0.035f, Ivory);
            Heart(m, new(-0.03f, 1.01f, 0.16f));
            m.Sides = 10;
            // Height and radius of each rib, widest in the middle. The 0.75 flattens the rings
            // from front to back, so 0.18 becomes 0.135 deep.
            foreach (var (height, radius) in ((float, float)[])[(1.08f, 0.175f), (0.98f, 0.18f), (0.88f, 0.145f)])
                using (m.At(new(0, height, 0), new(8, 0, 0), new(1, 1, 0.75f)))
                    m.Ring(default, radius, 0.028f, Ivory);
        }
        using (Rig.On(m, Joint.Hips))
            m.Twice(() => m.Egg(new(0.085f, 0.69f, 0), new(0.12f, 0.08f, 0.08f), new(0, 0, 30), Ivory));

        // Adding 2 relies on the order of Joint, where the next joint down on the same side is two
        // places on: arm to forearm, forearm to hand, thigh to shin, shin to foot.
        foreach (var joint in (Joint[])[Joint.RightArm, Joint.RightForearm, Joint.RightThigh, Joint.RightShin])
            Rig.OnBoth(m, joint, () => Limb(m, Rig[joint], Rig[joint + 2]));
        Rig.OnBoth(m, Joint.RightForearm, () => Hand(m, Rig[Joint.RightHand]));
        Rig.OnBoth(
            m,
            Joint.RightFoot,
            () => m.Ball(new(0.115f, 0.055f, 0.06f), new Vector3(0.08f, 0.055f, 0.15f), Ivory)
        );
    }

    private static void Limb(MeshBuilder m, Vector3 top, Vector3 bottom)
    {
        // The knob is only at the top; the next limb's knob, the hand or the foot covers the lower
        // end.
        m.Tube([top, bottom], 0.038f, Ivory);
        m.Ball(top, new Vector3(0.062f, 0.052f, 0.055f), Ivory);
    }

    private static void Hand(MeshBuilder m, Vector3 palm)
    {
        m.Ball(palm + new Vector3(0, 0.02f, 0), 0.058f, Ivory);
        // Three fingers fan out from the palm to x -0.055, 0 and 0.055, each ending 0.09 lower.
        using (m.WithSides(4))
            for (var finger = -1; finger <= 1; finger++)
                m.Capsule(palm, palm + new Vector3(0.055f * finger, -0.09f, 0.02f), 0.02f, Ivory);
    }
}

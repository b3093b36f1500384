/*
 * Models flying drones and the bird, with what the scanner shows inside them. Of picks a Guise by
 * disguise; both guises end in the same horned form, and each has its own outside and innocent
 * inside. The forms share one rig, so the same postures move them all. Rotors, wings and beak are
 * drawn by code that the outer and inner forms have in common or place on the same joints, which
 * keeps the two lined up. Static fields are set in textual order, so the rig comes first, then
 * Horned, then the guises.
 */
using static HiddenHorns.Content.Palette;

namespace HiddenHorns.Content.Cast;

/// <summary>The delivery drone, the bird and the horned drone, each modelled about its middle.</summary>
internal static class FlyerModels
{
    /// <summary>
    /// Only right-hand joints are listed, and parts for both sides go through OnBoth. The forearm
    /// is the front rotor and the shin the rear one, which Posture spins; the wing is used by the
    /// bird.
    /// </summary>
    private static readonly Rig Rig = new(
        (Joint.Hips, default),
        (Joint.Head, new(0, -0.14f, 0.1f)),
        (Joint.RightWing, new(0.24f, 0, -0.05f)),
        (Joint.RightForearm, new(0.52f, 0.2f, 0.3f)),
        (Joint.RightShin, new(0.52f, 0.2f, -0.34f))
    );

    /// <summary>
    /// Sets no Face, because the drone's single eye is part of its mesh.
    /// </summary>
    public static readonly Form Horned = new(Rig, new("Devil Drone", HornedModel));

    private static readonly Guise Delivery = new(
        new(Rig, new("Delivery Drone", DeliveryModel)),
        new(Rig, new("Clockwork", Clockwork)),
        Horned
    );

    private static readonly Guise Bird = new(
        new(Rig, new("Bird", BirdModel))
        {
            HeadSize = 0.85f,
            Face = head => Faces.Painted(head, Eyes.Bright, Mouths.Smile),
        },
        new(Rig, new("Bird Skeleton", BirdSkeleton)) { HeadSize = 0.75f, Face = head => RubberFace.Skull.On(head) },
        Horned
    );

    /// <summary>
    /// Whatever is not Bird gets the delivery guise, so a new disguise needs its own case here.
    /// </summary>
    public static Guise Of(DroneDisguise disguise) => disguise == DroneDisguise.Bird ? Bird : Delivery;

    private static void DeliveryModel(MeshBuilder m)
    {
        Rotors(m, Steel, Orange);
        m.Sides = 14;
        m.Ball(new(0, 0.1f, 0), new Vector3(0.38f, 0.23f, 0.36f), White);
        m.Ball(new(0, 0.1f, 0.22f), new Vector3(0.26f, 0.13f, 0.16f), Ink);
        m.Sides = 8;
        using (m.Shining())
            m.Twice(() => m.Ball(new(0.09f, 0.11f, 0.355f), new Vector3(0.04f, 0.06f, 0.025f), Teal));
        m.Box(new(0, -0.32f, 0), new(0.48f, 0.36f, 0.42f), 0xE0A560, 0.02f);
        // The tape is 0.03 taller and 0.02 deeper than the crate, so it shows on the top, bottom,
        // front and back without flickering against them.
        m.Box(new(0, -0.31f, 0), new(0.09f, 0.39f, 0.44f), Red);
    }

    private static void Clockwork(MeshBuilder m)
    {
        Rotors(m, SkeletonModel.Ivory, SkeletonModel.Ivory);
        m.Star(new(0.08f, 0.1f, 0), 0.24f, SkeletonModel.Ivory, points: 9, waist: 0.72f);
        m.Star(new(-0.2f, -0.1f, 0), 0.15f, Steel, points: 7, waist: 0.7f);
        SkeletonModel.Heart(m, new(0.08f, 0.1f, 0.05f));
        m.Knucklebone(new(-0.15f, -0.36f, 0), new(0.15f, -0.3f, 0), 0.04f, SkeletonModel.Ivory);
    }

    private static void HornedModel(MeshBuilder m)
    {
        m.Glow = 0.2f;
        Rotors(m, Ink, DevilRed);
        m.Sides = 14;
        // Turned upside down, this dome is the lower half of the shell. It meets the upper one at
        // height 0, where the slightly wider band hides the join.
        using (m.At(scale: new(1, -1, 1)))
            m.Dome(default, new(0.38f, 0.33f, 0.36f), Slate);
        m.Cylinder(new(0, -0.03f, 0), new(0, 0.01f, 0), 0.39f, Ink);
        m.Twice(() => m.Tube([new(0.1f, -0.2f, 0.25f), new(0.1f, -0.42f, 0.28f)], 0.05f, White, 0.004f));

        // From here on the parts belong to the chest, so the red half, horns, brows and eye come
        // away together when a posture moves it apart. The rotors and lower shell must be drawn
        // before this.
        m.Bone = (int)Joint.Chest;
        m.Dome(default, new(0.38f, 0.33f, 0.36f), DevilRed);
        using (m.WithSides(8))
            m.Horns();
        m.Twice(() => m.Box(new(0.09f, 0.21f, 0.33f), new(0.2f, 0.05f, 0.1f), Ink, 0.02f));
        m.Glow = 1;
        // Each layer of the eye reaches a little further forward than the last, 0.40, 0.42 and
        // then 0.43, so none is buried.
        m.Ball(new(0, 0.02f, 0.29f), new Vector3(0.21f, 0.19f, 0.11f), 0xFFE9A8);
        m.Ball(new(0, 0.02f, 0.36f), new Vector3(0.135f, 0.135f, 0.06f), 0xFF1020);
        m.Ball(new(0, 0.02f, 0.41f), new Vector3(0.035f, 0.1f, 0.02f), Ink);
    }

    /// <summary>
    /// Makes four rotors from two joints. The struts are drawn on the builder's current bone and
    /// stay still, while the blades go on the rotor's own bone, so that they alone spin.
    /// </summary>
    private static void Rotors(MeshBuilder m, Colour frame, Colour blades)
    {
        foreach (var rotor in (Joint[])[Joint.RightForearm, Joint.RightShin])
        {
            using (m.WithSides(6))
                m.Twice(() =>
                {
                    m.Tube([new(0.1f, 0.05f, 0), Rig[rotor].WithY(0.1f)], 0.035f, frame);
                    m.Capsule(Rig[rotor].WithY(0.08f), Rig[rotor], 0.05f, frame);
                });
            Rig.OnBoth(m, rotor, () => m.Box(Rig[rotor].WithY(0.25f), new(0.5f, 0.035f, 0.1f), blades, 0.015f));
        }
    }

    private static void BirdModel(MeshBuilder m)
    {
        m.Glow = 0.15f;
        m.Ball(new(0, -0.14f, -0.06f), new Vector3(0.29f, 0.26f, 0.34f), Sky);
        m.Ball(new(0, -0.18f, 0.1f), new Vector3(0.21f, 0.19f, 0.2f), Cream);
        m.Sides = 8;
        m.Egg(new(0, -0.02f, -0.48f), new(0.16f, 0.04f, 0.22f), new(25, 0, 0), Blue);
        m.Twice(() => m.Ball(new(0.1f, -0.41f, 0.05f), new Vector3(0.06f, 0.035f, 0.09f), Orange));
        Rig.OnBoth(
            m,
            Joint.RightWing,
            () =>
            {
                // Each feather is shorter, lower and further back than the one before, and its
                // tilt goes 12, -2, -16 degrees, which fans the wing out.
                for (var feather = 0; feather < 3; feather++)
                    m.Egg(
                        new(0.5f - 0.05f * feather, -0.07f * feather, -0.05f - 0.06f * feather),
                        new(0.3f - 0.04f * feather, 0.06f, 0.1f),
                        new(0, 0, 12 - 14 * feather),
                        feather == 0 ? Sky : Blue
                    );
            }
        );
        // This scope lasts to the end of the method, so anything for the body has to be drawn
        // above it.
        using var _ = m.OnHead();
        m.Skull(Sky);
        Beak(m, Orange);
        m.Twice(() => m.Egg(new(0.04f, 0.38f, 0), new(0.04f, 0.12f, 0.05f), new(0, 0, -20), Blue));
    }

    private static void BirdSkeleton(MeshBuilder m)
    {
        m.Sides = 8;
        for (var rib = 0; rib < 2; rib++)
            m.Ring(new(0, -0.22f - 0.1f * rib, 0), 0.17f - 0.04f * rib, 0.026f, SkeletonModel.Ivory);
        SkeletonModel.Heart(m, new(0, -0.27f, 0.18f));
        m.Sides = 6;
        Rig.OnBoth(
            m,
            Joint.RightWing,
            () => m.Knucklebone(new(0.26f, -0.04f, -0.05f), new(0.7f, 0.04f, -0.05f), 0.032f, SkeletonModel.Ivory)
        );
        SkeletonModel.Skull(m);
        using (m.OnHead())
            Beak(m, Gold);
    }

    /// <summary>
    /// An end radius of 0 makes the cylinder a cone. Its position is relative to the head, so
    /// callers must have the OnHead scope open.
    /// </summary>
    private static void Beak(MeshBuilder m, Colour colour) =>
        m.Cylinder(new(0, -0.12f, 0.26f), new(0, -0.17f, 0.55f), 0.125f, colour, 0);
}

/*
 * Models the household things and the fish bone that an innocent one holds. Each guise hands Of a
 * lower half, an upper half and a label, and Of turns these into three forms: the painted thing,
 * the shared fish bone, and a red version with horns, tail and a rubber face in place of the
 * label. Halves puts the two halves on the hips and chest, so that they can move apart. Static
 * fields are set in textual order, so Rig and FishBone must stay above the guises that Of builds
 * from them.
 */
using static HiddenHorns.Content.Palette;

namespace HiddenHorns.Content.Cast;

/// <summary>
/// The things that devils hide in, each about 0.8 m wide and 1.2 m tall before it is sized, in a lower and an upper half.
/// An innocent one has nothing worse than a fish bone inside.
/// </summary>
internal static class ThingModels
{
    /// <summary>
    /// The height at which the halves meet: lower parts are built up to it and upper parts from it,
    /// in the coordinates of the whole thing.
    /// </summary>
    private const float Waist = 0.5f;

    /// <summary>
    /// The hips sit at the height that Posture stretches about, so squashing a thing keeps its base
    /// on the ground.
    /// </summary>
    private static readonly Rig Rig = new(
        (Joint.Hips, new(0, Creature.HipHeight, 0)),
        (Joint.Chest, new(0, 0.8f, 0)),
        (Joint.Head, new(0, 0.52f, 0)),
        (Joint.Tail, new(0, 0.35f, -0.2f))
    );

    private static readonly Form FishBone = new(Rig, new("Fish Bone", FishBoneModel));

    /// <summary>
    /// Parts coloured from the paint argument turn red on the devil, while those with a fixed
    /// colour, such as the steel handle, look the same on both. The label can name Green outright
    /// because the devil never shows it.
    /// </summary>
    public static readonly Guise Bin = Of(
        nameof(Bin),
        Green,
        depth: 0.4f,
        isRound: true,
        (m, paint) =>
        {
            m.Cylinder(default, new(0, Waist, 0), 0.33f, paint, 0.37f);
            m.Ring(new(0, 0.06f, 0), 0.335f, 0.035f, paint.Darker(0.3f));
            m.Ring(new(0, 0.4f, 0), 0.36f, 0.025f, paint.Darker(0.3f));
        },
        (m, paint) =>
        {
            // Starts at the 0.37 radius where the lower half ends, so the sides taper in one line.
            m.Cylinder(new(0, Waist, 0), new(0, 1.08f, 0), 0.37f, paint, 0.4f);
            m.Cylinder(new(0, 1.06f, 0), new(0, 1.13f, 0), 0.44f, paint.Darker(0.3f));
            m.Dome(new(0, 1.13f, 0), new(0.41f, 0.12f, 0.41f), paint.Lighter(0.2f));
            m.Hoop(new(0, 1.25f, 0), 0.09f, 0.025f, Steel);
        },
        label: m =>
        {
            // Five ribs, at -60, -30, 0, 30 and 60 degrees, are swung round the bin's axis to
            // follow its curve.
            for (var round = -60; round <= 60; round += 30)
                using (m.At(0, 0, 0, yaw: round))
                    m.Box(new(0, 0.76f, 0.38f), new(0.06f, 0.44f, 0.05f), Green.Lighter(0.35f), 0.02f);
        }
    );

    public static readonly Guise VendingMachine = Of(
        "Vending Machine",
        Blue,
        depth: 0.28f,
        isRound: false,
        (m, paint) =>
        {
            m.Block(default, new(0.8f, Waist, 0.56f), paint, 0.03f);
            m.Box(new(-0.06f, 0.22f, 0.28f), new(0.5f, 0.16f, 0.04f), Ink, 0.02f);
            m.Box(new(0.29f, 0.3f, 0.28f), new(0.08f, 0.1f, 0.04f), Steel);
        },
        (m, paint) =>
        {
            // Starts 0.04 below the waist, so it overlaps the lower half and leaves no gap.
            m.Block(new(0, Waist - 0.04f, 0), new(0.8f, 0.74f, 0.56f), paint, 0.03f);
            m.Block(new(0, 1.14f, 0), new(0.84f, 0.12f, 0.6f), Gold, 0.03f);
        },
        label: m =>
        {
            (m.Sides, m.Glow) = (6, 0.6f);
            m.Box(new(0.08f, 0.8f, 0.28f), new(0.54f, 0.6f, 0.02f), 0xCFF3FF);
            // The remainder gives the column and the whole division the row. Can 5 is in column 2
            // of row 1, at x = 0.24 - 0.32 = -0.08 and y = 0.54 + 0.19 = 0.73, and takes colour 0.
            // PartyColours needs at least five entries.
            for (var can = 0; can < 9; can++)
                m.Block(
                    new(0.24f - can % 3 * 0.16f, 0.54f + can / 3 * 0.19f, 0.29f),
                    new(0.1f, 0.14f, 0.05f),
                    Effects.Bursts.PartyColours[can % 5]
                );
            for (var button = 0; button < 3; button++)
                m.Ball(new(-0.29f, 1 - 0.12f * button, 0.28f), 0.04f, Effects.Bursts.PartyColours[button]);
        }
    );

    public static readonly Guise CerealBox = Of(
        "Cereal Box",
        Gold,
        depth: 0.2f,
        isRound: false,
        (m, paint) =>
        {
            m.Block(default, new(0.82f, Waist, 0.4f), paint);
            // The band is 0.02 larger than the box each way, so it stands just proud of it.
            m.Block(default, new(0.84f, 0.14f, 0.42f), Orange);
        },
        (m, paint) => m.Block(new(0, Waist, 0), new(0.82f, 0.72f, 0.4f), paint),
        label: m =>
        {
            m.Box(new(0, 1.05f, 0.2f), new(0.66f, 0.2f, 0.03f), Red, 0.015f);
            // Squaring i drops the outer hoops by 0.04 and leaves the middle one at 0.76, so they
            // form an arch over the bowl.
            for (var i = -1; i <= 1; i++)
            {
                m.Star(new(0.2f * i, 1.05f, 0.21f), 0.08f, White);
                m.Hoop(new(0.16f * i, 0.76f - 0.04f * i * i, 0.2f), 0.055f, 0.028f, Wood);
            }
            // Half a turn puts the dome's flat side uppermost, which makes it a bowl.
            using (m.At(new(0, 0.7f, 0.2f), new(0, 0, 180)))
                m.Dome(default, new(0.32f, 0.26f, 0.05f), Sky);
        }
    );

    public static readonly Guise SoupTin = Of(
        "Soup Tin",
        Orange,
        depth: 0.4f,
        isRound: true,
        (m, paint) =>
        {
            // The lower half is cream whatever the paint, so on the devil only the stripe turns
            // red.
            m.Cylinder(default, new(0, Waist, 0), 0.4f, Cream);
            m.Cylinder(new(0, 0.16f, 0), new(0, 0.26f, 0), 0.405f, paint);
            m.Ring(new(0, 0.04f, 0), 0.4f, 0.04f, Steel);
        },
        (m, paint) =>
        {
            m.Cylinder(new(0, Waist, 0), new(0, 1.14f, 0), 0.4f, paint);
            m.Cylinder(new(0, 1.12f, 0), new(0, 1.19f, 0), 0.425f, Steel);
            m.Ring(new(0, 1.2f, 0.15f), 0.09f, 0.02f, White);
        },
        label: m =>
        {
            m.Cylinder(new(0, 0.62f, 0), new(0, 1, 0), 0.425f, Cream);
            m.Ball(new(0, 0.76f, 0.39f), new Vector3(0.17f, 0.15f, 0.07f), Red);
            m.Star(new(0, 0.89f, 0.44f), 0.08f, Green);
        }
    );

    public static readonly Guise MilkCarton = Of(
        "Milk Carton",
        White,
        depth: 0.33f,
        isRound: false,
        (m, paint) =>
        {
            m.Block(default, new(0.72f, Waist, 0.66f), paint);
            m.Block(default, new(0.74f, 0.3f, 0.68f), Sky);
        },
        (m, paint) =>
        {
            m.Block(new(0, Waist, 0), new(0.72f, 0.58f, 0.66f), paint);
            // The outline is drawn across x, so a quarter turn lays it along the carton's depth:
            // its 0.66 span then matches the depth and its 0.72 thickness the width. It stands at
            // 1.08, the top of the upper half (0.5 + 0.58).
            using (m.At(0, 1.08f, 0, yaw: 90))
                m.Slab(
                    [
                        new(-0.33f, 0),
                        new(0.33f, 0),
                        new(0.02f, 0.2f),
                        new(0.02f, 0.3f),
                        new(-0.02f, 0.3f),
                        new(-0.02f, 0.2f),
                    ],
                    0.72f,
                    Sky
                );
        },
        label: m =>
        {
            m.Box(new(0, 0.79f, 0.33f), new(0.56f, 0.5f, 0.02f), Sky, 0.01f);
            // Squeezes depth to 0.15, so the ball and the cone above it lie on the front as a flat
            // drop.
            using (m.At(new(0, 0, 0.34f), scale: new(1, 1, 0.15f)))
            {
                m.Ball(new(0, 0.72f, 0), 0.135f, White);
                m.Cylinder(new(0, 0.78f, 0), new(0, 1, 0), 0.12f, White, 0);
            }
        }
    );

    /// <param name="depth">How far forward the thing's face is.</param>
    /// <param name="label">What is on that face when there is no devil's.</param>
    private static Guise Of(
        string name,
        Colour paint,
        float depth,
        bool isRound,
        Action<MeshBuilder, Colour> lower,
        Action<MeshBuilder, Colour> upper,
        Action<MeshBuilder> label
    )
    {
        // A devil's face is pressed as flat as the front that it lies on.
        var bulge = isRound ? 0.7f : 0.22f;
        // The face is set back from the front by 0.2 on a round thing and 0.04 on a flat one, as a
        // bulging face reaches further forward. For the bin that is 0.4 - 0.2 = 0.2, and for the
        // vending machine 0.28 - 0.04 = 0.24.
        return new(
            new(Rig, new(name, m => Halves(m, paint, label))),
            FishBone,
            new(Rig, new($"Devil {name}", Horned))
            {
                Face = head =>
                    RubberFace.Devil.On(head.Child("Front", Vector3.UnitZ * (depth - (isRound ? 0.2f : 0.04f))), bulge),
            }
        );

        // The horns take the label's place and so ride on the chest with the upper half. The tail
        // is on its own joint, which lets a posture wag it.
        void Horned(MeshBuilder m)
        {
            Halves(
                m,
                DevilRed,
                m =>
                {
                    using (m.At(0, 0.88f, 0, scale: 1.15f))
                        m.Horns(length: 0.4f);
                }
            );
            using (Rig.On(m, Joint.Tail))
                m.SpadeTail(Rig[Joint.Tail], DevilRed);
        }

        // The extra comes last because it may change the builder's settings, as the vending
        // machine's label does with sides and glow, and later parts would inherit them.
        void Halves(MeshBuilder m, Colour colour, Action<MeshBuilder> extra)
        {
            m.Sides = 14;
            using (Rig.On(m, Joint.Hips))
                lower(m, colour);
            using (Rig.On(m, Joint.Chest))
            {
                upper(m, colour);
                m.Sides = 10;
                extra(m);
            }
        }
    }

    private static void FishBoneModel(MeshBuilder m)
    {
        var ivory = SkeletonModel.Ivory;
        m.Sides = 8;
        using (Rig.On(m, Joint.Hips))
        {
            m.Slab([new(-0.22f, 0), new(0, 0.07f), new(0.22f, 0), new(0, 0.25f)], 0.06f, ivory);
            // The spine pieces run from 0.18 to 0.56 here and from 0.44 to 0.82 on the chest, so
            // they overlap across the waist and look like one bone.
            Ribs(0.3f, 0.43f);
        }
        using (Rig.On(m, Joint.Chest))
        {
            Ribs(0.56f, 0.69f);
            m.Dome(new(0, 0.8f, 0), new(0.27f, 0.4f, 0.1f), ivory);
            m.Ball(new(0.07f, 0.98f, 0.06f), new Vector3(0.08f, 0.08f, 0.04f), Ink);
            m.Ball(new(0.05f, 1, 0.095f), 0.028f, White);
        }

        // Draws on whichever joint's scope is open. Ribs lengthen with height, from 0.175 at 0.3
        // to about 0.27 at 0.69, widening towards the skull.
        void Ribs(float low, float high)
        {
            m.Tube([new(0, low - 0.12f, 0), new(0, high + 0.13f, 0)], 0.035f, ivory);
            foreach (var height in (float[])[low, high])
                m.Twice(() =>
                    m.Capsule(new(0, height + 0.04f, 0), new(0.1f + height * 0.25f, height - 0.04f, 0), 0.026f, ivory)
                );
        }
    }
}

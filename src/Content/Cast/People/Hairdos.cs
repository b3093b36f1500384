/*
 * Holds each hairdo as a shared Garment that takes its colour from the wearer when it is called.
 * Style does the common work: it enters the head's frame, sets the side count, lays a scalp of
 * hair unless told not to, then runs the hairdo's own shapes. Parted sits on top of Style and adds
 * a fringe before the rest. Scalp works out the points of the hair sheet, and Spike makes one
 * tapering lock.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>The ways that hair is worn.</summary>
public static class Hairdos
{
    /// <summary>
    /// With no scalp and no shapes this adds nothing, but it is still a callable garment, as a
    /// look's hairdo is invoked without a null check.
    /// </summary>
    public static readonly Garment Bald = Style((m, hair) => { }, scalp: false);

    /// <summary>Close to the head, to go under a hat.</summary>
    public static readonly Garment Cropped = Style((m, hair) => { });

    public static readonly Garment Short = Style(
        (m, hair) =>
        {
            m.Egg(new(0.07f, 0.265f, 0.17f), new(0.2f, 0.085f, 0.13f), new(25, 0, -14), hair);
            m.Egg(new(-0.17f, 0.235f, 0.15f), new(0.12f, 0.07f, 0.11f), new(25, 0, 35), hair);
        }
    );

    public static readonly Garment Quiff = Style(
        (m, hair) =>
        {
            m.Egg(new(-0.02f, 0.29f, 0.14f), new(0.27f, 0.11f, 0.19f), new(0, 0, 10), hair);
            m.Bow(new(0, 0.3f, 0.22f), new(0.22f, 0.29f, 0.24f), new(0.3f, 0.42f, 0.2f), 0.09f, hair, 0.005f);
        }
    );

    public static readonly Garment Spiky = Style(
        (m, hair) =>
        {
            // The remainder keeps its sign, so for i from -2 to 2 the heights are 58, 46, 58, 70
            // and 58 degrees: the spikes are uneven from one side to the other.
            for (var i = -2; i <= 2; i++)
                Spike(m, Head.Around(i * 38, 58 + i % 2 * 12, 0).Point, 0.16f, hair);
        }
    );

    public static readonly Garment Mohican = Style(
        (m, hair) =>
        {
            // Seven spikes, from 50 to 182 degrees. Past 90 the angle goes over the crown and down
            // the back; the -0.02 sinks each root into the skin.
            for (var up = 50; up < 190; up += 22)
                Spike(m, Head.Around(0, up, -0.02f).Point, 0.3f, hair);
        },
        scalp: false
    );

    public static readonly Garment Curls = Style(
        (m, hair) =>
        {
            m.Ball(new(0, 0.19f, -0.08f), new Vector3(0.36f, 0.3f, 0.32f), hair);
            // Seven curls, 32 degrees apart, turned about the z axis from one ear over the top to
            // the other, then lifted by 0.05.
            for (var degrees = -96; degrees <= 96; degrees += 32)
                m.Ball(
                    new Vector3(0, 0.35f, 0.05f).Turned(Angles.Euler(0, 0, degrees)) + new Vector3(0, 0.05f, 0),
                    0.135f,
                    hair
                );
        }
    );

    /// <summary>All that is left: a tuft over each ear.</summary>
    public static readonly Garment Tufts = Style(
        (m, hair) =>
            m.Twice(() =>
            {
                m.Ball(new(0.32f, 0.1f, -0.04f), new Vector3(0.1f, 0.1f, 0.15f), hair);
                m.Ball(new(0.15f, 0.03f, -0.24f), new Vector3(0.17f, 0.12f, 0.1f), hair);
            }),
        scalp: false
    );

    public static readonly Garment Bun = Parted((m, hair) => m.Ball(new(0, 0.41f, -0.07f), 0.15f, hair));

    public static readonly Garment Bob = Parted(
        (m, hair) => m.Twice(() => m.Egg(new(0.26f, -0.04f, -0.08f), new(0.17f, 0.27f, 0.25f), new(0, 0, 8), hair))
    );

    public static readonly Garment Long = Parted(
        (m, hair) => m.Twice(() => m.Egg(new(0.22f, -0.15f, -0.13f), new(0.2f, 0.4f, 0.21f), new(0, 0, 8), hair))
    );

    public static readonly Garment Ponytail = Parted(
        (m, hair) =>
        {
            m.Ball(new(0.08f, 0.33f, -0.15f), 0.07f, Palette.Pink);
            m.Egg(new(0.17f, 0.38f, -0.23f), new(0.14f, 0.11f, 0.12f), default, hair);
            m.Bow(new(0.18f, 0.38f, -0.24f), new(0.45f, 0.36f, -0.33f), new(0.38f, -0.12f, -0.3f), 0.115f, hair, 0.02f);
        }
    );

    public static readonly Garment Pigtails = Parted(
        (m, hair) =>
            m.Twice(() =>
            {
                m.Ball(new(0.33f, 0.19f, -0.03f), 0.06f, Palette.Red);
                m.Egg(new(0.45f, 0.11f, -0.04f), new(0.1f, 0.19f, 0.1f), new(0, 0, 28), hair);
            })
    );

    /// <summary>
    /// Leaves the scalp on, and mirrors one lock into a fringe that falls to both sides.
    /// </summary>
    private static Garment Parted(Action<MeshBuilder, Colour> rest) =>
        Style(
            (m, hair) =>
            {
                m.Twice(() => m.Egg(new(0.16f, 0.225f, 0.16f), new(0.19f, 0.08f, 0.12f), new(25, 15, -35), hair));
                rest(m, hair);
            }
        );

    private static Garment Style(Action<MeshBuilder, Colour> model, bool scalp = true) =>
        (m, look) =>
        {
            // Held to the end of the lambda, so the scalp and the hairdo's shapes share the head's
            // frame.
            using var _ = m.OnHead();
            m.Sides = 10;
            if (scalp)
                m.Sheet(16, 6, look.Hair, Scalp);
            model(m, look.Hair);
        };

    // The hairline is high over the brow and low at the nape; the last row tucks into the skin.
    private static (Vector3, Vector3) Scalp(Vector2 uv)
    {
        // 0 in the middle of the sheet, at the face, and 180 at both side edges, which meet at the
        // back.
        var fromFace = MathF.Abs(uv.X * 360 - 180);
        // In degrees up: 42 over the brow, 42 - 36 = 6 at 85 degrees round, and 6 - 50 = -44 once
        // the second ease is complete.
        var hairline = 42 - 36 * Ease.InOutSine.At((fromFace - 35) / 50) - 50 * Ease.InOutSine.At((fromFace - 85) / 50);
        // The 1.2 is tied to the sheet's 6 rows: row five has uv.Y 5/6, and 5/6 * 1.2 = 1 puts it
        // right on the hairline. Change one with the other.
        var (round, up) = (uv.X * 360 - 180, float.Lerp(90, hairline, uv.Y * 1.2f));
        return uv.Y < 0.99f ? Head.Around(round, up, 0.03f) : Head.Around(round, hairline - 7, -0.02f);
    }

    private static void Spike(MeshBuilder m, Vector3 root, float length, Colour hair)
    {
        // Points straight away from the head frame's origin, so the root must not be at the
        // origin.
        using (m.WithSides(6))
            m.Tube([root, root + root.Unit() * length], 0.085f, hair, 0.004f);
    }
}

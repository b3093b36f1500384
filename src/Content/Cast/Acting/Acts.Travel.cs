/*
 * Moves bodies from place to place, and knocks them over. The gaits adjust Striding, whose effort
 * and loop length are matched to a pace, while the falls are blended from Flailing, Floored and
 * Dazed. SlipOnPeel and SlappedAway play once and then hand over to the clip of another act, which
 * must already exist when they are initialised. The acts pose only the body and leave its travel
 * along the ground to others.
 */
using static HiddenHorns.Content.Cast.Puppet;
using static HiddenHorns.Content.Cast.Stances;

namespace HiddenHorns.Content.Cast;

public static partial class Acts
{
    /// <summary>For about 1.4 m/s.</summary>
    public static readonly Act Walk = new(nameof(Walk), 0.72f, t => Striding(t, 1, effort: 0));

    /// <summary>
    /// Has Walk's length and effort, so the legs keep the same step, and BearingTray then replaces
    /// only the hands.
    /// </summary>
    public static readonly Act CarryTray = new(
        nameof(CarryTray),
        0.72f,
        t => BearingTray(Striding(t, 1, effort: 0)),
        Handhelds.Tray
    );

    /// <summary>For about 3 m/s.</summary>
    public static readonly Act Jog = new(nameof(Jog), 0.52f, t => Striding(t, 1, effort: 0.6f));

    /// <summary>For about 5 m/s.</summary>
    public static readonly Act Run = new(nameof(Run), 0.38f, t => Striding(t, 1, effort: 1));

    /// <summary>A pantomime villain's creep, in great slow steps.</summary>
    public static readonly Act SlowRun = new(
        nameof(SlowRun),
        1,
        t => Striding(t, 1, effort: 0.8f) with { Hands = new(0.24f, 1.12f + 0.05f * t.Wave(2), 0.36f) }
    );

    /// <summary>
    /// The raised fists pump in opposition, one at 1.56 while the other is at 1.28.
    /// </summary>
    public static readonly Act Charge = new(
        nameof(Charge),
        0.55f,
        t =>
            Striding(t, 1, effort: 0.8f) with
            {
                Left = new(0.48f, 1.42f + 0.14f * t.Wave(1), 0.32f),
                Right = new(0.48f, 1.42f - 0.14f * t.Wave(1), 0.32f),
            }
    );

    /// <summary>A devil's heavy, rolling advance with his claws out, for a charge that leaves time to aim.</summary>
    public static readonly Act Stomp = new(
        nameof(Stomp),
        0.8f,
        t =>
            Striding(t, 1, effort: 0.55f) with
            {
                Spin = new(0, 0, 7 * t.Wave(1, 0.25f)),
                Left = new(0.55f, 1.35f + 0.2f * t.Wave(1), 0.3f),
                Right = new(0.55f, 1.35f - 0.2f * t.Wave(1), 0.3f),
                Stretch = 0.06f * t.Wave(2, 0.75f),
            }
    );

    /// <summary>Bent double with a hand on his back, waving his stick, and faster than anyone.</summary>
    public static readonly Act OldMansSprint = new(
        nameof(OldMansSprint),
        0.52f,
        t =>
            Striding(t, 2, effort: 0.9f) with
            {
                Chest = new(30, 0, 0),
                Head = new(-38, 0, 0),
                Left = new(0.18f, 0.8f, -0.22f),
                Right = new(0.52f, 1.5f, 0.1f + 0.12f * t.Wave(1)),
                Grip = new(150 + 25 * t.Wave(1), 0, 0),
            },
        Handhelds.Cane
    );

    /// <summary>
    /// Small, fast waves make the tremble: 22 in 4 s shift the stick hand by 12 mm, and 14 tilt the
    /// head by 2 degrees. They run apart from the slow turn of the head.
    /// </summary>
    public static readonly Act LeanOnStick = new(
        nameof(LeanOnStick),
        4,
        t =>
            Standing(t) with
            {
                Chest = new(13, 0, 0),
                Head = new(-18, 18 * t.Flip(1), 2 * t.Wave(14)),
                Left = new(0.18f, 0.8f, -0.22f),
                Right = new(0.34f + 0.012f * t.Wave(22), 0.86f, 0.32f),
                Grip = new(-13, 0, 0),
            },
        Handhelds.Cane
    );

    /// <summary>
    /// The hands hold a wheel about 0.34 m across. As one rises to 1.1 the other sinks to 0.94, and
    /// the chest leans with them, while Stretch adds a slight shake of eight beats a second.
    /// </summary>
    public static readonly Act Drive = new(
        nameof(Drive),
        2,
        t =>
            Seated(t) with
            {
                Chest = new(0, 0, 7 * t.Wave(1)),
                Left = new(0.17f, 1.02f - 0.08f * t.Wave(1), 0.44f),
                Right = new(0.17f, 1.02f + 0.08f * t.Wave(1), 0.44f),
                Feet = new(0.02f, 0.3f, 0.45f),
                Stretch = 0.012f * t.Wave(16),
            }
    )
    {
        Repertoire = Reactions.InSeat,
    };

    /// <summary>On a <see cref="Handhelds.Bicycle"/> that stands at the root.</summary>
    public static readonly Act Cycle = new(
        nameof(Cycle),
        0.5f,
        t =>
            new()
            {
                Shift = new(0, 0.24f, 0),
                Chest = new(18, 0, 4 * t.Wave(1)),
                Head = new(-22, 0, 0),
                Hands = new(0.28f, 1, 0.42f),
                LeftFoot = new(0.04f, 0.14f + 0.12f * t.Wave(1), 0.14f - 0.12f * t.Wave(1, 0.25f)),
                RightFoot = new(0.04f, 0.14f - 0.12f * t.Wave(1), 0.14f + 0.12f * t.Wave(1, 0.25f)),
            }
    );

    /// <summary>The legs run away with their owner, who lands after 1 s and is walking again after 4 s.</summary>
    public static readonly Act SlipOnPeel = new(Once(nameof(SlipOnPeel), 4, Slipping, then: Walk.Clip));

    /// <summary>
    /// Shiver's rates are per second, so 0.6 s holds two whole arm circles (10/3 × 0.6) and three
    /// leg circles (5 × 0.6), and the loop closes. Another length needs checking against both.
    /// </summary>
    public static readonly Act Fall = new(nameof(Fall), 0.6f, Flailing);
    /// <summary>
    /// Must stay above SlappedAway, in the same part of the class. Static fields are initialised in
    /// the order they are written, and SlappedAway reads this one's Clip at once, which would fail
    /// on null.
    /// </summary>
    public static readonly Act SitDazed = new(nameof(SitDazed), 2, Dazed);

    /// <summary>Spun round like a top, and left sitting.</summary>
    public static readonly Act SlappedAway = new(
        Once(
            nameof(SlappedAway),
            1,
            t =>
                Flailing(t).To(Dazed(t), t.Ramp(0.7f, 1)) with
                {
                    Shift = new(0, 0.7f * t.Leap(0, 1), 0),
                    Spin = new(0, 1080 * t.Ramp(0, 1, Ease.OutQuad), 25 * t.Leap(0, 1)),
                },
            then: SitDazed.Clip
        )
    );

    /// <summary>
    /// The lift stays between 0.28 and 0.42, so he never touches the ground. The whole body tips
    /// forward by 12 degrees and the head tips back by as much, so that he still looks ahead.
    /// </summary>
    public static readonly Act KingFlying = new(
        nameof(KingFlying),
        2,
        t =>
            new()
            {
                Shift = new(0, 0.35f + 0.07f * t.Wave(4), 0),
                Spin = new(12, 0, 5 * t.Wave(1)),
                Head = new(-12 + 4 * t.Wave(9), 0, 0),
                Left = OnHip,
                Right = new(0.57f + 0.1f * t.Wave(4), 1.52f, 0.14f),
                LeftFoot = new(0.02f, 0.08f, -0.14f + 0.08f * t.Wave(2)),
                RightFoot = new(0.02f, 0.24f, -0.1f - 0.08f * t.Wave(2)),
                Billow = 32 + 8 * t.Wave(6),
            }
    );

    /// <summary>
    /// Tips the body back while each hand circles with a radius of 0.28, the right half a turn
    /// behind the left. The feet pedal faster, in ovals. Clips of 0.6, 1 and 4 s use it, which is
    /// why it counts by the second and not by the loop.
    /// </summary>
    private static Stance Flailing(Moment t) =>
        new()
        {
            Spin = new(-25, 0, 0),
            Head = new(12, 0, 0),
            Left = new(0.62f, 1.3f + 0.28f * t.Shiver(10 / 3f), 0.28f * t.Shiver(10 / 3f, 0.25f)),
            Right = new(0.62f, 1.3f - 0.28f * t.Shiver(10 / 3f), -0.28f * t.Shiver(10 / 3f, 0.25f)),
            LeftFoot = new(0.1f, 0.2f + 0.15f * t.Shiver(5), 0.15f + 0.25f * t.Shiver(5, 0.25f)),
            RightFoot = new(0.1f, 0.2f - 0.15f * t.Shiver(5), 0.15f - 0.25f * t.Shiver(5, 0.25f)),
        };

    /// <summary>
    /// Blends poses along a fixed timetable in seconds, which relies on the clip's 4 s.
    /// </summary>
    private static Stance Slipping(Moment t)
    {
        // Each blend starts from the result of the one before, so the last ramp to be full decides
        // the pose. At 1.5 s the ramps are 1, 0 and 0, which gives Floored; at 3 s they are 1, 1
        // and 0, which gives Dazed. From 3.6 s on he stands with a hand on his head, ready for
        // Walk.
        var stance = Flailing(t)
            .To(Floored(t), t.Ramp(0.4f, 0.8f))
            .To(Dazed(t), t.Ramp(2, 2.4f))
            .To(new() { Right = OnHead }, t.Ramp(3.2f, 3.6f));
        // The height is added after the blends, so that they cannot dilute it, and on top of any
        // shift that the poses bring. The leaps are the fall that lands at 1 s, a small bounce
        // until 1.25 s and the jump back to the feet from 3.2 s.
        stance.Shift.Y += 0.95f * t.Leap(0.35f, 1) + 0.15f * t.Leap(1, 1.25f) + 0.25f * t.Leap(3.2f, 3.7f);
        return stance;
    }
}

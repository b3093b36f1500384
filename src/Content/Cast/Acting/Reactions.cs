/*
 * Turns moments in time into body poses and gathers the resulting clips into two repertoires, one
 * for people on foot and one for people in a seat. Each pose method is a function of the moment
 * alone, or of a moment and a base stance, and usually starts from a shared stance, replaces some
 * parts with "with" or blends towards another with To. Loop clips repeat, while Once clips may
 * name the clip that follows. The clips used more than once are kept in fields, so a follow-on
 * clip is the same object as the repertoire's own state.
 */
using static HiddenHorns.Content.Cast.Puppet;
using static HiddenHorns.Content.Cast.Stances;

namespace HiddenHorns.Content.Cast;

/// <summary>How a humanoid takes what happens to it and around it.</summary>
internal static partial class Reactions
{
    /// <summary>
    /// These fields must stay above OnFoot, and OnFoot above InSeat: static fields are set in
    /// written order, and a later one would still be null when read.
    /// </summary>
    private static readonly Clip Idle = Loop("Idle", 3.5f, Standing);
    private static readonly Clip Nervous = Loop("Nervous", 3, t => Fretting(Standing(t), t));
    private static readonly Clip NervousSeated = Loop("Nervous", 3, t => Fretting(Seated(t), t));
    private static readonly Clip Scurry = Loop("Scurry", 0.5f, t => Striding(t, 1, 0.5f) with { Hands = OnHead });
    private static readonly Clip Jeer = Loop("Jeer", 1.6f, Laughing);
    private static readonly Clip Fume = Loop("Fume", 1.2f, Fuming);

    /// <summary>
    /// Bolt and Flee are written long because they are played fast: 0.36 times 7 is 2.52 seconds,
    /// which at seven times the speed gives a stride of 0.36. The ways of getting up must begin
    /// where the fall ended: GetUp and RiseFuming start from Landed, which repeats the final
    /// backward shift of -0.5 in Somersaulting, and SpringUp starts from Floored, in which Swooning
    /// ends. Change one side of such a pair and the body jumps.
    /// </summary>
    public static readonly Repertoire OnFoot = new()
    {
        Idle = Idle,
        Nervous = Nervous,
        Duck = Once("Duck", 1.6f, t => Startled(t).To(Crouched(t), t.Ramp(0.25f, 0.45f)), then: Nervous),
        Hide = Loop("Hide", 3, t => Crouched(t).To(Peeping(t), t.During(1.2f, 2.6f))),
        Scurry = Scurry,
        Bolt = Loop("Bolt", 0.36f * Repertoire.FleeingSpeed, t => Striding(t, 1, 1)),
        Flee = Loop("Flee", 0.36f * Repertoire.FleeingSpeed, Panicking),
        JumpOver = Once(AnimCue.JumpOver, 0.8f, Vaulting, then: Scurry),
        Fight = Loop("Fight", 1.2f, Brawling),
        Throw = Once("Throw", 1.5f, Throwing, then: Jeer),
        Shocked = Loop("Shocked", 1, Jolting),
        KeelOver = Once("Keel Over", Forever, KeelingOver),
        Blasted = Once("Blasted", Forever, Somersaulting),
        Skewered = Once("Skewered", Forever, Swooning),
        Bonked = Loop("Bonked", Gags.BonkSeconds, Flattened),
        Squeezed = Loop("Squeezed", 2 / 3f, Wriggling),
        GetUp = Once("Get Up", 1.3f, t => Rising(Landed(t), t), then: Idle),
        SpringUp = Once("Spring Up", 1.3f, t => Rising(Floored(t), t), then: Idle),
        RiseFuming = Once("Rise Fuming", 1.3f, t => Rising(Landed(t), t), then: Fume),
        Gloat = Loop("Gloat", 3.2f, Gloating),
        Rant = Loop("Rant", 1.6f, Ranting),
    };

    /// <summary>Those who sit duck without leaving their seat.</summary>
    public static readonly Repertoire InSeat = OnFoot with
    {
        Nervous = NervousSeated,
        Scurry = Loop("Hang On", 1, t => Seated(t) with { Hands = OnHead, Head = new(-5, 20 * t.Flip(1), 0) }),
        Duck = Once(
            "Duck",
            1.6f,
            t => Seated(t) with { Chest = new(30, 0, 2 * t.Shiver(11)), Hands = OnHead },
            NervousSeated
        ),
    };

    /// <summary>
    /// Wave counts cycles per clip, so whole numbers let the loop close without a jerk. One slow
    /// rock of the chest carries eight quick shakes, which the head, the right hand and the stretch
    /// share to stay in time.
    /// </summary>
    public static Stance Laughing(Moment t) =>
        Standing(t) with
        {
            Chest = new(-8 + 14 * t.Wave(1) + 4 * t.Wave(8), 0, 0),
            Head = new(-18 + 5 * t.Wave(8), 0, 8 * t.Wave(1, 0.25f)),
            Left = OnBelly,
            Right = new(0.35f, 1.12f + 0.03f * t.Wave(8), 0.52f),
            Stretch = 0.035f * t.Wave(8),
        };

    /// <summary>
    /// Each fist circles, because its height runs a quarter cycle apart from its reach, and the
    /// opposite signs keep the fists half a turn apart. Three circles in 1.2 seconds make one every
    /// 0.4. The kick comes once per loop and is over by 1.1, before the clip repeats.
    /// </summary>
    public static Stance Brawling(Moment t) =>
        new()
        {
            Shift = new(0.08f * t.Wave(1), 0.1f * t.Hop(4), 0),
            Hips = new(0, -0.08f, 0),
            Chest = new(12, 28 * t.Wave(3), 0),
            Head = new(-14, -18 * t.Wave(3), 10 * t.Wave(2)),
            Left = new(0.3f, 1.15f + 0.35f * t.Wave(3, 0.25f), 0.2f + 0.35f * t.Wave(3)),
            Right = new(0.3f, 1.15f - 0.35f * t.Wave(3, 0.25f), 0.2f - 0.35f * t.Wave(3)),
            RightFoot = new Vector3(0.05f, 0.35f, 0.45f) * t.During(0.7f, 1.1f, 0.15f),
        };

    /// <summary>
    /// Left and Right replace the hands that Standing placed. Max cuts off the lower half of the
    /// wave, so the foot rests on the ground between taps instead of sinking through it.
    /// </summary>
    public static Stance Ranting(Moment t) =>
        Standing(t) with
        {
            Chest = new(6 + 4 * t.Wave(4), -14, 5),
            Head = new(-6 + 6 * t.Wave(4), 12, 7 * t.Wave(1)),
            Left = OnHip,
            Right = new(0.52f, 1.42f + 0.13f * t.Wave(6), 0.24f),
            LeftFoot = new(0.08f, 0.16f * MathF.Max(0, t.Wave(2)), 0),
        };

    /// <summary>
    /// Rubs the hands together, then throws them wide from 1.2 to 3 seconds. The blend has returned
    /// to the first pose before the clip ends at 3.2, so the loop joins up.
    /// </summary>
    public static Stance Gloating(Moment t) =>
        (
            Standing(t) with
            {
                Chest = new(5, 0, 0),
                Left = new(0.05f, 1.0f + 0.03f * t.Wave(12), 0.38f),
                Right = new(0.05f, 1.0f - 0.03f * t.Wave(12), 0.38f),
            }
        ).To(
            Standing(t) with
            {
                Chest = new(-9, 10 * t.Wave(2), 0),
                Head = new(-4 + 4 * t.Wave(7), 0, 7 * t.Wave(2)),
                Hands = new(0.66f, 1.2f + 0.08f * t.Wave(4), 0.25f),
                Billow = 15,
            },
            t.During(1.2f, 3, 0.35f)
        );

    /// <summary>
    /// Adds to the hips of the given stance rather than replacing them, which is what lets it serve
    /// sitters too: a seated hip offset of -0.13 becomes -0.16, still on the seat. The feet and
    /// pelvis are also kept, while the chest, head and hands are replaced.
    /// </summary>
    private static Stance Fretting(Stance stance, Moment t) =>
        stance with
        {
            Hips = stance.Hips + new Vector3(0.008f * t.Wave(27), -0.03f, 0),
            Chest = new(6, 12 * t.Flip(1), 0),
            Head = new(-8, 24 * t.Flip(2) * t.Hop(1), 0),
            Hands = new(0.13f, 1.1f + 0.015f * t.Wave(21), 0.31f),
            Neck = -0.035f,
        };

    /// <summary>
    /// Only the opening of Duck: the blend to Crouched begins at 0.25, before this leap ends at
    /// 0.4, so the body drops straight into the crouch.
    /// </summary>
    private static Stance Startled(Moment t) =>
        new()
        {
            Shift = new(0, 0.3f * t.Leap(0, 0.4f), 0),
            Hands = Aloft,
            Feet = new(0.12f, 0.15f, 0),
            Stretch = 0.1f,
        };

    private static Stance Peeping(Moment t) =>
        new()
        {
            Hips = new(0, -0.14f, -0.05f),
            Head = new(-5, 30 * t.Flip(3), 0),
            Hands = OnCheek,
            Neck = 0.03f,
        };

    /// <summary>
    /// The same offset is added to one arm and taken from the other, so they flail in turn. The
    /// chest leans back by 16 degrees in place of the sprint's forward 10.
    /// </summary>
    private static Stance Panicking(Moment t) =>
        Striding(t, 1, 1) with
        {
            Chest = new(-16, 0, 6 * t.Wave(1)),
            Left = Aloft + new Vector3(0.14f, 0, 0.2f) * t.Wave(1),
            Right = Aloft - new Vector3(0.14f, 0, 0.2f) * t.Wave(1),
        };

    /// <summary>
    /// Both the leap and the blend are back at zero at 0.8, the clip's full length, so the feet are
    /// down when Scurry takes over.
    /// </summary>
    private static Stance Vaulting(Moment t) =>
        new Stance().To(
            new()
            {
                Shift = new(0, 1.05f * t.Leap(0, 0.8f), 0),
                Chest = new(25, 0, 0),
                Head = new(-25, 0, 0),
                Hands = new(0.1f, 0.65f, 0.25f),
                Feet = new(0.45f, 0.45f, 0.2f),
            },
            t.During(0, 0.8f, 0.15f)
        );

    // The gun is drawn at 0.3 s and leaves the hand at 0.8 s.
    private static Stance Throwing(Moment t) =>
        new Stance { Right = new(0.3f, 0.8f, -0.25f), Left = OnHip }
            .To(
                new()
                {
                    Chest = new(-16, 35, 8),
                    Head = new(5, -30, 0),
                    Right = new(0.6f, 1.55f, -0.1f),
                    Left = new(0.3f, 1.2f, 0.5f),
                    LeftFoot = new(0.05f, 0.3f, 0.25f),
                },
                t.Ramp(0.2f, 0.5f)
            )
            .To(
                new()
                {
                    Hips = new(0, -0.12f, 0.1f),
                    Chest = new(28, -30, 0),
                    Head = new(-30, 25, 0),
                    Right = new(0.3f, 1.35f, 0.5f),
                    Left = new(0.45f, 0.9f, -0.3f),
                    LeftFoot = new(0.05f, 0, 0.3f),
                    RightFoot = new(0.05f, 0.15f, -0.3f),
                },
                t.Ramp(0.7f, 0.86f)
            );

    /// <summary>
    /// The feet use opposite halves of one wave, so they stamp in turn, twice each per loop, and
    /// are never both raised.
    /// </summary>
    private static Stance Fuming(Moment t) =>
        Standing(t) with
        {
            Chest = new(5, 0, 5 * t.Wave(2)),
            Head = new(-4, 8 * t.Wave(6), 0),
            Hands = new(0.48f, 0.78f + 0.05f * t.Wave(8), 0.14f),
            LeftFoot = new(0.08f, 0.2f * MathF.Max(0, t.Wave(2)), 0),
            RightFoot = new(0.08f, 0.2f * MathF.Max(0, -t.Wave(2)), 0),
            Swell = 0.05f * t.Hop(2),
        };
}

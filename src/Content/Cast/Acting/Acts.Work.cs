/*
 * Poses bodies at their jobs, exercise and performances, mostly by overriding the arms and head of
 * Standing. Box, LiftWeights and Stretch set their own stance because the hips or feet move too,
 * and SitAndType starts from Seated. Tools are passed to Act as Held things and follow the joint
 * that carries them, so the poses steer them only through the hands and Grip. Jab times the
 * punches, and BearingTray is shared with CarryTray among the walking acts.
 */
using static HiddenHorns.Content.Cast.Stances;

namespace HiddenHorns.Content.Cast;

public static partial class Acts
{
    /// <summary>At a desk about 0.72 m high whose edge is 0.3 m ahead.</summary>
    public static readonly Act SitAndType = new(
        nameof(SitAndType),
        4,
        t =>
            Seated(t) with
            {
                Head = new(2 - 10 * t.During(2.6f, 3.8f), 9 * t.Wave(2), 0),
                Left = new(0.16f, 0.95f + 0.07f * t.Hop(17), 0.44f),
                Right = new(0.16f, 0.95f + 0.07f * t.Hop(19, 0.5f), 0.44f),
            }
    )
    {
        Repertoire = Reactions.InSeat,
    };

    /// <summary>
    /// The writing hand mixes 12 waves sideways with 17 in height. The counts have no common
    /// factor, so the scribble does not repeat within the loop. The head lifts from the pad, from 6
    /// to -8 degrees, between 1.8 and 2.9 s.
    /// </summary>
    public static readonly Act TakeOrder = new(
        nameof(TakeOrder),
        3,
        t =>
            Standing(t) with
            {
                Head = new(6 - 14 * t.During(1.8f, 2.9f), -6, 0),
                Left = new(0.12f, 0.98f, 0.38f),
                Right = new(0.03f + 0.04f * t.Wave(12), 1.08f + 0.02f * t.Wave(17), 0.33f),
            },
        Handhelds.Notepad
    )
    {
        Talks = true,
    };

    public static readonly Act Serve = new(nameof(Serve), 3.5f, t => BearingTray(Standing(t)), Handhelds.Tray);

    /// <summary>
    /// Two left jabs run from 0.2 to 0.5 s and from 0.55 to 0.85 s, and a right follows from 1.1 to
    /// 1.4 s. They do not overlap, so the left fist reaches 0.58 ahead at most. The right is
    /// subtracted in the chest's turn, which swings the trunk the other way.
    /// </summary>
    public static readonly Act Box = new(
        nameof(Box),
        2,
        t =>
            new()
            {
                Shift = new(0.06f * t.Wave(1), 0.06f * t.Hop(6), 0),
                Hips = new(0, -0.09f, 0),
                Chest = new(8, 26 * (Jab(t, 0.2f) + Jab(t, 0.55f) - Jab(t, 1.1f)), 6 * t.Wave(2)),
                Head = new(-10, 0, 0),
                Left = new(0.22f, 1.14f, 0.28f + 0.3f * (Jab(t, 0.2f) + Jab(t, 0.55f))),
                Right = new(0.22f, 1.12f, 0.26f + 0.32f * Jab(t, 1.1f)),
                LeftFoot = new(0.07f, 0, 0.13f),
                RightFoot = new(0.07f, 0, -0.13f),
            }
    );

    /// <summary>
    /// Hips and hands share one flip, so the knees straighten as the weights go up from 1.1 to
    /// 1.58. The quick 1.5 degree wave is the strain in the trunk.
    /// </summary>
    public static readonly Act LiftWeights = new(
        nameof(LiftWeights),
        2.4f,
        t =>
            new()
            {
                Hips = new(0, -0.13f + 0.1f * t.Flip(1), 0),
                Chest = new(0, 0, 1.5f * t.Wave(20)),
                Hands = new(0.53f, 1.34f + 0.24f * t.Flip(1), 0.1f),
                Feet = new(0.12f, 0, 0),
            },
        Handhelds.LeftDumbbell,
        Handhelds.RightDumbbell
    );

    /// <summary>
    /// The two weights add up to 1, so the arms swap places: at a flip of 1 the left hand is on the
    /// hip and the right is aloft, and at -1 it is the other way round. The chest leans on the same
    /// flip.
    /// </summary>
    public static readonly Act Stretch = new(
        nameof(Stretch),
        4,
        t =>
            new()
            {
                Hips = new(0.07f * t.Flip(1), -0.05f, 0),
                Chest = new(0, 0, 24 * t.Flip(1) + 3 * t.Wave(6)),
                Left = Vector3.Lerp(OnHip, Aloft, 0.5f - 0.5f * t.Flip(1)),
                Right = Vector3.Lerp(OnHip, Aloft, 0.5f + 0.5f * t.Flip(1)),
                Feet = new(0.14f, 0, 0),
            }
    );

    /// <summary>
    /// The brush's tilt runs a quarter turn out of step with the hand's height, so it is steepest
    /// or flattest in mid-stroke and turns over at the ends. The head follows the strokes, and the
    /// left hand keeps the pot still.
    /// </summary>
    public static readonly Act Paint = new(
        nameof(Paint),
        3,
        t =>
            Standing(t) with
            {
                Head = new(-8 - 7 * t.Wave(3), 12, 0),
                Right = new(0.42f + 0.08f * t.Wave(1), 1.22f + 0.24f * t.Wave(3), 0.38f),
                Grip = new(30 - 22 * t.Wave(3, 0.25f), 0, 0),
                Left = new(0.42f, 0.7f, 0.08f),
            },
        Handhelds.Paintbrush,
        Handhelds.PaintPot
    );

    /// <summary>
    /// Hand, grip and chest all use the same six hops, and must keep the same count for the blow to
    /// hold together. At 0 the hand is down at (0.26, 0.95, 0.42) with a grip of 80; at 1 it is
    /// drawn back to (0.44, 1.37, 0.27) with a grip of -15.
    /// </summary>
    public static readonly Act Hammer = new(
        nameof(Hammer),
        3,
        t =>
            Standing(t) with
            {
                Chest = new(12 - 8 * t.Hop(6), 0, 0),
                Right = new(0.26f + 0.18f * t.Hop(6), 0.95f + 0.42f * t.Hop(6), 0.42f - 0.15f * t.Hop(6)),
                Grip = new(80 - 95 * t.Hop(6), -25, 0),
                Left = new(0.14f, 0.88f, 0.42f),
            },
        Handhelds.Hammer
    );

    /// <summary>Shaking and tossing a frying pan.</summary>
    public static readonly Act Grill = new(
        nameof(Grill),
        2.4f,
        t =>
            Standing(t) with
            {
                Head = new(4 - 16 * t.Leap(1.3f, 2.1f), 10, 0),
                Right = new(0.3f, 0.92f + 0.25f * t.During(1.2f, 1.8f), 0.32f + 0.04f * t.Wave(7)),
                Grip = new(8 - 40 * t.During(1.2f, 1.8f), 0, 0),
                Left = OnHip,
            },
        Handhelds.FryingPan
    );

    /// <summary>
    /// The broom tilts between 10 and 38 degrees in time with the chest. The head turns back by 14
    /// of the chest's 24 degrees, so it swings less than the trunk.
    /// </summary>
    public static readonly Act Sweep = new(
        nameof(Sweep),
        2.4f,
        t =>
            Standing(t) with
            {
                Chest = new(8, 24 * t.Wave(2), 0),
                Head = new(-6, -14 * t.Wave(2), 0),
                Right = new(0.1f, 0.85f, 0.36f),
                Left = new(0.02f, 1.08f, 0.32f),
                Grip = new(-16, 0, 24 + 14 * t.Wave(2)),
            },
        Handhelds.Broom
    );

    /// <summary>
    /// The left hand shifts outward and upward on one flip, as if along a slanting neck, while the
    /// right strums four times a second. Foot and head keep a slower beat of two a second.
    /// </summary>
    public static readonly Act PlayGuitar = new(
        nameof(PlayGuitar),
        2,
        t =>
            Standing(t) with
            {
                Head = new(-8 + 6 * t.Wave(4), -10, 9 * t.Wave(1)),
                Right = new(0.13f, 0.86f + 0.08f * t.Wave(8), 0.39f),
                Left = new(0.42f + 0.05f * t.Flip(1), 1.06f + 0.02f * t.Flip(1), 0.33f),
                RightFoot = new(0.06f, 0.06f * t.Hop(4), 0.1f),
            },
        Handhelds.Guitar
    )
    {
        Talks = true,
    };

    /// <summary>
    /// The right hand scratches at 0.98 high until 2.4 s, then goes aloft and pumps on the same
    /// eight hops as the hips. That window closes with the loop at 4 s, so the hand is back at its
    /// start.
    /// </summary>
    public static readonly Act DJ = new(
        nameof(DJ),
        4,
        t =>
            Standing(t) with
            {
                Hips = new(0, -0.1f + 0.07f * t.Hop(8), 0),
                Head = new(-8 + 11 * t.Wave(8), 0, 8),
                Left = new(0.43f, 1.45f, 0.08f),
                Right = Vector3.Lerp(
                    new(0.28f + 0.1f * t.Wave(14), 0.98f, 0.42f),
                    Aloft - Vector3.UnitY * 0.2f * t.Hop(8),
                    t.During(2.4f, 4)
                ),
            }
    );

    /// <summary>
    /// The left hand sweeps from the chest out to 0.7 between 2.2 and 3.8 s, and is back 0.2 s
    /// before the loop restarts.
    /// </summary>
    public static readonly Act GiveSpeech = new(
        nameof(GiveSpeech),
        4,
        t =>
            Standing(t) with
            {
                Chest = new(-4, 16 * t.Wave(1), 0),
                Left = Vector3.Lerp(new(0.06f, 1.02f, 0.28f), new(0.7f, 1.2f, 0.25f), t.During(2.2f, 3.8f)),
                Right = new(0.52f + 0.1f * t.Wave(1), 1.28f + 0.14f * t.Wave(5), 0.28f),
            }
    )
    {
        Talks = true,
    };

    /// <summary>
    /// A punch that starts at the given second and lasts 0.3 s, with 0.12 s of easing. Starts less
    /// than 0.3 s apart would overlap, and their sum would overreach.
    /// </summary>
    private static float Jab(Moment t, float at) => t.During(at, at + 0.3f, 0.12f);

    /// <summary>
    /// Changes only the hands, so it fits over a standing or a striding stance alike: the right
    /// bears the tray at shoulder height, and the left is tucked behind the back.
    /// </summary>
    private static Stance BearingTray(Stance stance) =>
        stance with
        {
            Right = new(0.56f, 1.2f, 0.2f),
            Left = new(0.12f, 0.82f, -0.25f),
        };
}

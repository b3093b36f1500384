/*
 * Builds everyday acts by taking the Standing or Seated stance and overriding only the parts that
 * the pastime moves. Sipping lays a drinking gesture over either base, Cheering serves both Cheer
 * and Rescued, and Laugh and Argue borrow whole stances from Reactions. Acts that start from
 * Seated also choose the InSeat repertoire, while the others fall back on OnFoot. Waves and hops
 * are given whole counts, so that the end of a loop meets its start.
 */
using static HiddenHorns.Content.Cast.Stances;

namespace HiddenHorns.Content.Cast;

/// <summary>The things that people and devils are found doing. An act converts to its animator controller.</summary>
public static partial class Acts
{
    /// <summary>
    /// Hands go to the hips between 3 and 6.6 s, which leaves 0.4 s of plain standing before the 7
    /// s loop starts over.
    /// </summary>
    public static readonly Act Idle = new(
        nameof(Idle),
        7,
        t => Standing(t).To(Standing(t) with { Hands = OnHip }, t.During(3, 6.6f, 0.4f))
    );

    public static readonly Act Chat = new(
        nameof(Chat),
        4,
        t =>
            Standing(t) with
            {
                Head = new(-6 + 5 * t.Wave(7), 10 * t.Wave(1), 7 * t.Wave(2)),
                Right = new(0.4f + 0.1f * t.Wave(3), 0.98f + 0.1f * t.Wave(5), 0.33f),
                Left = Vector3.Lerp(OnHip, new(0.5f, 1.02f + 0.07f * t.Wave(5), 0.28f), t.During(1.6f, 3.4f)),
            }
    )
    {
        Talks = true,
    };

    /// <summary>
    /// The nod is multiplied by its window, so the head bobs only from 0.5 to 2 s and otherwise
    /// keeps a pitch of -5. The left hand's negative x takes it past the middle of the body, under
    /// the raised right.
    /// </summary>
    public static readonly Act Listen = new(
        nameof(Listen),
        4,
        t =>
            Standing(t) with
            {
                Head = new(-5 + 10 * t.Wave(8) * t.During(0.5f, 2), 0, 9 * t.Flip(1)),
                Left = new(-0.05f, 0.9f, 0.28f),
                Right = new(0.09f, 1.2f + 0.015f * t.Wave(9), 0.3f),
            }
    );

    /// <summary>
    /// One wave moves the hand outward as it lowers it, which makes an arc: 0.69 out at a height of
    /// 1.47, and 0.45 out at 1.57.
    /// </summary>
    public static readonly Act Wave = new(
        nameof(Wave),
        3,
        t =>
            Standing(t) with
            {
                Chest = new(0, 0, 7 + 2 * t.Wave(6)),
                Right = new(0.57f + 0.12f * t.Wave(6), 1.52f - 0.05f * t.Wave(6), 0.14f),
                Left = OnHip,
            }
    );

    /// <summary>
    /// The head bends 9 degrees down to the screen and looks up to -7 between 3.4 and 4.6 s.
    /// </summary>
    public static readonly Act Phone = new(
        nameof(Phone),
        5,
        t =>
            Standing(t) with
            {
                Head = new(9 - 16 * t.During(3.4f, 4.6f), 6, 4 * t.Wave(2)),
                Right = new(0.12f, 0.98f, 0.4f),
                Left = new(0.02f, 1.02f + 0.04f * t.Hop(14), 0.34f),
            },
        Handhelds.Phone
    );

    /// <summary>
    /// Shares its prop with Phone, so it is Grip that turns the handset by 50 degrees for the ear.
    /// </summary>
    public static readonly Act Call = new(
        nameof(Call),
        4,
        t =>
            Standing(t) with
            {
                Head = new(-6 + 3 * t.Wave(6), 12 * t.Wave(1), -9),
                Right = new(0.39f, 1.36f, 0.13f),
                Grip = new(0, 50, 0),
                Left = new(0.46f + 0.08f * t.Wave(2), 0.92f + 0.12f * t.Wave(3), 0.28f),
            },
        Handhelds.Phone
    )
    {
        Talks = true,
    };

    public static readonly Act Cheer = new(nameof(Cheer), 1.2f, Cheering) { Talks = true };

    public static readonly Act Clap = new(
        nameof(Clap),
        2,
        t => Standing(t) with { Hands = new(0.06f + 0.17f * t.Hop(7), 1.06f, 0.38f), Stretch = 0.02f * t.Wave(7) }
    );

    public static readonly Act Laugh = new(nameof(Laugh), 2, Reactions.Laughing) { Talks = true };

    /// <summary>
    /// The head's turn adds to the chest's, slightly out of step with it, for up to about 36
    /// degrees to a side.
    /// </summary>
    public static readonly Act LookAround = new(
        nameof(LookAround),
        5,
        t =>
            Standing(t) with
            {
                Chest = new(6, 20 * t.Flip(1), 0),
                Head = new(-12, 16 * t.Flip(1, 0.04f), 0),
                Right = new(0.28f, 1.62f, 0.28f),
                Left = OnHip,
            }
    );

    /// <summary>
    /// Eight hops in 3 s take 0.375 s each, so the 1.5 s window holds exactly four and closes as
    /// the feet land.
    /// </summary>
    public static readonly Act Point = new(
        nameof(Point),
        3,
        t =>
            Standing(t) with
            {
                Shift = new(0, 0.08f * t.Hop(8) * t.During(0, 1.5f), 0),
                Head = new(-12, 14 + 18 * t.Flip(1), 0),
                Right = new(0.62f + 0.04f * t.Wave(8), 1.42f, 0.3f),
                Left = OnCheek,
            }
    )
    {
        Talks = true,
    };

    public static readonly Act Drink = new(nameof(Drink), 4, t => Sipping(Standing(t), t), Handhelds.Cup);
    /// <summary>
    /// Sipping's gesture ends at 2.4 s whatever the loop's length, so 2.6 s leaves just enough room
    /// for it. A loop shorter than 2.4 s would cut it off.
    /// </summary>
    public static readonly Act Eat = new(nameof(Eat), 2.6f, t => Sipping(Standing(t), t), Handhelds.IceCream);

    public static readonly Act Read = new(
        nameof(Read),
        4,
        t =>
            Standing(t) with
            {
                Head = new(7, 16 * t.Wave(3), 0),
                Hands = new(0.3f, 0.92f + 0.015f * t.Wave(2), 0.38f),
            },
        Handhelds.Newspaper
    );

    public static readonly Act Shop = new(
        nameof(Shop),
        4,
        t =>
            Standing(t) with
            {
                Head = new(-8, 24 * t.Flip(1), 6),
                Left = new(0.42f, 0.72f, 0.1f + 0.05f * t.Wave(2)),
                Right = Vector3.Lerp(new(0.1f, 1.2f, 0.3f), new(0.55f, 1.3f, 0.4f), t.During(0.4f, 1.8f)),
            },
        Handhelds.ShoppingBag
    );

    /// <summary>
    /// The two windows start 2 s apart, half the loop, so there is one shot for each side that the
    /// chest turns to. They do not overlap, so their sum stays within 1 and the camera rises from 1
    /// to 1.4 at most.
    /// </summary>
    public static readonly Act TakePhoto = new(
        nameof(TakePhoto),
        4,
        t =>
            Standing(t) with
            {
                Chest = new(4, 22 * t.Flip(1), 0),
                Hands = new(0.17f, 1 + 0.4f * (t.During(0.3f, 1.5f) + t.During(2.3f, 3.5f)), 0.42f),
            },
        Handhelds.Camera
    );

    public static readonly Act Argue = new(nameof(Argue), 1.8f, Reactions.Ranting) { Talks = true };

    /// <summary>Like all who sit, on a seat of <see cref="Stances.SeatHeight"/> over the root.</summary>
    public static readonly Act Sit = new(nameof(Sit), 5, Seated) { Repertoire = Reactions.InSeat };

    public static readonly Act SitAndDrink = new(nameof(SitAndDrink), 4, t => Sipping(Seated(t), t), Handhelds.Cup)
    {
        // Act builds its controller from this repertoire, and would use Reactions.OnFoot if it
        // were left unset.
        Repertoire = Reactions.InSeat,
    };

    /// <summary>
    /// Chest and feet share one wave: as the body leans back by 12 degrees the feet reach out to
    /// 0.52 ahead, and as it leans forward they tuck in to 0.2.
    /// </summary>
    public static readonly Act Swing = new(
        nameof(Swing),
        2.4f,
        t =>
            Seated(t) with
            {
                Chest = new(-12 * t.Wave(1), 0, 0),
                Hands = new(0.38f, 1.2f, 0.08f),
                Feet = new(0.02f, 0.28f + 0.14f * t.Wave(1), 0.36f + 0.16f * t.Wave(1)),
            }
    )
    {
        Repertoire = Reactions.InSeat,
    };

    /// <summary>
    /// The sponge hand goes round in a circle of 0.08 m, since its height runs a quarter turn out
    /// of step with its sideways motion. Both waves need the same count for that.
    /// </summary>
    public static readonly Act Shower = new(
        nameof(Shower),
        2.4f,
        t =>
            Standing(t) with
            {
                Pelvis = new(0, 14 * t.Wave(3), 6 * t.Wave(3)),
                Head = new(-14, 0, 10 * t.Wave(1)),
                Left = Aloft,
                Right = new(0.02f + 0.08f * t.Wave(6), 1 + 0.08f * t.Wave(6, 0.25f), 0.32f),
            },
        Handhelds.Sponge
    )
    {
        Talks = true,
    };

    /// <summary>Holding the bars, and sighing.</summary>
    public static readonly Act Captive = new(
        nameof(Captive),
        4,
        t =>
            Standing(t) with
            {
                Chest = new(7 + 4 * t.Wave(14) * t.During(2.4f, 3.6f), 0, 0),
                Head = new(4 + 6 * t.Wave(1), 12 * t.Wave(2), 8),
                Hands = new(0.3f, 1.12f, 0.36f),
                Stretch = -0.03f + 0.025f * t.Wave(1, 0.5f),
            }
    );

    /// <summary>
    /// Rewinding the time every 1.2 s fits two of Cheer's loops into this one at their usual pace.
    /// The spin fills the last 0.6 s and ends at 360 degrees, which looks the same as the 0 that
    /// the next loop starts with.
    /// </summary>
    public static readonly Act Rescued = new(
        nameof(Rescued),
        2.4f,
        t => Cheering(new(t.Seconds % 1.2f, 1.2f)) with { Spin = new(0, 360 * t.Ramp(1.8f, 2.4f), 0) }
    )
    {
        Talks = true,
    };

    /// <summary>
    /// Everything but the head follows the same two hops, so the arms rise and the feet tuck as the
    /// body leaves the ground. Stretch goes from a squash of -0.09 on landing to 0.05 at the top.
    /// </summary>
    private static Stance Cheering(Moment t) =>
        new()
        {
            Shift = new(0, 0.3f * t.Hop(2), 0),
            Head = new(-12, 0, 8 * t.Wave(1)),
            Hands = Vector3.Lerp(new(0.48f, 1.2f, 0.2f), Aloft, t.Hop(2)),
            Feet = new Vector3(0.12f, 0.14f, -0.12f) * t.Hop(2),
            Stretch = 0.14f * t.Hop(2) - 0.09f,
        };

    /// <summary>
    /// Blends from holding the thing at chest height to raising it to the mouth and back. Both ends
    /// put the left hand on the hip, so it stays still during the blend, and the legs keep whatever
    /// the given stance has.
    /// </summary>
    private static Stance Sipping(Stance stance, Moment t) =>
        (stance with { Right = new(0.28f, 0.95f, 0.34f), Left = OnHip }).To(
            stance with
            {
                Right = new(0.1f, 1.2f, 0.42f),
                Left = OnHip,
                Grip = new(-22, 0, 0),
                Head = new(-8 + 3 * t.Wave(10), 0, 0),
            },
            t.During(1, 2.4f, 0.35f)
        );
}

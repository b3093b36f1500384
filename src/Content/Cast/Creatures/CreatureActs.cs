/*
 * Builds the looping acts that animals, things and flyers play when nothing disturbs them. An act
 * pairs one clip with the repertoire from CreatureReactions that suits its kind of body. The
 * clip's pose is a function from a Moment to a Posture, which Posture.Loop wraps so that it is
 * worked out afresh and applied to the bones at each sampled time. The acts are shared, so those
 * functions depend on the Moment alone and keep nothing between calls.
 */
using static HiddenHorns.Content.Cast.Posture;

namespace HiddenHorns.Content.Cast;

/// <summary>What animals, things and flyers do when left alone.</summary>
public static class CreatureActs
{
    public static readonly Act Pant = new(
        Loop(
            nameof(Pant),
            4,
            t =>
                new()
                {
                    Shift = new(0, 0.18f * t.Leap(3.2f, 3.6f), 0),
                    Spin = new(0, 5 * t.Wave(12), 0),
                    Head = new(-8, 14 * t.Wave(1), 15 * t.Flip(2)),
                    Stretch = 0.02f * t.Wave(14),
                    Wag = 40 * t.Wave(12),
                }
        )
    )
    {
        Repertoire = CreatureReactions.Animal,
    };

    /// <summary>
    /// The same window, 3.6 to 5.6 of the six seconds, drives chest and head, so they dip together:
    /// where During gives 1, the chest turns 10 degrees and the head -5 + 45 = 40, before the small
    /// waves. Change both windows at once.
    /// </summary>
    public static readonly Act Graze = new(
        Loop(
            nameof(Graze),
            6,
            t =>
                new()
                {
                    Chest = new(10 * t.During(3.6f, 5.6f, 0.5f), 0, 0),
                    Head = new(
                        -5 + 45 * t.During(3.6f, 5.6f, 0.5f) + 3 * t.Wave(12),
                        16 * t.Wave(1),
                        4 * t.Wave(12, 0.25f)
                    ),
                    Stretch = 0.015f * t.Wave(3),
                    Wag = 30 * t.Wave(4),
                }
        )
    )
    {
        Repertoire = CreatureReactions.Animal,
    };

    /// <summary>
    /// Borrows the posture of the Scurry reaction but spreads it over 0.45 seconds instead of 0.35,
    /// for a calmer pace.
    /// </summary>
    public static readonly Act Trot = new(Loop(nameof(Trot), 0.45f, CreatureReactions.Trotting))
    {
        Repertoire = CreatureReactions.Animal,
    };

    /// <summary>A thing's hum, with a hiccup now and then.</summary>
    public static readonly Act Rattle = new(
        Loop(
            nameof(Rattle),
            4,
            t =>
                new()
                {
                    Spin = new(0, 0, 4 * t.Twang(2, 5)),
                    Stretch = 0.012f * t.Wave(3) + 0.06f * t.Twang(2, 4),
                    Wag = 20 * t.Wave(4),
                }
        )
    )
    {
        Repertoire = CreatureReactions.Thing,
    };

    public static readonly Act Hover = new(
        Loop(
            nameof(Hover),
            3,
            t =>
                new()
                {
                    Shift = new(0.08f * t.Wave(1), 0.08f * t.Wave(2), 0),
                    Spin = new(0, 12 * t.Wave(1, 0.4f), -7 * t.Wave(1, 0.25f)),
                    Head = new(0, 0, 8 * t.Flip(2)),
                }
        )
    )
    {
        Repertoire = CreatureReactions.Flyer,
    };

    /// <summary>
    /// The head turns back 18 of the 22 degrees that the body pitches, so the face stays nearly
    /// level.
    /// </summary>
    public static readonly Act Fly = new(
        Loop(
            nameof(Fly),
            1,
            t =>
                new()
                {
                    Shift = new(0, 0.06f * t.Wave(3), 0),
                    Spin = new(22, 0, 8 * t.Wave(1)),
                    Head = new(-18, 0, 0),
                }
        )
    )
    {
        Repertoire = CreatureReactions.Flyer,
    };
}

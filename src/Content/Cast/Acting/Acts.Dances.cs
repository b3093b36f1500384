/*
 * Poses bodies for dancing, gloating and standing guard, with each act computing a whole Stance
 * from the Moment in its loop. Dance, Disco and Rave start from Grooving, which moves the trunk,
 * head and feet, and then set the arms themselves, while Twist, PoleDance and Taunt build a stance
 * from nothing. The acts are static fields, so each is entered in Act's lookup by clip when Acts
 * is initialised, and Belongings uses that lookup to show props such as Guard's pitchfork.
 */
using static HiddenHorns.Content.Cast.Stances;

namespace HiddenHorns.Content.Cast;

public static partial class Acts
{
    /// <summary>A step and a clap to either side.</summary>
    public static readonly Act Dance = new(
        nameof(Dance),
        2,
        t =>
            Grooving(t) with
            {
                Left = new(0.42f - 0.2f * t.Wave(2), 1.05f + 0.15f * t.Hop(4), 0.3f),
                Right = new(0.42f + 0.2f * t.Wave(2), 1.05f + 0.15f * t.Hop(4), 0.3f),
            }
    );

    /// <summary>
    /// Flip swings to either side of zero, so 0.5 + 0.5 * Flip makes a weight from 0 to 1. The
    /// right hand is low and across the body at 0, at (0.3, 1.2, 0.22) halfway, and up and out at
    /// 1.
    /// </summary>
    public static readonly Act Disco = new(
        nameof(Disco),
        2,
        t =>
            Grooving(t) with
            {
                Left = OnHip,
                Right = Vector3.Lerp(new(-0.02f, 0.8f, 0.32f), new(0.62f, 1.6f, 0.12f), 0.5f + 0.5f * t.Flip(2)),
            }
    );

    /// <summary>
    /// The chest turns against the pelvis on the same count of 8, and the head turns back again. At
    /// the peak the three turns are 34, -58 and 22 degrees, which add up to only -2.
    /// </summary>
    public static readonly Act Twist = new(
        nameof(Twist),
        4,
        t =>
            new()
            {
                Hips = new(0, -0.08f - 0.17f * t.Hop(1), 0),
                Pelvis = new(8, 34 * t.Wave(8), 0),
                Chest = new(0, -58 * t.Wave(8), 0),
                Head = new(-14, 22 * t.Wave(8), 0),
                Hands = new(0.46f, 0.98f, 0.26f),
                Feet = new(0.07f, 0, 0),
            }
    );

    /// <summary>
    /// The hands take opposite signs of one wave, so one is at 1.62 when the other is at 1.22.
    /// </summary>
    public static readonly Act Rave = new(
        nameof(Rave),
        2,
        t =>
            Grooving(t) with
            {
                Left = new(0.5f, 1.42f + 0.2f * t.Wave(4), 0.15f),
                Right = new(0.5f, 1.42f - 0.2f * t.Wave(4), 0.15f),
            }
    );

    /// <summary>Hanging by the right hand from a pole that stands 0.5 m to that side.</summary>
    public static readonly Act PoleDance = new(
        nameof(PoleDance),
        2,
        t =>
            new()
            {
                Shift = new(0.05f, 0.15f + 0.1f * t.Wave(1), 0),
                Spin = new(0, 0, 18 + 6 * t.Wave(1)),
                Head = new(-12, 0, 12),
                Right = new(0.6f, 1.45f, 0),
                Left = Outstretched + Vector3.UnitY * 0.25f * t.Wave(2),
                RightFoot = new(0.2f, 0.28f, 0),
                LeftFoot = new(0.35f, 0.3f + 0.2f * t.Wave(2), 0.2f),
            }
    );

    /// <summary>A devil's jig, with the hands waggling by the ears.</summary>
    public static readonly Act Taunt = new(
        nameof(Taunt),
        1.6f,
        t =>
            new()
            {
                Shift = new(0.1f * t.Wave(2), 0.14f * t.Hop(4), 0),
                Spin = new(0, 0, -9 * t.Wave(2)),
                Chest = new(8, 0, 0),
                Head = new(-12, 0, 16 * t.Wave(2)),
                Hands = new(0.5f, 1.48f + 0.05f * t.Wave(10), 0.12f + 0.06f * t.Wave(10)),
                LeftFoot = new Vector3(0.2f, 0.26f, 0.08f) * MathF.Max(0, t.Wave(2)),
                RightFoot = new Vector3(0.2f, 0.26f, 0.08f) * MathF.Max(0, -t.Wave(2)),
            }
    );

    /// <summary>Rubbing the hands, then flinging them wide.</summary>
    public static readonly Act Scheme = new(nameof(Scheme), 3.2f, Reactions.Gloating) { Talks = true };

    /// <summary>On guard with a pitchfork.</summary>
    public static readonly Act Guard = new(
        nameof(Guard),
        4,
        t =>
            Standing(t) with
            {
                Head = new(-5, 26 * t.Flip(1), 0),
                Left = OnHip,
                Right = new(0.52f, 1 + 0.12f * t.Hop(8) * t.During(2, 3.5f), 0.2f),
            },
        Handhelds.Pitchfork
    );

    /// <summary>
    /// Sets no arms, so callers add them. The hips bounce four times for two sways, once to each
    /// side, and stay between 0.12 and 0.03 below their rest. Each foot takes one sign of the wave,
    /// clamped at zero, so the two are not lifted together.
    /// </summary>
    private static Stance Grooving(Moment t) =>
        new()
        {
            Hips = new(0.1f * t.Wave(2), -0.12f + 0.09f * t.Hop(4), 0),
            Pelvis = new(0, 0, 11 * t.Wave(2)),
            Chest = new(0, 12 * t.Wave(2), -15 * t.Wave(2)),
            Head = new(-10 + 9 * t.Hop(4), 0, 10 * t.Wave(2, 0.1f)),
            LeftFoot = new(0.09f, 0.09f * MathF.Max(0, t.Wave(2)), 0),
            RightFoot = new(0.09f, 0.09f * MathF.Max(0, -t.Wave(2)), 0),
        };
}

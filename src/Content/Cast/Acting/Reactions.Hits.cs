using static HiddenHorns.Content.Cast.Stances;

namespace HiddenHorns.Content.Cast;

internal static partial class Reactions
{
    /// <summary>A star jump that will not stop, with the head rattling loose.</summary>
    private static Stance Jolting(Moment t) =>
        new()
        {
            Shift = new(0.04f * t.Wave(13), 0.14f + 0.04f * t.Wave(11), 0),
            Chest = new(0, 0, 9 * t.Flip(7)),
            Head = new(-8, 0, -14 * t.Flip(7)),
            Left = new(0.7f, 1.35f + 0.22f * t.Flip(9), 0.05f),
            Right = new(0.7f, 1.35f - 0.22f * t.Flip(8), 0.05f),
            LeftFoot = new(0.33f, 0.16f + 0.1f * t.Flip(8), 0),
            RightFoot = new(0.33f, 0.16f + 0.1f * t.Flip(9), 0),
            Stretch = 0.09f * t.Wave(10),
            Swell = 0.12f + 0.1f * t.Wave(6),
            Neck = 0.07f * t.Hop(9),
        };

    /// <summary>Reels, raises a finger as if to object, and goes over like a plank as the feet shoot away.</summary>
    private static Stance KeelingOver(Moment t)
    {
        var reeling = new Stance
        {
            Hips = new(0.07f * t.Shiver(2), -0.1f, 0.07f * t.Shiver(2, 0.25f)),
            Chest = new(14 * t.Shiver(2, 0.15f), 0, -16 * t.Shiver(2, -0.1f)),
            Head = new(-8, 0, -18 * t.Shiver(2, -0.25f)),
        };
        var objecting = new Stance
        {
            Right = new(0.5f, 1.55f, 0.2f),
            Left = OnHip,
            Stretch = 0.07f,
        };
        var fall = t.Ramp(1.15f, 2, Ease.OutBounce);
        var kick = t.Ramp(1.5f, 1.8f) * (0.3f + 0.08f * t.Shiver(7));
        var (sin, cos) = float.SinCosPi(fall * 0.47f);
        return reeling.To(objecting, t.Ramp(0.7f, 0.9f, Ease.OutBack)) with
        {
            Spin = new(0, 0, 85 * fall),
            Shift = new(0.35f * sin, 0.68f * (cos - 1) + 0.24f * sin, 0),
            RightFoot = new(0.03f + kick, kick / 2, 0),
        };
    }

    /// <summary>Blown head over heels, to land on the seat of the trousers with a bounce.</summary>
    private static Stance Somersaulting(Moment t)
    {
        var flying = new Stance
        {
            Hands = Aloft,
            Feet = new(0.25f, 0.2f, 0.25f),
            Chest = new(15, 0, 0),
        };
        return flying.To(Dazed(t), t.Ramp(0.55f, 0.8f)) with
        {
            Shift = new(0, 1.25f * t.Leap(0, 0.8f) + 0.22f * t.Leap(0.9f, 1.2f), -0.5f * t.Ramp(0, 0.8f, Ease.OutQuad)),
            Spin = new(-360 * t.Ramp(0, 0.75f), 0, 0),
            Stretch = -0.35f * t.Leap(0.76f, 0.95f) - 0.2f * t.Twang(1.2f, 3),
        };
    }

    private static Stance Landed(Moment t) => Dazed(t) with { Shift = new(0, 0, -0.5f) };

    /// <summary>The head twangs, the hands feel for the arrow, and on finding it the owner faints.</summary>
    private static Stance Swooning(Moment t)
    {
        var struck = new Stance
        {
            Hands = Outstretched,
            Head = new(-5, 0, 38 * t.Twang(0, 6, fading: 4)),
            Chest = new(0, 0, 12 * t.Twang(0.04f, 6, fading: 4)),
            Stretch = 0.08f,
        };
        var feeling = struck with
        {
            Left = new(0.52f, 1.5f + 0.05f * t.Shiver(6), 0.05f),
            Right = new(0.52f, 1.6f - 0.05f * t.Shiver(6), 0.05f),
            Hips = new(0.02f * t.Shiver(9), -0.12f, 0),
            Stretch = 0,
        };
        var fallen = struck.To(feeling, t.Ramp(0.45f, 0.65f)).To(Floored(t), t.Ramp(1.15f, 1.9f, Ease.OutBounce));
        return fallen with { Spin = fallen.Spin.WithY(55 * t.Ramp(1.1f, 1.5f)) };
    }

    /// <summary>One blow of the bone: squashed like a concertina, and springing back for the next.</summary>
    private static Stance Flattened(Moment t)
    {
        var blow = 1 - t.Ramp(0.06f, 0.4f, Ease.OutBack) + t.Ramp(0.43f, Gags.BonkSeconds);
        return new Stance { Hands = OnCheek, Head = new(-14, 0, 10 * t.Wave(2)) }.To(
            new()
            {
                Hips = new(0, -0.16f, 0),
                Hands = Outstretched,
                Feet = new(0.14f, 0, 0),
                Stretch = -0.32f,
                Neck = -0.1f,
            },
            blow
        );
    }

    /// <summary>Held off the ground with the legs still running, while every squeeze blows up the head.</summary>
    private static Stance Wriggling(Moment t) =>
        Striding(t, 2, 1) with
        {
            Shift = new(0, 0.45f, 0),
            Pelvis = default,
            Chest = new(0, 0, 8 * t.Wave(1)),
            Left = Aloft + new Vector3(0.2f, -0.2f, 0) * t.Hop(4),
            Right = Aloft + new Vector3(0.2f, -0.2f, 0) * t.Hop(4, 0.5f),
            Swell = 0.15f + 0.35f * t.Hop(1),
        };

    /// <summary>Hops back onto the feet and shakes the head clear.</summary>
    private static Stance Rising(Stance down, Moment t)
    {
        var up = down.To(
            new() { Hands = OnHip, Head = new(-5, 35 * t.Twang(0.6f, 5, fading: 3), 0) },
            t.Ramp(0.1f, 0.5f)
        );
        return up with
        {
            Shift = up.Shift + Vector3.UnitY * 0.45f * t.Leap(0.1f, 0.6f),
            Stretch = -0.22f * t.Twang(0.58f, 2.5f),
        };
    }
}

namespace HiddenHorns.Content.Cast;

/// <summary>The stances that most clips start from, and the places where hands tend to go.</summary>
public static class Stances
{
    /// <summary>How high a seat is for someone of the usual height.</summary>
    public const float SeatHeight = 0.42f;

    public static readonly Vector3 OnHip = new(0.28f, 0.76f, 0.06f);
    public static readonly Vector3 OnHead = new(0.33f, 1.66f, 0.12f);
    public static readonly Vector3 OnCheek = new(0.27f, 1.33f, 0.27f);
    public static readonly Vector3 OnBelly = new(0.14f, 0.84f, 0.27f);
    public static readonly Vector3 Aloft = new(0.52f, 1.6f, 0.08f);
    public static readonly Vector3 Outstretched = new(0.76f, 1.15f, 0.05f);

    /// <summary>Breathing, and shifting from foot to foot.</summary>
    public static Stance Standing(Moment t)
    {
        var (sway, breath) = (t.Wave(Beats(t, 3.5f)), t.Wave(Beats(t, 1.6f)));
        return new()
        {
            Hips = new(0.035f * sway, -0.03f + 0.008f * breath, 0),
            Pelvis = new(0, 4 * sway, 3 * sway),
            Chest = new(breath, 0, -2 * sway),
            Head = new(-6 - 2 * breath, 9 * t.Wave(Beats(t, 3.5f), 0.3f), -4 * sway),
            Hands = new(0.38f, 0.63f + 0.012f * breath, 0.07f + 0.02f * sway),
            Stretch = 0.012f * breath,
        };
    }

    /// <summary>On a seat, swinging the feet.</summary>
    public static Stance Seated(Moment t) =>
        Standing(t) with
        {
            Hips = new(0, SeatHeight - 0.55f, 0),
            Pelvis = default,
            Hands = new(0.2f, 0.8f, 0.3f),
            LeftFoot = new(0.02f, 0.16f, 0.3f + 0.07f * t.Wave(Beats(t, 1.2f))),
            RightFoot = new(0.02f, 0.16f, 0.3f - 0.07f * t.Wave(Beats(t, 1.2f))),
        };

    /// <summary>Sat down hard on the ground, with the world going round.</summary>
    public static Stance Dazed(Moment t) =>
        new()
        {
            Hips = new(0, -0.52f, 0),
            Chest = new(-6 + 6 * t.Shiver(1), 0, 8 * t.Shiver(1, 0.25f)),
            Head = new(-8 + 10 * t.Shiver(1, -0.1f), 0, 15 * t.Shiver(1, 0.15f)),
            Hands = new(0.5f, 0.66f, -0.04f),
            Feet = new(0.25f, 0.04f, 0.47f),
        };

    /// <summary>Flat on the back, with the feet in the air and the chin on the chest.</summary>
    public static Stance Floored(Moment t) =>
        new()
        {
            Spin = new(-84, 0, 0),
            Shift = new(0, -0.46f, -0.45f),
            Head = new(38, 0, 12 * t.Shiver(1)),
            Hands = Outstretched,
            LeftFoot = new(0.3f, 0.42f + 0.06f * t.Shiver(1), 0.45f),
            RightFoot = new(0.3f, 0.42f + 0.1f * t.Shiver(6) * MathF.Max(0, t.Shiver(1)), 0.45f),
        };

    public static Stance Crouched(Moment t) =>
        new()
        {
            Hips = new(0.012f * t.Shiver(11), -0.33f, -0.1f),
            Chest = new(22, 0, 0),
            Head = new(-22, 0, 0),
            Hands = OnHead,
            Feet = new(0.08f, 0, 0),
            Neck = -0.05f,
        };

    /// <param name="effort">From 0, a stroll, to 1, a sprint.</param>
    public static Stance Striding(Moment t, int strides, float effort)
    {
        var (swing, lift) = (t.Wave(strides), t.Wave(strides, 0.25f));
        var (reach, step) = (0.22f + 0.17f * effort, 0.1f + 0.22f * effort);
        var (hand, pump) = (new Vector3(0.36f, 0.66f + 0.25f * effort, 0.06f + 0.1f * effort), 0.2f + 0.1f * effort);
        return new()
        {
            Shift = new(0, 0.12f * effort * MathF.Abs(swing), 0),
            Hips = new(0, -0.07f + 0.05f * (1 - effort) * MathF.Abs(lift), 0),
            Pelvis = new(8 * effort, -8 * swing, 0),
            Chest = new(2 + 8 * effort, 17 * swing, 2 * lift),
            Head = new(-6 - 14 * effort, -8 * swing, -3 * lift),
            Left = hand + new Vector3(0, effort * 0.4f, 1) * pump * swing,
            Right = hand - new Vector3(0, effort * 0.4f, 1) * pump * swing,
            LeftFoot = new(0, step * MathF.Max(0, -lift), -reach * swing),
            RightFoot = new(0, step * MathF.Max(0, lift), reach * swing),
        };
    }

    /// <summary>The whole number of beats of about that length which fits the clip.</summary>
    private static int Beats(Moment t, float seconds) => Math.Max(1, (int)MathF.Round(t.Length / seconds));
}

namespace HiddenHorns.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    /// <summary>The default.</summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    OutCubic,
    InBack,
    OutBack,
    OutBounce,
}

/// <summary>The curves behind the eases.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far the change has come at a share of the time, which is clamped to 0 to 1.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.OutQuad => t * (2 - t),
            Ease.InQuad => t * t,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };

    private static float Bounce(float x)
    {
        var (peakTime, peak) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - peakTime) * (x - peakTime) + peak;
    }
}

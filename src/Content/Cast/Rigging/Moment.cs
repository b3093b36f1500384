namespace HiddenHorns.Content.Cast;

/// <summary>A moment of a clip, with the rhythms that poses are written in.</summary>
public readonly record struct Moment(float Seconds, float Length)
{
    /// <summary>Swings between -1 and 1 a whole number of times in the clip, so that a loop has no seam.</summary>
    public float Wave(int cycles, float lead = 0) => float.SinPi(2 * (cycles * Seconds / Length + lead));

    /// <summary>A wave that lingers at either end and snaps across.</summary>
    public float Flip(int cycles, float lead = 0) => MathF.Tanh(3.5f * Wave(cycles, lead));

    /// <summary>Bounces from 0 to 1 and back a number of times in the clip.</summary>
    public float Hop(int hops, float lead = 0) => MathF.Abs(float.SinPi(hops * Seconds / Length + lead));

    /// <summary>Swings between -1 and 1 so many times a second.</summary>
    public float Shiver(float hertz, float lead = 0) => float.SinPi(2 * (hertz * Seconds + lead));

    /// <summary>A shiver that starts at a time and dies away.</summary>
    public float Twang(float from, float hertz, float fading = 5) =>
        Seconds < from ? 0 : float.SinPi(2 * hertz * (Seconds - from)) * MathF.Exp(-fading * (Seconds - from));

    /// <summary>Goes from 0 to 1 between two times.</summary>
    public float Ramp(float from, float to, Ease ease = Ease.InOutSine) => ease.At((Seconds - from) / (to - from));

    /// <summary>Rises to 1 after one time, and is back at 0 by another.</summary>
    public float During(float from, float to, float easing = 0.25f) =>
        Ramp(from, from + easing) - Ramp(to - easing, to);

    /// <summary>The height of a jump between two times, from 0 to 1 and back.</summary>
    public float Leap(float from, float to)
    {
        var share = Ramp(from, to, Ease.Linear);
        return 4 * share * (1 - share);
    }
}

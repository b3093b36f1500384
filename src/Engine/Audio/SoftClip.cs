using System.Runtime.CompilerServices;

namespace HiddenHorns.Engine;

/// <summary>Rounds off the peaks of a sound so that they stay below full scale, and leaves the rest untouched.</summary>
public static class SoftClip
{
    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Apply(float sample)
    {
        const float headroom = Ceiling - Knee;
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * excess / (headroom + excess), sample);
    }
}

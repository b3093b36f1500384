/*
 * Produces the raw samples of one tone, a block per call to Fill. The phase and the noise state
 * carry over between calls, so consecutive blocks join without a click. Phases are counted in
 * turns, from 0 up to but not including 1, and Wrap brings them back into that range after every
 * addition.
 */
using System.Runtime.CompilerServices;

namespace HiddenHorns.Content.Sounds;

/// <summary>Draws a wave block after block, with its sharp edges rounded so that high notes stay clean.</summary>
internal struct Oscillator(Wave wave, uint seed)
{
    private double _phase;
    private double _overtonePhase;
    /// <summary>
    /// The shifts in NextNoise would turn a zero into zero for ever, so the lowest bit is set.
    /// Seeds 6 and 7 therefore give the same noise.
    /// </summary>
    private uint _noise = seed | 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> block, double hertz, double overtoneRatio, double overtoneDepth)
    {
        double step = hertz / AudioClip.SampleRate;
        foreach (ref float sample in block)
        {
            double phase = _phase = Wrap(_phase + step);
            if (overtoneDepth > 0)
            {
                _overtonePhase = Wrap(_overtonePhase + step * overtoneRatio);
                // The depth is in radians, hence the division into turns. Only the local phase is
                // bent: _phase runs on evenly, so the note does not drift.
                phase = Wrap(phase + Sine(_overtonePhase) * overtoneDepth / Math.Tau);
            }
            // The square is a saw minus the same saw half a turn on: at phase 0.25 that is 0.7 *
            // (-0.5 - 0.5) = -0.7, and at 0.75 it is 0.7.
            sample = (float)(
                wave switch
                {
                    Wave.Sine => Sine(phase),
                    Wave.Triangle => 1 - 4 * Math.Abs(Wrap(phase + 0.25) - 0.5),
                    Wave.Saw => Saw(phase, step),
                    Wave.Square => 0.7 * (Saw(phase, step) - Saw(Wrap(phase + 0.5), step)),
                    _ => NextNoise(),
                }
            );
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Wrap(double phase) => phase - Math.Floor(phase);

    /// <summary>A corrected parabola: within a thousandth of the true sine, and several times faster.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Sine(double phase)
    {
        double x = 1 - 2 * phase;
        double parabola = 4 * x * (1 - Math.Abs(x));
        return parabola * (0.775 + 0.225 * Math.Abs(parabola));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Saw(double phase, double step)
    {
        double ramp = 2 * phase - 1;
        double fromEdge = Math.Min(phase, 1 - phase);
        // Only samples within one step of the jump are bent towards zero. With phase 0.99 and step
        // 0.02 the ramp is 0.98 and the nearness 0.5, which gives 0.73. A step of 0 returns here,
        // before the division.
        if (fromEdge >= step)
            return ramp;
        double nearness = 1 - fromEdge / step;
        return ramp - Math.CopySign(nearness * nearness, ramp);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private double NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (double)int.MaxValue;
    }
}

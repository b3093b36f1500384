/*
 * Adds reverb to a stream of samples, one per call to Next. Each sample enters four delay rings in
 * parallel, their damped outputs are summed and sent through two more rings in series, and the
 * result is added to the dry input. The rings remember what went before, so a Room belongs to one
 * clip.
 */
using System.Runtime.CompilerServices;

namespace HiddenHorns.Content.Sounds;

/// <summary>A short reverb: four damped echoes side by side, smeared by two all-pass stages.</summary>
internal sealed class Room(float wetness)
{
    private const float Feedback = 0.76f;
    private const float Damping = 0.35f;

    /// <summary>
    /// Lengths in samples, without a common factor, so that the repeats of the four echoes seldom
    /// coincide.
    /// </summary>
    private readonly Delay[] _echoes = [new(1187), new(1381), new(1583), new(1777)];
    private readonly Delay[] _smears = [new(241), new(523)];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(float input)
    {
        // Keeps a dying echo out of the denormal range, where arithmetic is very slow.
        const float bias = 1e-15f;
        float wet = 0;
        // Delay is a struct, so without the ref the loop would advance a copy and lose its
        // position and damping.
        foreach (ref var echo in _echoes.AsSpan())
        {
            echo.Damped = echo.Oldest * (1 - Damping) + echo.Damped * Damping;
            wet += echo.Damped;
            echo.Push(input + bias + echo.Damped * Feedback);
        }
        foreach (ref var smear in _smears.AsSpan())
        {
            float delayed = smear.Oldest;
            float fed = wet + delayed / 2;
            smear.Push(fed);
            wet = delayed - fed / 2;
        }
        return input + wet * wetness / 2;
    }

    private struct Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _index;

        public float Damped;

        /// <summary>
        /// The slot about to be overwritten, written a full length of pushes ago, so it must be
        /// read before Push.
        /// </summary>
        public readonly float Oldest => _samples[_index];

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Push(float sample)
        {
            _samples[_index] = sample;
            if (++_index == _samples.Length)
                _index = 0;
        }
    }
}

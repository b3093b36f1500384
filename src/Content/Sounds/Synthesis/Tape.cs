using System.Buffers;
using System.Runtime.CompilerServices;

namespace HiddenHorns.Content.Sounds;

/// <summary>The buffer that a clip is recorded and finished on. On a loop, what runs off the end comes in at the start.</summary>
internal sealed class Tape : IDisposable
{
    /// <summary>How far past full scale the crack of a bang may go before it is rounded off, to give its body room.</summary>
    private const float HighestPeak = 1.6f;

    /// <summary>
    /// The effects are made in a burst at the start and pass their tapes on to each other. A track of music is made
    /// alone and long after, and a pool would only keep its tape for nothing.
    /// </summary>
    private const double LongestShared = 10;

    private readonly float[] _buffer;
    private readonly int _length;
    private readonly bool _loops;
    private readonly bool _isShared;
    private uint _seed;

    public Tape(double seconds, bool loops)
    {
        _length = SamplesIn(seconds);
        _loops = loops;
        _isShared = seconds <= LongestShared;
        _buffer = _isShared ? ArrayPool<float>.Shared.Rent(_length) : new float[_length];
        Samples.Clear();
    }

    private Span<float> Samples => _buffer.AsSpan(0, _length);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    public uint NextSeed() => _seed += 0x9E3779B9;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(int start, ReadOnlySpan<float> block)
    {
        while (!block.IsEmpty && (_loops || start < _length))
        {
            var target = Samples[(start % _length)..];
            int count = Math.Min(block.Length, target.Length);
            for (int i = 0; i < count; i++)
                target[i] += block[i];
            block = block[count..];
            start += count;
        }
    }

    /// <summary>Adds the reverb and takes out the rumble. A loop hears its own end first, so its seam is not heard.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void PlayIn(Room room)
    {
        var rumble = new Filter();
        rumble.Tune(Band.High, hertz: 30, resonance: 0.7);
        for (int i = _loops ? -SamplesIn(2) : 0; i < 0; i++)
            room.Next(rumble.Next(_buffer[(i % _length + _length) % _length]));
        foreach (ref float sample in Samples)
            sample = room.Next(rumble.Next(sample));
    }

    public void Fade(double inSeconds, double outSeconds)
    {
        for (int i = 0, count = SamplesIn(inSeconds); i < count; i++)
            _buffer[i] *= (float)i / count;
        for (int i = 0, count = SamplesIn(outSeconds); i < count; i++)
            _buffer[_length - 1 - i] *= (float)i / count;
    }

    /// <summary>
    /// The finished samples, scaled to this loudness or as near to it as their peak allows. A steady sound is measured
    /// over its whole length, anything else by its loudest tenth of a second.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public short[] Master(double loudness, bool isSteady)
    {
        float peak = 0;
        foreach (float sample in Samples)
            peak = Math.Max(peak, Math.Abs(sample));
        float gain = (float)Math.Min(loudness / MeasureLoudness(isSteady), HighestPeak / peak);
        var result = new short[_length];
        for (int i = 0; i < _length; i++)
            result[i] = (short)MathF.Round(SoftClip.Apply(_buffer[i] * gain) * short.MaxValue);
        return result;
    }

    public void Dispose()
    {
        if (_isShared)
            ArrayPool<float>.Shared.Return(_buffer);
    }

    /// <summary>
    /// The level of the loudest tenth of a second, or of the whole length, leaving out the deep bass that the ear hardly
    /// counts.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private double MeasureLoudness(bool overAll)
    {
        const float smoothing = 10f / AudioClip.SampleRate;
        var ear = new Filter();
        ear.Tune(Band.High, hertz: 110, resonance: 0.6);
        float power = 0;
        float highest = 0;
        double total = 0;
        foreach (float sample in Samples)
        {
            float heard = ear.Next(sample);
            power += (heard * heard - power) * smoothing;
            highest = Math.Max(highest, power);
            total += heard * heard;
        }
        return Math.Sqrt(overAll ? total / _length : highest);
    }
}

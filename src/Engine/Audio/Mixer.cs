namespace HiddenHorns.Engine;

/// <summary>Turns the voices of a world into one stream of mono samples at <see cref="AudioClip.SampleRate"/>.</summary>
public sealed class Mixer
{
    private const int MostChannels = 64;

    /// <summary>What the limiter keeps of a peak from one sample to the next: it lets go in about a tenth of a second.</summary>
    private const float LimiterHold = 1 - 10f / AudioClip.SampleRate;

    private readonly Lock _lock = new();
    private readonly MixerChannel[] _channels = new MixerChannel[MostChannels];
    private int _count;
    private float _peak = 1;

    /// <summary>Takes note of what started, stopped or changed. Call it after every frame, on the world's thread.</summary>
    public void Follow(World world)
    {
        lock (_lock)
        {
            for (var i = _count - 1; i >= 0; i--)
            {
                _channels[i].Follow(world.IsPaused);
                if (!_channels[i].IsDone)
                    continue;
                _channels[i].Voice.IsMixed = false;
                _channels[i] = _channels[--_count];
                _channels[_count] = default;
            }

            for (var i = 0; i < world.Voices.Count && !world.IsPaused && _count < MostChannels; i++)
            {
                if (world.Voices[i] is not { IsSounding: true, Clip.IsReady: true } voice || HasChannel(voice))
                    continue;
                voice.IsMixed = true;
                _channels[_count++] = new MixerChannel(voice);
            }
        }
    }

    /// <summary>Writes the next samples, all short of full scale. Any thread may call it.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (ref var channel in _channels.AsSpan(0, _count))
                channel.AddTo(output);
            foreach (ref var sample in output)
            {
                _peak = Math.Max(Math.Max(1, Math.Abs(sample)), _peak * LimiterHold);
                sample = SoftClip.Apply(sample / _peak);
            }
        }
    }

    private bool HasChannel(Voice voice)
    {
        foreach (ref var channel in _channels.AsSpan(0, _count))
        {
            if (channel.Voice == voice)
                return true;
        }
        return false;
    }
}

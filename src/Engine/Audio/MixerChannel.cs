using System.Runtime.CompilerServices;

namespace HiddenHorns.Engine;

/// <summary>The mixer's place in one voice. It runs on the sound card's clock, so a clip rings out to its last sample.</summary>
internal struct MixerChannel
{
    private const float FadeSeconds = 0.006f;
    private const float FadeStep = 1 / (FadeSeconds * AudioClip.SampleRate);

    /// <summary>A one-shot whose clip is ready later than this skips what it missed, to stay with the picture.</summary>
    private const float LateSeconds = 0.15f;

    private readonly short[] _samples;
    private int _position;
    private bool _loops;
    private bool _isHeld;
    private float _volume;
    private float _gain;

    public MixerChannel(Voice voice)
    {
        Voice = voice;
        _samples = voice.Clip.Samples;
        Follow(isPaused: false);
        if (!voice.Loops && voice.Age > LateSeconds)
            _position = (int)(voice.Age * AudioClip.SampleRate);
        else
            _gain = _volume;
    }

    public Voice Voice { get; }

    public readonly bool IsDone => !Voice.IsSounding && (HasRunOut || (Voice.WasStopped && _gain == 0));

    private readonly bool HasRunOut => !_loops && _position >= _samples.Length;

    public void Follow(bool isPaused)
    {
        _loops = Voice.Loops;
        _isHeld = isPaused;
        _volume = isPaused || Voice.WasStopped ? 0 : Voice.Source.Volume;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            _gain += Math.Clamp(_volume - _gain, -FadeStep, FadeStep);
            if (HasRunOut || (_isHeld && _gain == 0))
                return;
            if (_position >= _samples.Length)
                _position = 0;
            // A track that is played only once has no tail of its own.
            var ending = _loops ? 1 : Math.Min(1, (_samples.Length - _position) * FadeStep);
            sample += _samples[_position++] * _gain * ending / short.MaxValue;
        }
    }
}

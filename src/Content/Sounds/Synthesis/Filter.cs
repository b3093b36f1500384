using System.Runtime.CompilerServices;

namespace HiddenHorns.Content.Sounds;

/// <summary>The part of the spectrum that a filter lets through.</summary>
internal enum Band
{
    Low,
    Middle,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
internal struct Filter
{
    private const double Nyquist = AudioClip.SampleRate / 2.0;

    private Band _band;
    private double _hertz;
    private float _slope;
    private float _damping;
    private float _scale;
    private float _middleState;
    private float _lowState;

    /// <summary>The gain that gives white noise back the power that the filter takes from it.</summary>
    public double NoiseMakeUp { get; private set; }

    public void Tune(Band band, double hertz, double resonance)
    {
        if (hertz == _hertz)
            return;
        (_band, _hertz) = (band, hertz);
        _slope = (float)Math.Tan(Math.PI / 2 * Math.Min(hertz / Nyquist, 0.9));
        _damping = (float)(1 / resonance);
        _scale = 1 / (1 + _slope * (_slope + _damping));
        double width = band switch
        {
            Band.Low => hertz * resonance * Math.PI / 2,
            Band.Middle => hertz / resonance * Math.PI / 2,
            _ => Nyquist - hertz,
        };
        NoiseMakeUp = Math.Sqrt(Nyquist / width);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> block)
    {
        var running = this;
        foreach (ref float sample in block)
            sample = running.Next(sample);
        this = running;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float input)
    {
        // Keeps the state out of the denormal range, where arithmetic is very slow.
        const float bias = 1e-15f;
        float middle = _scale * (_middleState + _slope * (input + bias - _lowState));
        float low = _lowState + _slope * middle;
        _middleState = 2 * middle - _middleState;
        _lowState = 2 * low - _lowState;
        return _band switch
        {
            Band.Low => low,
            Band.Middle => _damping * middle,
            _ => input - _damping * middle - low,
        };
    }
}

namespace HiddenHorns.Content.Sounds;

/// <summary>The raw shape of a tone.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One oscillator with its envelope and filter. A list of hertz is a glide through evenly spaced points.</summary>
internal sealed partial record Tone(Wave Wave, double Seconds, double[] Pitch) : Sound
{
    private double Attack { get; init; } = 0.002;
    private double Release { get; init; } = 0.012;
    private double Decay { get; init; }
    private (double Rate, double Semitones) Vibrato { get; init; }
    private (double Rate, double Depth) Tremolo { get; init; }
    private (double Ratio, double Depth) Overtone { get; init; }
    private (Band Band, double Resonance, double[] Cutoff)? Sweep { get; init; }
    private string? Vowels { get; init; }
    private double Drive { get; init; }

    public Tone Ramps(double attack, double release) => this with { Attack = attack, Release = release };

    /// <summary>Rises until <paramref name="peak"/>, a fraction of its length, and sinks from there.</summary>
    public Tone Swell(double peak = 0.5) => Ramps(Seconds * peak, Seconds * (1 - peak));

    /// <summary>Loses this many decibels over its length.</summary>
    public Tone Dies(double decibels = 42) => this with { Decay = decibels * Math.Log(10) / 20 };

    public Tone Wobble(double rate, double semitones) => this with { Vibrato = (rate, semitones) };

    public Tone Flutter(double rate, double depth = 1) => this with { Tremolo = (rate, depth) };

    /// <summary>Bends the wave with a second one, less as the tone dies. An uneven ratio sounds like metal.</summary>
    public Tone Clang(double ratio, double depth) => this with { Overtone = (ratio, depth) };

    public Tone Below(params double[] hertz) => this with { Sweep = (Band.Low, 0.9, hertz) };

    public Tone Above(params double[] hertz) => this with { Sweep = (Band.High, 0.7, hertz) };

    public Tone Around(params double[] hertz) => this with { Sweep = (Band.Middle, 1.6, hertz) };

    /// <summary>Sharpens the filter that was just chosen.</summary>
    public Tone Resonant(double resonance) => this with { Sweep = Sweep!.Value with { Resonance = resonance } };

    /// <summary>Passes the tone through a mouth that glides through these vowels.</summary>
    public Tone Saying(string vowels) => this with { Vowels = vowels };

    public Tone Overdriven(double drive) => this with { Drive = drive };

    /// <summary>Runs a little past its length, to cross-fade into its own start when it fills a loop.</summary>
    public Tone Seamless()
    {
        const double overlap = 0.25;
        return Ramps(overlap, overlap) with { Seconds = Seconds + overlap };
    }
}

namespace HiddenHorns.Content.Sounds;

/// <summary>How loud a clip is made. The whole mix of the game is set here.</summary>
internal static class Loudness
{
    public const double Ambience = 0.04;
    public const double Music = 0.055;

    /// <summary>
    /// A steady tone over its whole loop. The music is levelled by its loudest moments, and over a stretch of seconds
    /// sits about 3.5 dB under them, so this keeps a hum some 6 dB under the music: heard, yet never over the tune.
    /// </summary>
    public const double Hum = 0.018;

    public const double Soft = 0.08;
    public const double Normal = 0.14;
    public const double Loud = 0.18;
}

/// <summary>Says how the clip of one key is made, without making it.</summary>
internal sealed record Recipe(Enum Key, double Seconds, Func<Sound> Compose, double Level, double Reverb)
{
    /// <summary>The seconds of fade at each end. A loop has none.</summary>
    private (double In, double Out)? Fades { get; init; }

    /// <summary>Whether its loudness is that of its whole length rather than of its loudest moment.</summary>
    private bool IsSteady { get; init; }

    public static Recipe Effect(
        Enum key,
        double seconds,
        Func<Sound> compose,
        double level = Loudness.Normal,
        double reverb = 0.1
    ) => new(key, seconds, compose, level, reverb) { Fades = (0, seconds / 8) };

    public static Recipe Loop(
        Enum key,
        double seconds,
        Func<Sound> compose,
        double level = Loudness.Soft,
        double reverb = 0.1
    ) => new(key, seconds, compose, level, reverb);

    /// <summary>
    /// A tone that holds while it loops, such as a hum. Its loudest tenth of a second is hardly louder than the rest, so
    /// levelled like an effect it would stand well over music of the same level; it is levelled by its whole loop.
    /// </summary>
    public static Recipe Hum(Enum key, double seconds, Func<Sound> compose) =>
        new(key, seconds, compose, Loudness.Hum, Reverb: 0.1) { IsSteady = true };

    /// <summary>The sound of a place, which drifts in and out once as its level begins.</summary>
    public static Recipe Ambience(Enum key, double seconds, Func<Sound> compose, double reverb = 0.3) =>
        new(key, seconds, compose, Loudness.Ambience, reverb) { Fades = (1.5, 3) };

    public static Recipe Track(Enum key, Song song) =>
        Loop(key, song.Seconds, song.Compose, Loudness.Music, reverb: 0.2);

    public AudioClip ToClip() => new(Key.ToString(), (float)Seconds, Synthesise);

    private short[] Synthesise()
    {
        using var tape = new Tape(Seconds, loops: Fades is null);
        Compose().RecordOn(tape, at: 0, gain: 1);
        tape.PlayIn(new Room((float)Reverb));
        if (Fades is var (fadeIn, fadeOut))
            tape.Fade(fadeIn, fadeOut);
        return tape.Master(Level, IsSteady);
    }
}

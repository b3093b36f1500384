namespace HiddenHorns.Engine;

/// <summary>One playing of a clip, as the mixer sees it.</summary>
public sealed class Voice
{
    private readonly double _startTime = World.Current.RealTime;

    internal Voice(AudioSource source, AudioClip clip) => (Source, Clip) = (source, clip);

    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    public bool Loops { get; internal set; }

    /// <summary>Cut short, rather than played to its end.</summary>
    public bool WasStopped { get; internal set; }

    /// <summary>Seconds since it began, by the world's clock.</summary>
    public float Age => (float)(World.Current.RealTime - _startTime);

    public bool IsSounding => !WasStopped && (Loops || Age < Clip.Seconds);
}

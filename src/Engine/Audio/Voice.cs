using System.Diagnostics.CodeAnalysis;

namespace HiddenHorns.Engine;

/// <summary>
/// One playing of a clip, as the mixer sees it. Once it is silent and no mixer plays it, its source sounds it again for
/// another clip, since sounds start in mid-scan, where nothing may be allocated.
/// </summary>
public sealed class Voice
{
    private double _startTime;

    internal Voice(AudioSource source, AudioClip clip)
    {
        Source = source;
        Begin(clip);
    }

    public AudioSource Source { get; }
    public AudioClip Clip { get; private set; }
    public bool Loops { get; internal set; }

    /// <summary>Cut short, rather than played to its end.</summary>
    public bool WasStopped { get; internal set; }

    /// <summary>Seconds since it began, by the world's clock.</summary>
    public float Age => (float)(World.Current.RealTime - _startTime);

    public bool IsSounding => !WasStopped && (Loops || Age < Clip.Seconds);

    /// <summary>In the world's list of voices.</summary>
    internal bool IsListed { get; set; }

    /// <summary>In a mixer's channels, if only for the end of its fade.</summary>
    internal bool IsMixed { get; set; }

    [MemberNotNull(nameof(Clip))]
    internal void Begin(AudioClip clip) =>
        (Clip, _startTime, Loops, WasStopped) = (clip, World.Current.RealTime, false, false);
}

namespace HiddenHorns.Engine;

/// <summary>Plays one clip of its own and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _voices = [];
    private Voice? _own;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool PlaysWhenEnabled { get; init; }

    public bool Loops
    {
        get;
        set
        {
            field = value;
            _own?.Loops = value;
        }
    }

    /// <summary>Whether <see cref="Clip"/> is sounding.</summary>
    public bool IsPlaying => _own is { IsSounding: true };

    internal override FramePhase Phase => FramePhase.Never;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        _own?.WasStopped = true;
        _own = null;
        if (Clip is null || !IsRunning)
            return;
        _own = Sound(Clip);
        _own.Loops = Loops;
    }

    public void PlayOnce(AudioClip clip)
    {
        if (IsRunning)
            Sound(clip);
    }

    /// <summary>Cuts the source's own clip and its one-shots.</summary>
    public void Stop()
    {
        var voices = World.Current.Voices;
        for (var i = 0; i < voices.Count; i++)
            voices[i].WasStopped |= voices[i].Source == this;
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>Sounds a clip in a voice that this source made before and that has done, or else in a new one.</summary>
    private Voice Sound(AudioClip clip)
    {
        var voice = DoneVoice();
        if (voice is null)
            _voices.Add(voice = new(this, clip));
        else
            voice.Begin(clip);
        World.Current.Sound(voice);
        return voice;
    }

    private Voice? DoneVoice()
    {
        foreach (var voice in _voices)
            if (voice is { IsListed: false, IsMixed: false } && voice != _own)
                return voice;
        return null;
    }
}

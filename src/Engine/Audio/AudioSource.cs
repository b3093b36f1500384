namespace HiddenHorns.Engine;

/// <summary>Plays one clip of its own and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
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
        if (Clip is null || !IsRunning)
            return;
        _own = new(this, Clip) { Loops = Loops };
        World.Current.Sound(_own);
    }

    public void PlayOnce(AudioClip clip)
    {
        if (IsRunning)
            World.Current.Sound(new(this, clip));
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
}

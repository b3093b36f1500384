namespace HiddenHorns.Content.Sounds;

/// <summary>A description of something to hear: add sounds to layer them, multiply one to set its level.</summary>
internal abstract record Sound
{
    public static Sound operator +(Sound first, Sound second) => Together([first, second]);

    public static Sound operator *(Sound sound, double gain) => new Layers([sound], Delay: 0, gain);

    public static Sound Together(IEnumerable<Sound> sounds) => new Layers([.. sounds], Delay: 0, Gain: 1);

    public Sound After(double seconds) => new Layers([this], seconds, Gain: 1);

    public abstract void RecordOn(Tape tape, double at, double gain);

    private sealed record Layers(Sound[] Sounds, double Delay, double Gain) : Sound
    {
        public override void RecordOn(Tape tape, double at, double gain)
        {
            foreach (var sound in Sounds)
                sound.RecordOn(tape, at + Delay, gain * Gain);
        }
    }
}

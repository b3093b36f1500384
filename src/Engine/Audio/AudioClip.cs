namespace HiddenHorns.Engine;

/// <summary>A sound whose length is known at once and whose samples are made later, off the frame.</summary>
public sealed class AudioClip(string name, float seconds, Func<short[]> synthesise)
{
    public const int SampleRate = 44100;

    private volatile Lazy<short[]> _samples = new(synthesise);

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Whether reading <see cref="Samples"/> costs nothing.</summary>
    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Mono samples. The first read makes them, on the calling thread.</summary>
    public short[] Samples => _samples.Value;

    /// <summary>Makes the samples on another thread, if they are not made yet.</summary>
    /// <returns>The making, or nothing when the samples are made already.</returns>
    public Task? Prepare()
    {
        var samples = _samples;
        return samples.IsValueCreated ? null : Task.Run(() => samples.Value);
    }

    /// <summary>Lets go of the samples; whatever plays them keeps them, and the next read makes them again.</summary>
    public void Forget()
    {
        if (_samples.IsValueCreated)
            _samples = new(synthesise);
    }
}

namespace HiddenHorns.Engine;

/// <summary>How a tween goes round again.</summary>
public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change spread over time. It plays from the moment it is made, whether or not its target is active, reads its start
/// value on its first step, and ends silently when its target is destroyed.
/// </summary>
public abstract class Tween
{
    private Action? _completed;
    private LoopMode? _loop;
    private float _elapsed;
    private long _cycle;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor stopped.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>A paused tween holds its place.</summary>
    public bool IsPaused { get; set; }

    internal SceneObject? Target { get; }
    internal bool IsRealTime { get; private set; }
    internal float Delay { get; private set; }

    /// <summary>Whether a sequence plays this tween in the runner's place.</summary>
    internal bool IsPartOfSequence { get; set; }

    internal abstract float Length { get; }

    /// <summary>Hands a number that runs from one value to another to <paramref name="apply"/> on every step.</summary>
    public static Tween Value(
        SceneObject? target,
        float from,
        float to,
        float seconds,
        Action<float> apply,
        Ease ease = default
    )
    {
        Action<float> step = t => apply(float.Lerp(from, to, t));
        return Of(target, seconds, ease, () => step);
    }

    /// <summary>Any change at all: <paramref name="begin"/> reads the start values and returns what applies a share of it.</summary>
    public static Tween Of(SceneObject? target, float seconds, Ease ease, Func<Action<float>> begin) =>
        new Change(target, seconds, ease, begin);

    /// <summary>An empty sequence, to be filled in the same frame. It ends silently with its owner.</summary>
    public static Sequence Sequence(SceneObject? owner) => new(owner);

    /// <summary>Adds an action that runs when the tween completes, but not when it is stopped.</summary>
    public Tween Then(Action? action)
    {
        _completed += action;
        return this;
    }

    public Tween After(float delay)
    {
        Delay = delay;
        return this;
    }

    /// <summary>Repeats for ever.</summary>
    public Tween Loop(LoopMode mode = LoopMode.Restart)
    {
        _loop = mode;
        return this;
    }

    public Tween InRealTime()
    {
        IsRealTime = true;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Abandon();
    }

    /// <summary>Jumps to the end and runs the completion. An endless tween has no end, and is only stopped.</summary>
    public void Complete()
    {
        if (!IsPlaying || _loop is not null || Target is { IsDestroyed: true })
        {
            Stop();
            return;
        }
        IsPlaying = false;
        Seek(Length);
        RunCompletion();
    }

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        var time = _elapsed - Delay;
        if (time < 0)
            return;
        if (_loop is { } mode && Length > 0)
            SeekInLoop(time, mode);
        else if (time >= Length - 1e-5f)
            Complete();
        else
            Seek(time);
    }

    internal void RunCompletion() => _completed?.Invoke();

    internal abstract void Seek(float time);

    /// <summary>Undoes whatever must not outlast a stopped tween.</summary>
    internal virtual void Abandon() { }

    private void SeekInLoop(float time, LoopMode mode)
    {
        var cycle = (long)(time / Length);
        if (cycle != _cycle && mode == LoopMode.Restart)
        {
            Seek(Length);
            Seek(0);
        }
        _cycle = cycle;
        var within = time - cycle * Length;
        Seek(mode == LoopMode.Yoyo && cycle % 2 == 1 ? Length - within : within);
    }
}

namespace HiddenHorns.Engine;

/// <summary>
/// One piece of behaviour on a scene object. It wakes when its object first becomes live, is then enabled, and starts
/// just before its first frame.
/// </summary>
public abstract class Component
{
    private bool _isAwake;
    private bool _wasLive;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. Its routines run on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether frames still come while the world is paused.</summary>
    protected internal virtual bool RunsWhilePaused => false;

    /// <summary>When in the frame <see cref="OnFrame"/> runs.</summary>
    internal virtual FramePhase Phase => FramePhase.Update;

    internal bool HasStarted { get; private set; }

    /// <summary>Changes whenever the component's routines are all ended.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Whether the world's list of running components holds this one.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Runs a routine's first step now and the rest on later frames. None starts on an object that is not live.</summary>
    public RunningRoutine Run(Routine routine) => World.Current.Routines.Start(this, routine);

    /// <summary>Calls an action after that many seconds of game time, as a routine of this component.</summary>
    public RunningRoutine After(float seconds, Action action)
    {
        return Run(Timer());

        Routine Timer()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => RoutineEra++;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => World.Current.Doom(this);

    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs after everything else in the frame has moved.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>A collider of this object has begun to touch another.</summary>
    protected internal virtual void OnContact(Collider other) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnQuit() { }

    internal void Refresh()
    {
        if (_wasLive && !Object.IsLive)
            StopRoutines();
        _wasLive = Object.IsLive;
        if (!_isAwake && Object.IsLive)
        {
            _isAwake = true;
            World.Current.Guard(this, static c => c.OnWake());
        }

        var shouldRun = _isAwake && Enabled && Object.IsLive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            World.Current.List(this);
        World.Current.Guard(this, shouldRun ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        StopRoutines();
        if (_isAwake)
            World.Current.Guard(this, static c => c.OnDestroyed());
    }
}

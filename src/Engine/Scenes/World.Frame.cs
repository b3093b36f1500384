namespace HiddenHorns.Engine;

public sealed partial class World
{
    /// <summary>A longer frame is cut to this, so that a stall skips nothing.</summary>
    public const float LongestFrame = 0.1f;

    // Made with the type, for a lambda's delegate is made the first time that it runs, and the first tidy may come in a
    // frame in which the player only scans, which must make nothing.
    private static readonly Action<World> RaiseTidying = static world => world.Tidying?.Invoke();

    private readonly List<Component> _running = [];
    private readonly List<(SceneObject Item, double Time)> _doomedObjects = [];
    private readonly List<Component> _doomedComponents = [];

    /// <summary>Counts the frames in which the world was not paused.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds that the world has run unpaused, whatever the time scale.</summary>
    public double RealTime { get; private set; }

    internal double GameTime { get; private set; }
    internal float FrameSeconds { get; private set; }
    internal float TimeScale { get; set; } = 1;

    /// <summary>Plays one frame.</summary>
    public void Step(float seconds, ReadOnlySpan<PointerEvent> input = default)
    {
        FrameSeconds = MathF.Min(seconds, LongestFrame);
        if (!IsPaused)
        {
            Frame++;
            RealTime += Clock.RealDelta;
            GameTime += Clock.Delta;
        }

        Pointer.Read(input);
        Guard(this, static world => world.WidgetPointer.Step(world.Pointer));
        StartNewcomers();
        Play(FramePhase.Update);
        if (!IsPaused)
        {
            Routines.Step();
            Play(FramePhase.Paths);
            Tweens.Step();
            Play(FramePhase.Animation);
            Colliders.ReportContacts();
        }
        PlayLate();
        DestroyTheDoomed();
        LoadPendingScene();
        ForgetSilentVoices();
        Store.WriteIfAsked();
        if (_framesUntilTidy > 1)
            _framesUntilTidy--;
        else if (_framesUntilTidy == 1 && _tidyWaitsFor.IsCompleted)
        {
            _framesUntilTidy = 0;
            Guard(this, RaiseTidying);
        }
    }

    internal void List(Component component)
    {
        if (component.IsListed || component.Phase == FramePhase.Never)
            return;
        component.IsListed = true;
        _running.Add(component);
    }

    internal void Doom(SceneObject item, float afterSeconds) => _doomedObjects.Add((item, GameTime + afterSeconds));

    internal void Doom(Component component) => _doomedComponents.Add(component);

    private bool TakesFrames(Component component) => component.IsRunning && (!IsPaused || component.RunsWhilePaused);

    private void StartNewcomers()
    {
        _running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        for (var i = 0; i < _running.Count; i++)
            if (_running[i] is { HasStarted: false } newcomer && TakesFrames(newcomer))
                Guard(newcomer, static c => c.Start());
    }

    private void Play(FramePhase phase)
    {
        for (var i = 0; i < _running.Count; i++)
        {
            var component = _running[i];
            if (component.Phase != phase || !TakesFrames(component))
                continue;
            // The engine's own components take their turn in the frame that made them, so nothing is drawn unposed.
            if (!component.HasStarted && phase != FramePhase.Update)
                Guard(component, static c => c.Start());
            if (component.HasStarted)
                Guard(component, static c => c.OnFrame());
        }
    }

    private void PlayLate()
    {
        for (var i = 0; i < _running.Count; i++)
            if (_running[i] is { HasStarted: true } component && TakesFrames(component))
                Guard(component, static c => c.OnLateFrame());
    }

    private void DestroyTheDoomed()
    {
        for (var i = 0; i < _doomedObjects.Count; i++)
            if (_doomedObjects[i].Time <= GameTime)
                _doomedObjects[i].Item.DestroyNow();
        _doomedObjects.RemoveAll(static doomed => doomed.Item.IsDestroyed);

        for (var i = 0; i < _doomedComponents.Count; i++)
        {
            _doomedComponents[i].DestroyNow();
            _doomedComponents[i].Object.Remove(_doomedComponents[i]);
        }
        _doomedComponents.Clear();
    }
}

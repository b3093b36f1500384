namespace HiddenHorns.Engine;

/// <summary>One run of a game: its scene, its clocks and its store. One world is current at a time.</summary>
public sealed partial class World : IDisposable
{
    private static World? _current;
    private string? _sceneToLoad;
    private int _framesUntilTidy;
    private Task _tidyWaitsFor = Task.CompletedTask;

    public World(string dataFolder, int seed)
    {
        _current?.Dispose();
        _current = this;
        DataFolder = dataFolder;
        Random = new(seed);
        Store = new(dataFolder, Console.Error.WriteLine);
    }

    /// <summary>A log line, while the log is on.</summary>
    public event Action<LogLevel, string>? Logged;

    /// <summary>An exception in one component's step. The frame goes on; with no listener it is thrown.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The window has come back from being minimised.</summary>
    public event Action? Foregrounded;

    /// <summary>The end of the frame after one that asked for it: a moment to give back memory that the game let go of.</summary>
    public event Action? Tidying;

    public static World Current => _current ?? throw new InvalidOperationException("There is no world.");

    /// <summary>The folder of the player's files.</summary>
    public string DataFolder { get; }

    public SettingsStore Store { get; }
    public Resources Resources { get; } = new();

    /// <summary>The invisible parent of everything in the scene.</summary>
    public SceneObject Top { get; } = SceneObject.NewTop();

    public string SceneName { get; private set; } = "";
    public Camera? MainCamera { get; internal set; }
    public Fog Fog { get; set; }

    /// <summary>The frame rate that the game asks of whoever runs it.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Stops both clocks and every component but those that run while paused. Widgets still take the pointer.</summary>
    public bool IsPaused { get; set; }

    public int HapticPulses { get; internal set; }
    public int LiveRoutines => Routines.Count;
    public int LiveTweens => Tweens.Count;

    internal Random Random { get; }
    internal bool IsLogOn { get; set; } = true;
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal ColliderSet Colliders { get; } = new();
    internal PointerState Pointer { get; } = new();
    internal WidgetPointer WidgetPointer { get; } = new();

    /// <summary>
    /// Replaces the scene at the end of the frame with the template of that name. The template's children become the
    /// top of the scene.
    /// </summary>
    public void LoadScene(string name) => _sceneToLoad = name;

    /// <summary>Every such component that is running.</summary>
    public IEnumerable<T> Running<T>()
        where T : Component => Top.GetAll<T>(includeInactive: false).Where(component => component.IsRunning);

    public void ReturnToForeground() => Guard(this, static world => world.Foregrounded?.Invoke());

    /// <summary>Asks for <see cref="Tidying"/> once this frame's leftovers are gone, while the player waits anyway.</summary>
    public void TidyAfterThisFrame() => _framesUntilTidy = 2;

    /// <summary>Holds the next tidy back until this work on another thread is done, so that what it leaves goes too.</summary>
    public void TidyAlsoAfter(Task work) =>
        _tidyWaitsFor = _tidyWaitsFor.IsCompleted ? work : Task.WhenAll(_tidyWaitsFor, work);

    /// <summary>Quits: tells the components, takes the scene down and writes the store.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        foreach (var component in Running<Component>().ToList())
            Guard(component, static c => c.OnQuit());
        foreach (var item in Top.Children.Reverse().ToList())
            item.DestroyNow();
        Store.Flush();
        Store.WriteIfAsked();
        _current = null;
    }

    internal void Write(LogLevel level, string line)
    {
        if (IsLogOn)
            Logged?.Invoke(level, line);
    }

    internal void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception fault) when (Faulted is not null)
        {
            Faulted(fault);
        }
    }

    private void LoadPendingScene()
    {
        if (_sceneToLoad is not { } name)
            return;
        _sceneToLoad = null;
        if (Resources.Load<Template>(name) is not { } scene)
        {
            Log.Error($"There is no scene named {name}.");
            return;
        }

        foreach (var item in Top.Children.Where(item => !item.SurvivesSceneLoads).ToList())
            item.DestroyNow();
        SceneName = name;
        var root = scene.Spawn();
        foreach (var item in root.Children.ToList())
            item.SetParent(null);
        root.DestroyNow();
    }
}

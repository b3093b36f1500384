using System.Runtime.CompilerServices;
using HiddenHorns.LocalServices;

namespace HiddenHorns.Playtest;

/// <summary>A whole game with no display, from the splash on, played through the pointer in simulated time.</summary>
public sealed partial class Playthrough : IDisposable
{
    /// <summary>A first start finds no balances in the save, and says so.</summary>
    private const string FirstStartNoise = "No data found for Player";

    private readonly string _dataFolder;
    private Exception? _fault;
    private bool _hadEnded;

    public Playthrough(Setup setup)
    {
        Setup = setup;
        _dataFolder = setup.DataFolder ?? Directory.CreateTempSubdirectory("hidden-horns-").FullName;
        World = new(_dataFolder, setup.Seed);
        setup.WriteFiles(World);
        Launch();
    }

    /// <summary>A frame has been played.</summary>
    public event Action? Stepped;

    public Setup Setup { get; }
    public World World { get; private set; }
    public SettingsStore Save => World.Store;

    /// <summary>Every warning and error so far, but for those that any first start gives.</summary>
    public List<string> Complaints { get; } = [];

    public double Seconds { get; private set; }
    public int Wins { get; private set; }
    public int Losses { get; private set; }

    /// <summary>The splash is over and the managers exist.</summary>
    public bool HasBooted => GameManager.Instance is not null;

    public GameManager Managers => GameManager.Instance;
    public LevelManager Levels => Managers.levelManager;
    public PlayerController Player => Managers.playerController;

    private float FrameSeconds => 1f / Setup.FramesPerSecond;

    /// <summary>At the main menu, before the level at that position of the order, from 1.</summary>
    public static Playthrough AtLevel(int position) => AtMenu(new() { Level = position });

    /// <summary>At the main menu, before the level with that id, wherever the order has it.</summary>
    public static Playthrough AtLevelId(int id) => AtMenu(new Setup().OnlyLevels(id));

    public static Playthrough AtMenu(Setup setup)
    {
        var game = new Playthrough(setup);
        game.ReachMenu();
        return game;
    }

    public void Step(params ReadOnlySpan<PointerEvent> input)
    {
        World.Step(FrameSeconds, input);
        Seconds += FrameSeconds;
        if (_fault is not null)
            throw Failure($"The game threw {_fault}", _fault);
        CountEndings();
        Stepped?.Invoke();
    }

    public void Wait(float seconds) => WaitFor(static () => false, seconds);

    /// <summary>Plays until something is so or the time is up, and says which.</summary>
    public bool WaitFor(Func<bool> condition, float atMostSeconds)
    {
        for (var frames = MathF.Round(atMostSeconds / FrameSeconds); frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    /// <summary>Plays until something is so, and fails if it is not in time.</summary>
    public void Until(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string wording = ""
    )
    {
        if (!WaitFor(condition, withinSeconds))
            throw Failure($"Not so within {withinSeconds} s: {wording}");
    }

    /// <summary>Quits, and starts the game again on the same files.</summary>
    public void Reopen()
    {
        World.Dispose();
        World = new(_dataFolder, Setup.Seed);
        Launch();
        ReachMenu();
    }

    public PlaytestFailure Failure(string reason, Exception? cause = null) =>
        new($"{reason}\n{Situation.Of(this)}", cause);

    public void Dispose()
    {
        World.Dispose();
        if (Setup.DataFolder is null)
            Directory.Delete(_dataFolder, recursive: true);
    }

    private void Launch()
    {
        World.Faulted += fault => _fault ??= fault;
        World.Logged += (level, line) =>
        {
            if (level != LogLevel.Info && !line.StartsWith(FirstStartNoise))
                Complaints.Add(line);
        };
        LocalGame.Start(World, verbose: true);
    }

    private void CountEndings()
    {
        var hasEnded = HasBooted && Levels.HasEnded;
        if (hasEnded && !_hadEnded)
            _ = Managers.isLevelFailCalled ? Losses++ : Wins++;
        _hadEnded = hasEnded;
    }
}

using HiddenHorns.LocalServices;
using Newtonsoft.Json.Linq;

namespace HiddenHorns.Tests;

/// <summary>The game's start with the local services, leading into an empty gameplay scene.</summary>
public sealed class ServicesRun : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private readonly string _folder = Directory.CreateTempSubdirectory("hidden-horns-").FullName;

    public ServicesRun(string settings = "{}")
    {
        File.WriteAllText(Path.Combine(_folder, ServiceSettings.FileName), settings);
        Start();
    }

    public World World { get; private set; } = null!;
    public List<string> Log { get; } = [];
    public bool IsInGameplay => World.SceneName == SplashManager.GameplaySceneName;
    public AdCard? Card => World.Running<AdCard>().SingleOrDefault();

    /// <summary>A run past the splash, with no consent form and with the given members of services.json.</summary>
    public static ServicesRun InGameplay(string members = "")
    {
        var run = new ServicesRun($"{{consentRequired: false, {members}}}");
        run.Play(4);
        return run;
    }

    /// <summary>Quits the run so far, if any, and starts another on the same files.</summary>
    public void Start(bool verbose = true)
    {
        Log.Clear();
        World = new(_folder, seed: 1);
        World.Logged += (_, line) => Log.Add(line);
        LocalGame.Start(World, verbose);
        World.Resources.Add(SplashManager.GameplaySceneName, new Template("Empty", _ => { }));
    }

    public void Play(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            World.Step(FrameSeconds);
    }

    public Button? Find(string name) => World.Running<Button>().SingleOrDefault(button => button.Object.Name == name);

    public void Tap(string name)
    {
        var place = Find(name)!.ScreenPosition;
        World.Step(FrameSeconds, [new(PointerAction.Press, place), new(PointerAction.Release, place)]);
        Play(0.1f);
    }

    /// <summary>The network named on a banner, rectangle or card, or null if none is on screen.</summary>
    public string? NetworkOf(AdFormat format) =>
        World
            .Running<Label>()
            .SingleOrDefault(label =>
                label.Text.Contains("Network")
                && World.Top.Find($"{format} ad")?.GetAll<Label>().Contains(label) == true
            )
            ?.Text[^1..];

    public List<JObject> Lines(string service) => Lines(_folder, service);

    public List<string> Events(string containing) => Events(_folder, containing);

    /// <summary>What one service has written to the journal in that data folder.</summary>
    public static List<JObject> Lines(string folder, string service) =>
        [
            .. File.ReadLines(Path.Combine(folder, Journal.FileName))
                .Select(JObject.Parse)
                .Where(line => (string?)line["service"] == service),
        ];

    /// <summary>The names of the events in the journal in that data folder that contain those words.</summary>
    public static List<string> Events(string folder, string containing) =>
        [.. Lines(folder, "events").Select(line => (string)line["event"]!).Where(name => name.Contains(containing))];

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}

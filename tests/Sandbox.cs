/*
 * Turns off parallel tests for the assembly, whose tests share static state such as the managers'
 * Instance members, and gives them a bare world to step by hand.
 */
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace HiddenHorns.Tests;

/// <summary>An empty world in a data folder of its own, which records its log.</summary>
public sealed class Sandbox : IDisposable
{
    public Sandbox(int framesPerSecond = 60)
    {
        FrameSeconds = 1f / framesPerSecond;
        World = new(Directory.CreateTempSubdirectory("hidden-horns-").FullName, seed: 1);
        World.Logged += (_, line) => Log.Add(line);
    }

    public World World { get; }
    public float FrameSeconds { get; }
    public List<string> Log { get; } = [];

    public void Step(params PointerEvent[] input) => World.Step(FrameSeconds, input);

    public void Play(float seconds)
    {
        // Rounds to whole frames: 0.2 seconds at 60 frames per second make 12 steps.
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    public void Dispose()
    {
        // The world is shut down before the folder it uses is deleted.
        World.Dispose();
        Directory.Delete(World.DataFolder, recursive: true);
    }
}

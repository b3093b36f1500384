using System.Diagnostics;
using HiddenHorns.Desktop;

namespace HiddenHorns.Playtest;

/// <summary>What a run of frames cost; times are in milliseconds.</summary>
/// <param name="NextToSlowest">The second slowest frame: the 99th of 100, and the 29th of 30.</param>
/// <param name="DrawCalls">The most that any of the frames made.</param>
/// <param name="Triangles">The most that any of the frames drew.</param>
/// <param name="Bytes">All that the frames allocated, to the byte.</param>
internal readonly record struct FrameCost(
    double Median,
    double NextToSlowest,
    int Frames,
    int DrawCalls,
    int Triangles,
    long Bytes
);

/// <summary>
/// Times whole frames in a real window, as the game plays them: the world's step, then the window's showing of the frame
/// before while this one is gathered and painted.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private const int WarmUpFrames = 30;

    private readonly GameWindow _window = new();

    public FrameMeter() => _window.RunFlatOut();

    /// <summary>The times of an empty window's frames, in no order.</summary>
    public double[] TimeEmpty(int frames)
    {
        WarmUp(_window.ShowEmpty);
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
            times[i] = Time(_window.ShowEmpty);
        return times;
    }

    /// <summary>Plays and shows the game's frames, and says what they cost, without the warm-up before them.</summary>
    public FrameCost Measure(int frames, Playthrough game)
    {
        var frame = () =>
        {
            game.Step();
            _window.Show(game.World);
        };
        WarmUp(frame);
        var times = new double[frames];
        var (drawCalls, triangles) = (0, 0);
        // The frame's own code runs on this thread alone: the renderer's threads are the graphics driver's, which make
        // nothing on the heap. A count over the whole program would add the next place's scenery and the next track,
        // which other threads may be making meanwhile.
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            times[i] = Time(frame);
            (drawCalls, triangles) = (
                Math.Max(drawCalls, _window.Statistics.DrawCalls),
                Math.Max(triangles, _window.Statistics.Triangles)
            );
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var median = Median(times);
        return new(median, times[^2], frames, drawCalls, triangles, bytes);
    }

    public void Dispose() => _window.Dispose();

    /// <summary>Sorts the times, and gives the middle one.</summary>
    public static double Median(double[] times)
    {
        Array.Sort(times);
        return times[times.Length / 2];
    }

    private static void WarmUp(Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            Time(frame);
    }

    private static double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

using System.Diagnostics;
using HiddenHorns.Desktop;

namespace HiddenHorns.Playtest;

/// <summary>What a run of frames cost; times are in milliseconds.</summary>
internal readonly record struct FrameCost(double Median, double Slowest, FrameStatistics Drawn, long BytesPerFrame);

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
    public double[] TimeEmpty(int frames) => Times(frames, _window.ShowEmpty, out _);

    public FrameCost Measure(int frames, Playthrough game) =>
        Measure(
            frames,
            () =>
            {
                game.Step();
                _window.Show(game.World);
            }
        );

    public void Dispose() => _window.Dispose();

    /// <summary>Sorts the times, and gives the middle one.</summary>
    public static double Median(double[] times)
    {
        Array.Sort(times);
        return times[times.Length / 2];
    }

    private FrameCost Measure(int frames, Action frame)
    {
        var times = Times(frames, frame, out var bytes);
        var median = Median(times);
        return new(median, times[(frames - 1) * 99 / 100], _window.Statistics, bytes / frames);
    }

    /// <param name="bytes">What the timed frames allocated, without the warm-up before them.</param>
    private static double[] Times(int frames, Action frame, out long bytes)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            Time(frame);
        var times = new double[frames];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            times[i] = Time(frame);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return times;
    }

    private static double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

using System.Diagnostics;
using HiddenHorns.Desktop;

namespace HiddenHorns.Playtest;

/// <summary>What a run of frames cost; times are in milliseconds.</summary>
internal readonly record struct FrameCost(double Median, double Slowest, FrameStatistics Drawn, long BytesPerFrame);

/// <summary>Times whole frames in a real window, from the world's step until the picture is shown.</summary>
internal sealed class FrameMeter : IDisposable
{
    private const int WarmUpFrames = 30;

    private readonly GameWindow _window = new();

    public FrameMeter() => _window.RunFlatOut();

    public FrameCost MeasureEmpty(int frames) => Measure(frames, _window.ShowEmpty);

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

    private FrameCost Measure(int frames, Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            Time(frame);
        var times = new double[frames];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            times[i] = Time(frame);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        return new(times[frames / 2], times[(frames - 1) * 99 / 100], _window.Statistics, bytes / frames);
    }

    private static double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

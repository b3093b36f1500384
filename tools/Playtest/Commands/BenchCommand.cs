using System.CommandLine;
using HiddenHorns.Content.Levels;

namespace HiddenHorns.Playtest;

/// <summary>Measures each level's frames at its busiest stop against those of an empty window.</summary>
internal sealed class BenchCommand : Command
{
    private const int ScanningFrames = 100;

    /// <summary>
    /// Timed before the levels and again after them, for the median of both: an empty frame is short, and a slow moment
    /// of the machine while so few are timed would move the yardstick of every level.
    /// </summary>
    private const int EmptyFrames = 300;

    /// <summary>A rescue has no scanner, and its devils do not wait.</summary>
    private const int RescueFrames = 30;

    private readonly LevelChoice _choice;

    public BenchCommand()
        : base("bench", "Measure frame times, draw calls, triangles, allocation and load times.")
    {
        _choice = new(this);
        SetAction(args => Verdict.ExitCode(Verdict.Passes(() => Run(args))));
    }

    private void Run(ParseResult args)
    {
        // The game compiles this while its splash shows, for 1.25 s at least; here the splash passes in no time.
        var compiling = LevelCode.Prepare();
        using var meter = new FrameMeter();
        using var game = new Playthrough(_choice.SetupOf(args));
        var (campaign, loads) = (new CampaignRun(game), new LoadTimer(game));
        compiling.Wait();
        campaign.ReachMenu();
        var emptyBefore = meter.TimeEmpty(EmptyFrames);

        List<(int Id, double Median)> levels = [];
        Console.WriteLine("level  median ms  2nd slowest ms  most draw calls  most triangles  bytes a frame  load ms");
        while (levels.Count < (_choice.CountOf(args) ?? campaign.PassLength))
        {
            var (id, load) = (game.Levels.CurrentLevelId, loads.Milliseconds);
            var stops = MeasureStops(game, campaign, meter);
            var busiest = stops.MaxBy(cost => cost.Median);
            levels.Add((id, busiest.Median));
            Console.WriteLine(
                $"{id, 5}  {busiest.Median, 9:0.0}  {busiest.NextToSlowest, 14:0.0}  "
                    + $"{stops.Max(cost => cost.DrawCalls), 15}  {stops.Max(cost => cost.Triangles), 14}  "
                    + $"{BytesAFrame(stops.Sum(cost => cost.Bytes), stops.Sum(cost => cost.Frames)), 13}  {load, 7:0}"
            );
        }

        var emptyAfter = meter.TimeEmpty(EmptyFrames);
        var empty = FrameMeter.Median([.. emptyBefore, .. emptyAfter]);
        var worst = levels.MaxBy(level => level.Median);
        Console.WriteLine(
            $"empty frame: {empty:0.0} ms ({FrameMeter.Median(emptyBefore):0.0} before the levels, "
                + $"{FrameMeter.Median(emptyAfter):0.0} after)"
        );
        Console.WriteLine($"worst level {worst.Id}: {worst.Median / empty:0.0} x the empty frame");
    }

    /// <summary>Plays a level, and measures the frames at each of its stops.</summary>
    private static List<FrameCost> MeasureStops(Playthrough game, CampaignRun campaign, FrameMeter meter)
    {
        Dictionary<int, FrameCost> stops = [];
        campaign.Bot.Noticed += Measure;
        campaign.PlayLevel();
        campaign.Bot.Noticed -= Measure;
        return [.. stops.Values];

        void Measure(Moment moment)
        {
            if (
                moment is Moment.Scan or Moment.Aim
                && game.Phases?.GetCurrentPhaseIndex() is { } phase
                && !stops.ContainsKey(phase)
            )
                stops[phase] = meter.Measure(moment == Moment.Scan ? ScanningFrames : RescueFrames, game);
        }
    }

    /// <summary>"0" only when nothing at all was allocated; a few bytes over many frames still show.</summary>
    private static string BytesAFrame(long bytes, int frames) =>
        (bytes, (double)bytes / frames) switch
        {
            (0, _) => "0",
            (_, < 0.01) => "< 0.01",
            (_, var each) => each.ToString("0.##"),
        };
}

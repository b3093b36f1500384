using System.CommandLine;
using HiddenHorns.Content.Levels;

namespace HiddenHorns.Playtest;

/// <summary>
/// Measures each level's frames at its busiest stop against those of an empty window, timed right before and after
/// them: a machine that others share can drift by a third in speed within a run, and the empty frame drifts with it.
/// </summary>
internal sealed class BenchCommand : Command
{
    private const int ScanningFrames = 100;

    /// <summary>Timed on either side of each stop, and before and after the levels for a yardstick of the whole run.</summary>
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

        List<(int Id, StopCost Stop)> levels = [];
        Console.WriteLine(
            "level  median ms  99th ms  empty ms  x empty  draw calls  triangles  bytes a frame  load ms"
        );
        while (levels.Count < (_choice.CountOf(args) ?? campaign.PassLength))
        {
            var (id, load) = (game.Levels.CurrentLevelId, loads.Milliseconds);
            var (cost, empty) = BusiestStop(game, campaign, meter);
            levels.Add((id, new(cost, empty)));
            Console.WriteLine(
                $"{id, 5}  {cost.Median, 9:0.0}  {cost.Slowest, 7:0.0}  {empty, 8:0.0}  {cost.Median / empty, 7:0.0}  "
                    + $"{cost.Drawn.DrawCalls, 10}  {cost.Drawn.Triangles, 9}  {cost.BytesPerFrame, 13}  {load, 7:0}"
            );
        }

        var emptyAfter = meter.TimeEmpty(EmptyFrames);
        var wholeRun = FrameMeter.Median([.. emptyBefore, .. emptyAfter]);
        var (worstId, worst) = levels.MaxBy(level => level.Stop.Times);
        var (slowestId, slowest) = levels.MaxBy(level => level.Stop.Cost.Median);
        Console.WriteLine(
            $"empty frame: {wholeRun:0.0} ms ({FrameMeter.Median(emptyBefore):0.0} before the levels, "
                + $"{FrameMeter.Median(emptyAfter):0.0} after)"
        );
        Console.WriteLine(
            $"slowest level {slowestId}: {slowest.Cost.Median / wholeRun:0.0} x the empty frame of the whole run"
        );
        Console.WriteLine($"worst level {worstId}: {worst.Times:0.0} x the empty frames timed on either side of it");
    }

    /// <summary>The stop whose frames cost the most times the empty frames timed on either side of them.</summary>
    private static StopCost BusiestStop(Playthrough game, CampaignRun campaign, FrameMeter meter)
    {
        Dictionary<int, StopCost> stops = [];
        campaign.Bot.Noticed += Measure;
        campaign.PlayLevel();
        campaign.Bot.Noticed -= Measure;
        return stops.Values.MaxBy(stop => stop.Times);

        void Measure(Moment moment)
        {
            if (
                moment is not (Moment.Scan or Moment.Aim)
                || game.Phases?.GetCurrentPhaseIndex() is not { } phase
                || stops.ContainsKey(phase)
            )
                return;
            var before = meter.TimeEmpty(EmptyFrames);
            var cost = meter.Measure(moment == Moment.Scan ? ScanningFrames : RescueFrames, game);
            stops[phase] = new(cost, FrameMeter.Median([.. before, .. meter.TimeEmpty(EmptyFrames)]));
        }
    }

    /// <param name="Empty">The median of the empty frames timed on either side of the stop's, in milliseconds.</param>
    private readonly record struct StopCost(FrameCost Cost, double Empty)
    {
        public double Times => Cost.Median / Empty;
    }
}

using System.CommandLine;
using HiddenHorns.Desktop;

namespace HiddenHorns.Playtest;

/// <summary>Plays the whole campaign twice in one run, and checks that the second pass leaves nothing more behind than the first.</summary>
internal sealed class SoakCommand : Command
{
    /// <summary>Enough drawn frames for the renderer to free whatever is no longer seen.</summary>
    private const int SweepingFrames = 700;

    private const float ThumbnailScale = 0.1f;

    public SoakCommand()
        : base("soak", "Play two passes, and compare what is alive after each.") =>
        SetAction(_ => Verdict.ExitCode(Verdict.Passes(Run)));

    private static void Run()
    {
        using var game = Playthrough.AtMenu(new());
        var campaign = new CampaignRun(game);
        campaign.Bot.Noticed += _ => Draw(game);
        var (first, second) = (PlayPass(game, campaign), PlayPass(game, campaign));
        // The buffers of the building that happens to be loaded come and go, so only a growth counts.
        if (second.Census != first.Census || second.Buffers > first.Buffers)
            throw game.Failure("The second pass left more alive than the first.");
    }

    private static (Census Census, int Buffers) PlayPass(Playthrough game, CampaignRun campaign)
    {
        for (var level = 0; level < campaign.PassLength; level++)
            campaign.PlayLevel();
        var census = Census.Of(game);
        for (var frame = 0; frame < SweepingFrames; frame++)
            Draw(game);
        var buffers = Snapshot.Statistics.LiveBuffers;
        Console.WriteLine(
            $"after {game.Wins} levels: {census}, {buffers} GPU buffers, {Environment.WorkingSet >> 20} MB"
        );
        return (census, buffers);
    }

    private static void Draw(Playthrough game) => Snapshot.Take(game.World, ThumbnailScale).Dispose();
}

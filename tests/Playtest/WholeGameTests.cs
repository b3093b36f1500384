using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class WholeGameTests
{
    [Fact]
    public void EveryLevelIsWonFromAnEmptyFolderWithACleanLog()
    {
        using var game = Playthrough.AtMenu(new());
        var campaign = new CampaignRun(game);
        for (var level = 0; level < campaign.PassLength; level++)
            campaign.PlayLevel();

        Assert.Equal((0, 1), (game.Save.GetInt("UnlockedLevel"), game.Save.GetInt("TotalLevelsRepeat")));
        Assert.Empty(game.Complaints);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheFirstLevelsAreLostRestartedAndWonAtAnyFrameRate(int framesPerSecond)
    {
        using var game = Playthrough.AtMenu(new() { FramesPerSecond = framesPerSecond });
        var campaign = new CampaignRun(game, losesFirst: true);
        campaign.PlayLevel();
        campaign.PlayLevel();

        Assert.Equal((2, 2), (game.Wins, game.Losses));
        Assert.Empty(game.Complaints);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 6)]
    public void TheBotCanPlayOnAfterAMonkey(int seed, int level)
    {
        using var game = new Playthrough(new() { Seed = seed, Level = level });
        new Monkey(game, seed).Play(seconds: 180);
        game.Win();
        game.ReachMenu();

        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void StandingAndScanningAllocateNothing() => AssertAScanAllocatesNothing(Playthrough.AtLevel(2));

    /// <summary>Scenes that play on at a stop while the player scans.</summary>
    [Theory]
    [InlineData(7)] // a waiter who fetches his notepad at every table
    [InlineData(27)] // a cook who vaults the counter to answer the phone
    [InlineData(43)] // fireworks that burst again and again
    [InlineData(47)] // and others on a fuse
    public void WhatPlaysOnAtAStopAllocatesNothing(int levelId) =>
        AssertAScanAllocatesNothing(Playthrough.AtLevelId(levelId));

    // The first sweep at a stop meets what the game makes once, such as a type's statics, which an earlier test in the
    // run may or may not have made already; the second must make nothing at all.
    private static void AssertAScanAllocatesNothing(Playthrough level)
    {
        using var game = level;
        game.RideToNextStop();
        Sweep(game);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Sweep(game);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void Sweep(Playthrough game)
    {
        game.Press(new(100, 600));
        game.MoveTo(new(440, 600), 1);
        game.MoveTo(new(100, 600), 5);
        game.Release();
        game.Wait(5);
    }

    [Fact]
    public void AStuckGameFailsTheRunAndSaysWhatIsInTheWay()
    {
        using var game = Playthrough.AtLevel(2);
        game.RideToNextStop();
        game.Managers.uiManager.SwitchBlocker(true);

        var report = Assert.Throws<PlaytestFailure>(game.Win).Message;
        Assert.Contains("level id 2", report);
        Assert.Contains($"covered by: {Canvas.WidgetAt(Screen.Size / 2)!.Object.Name}", report);
    }

    [Fact]
    public void AnExceptionInTheWorldFailsTheRun()
    {
        using var game = Playthrough.AtLevel(1);
        Tween.Sequence(null).Call(() => throw new InvalidOperationException());
        Assert.IsType<InvalidOperationException>(Assert.Throws<PlaytestFailure>(() => game.Wait(1)).InnerException);
    }
}

namespace HiddenHorns.Tests;

public sealed class AdCardTests
{
    [Theory]
    [InlineData("", "A", 2.8f, 0)]
    [InlineData("", "A", 3.1f, 1)]
    [InlineData("mediationNetwork: {hasAds: false}", "B", 2.8f, 0)]
    [InlineData("mediationNetwork: {hasAds: false}", "B", 9, 1)]
    public void ARewardIsPaidOnceAndOnlyAfterTheCountdown(string settings, string network, float watched, int rewards)
    {
        using var run = ServicesRun.InGameplay(settings);
        var paid = 0;
        Ads.Instance.ShowRewardedAd(() => paid++);
        Assert.Equal(network, run.NetworkOf(AdFormat.Rewarded));
        run.Play(watched);
        Assert.Equal(rewards == 0, run.Card!.IsCountingDown);
        run.Tap("Close ad");
        run.Play(4);

        Assert.Equal(rewards, paid);
        Assert.True(AdsCaller.Instance.IsRewardedAdAvailable());
    }

    [Fact]
    public void TheGameStandsStillAndTakesNoInputUntilTheLastCardIsClosed()
    {
        using var run = ServicesRun.InGameplay();
        var time = run.World.RealTime;
        AdsCaller.Instance.ShowInterstitialAd();
        Ads.Instance.ShowRewardedAd(null);
        run.Play(5);
        Assert.Contains(Canvas.WidgetAt(new(1, 1)), run.Card!.Object.GetAll<Widget>());
        run.Tap("Close ad");
        Assert.True(run.Card.IsCountingDown);
        Assert.Equal(time, run.World.RealTime);

        run.Tap("Close ad");
        Assert.Null(run.Card);
        Assert.False(run.World.IsPaused);
    }

    [Fact]
    public void AShowingBannerAllocatesNothing()
    {
        using var run = ServicesRun.InGameplay();
        // Once in some forty runs of the whole suite, a few bytes are made in one frame by something that no frame of
        // the banner's asks for; that may fall in either minute, while what the banner made as it showed would fall in
        // both.
        var minutes = new long[2];
        for (var i = 0; i < minutes.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Play(60);
            minutes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Contains(0, minutes);
        Assert.Equal("A", run.NetworkOf(AdFormat.Banner));
    }
}

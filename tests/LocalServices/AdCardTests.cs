/*
 * Checks the card that shows a full-screen ad, and the banner that stays up during play. The tests
 * ask for ads through Ads and AdsCaller, step the world and close cards by tapping, then look at
 * the reward, the world's clock and the memory allocated.
 */
namespace HiddenHorns.Tests;

public sealed class AdCardTests
{
    /// <summary>
    /// For A the countdown ends between 2.8 and 3.1 seconds; closing the card before that forfeits
    /// the reward.
    /// </summary>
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
        // Leaves time for a second payment to show itself and for the next rewarded ad to load.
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
        // This is the second card. Its countdown is still running after the 5 seconds played, so
        // it did not count down behind the first.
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
        // The count covers this thread's every allocation during some 3600 frames, so any
        // allocation in the world's step fails the test, not just the banner's.
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Play(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("A", run.NetworkOf(AdFormat.Banner));
    }
}

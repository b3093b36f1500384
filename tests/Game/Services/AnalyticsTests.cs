/*
 * Checks the lines that analytics writes to the journal for each service, and the counters it
 * keeps in the store. The tests call the managers directly in a run where neither network has ads,
 * so that no ad of the run's own adds impressions, and then read the journal back by service or
 * event name.
 */
using Newtonsoft.Json;

namespace HiddenHorns.Tests;

public sealed class AnalyticsTests
{
    private const string NoAds = "mediationNetwork: {hasAds: false}, secondNetwork: {hasAds: false}";

    [Fact]
    public void EachServiceHearsOfProgressAndAdsInItsOwnWords()
    {
        using var run = ServicesRun.InGameplay(NoAds);
        ProgressionHandler.Instance.LevelComplete(60);
        AnalyticsManager.Instance.ProgressionEventMultipleModes(ProgressionStatus.Fail, 2, 3);
        // With both networks out of ads this request fails, which is the third event expected
        // below.
        AdmobManager.Instance.ShowRewardedAd(null);

        // The start has written events of its own, so only the last three are compared.
        Assert.Equal(["CompleteLevel60", "FailMode2Level3", "FailedShow_RewardedVideo"], run.Events("")[^3..]);
        Assert.Equal(
            ["game Level60 Complete", "game Mode2Level3 Fail", "game ad FailedShow RewardedVideo Both RewardedVideo"],
            run.Lines("game")[^3..].Select(line => string.Join(' ', line.PropertyValues()))
        );
        Assert.Equal(
            ["""{"Level_60":"Complete"}""", """{"Mode_2":{"Level_3":"Fail"}}""", "\"FailedShow_RewardedVideo\""],
            run.Lines("app")[^3..].Select(line => line["payload"]!.ToString(Formatting.None))
        );
    }

    [Theory]
    [InlineData("INTER", "custom_ad_impression", 4)]
    [InlineData("REWARDED", "count_ad_impression", 5)]
    [InlineData("MREC", "count_ad_impression", 5)]
    [InlineData("BANNER", "count_ad_impression_all", 15)]
    public void ACounterFiresAtItsThresholdAndStartsAgain(string format, string name, int impressions)
    {
        using var run = ServicesRun.InGameplay(NoAds);
        // A stored text that is no number must not spoil the sum: four INTER impressions still
        // report 0.12.
        run.World.Store.SetString("revenue_add", "not a number");
        for (var shown = 1; shown <= 2 * impressions; shown++)
        {
            AnalyticsManager.Instance.RevReport_Max("unit", new("unit", format, "Somebody", 0.03));
            var fired = run.Lines("events").FindAll(line => (string?)line["event"] == name);
            // Integer division gives the firings due so far: with a threshold of 4, none up to 3,
            // one from 4 to 7 and two at 8.
            Assert.Equal(shown / impressions, fired.Count);
            // The second firing must carry the same value as the first, so the sum has to start
            // again along with the count.
            Assert.All(fired, line => Assert.Equal(0.03 * impressions, (double)line["value"]!, precision: 9));
        }
    }

    [Fact]
    public void BannersAndAppOpenAdsEarnButAreNotCountedAsInterstitials()
    {
        using var run = ServicesRun.InGameplay(NoAds);
        AnalyticsManager.Instance.RevReport_Max("unit", new("unit", "BANNER", "Somebody", 0.001));
        AnalyticsManager.Instance.RevReport_Max("unit", new("unit", "APPOPEN", "AdMob", 0.001));
        AnalyticsManager.Instance.RevReport_Admob(new(12345, "EUR"), AdFormat.Banner, "unit");

        // The sequence is compared in order. Three impressions are below the thresholds tested
        // above, so no counter event, whose name would also contain these letters, can be among
        // them.
        Assert.Equal(
            [
                "ad_banner",
                "paid_ad_impression",
                "ad_impression",
                "paid_ad_impression",
                "paid_ad_impression",
                "ad_banner",
            ],
            run.Events("ad_")
        );
        // The amount passed in is in millionths, so 12345 has to arrive as 0.012345.
        Assert.Equal(0.012345, (double)run.Lines("attribution")[^1]["revenue"]!, precision: 7);
        Assert.Equal((0, 3), (run.World.Store.GetInt("ImpressionCount"), run.World.Store.GetInt("AllImpressionCount")));
    }
}

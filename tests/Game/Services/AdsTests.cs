/*
 * Checks which network serves each ad format, when interstitials fall due and how failed loads are
 * retried. Each test starts a ServicesRun with settings that decide which networks have ads and
 * what the remote config says, because the managers behind the static Instance members are used
 * only once a run has begun. It then steps time with Play and reads the outcome from the card on
 * screen, the log or the journal, which outlives a restart within the same run.
 */
namespace HiddenHorns.Tests;

public sealed class AdsTests
{
    /// <summary>
    /// Both fragments end in a comma because further members may be joined on behind them in the
    /// same settings object.
    /// </summary>
    private const string MediationIsOut = "mediationNetwork: {hasAds: false},";
    private const string SecondIsOut = "secondNetwork: {hasAds: false},";

    [Theory]
    [InlineData("", "Show_AppLovinInterstitial")]
    [InlineData(MediationIsOut, "Show_AdmobInterstitial")]
    public void AnInterstitialComesOnlyWhenTheCountdownHasRunOut(string networks, string shown)
    {
        using var run = ServicesRun.InGameplay(networks + "remoteConfig: {FirstAdsTimer: 5, AdsTimer: 10}");
        Ads.Instance.StartAdTimer();
        AssertDueAfter(5);
        // Closing the first interstitial starts the countdown again, now with AdsTimer's 10
        // seconds instead of FirstAdsTimer's 5.
        AssertDueAfter(10);
        // The restart keeps the journal, so the events counted at the end are two from before it
        // and one from after.
        run.Start();
        run.Play(3);
        Ads.Instance.StartAdTimer();
        run.Play(8);
        // After 8 seconds the first interstitial is already due, but the rewarded ad starts the
        // countdown afresh and it has to wait 10 more.
        Ads.Instance.ShowRewardedAd(null);
        run.Tap("Close ad");
        AssertDueAfter(10);

        Assert.Equal([shown, shown, shown], run.Events("Interstitial"));
        Assert.Equal(3, run.Events("ad_inter").Count);

        void AssertDueAfter(float seconds)
        {
            // Brackets the due time: for 5 seconds, a request at 4.7 must show nothing and one at
            // 5.1 must show a card.
            run.Play(seconds - 0.3f);
            Ads.Instance.ShowTimerAd();
            Assert.Null(run.Card);
            run.Play(0.4f);
            Ads.Instance.ShowTimerAd();
            run.Tap("Close ad");
        }
    }

    [Fact]
    public void InterstitialsTurnedOffStopTheCountdownAndARewardedRequestWaitsHalfASecond()
    {
        using var run = ServicesRun.InGameplay(
            "remoteConfig: {FirstAdsTimer: 1, AdsTimer: 2, Ads_Priority_json: {interProvider: 2}}"
        );
        Ads.Instance.StartAdTimer();
        run.Play(1.2f);
        // The one-second countdown has run out by now, so only the priority can be holding the ad
        // back.
        Ads.Instance.ShowTimerAd();
        Assert.Null(run.Card);
        Assert.Contains("InterstitialAd -- Priority is set to = NONE", run.Log);

        AdsPriorityManager.Instance.UpdatePriorities("{\"interProvider\": 0}");
        // Three seconds exceed AdsTimer, yet nothing is due: allowing interstitials again does not
        // restart a countdown that was stopped.
        run.Play(3);
        Ads.Instance.ShowTimerAd();
        Assert.Null(run.Card);

        Ads.Instance.ShowRewardedAd(null);
        // The second request comes at once and must not add another event.
        Ads.Instance.ShowRewardedAd(null);
        run.Play(0.1f);
        Assert.Single(run.Events("Rewarded"));
        run.Tap("Close ad");
        // The rewarded ad has set the countdown going again: about 1.6 seconds after closing is
        // too early for AdsTimer's 2, and half a second later is enough.
        run.Play(1.5f);
        Ads.Instance.ShowTimerAd();
        Assert.Null(run.Card);
        run.Play(0.5f);
        Ads.Instance.ShowTimerAd();

        Assert.NotNull(run.Card);
        Assert.Equal(["Show_AppLovinInterstitial"], run.Events("Interstitial"));
    }

    /// <summary>
    /// The rows give the rule: 0 prefers A and falls back to B, 1 prefers B and falls back to A, 3
    /// and 4 allow only A or only B, and 2 or an unknown number such as 9 shows nothing.
    /// </summary>
    [Theory]
    [InlineData("", 0, "A", "A")]
    [InlineData("", 1, "B", "B")]
    [InlineData("", 2, null, null)]
    [InlineData("", 3, "A", "A")]
    [InlineData("", 4, "B", "B")]
    [InlineData("", 9, null, null)]
    [InlineData(MediationIsOut, 0, "B", "B")]
    [InlineData(MediationIsOut, 3, null, null)]
    [InlineData(SecondIsOut, 1, "A", "A")]
    [InlineData(SecondIsOut, 4, null, null)]
    public void RectangleAndAppOpenFollowTheirProvider(
        string networks,
        int provider,
        string? rectangle,
        string? appOpen
    )
    {
        using var run = ServicesRun.InGameplay(
            networks + $"remoteConfig: {{Ads_Priority_json: {{mrecProvider: {provider}, appOpenProvider: {provider}}}}}"
        );
        Ads.Instance.ShowRectBanner();
        Assert.Equal(rectangle, run.NetworkOf(AdFormat.MREC));
        ComeBack(run);

        Assert.Equal(appOpen, run.NetworkOf(AdFormat.AppOpen));
        // The rectangle shown before the return must be gone once the app-open ad is up.
        Assert.Null(run.NetworkOf(AdFormat.MREC));
    }

    [Theory]
    [InlineData("", "A")]
    [InlineData(MediationIsOut, "B")]
    [InlineData(MediationIsOut + SecondIsOut, null)]
    [InlineData("remoteConfig: {Ads_Priority_json: {bannerProvider: 2}}", null)]
    public void TheBannerReturnsAfterBeingHidden(string settings, string? network)
    {
        using var run = ServicesRun.InGameplay(settings);
        Ads.Instance.HideBanner();
        run.Play(0.1f);
        Assert.Null(run.NetworkOf(AdFormat.Banner));
        Ads.Instance.ShowBanner();
        run.Play(0.1f);

        Assert.Equal(network, run.NetworkOf(AdFormat.Banner));
    }

    [Fact]
    public void NoAppOpenAdFollowsAnInterstitialAndNoneIsShownStale()
    {
        using var run = ServicesRun.InGameplay();
        AdsCaller.Instance.ShowInterstitialAd();
        run.Tap("Close ad");
        // Coming back from an interstitial must not be taken for a return that earns an app-open
        // ad.
        ComeBack(run);
        Assert.Null(run.Card);

        AppOpenAdCaller.Instance.wallClock = new SevenHoursOn();
        ComeBack(run);
        // The banner gives way while the app-open card is up and returns when it is closed.
        Assert.Equal(("A", null), (run.NetworkOf(AdFormat.AppOpen), run.NetworkOf(AdFormat.Banner)));
        run.Tap("Close ad");
        Assert.Equal("A", run.NetworkOf(AdFormat.Banner));
        ComeBack(run);
        Assert.Equal("B", run.NetworkOf(AdFormat.AppOpen));
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreRarely()
    {
        using var run = ServicesRun.InGameplay(MediationIsOut + SecondIsOut);
        Ads.Instance.ShowRewardedAd(() => Assert.Fail("Nothing was shown."));
        // Each pair is the seconds to play and the total failures by then. The fourth failure
        // falls between 10 and 11 seconds and the fifth between 26 and 27, so the wait grows from
        // about 8 to about 16 seconds.
        foreach (var (seconds, failures) in new[] { (0, 2), (3, 3), (7, 3), (1, 4), (15, 4), (1, 5) })
        {
            run.Play(seconds);
            Assert.Equal(failures, run.Log.Count(line => line.StartsWith("Interstitial failed to load")));
        }
        Assert.Empty(run.Events("Rewarded"));
    }

    /// <summary>
    /// Unknown members are ignored and empty text changes nothing without an error. In the last row
    /// one bad value discards the whole text, so the valid interProvider beside it must not take
    /// effect either.
    /// </summary>
    [Theory]
    [InlineData("{\"mrecProvider\": 4, \"other\": 2}", AdProvider.ONLYADMOB, 0)]
    [InlineData("", AdProvider.MAX, 0)]
    [InlineData("no JSON", AdProvider.MAX, 1)]
    [InlineData("{\"interProvider\": 2, \"mrecProvider\": []}", AdProvider.MAX, 1)]
    public void APriorityTextChangesOnlyWhatItNames(string text, AdProvider rectangle, int errors)
    {
        using var run = ServicesRun.InGameplay();
        AdsPriorityManager.Instance.UpdatePriorities(text);

        Assert.Equal(
            new(bannerProvider: AdProvider.ADMOB, mrecProvider: rectangle),
            AdsPriorityManager.Instance.adsPrioritySettings
        );
        Assert.Equal(errors, run.Log.Count(line => line.Contains("Failed to parse JSON")));
    }

    private static void ComeBack(ServicesRun run)
    {
        run.World.ReturnToForeground();
        run.Play(0.1f);
    }

    /// <summary>
    /// Moves the clock seven hours ahead but lets it run on, and only for the object it is given
    /// to.
    /// </summary>
    private sealed class SevenHoursOn : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => base.GetUtcNow().AddHours(7);
    }
}

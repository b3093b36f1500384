/*
 * Checks the way from the start through consent and splash to the gameplay scene, with good,
 * refused, failing and missing services. Most tests use ServicesRun, which starts a world when
 * constructed and another on the same files at each Start, so what must happen once per
 * installation shows up in the journal they share. The loader test instead builds a SplashManager
 * by hand in a Sandbox. The nested classes at the end put chosen answers in place of the remote
 * config's ride speed and of the consent service.
 */
namespace HiddenHorns.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("Accept", "ConsentForm_Granted", 1)]
    [InlineData("Accept without personalised ads", "ConsentForm_Denied", 0)]
    [InlineData("Refuse", "ConsentForm_error_granted", 0)]
    public void ConsentIsAskedOnceAndAdsComeWhateverTheAnswer(string answer, string outcome, int personalised)
    {
        using var run = new ServicesRun();
        run.Play(5);
        // Five seconds are more than the start needs once answered, so it is the open question
        // that holds back both the game and the ads.
        Assert.False(run.IsInGameplay || AdsManager.Instance.isMaxInitialized);
        run.Tap(answer);
        // Reads the answer from the data folder through a store of its own, which shows that it is
        // already written. The default of -1 tells a missing answer from a stored 0.
        Assert.Equal(personalised, new SettingsStore(run.World.DataFolder, Assert.Fail).GetInt("AdsPersonalized", -1));
        run.Play(2.3f);
        Assert.True(run.IsInGameplay);

        // Nobody taps this time, so reaching gameplay shows that the answer was remembered, and
        // the journal must still hold just one question and one outcome.
        run.Start();
        run.Play(2.6f);
        Assert.True(run.IsInGameplay && AdsCaller.Instance.IsRewardedAdAvailable());
        Assert.Equal(["ConsentForm_Shown", outcome], run.Events("Consent"));
        Assert.Equal(personalised, AdmobManager.Instance.CreateAdRequest().Extras.Count);
        Assert.Equal($"{personalised}", (string?)run.Lines("attribution")[0]["ad_personalization"]);
    }

    /// <summary>
    /// The first two rows fail at the request. The last one gets past it, with no error, and fails
    /// at the form.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.Unknown, "no answer")]
    [InlineData(ConsentStatus.Required, "no answer")]
    [InlineData(ConsentStatus.Required, null)]
    public void AFailedRequestOrFormLeadsIntoTheGameWithoutAds(ConsentStatus status, string? requestError)
    {
        using var run = new ServicesRun();
        // A few frames bring up the manager, whose consent service is then replaced before the
        // rest of the start is played.
        run.Play(0.05f);
        run.World.Running<UmpManager>().Single().consent = new BrokenConsent(status, requestError);
        run.Play(2.5f);

        Assert.True(run.IsInGameplay);
        Assert.False(AdsManager.Instance.isMaxInitialized);
    }

    /// <summary>
    /// Online, a timer that the config leaves out is still reported without the Default prefix.
    /// Offline, the configured 45 must be ignored and both timers reported as defaults.
    /// </summary>
    [Theory]
    [InlineData("remoteConfig: {AdsTimer: 45}", "AdTimer_45_Sec_Timer", "FirstAdTimer_30_Sec_Timer", "LevelIDs")]
    [InlineData(
        "online: false, remoteConfig: {AdsTimer: 45}",
        "Default_AdTimer_30_Sec_Timer",
        "Default_FirstAdTimer_30_Sec_Timer",
        "X"
    )]
    public void TheTimersInForceAreReportedOncePerInstallation(
        string settings,
        string timer,
        string first,
        string order
    )
    {
        using var run = ServicesRun.InGameplay(settings);
        // The second start must add no timer events. It also clears the log, so the check for an
        // empty log covers this quiet start alone.
        run.Start(verbose: false);
        run.Play(3);

        Assert.True(run.IsInGameplay);
        Assert.Equal([timer, first], run.Events("Timer"));
        Assert.Contains(order, ConstantsManager.levelRemoteIDs);
        Assert.Empty(run.Log);
    }

    /// <summary>
    /// The limit lies at 0.5, which is accepted, while 0.49 is not. The value 1e-30 shows that
    /// being above zero is not enough.
    /// </summary>
    [Theory]
    [InlineData(0.0, 4)]
    [InlineData(-3.0, 4)]
    [InlineData(1e-30, 4)]
    [InlineData(0.49, 4)]
    [InlineData(double.NaN, 4)]
    [InlineData(double.PositiveInfinity, 4)]
    [InlineData(0.5, 0.5)]
    public void ARideSpeedThatGetsNowhereFallsBackToTheDefault(double remote, double speed)
    {
        using var run = ServicesRun.InGameplay();
        var firebase = FirebaseManager.Instance;
        firebase.remoteConfig = new WithRideSpeed(firebase.remoteConfig, remote);
        // Reads the config again, since the start has already taken its values from the one just
        // wrapped.
        FirebaseManager.GetRemoteData();

        Assert.Equal(speed, ConstantsManager.PlayerMoveSpeedCustom);
        // The warning must appear exactly when the speed was replaced. NaN counts as replaced too,
        // because it is unequal to every number.
        Assert.Equal(
            speed != remote,
            run.Log.Contains(
                "FirebaseManager: PlayerMovement is not a speed that the ride can go at. Riding at the default."
            )
        );
    }

    [Fact]
    public void TheLoaderRunsOnceWithWhateverWidgetsItHas()
    {
        using var sandbox = new Sandbox();
        var loads = 0;
        sandbox.World.Resources.Add(SplashManager.GameplaySceneName, new Template("Empty", _ => loads++));
        var label = SceneObject.Create("Panel").Child("Label", active: false).Add(new Label("", 20));
        var splash = SceneObject.Create("Splash").Add(new SplashManager { loadingPercentageText = label });
        for (var call = 0; call < 3; call++)
        {
            // Checked before each call, so the label must still be hidden 0.4 seconds after the
            // first one. It must show at 0.6, only 0.2 after the last call, which it could not do
            // if each call began the wait again.
            Assert.Equal(("0%", false), (label.Text, label.Object.IsActive));
            splash.StartSplashScreen();
            sandbox.Play(0.2f);
        }
        Assert.True(label.Object.IsActive);
        sandbox.Play(3);

        Assert.Equal(("100%", 1), (label.Text, loads));
    }

    private sealed class WithRideSpeed(IRemoteConfig rest, double speed) : IRemoteConfig
    {
        public void RegisterDefaults(IReadOnlyList<(string Key, object Value)> defaults, Action done) =>
            rest.RegisterDefaults(defaults, done);

        public void Fetch(TimeSpan cacheAge, Action<FetchResult> done) => rest.Fetch(cacheAge, done);

        public void Activate(Action done) => rest.Activate(done);

        public long GetInteger(string key) => rest.GetInteger(key);

        /// <summary>
        /// Only the ride speed is overridden; other keys go on to the wrapped config, so the rest
        /// of the game's values stay as they were.
        /// </summary>
        public double GetDouble(string key) => key == ConstantsManager.PlayerMovement ? speed : rest.GetDouble(key);

        public string GetText(string key) => rest.GetText(key);
    }

    /// <summary>
    /// Answers at once, within the call: the request with the given error or none, and the form
    /// with an error in each case.
    /// </summary>
    private sealed record BrokenConsent(ConsentStatus Status, string? RequestError) : IConsentService
    {
        public bool CanRequestAds => false;

        public void Update(ConsentRequest request, Action<string?> done) => done(RequestError);

        public void ShowFormIfRequired(Action<string?> done) => done("The form did not load.");
    }
}

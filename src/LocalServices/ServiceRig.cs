/*
 * Creates the local services once and wires them into the game's managers, which are components on
 * one object that survives scene loads. The constructor makes what is shared: the frame queue, the
 * overlay, the analytics and the second network. AddManagers must run once, before the game uses
 * the managers, and ConsentFlow is handed to the splash scene, which calls it with its own
 * SplashManager. Sharing matters, since answers keep their order in one queue and ads stand on one
 * canvas.
 */
namespace HiddenHorns.LocalServices;

/// <summary>Makes the local services and hands them to the game's managers.</summary>
internal sealed class ServiceRig
{
    private readonly ServiceSettings _settings;
    /// <summary>
    /// The initialisers run before the constructor's body, so the queue and overlay exist when the
    /// services are given them.
    /// </summary>
    private readonly SceneObject _home = SceneObject.Create("Services");
    private readonly NextFrame _nextFrame = new();
    private readonly Overlay _overlay = new();
    private readonly LocalSecondNetwork _secondNetwork;
    private readonly LocalAnalytics _analytics;

    public ServiceRig(World world, ServiceSettings settings)
    {
        _settings = settings;
        _home.SurvivesSceneLoads = true;
        // The queue is a component and delivers answers in OnFrame, so it has to sit on an object
        // of the world.
        _home.Add(_nextFrame);
        _analytics = new(new(world.DataFolder, Console.Error.WriteLine), _nextFrame);
        _secondNetwork = new(settings, _overlay, _nextFrame);
        // The second network is told whenever the game comes back to the foreground.
        world.Foregrounded += _secondNetwork.AnnounceForeground;
    }

    /// <summary>Adds the managers that last for the whole run.</summary>
    public void AddManagers(IEnumerable<int> levelIds, bool verbose)
    {
        // Kept in a variable because the analytics manager below needs the same instance.
        var remoteValues = _home.Add(
            new FirebaseManager { remoteConfig = new LocalRemoteConfig(_settings, levelIds, _nextFrame) }
        );
        // One object fills all four roles, and each property sees only its own interface.
        _home.Add(
            new AnalyticsManager
            {
                gameAnalytics = _analytics,
                eventAnalytics = _analytics,
                appAnalytics = _analytics,
                attribution = _analytics,
                firebaseManager = remoteValues,
                showLogs = verbose,
            }
        );
        _home.Add(new ProgressionHandler());
        _home.Add(new Callbacks());
        _home.Add(new GameInitializer());
        _home.Add(new AdsPriorityManager());
        AddMediation(_settings.Mediation);
        // Comes before AdsCaller, which needs the app-open caller that this returns.
        var appOpen = AddSecondNetwork(_settings.SecondNetwork);
        _home.Add(new AdsCaller { secondNetwork = _secondNetwork, appOpenAdCaller = appOpen });
        _home.Add(new Ads());
    }

    /// <summary>
    /// Makes a new consent service on each call. The answer is not lost with it, since it is read
    /// from the store, but its status starts afresh until Update has run.
    /// </summary>
    public UmpManager ConsentFlow(SplashManager splash) =>
        new()
        {
            consent = new LocalConsent(_settings, _overlay, _nextFrame),
            secondNetwork = _secondNetwork,
            splashManager = splash,
            isOnline = _settings.IsOnline,
            debugGeography = _settings.DebugGeography,
            testDeviceId = _settings.TestDeviceId,
        };

    /// <summary>
    /// A unit id that the settings leave out is null there, and is replaced here, so the manager
    /// never receives null.
    /// </summary>
    private void AddMediation(NetworkSettings account) =>
        _home.Add(
            new AdsManager
            {
                network = new LocalMediation(_settings, _overlay, _nextFrame),
                maxSdkKey = account.Key,
                bannerAdUnitId = account.Banner ?? AdsManager.UnsetBannerUnit,
                mRecAdUnitId = account.Rectangle ?? AdsManager.UnsetRectangleUnit,
                interstitialAdUnitId = account.Interstitial ?? "",
                rewardedAdUnitId = account.Rewarded ?? "",
                appOpenAdUnitId = account.AppOpen ?? AdsManager.UnsetBannerUnit,
            }
        );

    /// <summary>
    /// Both managers get the same network object, and the second also gets the first, which is
    /// returned for AdsCaller.
    /// </summary>
    private AppOpenAdCaller AddSecondNetwork(NetworkSettings account)
    {
        var appOpen = _home.Add(
            new AppOpenAdCaller
            {
                network = _secondNetwork,
                appOpenID = account.AppOpen ?? "",
                orientation = ScreenOrientation.Portrait,
            }
        );
        _home.Add(
            new AdmobManager
            {
                network = _secondNetwork,
                appOpenAdCaller = appOpen,
                bannerID = account.Banner ?? "",
                rectBannerID = account.Rectangle ?? "",
                interstitialAdID = account.Interstitial ?? "",
                rewardedAdID = account.Rewarded ?? "",
            }
        );
        return appOpen;
    }
}

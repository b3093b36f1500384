/*
 * Keeps one manager alive across scene loads and boots the others one after another. OnWake claims
 * Instance, or destroys the newcomer when it is already taken, and then runs InitializeManagers.
 * That routine calls the Init steps in a fixed order, and the main menu appears only after the
 * last of them. The click lock is a plain flag: callers set it and read it here, and its release
 * is delayed.
 */
namespace HiddenHorns.Game;

/// <summary>The root of the gameplay scene: boots the managers, hands them out, and starts and ends levels.</summary>
public sealed partial class GameManager : Component
{
    private const int FramesPerSecond = 60;
    private const string DefaultWeapon = "WPN_1";
    private const string DefaultScanner = "SCN_1";

    public required LevelManager levelManager;
    public required LevelAssignmentManager levelAssignmentManager;
    public required UIManager uiManager;
    public required EconomyManager economyManager;
    public required ProgressionManager progressionManager;
    public required SaveLoadManager saveLoadManager;
    public required AudioManager audioManager;
    public required RemoteConfigService remoteConfigService;
    public required ShopManager shopManager;
    public required MetaManager metaManager;
    public required PlayerController playerController;
    public bool _isClickLocked;

    private readonly Wait _initDelay = Wait.Seconds(0.035f);
    private readonly Wait _finalDelay = Wait.Seconds(0.48f);

    public static GameManager Instance { get; private set; } = null!;

    public bool IsClickLocked() => _isClickLocked;

    public void LockClicks() => _isClickLocked = true;

    public void UnlockClicks() => Run(UnlockClicksShortly());

    public void LoadNewScene() => World.Current.LoadScene("GamePlay");

    protected override void OnWake()
    {
        World.Current.TargetFrameRate = FramesPerSecond;
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        Object.SurvivesSceneLoads = true;
        Run(InitializeManagers());
    }

    protected override void OnDestroyed()
    {
        // A duplicate turned away in OnWake must not clear the reference that the first instance
        // holds.
        if (Instance == this)
            Instance = null!;
    }

    /// <summary>
    /// levelManager has no step of its own: levelAssignmentManager.Init starts a routine that
    /// settles the level order and then calls levelManager.Init. The pauses add up to at least 11 x
    /// 0.035 + 0.48 = 0.865 seconds before the menu.
    /// </summary>
    private Routine InitializeManagers()
    {
        Ads.Instance.StartAdTimer();
        Haptics.Start();
        yield return _initDelay;

        Action[] steps =
        [
            saveLoadManager.Init,
            remoteConfigService.Init,
            audioManager.Init,
            economyManager.Init,
            () => progressionManager.Init(DefaultWeapon, DefaultScanner),
            levelAssignmentManager.Init,
            uiManager.Init,
            shopManager.Init,
            playerController.Init,
            metaManager.Init,
        ];
        foreach (var step in steps)
        {
            step();
            yield return _initDelay;
        }

        uiManager.UnLoadLoaderUI();
        playerController.ResetSpline();
        yield return _finalDelay;
        uiManager.ShowPanel(UIPanelType.MainMenuPanel);
        Ads.Instance.ShowBanner();
        // The level is loaded during the boot, before the menu is up, so a failure is told again
        // here. Without one the call does nothing.
        levelManager.ShowLoadFailure();
    }

    private Routine UnlockClicksShortly()
    {
        // A click within 0.3 seconds of UnlockClicks still finds the lock set.
        yield return Wait.RealSeconds(0.3f);
        _isClickLocked = false;
    }
}

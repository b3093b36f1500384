namespace HiddenHorns.Game;

/// <summary>The player's rig: it rides the level's path, carries the camera and both tools, and hands taps to the gun.</summary>
public sealed partial class PlayerController : Component
{
    private const float TutorialRideSeconds = 4.6f;

    /// <summary>The point that units turn to and shoot at.</summary>
    public required SceneObject enemyLookAt;

    /// <summary>The point that the scanner keeps facing.</summary>
    public required SceneObject toolHandler;

    public static PlayerController? Instance { get; private set; }

    /// <summary>Readies the rig for the level that is loaded.</summary>
    public void Init()
    {
        ReadyTools();
        BindToLevelPath();
        ApplyWeather();
    }

    /// <summary>The start of a level; with <paramref name="check"/>, the tutorial's slower one.</summary>
    public Routine CheckForTutorialLevel(bool check)
    {
        Screens.HideAllPanels();
        ProgressionHandler.Instance.LevelStart(Levels.GlobalLevelNumber + 1);
        if (check)
            yield return Wait.For(StartTutorial());
        else
            StartLevel();
    }

    public void OnTap(Vector2 position)
    {
        if (_inCutscene || Pointer.IsTouchOverWidget || !_isLaserGunActive)
            return;
        Screens.ShowTapTOZapPanel(false);
        Screens.ShowSwipeToScan(false);
        if (CurrentLaserGun is { Object.IsLive: true } gun)
            gun.HandleTapInput(new(position, 0));
    }

    protected override void OnWake()
    {
        if (Instance.Exists())
            Object.Destroy();
        else
            Instance = this;
        InputManager.OnTap += OnTap;
    }

    protected override void OnDestroyed()
    {
        InputManager.OnTap -= OnTap;
        CurrentLaserGun?.Object.Destroy();
        CurrentScanner?.Object.Destroy();
        if (Instance == this)
            Instance = null;
    }

    private Routine StartTutorial()
    {
        Screens.HidePanel(UIPanelType.TutorialPanel);
        SetNewMovementSpeed((float)ConstantsManager.PlayerMoveSpeedCustom);
        yield return Wait.Seconds(TutorialRideSeconds);
        Screens.ShowPanel(UIPanelType.LevelObjectivesPanel);
        Screens.ShowTutorialPanel(UIPanelType.TutorialPanel);
        yield return Wait.Seconds(1);
        Screens.StartLevelObjectives();
    }

    private void StartLevel()
    {
        Screens.UpdateTutorialPanel(UIPanelType.TutorialPanel);
        Init();
        Screens.ShowPanel(UIPanelType.LevelObjectivesPanel);
        Screens.StartLevelObjectives();
        SetNewMovementSpeed(
            Levels.CurrentLevelId == LevelIds.BusStop
                ? (float)ConstantsManager.PlayerMoveSpeedCustom
                : Levels.CurrentLevel?.GetPlayerMovementSpeed() ?? 0
        );
    }
}

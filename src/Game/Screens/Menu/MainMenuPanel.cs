/*
 * Shows the menu with its scale animations and turns button clicks into ways out of it. A click
 * that leaves goes through LeaveFor, which takes the game manager's click lock, marks the menu as
 * leaving, scales it down and only then runs the destination. While _isLeaving is set, Show does
 * nothing; the callback clears it and later gives the lock back. The settings button uses the same
 * lock but only shows a message, so the menu stays.
 */
namespace HiddenHorns.Game;

/// <summary>The menu between levels. Every action first takes the menu away, then acts.</summary>
public sealed class MainMenuPanel : UIPanel
{
    public required Button playButton;
    public required Button scannerShopButton;
    public required Button weaponsShopButton;
    public required Button settingsButton;
    public required Button basesbutton;
    public required SceneObject leftMenu;
    public required SceneObject rightMenu;
    public required SceneObject levelProgressBar;
    public required LevelProgressBarHandler _levelProgressBarHandler;
    public ScaleAnimationHandler? playButtonAnimator;
    public ScaleAnimationHandler? scannerShopButtonAnimator;
    public ScaleAnimationHandler? weaponsShopButtonAnimator;
    public ScaleAnimationHandler? basesButtonAnimator;
    public ScaleAnimationHandler? levelProgressBarAnimator;

    private bool _isLeaving;

    public MainMenuPanel() => panelType = UIPanelType.MainMenuPanel;

    private ScaleAnimationHandler?[] ButtonAnimators =>
        [playButtonAnimator, scannerShopButtonAnimator, weaponsShopButtonAnimator, basesButtonAnimator];

    public override void Show()
    {
        // Shown again while leaving, the menu would stop its own hide, and the way it left by would never be taken.
        if (_isLeaving)
            return;
        base.Show();
        playButton.Object.Show();
        // Before the first level has been played, the side menus and the progress bar stay hidden
        // and only the play button is brought up.
        var hasPlayedBefore = !Levels.IsFirstLevelEver;
        leftMenu.SetActive(hasPlayedBefore);
        rightMenu.SetActive(hasPlayedBefore);
        levelProgressBar.SetActive(hasPlayedBefore);
        foreach (var animator in ButtonAnimators)
            animator?.ScaleUp();
        levelProgressBarAnimator?.ScaleUp(UpdateLevelNumberUI);
    }

    public override void Hide() => HideWithCallbacks(null);

    /// <summary>
    /// The bar's animator is scaled down together with those of the buttons; the action made by
    /// BeginHiding is handed over to run once they are done.
    /// </summary>
    public void HideWithCallbacks(Action? onHideComplete) =>
        ScaleAnimationHandler.ScaleAllDown([.. ButtonAnimators, levelProgressBarAnimator], BeginHiding(onHideComplete));

    public void UpdateLevelNumberUI() => _levelProgressBarHandler.UpdateLevelProgressBar();

    protected override void OnWake()
    {
        playButton.Clicked += OnPlayButtonClicked;
        weaponsShopButton.Clicked += OnShopButtonClicked;
        scannerShopButton.Clicked += OnScannerShopButtonClicked;
        basesbutton.Clicked += OnBasesButtonClicked;
        settingsButton.Clicked += OnSettingsButtonClicked;
    }

    private void OnPlayButtonClicked()
    {
        // With no level to play, the start only says why, and the menu must stay.
        if (Levels.HasLevel)
            LeaveFor(GameManager.Instance.StartGame);
        else
            GameManager.Instance.StartGame();
    }

    private void OnShopButtonClicked() => LeaveFor(() => OpenShop(ShopMode.Weapons));

    private void OnScannerShopButtonClicked() => LeaveFor(() => OpenShop(ShopMode.Scanners));

    private void OnBasesButtonClicked() => LeaveFor(OpenBases);

    private void OnSettingsButtonClicked()
    {
        // The lock is taken and given back within this one click, because no animation has to be
        // waited for.
        if (!TakeClick())
            return;
        Screens.ShowGeneralMessage(
            "This feature is currently being assembled by a team of highly caffeinated squirrels."
        );
        GameManager.Instance.UnlockClicks();
    }

    private void LeaveFor(Action destination)
    {
        if (!TakeClick())
            return;
        _isLeaving = true;
        HideWithCallbacks(() =>
        {
            // Cleared before the destination runs, since a destination that shows the menu again
            // would otherwise be ignored by Show.
            _isLeaving = false;
            destination();
            // Released only after the destination has run, so clicks made during the scale-down or
            // the switch are turned away by TakeClick.
            GameManager.Instance.UnlockClicks();
        });
    }

    private bool TakeClick()
    {
        // A menu that is already meant to be hidden refuses the click too, even when the lock is
        // free. A caller that gets true owns the lock and must unlock it.
        if (GameManager.Instance.IsClickLocked() || !IsMeantToShow)
            return false;
        GameManager.Instance.LockClicks();
        return true;
    }

    private static void OpenShop(ShopMode mode)
    {
        Levels.HideObjectInLevel(false);
        Screens.ShowShopPanel(mode);
    }

    private static void OpenBases()
    {
        Screens.ShowMetaPanel(UIPanelType.MetaPanel, MetaPanelMode.BasesShow);
        Metas.ShowcaseMeta(0);
        Levels.UnLoadCurrentlevel();
        // Only the switch changes; the fog's other settings are carried over by the with
        // expression.
        World.Current.Fog = World.Current.Fog with { IsOn = false };
    }
}

/*
 * Holds the exits from the results: refusing the tool, continuing, continuing after a rescue, and
 * restarting. Each handler first calls TakeWayOn, so a second click or a competing button is
 * ignored, then hides the panel through HideWithCallbacks and does the loading in its callback.
 * LoadLevelMeta is shared by the continue, no-thanks and claim routes and chooses between the meta
 * and the next level.
 */
namespace HiddenHorns.Game;

public sealed partial class ResultsPanel
{
    /// <summary>
    /// Cleared by Show for each new result and by WithdrawOffer when a claim comes to nothing.
    /// </summary>
    private bool _isWayOnTaken;

    public void NoThankButtonContinue()
    {
        if (!TakeWayOn())
            return;
        ShowTimerAdUnlessMetaFollows();
        Audio.StopLoopingSFX();
        nothanksbutton.Hide();
        // With a demo on stage, its gun goes back to its place first, and the panel hides when
        // that is done.
        if (toolsUnlockHandler?.GetSpawnedDemoTool()?.Get<LaserReactionAutomator>() is { } demo)
            demo.AnimateGunBackToOriginalPos(() => HideWithCallbacks(LoadLevelMeta));
        else
            HideWithCallbacks(LoadLevelMeta);
    }

    /// <summary>Does nothing: the offer is refused through <see cref="NoThankButtonContinue"/>.</summary>
    public void OnContinueNoThanksClicked() { }

    /// <summary>Each result is left once: true for the first way on alone.</summary>
    private bool TakeWayOn()
    {
        // Reads before it writes: the first call sees false and returns true, a second sees true
        // and returns false.
        var isFirst = !_isWayOnTaken;
        _isWayOnTaken = true;
        return isFirst;
    }

    private static void ShowTimerAdUnlessMetaFollows()
    {
        if (!Levels.IsMetaLevel)
            Ads.Instance.ShowTimerAd();
    }

    private void OnContinueButtonClicked()
    {
        if (!TakeWayOn())
            return;
        ShowTimerAdUnlessMetaFollows();
        HideWithCallbacks(LoadLevelMeta);
    }

    private void OnContinueLiberatedButtonClicked()
    {
        if (TakeWayOn())
            HideWithCallbacks(LoadLevelLiberated);
    }

    private void OnContinueRestartButtonClicked()
    {
        if (!TakeWayOn())
            return;
        Ads.Instance.ShowTimerAd();
        After(0.25f, () => HideWithCallbacks(RestartLevel));
    }

    private static void RestartLevel()
    {
        Screens.spearEffect.Hide();
        Levels.ReloadCurrentLevel();
        Player.Init();
        GameManager.Instance.isLevelFailCalled = false;
        Ads.Instance.HideRectBanner();
        Screens.ShowPanel(UIPanelType.MainMenuPanel);
    }

    /// <summary>
    /// The claim route arrives here without passing through HideWithCallbacks, so the tool panel,
    /// the demo and the kill icons are put away here as well. On the other routes this repeats
    /// harmlessly, as DestroySpawnedDemoTool returns early when there is no demo.
    /// </summary>
    private void LoadLevelMeta()
    {
        getToolUnlockPanel.Hide();
        toolsUnlockHandler?.DestroySpawnedDemoTool();
        Player.ResetCameraAngles(0.01f);
        killIconContainerAnimator?.ScaleDown();
        if (Levels.IsMetaLevel)
            OpenMeta();
        else
            Screens.LevelLoaderUI(OpenNextLevel);
    }

    private static void OpenMeta()
    {
        Levels.UnLoadCurrentlevel();
        Screens.HidePanel(UIPanelType.ResultsPanel);
        Screens.ShowMetaPanel(UIPanelType.MetaPanel, MetaPanelMode.MetaFiller);
        Metas.ActivateLoadedMeta();
        Metas._hasShownAdOptionThisMeta = false;
        World.Current.Fog = World.Current.Fog with { IsOn = false };
    }

    private static void OpenNextLevel()
    {
        // Runs as the callback given to LevelLoaderUI, and takes the loader away as its last step,
        // once the level, the player and the main menu are in place.
        Levels.LoadNextLevel();
        Player.Init();
        Screens.HidePanel(UIPanelType.ResultsPanel);
        Screens.ShowPanel(UIPanelType.MainMenuPanel);
        Screens.UnLoadLoaderUI();
    }

    private static void LoadLevelLiberated()
    {
        Screens.LevelLoaderUI(LeaveCityView);
        ProgressionHandler.Instance.CityMetaLevelComplete();
    }

    private static void LeaveCityView()
    {
        Ads.Instance.HideBanner();
        // A map with every city free shows the rectangle banner instead, which goes with the results.
        Ads.Instance.HideRectBanner();
        Metas.DeactivateCityMeta();
        Levels.LoadNextLevel();
        Player.Init();
        Screens.UnLoadLoaderUI();
        Screens.ShowPanel(UIPanelType.MainMenuPanel);
    }
}

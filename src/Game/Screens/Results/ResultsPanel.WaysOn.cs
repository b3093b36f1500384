namespace HiddenHorns.Game;

public sealed partial class ResultsPanel
{
    private bool _isWayOnTaken;

    public void NoThankButtonContinue()
    {
        if (!TakeWayOn())
            return;
        ShowTimerAdUnlessMetaFollows();
        Game.audioManager.StopLoopingSFX();
        nothanksbutton.Hide();
        if (toolsUnlockHandler?.GetSpawnedDemoTool()?.Get<LaserReactionAutomator>() is { } demo)
            demo.AnimateGunBackToOriginalPos(() => HideWithCallbacks(LoadLevelMeta));
        else
            HideWithCallbacks(LoadLevelMeta);
    }

    /// <summary>Each result is left once: true for the first way on alone.</summary>
    private bool TakeWayOn()
    {
        var isFirst = !_isWayOnTaken;
        _isWayOnTaken = true;
        return isFirst;
    }

    private static void ShowTimerAdUnlessMetaFollows()
    {
        if (LevelKind != LevelType.Meta)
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
        Run(RestartSoon());
    }

    private Routine RestartSoon()
    {
        yield return Wait.Seconds(0.25f);
        HideWithCallbacks(RestartLevel);
    }

    private static void RestartLevel()
    {
        Game.uiManager.spearEffect.Hide();
        Game.levelManager.ReloadCurrentLevel();
        Game.playerController.Init();
        Game.isLevelFailCalled = false;
        Ads.Instance.HideRectBanner();
        Game.uiManager.ShowPanel(UIPanelType.MainMenuPanel);
    }

    private void LoadLevelMeta()
    {
        getToolUnlockPanel.Hide();
        toolsUnlockHandler?.DestroySpawnedDemoTool();
        Game.playerController.ResetCameraAngles(0.01f);
        killIconContainerAnimator?.ScaleDown();
        if (LevelKind == LevelType.Meta)
            OpenMeta();
        else
            Game.uiManager.LevelLoaderUI(OpenNextLevel);
    }

    private static void OpenMeta()
    {
        Game.levelManager.UnLoadCurrentlevel();
        Game.uiManager.HidePanel(UIPanelType.ResultsPanel);
        Game.uiManager.ShowMetaPanel(UIPanelType.MetaPanel, MetaPanelMode.MetaFiller);
        Game.metaManager.ActivateLoadedMeta();
        Game.metaManager._hasShownAdOptionThisMeta = false;
        World.Current.Fog = World.Current.Fog with { IsOn = false };
    }

    private static void OpenNextLevel()
    {
        Game.levelManager.LoadNextLevel();
        Game.playerController.Init();
        Game.uiManager.HidePanel(UIPanelType.ResultsPanel);
        Game.uiManager.ShowPanel(UIPanelType.MainMenuPanel);
        Game.uiManager.UnLoadLoaderUI();
    }

    private static void LoadLevelLiberated()
    {
        Game.uiManager.LevelLoaderUI(LeaveCityView);
        ProgressionHandler.Instance.CityMetaLevelComplete();
    }

    private static void LeaveCityView()
    {
        Ads.Instance.HideBanner();
        Ads.Instance.HideRectBanner();
        Game.metaManager.DeactivateCityMeta();
        Game.levelManager.LoadNextLevel();
        Game.playerController.Init();
        Game.uiManager.UnLoadLoaderUI();
        Game.uiManager.ShowPanel(UIPanelType.MainMenuPanel);
    }
}

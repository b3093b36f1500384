/*
 * Starts a level and ends it as a loss or a win. Both endings ask levelManager.TryEndLevel, which
 * agrees once per loaded level, so a loss and a win that arrive together cannot both count. Past
 * that gate, each reports the level, hides the play panels, shows the results and resets the
 * tools.
 */
namespace HiddenHorns.Game;

public sealed partial class GameManager
{
    private const int WinningScore = 10;

    /// <summary>Set by a loss, and cleared by the restart that follows it.</summary>
    public bool isLevelFailCalled;

    public void StartGame()
    {
        levelManager.isLevelFail = false;
        audioManager.PlaySFX(GameSound.ButtonClick_Normal);
        if (!levelManager.HasLevel)
        {
            levelManager.ShowLoadFailure();
            return;
        }
        playerController._capturedSceneSkipped = false;
        Run(playerController.CheckForTutorialLevel(levelManager.IsFirstLevelEver));
    }

    public void LevelFail()
    {
        // While the flag is set, TryEndLevel is not asked, so the level's single ending is not
        // used up.
        if (isLevelFailCalled || !levelManager.TryEndLevel())
            return;
        Log.Info("Level failed ***********");
        isLevelFailCalled = true;
        Ads.Instance.ShowRectBanner();
        // Positions count from 0, so 1 is added: position 2 on the second pass over 48 levels is
        // reported as 2 + 48 + 1 = 51.
        ProgressionHandler.Instance.LevelFail(levelManager.GlobalLevelNumber + 1);
        HideLevelPanels();
        uiManager.ShowResultsPanel(false, 0, 0);
        playerController.ResetTools();
        saveLoadManager.SaveGameData();
        audioManager.PlaySFX(GameSound.Music_Defeat);
    }

    public void OnLevelCompleted()
    {
        if (levelManager.CurrentLevel is not { } level || !levelManager.TryEndLevel())
            return;
        ProgressionHandler.Instance.LevelComplete(levelManager.GlobalLevelNumber + 1);
        progressionManager.UnlockNextLevel();
        playerController.ResetTools();
        HideLevelPanels();
        uiManager.ShowResultsPanel(true, WinningScore, level.GetNumberOfEnemy());
        audioManager.PlaySFX(GameSound.Music_Victory);
    }

    private void HideLevelPanels()
    {
        uiManager.HidePanel(UIPanelType.TutorialPanel);
        uiManager.HidePanel(UIPanelType.GameOverlayPanel);
        uiManager.HidePanel(UIPanelType.LevelObjectivesPanel);
    }
}

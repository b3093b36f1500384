/*
 * Carries calls from the game to operations that belong to particular panels, so that callers need
 * not hold a panel themselves. Panels are looked up at the time of the call, so Init has to have
 * registered them. A missing results or shop panel is logged as an error, while the other calls
 * are quietly dropped.
 */
namespace HiddenHorns.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// Found whether or not it is on screen, unlike ShownMeta, which is null unless the panel was
    /// shown through this manager.
    /// </summary>
    private LevelObjectivesPanel? Hud => Panel(UIPanelType.LevelObjectivesPanel) as LevelObjectivesPanel;
    private MetaPanel? ShownMeta => Shown(UIPanelType.MetaPanel) as MetaPanel;

    public void ShowResultsPanel(bool didWin, int finalScore, int enemiesKilled)
    {
        if (Required<ResultsPanel>(UIPanelType.ResultsPanel) is not { } results)
            return;
        results.Show(didWin, finalScore, enemiesKilled);
        // This Show takes arguments and so goes round ShowPanel; without adding the panel here,
        // HidePanel and HideAllActivePanels would pass it over.
        _activePanels.Add(results);
    }

    public void ShowShopPanel(ShopMode shopMode)
    {
        if (Required<ShopPanel>(UIPanelType.ShopPanel) is not { } shop)
            return;
        // The mode change is started before the panel is shown, whereas the meta panel is shown
        // first and given its mode afterwards.
        Run(shop.SetShopMode(shopMode));
        ShowPanel(UIPanelType.ShopPanel);
    }

    /// <summary>Always shows the meta panel, whatever the type.</summary>
    public void ShowMetaPanel(UIPanelType panelType, MetaPanelMode metaPanelMode)
    {
        if (Panel(UIPanelType.MetaPanel) is not MetaPanel meta)
            return;
        ShowPanel(UIPanelType.MetaPanel);
        meta.SetPanelMode(metaPanelMode);
    }

    public void UpdateMetaPanel() => ShownMeta?.UpdatePanel();

    public void UpdateMetaCoins() => ShownMeta?.UpdateCoinText();

    public void ShowAdCoinsOption() => ShownMeta?.ShowAdCoinsOption();

    public void HideAdCoinsOption() => ShownMeta?.HideAdCoinsOption();

    public void UpdateLevelUI() => (Shown(UIPanelType.MainMenuPanel) as MainMenuPanel)?.UpdateLevelNumberUI();

    public void UpdateLevelObjects(int currentKilledEnemies, int totalEnemiesInLevel)
    {
        // Kills are not counted on the display in a rescue level.
        if (!Levels.IsRescueLevel)
            Hud?.UpdateEnemiesDisplay(currentKilledEnemies, totalEnemiesInLevel);
    }

    public void StartLevelObjectives() => Hud?.StartLevelObjectives();

    public void PlayKingDevilDialogues() => Hud?.StartKingDevilCutscene();

    public void NPCRescuedCount(int value) => Hud?.StartRescuedNPCCutscene(value);

    public void AddCoinsUI(int value) => Hud?.AddCoinsToUI(value);

    public void ShowTapTOZapPanel(bool value) => Hud?.ShowTapToZap(value);

    public void ShowSwipeToScan(bool value) => Hud?.ShowSwipeToScan(value);

    public void ShowScannerPanel() => (Panel(UIPanelType.TutorialPanel) as TutorialPanel)?.ShowSwipeToScan();

    /// <summary>The overlay shows none of these values.</summary>
    public void UpdateHUD(float score, float health, int coins) { }

    private T? Required<T>(UIPanelType panelType)
        where T : UIPanel
    {
        // A missing panel and one of the wrong type are logged differently, but both return null,
        // so callers need a single check.
        var panel = Panel(panelType);
        if (panel is null)
            Log.Error($"UIManager: {panelType} not found in dictionary!");
        else if (panel is not T)
            Log.Error($"UIManager: {panelType} retrieved from dictionary is not of type {typeof(T).Name}!");
        return panel as T;
    }
}

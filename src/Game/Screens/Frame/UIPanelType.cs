namespace HiddenHorns.Game;

/// <summary>The keys under which the panels register.</summary>
public enum UIPanelType
{
    MainMenuPanel = 0,
    ShopPanel = 1,
    GameOverlayPanel = 2,
    ResultsPanel = 3,
    SettingsPanel = 4,
    TutorialPanel = 6,
    LevelObjectivesPanel = 7,
    MetaPanel = 8,
}

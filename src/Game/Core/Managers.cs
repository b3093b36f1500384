global using static HiddenHorns.Game.Managers;

namespace HiddenHorns.Game;

/// <summary>
/// Short names for the managers of the running game and for its store, in scope throughout the rules and the content.
/// Content has namespaces of its own called Levels, Metas and Screens, which win over these names there, so it writes
/// <c>Managers.Levels</c> and the like for those three.
/// </summary>
public static class Managers
{
    public static AudioManager Audio => GameManager.Instance.audioManager;
    public static LevelManager Levels => GameManager.Instance.levelManager;
    public static MetaManager Metas => GameManager.Instance.metaManager;
    public static PlayerController Player => GameManager.Instance.playerController;
    public static ProgressionManager Progress => GameManager.Instance.progressionManager;
    public static SaveLoadManager Saves => GameManager.Instance.saveLoadManager;
    public static UIManager Screens => GameManager.Instance.uiManager;
    public static ShopManager Shop => GameManager.Instance.shopManager;
    public static EconomyManager Wallet => GameManager.Instance.economyManager;
    public static SettingsStore Store => World.Current.Store;

    /// <summary>False before the game has started, as while the splash asks about ads; then only the store is there.</summary>
    public static bool IsGameRunning => GameManager.Instance is not null;
}

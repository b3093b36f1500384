global using static HiddenHorns.Game.Managers;

namespace HiddenHorns.Game;

/// <summary>Short names for the managers of the running game and for its store, in scope throughout the rules.</summary>
internal static class Managers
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
}

/*
 * Holds the next level to play and saves it together with the equipped tools. Init reads both and
 * fills in default tools; LoadProgress reads them again, and SaveProgress writes them from memory.
 * Finishing a level goes through UnlockNextLevel, which moves on by one or starts the level order
 * over. The counts of repeats and freed NPCs are written under their own keys at once, outside
 * SaveProgress.
 */
namespace HiddenHorns.Game;

/// <summary>Reads and writes the player's progress in the settings store.</summary>
public sealed partial class ProgressionManager : Component
{
    public const string UnlockedLevelKey = "UnlockedLevel";
    public const string TotalFreedNPCsKey = "TotalFreedNPCs";
    public const string TotalLevelsRepeatKey = "TotalLevelsRepeat";

    private int _unlockedLevel;

    public delegate void OnLevelUnlockedEvent(int newLevel);

    public static event OnLevelUnlockedEvent? OnLevelUnlocked;

    /// <summary>The position in the level order that is played next.</summary>
    public int UnlockedLevel
    {
        get => _unlockedLevel;
        set
        {
            if (_unlockedLevel == value)
                return;
            _unlockedLevel = value;
            OnLevelUnlocked?.Invoke(value);
        }
    }

    public void Init(string defaultWeaponId, string defaultScannerId)
    {
        // Sets the field, not the property, so the first load raises no event; LoadProgress uses
        // the property and does.
        _unlockedLevel = Store.GetInt(UnlockedLevelKey);
        LoadEquippedTools();
        // May unlock and equip a default, which saves the wallet too, so the balances must be
        // loaded before this or zeros would be stored over them. The level is read first for the
        // same reason.
        EquipDefaults(defaultWeaponId, defaultScannerId);
    }

    public int GetUnlockedLevel() => _unlockedLevel;

    public void UnlockNextLevel()
    {
        UnlockedLevel++;
        // Levels count from 0. With 30 levels, finishing level 29 sets 30 and announces it, then
        // StartOver sets and announces 0. Listeners can therefore briefly hear a value equal to
        // totalLevels.
        if (UnlockedLevel >= Levels.totalLevels)
            StartOver();
        else
            Saves.SaveGameData();
    }

    public void UnlockPreviousLevelTesting()
    {
        UnlockedLevel--;
        Saves.SaveGameData();
    }

    /// <summary>Goes back to the first level and counts a loop through the levels.</summary>
    public void StartOver(int loops = 1)
    {
        Levels._totalLevelsRepeat += loops;
        // SaveProgress does not write the repeat count, so it is stored here.
        SaveTotalLevelsRepeat(Levels._totalLevelsRepeat);
        UnlockedLevel = 0;
        Saves.SaveGameData();
    }

    public void SaveProgress()
    {
        Store.SetInt(UnlockedLevelKey, _unlockedLevel);
        Store.SetString(EquippedWeaponKey, _equippedWeaponId);
        Store.SetString(EquippedScannerKey, _equippedScannerId);
        Store.Flush();
    }

    public void LoadProgress()
    {
        UnlockedLevel = Store.GetInt(UnlockedLevelKey);
        LoadEquippedTools();
    }

    public void SaveTotalLevelsRepeat(int repeatCount) => WriteAndFlush(TotalLevelsRepeatKey, repeatCount);

    public int LoadTotalLevelsRepeat() => Store.GetInt(TotalLevelsRepeatKey);

    public void SaveTotalFreedNPC(int totalFreed) => WriteAndFlush(TotalFreedNPCsKey, totalFreed);

    public int LoadTotalFreedNPC() => Store.GetInt(TotalFreedNPCsKey);

    private static void WriteAndFlush(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Flush();
    }
}

/*
 * Tracks which tools the player owns, which are equipped and how far each is towards its
 * unlocking. Ownership, progress and availability live directly in the settings store, while the
 * two equipped ids are held in fields and written by SaveProgress. At start LoadEquippedTools
 * fills the fields and EquipDefaults replaces any id that is empty or not in the shop. Later
 * changes go through Equip, which accepts owned tools only, saves and then announces.
 */
namespace HiddenHorns.Game;

public sealed partial class ProgressionManager
{
    public const string UnlockedItemsKeyPrefix = "UnlockedItem_";
    public const string EquippedWeaponKey = "EquippedWeaponId";
    public const string EquippedScannerKey = "EquippedScannerId";
    public const string ToolUnlockProgressKeyPrefix = "ToolUnlockProgress_";
    public const string ToolUnlockAvailableKeyPrefix = "ToolUnlockAvailable_";

    private string _equippedWeaponId = "";
    private string _equippedScannerId = "";

    public static event Action<string>? OnWeaponEquipped;
    public static event Action<string>? OnScannerEquipped;

    public bool HasItem(string itemId) => Store.GetInt(UnlockedItemsKeyPrefix + itemId) == 1;

    /// <summary>True when the item was not owned before.</summary>
    public bool UnlockItem(string itemId)
    {
        if (HasItem(itemId))
            return false;
        // Written before the save, because SaveGameData ends in a flush that stores this mark as
        // well.
        Store.SetInt(UnlockedItemsKeyPrefix + itemId, 1);
        Saves.SaveGameData();
        return true;
    }

    public void EquipWeapon(string weaponId) => Equip(ref _equippedWeaponId, weaponId, OnWeaponEquipped);

    public void EquipScanner(string scannerId) => Equip(ref _equippedScannerId, scannerId, OnScannerEquipped);

    public string GetEquippedWeaponId() => _equippedWeaponId;

    public string GetEquippedScannerId() => _equippedScannerId;

    public bool IsEquippedWeapon(string weaponId) => _equippedWeaponId == weaponId;

    public bool IsEquippedScanner(string scannerId) => _equippedScannerId == scannerId;

    public void SaveToolUnlockProgress(string toolID, int progress) =>
        WriteAndFlush(ToolUnlockProgressKeyPrefix + toolID, progress);

    public int LoadToolUnlockProgress(string toolID) => Store.GetInt(ToolUnlockProgressKeyPrefix + toolID);

    public void SetToolUnlockAvailable(string toolID) => WriteAndFlush(ToolUnlockAvailableKeyPrefix + toolID, 1);

    public bool IsToolUnlockAvailable(string toolID) => Store.GetInt(ToolUnlockAvailableKeyPrefix + toolID) == 1;

    public void ClaimToolUnlock(string toolID)
    {
        // Does nothing for a tool already owned, but the availability mark is removed either way.
        // The delete comes after UnlockItem's own save, so it needs the flush below.
        UnlockItem(toolID);
        Store.Delete(ToolUnlockAvailableKeyPrefix + toolID);
        Store.Flush();
    }

    private void LoadEquippedTools()
    {
        // Sets the fields without raising the equip events, and takes the ids as stored; the check
        // against the shop is in EquipDefaults.
        _equippedWeaponId = Store.GetString(EquippedWeaponKey);
        _equippedScannerId = Store.GetString(EquippedScannerKey);
    }

    private void EquipDefaults(string weaponId, string scannerId)
    {
        // A tool stored under an id that the shop no longer has would leave the hand empty, so it counts as none.
        _equippedWeaponId = InCatalogue(ShopItemType.Weapon, _equippedWeaponId);
        _equippedScannerId = InCatalogue(ShopItemType.Scanner, _equippedScannerId);
        if (_equippedWeaponId == "")
        {
            // The order matters: Equip ignores a tool that is not owned, so the default has to be
            // unlocked first. A stored id that is still in the shop skips this block, and no event
            // is raised for it.
            UnlockItem(weaponId);
            EquipWeapon(weaponId);
        }
        if (_equippedScannerId == "")
        {
            UnlockItem(scannerId);
            EquipScanner(scannerId);
        }
    }

    private static string InCatalogue(ShopItemType kind, string itemId)
    {
        if (itemId == "" || Shop.Holds(kind, itemId))
            return itemId;
        Log.Warning("ProgressionManager: The stored equipped tool is not in the shop. The first tool is equipped.");
        return "";
    }

    /// <summary>
    /// The slot is passed by reference so that weapon and scanner share these rules. An unowned
    /// tool, or the one already in the slot, is ignored without a save or an event.
    /// </summary>
    private void Equip(ref string slot, string itemId, Action<string>? announce)
    {
        if (!HasItem(itemId) || slot == itemId)
            return;
        // Set before saving, since SaveProgress reads the field, and before announcing, so
        // listeners that ask for the equipped id get the new one.
        slot = itemId;
        Saves.SaveGameData();
        announce?.Invoke(itemId);
    }
}

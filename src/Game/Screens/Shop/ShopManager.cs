/*
 * Builds lookups from the two item lists and answers what is for sale, what is equipped, and
 * whether an item can be paid for. Init must run before the lookups are used, as Find and the
 * prefab getters see nothing until then; Holds reads the lists and does not depend on it.
 * ClaimItem and PurchaseItem both go through PayFor, which spends from Wallet and then records the
 * unlock in Progress. Equipping takes two steps: MarkEquipped stores the choice and
 * HandOverEquipped gives the stored choice to the player.
 */
namespace HiddenHorns.Game;

/// <summary>The catalogue of guns and scanners, and paying for them.</summary>
public sealed class ShopManager : Component
{
    public List<ShopItemData> allWeaponsItems = [];
    public List<ShopItemData> allScannerItems = [];

    /// <summary>
    /// Filled in the order of the lists, which is the order in which the shop deals its cards.
    /// </summary>
    private readonly OrderedDictionary<string, IShopItem> _weaponItemLookup = [];
    private readonly OrderedDictionary<string, IShopItem> _scannerItemLookup = [];

    public void Init()
    {
        // Cleared first so that a second Init does not report each item as a duplicate of itself.
        _weaponItemLookup.Clear();
        _scannerItemLookup.Clear();
        Register(allWeaponsItems, _weaponItemLookup);
        Register(allScannerItems, _scannerItemLookup);
        // Passes the first gun and the first scanner of the lists, or an empty id where a list is
        // empty, so the order of the lists matters.
        Progress.Init(allWeaponsItems.FirstOrDefault()?.itemID ?? "", allScannerItems.FirstOrDefault()?.itemID ?? "");
    }

    public List<IShopItem> GetAvailableWeapons() => [.. _weaponItemLookup.Values];

    public List<IShopItem> GetAvailableScanners() => [.. _scannerItemLookup.Values];

    /// <summary>The catalogue has a tool of that kind and id, whether or not the shop has been opened yet.</summary>
    public bool Holds(ShopItemType kind, string itemId) =>
        (kind == ShopItemType.Scanner ? allScannerItems : allWeaponsItems).Exists(item => item.itemID == itemId);

    public Template? GetEquippedWeaponPrefab() =>
        _weaponItemLookup.GetValueOrDefault(Progress.GetEquippedWeaponId())?.GetPrefabToUnlock();

    public Template? GetEquippedScannerPrefab() =>
        _scannerItemLookup.GetValueOrDefault(Progress.GetEquippedScannerId())?.GetPrefabToUnlock();

    /// <summary>Stores an owned item as the equipped one of its kind.</summary>
    public void MarkEquipped(IShopItem item)
    {
        // Anything that is not a scanner is stored as a weapon.
        if (item.GetItemType() == ShopItemType.Scanner)
            Progress.EquipScanner(item.GetItemID());
        else
            Progress.EquipWeapon(item.GetItemID());
    }

    /// <summary>Puts the equipped tool of a kind into the player's hand.</summary>
    public void HandOverEquipped(ShopItemType kind)
    {
        // Reads the stored choice, so MarkEquipped has to come first. If the stored id has no item
        // or the item has no prefab, the player keeps the current tool.
        if (kind == ShopItemType.Scanner && GetEquippedScannerPrefab() is { } scanner)
            Player.EquipScanner(scanner);
        else if (kind == ShopItemType.Weapon && GetEquippedWeaponPrefab() is { } gun)
            Player.EquipLaserGun(gun);
    }

    /// <summary>Pays for an item and equips it.</summary>
    public bool ClaimItem(string itemId, CurrencyType currencyType)
    {
        if (Find(itemId) is not { } item)
            return Refuse("Item not found!");
        if (!PayFor(item, currencyType, verb: "claim"))
            return false;
        MarkEquipped(item);
        return true;
    }

    /// <summary>Pays for an item that is not yet owned, without equipping it.</summary>
    public bool PurchaseItem(string itemId, CurrencyType currencyType)
    {
        if (Find(itemId) is not { } item)
            return Refuse("Item not found!");
        return Progress.HasItem(itemId) ? Refuse("Item already owned!") : PayFor(item, currencyType, verb: "buy");
    }

    /// <summary>
    /// Checks in order: a price in this currency, then enough money, and then the unlock. Each
    /// refusal shows its reason and returns false, so the item is not unlocked unless the wallet
    /// has paid.
    /// </summary>
    private static bool PayFor(IShopItem item, CurrencyType currency, string verb)
    {
        var cost = item.GetCost(currency);
        // GetCost answers -1 for a currency in which the item cannot be bought.
        if (cost == -1)
            return Refuse($"Cannot {verb} with {currency}! Requires {item.GetCurrencyType()}.");
        if (!(currency == CurrencyType.Gems ? Wallet.SpendGems(cost) : Wallet.SpendCoins(cost)))
            return Refuse($"Not enough {currency} to {verb} {item.GetItemID()}.");
        Progress.UnlockItem(item.GetItemID());
        Screens.ShowGeneralMessage("Purchased Successful");
        return true;
    }

    private static bool Refuse(string reason)
    {
        Screens.ShowGeneralMessage(reason);
        return false;
    }

    private IShopItem? Find(string itemId) =>
        _weaponItemLookup.GetValueOrDefault(itemId) ?? _scannerItemLookup.GetValueOrDefault(itemId);

    private void Register(List<ShopItemData> items, OrderedDictionary<string, IShopItem> lookup)
    {
        // Find searches both lookups, so an id must be unique across guns and scanners together.
        // Guns are registered first: a scanner that repeats a gun's id is logged and left out,
        // where Add would have thrown on a repeat within one lookup.
        foreach (var item in items)
            if (Find(item.itemID) is null)
                lookup.Add(item.itemID, item);
            else
                Log.Error(
                    $"Duplicate ItemID found: {item.itemID}! This will cause critical save data bugs. Please fix it."
                );
    }
}

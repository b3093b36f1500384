namespace HiddenHorns.Game;

/// <summary>What a price is paid in.</summary>
public enum CurrencyType
{
    Coins,
    Gems,
}

/// <summary>A gun or scanner as the shop and the results screen see it.</summary>
public interface IShopItem
{
    string GetItemID();

    /// <summary>The price, or -1 when the item is sold for the other currency.</summary>
    int GetCost(CurrencyType requestCurrency);

    CurrencyType GetCurrencyType();
    Template? GetPrefabToUnlock();
    ShopItemType GetItemType();
    Sprite? GetBaseSprite();
    Sprite? GetFillerSprite();
    Template? GetDemoPrefab();
}

/// <summary>One entry of the shop's catalogue.</summary>
public sealed class ShopItemData : IShopItem
{
    public required string itemID;
    public ShopItemType itemType;
    public int cost;
    public CurrencyType currencyType;

    /// <summary>How many wins fill the item's unlock bar.</summary>
    public int progressDivisions = 1;

    public Sprite? baseSprite;
    public Sprite? fillerSprite;
    public Template? demoPrefab;
    public Template? prefabToUnlock;

    public string GetItemID() => itemID;

    public int GetCost(CurrencyType requestCurrency)
    {
        if (requestCurrency == currencyType)
            return cost;
        Log.Warning($"Item {itemID} cannot be bought with {requestCurrency}. It requires {currencyType}.");
        return -1;
    }

    public CurrencyType GetCurrencyType() => currencyType;

    public Template? GetPrefabToUnlock() => prefabToUnlock;

    public ShopItemType GetItemType() => itemType;

    public Sprite? GetBaseSprite() => baseSprite;

    public Sprite? GetFillerSprite() => fillerSprite;

    public Template? GetDemoPrefab() => demoPrefab;
}

/*
 * Holds the coin and gem balances and lets other code add to them or spend them. Both currencies
 * share one path: Add or Spend checks the amount, Change sets the new balance through the
 * property, which raises the event, and then saves the whole game. Loading sets the same
 * properties, so listeners hear loaded balances too.
 */
namespace HiddenHorns.Game;

/// <summary>The wallet. Every change is announced and saved at once.</summary>
public sealed class EconomyManager : Component
{
    public string CoinsKey = "PlayerCoins";
    public string GemsKey = "PlayerGems";

    public delegate void OnCoinsChangedEvent(int newCoins);

    public delegate void OnGemsChangedEvent(int newGems);

    public static event OnCoinsChangedEvent? OnCoinsChanged;
    public static event OnGemsChangedEvent? OnGemsChanged;

    public int Coins
    {
        get;
        set
        {
            field = value;
            OnCoinsChanged?.Invoke(value);
        }
    }

    public int Gems
    {
        get;
        set
        {
            field = value;
            OnGemsChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Needs SaveLoadManager.Init to have run, since that sets the provider the balances are read
    /// from.
    /// </summary>
    public void Init() => Saves.LoadCurrencies();

    public int GetCoins() => Coins;

    public int GetGems() => Gems;

    public void AddCoins(int amount) => Add(CurrencyType.Coins, amount);

    public void AddGems(int amount) => Add(CurrencyType.Gems, amount);

    public bool SpendCoins(int amount) => Spend(CurrencyType.Coins, amount, Coins, "Cannot spend negative coins.");

    public bool SpendGems(int amount) => Spend(CurrencyType.Gems, amount, Gems, "Cannot spend negative gems.");

    private void Add(CurrencyType currency, int amount)
    {
        // A negative amount is dropped without a warning; 0 passes, and so announces and saves an
        // unchanged balance.
        if (amount >= 0)
            Change(currency, amount);
    }

    private bool Spend(CurrencyType currency, int amount, int balance, string negativeWarning)
    {
        if (amount < 0)
            Log.Warning(negativeWarning);
        // The whole price or nothing: with 50 coins, spending 50 succeeds and leaves 0, while 51
        // returns false and changes nothing.
        if (amount < 0 || amount > balance)
            return false;
        Change(currency, -amount);
        return true;
    }

    private void Change(CurrencyType currency, int by)
    {
        if (currency == CurrencyType.Coins)
            Coins = Sum(Coins, by);
        else
            Gems = Sum(Gems, by);
        Saves.SaveGameData();
    }

    // A full wallet stays full rather than wrapping round into a debt.
    private static int Sum(int balance, int by) => (int)Math.Clamp((long)balance + by, int.MinValue, int.MaxValue);
}

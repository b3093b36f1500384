/*
 * Moves the wallet and the progress between memory and storage. Init sets the provider and loads
 * both; from then on any part of the game can call SaveGameData. The wallet goes through the
 * provider, while the progress goes straight to the settings store.
 */
namespace HiddenHorns.Game;

/// <summary>Saves and loads all that must survive in one call: the wallet, then the progress.</summary>
public sealed class SaveLoadManager : Component
{
    private IDataProvider _dataProvider = null!;

    public void Init()
    {
        SetDataProvider(new SettingsStoreProvider());
        LoadGameData();
    }

    /// <summary>
    /// Affects later calls only: balances are neither copied to the new provider nor read from it
    /// here.
    /// </summary>
    public void SetDataProvider(IDataProvider provider) => _dataProvider = provider;

    public void LoadGameData()
    {
        LoadCurrencies();
        Progress.LoadProgress();
    }

    public void SaveGameData()
    {
        SaveCurrencies();
        Progress.SaveProgress();
    }

    public void SaveCurrencies()
    {
        // Writes what is in memory, so a save before the first load would store zeros.
        _dataProvider.Save(Wallet.CoinsKey, Wallet.Coins);
        _dataProvider.Save(Wallet.GemsKey, Wallet.Gems);
    }

    public void LoadCurrencies()
    {
        Wallet.Coins = _dataProvider.Load(Wallet.CoinsKey, 0);
        Wallet.Gems = _dataProvider.Load(Wallet.GemsKey, 0);
    }
}

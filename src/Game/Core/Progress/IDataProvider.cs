namespace HiddenHorns.Game;

/// <summary>Somewhere to keep the wallet's balances.</summary>
public interface IDataProvider
{
    void Save(string key, int data);
    int Load(string key, int data);
}

/// <summary>Keeps balances in the settings store. A missing one reads as 0.</summary>
public sealed class SettingsStoreProvider : IDataProvider
{
    public void Save(string key, int data)
    {
        Store.SetInt(key, data);
        Store.Flush();
    }

    public int Load(string key, int data)
    {
        if (!Store.HasInt(key))
            Log.Warning($"No data found for {key} in the settings store.");
        return Store.GetInt(key);
    }
}

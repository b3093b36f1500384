/*
 * Keeps the progress of the metas and the city map in the settings store, one key per meta and one
 * JSON text for all cities. The save methods here write without flushing; only the reset flushes.
 * Loading the cities falls back to a fully locked map, so callers get a list of the length they
 * asked for.
 */
namespace HiddenHorns.Game;

public sealed partial class ProgressionManager
{
    public const string MetaProgressKeyPrefix = "Meta_Progress_";
    public const string CurrentMetaIDKey = "CurrentMetaID";
    public const string CityMetaStatesKey = "City_Meta_States";
    public const string NextCityToUnlockIDKey = "Next_City_To_Unlock_ID";

    public void SaveMetaProgress(string metaID, int coinsSpent) =>
        Store.SetInt(MetaProgressKeyPrefix + metaID, coinsSpent);

    public int LoadMetaProgress(string metaID) => Store.GetInt(MetaProgressKeyPrefix + metaID);

    public void SaveCurrentMetaID(string metaID) => Store.SetString(CurrentMetaIDKey, metaID);

    public string LoadCurrentMetaID() => Store.GetString(CurrentMetaIDKey);

    public void SaveCityMetaStates(List<CityMeta> cityStates, int nextCityToUnlockID)
    {
        // The list and the next city's ID are two separate entries, so they are written together
        // here to stay in step.
        Store.SetString(CityMetaStatesKey, CityMetaListWrapper.ToJson(cityStates));
        Store.SetInt(NextCityToUnlockIDKey, nextCityToUnlockID);
    }

    /// <summary>The stored states, or all cities locked when they cannot be read or are not that many.</summary>
    public List<CityMeta> LoadCityMetaStates(int count) =>
        CityMetaListWrapper.FromJson(Store.GetString(CityMetaStatesKey)) is { } cities && cities.Count == count
            ? cities
            : LockedCities(count);

    public int LoadNextCityToUnlockID() => Store.GetInt(NextCityToUnlockIDKey);

    /// <summary>
    /// Only the metas named in the list lose their progress; null counts as an empty list.
    /// </summary>
    public void ResetAllMetaProgress(List<string>? allMetaIDs, int cityCount)
    {
        foreach (var id in allMetaIDs ?? [])
            Store.Delete(MetaProgressKeyPrefix + id);
        Store.Delete(CurrentMetaIDKey);
        // Writes a locked map of cityCount entries. The 0 stored with it is deleted by the next
        // line, so the next city's ID ends up missing rather than saved.
        SaveCityMetaStates(LockedCities(cityCount), 0);
        Store.Delete(NextCityToUnlockIDKey);
        Store.Flush();
    }

    /// <summary>
    /// The entries carry only the lock; cityID keeps its default, as it does in a list read back by
    /// FromJson.
    /// </summary>
    private static List<CityMeta> LockedCities(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new CityMeta { isLocked = true })];
}

using Newtonsoft.Json;

namespace HiddenHorns.Game;

/// <summary>The form of the level order, both as a remote text and in its cache file.</summary>
public sealed class RemoteLevelIDsWrapper
{
    public List<int>? LevelIDs { get; set; } = [];
}

/// <summary>Decides the level order once a run: the remote one, else the cached one, else the level manager's own.</summary>
public sealed class LevelAssignmentManager : Component
{
    private const int BuiltInLevels = 48;

    public LevelManager? levelManager;
    public string localCacheFileName = "level_config_cache.json";

    /// <summary>Plays the built-in order whatever the remote value is.</summary>
    public bool useLocalTestingData;

    private string CachePath => Path.Combine(World.Current.DataFolder, localCacheFileName);

    public void Init()
    {
        if (levelManager is null)
            Log.Error("LevelManager reference is missing!");
        else
            Run(FetchRemoteConfigAndInit(levelManager));
    }

    public void AssignLevelIDs(List<int> levelIDs) => levelManager?.remoteConfigIDs = levelIDs;

    public string GetLevelConfigJson() =>
        $"{{\r\n            'LevelIDs': [{string.Join(",", Enumerable.Range(1, BuiltInLevels))}]\r\n        }}";

    private Routine FetchRemoteConfigAndInit(LevelManager levels)
    {
        var text = ChooseText();
        yield return Wait.NextFrame;

        if (Known(Parse(text), levels) is [_, ..] ids)
        {
            AssignLevelIDs(ids);
            SaveCache(ids);
        }
        else if (Known(LoadCache(), levels) is [_, ..] cached)
            AssignLevelIDs(cached);
        else
            Log.Error("No valid remote config or local cache found. Defaulting to LevelManager assets.");
        levels.Init();
    }

    private string ChooseText()
    {
        if (useLocalTestingData)
            Log.Info("Using Local Testing JSON.");
        else if (ConstantsManager.levelRemoteIDs.Contains(ConstantsManager.NotFetched))
            Log.Warning("Remote fetch failed (contains 'X'). Using hardcoded fallback JSON.");
        else
        {
            Log.Info("Remote config loaded from ConstantsManager.");
            return ConstantsManager.levelRemoteIDs;
        }
        return GetLevelConfigJson();
    }

    // An id that no level has would stop the game at its position on every start.
    private static List<int>? Known(List<int>? ids, LevelManager levels)
    {
        var known = ids?.FindAll(id => levels.allLevelsDataAssets.Exists(level => level?.GetLevelId() == id));
        if (known?.Count < ids?.Count)
            Log.Warning("LevelAssignmentManager: The level order names levels that do not exist. They are left out.");
        return known;
    }

    private static List<int>? IdsIn(string text) =>
        JsonConvert.DeserializeObject<RemoteLevelIDsWrapper>(text)?.LevelIDs;

    private static List<int>? Parse(string text)
    {
        try
        {
            return IdsIn(text);
        }
        catch (JsonException fault)
        {
            Log.Error("JSON Parse Error: " + fault.Message);
            return null;
        }
    }

    private void SaveCache(List<int> ids) =>
        TryFile(
            "Save Cache Error: ",
            () => WholeFile.Write(CachePath, JsonConvert.SerializeObject(new RemoteLevelIDsWrapper { LevelIDs = ids }))
        );

    private List<int>? LoadCache()
    {
        const string failure = "Load Cache Error: ";
        List<int>? ids = null;
        if (File.Exists(CachePath) && !TryFile(failure, () => ids = IdsIn(File.ReadAllText(CachePath))))
            TryFile(failure, () => File.Delete(CachePath));
        return ids;
    }

    private static bool TryFile(string failure, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error(failure + fault.Message);
            return false;
        }
    }
}

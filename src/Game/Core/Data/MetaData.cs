namespace HiddenHorns.Game;

/// <summary>The kinds of meta.</summary>
public enum MetaType
{
    None,
    City,
    Level,
    Achievement,
    Unlockable,
    Reward,
    Setting,
    Building,
}

/// <summary>One building that the player repairs between levels.</summary>
public sealed class MetaData
{
    public required string metaID;
    public string metaName = "";
    public MetaType metaType;
    public Template? metaPrefab;
    public GameSound metaBgSouns;

    /// <summary>Warns of a missing id, under which the repair progress would be stored.</summary>
    public void Validate()
    {
        if (string.IsNullOrEmpty(metaID))
            Log.Warning($"MetaData asset '{metaName}' has an empty Meta ID. Please provide a unique ID.");
    }
}

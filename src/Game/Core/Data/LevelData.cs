namespace HiddenHorns.Game;

/// <summary>The kinds of level. Linear and bonus levels play alike.</summary>
public enum LevelType
{
    Linear,
    Meta,
    Bonus,
    Rescue,
}

/// <summary>What the game knows of a level without building it.</summary>
public interface ILevelData
{
    int GetLevelId();
    LevelType GetLevelType();
    int GetNumberOfEnemy();
    int GetLevelRewardCoins();
    int GetPlayerMovementSpeed();
    float GetFogStartValue();
    string GetLevelAddress();
    float GetFogEndValue();
    bool GetIsFogON();
    Colour GetSkyBox();
    Colour GetFogColor();
}

/// <summary>A level's id, counts and weather, and the path of the template that builds it.</summary>
public sealed class LevelData : ILevelData
{
    public required int levelId;
    public LevelType _levelType;
    public required string levelResourcePath;
    public List<EnemySpawnData> enemySpawns = [];
    public int numberOfEnemy;
    public int playerMovementSpeed;
    public int levelRewardCoins;
    public bool isFogON;
    public float fogStartValue;
    public float fogEndValue;
    public Colour fogColor;
    public Colour skyBoxType;

    public int GetLevelId() => levelId;

    public LevelType GetLevelType() => _levelType;

    public int GetNumberOfEnemy() => numberOfEnemy;

    public int GetLevelRewardCoins() => levelRewardCoins;

    public int GetPlayerMovementSpeed() => playerMovementSpeed;

    public float GetFogStartValue() => fogStartValue;

    public string GetLevelAddress() => levelResourcePath;

    public float GetFogEndValue() => fogEndValue;

    public bool GetIsFogON() => isFogON;

    public Colour GetSkyBox() => skyBoxType;

    public Colour GetFogColor() => fogColor;
}

/// <summary>Where an enemy of some kind first stands.</summary>
public readonly record struct EnemySpawnData(EnemyType enemyType, Vector3 position, Quaternion rotation);

/// <summary>Marks the spot of an enemy.</summary>
public sealed class EnemySpawn : Component;

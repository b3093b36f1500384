namespace HiddenHorns.Game;

/// <summary>Builds the level that the order names, counts its enemies and captives down, and decides when it is won.</summary>
public sealed partial class LevelManager : Component
{
    public List<LevelData?> allLevelsDataAssets = [];

    /// <summary>The level order: the id of the level at each position.</summary>
    public List<int> remoteConfigIDs = [];

    /// <summary>The loaded level's position in the order.</summary>
    public int _currentLevelNumber = -1;

    public SceneObject? _currentLevelObj;
    public LevelPhaseManager? currentLevelPhaseManager;
    public int _currentEnemyNumber;
    public int _currentCapturedNPC;
    public int _totalFreedNPC;
    public int totalLevels;
    public int _totalLevelsRepeat;

    /// <summary>Starts at <see cref="_testLevelIndex"/> instead of the stored progress.</summary>
    public bool _editorTestMode;

    public int _testLevelIndex;

    /// <summary>An innocent was hit and the devils have begun to shoot back.</summary>
    public bool isLevelFail;

    private List<ILevelData> _allLevels = [];

    public ILevelData? CurrentLevel { get; private set; }

    /// <summary>The loaded level's id, or 0 when there is none.</summary>
    public int CurrentLevelId => CurrentLevel?.GetLevelId() ?? 0;

    public bool IsRescueLevel => CurrentLevel?.GetLevelType() == LevelType.Rescue;
    public bool IsMetaLevel => CurrentLevel?.GetLevelType() == LevelType.Meta;
    public bool HasLevel => _currentLevelObj.Exists();

    /// <summary>The loaded level has been won or lost.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Counts on through every pass over the levels; 0 is the first level ever played.</summary>
    public int GlobalLevelNumber => _currentLevelNumber + _totalLevelsRepeat * totalLevels;

    public bool IsFirstLevelEver => GlobalLevelNumber == 0;

    public void Init()
    {
        _allLevels = [.. allLevelsDataAssets.OfType<ILevelData>()];
        totalLevels = _allLevels.Count;
        _totalFreedNPC = Progress.LoadTotalFreedNPC();
        _totalLevelsRepeat = Progress.LoadTotalLevelsRepeat();
        if (_editorTestMode)
            _testLevelIndex = Math.Clamp(_testLevelIndex, 0, Math.Max(0, totalLevels - 1));
        LoadLevel(_editorTestMode ? _testLevelIndex : Progress.GetUnlockedLevel());
    }

    public void UpdateEnemyCount()
    {
        _currentEnemyNumber--;
        ShowKills();
    }

    public void UpdateCapturedNPC() => _currentCapturedNPC--;

    public void UpdateCapturedNPCSkipped() => _currentCapturedNPC = 0;

    public void CheckLevelCompletionCount()
    {
        if (HasEnded || _currentEnemyNumber > 0 || _currentCapturedNPC > 0)
            return;
        if (currentLevelPhaseManager.Exists())
            Progress.SaveTotalFreedNPC(_totalFreedNPC);
        if (!IsRescueLevel)
            Player.ResetCameraAngles(0.5f);
        GameManager.Instance.OnLevelCompleted();
    }

    /// <summary>True only the first time that it is asked of a loaded level: a level ends once.</summary>
    public bool TryEndLevel()
    {
        var wasRunning = !HasEnded;
        HasEnded = true;
        return wasRunning;
    }

    public void UnLoadCurrentlevel() => _currentLevelObj?.Hide();

    public void HideObjectInLevel(bool value) => currentLevelPhaseManager?.objectToHide?.SetActive(value);

    public void ResetCurrentLevelPhase() => currentLevelPhaseManager?.ResetActiveUnits();

    private void ShowKills()
    {
        var enemies = CurrentLevel?.GetNumberOfEnemy() ?? 0;
        Screens.UpdateLevelObjects(enemies - _currentEnemyNumber, enemies);
    }
}

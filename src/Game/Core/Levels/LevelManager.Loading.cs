namespace HiddenHorns.Game;

public sealed partial class LevelManager
{
    private const float RescueMusicDelay = 3.5f;
    private const float LevelSoundDelay = 2.1f;

    private string? _loadFailure;

    /// <summary>Builds the level at a position of the order, or the first one when the order has no such position.</summary>
    public void LoadLevel(int levelNumberToLoad)
    {
        if (remoteConfigIDs.Count == 0)
        {
            FailToLoad("The level order is empty.");
            return;
        }

        DiscardLevel();
        _currentLevelNumber = IsInOrder(levelNumberToLoad) ? levelNumberToLoad : 0;
        var id = remoteConfigIDs[_currentLevelNumber];
        CurrentLevel = _allLevels.Find(level => level.GetLevelId() == id);
        if (
            CurrentLevel is not null
            && World.Current.Resources.Load<Template>(CurrentLevel.GetLevelAddress()) is { } template
        )
            Build(CurrentLevel, template);
        else
            FailToLoad($"Level {id} could not be loaded.");
        // What the old level and the building left behind adds up over a long game.
        World.Current.TidyAfterThisFrame();
    }

    public void LoadNextLevel()
    {
        Ads.Instance.ShowBanner();
        LoadUnlockedLevel();
    }

    public void ReloadCurrentLevel()
    {
        if (IsInOrder(_currentLevelNumber))
            LoadLevel(_currentLevelNumber);
    }

    public void LoadNextLevelTesting()
    {
        Progress.UnlockNextLevel();
        JumpToUnlockedLevel(loopsPastTheEnd: 1);
    }

    public void LoadPreviousLevelTesting()
    {
        Progress.UnlockPreviousLevelTesting();
        JumpToUnlockedLevel(loopsPastTheEnd: -1);
    }

    /// <summary>Tells the player why the last load built nothing, if it did.</summary>
    public void ShowLoadFailure()
    {
        if (_loadFailure is not null)
            Screens.ShowGeneralMessage(_loadFailure);
    }

    private bool IsInOrder(int position) => position >= 0 && position < remoteConfigIDs.Count;

    private void JumpToUnlockedLevel(int loopsPastTheEnd)
    {
        LoadUnlockedLevel(loopsPastTheEnd);
        Player.Init();
        Screens.UpdateLevelUI();
    }

    // An order shorter than the list of levels ends before a win wraps the progress.
    private void LoadUnlockedLevel(int loopsPastTheEnd = 1)
    {
        if (remoteConfigIDs.Count > 0 && Progress.GetUnlockedLevel() >= remoteConfigIDs.Count)
            Progress.StartOver(loopsPastTheEnd);
        LoadLevel(Progress.GetUnlockedLevel());
    }

    // Destroying waits for the frame's end. Hidden now, the old level can neither hear nor end the new one.
    private void DiscardLevel()
    {
        _currentLevelObj?.Hide();
        _currentLevelObj?.Destroy();
        (_currentLevelObj, currentLevelPhaseManager) = (null, null);
    }

    private void Build(ILevelData level, Template template)
    {
        (HasEnded, _loadFailure) = (false, null);
        _currentLevelObj = template.Spawn();
        var phases = currentLevelPhaseManager = _currentLevelObj.Get<LevelPhaseManager>();
        phases?.Init();
        phases?.StartLevel();

        _currentEnemyNumber = level.GetNumberOfEnemy();
        _currentCapturedNPC = phases?.GetCapturedNPCCount() ?? 0;
        if (!IsRescueLevel)
            ShowKills();
        if (phases is not null)
            StartSounds(phases);
    }

    private void StartSounds(LevelPhaseManager phases)
    {
        if (IsRescueLevel && _currentLevelNumber is not (17 or 23 or 29 or 35 or 41 or 47))
            Audio.PlayMusic(phases.levelBGAudio, RescueMusicDelay, loop: true);
        else
            Audio.PlayMusic(phases.levelBGAudio, loop: true);
        Audio.PlaySFX(phases.levelBasedSFXSound, LevelSoundDelay);
    }

    private void FailToLoad(string reason)
    {
        _loadFailure = reason;
        Log.Error(reason);
        ShowLoadFailure();
    }
}

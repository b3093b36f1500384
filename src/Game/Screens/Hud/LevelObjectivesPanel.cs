namespace HiddenHorns.Game;

/// <summary>The level's HUD: the enemy tally, the coin counter, the two hints and the captions of the cut scenes.</summary>
public sealed partial class LevelObjectivesPanel : UIPanel
{
    public SceneObject? enemyIconContainer;

    /// <summary>Its first child is the killed mark.</summary>
    public Template? enemyIconPrefab;

    public Label? coinsText;
    public SceneObject? coinsObj;
    public SceneObject? tapTOZap;
    public SceneObject? swipeToScan;

    private readonly List<SceneObject> _enemyIcons = [];

    /// <summary>The text of every number shown so far: a count passes through them all while the player scans.</summary>
    private readonly List<string> _numbers = [];

    public LevelObjectivesPanel() => panelType = UIPanelType.LevelObjectivesPanel;

    public void StartLevelObjectives()
    {
        isSkipped = false;
        ShowCounters(false);
        if (!Levels.IsFirstLevelEver && !Levels.IsRescueLevel)
            Screens.SwitchBlocker(true);
        ActivateLevelObjectivesDisplay();
    }

    public void ActivateLevelObjectivesDisplay()
    {
        if (!Levels.IsRescueLevel)
        {
            UpdateEnemiesDisplay(0, Levels._currentEnemyNumber);
            UpdateCoinsDisplay(Wallet.Coins);
            ShowCounters(true);
        }
        if (!Levels.IsFirstLevelEver)
            Shop.HandOverEquipped(ShopItemType.Weapon);
    }

    public void UpdateEnemiesDisplay(int currentKilledEnemies, int totalEnemiesInLevel)
    {
        if (enemyIconContainer is null || enemyIconPrefab is null)
            return;
        if (totalEnemiesInLevel != _enemyIcons.Count)
        {
            ClearEnemyIcons();
            for (var i = 0; i < totalEnemiesInLevel; i++)
                _enemyIcons.Add(enemyIconPrefab.Spawn(enemyIconContainer));
        }
        foreach (var (place, icon) in _enemyIcons.Index())
            icon.Children[0].SetActive(place < currentKilledEnemies);
    }

    public void UpdateCoinsDisplay(int currentCoins) => coinsText?.Text = TextOf(currentCoins);

    /// <summary>Credits a reward to the wallet and counts the text up to the new total.</summary>
    public void AddCoinsToUI(int newCoinCount)
    {
        if (coinsObj is null || coinsText is null)
        {
            UpdateCoinsDisplay(newCoinCount);
            return;
        }

        Wallet.AddCoins(newCoinCount);
        var total = Wallet.Coins;
        WriteNumbersUpTo(total);
        coinsObj.ShakeScale(1.35f, new(0.3f), vibrato: 5).Then(() => coinsObj.LocalScale = Vector3.One);
        Tween
            .Value(coinsText.Object, 0, total, 2, coins => UpdateCoinsDisplay((int)MathF.Round(coins)), Ease.OutCubic)
            .Then(() => UpdateCoinsDisplay(total));
    }

    public void ShowTapToZap(bool value) => tapTOZap?.SetActive(value);

    public void ShowSwipeToScan(bool value) => swipeToScan?.SetActive(value);

    /// <summary>Puts the HUD back as it was built.</summary>
    public void Reset()
    {
        ClearEnemyIcons();
        HideCaptions();
        ShowCounters(false);
    }

    protected override void OnStart()
    {
        HideCaptions();
        skipBtn?.Interactable = true;
        ShowCounters(false);
    }

    protected override void OnEnabled()
    {
        HideCaptions();
        _dialogue?.Stop();
    }

    protected override void OnDisabled()
    {
        _dialogue?.Stop();
        ShowCounters(false);
    }

    private void ShowCounters(bool shown)
    {
        enemyIconContainer?.SetActive(shown);
        coinsText?.Object.SetActive(shown);
        coinsObj?.SetActive(shown);
    }

    private void ClearEnemyIcons()
    {
        enemyIconContainer?.DestroyChildren();
        _enemyIcons.Clear();
    }

    private string TextOf(int number)
    {
        WriteNumbersUpTo(number);
        return number < 0 ? number.ToString() : _numbers[number];
    }

    private void WriteNumbersUpTo(int number)
    {
        while (_numbers.Count <= number)
            _numbers.Add(_numbers.Count.ToString());
    }
}

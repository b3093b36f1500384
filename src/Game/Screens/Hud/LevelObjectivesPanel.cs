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

    /// <summary>Numbers up to this are counted one by one; a count to a larger total goes in even steps.</summary>
    private const int CountedOneByOne = 99_999;

    private const int CountSteps = 256;

    /// <summary>The text of every number shown so far: a count passes through them all while the player scans.</summary>
    private readonly List<string> _numbers = [];

    /// <summary>The text of each step of the last count to a larger total.</summary>
    private (int Total, string[] Texts) _steps = (0, []);

    /// <summary>The last number shown that has no text in <see cref="_numbers"/>, and its text.</summary>
    private (int Number, string Text) _large = (0, "");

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
        coinsObj.ShakeScale(1.35f, new(0.3f), vibrato: 5).Then(() => coinsObj.LocalScale = Vector3.One);
        Tween
            .Value(coinsText.Object, 0, total, 2, CountUpTo(total), Ease.OutCubic)
            .Then(() => UpdateCoinsDisplay(total));
    }

    /// <summary>What a count to the total shows on the way, with the text of every value it may show written now.</summary>
    private Action<float> CountUpTo(int total)
    {
        if (total <= CountedOneByOne)
        {
            WriteNumbersUpTo(total);
            return coins => UpdateCoinsDisplay((int)MathF.Round(coins));
        }
        var steps = StepsTo(total);
        return coins =>
            coinsText?.Text = steps[(int)Math.Clamp(MathF.Round(coins / total * CountSteps), 0, CountSteps)];
    }

    private string[] StepsTo(int total)
    {
        if (_steps.Total != total)
        {
            _steps = (total, [.. Enumerable.Range(0, CountSteps + 1).Select(step => TextOfStep(step, total))]);
            // The last step is the total, which the count leaves in the text.
            _large = (total, _steps.Texts[^1]);
        }
        return _steps.Texts;
    }

    private static string TextOfStep(int step, int total) => (step * (long)total / CountSteps).ToString();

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
        if (number is < 0 or > CountedOneByOne)
            return number == _large.Number ? _large.Text : (_large = (number, number.ToString())).Text;
        WriteNumbersUpTo(number);
        return _numbers[number];
    }

    private void WriteNumbersUpTo(int number)
    {
        while (_numbers.Count <= number)
            _numbers.Add(_numbers.Count.ToString());
    }
}

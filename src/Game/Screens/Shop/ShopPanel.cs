/*
 * Runs the shop's opening, closing and change of tab, and keeps the balances shown in step with
 * the wallet. Show fades the backgrounds in and scales the fixed controls up, and the end of that
 * scaling calls RefreshShopItems. Hide works backwards through a chain of callbacks: cards, fixed
 * controls, then cleanup and the return to the main menu. The mode in _currentShopMode decides
 * which title and which tool panel are in use, so the title's fades depend on when it changes.
 */
namespace HiddenHorns.Game;

/// <summary>The shop: a card for each tool of a tab, the selected tool's demo, and Unlock or Equip for it.</summary>
public sealed partial class ShopPanel : UIPanel
{
    public required SceneObject weaponPanelObj;
    public required Image weaponTextImg;
    public required SceneObject scannerPanelObj;
    public required Image scannerTextImg;
    public required Image bg_1;
    public required Image bg_2;
    public required Image bottom_bg;
    public Label? coinsText;
    public Label? gemsText;
    public ScaleAnimationHandler? backButtonAnimator;
    public ScaleAnimationHandler? unlockItemButtonAnimator;
    public ScaleAnimationHandler? equipItemButtonAnimator;
    public List<ScaleAnimationHandler> generalUIAnimators = [];

    private ShopMode _currentShopMode;

    public ShopPanel() => panelType = UIPanelType.ShopPanel;

    private bool IsOnWeapons => _currentShopMode == ShopMode.Weapons;
    /// <summary>
    /// Follows _currentShopMode at each read, so a fade-out must start before the mode changes and
    /// a fade-in after it, or the wrong title is animated.
    /// </summary>
    private Image Title => IsOnWeapons ? weaponTextImg : scannerTextImg;
    private Image[] Backgrounds => [bg_1, bg_2, bottom_bg];

    private ScaleAnimationHandler?[] StaticAnimators =>
        [backButtonAnimator, unlockItemButtonAnimator, equipItemButtonAnimator, .. generalUIAnimators];

    public Routine SetShopMode(ShopMode mode)
    {
        weaponTextImg.Fill = scannerTextImg.Fill = 0;
        yield return Wait.Seconds(0.1f);
        // The mode is set first because the lines below read it: for ShopMode.Weapons the weapon
        // panel goes on, the scanner panel goes off and weaponTextImg fades in.
        _currentShopMode = mode;
        weaponPanelObj.SetActive(IsOnWeapons);
        scannerPanelObj.SetActive(!IsOnWeapons);
        AnimateShopChangeIn();
    }

    public override void Show()
    {
        base.Show();
        foreach (var background in Backgrounds)
        {
            background.Object.Show();
            FadeIn(background, 0.5f);
        }
        unlockItemButton?.Object.Hide();
        AnimateStaticUIIn();
        UpdateCurrencyDisplay();
    }

    public override void Hide()
    {
        // BeginHiding takes the final cleanup, and the action it returns is passed down the chain,
        // to run once the cards and then the fixed controls have shrunk.
        var hide = BeginHiding(OnAllHideAnimationsComplete);
        foreach (var background in Backgrounds)
            Fade(background, 0, 0.5f);
        Fade(Title, 0, 0.2f);
        ScaleAnimationHandler.ScaleAllDown(
            _instantiatedItems.Select(card => card.Object.Get<ScaleAnimationHandler>()),
            () => AnimateStaticUIOut(hide)
        );
    }

    public override void UpdatePanel()
    {
        UpdateCurrencyDisplay();
        // With nothing selected, the buttons stay as they are.
        if (SelectedItem is { } item)
            UpdateButtonStates(item, Progress.HasItem(item.GetItemID()));
    }

    public void AnimateShopChangeIn() => FadeIn(Title, 0.2f);

    public Routine AnimateShopChangeOut()
    {
        Fade(Title, 0, 0.2f);
        yield return Wait.RealSeconds(0.2f);
    }

    protected override void OnWake()
    {
        backButton.Clicked += OnBackButtonClicked;
        unlockItemButton?.Clicked += OnUnlockItemButtonClicked;
        equipItemButton?.Clicked += OnEquipItemButtonClicked;
        EconomyManager.OnCoinsChanged += UpdateCoinsDisplay;
        EconomyManager.OnGemsChanged += UpdateGemsDisplay;
    }

    protected override void OnDestroyed()
    {
        // These events are static and would go on calling a destroyed panel, so the two handlers
        // added in OnWake come off here.
        EconomyManager.OnCoinsChanged -= UpdateCoinsDisplay;
        EconomyManager.OnGemsChanged -= UpdateGemsDisplay;
        CleanupInstantiatedItems();
    }

    private static void FadeIn(Image image, float seconds)
    {
        image.Alpha = 0;
        Fade(image, 1, seconds);
    }

    private static void Fade(Image image, float alpha, float seconds)
    {
        // A fade still running would go on writing the same alpha, so it is stopped before the new
        // one starts.
        image.Object.StopTweens();
        image.FadeTo(alpha, seconds);
    }

    private void AnimateStaticUIIn() => ScaleAnimationHandler.ScaleAllUp(StaticAnimators, RefreshShopItems);

    private void AnimateStaticUIOut(Action onComplete) =>
        ScaleAnimationHandler.ScaleAllDown(StaticAnimators, onComplete);

    private void OnAllHideAnimationsComplete()
    {
        CleanupInstantiatedItems();
        foreach (var background in Backgrounds)
            background.Object.Hide();
        // The hide can finish while the object is being torn down, and then no other screen is
        // opened.
        if (Object.IsLive)
            Screens.ShowPanel(UIPanelType.MainMenuPanel);
    }

    private void UpdateCurrencyDisplay()
    {
        UpdateCoinsDisplay(Wallet.Coins);
        UpdateGemsDisplay(Wallet.Gems);
    }

    private void UpdateCoinsDisplay(int coins) => coinsText?.Text = coins.ToString();

    private void UpdateGemsDisplay(int gems) => gemsText?.Text = gems.ToString();
}

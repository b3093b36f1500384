/*
 * Draws one shop item and reports clicks on it. ShopPanel spawns the card, calls Setup, and
 * subscribes to its two events; the card itself neither buys nor selects anything. A selection
 * click goes out as OnItemSelected with the item's id, and the panel answers by calling
 * SetSelected on the old card and the new one.
 */
namespace HiddenHorns.Game;

/// <summary>One card of the shop. The button on its own object selects it.</summary>
public sealed class ShopItemUI : Component
{
    public Button? purchaseButton;
    public required Image baseImage;
    public required Image fillerImage;

    /// <summary>Marks a tool whose picture was filled by wins, but which is not yet owned.</summary>
    public required Image newTagImage;

    public Image? stateBorderImage;
    public Sprite? lockedStateSprite;
    public Sprite? ownedStateSprite;
    public Sprite? selectedStateSprite;
    public IShopItem? currentItem;

    public SceneObject? _currentDemoInstance;

    /// <summary>
    /// Ownership as it was at Setup. ShopPanel deals new cards after an unlock, which brings this
    /// up to date.
    /// </summary>
    private bool _isOwned;

    public event Action<string>? OnPurchaseClicked;
    public event Action<string>? OnItemSelected;

    private Button? SelectionButton => Object.Get<Button>();

    public void Setup(IShopItem item, bool isOwned, Sprite? baseSp, Sprite? fillerSp)
    {
        (currentItem, _isOwned) = (item, isOwned);
        baseImage.Sprite = baseSp;
        baseImage.Object.Show();
        fillerImage.Sprite = fillerSp;
        // The filler picture lies on owned cards alone; a locked one shows just its base.
        fillerImage.Object.SetActive(isOwned);
        UpdateStateVisual(isOwned, selected: false);
        purchaseButton?.Interactable = !isOwned;
        SelectionButton?.Interactable = true;
        newTagImage.Object.SetActive(!isOwned && Progress.IsToolUnlockAvailable(item.GetItemID()));
    }

    /// <summary>
    /// Selected wins over owned, and owned over locked, so a selected card looks the same whether
    /// owned or not.
    /// </summary>
    public void UpdateStateVisual(bool owned, bool selected)
    {
        var sprite =
            selected ? selectedStateSprite
            : owned ? ownedStateSprite
            : lockedStateSprite;
        // Returns when the border already has this sprite, leaving its visibility as it is.
        if (stateBorderImage is null || stateBorderImage.Sprite == sprite)
            return;
        stateBorderImage.Sprite = sprite;
        // A state without a sprite hides the border rather than showing an empty image.
        stateBorderImage.Object.SetActive(sprite is not null);
    }

    public void SetSelected(bool selected)
    {
        UpdateStateVisual(_isOwned, selected);
        if (selected)
            ShowDemoVisual(currentItem?.GetDemoPrefab());
        else
            ClearDemoVisual();
    }

    /// <summary>The panel shows the demo of the selected card, so a card only clears its own.</summary>
    public void ShowDemoVisual(Template? demo) => ClearDemoVisual();

    public void ClearDemoVisual() => _currentDemoInstance?.Destroy();

    protected override void OnWake()
    {
        SelectionButton?.Clicked += OnItemSelectionClicked;
        purchaseButton?.Clicked += OnPurchaseButtonClicked;
    }

    protected override void OnDestroyed() => ClearDemoVisual();

    private void OnPurchaseButtonClicked()
    {
        // Checked again here, besides the button being disabled for owned items in Setup.
        if (currentItem is not null && !_isOwned)
            OnPurchaseClicked?.Invoke(currentItem.GetItemID());
    }

    private void OnItemSelectionClicked()
    {
        if (currentItem is not null)
            OnItemSelected?.Invoke(currentItem.GetItemID());
    }
}

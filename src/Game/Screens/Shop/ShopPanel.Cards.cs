/*
 * Deals the cards of the open tab and keeps track of which is selected, along with the demo shown
 * for it. RefreshShopItems destroys the old cards, spawns one per item and selects one; later
 * clicks reach HandleItemSelection through the card's event. That method moves the highlight,
 * replaces the demo and updates the buttons. Most steps do nothing when the panel is not meant to
 * show, as routines and ad callbacks can arrive late.
 */
namespace HiddenHorns.Game;

public sealed partial class ShopPanel
{
    public SceneObject? weaponItemParent;
    public Template? weaponItemPrefab;
    public SceneObject? scannerItemParent;
    public Template? scannerItemPrefab;
    public SceneObject? toolDemoContainer;

    private readonly List<ShopItemUI> _instantiatedItems = [];
    private ShopItemUI? _currentSelectedItemUI;

    private IShopItem? SelectedItem => _currentSelectedItemUI?.currentItem;

    private static bool IsEquipped(string id) => Progress.IsEquippedWeapon(id) || Progress.IsEquippedScanner(id);

    private void RefreshShopItems()
    {
        if (!IsMeantToShow)
            return;
        CleanupInstantiatedItems();
        var (items, list, template) = IsOnWeapons
            ? (Shop.GetAvailableWeapons(), weaponItemParent, weaponItemPrefab)
            : (Shop.GetAvailableScanners(), scannerItemParent, scannerItemPrefab);
        if (list is null || template is null)
            return;

        foreach (var item in items)
            if (template.Spawn(list).Get<ShopItemUI>() is { } card)
                Deal(card, item);
        var ids = items.ConvertAll(item => item.GetItemID());
        // Opens on the owned, equipped item of this tab, or else on the first one. An empty tab
        // passes null, which finds no card and hides both buttons.
        HandleItemSelection(ids.FindLast(id => Progress.HasItem(id) && IsEquipped(id)) ?? ids.FirstOrDefault());
        list.MoveLocalYTo(0, 0.5f).After(0.4f);
    }

    private void Deal(ShopItemUI card, IShopItem item)
    {
        card.Setup(item, Progress.HasItem(item.GetItemID()), item.GetBaseSprite(), item.GetFillerSprite());
        // The event's id is ignored because the closure already holds the item.
        card.OnPurchaseClicked += _ => HandlePurchaseRequest(item);
        card.OnItemSelected += HandleItemSelection;
        _instantiatedItems.Add(card);
        card.Object.Get<ScaleAnimationHandler>()?.ScaleUp();
    }

    private void CleanupInstantiatedItems()
    {
        foreach (var card in _instantiatedItems)
            card.Object.Destroy();
        _instantiatedItems.Clear();
        // Forgotten together with the cards, or the next selection would call SetSelected on a
        // destroyed one.
        _currentSelectedItemUI = null;
    }

    private void HandleItemSelection(string? selectedItemId)
    {
        if (!IsMeantToShow)
            return;
        var card = _instantiatedItems.Find(card => card.currentItem?.GetItemID() == selectedItemId);
        if (card?.currentItem is not { } item)
        {
            UpdateButtonStates(null, isOwned: false);
            return;
        }

        // The old card is released first: when the selected card is clicked again, both calls
        // reach the same card, and this order leaves it selected.
        _currentSelectedItemUI?.SetSelected(false);
        _currentSelectedItemUI = card;
        card.SetSelected(true);
        UpdateDemoVisual(item.GetDemoPrefab());
        UpdateButtonStates(item, Progress.HasItem(item.GetItemID()));
    }

    private void UpdateDemoVisual(Template? demo) => ClearDemoVisual(() => AnimateNewDemo(demo));

    private void ClearDemoVisual(Action? onComplete = null)
    {
        // Destroying waits for the end of the frame; an old demo must not wake again beside the new one until then.
        foreach (var demo in toolDemoContainer?.Children ?? [])
            demo.Hide();
        toolDemoContainer?.DestroyChildren();
        toolDemoContainer?.Hide();
        // Called at once, while the old demos are hidden but may not be gone yet.
        onComplete?.Invoke();
    }

    private void AnimateNewDemo(Template? demo)
    {
        if (toolDemoContainer is null || demo is null)
            return;
        // The demo is spawned and its gun placed while the container is still hidden, and then
        // shown.
        demo.Spawn(toolDemoContainer).Get<LaserReactionAutomator>()?.SetGunToPosition();
        toolDemoContainer.Show();
    }
}

/*
 * Handles the shop's unlock, equip and back buttons for the selected card. Unlocking runs a
 * rewarded ad, a short wait and HandlePurchaseRequest, which rebuilds the cards; equipping stores
 * the tool, puts it in the player's hand and closes the shop.
 */
namespace HiddenHorns.Game;

public sealed partial class ShopPanel
{
    public required Button backButton;
    public Button? unlockItemButton;
    public Button? equipItemButton;

    /// <summary>
    /// Shows unlock or equip but not both, and neither without a selection. Equip stays visible but
    /// disabled for a tool that is already equipped.
    /// </summary>
    private void UpdateButtonStates(IShopItem? selectedItem, bool isOwned)
    {
        if (unlockItemButton is null || equipItemButton is null)
            return;
        unlockItemButton.Object.SetActive(selectedItem is not null && !isOwned);
        unlockItemButton.Interactable = true;
        equipItemButton.Object.SetActive(selectedItem is not null && isOwned);
        equipItemButton.Interactable = selectedItem is not null && !IsEquipped(selectedItem.GetItemID());
    }

    private void OnUnlockItemButtonClicked()
    {
        if (IsMeantToShow && SelectedItem is not null)
            Ads.Instance.ShowRewardedAd(OnUnlockEarned);
    }

    private void OnUnlockEarned()
    {
        // A second click in the short wait would sit through another ad for nothing.
        unlockItemButton?.Interactable = false;
        // The item is taken now, so selecting another card during the wait does not change what is
        // unlocked.
        Run(HandlePurchaseRequestWait(SelectedItem));
    }

    private Routine HandlePurchaseRequestWait(IShopItem? itemToPurchase)
    {
        yield return Wait.Seconds(0.4f);
        HandlePurchaseRequest(itemToPurchase);
    }

    private void HandlePurchaseRequest(IShopItem? itemToPurchase)
    {
        if (itemToPurchase?.GetItemID() is not { } id)
            return;
        if (!Progress.UnlockItem(id))
        {
            Screens.ShowGeneralMessage("Not enough currency!");
            return;
        }

        ClearDemoVisual();
        RefreshShopItems();
        // The refresh has just selected the equipped item, so the selection is moved back to the
        // one unlocked.
        HandleItemSelection(id);
    }

    private void OnEquipItemButtonClicked()
    {
        if (IsMeantToShow && SelectedItem is { } item)
        {
            Shop.MarkEquipped(item);
            Shop.HandOverEquipped(item.GetItemType());
            UpdateButtonStates(item, isOwned: true);
        }
        OnBackButtonClicked();
    }

    private void OnBackButtonClicked()
    {
        if (!IsMeantToShow)
            return;
        Audio.StopLoopingSFX();
        Levels.HideObjectInLevel(true);
        Hide();
        ClearDemoVisual();
    }
}

/*
 * Works the shop from the menu: unlocking by an ad, equipping, leaving in a hurry and being
 * refused a purchase. A fresh playthrough at level 2 serves each test case and is disposed of
 * after it. Demos lists the running demonstrations of tools, one of which should run while an item
 * is selected and none after the shop is left.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.AtLevel(2);

    private ProgressionManager Progress => _game.Managers.progressionManager;
    /// <summary>
    /// The list is asked for afresh on each read, so it shows what is running at that moment.
    /// </summary>
    private IEnumerable<LaserReactionAutomator> Demos => _game.World.Running<LaserReactionAutomator>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ShopMode.Weapons, "WPN_11")]
    [InlineData(ShopMode.Scanners, "SCN_3")]
    public void AToolIsUnlockedByAWholeAdAndStaysEquipped(ShopMode tab, string id)
    {
        _game.OpenShop(tab);
        _game.SelectInShop(id);
        Assert.Single(Demos);

        _game.Click("Unlock");
        // The ad is closed while it still counts down, and that must not unlock the item.
        _game.WatchAd(toTheEnd: false);
        _game.Wait(1);
        Assert.False(Progress.HasItem(id));

        _game.Click("Unlock");
        _game.WatchAd();
        _game.Click("Equip");
        _game.Until(() => _game.IsAtMenu);
        // The reopening shows that both the ownership and the choice of tool were saved.
        _game.Reopen();
        _game.OpenShop(tab);

        // The chosen card is known by its border sprite, and Single fails if no card or more than
        // one carries it.
        var selected = _game.ShopCards.Single(card => card.stateBorderImage!.Sprite == card.selectedStateSprite);
        Assert.Equal(id, selected.currentItem!.GetItemID());
        Assert.False(_game.Shop.equipItemButton!.Interactable);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void LeavingInAHurryLeavesNothingBehind(float secondsInTheShop)
    {
        _game.Click(_game.Menu.weaponsShopButton);
        _game.Wait(secondsInTheShop);
        _game.Hammer(_game.Shop.backButton, seconds: 0.05f);
        // A card may still take clicks while the shop is leaving. If so, the last such card is
        // pressed, which must not start a demonstration that outlives the shop.
        if (_game.ShopCards.LastOrDefault(card => _game.CanClick(card.Object.Get<Button>())) is { } card)
            _game.Hold(card.baseImage.ScreenPosition, seconds: 0);

        _game.Until(() => _game.IsAtMenu, withinSeconds: 2);
        _game.Hammer(_game.Menu.playButton);
        _game.RideToNextStop();

        Assert.Empty(Demos);
        Assert.False(_game.Shop.IsRunning || _game.Menu.IsRunning);
    }

    [Fact]
    public void AMenuShownAgainAsItLeavesStillOpensTheShop()
    {
        _game.Click(_game.Menu.weaponsShopButton);
        // The menu is asked to show while it is already giving way to the shop; the click came
        // first and must still win.
        _game.Managers.uiManager.ShowPanel(UIPanelType.MainMenuPanel);

        _game.Until(() => _game.Shop.IsMeantToShow && !_game.Managers.IsClickLocked(), withinSeconds: 2);
        Assert.False(_game.Menu.IsMeantToShow);
    }

    /// <summary>
    /// The rows go through four reasons for refusal: an unknown ID, an item already owned, the
    /// wrong currency and too few coins.
    /// </summary>
    [Theory]
    [InlineData("WPN_99", CurrencyType.Coins, "Item not found!")]
    [InlineData("WPN_1", CurrencyType.Coins, "Item already owned!")]
    [InlineData("WPN_2", CurrencyType.Gems, "Cannot buy with Gems! Requires Coins.")]
    [InlineData("WPN_2", CurrencyType.Coins, "Not enough Coins to buy WPN_2.")]
    public void ARefusedPurchaseSaysWhy(string id, CurrencyType currency, string reason)
    {
        Assert.False(_game.Managers.shopManager.PurchaseItem(id, currency));
        _game.Until(() => _game.Shows(reason), withinSeconds: 1);
        // WPN_2 is checked in all four rows, so neither the wrong currency nor the lack of coins
        // may hand it over.
        Assert.False(Progress.HasItem("WPN_2"));
    }
}

/*
 * Wins a level and checks the result screen's offer to unlock a tool, from claim or refusal to the
 * coins, shop and progress that follow. AfterAWin seeds the save before the game starts and then
 * wins once. AtTheOffer builds on it by leaving the first tool one division short, so that this
 * win fills it and brings up the offer. The tests then answer through the buttons and read the
 * outcome from the managers and the screen.
 */
using HiddenHorns.Content.Tools;
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class ToolUnlockTests
{
    private const int Savings = 500;

    private static readonly ShopItemData Bow = Catalogue.UnlockOrder[0];
    private static readonly ShopItemData Next = Catalogue.UnlockOrder[1];

    [Fact]
    public void AClaimPaysOnceAndOnlyAfterAWholeAd()
    {
        using var game = AtTheOffer();
        var coins = game.Managers.economyManager.Coins;
        var loads = game.CountLoads();

        game.Click("Claim");
        game.WatchAd(toTheEnd: false);
        game.Wait(1);
        // An ad left before its end gives nothing, and the claim has to stay open so that the
        // second click can succeed.
        Assert.False(Progress(game).HasItem(Bow.itemID));

        game.Click("Claim");
        game.WatchAd();
        // Repeated clicks after the ad, and the refusal after them, must neither charge the cost
        // again nor undo the claim.
        game.Hammer(game.Results.claimToolButton, seconds: 0.1f);
        game.Click("No thanks");
        game.Until(() => game.IsAtMenu);
        game.Wait(2);

        Assert.Equal(coins - Bow.cost, game.Managers.economyManager.Coins);
        Assert.True(Progress(game).IsEquippedWeapon(Bow.itemID));
        Assert.Same(Bow.prefabToUnlock, ((Component)game.Player.CurrentLaserGun!).Object.Source);
        // The clicks above could each ask for the way back to the menu, but only one load may come
        // of them.
        Assert.Equal(1, loads());
    }

    [Fact]
    public void AClaimThatCannotBePaidSaysSoAndGoesOn()
    {
        using var game = AtTheOffer();
        // One coin short is the nearest balance that must fail, and it must be left untouched.
        game.Managers.economyManager.Coins = Bow.cost - 1;

        game.Click("Claim");
        game.WatchAd();
        game.Until(() => game.Shows($"Not enough Coins to claim {Bow.itemID}."));
        game.Until(() => game.IsAtMenu);

        Assert.False(Progress(game).HasItem(Bow.itemID));
        Assert.Equal(Bow.cost - 1, game.Managers.economyManager.Coins);
    }

    [Fact]
    public void ARefusedToolIsTaggedInTheShopAndTheNextWinFillsAnother()
    {
        using var game = AtTheOffer();
        game.Click("No thanks");
        game.ReachMenu();

        game.OpenShop(ShopMode.Weapons);
        game.SelectInShop(Bow.itemID);
        // Single also fails if a second card runs its tag, so the refused tool has to be the only
        // tagged one.
        Assert.Same(Bow, game.ShopCards.Single(card => card.newTagImage.IsRunning).currentItem);
        Assert.False(Progress(game).HasItem(Bow.itemID));

        game.Win();
        game.Until(() => game.CanClick(game.Results.continueButton));
        Assert.Contains("33 %", game.Texts);
        // A refused tool no longer takes progress: this win adds one division to the second tool,
        // shown as 33 %.
        Assert.Equal(1, Progress(game).LoadToolUnlockProgress(Next.itemID));
    }

    [Theory]
    [InlineData(ProgressionManager.UnlockedItemsKeyPrefix)]
    [InlineData(ProgressionManager.ToolUnlockAvailableKeyPrefix)]
    public void WithNothingLeftToFillAWinGoesStraightOn(string mark)
    {
        // Either mark, set for each tool in the unlock order, is enough to leave nothing to fill.
        using var game = AfterAWin(save => Catalogue.UnlockOrder.ForEach(tool => save.SetInt(mark + tool.itemID, 1)));

        game.Until(() => game.CanClick(game.Results.continueButton), withinSeconds: 1);

        Assert.False(game.Shows("%"));
    }

    private static ProgressionManager Progress(Playthrough game) => game.Managers.progressionManager;

    private static Playthrough AtTheOffer()
    {
        var game = AfterAWin(save =>
        {
            // The win adds the missing division, and the savings below must cover the tool's cost
            // for a claim to be paid.
            save.SetInt(ProgressionManager.ToolUnlockProgressKeyPrefix + Bow.itemID, Bow.progressDivisions - 1);
            save.SetInt("PlayerCoins", Savings);
        });
        game.Until(() => game.Shows("No thanks"));
        return game;
    }

    private static Playthrough AfterAWin(Action<SettingsStore> prepare)
    {
        var game = Playthrough.AtMenu(new Setup { Prepare = prepare }.OnlyLevels(2));
        game.Win();
        return game;
    }
}

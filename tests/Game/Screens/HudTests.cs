/*
 * Plays short stretches of a level and compares the HUD's texts and icons with the game's state.
 * Two of the tests listen to Stepped and gather the text shown after each step, so they can judge
 * the whole run of a counter or a dialogue and not just its end.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class HudTests
{
    [Fact]
    public void AKillIsMarkedOnTheTallyAndItsCoinsAreCounted()
    {
        using var game = Playthrough.AtLevel(2);
        game.RideToNextStop();

        game.Shoot(game.Devils[0]);
        game.RideToNextStop();
        game.Wait(3);

        var coins = game.Managers.economyManager.Coins;
        Assert.NotEqual(0, coins);
        Assert.Equal($"{coins}", game.Hud.coinsText!.Text);
        // One of the stop's two devils was shot, so the mark, the first child of an icon, is on
        // for the first icon only.
        Assert.Equal([true, false], game.Hud.enemyIconContainer!.Children.Select(icon => icon.Children[0].IsActive));
    }

    [Fact]
    public void ACountUpToAFullWalletTakesStepsThatCostNothingAndTheWalletStaysFull()
    {
        // The wallet starts 30 short of the largest int. The first 20 coins leave it 10 short, and
        // the second 20 would overflow, so it must stop at 2147483647.
        using var game = Playthrough.AtMenu(
            new() { Level = 2, Prepare = save => save.SetInt("PlayerCoins", int.MaxValue - 30) }
        );
        game.RideToNextStop();
        var screens = game.Managers.uiManager;
        screens.AddCoinsUI(20);
        game.Wait(3);
        // The list gets its room beforehand, because growing during the measured wait would count
        // as an allocation.
        var (counter, shown) = (game.Hud.coinsText!, new List<string>(capacity: 1000));
        game.Stepped += () => shown.Add(counter.Text);

        screens.AddCoinsUI(20);
        game.Step(); // which writes the save
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(2.5f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((int.MaxValue, "2147483647"), (game.Managers.economyManager.Coins, shown[^1]));
        var counted = shown.Select(long.Parse).ToList();
        // The count must really run, through more than 50 values from a low start; a jump straight
        // to the total would pass the other checks.
        Assert.True(counted.Distinct().Count() > 50 && counted[0] < int.MaxValue / 10);
        Assert.Equal(counted.Order(), counted);
    }

    [Fact]
    public void TheKingSpeaksWordByWordAndThenHisBoxGoes()
    {
        using var game = Playthrough.AtLevelId(2);
        game.RideToNextStop();
        game.Hud.kingDevilDialogueSets = [new() { levelNumber = 2, dialogues = ["Kneel before me", "Or else"] }];
        var said = new List<string>();
        game.Stepped += () => said.Add(game.Hud.dialogueText!.Text);

        game.Managers.uiManager.PlayKingDevilDialogues();
        game.Until(() => !game.Hud.dialogueBox!.IsActive, withinSeconds: 8);

        // Distinct keeps the first showing of a text, so the steps on which a text merely stays do
        // not matter, while a skipped word or a wrong order does.
        Assert.Equal(["", "Kneel ", "Kneel before ", "Kneel before me ", "Or ", "Or else "], said.Distinct());
    }
}

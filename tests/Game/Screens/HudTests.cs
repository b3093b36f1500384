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
        Assert.Equal([true, false], game.Hud.enemyIconContainer!.Children.Select(icon => icon.Children[0].IsActive));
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

        Assert.Equal(["", "Kneel ", "Kneel before ", "Kneel before me ", "Or ", "Or else "], said.Distinct());
    }
}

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
}

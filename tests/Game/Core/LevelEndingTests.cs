/*
 * Checks that a level ends once, with the right result, and that the result is stored. The tests
 * start a Playthrough, bring about a win or a loss by shooting units or by calling the managers
 * directly, and then read the save, the panels and the counters. UnlockedLevel in the save counts
 * from 0, so level 2 is stored as 1. The last tests cover timing: a level replaced during its
 * loss, and clicks unlocked while the clock stands still.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class LevelEndingTests
{
    [Fact]
    public void AShotCitizenLosesTheLevelAndTheRestartCanBeWonAndIsRemembered()
    {
        using var game = Playthrough.AtLevel(2);
        game.RideToNextStop();
        game.Shoot(game.Citizens[0]);
        game.Until(() => game.Shows("Restart"), withinSeconds: 6);
        // Unchanged by the loss, so the restart offers the same level.
        Assert.Equal(1, game.Save.GetInt("UnlockedLevel"));

        game.Win();
        var coins = game.Managers.economyManager.Coins;
        game.Reopen();

        Assert.Equal(2, game.Levels.GlobalLevelNumber);
        Assert.Equal(coins, game.Managers.economyManager.Coins);
        Assert.True(coins > 0);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void ALevelEndsOnce(bool winsFirst, bool winsNext)
    {
        using var game = Playthrough.AtLevel(1);
        game.Stage(1, _ => { });
        // Both endings are called in the same frame, with no step between them, so the second must
        // be refused at once.
        End(winsFirst);
        End(winsNext);
        game.Wait(1);

        Assert.Equal(winsFirst ? 1 : 0, game.Save.GetInt("UnlockedLevel"));
        Assert.Equal(!winsFirst, game.Managers.isLevelFailCalled);
        Assert.Equal(!winsFirst, game.Shows("Restart"));

        // The cast gives the two method groups a common delegate type, and the chosen one is
        // called on the spot.
        void End(bool wins) => (wins ? game.Levels.CheckLevelCompletionCount : (Action)game.Managers.LevelFail)();
    }

    [Fact]
    public void WinningTheTutorialWithoutScanningTakesItsHintAway()
    {
        using var game = Playthrough.AtLevel(1);
        game.RideToNextStop();
        game.Until(() => game.Panel<TutorialPanel>().IsRunning);
        game.Shoot(game.Devils[0]);
        game.Until(() => game.Wins == 1);
        game.Wait(1);

        Assert.False(game.Panel<TutorialPanel>().IsRunning);
    }

    [Fact]
    public void AReplacedLevelCannotEndTheNextOneInItsLastFrame()
    {
        using var game = Playthrough.AtLevel(1);
        var level = game.Stage(7, level => level.Cast(1), enemies: 1);
        // Started before RescueLevelFail, so that its two-second wait can run out just ahead of
        // the old level's delayed loss.
        game.Managers.Run(ReloadJustBeforeTheLoss());
        level.RescueLevelFail();
        game.Wait(3);

        Assert.False(game.Levels.HasEnded);

        Routine ReloadJustBeforeTheLoss()
        {
            yield return Wait.RealSeconds(2);
            game.Levels.ReloadCurrentLevel();
        }
    }

    [Fact]
    public void TheFirstUnlockFreesTheClicksEvenWhileTimeStandsStill()
    {
        using var game = Playthrough.AtLevel(1);
        Clock.Scale = 0;
        game.Managers.LockClicks();
        game.Managers.UnlockClicks();
        game.Wait(0.25f);
        // The second unlock, at 0.25 seconds, must not restart the delay: the clicks are free 0.35
        // seconds after the first one.
        game.Managers.UnlockClicks();
        Assert.True(game.Managers.IsClickLocked());
        game.Wait(0.1f);
        Assert.False(game.Managers.IsClickLocked());
    }
}

/*
 * Ends a level by a win or a loss and presses on impatiently, checking that one level is loaded
 * and that the results stay usable.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class ResultsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HammeringTheWayOnLoadsOneLevel(bool wins)
    {
        using var game = Playthrough.AtLevelId(2);
        (wins ? game.Win : (Action)game.Lose)();
        // Counting starts with the finished level already in the set, so only levels built after
        // it raise the number.
        var loads = game.CountLoads();

        game.Hammer(wins ? game.Results.continueButton : game.Results.restartButton, seconds: 0.4f);
        game.ReachMenu();
        // The extra wait gives a second load, set off by a surplus click, time to show up.
        game.Wait(2);

        Assert.Equal(1, loads());
        Assert.True(game.IsAtMenu);
        Assert.False(game.Managers.uiManager.spearEffect.IsActive);
    }

    [Fact]
    public void ALostLevelCannotRaiseTheBlockerOverItsResults()
    {
        using var game = Playthrough.AtLevelId(2);
        game.Lose();
        game.Wait(1);

        // The blocker is asked for after the loss, and the restart button must still be within
        // reach.
        game.Managers.uiManager.SwitchBlocker(true);

        Assert.True(game.CanClick(game.Results.restartButton));
    }
}

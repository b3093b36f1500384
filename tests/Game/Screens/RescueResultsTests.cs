/*
 * Completes a level as a rescue and leaves its results, once in haste and once with no city left
 * to unlock. AfterARescue brings the game to that point, and the tests then work the continue
 * button and check the save or the middle of the screen.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class RescueResultsTests
{
    private const int Cities = 8;

    [Fact]
    public void AQuickContinueStillUnlocksTheCity()
    {
        using var game = AfterARescue(new());

        game.Hammer(game.Results.continueLiberatedButton);
        game.ReachMenu();

        game.Until(() => game.Save.GetInt(ProgressionManager.NextCityToUnlockIDKey) == 1, withinSeconds: 2);
    }

    [Fact]
    public void WithEveryCityUnlockedTheRectangleBannerLeavesWithTheResults()
    {
        // All the cities are stored as unlocked before the start, so this rescue has none to free.
        var unlocked = CityMetaListWrapper.ToJson([.. Enumerable.Repeat(new CityMeta { isLocked = false }, Cities)]);
        using var game = AfterARescue(
            new() { Prepare = save => save.SetString(ProgressionManager.CityMetaStatesKey, unlocked) }
        );
        // The middle must first be covered; otherwise its being free at the end would prove
        // nothing.
        game.Until(() => IsMiddleCovered && game.CanClick(game.Results.continueLiberatedButton));

        game.Click(game.Results.continueLiberatedButton);
        game.Until(() => game.IsAtMenu);

        Assert.False(IsMiddleCovered);
    }

    private static bool IsMiddleCovered => Canvas.WidgetAt(Screen.Size / 2) is not null;

    private static Playthrough AfterARescue(Setup setup)
    {
        var game = Playthrough.AtMenu(setup.OnlyLevels(2));
        game.RideToNextStop();
        ((LevelData)game.Levels.CurrentLevel!)._levelType = LevelType.Rescue;
        // The level is ridden as an ordinary one and changes its type only just before it is
        // completed, so that the results are those of a rescue.
        game.Managers.OnLevelCompleted();
        return game;
    }
}

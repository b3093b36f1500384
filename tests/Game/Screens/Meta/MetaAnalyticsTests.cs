/*
 * Wins a level, goes on to the menu and checks that the meta visit left exactly one start and one
 * completion event in the data folder, in that order.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class MetaAnalyticsTests
{
    [Theory]
    [InlineData(3, "StartMeta_Level_1_Start", "CompleteMeta_Level_1_Complete")]
    [InlineData(6, "StartCityMeta_Level_1", "CompleteCityMeta_Level_1")]
    public void AVisitIsReportedOnceUnderTheLevelsPlaceInTheOrder(int levelId, string start, string complete)
    {
        const int coinsForMoreThanOneMeta = 1000;
        var setup = new Setup { Prepare = save => save.SetInt("PlayerCoins", coinsForMoreThanOneMeta) };
        // The level under test comes first in the list, so its events must say Level_1 although
        // its ID is 3 or 6.
        using var game = Playthrough.AtMenu(setup.OnlyLevels(levelId, 1));
        game.Win();
        game.ReachMenu();

        Assert.Equal([start, complete], ServicesRun.Events(game.World.DataFolder, "Meta"));
    }
}

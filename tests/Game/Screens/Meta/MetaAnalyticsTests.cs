using HiddenHorns.LocalServices;
using HiddenHorns.Playtest;
using Newtonsoft.Json.Linq;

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
        using var game = Playthrough.AtMenu(setup.OnlyLevels(levelId, 1));
        game.Win();
        game.ReachMenu();

        var events = File.ReadLines(Path.Combine(game.World.DataFolder, Journal.FileName))
            .Select(JObject.Parse)
            .Where(line => (string?)line["service"] == "events")
            .Select(line => (string)line["event"]!);
        Assert.Equal([start, complete], events.Where(name => name.Contains("Meta")));
    }
}

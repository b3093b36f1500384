/*
 * Checks which order of levels is played, how it is cached, and how stored progress maps onto it.
 * The first tests use Decide to run LevelAssignmentManager again with a chosen remote value and
 * compare the resulting order, the cache file and the complaints. The later ones play, or start at
 * a given position, with a short order, a stored position past its end, or a level that cannot be
 * built. The last one checks when the rescue music begins.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class LevelOrderTests
{
    /// <summary>
    /// Repeats level 2 so that an order read from the cache differs from the remote orders and from
    /// the scene's own.
    /// </summary>
    private const string Cached = """{"LevelIDs":[2,2]}""";
    private const string Unknown = "LevelAssignmentManager: The level order names levels that do not exist.";

    /// <summary>
    /// Unknown ids are dropped one by one: [999,2,1000,3] becomes 2,3 and is cached in that form.
    /// If none is left, as with [999], the next source is tried and the cache file stays as it was.
    /// A cache that cannot be parsed is deleted, hence the null after "{broken".
    /// </summary>
    [Theory]
    [InlineData("{'LevelIDs':[2,1],'x':0}", Cached, "2,1", """{"LevelIDs":[2,1]}""", null)]
    [InlineData("", Cached, "2,2", Cached, null)]
    [InlineData("{'LevelIDs':null}", Cached, "2,2", Cached, null)]
    [InlineData("[2,1]", Cached, "2,2", Cached, "JSON Parse Error: ")]
    [InlineData("", "{broken", "1", null, "Load Cache Error: ")]
    [InlineData("", null, "1", null, "No valid remote config or local cache found.")]
    [InlineData("{'LevelIDs':[999,2,1000,3]}", Cached, "2,3", """{"LevelIDs":[2,3]}""", Unknown)]
    [InlineData("{'LevelIDs':[999]}", Cached, "2,2", Cached, Unknown)]
    [InlineData("", """{"LevelIDs":[0,999]}""", "1", """{"LevelIDs":[0,999]}""", Unknown)]
    public void TheOrderFallsBackFromRemoteToCacheToTheScenesOwn(
        string remote,
        string? cache,
        string order,
        string? cacheAfter,
        string? complaint
    )
    {
        using var game = Playthrough.AtLevel(1);
        var path = CachePath(game);
        File.Delete(path);
        if (cache is not null)
            File.WriteAllText(path, cache);
        Decide(game, remote);

        Assert.Equal(order, string.Join(',', game.Levels.remoteConfigIDs));
        Assert.Equal(cacheAfter, File.Exists(path) ? File.ReadAllText(path) : null);
        // With no complaint expected, the list must be empty, because just then does
        // FirstOrDefault give "none". Otherwise the expected text is a prefix, which leaves the
        // parser's own message out of the comparison.
        Assert.StartsWith(complaint ?? "none", game.Complaints.FirstOrDefault("none"));
    }

    [Fact]
    public void WithoutARemoteValueTheBuiltInOrderIsPlayedAndCached()
    {
        using var game = Playthrough.AtLevel(1);
        // Not the same as an empty remote value, which falls back to the cache. Here the 48
        // built-in levels count as the order and are written to the file.
        Decide(game, ConstantsManager.NotFetched);

        Assert.Equal(Enumerable.Range(1, 48), game.Levels.remoteConfigIDs);
        Assert.Equal(
            $$"""{"LevelIDs":[{{string.Join(',', Enumerable.Range(1, 48))}}]}""",
            File.ReadAllText(CachePath(game))
        );
    }

    [Fact]
    public void ACacheThatCannotBeWrittenKeepsTheOldOneWhole()
    {
        using var game = Playthrough.AtLevel(1);
        var path = CachePath(game);
        File.WriteAllText(path, Cached);
        // A directory under the temporary file's name makes the write fail before the real cache
        // is touched.
        Directory.CreateDirectory(path + ".tmp");
        Decide(game, "{'LevelIDs':[2,1]}");

        // The failed save costs the cache alone, and the new order is still played.
        Assert.Equal("2,1", string.Join(',', game.Levels.remoteConfigIDs));
        Assert.Equal(Cached, File.ReadAllText(path));
        Assert.StartsWith("Save Cache Error: ", Assert.Single(game.Complaints));
    }

    [Fact]
    public void AShortOrderWrapsTheStoredProgressAndWaitsForPlay()
    {
        using var game = Playthrough.AtMenu(new() { Order = [2] });
        for (var pass = 1; pass <= 2; pass++)
        {
            game.Win();
            game.ReachMenu();
            // Long enough for a level or tutorial that starts by itself to show up at the menu.
            game.Wait(7);

            // With one level in the order, each win wraps the position to 0 and adds one to the
            // repeat count.
            Assert.Equal((0, pass), (game.Save.GetInt("UnlockedLevel"), game.Save.GetInt("TotalLevelsRepeat")));
            Assert.True(game.IsAtMenu);
            Assert.False(game.IsBlocked);
            Assert.False(game.Panel<TutorialPanel>().IsRunning);
        }
    }

    [Fact]
    public void AStoredPositionPastTheOrderLoadsItsFirstLevel()
    {
        using var game = Playthrough.AtMenu(
            new() { Order = [2, 1], Prepare = save => save.SetInt("UnlockedLevel", 60) }
        );
        // Position 60 lies outside an order of two, so index 0 is used, and the level there has id
        // 2.
        Assert.Equal((0, 2), (game.Levels._currentLevelNumber, game.Levels.CurrentLevelId));
    }

    [Fact]
    public void ALevelThatCannotBeBuiltIsNamedAndLeavesTheMenuAndTheProgressAlone()
    {
        const string address = "Levels/Level 2";
        using var game = new Playthrough(new() { Order = [1, 2], Level = 2 });
        new Bot(game).PlayUntil(() => game.HasBooted);
        // Put in after the boot and before the menu loads the level: a string where a template is
        // expected makes the build fail.
        game.World.Resources.Add(address, "no template");
        game.ReachMenu();
        const string message = "Level 2 could not be loaded.";
        Assert.True(game.Shows(message));
        Assert.Contains(message, game.Complaints);
        // Lets the first message go away, so that the next check sees a new one raised by the play
        // button.
        game.Wait(4);

        game.Click(game.Menu.playButton);
        game.Until(() => game.Shows(message), withinSeconds: 1);
        foreach (var way in new[] { game.Menu.weaponsShopButton, game.Menu.basesbutton })
        {
            game.Wait(4);
            game.Click(way);
            game.Wait(2);
            game.ReachMenu();
        }

        Assert.False(game.Hud.IsMeantToShow);
        // Level 2 is stored as 1, and neither the failed loads nor the trips to the shops have
        // moved it.
        Assert.Equal((1, 0), (game.Save.GetInt("UnlockedLevel"), game.Save.GetInt("TotalLevelsRepeat")));
    }

    [Theory]
    [InlineData(LevelType.Rescue, 22, false)]
    [InlineData(LevelType.Rescue, 23, true)]
    [InlineData(LevelType.Linear, 22, true)]
    public void RescueMusicWaitsExceptAtItsUsualPositions(LevelType type, int position, bool playsAtOnce)
    {
        const GameSound track = GameSound.Music_InGame_RescueLevel;
        using var game = Playthrough.AtLevel(1);
        game.Stage(7, level => level.levelBGAudio = track, type, position: position);
        // A rescue level at position 22 starts silent, while position 23, or a linear level at 22,
        // has the track at once. After 3.6 seconds each case must have exactly one voice, so the
        // delayed start does not double a track that already plays.
        Assert.Equal(playsAtOnce ? 1 : 0, game.Sounding(track));
        game.Wait(3.6f);
        Assert.Equal(1, game.Sounding(track));
    }

    private static string CachePath(Playthrough game) => Path.Combine(game.World.DataFolder, "level_config_cache.json");

    /// <summary>
    /// Decides the order again in a running game. Old complaints are cleared so that the tests see
    /// the new ones, and the order is set to [1], which stands for the scene's own and survives if
    /// no source is usable. The remote value must be set before Init reads it.
    /// </summary>
    private static void Decide(Playthrough game, string remote)
    {
        game.Complaints.Clear();
        game.Levels.remoteConfigIDs = [1];
        ConstantsManager.levelRemoteIDs = remote;
        game.Managers.levelAssignmentManager.Init();
        game.Wait(0.1f);
    }
}

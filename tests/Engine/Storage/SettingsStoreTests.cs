/*
 * Tests that settings survive damage, failed writes and sudden ends of the process. A flush only
 * asks for a write; the end of a frame or WriteIfAsked carries it out, and the save before it
 * becomes the backup. Most tests put files in a chosen state by hand, open a new store on the
 * folder and check what it reads. Messages from those stores go to the diary.
 */
namespace HiddenHorns.Tests;

public class SettingsStoreTests : EngineTest
{
    /// <summary>
    /// The cases include text cut short, zero characters, and valid JSON whose root is not an
    /// object.
    /// </summary>
    public static TheoryData<string> Damage =>
        ["", "{\"coins\": 2", "{\"coins\": 2,", "\0\0\0\0", "not JSON", "[2]", "null"];

    private string SavePath => Path.Combine(World.DataFolder, "save.json");

    [Fact]
    public void A_flush_is_written_at_the_end_of_the_frame_and_quitting_writes_the_rest()
    {
        World.Store.SetInt("coins", 1);
        World.Store.Flush();
        // Set after the flush, but still part of the write, because that happens at the end of the
        // frame. Text that looks like a date must come back unchanged.
        World.Store.SetString("owned", "2026-01-01T00:00:00");
        Assert.False(File.Exists(SavePath));
        Sandbox.Step();
        Assert.Equal((1, "2026-01-01T00:00:00"), (Open().GetInt("coins"), Open().GetString("owned")));

        // No flush is asked for here, so only disposing of the world can write it.
        World.Store.SetFloat("volume", 1);
        World.Dispose();
        Assert.Equal(1, Open().GetFloat("volume"));
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_save_is_kept_aside_and_the_backup_is_loaded(string damaged)
    {
        SaveCoins(1);
        // The second save turns the first into the backup, so reading 1 below proves that the
        // backup was used.
        SaveCoins(2);
        File.WriteAllText(SavePath, damaged);

        Assert.Equal(1, Open().GetInt("coins"));

        Assert.Contains("backup", Assert.Single(Diary));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
        // The folder must open just as well a second time, after the damaged file has been set
        // aside.
        Assert.Equal(1, Open().GetInt("coins"));
    }

    [Fact]
    public void With_no_good_backup_the_game_starts_afresh_and_every_damaged_save_is_kept()
    {
        File.WriteAllText(SavePath + ".bak", "{");
        foreach (var damaged in new[] { "first", "second" })
        {
            File.WriteAllText(SavePath, damaged);
            Assert.False(Open().HasInt("coins"));
        }

        // The second damaged save must get a name of its own and not replace the first.
        Assert.Equal(
            ["first", "second"],
            Directory.GetFiles(World.DataFolder, "*.damaged-*").Order().Select(File.ReadAllText)
        );
    }

    [Theory]
    [InlineData("\"7\"")]
    [InlineData("7.5")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{\"a\": [7]}")]
    [InlineData("99999999999999999999999")]
    public void A_value_of_the_wrong_type_reads_as_missing(string value)
    {
        // A wrong type, a fraction or a number too large for an int affects only its own key:
        // "level" still reads 3, and nothing is reported as damage.
        File.WriteAllText(SavePath, $"{{\"coins\": {value}, \"level\": 3}}");

        var store = Open();

        Assert.Equal((-1, 3, ""), (store.GetInt("coins", -1), store.GetInt("level"), store.GetString("level")));
        AssertNoted();
    }

    [Fact]
    public void A_failed_write_is_told_once_leaves_the_old_save_whole_and_is_tried_again()
    {
        SaveCoins(1);
        var store = Open();
        // A folder in the place of the temporary file makes each write fail before the real save
        // is touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        SaveCoins(2, store);
        SaveCoins(3, store);
        Assert.Single(Diary);
        Assert.Equal(1, Open().GetInt("coins"));
        Assert.Equal("a folder stands where the save file should be.", store.WriteFailure);

        obstacle.Delete();
        // No value is set again, so reading 3 shows that the store kept its unsaved changes
        // through the failures.
        store.Flush();
        store.WriteIfAsked();

        Assert.Equal(3, Open().GetInt("coins"));
        Assert.Null(store.WriteFailure);
    }

    [Fact]
    public void A_process_killed_in_the_middle_of_a_write_leaves_a_whole_save()
    {
        SaveCoins(1);
        File.WriteAllText(SavePath + ".tmp", "{\"coi");
        Assert.Equal(1, Open().GetInt("coins"));

        // This is the state with the old save already moved to the backup and no new one in its
        // place.
        File.Move(SavePath, SavePath + ".bak");
        Assert.Equal(1, Open().GetInt("coins"));

        SaveCoins(2);
        Assert.Equal(2, Open().GetInt("coins"));
    }

    private SettingsStore Open() => new(World.DataFolder, Diary.Add);

    /// <summary>
    /// These stores are not the world's own, so no frame writes for them and WriteIfAsked must be
    /// called by hand.
    /// </summary>
    private void SaveCoins(int coins, SettingsStore? store = null)
    {
        store ??= Open();
        store.SetInt("coins", coins);
        store.Flush();
        store.WriteIfAsked();
    }
}

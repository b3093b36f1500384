/*
 * Makes saving fail by putting folders where files should go, and checks what the player is told
 * and when the failure is cleared. The save fails, works and fails again within one run, with
 * Write forcing an attempt each time.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class SaveFailureTests
{
    private const string Told = "Progress cannot be saved: a folder stands where the save file should be.";

    [Fact]
    public void ThePlayerIsToldOnceARunThatProgressCannotBeSavedAndAGoodWriteEndsIt()
    {
        var folder = Directory.CreateTempSubdirectory("hidden-horns-").FullName;
        var save = Path.Combine(folder, "save.json");
        // A folder of that name cannot be written as a file, which makes the failure certain
        // without touching access rights.
        Directory.CreateDirectory(save);
        try
        {
            using var game = Playthrough.AtMenu(new() { DataFolder = folder });
            game.Until(() => game.Shows(Told), withinSeconds: 1);
            game.Wait(4);
            Assert.False(game.Shows(Told));
            Assert.True(game.IsAtMenu);

            Write(game, coins: 1);
            Assert.NotNull(game.Save.WriteFailure);
            // With the folder gone the next write succeeds, and that must clear the stored
            // failure.
            Directory.Delete(save);
            Write(game, coins: 2);
            Assert.Null(game.Save.WriteFailure);
            Assert.Contains("\"PlayerCoins\": 2", File.ReadAllText(save));

            // The save is written by way of a .tmp file, so a folder of that name makes it fail
            // again.
            Directory.CreateDirectory(save + ".tmp");
            Write(game, coins: 3);
            Assert.NotNull(game.Save.WriteFailure);
            // The failure is recorded once more, but the message has already been given in this
            // run and must not return.
            Assert.False(game.WaitFor(() => game.Shows("Progress cannot be saved"), atMostSeconds: 1));
        }
        finally
        {
            // The game is disposed of on leaving the try block, so it has finished with the folder
            // before this deletes it.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Write(Playthrough game, int coins)
    {
        game.Save.SetInt("PlayerCoins", coins);
        game.Save.Flush();
        game.Step();
    }
}

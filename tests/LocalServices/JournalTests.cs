/*
 * Checks that the journal moves full content to an older file without losing lines, and that a
 * failing write is reported through the callback once instead of each time.
 */
using HiddenHorns.LocalServices;

namespace HiddenHorns.Tests;

public sealed class JournalTests
{
    [Fact]
    public void RollsOverWithoutLosingALine()
    {
        using var sandbox = new Sandbox();
        var folder = sandbox.World.DataFolder;
        var journal = new Journal(folder, Assert.Fail);
        // Each line takes a little over 30 % of the limit: three fit, a fourth would pass it, so
        // the files hold three and two.
        for (var i = 0; i < 5; i++)
            journal.Write("game", new('x', Journal.LargestSize * 3 / 10));

        Assert.Equal(3, File.ReadAllLines(Path.Combine(folder, Journal.OlderFileName)).Length);
        Assert.Equal(2, File.ReadAllLines(Path.Combine(folder, Journal.FileName)).Length);
    }

    [Fact]
    public void AnUnwritableFolderIsMentionedOnce()
    {
        using var sandbox = new Sandbox();
        var notAFolder = Path.Combine(sandbox.World.DataFolder, "file");
        // A plain file stands where the folder should be, so both writes below fail.
        File.WriteAllText(notAFolder, "");
        var complaints = new List<string>();
        var journal = new Journal(notAFolder, complaints.Add);

        journal.Write("game", "one");
        journal.Write("game", "two");

        Assert.Single(complaints);
    }
}

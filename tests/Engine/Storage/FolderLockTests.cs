/*
 * Tests that a folder lock is exclusive while held and can be taken again after Dispose. A failed
 * attempt must return false with a null lock, not throw.
 */
namespace HiddenHorns.Tests;

public class FolderLockTests : EngineTest
{
    [Fact]
    public void A_second_lock_on_a_folder_fails_while_the_first_is_held_and_succeeds_once_it_is_let_go()
    {
        var folder = Path.Combine(World.DataFolder, "player");

        Assert.True(FolderLock.TryTake(folder, out var first));
        Assert.NotNull(first);
        Assert.False(FolderLock.TryTake(folder, out var second));
        Assert.Null(second);
        // A lock covers its own folder only: the parent can be locked while the lock on the folder
        // inside it is held.
        Assert.True(FolderLock.TryTake(World.DataFolder, out var elsewhere));

        first.Dispose();
        elsewhere?.Dispose();
        Assert.True(FolderLock.TryTake(folder, out var third));
        Assert.NotNull(third);
        third.Dispose();
    }
}

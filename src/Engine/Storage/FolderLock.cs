namespace HiddenHorns.Engine;

/// <summary>
/// Claims a data folder for one copy of the game, so that two copies never write over each other's progress: a lock
/// on a file in the folder, held until this is disposed. The system lets go of it if the process dies.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <summary>Takes the folder's lock, unless another process holds it.</summary>
    /// <param name="held">
    /// The lock, or null where the folder cannot hold the lock's file (it cannot be made or written); then nothing can
    /// be saved there either, and the game plays on unlocked.
    /// </param>
    /// <returns>False when another process holds the lock.</returns>
    public static bool TryTake(string folder, out FolderLock? held)
    {
        held = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            held = new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException fault) when (IsHeldElsewhere(fault))
        {
            return false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"FolderLock: {path} could not be locked: {fault.Message}");
        }
        return true;
    }

    public void Dispose() => _file.Dispose();

    // The system's word for a file that another process has locked: EWOULDBLOCK on Linux and on macOS, a sharing or a
    // lock violation on Windows.
    private static bool IsHeldElsewhere(IOException fault) =>
        fault.GetType() == typeof(IOException)
        && fault.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}

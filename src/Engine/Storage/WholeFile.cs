using System.Text;

namespace HiddenHorns.Engine;

/// <summary>
/// Writes a file that is whole whenever it is read: the text goes to a temporary file beside it, which is flushed to
/// the disk and only then renamed over the old one. A write that fails leaves the old file as it was.
/// </summary>
public static class WholeFile
{
    /// <param name="backup">Where the old file is kept, if anywhere.</param>
    /// <exception cref="IOException">The file could not be written; the old one is untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of permission.</exception>
    public static void Write(string path, string text, string? backup = null)
    {
        path = Path.GetFullPath(path);
        // The temporary name is fixed, which is safe because only one copy of the game at a time may use a data
        // folder (see FolderLock): no other writer can be halfway through the same temporary file.
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        if (backup is not null && File.Exists(path))
            File.Replace(temporary, path, backup);
        else
            File.Move(temporary, path, overwrite: true);
    }
}

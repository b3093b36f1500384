using Newtonsoft.Json;

namespace HiddenHorns.Engine;

/// <summary>The store's file and its backup. Whenever the process dies, one of them holds a whole save.</summary>
internal sealed class SaveFile(string folder, Action<string> complain)
{
    private readonly string _path = Path.Combine(folder, "save.json");

    private string Backup => _path + ".bak";
    private string Temporary => _path + ".tmp";

    public Dictionary<string, object> Read()
    {
        if (TryRead(_path) is { } values)
            return values;
        var backup = TryRead(Backup);
        if (File.Exists(_path))
            complain($"{_path} is damaged{SetAside()}; {(backup is null ? "starting afresh" : "loaded the backup")}.");
        return backup ?? [];
    }

    /// <summary>Why the last write failed, in the player's words; null while writes succeed.</summary>
    public string? Failure { get; private set; }

    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            WholeFile.Write(_path, JsonConvert.SerializeObject(values, Formatting.Indented), Backup);
            Failure = null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (Failure is null)
                complain($"Could not save to {_path}: {fault.Message}");
            Failure = Explain(fault);
        }
        return Failure is null;
    }

    private static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
            return JsonConvert
                .DeserializeObject<Dictionary<string, object>>(File.ReadAllText(path), settings)
                ?.ToDictionary(pair => pair.Key, pair => Narrow(pair.Value));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    private static object Narrow(object value) =>
        value switch
        {
            long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
            double real => (float)real,
            _ => value,
        };

    private string Explain(Exception fault)
    {
        if (Directory.Exists(_path) || Directory.Exists(Temporary))
            return "a folder stands where the save file should be.";
        if (IsDiskFull(fault))
            return "the disk is full.";
        if (IsReadOnly(fault))
            return "the game may not write in its folder.";
        return fault.Message;
    }

    // The system's numbers for a full disk: ENOSPC on Linux and on macOS, and Windows' two.
    private static bool IsDiskFull(Exception fault) =>
        fault.HResult is 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027);

    // EROFS on Linux and on macOS.
    private static bool IsReadOnly(Exception fault) => fault is UnauthorizedAccessException || fault.HResult is 30;

    /// <summary>Keeps a damaged save under a name of its own, and says where.</summary>
    private string SetAside()
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{_path}.damaged-{n}").First(p => !File.Exists(p));
        try
        {
            File.Move(_path, kept);
            return $" and is kept as {Path.GetFileName(kept)}";
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return " and could not be set aside";
        }
    }
}

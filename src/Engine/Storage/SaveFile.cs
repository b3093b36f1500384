using System.Text;
using Newtonsoft.Json;

namespace HiddenHorns.Engine;

/// <summary>The store's file and its backup. Whenever the process dies, one of them holds a whole save.</summary>
internal sealed class SaveFile(string folder, Action<string> complain)
{
    private readonly string _path = Path.Combine(folder, "save.json");
    private bool _isFailing;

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

    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = File.Create(Temporary))
            {
                stream.Write(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(values, Formatting.Indented)));
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(_path))
                File.Replace(Temporary, _path, Backup);
            else
                File.Move(Temporary, _path);
            _isFailing = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
                complain($"Could not save to {_path}: {fault.Message}");
            _isFailing = true;
        }
        return !_isFailing;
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

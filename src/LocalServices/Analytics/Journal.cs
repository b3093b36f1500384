/*
 * Appends one JSON object per line to a file in the data folder. Write builds the object and turns
 * it into UTF-8 bytes, and Append makes the folder or rolls the file over before adding them. The
 * rolled file replaces the previous old one, so at most two are kept.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace HiddenHorns.LocalServices;

/// <summary>The file analytics.jsonl. Lines are handed to the operating system, and never waited for.</summary>
public sealed class Journal(string folder, Action<string> complain)
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int LargestSize = 1_000_000;

    private readonly string _path = Path.Combine(folder, FileName);
    private bool _hasComplained;

    /// <summary>Values that are null are left out.</summary>
    public void Write(string service, string name, params IEnumerable<(string Name, object? Value)> values)
    {
        var line = new JObject { ["service"] = service, ["event"] = name };
        // A JToken goes in as it is, so that raw JSON stays JSON, and an enum is written by name,
        // since JValue would store its number.
        foreach (var (key, value) in values.Where(pair => pair.Value is not null))
            line[key] = value as JToken ?? new JValue(value is Enum ? value.ToString() : value);
        Append(Encoding.UTF8.GetBytes(line.ToString(Formatting.None) + "\n"));
    }

    private void Append(byte[] line)
    {
        try
        {
            // Looked up anew for each line, so that the length is current. At 999,950 bytes a line
            // of 60 starts a new file; one of 50 still fits.
            var file = new FileInfo(_path);
            if (!file.Exists)
                Directory.CreateDirectory(folder);
            else if (file.Length + line.Length > LargestSize)
                file.MoveTo(Path.Combine(folder, OlderFileName), overwrite: true);
            File.AppendAllBytes(_path, line);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Only the first failure is reported; later lines are still attempted.
            if (!_hasComplained)
                complain($"Could not write to {_path}: {fault.Message}");
            _hasComplained = true;
        }
    }
}

/*
 * Reads services.json from the data folder into values that do not change afterwards. Load is the
 * only way in: it parses the file and passes the object to the constructor, which reads each
 * member through StrictJson and fills gaps with defaults. A missing file gives the defaults
 * silently, and a bad one gives them after a complaint.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace HiddenHorns.LocalServices;

/// <summary>What services.json says, with the default of all that it leaves out.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    private ServiceSettings(JObject json)
    {
        // A missing member is null and takes the default, but one of the wrong type throws and so
        // ends the whole reading.
        IsOnline = json.Flag("online") ?? true;
        IsConsentRequired = json.Flag("consentRequired") ?? true;
        DebugGeography = json.Choice<DebugGeography>("debugGeography") ?? DebugGeography.Off;
        TestDeviceId = json.Text("testDeviceId") ?? "";
        RemoteValues = ReadRemoteValues(json.Section("remoteConfig"));
        Mediation = new(json.Section("mediationNetwork"));
        SecondNetwork = new(json.Section("secondNetwork"));
    }

    public bool IsOnline { get; }
    public bool IsConsentRequired { get; }
    public DebugGeography DebugGeography { get; }
    public string TestDeviceId { get; }

    /// <summary>Only those that the file sets.</summary>
    public IReadOnlyDictionary<string, object> RemoteValues { get; }
    public NetworkSettings Mediation { get; }
    public NetworkSettings SecondNetwork { get; }

    /// <param name="complain">Takes one line if the file is there but cannot be used.</param>
    public static ServiceSettings Load(string folder, Action<string> complain)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
                return new(JObject.Parse(File.ReadAllText(path)));
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            // Parser messages may span lines, and complain is promised one.
            complain($"{path} is ignored: {fault.Message}".ReplaceLineEndings(" "));
        }
        // An empty object takes every default through the same constructor.
        return new([]);
    }

    private static Dictionary<string, object> ReadRemoteValues(JObject json)
    {
        var values = new Dictionary<string, object>();
        // Only keys with a built-in default are looked up; others in the file are ignored.
        foreach (var (key, example) in FirebaseManager.Defaults)
        {
            // The type of the default decides how the key is read: an int is read as a long, a
            // float as a double, and the rest as text.
            object? value = example switch
            {
                int => json.Integer(key),
                float => json.Number(key),
                _ => json.JsonText(key),
            };
            if (value is not null)
                values[key] = value;
        }
        return values;
    }
}

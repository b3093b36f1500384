/*
 * Keeps the current ad providers in one settings record and replaces it from JSON. At start, and
 * when AdsCaller asks, UpdateAfterTime waits briefly and passes the configured text to
 * UpdatePriorities. That method swaps in the built-in text if nothing was fetched, and Overwrite
 * then builds a new record from the old one and the keys present. Other ad code reads the result
 * through Settings, so a change takes effect at its next request.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace HiddenHorns.Game;

/// <summary>Holds the provider of each ad format, and applies the JSON texts that change them.</summary>
public sealed class AdsPriorityManager : RunLong<AdsPriorityManager>
{
    private const float UpdateDelay = 0.2f;

    public AdSettings adsPrioritySettings = new();

    internal static AdSettings Settings => Instance.adsPrioritySettings;

    /// <summary>
    /// Differs from a plain new AdSettings in two formats: banners name ADMOB and rectangles name
    /// MAX. Enums are written as numbers, so these appear as 1 and 0.
    /// </summary>
    public string GetAdsConfigJson() => ToJson(new(bannerProvider: AdProvider.ADMOB, mrecProvider: AdProvider.MAX));

    /// <summary>Replaces the providers that the text names. A text with any fault changes nothing.</summary>
    public void UpdatePriorities(string? jsonConfig)
    {
        if (jsonConfig == ConstantsManager.NotFetched)
        {
            Log.Info("[AdsPriorityManager] Detected 'X' - Loading internal default JSON.");
            jsonConfig = GetAdsConfigJson();
        }
        if (string.IsNullOrEmpty(jsonConfig))
            return;
        try
        {
            // The field is assigned only after parsing and reading have both succeeded, so a fault
            // midway leaves the old record whole.
            adsPrioritySettings = Overwrite(adsPrioritySettings, JObject.Parse(jsonConfig));
        }
        catch (JsonException fault)
        {
            Log.Error("AdsPriorityManager: Failed to parse JSON: " + fault.Message);
        }
    }

    public Routine UpdateAfterTime()
    {
        yield return Wait.Seconds(UpdateDelay);
        // The text is read after the wait, so a value that arrives during the delay is still used.
        UpdatePriorities(ConstantsManager.defaultAdsPriority);
    }

    public void GenerateSettingsJson()
    {
        try
        {
            var path = Path.Combine(World.Current.DataFolder, "AdsPriorityConfig.json");
            File.WriteAllText(path, ToJson(adsPrioritySettings));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // File and permission errors are logged and go no further; other exceptions reach the
            // caller.
            Log.Error("Failed to save JSON file: " + fault.Message);
        }
    }

    /// <summary>Whether banners are off, which is then logged.</summary>
    internal static bool RefusesBanner() => Refuses("ShowBanner", Settings.bannerProvider);

    /// <summary>Whether a format is off, which is then logged under the name of the request.</summary>
    internal static bool Refuses(string request, AdProvider provider)
    {
        if (provider == AdProvider.NONE)
            LogPriority(request, provider);
        return provider == AdProvider.NONE;
    }

    internal static void LogPriority(string request, AdProvider provider) =>
        Log.Info($"{request} -- Priority is set to = {provider}");

    protected override void OnStart() => Run(UpdateAfterTime());

    private static string ToJson(AdSettings settings) => JsonConvert.SerializeObject(settings, Formatting.Indented);

    private static AdSettings Overwrite(AdSettings old, JObject json)
    {
        // A missing key reads as null and keeps the old provider, while 0 is a real value and sets
        // MAX. For example, {"interProvider": 2} turns interstitials off and leaves the other four
        // alone. A name such as "MAX", a fraction or an explicit null throws, which
        // UpdatePriorities logs.
        return new(
            Read(nameof(old.interProvider)) ?? old.interProvider,
            Read(nameof(old.bannerProvider)) ?? old.bannerProvider,
            Read(nameof(old.appOpenProvider)) ?? old.appOpenProvider,
            Read(nameof(old.rewardedProvider)) ?? old.rewardedProvider,
            Read(nameof(old.mrecProvider)) ?? old.mrecProvider
        );

        AdProvider? Read(string key) =>
            json[key] switch
            {
                null => null,
                JValue { Value: long number and >= int.MinValue and <= int.MaxValue } => (AdProvider)number,
                _ => throw new JsonException($"{key} is not a provider's number."),
            };
    }
}

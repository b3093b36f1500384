using Newtonsoft.Json.Linq;

namespace HiddenHorns.LocalServices;

/// <summary>One ad network's part of services.json. A unit id that it does not give is null.</summary>
public sealed class NetworkSettings
{
    internal NetworkSettings(JObject json)
    {
        HasAds = json.Flag("hasAds") ?? true;
        Key = json.Text("key") ?? "";
        var units = json.Section("units");
        Banner = units.Text("banner");
        Rectangle = units.Text("rectangle");
        Interstitial = units.Text("interstitial");
        Rewarded = units.Text("rewarded");
        AppOpen = units.Text("appOpen");
    }

    public bool HasAds { get; }
    public string Key { get; }
    public string? Banner { get; }
    public string? Rectangle { get; }
    public string? Interstitial { get; }
    public string? Rewarded { get; }
    public string? AppOpen { get; }
}

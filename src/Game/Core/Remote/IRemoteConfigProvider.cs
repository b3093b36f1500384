/*
 * Sets out how remote values are read by type, with a fallback from the caller, and supplies a
 * provider that returns that fallback for all but one string key.
 */
namespace HiddenHorns.Game;

/// <summary>A source of remote values.</summary>
public interface IRemoteConfigProvider
{
    Task<bool> FetchConfigs();
    string GetString(string key, string defaultValue);
    int GetInt(string key, int defaultValue);
    bool GetBool(string key, bool defaultValue);
}

/// <summary>Answers at once, without asking any service.</summary>
public sealed class FirebaseRemoteConfigProvider : IRemoteConfigProvider
{
    public Task<bool> FetchConfigs() => Task.FromResult(true);

    /// <summary>
    /// The exception covers strings only: GetBool with the same key still returns the caller's
    /// default.
    /// </summary>
    public string GetString(string key, string defaultValue) =>
        key == "interstitial_ad_frequency_enabled" ? "true" : defaultValue;

    public int GetInt(string key, int defaultValue) => defaultValue;

    public bool GetBool(string key, bool defaultValue) => defaultValue;
}

namespace HiddenHorns.Game;

/// <summary>Looks remote values up by key. Those that the game acts on arrive in <see cref="ConstantsManager"/> instead.</summary>
public sealed class RemoteConfigService : Component
{
    private IRemoteConfigProvider provider = null!;

    public void Init()
    {
        provider = new FirebaseRemoteConfigProvider();
        _ = FetchConfigs();
    }

    public Task FetchConfigs() => provider.FetchConfigs();

    public string GetConfigValue(string key, string defaultValue) => provider.GetString(key, defaultValue);

    public int GetConfigValue(string key, int defaultValue) => provider.GetInt(key, defaultValue);

    public bool GetConfigValue(string key, bool defaultValue) => provider.GetBool(key, defaultValue);
}

namespace HiddenHorns.Game;

/// <summary>The hub of the four analytics services, and the holder of the log switch.</summary>
public sealed partial class AnalyticsManager : RunLong<AnalyticsManager>
{
    public required IGameAnalytics gameAnalytics;
    public required IEventAnalytics eventAnalytics;
    public required IAppAnalytics appAnalytics;
    public required IAttribution attribution;
    public required FirebaseManager firebaseManager;
    public bool showLogs;
    public int adsPersonalized;
    public int adUserData;

    public bool AreLogsEnabled() => showLogs;

    public void ShowLogs(string str)
    {
        if (showLogs)
            Log.Info(str);
    }

    public void ProgressionEventSingleMode(ProgressionStatus status, string levelNo)
    {
        var name = "Level" + levelNo;
        ShowLogs($"Sending Progression Event SingleMode: {status} _ {name}");
        SendProgression(status, name, "Level_" + levelNo);
    }

    public void ProgressionEventMetaMode(ProgressionStatus status, string levelNo)
    {
        var name = "Meta_" + levelNo;
        SendProgression(status, name, name);
    }

    public void ProgressionEventCityMeta(ProgressionStatus status, string levelNo)
    {
        var name = "CityMeta_" + levelNo;
        ShowLogs($"Sending Progression Event: {status} _ {name}");
        SendProgression(status, name, name);
    }

    public void ProgressionEventMultipleModes(ProgressionStatus status, int modeNo, int levelNo)
    {
        var name = $"Mode{modeNo}Level{levelNo}";
        ShowLogs("Sending Progression Event: " + name);
        SendProgression(status, name, "Mode_" + modeNo, "Level_" + levelNo);
    }

    /// <summary>Tells the attribution service what the player has agreed to.</summary>
    public void AdjustUpdateOption(string isEurArea, bool isAdsPersonalized)
    {
        adsPersonalized = adUserData = isAdsPersonalized ? 1 : 0;
        attribution.ShareWithPartner(
            "google_dma",
            ("eea", isEurArea),
            ("ad_personalization", $"{adsPersonalized}"),
            ("ad_user_data", $"{adUserData}")
        );
    }

    protected override void OnRegistered()
    {
        gameAnalytics.Start();
        firebaseManager.OnFireBase();
        Log.IsOn = showLogs;
    }

    private void SendProgression(ProgressionStatus status, string name, params string[] payloadKeys)
    {
        gameAnalytics.SendProgression(status, name);
        eventAnalytics.Send(status + name);
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, [.. payloadKeys, $"{status}"]);
    }
}

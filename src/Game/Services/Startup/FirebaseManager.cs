/*
 * Brings up the event analytics and the remote values as a chain of callbacks: OnFireBase checks
 * the dependencies, InitializeFirebase registers the defaults, FetchDataAsync fetches,
 * FetchComplete activates and GetRemoteData copies the values to ConstantsManager and
 * GameInitializer. Each step starts the next from its callback, and a failed dependency check ends
 * the chain. AnalyticsManager, GameInitializer and AdsCaller need their instances by the time the
 * chain reaches them. The interstitial timers are reported along the way, under a flag in the
 * store.
 */
namespace HiddenHorns.Game;

/// <summary>Starts the event analytics, fetches the remote values and copies them to where the game reads them.</summary>
public sealed class FirebaseManager : RunLong<FirebaseManager>
{
    public const string adsDataReportedKey = "ads_data_reported";

    /// <summary>Every remote key, with what it reads as when the remote side does not set it.</summary>
    public static readonly IReadOnlyList<(string Key, object Value)> Defaults =
    [
        (AdsConstant.AdsTimer, GameInitializer.DefaultSeconds),
        (AdsConstant.FirstAdsTimer, GameInitializer.DefaultSeconds),
        (ConstantsManager.TaichiCampaignTargetRev, 0.1f),
        (ConstantsManager.PlayerMovement, (float)ConstantsManager.DefaultRide),
        (ConstantsManager.LevelIDs, ""),
        (ConstantsManager.taichi_inter_reward_imp_count, 5),
        (ConstantsManager.taichi_ad_imp_count, 15),
        (ConstantsManager.AdsConfigKey, ""),
    ];

    public required IRemoteConfig remoteConfig;

    private DependencyStatus _dependencyStatus = DependencyStatus.UnavailableOther;
    /// <summary>
    /// Set when collecting has started, before anything is fetched, so true does not mean that the
    /// remote values are in place.
    /// </summary>
    private bool _firebaseInitialized;

    private static AnalyticsManager Hub => AnalyticsManager.Instance;

    /// <summary>
    /// The pattern does not match null, so this is also false while there is no instance, and
    /// callers need no check of their own.
    /// </summary>
    public static bool IsFirebaseInitialized() => Instance is { _firebaseInitialized: true };

    public static void GetRemoteData()
    {
        var remote = Instance.remoteConfig;
        ConstantsManager.InterRewardedImpressionCount = remote.GetInteger(
            ConstantsManager.taichi_inter_reward_imp_count
        );
        ConstantsManager.AllImpressionCount = remote.GetInteger(ConstantsManager.taichi_ad_imp_count);
        ConstantsManager.TaichiTargetRev = remote.GetDouble(ConstantsManager.TaichiCampaignTargetRev);
        Log.Info("GetRemoteData()");
        GameInitializer.Instance.adTimer = remote.GetInteger(AdsConstant.AdsTimer);
        GameInitializer.Instance.firstADTimer = remote.GetInteger(AdsConstant.FirstAdsTimer);
        ConstantsManager.PlayerMoveSpeedCustom = RideSpeed(remote.GetDouble(ConstantsManager.PlayerMovement));
        ConstantsManager.levelRemoteIDs = remote.GetText(ConstantsManager.LevelIDs);
        ConstantsManager.defaultAdsPriority = remote.GetText(ConstantsManager.AdsConfigKey);
        // Must follow the copying of the timers, because it reads them back from GameInitializer
        // and would otherwise report the old ones.
        ReportTimersOnce(keyPrefix: "", eventPrefix: "");
        AdsCaller.Instance.UpdateAdsPriority();
    }

    // A speed of nothing, or so little, never brings the ride to the crowd.
    private static double RideSpeed(double speed)
    {
        // NaN fails both comparisons and infinity fails the upper one, so they end at the default
        // just like a speed that is too low.
        if (speed is >= ConstantsManager.SlowestRide and <= double.MaxValue)
            return speed;
        Log.Warning("FirebaseManager: PlayerMovement is not a speed that the ride can go at. Riding at the default.");
        return ConstantsManager.DefaultRide;
    }

    public void OnFireBase() =>
        Hub.eventAnalytics.CheckDependencies(status =>
        {
            _dependencyStatus = status;
            if (_dependencyStatus == DependencyStatus.Available)
                InitializeFirebase();
            else
                Log.Error($"Could not resolve all Firebase dependencies: {_dependencyStatus}");
        });

    public void InitializeFirebase()
    {
        Hub.eventAnalytics.StartCollecting(signUpMethod: "Google", isVerbose: Hub.showLogs);
        _firebaseInitialized = true;
        // The fetch waits until the defaults are registered, so a key that the remote side leaves
        // out already has a value to read as.
        remoteConfig.RegisterDefaults(Defaults, FetchDataAsync);
    }

    public void FetchDataAsync()
    {
        PrintStatus("Fetching data...");
        // A cache age of zero means that values from an earlier fetch do not count as fresh.
        remoteConfig.Fetch(cacheAge: TimeSpan.Zero, FetchComplete);
    }

    public void FetchComplete(FetchResult fetch)
    {
        // After a faulted fetch the timers that GameInitializer already holds are reported under
        // default names. This sets the same flag as a normal report, so a later successful fetch
        // does not report them again.
        if (fetch.End == FetchEnd.Faulted)
            ReportTimersOnce(keyPrefix: "default_", eventPrefix: "Default_");
        PrintStatus(
            fetch.End switch
            {
                FetchEnd.Cancelled => "Fetch canceled.",
                FetchEnd.Faulted => "Fetch encountered an error.",
                _ => "Fetch completed successfully!",
            }
        );
        // Only Success activates and copies the fetched values. In the other cases
        // ConstantsManager and GameInitializer keep what they held.
        switch (fetch.Status)
        {
            case FetchStatus.Pending:
                PrintStatus("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                PrintStatus($"Fetch throttled until {fetch.ThrottledUntil}");
                break;
            case FetchStatus.Error:
                PrintStatus("Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                remoteConfig.Activate(() =>
                {
                    PrintStatus($"Remote data loaded and ready (last fetch time {fetch.Time}).");
                    GetRemoteData();
                });
                break;
        }
    }

    public void PrintStatus(string msg) => Hub.ShowLogs(msg);

    /// <summary>Reports the interstitial timers in force, once for each installation.</summary>
    private static void ReportTimersOnce(string keyPrefix, string eventPrefix)
    {
        if (Store.GetInt(adsDataReportedKey) != 0)
            return;
        float timer = GameInitializer.Instance.adTimer;
        float firstTimer = GameInitializer.Instance.firstADTimer;
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.Extras, [keyPrefix + "adTimer_", $"{timer}_sec_timer"]);
        AppmetricaAnalytics.ReportCustomEvent(
            AnalyticsType.Extras,
            [keyPrefix + "firstAdTimer_", $"{firstTimer}_sec_timer"]
        );
        // Timers of 30 and 60 give "AdTimer_30_Sec_Timer" and "FirstAdTimer_60_Sec_Timer", with
        // "Default_" in front after a faulted fetch. Both services below get the same names.
        string[] names =
        [
            $"{eventPrefix}AdTimer_{timer}_Sec_Timer",
            $"{eventPrefix}FirstAdTimer_{firstTimer}_Sec_Timer",
        ];
        foreach (var name in names)
            Hub.gameAnalytics.SendDesign(name);
        foreach (var name in names)
            Hub.eventAnalytics.Send(name);
        // Set only after the reports have been handed over, so an exception before this point
        // leaves the flag at 0 and the next run tries again.
        Store.SetInt(adsDataReportedKey, 1);
        Store.Flush();
    }
}

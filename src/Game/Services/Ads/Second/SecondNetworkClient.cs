namespace HiddenHorns.Game;

/// <summary>What the two holders of the second network's ads share: the keyword, and how a full-screen ad is loaded.</summary>
public abstract class SecondNetworkClient<TSelf> : RunLong<TSelf>
    where TSelf : SecondNetworkClient<TSelf>
{
    public const string UserStr = "hidden-horns";

    public required ISecondNetwork network;

    public virtual AdRequest CreateAdRequest() => new(UserStr);

    /// <summary>The placement is not reported.</summary>
    public void SendPaidEvent(AdValue adValue, AdFormat adFormat, string adUnit, string? placementName = null) =>
        AnalyticsManager.Instance.RevReport_Admob(adValue, adFormat, adUnit);

    protected static void Status(string line) => AnalyticsManager.Instance.ShowLogs(line);

    /// <param name="name">What status lines call the ad.</param>
    /// <param name="keep">Takes the ad once it has loaded.</param>
    protected void LoadFullScreen(
        AdFormat format,
        string unitId,
        string name,
        Action<IAd> keep,
        Action closed,
        Action? rewardEarned = null
    )
    {
        IAd ad = null!;
        ad = network.Create(
            format,
            unitId,
            new()
            {
                Loaded = () => keep(ad),
                LoadFailed = error =>
                    Status(
                        error.Message == ""
                            ? $"{name} failed to load."
                            : $"{name} failed to load with error: {error.Message}"
                    ),
                ShowFailed = error => Status($"{name} failed to show with error: {error.Message}"),
                Closed = closed,
                RewardEarned = rewardEarned,
                Paid = value => SendPaidEvent(value, format, unitId),
            }
        );
        ad.Load(CreateAdRequest());
    }
}

namespace HiddenHorns.Game;

/// <summary>Tells listeners and the analytics that a rewarded ad has earned an item.</summary>
public sealed class Callbacks : RunLong<Callbacks>
{
    public static event Action? OnRewardItem;

    /// <summary>What a rewarded ad was watched for.</summary>
    public enum RewardType
    {
        RewardItem,
    }

    public static RewardType rewardType { get; set; }

    public static void RewardedAdWatched()
    {
        if (rewardType != RewardType.RewardItem)
            return;
        OnRewardItem?.Invoke();
        AnalyticsManager.Instance.SendRewardReceivedEvent($"{rewardType}");
    }
}

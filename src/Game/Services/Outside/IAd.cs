namespace HiddenHorns.Game;

/// <summary>One ad of any format. What becomes of it is told to its listener, always on a later frame.</summary>
public interface IAd
{
    /// <summary>Loaded, and if it fills the screen, not shown since.</summary>
    bool IsReady { get; }

    void Load(AdRequest? request = null);

    /// <summary>A banner that is still loading appears when it has loaded.</summary>
    void Show();

    /// <summary>Hides a banner. Only the player closes a full-screen ad.</summary>
    void Hide();

    void Destroy();
}

/// <summary>The news of one ad that its owner cares for.</summary>
/// <typeparam name="TPayment">How the ad's network tells what an impression has earned.</typeparam>
public sealed class AdListener<TPayment>
{
    public Action? Loaded { get; init; }
    public Action<AdError>? LoadFailed { get; init; }
    public Action<AdError>? ShowFailed { get; init; }

    /// <summary>The ad, or what a banner led to, has filled the screen.</summary>
    public Action? Opened { get; init; }
    public Action? Closed { get; init; }
    public Action? Seen { get; init; }
    public Action? Clicked { get; init; }
    public Action? RewardEarned { get; init; }
    public Action<TPayment>? Paid { get; init; }
}

/// <summary>Why an ad did not load or show. The message is empty when a network sent neither an ad nor a reason.</summary>
public sealed record AdError(string Code, string Message);

/// <summary>What the second network is told with each load.</summary>
public sealed record AdRequest(string Keyword)
{
    public Dictionary<string, string> Extras { get; } = [];
    public ScreenOrientation? Orientation { get; init; }
}

/// <summary>The way up for which an ad is laid out.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    LandscapeLeft = 3,
}

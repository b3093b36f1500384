/*
 * Stands in for the two ad networks with placeholder ads; the variants differ mainly in how they
 * state a payment. Create picks the ad class by format and gives it a payment fixed at that
 * moment, which the ad then reports at each impression. The connection and fill settings are read
 * once, when the network is built, and decide from then on whether loads succeed. Start answers by
 * handing the callback to NextFrame.
 */
namespace HiddenHorns.LocalServices;

/// <summary>An ad network that serves the game's own placeholder cards.</summary>
internal abstract class LocalNetwork<TPayment>(
    Brand brand,
    bool isOnline,
    bool hasAds,
    Overlay overlay,
    NextFrame nextFrame
) : IAdNetwork<TPayment>
{
    public Brand Brand => brand;
    public Overlay Overlay => overlay;
    public NextFrame NextFrame => nextFrame;

    /// <summary>Why every load fails, if it does.</summary>
    public AdError? Trouble { get; } =
        !isOnline ? new("NetworkError", "There is no connection.")
        : !hasAds ? new("NoFill", "There are no ads to serve.")
        : null;

    public IAd Create(AdFormat format, string unitId, AdListener<TPayment> listener) =>
        format is AdFormat.Banner or AdFormat.MREC
            ? new BannerAd<TPayment>(this, format, Payment(format, unitId), listener)
            : new FullScreenAd<TPayment>(this, format, Payment(format, unitId), listener);

    /// <summary>Made-up earnings, so that the revenue reports have something to count.</summary>
    protected static double DollarsFor(AdFormat format) =>
        format switch
        {
            AdFormat.Banner => 0.001,
            AdFormat.MREC => 0.002,
            AdFormat.Rewarded => 0.03,
            _ => 0.015,
        };

    /// <summary>
    /// Called by Create once for each ad, not for each impression.
    /// </summary>
    protected abstract TPayment Payment(AdFormat format, string unitId);
}

/// <summary>The local mediation network.</summary>
internal sealed class LocalMediation(ServiceSettings settings, Overlay overlay, NextFrame nextFrame)
    : LocalNetwork<AdInfo>(Brand.Mediation, settings.IsOnline, settings.Mediation.HasAds, overlay, nextFrame),
        IMediationNetwork
{
    /// <summary>
    /// The key, the log setting and the consent are ignored here; only the callback matters.
    /// </summary>
    public void Start(string key, bool isVerbose, bool hasConsent, Action started) => NextFrame.Do(started);

    protected override AdInfo Payment(AdFormat format, string unitId)
    {
        // Interstitial becomes "INTER"; other formats use their own name in capitals, so Rewarded
        // gives "REWARDED".
        var formatText = format == AdFormat.Interstitial ? "INTER" : format.ToString().ToUpperInvariant();
        return new(unitId, formatText, Brand.Name, DollarsFor(format));
    }
}

/// <summary>The local second network.</summary>
internal sealed class LocalSecondNetwork(ServiceSettings settings, Overlay overlay, NextFrame nextFrame)
    : LocalNetwork<AdValue>(Brand.Second, settings.IsOnline, settings.SecondNetwork.HasAds, overlay, nextFrame),
        ISecondNetwork
{
    public event Action<AppState>? AppStateChanged;

    /// <summary>
    /// Keeps no record of earlier calls, so each caller gets its own answer.
    /// </summary>
    public void Start(Action started) => NextFrame.Do(started);

    public void RunNextFrame(Action work) => NextFrame.Do(work);

    /// <summary>
    /// Raised directly, not through NextFrame, so subscribers run before this returns. Without
    /// subscribers nothing happens.
    /// </summary>
    public void AnnounceForeground() => AppStateChanged?.Invoke(AppState.Foreground);

    /// <summary>
    /// Converts dollars to millionths: 0.015 becomes 15,000, which AdValue.Revenue divides back.
    /// Rounding comes before the cast, because a cast alone would cut a product just below a whole
    /// number down by one.
    /// </summary>
    protected override AdValue Payment(AdFormat format, string unitId) =>
        new((long)Math.Round(DollarsFor(format) * 1e6), "USD");
}

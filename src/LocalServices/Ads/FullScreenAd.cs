/*
 * Shows a loaded card once and passes its news to the listener through Tell. Readiness is dropped
 * before the card appears, so a second Show without a new load opens nothing and reports
 * ShowFailed.
 */
namespace HiddenHorns.LocalServices;

/// <summary>An interstitial, rewarded or app-open ad, which is used up by being shown.</summary>
internal sealed class FullScreenAd<TPayment>(
    LocalNetwork<TPayment> network,
    AdFormat format,
    TPayment payment,
    AdListener<TPayment> listener
) : LocalAd<TPayment>(network, payment, listener)
{
    public override void Show()
    {
        if (!IsReady)
        {
            Tell(() => Listener.ShowFailed?.Invoke(new("NotReady", "No ad is loaded.")));
            return;
        }
        IsReady = false;
        var card = Network.Overlay.ShowCard(format, Network.Brand);
        card.RewardEarned += () => Tell(Listener.RewardEarned);
        card.Closed += () => Tell(Listener.Closed);
        Tell(Listener.Opened);
        CountImpression();
    }
}

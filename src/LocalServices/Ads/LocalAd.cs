/*
 * Holds the life that the placeholder ads share. Load queues FinishLoading, which either reports
 * the network's trouble or marks the ad ready, lets the subclass react in OnLoaded and then tells
 * the listener. Subclasses supply Show and call CountImpression when the ad appears.
 */
namespace HiddenHorns.LocalServices;

/// <summary>What every placeholder ad does alike: it loads by the next frame, and pays each time it is seen.</summary>
internal abstract class LocalAd<TPayment>(
    LocalNetwork<TPayment> network,
    TPayment payment,
    AdListener<TPayment> listener
) : IAd
{
    private bool _isLoading;
    private bool _isDestroyed;

    public bool IsReady { get; protected set; }

    protected LocalNetwork<TPayment> Network => network;
    protected AdListener<TPayment> Listener => listener;

    public void Load(AdRequest? request = null)
    {
        // A second call while a load is pending is dropped, so the listener hears one result for
        // both.
        if (_isLoading)
            return;
        _isLoading = true;
        Tell(FinishLoading);
    }

    public abstract void Show();

    public virtual void Hide() { }

    public void Destroy()
    {
        Hide();
        (IsReady, _isDestroyed) = (false, true);
    }

    protected virtual void OnLoaded() { }

    protected void Tell(Action? news) => network.NextFrame.Do(news);

    protected void CountImpression()
    {
        Tell(listener.Seen);
        Tell(() => listener.Paid?.Invoke(payment));
    }

    private void FinishLoading()
    {
        // Cleared before the listener is told, so that it can call Load again from within
        // LoadFailed.
        _isLoading = false;
        // An ad destroyed while loading stays unready and reports neither success nor failure.
        if (_isDestroyed)
            return;
        if (network.Trouble is { } error)
        {
            listener.LoadFailed?.Invoke(error);
            return;
        }
        IsReady = true;
        OnLoaded();
        listener.Loaded?.Invoke();
    }
}

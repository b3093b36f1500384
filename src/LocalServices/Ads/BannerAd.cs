namespace HiddenHorns.LocalServices;

/// <summary>The bottom banner or the rectangle. Each time it appears it shows something else.</summary>
internal sealed class BannerAd<TPayment>(
    LocalNetwork<TPayment> network,
    AdFormat format,
    TPayment payment,
    AdListener<TPayment> listener
) : LocalAd<TPayment>(network, payment, listener)
{
    private SceneObject? _view;
    private bool _isWanted;

    /// <summary>One that failed to load tries again, so that its owner can hand the slot on again.</summary>
    public override void Show()
    {
        _isWanted = true;
        if (IsReady)
            AppearIfWanted();
        else
            Load();
    }

    public override void Hide()
    {
        _isWanted = false;
        _view?.Hide();
        _view?.Destroy();
        _view = null;
    }

    protected override void OnLoaded() => AppearIfWanted();

    private void AppearIfWanted()
    {
        if (!_isWanted || _view is not null)
            return;
        var button = Network.Overlay.ShowBanner(format, Network.Brand);
        button.Clicked += () => Tell(Listener.Clicked);
        _view = button.Object;
        CountImpression();
    }
}

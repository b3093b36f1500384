namespace HiddenHorns.Game;

public sealed partial class AdmobManager
{
    public bool _isRectBannerReady;
    public bool isMrecBannerShowing;

    private IAd? banner;
    private IAd? _rectBanner;

    public bool IsBannerReady() => banner is not null;

    public bool IsRectBannerReady() => _isRectBannerReady;

    public void CreateAllBanner() => RequestBanner();

    public void RequestBanner()
    {
        Log.Info("Admob RequestBanner");
        if (AdsPriorityManager.RefusesBanner())
            return;
        banner?.Destroy();
        banner = network.Create(
            AdFormat.Banner,
            bannerID,
            new()
            {
                Loaded = () => Log.Info("Banner ad loaded."),
                LoadFailed = error => Log.Info("Banner ad failed to load with error: " + error.Message),
                Seen = () => Log.Info("FailOver call admob Banner ad recorded an impression."),
                Clicked = () => Log.Info("Banner ad recorded a click."),
                Opened = () => Log.Info("Banner ad opening."),
                Closed = () =>
                {
                    RequestBanner();
                    Log.Info("Banner ad closed.");
                },
                Paid = value =>
                {
                    Log.Info($"Banner view paid {value.Millionths} {value.CurrencyCode}.");
                    SendPaidEvent(value, AdFormat.Banner, bannerID);
                },
            }
        );
        banner.Load(CreateAdRequest());
    }

    /// <summary>Stands in for the mediation banner, unless that has loaded after all.</summary>
    public void ShowBanner()
    {
        try
        {
            if (!AdsPriorityManager.RefusesBanner())
                StandIn();
        }
        catch (Exception)
        {
            // A missing banner is no reason to disturb the game.
        }
    }

    public void HideBanner()
    {
        Log.Info("FailOver call Admob HideBanner");
        banner?.Hide();
    }

    public void DestroyBanner()
    {
        Log.Info("Admob DestroyBanner");
        banner?.Destroy();
        banner = null;
    }

    public void RequestRectBanner()
    {
        Status("Admob RequestRectBanner");
        _rectBanner = network.Create(
            AdFormat.MREC,
            rectBannerID,
            new()
            {
                Loaded = () => Note("RectBanner ad loaded.", isReady: true),
                LoadFailed = error => Note("RectBanner ad failed to load with error: " + error.Message, isReady: false),
                Paid = value => SendPaidEvent(value, AdFormat.MREC, rectBannerID),
            }
        );
        _rectBanner.Load(CreateAdRequest());
        HideRectBanner();

        void Note(string line, bool isReady)
        {
            _isRectBannerReady = isReady;
            Status(line);
        }
    }

    public void ShowRectBanner()
    {
        Status("Admob ShowRectBanner:" + _isRectBannerReady);
        if (!_isRectBannerReady)
            return;
        isMrecBannerShowing = true;
        _rectBanner?.Show();
    }

    public void HideRectBanner()
    {
        isMrecBannerShowing = false;
        Status("Admob HideRectBanner");
        _rectBanner?.Hide();
    }

    public void DestroyRectBanner()
    {
        Status("Admob DestroyRectBanner");
        isMrecBannerShowing = _isRectBannerReady = false;
        _rectBanner?.Destroy();
        _rectBanner = null;
    }

    private void StandIn()
    {
        if (AdsManager.Instance is { isMaxBannerReady: true } mediation)
        {
            Log.Info("FailOver call Max banner from admob");
            mediation.ShowBanner();
            HideBanner();
            return;
        }
        Log.Info("FailOver call Admob ShowBanner:" + IsBannerReady());
        if (banner is not null)
        {
            banner.Show();
            return;
        }
        DestroyBanner();
        RequestBanner();
    }
}

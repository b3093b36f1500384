namespace HiddenHorns.Game;

public sealed partial class AdsManager
{
    public bool isMaxBannerReady;
    public bool _isRectBannerReady;
    public bool _isMRecShowing;

    private IAd? _banner;
    private IAd? _rectangle;

    public void ShowBanner()
    {
        if (AdsPriorityManager.RefusesBanner())
            return;
        Log.Info("ShowBanner");
        _banner?.Show();
    }

    public void HideBanner()
    {
        Log.Info("HideBanner");
        _banner?.Hide();
    }

    public void ShowMREC()
    {
        _isMRecShowing = true;
        _rectangle?.Show();
    }

    public void HideMREC()
    {
        _isMRecShowing = false;
        _rectangle?.Hide();
    }

    public void ToggleMRecVisibility()
    {
        if (_isMRecShowing)
            HideMREC();
        else
            ShowMREC();
    }

    public bool IsRectBannerAdAvailable() => _isRectBannerReady;

    private void SetUpBanner()
    {
        _banner = network.Create(
            AdFormat.Banner,
            bannerAdUnitId,
            new()
            {
                Loaded = TakeBannerSlot,
                LoadFailed = YieldBannerSlot,
                Paid = ReportRevenue,
            }
        );
        _banner.Load();
    }

    private void TakeBannerSlot()
    {
        Log.Info("OnBannerAdLoadedEvent");
        isMaxBannerReady = true;
        AdmobManager.Instance.HideBanner();
        ShowBanner();
    }

    private void YieldBannerSlot(AdError error)
    {
        Log.Info("Banner ad failed to load with error code: " + error.Code);
        isMaxBannerReady = false;
        HideBanner();
        AdmobManager.Instance.ShowBanner();
    }

    private void SetUpRectangle()
    {
        _rectangle = network.Create(
            AdFormat.MREC,
            mRecAdUnitId,
            new()
            {
                Loaded = () => Note("loaded", isReady: true),
                LoadFailed = _ => Note("failed", isReady: false),
                Closed = () => Note("collapsed", isReady: false),
                Paid = ReportRevenue,
            }
        );
        _rectangle.Load();

        void Note(string state, bool isReady)
        {
            Log.Info("Max simple banner is " + state);
            _isRectBannerReady = isReady;
        }
    }
}

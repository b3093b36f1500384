/*
 * Counts down to the next interstitial: StartAdTimer sets the time, OnFrame lowers it and marks
 * the ad as due, and ShowTimerAd spends it. The first countdown has its own length, used once and
 * then recorded in the store.
 */
namespace HiddenHorns.Game;

public sealed partial class AdsCaller
{
    private const string FirstAdUsedKey = "IsFirstAdUsed";

    private float _time;
    private bool _startTimer;
    private bool _adReady;
    private bool _isFirstAd = true;

    public void StartAdTimer()
    {
        _time = _isFirstAd ? GameInitializer.Instance.firstADTimer : GameInitializer.Instance.adTimer;
        _startTimer = true;
        if (!_isFirstAd)
            return;
        _isFirstAd = false;
        Store.SetInt(FirstAdUsedKey, 1);
        Store.Flush();
    }

    /// <summary>An interstitial that is due stays due until a request finds one loaded.</summary>
    public void ShowTimerAd()
    {
        if (!_adReady || !IsInterstitialAdAvailable())
            return;
        // ShowInterstitialAd restarts the countdown through ResetInterTimer, so the clearing must
        // come before it. If interstitials are off, it returns early and the countdown stays
        // stopped.
        _startTimer = _adReady = false;
        ShowInterstitialAd();
    }

    public void ResetInterTimer() => (_adReady, _time, _startTimer) = (false, GameInitializer.Instance.adTimer, true);

    public void EndAdTimer() => _startTimer = false;

    protected override void OnFrame()
    {
        if (!_startTimer || _adReady)
            return;
        _time -= Clock.Delta;
        if (_time <= 0)
            (_startTimer, _adReady) = (false, true);
    }
}

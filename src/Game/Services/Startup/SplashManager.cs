/*
 * Runs the loading screen as a chain: StartSplashScreen starts FillBar, whose tween drives
 * ShowProgress and then starts Leave, which fades to black and loads the scene. The bar does not
 * measure real loading; it fills over a random time between the two limits. The slider, label,
 * panel and black image are each optional and skipped when null.
 */
namespace HiddenHorns.Game;

/// <summary>Once told to start, fills a loading bar, fades to black and loads the gameplay scene.</summary>
public sealed class SplashManager : Component
{
    public const string GameplaySceneName = "MainGameplay";

    public string mainGameplaySceneName = GameplaySceneName;
    public float initialSplashDuration = 0.5f;
    public Slider? loadingSlider;
    public Label? loadingPercentageText;
    public SceneObject? loadingUIPanel;
    public float minLoadingFillDuration = 0.5f;
    public float maxLoadingFillDuration = 1.5f;
    public Image? blackImag;
    public float fadeDuration = 0.25f;

    private Tween? _fillTween;
    private bool _hasBegun;

    /// <summary>Only the first call starts anything.</summary>
    public void StartSplashScreen()
    {
        Log.Info("StartSplashScreen() has been called");
        if (_hasBegun)
            return;
        // UmpManager can call more than once in a run, for example after the form and again when
        // the second network has started. Without this flag a second bar and scene load would
        // begin.
        _hasBegun = true;
        Run(FillBar());
    }

    protected override void OnWake()
    {
        loadingUIPanel?.Hide();
        ShowProgress(0);
        blackImag?.Alpha = 0;
        blackImag?.Object.Show();
    }

    protected override void OnDisabled() => _fillTween?.Stop();

    private Routine FillBar()
    {
        yield return Wait.Seconds(initialSplashDuration);
        ShowBar();
        var seconds = Dice.Range(minLoadingFillDuration, maxLoadingFillDuration);
        _fillTween = Tween.Value(Object, 0, 1, seconds, ShowProgress, Ease.OutSine).Then(() => Run(Leave()));
    }

    private Routine Leave()
    {
        _fillTween = null;
        if (blackImag is not null)
            yield return Wait.For(blackImag.FadeTo(1, fadeDuration));
        World.Current.LoadScene(mainGameplaySceneName);
    }

    private void ShowBar()
    {
        // A panel takes the place of showing the slider and the label one by one.
        if (loadingUIPanel is not null)
        {
            loadingUIPanel.Show();
            return;
        }
        loadingSlider?.Object.Show();
        loadingPercentageText?.Object.Show();
    }

    private void ShowProgress(float progress)
    {
        loadingSlider?.Value = progress;
        // Exact halves go to the even number: 0.125 is 12.5 and shows as "12%".
        loadingPercentageText?.Text = $"{MathF.Round(progress * 100, MidpointRounding.ToEven)}%";
    }
}

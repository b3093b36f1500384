/*
 * Shows the outcome of a level and hides it again. Show resets the state of the previous result,
 * turns on one of three panels, and starts its entrance; a normal win goes on to the tool step,
 * while a won rescue opens the city view after a delay. Buttons are wired once in OnWake, and
 * their handlers leave through HideWithCallbacks, or through the claim route. The AnimatePanelIn
 * and AnimatePanelOut helpers accept a missing animator and still call back, so these chains do
 * not stall when one is not assigned.
 */
namespace HiddenHorns.Game;

/// <summary>The screen that ends every level: lost, won, or won with citizens freed.</summary>
public sealed partial class ResultsPanel : UIPanel
{
    public required Image backGroundOverlay;
    public required SceneObject winPanel;
    public required SceneObject failPanel;
    public required SceneObject liberatedPanel;
    public required Label liberatedText;
    public required SceneObject getToolUnlockPanel;
    public required Button continueButton;
    public required Button continueLiberatedButton;
    public required Button restartButton;
    public required SceneObject nothanksbutton;
    public ToolsUnlockHandler? toolsUnlockHandler;
    public required Button claimToolButton;
    public ScaleAnimationHandler? winPanelAnimator;
    public ScaleAnimationHandler? failPanelAnimator;
    public ScaleAnimationHandler? liberatedPanelAnimator;
    public ScaleAnimationHandler? getToolUnlockPanelAnimator;
    public ScaleAnimationHandler? continueButtonAnimator;
    public ScaleAnimationHandler? continueLiberatedButtonAnimator;
    public ScaleAnimationHandler? restartButtonAnimator;
    public ScaleAnimationHandler? killIconContainerAnimator;

    public ResultsPanel() => panelType = UIPanelType.ResultsPanel;

    public void Show(bool didWin, int finalScore, int enemiesKilled)
    {
        var isRescue = Levels.IsRescueLevel;
        // Opens the exits again; left at true from the last result, it would make the buttons
        // dead.
        _isWayOnTaken = false;
        getToolUnlockPanel.Hide();
        toolsUnlockHandler?.Object.Hide();
        if (!isRescue)
            DimTheLevel();

        // The three conditions exclude each other: a loss shows the fail panel even on a rescue
        // level, and a win shows one of the other two.
        failPanel.SetActive(!didWin);
        winPanel.SetActive(didWin && !isRescue);
        liberatedPanel.SetActive(didWin && isRescue);
        // Each of the three views ends in LiftBlocker after its panel has come in, and a new view
        // has to do the same.
        if (!didWin)
            ShowFailView();
        else if (isRescue)
            ShowLiberatedView();
        else
            AnimatePanelIn(winPanelAnimator, StepToolUnlock);

        Show();
        ClearKillIcons();
        // Kill icons run for a win or a loss on a normal level. A rescue has none: a won one opens
        // the city view instead, and a lost one starts neither routine.
        if (!isRescue)
            Run(AnimateKillIcons(enemiesKilled));
        else if (didWin)
            Run(ActivateMetaWithDelay(0.65f));
    }

    public override void Hide()
    {
        Ads.Instance.HideRectBanner();
        HideWithCallbacks(null);
    }

    /// <summary>
    /// Shrinks the animated parts that are active and runs the callback when they are done.
    /// Inactive ones are filtered out, so the list can name parts from all three views.
    /// </summary>
    public void HideWithCallbacks(Action? onHideComplete)
    {
        ScaleAnimationHandler?[] animators =
        [
            winPanelAnimator,
            failPanelAnimator,
            liberatedPanelAnimator,
            getToolUnlockPanelAnimator,
            continueButtonAnimator,
            continueLiberatedButtonAnimator,
            restartButtonAnimator,
            killIconContainerAnimator,
        ];
        // Stops a fade-in from DimTheLevel that may still be running, so that it cannot work
        // against the fade to 0.
        backGroundOverlay.Object.StopTweens();
        backGroundOverlay.FadeTo(0, 0.2f);
        ScaleAnimationHandler.AfterAll(
            animators.Where(animator => animator is { Object.IsActive: true }),
            AnimatePanelOut,
            BeginHiding(backGroundOverlay.Object.Hide + onHideComplete)
        );
    }

    protected override void OnWake()
    {
        claimToolButton.Clicked += OnClaimToolButtonClicked;
        continueButton.Clicked += OnContinueButtonClicked;
        continueLiberatedButton.Clicked += OnContinueLiberatedButtonClicked;
        restartButton.Clicked += OnContinueRestartButtonClicked;
    }

    private static void AnimatePanelIn(ScaleAnimationHandler? panelAnimator, Action? onComplete = null)
    {
        panelAnimator?.Object.Show();
        if (panelAnimator is null)
            onComplete?.Invoke();
        else
            panelAnimator.ScaleUp(onComplete);
    }

    /// <summary>
    /// Hides the panel's object after the shrink and before onComplete. Without an animator there
    /// is no object to hide here, and onComplete runs at once.
    /// </summary>
    private static void AnimatePanelOut(ScaleAnimationHandler? panelAnimator, Action onComplete)
    {
        if (panelAnimator is null)
            onComplete();
        else
            panelAnimator.ScaleDown(panelAnimator.Object.Hide + onComplete);
    }

    private static void Offer(Button button, ScaleAnimationHandler? animator)
    {
        // The button is shown separately because its animator may be missing or sit on another
        // object.
        button.Object.Show();
        AnimatePanelIn(animator);
    }

    private static void LiftBlocker() => Screens.SwitchBlocker(false);

    /// <summary>
    /// Show skips this for a rescue, so the city view stays undimmed.
    /// </summary>
    private void DimTheLevel()
    {
        backGroundOverlay.Object.StopTweens();
        backGroundOverlay.Object.Show();
        backGroundOverlay.FadeTo(0.8f, 0.05f);
    }

    private void ShowFailView()
    {
        restartButton.Interactable = true;
        Offer(restartButton, restartButtonAnimator);
        AnimatePanelIn(failPanelAnimator, LiftBlocker);
    }

    private void ShowLiberatedView()
    {
        // Leaving before the city view has opened would leave that city locked.
        continueLiberatedButton.Interactable = false;
        Offer(continueLiberatedButton, continueLiberatedButtonAnimator);
        AnimatePanelIn(
            liberatedPanelAnimator,
            () =>
            {
                liberatedText.Text = $"{Levels._totalFreedNPC} / 100 Citizens Freed";
                LiftBlocker();
            }
        );
    }

    private Routine ActivateMetaWithDelay(float delay)
    {
        const string trace = "ActivateMetaWithDelay(float delay)";
        Log.Info(trace);
        Player.StartCityMetaRotation(Levels._currentLevelNumber);
        // The camera turn towards the city has begun; the meta is activated after this wait, and
        // then the continue button that ShowLiberatedView disabled comes back to life.
        yield return Wait.Seconds(delay);
        Log.Info(trace);
        Metas.ActivateLoadedMeta();
        continueLiberatedButton.Interactable = true;
    }
}

/*
 * Switches the panel between repairing and the showcase, and runs the way out of the showcase.
 * SetPanelMode has to come first, as it picks the visible controls and allows a new close.
 * CloseBasePanel shrinks the controls, then OnAllHideAnimationsComplete puts the showcase away,
 * and HideAllAfterTime brings back the level and the main menu.
 */
namespace HiddenHorns.Game;

/// <summary>What the meta panel is open for.</summary>
public enum MetaPanelMode
{
    MetaFiller,
    BasesShow,
}

/// <summary>The screen over a meta: the repair button and the coin offer, or the controls of the bases showcase.</summary>
public sealed partial class MetaPanel : UIPanel
{
    public SceneObject? metaFillerPanel;
    public SceneObject? basesShowPanel;
    public SceneObject? _metaInfoContainer;
    public Label? _metaNameText;
    public Button? _closeButton;
    public ScaleAnimationHandler? leftButtonAnimator;
    public ScaleAnimationHandler? rightButtonAnimator;
    public ScaleAnimationHandler? closeButtonAnimator;
    public ScaleAnimationHandler? metaInfoAnimator;

    /// <summary>
    /// Set by the first close and cleared by SetPanelMode, so that repeated clicks on the close
    /// button do not run the closing steps twice.
    /// </summary>
    private bool _isClosing;

    public MetaPanel() => panelType = UIPanelType.MetaPanel;

    public void SetPanelMode(MetaPanelMode mode)
    {
        _isClosing = false;
        metaFillerPanel?.SetActive(mode == MetaPanelMode.MetaFiller);
        basesShowPanel?.SetActive(mode == MetaPanelMode.BasesShow);
        adCoinsPanel?.Hide();
        // In both modes, as the last hide left the name scaled to nothing.
        _metaInfoContainer?.Show();
        metaInfoAnimator?.ScaleUp();
        if (mode == MetaPanelMode.MetaFiller)
        {
            // Needs metaFillerPanel to be switched on already, because the build button's state is
            // worked out from whether that panel is active.
            BeginRepairVisit();
            return;
        }
        leftButtonAnimator?.ScaleUp();
        rightButtonAnimator?.ScaleUp();
        closeButtonAnimator?.ScaleUp();
    }

    public override void UpdatePanel()
    {
        // The mode is not stored; it is read from which sub-panel is active.
        var isShowcase = basesShowPanel is { IsActive: true };
        Log.Info("if (_currentMetaController != null)");
        Log.Info(isShowcase ? "if (_current)" : "if (_current)=======================");
        _metaNameText?.Text = isShowcase ? Metas.GetShowCaseMetaName() : Metas.currentMetaName;
        UpdateHoldButtonInteractability();
    }

    /// <summary>
    /// BeginHiding is called at once, and the action it returns runs when the controls have shrunk.
    /// </summary>
    public override void Hide() => PopControlsOut(BeginHiding());

    public void CloseBasePanel()
    {
        if (_isClosing)
            return;
        _isClosing = true;
        PopControlsOut(OnAllHideAnimationsComplete);
    }

    public void OnAllHideAnimationsComplete()
    {
        Metas.DeactivateShowcaseMeta();
        Run(HideAllAfterTime());
    }

    public Routine HideAllAfterTime()
    {
        yield return Wait.RealSeconds(Metas._fadeDuration);
        // The base version is called because the controls have already shrunk; this class's own
        // Hide would shrink them a second time.
        base.Hide();
        Levels._currentLevelObj?.Show();
        // Changes the fog's switch alone and keeps its other settings. Without a current level the
        // fog is off.
        World.Current.Fog = World.Current.Fog with { IsOn = Levels.CurrentLevel?.GetIsFogON() ?? false };
        Screens.ShowPanel(UIPanelType.MainMenuPanel);
    }

    protected override void OnWake()
    {
        get200CoinsBtn?.Clicked += OnGet200CoinsClicked;
        noThanksbtn?.Clicked += OnNoThanksClicked;
        // The build button is not hooked up here, as its presses come in through the pointer
        // methods.
        _closeButton?.Clicked += CloseBasePanel;
    }

    private void PopControlsOut(Action then)
    {
        ScaleAnimationHandler?[] controls =
        [
            leftButtonAnimator,
            rightButtonAnimator,
            closeButtonAnimator,
            metaInfoAnimator,
        ];
        // Controls that are unassigned or no longer live are left out before the rest are scaled
        // down together.
        ScaleAnimationHandler.ScaleAllDown(controls.Where(control => control is { Object.IsLive: true }), then);
    }
}

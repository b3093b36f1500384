namespace HiddenHorns.Game;

/// <summary>A screen that grows in and shrinks out.</summary>
public class UIPanel : Component, IUIPanel
{
    public UIPanelType panelType;
    public Vector3 activeTargetScale = Vector3.One;
    public float activeAnimationDuration = 0.3f;
    public Ease activeEaseType = Ease.OutBack;
    public float activationDelay;
    public Vector3 disabledTargetScale = Vector3.Zero;
    public float disabledAnimationDuration = 0.2f;
    public Ease disabledEaseType = Ease.InBack;
    public float deactivationDelay;

    private bool _isCurrentlyIntendedActive;
    private Vector3 initialLocalScale;

    /// <summary>The last request was to show the panel, whatever its tweens are still doing.</summary>
    public bool IsMeantToShow => _isCurrentlyIntendedActive;

    public virtual UIPanelType GetPanelType() => panelType;

    public virtual void Show()
    {
        if (_isCurrentlyIntendedActive && Object.IsActive && IsAt(activeTargetScale))
            return;
        _isCurrentlyIntendedActive = true;
        Object.Show();
        Object.CompleteTweens();
        Object.ScaleTo(activeTargetScale, activeAnimationDuration, activeEaseType).After(activationDelay);
    }

    public virtual void Hide() => Shrink();

    public virtual void UpdatePanel() { }

    public void ResetScaleImmediate()
    {
        Object.CompleteTweens();
        _isCurrentlyIntendedActive = false;
        PutAway();
    }

    /// <summary>A panel that replaces this step records no scale, and so grows from nothing on every show.</summary>
    protected override void OnWake() => initialLocalScale = Object.LocalScale;

    /// <summary>
    /// Waits for widgets to leave, then shrinks the panel and goes on. The returned action is to be run when they have
    /// left; it does nothing if the panel has been shown again by then.
    /// </summary>
    protected Action BeginHiding(Action? onHidden = null)
    {
        _isCurrentlyIntendedActive = false;
        return () =>
        {
            if (_isCurrentlyIntendedActive)
                return;
            Shrink();
            onHidden?.Invoke();
        };
    }

    private void Shrink()
    {
        if (!_isCurrentlyIntendedActive && !Object.IsActive && IsAt(disabledTargetScale))
            return;
        _isCurrentlyIntendedActive = false;
        Object.CompleteTweens();
        Object
            .ScaleTo(disabledTargetScale, disabledAnimationDuration, disabledEaseType)
            .After(deactivationDelay)
            .Then(PutAway);
    }

    private void PutAway()
    {
        if (_isCurrentlyIntendedActive)
            return;
        Object.Hide();
        Object.LocalScale = initialLocalScale;
    }

    private bool IsAt(Vector3 scale) => Vector3.DistanceSquared(Object.LocalScale, scale) < 1e-10f;
}

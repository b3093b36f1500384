/*
 * Turns a press on the build button into timed OnHold ticks, and shows the wallet as text and as
 * the button's fill. OnPointerDown starts a hold, OnFrame raises the ticks, and EndHold stops them
 * when the pointer lifts or leaves or a repair is being processed. BeginRepairVisit has to run
 * when the panel opens for repair, as it sets the coin count that the fill is measured against.
 */
namespace HiddenHorns.Game;

public sealed partial class MetaPanel : IPointerListener
{
    public Button? _holdToBuildBtn;
    public Label? _coinText;
    public Image? buttonFillImg;
    public SceneObject? tutorialhand;
    public float _holdTickInterval = 0.1f;
    public bool _fireImmediatelyOnPress = true;

    private int _initialCoinCount;
    private bool _isHolding;
    private float _nextCallTime;
    private Tween? _fillChange;

    /// <summary>A tick of the held repair button.</summary>
    public event Action? OnHold;

    public event Action? OnPressed;
    public event Action? OnReleased;

    private static bool IsSpending => Metas._currentMetaController?.IsProcessingRepair() ?? false;

    private bool CanBuild => metaFillerPanel is { IsActive: true } && !IsSpending;

    public void OnPointerDown()
    {
        if (!CanBuild || _holdToBuildBtn is not { Interactable: true })
            return;
        _isHolding = true;
        OnPressed?.Invoke();
        // OnFrame raises the ticks, so firing at once means on the next frame that checks, not
        // inside this call.
        _nextCallTime = Clock.Now + (_fireImmediatelyOnPress ? 0 : _holdTickInterval);
    }

    public void OnPointerUp() => EndHold();

    public void OnPointerExit() => EndHold();

    public void UpdateHoldButtonInteractability() => _holdToBuildBtn?.Interactable = CanBuild;

    public void UpdateCoinText()
    {
        _holdToBuildBtn?.Object.Get<Flourish>()?.Restart();
        WriteCoins();
        tutorialhand?.Hide();
        UpdateCoinFill(Wallet.Coins);
    }

    public void UpdateCoinFill(int currentCoins)
    {
        _fillChange?.Stop();
        // The fill is the share of the visit's starting coins still held: 60 left of 80 gives
        // 0.75. A start of zero cannot be divided by, so it empties the fill.
        if (_initialCoinCount <= 0)
            buttonFillImg?.Fill = 0;
        else
            _fillChange = buttonFillImg?.FillTo((float)currentCoins / _initialCoinCount, 0.25f, Ease.OutQuad);
    }

    protected override void OnEnabled()
    {
        WriteCoins();
        UpdateHoldButtonInteractability();
    }

    protected override void OnFrame()
    {
        UpdateHoldButtonInteractability();
        // Comes before the tick check, so that no tick is raised while a finished part is
        // celebrated. The player has to press again afterwards.
        if (IsSpending)
            EndHold();
        if (!_isHolding || Clock.Now < _nextCallTime)
            return;
        OnHold?.Invoke();
        // Counted from now and not from the due time, so a late frame does not bunch the ticks:
        // due at 1.00 and raised at 1.03, the next is due at 1.13.
        _nextCallTime = Clock.Now + _holdTickInterval;
    }

    protected override void OnDisabled() => _isHolding = false;

    private void BeginRepairVisit()
    {
        _initialCoinCount = Wallet.Coins;
        if (_initialCoinCount > 0)
            UpdateCoinFill(_initialCoinCount);
        tutorialhand?.Show();
        _metaNameText?.Text = Metas.currentMetaName;
        UpdateHoldButtonInteractability();
    }

    private void WriteCoins() => _coinText?.Text = $"X {Wallet.Coins}";

    private void EndHold()
    {
        if (!_isHolding)
            return;
        _isHolding = false;
        OnReleased?.Invoke();
    }
}

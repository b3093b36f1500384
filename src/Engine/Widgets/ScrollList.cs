namespace HiddenHorns.Engine;

/// <summary>A window onto a taller grid, which a drag slides up and down. What lies below it in the tree is cut to its size.</summary>
public sealed class ScrollList : Widget, IPointerListener
{
    private const float Friction = 5;

    private bool _isHeld;
    private float _speed;

    public ScrollList(Vector2 size) => (Size, CatchesPointer) = (size, true);

    /// <summary>At a local height of 0 the grid shows its top.</summary>
    public GridLayout? Content { get; set; }

    internal override FramePhase Phase => FramePhase.Update;

    void IPointerListener.OnPointerDown() => (_isHeld, _speed) = (true, 0);

    void IPointerListener.OnPointerUp() => _isHeld = false;

    void IPointerListener.OnPointerExit() { }

    protected override void OnDisabled() => (_isHeld, _speed) = (false, 0);

    protected internal override void OnFrame()
    {
        if (Content is null || Clock.RealDelta == 0)
            return;
        var step = _isHeld && !Pointer.WasPressed ? Pointer.Delta.Y : _speed * Clock.RealDelta;
        _speed = _isHeld ? float.Lerp(_speed, step / Clock.RealDelta, 0.5f) : _speed / (1 + Friction * Clock.RealDelta);
        var place = Content.Object.LocalPosition;
        Content.Object.LocalPosition = place.WithY(
            Math.Clamp(place.Y + step, 0, MathF.Max(0, Content.Height - Size.Y))
        );
    }
}

namespace HiddenHorns.Engine;

/// <summary>A component that hears of presses on the widgets of its object and below it.</summary>
public interface IPointerListener
{
    void OnPointerDown();

    /// <summary>The press has ended, wherever the pointer is.</summary>
    void OnPointerUp();

    /// <summary>The held pointer has left the widget that it pressed, or has begun to drag a list.</summary>
    void OnPointerExit();
}

/// <summary>Finds the widget under the touch and tells the listeners on it and above it.</summary>
internal sealed class WidgetPointer
{
    private const float DragThreshold = 12;

    private readonly List<IPointerListener> _listeners = [];
    private Widget? _pressed;
    private Vector2 _pressedAt;
    private bool _isInList;

    public List<Canvas> Canvases { get; } = [];
    public bool IsOverWidget { get; private set; }

    public void Step(PointerState pointer)
    {
        if (pointer.Touch == TouchPhase.None)
            return;
        var widget = Canvas.WidgetAt(pointer.Position);
        IsOverWidget = widget is not null;

        if (pointer.Touch == TouchPhase.Began)
            Press(widget, pointer.Position);
        var isDragging = _isInList && Vector2.Distance(pointer.Position, _pressedAt) > DragThreshold;
        if (_pressed is not null && (widget != _pressed || isDragging))
        {
            _pressed = null;
            Tell(static listener => listener.OnPointerExit());
        }
        if (pointer.Touch == TouchPhase.Ended)
        {
            _pressed = null;
            Tell(static listener => listener.OnPointerUp());
        }
    }

    private void Press(Widget? widget, Vector2 position)
    {
        (_pressed, _pressedAt) = (widget, position);
        _listeners.Clear();
        for (var item = widget?.Object; item is not null; item = item.Parent)
            _listeners.AddRange(item.Components.OfType<IPointerListener>());
        _isInList = _listeners.Exists(static listener => listener is ScrollList);
        Tell(static listener => listener.OnPointerDown());
    }

    private void Tell(Action<IPointerListener> news)
    {
        foreach (var listener in _listeners)
            if (listener is Component { IsRunning: true })
                news(listener);
    }
}

namespace HiddenHorns.Engine;

/// <summary>Is clicked by a press and a release on it.</summary>
public sealed class Button : Widget, IPointerListener
{
    public Button(Vector2 size) => (Size, CatchesPointer) = (size, true);

    public event Action? Clicked;

    /// <summary>A button that is not interactable still catches the pointer, but is not clicked.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    void IPointerListener.OnPointerDown() => IsPressed = Interactable;

    void IPointerListener.OnPointerExit() => IsPressed = false;

    void IPointerListener.OnPointerUp()
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (wasPressed && Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDisabled() => IsPressed = false;
}

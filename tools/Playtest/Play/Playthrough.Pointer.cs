namespace HiddenHorns.Playtest;

public sealed partial class Playthrough
{
    private const float TapSeconds = 0.06f;

    private Vector2 _pointer;

    public void Press(Vector2 pixel) => Send(PointerAction.Press, pixel);

    public void Release() => Send(PointerAction.Release, _pointer);

    /// <summary>Moves the pointer in a straight line, held or not.</summary>
    public void MoveTo(Vector2 pixel, float seconds)
    {
        var from = _pointer;
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (var frame = 1f; frame <= frames; frame++)
            Send(PointerAction.Move, Vector2.Lerp(from, pixel, frame / frames));
    }

    public void Tap(Vector2 pixel) => Hold(pixel, TapSeconds);

    public void Hold(Vector2 pixel, float seconds)
    {
        Press(pixel);
        Wait(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Waits for a button to be in reach, and clicks it.</summary>
    public void Click(Button? button)
    {
        Until(() => CanClick(button), withinSeconds: 10, $"{button?.Object.Name} can be clicked");
        Tap(button!.ScreenPosition);
    }

    /// <summary>Waits for a button with that text to be in reach, and clicks it.</summary>
    public void Click(string text)
    {
        Until(() => ButtonLabelled(text) is not null, withinSeconds: 10, $"\"{text}\" can be clicked");
        Click(ButtonLabelled(text));
    }

    private void Send(PointerAction action, Vector2 pixel) => Step(new PointerEvent(action, _pointer = pixel));
}

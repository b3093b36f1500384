/*
 * Queues incoming pointer events and, on each call to Read, takes only enough of them to reach the
 * next change of the button, leaving the rest in order for later calls.
 */
namespace HiddenHorns.Engine;

/// <summary>Turns pointer events into frames, at most one press or release in each, so that no short click is lost.</summary>
internal sealed class PointerState
{
    private readonly Queue<PointerEvent> _waiting = new();

    public Vector2 Position { get; private set; }
    public Vector2 Delta { get; private set; }
    public bool IsDown { get; private set; }
    public TouchPhase Touch { get; private set; }

    public void Read(ReadOnlySpan<PointerEvent> events)
    {
        foreach (var item in events)
            _waiting.Enqueue(item);

        var (before, wasDown) = (Position, IsDown);
        // A press and release that arrive together span two calls: the first stops at the press
        // and gives Began, the second gives Ended. A press while already down only moves the
        // pointer.
        while (IsDown == wasDown && _waiting.TryDequeue(out var next))
        {
            Position = next.Position;
            if (next.Action != PointerAction.Move)
                IsDown = next.Action == PointerAction.Press;
        }

        Delta = Position - before;
        Touch = (wasDown, IsDown) switch
        {
            (false, false) => TouchPhase.None,
            (false, true) => TouchPhase.Began,
            (true, false) => TouchPhase.Ended,
            _ => Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
        };
    }
}

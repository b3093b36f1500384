namespace HiddenHorns.LocalServices;

/// <summary>Brings the services' answers on a later frame than the call, also while the world is paused.</summary>
internal sealed class NextFrame : Component
{
    private readonly Queue<Action> _waiting = new();
    private int _due;

    protected override bool RunsWhilePaused => true;

    public void Do(Action? answer)
    {
        if (answer is not null)
            _waiting.Enqueue(answer);
    }

    protected override void OnFrame()
    {
        while (_due-- > 0)
            _waiting.Dequeue()();
    }

    protected override void OnLateFrame() => _due = _waiting.Count;
}

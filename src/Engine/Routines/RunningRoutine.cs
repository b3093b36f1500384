namespace HiddenHorns.Engine;

/// <summary>A routine under way. It ends with its last step, when stopped, or when its owner's object stops being live.</summary>
public sealed class RunningRoutine
{
    // Frames rarely add up to a wait exactly; without this, rounding would often cost a wait one more frame.
    private const double Tolerance = 1e-5;

    private readonly Component _owner;
    private readonly int _era;
    private readonly Stack<Routine> _nested = new();
    private Wait _wait;
    private long _waitFrame;
    private double _waitEnd;
    private bool _isOver;

    internal RunningRoutine(Component owner, Routine routine)
    {
        _owner = owner;
        _era = owner.RoutineEra;
        _nested.Push(routine);
        _isOver = !owner.Object.IsLive || owner.IsDestroyed;
    }

    public bool IsRunning => !_isOver && _era == _owner.RoutineEra;

    internal bool IsDue =>
        World.Current.Frame > _waitFrame
        && (_wait.Awaited is Tween tween ? !tween.IsPlaying : Time >= _waitEnd - Tolerance);

    private double Time => _wait.IsRealTime ? World.Current.RealTime : World.Current.GameTime;

    public void Stop() => _isOver = true;

    internal void Advance()
    {
        try
        {
            while (IsRunning && !ReachedAWait())
                _isOver |= _nested.Count == 0;
        }
        catch
        {
            Stop();
            throw;
        }
    }

    private bool ReachedAWait()
    {
        var routine = _nested.Peek();
        if (!routine.MoveNext())
        {
            _nested.Pop();
            return false;
        }
        if (routine.Current.Awaited is Routine inner)
        {
            _nested.Push(inner);
            return false;
        }

        _wait = routine.Current;
        _waitFrame = World.Current.Frame;
        _waitEnd = Time + _wait.Length;
        return true;
    }
}

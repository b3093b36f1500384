/*
 * Start runs a routine's first step at once and lists it only if it is still running. Step
 * advances the routines that are due and removes ended ones after the loop, so indexes hold still
 * meanwhile.
 */
namespace HiddenHorns.Engine;

/// <summary>Resumes a world's routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<RunningRoutine> _routines = [];

    public int Count => _routines.Count;

    public RunningRoutine Start(Component owner, Routine routine)
    {
        var running = new RunningRoutine(owner, routine);
        World.Current.Guard(running, static r => r.Advance());
        if (running.IsRunning)
            _routines.Add(running);
        return running;
    }

    public void Step()
    {
        // Routines started during this loop join the list but are not due, as their wait began in
        // this frame.
        for (var i = 0; i < _routines.Count; i++)
            if (_routines[i] is { IsRunning: true, IsDue: true } routine)
                World.Current.Guard(routine, static r => r.Advance());
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

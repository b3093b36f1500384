/*
 * Redraws its streaks each frame between two remembered points, from Connect until Stop.
 */
namespace HiddenHorns.Engine;

/// <summary>Draws a laser between two objects. An end that is destroyed stays where it was last.</summary>
public sealed class LaserEffect(params Streak[] streaks) : Component
{
    private SceneObject? _start;
    private SceneObject? _end;
    private Vector3 _from;
    private Vector3 _to;

    internal override FramePhase Phase => FramePhase.Animation;

    /// <summary>
    /// Fills in both points at once, so an end destroyed before the next frame still has a place.
    /// </summary>
    public void Connect(SceneObject start, SceneObject end) =>
        (_start, _end, _from, _to) = (start, end, start.Position, end.Position);

    public void Stop()
    {
        // A null start makes OnFrame return; otherwise the next frame would draw the cleared
        // streaks again.
        _start = _end = null;
        foreach (var streak in streaks)
            streak.Clear();
    }

    protected internal override void OnFrame()
    {
        if (_start is null)
            return;
        _from = _start.IfExists()?.Position ?? _from;
        _to = _end.IfExists()?.Position ?? _to;
        foreach (var streak in streaks)
            streak.Draw(_from, _to, strength: 1);
    }
}

namespace HiddenHorns.Engine;

/// <summary>
/// Carries its object along a path, upright and facing along it, and fires the triggers that it crosses. While following
/// it is placed on the path every frame, even at speed 0, so a moving path carries it.
/// </summary>
public sealed class PathFollower : Component
{
    private const float JoinSpeed = 5;

    private float _distance;
    private int _placings;
    private Vector3 _offPath;

    /// <summary>A new path is joined at its nearest point, and the object glides the rest of the way onto it.</summary>
    public Spline? Path
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value is null || Object is null)
                return;
            Distance = value.DistanceNearest(Object.Position);
            _offPath = Object.Position - value.PositionAt(_distance);
        }
    }

    /// <summary>Metres a second; a negative speed backs towards the start.</summary>
    public float Speed { get; set; }

    public bool IsFollowing { get; set; } = true;
    public bool FacesAlongPath { get; set; } = true;

    /// <summary>Degrees a second at which the object comes round to face along the path.</summary>
    public float TurnSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>Metres from the path's start. Setting it fires no trigger.</summary>
    public float Distance
    {
        get => _distance;
        set
        {
            _distance = value;
            _offPath = Vector3.Zero;
            _placings++;
        }
    }

    /// <summary>The place on the path from 0 to 1. Setting it places the object there and fires no trigger.</summary>
    public float Fraction
    {
        get => Path is { Length: > 0 } ? _distance / Path.Length : 0;
        set
        {
            Distance = Math.Clamp(value, 0, 1) * (Path?.Length ?? 0);
            Place(mostTurn: 180);
        }
    }

    internal override FramePhase Phase => FramePhase.Paths;

    public void Restart() => Fraction = 0;

    protected internal override void OnFrame()
    {
        if (!IsFollowing || !Path.Exists())
            return;
        _offPath = _offPath.Towards(Vector3.Zero, JoinSpeed * Clock.Delta);
        Travel(Path, Clock.Delta);
        Place(float.IsFinite(TurnSpeed) ? TurnSpeed * Clock.Delta : 180);
    }

    // Goes from trigger to trigger, so that one which changes the speed does so on the spot, at any frame rate.
    private void Travel(Spline path, float seconds)
    {
        var placings = _placings;
        while (seconds > 0 && Speed != 0 && IsFollowing && Enabled && placings == _placings)
        {
            var crossing = Speed > 0 ? Crossing.Forwards : Crossing.Backwards;
            var end = Speed > 0 ? path.Length : 0;
            if (_distance == end && !path.IsClosed)
                return;
            if (_distance == end)
                _distance = path.Length - end;

            var next = NextHalt(path, crossing, end);
            var needed = (next - _distance) / Speed;
            if (needed > seconds)
            {
                // Rounding must not land on a trigger that has not fired.
                var reached = _distance + Speed * seconds;
                _distance = (next - reached) * Speed > 0 ? reached : _distance;
                return;
            }
            seconds -= needed;
            _distance = next;
            FireTriggers(path, next, crossing);
        }
    }

    private float NextHalt(Spline path, Crossing crossing, float end)
    {
        var next = end;
        for (var i = 0; i < path.Triggers.Count; i++)
        {
            var at = path.Triggers[i].Distance;
            if (crossing == Crossing.Forwards ? at > _distance && at < next : at < _distance && at > next)
                next = at;
        }
        return next;
    }

    private static void FireTriggers(Spline path, float distance, Crossing crossing)
    {
        for (var i = 0; i < path.Triggers.Count; i++)
        {
            var trigger = path.Triggers[i];
            if (trigger.Distance == distance && (trigger.Crossing == Crossing.Either || trigger.Crossing == crossing))
                trigger.Fire();
        }
    }

    private void Place(float mostTurn)
    {
        if (!Path.Exists())
            return;
        Object.Position = Path.PositionAt(_distance) + _offPath;
        var ahead = Path.DirectionAt(_distance).Flat().Unit();
        if (!FacesAlongPath || ahead == Vector3.Zero)
            return;
        var yaw = Angles.YawOf(Object.Forward);
        var turn = Angles.Between(yaw, Angles.YawOf(ahead));
        Object.Rotation = Angles.Yaw(yaw + Math.Clamp(turn, -mostTurn, mostTurn));
    }
}

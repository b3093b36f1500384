using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

public sealed partial class Stage
{
    /// <summary>The path runs straight for this far before and after a spot, so that the ride halts facing its heading.</summary>
    private const float RunIn = 2;

    private const float RunOut = 0.6f;

    /// <summary>A bend swings the legs next to it a little the other way; this near a spot, none reaches.</summary>
    private const float DeadStraight = 0.3f;

    private readonly List<Vector3> _routePoints = [];

    /// <summary>How far along the route the ride halts for a stop, by its index.</summary>
    public float DistanceOf(int stop) => DistanceOf(Level.Stops[stop].Spot);

    /// <summary>Fires when the ride, going forwards, is so many metres short of a stop.</summary>
    public void Before(int stop, float metres, Action fire) =>
        Route.At(DistanceOf(stop) - metres, fire, Crossing.Forwards);

    /// <summary>Fires as the ride sets off from the start.</summary>
    public void OnSettingOff(Action fire) => Route.At(1, fire, Crossing.Forwards);

    private float DistanceOf(Spot spot) =>
        _routePoints.IndexOf(spot.Position) is >= 0 and var point
            ? Route.DistanceOfPoint(point)
            : Route.DistanceNearest(spot.Position);

    private Spline LayRoute()
    {
        _routePoints.AddRange([Level.Start.Position, Level.Start.At(0, RunOut)]);
        foreach (var stop in Level.Stops.Where(stop => stop.Approach == Approach.Ride))
            PassThrough(stop.Via, stop.Spot, RunOut);
        if (Level.Cells is { } cells)
            PassThrough(cells.Via, cells.Start, cells.Length + 2);
        _routePoints.AddRange(Level.Beyond);
        return Path([.. _routePoints]);

        void PassThrough(Vector3[] via, Spot spot, float runOut) =>
            _routePoints.AddRange([
                .. via,
                spot.At(0, -RunIn),
                spot.At(0, -DeadStraight),
                spot.Position,
                spot.At(0, DeadStraight),
                spot.At(0, runOut),
            ]);
    }

    private void WireStops()
    {
        for (var i = 0; i < Level.Stops.Length; i++)
        {
            var (index, approach) = (i, Level.Stops[i].Approach);
            if (approach != Approach.InPlace)
                Route.At(
                    DistanceOf(index),
                    () => ArriveAt(index),
                    approach == Approach.Ride ? Crossing.Forwards : Crossing.Backwards
                );
        }
    }

    private void ArriveAt(int index)
    {
        Ride.SetNewMovementSpeed(0);
        if (index == 0)
            Ride.ActivateTools();
        Phases.CheckForBlocker(false);
        // The check does nothing on the first level ever played, and a remote order can put any level first.
        Unblock();
        if (Level.Stops.ElementAtOrDefault(index + 1) is null or { Approach: Approach.InPlace })
            Phases.IsMovePlayerToNextPoint(false);
        if (Level.Type == LevelType.Rescue)
            SoundTheCharge(Crowds[index]);
        Level.Stops[index].OnArrival?.Invoke(this);
    }
}

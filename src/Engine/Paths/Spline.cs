namespace HiddenHorns.Engine;

/// <summary>Which way a follower must be going to fire a trigger.</summary>
public enum Crossing
{
    Either,
    Forwards,
    Backwards,
}

/// <summary>A smooth path through points in its object's space, with triggers at distances along it.</summary>
public sealed class Spline : Component
{
    private const int SamplesPerLeg = 12;

    private readonly Vector3[] _samples;
    private readonly float[] _distances;
    private readonly List<(float Distance, Crossing Crossing, Action Fire)> _triggers = [];

    public Spline(IReadOnlyList<Vector3> points, bool isClosed = false)
    {
        IsClosed = isClosed;
        _samples = Through(points, isClosed);
        _distances = new float[_samples.Length];
        for (var i = 1; i < _samples.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    /// <summary>A closed path is followed round and round.</summary>
    public bool IsClosed { get; }

    public float Length => _distances[^1];

    internal override FramePhase Phase => FramePhase.Never;
    internal IReadOnlyList<(float Distance, Crossing Crossing, Action Fire)> Triggers => _triggers;

    /// <summary>Closely spaced points along the curve that a path through some points takes.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, bool isClosed)
    {
        var legs = isClosed ? points.Count : points.Count - 1;
        var samples = new Vector3[legs * SamplesPerLeg + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var leg = Math.Min(i / SamplesPerLeg, legs - 1);
            var t = (float)i / SamplesPerLeg - leg;
            samples[i] = Curve(Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2), t);
        }
        return samples;

        Vector3 Point(int i) => points[isClosed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, legs)];
    }

    /// <summary>How far along the path one of the points that made it lies.</summary>
    public float DistanceOfPoint(int index) => _distances[index * SamplesPerLeg];

    /// <summary>Adds a trigger. Triggers at one distance fire in the order in which they were added.</summary>
    public Spline At(float distance, Action fire, Crossing crossing = Crossing.Either)
    {
        _triggers.Add((Math.Clamp(distance, 0, Length), crossing, fire));
        return this;
    }

    public Vector3 PositionAt(float distance)
    {
        distance = IsClosed ? (distance + Length) % Length : Math.Clamp(distance, 0, Length);
        var found = Array.BinarySearch(_distances, distance);
        var end = Math.Clamp(found < 0 ? ~found : found, 1, _samples.Length - 1);
        var span = _distances[end] - _distances[end - 1];
        var t = span > 0 ? (distance - _distances[end - 1]) / span : 0;
        return Object.ToWorld(Vector3.Lerp(_samples[end - 1], _samples[end], t));
    }

    public Vector3 DirectionAt(float distance)
    {
        var reach = MathF.Min(0.3f, Length / 50);
        return (PositionAt(distance + reach) - PositionAt(distance - reach)).Unit();
    }

    /// <summary>How far along the path it comes closest to a world position.</summary>
    public float DistanceNearest(Vector3 position)
    {
        // A follower joins a new path in mid-scan, where nothing may be allocated.
        var (nearest, least) = (0, float.PositiveInfinity);
        for (var i = 0; i < _samples.Length; i++)
        {
            var distance = Vector3.DistanceSquared(Object.ToWorld(_samples[i]), position);
            if (distance < least)
                (nearest, least) = (i, distance);
        }
        return _distances[nearest];
    }

    // Each leg's handles are as long as the leg itself, so a short leg next to a long one neither bulges nor loops.
    private static Vector3 Curve(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        var leg = to - from;
        var leaving = ((from - before).Unit() + leg.Unit()).Unit() * leg.Length();
        var arriving = (leg.Unit() + (after - to).Unit()).Unit() * leg.Length();
        return from + leg * (t * t * (3 - 2 * t)) + leaving * (t * (1 - t) * (1 - t)) - arriving * (t * t * (1 - t));
    }
}

/*
 * Tests the listed colliders one by one, for rays and for touches. Colliders join and leave as
 * they are enabled and disabled. ReportContacts compares the pairs that touch now with those of
 * its previous call and tells both objects of new pairs, so a lasting touch is reported once.
 */
namespace HiddenHorns.Engine;

/// <summary>A world's running colliders: answers rays and reports new contacts.</summary>
internal sealed class ColliderSet
{
    private readonly List<Collider> _all = [];
    private readonly List<(Collider Sensor, Collider Other)> _touching = [];
    private readonly List<(Collider Sensor, Collider Other)> _touchedBefore = [];

    public void Add(Collider collider) => _all.Add(collider);

    public void Remove(Collider collider) => _all.Remove(collider);

    public RayHit? Cast(Ray ray, LayerMask layers, float range)
    {
        RayHit? nearest = null;
        foreach (var collider in _all)
        {
            if (
                !layers.Has(collider.Object.Layer)
                || collider.DistanceAlong(ray) is not { } distance
                || distance > range
            )
                continue;
            // Each hit shortens the range, so a later collider must be at least as near; at equal
            // distances the last one listed wins.
            range = distance;
            nearest = new(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    public void ReportContacts()
    {
        _touchedBefore.Clear();
        _touchedBefore.AddRange(_touching);
        _touching.Clear();
        for (var i = 0; i < _all.Count; i++)
        for (var j = 0; _all[i].SensesContacts && j < _all.Count; j++)
        {
            // When both sense contacts, the pair was already tested with i and j swapped. When
            // just the later one does, this is its first test.
            var isPairSeen = j < i && _all[j].SensesContacts;
            if (!isPairSeen && _all[i].Object != _all[j].Object && _all[i].Touches(_all[j]))
                _touching.Add((_all[i], _all[j]));
        }

        foreach (var (sensor, other) in _touching)
        {
            if (_touchedBefore.Contains((sensor, other)))
                continue;
            Tell(sensor.Object, other);
            Tell(other.Object, sensor);
        }
    }

    private static void Tell(SceneObject item, Collider other)
    {
        // Once a handler hides the object, its remaining components are not told.
        for (var i = 0; i < item.Components.Count && item.IsLive; i++)
            World.Current.Guard((Listener: item.Components[i], other), static c => c.Listener.OnContact(c.other));
    }
}

namespace HiddenHorns.Content.Places;

/// <summary>
/// A way round a place, in equal straight legs with a right turn after each. A scene lies straight on from the end of
/// every leg, so that each is out of sight from the one before.
/// </summary>
public sealed class Circuit(int legs, float length)
{
    private const float ShortOfTheBend = 2.5f;

    private float Turn => 360f / legs;
    private float Radius => length / 2 / float.TanPi(1f / legs);

    /// <summary>Where the ride halts for the scene at the end of a leg.</summary>
    public Spot Stop(int leg) => Middle(leg).Moved(0, length / 2 - ShortOfTheBend);

    /// <summary>The beginning of the leg that leads to a stop.</summary>
    public Spot Before(Spot stop) => stop.Moved(0, ShortOfTheBend - length);

    /// <summary>The points that take the ride smoothly round the bend before a stop.</summary>
    public Vector3[] BendTo(Spot stop) => [Before(stop).Turned(-Turn).At(0.15f, -0.9f), Before(stop).At(0, 2)];

    /// <summary>Lays the way as a gravel path, below the floors of the scenes and above a sunken lawn.</summary>
    public void Lay(MeshBuilder b, float width, Colour gravel)
    {
        for (var leg = 0; leg < legs; leg++)
        {
            using var _ = b.From(Middle(leg));
            Strip(-0.034f, width + 0.4f, gravel.Lighter(0.5f));
            Strip(-0.024f, width, gravel);
            b.Strew(new(0, 1, Y: -0.05f), width - 0.3f, length, 90, gravel.Darker(0.12f), gravel.Lighter(0.45f));
        }

        void Strip(float y, float across, Colour colour)
        {
            b.Tile(new(0, y, 0), across, length, colour);
            b.Patch(new(0, y, length / 2), across / 2, colour);
        }
    }

    private Spot Middle(int leg) => new Spot(0, 0, leg * Turn).Moved(-Radius, 0);
}

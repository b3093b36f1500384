namespace HiddenHorns.Engine;

/// <summary>One band of a laser or a beam, which may crackle or coil about the straight line between its ends.</summary>
public sealed class Streak(Ribbon ribbon)
{
    private const int BentSegments = 28;

    private readonly (float Start, float End) _widths = (ribbon.StartWidth, ribbon.EndWidth);

    /// <summary>Metres by which the band jumps about at random, like lightning.</summary>
    public float Crackle { get; init; }

    /// <summary>The radius in metres of the spiral that the band winds in.</summary>
    public float Coil { get; init; }

    /// <summary>How far round the spiral starts, in turns.</summary>
    public float CoilStart { get; init; }

    /// <summary>Draws the band at a share of its full width.</summary>
    internal void Draw(Vector3 from, Vector3 to, float strength)
    {
        (ribbon.StartWidth, ribbon.EndWidth) = (_widths.Start * strength, _widths.End * strength);
        var facing = Angles.Facing(to - from);
        var segments = Crackle > 0 || Coil > 0 ? BentSegments : 1;
        ribbon.Points.Clear();
        for (var i = 0; i <= segments; i++)
        {
            // The steps grow with the distance, so that they look even from behind the muzzle.
            var step = (float)i / segments;
            var along = step * step;
            var (sin, cos) = float.SinCosPi(2 * (CoilStart + 3.5f * step - 4 * Clock.Now));
            var aside = new Vector3(cos, sin, 0) * Coil + Dice.InSphere() * Crackle;
            var looseness = MathF.Sin(along * MathF.PI);
            ribbon.Points.Add(Vector3.Lerp(from, to, along) + aside.Turned(facing) * looseness);
        }
    }

    internal void Clear() => ribbon.Points.Clear();
}

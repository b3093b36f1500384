using System.Runtime.CompilerServices;

namespace HiddenHorns.Engine;

public sealed partial class MeshBuilder
{
    private const float SharpestSmoothEdge = 0.6f;

    /// <summary>The fewest sides that a round solid has in its far form.</summary>
    private const int FewestFarSides = 4;

    public void Ball(Vector3 centre, float radius, Colour colour) => Ball(centre, new Vector3(radius), colour);

    /// <summary>A ball stretched to three radii.</summary>
    public void Ball(Vector3 centre, Vector3 radii, Colour colour)
    {
        using (At(centre, scale: radii))
            Round(sides => Revolve([.. Arc(1, 0, -90, 90, 2 * QuarterSteps(sides))], sides, colour));
    }

    /// <summary>The upper half of a stretched ball, open below.</summary>
    public void Dome(Vector3 centre, Vector3 radii, Colour colour)
    {
        using (At(centre, scale: radii))
            Round(sides => Revolve([.. Arc(1, 0, 0, 90, QuarterSteps(sides))], sides, colour));
    }

    /// <summary>A limb with round ends, which may taper.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Colour colour, float? endRadius = null)
    {
        var length = Vector3.Distance(from, to);
        using (Along(from, to))
            Round(sides =>
                Revolve(
                    [
                        .. Arc(radius, 0, -90, 0, QuarterSteps(sides)),
                        .. Arc(endRadius ?? radius, length, 0, 90, QuarterSteps(sides)),
                    ],
                    sides,
                    colour
                )
            );
    }

    /// <summary>A rod with flat ends; with an end radius of 0, a cone.</summary>
    public void Cylinder(Vector3 from, Vector3 to, float radius, Colour colour, float? endRadius = null)
    {
        var length = Vector3.Distance(from, to);
        using (Along(from, to))
            Lathe([new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)], colour);
    }

    /// <summary>A ring that lies level: a tube of <paramref name="tubeRadius"/> bent round a circle.</summary>
    public void Ring(Vector3 centre, float radius, float tubeRadius, Colour colour)
    {
        var section = Arc(tubeRadius, 0, 0, 360, 6).Select(p => (p.Point + new Vector2(radius, 0), p.Normal));
        using (At(centre))
            Round(sides => Revolve([.. section], sides, colour));
    }

    /// <summary>Spins an outline of (radius, height) points, bottom first, about the Y axis. Sharp corners stay sharp.</summary>
    public void Lathe(ReadOnlySpan<Vector2> outline, Colour colour)
    {
        var rings = new List<(Vector2 Point, Vector2 Normal)>();
        for (var i = 0; i < outline.Length - 1; i++)
        {
            var edge = outline[i + 1] - outline[i];
            if (edge == Vector2.Zero)
                continue;
            var normal = Vector2.Normalize(new(edge.Y, -edge.X));
            if (rings.Count > 0 && Vector2.Dot(rings[^1].Normal, normal) > SharpestSmoothEdge)
                rings[^1] = (outline[i], Vector2.Normalize(rings[^1].Normal + normal));
            else
                rings.Add((outline[i], normal));
            rings.Add((outline[i + 1], normal));
        }
        Round(sides => Revolve(rings, sides, colour));
    }

    /// <summary>A bent pipe with open ends that tapers from one radius to another: a horn, a tail, a cable.</summary>
    public void Tube(ReadOnlySpan<Vector3> points, float radius, Colour colour, float? endRadius = null)
    {
        Vector3[] path = [.. points];
        Round(sides =>
        {
            var across = AnyAcross(path[1] - path[0]);
            for (var i = 0; i < path.Length; i++)
            {
                var ahead = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Unit();
                across = (across - ahead * Vector3.Dot(across, ahead)).Unit();
                var thickness = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
                for (var side = 0; side < sides; side++)
                {
                    var normal = across.Turned(Quaternion.CreateFromAxisAngle(ahead, MathF.Tau * side / sides));
                    Corner(path[i] + normal * thickness, normal, colour);
                }
            }
            Stitch(path.Length, sides, wraps: true);
        });
    }

    /// <summary>
    /// A one-sided sheet that carries the material's whole texture: <paramref name="surface"/> gives the point and normal
    /// for each place on the picture, from (0, 0) at its top left to (1, 1).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sheet(int across, int down, Colour colour, Func<Vector2, (Vector3 Point, Vector3 Normal)> surface)
    {
        for (var row = 0; row <= down; row++)
        for (var column = 0; column <= across; column++)
        {
            var uv = new Vector2((float)column / across, (float)row / down);
            var (point, normal) = surface(uv);
            Corner(point, normal, colour, uv);
        }
        Stitch(down + 1, across + 1, wraps: false);
        EndSolid();
    }

    private static Vector3 AnyAcross(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.Unit().Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY).Unit();

    private static IEnumerable<(Vector2 Point, Vector2 Normal)> Arc(
        float radius,
        float height,
        float from,
        float to,
        int steps
    )
    {
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            yield return (new(cos * radius, height + sin * radius), new(cos, sin));
        }
    }

    /// <summary>A space whose Y axis runs from one point towards another.</summary>
    private Scope Along(Vector3 from, Vector3 to)
    {
        var y = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        var x = AnyAcross(y);
        return Enter(Matrix4x4.Create(new Vector4(x, 0), new(y, 0), new(Vector3.Cross(x, y), 0), new(from, 1)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Revolve(List<(Vector2 Point, Vector2 Normal)> rings, int sides, Colour colour)
    {
        foreach (var (point, normal) in rings)
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                Corner(
                    new(sin * point.X, point.Y, cos * point.X),
                    new(sin * normal.X, normal.Y, cos * normal.X),
                    colour
                );
            }
        Stitch(rings.Count, sides, wraps: true);
    }

    /// <summary>
    /// Models a round solid with the pen's sides and, for the far form, again with half as many, which from afar looks
    /// the same.
    /// </summary>
    private void Round(Action<int> model)
    {
        model(Sides);
        var farSides = Math.Max(FewestFarSides, (Sides + 1) / 2);
        if (!HasFarForm || farSides >= Sides)
        {
            EndSolid();
            return;
        }
        var (firstVertex, firstIndex) = SolidStart;
        var (farVertex, farIndex) = (_vertices.Count, _indices.Count);
        model(farSides);
        ShareCorners(firstVertex, farVertex, farIndex);
        _solids.Add(
            new(Material, firstVertex, _vertices.Count, new(firstIndex, farIndex), new(farIndex, _indices.Count))
        );
    }

    /// <summary>
    /// Points the far form's triangles at the near form's corners wherever those are the same, as every other corner
    /// round an even number of sides is, and lets go of the corners that they no longer use.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ShareCorners(int firstVertex, int farVertex, int farIndex)
    {
        var near = new Dictionary<Vertex, int>(farVertex - firstVertex);
        for (var i = firstVertex; i < farVertex; i++)
            near.TryAdd(_vertices[i], i);
        var movedTo = new int[_vertices.Count - farVertex];
        var kept = farVertex;
        for (var i = farVertex; i < _vertices.Count; i++)
        {
            if (near.TryGetValue(_vertices[i], out var same))
            {
                movedTo[i - farVertex] = same;
                continue;
            }
            _vertices[kept] = _vertices[i];
            movedTo[i - farVertex] = kept++;
        }
        _vertices.CutAt(kept);
        for (var i = farIndex; i < _indices.Count; i++)
            if (_indices[i] >= farVertex)
                _indices[i] = movedTo[_indices[i] - farVertex];
    }

    private static int QuarterSteps(int sides) => Math.Max(1, (sides + 2) / 4);
}

/*
 * Models flat-sided shapes by adding vertices with Corner and joining their indices with Triangle,
 * directly or through Quad. Box and Slab give each face its own vertices, so that neighbouring
 * faces keep separate normals, and call EndSolid once their triangles are in. They work out
 * indices from a vertex count taken beforehand, which relies on Corner appending one vertex per
 * call. Block, Tile and Panel only hand placements to Box or Sheet.
 */
using System.Runtime.CompilerServices;
using static HiddenHorns.Engine.Vectors;

namespace HiddenHorns.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box of 12 triangles; with a bevel, which rounds its edges, of 44.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Box(Vector3 centre, Vector3 size, Colour colour, float bevel = 0)
    {
        var half = size / 2;
        // Beyond half the shortest side, the inset corners would cross over. A size of (2, 1, 4)
        // allows at most 0.5.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var first = _vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        for (var axis = 0; axis < 3; axis++)
        {
            // Each corner is pulled in by the bevel, then pushed back out along one axis. With
            // half (1, 1, 1) and bevel 0.2, corner 7 on axis 0 lands at (1, 0.8, 0.8).
            var signs = new Vector3(Sign(corner, 0), Sign(corner, 1), Sign(corner, 2));
            var normal = Vector3.Zero.WithElement(axis, signs[axis]);
            Corner(centre + signs * (half - new Vector3(bevel)) + normal * bevel, normal, colour);
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            // A corner's number holds one bit for each axis, set on the positive side. For axis 1,
            // w, u and v are 2, 4 and 1.
            var (w, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var face in (ReadOnlySpan<int>)[0, w])
                Quad(Of(face, axis), Of(face | u, axis), Of(face | u | v, axis), Of(face | v, axis));
            // These strips join the two faces that meet at each edge along this axis; without a
            // bevel they would have no area.
            if (bevel > 0)
                foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u | v])
                    Quad(Of(edge, second), Of(edge, third), Of(edge | w, third), Of(edge | w, second));
        }
        for (var corner = 0; corner < 8 && bevel > 0; corner++)
            Triangle(Of(corner, 0), Of(corner, 1), Of(corner, 2));
        EndSolid();

        int Of(int corner, int axis) => first + corner * 3 + axis;
        static float Sign(int corner, int axis) => (corner >> axis & 1) * 2 - 1;
    }

    /// <summary>A box that stands on a point.</summary>
    public void Block(Vector3 foot, Vector3 size, Colour colour, float bevel = 0) =>
        Box(foot + Vector3.UnitY * size.Y / 2, size, colour, bevel);

    /// <summary>A level rectangle, seen from above: paving, road markings, rugs.</summary>
    public void Tile(Vector3 centre, float width, float depth, Colour colour) =>
        Sheet(
            1,
            1,
            colour,
            uv => (centre + new Vector3((uv.X - 0.5f) * width, 0, (0.5f - uv.Y) * depth), Vector3.UnitY)
        );

    /// <summary>An upright rectangle, seen by someone who looks along +Z. It carries the material's whole texture.</summary>
    public void Panel(Vector3 centre, float width, float height, Colour colour) =>
        Sheet(
            1,
            1,
            colour,
            uv => (centre + new Vector3((uv.X - 0.5f) * width, (0.5f - uv.Y) * height, 0), -Vector3.UnitZ)
        );

    /// <summary>Any simple outline in the XY plane, given thickness along Z.</summary>
    public void Slab(ReadOnlySpan<Vector2> outline, float thickness, Colour colour)
    {
        var points = outline.ToArray().ToList();
        // The sum is twice the signed area, negative for a clockwise outline: an anticlockwise
        // unit square gives 2. Triangulate and the wall normals need anticlockwise order.
        if (points.Select((p, i) => Turn(default, p, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();

        var triangles = Triangulate(points);
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
        {
            var first = _vertices.Count;
            foreach (var point in points)
                Corner(new(point, z * thickness / 2), new(0, 0, z), colour);
            foreach (var (a, b, c) in triangles)
                Triangle(first + a, first + b, first + c);
        }
        // At zero thickness the walls would have no area, so only the two caps remain.
        for (var i = 0; i < points.Count && thickness > 0; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Count]);
            // Points outwards from an anticlockwise edge, at the edge's length: (0, 0) to (1, 0)
            // gives (0, -1).
            var normal = new Vector3(b.Y - a.Y, a.X - b.X, 0);
            Quad(Rim(a, -1), Rim(b, -1), Rim(b, 1), Rim(a, 1));

            int Rim(Vector2 point, float z) => Corner(new(point, z * thickness / 2), normal, colour);
        }
        EndSolid();
    }

    /// <summary>Clips the ears off an anticlockwise outline.</summary>
    private static List<(int, int, int)> Triangulate(List<Vector2> points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            // When no corner passes, this falls back to index 0, so each turn still removes a
            // point and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Around(i)));
            triangles.Add(Around(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            // The corner must bend anticlockwise and hold no other point, even on its border.
            // Points are compared by position, so duplicates of its own corners don't block it.
            return Turn(a, b, c) > 0
                && !left.Select(i => points[i])
                    .Any(p =>
                        p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                    );
        }
    }

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }
}

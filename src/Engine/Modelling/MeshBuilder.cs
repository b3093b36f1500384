using System.Runtime.CompilerServices;

namespace HiddenHorns.Engine;

/// <summary>
/// Models a mesh from coloured solids. Solids are given in the present space, which <see cref="At"/> moves for the length
/// of a <c>using</c> block; the pens (<see cref="Material"/>, <see cref="Bone"/>, <see cref="Glow"/>, <see cref="Sides"/>)
/// are put back at the end of that block too.
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>About as many triangles as a cluster of scenery holds: enough to be worth a draw call of its own.</summary>
    private const int TrianglesInACluster = 400;

    /// <summary>The side, in metres, of the cells by which scenery is put in order before it is cut into clusters.</summary>
    private const float ClusterCell = 0.5f;

    /// <summary>
    /// How wide across the ground a cluster may grow, in metres. A floor of few triangles can cover much of the screen,
    /// and cut into narrower clusters it can be skipped where it lies hidden.
    /// </summary>
    private const float ClusterWidth = 20;

    /// <summary>A box that holds nothing yet: any corner widens it to just that corner.</summary>
    private static readonly (Vector3 Min, Vector3 Max) EmptyBox = (new(float.MaxValue), new(float.MinValue));

    private readonly Chunks<Vertex> _vertices = new();
    private readonly Chunks<int> _indices = new();
    private readonly List<Solid> _solids = [];
    private Matrix4x4 _space = Matrix4x4.Identity;
    private Matrix4x4 _normalSpace = Matrix4x4.Identity;

    /// <summary>Each material is a part of the mesh, in the order of first use, and costs a draw call.</summary>
    public Material Material { get; set; } = Material.Plain;

    /// <summary>The bone that carries what comes next; its solids are given in that bone's own space.</summary>
    public int Bone { get; set; }

    /// <summary>From 0, lit by the scene, to 1, shining in its own colour.</summary>
    public float Glow { get; set; }

    /// <summary>How many sides round things have.</summary>
    public int Sides { get; set; } = 10;

    /// <summary>Whether round solids are modelled again with half their sides, for where they look small.</summary>
    public bool HasFarForm { get; set; } = true;

    /// <param name="inClusters">Whether it is scenery that stands all round the eye, as <see cref="BuildInClusters"/> builds it.</param>
    public static Mesh Model(string name, Action<MeshBuilder> model, bool inClusters = false)
    {
        var builder = new MeshBuilder();
        model(builder);
        return inClusters ? builder.BuildInClusters(name) : builder.Build(name);
    }

    /// <summary>Moves the present space. A negative scale mirrors it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Scope At(Vector3 position = default, Vector3 euler = default, Vector3? scale = null) =>
        Enter(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(Angles.Euler(euler))
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope At(float x, float y, float z, float yaw = 0, float scale = 1) =>
        At(new(x, y, z), new(0, yaw, 0), new(scale));

    public Mesh Build(string name) => Gather(name, _solids, isScenery: false);

    /// <summary>Builds scenery that stands all round the eye, such as a room's walls, with its solid parts in clusters.</summary>
    /// <remarks>Only what lies in view is drawn then; the clusters' boxes hold only while the mesh keeps its shape.</remarks>
    public Mesh BuildInClusters(string name) => Gather(name, _solids, isScenery: true);

    /// <summary>Builds one mesh for each square of ground that has solids on it, so that those out of view can be skipped.</summary>
    /// <remarks>Each square's solid parts come in clusters, so that whatever lies out of view in a square is skipped too.</remarks>
    public Mesh[] BuildInSquares(string name, float side) =>
        [
            .. _solids
                .GroupBy(solid => SquareOf(solid, side))
                .Select(square => Gather(name, [.. square], isScenery: true)),
        ];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Scope Enter(Matrix4x4 space)
    {
        var scope = new Scope(this);
        _space = space * _space;
        Matrix4x4.Invert(_space, out var inverse);
        _normalSpace = Matrix4x4.Transpose(inverse);
        return scope;
    }

    // Solids too big for any one square, such as the ground, share a mesh of their own.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int, int) SquareOf(Solid solid, float side)
    {
        var (min, max) = BoxOf(solid);
        var middle = (min + max) / 2 / side;
        return (max - min).Flat().Length() > 2 * side
            ? (int.MaxValue, 0)
            : ((int)MathF.Floor(middle.X), (int)MathF.Floor(middle.Z));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Mesh Gather(string name, List<Solid> solids, bool isScenery)
    {
        var hasFarForm = solids.Exists(solid => !solid.Far.Equals(solid.Near));
        var vertices = new Vertex[solids.Sum(solid => solid.EndVertex - solid.FirstVertex)];
        var indices = new int[solids.Sum(solid => Length(solid.Near) + (hasFarForm ? Length(solid.Far) : 0))];
        var (materials, vertexCount, indexCount) = (new List<SameMaterial>(), 0, 0);
        foreach (var sameMaterial in solids.GroupBy(solid => solid.Material))
        {
            // See-through solids keep the order they were modelled in, which is the order that they are laid on.
            var isClustered = isScenery && sameMaterial.Key.Surface == Surface.Solid;
            var (placed, clusterEnds, inCluster) = (new List<(Solid, int)>(), new List<int>(), 0);
            var clusterBox = EmptyBox;
            foreach (var solid in isClustered ? InSpaceOrder(sameMaterial) : sameMaterial)
            {
                if (isClustered)
                {
                    var box = BoxOf(solid);
                    clusterBox = (Vector3.Min(clusterBox.Min, box.Min), Vector3.Max(clusterBox.Max, box.Max));
                    if (inCluster > 0 && (clusterBox.Max - clusterBox.Min).Flat().Length() > ClusterWidth)
                    {
                        clusterEnds.Add(placed.Count);
                        (inCluster, clusterBox) = (0, box);
                    }
                }
                _vertices.CopyTo(solid.FirstVertex, vertices, vertexCount, solid.EndVertex - solid.FirstVertex);
                placed.Add((solid, vertexCount - solid.FirstVertex));
                vertexCount += solid.EndVertex - solid.FirstVertex;
                if (!isClustered || (inCluster += Length(solid.Near)) < 3 * TrianglesInACluster)
                    continue;
                clusterEnds.Add(placed.Count);
                (inCluster, clusterBox) = (0, EmptyBox);
            }
            if (isClustered && inCluster > 0)
                clusterEnds.Add(placed.Count);
            materials.Add(new(sameMaterial.Key, placed, clusterEnds));
        }
        var parts = Lay(isNear: true);
        return new(name, vertices, indices, parts, hasFarForm ? Lay(isNear: false) : null);

        // Each form's triangles, material by material, with the same clusters.
        List<MeshPart> Lay(bool isNear)
        {
            var parts = new List<MeshPart>();
            foreach (var (material, placed, clusterEnds) in materials)
            {
                var (start, clusters, from) = (indexCount, new List<Cluster>(), 0);
                foreach (var end in clusterEnds)
                {
                    var (clusterStart, box) = (indexCount, Copy(from, end));
                    clusters.Add(new(clusterStart, indexCount - clusterStart, box.Min, box.Max));
                    from = end;
                }
                Copy(from, placed.Count);
                parts.Add(new(material, start, indexCount - start) { Clusters = [.. clusters] });

                (Vector3 Min, Vector3 Max) Copy(int from, int end)
                {
                    var (min, max) = EmptyBox;
                    for (var next = from; next < end; next++)
                    {
                        var (solid, shift) = placed[next];
                        var (first, count) = (isNear ? solid.Near : solid.Far).GetOffsetAndLength(_indices.Count);
                        for (var i = first; i < first + count; i++)
                            indices[indexCount++] = _indices[i] + shift;
                        if (clusterEnds.Count == 0)
                            continue;
                        var box = BoxOf(solid);
                        (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
                    }
                    return (min, max);
                }
            }
            return parts;
        }
    }

    private static int Length(Range range) => range.End.Value - range.Start.Value;

    /// <summary>Solids along a curve that keeps those close together in space close together in the order.</summary>
    private IEnumerable<Solid> InSpaceOrder(IEnumerable<Solid> solids)
    {
        var boxes = solids.Select(solid => (Solid: solid, Middle: MiddleOf(BoxOf(solid)))).ToList();
        var corner = boxes.Aggregate(new Vector3(float.MaxValue), (least, box) => Vector3.Min(least, box.Middle));
        return boxes.OrderBy(box => Interleaved((box.Middle - corner) / ClusterCell)).Select(box => box.Solid);
    }

    /// <summary>The bits of a cell's three coordinates, taken in turn, so that cells near each other mostly sort near.</summary>
    private static ulong Interleaved(Vector3 cell)
    {
        var (x, y, z) = (
            (ulong)Math.Clamp(cell.X, 0, 2047),
            (ulong)Math.Clamp(cell.Y, 0, 2047),
            (ulong)Math.Clamp(cell.Z, 0, 2047)
        );
        ulong code = 0;
        for (var bit = 0; bit < 11; bit++)
            code |= (x >> bit & 1) << 3 * bit | (y >> bit & 1) << 3 * bit + 1 | (z >> bit & 1) << 3 * bit + 2;
        return code;
    }

    private static Vector3 MiddleOf((Vector3 Min, Vector3 Max) box) => (box.Min + box.Max) / 2;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (Vector3 Min, Vector3 Max) BoxOf(Solid solid)
    {
        var (min, max) = EmptyBox;
        for (var i = solid.FirstVertex; i < solid.EndVertex; i++)
            (min, max) = (Vector3.Min(min, _vertices[i].Position), Vector3.Max(max, _vertices[i].Position));
        return (min, max);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Corner(Vector3 position, Vector3 normal, Colour colour, Vector2 uv = default)
    {
        _vertices.Add(
            new()
            {
                Position = Vector3.Transform(position, _space),
                Normal = Vector3.TransformNormal(normal, _normalSpace).Unit(),
                Uv = uv,
                Rgba = Byte(colour.R) | Byte(colour.G) << 8 | Byte(colour.B) << 16 | Byte(colour.A) << 24,
                Bone = (byte)Bone,
                Glow = (byte)Byte(Glow),
            }
        );
        return _vertices.Count - 1;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static uint Byte(float share) => (uint)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
    }

    // Winds the triangle to agree with its normals, so that no solid has to mind its order or a mirrored space.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Triangle(int a, int b, int c)
    {
        var (va, vb, vc) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(vb.Position - va.Position, vc.Position - va.Position);
        if (facing == Vector3.Zero)
            return;
        var agrees = Vector3.Dot(facing, va.Normal + vb.Normal + vc.Normal) >= 0;
        _indices.Add(a);
        _indices.Add(agrees ? b : c);
        _indices.Add(agrees ? c : b);
    }

    /// <summary>Joins the last corners, laid down row by row, into a sheet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Stitch(int rows, int columns, bool wraps)
    {
        var first = _vertices.Count - rows * columns;
        for (var row = 0; row < rows - 1; row++)
        for (var column = 0; column < (wraps ? columns : columns - 1); column++)
        {
            var (a, b) = (first + row * columns + column, first + row * columns + (column + 1) % columns);
            Triangle(a, b, b + columns);
            Triangle(a, b + columns, a + columns);
        }
    }

    /// <summary>Ends a solid whose far form is the same as its near one.</summary>
    private void EndSolid()
    {
        var (firstVertex, firstIndex) = SolidStart;
        var indices = new Range(firstIndex, _indices.Count);
        _solids.Add(new(Material, firstVertex, _vertices.Count, indices, indices));
    }

    /// <summary>Where the solid being modelled begins.</summary>
    private (int Vertex, int Index) SolidStart =>
        _solids.Count > 0
            ? (_solids[^1].EndVertex, Math.Max(_solids[^1].Near.End.Value, _solids[^1].Far.End.Value))
            : (0, 0);

    /// <summary>The solids of one material, each with how far its corners move, and where each of its clusters ends.</summary>
    private readonly record struct SameMaterial(
        Material Material,
        List<(Solid Solid, int Shift)> Solids,
        List<int> ClusterEnds
    );

    /// <summary>A solid's corners, and the triangles of its near and far forms, which may share them.</summary>
    private readonly record struct Solid(Material Material, int FirstVertex, int EndVertex, Range Near, Range Far);

    /// <summary>Puts the builder's space and pens back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly (Matrix4x4, Matrix4x4, Material, int, float, int) _before = (
            builder._space,
            builder._normalSpace,
            builder.Material,
            builder.Bone,
            builder.Glow,
            builder.Sides
        );

        public void Dispose() =>
            (builder._space, builder._normalSpace, builder.Material, builder.Bone, builder.Glow, builder.Sides) =
                _before;
    }
}

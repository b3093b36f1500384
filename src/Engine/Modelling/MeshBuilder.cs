using System.Runtime.CompilerServices;

namespace HiddenHorns.Engine;

/// <summary>
/// Models a mesh from coloured solids. Solids are given in the present space, which <see cref="At"/> moves for the length
/// of a <c>using</c> block; the pens (<see cref="Material"/>, <see cref="Bone"/>, <see cref="Glow"/>, <see cref="Sides"/>)
/// are put back at the end of that block too.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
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

    public static Mesh Model(string name, Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build(name);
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

    public Mesh Build(string name) => Gather(name, _solids);

    /// <summary>Builds one mesh for each square of ground that has solids on it, so that those out of view can be skipped.</summary>
    public Mesh[] BuildInSquares(string name, float side) =>
        [.. _solids.GroupBy(solid => SquareOf(solid, side)).Select(square => Gather(name, [.. square]))];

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
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = solid.FirstVertex; i < solid.EndVertex; i++)
            (min, max) = (Vector3.Min(min, _vertices[i].Position), Vector3.Max(max, _vertices[i].Position));
        var middle = (min + max) / 2 / side;
        return (max - min).Flat().Length() > 2 * side
            ? (int.MaxValue, 0)
            : ((int)MathF.Floor(middle.X), (int)MathF.Floor(middle.Z));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Mesh Gather(string name, List<Solid> solids)
    {
        var vertices = new Vertex[solids.Sum(solid => solid.EndVertex - solid.FirstVertex)];
        var indices = new int[solids.Sum(solid => solid.EndIndex - solid.FirstIndex)];
        var (parts, vertexCount, indexCount) = (new List<MeshPart>(), 0, 0);
        foreach (var sameMaterial in solids.GroupBy(solid => solid.Material))
        {
            var start = indexCount;
            foreach (var solid in sameMaterial)
            {
                for (var i = solid.FirstIndex; i < solid.EndIndex; i++)
                    indices[indexCount++] = _indices[i] - solid.FirstVertex + vertexCount;
                _vertices.CopyTo(solid.FirstVertex, vertices, vertexCount, solid.EndVertex - solid.FirstVertex);
                vertexCount += solid.EndVertex - solid.FirstVertex;
            }
            parts.Add(new(sameMaterial.Key, start, indexCount - start));
        }
        return new(name, vertices, indices, parts);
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

    private void EndSolid()
    {
        var last = _solids.Count > 0 ? _solids[^1] : default;
        _solids.Add(new(Material, last.EndVertex, _vertices.Count, last.EndIndex, _indices.Count));
    }

    private readonly record struct Solid(
        Material Material,
        int FirstVertex,
        int EndVertex,
        int FirstIndex,
        int EndIndex
    );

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

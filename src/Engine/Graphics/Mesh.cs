using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HiddenHorns.Engine;

/// <summary>One corner of a triangle, 32 bytes, in the space of the bone that carries it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex : IEquatable<Vertex>
{
    private const int Steps = 511;

    public Vector3 Position;

    /// <summary>The normal as the GPU reads it: ten bits for each axis, from -1 to 1 in steps of 1/511, x lowest.</summary>
    public uint PackedNormal;

    /// <summary>(0, 0) is a sprite's top left.</summary>
    public Vector2 Uv;

    /// <summary>Red in the lowest byte, opacity in the highest.</summary>
    public uint Rgba;

    public byte Bone;

    /// <summary>0 takes the scene's light; 255 shines in its own colour.</summary>
    public byte Glow;

    public Vector3 Normal
    {
        readonly get => new(Axis(0), Axis(1), Axis(2));
        set => PackedNormal = Pack(value.X) | Pack(value.Y) << 10 | Pack(value.Z) << 20;
    }

    public readonly bool Equals(Vertex other) =>
        Position == other.Position
        && PackedNormal == other.PackedNormal
        && Uv == other.Uv
        && Rgba == other.Rgba
        && Bone == other.Bone
        && Glow == other.Glow;

    public override readonly bool Equals(object? other) => other is Vertex vertex && Equals(vertex);

    public override readonly int GetHashCode() => HashCode.Combine(Position, PackedNormal, Uv, Rgba, Bone, Glow);

    private readonly float Axis(int axis) => ((int)(PackedNormal << (22 - 10 * axis)) >> 22) / (float)Steps;

    private static uint Pack(float share) => (uint)(int)MathF.Round(Math.Clamp(share, -1, 1) * Steps) & 0x3FF;
}

/// <summary>A run of a mesh's indices that one material draws.</summary>
public sealed record MeshPart(Material Material, int Start, int Count)
{
    /// <summary>Runs that make up the part in order, each of triangles close together; none where it is drawn whole.</summary>
    public Cluster[] Clusters { get; init; } = [];
}

/// <summary>A run of a part's indices, and the box around the corners of its triangles.</summary>
public readonly record struct Cluster(int Start, int Count, Vector3 Min, Vector3 Max);

/// <summary>A named way to pull a mesh out of shape: how far each vertex has moved at weight 100.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);

/// <summary>
/// Indexed triangles whose corners run clockwise as seen from outside. Built once and shared. A mesh may also have a far
/// form, with fewer sides to what is round, which is drawn where it looks small: its parts follow all of the near
/// ones in the indices, in the same order and with the same clusters.
/// </summary>
public sealed class Mesh
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh(string name, Vertex[] vertices, int[] indices, List<MeshPart> parts, List<MeshPart>? farParts = null)
    {
        (Name, Vertices, Indices, Parts, FarParts) = (name, vertices, indices, parts, farParts ?? []);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public string Name { get; }
    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public List<MeshPart> Parts { get; }

    /// <summary>The parts of the far form; none where the mesh has only one.</summary>
    public List<MeshPart> FarParts { get; }

    /// <summary>How many of the indices draw the near form.</summary>
    public int NearIndices => FarParts.Count > 0 ? FarParts[0].Start : Indices.Length;
    public List<BlendShape> BlendShapes { get; } = [];

    /// <summary>The corners of the box around the vertices.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }

    /// <summary>The way that an outline pushes each vertex; where unset or zero, along its normal.</summary>
    public IReadOnlyList<Vector3>? OutlineNormals { get; set; }

    /// <summary>-1 when the mesh has no such shape.</summary>
    public int IndexOfBlendShape(string name) => BlendShapes.FindIndex(shape => shape.Name == name);

    /// <summary>Adds a blend shape from the same model built again in another form.</summary>
    public Mesh WithBlendShape(string name, Mesh form)
    {
        if (form.Vertices.Length != Vertices.Length)
            throw new ArgumentException($"The shape {name} of {Name} has other vertices than the mesh.");
        BlendShapes.Add(new(name, [.. Vertices.Zip(form.Vertices, (rest, moved) => moved.Position - rest.Position)]));
        return this;
    }
}

using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>The switches of the mesh shaders. Each pixel pays only for those that are on.</summary>
[Flags]
internal enum Shading
{
    Unlit = 0,
    Lit = 1,
    Shadowed = 2,
    Clear = 4,
    Textured = 8,
    Skinned = 16,
    Depth = 32,
    Outline = 64,
    Pane = 128,
    Scanning = 256,
}

/// <summary>Draws pieces of meshes, with shaders that are compiled when they are first needed.</summary>
internal sealed class MeshShaders(Device device)
{
    private const int MostBones = 32;

    /// <summary>The most clusters out of view that are drawn anyway, rather than spend another draw call.</summary>
    private const int LongestGap = 1;

    private readonly Dictionary<Shading, ShaderProgram> _programs = [];
    private readonly Matrix4x4[] _bones = new Matrix4x4[MostBones];

    /// <summary>From the posed piece's own space to the clip space of the view that it is drawn in.</summary>
    private Matrix4x4 _toClip;

    /// <summary>Readies a piece's pose. The caller sets the rest on the shader and then draws the piece.</summary>
    public ShaderProgram Pose(in Piece piece, Shading shading, in Matrix4x4 toClip)
    {
        var renderer = piece.Renderer;
        var bones = Math.Min(renderer.Bones.Count, MostBones);
        var shader = Program(bones > 0 ? shading | Shading.Skinned : shading).Use();
        for (var i = 0; i < bones; i++)
            _bones[i] = renderer.Bones[i].WorldMatrix;
        if (bones == 0)
            _bones[0] = renderer.Object.WorldMatrix;
        shader.Set(bones > 0 ? "bones" : "toWorld", _bones.AsSpan(0, Math.Max(1, bones)));
        shader.Set("toClip", toClip);
        _toClip = _bones[0] * toClip;

        var isMirrored = _bones[0].GetDeterminant() < 0;
        device.Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return shader;
    }

    public void Draw(in Piece piece) => Draw(piece.Renderer.Mesh, piece.Slot, piece.Renderer.BlendWeights);

    public void DrawShadow(in Piece piece, in Matrix4x4 toClip)
    {
        Pose(piece, Shading.Depth, toClip);
        if (piece.Renderer.Bones.Count > 0)
            Draw(device.Silhouettes[piece.Renderer.Mesh], piece.Slot, weights: []);
        else
            Draw(piece);
    }

    private void Draw(Mesh mesh, int slot, ReadOnlySpan<float> weights)
    {
        device.Meshes[mesh].Bind(weights);
        if (slot >= mesh.Parts.Count)
            device.DrawTriangles(0, mesh.Indices.Length);
        else if (mesh.Parts[slot] is { Clusters: [_, _, ..] clusters })
            DrawInView(clusters);
        else
            device.DrawTriangles(mesh.Parts[slot].Start, mesh.Parts[slot].Count);
    }

    /// <summary>Draws the clusters that may show, each run of them in one call. Hidden ones in short gaps go along.</summary>
    private void DrawInView(Cluster[] clusters)
    {
        var (start, end, gap) = (clusters[0].Start, clusters[0].Start, 0);
        foreach (var cluster in clusters)
        {
            if (!Bounds.Between(cluster.Min, cluster.Max).MayShowIn(_toClip))
            {
                gap++;
                continue;
            }
            if (gap > LongestGap && end > start)
            {
                device.DrawTriangles(start, end - start);
                start = cluster.Start;
            }
            else if (end == start)
                start = cluster.Start;
            (end, gap) = (cluster.Start + cluster.Count, 0);
        }
        if (end > start)
            device.DrawTriangles(start, end - start);
    }

    private ShaderProgram Program(Shading shading) =>
        _programs.TryGetValue(shading, out var known) ? known : _programs[shading] = Compile(shading);

    private ShaderProgram Compile(Shading shading)
    {
        var fragment =
            shading.HasFlag(Shading.Lit) ? "Toon"
            : shading.HasFlag(Shading.Pane) ? "Pane"
            : shading.HasFlag(Shading.Depth) ? "Depth"
            : "Picture";
        return new(device.Gl, "Mesh", fragment, shading.ToString().ToUpperInvariant().Split(", "));
    }
}

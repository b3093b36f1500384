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

    /// <summary>How many pixels from its middle to its corners a mesh may reach on screen and still be drawn in its far form.</summary>
    private const float FarFormBelowPixels = 120;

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

    /// <summary>Draws a piece in its near form: into a shadow, a window or an outline.</summary>
    public void Draw(in Piece piece) => Draw(piece.Renderer.Mesh, piece.Slot, piece.Renderer.BlendWeights, 0, false);

    /// <summary>Draws a piece as the eye sees it: whatever looks small there, in its far form.</summary>
    public void Draw(in Piece piece, in View view)
    {
        var smallBelow = FarFormBelowPixels * view.PixelSpan;
        // A figure's bounds hold it in any pose, so its own size, as modelled, says better how big it looks.
        var mesh = piece.Renderer.Mesh;
        var reach = Vector3.Distance(mesh.Min, mesh.Max) / 2 * LongestAxis(_bones[0]);
        var isSmall = MathF.Min(reach, piece.Bounds.Radius) < piece.Depth * smallBelow;
        Draw(mesh, piece.Slot, piece.Renderer.BlendWeights, smallBelow, isSmall);
    }

    public void DrawShadow(in Piece piece, in Matrix4x4 toClip)
    {
        Pose(piece, Shading.Depth, toClip);
        if (piece.Renderer.Bones.Count > 0)
            Draw(device.Silhouettes[piece.Renderer.Mesh], piece.Slot, weights: [], 0, false);
        else
            Draw(piece);
    }

    /// <param name="smallBelow">The far form is drawn where a cluster reaches less than this far for each metre ahead.</param>
    /// <param name="isSmall">Whether the whole piece looks small, so that a part without clusters is drawn in its far form.</param>
    private void Draw(Mesh mesh, int slot, ReadOnlySpan<float> weights, float smallBelow, bool isSmall)
    {
        device.Meshes[mesh].Bind(weights);
        var hasFarForm = slot < mesh.FarParts.Count;
        if (slot >= mesh.Parts.Count)
            device.DrawTriangles(0, mesh.NearIndices);
        else if (mesh.Parts[slot] is { Clusters: [_, _, ..] clusters })
            DrawInView(clusters, hasFarForm ? mesh.FarParts[slot].Clusters : [], smallBelow);
        else if (hasFarForm && isSmall)
            device.DrawTriangles(mesh.FarParts[slot].Start, mesh.FarParts[slot].Count);
        else
            device.DrawTriangles(mesh.Parts[slot].Start, mesh.Parts[slot].Count);
    }

    /// <summary>
    /// Draws the clusters that may show, each run of them in one form in one call. Hidden ones in short gaps go along.
    /// </summary>
    private void DrawInView(Cluster[] near, Cluster[] far, float smallBelow)
    {
        var (start, end, gap, isRunFar) = (0, 0, 0, false);
        for (var i = 0; i < near.Length; i++)
        {
            var box = Bounds.Between(near[i].Min, near[i].Max);
            if (!box.MayShowIn(_toClip))
            {
                gap++;
                continue;
            }
            // In the eye's clip space, w is the depth.
            var isFar =
                far.Length > 0 && box.Radius < Vector4.Transform(new Vector4(box.Centre, 1), _toClip).W * smallBelow;
            var cluster = isFar ? far[i] : near[i];
            if (end > start && (gap > LongestGap || isFar != isRunFar))
            {
                device.DrawTriangles(start, end - start);
                start = end;
            }
            if (end == start)
                (start, isRunFar) = (cluster.Start, isFar);
            (end, gap) = (cluster.Start + cluster.Count, 0);
        }
        if (end > start)
            device.DrawTriangles(start, end - start);
    }

    private static float LongestAxis(in Matrix4x4 matrix) =>
        MathF.Max(
            matrix.X.AsVector3().Length(),
            MathF.Max(matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length())
        );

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

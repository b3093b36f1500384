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

    /// <summary>
    /// How many pixels from its middle to its corners a mesh may reach on screen, or texels in a shadow, and still be drawn
    /// in its far form.
    /// </summary>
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

    /// <summary>Draws a piece in its near form: into a window or an outline.</summary>
    public void Draw(in Piece piece) => Draw(piece.Renderer.Mesh, piece.Slot, piece.Renderer.BlendWeights, 0, false);

    /// <summary>Draws a piece as the eye sees it: whatever looks small there, in its far form.</summary>
    /// <param name="sights">What is known of whether each of its clusters shows; those known to be hidden are skipped.</param>
    public void Draw(in Piece piece, in View view, ReadOnlySpan<Sight> sights = default)
    {
        var mesh = piece.Renderer.Mesh;
        if (piece.Slot < mesh.Parts.Count && mesh.Parts[piece.Slot].Material.Surface == Surface.Ink)
        {
            Matrix4x4.Invert(_bones[0], out var toMesh);
            device.DrawTriangles(0, device.Meshes[mesh].BindRim(Vector3.Transform(view.Eye, toMesh)));
            return;
        }
        var smallBelow = FarFormBelowPixels * view.PixelSpan;
        // A figure's bounds hold it in any pose, so its own size, as modelled, says better how big it looks.
        var isSmall = MathF.Min(ModelledReach(mesh), piece.Bounds.Radius) < piece.Depth * smallBelow;
        Draw(mesh, piece.Slot, piece.Renderer.BlendWeights, smallBelow, isSmall, sights);
    }

    /// <summary>Draws one cluster of a posed piece as the eye sees it, or the whole of a piece that has none.</summary>
    public void DrawUnit(in Piece piece, in View view, int unit)
    {
        var mesh = piece.Renderer.Mesh;
        if (ClustersOf(mesh, piece.Slot) is not { } near)
        {
            Draw(piece, view);
            return;
        }
        device.Meshes[mesh].Bind(piece.Renderer.BlendWeights);
        var (far, smallBelow) = (FarClustersOf(mesh, piece.Slot), FarFormBelowPixels * view.PixelSpan);
        if (IsInView(near, far, unit, smallBelow, out var form, out _))
            device.DrawTriangles(form.Start, form.Count);
    }

    /// <summary>
    /// Draws a piece into a shadow: a figure as its silhouette, and whatever looks small in the shadow in its far form.
    /// </summary>
    /// <param name="texelSpan">How wide a texel of the shadow is.</param>
    public void DrawShadow(in Piece piece, in Matrix4x4 toClip, float texelSpan)
    {
        Pose(piece, Shading.Depth, toClip);
        var mesh = piece.Renderer.Mesh;
        if (piece.Renderer.Bones.Count > 0)
        {
            Draw(device.Silhouettes[mesh], piece.Slot, weights: [], 0, false);
            return;
        }
        // The sun's view shrinks nothing with distance: its w is always 1.
        var smallBelow = FarFormBelowPixels * texelSpan;
        Draw(mesh, piece.Slot, piece.Renderer.BlendWeights, smallBelow, ModelledReach(mesh) < smallBelow);
    }

    /// <summary>The clusters of a part of a mesh that is drawn cluster by cluster, or null.</summary>
    public static Cluster[]? ClustersOf(Mesh mesh, int slot) =>
        slot < mesh.Parts.Count && mesh.Parts[slot].Clusters is [_, _, ..] clusters ? clusters : null;

    private static Cluster[] FarClustersOf(Mesh mesh, int slot) =>
        slot < mesh.FarParts.Count ? mesh.FarParts[slot].Clusters : [];

    /// <param name="smallBelow">The far form is drawn where a cluster reaches less than this far for each metre ahead.</param>
    /// <param name="isSmall">Whether the whole piece looks small, so that a part without clusters is drawn in its far form.</param>
    private void Draw(
        Mesh mesh,
        int slot,
        ReadOnlySpan<float> weights,
        float smallBelow,
        bool isSmall,
        ReadOnlySpan<Sight> sights = default
    )
    {
        device.Meshes[mesh].Bind(weights);
        var hasFarForm = slot < mesh.FarParts.Count;
        if (slot >= mesh.Parts.Count)
            device.DrawTriangles(0, mesh.NearIndices);
        else if (ClustersOf(mesh, slot) is { } clusters)
            DrawInView(clusters, FarClustersOf(mesh, slot), smallBelow, sights);
        else if (hasFarForm && isSmall)
            device.DrawTriangles(mesh.FarParts[slot].Start, mesh.FarParts[slot].Count);
        else
            device.DrawTriangles(mesh.Parts[slot].Start, mesh.Parts[slot].Count);
    }

    /// <summary>
    /// Draws the clusters that may show, each run of them in one form in one call. Hidden ones in short gaps go along.
    /// </summary>
    private void DrawInView(Cluster[] near, Cluster[] far, float smallBelow, ReadOnlySpan<Sight> sights)
    {
        var (start, end, gap, isRunFar) = (0, 0, 0, false);
        for (var i = 0; i < near.Length; i++)
        {
            if (
                (i < sights.Length && sights[i] == Sight.Hidden)
                || !IsInView(near, far, i, smallBelow, out var cluster, out var isFar)
            )
            {
                gap++;
                continue;
            }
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

    /// <summary>Whether a cluster may show in the view that the piece is posed for, and the form in which it is drawn there.</summary>
    private bool IsInView(Cluster[] near, Cluster[] far, int i, float smallBelow, out Cluster form, out bool isFar)
    {
        var box = Bounds.Between(near[i].Min, near[i].Max);
        (form, isFar) = (near[i], false);
        if (!box.MayShowIn(_toClip))
            return false;
        // In the eye's clip space, w is the depth.
        isFar = far.Length > 0 && box.Radius < Vector4.Transform(new Vector4(box.Centre, 1), _toClip).W * smallBelow;
        if (isFar)
            form = far[i];
        return true;
    }

    /// <summary>How far the mesh reaches from its middle as it is modelled, at the scale that it is posed at.</summary>
    private float ModelledReach(Mesh mesh) => Vector3.Distance(mesh.Min, mesh.Max) / 2 * LongestAxis(_bones[0]);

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

using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>A mesh's buffers on the GPU.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly float[] _weights;
    private readonly Vertex[] _blended;
    private readonly InkRim? _rim;
    private readonly uint _rimIndices;
    private uint _outlineNormals;
    private bool _isRimBound;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh, _weights) = (gl, mesh, new float[mesh.BlendShapes.Count]);
        // Made now, with the mesh, rather than when a face first pulls a grimace in mid-scan.
        _blended = mesh.BlendShapes.Count > 0 ? new Vertex[mesh.Vertices.Length] : [];
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.Upload<int>(BufferTargetARB.ElementArrayBuffer, _indices, mesh.Indices);
        gl.Upload<Vertex>(BufferTargetARB.ArrayBuffer, _vertices, mesh.Vertices);
        gl.Attribute<Vertex>(0, nameof(Vertex.Position), 3);
        gl.Attribute<Vertex>(1, nameof(Vertex.PackedNormal), 4, VertexAttribPointerType.Int2101010Rev);
        gl.Attribute<Vertex>(2, nameof(Vertex.Uv), 2);
        gl.Attribute<Vertex>(3, nameof(Vertex.Rgba), 4, VertexAttribPointerType.UnsignedByte);
        gl.Attribute<Vertex>(4, nameof(Vertex.Bone), 2, VertexAttribPointerType.UnsignedByte);
        if (mesh.Parts.Find(part => part.Material.Surface == Surface.Ink) is { } ink)
            (_rim, _rimIndices) = (new(mesh, ink), gl.GenBuffer());
    }

    /// <summary>Makes the mesh the one that is drawn next, pulled into shape by those blend weights.</summary>
    public void Bind(ReadOnlySpan<float> weights)
    {
        _gl.BindVertexArray(_layout);
        if (_isRimBound)
        {
            _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
            _isRimBound = false;
        }
        if (!weights.SequenceEqual(_weights))
            Blend(weights);
    }

    /// <summary>
    /// Makes the faces of the mesh's ink outline that may show from an eye, in the mesh's own space, the ones drawn next.
    /// </summary>
    /// <returns>How many indices they take, drawn from the first.</returns>
    public int BindRim(Vector3 eye)
    {
        var picked = _rim!.Pick(eye);
        _gl.BindVertexArray(_layout);
        // A new store each time, so that the renderer may still read the last one.
        _gl.Upload(BufferTargetARB.ElementArrayBuffer, _rimIndices, picked, BufferUsageARB.StreamDraw);
        _isRimBound = true;
        return picked.Length;
    }

    /// <summary>Adds what the outline shader reads to the mesh.</summary>
    public void PrepareOutline()
    {
        if (_outlineNormals != 0)
            return;
        _outlineNormals = _gl.GenBuffer();
        _gl.BindVertexArray(_layout);
        Vector3[] normals = [.. _mesh.OutlineNormals ?? new Vector3[_mesh.Vertices.Length]];
        _gl.Upload<Vector3>(BufferTargetARB.ArrayBuffer, _outlineNormals, normals);
        _gl.Attribute<Vector3>(5, nameof(Vector3.X), 3);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        foreach (var buffer in (ReadOnlySpan<uint>)[_vertices, _indices, _outlineNormals, _rimIndices])
            _gl.DeleteBuffer(buffer);
    }

    private void Blend(ReadOnlySpan<float> weights)
    {
        weights.CopyTo(_weights);
        _mesh.Vertices.CopyTo(_blended, 0);
        for (var shape = 0; shape < weights.Length; shape++)
        {
            var (offsets, share) = (_mesh.BlendShapes[shape].Offsets, weights[shape] / 100);
            for (var i = 0; share != 0 && i < offsets.Length; i++)
                _blended[i].Position += offsets[i] * share;
        }
        _gl.Upload<Vertex>(BufferTargetARB.ArrayBuffer, _vertices, _blended, BufferUsageARB.StreamDraw);
    }
}

/*
 * Gathers quads in an array and sends them as indexed triangles, in the order added, so that
 * blending comes out as the caller arranged it. Begin sets the shader and matrix, Add queues a
 * quad, and Flush draws what is queued. The caller must end with Flush, and must not switch shader
 * or blending before it, because Flush binds only the texture and the layout.
 */
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>One corner of a quad. Its colour is premultiplied.</summary>
internal struct Corner(Vector3 position, Vector2 uv, Colour colour)
{
    /// <summary>
    /// The corners are uploaded as they lie in memory, so these types must agree with the 3, 2 and
    /// 4 components that QuadBatch declares.
    /// </summary>
    public Vector3 Position = position;
    public Vector2 Uv = uv;
    public Colour Colour = colour;
}

/// <summary>Collects unlit quads, and draws each run that shares a texture in one call.</summary>
internal sealed class QuadBatch
{
    private const int Capacity = 1024;

    private readonly Device _device;
    private readonly ShaderProgram _shader;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly Corner[] _corners = new Corner[4 * Capacity];
    private int _quads;
    private GpuTexture? _texture;

    public QuadBatch(Device device)
    {
        var gl = device.Gl;
        (_device, _shader, _layout, _buffer) = (
            device,
            new(gl, "Quad", "Picture", "TEXTURED"),
            gl.GenVertexArray(),
            gl.GenBuffer()
        );
        int[] pattern = [0, 1, 2, 0, 2, 3];
        // Each quad is two triangles that share the diagonal from its first corner to its third:
        // quad 1 takes 4, 5, 6 and 4, 6, 7.
        int[] indices = [.. Enumerable.Range(0, Capacity).SelectMany(quad => pattern.Select(i => 4 * quad + i))];
        gl.BindVertexArray(_layout);
        // The layout remembers its index buffer, so it must be bound before this, and Flush need
        // not bind the indices again.
        gl.Upload<int>(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer(), indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.Attribute<Corner>(0, nameof(Corner.Position), 3);
        gl.Attribute<Corner>(1, nameof(Corner.Uv), 2);
        gl.Attribute<Corner>(2, nameof(Corner.Colour), 4);
    }

    public void Begin(in Matrix4x4 toClip)
    {
        // Without culling, corners may run either way round. It is left off afterwards.
        _device.Gl.Disable(EnableCap.CullFace);
        _shader.Use().Set("toClip", toClip);
    }

    /// <summary>Adds a quad by its corners, in order around it.</summary>
    public void Add(GpuTexture texture, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        // Sends the queued quads while their own texture is still the current one, or when the
        // array has no room for four more corners.
        if (texture != _texture || _quads == Capacity)
            Flush();
        _texture = texture;
        var first = 4 * _quads++;
        (_corners[first], _corners[first + 1], _corners[first + 2], _corners[first + 3]) = (a, b, c, d);
    }

    public void Flush()
    {
        // Also covers a flush before the first Add, when there is no texture yet.
        if (_quads == 0)
            return;
        _texture!.Bind();
        _device.Gl.BindVertexArray(_layout);
        _device.Gl.Upload<Corner>(
            BufferTargetARB.ArrayBuffer,
            _buffer,
            _corners.AsSpan(0, 4 * _quads),
            BufferUsageARB.StreamDraw
        );
        _device.DrawTriangles(0, 6 * _quads);
        _quads = 0;
    }
}

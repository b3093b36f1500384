using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>Fills vertex buffers and describes what they hold.</summary>
internal static unsafe class Buffers
{
    public static void Upload<T>(
        this GL gl,
        BufferTargetARB target,
        uint buffer,
        ReadOnlySpan<T> items,
        BufferUsageARB usage = BufferUsageARB.StaticDraw
    )
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        fixed (T* first = items)
            gl.BufferData(target, (nuint)(items.Length * sizeof(T)), first, usage);
    }

    /// <summary>Feeds a shader input from the bound buffer, from a field of its vertices on. Bytes arrive as 0 to 1.</summary>
    public static void Attribute<TVertex>(
        this GL gl,
        uint location,
        string field,
        int count,
        VertexAttribPointerType type = VertexAttribPointerType.Float
    )
        where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location,
            count,
            type,
            normalized: true,
            (uint)sizeof(TVertex),
            (void*)Marshal.OffsetOf<TVertex>(field)
        );
    }
}

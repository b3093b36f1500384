using System.Drawing;
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>The GPU as the painters share it: what it holds, where it draws, and what the frame has cost so far.</summary>
internal sealed unsafe class Device(GL gl)
{
    private const int Second = 60;

    /// <summary>Sending a frame in parts lets a software renderer fill one part while it places the corners of the next.</summary>
    private const int TrianglesSentTogether = 8000;

    /// <summary>The first part of a picture goes sooner, so that the renderer has something to fill once it has cleared.</summary>
    private const int TrianglesSentFirst = 2000;

    private uint _framebuffer;
    private int _drawCalls;
    private int _triangles;
    private int _unsent;
    private int _sendAt;

    public GL Gl => gl;
    public Viewport Area { get; private set; }
    public Cache<Mesh, GpuMesh> Meshes { get; } = new(10 * Second, mesh => new(gl, mesh));
    public Cache<Mesh, Mesh> Silhouettes { get; } = new(10 * Second, Silhouette.Of);
    public Cache<Sprite, GpuTexture> Textures { get; } = new(30 * Second, sprite => new(gl, sprite));
    public Cache<LabelLook, GpuTexture> Labels { get; } = new(2 * Second, look => new(gl, look.ToSprite()));

    /// <summary>By the look of a label with its text left out.</summary>
    public Cache<LabelLook, Numerals> Numerals { get; } = new(2 * Second, look => look.ToNumerals());

    /// <summary>A sprite as finely as a surface or an effect in the scene needs it.</summary>
    public GpuTexture SceneTexture(Sprite sprite) => Textures[sprite].AsFineAs(MathF.Max(1, Area.Density));

    /// <summary>
    /// Loads what deleting takes, which is loaded on first use and would otherwise allocate in the first sweep, in
    /// mid-scan. Name 0 is ignored.
    /// </summary>
    public void ReadyToDelete()
    {
        gl.DeleteBuffer(0);
        gl.DeleteVertexArray(0);
        gl.DeleteTexture(0);
    }

    /// <summary>Begins a frame's count of draw calls and triangles, for a picture of that size.</summary>
    public void BeginFrame(Viewport area) =>
        (Area, _drawCalls, _triangles, _unsent, _sendAt) = (area, 0, 0, 0, TrianglesSentTogether);

    /// <summary>Clears the picture that the frame is drawn on, and aims at it.</summary>
    public void Clear(uint framebuffer, Colour background)
    {
        _framebuffer = framebuffer;
        AimAtGameArea();
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        // Sent at once, so that a software renderer clears while the first part is set up.
        gl.Flush();
        (_unsent, _sendAt) = (0, TrianglesSentFirst);
    }

    public FrameStatistics EndFrame()
    {
        Meshes.EndFrame();
        Silhouettes.EndFrame();
        Textures.EndFrame();
        Labels.EndFrame();
        Numerals.EndFrame();
        return new(_drawCalls, _triangles, Meshes.Count + Textures.Count + Labels.Count);
    }

    /// <summary>Paints what lies around the game area.</summary>
    public void DrawBars(Colour colour)
    {
        if (Area is { X: 0, Y: 0 })
            return;
        var (x, y, width, height) = Area;
        gl.ClearColor(colour.R, colour.G, colour.B, 1);
        foreach (var side in (ReadOnlySpan<int>)[0, 1])
        {
            // The far bar can be a pixel wider than the near one.
            KeepTo(
                x > 0
                    ? new(side * (x + width), 0, x + side, height)
                    : new Rectangle(0, side * (y + height), width, y + side)
            );
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        KeepTo(null);
    }

    /// <summary>Keeps what comes next to some pixels of the picture, or lets it reach all of them again.</summary>
    public void KeepTo(Rectangle? pixels)
    {
        Switch(EnableCap.ScissorTest, pixels is not null);
        if (pixels is { } kept)
            gl.Scissor(kept.X, kept.Y, (uint)kept.Width, (uint)kept.Height);
    }

    public void AimAtGameArea()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(Area.X, Area.Y, (uint)Area.Width, (uint)Area.Height);
    }

    public void ClearDepth()
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>What comes next replaces whatever lies behind it.</summary>
    public void DrawOpaque() => Set(DepthFunction.Lequal, writesDepth: true, blends: false);

    /// <summary>What comes next replaces whatever lies behind it, and its depth too, however near that was.</summary>
    public void DrawOver() => Set(DepthFunction.Always, writesDepth: true, blends: false);

    /// <summary>What comes next is premultiplied, and is laid over whatever lies behind it.</summary>
    public void DrawSeeThrough(DepthFunction test = DepthFunction.Lequal) =>
        Set(test, writesDepth: false, blends: true);

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>What comes next is drawn only where the stencil passes a test, and may change it there.</summary>
    public void Stencil(StencilFunction test, int mark, StencilOp whereDrawn = StencilOp.Keep)
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(test, mark, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, whereDrawn);
    }

    /// <summary>Draws one triangle over the whole of the picture aimed at, which a scissor can keep to a part of it.</summary>
    public void DrawCovering()
    {
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _drawCalls++;
        _triangles++;
    }

    public void DrawTriangles(int firstIndex, int indices)
    {
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)indices,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
        _drawCalls++;
        _triangles += indices / 3;
        if ((_unsent += indices / 3) < _sendAt)
            return;
        (_unsent, _sendAt) = (0, TrianglesSentTogether);
        gl.Flush();
    }

    private void Set(DepthFunction test, bool writesDepth, bool blends)
    {
        // Depth is written only while it is tested, if only by a test that always passes.
        Switch(EnableCap.DepthTest, test != DepthFunction.Always || writesDepth);
        gl.DepthFunc(test);
        gl.DepthMask(writesDepth);
        Switch(EnableCap.Blend, blends);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}

/*
 * Gives a framebuffer to draw on and reads the result back as a bitmap. Drawing goes to the
 * multisampled Framebuffer, whose samples ReadPixels cannot read, so Read first blits the colour
 * to a second framebuffer with one sample a pixel and takes the rows from there. Only the size of
 * Area counts here, and the picture starts at 0, 0. Read leaves the second framebuffer bound, so
 * bind Framebuffer again before drawing more.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace HiddenHorns.Desktop;

/// <summary>A multisampled picture to draw on in place of a window.</summary>
internal sealed unsafe class Offscreen : IDisposable
{
    private readonly GL _gl;
    private readonly uint _resolved;
    /// <summary>
    /// Every renderbuffer that Attach makes, kept so that Dispose can delete them: deleting a
    /// framebuffer does not delete what is attached to it.
    /// </summary>
    private readonly List<uint> _planes = [];

    public Offscreen(GL gl, Viewport area)
    {
        (_gl, Area, Framebuffer, _resolved) = (gl, area, gl.GenFramebuffer(), gl.GenFramebuffer());
        Attach(Framebuffer, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, GlWindow.Samples);
        Attach(
            Framebuffer,
            FramebufferAttachment.DepthStencilAttachment,
            InternalFormat.Depth24Stencil8,
            GlWindow.Samples
        );
        // No depth is needed here, since only colour is resolved. Zero samples gives plain
        // storage.
        Attach(_resolved, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples: 0);
    }

    public Viewport Area { get; }
    public uint Framebuffer { get; }

    public SKBitmap Read()
    {
        var (width, height) = (Area.Width, Area.Height);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        // Blitting from many samples to one resolves them, which needs rectangles of equal size.
        _gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);

        // This format ignores the fourth byte, so whatever alpha blending left in the picture does
        // not show.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        // OpenGL counts rows from the bottom and the bitmap from the top, so each row is read by
        // itself: with a height of 600, row 0 comes from 599 and row 599 from 0.
        for (var row = 0; row < height; row++)
            _gl.ReadPixels(
                0,
                height - 1 - row,
                (uint)width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row)
            );
        return bitmap;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([Framebuffer, _resolved]);
        _planes.ForEach(_gl.DeleteRenderbuffer);
    }

    private void Attach(uint framebuffer, FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        _planes.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(target, _planes[^1]);
        _gl.RenderbufferStorageMultisample(target, samples, format, (uint)Area.Width, (uint)Area.Height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, _planes[^1]);
    }
}

/*
 * Holds colour, depth and stencil of one viewport's area in renderbuffers of its own, to be
 * blitted in and out. CopyFrom fills it and CopyTo lays it back in the same place, so CopyTo is of
 * use only after a CopyFrom that returned true. Both leave other framebuffers bound than they
 * found: after CopyFrom drawing would land on the kept copy, so a caller must bind its own target
 * again.
 */
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>A copy of the game area as some framebuffer holds it, depths and all, to start later frames from.</summary>
internal sealed class KeptPicture : IDisposable
{
    private const ClearBufferMask Everything =
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint[] _planes;

    /// <param name="samples">As many as the framebuffer that it copies has: only then may the two be copied whole.</param>
    public KeptPicture(GL gl, Viewport area, int samples)
    {
        (_gl, Area, Samples, _framebuffer) = (gl, area, samples, gl.GenFramebuffer());
        _planes = [gl.GenRenderbuffer(), gl.GenRenderbuffer()];
        // Attach works on whichever framebuffer is bound, so this one is bound first.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Attach(_planes[0], FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        // Depth and stencil share one renderbuffer. OpenGL refuses to blit them between differing
        // formats, so this must match the framebuffers copied.
        Attach(_planes[1], FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
    }

    public Viewport Area { get; }
    public int Samples { get; }

    /// <summary>Returns false where the driver cannot copy between the two.</summary>
    public bool CopyFrom(uint framebuffer)
    {
        // Takes away an error recorded earlier, which would otherwise be read below as a failed
        // copy.
        _gl.GetError();
        // The copy starts at its own corner: an area at X 160 that is 1600 wide is read from 160
        // to 1760 and written from 0 to 1600.
        Copy(framebuffer, Area, _framebuffer, Area with { X = 0, Y = 0 });
        return _gl.GetError() == GLEnum.NoError;
    }

    public void CopyTo(uint framebuffer) => Copy(_framebuffer, Area with { X = 0, Y = 0 }, framebuffer, Area);

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteRenderbuffers(_planes);
    }

    private void Attach(uint plane, FramebufferAttachment attachment, InternalFormat format)
    {
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, plane);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)Samples,
            format,
            (uint)Area.Width,
            (uint)Area.Height
        );
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, plane);
    }

    private void Copy(uint source, Viewport from, uint target, Viewport to)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        // Both rectangles have the same size, as multisampled blits need, and Nearest is the only
        // filter allowed when depth or stencil is copied.
        _gl.BlitFramebuffer(
            from.X,
            from.Y,
            from.X + from.Width,
            from.Y + from.Height,
            to.X,
            to.Y,
            to.X + to.Width,
            to.Y + to.Height,
            Everything,
            BlitFramebufferFilter.Nearest
        );
    }
}

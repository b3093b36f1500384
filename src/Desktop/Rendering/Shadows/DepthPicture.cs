using System.Drawing;
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>A square of depths that can be drawn on, and that shaders can compare with.</summary>
internal sealed unsafe class DepthPicture
{
    public const int TextureSlot = 1;

    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly int _size;
    private readonly uint _texture;
    private readonly uint _framebuffer;

    public DepthPicture(GL gl, int size)
    {
        (_gl, _size, _texture, _framebuffer) = (gl, size, gl.GenTexture(), gl.GenFramebuffer());
        gl.BindTexture(Target, _texture);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.DepthComponent16,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            Target,
            _texture,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Rectangle Whole => new(0, 0, _size, _size);

    /// <summary>Draws on all but the outermost texels. They stay empty, so whatever lies beyond the picture is lit.</summary>
    public void AimAt()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(1, 1, (uint)_size - 2, (uint)_size - 2);
    }

    /// <summary>Draws on all of the picture.</summary>
    public void AimAtWhole()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_size, (uint)_size);
    }

    /// <summary>From the clip space that was drawn to the coordinates that are looked up.</summary>
    public Matrix4x4 ClipToTexture =>
        Matrix4x4.CreateScale(0.5f - 1f / _size, 0.5f - 1f / _size, 0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    /// <summary>The texels that a box in clip space may touch.</summary>
    public Rectangle TexelsOf(in Bounds box)
    {
        var (centre, reach) = box.Under(ClipToTexture * _size);
        var texels = Rectangle.Round(new(centre.X - reach.X, centre.Y - reach.Y, 2 * reach.X, 2 * reach.Y));
        return Rectangle.Intersect(Rectangle.Inflate(texels, 2, 2), Whole);
    }

    public void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + TextureSlot);
        _gl.BindTexture(Target, _texture);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }
}

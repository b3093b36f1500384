/*
 * Keeps one sprite as a mipmapped texture, rasterised in memory and uploaded at a scale that its
 * callers ask for. The texture's name is made with the object, but it holds no picture until
 * AsFineAs first calls Paint, so that call must come before Bind. Later calls repaint under the
 * same name, and only to a finer scale.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>A sprite on the GPU. It is painted when first drawn, and again whenever it is needed finer.</summary>
internal sealed unsafe class GpuTexture(GL gl, Sprite sprite) : IDisposable
{
    private const float LongestSide = 2048;
    private const float ToleratedStretch = 1.15f;
    private const float MipmapSharpening = -0.4f;

    private readonly uint _handle = gl.GenTexture();
    private float _scale;

    public Sprite Sprite => sprite;
    public bool IsOpaque { get; private set; }

    /// <summary>Sees to it that the picture has about that many pixels for each unit of the sprite, or more.</summary>
    public GpuTexture AsFineAs(float scale)
    {
        // Keeps the longest side to 2048 pixels: a sprite of 100 by 50 units gets at most 20.48
        // pixels a unit.
        var finest = LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        // A picture painted at 2 serves requests up to 2.3, so 2.2 keeps it and 2.4 repaints. The
        // limit is applied before comparing, or a sprite at its finest would be repainted at each
        // larger request.
        if (_scale == 0 || MathF.Min(scale, finest) > _scale * ToleratedStretch)
            Paint(MathF.Min(scale, finest));
        return this;
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Dispose() => gl.DeleteTexture(_handle);

    private void Paint(float scale)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        _scale = scale;
        using var bitmap = sprite.Rasterise(scale);
        // Alpha is the top byte of each pixel read as a number, so a value up to 0xFEFFFFFF has an
        // alpha below 255, and one such pixel is enough to make the sprite not opaque.
        IsOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFF);

        Bind();
        gl.TexImage2D(
            target,
            0,
            InternalFormat.Rgba8,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        gl.GenerateMipmap(target);
        var wrap = (int)(sprite.Tiles ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        // The filter picks a single level, so this bias puts off the step from level 0 to level 1
        // from a level of detail of 0.5 to 0.9.
        gl.TexParameter(target, TextureParameterName.TextureLodBias, MipmapSharpening);
    }
}

using System.Drawing;
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>
/// Copies depths from one picture to another of the same size by drawing them. The copy takes its turn among the draws
/// that the renderer has yet to do, where a copy made on the drawing thread would first wait for the renderer to finish
/// all of them.
/// </summary>
internal sealed class DepthCopier
{
    private readonly Device _device;
    private readonly ShaderProgram _shader;

    /// <summary>Reads depths as they are, for a picture that the shadows compare with.</summary>
    private readonly uint _sampler;

    /// <summary>The triangle that is drawn has no corners to read, but a draw needs some array of them bound.</summary>
    private readonly uint _noCorners;

    public DepthCopier(Device device)
    {
        var gl = device.Gl;
        (_device, _shader, _sampler, _noCorners) = (
            device,
            new(gl, "Cover", "CopyDepth"),
            gl.GenSampler(),
            gl.GenVertexArray()
        );
        gl.SamplerParameter(_sampler, SamplerParameterI.CompareMode, (int)TextureCompareMode.None);
        gl.SamplerParameter(_sampler, SamplerParameterI.MinFilter, (int)TextureMinFilter.Nearest);
        gl.SamplerParameter(_sampler, SamplerParameterI.MagFilter, (int)TextureMagFilter.Nearest);
        _shader.Use().Set("depths", DepthPicture.TextureSlot);
    }

    public void Copy(DepthPicture from, DepthPicture to, ReadOnlySpan<Rectangle> parts)
    {
        if (parts.IsEmpty)
            return;
        var gl = _device.Gl;
        to.AimAtWhole();
        from.Bind();
        gl.BindSampler(DepthPicture.TextureSlot, _sampler);
        _shader.Use();
        gl.BindVertexArray(_noCorners);
        _device.DrawOver();
        gl.Disable(EnableCap.CullFace);
        foreach (var part in parts)
        {
            _device.KeepTo(part);
            _device.DrawCovering();
        }
        _device.KeepTo(null);
        gl.BindSampler(DepthPicture.TextureSlot, 0);
    }
}

/*
 * Draws the depth of the stage's casters, seen along the sun's rays, into a square texture that
 * shaders compare with to find shadow. The constructor makes the texture and its framebuffer once
 * and leaves the texture bound to a unit of its own. Draw aims the sun's box and fills the
 * picture; Apply hands a shader the matrix and texel size which that left behind, so Draw must
 * come first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>The depth of everything near the camera as the sun sees it.</summary>
internal sealed unsafe class ShadowMap
{
    private const int Size = 1024;
    private const int TextureUnit = 1;
    private const float SettingRadius = 18;
    private const float WidestRadius = 48;
    private const float DepthReach = 70;

    /// <summary>
    /// Takes clip coordinates from -1..1 to the 0..1 of a texture lookup: -1 becomes 0, and 1 stays
    /// 1.
    /// </summary>
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    private readonly Device _device;
    private readonly MeshShaders _shaders;
    private readonly uint _framebuffer;
    private Matrix4x4 _toClip;
    private float _texel;

    public ShadowMap(Device device, MeshShaders shaders)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        var gl = device.Gl;
        (_device, _shaders, _framebuffer) = (device, shaders, gl.GenFramebuffer());
        var texture = gl.GenTexture();
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        gl.BindTexture(target, texture);
        gl.TexImage2D(
            target,
            0,
            InternalFormat.DepthComponent16,
            Size,
            Size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        // The default filter expects mipmaps, and with level 0 alone the texture would be
        // incomplete.
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            target,
            texture,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(Stage stage, in View view)
    {
        Aim(stage, view);
        var gl = _device.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, Size, Size);
        _device.ClearDepth();
        _device.DrawOpaque();
        // Only the sides turned away from the sun are drawn, so a sunny side never speckles with its own shadow.
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(stage.Casters))
            if (piece.Bounds.MayShowIn(_toClip))
            {
                _shaders.Pose(piece, Shading.Depth, _toClip);
                _shaders.Draw(piece);
            }
        // SurfacePainter turns culling on without choosing a side, so the back must be chosen
        // again here.
        gl.CullFace(TriangleFace.Back);
        _device.AimAtGameArea();
    }

    public void Apply(ShaderProgram shader, bool isFigure)
    {
        shader.Set("shadows", TextureUnit);
        shader.Set("toShadow", _toClip * ClipToTexture);
        // In world units: at radius 18 a texel is 36 / 1024, about 0.035, which gives a figure
        // about 0.7 and anything else about 0.009.
        shader.Set("shadowLift", _texel * (isFigure ? 20 : 0.25f));
    }

    private void Aim(Stage stage, in View view)
    {
        // With a setting the centre lies 15 ahead of the eye, so a radius of 18 reaches from 3
        // behind it to 33 ahead.
        var (centre, radius) = stage.Setting is null
            ? AroundCasters(stage, view)
            : (view.Eye + view.Forward * (SettingRadius - 3), SettingRadius);
        _texel = 2 * radius / Size;
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Angles.Facing(-stage.ToSun)));
        // Moving by whole texels keeps the edges of shadows from crawling during a ride.
        var middle = Vector3.Round(Vector3.Transform(centre, toSun) / _texel) * _texel;
        // Centres the box on the snapped middle, then scales radius sideways and DepthReach in
        // depth to 1, the edge of clip space.
        _toClip =
            toSun
            * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / DepthReach);
    }

    private static (Vector3 Centre, float Radius) AroundCasters(Stage stage, in View view)
    {
        Bounds? all = null;
        foreach (var piece in stage.Casters)
            if (piece.Bounds.MayShowIn(view.ToClip))
                all = all?.With(piece.Bounds) ?? piece.Bounds;
        // With no caster in view, or a radius of 48 or more, the box falls back to radius 27
        // around a point 18 ahead. Otherwise the radius rounds up to an even number, 7.3 to 8, so
        // that small movements seldom change the texel size.
        return all is { Radius: < WidestRadius } bounds
            ? (bounds.Centre, MathF.Ceiling(bounds.Radius / 2) * 2)
            : (view.Eye + view.Forward * SettingRadius, 1.5f * SettingRadius);
    }
}

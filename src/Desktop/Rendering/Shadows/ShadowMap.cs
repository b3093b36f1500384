using System.Drawing;
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>
/// The depth of everything near the camera as the sun sees it. What stands still is drawn once and kept; each frame rubs
/// out what moved and draws only that again.
/// </summary>
internal sealed class ShadowMap(Device device, MeshShaders shaders, int size)
{
    private const float Lift = 0.008f;

    private readonly DepthPicture _still = new(device.Gl, size);
    private readonly DepthPicture _all = new(device.Gl, size);
    private readonly CasterSorter _casters = new();
    private readonly List<Rectangle> _smudges = [];
    private SunView _sun;
    private Matrix4x4 _toClip;
    private Vector2 _fade;
    private int _stillSignature;

    public void Draw(Stage stage, in View view)
    {
        var wanted = SunView.For(stage, view);
        var hasMoved = !_sun.WillDoFor(wanted);
        if (hasMoved)
            (_sun, _toClip) = (wanted, wanted.ToClip(size - 2));
        // Against the inverse of the depth: 0 at three quarters of the reach, and 1 at its end.
        _fade = stage.Setting is null ? default : new(4, -3 * SunView.SettingReach);
        _casters.Sort(stage.Casters, _toClip);
        _smudges.EnsureCapacity(stage.Casters.Count + 1);

        device.DrawOpaque();
        // Only the sides turned away from the sun are drawn, so a sunny side never speckles with its own shadow.
        device.Gl.Enable(EnableCap.CullFace);
        device.Gl.CullFace(TriangleFace.Front);
        if (hasMoved || _casters.StillSignature != _stillSignature)
            DrawStill();
        DrawMoving();
        device.Gl.CullFace(TriangleFace.Back);
        device.AimAtGameArea();
        _all.Bind();
    }

    /// <summary>
    /// Rubs out what moved in the last frame. The copy is made on the drawing thread and waits for whatever the renderer
    /// still has to draw, so it comes first in a frame, when that is nothing.
    /// </summary>
    public void RubOut()
    {
        foreach (var smudge in _smudges)
            _all.CopyFrom(_still, smudge);
        _smudges.Clear();
    }

    public void Apply(ShaderProgram shader)
    {
        shader.Set("shadows", DepthPicture.TextureSlot);
        shader.Set("toShadow", Matrix4x4.CreateTranslation(_sun.ToSun * Lift) * _toClip * _all.ClipToTexture);
        shader.Set("shadowFade", _fade);
    }

    private void DrawStill()
    {
        _still.AimAt();
        device.ClearDepth();
        foreach (var piece in _casters.Still)
            shaders.DrawShadow(piece, _toClip);
        _stillSignature = _casters.StillSignature;
        _all.CopyFrom(_still, _all.Whole);
    }

    private void DrawMoving()
    {
        _all.AimAt();
        foreach (var piece in _casters.Moving)
        {
            shaders.DrawShadow(piece, _toClip);
            Smudge(_all.TexelsOf(piece.Bounds.Under(_toClip)));
        }
    }

    private void Smudge(Rectangle texels)
    {
        if (_smudges.Count > 0 && _smudges[^1].IntersectsWith(texels))
            _smudges[^1] = Rectangle.Union(_smudges[^1], texels);
        else
            _smudges.Add(texels);
    }
}

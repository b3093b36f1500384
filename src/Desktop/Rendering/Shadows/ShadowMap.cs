using System.Drawing;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>
/// The depth of everything near the camera as the sun sees it. What stands still is drawn once and kept; each frame rubs
/// out what moved and draws only that again. Frames take turns with two pictures of it, so that one is drawn while the
/// renderer may still be reading the other for the frame before.
/// </summary>
internal sealed class ShadowMap(Device device, MeshShaders shaders, DepthCopier copier, int size)
{
    private const float Lift = 0.008f;

    private readonly DepthPicture _still = new(device.Gl, size);
    private readonly Turn[] _turns = [new(new(device.Gl, size)), new(new(device.Gl, size))];
    private readonly CasterSorter _casters = new();
    private int _turn;
    private SunView _sun;
    private Matrix4x4 _toClip;
    private Vector2 _fade;
    private int _stillSignature;

    /// <summary>Takes the next turn, and draws on its picture what changed since it was last drawn.</summary>
    public void Draw(Stage stage, in View view)
    {
        _turn = 1 - _turn;
        var wanted = SunView.For(stage, view);
        var hasMoved = !_sun.WillDoFor(wanted);
        if (hasMoved)
            (_sun, _toClip) = (wanted, wanted.ToClip(size - 2));
        // Against the inverse of the depth: 0 at three quarters of the reach, and 1 at its end.
        _fade = stage.Setting is null ? default : new(4, -3 * SunView.SettingReach);
        _casters.Sort(stage.Casters, _toClip, stage.Setting is null ? null : ShadedOutline(view));
        if (hasMoved || _casters.StillSignature != _stillSignature)
            DrawStill();
        RubOut();
        Now.Smudges.EnsureCapacity(stage.Casters.Count + 1);
        DrawMoving();
    }

    /// <summary>Lets the shaders that come next look up this turn's picture.</summary>
    public void Bind() => Now.Picture.Bind();

    public void Apply(ShaderProgram shader)
    {
        shader.Set("shadows", DepthPicture.TextureSlot);
        shader.Set("toShadow", Matrix4x4.CreateTranslation(_sun.ToSun * Lift) * _toClip * _still.ClipToTexture);
        shader.Set("shadowFade", _fade);
    }

    private Turn Now => _turns[_turn];

    /// <summary>
    /// Where the sun sees the view out to the depth at which the setting's shadows have faded: a caster whose box lies
    /// outside that casts no shadow that the eye can see.
    /// </summary>
    private ConvexOutline ShadedOutline(in View view)
    {
        var (ahead, spread) = (view.Eye + view.Forward * SunView.SettingReach, view.Spread * SunView.SettingReach);
        var (right, up) = (view.Right * spread.X, view.Up * spread.Y);
        ReadOnlySpan<Vector3> corners =
        [
            view.Eye,
            ahead - right - up,
            ahead + right - up,
            ahead + right + up,
            ahead - right + up,
        ];
        Span<Vector2> seen = stackalloc Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            seen[i] = Vector3.Transform(corners[i], _toClip).AsVector2();
        return new(seen);
    }

    private void DrawStill()
    {
        _still.AimAt();
        device.ClearDepth();
        DrawCasters(_casters.Still, smudges: null);
        _stillSignature = _casters.StillSignature;
        foreach (var turn in _turns)
            turn.IsStale = true;
    }

    /// <summary>
    /// Rubs out what moved in this turn's picture when it was last drawn. Done just before it is drawn again, and not
    /// as the frame begins, which leaves the renderer less to wait for while the frame is gathered.
    /// </summary>
    private void RubOut()
    {
        var now = Now;
        copier.Copy(_still, now.Picture, now.IsStale ? [_still.Whole] : CollectionsMarshal.AsSpan(now.Smudges));
        now.Smudges.Clear();
        now.IsStale = false;
    }

    private void DrawMoving()
    {
        Now.Picture.AimAt();
        DrawCasters(_casters.Moving, Now.Smudges);
    }

    /// <param name="smudges">Where to note the texels that each caster may have drawn on, if anywhere.</param>
    private void DrawCasters(List<Piece> casters, List<Rectangle>? smudges)
    {
        device.DrawOpaque();
        // Only the sides turned away from the sun are drawn, so a sunny side never speckles with its own shadow.
        device.Gl.Enable(EnableCap.CullFace);
        device.Gl.CullFace(TriangleFace.Front);
        foreach (var piece in casters)
        {
            shaders.DrawShadow(piece, _toClip, texelSpan: 2 * _sun.Radius / (size - 2));
            if (smudges is not null)
                Smudge(smudges, Now.Picture.TexelsOf(piece.Bounds.Under(_toClip)));
        }
        device.Gl.CullFace(TriangleFace.Back);
    }

    private static void Smudge(List<Rectangle> smudges, Rectangle texels)
    {
        if (smudges.Count > 0 && smudges[^1].IntersectsWith(texels))
            smudges[^1] = Rectangle.Union(smudges[^1], texels);
        else
            smudges.Add(texels);
    }

    /// <summary>One of the two pictures, with what moved in it when it was last drawn.</summary>
    private sealed class Turn(DepthPicture picture)
    {
        public DepthPicture Picture => picture;
        public List<Rectangle> Smudges { get; } = [];

        /// <summary>Whether what stands still was drawn again since this picture had it, so that it is copied whole.</summary>
        public bool IsStale { get; set; }
    }
}

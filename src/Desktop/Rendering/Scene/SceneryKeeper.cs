using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>
/// Draws a setting's solids and its sky. While the camera stands still, what stands still is drawn once and kept as a
/// picture; each later frame starts from that picture, paints again only the scenery on which moving things may cast
/// their shadows, and draws what moves.
/// </summary>
internal sealed class SceneryKeeper(Device device, MeshShaders shaders, SurfacePainter surfaces, SkyPainter sky)
{
    /// <summary>How far below its feet a moving thing's shadow is looked for.</summary>
    private const float ShadowDrop = 1;

    /// <summary>Shadows of a sun lower than this are followed only so far.</summary>
    private const float LowestSun = 0.2f;

    /// <summary>
    /// How many frames must look alike before a picture is kept. Keeping costs a frame and a half, and a camera that
    /// glides may move only every other frame.
    /// </summary>
    private const int FramesBeforeKeeping = 2;

    private readonly List<Piece> _still = [];
    private readonly List<Piece> _moving = [];
    private readonly List<Piece> _shaded = [];
    private readonly List<Bounds> _shade = [];
    private KeptPicture? _picture;
    private int _kept;
    private int _previous;
    private int _framesAlike;
    private bool _cannotKeep;

    public void Draw(Stage stage, in View view, in Lighting lighting)
    {
        if (stage.IsForeground)
        {
            surfaces.DrawSolid(stage.Plain.Solid, view, lighting);
            return;
        }
        var signature = _cannotKeep ? 0 : Sort(stage.Plain.Solid, view, lighting);
        _framesAlike = signature == _previous ? _framesAlike + 1 : 0;
        _previous = signature;
        var isKept = signature != 0 && signature == _kept;
        if (!isKept && (signature == 0 || _framesAlike < FramesBeforeKeeping))
        {
            surfaces.DrawSolid(stage.Plain.Solid, view, lighting);
            sky.Draw(view, stage.Fog);
            return;
        }

        if (isKept)
            _picture!.CopyTo(device.Framebuffer);
        else
            Keep(signature, stage, view, lighting);
        device.AimAtGameArea();
        if (lighting.Shadows is { Moving.Count: > 0 } shadows)
            PaintShade(shadows, stage.ToSun, view, lighting);
        surfaces.DrawSolid(_moving, view, lighting);
    }

    /// <summary>Parts the solids into what stands still and what moves, and tells what the still ones look like.</summary>
    private int Sort(List<Piece> solids, in View view, in Lighting lighting)
    {
        _still.Clear();
        _moving.Clear();
        var signature = new HashCode();
        signature.Add(view.ToClip);
        signature.Add(view.Camera.Background);
        signature.Add(lighting);
        signature.Add(lighting.Shadows?.StillVersion);
        signature.Add(device.Area);
        signature.Add(device.Framebuffer);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(solids))
        {
            if (!device.Stillness.IsStill(piece.Renderer))
            {
                _moving.Add(piece);
                continue;
            }
            _still.Add(piece);
            var material = piece.Material;
            signature.Add(piece);
            signature.Add(piece.Renderer.Mesh);
            signature.Add(HashCode.Combine(material.Colour, material.Texture, material.TextureOffset));
        }
        // Nothing is ever kept under nought, so that it can stand for nothing at all.
        return signature.ToHashCode() | 1;
    }

    private void Keep(int signature, Stage stage, in View view, in Lighting lighting)
    {
        lighting.Shadows?.Bind(stillOnly: true);
        surfaces.DrawSolid(_still, view, lighting);
        sky.Draw(view, stage.Fog);
        lighting.Shadows?.Bind(stillOnly: false);

        var samples = device.Gl.GetInteger(GetPName.Samples);
        if (_picture is null || _picture.Area != device.Area || _picture.Samples != samples)
        {
            _picture?.Dispose();
            _picture = new(device.Gl, device.Area, samples);
        }
        _kept = signature;
        if (_picture.CopyFrom(device.Framebuffer))
            return;
        // This driver cannot copy the picture: from now on every frame is drawn whole.
        (_cannotKeep, _kept) = (true, 0);
        _picture.Dispose();
        _picture = null;
    }

    /// <summary>Paints the still scenery again, now with all shadows, wherever a moving thing's shadow may fall on it.</summary>
    private void PaintShade(ShadowMap shadows, Vector3 toSun, in View view, in Lighting lighting)
    {
        _shade.Clear();
        var sun = toSun.Unit();
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(shadows.Moving))
        {
            // All that lies between the caster and where its shadow reaches the ground below it.
            var bounds = caster.Bounds;
            var fall = (2 * bounds.Reach.Y + ShadowDrop) / MathF.Max(sun.Y, LowestSun);
            _shade.Add(bounds.With(bounds with { Centre = bounds.Centre - sun * fall }));
        }
        _shaded.Clear();
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_still))
            if (!piece.IsFigure && piece.Depth - piece.Bounds.Radius < SunView.SettingReach && IsInShade(piece.Bounds))
                _shaded.Add(piece);
        if (_shaded.Count == 0)
            return;
        shaders.OnlyWithin = _shade;
        surfaces.Repaint(_shaded, view, lighting);
        shaders.OnlyWithin = null;
    }

    private bool IsInShade(in Bounds bounds)
    {
        foreach (ref readonly var shade in CollectionsMarshal.AsSpan(_shade))
            if (shade.Overlaps(bounds))
                return true;
        return false;
    }
}

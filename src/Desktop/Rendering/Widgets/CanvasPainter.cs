/*
 * Each frame, the code walks the scene objects under every canvas and sorts the graphics that may
 * show into backdrops and widgets, each with its transform, opacity and clip. The draw methods
 * later paint those lists in the order gathered, so a later graphic covers an earlier one. Gather
 * has to run first, as the flags and both draws only read what it left.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>A graphic as it lies on its canvas in one frame.</summary>
/// <param name="Clip">The left, bottom, right and top of what may be drawn.</param>
internal readonly record struct Placed(Graphic Graphic, Matrix4x4 ToCanvas, float Alpha, Vector4 Clip);

/// <summary>Walks the canvases and draws their graphics from back to front.</summary>
internal sealed class CanvasPainter(Device device, QuadBatch quads)
{
    private static readonly Vector4 WholeCanvas =
        new Vector4(-Screen.Width, -Screen.Height, Screen.Width, Screen.Height) / 2;
    private static readonly Matrix4x4 CanvasToClip = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0);

    private readonly GraphicPainter _graphics = new(device, quads);
    private readonly List<Placed> _backdrops = [];
    private readonly List<Placed> _widgets = [];

    public bool HasBackdrop => _backdrops.Count > 0;

    /// <summary>Whether nothing behind the backdrops can be seen.</summary>
    public bool BackdropHidesAll { get; private set; }

    public void Gather()
    {
        _backdrops.Clear();
        _widgets.Clear();
        BackdropHidesAll = false;
        for (var i = 0; i < Canvas.All.Count; i++)
            Visit(Canvas.All[i].Object, Matrix4x4.Identity, alpha: 1, WholeCanvas);
    }

    public void DrawBackdrops() => Draw(_backdrops);

    public void DrawWidgets() => Draw(_widgets);

    private void Visit(SceneObject item, in Matrix4x4 toCanvas, float alpha, Vector4 clip)
    {
        // Opacity multiplies down the tree: a group at 0.5 inside another at 0.5 shows its
        // graphics at 0.25.
        if (item.Get<FadeGroup>() is { IsRunning: true } group)
            alpha *= Math.Clamp(group.Alpha, 0, 1);
        if (alpha <= 0)
            return;
        for (var i = 0; i < item.Components.Count; i++)
            if (item.Components[i] is Graphic { IsRunning: true, Alpha: > 0 } graphic)
                Add(new(graphic, toCanvas, alpha * graphic.Alpha, clip));
        // Narrowed only after the object's own graphics are added, so a list clips its children
        // but not itself.
        if (item.Get<ScrollList>() is { } list)
            clip = Overlap(clip, Extent(list, toCanvas));
        for (var i = 0; i < item.Children.Count; i++)
            if (item.Children[i] is { IsActive: true } child)
                Visit(child, child.LocalMatrix * toCanvas, alpha, clip);
    }

    private void Add(in Placed placed)
    {
        var extent = Extent(placed.Graphic, placed.ToCanvas);
        var seen = Overlap(placed.Clip, extent);
        // Overlap turns areas that don't meet inside out: spans 0 to 10 and 20 to 30 give 20 to
        // 10.
        var isCutAway = seen.X > seen.Z || seen.Y > seen.W;
        // A graphic of zero size stays, because a label without a box still paints text, whose
        // reach its size doesn't tell.
        if (isCutAway && placed.Graphic.Size != Vector2.Zero)
            return;
        if (placed.Graphic is not Image { IsBackdrop: true } backdrop)
        {
            _widgets.Add(placed);
            return;
        }
        _backdrops.Add(placed);
        // A turned image is ruled out because its extent is only the box around it, whose corners
        // it may leave bare.
        BackdropHidesAll |=
            seen == WholeCanvas
            && placed is { Alpha: >= 1, ToCanvas.M12: 0 }
            && _graphics.TextureOf(backdrop, placed).IsOpaque;
    }

    private static Vector4 Extent(Widget widget, in Matrix4x4 toCanvas)
    {
        var (centre, reach) = new Bounds(Vector3.Zero, new(Vector2.Abs(widget.Size) / 2, 0)).Under(toCanvas);
        return new(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y);
    }

    private static Vector4 Overlap(Vector4 a, Vector4 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Min(a.Z, b.Z), MathF.Min(a.W, b.W));

    private void Draw(List<Placed> graphics)
    {
        device.DrawSeeThrough(DepthFunction.Always);
        quads.Begin(CanvasToClip);
        var clip = WholeCanvas;
        foreach (var placed in graphics)
        {
            if (placed.Clip != clip)
                ClipTo(clip = placed.Clip);
            _graphics.Add(placed);
        }
        // Also flushes the last quads, and lifts the clip that the next draw assumes is gone.
        ClipTo(WholeCanvas);
    }

    private void ClipTo(Vector4 clip)
    {
        // Quads still waiting belong to the old clip, so they must go out before it changes.
        quads.Flush();
        device.KeepTo(clip == WholeCanvas ? null : PixelsOf(clip));
    }

    /// <summary>The pixels of the picture that a part of the canvas covers.</summary>
    private Rectangle PixelsOf(Vector4 clip)
    {
        var area = device.Area;
        var edges = Vector4.Round(
            (clip + new Vector4(Screen.Width, Screen.Height, Screen.Width, Screen.Height) / 2) * area.Density
        );
        // At density 2, -100 to 100 on a canvas 540 wide becomes 340 to 740, so 400 pixels. An
        // inside-out clip gets size 0.
        return new(
            area.X + (int)edges.X,
            area.Y + (int)edges.Y,
            (int)MathF.Max(0, edges.Z - edges.X),
            (int)MathF.Max(0, edges.W - edges.Y)
        );
    }
}

using System.Drawing;
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>Draws the panes of windows, such as the scanner's screen, before and after what they reveal.</summary>
internal sealed class PanePainter(Device device, MeshShaders shaders)
{
    private const int Mark = 1;
    private const float SweepSeconds = 1.5f;
    private const float LineSpacing = 4;
    private const float BarThickness = 1.6f;

    private static readonly Colour Wash = new(0.62f, 0.62f, 0.62f);
    private static readonly Colour Beam = 0x7DFFF0;

    /// <summary>Washes out what lies behind the panes. Returns whether any is lit; drawing is then kept to those.</summary>
    public bool Open(List<Piece> panes, in View view)
    {
        var isAnyLit = false;
        device.Gl.Disable(EnableCap.CullFace);
        foreach (var pane in panes)
        {
            if (IsLit(pane))
            {
                isAnyLit = true;
                device.DrawSeeThrough();
                // The wash, and as much again times what was there: shapes stay faintly visible, all in its hue.
                device.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.SrcColor);
                device.Stencil(StencilFunction.Notequal, Mark, StencilOp.Replace);
            }
            else
            {
                device.DrawOpaque();
                device.Gl.Disable(EnableCap.StencilTest);
            }
            shaders.Pose(pane, Shading.Depth | Shading.Pane, view.ToClip).Set("tint", pane.Material.Colour * Wash);
            shaders.Draw(pane);
        }
        if (isAnyLit)
            device.Stencil(StencilFunction.Equal, Mark);
        return isAnyLit;
    }

    /// <summary>Lays the scan lines over the lit panes and makes them solid, so that nothing drawn later shows through.</summary>
    public void Close(List<Piece> panes, in View view)
    {
        device.DrawSeeThrough();
        device.Gl.DepthMask(true);
        device.Gl.Disable(EnableCap.CullFace);
        device.Stencil(StencilFunction.Equal, Mark, StencilOp.Zero);
        foreach (var pane in panes)
        {
            if (!IsLit(pane))
                continue;
            var density = device.Area.Density;
            var shader = shaders.Pose(pane, Shading.Depth | Shading.Pane | Shading.Scanning, view.ToClip);
            shader.Set("tint", Beam);
            shader.Set(
                "scan",
                new Vector3(
                    1 / MathF.Max(3, MathF.Round(LineSpacing * density)),
                    device.Area.Y + BarHeight(pane, view) * density,
                    BarThickness * density
                )
            );
            shaders.Draw(pane);
        }
        device.Gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>The part of a view that the panes cover: as a view of its own, and as the pixels of the area it is drawn on.</summary>
    public static (Matrix4x4 View, Rectangle Pixels) ViewThrough(List<Piece> panes, in View view, Viewport area)
    {
        var (min, max) = (Vector2.One, -Vector2.One);
        foreach (var pane in panes)
        {
            var (mesh, bones) = (pane.Renderer.Mesh, pane.Renderer.Bones);
            foreach (var index in mesh.Indices.AsSpan(mesh.Parts[pane.Slot].Start, mesh.Parts[pane.Slot].Count))
            {
                var vertex = mesh.Vertices[index];
                var carrier = bones.Count > 0 ? bones[vertex.Bone] : pane.Renderer.Object;
                var corner = Vector4.Transform(carrier.ToWorld(vertex.Position), view.ToClip);
                var place = corner.AsVector2() / MathF.Max(corner.W, 1e-4f);
                (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
            }
        }
        var through =
            view.ToClip
            * Matrix4x4.CreateTranslation(new(-(min + max) / 2, 0))
            * Matrix4x4.CreateScale(new Vector3(new Vector2(2) / (max - min), 1));
        var (low, high) = (PixelOf(min, area), PixelOf(max, area));
        var pixels = Rectangle.FromLTRB(
            (int)MathF.Floor(low.X) - 1,
            (int)MathF.Floor(low.Y) - 1,
            (int)MathF.Ceiling(high.X) + 1,
            (int)MathF.Ceiling(high.Y) + 1
        );
        return (through, Rectangle.Intersect(pixels, new(area.X, area.Y, area.Width, area.Height)));
    }

    private static Vector2 PixelOf(Vector2 place, Viewport area) =>
        new Vector2(area.X, area.Y) + (place + Vector2.One) / 2 * new Vector2(area.Width, area.Height);

    private static bool IsLit(in Piece pane) => pane.Material.Colour.WithAlpha(1) != Colour.Black;

    private static float BarHeight(in Piece pane, in View view)
    {
        var sweep = 1 - 2 * (view.Time / SweepSeconds % 1);
        return view.Camera.WorldToScreen(pane.Bounds.Centre + view.Up * pane.Bounds.Reach.Y * sweep).Y;
    }
}

/*
 * Outlines are drawn in two passes over the same list, tied together by the stencil buffer. Mask
 * pieces first write only their mark there, with colour off; fill pieces, swollen by the outline
 * shader, then paint where no mark stands. All masks go before any fill, so that no rim covers
 * another piece's silhouette.
 */
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>Draws rims around meshes: their silhouettes are marked first, and swollen copies then fill in around those.</summary>
internal sealed class OutlinePainter(Device device, MeshShaders shaders)
{
    private const int Mark = 2;
    private const float PixelsPerWidth = 0.4f;

    public void Draw(List<Piece> pieces, in View view)
    {
        // Masks alone paint nothing, so without a visible fill the device's state is left
        // untouched.
        if (!pieces.Exists(IsVisibleFill))
            return;
        var gl = device.Gl;
        gl.Disable(EnableCap.CullFace);
        gl.ColorMask(false, false, false, false);
        device.Stencil(StencilFunction.Always, Mark, StencilOp.Replace);
        foreach (var piece in pieces)
            if (piece.Material.Surface == Surface.OutlineMask)
                DrawMask(piece, view);

        gl.ColorMask(true, true, true, true);
        // A fill marks what it paints, so where fills overlap the first in the list wins and a
        // pixel is not tinted twice.
        device.Stencil(StencilFunction.Notequal, Mark, StencilOp.Replace);
        foreach (var piece in pieces)
            if (IsVisibleFill(piece))
                DrawFill(piece, view);
        gl.Disable(EnableCap.StencilTest);
    }

    // With no width a fill still shows, as a silhouette, where it is drawn only behind other things.
    private static bool IsVisibleFill(Piece piece) =>
        piece.Material.Surface == Surface.OutlineFill
        && (WidthOf(piece.Material) > 0 || TestOf(piece.Material) == DepthFunction.Greater);

    private static float WidthOf(Material material) => material.Numbers.GetValueOrDefault(Material.OutlineWidth);

    /// <summary>
    /// A material without the number yields 0, and so is drawn regardless of depth.
    /// </summary>
    private static DepthFunction TestOf(Material material) =>
        material.Numbers.GetValueOrDefault(Material.DepthTest) switch
        {
            4 => DepthFunction.Lequal,
            5 => DepthFunction.Greater,
            _ => DepthFunction.Always,
        };

    private void DrawMask(in Piece piece, in View view)
    {
        device.DrawSeeThrough(TestOf(piece.Material));
        shaders.Pose(piece, Shading.Depth, view.ToClip);
        shaders.Draw(piece);
    }

    private void DrawFill(in Piece piece, in View view)
    {
        var material = piece.Material;
        device.DrawSeeThrough(TestOf(material));
        var shader = shaders.Pose(piece, Shading.Outline, view.ToClip);
        device.Meshes[piece.Renderer.Mesh].PrepareOutline();
        shader.Set("tint", material.Colours.GetValueOrDefault(Material.OutlineColour, Colour.White).Premultiplied());
        // Clip space is 2 across the screen, hence the doubling: a width of 5 reaches 2 pixels, or
        // 0.004 on a side of 1000.
        shader.Set("outlineReach", new Vector2(2 * PixelsPerWidth * WidthOf(material)) / Screen.Size);
        shaders.Draw(piece);
    }
}

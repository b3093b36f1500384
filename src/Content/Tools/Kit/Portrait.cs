/*
 * Paints a tool as a flat picture without a depth buffer. The tool is built asleep, and its
 * front-facing triangles are lit, fitted to a square, sliced thin in depth and drawn from far to
 * near. That costly result is made once, when first drawn, and both sprites reuse it: one fills it
 * with a single colour, the other keeps its own colours, and each lays the same ink outline
 * underneath.
 */
using SkiaSharp;

namespace HiddenHorns.Content.Tools;

/// <summary>A tool's two shop pictures, painted from its own meshes so that they always match it and each other.</summary>
internal sealed class Portrait(Template tool, Quaternion pose)
{
    private const int Side = 200;
    /// <summary>
    /// Leaves room for the ink, which ends about 4 units outside a straight edge at this blur.
    /// </summary>
    private const float Margin = 9;
    /// <summary>
    /// The picture is rendered at 400 by 400 for a 200-unit square, so that filtering it down
    /// softens the jagged triangle edges.
    /// </summary>
    private const int Fineness = 2;

    /// <summary>Triangles are painted from back to front, cut up until none is deeper than this many pixels.</summary>
    private const float ThickestSlice = 1.5f;

    /// <summary>
    /// Points left, up and towards the viewer. Normals are compared with it after the pose is
    /// applied, so the light stays put however a tool is turned.
    /// </summary>
    private static readonly Vector3 ToLight = new Vector3(-0.35f, 0.7f, -0.6f).Unit();

    /// <summary>Blurs a picture, and turns even the faint edge of the blur into solid ink.</summary>
    private static readonly SKImageFilter SpreadInk = SKImageFilter.CreateColorFilter(
        SKColorFilter.CreateColorMatrix([
            0,
            0,
            0,
            0,
            Palette.Ink.R,
            0,
            0,
            0,
            0,
            Palette.Ink.G,
            0,
            0,
            0,
            0,
            Palette.Ink.B,
            0,
            0,
            0,
            9,
            -0.5f,
        ]),
        SKImageFilter.CreateBlur(2.6f, 2.6f)
    );

    private readonly Lazy<SKImage> _picture = new(() => Project(tool, pose));

    public Sprite Silhouette => new(Side, Side, canvas => Paint(canvas, flat: Palette.Slate));
    public Sprite FullColour => new(Side, Side, canvas => Paint(canvas, flat: null));

    private void Paint(SKCanvas canvas, Colour? flat)
    {
        // SrcIn keeps the picture's alpha and replaces its colour; without a flat colour the
        // filter is null and the colours pass through.
        using var tint = flat is { } colour ? SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn) : null;
        using var body = new SKPaint { ColorFilter = tint };
        // The filter turns blurred alpha a into 9a - 0.5: below about 0.056 nothing remains, and
        // from about 0.167 the ink is solid.
        using var outline = new SKPaint { ImageFilter = SpreadInk };
        var area = SKRect.Create(Side, Side);
        // The ink also fills the shape's inside, so it must go down before the body.
        canvas.DrawImage(_picture.Value, area, SKSamplingOptions.Default, outline);
        canvas.DrawImage(_picture.Value, area, new SKSamplingOptions(SKFilterMode.Linear), body);
    }

    /// <summary>
    /// FrontCorners multiplies its facing test by the determinant, because a mirrored piece, such
    /// as a scanner's second wing, has its winding reversed.
    /// </summary>
    private static SKImage Project(Template tool, Quaternion pose)
    {
        var slices = new List<(Corner A, Corner B, Corner C)>();
        foreach (var triangle in Fitted([.. FrontCorners(tool, pose)]).Chunk(3))
            Slice(triangle[0], triangle[1], triangle[2], slices);
        // The viewer looks along +Z, so the largest sum of depths is farthest away and must be
        // painted first.
        Corner[] corners =
        [
            .. slices.OrderByDescending(t => t.A.At.Z + t.B.At.Z + t.C.At.Z).SelectMany(t => new[] { t.A, t.B, t.C }),
        ];

        using var surface = SKSurface.Create(new SKImageInfo(Side * Fineness, Side * Fineness));
        using var paint = new SKPaint { Color = SKColors.White };
        surface.Canvas.Scale(Fineness);
        // Moves the origin from the centre to the top left and flips Y, which grows downwards in
        // Skia: (91, -91) lands at (191, 191).
        surface.Canvas.DrawVertices(
            SKVertexMode.Triangles,
            [.. corners.Select(corner => new SKPoint(Side / 2 + corner.At.X, Side / 2 - corner.At.Y))],
            [.. corners.Select(corner => (SKColor)corner.Colour)],
            paint
        );
        return surface.Snapshot();
    }

    /// <summary>The corners, three by three, of the triangles that face a viewer who looks along +Z.</summary>
    private static IEnumerable<Corner> FrontCorners(Template tool, Quaternion pose) =>
        from renderer in tool.BuildAsleep().GetAll<MeshRenderer>(includeInactive: false)
        let space = renderer.Object.WorldMatrix * Matrix4x4.CreateFromQuaternion(pose)
        from part in renderer.Mesh.Parts
        from indices in renderer.Mesh.Indices[part.Start..(part.Start + part.Count)].Chunk(3)
        let triangle = Array.ConvertAll(indices, i => Lit(renderer.Mesh.Vertices[i], space, part.Material))
        where
            Vector3.Cross(triangle[1].At - triangle[0].At, triangle[2].At - triangle[0].At).Z * space.GetDeterminant()
            < 0
        from corner in triangle
        select corner;

    /// <summary>
    /// Only solid surfaces take the light; inks, windows and flat displays keep their own colour.
    /// An unlit corner side-on to the light enters the easing at 0.35, and glow raises that by up
    /// to about 2.
    /// </summary>
    private static Corner Lit(Vertex vertex, Matrix4x4 space, Material material)
    {
        var sunlit = Vector3.Dot(Vector3.TransformNormal(vertex.Normal, space).Unit(), ToLight);
        var light = Light.Noon.Shade.Mix(Colour.White, Ease.InOutSine.At(sunlit + 0.35f + vertex.Glow / 128f));
        var own = new Colour(Channel(0), Channel(1), Channel(2), Channel(3)) * material.Colour;
        return new(Vector3.Transform(vertex.Position, space), material.Surface == Surface.Solid ? own * light : own);

        // Red is in the lowest byte: 0xFF50232B gives 0x2B / 255, about 0.17, for index 0 and 1
        // for index 3.
        float Channel(int index) => (vertex.Rgba >> 8 * index & 255) / 255f;
    }

    /// <summary>
    /// One scale serves all three axes, so proportions hold and depth is in picture units too, as
    /// Slice expects. A tool 1.3 wide and 0.65 high is scaled by 182 / 1.3 = 140, to 182 by 91.
    /// Aggregate throws on an empty array, so at least one triangle must face the viewer.
    /// </summary>
    private static IEnumerable<Corner> Fitted(Corner[] corners)
    {
        var min = corners.Select(corner => corner.At).Aggregate(Vector3.Min);
        var max = corners.Select(corner => corner.At).Aggregate(Vector3.Max);
        var scale = (Side - 2 * Margin) / MathF.Max(max.X - min.X, max.Y - min.Y);
        return corners.Select(corner => corner with { At = (corner.At - (min + max) / 2) * scale });
    }

    private static void Slice(Corner a, Corner b, Corner c, List<(Corner, Corner, Corner)> slices)
    {
        // Turns the corners, keeping their winding, until the first edge is the deepest. Depths 0,
        // 1, 2 become 2, 0, 1 after two turns; the cut at depth 1 then leaves two triangles, each
        // 1 deep, which are kept.
        while (Depth(a, b) < MathF.Max(Depth(b, c), Depth(c, a)))
            (a, b, c) = (b, c, a);
        if (Depth(a, b) <= ThickestSlice)
        {
            slices.Add((a, b, c));
            return;
        }
        var middle = new Corner((a.At + b.At) / 2, a.Colour.Mix(b.Colour, 0.5f));
        Slice(a, middle, c, slices);
        Slice(middle, b, c, slices);

        static float Depth(Corner from, Corner to) => MathF.Abs(from.At.Z - to.At.Z);
    }

    /// <summary>
    /// Holds posed tool units when it leaves Lit and picture units about the centre after Fitted; Y
    /// points up and Z away from the viewer.
    /// </summary>
    private readonly record struct Corner(Vector3 At, Colour Colour);
}

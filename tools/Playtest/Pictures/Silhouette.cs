namespace HiddenHorns.Playtest;

/// <summary>
/// The pixels of a picture of the game area that the meshes under an object cover, as the camera sees them, grown by a
/// margin for their ink outlines and their edges. What reaches behind the eye, such as a sleeve, is cut where it passes
/// it.
/// </summary>
internal sealed class Silhouette
{
    /// <summary>Metres in front of the eye at which what comes nearer is cut.</summary>
    private const float Near = 0.02f;

    private const int Width = Screen.Width;
    private const int Height = Screen.Height;

    private readonly bool[] _covered = new bool[Width * Height];

    private Silhouette() { }

    /// <summary>Whether the silhouette covers a pixel of the picture, counted from its top left.</summary>
    public bool Covers(int x, int row) => _covered[row * Width + x];

    public static Silhouette Of(SceneObject root, int margin)
    {
        var silhouette = new Silhouette();
        if (Camera.Main is not { } camera)
            return silhouette;
        var (eye, unturn) = (camera.Object.Position, Quaternion.Conjugate(camera.Object.Rotation));
        var pixelsPerMetre = 1 / camera.PixelSizeAt(1);
        Span<Vector3> corner = stackalloc Vector3[3];
        Span<Vector3> cut = stackalloc Vector3[4];
        foreach (var renderer in root.GetAll<MeshRenderer>(includeInactive: false))
        {
            if (!renderer.IsRunning)
                continue;
            var mesh = renderer.Mesh;
            for (var i = 0; i + 2 < mesh.NearIndices; i += 3)
            {
                for (var k = 0; k < 3; k++)
                {
                    corner[k] = (renderer.CornerInWorld(mesh.Indices[i + k]) - eye).Turned(unturn);
                }
                var count = CutAtTheEye(corner, cut);
                for (var k = 1; k + 1 < count; k++)
                    silhouette.Fill(
                        Project(cut[0], pixelsPerMetre),
                        Project(cut[k], pixelsPerMetre),
                        Project(cut[k + 1], pixelsPerMetre)
                    );
            }
        }
        silhouette.Grow(margin);
        return silhouette;
    }

    /// <summary>Keeps the part of a triangle in front of the near cut, which has up to four corners.</summary>
    private static int CutAtTheEye(ReadOnlySpan<Vector3> corner, Span<Vector3> cut)
    {
        var count = 0;
        for (var k = 0; k < 3; k++)
        {
            var (from, to) = (corner[k], corner[(k + 1) % 3]);
            if (from.Z >= Near)
                cut[count++] = from;
            if ((from.Z >= Near) != (to.Z >= Near))
                cut[count++] = Vector3.Lerp(from, to, (Near - from.Z) / (to.Z - from.Z));
        }
        return count;
    }

    /// <summary>From the eye's own space to the picture's pixels, from its top left.</summary>
    private static Vector2 Project(Vector3 seen, float pixelsPerMetre) =>
        new(Width / 2f + seen.X / seen.Z * pixelsPerMetre, Height / 2f - seen.Y / seen.Z * pixelsPerMetre);

    private void Fill(Vector2 a, Vector2 b, Vector2 c)
    {
        var area = Vectors.Turn(a, b, c);
        if (area == 0 || !float.IsFinite(area))
            return;
        var (left, right) = (
            Clamp(MathF.Min(a.X, MathF.Min(b.X, c.X)), Width),
            Clamp(MathF.Max(a.X, MathF.Max(b.X, c.X)), Width)
        );
        var (top, bottom) = (
            Clamp(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), Height),
            Clamp(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)), Height)
        );
        for (var row = top; row <= bottom; row++)
        for (var x = left; x <= right; x++)
        {
            var middle = new Vector2(x + 0.5f, row + 0.5f);
            var (ab, bc, ca) = (Vectors.Turn(a, b, middle), Vectors.Turn(b, c, middle), Vectors.Turn(c, a, middle));
            if (area > 0 ? ab >= 0 && bc >= 0 && ca >= 0 : ab <= 0 && bc <= 0 && ca <= 0)
                _covered[row * Width + x] = true;
        }

        static int Clamp(float at, int size) => (int)Math.Clamp(MathF.Floor(at), 0, size - 1);
    }

    /// <summary>Covers, as well, every pixel within a margin of one covered, along each row and then each column.</summary>
    private void Grow(int margin)
    {
        var was = new bool[_covered.Length];
        foreach (var (step, lines, length) in new[] { (1, Height, Width), (Width, Width, Height) })
        {
            Array.Copy(_covered, was, was.Length);
            for (var line = 0; line < lines; line++)
            {
                var start = step == 1 ? line * Width : line;
                for (var at = 0; at < length; at++)
                    if (was[start + at * step])
                        for (var near = Math.Max(0, at - margin); near <= Math.Min(length - 1, at + margin); near++)
                            _covered[start + near * step] = true;
            }
        }
    }
}

using SkiaSharp;

namespace HiddenHorns.Playtest;

/// <summary>A rectangle of the game area in its own pixels, from the bottom left, as the camera projects things.</summary>
internal readonly record struct ScreenBox(float Left, float Bottom, float Right, float Top)
{
    public static readonly ScreenBox Nothing = new(0, 0, 0, 0);
    public static readonly ScreenBox Whole = new(0, 0, Screen.Width, Screen.Height);

    public float Width => MathF.Max(0, Right - Left);
    public float Height => MathF.Max(0, Top - Bottom);
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public bool Contains(Vector2 pixel) => pixel.X >= Left && pixel.X <= Right && pixel.Y >= Bottom && pixel.Y <= Top;

    public bool Overlaps(ScreenBox other) => !Intersect(other).IsEmpty;

    public ScreenBox Intersect(ScreenBox other) =>
        new(
            MathF.Max(Left, other.Left),
            MathF.Max(Bottom, other.Bottom),
            MathF.Min(Right, other.Right),
            MathF.Min(Top, other.Top)
        );

    public IEnumerable<(ScreenBox Half, string Side)> Halves()
    {
        var middle = Centre;
        yield return (this with { Right = middle.X }, "left");
        yield return (this with { Left = middle.X }, "right");
        yield return (this with { Top = middle.Y }, "lower");
        yield return (this with { Bottom = middle.Y }, "upper");
    }

    /// <summary>The same middle, with each side that share of its length.</summary>
    public ScreenBox Shrunk(float share)
    {
        var (middle, half) = (Centre, new Vector2(Width, Height) * share / 2);
        return new(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y);
    }

    /// <summary>Where the renderers under an object are seen, or null when none is in front of the camera.</summary>
    public static ScreenBox? Of(SceneObject root)
    {
        ScreenBox? all = null;
        foreach (var renderer in root.GetAll<MeshRenderer>(includeInactive: false))
            if (renderer.IsRunning && Of(renderer) is { } seen)
                all = all is { } so ? so.Union(seen) : seen;
        return all;
    }

    /// <summary>Where a mesh, or one part of it, is seen, each corner posed by its bone.</summary>
    public static ScreenBox? Of(MeshRenderer renderer, int? part = null)
    {
        if (Camera.Main is not { } camera)
            return null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var mesh = renderer.Mesh;
        var (start, count) = part is { } slot
            ? (mesh.Parts[slot].Start, mesh.Parts[slot].Count)
            : (0, mesh.NearIndices);
        foreach (var index in mesh.Indices.AsSpan(start, count))
        {
            var seen = camera.WorldToScreen(renderer.CornerInWorld(index));
            if (seen.Z > 0)
                (min, max) = (Vector2.Min(min, new(seen.X, seen.Y)), Vector2.Max(max, new(seen.X, seen.Y)));
        }
        return min.X > max.X ? null : new(min.X, min.Y, max.X, max.Y);
    }

    public ScreenBox Union(ScreenBox other) =>
        new(
            MathF.Min(Left, other.Left),
            MathF.Min(Bottom, other.Bottom),
            MathF.Max(Right, other.Right),
            MathF.Max(Top, other.Top)
        );

    /// <summary>The pixels of a picture of the game area that lie in the box, as (column, row) from the top left.</summary>
    public IEnumerable<(int X, int Y)> PixelsOf(SKBitmap picture)
    {
        var clipped = Intersect(Whole);
        var scale = picture.Width / (float)Screen.Width;
        var (left, right) = ((int)(clipped.Left * scale), (int)(clipped.Right * scale));
        var (top, bottom) = ((int)((Whole.Top - clipped.Top) * scale), (int)((Whole.Top - clipped.Bottom) * scale));
        for (var y = top; y < bottom; y++)
        for (var x = left; x < right; x++)
            yield return (x, y);
    }

    public SKRect ToRect(SKBitmap picture)
    {
        var scale = picture.Width / (float)Screen.Width;
        return new(Left * scale, (Whole.Top - Top) * scale, Right * scale, (Whole.Top - Bottom) * scale);
    }

    public override string ToString() => $"({Left:0},{Bottom:0})-({Right:0},{Top:0})";
}

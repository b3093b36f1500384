using System.Runtime.CompilerServices;

namespace HiddenHorns.Engine;

/// <summary>
/// The tightest convex outline round a few points in a plane, against which a box is cheaply found to lie wholly
/// outside. It takes no room on the heap, so that it can be made anew each frame.
/// </summary>
public struct ConvexOutline
{
    public const int MostPoints = 8;

    /// <summary>The outline's corners, anticlockwise.</summary>
    private Points _corners;
    private int _count;
    private Vector2 _min;
    private Vector2 _max;

    public ConvexOutline(ReadOnlySpan<Vector2> points)
    {
        if (points.Length is 0 or > MostPoints)
            throw new ArgumentOutOfRangeException(nameof(points), points.Length, $"Between 1 and {MostPoints} points.");
        Span<Vector2> sorted = stackalloc Vector2[MostPoints];
        points.CopyTo(sorted);
        sorted = sorted[..points.Length];
        SortAlongX(sorted);
        (_min, _max) = (sorted[0], sorted[0]);
        foreach (var point in sorted)
            (_min, _max) = (Vector2.Min(_min, point), Vector2.Max(_max, point));

        // The lower side from left to right, then the upper side back, each bending only anticlockwise.
        Span<Vector2> hull = stackalloc Vector2[2 * MostPoints];
        var count = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            var start = count;
            for (var i = 0; i < sorted.Length; i++)
            {
                var point = sorted[pass == 0 ? i : sorted.Length - 1 - i];
                while (count >= start + 2 && Vectors.Turn(hull[count - 2], hull[count - 1], point) <= 0)
                    count--;
                hull[count++] = point;
            }
            // Each side ends where the other begins.
            count--;
        }
        _count = Math.Max(1, count);
        hull[.._count].CopyTo(_corners);
    }

    public readonly int Count => _count;

    public readonly Vector2 this[int corner] => _corners[corner];

    /// <summary>False only when the box, upright in the plane, lies wholly outside the outline.</summary>
    /// <param name="reach">Half the box's width and height.</param>
    public readonly bool MayOverlap(Vector2 centre, Vector2 reach)
    {
        var (low, high) = (centre - reach, centre + reach);
        if (high.X < _min.X || high.Y < _min.Y || low.X > _max.X || low.Y > _max.Y)
            return false;
        for (var i = 0; i < _count; i++)
        {
            var (from, to) = (_corners[i], _corners[(i + 1) % _count]);
            // Outwards from an anticlockwise side.
            var outwards = new Vector2(to.Y - from.Y, from.X - to.X);
            var nearest = Vector2.Dot(centre, outwards) - Vector2.Dot(Vector2.Abs(outwards), reach);
            if (nearest > Vector2.Dot(from, outwards))
                return false;
        }
        return true;
    }

    private static void SortAlongX(Span<Vector2> points)
    {
        for (var i = 1; i < points.Length; i++)
        for (var j = i; j > 0 && IsBefore(points[j], points[j - 1]); j--)
            (points[j], points[j - 1]) = (points[j - 1], points[j]);
    }

    private static bool IsBefore(Vector2 a, Vector2 b) => a.X < b.X || (a.X == b.X && a.Y < b.Y);

    [InlineArray(MostPoints)]
    private struct Points
    {
        private Vector2 _first;
    }
}

namespace HiddenHorns.Tests;

public class ConvexOutlineTests
{
    /// <summary>A diamond round the middle, given out of order and with a point inside and one repeated.</summary>
    private static readonly ConvexOutline Diamond = new([
        new(0, 2),
        new(0, 0),
        new(-2, 0),
        new(2, 0),
        new(0, -2),
        new(0, 2),
    ]);

    [Fact]
    public void The_outline_keeps_only_its_corners_and_runs_anticlockwise()
    {
        Vector2[] corners = [.. Enumerable.Range(0, Diamond.Count).Select(i => Diamond[i])];

        Assert.Equal(4, corners.Length);
        Assert.Equal([new(-2, 0), new(0, -2), new(2, 0), new(0, 2)], corners);
    }

    [Theory]
    [InlineData(0, 0, 0.1f, 0.1f, true)] // inside
    [InlineData(3, 0, 1.1f, 0.1f, true)] // reaching over a corner
    [InlineData(-5, 5, 10, 10, true)] // holding the whole outline
    [InlineData(3, 0, 0.9f, 5, false)] // beside it, past its widest
    [InlineData(1.6f, 1.6f, 0.5f, 0.5f, false)] // within its bounds, past a slanting side
    [InlineData(1.2f, 1.2f, 0.5f, 0.5f, true)] // across that side
    public void A_box_is_outside_only_where_a_line_parts_the_two(
        float x,
        float y,
        float halfWidth,
        float halfHeight,
        bool mayOverlap
    ) => Assert.Equal(mayOverlap, Diamond.MayOverlap(new(x, y), new(halfWidth, halfHeight)));

    [Fact]
    public void Points_in_a_line_make_an_outline_that_a_box_must_touch()
    {
        var line = new ConvexOutline([new(0, 0), new(1, 1), new(2, 2)]);

        Assert.True(line.MayOverlap(new(1, 1.2f), new(0.3f, 0.3f)));
        Assert.False(line.MayOverlap(new(0.5f, 1.5f), new(0.3f, 0.3f)));
        Assert.True(new ConvexOutline([new(1, 1)]).MayOverlap(new(1.2f, 1), new(0.3f, 0.1f)));
    }
}

/*
 * Checks that a window is letterboxed to a centred area and that this area's corners map to those
 * of the game screen.
 */
using HiddenHorns.Desktop;

namespace HiddenHorns.Tests;

public class ViewportTests
{
    /// <summary>
    /// In the second case a height of 1920 allows a width of 1080, leaving (2000 - 1080) / 2 = 460
    /// on the left.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(2000, 1920, 460, 0, 1080, 1920)]
    [InlineData(270, 1000, 0, 260, 270, 480)]
    public void The_game_area_is_centred_and_the_pointer_stays_true_to_it(
        int windowWidth,
        int windowHeight,
        int x,
        int y,
        int width,
        int height
    )
    {
        var area = Viewport.Letterboxed(windowWidth, windowHeight);

        Assert.Equal(new(x, y, width, height), area);
        Assert.Equal(Vector2.Zero, area.ToGameArea(new(x, y)));
        Assert.Equal(Screen.Size, area.ToGameArea(new(x + width, y + height)));
    }
}

/*
 * Builds a progress bar from two shared sprites, a slate track and a gold fill, and returns the
 * Slider bound to the fill.
 */
namespace HiddenHorns.Content.Screens;

/// <summary>The bar that fills while the player waits.</summary>
public static class WaitingBar
{
    private static readonly Sprite Track = new(380, 42, canvas => canvas.Box(4, 4, 372, 34, 17, Palette.Slate, ink: 4));

    private static readonly Sprite Fill = new(
        364,
        26,
        canvas =>
        {
            canvas.Box(0, 0, 364, 26, 13, Palette.Orange);
            canvas.Box(0, 0, 364, 21, 11, Palette.Gold);
            canvas.Box(10, 4, 344, 6, 3, Palette.Gold.Lighter(0.6f));
        }
    );

    public static Slider Under(SceneObject parent, float y = 0)
    {
        var track = parent.Picture(Track, y: y, name: "Bar").Object;
        // The fill is centred in the track and 16 smaller each way, which leaves a rim of 8 all
        // round.
        var fill = track.Picture(Fill);
        fill.FillMode = FillMode.FromLeft;
        return track.Add(new Slider(fill));
    }
}

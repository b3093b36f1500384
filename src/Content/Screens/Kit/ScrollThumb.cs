/*
 * Keeps a gold bar in step with a ScrollList by measuring the list again in each late frame.
 */
namespace HiddenHorns.Content.Screens;

/// <summary>Shows how far a list has been scrolled, and hides while all of it fits.</summary>
public sealed class ScrollThumb(ScrollList list, Image thumb) : Component
{
    private const float Length = 90;
    private const float Margin = 16;

    private static readonly Sprite Bar = new(8, (int)Length, c => c.Box(1, 0, 6, Length, 3, Palette.Gold));

    public static void Under(SceneObject track, ScrollList list)
    {
        var thumb = track.Picture(Bar);
        thumb.Object.Add(new ScrollThumb(list, thumb));
    }

    protected override void OnLateFrame()
    {
        var hiddenHeight = list.Content!.Height - list.Size.Y;
        thumb.Enabled = hiddenHeight > 0;
        // The floor of 1 avoids a division by zero when nothing is hidden.
        var scrolled = list.Content.Object.LocalPosition.Y / MathF.Max(1, hiddenHeight);
        // With a list 400 high and 500 hidden, the thumb travels 278, from 139 at the start to
        // -139 at the end.
        Object.LocalPosition = Vector3.UnitY * (0.5f - scrolled) * (list.Size.Y - Length - 2 * Margin);
    }
}

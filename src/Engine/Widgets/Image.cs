namespace HiddenHorns.Engine;

/// <summary>Which part of an image its fill amount shows.</summary>
public enum FillMode
{
    /// <summary>All of it, whatever the amount.</summary>
    Whole,
    FromLeft,
    FromBottom,
}

/// <summary>Shows a sprite, tinted by its colour. It starts at the sprite's own size.</summary>
public sealed class Image : Graphic
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        SizeToSprite();
    }

    public Sprite? Sprite { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>A backdrop covers every <see cref="Setting"/> and lies behind all else in the scene, and behind other widgets.</summary>
    public bool IsBackdrop { get; init; }

    public void SizeToSprite() => Size = Sprite?.Size ?? Size;

    public Tween FillTo(float fill, float seconds, Ease ease = default) =>
        Object.Slide(() => Fill, value => Fill = value, fill, seconds, ease);
}

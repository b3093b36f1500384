namespace HiddenHorns.Engine;

/// <summary>A rectangle on a canvas, centred on its object.</summary>
public abstract class Widget : Component
{
    public Vector2 Size { get; set; }

    /// <summary>Only widgets that ask for it catch the pointer, and keep it from what lies behind them.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The pixel of the game area on which the widget is centred.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            var point = Vector3.Zero;
            for (var item = Object; item is not null && item.Get<Canvas>() is null; item = item.Parent)
                point = Vector3.Transform(point, item.LocalMatrix);
            return new Vector2(point.X, point.Y) + Screen.Size / 2;
        }
    }

    internal override FramePhase Phase => FramePhase.Never;

    internal bool Covers(Matrix4x4 toCanvas, Vector2 point)
    {
        var flat = new Matrix3x2(toCanvas.M11, toCanvas.M12, toCanvas.M21, toCanvas.M22, toCanvas.M41, toCanvas.M42);
        if (!Matrix3x2.Invert(flat, out var toWidget))
            return false;
        var offset = Vector2.Abs(Vector2.Transform(point, toWidget));
        return offset.X <= Size.X / 2 && offset.Y <= Size.Y / 2;
    }
}

/// <summary>A widget that shows something in a colour.</summary>
public abstract class Graphic : Widget
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    public Tween FadeTo(float alpha, float seconds, Ease ease = default) =>
        Object.Slide(() => Alpha, value => Alpha = value, alpha, seconds, ease);
}

/// <summary>Multiplies the opacity of every widget on its object and below it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    internal override FramePhase Phase => FramePhase.Never;
}

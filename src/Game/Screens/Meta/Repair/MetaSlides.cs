namespace HiddenHorns.Game;

/// <summary>How a meta comes on stage from the right and leaves it to the left.</summary>
internal static class MetaSlides
{
    private const float Wings = 45;

    public static Tween SlideIn(this SceneObject meta, float restingX, float seconds)
    {
        meta.StopTweens();
        meta.LocalPosition = meta.LocalPosition.WithX(Wings);
        meta.Show();
        return meta.MoveLocalXTo(restingX, seconds, Ease.OutQuad);
    }

    public static Tween SlideOut(this SceneObject meta, float seconds, float toX = -Wings)
    {
        meta.StopTweens();
        return meta.MoveLocalXTo(toX, seconds, Ease.InBack);
    }
}

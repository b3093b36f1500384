namespace HiddenHorns.Game;

/// <summary>Pops a widget in and out.</summary>
public sealed class ScaleAnimationHandler : Component
{
    public Vector3 activeTargetScale = Vector3.One;
    public float activeAnimationDuration = 0.3f;
    public float activeAnimationDelay;
    public Ease activeEaseType = Ease.OutBack;
    public Vector3 disabledTargetScale = Vector3.Zero;
    public float disabledAnimationDuration = 0.2f;
    public Ease disabledEaseType = Ease.InBack;
    public bool hideOnDeactivate;

    /// <summary>Pops them all in, then goes on once.</summary>
    public static void ScaleAllUp(IEnumerable<ScaleAnimationHandler?> handlers, Action onComplete) =>
        AfterAll(handlers, (handler, done) => handler.ScaleUp(done), onComplete);

    /// <summary>Pops them all out, then goes on once.</summary>
    public static void ScaleAllDown(IEnumerable<ScaleAnimationHandler?> handlers, Action onComplete) =>
        AfterAll(handlers, (handler, done) => handler.ScaleDown(done), onComplete);

    /// <summary>Starts an animation on each handler that is set, and goes on after the last; at once when there is none.</summary>
    public static void AfterAll(
        IEnumerable<ScaleAnimationHandler?> handlers,
        Action<ScaleAnimationHandler, Action> animate,
        Action onComplete
    )
    {
        var present = handlers.OfType<ScaleAnimationHandler>().ToList();
        var running = present.Count;
        if (running == 0)
            onComplete();
        foreach (var handler in present)
            animate(handler, CountOneDone);

        void CountOneDone()
        {
            if (--running == 0)
                onComplete();
        }
    }

    /// <summary>The caller activates the object.</summary>
    public void ScaleUp(Action? onComplete = null)
    {
        Object.CompleteTweens();
        Object.LocalScale = Vector3.Zero;
        Object
            .ScaleTo(activeTargetScale, activeAnimationDuration, activeEaseType)
            .After(activeAnimationDelay)
            .Then(onComplete);
    }

    public void ScaleDown(Action? onComplete = null)
    {
        Object.CompleteTweens();
        Object
            .ScaleTo(disabledTargetScale, disabledAnimationDuration, disabledEaseType)
            .Then(hideOnDeactivate ? Object.Hide : null)
            .Then(onComplete);
    }
}

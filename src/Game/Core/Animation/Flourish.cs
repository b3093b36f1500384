namespace HiddenHorns.Game;

/// <summary>A tween that an object keeps ready for others to set off: a bump, a wobble, a spin.</summary>
/// <param name="animate">Makes the tween, given this component's object.</param>
public sealed class Flourish(Func<SceneObject, Tween> animate) : Component
{
    private Tween? _tween;

    public bool PlaysOnStart { get; init; }

    /// <summary>Swells the object for a moment.</summary>
    public static Flourish Bump(float swell = 0.08f, float seconds = 0.2f) =>
        new(item =>
            Tween.Of(
                item,
                seconds,
                Ease.Linear,
                () =>
                {
                    var rest = item.LocalScale;
                    return t => item.LocalScale = rest * (1 + swell * float.SinPi(t));
                }
            )
        );

    /// <summary>Goes on from where it was paused, or else begins.</summary>
    public void Play()
    {
        if (_tween is not { IsPlaying: true })
            _tween = animate(Object);
        _tween.IsPaused = false;
    }

    public void Pause() => _tween?.IsPaused = true;

    /// <summary>Finishes the running tween and begins it again.</summary>
    public void Restart()
    {
        _tween?.Complete();
        Play();
    }

    protected override void OnStart()
    {
        if (PlaysOnStart)
            Play();
    }
}

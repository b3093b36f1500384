namespace HiddenHorns.Engine;

/// <summary>The tween of one eased change.</summary>
internal sealed class Change(SceneObject? target, float seconds, Ease ease, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? _apply;

    /// <summary>Set on shakes, whose end is their resting state: stopping one must not leave its target askew.</summary>
    public bool EndsWhenStopped { get; init; }

    internal override float Length => seconds;

    internal override void Seek(float time)
    {
        _apply ??= begin();
        _apply(ease.At(seconds > 0 ? time / seconds : 1));
    }

    internal override void Abandon()
    {
        if (EndsWhenStopped)
            _apply?.Invoke(1);
    }
}

namespace HiddenHorns.Engine;

/// <summary>Plays a beam that shoots out from its object to a target, holds, and thins away.</summary>
public sealed class BeamEmitter(SceneObject target, params Streak[] streaks) : Component
{
    private const float ShareReaching = 0.12f;
    private const float ShareThinning = 0.35f;

    private float? _age;

    /// <summary>The beam ends wherever this object is.</summary>
    public SceneObject Target => target;

    public float Lifetime { get; set; } = 0.5f;

    internal override FramePhase Phase => FramePhase.Animation;

    public void Play() => _age = 0;

    protected internal override void OnFrame()
    {
        if (_age is not { } age)
            return;
        _age = age + Clock.Delta;
        var life = _age.Value / Lifetime;
        var tip = Vector3.Lerp(Object.Position, target.Position, Ease.OutQuad.At(life / ShareReaching));
        foreach (var streak in streaks)
            if (life < 1)
                streak.Draw(Object.Position, tip, Ease.OutQuad.At((1 - life) / ShareThinning));
            else
                streak.Clear();
        if (life >= 1)
            _age = null;
    }
}

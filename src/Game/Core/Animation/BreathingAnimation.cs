namespace HiddenHorns.Game;

/// <summary>Makes an object rise and sink for ever, and can scroll a renderer's texture meanwhile.</summary>
public sealed class BreathingAnimation : Component
{
    public float breathingDuration = 2;
    public float breathingIntensity = 0.1f;
    public Ease breathingEase = Ease.InOutSine;
    public bool animateMaterial;
    public MeshRenderer? targetRenderer;

    /// <summary>Cycles a second.</summary>
    public float materialScrollSpeed = 0.5f;

    /// <summary>The texture offset that the first cycle ends on; each later one goes as far again.</summary>
    public Vector2 materialScrollDirection = Vector2.UnitX;

    private Tween? _breathing;
    private Vector2? _scrollPerCycle;

    public void StartBreathing()
    {
        StopBreathing();
        var (rest, half) = (Object.LocalPosition.Y, breathingDuration / 2);
        _breathing = Tween
            .Sequence(Object)
            .Next(Object.MoveLocalYTo(rest + breathingIntensity, half, breathingEase))
            .Next(Object.MoveLocalYTo(rest, half, breathingEase))
            .Loop();
    }

    public void StopBreathing() => _breathing?.Stop();

    protected override void OnStart() => StartBreathing();

    protected override void OnFrame()
    {
        _breathing?.IsPaused = false;
        if (!animateMaterial || targetRenderer?.OwnMaterial() is not { } material)
        {
            _scrollPerCycle = null;
            return;
        }
        _scrollPerCycle ??= materialScrollDirection - material.TextureOffset;
        material.TextureOffset += _scrollPerCycle.Value * (materialScrollSpeed * Clock.Delta);
    }

    protected override void OnDisabled() => _breathing?.IsPaused = true;
}

namespace HiddenHorns.Content.Screens;

/// <summary>Keeps a widget alive with an endless swell, rock, drift or spin about its resting pose.</summary>
public sealed class Fidget : Component
{
    private Vector3 _rest;
    private float _time;

    /// <summary>The length of one swing there and back.</summary>
    public float Seconds { get; init; } = 1.4f;

    public float Swell { get; init; }
    public float RockDegrees { get; init; }
    public Vector2 Drift { get; init; }
    public float SpinDegreesASecond { get; init; }

    protected override bool RunsWhilePaused => true;

    protected override void OnWake() => _rest = Object.LocalPosition;

    protected override void OnFrame()
    {
        _time += Clock.FrameSeconds;
        var swing = float.SinPi(2 * _time / Seconds);
        Object.LocalPosition = _rest + new Vector3(Drift * swing, 0);
        Object.LocalEuler = Vector3.UnitZ * (RockDegrees * swing + SpinDegreesASecond * _time);
        if (Swell != 0)
            Object.LocalScale = new(1 + Swell * swing);
    }
}

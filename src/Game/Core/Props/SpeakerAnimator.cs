/*
 * Runs a looping two-stroke tween on the cone from the component's start until it is disabled;
 * without a cone it disables itself and makes no tween.
 */
namespace HiddenHorns.Game;

/// <summary>Pumps a loudspeaker's cone in and out.</summary>
public sealed class SpeakerAnimator : Component
{
    private const float StrokeSeconds = 0.15f;

    public SceneObject? speakerCone;
    public float movementDistance = 0.1f;
    public Ease pulseEase = Ease.OutSine;

    private Tween? _pulse;

    protected override void OnStart()
    {
        if (speakerCone is null)
        {
            Log.Warning($"Speaker cone transform is not assigned on {Object.Name}. Disabling speaker animation.");
            Enabled = false;
            return;
        }
        // Read once, so both strokes have fixed ends: a rest of 2 and a distance of 0.1 move the
        // cone to 2.1 and back to 2.
        var rest = speakerCone.LocalPosition.Y;
        _pulse = Tween
            .Sequence(Object)
            .Next(speakerCone.MoveLocalYTo(rest + movementDistance, StrokeSeconds, pulseEase))
            .Next(speakerCone.MoveLocalYTo(rest, StrokeSeconds, pulseEase))
            .Loop(LoopMode.Yoyo);
    }

    protected override void OnDisabled() => _pulse?.Stop();
}

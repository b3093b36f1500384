/*
 * Moves an object between its rest pose, recorded on waking, and a pressed pose that is lower and
 * squashed. Waiting loops between the two, and releasing eases back to rest once. Both go through
 * NewSequence, which stops the sequence before, so two never drive the object together.
 */
namespace HiddenHorns.Game;

/// <summary>Squashes an object over and over while something is awaited, then lets it spring back.</summary>
public sealed class PressAndReleaseAnimator : Component
{
    public float waitDistance = -0.1f;
    public float waitDuration = 1.2f;
    /// <summary>
    /// A local scale in its own right, not a factor applied to _originalScale.
    /// </summary>
    public Vector3 waitSquashScale = new(1.1f, 0.9f, 1.1f);
    public Ease waitEase = Ease.InOutSine;
    public float releaseDuration = 0.6f;
    public Ease releaseEase = Ease.OutBack;

    private Vector3 _originalPosition;
    private Vector3 _originalScale;
    private Sequence? _sequence;

    private Vector3 PressedPosition => _originalPosition + Vector3.UnitY * waitDistance;

    public void StartWaitingAnimation()
    {
        var sequence = NewSequence();
        // Each way takes half of waitDuration: 1.2 seconds gives 0.6 down and 0.6 back.
        AddMove(sequence, PressedPosition, waitSquashScale, waitDuration / 2, waitEase);
        AddMove(sequence, _originalPosition, _originalScale, waitDuration / 2, waitEase);
        sequence.Loop();
    }

    public void StopAndRelease()
    {
        (Object.LocalPosition, Object.LocalScale) = (PressedPosition, waitSquashScale);
        // The release starts from the full press set above, wherever in the loop the object was.
        AddMove(NewSequence(), _originalPosition, _originalScale, releaseDuration, releaseEase);
    }

    public void ResetToOriginalState()
    {
        _sequence?.Stop();
        (Object.LocalPosition, Object.LocalScale) = (_originalPosition, _originalScale);
    }

    protected override void OnWake() => (_originalPosition, _originalScale) = (Object.LocalPosition, Object.LocalScale);

    protected override void OnDisabled() => _sequence?.Stop();

    private Sequence NewSequence()
    {
        _sequence?.Stop();
        return _sequence = Tween.Sequence(Object);
    }

    /// <summary>
    /// Only the height of position is used; x and z are left alone.
    /// </summary>
    private void AddMove(Sequence sequence, Vector3 position, Vector3 scale, float seconds, Ease ease) =>
        sequence.Next(Object.MoveLocalYTo(position.Y, seconds, ease)).With(Object.ScaleTo(scale, seconds, ease));
}

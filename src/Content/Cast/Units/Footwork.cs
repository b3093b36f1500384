/*
 * Compares the root's position between frames and sets IsRunning when the clip disagrees with the
 * movement.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>A frightened unit that its path still carries along scurries instead of sliding.</summary>
internal sealed class Footwork(Animator animator, Repertoire repertoire) : Component
{
    /// <summary>
    /// A speed, scaled by the frame's time below: at 60 frames a second the root must move over
    /// 0.005 in a frame.
    /// </summary>
    private const float SlowestWalk = 0.3f;

    private Vector3 _lastPosition;

    protected override void OnLateFrame()
    {
        // With no time passed the unit would seem to stand still and its scurry would be cut off.
        if (Clock.Delta == 0)
            return;
        var isMoving = (Object.LocalPosition - _lastPosition).Flat().Length() > SlowestWalk * Clock.Delta;
        _lastPosition = Object.LocalPosition;
        var clip = animator.Current;
        // Moving matters only in Duck or Nervous, and standing only in Scurry; during other clips
        // the cue is left alone.
        if (isMoving ? clip == repertoire.Duck || clip == repertoire.Nervous : clip == repertoire.Scurry)
            animator.SetBool(AnimCue.IsRunning, isMoving);
    }
}

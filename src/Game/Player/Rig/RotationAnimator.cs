/*
 * Turns the camera rig in two separate ways. Tweened turns, looked up by level or asked for
 * directly, act on targetObject, while a look-at writes this component's own rotation in
 * OnLateFrame until it is stopped. OnStart has to run first, because it fills in an unset
 * targetObject and records the rotation that a reset returns to.
 */
namespace HiddenHorns.Game;

/// <summary>Turns and shakes the camera rig, and keeps it facing a target.</summary>
public sealed class RotationAnimator : Component
{
    private static readonly LevelRotationSettings NoRotation = new();

    public SceneObject? targetObject;
    public List<LevelRotationSettings> m_LevelRotations = [];
    public Camera? mainCamera;
    public float smoothLookAtDuration = 1;

    private Quaternion _originalRotation = Quaternion.Identity;
    private SceneObject? _lookAtTarget;
    private bool _isLookAtTweenActive;
    private float _lerpStartTime;
    /// <summary>
    /// True once a level turn has run, which makes an entry with useSecondary give its second
    /// angle; a reset clears it.
    /// </summary>
    private bool intialRotation;

    public void StartRotationForLevel(int levelNumber)
    {
        var entry = EntryFor(levelNumber);
        // A zero duration alone is still a turn; an entry is skipped when its main angle is zero
        // as well.
        if (targetObject is null || (entry.rotationDuration == 0 && entry.targetYRotation == Vector3.Zero))
            return;
        Rotate(entry, entry.useSecondary && intialRotation ? entry.secondaryTargetYRotation : entry.targetYRotation);
        intialRotation = true;
    }

    public void StartCityMetaRotationForLevel(int levelNumber)
    {
        var entry = EntryFor(levelNumber);
        if (entry.rotationDuration != 0 || entry.citymetarotation != Vector3.Zero)
            Rotate(entry, entry.citymetarotation);
    }

    /// <summary>A relative turn is added to the rig's angles in the world; any other sets its yaw there.</summary>
    public void RotateToTarget(Vector3 targetRotation, float duration, Ease easeType, bool isRelative)
    {
        if (targetObject is not { } rig)
            return;
        // Ending the running tweens first lets a relative turn start from where the last one was
        // heading.
        rig.CompleteTweens();
        if (isRelative)
        {
            // Steps are measured from the starting angles, so nothing accumulates: from a yaw of
            // 30, a turn of 90 gives 75 at t = 0.5 and 120 at t = 1.
            var start = rig.Euler;
            Tween.Value(rig, 0, 1, duration, t => rig.Euler = start + targetRotation * t, easeType);
        }
        else
            rig.TurnTo(Angles.Euler(rig.LocalEuler.WithY(targetRotation.Y)), duration, easeType);
    }

    public void ResetRotationToOriginalRotation(float time)
    {
        if (targetObject is null)
            return;
        intialRotation = false;
        targetObject.CompleteTweens();
        targetObject.TurnLocalTo(_originalRotation, time, m_LevelRotations.FirstOrDefault(NoRotation).easeType);
    }

    public void StartLookAt(SceneObject? target)
    {
        if (mainCamera is not null && target.Exists())
            (_lookAtTarget, _isLookAtTweenActive, _lerpStartTime) = (target, true, Clock.Now);
    }

    public void StopLookAt() => (_lookAtTarget, _isLookAtTweenActive) = (null, false);

    public void ShakeCamera()
    {
        var rest = Object.LocalPosition;
        Object.ShakePosition(1, new(0.2f), vibrato: 20).Then(() => Object.MoveLocalTo(rest, 0.2f));
    }

    protected override void OnStart()
    {
        targetObject ??= Object;
        _originalRotation = targetObject.LocalRotation;
        mainCamera ??= Camera.Main;
        if (mainCamera is null)
            Log.Warning("RotationAnimator: No main camera found. LookAt functionality will not work.");
    }

    protected override void OnLateFrame()
    {
        if (!_lookAtTarget.Exists())
            return;
        var towards = (_lookAtTarget.Position - Object.Position).Flat();
        // Within about 0.03 units on the flat there is no steady direction to face, so the
        // rotation stays as it is.
        if (towards.LengthSquared() < 0.001f)
            return;

        var wanted = Angles.Facing(towards);
        // The slerp sets out from the current rotation, so this is the share of the remaining
        // angle closed in this frame: with a duration of 1, a quarter of what is left at 0.25 s.
        // At 1 the easing ends, and later frames face the target outright.
        var eased = (Clock.Now - _lerpStartTime) / smoothLookAtDuration;
        if (!_isLookAtTweenActive)
            Object.Rotation = wanted;
        else if (eased < 1)
            Object.Rotation = Quaternion.Slerp(Object.Rotation, wanted, eased);
        else
            _isLookAtTweenActive = false;
    }

    private LevelRotationSettings EntryFor(int levelId) =>
        m_LevelRotations.Find(entry => entry.levelNumber == levelId) ?? NoRotation;

    private void Rotate(LevelRotationSettings entry, Vector3 rotation) =>
        RotateToTarget(rotation, entry.rotationDuration, entry.easeType, entry.rotateRelative);
}

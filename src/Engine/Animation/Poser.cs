/*
 * Moves a fixed set of bones by adding a clip's offsets to the rest stance recorded at
 * construction. A subclass calls Begin to choose a clip, which also records where the bones stand
 * at that moment. Each OnFrame then advances Time, has the clip fill the pose buffer and writes
 * the result to the bones, mixed with the recorded stance while a blend runs. The arrays all share
 * the index of the bone list.
 */
namespace HiddenHorns.Engine;

/// <summary>Poses a set of bones from a clip, and eases over from the last pose whenever the clip changes.</summary>
public abstract class Poser : Component
{
    private readonly IReadOnlyList<SceneObject> _bones;
    private readonly Placing[] _rest;
    private readonly Placing[] _before;
    private readonly BonePose[] _pose;
    private float _blend = 1;
    private float _blendSeconds;

    /// <param name="bones">Where they stand now is their rest pose.</param>
    private protected Poser(IReadOnlyList<SceneObject> bones)
    {
        _bones = bones;
        _rest = [.. bones.Select(Placing.Of)];
        _before = new Placing[bones.Count];
        _pose = new BonePose[bones.Count];
    }

    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; set; }

    /// <summary>A negative speed plays backwards.</summary>
    public float Speed { get; set; } = 1;

    internal override FramePhase Phase => FramePhase.Animation;

    protected internal override void OnFrame()
    {
        if (Current is null)
            return;
        Time += Clock.Delta * Speed;
        if (!Current.Loops)
            Time = Math.Clamp(Time, 0, Current.Seconds);
        // Runs on plain frame time, so Speed neither slows nor reverses the blend. With 0.2
        // seconds to blend, a frame of 0.05 adds 0.25. Begin leaves _blend below 1 only for a
        // positive duration, so this never divides by zero.
        if (_blend < 1)
            _blend += Clock.Delta / _blendSeconds;

        Current.Pose(_pose, Time);
        var share = Ease.InOutSine.At(_blend);
        for (var i = 0; i < _pose.Length; i++)
        {
            var posed = _rest[i].Posed(_pose[i]);
            (share < 1 ? _before[i].Towards(posed, share) : posed).ApplyTo(_bones[i]);
        }
    }

    private protected void Begin(Clip? clip, float blendSeconds)
    {
        // With no clip before, there is nothing to ease from, so the new one shows at full share
        // at once.
        _blend = Current is null || blendSeconds <= 0 ? 1 : 0;
        _blendSeconds = blendSeconds;
        // Taken from the bones themselves, so a blend cut off halfway carries on from the stance
        // it had reached.
        for (var i = 0; i < _before.Length; i++)
            _before[i] = Placing.Of(_bones[i]);
        Current = clip;
        // Speed must be set before this call, or a backwards clip would start at 0.
        Time = Speed < 0 && clip is not null ? clip.Seconds : 0;
    }

    private readonly record struct Placing(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placing Of(SceneObject bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

        public Placing Posed(in BonePose pose) =>
            new(
                Position + pose.Move,
                pose.Turn == Vector3.Zero ? Rotation : Rotation * Angles.Euler(pose.Turn),
                Scale * pose.Scale
            );

        public Placing Towards(Placing other, float t) =>
            new(
                Vector3.Lerp(Position, other.Position, t),
                Quaternion.Lerp(Rotation, other.Rotation, t),
                Vector3.Lerp(Scale, other.Scale, t)
            );

        public void ApplyTo(SceneObject bone) =>
            (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = (Position, Rotation, Scale);
    }
}

namespace HiddenHorns.Content.Cast;

/// <summary>Where the joints of one kind of body rest. Bodies stand on their origin and face +Z.</summary>
public sealed class Rig
{
    public const int JointCount = (int)Joint.RightFoot + 1;

    /// <summary>People, skeletons, devils and the King.</summary>
    public static readonly Rig Humanoid = new(
        (Joint.Hips, new(0, 0.68f, 0)),
        (Joint.Chest, new(0, 0.76f, 0)),
        (Joint.Head, new(0, 1.25f, 0)),
        (Joint.Tail, new(0, 0.66f, -0.15f)),
        (Joint.Cape, new(0, 1.2f, -0.1f)),
        (Joint.RightWing, new(0.08f, 1.05f, -0.19f)),
        (Joint.RightArm, new(0.24f, 1.13f, 0)),
        (Joint.RightForearm, new(0.24f, 0.87f, 0)),
        (Joint.RightHand, new(0.24f, 0.58f, 0)),
        (Joint.RightThigh, new(0.115f, 0.66f, 0)),
        (Joint.RightShin, new(0.115f, 0.38f, 0)),
        (Joint.RightFoot, new(0.115f, 0.1f, 0))
    );

    private readonly Vector3[] _rest = new Vector3[JointCount];

    /// <param name="joints">Left joints mirror the right ones; any left out lies on its parent.</param>
    public Rig(params (Joint Joint, Vector3 Place)[] joints)
    {
        var given = joints.ToDictionary();
        foreach (var joint in Enum.GetValues<Joint>())
            _rest[(int)joint] =
                given.TryGetValue(joint, out var rest) ? rest
                : IsLeft(joint) && given.TryGetValue(joint + 1, out var twin) ? twin.WithX(-twin.X)
                : this[ParentOf(joint)];
    }

    public Vector3 this[Joint joint] => _rest[(int)joint];

    /// <summary>Makes the bones, by <see cref="Joint"/>. The hips become the parent's next child.</summary>
    public SceneObject[] Grow(SceneObject parent)
    {
        var bones = new SceneObject[JointCount];
        bones[0] = parent.Child(nameof(Joint.Hips), this[Joint.Hips]);
        for (var joint = Joint.Chest; joint <= Joint.RightFoot; joint++)
            bones[(int)joint] = bones[(int)ParentOf(joint)].Child($"{joint}", this[joint] - this[ParentOf(joint)]);
        return bones;
    }

    /// <summary>Hangs what is modelled next, in the space of the resting body, on a joint.</summary>
    public MeshBuilder.Scope On(MeshBuilder m, Joint joint)
    {
        var scope = m.At(-this[joint]);
        m.Bone = (int)joint;
        return scope;
    }

    /// <summary>Models something on a right joint, and its mirror image on the left one.</summary>
    public void OnBoth(MeshBuilder m, Joint right, Action model)
    {
        using (On(m, right))
            model();
        using (On(m, right - 1))
        using (m.At(scale: Sculpting.Mirror))
            model();
    }

    private static bool IsLeft(Joint joint) => joint >= Joint.LeftWing && (joint - Joint.LeftWing) % 2 == 0;

    private static Joint ParentOf(Joint joint) =>
        joint switch
        {
            Joint.Hips or Joint.Chest or Joint.Tail or Joint.LeftThigh or Joint.RightThigh => Joint.Hips,
            <= Joint.RightArm => Joint.Chest,
            _ => joint - 2,
        };
}

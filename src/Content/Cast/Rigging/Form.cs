namespace HiddenHorns.Content.Cast;

/// <summary>A living body in the scene. <paramref name="Face"/> is missing on things that have none.</summary>
public sealed record Figure(
    SceneObject Root,
    Animator Animator,
    ExpressionController? Face,
    IReadOnlyList<SceneObject> Bones
)
{
    /// <summary>The object that draws the body, scaled to its size.</summary>
    public SceneObject Body => Root.Children[0];

    public SceneObject this[Joint joint] => Bones[(int)joint];
}

/// <summary>What a body is made from: one skinned mesh on a rig, and perhaps a face.</summary>
internal sealed record Form(Rig Rig, Model Model)
{
    public float Size { get; init; } = 1;
    public float HeadSize { get; init; } = 1;

    /// <summary>Puts the face on the head bone.</summary>
    public Func<SceneObject, ExpressionController>? Face { get; init; }

    /// <summary>Builds the body as the parent's next child, with the hips as that child's first.</summary>
    public (SceneObject[] Bones, ExpressionController? Face) Embody(SceneObject parent)
    {
        var body = parent.Child("Body");
        body.LocalScale = new(Size);
        var bones = Rig.Grow(body);
        bones[(int)Joint.Head].LocalScale = new(HeadSize);
        body.Add(new MeshRenderer(Model.Mesh) { Bones = bones });
        return (bones, Face?.Invoke(bones[(int)Joint.Head]));
    }

    /// <summary>Builds the body under a root of its own, somewhere in the middle of an act.</summary>
    public Figure Perform(SceneObject parent, Act act, string name = "Figure")
    {
        var root = parent.Child(name, active: false);
        var (bones, face) = Embody(root);
        var animator = root.Add(new Animator(bones) { Controller = act.Controller });
        if (act.Clip.Loops)
            animator.Time = Dice.Range(0, act.Clip.Seconds);
        root.Add(new Belongings(animator, bones));
        if (act.Talks && face is not null)
        {
            face.enableTalkingAnimation = face.enableDevilTalkingAnimation = true;
            face.enableDevilBlinkAnimation = face.enableDevilEvilAngrySmile = false;
        }
        root.Show();
        return new(root, animator, face, bones);
    }
}

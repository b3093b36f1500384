namespace HiddenHorns.Content.Cast;

/// <summary>Gives a body the things that its present act calls for, and takes them away when the act ends.</summary>
internal sealed class Belongings(Animator animator, IReadOnlyList<SceneObject> bones) : Component
{
    private readonly List<SceneObject> _held = [];
    private Clip? _clip;

    protected override void OnLateFrame()
    {
        if (animator.Current == _clip)
            return;
        _clip = animator.Current;
        foreach (var thing in _held)
            thing.Destroy();
        _held.Clear();
        foreach (var (joint, model) in Act.Playing(_clip)?.Holds ?? [])
        {
            _held.Add(model.Under(bones[(int)joint]));
            _held[^1].Get<MeshRenderer>()!.CastsShadow = false;
        }
    }
}

namespace HiddenHorns.Content.Cast;

/// <summary>
/// Gives a body the things that its present act calls for, and puts them away when the act ends. Each thing is made once
/// and then only shown and hidden, so that a change of act in mid-scan makes nothing.
/// </summary>
internal sealed class Belongings(Animator animator, IReadOnlyList<SceneObject> bones) : Component
{
    private readonly Dictionary<Held, SceneObject> _things = [];
    private Clip? _clip;

    /// <summary>Makes, hidden for now, what an act that the body will be put in later holds.</summary>
    public void Expect(Act act)
    {
        foreach (var held in act.Holds)
            ThingFor(held);
    }

    protected override void OnLateFrame()
    {
        if (animator.Current == _clip)
            return;
        _clip = animator.Current;
        var holds = Act.Playing(_clip)?.Holds ?? [];
        foreach (var (held, thing) in _things)
            thing.SetActive(holds.Contains(held));
        for (var i = 0; i < holds.Count; i++)
            ThingFor(holds[i]).Show();
    }

    private SceneObject ThingFor(Held held)
    {
        if (_things.TryGetValue(held, out var thing))
            return thing;
        thing = _things[held] = held.Model.Under(bones[(int)held.Joint], active: false);
        thing.Get<MeshRenderer>()!.CastsShadow = false;
        return thing;
    }
}

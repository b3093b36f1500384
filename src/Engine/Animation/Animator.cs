namespace HiddenHorns.Engine;

/// <summary>Animates bones as its controller says, blending from clip to clip.</summary>
public sealed class Animator(IReadOnlyList<SceneObject> bones) : Poser(bones)
{
    private const float BlendSeconds = 0.18f;

    private readonly Dictionary<string, int> _parameters = [];

    /// <summary>Another controller begins in its start clip, with every parameter cleared.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _parameters.Clear();
            Begin(value?.Start, BlendSeconds);
        }
    }

    public int GetInt(string parameter) => _parameters.GetValueOrDefault(parameter);

    /// <summary>A value with no rule, or one whose clip is playing already, changes nothing.</summary>
    public void SetInt(string parameter, int value)
    {
        _parameters[parameter] = value;
        if (Controller?.ClipFor(parameter, value) is { } clip && clip != Current)
            Begin(clip, BlendSeconds);
    }

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    public void Trigger(string trigger)
    {
        if (Controller?.ClipFor(trigger, 1) is { } clip)
            Begin(clip, BlendSeconds);
    }

    public void Play(string state)
    {
        if (Controller?.State(state) is { } clip)
            Begin(clip, BlendSeconds);
    }

    /// <summary>Plays the current clip again: from its start, or from its end at a negative speed.</summary>
    public void Replay() => Begin(Current, 0);

    protected internal override void OnFrame()
    {
        if (Current is { Next: { } next } && Time >= Current.Seconds)
            Begin(next, BlendSeconds);
        base.OnFrame();
    }
}

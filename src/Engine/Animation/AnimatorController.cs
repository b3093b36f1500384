namespace HiddenHorns.Engine;

/// <summary>Says which clip an animator starts in, and to which each parameter, trigger and state name leads.</summary>
public sealed class AnimatorController(string name, Clip start)
{
    private readonly Dictionary<(string Parameter, int Value), Clip> _rules = [];
    private readonly Dictionary<string, Clip> _states = new() { [start.Name] = start };

    /// <summary>A controller that starts in a clip and takes its name.</summary>
    public AnimatorController(Clip start)
        : this(start.Name, start) { }

    public string Name => name;
    public Clip Start => start;

    /// <summary>Plays a clip when an integer parameter takes a value.</summary>
    public AnimatorController When(string parameter, int value, Clip clip)
    {
        _rules[(parameter, value)] = clip;
        return WithState(clip);
    }

    /// <summary>Plays a clip when a trigger is pulled or a switch takes a value.</summary>
    public AnimatorController When(string parameter, Clip clip, bool value = true) =>
        When(parameter, value ? 1 : 0, clip);

    /// <summary>Lets a clip be played by its name.</summary>
    public AnimatorController WithState(Clip clip)
    {
        _states[clip.Name] = clip;
        return this;
    }

    internal Clip? ClipFor(string parameter, int value) => _rules.GetValueOrDefault((parameter, value));

    internal Clip? State(string stateName) => _states.GetValueOrDefault(stateName);
}

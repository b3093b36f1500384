namespace HiddenHorns.Content.Cast;

/// <summary>Something that a body carries on one of its joints.</summary>
public sealed record Held(Joint Joint, Model Model);

/// <summary>What a character is busy with: a clip, and whatever it holds meanwhile.</summary>
public sealed class Act
{
    private static readonly Dictionary<Clip, Act> ByClip = [];

    /// <summary>A loop for the humanoid rig.</summary>
    public Act(string name, float seconds, Func<Moment, Stance> stance, params Held[] holds)
        : this(Puppet.Loop(name, seconds, stance), holds) { }

    public Act(Clip clip, params Held[] holds) => (Clip, Holds, ByClip[clip]) = (clip, holds, this);

    public Clip Clip { get; }
    public IReadOnlyList<Held> Holds { get; }

    /// <summary>Whether the mouth moves meanwhile.</summary>
    public bool Talks { get; init; }

    /// <summary>Starts in the act, and knows every reaction too, since some orders come with no change of controller.</summary>
    public AnimatorController Controller => field ??= Repertoire.StartingIn(Clip);

    internal Repertoire Repertoire
    {
        get => field ?? Reactions.OnFoot;
        init;
    }

    public static implicit operator AnimatorController(Act act) => act.Controller;

    internal static Act? Playing(Clip? clip) => clip is null ? null : ByClip.GetValueOrDefault(clip);
}

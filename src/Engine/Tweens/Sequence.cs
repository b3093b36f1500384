/*
 * Lays tweens out on one timeline and plays them by seeking. Next, With and At wrap each tween in
 * a Part with a start, and Seek hands each part that time has reached its own local time, capped
 * at its length. A seek to an earlier time first rewinds the parts, so that they can play again.
 */
namespace HiddenHorns.Engine;

/// <summary>Tweens, pauses and calls on one timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Part> _parts = [];
    private float _length;
    private float _lastStart;
    private float _time;
    private bool _isAbandoned;

    internal Sequence(SceneObject? owner)
        : base(owner) { }

    internal override float Length => _length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Next(Tween tween) => At(_length, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence At(float time, Tween tween)
    {
        tween.IsPartOfSequence = true;
        _lastStart = time;
        // The delay counts here but not in _lastStart: added at 2, a tween with delay 0.5 and
        // length 1 runs from 2.5 to 3.5, while With still joins at 2.
        var part = new Part(tween, time + tween.Delay);
        _parts.Add(part);
        _length = MathF.Max(_length, part.Start + tween.Length);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        _length += seconds;
        return this;
    }

    /// <summary>Runs an action after everything so far.</summary>
    public Sequence Call(Action action) => Next(Of(null, 0, Ease.Linear, () => _ => { }).Then(action));

    internal override void Seek(float time)
    {
        if (time < _time)
            Rewind(time);
        _time = time;
        foreach (var part in _parts)
        {
            // _isAbandoned is read again for each part, as a completion run in this loop may stop
            // the sequence.
            if (part.IsDone || time < part.Start || _isAbandoned || part.Tween.Target is { IsDestroyed: true })
                continue;
            part.IsBegun = true;
            part.IsDone = time >= part.Start + part.Tween.Length;
            part.Tween.Seek(part.IsDone ? part.Tween.Length : time - part.Start);
            if (part.IsDone)
                part.Tween.RunCompletion();
        }
    }

    internal override void Abandon()
    {
        _isAbandoned = true;
        foreach (var part in _parts)
            part.Tween.Stop();
    }

    private void Rewind(float time)
    {
        // Goes backwards so that, where two parts move the same value, the earlier one writes last
        // and its start value stands.
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            var part = _parts[i];
            part.IsDone &= time > part.Start + part.Tween.Length;
            if (!part.IsBegun || time >= part.Start)
                continue;
            part.IsBegun = false;
            part.Tween.Seek(0);
        }
    }

    private sealed record Part(Tween Tween, float Start)
    {
        public bool IsBegun { get; set; }
        public bool IsDone { get; set; }
    }
}

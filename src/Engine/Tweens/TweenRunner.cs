/*
 * Holds the tweens that the Tween constructor adds and advances them by Clock.Delta or
 * Clock.RealDelta on each Step. A tween that has ended or joined a sequence stays listed until the
 * sweep that closes Step, so indexes hold while completions append new tweens.
 */
namespace HiddenHorns.Engine;

/// <summary>Steps a world's tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Step()
    {
        // A tween made by another's completion takes its first step in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Target is { IsDestroyed: true })
                tween.Stop();
            if (tween is { IsPlaying: true, IsPaused: false, IsPartOfSequence: false })
                World.Current.Guard(tween, static t => t.Advance(t.IsRealTime ? Clock.RealDelta : Clock.Delta));
        }
        _tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsPartOfSequence);
    }

    public void EndAllOf(SceneObject target, bool complete)
    {
        // The count is fixed first, so a tween that a completion starts here, even on the same
        // target, is not ended too.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Target != target || tween.IsPartOfSequence)
                continue;
            if (complete)
                tween.Complete();
            else
                tween.Stop();
        }
    }
}

/*
 * Watches a walker's outward animator and, while that shows the reaction controller, holds the
 * walker still on its path for 2.4 seconds, then gives back the controllers remembered at the
 * start.
 */
namespace HiddenHorns.Content.Levels;

/// <summary>Halts a walker while it ducks or shoots back, and sends it on its way again once a scare is over.</summary>
public sealed class Stroller(Actor actor, Spline stroll) : Component
{
    private const float ScareSeconds = 2.4f;

    private AnimatorController? _walk;
    private AnimatorController? _hiddenWalk;
    private float _scaredFor;

    private Animator? Outward => actor.Handler.humanAnimator ?? actor.Handler.otherFormAnimator;

    protected override void OnStart() =>
        (_walk, _hiddenWalk) = (Outward?.Controller, actor.Handler.otherFormAnimator?.Controller);

    protected override void OnFrame()
    {
        var handler = actor.Handler;
        // Leaving this stroll or being hit switches the component off, so the end of a scare
        // cannot set a struck walker moving again.
        Enabled = actor.Follower.Path == stroll && !handler.ReactingToHit();
        if (!Enabled || Outward is not { } outward || outward.Controller != handler.reactionAnimatorController)
            return;

        _scaredFor += Clock.Delta;
        // A failed level keeps this false however long the scare has lasted, so the walker stays
        // put.
        actor.Follower.IsFollowing = _scaredFor >= ScareSeconds && !Managers.Levels.isLevelFail;
        if (!actor.Follower.IsFollowing)
            return;
        _scaredFor = 0;
        handler.otherFormAnimator?.Controller = _hiddenWalk;
        outward.Controller = _walk;
    }
}

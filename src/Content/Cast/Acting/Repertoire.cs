/*
 * Holds the full set of clips for one kind of body and wires them into an animator controller.
 * Game code changes the controller's parameters, and each condition set up here leads to the clip
 * that answers it, so characters with different clips can obey the same signals. The clips are
 * required, so leaving one out of a new repertoire is a compile error, while a "with" copy shares
 * the clips it does not replace.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>One kind of body's clip for every value, trigger and state that the reaction handlers set.</summary>
internal sealed record Repertoire
{
    public required Clip Idle { get; init; }
    public required Clip Nervous { get; init; }
    public required Clip Duck { get; init; }
    public required Clip Hide { get; init; }
    public required Clip Scurry { get; init; }
    public required Clip Bolt { get; init; }
    public required Clip Flee { get; init; }
    public required Clip JumpOver { get; init; }
    public required Clip Fight { get; init; }
    public required Clip Throw { get; init; }
    public required Clip Shocked { get; init; }
    public required Clip KeelOver { get; init; }
    public required Clip Blasted { get; init; }
    public required Clip Skewered { get; init; }
    public required Clip Bonked { get; init; }
    public required Clip Squeezed { get; init; }
    public required Clip GetUp { get; init; }
    public required Clip SpringUp { get; init; }
    public required Clip RiseFuming { get; init; }
    public required Clip Gloat { get; init; }
    public required Clip Rant { get; init; }

    /// <summary>The runs are written to be played this many times as fast.</summary>
    public const float FleeingSpeed = 7;

    /// <summary>
    /// True only for the injuries themselves, not for getting up afterwards, and false for null. A
    /// repertoire copied from another recognises the injury clips that the two share.
    /// </summary>
    public bool Hurts(Clip? clip) =>
        clip == Shocked
        || clip == KeelOver
        || clip == Blasted
        || clip == Skewered
        || clip == Bonked
        || clip == Squeezed;

    /// <summary>
    /// Makes a new controller on each call, with start as its first state. A clip added to the
    /// record also needs a line here to be reachable. JumpOver is added without a condition, so no
    /// parameter leads to it. IsRunning is the one cue with two outcomes: Scurry when true, Nervous
    /// when false.
    /// </summary>
    public AnimatorController StartingIn(Clip start) =>
        new AnimatorController(start)
            .When(AnimInt.Parameter, AnimInt.Idle, Idle)
            .When(AnimInt.Parameter, AnimInt.Run, Bolt)
            .When(AnimInt.Parameter, AnimInt.Shocked, Shocked)
            .When(AnimInt.Parameter, AnimInt.Death, KeelOver)
            .When(AnimInt.Parameter, AnimInt.KingRants, Rant)
            .When(AnimInt.Parameter, AnimInt.Hide, Hide)
            .When(AnimInt.Parameter, AnimInt.Grabbed, Squeezed)
            .When(AnimInt.Parameter, AnimInt.KingTalks, Gloat)
            .When(AnimInt.Parameter, AnimInt.Fight, Fight)
            .When(AnimInt.Parameter, AnimInt.DeathPose, Blasted)
            .When(AnimInt.Parameter, AnimInt.StandUp, GetUp)
            .When(AnimInt.Parameter, AnimInt.KingRises, RiseFuming)
            .When(AnimInt.Parameter, AnimInt.ArrowHit, Skewered)
            .When(AnimInt.Parameter, AnimInt.BoneHit, Bonked)
            .When(AnimCue.Duck, Duck)
            .When(AnimCue.EnemyShoot, Throw)
            .When(AnimCue.ArrowKill, SpringUp)
            .When(AnimCue.ForceRun, Flee)
            .When(AnimCue.IsRunning, Scurry)
            .When(AnimCue.IsRunning, Nervous, value: false)
            .WithState(JumpOver);
}

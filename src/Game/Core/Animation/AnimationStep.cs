/*
 * Holds one animation as data and turns it into part of a Sequence. AppendTo handles waits and
 * deactivation itself and asks TweenOf for the rest, which pairs a property of the target with the
 * way to read, write and blend it. Animate then builds the tween, and works out its end points in
 * a function that the tween calls later, so a step can carry on from where earlier ones left the
 * target. A step that cannot be played is skipped with a warning, and the sequence goes on without
 * it.
 */
namespace HiddenHorns.Game;

/// <summary>One step of a <see cref="CustomKinetraAnimator"/>'s list.</summary>
public sealed class AnimationStep
{
    public SceneObject? targetObject;
    public AnimationType type;
    /// <summary>
    /// In seconds. For SetActiveFalse it is the delay before the target is hidden, and a negative
    /// value counts as zero.
    /// </summary>
    public float duration = 1;
    public Ease easeType = Ease.OutQuad;

    /// <summary>The end value is added to the value that the step begins with.</summary>
    public bool isRelative;

    public bool useStartValue;
    public Vector3 startValueVector3;
    public Colour startValueColor = Colour.White;
    public Vector3 endValueVector3;
    public float endValueFloat;
    public Colour endValueColor = Colour.White;

    /// <summary>What a step does.</summary>
    public enum AnimationType
    {
        /// <summary>
        /// The value of a new step until another type is chosen. Such a step adds nothing to the
        /// sequence but a warning in the log.
        /// </summary>
        None,
        MoveLocal,
        MoveWorld,
        Scale,
        Rotate,
        FadeCanvasGroup,
        ColorMaterial,
        Wait,
        SetActiveFalse,
    }

    /// <summary>Adds the step to a sequence, or warns why it cannot be played.</summary>
    internal void AppendTo(Sequence sequence)
    {
        // Tested before the target, because a wait needs none.
        if (type == AnimationType.Wait)
        {
            sequence.Pause(duration);
            Log.Info($"  Appending Wait: {duration}s");
        }
        else if (targetObject is not { } target)
            Warn(
                type == AnimationType.SetActiveFalse
                    ? "SetActiveFalse step requires a target object but none is assigned. Skipping step."
                    : $"Animation step type '{type}' requires a target object but none is assigned. Skipping step."
            );
        else if (type == AnimationType.SetActiveFalse)
            sequence.Pause(MathF.Max(0, duration)).Call(() => Deactivate(target));
        else if (TweenOf(target) is { } tween)
        {
            // Reached when TweenOf gave a tween; when it gave null, it has already logged the
            // reason.
            sequence.Next(tween);
            Log.Info($"  Appending {type} on {target.Name} for {duration}s.");
        }
    }

    private static void Deactivate(SceneObject target)
    {
        target.Hide();
        Log.Info($"  Deactivated {target.Name}.");
    }

    /// <summary>
    /// Returns null typed as a tween, so that TweenOf can use a warning as the result of a case.
    /// </summary>
    private static Tween? Warn(string reason)
    {
        Log.Warning(CustomKinetraAnimator.LogPrefix + reason);
        return null;
    }

    /// <summary>
    /// Wait and SetActiveFalse do not get this far, as AppendTo deals with them first. A missing
    /// FadeGroup, or a renderer without materials, gives a warning and null.
    /// </summary>
    private Tween? TweenOf(SceneObject target) =>
        type switch
        {
            AnimationType.MoveLocal => Glide(() => target.LocalPosition, v => target.LocalPosition = v),
            AnimationType.MoveWorld => Glide(() => target.Position, v => target.Position = v),
            AnimationType.Scale => Glide(() => target.LocalScale, v => target.LocalScale = v),
            AnimationType.Rotate => Glide(() => target.LocalEuler, v => target.LocalEuler = v, TurnTheShortWay),
            AnimationType.FadeCanvasGroup => target.Get<FadeGroup>() is { } group
                ? Animate(
                    () => group.Alpha,
                    a => group.Alpha = a,
                    endValueFloat,
                    endValueFloat,
                    (a, b) => a + b,
                    float.Lerp
                )
                : Warn(
                    $"Target object '{target.Name}' for FadeCanvasGroup does not have a CanvasGroup component. Skipping."
                ),
            AnimationType.ColorMaterial => target.Get<MeshRenderer>() is { Materials.Count: > 0 } renderer
                ? Tint(renderer.OwnMaterial())
                : Warn(
                    $"Target object '{target.Name}' for ColorMaterial does not have a Renderer or material. Skipping."
                ),
            _ => Warn($"Animation step for '{target.Name}' has 'None' type. Skipping."),
        };

    /// <summary>
    /// A relative turn is blended as written: 360 added to 0 passes 180 halfway and makes a full
    /// circle, which the short way would lose. An absolute turn adds a growing share of the
    /// difference Angles.Between gives for each axis.
    /// </summary>
    private Vector3 TurnTheShortWay(Vector3 from, Vector3 to, float t) =>
        isRelative
            ? Vector3.Lerp(from, to, t)
            : from
                + t
                    * new Vector3(
                        Angles.Between(from.X, to.X),
                        Angles.Between(from.Y, to.Y),
                        Angles.Between(from.Z, to.Z)
                    );

    /// <summary>
    /// Serves the four vector types, which differ in the property they touch; Rotate also brings
    /// its own blend.
    /// </summary>
    private Tween Glide(
        Func<Vector3> read,
        Action<Vector3> write,
        Func<Vector3, Vector3, float, Vector3>? mix = null
    ) => Animate(read, write, startValueVector3, endValueVector3, Vector3.Add, mix ?? Vector3.Lerp);

    /// <summary>
    /// A relative tint adds channel by channel, alpha included: a red of 0.2 with an end value of
    /// 0.3 goes to 0.5. Sums are not limited here.
    /// </summary>
    private Tween Tint(Material material) =>
        Animate(
            () => material.Colour,
            colour => material.Colour = colour,
            startValueColor,
            endValueColor,
            (a, b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A),
            (a, b, t) => a.Mix(b, t)
        );

    private Tween Animate<T>(Func<T> read, Action<T> write, T start, T end, Func<T, T, T> add, Func<T, T, float, T> mix)
    {
        // Runs while the sequence is being built, so the target takes its start value even if
        // earlier steps have yet to play.
        if (useStartValue)
            write(start);
        return Tween.Of(
            targetObject,
            duration,
            easeType,
            () =>
            {
                // Both ends are fixed when this function runs, and the returned function blends
                // between them. A relative move from (1, 0, 0) with end value (0, 2, 0) goes to
                // (1, 2, 0); an absolute one goes to (0, 2, 0).
                var from = useStartValue ? start : read();
                var to = isRelative ? add(from, end) : end;
                return t => write(mix(from, to, t));
            }
        );
    }
}

/// <summary>The steps that a click on a button plays.</summary>
public sealed class AnimationTrigger
{
    public Button? targetButton;
    public List<AnimationStep> onClickSequence = [];
}

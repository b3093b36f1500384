namespace HiddenHorns.Engine;

/// <summary>The tweens that move, turn and scale an object, as verbs on that object.</summary>
public static class Motions
{
    extension(SceneObject item)
    {
        /// <summary>Stops every tween and sequence whose target is this object.</summary>
        public void StopTweens() => World.Current.Tweens.EndAllOf(item, complete: false);

        /// <summary>Completes every tween and sequence whose target is this object.</summary>
        public void CompleteTweens() => World.Current.Tweens.EndAllOf(item, complete: true);

        public Tween MoveTo(Vector3 position, float seconds, Ease ease = default) =>
            item.JumpTo(position, 0, seconds, ease);

        public Tween MoveLocalTo(Vector3 position, float seconds, Ease ease = default) =>
            item.JumpLocalTo(position, 0, seconds, ease);

        public Tween MoveLocalXTo(float x, float seconds, Ease ease = default) =>
            item.Slide(
                () => item.LocalPosition.X,
                v => item.LocalPosition = item.LocalPosition.WithX(v),
                x,
                seconds,
                ease
            );

        public Tween MoveLocalYTo(float y, float seconds, Ease ease = default) =>
            item.Slide(
                () => item.LocalPosition.Y,
                v => item.LocalPosition = item.LocalPosition.WithY(v),
                y,
                seconds,
                ease
            );

        /// <summary>Moves to a world position in one arc of that height.</summary>
        public Tween JumpTo(Vector3 position, float height, float seconds, Ease ease = default) =>
            item.Arc(() => item.Position, v => item.Position = v, position, height, seconds, ease);

        public Tween JumpLocalTo(Vector3 position, float height, float seconds, Ease ease = default) =>
            item.Arc(() => item.LocalPosition, v => item.LocalPosition = v, position, height, seconds, ease);

        public Tween ScaleTo(Vector3 scale, float seconds, Ease ease = default) =>
            item.Arc(() => item.LocalScale, v => item.LocalScale = v, scale, 0, seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Ease ease = default) =>
            item.ScaleTo(new Vector3(scale), seconds, ease);

        public Tween ScaleZTo(float z, float seconds, Ease ease = default) =>
            item.Slide(() => item.LocalScale.Z, v => item.LocalScale = item.LocalScale.WithZ(v), z, seconds, ease);

        /// <summary>Turns to a world rotation by the shortest way.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds, Ease ease = default) =>
            item.Swing(() => item.Rotation, q => item.Rotation = q, rotation, seconds, ease);

        public Tween TurnLocalTo(Quaternion rotation, float seconds, Ease ease = default) =>
            item.Swing(() => item.LocalRotation, q => item.LocalRotation = q, rotation, seconds, ease);

        /// <summary>Runs each local Euler angle from its present value to the given one, full turns included.</summary>
        public Tween SpinLocalTo(Vector3 euler, float seconds, Ease ease = default) =>
            item.Arc(() => item.LocalEuler, v => item.LocalEuler = v, euler, 0, seconds, ease);

        /// <summary>Turns about the object's own axes, full turns included, on top of whatever else turns it.</summary>
        public Tween TurnBy(Vector3 euler, float seconds, Ease ease = default)
        {
            var turned = Quaternion.Identity;
            return Tween.Value(item, 0, 1, seconds, Apply, ease);

            void Apply(float t)
            {
                var turn = Angles.Euler(euler * t);
                item.LocalRotation *= Quaternion.Conjugate(turned) * turn;
                turned = turn;
            }
        }

        /// <summary>Tweens any number that belongs to this object from its value at the first step.</summary>
        public Tween Slide(Func<float> read, Action<float> write, float to, float seconds, Ease ease = default) =>
            From(item, read, (from, t) => write(float.Lerp(from, to, t)), seconds, ease);

        private Tween Arc(
            Func<Vector3> read,
            Action<Vector3> write,
            Vector3 to,
            float height,
            float seconds,
            Ease ease
        ) =>
            From(
                item,
                read,
                (from, t) => write(Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t))),
                seconds,
                ease
            );

        private Tween Swing(Func<Quaternion> read, Action<Quaternion> write, Quaternion to, float seconds, Ease ease) =>
            From(item, read, (from, t) => write(Quaternion.Slerp(from, to, t)), seconds, ease);
    }

    // The step is made with the tween and only reads the start, so that a tween which begins in mid-scan allocates nothing.
    private static Tween From<T>(SceneObject item, Func<T> read, Action<T, float> apply, float seconds, Ease ease)
    {
        var from = default(T)!;
        Action<float> step = t => apply(from, t);
        return Tween.Of(
            item,
            seconds,
            ease,
            () =>
            {
                from = read();
                return step;
            }
        );
    }
}

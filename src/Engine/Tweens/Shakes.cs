/*
 * Rattles an object along a random zigzag whose points are chosen when the tween is made. Each
 * method supplies only the way to add a change; Shake builds the points and, at each step, adds
 * the difference from the offset already applied. The first and last points stay zero, so a
 * finished shake takes back all it added.
 */
namespace HiddenHorns.Engine;

/// <summary>Tweens that rattle an object and fade out. Vibrato is the swings a second.</summary>
public static class Shakes
{
    /// <summary>How many degrees a swing may stray from going straight back.</summary>
    private const float Randomness = 90;

    extension(SceneObject item)
    {
        /// <summary>Plays on top of moves and of other shakes.</summary>
        public Tween ShakePosition(float seconds, Vector3 strength, int vibrato = 10) =>
            Shake(item, seconds, strength, vibrato, change => item.Tremble += change);

        public Tween ShakeScale(float seconds, Vector3 strength, int vibrato = 10) =>
            Shake(item, seconds, strength, vibrato, change => item.LocalScale += change);

        public Tween ShakeRotation(float seconds, Vector3 degrees, int vibrato = 10)
        {
            // Read once, at the first step, and then only summed here, so a turn made by anything
            // else during the shake is overwritten.
            Vector3? euler = null;
            return Shake(
                item,
                seconds,
                degrees,
                vibrato,
                change =>
                {
                    euler = (euler ?? item.LocalEuler) + change;
                    item.LocalEuler = euler.Value;
                }
            );
        }
    }

    private static Change Shake(SceneObject item, float seconds, Vector3 strength, int vibrato, Action<Vector3> add)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        var points = new Vector3[swings + 1];
        var heading = Dice.Range(0, 360);
        for (var i = 1; i < swings; i++)
        {
            heading += 180 + Dice.Range(-Randomness, Randomness);
            var direction = Vector3.UnitX.Turned(Angles.Euler(0, Dice.Range(-Randomness, Randomness), heading));
            // Fades the swings: half a second at vibrato 10 gives 5 swings, with factors 1, 0.8,
            // 0.6 and 0.4 at points 1 to 4.
            points[i] = direction * strength * (1 - (i - 1f) / swings);
        }

        var applied = Vector3.Zero;
        Action<float> step = Apply;
        return new(item, seconds, Ease.Linear, () => step) { EndsWhenStopped = true };

        void Apply(float t)
        {
            // At t = 1 the product equals swings, so the cap keeps to the last swing, which ends
            // on the zero point.
            var swing = Math.Min((int)(t * swings), swings - 1);
            var offset = Vector3.Lerp(points[swing], points[swing + 1], Ease.OutQuad.At(t * swings - swing));
            add(offset - applied);
            applied = offset;
        }
    }
}

/*
 * Makes the template for a unit cut in two: a body grown from its Form, a clip that parts chest
 * from hips, and a spinning blade that crosses at the waist. Humanoid is written as a Stance
 * through Puppet, while Animal, Thing and Flyer go through Posture; the caller hands Of the clip
 * that suits the form. Of wraps that clip in another which also poses the blade, as one extra bone
 * after the rig's own. In all four clips it is Apart that separates the halves.
 */
using static HiddenHorns.Content.Cast.Stances;

namespace HiddenHorns.Content.Cast;

/// <summary>The figure that stands in for a unit which the saw has hit, and comes in two at the waist like a toy.</summary>
internal static class Sawn
{
    private const float Seconds = 2.8f;

    /// <summary>The legs wander off without their owner, who lands on the ground beside them and waves them back.</summary>
    public static readonly Clip Humanoid = Puppet.Once(
        "Sawn",
        Seconds,
        t =>
        {
            // The phases overlap: the top flies from 0.35 to 1.1 s, the legs walk from 0.6 to 2.3,
            // and they sink down from 2.2 to 2.7.
            var (flight, wander, faint) = (
                t.Ramp(0.35f, 1.1f, Ease.Linear),
                t.During(0.6f, 2.3f, 0.2f),
                t.Ramp(2.2f, 2.7f, Ease.OutBounce)
            );
            var hips = new Vector3(0.6f * t.Ramp(0.6f, 2.2f), -0.025f - 0.5f * faint, 0);
            // The squared term drops the top by 0.7 in all, beneath the arc of the leap: halfway
            // it is at 0.9 - 0.175 = 0.725. The second leap is a small bounce after landing.
            var landing = new Vector3(
                -0.5f * flight,
                0.9f * t.Leap(0.35f, 1.1f) + 0.12f * t.Leap(1.1f, 1.35f) - 0.7f * flight * flight,
                0
            );
            // Shiver swings either side of zero and each foot takes only its own sign, so they
            // lift in turn. As the hips drop, sitting slides both feet forward.
            var (step, sitting) = (0.24f * wander * t.Shiver(4), new Vector3(0.22f, 0.04f, 0.47f) * faint);
            // Shift carries the feet along with the hips, while Hips leaves them planted and bends
            // the knees, so walking goes in one and sinking in the other. The chest is a child of
            // the hips, so Apart takes off their travel to keep the top where it landed: at the
            // end, -0.5 - 0.6 = -1.1 in X.
            return new Stance { Hands = Outstretched }.To(
                new()
                {
                    Left = OnCheek,
                    Right = new(0.7f, 1.3f + 0.2f * t.Shiver(4), 0.15f),
                    Head = new(-10, 32, 0),
                },
                t.Ramp(1.1f, 1.4f)
            ) with
            {
                Shift = hips.Flat(),
                Hips = hips.WithX(0),
                Apart = landing - hips.WithY(hips.Y + 0.025f),
                Chest = new(0, 0, 360 * flight),
                LeftFoot = new Vector3(0.03f, MathF.Max(0, step), 0) + sitting,
                RightFoot = new Vector3(0.03f, MathF.Max(0, -step), 0) + sitting,
            };
        }
    );

    /// <summary>The two ends of a pantomime animal go their separate ways.</summary>
    public static readonly Clip Animal = Posture.Once(
        "Sawn",
        Seconds,
        t =>
            new()
            {
                Shift = new(0.45f * t.Ramp(0.35f, 2.2f), 0.08f * t.Hop(12), 0),
                Apart = new(-0.95f * t.Ramp(0.35f, 2.2f), 0.6f * t.Leap(0.35f, 0.9f), 0.2f * t.Ramp(0.3f, 0.5f)),
                Chest = new(0, 380 * t.Ramp(0.35f, 1.1f), 0),
                Head = new(0, 30 * t.Ramp(1.2f, 1.5f), 0),
                Trot = 35 * t.Shiver(4) * t.During(0.35f, 2.4f),
                Wag = 40 * t.Shiver(4),
            }
    );

    /// <summary>The top half flips off and lands beside the bottom one.</summary>
    public static readonly Clip Thing = Posture.Once(
        "Sawn",
        Seconds,
        t =>
            new()
            {
                Shift = new(0.35f * t.Ramp(0.35f, 1.1f), 0.1f * t.Hop(10) * t.During(1.2f, 2.5f), 0),
                Apart = new(-0.9f * t.Ramp(0.35f, 1.1f), t.Leap(0.35f, 1.1f) - 0.48f * t.Ramp(0.7f, 1.1f), 0),
                Chest = new(0, 0, 360 * t.Ramp(0.35f, 1.1f) + 14 * t.Twang(1.1f, 3, fading: 2)),
            }
    );

    /// <summary>A flyer is gone in a moment, so its halves fly apart at once.</summary>
    public static readonly Clip Flyer = Posture.Once(
        "Sawn",
        0.5f,
        t => new() { Shift = new(0, -0.4f * t.Ramp(0, 0.2f), 0), Apart = new(0, 0.9f * t.Ramp(0, 0.2f), 0) }
    );

    private static readonly Model Blade = new(
        "Blade",
        m =>
        {
            (m.Sides, m.Glow) = (14, 0.5f);
            m.Star(default, 0.66f, 0x8494C8, points: 14, waist: 0.7f);
            m.Hoop(default, 0.36f, 0.03f, Palette.White);
            m.Cylinder(new(0, 0, -0.04f), new(0, 0, 0.04f), 0.13f, Palette.Ink);
        }
    );

    /// <param name="waist">How high the blade passes, before the form is sized.</param>
    public static Template Of(Form form, Clip halving, float waist) =>
        new(
            "Sawn",
            root =>
            {
                // The root is not scaled by the form, so Size is multiplied in here; Cut, below,
                // hangs under the sized body and takes waist as it is.
                root.Child("Middle", Vector3.UnitY * waist * form.Size);
                var (bones, face) = form.Embody(root);
                if (face is not null)
                {
                    face.enableDevilBlinkAnimation = face.enableDevilEvilAngrySmile = false;
                    RubberFace.Wail(face);
                }
                var tilt = bones[0].Parent!.Child("Cut", Vector3.UnitY * waist, new(-68, 0, 0));
                var clip = new Clip(
                    halving.Name,
                    halving.Seconds,
                    (pose, time) =>
                    {
                        // The inner clip sees just the rig's 19 entries and the blade has the next
                        // one, matching the bones array below. Only name, length and pose are
                        // taken over, so Loops or Next on halving would have no effect.
                        halving.Pose(pose[..Rig.JointCount], time);
                        pose[Rig.JointCount] = Passing(new(time, halving.Seconds));
                    }
                );
                root.Add(new ClipPlayer([.. bones, Blade.Under(tilt)], clip) { PlaysOnStart = true });
            }
        );

    /// <summary>
    /// The blade slides from -0.6 to the middle by 0.3 s, then speeds up to reach 1.8 at 0.7 s.
    /// Flyer ends at 0.5 s, with the blade only at 0.45. The floor of 0.001 keeps the scale above
    /// zero once the blade has shrunk away.
    /// </summary>
    private static BonePose Passing(Moment t) =>
        new()
        {
            Move = new(1.8f * t.Ramp(0.3f, 0.7f, Ease.InQuad) - 0.6f + 0.6f * t.Ramp(0, 0.3f, Ease.Linear), 0, 0),
            Turn = new(0, 0, 1500 * t.Seconds),
            Scale = new(MathF.Max(0.001f, t.During(-0.02f, 0.75f, 0.08f))),
        };
}

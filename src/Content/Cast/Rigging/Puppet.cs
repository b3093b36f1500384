/*
 * Wraps a function from Moment to Stance in a Clip whose delegate poses the joints of the humanoid
 * rig. On each call the stance is worked out once; then PoseTrunk sets hips, chest and head,
 * PoseLimbs solves the arm and leg of each side through Reach, and Flutter moves wings, tail and
 * cape. No state is kept here between calls.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>Turns stances into clips, working out the elbows and knees.</summary>
public static class Puppet
{
    /// <summary>The length of a clip that is never to end or begin again.</summary>
    public const float Forever = 3600;

    private static readonly Rig Rig = Rig.Humanoid;

    public static Clip Loop(string name, float seconds, Func<Moment, Stance> stance) =>
        new(name, seconds, Posing(seconds, stance)) { Loops = true };

    public static Clip Once(string name, float seconds, Func<Moment, Stance> stance, Clip? then = null) =>
        new(name, seconds, Posing(seconds, stance)) { Next = then };

    /// <summary>Squashes or stretches a body towards the ground, keeping its bulk.</summary>
    internal static void Stretch(ref BonePose hips, float stretch, float hipHeight)
    {
        // Move must be set before the call: the hips' whole height above the ground is scaled, so
        // that the feet stay put. A stretch of 0.1 on hips at 0.68 lifts them by 0.068 and narrows
        // the body to 0.95.
        hips.Scale = new(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
        hips.Move.Y += stretch * (hipHeight + hips.Move.Y);
    }

    private static Posing Posing(float seconds, Func<Moment, Stance> stance) =>
        (pose, time) =>
        {
            var moment = new Moment(time, seconds);
            var s = stance(moment);
            PoseTrunk(pose, s);
            PoseLimbs(pose, s, side: -1, s.Left, s.LeftFoot, grip: default);
            PoseLimbs(pose, s, side: 1, s.Right, s.RightFoot, s.Grip);
            Flutter(pose, moment, s.Billow);
        };

    private static void PoseTrunk(Span<BonePose> pose, in Stance s)
    {
        var spin = Angles.Euler(s.Spin);
        ref var hips = ref pose[(int)Joint.Hips];
        (hips.Move, hips.Turn) = (s.Shift + s.Hips.Turned(spin), (spin * Angles.Euler(s.Pelvis)).ToEuler());
        // Comes after the assignment above because it scales the Move set there.
        Stretch(ref hips, s.Stretch, Rig[Joint.Hips].Y);
        (pose[(int)Joint.Chest].Move, pose[(int)Joint.Chest].Turn) = (s.Apart, s.Chest);
        pose[(int)Joint.Head] = new()
        {
            Move = Vector3.UnitY * s.Neck,
            Turn = s.Head,
            Scale = new(1 + s.Swell),
        };
    }

    private static void PoseLimbs(Span<BonePose> pose, in Stance s, int side, Vector3 hand, Vector3 foot, Vector3 grip)
    {
        // Hand and foot are given as for the right side and mirrored in X for the left. Adding
        // twin works because each right joint directly follows its left.
        var (twin, outwards) = (side > 0 ? 1 : 0, new Vector3(side, 1, 1));
        var elbow = new Vector3(0.8f * side, -0.6f, -0.5f);
        Reach(pose, Joint.LeftArm + twin, hand * outwards, elbow, hinge: -1, Angles.Euler(grip));

        var unbend = Quaternion.Conjugate(Angles.Euler(s.Pelvis));
        // The target is in the hips' space, so their drop and tilt are undone to keep the feet
        // planted. Shift and Spin are not undone, so they carry the feet along.
        var ankle = (Rig[Joint.LeftFoot + twin] + foot * outwards - Rig[Joint.Hips] - s.Hips).Turned(unbend);
        // The toes tip only as the foot leaves the ground, in full from a lift of 1/16.
        var toes = Angles.Euler(-130 * foot.Z * MathF.Min(1, foot.Y * 16), 10 * side, 0);
        var knee = new Vector3(0.25f * side, 0.4f, 1);
        Reach(pose, Joint.LeftThigh + twin, ankle + Rig[Joint.Hips], knee, hinge: 1, unbend * toes);
    }

    /// <summary>Bends a limb of two bones so that its end is at a target and its middle points the given way.</summary>
    private static void Reach(Span<BonePose> pose, Joint top, Vector3 target, Vector3 way, int hinge, Quaternion end)
    {
        // Lengths come from heights alone, so a limb must hang straight down in the rig; + 2 steps
        // over the twin.
        var (upper, lower) = (Rig[top].Y - Rig[top + 2].Y, Rig[top + 2].Y - Rig[top + 4].Y);
        var along = (target - Rig[top]).Unit();
        // A target out of reach is pointed at but not met, and the limb stops just short of
        // straight.
        var span = Math.Clamp(Vector3.Distance(target, Rig[top]), 0.08f, upper + lower - 0.001f);
        // The way must not run along the limb, or the cross product is zero and there is no hinge
        // axis.
        var x = Vector3.Cross(way, along).Unit() * hinge;
        var y = -along.Turned(Quaternion.CreateFromAxisAngle(x, -hinge * Corner(upper, span, lower)));
        var turn = Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(x, 0), new(y, 0), new(Vector3.Cross(x, y), 0), Vector4.UnitW)
        );
        // A straight limb has a corner of 180 and no bend. Thigh and shin of 0.28 each, with a
        // span of 0.46, give a corner of about 110 and a bend of about 70.
        var bend = Vector3.UnitX * hinge * (180 - Corner(upper, lower, span) * Angles.ToDegrees);
        pose[(int)top].Turn = turn.ToEuler();
        pose[(int)top + 2].Turn = bend;
        // Takes off the turns of both bones above, so that the hand or foot itself ends up facing
        // as asked.
        pose[(int)top + 4].Turn = (Quaternion.Conjugate(turn * Angles.Euler(bend)) * end).ToEuler();

        static float Corner(float a, float b, float opposite) =>
            MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1));
    }

    private static void Flutter(Span<BonePose> pose, Moment t, float billow)
    {
        // Rounded up to a whole number so that loops close: 0.5 s gives one beat, 2.8 s gives
        // three.
        var beats = (int)MathF.Ceiling(t.Length);
        var flap = new Vector3(0, 14 + 16 * t.Wave(beats), 7 * t.Wave(beats, 0.2f));
        pose[(int)Joint.RightWing].Turn = flap;
        pose[(int)Joint.LeftWing].Turn = -flap;
        pose[(int)Joint.Tail].Turn = new(0, 22 * t.Wave(beats, 0.4f), 10 * t.Wave(beats, 0.15f));
        pose[(int)Joint.Cape].Turn = new(billow + 3 + 3 * t.Wave(beats), 0, 2 * t.Wave(beats, 0.3f));
    }
}

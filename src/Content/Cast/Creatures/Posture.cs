namespace HiddenHorns.Content.Cast;

/// <summary>
/// The pose of an animal, a thing or a flyer, whose legs are single pegs. Angles are degrees. The chest is its front or
/// upper half; a flyer's forearms and shins are rotors.
/// </summary>
internal record struct Posture
{
    public Vector3 Shift;
    public Vector3 Spin;
    public Vector3 Head;

    /// <summary>Takes the chest off the hips.</summary>
    public Vector3 Apart;

    public Vector3 Chest;
    public float Stretch;
    public float Swell;
    public float Wag;

    /// <summary>Swings each diagonal pair of legs the opposite way.</summary>
    public float Trot;

    public float Splay;

    public static Clip Loop(string name, float seconds, Func<Moment, Posture> posture) =>
        new(name, seconds, Posing(seconds, posture)) { Loops = true };

    public static Clip Once(string name, float seconds, Func<Moment, Posture> posture, Clip? then = null) =>
        new(name, seconds, Posing(seconds, posture)) { Next = then };

    private static Posing Posing(float seconds, Func<Moment, Posture> posture) =>
        (pose, time) =>
        {
            var t = new Moment(time, seconds);
            posture(t).Apply(pose, t);
        };

    private readonly void Apply(Span<BonePose> pose, Moment t)
    {
        ref var hips = ref pose[(int)Joint.Hips];
        (hips.Move, hips.Turn) = (Shift, Spin);
        Puppet.Stretch(ref hips, Stretch, Creature.HipHeight);
        (pose[(int)Joint.Chest].Move, pose[(int)Joint.Chest].Turn) = (Apart, Chest);
        (pose[(int)Joint.Head].Turn, pose[(int)Joint.Head].Scale) = (Head, new(1 + Swell));
        pose[(int)Joint.Tail].Turn.Z = Wag;

        var beats = (int)MathF.Ceiling(t.Length * 3);
        for (var twin = 0; twin < 2; twin++)
        {
            var side = 2 * twin - 1;
            pose[(int)Joint.LeftArm + twin].Turn = new(Trot * side, 0, Splay * side);
            pose[(int)Joint.LeftThigh + twin].Turn = new(-Trot * side, 0, Splay * side);
            pose[(int)Joint.LeftWing + twin].Turn.Z = 38 * side * t.Wave(beats);
            pose[(int)Joint.LeftForearm + twin].Turn.Y = pose[(int)Joint.LeftShin + twin].Turn.Y =
                540 * side * beats * t.Seconds / t.Length;
        }
    }
}

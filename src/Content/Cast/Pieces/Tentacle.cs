/*
 * Builds a puddle and a coil as one mesh on two bones, and loops a squeeze on them. Along gives
 * the coil's centre line from root to tip; the tube and its suckers both sample it, so a change
 * there moves them together. The bone constants number the mesh parts, the pose entries and the
 * bones array in Of.
 */
namespace HiddenHorns.Content.Cast;

/// <summary>The tentacle that comes up out of a puddle and winds itself round a unit.</summary>
internal static class Tentacle
{
    private const int Puddle = 0,
        Coil = 1;
    private const int Segments = 46;

    private static readonly Model Model = new(
        "Tentacle",
        m =>
        {
            (m.Bone, m.Sides, m.Glow) = (Puddle, 14, 0.3f);
            m.Cylinder(default, new(0, 0.03f, 0), 0.85f, 0x2A2A78);
            m.Ring(new(0, 0.03f, 0), 0.85f, 0.06f, Palette.Teal);

            (m.Bone, m.Sides) = (Coil, 8);
            m.Tube(
                [.. Enumerable.Range(0, Segments + 1).Select(i => Along((float)i / Segments))],
                0.2f,
                0xA24BE8,
                0.03f
            );
            m.Sides = 6;
            for (var sucker = 2; sucker < Segments; sucker += 2)
            {
                var share = (float)sucker / Segments;
                // Must match the radii given to the tube, 0.2 down to 0.03, or the suckers sink
                // into it or float off.
                var thickness = float.Lerp(0.2f, 0.03f, share);
                m.Ball(Along(share) + Along(share).Flat().Unit() * thickness * 0.8f, thickness * 0.5f, 0xFFC2E2);
            }
        }
    );

    private static readonly Clip Squeeze = new(
        "Squeeze",
        2 / 3f,
        (pose, time) =>
        {
            var t = new Moment(time, 2 / 3f);
            // Hop and Wave take whole numbers of cycles, so the ends of the loop meet. The grip
            // narrows from 1.08 to 0.88 halfway, then opens again.
            var grip = 1.08f - 0.2f * t.Hop(1);
            (pose[Coil].Scale, pose[Coil].Turn) = (new(grip, 1 + 0.05f * t.Hop(1), grip), new(0, 40 * t.Wave(1), 0));
            pose[Puddle].Scale = new(1 + 0.05f * t.Wave(2));
        }
    )
    {
        Loops = true,
    };

    /// <param name="drop">How far below the unit's root the puddle lies.</param>
    public static Template Of(Vector3 size, float drop = 0) =>
        new(
            "Tentacle",
            root =>
            {
                // The drop is in the root's units, as size scales only what hangs below this
                // object.
                var tentacle = root.Child("Sized", -Vector3.UnitY * drop);
                tentacle.LocalScale = size;
                SceneObject[] bones = [tentacle.Child("Puddle"), tentacle.Child("Coil")];
                tentacle.Add(new MeshRenderer(Model.Mesh) { Bones = bones });
                tentacle.Add(new Animator(bones) { Controller = new(Squeeze) });
            }
        );

    // It rises beside the unit, winds twice about its middle, and ends in a flourish.
    private static Vector3 Along(float share)
    {
        // Counts on Ease.At holding its end values: at share 0.5 the inputs are 2.5 and -2.33, for
        // a full rise and no flourish.
        var (rise, flourish) = (Ease.OutQuad.At(share / 0.2f), Ease.InQuad.At((share - 0.85f) / 0.15f));
        var radius = 0.6f - 0.18f * rise - 0.1f * share + 0.45f * flourish;
        // Stopping at 0.9 of the ease gives about 829 degrees instead of 850, and leaves the tip
        // still turning.
        var turn = 70 + 850 * Ease.InOutSine.At(share * 0.9f);
        return new Vector3(0, 0.85f * rise + 0.62f * share + 0.45f * flourish - 0.05f, radius).Turned(Angles.Yaw(turn));
    }
}

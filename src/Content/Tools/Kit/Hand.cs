/*
 * Models a fist, cuff and sleeve as one shared shape, in the same space as Toymaking.Grip, so that
 * it fits a gun's grip without being moved; ScannerDesign turns and enlarges it for a scanner's
 * handle.
 */
namespace HiddenHorns.Content.Tools;

/// <summary>The player's white-gloved right hand, closed round a grip.</summary>
internal static class Hand
{
    public static readonly Toy Glove = new(
        "Hand",
        mesh =>
        {
            mesh.Sides = 10;
            mesh.Ball(new(0.05f, -0.17f, -0.09f), new Vector3(0.105f, 0.135f, 0.125f), Palette.White);
            for (var finger = 0; finger < 3; finger++)
            {
                // Each finger sits 0.075 lower and 0.02 further back than the last, a slope of
                // about 15 degrees that follows the grip's lean of 14.
                var knuckle = new Vector3(0.07f, -0.115f - 0.075f * finger, 0.04f - 0.02f * finger);
                var joint = knuckle.WithX(-0.06f);
                mesh.Capsule(knuckle, joint, 0.045f, Palette.White);
                mesh.Capsule(joint, joint + new Vector3(-0.015f, 0, -0.05f), 0.043f, Palette.White);
            }
            mesh.Capsule(new(-0.02f, -0.09f, -0.14f), new(-0.09f, -0.035f, 0), 0.055f, Palette.White, 0.045f);
            // Inside this scope the wrist is the origin and the sleeve runs along -Z.
            using (mesh.At(new(0.07f, -0.22f, -0.2f), new(-32, -16, 0)))
            {
                mesh.Hoop(default, 0.09f, 0.042f, Palette.White);
                mesh.Cylinder(default, new(0, 0, -2.4f), 0.105f, Palette.Blue, 0.17f);
                mesh.Hoop(new(0, 0, -0.09f), 0.1f, 0.03f, Palette.Gold);
            }
        }
    );
}

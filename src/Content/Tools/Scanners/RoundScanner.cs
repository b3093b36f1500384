/*
 * Gives the shared scanner a radar dish for its antenna, a feathered wing and a ring of rivets;
 * ScannerDesign mirrors the wing and animates both pieces.
 */
using static HiddenHorns.Content.Tools.Toymaking;

namespace HiddenHorns.Content.Tools;

/// <summary>A riveted porthole with a radar dish and a pair of white wings.</summary>
internal sealed class RoundScanner() : ScannerDesign("Round scanner", new(0.48f, 0.48f, 2), Palette.Sky, Palette.Blue)
{
    private static readonly Toy Dish = new(
        "Dish",
        mesh =>
        {
            mesh.Cylinder(default, new(0, 0.16f, 0), 0.028f, Palette.Steel);
            using (mesh.At(new(0, 0.13f, 0), new(35, 0, 0)))
            {
                // The profile starts and ends at radius 0, going out along the underside and back
                // along the inside, so the bowl is closed.
                mesh.Lathe([new(0, 0), new(0.1f, 0.025f), new(0.16f, 0.09f), new(0, 0.05f)], Palette.White);
                mesh.Lamp(new(0, 0.14f, 0), 0.045f, Palette.Orange);
            }
        }
    );

    private static readonly Toy Wing = new(
        "Wing",
        mesh =>
        {
            // The feathers point 48, 18 and -12 degrees above +X, each shorter than the last.
            // Their inner ends reach just past the origin, so they overlap at the hinge.
            for (var feather = 0; feather < 3; feather++)
                using (mesh.At(euler: new(0, 0, 48 - feather * 30)))
                    mesh.Ball(
                        new(0.13f - feather * 0.02f, 0, 0),
                        new Vector3(0.17f - feather * 0.025f, 0.055f, 0.03f),
                        Palette.White
                    );
        }
    );

    protected override SceneObject AddAntenna(SceneObject body) => Dish.Under(body.Child("Mast", new(0, 0.58f, 0)));

    protected override SceneObject AddWing(SceneObject side) => Wing.Under(side, new(0.55f, 0.18f, -0.02f));

    protected override void Decorate(MeshBuilder mesh)
    {
        // Circle yields points at z = 0, so the rivets are brought forward onto the frame's face.
        foreach (var rivet in Circle(12, 0.553f))
            mesh.Lamp(rivet.WithZ(0.05f), 0.022f, Palette.White);
    }
}

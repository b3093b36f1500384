/*
 * Gives a scanner the look of a television. The rabbit ears and legs are toys hung on the scene
 * objects that the overrides are handed, while the case and its controls go straight into the mesh
 * passed to Decorate.
 */
using static HiddenHorns.Content.Tools.Toymaking;

namespace HiddenHorns.Content.Tools;

/// <summary>An old wooden television, with rabbit ears, dials and splayed legs.</summary>
internal sealed class TelevisionScanner()
    : ScannerDesign("Television scanner", new(0.48f, 0.39f, 4.5f), Palette.Cream, Palette.Slate)
{
    private static readonly ScreenShape Cabinet = new(0.55f, 0.46f, 12);

    private static readonly Toy RabbitEars = new(
        "Rabbit ears",
        mesh =>
        {
            mesh.Dome(default, new(0.12f, 0.09f, 0.08f), Palette.Slate);
            mesh.BothSides(() =>
            {
                mesh.Cylinder(default, new(0.2f, 0.3f, 0), 0.015f, Palette.Steel);
                mesh.Lamp(new(0.2f, 0.3f, 0), 0.04f, Palette.Gold);
            });
        }
    );

    private static readonly Toy Leg = new(
        "Leg",
        mesh => mesh.Capsule(default, new(0.07f, -0.16f, 0), 0.05f, Palette.Gold, 0.028f)
    );

    protected override SceneObject AddAntenna(SceneObject body) =>
        RabbitEars.Under(body.Child("Mast", new(0, 0.56f, 0)));

    protected override SceneObject AddWing(SceneObject side) => Leg.Under(side, new(0.45f, -0.57f, -0.04f));

    protected override void Decorate(MeshBuilder mesh)
    {
        // The rim's inner edge lies 0.06 inside Cabinet, at 0.49 by 0.40, which just clears the
        // 0.48 by 0.39 given to the base; if either changes, so must this margin.
        Cabinet.Rim(mesh, -0.06f, 0.09f, Palette.Wood, z: -0.07f);
        mesh.Box(new(-0.69f, 0, -0.03f), new(0.22f, 1.08f, 0.18f), Palette.Wood, 0.06f);
        foreach (var (y, colour) in new[] { (0.34f, Palette.Red), (0.15f, Palette.Teal) })
        {
            mesh.Cylinder(new(-0.7f, y, 0), new(-0.7f, y, 0.1f), 0.068f, colour);
            mesh.Fin(Star(2, 0.05f, 0.03f), 0.02f, Palette.Cream, at: new(-0.7f, y, 0.1f));
        }
        // The slots run down from y = -0.06 to -0.38, below the lower dial at 0.15.
        for (var slot = 0; slot < 5; slot++)
            mesh.Box(new(-0.7f, -0.06f - slot * 0.08f, 0.06f), new(0.12f, 0.022f, 0.02f), Palette.Slate);
    }
}

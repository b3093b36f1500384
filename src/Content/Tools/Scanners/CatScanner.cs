/*
 * Gives the shared scanner its cat features: a fish for the antenna, an ear for the wing, and a
 * nose and whiskers modelled into the frame. ScannerDesign calls these overrides, mirrors the ear
 * and does the animating.
 */
namespace HiddenHorns.Content.Tools;

/// <summary>A pink cat's head that pricks up its ears, with whiskers and a fish on a wire.</summary>
internal sealed class CatScanner() : ScannerDesign("Cat scanner", new(0.48f, 0.42f, 2.7f), Palette.Pink, Palette.Violet)
{
    private static readonly Toy Fish = new(
        "Fish",
        mesh =>
        {
            mesh.Cylinder(default, new(0, 0.2f, 0), 0.014f, Palette.Steel);
            mesh.Ball(new(0, 0.23f, 0), new Vector3(0.09f, 0.055f, 0.03f), Palette.Teal);
            mesh.Slab([new(0.06f, 0.23f), new(0.15f, 0.17f), new(0.15f, 0.29f)], 0.025f, Palette.Teal);
            mesh.Lamp(new(-0.045f, 0.24f, 0.025f), 0.012f, Palette.Ink);
        }
    );

    private static readonly Toy Ear = new(
        "Ear",
        mesh =>
        {
            // Leans the ear outwards, towards +X, and flattens its cone. The cream inner cone is
            // set forward, so at its base it stands just proud of the pink one.
            using (mesh.At(euler: new(0, 0, -26), scale: new(1, 1, 0.3f)))
            {
                mesh.Cylinder(default, new(0, 0.33f, 0), 0.18f, Palette.Pink, 0.02f);
                mesh.Cylinder(new(0, 0.04f, 0.1f), new(0, 0.25f, 0.06f), 0.1f, Palette.Cream, 0.01f);
            }
        }
    );

    /// <summary>
    /// The fish gets a mount of its own because the opening scales the mount while the wag turns
    /// the fish.
    /// </summary>
    protected override SceneObject AddAntenna(SceneObject body) => Fish.Under(body.Child("Mast", new(0, 0.52f, 0)));

    protected override SceneObject AddWing(SceneObject side) => Ear.Under(side, new(0.33f, 0.45f, -0.02f));

    protected override void Decorate(MeshBuilder mesh)
    {
        mesh.Ball(new(0, -0.455f, 0.09f), new Vector3(0.065f, 0.045f, 0.04f), Palette.Red);
        mesh.BothSides(() =>
        {
            // The whiskers fan out: their roots are 0.06 apart and their tips 0.14.
            for (var whisker = -1; whisker <= 1; whisker++)
                mesh.Capsule(
                    new(0.53f, -0.13f + whisker * 0.06f, 0.06f),
                    new(0.76f, -0.15f + whisker * 0.14f, 0.06f),
                    0.014f,
                    Palette.White
                );
        });
    }
}

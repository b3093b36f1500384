/*
 * Models the square scanner from two toys, which the overrides hang on the scene objects they are
 * handed: a leaning aerial above the body and a sensor with lamps at the side.
 */
namespace HiddenHorns.Content.Tools;

/// <summary>The first scanner: a golden square with a red-tipped aerial.</summary>
internal sealed class SquareScanner()
    : ScannerDesign("Square scanner", new(0.45f, 0.45f, 7), Palette.Gold, Palette.Slate)
{
    private static readonly Toy Aerial = new(
        "Aerial",
        mesh =>
        {
            mesh.Cylinder(default, new(-0.06f, 0.26f, 0), 0.022f, Palette.Steel);
            mesh.Ball(default, 0.06f, Palette.Slate);
            // Sits just past the rod's end at (-0.06, 0.26), so the two must move together.
            mesh.Lamp(new(-0.07f, 0.3f, 0), 0.06f, Palette.Red);
        }
    );

    private static readonly Toy Sensor = new(
        "Sensor",
        mesh =>
        {
            mesh.Box(new(0.04f, 0, 0), new(0.12f, 0.34f, 0.1f), Palette.Orange, 0.035f);
            // Lamps fall at y = -0.09, 0 and 0.09, evenly about the sensor's middle.
            for (var lamp = -1; lamp <= 1; lamp++)
                mesh.Lamp(new(0.06f, lamp * 0.09f, 0.045f), 0.022f, Palette.Cream);
        }
    );

    protected override SceneObject AddAntenna(SceneObject body) =>
        Aerial.Under(body.Child("Mast", new(-0.3f, 0.56f, 0)));

    protected override SceneObject AddWing(SceneObject side) => Sensor.Under(side, new(0.56f, 0, -0.01f));
}

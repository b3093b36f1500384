/*
 * Builds the splash scene from one template: a camera, a set with a devil in front of a row of
 * modelled houses, and a canvas with the logo and the loading widgets. The canvas hangs from the
 * camera, while the set stands in the world. The caller's starter runs last, because it needs the
 * finished SplashManager, and its component goes on the same object.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Screens;

namespace HiddenHorns.Content.Scenes;

/// <summary>The first scene: the title over a devil in the town square under a violet sky, and the loading bar.</summary>
public static class SplashScene
{
    private static readonly Colour[] Walls = [Palette.Sky, Palette.Orange, Palette.Teal, Palette.Pink, Palette.Violet];
    private static readonly Model Square = new("Town square", ModelSquare);

    /// <param name="starter">Makes the component that decides when the loader starts.</param>
    public static Template Template(Func<SplashManager, Component> starter) =>
        new(
            "Splash",
            scene =>
            {
                var eye = scene.Child("Camera", new(0, 1.27f, 0), euler: new(-1, 0, 0));
                eye.Add(new Camera { Background = 0x6A4BD8, FieldOfView = 50 });
                AddSquare(scene.Child("Set"));
                var splash = AddWidgets(eye.Child("Canvas"));
                splash.Object.Add(starter(splash));
            }
        );

    private static void AddSquare(SceneObject set)
    {
        set.Add(new Setting(Light.Noon));
        Square.Under(set);
        Bodies.Devil(set.Child("Stand", new(0, 0, 4.5f), euler: new(0, 190, 0)), Acts.Taunt);
    }

    private static SplashManager AddWidgets(SceneObject canvas)
    {
        canvas.Add(new Canvas());
        Logo.Under(canvas, y: 335);
        var loading = canvas.Spot("Loading", y: -355);
        // Initialisers run in the order written, so the black veil is made after the logo and the
        // loading bar and lies in front of both.
        return canvas.Add(
            new SplashManager
            {
                loadingUIPanel = loading,
                loadingSlider = WaitingBar.Under(loading),
                loadingPercentageText = loading.Text("", 22),
                blackImag = canvas.Veil(Colour.Black),
            }
        );
    }

    private static void ModelSquare(MeshBuilder m)
    {
        m.Tile(new(0, 0, 20), 60, 60, 0xE9B9A4);
        // Odd rows shift by half a tile, as in brickwork. Tiles of 0.93 on a pitch of 1 leave gaps
        // where the ground shows, and the height of 0.01 keeps the two surfaces from flickering
        // through each other. Row 2 is darker at columns -4, -1, 2 and 5.
        for (var row = 2; row < 15; row++)
        for (var column = -5; column <= 5; column++)
            m.Tile(
                new(column + row % 2 / 2f, 0.01f, row),
                0.93f,
                0.93f,
                (row * 2 + column) % 3 == 0 ? 0xF4CDB0 : 0xFBDDBE
            );
        m.Block(new(0, 0, 16), new(20, 0.15f, 3), Palette.Cream, bevel: 0.04f);
        foreach (var (place, wall) in Walls.Index())
        {
            // Places 0 to 4 land at x -5 to 5, so the row is centred for five walls; another count
            // would need another middle than 2.
            using var _ = m.At(2.5f * (place - 2), 0, 16);
            ModelHouse(m, wall, floors: place % 2 == 0 ? 2 : 3);
        }
    }

    private static void ModelHouse(MeshBuilder m, Colour wall, int floors)
    {
        const float storey = 1.35f;
        var height = floors * storey + 0.4f;
        m.Block(Vector3.UnitZ, new(2.44f, height, 2), wall, bevel: 0.05f);
        m.Block(new(0, height, 1), new(2.6f, 0.22f, 2.3f), Palette.Cream, bevel: 0.05f);
        for (var floor = 0; floor < floors; floor++)
            foreach (var x in (float[])[-0.55f, 0.55f])
            {
                var centre = new Vector3(x, 1 + floor * storey, 0);
                m.Box(centre, new(0.72f, 0.92f, 0.08f), Palette.Cream);
                // Glow stays set on the builder, so it is raised for the pane alone and put back
                // before the bar. Depths of 0.08, 0.12 and 0.14 about one centre make each layer
                // stand out from the one behind.
                m.Glow = 1;
                m.Box(centre, new(0.56f, 0.76f, 0.12f), Palette.Gold.Lighter(0.3f));
                m.Glow = 0;
                m.Box(centre, new(0.05f, 0.8f, 0.14f), Palette.Cream);
                m.Box(centre - Vector3.UnitY * 0.48f, new(0.84f, 0.12f, 0.3f), wall.Darker(0.4f));
            }
    }
}

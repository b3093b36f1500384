/*
 * Builds a canvas under the player's main camera and fills it from back to front: cracks, panels,
 * blocker, toast, curtain. What is made later lies in front, so the order of the statements is the
 * layering. The player must already have its mainGameCamera. The finished parts are handed to one
 * UIManager, which sits on an object of its own under the scene.
 */
namespace HiddenHorns.Content.Screens;

/// <summary>Builds every screen of the gameplay scene on one canvas, and the manager that runs them.</summary>
public static class GameScreens
{
    /// <param name="morePanels">Each builds one more panel on the canvas, behind the blocker, the toast and the curtain.</param>
    public static UIManager Build(
        SceneObject scene,
        PlayerController player,
        List<ShopItemData> unlockOrder,
        List<DialogueData> kingLines,
        params Func<SceneObject, UIPanel>[] morePanels
    )
    {
        World.Current.Resources.Add(Outlinee.MaskPath, new Material(Surface.OutlineMask) { Name = "OutlineMask" });
        World.Current.Resources.Add(Outlinee.FillPath, new Material(Surface.OutlineFill) { Name = "OutlineFill" });

        var camera = player.mainGameCamera!;
        var canvas = camera.Child("Screens");
        canvas.Add(new Canvas());

        // Built from back to front.
        var crackedScreen = canvas.Picture(CrackedGlass.Sprite, name: "Cracked screen").Object;
        crackedScreen.Hide();
        // Elements are evaluated in order, so the extra panels are built here, in front of the
        // named ones. The two demos hang from the camera, not from the canvas.
        List<UIPanel?> panels =
        [
            HudScreen.Build(canvas, kingLines),
            ToolScreens.Overlay(canvas, player),
            ToolScreens.Tutorial(canvas),
            MenuScreen.Build(canvas),
            ResultsScreen.Build(canvas, camera.Child("Claim demo"), unlockOrder),
            ShopScreen.Build(canvas, camera.Child("Shop demo", active: false)),
            .. morePanels.Select(build => build(canvas)),
        ];
        // Invisible, but while active it takes the pointer before the panels behind it can; it
        // starts inactive.
        var blocker = canvas.Spot("Blocker", active: false);
        blocker.Veil(Colour.Clear, catchesPointer: true);
        var toast = Toast(canvas);
        var cloth = Cloth(canvas);

        return scene
            .Child("UI manager")
            .Add(
                new UIManager
                {
                    allPanels = panels,
                    switchBlocker = blocker,
                    generalMessagePanel = toast.Object.Parent,
                    generalMessageText = toast,
                    loaderUI = cloth.Object,
                    LoaderUIImage = cloth,
                    LoaderIconImage =
                    [
                        cloth.Object.Picture(Icons.Devil, x: -160, y: -10, height: 120),
                        cloth.Object.Picture(Icons.King, y: 20, height: 190),
                        cloth.Object.Picture(Icons.Devil, x: 160, y: -10, height: 120),
                    ],
                    coinsTargetPos = canvas.Spot("Coin target", HudScreen.CoinPlace.X, HudScreen.CoinPlace.Y),
                    spearEffect = crackedScreen,
                }
            );
    }

    /// <summary>
    /// Returns the label, not the card. Build reaches the card as the label's parent, so the label
    /// must stay a direct child of it.
    /// </summary>
    private static Label Toast(SceneObject canvas)
    {
        var toast = canvas.Card(480, 104, y: -186, colour: Palette.Slate).Object;
        toast.Name = "Toast";
        toast.Hide();
        OnShown.PopIn(toast);
        return toast.Text("", 26, y: 4, box: new(440, 76));
    }

    /// <summary>
    /// Left shown, unlike the toast, and it catches the pointer, so the panels behind it get no
    /// clicks while it is up.
    /// </summary>
    private static Image Cloth(SceneObject canvas) =>
        canvas.Spot("Curtain").Add(new Image(Backdrops.Curtain) { Size = Screen.Size, CatchesPointer = true });
}

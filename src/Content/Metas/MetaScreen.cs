/*
 * Builds the widgets of the meta panel and stores them in the fields of a MetaPanel, which is
 * returned hidden. Build makes the name line and three groups: the repair controls start shown
 * within the panel, the showcase and the offer start hidden. The hold and arrow actions are wired
 * here and call Managers.Metas, while the close button and the two answers to the offer are only
 * handed to the panel.
 */
using HiddenHorns.Content.Screens;

namespace HiddenHorns.Content.Metas;

/// <summary>Lays out the meta panel: the repair button, the coin offer and the controls of the bases showcase.</summary>
public static class MetaScreen
{
    /// <summary>Pixels from the bottom of the game area.</summary>
    internal const float BuildButtonHeight = 140;

    /// <summary>
    /// Widgets are placed from the middle of the screen, so the height from the bottom loses half
    /// the screen: at a height of 1000 the row would lie at -360.
    /// </summary>
    private const float ButtonRow = BuildButtonHeight - Screen.Height / 2f;
    private const float TitleRow = 395;

    // Clear in the middle, where the chest stands: that is part of the scene, and so lies behind every widget.
    private static readonly Sprite Vignette = new(
        Screen.Width,
        Screen.Height,
        canvas =>
        {
            // The clear end is the same ink at zero alpha, so the fade changes only in opacity.
            // Nothing is painted between 330 and 530.
            var (dark, clear) = (Palette.Ink.WithAlpha(0.85f), Palette.Ink.WithAlpha(0));
            canvas.Wash(0, 330, dark, dark.WithAlpha(0.7f), clear);
            canvas.Wash(530, Screen.Height, clear, dark.WithAlpha(0.75f), dark, dark);
        }
    );

    /// <summary>
    /// White, so that the image's Colour alone decides the tint. At 232 by 14 it leaves a rim of 4
    /// pixels inside the plate of 240 by 22.
    /// </summary>
    private static readonly Sprite Bar = new(232, 14, canvas => canvas.Box(0, 0, 232, 14, 7, Palette.White));

    public static MetaPanel Build(SceneObject canvas)
    {
        var root = canvas.Spot("Meta panel", active: false);
        var panel = root.Add(new MetaPanel());
        panel._metaInfoContainer = root.Spot("Name", y: TitleRow);
        panel._metaNameText = panel._metaInfoContainer.Headline("", Palette.Violet);
        panel.metaInfoAnimator = panel._metaInfoContainer.Pops();
        AddRepairControls(panel, root.Spot("Repair"));
        AddShowcaseControls(panel, root.Spot("Showcase", active: false));
        AddOffer(panel, root.Spot("Offer", active: false));
        return panel;
    }

    private static void AddRepairControls(MetaPanel panel, SceneObject group)
    {
        var look = group.BlankButton("Build", Palette.Gold, x: 0, ButtonRow, new(380, 124));
        look.Face.Picture(Icons.Hammer, x: -130, height: 84);
        look.Face.Text("HOLD TO BUILD", 28, x: 44, y: 29);
        look.Face.Picture(Icons.Coin, x: -18, y: -6, height: 38);
        look.Face.Plate(240, 22, x: 44, y: -37);

        panel.metaFillerPanel = group;
        panel._holdToBuildBtn = look.Button;
        panel._coinText = look.Face.Text("", 30, x: 66, y: -6, box: new(124, 40));
        panel.buttonFillImg = look
            .Face.Spot("Coins left", x: 44, y: -37)
            .Add(
                new Image(Bar)
                {
                    FillMode = FillMode.FromLeft,
                    Colour = Palette.Lime,
                    Fill = 0,
                }
            );
        panel.tutorialhand = group.Picture(Icons.Hand, x: 200, y: ButtonRow - 28, height: 96, name: "Hand").Object;
        panel.tutorialhand.Add(
            new Fidget
            {
                Seconds = 0.8f,
                Swell = 0.1f,
                Drift = new(-6, 6),
            }
        );
        look.Object.Add(Flourish.Bump(swell: 0.04f, seconds: 0.1f));

        // Managers.Metas is looked up at each call and not while the panel is built, so the
        // manager may be set up later.
        panel.OnHold += () => Managers.Metas.FillMeta();
        panel.OnPressed += () => look.IsHeldDown = true;
        panel.OnReleased += () => look.IsHeldDown = false;
        // If the group is hidden during a press, the release may not reach it; showing it again
        // lifts the button in any case.
        group.Add(new OnShown(() => look.IsHeldDown = false));
    }

    private static void AddShowcaseControls(MetaPanel panel, SceneObject group)
    {
        panel.basesShowPanel = group;
        panel.leftButtonAnimator = Arrow("Left", Icons.Left, direction: -1);
        panel.rightButtonAnimator = Arrow("Right", Icons.Right, direction: 1);
        panel._closeButton = group.SquareButton("Close", Icons.Cross, Palette.Red, x: 0, ButtonRow);
        panel.closeButtonAnimator = panel._closeButton.Object.Pops();

        // The sign serves twice: -1 puts the arrow at x -170 and is also the step passed to
        // ShowcaseMeta, 1 does the same on the right.
        ScaleAnimationHandler Arrow(string name, Sprite icon, int direction)
        {
            var arrow = group.SquareButton(name, icon, Palette.Sky, x: direction * 170, ButtonRow, size: 104);
            arrow.Clicked += () => Managers.Metas.ShowcaseMeta(direction);
            return arrow.Object.Pops();
        }
    }

    // Both answers stand clear of the repair button, so that someone still tapping there answers nothing by accident.
    private static void AddOffer(MetaPanel panel, SceneObject group)
    {
        // The repair button's top edge is 140 + 62 = 202 pixels from the bottom, and the lower
        // answer reaches 235 + 33 = 268 below the middle. They stay apart only while half the
        // screen height exceeds 470.
        panel.adCoinsPanel = group;
        panel.get200CoinBG = group.Picture(Vignette, name: "Vignette");
        OnShown.PopIn(group.Headline("OUT OF COINS!", Palette.Orange, y: 330).Object.Parent!);
        panel.get200CoinsBtn = group.WideButton(
            "Get coins",
            Icons.Film,
            Palette.Gold,
            x: 0,
            y: -135,
            width: 400,
            height: 100,
            "GET 200 COINS"
        );
        panel.noThanksbtn = group.WideButton(
            "No thanks",
            Icons.Cross,
            Palette.Slate,
            x: 0,
            y: -235,
            width: 250,
            height: 66
        );
    }
}

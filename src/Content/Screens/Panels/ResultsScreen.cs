/*
 * Builds the results screen and returns its ResultsPanel. Build makes the won, lost and liberated
 * views, the tool card, the claim offer and three buttons that lead on, all hidden, and gives the
 * panel the pieces with their pop handlers. View supplies the frame that won and lost share, and
 * WayOn the look that the three buttons share. Only the click on the no-thanks button is connected
 * here; the other buttons are just handed over.
 */
namespace HiddenHorns.Content.Screens;

/// <summary>The results. Every view but the claim offer keeps the middle free for the rectangle banner or the city map.</summary>
public static partial class ResultsScreen
{
    /// <summary>
    /// Serves as both the size of a kill picture and the cell of the grid that holds it, so the
    /// icons sit edge to edge.
    /// </summary>
    private const float KillIconSize = 62;

    private static readonly Colour Dusk = 0x2A1690;

    private static readonly Template KillIcon = new(
        "Kill",
        icon =>
        {
            icon.Add(new Image(Icons.Devil) { Size = new(KillIconSize) });
            icon.Picture(Icons.Cross, y: -6, height: KillIconSize * 0.8f);
        }
    );

    public static ResultsPanel Build(SceneObject canvas, SceneObject demoPlace, List<ShopItemData> unlockOrder)
    {
        var results = canvas.Spot("Results", active: false);
        var dimmer = results.Backdrop(Sprite.Blank);
        // Starts fully transparent as well as hidden, so that switching it on does not darken the
        // screen by itself.
        dimmer.Colour = Dusk.WithAlpha(0);
        dimmer.Object.Hide();

        var win = View(results, "Won", "LEVEL CLEAR!", Palette.Green, Icons.BeatenDevil);
        win.Sunburst(y: 0, size: 1000, Palette.Sky);
        ConfettiRain.Under(win);
        var kills = win.Spot("Kills", y: 192);
        kills.Add(new GridLayout(new(KillIconSize)));
        // Has to come before ClaimOffer, which reads the unlocked tool from this handler.
        var progress = ToolProgress(win, demoPlace, unlockOrder);
        var fail = View(results, "Lost", "LEVEL FAILED", Palette.Red, Icons.Devil);
        fail.Sunburst(y: 340, size: 800, Palette.Red);
        fail.Text("The devils got you!", 32, y: 190);
        var liberated = results.Spot("Liberated", active: false);
        var freed = FreedCount(liberated);
        var (offer, claim, noThanks) = ClaimOffer(results, progress);
        var next = WayOn(results, "Continue", Icons.Right, y: -310);
        // Lower than the other continue button to clear the count of the freed: that plate reaches
        // down to -264 - 31 = -295, and this button begins at -358 + 48 = -310.
        var nextCity = WayOn(results, "Continue", Icons.Right, y: -358);
        var restart = WayOn(results, "Restart", Icons.Restart, y: -270);

        var panel = new ResultsPanel
        {
            backGroundOverlay = dimmer,
            winPanel = win,
            failPanel = fail,
            liberatedPanel = liberated,
            liberatedText = freed,
            getToolUnlockPanel = offer,
            continueButton = next,
            continueLiberatedButton = nextCity,
            restartButton = restart,
            killIconContainer = kills,
            killIcon = KillIcon,
            nothanksbutton = noThanks.Object,
            toolsUnlockHandler = progress,
            claimToolButton = claim,
            winPanelAnimator = win.Pops(),
            failPanelAnimator = fail.Pops(),
            liberatedPanelAnimator = liberated.Pops(),
            getToolUnlockPanelAnimator = offer.Pops(),
            continueButtonAnimator = next.Object.Pops(),
            continueLiberatedButtonAnimator = nextCity.Object.Pops(),
            restartButtonAnimator = restart.Object.Pops(),
            killIconContainerAnimator = kills.Pops(),
        };
        // The handler belongs to the panel, so it is connected after the panel is made.
        noThanks.Clicked += panel.NoThankButtonContinue;
        return results.Add(panel);
    }

    private static SceneObject View(SceneObject results, string name, string title, Colour colour, Sprite face)
    {
        var view = results.Spot(name, active: false);
        view.Picture(face, y: 388, height: 150).Object.Add(new Fidget { Seconds = 1.2f, RockDegrees = 7 });
        view.Headline(title, colour, y: 280);
        return view;
    }

    private static Label FreedCount(SceneObject liberated)
    {
        liberated.Headline("LIBERATED!", Palette.Sky, y: 404);
        var plate = liberated.Plate(470, 62, y: -264).Object;
        plate.Picture(Icons.Citizen, x: -200, height: 70).Object.Add(new Fidget { Seconds = 0.8f, RockDegrees = 8 });
        // Left empty for the panel, which holds it as liberatedText. The box ends at 28 + 185 =
        // 213, inside the plate's edge at 235.
        return plate.Text("", 30, x: 28, box: new(370, 40));
    }

    private static Button WayOn(SceneObject results, string name, Sprite icon, float y)
    {
        var button = results.WideButton(name, icon, Palette.Green, x: 0, y, width: 340, height: 96);
        // The swelling goes on the body, since Build adds the pop handler to the button's own
        // object.
        button.Object.Get<ButtonLook>()!.Body.Add(new Fidget { Swell = 0.025f });
        // Each button hides itself because it hangs under the results and not inside a view, so it
        // would otherwise appear along with the whole screen.
        button.Object.Hide();
        return button;
    }
}

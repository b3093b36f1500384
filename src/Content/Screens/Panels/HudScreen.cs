/*
 * Builds the HUD under a canvas and hands its pieces to one LevelObjectivesPanel, which the caller
 * gets back. Build makes the enemy tally, the coin counter, the king's speech and the rescue
 * count, and adds the zap and scan hints. The speech, the rescue view and the hints start hidden,
 * and the panel holds references to them. OnShown replays the pop of the speech box, the rescue
 * plate and a killed mark whenever one is shown.
 */
namespace HiddenHorns.Content.Screens;

/// <summary>The level's HUD.</summary>
public static class HudScreen
{
    private const float Top = 428;
    private const int MostRescued = 20;

    /// <summary>Where the counter's coin sits.</summary>
    public static readonly Vector2 CoinPlace = new(146, Top);

    private static readonly Sprite KilledMark = Icons.Icon(c =>
    {
        Heads.BeatenDevil(c);
        c.Line("M-30 -20 L30 38 M30 -20 L-30 38", 11, Palette.White, ink: 3.5f);
    });

    private static readonly Template TallyIcon = new(
        "Enemy",
        icon =>
        {
            icon.Add(new Image(Icons.Devil) { Size = new(TallyPlate.Cell) });
            var mark = icon.Picture(KilledMark, height: TallyPlate.Cell, name: "Killed").Object;
            OnShown.PopIn(mark);
            // The mark lies ready on each enemy icon, and switching it on is enough to play its
            // pop.
            mark.Hide();
        }
    );

    /// <summary>
    /// The index is the number shown: 21 sprites, for 0 to 20. A higher count has no picture, so
    /// raise MostRescued before a level can free more.
    /// </summary>
    private static readonly Sprite[] Numbers =
    [
        .. Enumerable
            .Range(0, MostRescued + 1)
            .Select(n => new Sprite(90, 70, c => c.Letter($"{n}", 45, 35, 56, Palette.Gold, Palette.Ink, 6))),
    ];

    public static LevelObjectivesPanel Build(SceneObject canvas, List<DialogueData> kingLines)
    {
        var hud = canvas.Spot("HUD");
        var tally = hud.Plate(width: 0, height: 66, y: Top).Object;
        tally.Add(new GridLayout(new(TallyPlate.Cell)));
        tally.Add(new TallyPlate());
        // The plate's centre is 58 to the right of the coin's, so its left edge, at 204 - 59 =
        // 145, ends behind the middle of the coin at 146.
        var coins = hud.Plate(118, 46, x: CoinPlace.X + 58, y: Top).Object;
        var speech = KingsSpeech(hud);
        var rescued = hud.Spot("Rescued", active: false);
        // As a child of the rescue view, the button stays out of sight until that view is shown.
        var skip = rescued.WideButton("Skip", Icons.Skip, Palette.Sky, x: 160, y: -360, width: 180, height: 76);

        var panel = new LevelObjectivesPanel
        {
            enemyIconContainer = tally,
            enemyIconPrefab = TallyIcon,
            coinsText = coins.Add(Widgets.Outlined("0", 26, box: new(64, 36))),
            coinsObj = hud.Picture(Icons.Coin, CoinPlace.X, CoinPlace.Y, height: 54, name: "Coin").Object,
            dialogueBox = speech.Object.Parent,
            dialogueText = speech,
            kingDevilDialogueSets = kingLines,
            rescuedNPCCountPanel = rescued,
            rescuedCountImage = RescuedCount(rescued),
            numberSprites = Numbers,
            skipBtn = skip,
            tapTOZap = Hints.TapToZap(hud),
            swipeToScan = Hints.SwipeToScan(hud),
        };
        // The handler is a method of the panel, so it can be connected only once the panel exists.
        // The panel joins the HUD after that, with its fields filled in.
        skip.Clicked += panel.OnSkipButtonClicked;
        return hud.Add(panel);
    }

    private static Label KingsSpeech(SceneObject hud)
    {
        var box = hud.Card(508, 156, y: -326).Object;
        box.Name = "King's speech";
        box.Hide();
        OnShown.PopIn(box);
        // The name tab straddles the upper edge of the box: the edge is at 78, and the tab spans
        // 54 to 106.
        box.Card(196, 52, x: -52, y: 80, colour: Palette.DevilRed).Object.Text("KING DEVIL", 22, x: 6, y: 3);
        box.Picture(Icons.King, x: -188, y: 96, height: 108).Object.Add(new Fidget { Seconds = 0.7f, RockDegrees = 5 });
        // Build finds the dialogue box as the parent of this label's object, so the words must
        // stay a direct child of the box.
        return box.Spot("Words", y: -10)
            .Add(
                new Label("", 27)
                {
                    Size = new(456, 100),
                    Colour = Palette.Ink,
                    Align = TextAlign.Left,
                }
            );
    }

    private static Image RescuedCount(SceneObject rescued)
    {
        var plate = rescued.Plate(340, 80, y: Top - 14).Object;
        OnShown.PopIn(plate);
        plate.Picture(Icons.Citizen, x: -126, height: 68).Object.Add(new Fidget { Seconds = 0.6f, RockDegrees = 9 });
        plate.Text("RESCUED", 32, x: -8);
        return plate.Picture(Numbers[0], x: 116);
    }
}

/*
 * Builds the main menu, hidden at first, and returns its MainMenuPanel. Build lays out the logo,
 * the level bar, two columns of side buttons and the play button, then passes them to the panel
 * with the handlers that pop them in. The pip sprites are painted once and go to the
 * LevelProgressBarHandler, one for each state that a level can have on the bar.
 */
namespace HiddenHorns.Content.Screens;

/// <summary>The main menu, over the level that is about to be played.</summary>
public static class MenuScreen
{
    /// <summary>
    /// Sets both the number of pips made and the handler's levelsPerSet, so that the two agree.
    /// </summary>
    private const int Pips = 6;
    private const float PipSpacing = 56;

    /// <summary>
    /// The pips differ in size so that the level at hand stands out: 30 for a coming one, 38 for a
    /// won one, 50 for the current one and 74 for a current devil.
    /// </summary>
    private static readonly Sprite ComingPip = Icons.Icon(c => c.Disc(0, 0, 36, Palette.Steel, ink: 12), size: 30);

    private static readonly Sprite WonPip = Icons.Icon(
        c =>
        {
            c.Disc(0, 0, 40, Palette.Green, ink: 9);
            c.Line("M-19 2 L-6 16 L20 -14", 13, Palette.White);
        },
        size: 38
    );

    private static readonly Sprite CurrentPip = Icons.Icon(
        c =>
        {
            c.Disc(0, 0, 42, Palette.White, ink: 7);
            c.Disc(0, 0, 33, Palette.Gold);
            c.Shape("M-10 -17 L19 0 L-10 17 Z", Palette.Ink);
        },
        size: 50
    );

    private static readonly Sprite ComingDevilPip = Icons.Icon(Heads.Devil, size: 52);

    private static readonly Sprite CurrentDevilPip = Icons.Icon(
        c =>
        {
            c.Disc(0, 0, 45, Palette.Gold, ink: 5);
            // This shift and scale come on top of the icon's own, so the devil is painted at 0.74
            // * 0.8 = 0.592 and leaves a gold rim around it.
            using var _ = c.At(0, -3, 0.8f);
            Heads.Devil(c);
        },
        size: 74
    );

    public static MainMenuPanel Build(SceneObject canvas)
    {
        var menu = canvas.Spot("Main menu", active: false);
        Logo.Under(menu, y: 226);
        var bar = LevelBar(menu);
        // The buttons hang under these two spots, so a whole column can be moved or hidden at
        // once.
        var (left, right) = (menu.Spot("Left menu", x: -212), menu.Spot("Right menu", x: 212));
        var weapons = SideButton(left, "Weapons", Icons.Gun, Palette.Sky, row: 0);
        var scanners = SideButton(left, "Scanners", Icons.Scanner, Palette.Violet, row: 1);
        var bases = SideButton(right, "Bases", Icons.House, Palette.Teal, row: 0);
        var settings = SideButton(right, "Settings", Icons.Gear, Palette.Orange, row: 1);
        // The panel gets no animator for this button, so it pops itself. A call to Pops as well
        // would put a second handler on the same object.
        OnShown.PopIn(settings.Object);
        var play = PlayButton(menu);

        return menu.Add(
            new MainMenuPanel
            {
                playButton = play,
                weaponsShopButton = weapons,
                scannerShopButton = scanners,
                basesbutton = bases,
                settingsButton = settings,
                leftMenu = left,
                rightMenu = right,
                levelProgressBar = bar.Object,
                _levelProgressBarHandler = bar,
                playButtonAnimator = play.Object.Pops(),
                weaponsShopButtonAnimator = weapons.Object.Pops(),
                scannerShopButtonAnimator = scanners.Object.Pops(),
                basesButtonAnimator = bases.Object.Pops(),
                levelProgressBarAnimator = bar.Object.Pops(),
            }
        );
    }

    /// <summary>
    /// Row 0 sits at 40 and row 1 at -72, which leaves a gap of 18 between buttons of 94. The
    /// invariant upper case keeps a caption such as SETTINGS the same in every culture.
    /// </summary>
    private static Button SideButton(SceneObject side, string name, Sprite icon, Colour colour, int row) =>
        side.SquareButton(name, icon, colour, x: 0, y: 40 - row * 112, size: 94, caption: name.ToUpperInvariant());

    private static Button PlayButton(SceneObject menu)
    {
        var play = menu.WideButton("Play", Icons.Play, Palette.Green, x: 0, y: -320, width: 320, height: 120);
        // Relies on WideButton having put a ButtonLook on the object. The exclamation mark checks
        // nothing at run time, so without one the next use of look would throw.
        var look = play.Object.Get<ButtonLook>()!;
        // Starting the level makes the click.
        look.Sound = GameSound.None;
        // The breathing goes on the body because Build puts the pop handler on the button's own
        // object, which keeps the two movements apart.
        look.Body.Add(new BreathingAnimation { breathingDuration = 1.3f, breathingIntensity = 10 });
        return play;
    }

    private static LevelProgressBarHandler LevelBar(SceneObject menu)
    {
        var bar = menu.Spot("Level bar", y: 390);
        bar.Plate(Pips * PipSpacing + 16, 56);
        // Five gaps of 56 make 280, so the track ends at the centres of the first and last pips,
        // -140 and 140.
        bar.Spot("Track").Add(new Image { Size = new((Pips - 1) * PipSpacing, 8), Colour = Palette.Steel });
        var handler = new LevelProgressBarHandler
        {
            levelIndicators =
            [
                .. Enumerable.Range(0, Pips).Select(i => bar.Picture(ComingPip, x: (i - (Pips - 1) / 2f) * PipSpacing)),
            ],
            levelsPerSet = Pips,
            defaultSprite = ComingPip,
            completedSprite = WonPip,
            currentSprite = CurrentPip,
            devilLevelDefaultSprite = ComingDevilPip,
            devilLevelCurrentSprite = CurrentDevilPip,
            levelcount = bar.Text("", 36, y: 54),
        };
        // The menu refreshes the bar once it has popped in; until then it would show the last level.
        bar.Add(new OnShown(handler.UpdateLevelProgressBar));
        return bar.Add(handler);
    }
}

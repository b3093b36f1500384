/*
 * Builds the shop, hidden at first, and returns its ShopPanel. Weapons and scanners each get a tab
 * with a shelf and a title of its own, while the backdrops, the back button, the counters and the
 * two action buttons serve both. The panel receives all of these together with the handlers that
 * pop them in.
 */
namespace HiddenHorns.Content.Screens;

/// <summary>The shop: a stage for the demo above, a scrolling shelf of cards below.</summary>
public static class ShopScreen
{
    private static readonly Sprite WeaponsTitle = Title("WEAPONS");
    private static readonly Sprite ScannersTitle = Title("SCANNERS");

    public static ShopPanel Build(SceneObject canvas, SceneObject demoPlace)
    {
        var shop = canvas.Spot("Shop", active: false);
        var sky = shop.Backdrop(Backdrops.BlueSky);
        var rays = shop.Sunburst(y: 190, size: 860, Palette.White);
        var stage = shop.Backdrop(Backdrops.Stage);
        // Both tabs start hidden. Their titles share one place, so only one tab should be on at a
        // time.
        var (weapons, scanners) = (shop.Spot("Weapons tab", active: false), shop.Spot("Scanners tab", active: false));
        var back = shop.SquareButton("Back", Icons.Left, Palette.Red, x: -218, y: 424, size: 80);
        // The counters are 56 apart and their icons 54 high, which leaves 2 pixels between them.
        var (coins, gems) = (shop.Counter(Icons.Coin, x: 192, y: 446), shop.Counter(Icons.Gem, x: 192, y: 390));
        var unlock = shop.WideButton("Unlock", Icons.Film, Palette.Gold, x: 0, y: -370);
        var equip = shop.WideButton("Equip", Icons.Tick, Palette.Green, x: 0, y: -370);
        // Equip lies exactly over Unlock, so one of the two has to be hidden. The shop starts with
        // Unlock.
        equip.Object.Hide();

        // Counter returns the label of the number, so the pop handlers below go on its parent.
        // That way the pill and the icon scale along with the number.
        return shop.Add(
            new ShopPanel
            {
                weaponPanelObj = weapons,
                weaponItemParent = ShopShelf.Weapons.Under(weapons),
                weaponItemPrefab = ShopShelf.Weapons.Card,
                weaponTextImg = weapons.Picture(WeaponsTitle, x: -28, y: 424),
                scannerPanelObj = scanners,
                scannerItemParent = ShopShelf.Scanners.Under(scanners),
                scannerItemPrefab = ShopShelf.Scanners.Card,
                scannerTextImg = scanners.Picture(ScannersTitle, x: -28, y: 424),
                bg_1 = sky,
                bg_2 = rays,
                bottom_bg = stage,
                backButton = back,
                unlockItemButton = unlock,
                equipItemButton = equip,
                coinsText = coins,
                gemsText = gems,
                toolDemoContainer = demoPlace,
                backButtonAnimator = back.Object.Pops(),
                unlockItemButtonAnimator = unlock.Object.Pops(),
                equipItemButtonAnimator = equip.Object.Pops(),
                generalUIAnimators =
                [
                    coins.Object.Parent!.Pops(),
                    gems.Object.Parent!.Pops(),
                    weapons.Pops(),
                    scanners.Pops(),
                ],
            }
        );
    }

    /// <summary>
    /// The limit of 250 in a sprite 280 wide keeps 15 pixels free on either side, so that a long
    /// word and its outline are not cut off.
    /// </summary>
    private static Sprite Title(string words) =>
        new(280, 70, c => c.Letter(words, 140, 35, 46, Palette.White, Palette.Ink, 6, maxWidth: 250));
}

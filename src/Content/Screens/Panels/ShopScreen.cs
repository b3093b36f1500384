namespace HiddenHorns.Content.Screens;

/// <summary>The shop: a stage for the demo above, a scrolling shelf of cards below.</summary>
public static class ShopScreen
{
    private const float ShelfHeight = 312;

    private static readonly Vector2 Cell = new(168, 130);
    private static readonly Vector2 CardSize = Cell - new Vector2(10);
    private static readonly Sprite LockedCard = CardSprite(0x7D74B8, rim: 0x6459A3, Icons.Lock);
    private static readonly Sprite OwnedCard = CardSprite(Palette.Cream, rim: 0xD9CBB4, badge: null);
    private static readonly Sprite SelectedCard = CardSprite(0xFFF0A8, rim: Palette.Green, badge: null);
    private static readonly Sprite WeaponsTitle = Title("WEAPONS");
    private static readonly Sprite ScannersTitle = Title("SCANNERS");

    private static readonly Sprite NewTag = new(
        66,
        34,
        c =>
        {
            c.Box(3, 3, 60, 28, 10, Palette.Red, ink: 3);
            c.Letter("NEW", 33, 17, 18, Palette.White);
        }
    );

    private static readonly Template Card = new("Tool card", BuildCard);

    public static ShopPanel Build(SceneObject canvas, SceneObject demoPlace)
    {
        var shop = canvas.Spot("Shop", active: false);
        var sky = shop.Backdrop(Backdrops.BlueSky);
        var rays = shop.Sunburst(y: 190, size: 860, Palette.White);
        var stage = shop.Backdrop(Backdrops.Stage);
        var (weapons, scanners) = (shop.Spot("Weapons tab"), shop.Spot("Scanners tab", active: false));
        var back = shop.SquareButton("Back", Icons.Left, Palette.Red, x: -218, y: 424, size: 80);
        var (coins, gems) = (shop.Counter(Icons.Coin, x: 192, y: 446), shop.Counter(Icons.Gem, x: 192, y: 390));
        var unlock = shop.WideButton("Unlock", Icons.Film, Palette.Gold, x: 0, y: -368);
        var equip = shop.WideButton("Equip", Icons.Tick, Palette.Green, x: 0, y: -368);

        return shop.Add(
            new ShopPanel
            {
                weaponPanelObj = weapons,
                weaponItemParent = Shelf(weapons, columns: 3),
                weaponItemPrefab = Card,
                weaponTextImg = weapons.Picture(WeaponsTitle, x: -28, y: 424),
                scannerPanelObj = scanners,
                scannerItemParent = Shelf(scanners, columns: 2),
                scannerItemPrefab = Card,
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
                generalUIAnimators = [coins.Object.Parent!.Pops(), gems.Object.Parent!.Pops()],
            }
        );
    }

    private static SceneObject Shelf(SceneObject tab, int columns)
    {
        var shelf = tab.Spot("Shelf", y: -6 - ShelfHeight / 2);
        var cards = shelf.Spot("First row", y: (ShelfHeight - Cell.Y) / 2).Spot("Cards");
        var grid = cards.Add(new GridLayout(Cell, columns) { KeepsColumns = true });
        shelf.Add(new ScrollList(new(Screen.Width, ShelfHeight)) { Content = grid });
        return cards;
    }

    private static void BuildCard(SceneObject card)
    {
        var picture = new Vector2(132, 88);
        card.Add(new Button(CardSize)).Clicked += () =>
            GameManager.Instance.audioManager.PlaySFX(GameSound.ButtonClick_Normal);
        card.Pops();
        card.Add(
            new ShopItemUI
            {
                stateBorderImage = card.Picture(LockedCard),
                baseImage = card.Spot("Outline", y: 2).Add(new Image { Size = picture }),
                fillerImage = card.Spot("Picture", y: 2).Add(new Image { Size = picture }),
                newTagImage = card.Picture(NewTag, x: -44, y: 44, name: "New"),
                lockedStateSprite = LockedCard,
                ownedStateSprite = OwnedCard,
                selectedStateSprite = SelectedCard,
            }
        );
    }

    private static Sprite CardSprite(Colour face, Colour rim, Sprite? badge) =>
        new(
            (int)CardSize.X,
            (int)CardSize.Y,
            c =>
            {
                c.Box(4, 4, CardSize.X - 8, CardSize.Y - 8, 20, rim, ink: 4);
                c.Box(10, 10, CardSize.X - 20, CardSize.Y - 20, 14, face);
                c.Halo(CardSize.X / 2, CardSize.Y / 2, 52, Palette.White.WithAlpha(0.5f));
                using var _ = c.At(CardSize.X - 42, CardSize.Y - 44, scale: 0.32f);
                badge?.Paint(c);
            }
        );

    private static Sprite Title(string words) =>
        new(280, 70, c => c.Letter(words, 140, 35, 46, Palette.White, Palette.Ink, 6, maxWidth: 260));
}

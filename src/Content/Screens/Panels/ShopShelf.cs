/*
 * Builds the shop's two scrolling trays, one for weapons and one for scanners, from a column count
 * and a row height. The private constructor derives the cell and card sizes, defines the three
 * card faces and wraps BuildCard in a Template. Under sets up the scrolling grid beneath a tab and
 * returns the object that cards made from Card belong to.
 */
namespace HiddenHorns.Content.Screens;

/// <summary>One tab's tray of cards: how large they are, how they look, and the list that scrolls them.</summary>
public sealed class ShopShelf
{
    private const float Width = 492;
    private const float Height = 290;

    public static readonly ShopShelf Weapons = new(columns: 3, rowHeight: 118);
    public static readonly ShopShelf Scanners = new(columns: 2, rowHeight: Height / 2);

    /// <summary>
    /// Static initialisers run in textual order, so this is still null while the two shelves above
    /// are constructed. Only BuildCard may read it, not the constructor.
    /// </summary>
    private static readonly Sprite NewTag = new(
        66,
        34,
        c =>
        {
            c.Box(3, 3, 60, 28, 10, Palette.Red, ink: 3);
            c.Letter("NEW", 33, 17, 18, Palette.White);
        }
    );

    private readonly int _columns;
    private readonly Vector2 _cell;
    private readonly Vector2 _cardSize;
    private readonly Sprite _locked;
    private readonly Sprite _owned;
    private readonly Sprite _selected;

    private ShopShelf(int columns, float rowHeight)
    {
        (_columns, _cell) = (columns, new(Width / columns, rowHeight));
        // Three columns give a cell of 164 by 118 and a card of 160 by 114. CardSprite reads this
        // size, so it must be set before the sprites below.
        _cardSize = _cell - new Vector2(4);
        _locked = CardSprite(face: 0x9A8FE0, rim: 0x7A6CC8, Icons.Lock);
        _owned = CardSprite(face: 0xBFE8FF, rim: Palette.Sky, badge: null);
        _selected = CardSprite(face: 0xFFE680, rim: Palette.White, badge: null);
        Card = new("Tool card", BuildCard);
    }

    public Template Card { get; }

    /// <summary>Builds the tray, and returns the parent for its cards.</summary>
    public SceneObject Under(SceneObject tab)
    {
        var tray = tab.Card(Width + 36, Height + 20, y: -164, colour: 0x221B45).Object;
        var window = tray.Spot("Shelf", y: 2);
        // Lifts the first row's centre so that its top meets the window's top: (290 - 118) / 2 =
        // 86, and 86 + 59 = 145, half the height.
        var cards = window.Spot("First row", y: (Height - _cell.Y) / 2).Spot("Cards");
        var grid = cards.Add(new GridLayout(_cell, _columns) { KeepsColumns = true });
        var list = window.Add(new ScrollList(new(Width, Height)) { Content = grid });
        ScrollThumb.Under(tray.Spot("Scroll bar", x: Width / 2 + 6, y: 2), list);
        return cards;
    }

    private void BuildCard(SceneObject card)
    {
        var picture = new Vector2(_cardSize.Y - 12);
        card.Add(new Button(_cardSize)).Clicked += () => Audio.PlaySFX(GameSound.ButtonClick_Normal);
        card.Pops();
        // The tag is 66 by 34, so on a 160 by 114 card its centre at (-46, 40) keeps it just
        // inside the top left corner.
        card.Add(
            new ShopItemUI
            {
                stateBorderImage = card.Picture(_locked),
                baseImage = card.Spot("Outline").Add(new Image { Size = picture }),
                fillerImage = card.Spot("Picture").Add(new Image { Size = picture }),
                newTagImage = card.Picture(NewTag, x: 34 - _cardSize.X / 2, y: _cardSize.Y / 2 - 17, name: "New"),
                lockedStateSprite = _locked,
                ownedStateSprite = _owned,
                selectedStateSprite = _selected,
            }
        );
    }

    private Sprite CardSprite(Colour face, Colour rim, Sprite? badge)
    {
        var (width, height) = ((int)_cardSize.X, (int)_cardSize.Y);
        return new(
            width,
            height,
            c =>
            {
                c.Box(3, 3, width - 6, height - 6, 19, rim, ink: 3);
                c.Box(9, 9, width - 18, height - 18, 13, face);
                c.Halo(width / 2f, height / 2f, height * 0.46f, Palette.White.WithAlpha(0.6f));
                // Stays in force until the lambda ends, so the badge below is painted shrunken in
                // the corner; a null badge paints nothing.
                using var _ = c.At(width - 42, height - 44, scale: 0.32f);
                badge?.Paint(c);
            }
        );
    }
}

/*
 * Supplies the picture, title and text of each placeholder ad. Next alternates between tools from
 * the catalogue and tips, while NextTip deals tips only; both draw on the same tip counter, so a
 * tip dealt by one is passed over by the other. Overlay keeps one instance for all its ads, which
 * makes the turns run across banners and cards.
 */
using HiddenHorns.Content.Tools;

namespace HiddenHorns.LocalServices;

/// <summary>What one placeholder ad shows.</summary>
internal sealed record Advert(Sprite Picture, string Title, string Text);

/// <summary>Deals out tips and pictures of tools in turn.</summary>
internal sealed class Adverts
{
    private static readonly Advert[] Tips =
    [
        new(Icons.Scanner, "Look closer", "Anyone could be a devil. Scan before you zap!"),
        new(Icons.Citizen, "Just bones?", "A skeleton is a citizen. Leave them be!"),
        new(Icons.Coin, "Every devil pays", "Zapped devils drop coins for new tools."),
        new(Icons.Devil, "Hidden horns", "Even a dog or a bin may be hiding horns."),
        new(Icons.Hammer, "Fix the town", "Hold the button, and your coins do the repairs."),
        new(Icons.King, "Mind the King", "The King Devil loves the sound of his own voice."),
        new(Icons.Gun, "Tool up", "Try another gun: each has a trick of its own."),
        new(Icons.House, "Set them free", "Every rescue wins back a city on the map."),
    ];

    private static readonly string[] GunSlogans =
    [
        "Devils hate it. Win levels to unlock it!",
        "No disguise will stand up to this.",
        "Fresh from the toy shop, and ready to zap.",
    ];

    /// <summary>
    /// The counters start at a random place and only grow; the remainder wraps them. With eight
    /// tips, 7 deals the last and 8 the first again.
    /// </summary>
    private int _tipsDealt = Dice.Roll(0, Tips.Length - 1);
    private int _toolsDealt = Dice.Roll(0, Catalogue.UnlockOrder.Count - 1);
    private bool _isToolNext;

    public Advert NextTip() => Tips[_tipsDealt++ % Tips.Length];

    /// <summary>
    /// The flag is flipped before it is read, so the first call deals a tool.
    /// </summary>
    public Advert Next() => (_isToolNext = !_isToolNext) ? NextTool() : NextTip();

    private Advert NextTool()
    {
        var tool = Catalogue.UnlockOrder[_toolsDealt++ % Catalogue.UnlockOrder.Count];
        // The counter has already moved on here: the tool dealt at 4 gets slogan 5 % 3 = 2.
        var slogan =
            tool.itemType == ShopItemType.Scanner
                ? "See through any disguise, in style."
                : GunSlogans[_toolsDealt % GunSlogans.Length];
        return new(tool.fillerSprite!, tool.prefabToUnlock!.Name, slogan);
    }
}

namespace HiddenHorns.Content.Tools;

/// <summary>Every tool that the player can own, with its price.</summary>
public static class Catalogue
{
    /// <summary>In shop order.</summary>
    public static readonly List<ShopItemData> Weapons =
    [
        new Zapper().ForSale("WPN_1", coins: 40),
        new BoltBow().ForSale("WPN_2", coins: 40, winsToUnlock: 2),
        new FrogRay().ForSale("WPN_3", coins: 40),
        new BuzzSaw().ForSale("WPN_4", coins: 50),
        new FiveShooter().ForSale("WPN_5", coins: 50),
        new BoneTosser().ForSale("WPN_6", coins: 60),
        new Blaster().ForSale("WPN_7", coins: 60),
        new KrakenRay().ForSale("WPN_8", coins: 70),
        new Rattler().ForSale("WPN_9", coins: 70),
        new Longshot().ForSale("WPN_10", coins: 80),
        new Boomstick().ForSale("WPN_11", coins: 80),
    ];

    /// <summary>In shop order.</summary>
    public static readonly List<ShopItemData> Scanners =
    [
        new SquareScanner().ForSale("SCN_1", coins: 40),
        new RoundScanner().ForSale("SCN_2", coins: 40),
        new CatScanner().ForSale("SCN_3", coins: 60),
        new TelevisionScanner().ForSale("SCN_4", coins: 70),
    ];

    /// <summary>The order in which wins unlock the tools that the player does not start with.</summary>
    public static readonly List<ShopItemData> UnlockOrder =
    [
        .. Weapons[1..3],
        Scanners[1],
        .. Weapons[3..6],
        Scanners[2],
        .. Weapons[6..9],
        Scanners[3],
        .. Weapons[9..],
    ];

    /// <summary>Models the tools and projects their pictures off the frame, so that the shop opens at once.</summary>
    public static Task Prepare() =>
        Task.Run(() =>
        {
            foreach (var tool in Weapons.Concat(Scanners))
                tool.fillerSprite?.Rasterise(scale: 0.1f).Dispose();
        });
}

/*
 * Take works through the subjects one after another, each with an album of its own, whose contact
 * sheet is written when the album is disposed of. The screens, each shop tab and each gun start a
 * fresh playthrough, so nothing done in one carries over to the next. The weapons tab is visited
 * before the guns, because the ids read from its cards decide which guns are then played.
 */
namespace HiddenHorns.Playtest;

/// <summary>
/// Pictures what a run of levels passes by: every screen, the metas, both shop tabs, each gun with its reaction, and the
/// city map as a city is freed.
/// </summary>
internal sealed class Gallery(string folder)
{
    private const int Backdrop = 2;

    public void Take()
    {
        Screens();
        using (var metas = Open("metas"))
            MetaGallery.Metas(metas);
        var guns = Shop(ShopMode.Weapons);
        Shop(ShopMode.Scanners);
        using var album = Open("guns");
        foreach (var gun in guns)
            Gun(gun, album);
        using var map = Open("map");
        MetaGallery.Map(map);
    }

    private Album Open(string name) => new(Path.Combine(folder, $"gallery-{name}"), name);

    private void Screens()
    {
        using var album = Open("screens");
        using var game = new Playthrough(new() { Level = Backdrop });
        var bot = new Bot(game);
        // The handler stays on for the whole method, so the bot's last run, after the ad, adds its
        // moments to the album too.
        bot.Noticed += moment => album.Take(moment.ToString().ToLowerInvariant());
        // Stops the bot while the loading percentage shows, since the splash can be pictured only
        // before the menu is reached.
        bot.PlayUntil(() => game.Shows("%"));
        game.Wait(0.3f);
        album.Take("splash");
        game.ReachMenu();
        Settle("menu");

        game.Click(game.Menu.basesbutton);
        game.Wait(1);
        Settle("bases");
        game.ReachMenu();
        game.Click(game.Menu.settingsButton);
        Settle("toast");
        game.Lose();
        Settle("lost");
        game.Win();
        game.Wait(2);
        Settle("won");

        game.ReachMenu();
        game.OpenShop(ShopMode.Weapons);
        game.SelectInShop(game.Managers.shopManager.allWeaponsItems[^1].itemID);
        game.Click(game.Shop.unlockItemButton);
        Settle("ad");
        bot.PlayUntil(() => game.IsAtMenu);

        void Settle(string name)
        {
            game.Wait(1);
            album.Take(name);
        }
    }

    private List<string> Shop(ShopMode tab)
    {
        using var album = Open($"shop-{tab}".ToLowerInvariant());
        using var game = Playthrough.AtLevel(Backdrop);
        game.OpenShop(tab);
        // Copied into a list before anything is selected, so that the loop and the caller work
        // from the cards as first shown.
        List<string> items = [.. game.ShopCards.Select(card => card.currentItem!.GetItemID())];
        foreach (var item in items)
        {
            game.SelectInShop(item);
            game.Wait(1);
            album.Take(item);
            // The demo is pictured 2.2 seconds after the selection, 1.2 after the still.
            game.Wait(1.2f);
            album.Take($"{item}-demo");
        }
        return items;
    }

    private static void Gun(string id, Album album)
    {
        using var game = Playthrough.AtMenu(new() { Level = Backdrop, Gun = id });
        game.RideToNextStop();
        game.SwitchTools();
        game.Wait(0.5f);
        album.Take($"{id}-in-hand");
        game.Shoot(game.Devils[0]);
        album.Take($"{id}-shot");
        // These two fall 0.9 and 1.8 seconds after the picture of the shot.
        foreach (var stage in new[] { "half-way", "end" })
        {
            game.Wait(0.9f);
            album.Take($"{id}-{stage}");
        }
    }
}

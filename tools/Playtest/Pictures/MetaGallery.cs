/*
 * Metas steps one playthrough through the metas three times, saving progress before each is shown,
 * while Map wins a level and follows the animation that comes after.
 */
namespace HiddenHorns.Playtest;

/// <summary>Pictures each meta ruined, half built and finished, and the city map before and after a city is freed.</summary>
internal static class MetaGallery
{
    private const int RescueLevel = 6;
    private const float SettlingSeconds = 2.5f;

    public static void Metas(Album album)
    {
        using var game = Playthrough.AtLevelId(1);
        var metas = game.Managers.metaManager.allMetaDataList;
        // Costs start at zero and are filled in during the ruined pass, which needs none, so that
        // pass must come first. A meta costing 1000 coins is then saved at 550 for half built.
        var (next, costs) = (game.Meta.rightButtonAnimator!.Object.Get<Button>(), new int[metas.Count]);
        game.Click(game.Menu.basesbutton);
        foreach (var (state, share) in new[] { ("ruined", 0), ("half-built", 0.55f), ("finished", 1) })
        foreach (var (number, meta) in metas.Index())
        {
            game.Managers.progressionManager.SaveMetaProgress(meta.metaID, (int)(costs[number] * share));
            // Opening the bases already shows a meta, so only the very first picture needs no
            // click.
            if (share > 0 || number > 0)
                game.Click(next);
            game.Wait(SettlingSeconds);
            // Single throws unless exactly one meta is running, so the wait must come first.
            costs[number] = game
                .World.Running<MetaController>()
                .Single()
                .damagedBuildings.Sum(part => part.coinsToRepair);
            album.Take($"{meta.metaID}-{state}");
        }
    }

    public static void Map(Album album)
    {
        using var game = Playthrough.AtLevelId(RescueLevel);
        game.Win();
        game.Until(() => game.World.Running<CityMetaAnimationHandler>().Any());
        album.Take("locked");
        foreach (var moment in new[] { "freed", "after" })
        {
            game.Wait(1.6f);
            album.Take(moment);
        }
    }
}

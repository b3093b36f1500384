/*
 * Sets up a save with a chosen meta and amount paid, plays through to the repair button and gives
 * tests short names for the coins, the stored progress and the button's place. Begin writes the
 * save before the game starts, then lets a bot reach the meta screen. The extension members can
 * also be used on a playthrough that was not made here.
 */
using HiddenHorns.Content.Metas;
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

/// <summary>Brings a playthrough to the repair button, and reads what it has paid.</summary>
internal static class MetaVisit
{
    private const int MetaLevel = 3;
    private const float SlideInSeconds = 1;

    /// <summary>
    /// The IDs keep the catalogue's order, so an index here serves as a meta number.
    /// </summary>
    public static readonly string[] Ids = [.. MetaCatalogue.All().Select(meta => meta.metaID)];

    public static Playthrough Begin(int coins, int meta = 0, int paid = 0, int framesPerSecond = 60, int seed = 1)
    {
        var setup = new Setup
        {
            FramesPerSecond = framesPerSecond,
            Seed = seed,
            Prepare = save =>
            {
                save.SetString(ProgressionManager.CurrentMetaIDKey, Ids[meta]);
                save.SetInt(ProgressionManager.MetaProgressKeyPrefix + Ids[meta], paid);
            },
        };
        var game = Playthrough.AtMenu(setup.OnlyLevels(MetaLevel));
        game.ReachRepairButton();
        // The wallet is set only on arrival, so that coins earned on the way there do not upset a
        // test's sums.
        game.Managers.economyManager.Coins = coins;
        return game;
    }

    extension(Playthrough game)
    {
        public MetaManager Metas => game.Managers.metaManager;
        public int Coins => game.Managers.economyManager.Coins;
        // The sum runs over the whole catalogue, so coins paid before and after a change of meta
        // both count.
        public int StoredProgress => Ids.Sum(game.Managers.progressionManager.LoadMetaProgress);
        public Vector2 RepairButton => game.Meta._holdToBuildBtn!.ScreenPosition;

        public void ReachRepairButton()
        {
            new Bot(game).PlayUntil(() => game.Meta.IsRunning);
            game.Wait(SlideInSeconds);
        }
    }
}

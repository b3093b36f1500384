/*
 * Plays a run of levels with the bot and prints a summary of wins, losses, time and belongings.
 * Run reaches the menu, plays the levels through CampaignRun and turns the outcome, together with
 * the check of the log, into the exit code. PlayLevel wraps each level to build the line that
 * --verbose prints, listening to the bot's moments while the level lasts.
 */
using System.CommandLine;
using System.Diagnostics;

namespace HiddenHorns.Playtest;

/// <summary>Wins a run of levels with no display, and says what the player has to show for it.</summary>
internal sealed class CampaignCommand : Command
{
    private readonly Option<bool> _lose = new("--lose")
    {
        Description = "Lose and restart each level before winning it.",
    };
    private readonly Option<bool> _verbose = new("--verbose") { Description = "Print a line for each level." };
    private readonly LevelChoice _choice;

    public CampaignCommand()
        : base("campaign", "Win levels from the splash on and take every offer.")
    {
        _choice = new(this);
        Add(_lose);
        Add(_verbose);
        SetAction(Run);
    }

    private int Run(ParseResult args)
    {
        var watch = Stopwatch.StartNew();
        using var game = new Playthrough(_choice.SetupOf(args));
        var campaign = new CampaignRun(game, args.GetValue(_lose));
        // This is null when neither --ids nor --levels was given. It is filled in with the length
        // of one pass, which is known only once the menu is reached.
        var levels = _choice.CountOf(args);
        var passed = Verdict.Passes(() =>
        {
            campaign.ReachMenu();
            levels ??= campaign.PassLength;
            for (var played = 0; played < levels; played++)
            {
                var line = PlayLevel(game, campaign);
                if (args.GetValue(_verbose))
                    Console.WriteLine(line);
            }
        });

        // The log is checked even when the run has already failed, as &= evaluates both sides.
        passed &= Verdict.HasCleanLog(game);
        if (game.HasBooted)
            Console.WriteLine(Belongings(game.Managers));
        Console.WriteLine(
            $"won {game.Wins} of {levels}, lost {game.Losses}, simulated {game.Seconds:0} s in {watch.Elapsed.TotalSeconds:0.0} s"
        );
        return Verdict.ExitCode(passed);
    }

    private static string PlayLevel(Playthrough game, CampaignRun campaign)
    {
        // These are read before playing, because the campaign returns at the next level's menu,
        // when another level is loaded.
        var (position, id, start) = (game.Levels._currentLevelNumber + 1, game.Levels.CurrentLevelId, game.Seconds);
        var wallet = game.Managers.economyManager;
        // The bot may notice the same offer more than once. A set prints it a single time, unless
        // the text differs, as it does when the coins in hand have changed.
        HashSet<string> offers = [];
        // The handler is attached for one level only, so that later offers do not land in this
        // level's set.
        campaign.Bot.Noticed += Note;
        campaign.PlayLevel();
        campaign.Bot.Noticed -= Note;

        var metas = game.Managers.metaManager;
        var paid = metas._currentMetaController?.GetCurrentSpentCoins();
        // The goal of the meta is what was paid plus what remains: 30 paid and 70 remaining print
        // as 30 of 100. Without a current controller both numbers print as nothing.
        return $"{position, 2}. id {id, 2}: {game.Seconds - start, 4:0} s, {wallet.Coins, 4} coins, "
            + $"meta {metas.currentMetaNumber + 1} at {paid} of {paid + metas._currentMetaController?.GetRemainingCoinsToRepair()}"
            + string.Concat(offers.Select(offer => $"; {offer}"));

        void Note(Moment moment)
        {
            if (moment == Moment.ToolOffer && game.Results.toolsUnlockHandler?.GetLastUnlockedToolData() is { } tool)
                offers.Add($"offered {tool.itemID} for {tool.cost} with {wallet.Coins} in hand");
            else if (moment == Moment.CoinOffer)
                offers.Add("offered coins");
            else if (moment == Moment.Skip)
                offers.Add("skipped the release");
        }
    }

    /// <summary>
    /// Guns and scanners are counted together as tools. The managers must exist, so this is called
    /// only after the game has booted.
    /// </summary>
    private static string Belongings(GameManager managers)
    {
        var progress = managers.progressionManager;
        List<ShopItemData> tools = [.. managers.shopManager.allWeaponsItems, .. managers.shopManager.allScannerItems];
        var cities = progress.LoadCityMetaStates(managers.metaManager._cityMetaManager._cityReferences.Count);
        return $"{managers.economyManager.Coins} coins, "
            + $"{tools.Count(tool => progress.HasItem(tool.itemID))} of {tools.Count} tools owned, "
            + $"{cities.Count(city => !city.isLocked)} of {cities.Count} cities unlocked, "
            + $"{progress.LoadTotalFreedNPC()} citizens freed";
    }
}

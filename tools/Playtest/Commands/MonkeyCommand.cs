/*
 * Tries one or more seeds, each in a game of its own, and succeeds only if all of them survive.
 * For each seed, Survives lets a Monkey gesture for the given simulated minutes, then asks the
 * game to win a level and reach the menu, which shows that the random input left it playable. A
 * clean log is required as well.
 */
using System.CommandLine;

namespace HiddenHorns.Playtest;

/// <summary>Lets the monkey loose, then has the bot show that the game can still be played on.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Decides all chance.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> _runs = new("--runs")
    {
        Description = "How many seeds to try, counting up.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<float> _minutes = new("--minutes")
    {
        Description = "Simulated minutes for each seed.",
        DefaultValueFactory = _ => 10,
    };
    private readonly Option<int?> _level = new("--level")
    {
        Description = "The position to begin at; without it, the seed picks one.",
    };

    public MonkeyCommand()
        : base("monkey", "Tap, drag and hold at random; then the bot must finish a level.")
    {
        Add(_seed);
        Add(_runs);
        Add(_minutes);
        Add(_level);
        SetAction(Run);
    }

    private int Run(ParseResult args)
    {
        var (runs, minutes) = (args.GetValue(_runs), args.GetValue(_minutes));
        // Seeds are tried one after another, counting up: a seed of 5 with 3 runs tries 5, 6 and
        // 7.
        var survived = Enumerable
            .Range(args.GetValue(_seed), runs)
            .Count(seed => Survives(seed, args.GetValue(_level), minutes));
        Console.WriteLine($"survived {survived} of {runs} monkeys, {minutes} min each");
        return Verdict.ExitCode(survived == runs);
    }

    private static bool Survives(int seed, int? level, float minutes)
    {
        // Without a level, the seeds walk through the campaign and start over at its end. With a
        // length of 10, seeds 1 and 11 would both begin at position 1.
        level ??= Math.Abs(seed - 1) % Setup.CampaignLength + 1;
        using var game = new Playthrough(new() { Seed = seed, Level = level });
        var monkey = new Monkey(game, seed);
        // The command to repeat names the level that was worked out above, so it begins at the
        // same position.
        var passed = Verdict.Passes(
            () =>
            {
                // The monkey counts in simulated seconds, hence the factor of 60.
                monkey.Play(minutes * 60);
                game.Win();
                game.ReachMenu();
            },
            repeatWith: $"monkey --seed {seed} --level {level} --minutes {minutes}"
        );
        passed &= Verdict.HasCleanLog(game);
        Console.WriteLine(
            $"seed {seed} from level {level}: {monkey.Gestures} gestures, won {game.Wins}, lost {game.Losses}"
        );
        return passed;
    }
}

/*
 * Adds the shared level options to a command and turns what was typed into a Setup and a number of
 * levels. The constructor registers the options and the checks on them; afterwards the command
 * passes its parse result to SetupOf for the game and to CountOf for the length of the run. Lists
 * of numbers go through ParseNumbers, and Given makes an option left out look like null.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace HiddenHorns.Playtest;

/// <summary>The options by which every command that plays levels is told which, and how.</summary>
internal sealed class LevelChoice
{
    private readonly Option<int[]> _levels = Numbers(
        "--levels",
        "Positions in the order, from 1, such as 5 or 1-48; past its end lies the second pass."
    );
    private readonly Option<int[]> _ids = Numbers(
        "--ids",
        "Exactly these level ids, such as 14,29, none of them as the tutorial."
    );
    private readonly Option<int[]> _order = Numbers("--order", "The level order to serve, such as 7,3,9, or reversed.");
    private readonly Option<string> _gun = new("--gun")
    {
        Description = "The gun to own and to play with, such as WPN_3.",
    };
    private readonly Option<int> _fps = new("--fps")
    {
        Description = "Frames a second.",
        DefaultValueFactory = _ => 60,
    };
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Decides all chance.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string> _dataDir = new("--data-dir") { Description = "The folder of the player's files." };

    public LevelChoice(Command command)
    {
        foreach (var option in new Option[] { _levels, _ids, _order, _gun, _fps, _seed, _dataDir })
            command.Add(option);
        // The check asks whether the options were given, whatever their values are, and one of the
        // two beside --ids is enough for the error.
        command.Validators.Add(result =>
        {
            if (
                result.GetResult(_ids) is not null
                && (result.GetResult(_levels) ?? result.GetResult(_order)) is not null
            )
                result.AddError("--ids takes the place of --levels and --order.");
        });
        // A frame may not last longer than World.LongestFrame: if that were 0.1 s, the lowest rate
        // allowed would be 10.
        _fps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1 / World.LongestFrame)
                result.AddError($"--fps must be at least {1 / World.LongestFrame}.");
        });
    }

    /// <summary>How many levels were asked for; null for one whole pass.</summary>
    public int? CountOf(ParseResult args) => (Given(args, _ids) ?? Given(args, _levels))?.Length;

    /// <summary>
    /// Only the first number of --levels sets where play begins; the others just add to CountOf. So
    /// 5-8 starts at position 5 with a count of 4, and 5,9 starts there with a count of 2.
    /// </summary>
    public Setup SetupOf(ParseResult args)
    {
        var setup = new Setup
        {
            Level = Given(args, _levels)?[0],
            Order = Given(args, _order),
            Gun = args.GetValue(_gun),
            FramesPerSecond = args.GetValue(_fps),
            Seed = args.GetValue(_seed),
            DataFolder = args.GetValue(_dataDir),
        };
        return Given(args, _ids) is { } ids ? setup.OnlyLevels(ids) : setup;
    }

    /// <summary>
    /// An empty array and null both come back as null, which lets callers chain options with ?? and
    /// take the first element without a check.
    /// </summary>
    private static int[]? Given(ParseResult args, Option<int[]> option) =>
        args.GetValue(option) is [_, ..] numbers ? numbers : null;

    private static Option<int[]> Numbers(string name, string description) =>
        new(name)
        {
            Description = description,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseNumbers,
        };

    private static int[] ParseNumbers(ArgumentResult result)
    {
        // The arity of exactly one means that there is a token to read here.
        var text = result.Tokens[0].Value;
        // The word stands for the whole campaign counted down to 1, and every option built by
        // Numbers accepts it.
        if (text == "reversed")
            return [.. Enumerable.Range(1, Setup.CampaignLength).Reverse()];

        List<int> numbers = [];
        // A single number splits into one part, which then serves as both first and last. So 1-3,9
        // gives 1, 2, 3, 9, in the order typed and with duplicates kept. Ranges such as 5-1, 0-4
        // or 1-2-3 are errors.
        foreach (var ends in text.Split(',').Select(range => range.Split('-', 2)))
        {
            if (
                int.TryParse(ends[0], out var first)
                && int.TryParse(ends[^1], out var last)
                && first >= 1
                && last >= first
            )
                numbers.AddRange(Enumerable.Range(first, last - first + 1));
            else
                result.AddError($"{text} is not a list of numbers and ranges such as 1-5,9.");
        }
        return [.. numbers];
    }
}

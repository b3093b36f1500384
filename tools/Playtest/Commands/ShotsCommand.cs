/*
 * Writes pictures of levels as the bot plays them, of the other screens, or of both, depending on
 * the options. PictureLevels plays the run with a Photographer and an Album for each level and
 * collects the first stops on one sheet, while Gallery covers the rest.
 */
using System.CommandLine;

namespace HiddenHorns.Playtest;

/// <summary>Pictures levels and screens with the game's own renderer.</summary>
internal sealed class ShotsCommand : Command
{
    private readonly Option<string> _out = new("--out")
    {
        Description = "The folder for the pictures.",
        Required = true,
    };
    private readonly Option<bool> _lose = new("--lose")
    {
        Description = "Lose and restart each level before winning it.",
    };
    private readonly Option<bool> _gallery = new("--gallery")
    {
        Description = "Only the screens, the shop and the guns. A run with no levels named has them too.",
    };
    private readonly LevelChoice _choice;

    public ShotsCommand()
        : base("shots", "Write PNGs of each level as the bot plays it, and contact sheets.")
    {
        _choice = new(this);
        Add(_out);
        Add(_lose);
        Add(_gallery);
        SetAction(args => Verdict.ExitCode(Verdict.Passes(() => Run(args))));
    }

    private void Run(ParseResult args)
    {
        var folder = args.GetRequiredValue(_out);
        if (!args.GetValue(_gallery))
            PictureLevels(args, folder);
        // The gallery is taken on request, or when neither --levels nor --ids was given. So
        // --levels 5 alone pictures just that level.
        if (args.GetValue(_gallery) || _choice.CountOf(args) is null)
            new Gallery(folder).Take();
        Console.WriteLine($"the contact sheets are in {Path.GetFullPath(folder)}");
    }

    private void PictureLevels(ParseResult args, string folder)
    {
        using var game = new Playthrough(_choice.SetupOf(args));
        var campaign = new CampaignRun(game, args.GetValue(_lose));
        campaign.ReachMenu();
        var firstStops = new ContactSheet("first stops");
        for (var number = 1; number <= (_choice.CountOf(args) ?? campaign.PassLength); number++)
        {
            var id = game.Levels.CurrentLevelId;
            // The folder's number counts the levels of this run, not their positions: a run that
            // starts at position 5 still begins with 01.
            using var album = new Album(Path.Combine(folder, $"{number:00}-level{id:00}"), $"level {id}");
            // Declared after the album, the photographer is disposed before it, and both are
            // finished before the next level begins.
            using var photographer = new Photographer(game, campaign.Bot, album);
            campaign.PlayLevel();
            // A level in which no first stop was pictured is left out of the sheet.
            if (photographer.FirstStop is { } picture)
                firstStops.Add($"level {id}", picture);
        }
        firstStops.Save(Path.Combine(folder, "first-stops.png"));
        Verdict.HasCleanLog(game);
    }
}

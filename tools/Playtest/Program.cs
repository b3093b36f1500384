/*
 * Parses the arguments and runs the playtest subcommand they name.
 */
using System.CommandLine;
using HiddenHorns.Playtest;

// Invoke's result becomes the process exit code, so calling scripts can detect failure.
return new RootCommand("Plays Hidden Horns by itself, through the pointer alone.")
{
    new CampaignCommand(),
    new MonkeyCommand(),
    new ShotsCommand(),
    new ScanCommand(),
    new BenchCommand(),
    new SoakCommand(),
}
    .Parse(args)
    .Invoke();

/*
 * Reads the command line and hands the data folder and log switch to Launcher.Play, whose result
 * becomes the exit code.
 */
using System.CommandLine;
using HiddenHorns.Desktop;

// DoNotVerify gives the path even where the folder does not exist yet; otherwise it would come
// back empty.
var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for the save and the player's other files",
    HelpName = "DIR",
    DefaultValueFactory = _ =>
        new(
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "HiddenHorns"
            )
        ),
};
var verbose = new Option<bool>("--verbose") { Description = "Print the game's log" };

var command = new RootCommand("Hidden Horns: scan the crowd, find the devils in disguise and zap them.")
{
    dataFolder,
    verbose,
};
command.SetAction(options => Launcher.Play(options.GetRequiredValue(dataFolder).FullName, options.GetValue(verbose)));
return command.Parse(args).Invoke();

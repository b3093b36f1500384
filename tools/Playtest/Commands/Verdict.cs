using HiddenHorns.Desktop;

namespace HiddenHorns.Playtest;

/// <summary>Turns a run into an exit code, and says of a failure how to repeat it.</summary>
internal static class Verdict
{
    public static bool Passes(Action run, string? repeatWith = null)
    {
        try
        {
            run();
            return true;
        }
        catch (PlaytestFailure failure)
        {
            var arguments = repeatWith ?? string.Join(' ', Environment.GetCommandLineArgs().Skip(1));
            Console.WriteLine($"FAILED: {failure.Message}");
            Console.WriteLine($"  to repeat: dotnet run -c Release --project tools/Playtest -- {arguments}");
            return false;
        }
        catch (MissingPlatformException missing)
        {
            Console.WriteLine(missing.Message);
            return false;
        }
    }

    /// <summary>Lists the log's warnings and errors, and says whether there were none.</summary>
    public static bool HasCleanLog(Playthrough game)
    {
        var complaints = game.Complaints.CountBy(line => line).ToList();
        foreach (var (line, times) in complaints)
            Console.WriteLine($"logged {times} x: {line}");
        return complaints.Count == 0;
    }

    public static int ExitCode(bool passed) => passed ? 0 : 1;
}

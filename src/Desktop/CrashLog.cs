namespace HiddenHorns.Desktop;

/// <summary>Keeps exceptions in crash.log. Each is written once a run, so one that recurs every frame cannot fill the disk.</summary>
public sealed class CrashLog(string dataFolder)
{
    private readonly string _path = Path.Combine(dataFolder, "crash.log");
    private readonly HashSet<(Type, string?)> _seen = [];

    public void Add(Exception fault)
    {
        if (!_seen.Add((fault.GetType(), fault.StackTrace)))
            return;
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.AppendAllText(_path, $"{DateTimeOffset.Now:O} {fault}{Environment.NewLine}");
            Console.Error.WriteLine($"Something went wrong: {fault.Message} (see {_path})");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault);
        }
    }
}

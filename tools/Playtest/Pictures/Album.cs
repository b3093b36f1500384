using HiddenHorns.Desktop;

namespace HiddenHorns.Playtest;

/// <summary>A folder of numbered pictures, with their contact sheet beside it.</summary>
internal sealed class Album : IDisposable
{
    private readonly string _folder;
    private readonly ContactSheet _sheet;

    public Album(string folder, string title)
    {
        (_folder, _sheet) = (folder, new(title));
        foreach (var stale in Directory.CreateDirectory(folder).GetFiles("???-*.png"))
            stale.Delete();
    }

    /// <summary>Pictures the current world, and returns the file's path.</summary>
    public string Take(string name)
    {
        var label = $"{_sheet.Count + 1:000}-{name}";
        var path = Path.Combine(_folder, label + ".png");
        using var picture = Snapshot.Take(World.Current);
        ContactSheet.Write(picture, path);
        _sheet.Add(label, path);
        return path;
    }

    public void Dispose() => _sheet.Save(_folder + ".png");
}

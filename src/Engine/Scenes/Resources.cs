namespace HiddenHorns.Engine;

/// <summary>Scenes, templates and materials that the game asks for by path.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, object> _byPath = [];

    public void Add(string path, object resource) => _byPath[path] = resource;

    public T? Load<T>(string path)
        where T : class => _byPath.GetValueOrDefault(path) as T;
}

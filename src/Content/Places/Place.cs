namespace HiddenHorns.Content.Places;

/// <summary>
/// A part of town in which levels are played. Its scenery is modelled by day or lit up when first needed, shared, and
/// kept until it is let go.
/// </summary>
/// <param name="model">Models the scenery, given whether its lamps and windows are lit.</param>
public sealed class Place(string name, Action<MeshBuilder, bool> model)
{
    private const float SquareSide = 14;

    private Lazy<Mesh[]> _byDay = new(() => Build(name, model, isLit: false));
    private Lazy<Mesh[]> _litUp = new(() => Build(name, model, isLit: true));

    public string Name => name;
    public required GameSound Music { get; init; }
    public required GameSound Ambience { get; init; }

    /// <summary>Scenery that casts no shadow: a ceiling, a room's walls, the far skyline.</summary>
    public Model? Shell { get; init; }

    /// <summary>Adds whatever moves: clouds, a fountain, a big wheel.</summary>
    public Action<SceneObject, Hour>? Life { get; init; }

    public Mesh[] Scenery(Hour hour) => SceneryFor(hour).Value;

    /// <summary>Models the scenery for that hour on another thread, so that a level which needs it later loads at once.</summary>
    /// <returns>The modelling, or nothing when the scenery is modelled already.</returns>
    public Task? Prepare(Hour hour)
    {
        var scenery = SceneryFor(hour);
        return scenery.IsValueCreated ? null : Task.Run(() => scenery.Value);
    }

    public void Raise(SceneObject parent, Hour hour)
    {
        var root = parent.Child(name);
        foreach (var square in Scenery(hour))
            root.Add(new MeshRenderer(square));
        if (Shell is not null)
            root.Add(new MeshRenderer(Shell.Mesh) { CastsShadow = false });
        Life?.Invoke(root, hour);
    }

    /// <summary>Lets go of the scenery for that hour; what is drawn with it keeps it, and the next use models it again.</summary>
    public void Forget(Hour hour)
    {
        if (!SceneryFor(hour).IsValueCreated)
            return;
        if (hour.IsDark)
            _litUp = new(() => Build(name, model, isLit: true));
        else
            _byDay = new(() => Build(name, model, isLit: false));
    }

    private Lazy<Mesh[]> SceneryFor(Hour hour) => hour.IsDark ? _litUp : _byDay;

    private static Mesh[] Build(string name, Action<MeshBuilder, bool> model, bool isLit)
    {
        var builder = new MeshBuilder();
        model(builder, isLit);
        return builder.BuildInSquares(name, SquareSide);
    }
}

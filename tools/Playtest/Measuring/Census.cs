using System.Reflection;

namespace HiddenHorns.Playtest;

/// <summary>A count of all that a long run could leak. The loaded meta, which differs from pass to pass, is left out.</summary>
public sealed record Census(int Objects, int Routines, int Tweens, int Subscribers)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public;
    private const float SettlingSeconds = 8;

    /// <summary>Lets passing effects die down, then counts.</summary>
    public static Census Of(Playthrough game)
    {
        game.Wait(SettlingSeconds);
        var meta = game.Managers.metaManager._currentMetaController?.Object.Tree().Count ?? 0;
        return new(
            game.World.Top.Tree().Count - meta,
            game.World.LiveRoutines,
            game.World.LiveTweens,
            StaticSubscribers()
        );
    }

    private static int StaticSubscribers() =>
        typeof(GameManager)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetEvents(Statics).Select(item => type.GetField(item.Name, Statics)))
            .Sum(field => (field?.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
}

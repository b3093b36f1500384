using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>A level being built: its place, its path, its crowds and its phases, wired so that it cannot get stuck.</summary>
public sealed partial class Stage
{
    private Stage(Level level, SceneObject root)
    {
        (Level, Root) = (level, root);
        var heading = level.Stops[0].Spot.Yaw;
        root.Add(new Sun(root.Add(new Setting(level.Hour.LightFor(heading))), level.Hour, heading));
        Scenery = root.Child("Scenery");
        Route = LayRoute();
        Ride = root.Add(new SplineData { _splinePath = Route });
        Phases = root.Add(
            new LevelPhaseManager
            {
                levelBGAudio = level.Music,
                levelBasedSFXSound = level.Ambience,
                _SplineData = Ride,
                _playerMovementSpeed = Level.RideSpeed,
                movePlayerToNextPoint = level.Type != LevelType.Rescue,
                objectToHide = root.Child("Crowds"),
            }
        );
    }

    public Level Level { get; }
    public SceneObject Root { get; }

    /// <summary>The parent for whatever a script adds to the place.</summary>
    public SceneObject Scenery { get; }

    /// <summary>The player's path.</summary>
    public Spline Route { get; }

    /// <summary>The hooks that direct the player.</summary>
    public SplineData Ride { get; }

    public LevelPhaseManager Phases { get; }

    /// <summary>The actors of each stop, in the order of its crowd.</summary>
    public List<Actor[]> Crowds { get; } = [];

    /// <summary>Gives the player the pointer back, as a level must itself wherever no ride leads to its next crowd.</summary>
    public static void Unblock() => Managers.Screens.SwitchBlocker(false);

    public static void Build(Level level, SceneObject root)
    {
        var stage = new Stage(level, root);
        stage.Dress();
        stage.Phases.phases = [.. level.Stops.Select(stage.Gather)];
        if (level.Type == LevelType.Rescue)
            stage.PlanRescue();
        stage.WireStops();
        foreach (var actor in stage.Crowds.SelectMany(crowd => crowd))
            actor.Role.Direction?.Invoke(actor);
        level.Script?.Invoke(stage);
        var next = NextInTheOrder(level);
        Campaign.KeepOnlyTheSceneryOf(level, next);
        if (next?.Place.Prepare(next.Hour) is { } modelling)
            World.Current.TidyAlsoAfter(modelling);
    }

    /// <summary>The level that the order plays after this one.</summary>
    private static Level? NextInTheOrder(Level level)
    {
        var order = Managers.Levels.remoteConfigIDs;
        var position = order.IndexOf(level.Id);
        return position < 0
            ? null
            : Campaign.Levels.FirstOrDefault(other => other.Id == order[(position + 1) % order.Count]);
    }

    public Spline Path(Vector3[] points, bool isClosed = false) => Root.Child("Path").Add(new Spline(points, isClosed));

    /// <summary>An empty object that marks a position.</summary>
    public SceneObject Marker(Vector3 position) => Root.Child("Marker", position);

    /// <summary>An empty object to build under, in which +Z is straight ahead of a spot and +X is to its right.</summary>
    public SceneObject From(Spot spot) => Scenery.Child("Spot", spot.Position, Vector3.UnitY * spot.Yaw);

    private void Dress()
    {
        Level.Place.Raise(Scenery, Level.Hour);
        Level.Props?.Under(Scenery);
        var ground = Root.Child("Ground");
        ground.Layer = Layers.Ground;
        ground.Add(new BoxCollider(new(400, 1, 400)) { Centre = new(0, -0.5f, 0) });
    }

    private LevelPhaseData Gather(Stop stop)
    {
        var crowd = Phases.objectToHide!.Child($"Crowd {Crowds.Count + 1}");
        var actors = stop.Crowd.Select(role => new Actor(this, stop, role, crowd)).ToArray();
        foreach (var actor in Crowds.Count > 0 ? actors : [])
        {
            actor.Object.Hide();
            actor.Object.Add(new Entrance(Level.Type == LevelType.Rescue ? Bursts.Brimstone : Bursts.Poof));
        }
        Crowds.Add(actors);
        return new()
        {
            enemiesInPhase =
            [
                .. actors
                    .Where(actor => actor.Role.IsEnemy)
                    .Select(actor => new PhaseEnemys(actor.Object.Get<EnemyBase>()!.GetEnemyType(), actor.Object)),
            ],
            npcsInPhase =
            [
                .. actors.Where(actor => !actor.Role.IsEnemy).Select((actor, i) => new PhaseNPCs(i, actor.Object)),
            ],
        };
    }
}

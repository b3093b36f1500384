using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>A role brought to life: its unit, standing at its stop, with a path to flee or charge along.</summary>
public sealed class Actor
{
    private const float TurnSpeed = 540;

    /// <summary>Half the width of the view for each metre ahead.</summary>
    private const float ViewSlope = 0.325f;

    public Actor(Stage stage, Stop stop, Role role, SceneObject crowd)
    {
        (Stage, Spot, Role) = (stage, stop.Spot, role);
        Object = role.Unit.Spawn(crowd);
        Object.Position = Spot.At(role.Offset.X, role.Offset.Z, role.Offset.Y);
        Object.Rotation = Angles.Yaw(Angles.YawOf(Spot.Position - Object.Position) + role.Turn);
        Handler = Object.Get<UnitReactionHandler>() ?? throw new ArgumentException($"{role.Unit.Name} is not a unit.");
        Follower = Object.Add(new PathFollower { IsFollowing = false, TurnSpeed = TurnSpeed });
        Handler._npcRunAway = Runner = Object.Add(new NPCRunAway { _splineFollower = Follower });

        if (!role.IsEnemy)
            PlanEscape();
        if (Handler is KingDevilReactionHandler)
            PlanFlight();
    }

    public Stage Stage { get; }
    public Spot Spot { get; }
    public Role Role { get; }
    public SceneObject Object { get; }
    public UnitReactionHandler Handler { get; }
    public PathFollower Follower { get; }
    public NPCRunAway Runner { get; }

    /// <summary>How far to the right one is out of view, by the nearer edge.</summary>
    public static float OffScreen(float right, float ahead) => (right < 0 ? -1 : 1) * (ahead * ViewSlope + 1.6f);

    /// <summary>A path from where the actor stands through (right, ahead) points from its stop, at the actor's height.</summary>
    public Spline PathThrough(IEnumerable<Vector2> points, bool isClosed = false) =>
        Stage.Path([Object.Position, .. points.Select(point => Spot.At(point.X, point.Y, Role.Offset.Y))], isClosed);

    /// <summary>Walks a closed path, stopping to duck like everybody else. Returns the path, for triggers.</summary>
    public Spline Stroll(float speed, params Vector2[] points)
    {
        // A single point would make a path with no width to turn round in.
        var here = new Vector2(Role.Offset.X, Role.Offset.Z);
        var path = PathThrough(
            points is [var only] ? [only, (only + here) / 2 + Vector2.UnitY * 0.3f] : points,
            isClosed: true
        );
        (Follower.Path, Follower.Speed, Follower.IsFollowing) = (path, speed, true);
        Object.Add(new Stroller(this, path));
        return path;
    }

    /// <summary>Readies acts that the actor is put in later, and what they hold, so that a change makes nothing in mid-scan.</summary>
    public void Expect(params Act[] acts)
    {
        foreach (var act in acts)
        {
            // An act makes its controller when first asked for it.
            _ = act.Controller;
            foreach (var belongings in Object.GetAll<Belongings>())
                belongings.Expect(act);
        }
    }

    /// <summary>Makes the actor vanish at the end of a path, by when it should be out of sight.</summary>
    public Spline LeavingAtTheEnd(Spline path) => path.At(path.Length, Object.Hide);

    private void PlanEscape()
    {
        var (right, ahead) = (Role.Offset.X, Role.Offset.Z);
        var offScreen = new Vector2(OffScreen(right, ahead), ahead);
        Runner._runawaySpline = LeavingAtTheEnd(PathThrough(Role.Way.Length > 0 ? Role.Way : [offScreen]));
    }

    private void PlanFlight()
    {
        Handler.deathPosSnap ??= Object.Child("Camera target");
        Runner.isKingDevilRunaway = true;
        Runner.flyAwayTransform = Stage.Marker(Spot.At(Role.Offset.X + 3, Role.Offset.Z + 10, up: 24));
    }
}

using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Metas;

/// <summary>The pawn devil's retreat: he holds the next city to be freed, flees to the one after, and at last to his volcano.</summary>
internal sealed class PawnRoute(CityMetaManager cities, PathFollower follower, float[] stops) : Component
{
    /// <summary>The path is drawn this much smaller than the map and scaled up, which sets the pawn's pace.</summary>
    private const float PathUnit = 17;

    /// <summary>Seen from so high above, an upright devil would be all head.</summary>
    private static readonly Vector3 LeaningBack = new(-25, 0, 0);

    private static readonly ParticleStyle Fuming = new(Sparks.Puff)
    {
        Colours = [Palette.White, Palette.Pink],
        Duration = 0.1f,
        Burst = 3,
        Speed = (1.5f, 2.5f),
        Size = (0.3f, 0.45f),
        Spread = 45,
        Drag = 2,
    };

    /// <summary>The points of the way; he waits on those that are landings.</summary>
    public static readonly (Vector3 Point, bool IsLanding)[] Way =
    [
        Landing(0),
        (new(0, 0, -7.4f), false),
        Landing(1),
        (new(4.9f, 0, -5.2f), false),
        Landing(2),
        Landing(3),
        Landing(4),
        (new(-6.7f, 0, -0.6f), false),
        Landing(5),
        Landing(6),
        Landing(7),
        (new(7.4f, 0, 5.2f), false),
        (new(5.6f, 0, 8.2f), false),
        (Archipelago.Volcano + new Vector3(1.7f, 0, -1), true),
    ];

    private int _leaving;

    public static CityMetaAnimationHandler Lay(SceneObject map, CityMetaManager cities)
    {
        var path = map.Child("Path").Add(new Spline([.. Way.Select(step => step.Point / PathUnit)]));
        path.Object.LocalScale = new(PathUnit);
        var carrier = map.Child("Pawn carrier");
        var pawn = carrier.Child("Pawn", active: false);
        pawn.Add(new WhenFirstShown(() => Bodies.Devil(pawn, Acts.Taunt).Root.LocalEuler = LeaningBack));
        var handler = new CityMetaAnimationHandler
        {
            pawnDevil = pawn,
            _splineFollower = carrier.Add(
                new PathFollower
                {
                    Path = path,
                    IsFollowing = false,
                    FacesAlongPath = false,
                }
            ),
            _jumpParticles = [pawn.Child("Fuming", new(0, 1.9f, 0), active: false).Add(new ParticleEmitter(Fuming))],
        };

        float[] stops =
        [
            .. Way.Index().Where(step => step.Item.IsLanding).Select(step => path.DistanceOfPoint(step.Index)),
        ];
        foreach (var (city, stop) in stops.Index())
            path.At(
                stop,
                () =>
                {
                    // Rounding may start him a hair short of the landing that he is leaving.
                    if (city != carrier.Get<PawnRoute>()!._leaving)
                        handler.StopPawnDevilAnimation();
                }
            );
        carrier.Add(new PawnRoute(cities, handler._splineFollower, stops));
        return map.Add(handler);
    }

    // He may have been left between two cities, or at the far end of a map that has since been cleared.
    protected override void OnEnabled()
    {
        _leaving = Math.Clamp(cities._nextCityToUnlockID, 0, stops.Length - 1);
        follower.Fraction = stops[_leaving] / follower.Path!.Length;
        World.Current.Store.SetFloat(CityMetaAnimationHandler.SplinePawnPositionKey, follower.Fraction);
    }

    // A follower would keep him upright in the world, and the map is tilted.
    protected override void OnFrame()
    {
        var ahead = follower.Path!.DirectionAt(follower.Distance).Turned(Quaternion.Conjugate(Object.Parent!.Rotation));
        Object.LocalRotation = Angles.Yaw(Angles.YawOf(ahead));
    }

    private static (Vector3, bool) Landing(int city) => (Cities.All[city].Place + new Vector3(0.9f, 0, -2.15f), true);
}

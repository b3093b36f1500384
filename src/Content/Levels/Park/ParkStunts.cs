using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>The set pieces of the park.</summary>
internal static class ParkStunts
{
    private const float JoggingSpeed = 3;

    private static readonly Model Peel = new(
        "Banana peel",
        b =>
        {
            (b.Sides, b.Glow) = (6, 0.3f);
            b.Capsule(new(0, 0.08f, 0), new(0.03f, 0.3f, 0), 0.1f, Palette.Gold, 0.06f);
            b.Bar(new(0.03f, 0.3f, 0), new(0.07f, 0.44f, 0), 0.035f, Paints.Soil);
            foreach (var (_, yaw) in Scatter.Around(4))
            {
                using var strip = b.At(0, 0, 0, yaw + 25);
                b.Tube(
                    [new(0, 0.22f, 0), new(0.14f, 0.1f, 0), new(0.3f, 0.08f, 0), new(0.46f, 0.14f, 0)],
                    0.09f,
                    Palette.Gold,
                    0.03f
                );
                b.Bead(new(0.46f, 0.14f, 0), 0.04f, Paints.Soil);
            }
        }
    );

    extension(Role role)
    {
        /// <summary>Jogs on the spot until the ride draws up, then sets off on a round with a peel at its second point.</summary>
        public Role SlipsOnPeel(params Vector2[] round) =>
            role.With(jogger =>
            {
                const int peelPoint = 2;
                var (path, runner) = (jogger.Stroll(speed: 0, round), jogger.Runner);
                var distance = path.DistanceOfPoint(peelPoint);
                runner.isNPCFallBackPlayer = true;
                runner.fallingNPCAnimator = jogger.Handler.humanAnimator;
                runner.fallBackAnimation = Acts.SlipOnPeel;
                runner.bananaPeel = Peel.Under(jogger.Stage.Scenery, path.PositionAt(distance));
                jogger.Stage.Before(stop: 0, metres: 3, () => jogger.Follower.Speed = JoggingSpeed);
                path.At(
                    distance,
                    () =>
                    {
                        if (runner.bananaPeel.Exists())
                            runner.PlayFallBackAnimation();
                    }
                );
            });
    }
}

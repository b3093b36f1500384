/*
 * Turns ordinary actors into the park's set pieces by wiring them to the fields of their runners
 * and handlers and to the stage's phases. HangSwings works on a stage whose first crowd already
 * stands. The role extensions instead return a role carrying a callback, which does its wiring
 * once it is handed the actor. What happens during a run hangs on distances along a path: dust,
 * the end of the laps and the slip are callbacks registered with At.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>The set pieces of the park.</summary>
internal static class ParkStunts
{
    /// <summary>
    /// Shared by the lap runner, who has it from the outset, and the peel jogger, who gets it when
    /// the ride draws near.
    /// </summary>
    private const float JoggingSpeed = 3;

    private static readonly ParticleStyle Dust = new(Sparks.Puff)
    {
        Colours = [Palette.Cream],
        Loops = true,
        Rate = 24,
        Speed = (0.3f, 0.9f),
        Spread = 60,
        Size = (0.3f, 0.5f),
        Growth = 1.8f,
    };

    private static readonly Model Peel = new(
        "Banana peel",
        b =>
        {
            (b.Sides, b.Glow) = (6, 0.3f);
            b.Capsule(new(0, 0.08f, 0), new(0.03f, 0.3f, 0), 0.1f, Palette.Gold, 0.06f);
            b.Bar(new(0.03f, 0.3f, 0), new(0.07f, 0.44f, 0), 0.035f, Paints.Soil);
            foreach (var (_, yaw) in Scatter.Around(4))
            {
                // The turn lasts for one pass of the loop, so the four yaws do not add up.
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

    /// <summary>
    /// Tilts the one object it animates by 26 * sin(2πt / T), where T is the length of the riders'
    /// swing clip. The tilt is 0 at the start, 26 at a quarter, -26 at three quarters and 0 again
    /// at the end, so the loop has no jump.
    /// </summary>
    private static readonly AnimatorController ToAndFro = new(
        new Clip(
            "To and fro",
            Acts.Swing.Clip.Seconds,
            (pose, time) => pose[0].Turn.X = 26 * float.SinPi(2 * time / Acts.Swing.Clip.Seconds)
        )
        {
            Loops = true,
        }
    );

    /// <summary>Seats the first two of the first crowd. The playground lies square to the world, as a stopped swing must.</summary>
    public static void HangSwings(Stage stage)
    {
        var riders = stage.Crowds[0][..2];
        // The node sits at the height of the beam, so turning it swings whatever hangs below. The
        // parent is read here, before the riders are moved to the new node.
        var beam = riders[0].Object.Parent!.Child("Swings", Park.Playground.At(0, Park.SwingsAhead, Park.SwingBeam));
        foreach (var rider in riders)
        {
            var below = rider.Object.Position;
            Park.Swing.Under(beam).Position = below.WithY(Park.SwingBeam);
            // Lowers the rider's origin so that the point SeatHeight above it meets the swing's
            // seat.
            rider.Object.Position = below.WithY(Park.SwingSeat - Furniture.SeatHeight);
            rider.Object.Rotation = Angles.Yaw(Park.Playground.Yaw + 180);
            // The animation turns the beam alone, so the rider swings only as its child.
            rider.Object.SetParent(beam);
            // Both forms start at time zero along with the beam, whose clip is as long as theirs;
            // otherwise body and swing would be out of step. Both animators must exist by now.
            rider.Handler.humanAnimator!.Time = rider.Handler.otherFormAnimator!.Time = 0;
            rider.Handler.DeathPosSnapCheck = true;
            rider.Handler.deathPosSnap = stage.Marker(Park.Playground.At(rider.Role.Offset.X, Park.SwingsAhead - 0.7f));
        }
        stage.Phases.isswinginglevelCheck = true;
        stage.Phases.swingingAnimation = beam.Add(new Animator([beam]) { Controller = ToAndFro });
    }

    extension(Role role)
    {
        /// <summary>Flees faster than anybody, in a trail of dust.</summary>
        public Role Sprints() =>
            role.With(oldMan =>
            {
                var (runner, dust) = (
                    oldMan.Runner,
                    oldMan.Object.Add(new ParticleEmitter(Dust) { PlaysWhenEnabled = false })
                );
                runner.isOldNpcRunPlayer = true;
                runner.oldNPCAnimator = oldMan.Handler.humanAnimator;
                runner.ooldRunAnimation = Acts.OldMansSprint;
                runner.runawaySpeed = 6;
                // The emitter stays silent when enabled and starts 0.2 along the runaway path,
                // which must exist before this callback runs.
                runner._runawaySpline!.At(0.2f, dust.Play);
            });

        /// <summary>Laps the track until the crowd flees, and then gets no further than a last, dizzy half lap.</summary>
        public Role RunsInCircles() =>
            role.With(jogger =>
            {
                // The circle's centre has the jogger's depth but no sideways offset, so his own
                // sideways offset is the radius. A yaw of 90, for example, gives the point (0, Z +
                // X).
                var (runner, middle) = (jogger.Runner, new Vector2(0, jogger.Role.Offset.Z));
                var lap = Scatter
                    .Around(8)
                    .Skip(1)
                    .Select(step => float.SinCosPi(step.Yaw / 180))
                    .Select(turn => middle + new Vector2(turn.CosPi, turn.SinPi) * jogger.Role.Offset.X);
                runner.isRunningINCircle = true;
                runner.runawaySpeed = JoggingSpeed;
                var path = runner._runawaySpline = jogger.PathThrough(lap, isClosed: true);
                // The two marks lie half a lap apart, so wherever he is, the next is at most that
                // far off: on a lap of 40 they are at 10 and 30. The runner's own check is
                // registered first, and sitting down depends on whether he still follows the path.
                foreach (var share in (float[])[0.25f, 0.75f])
                    path.At(share * path.Length, runner.IsRunningInCircle).At(share * path.Length, SitDownIfStopped);

                void SitDownIfStopped()
                {
                    if (jogger is not { Follower.IsFollowing: false, Handler.humanAnimator: { } animator })
                        return;
                    (animator.Controller, animator.Speed) = (Acts.SitDazed, 1);
                    jogger.Object.LookAt(jogger.Spot.Position);
                }
            });

        /// <summary>Jogs on the spot until the ride draws up, then sets off on a round with a peel at its second point.</summary>
        public Role SlipsOnPeel(params Vector2[] round) =>
            role.With(jogger =>
            {
                const int peelPoint = 2;
                var (path, runner) = (jogger.Stroll(speed: 0, round), jogger.Runner);
                // One distance both places the peel and triggers the slip, so the two stay
                // together if the round changes. The path must have a point with this index.
                var distance = path.DistanceOfPoint(peelPoint);
                runner.isNPCFallBackPlayer = true;
                runner.fallingNPCAnimator = jogger.Handler.humanAnimator;
                runner.fallBackAnimation = Acts.SlipOnPeel;
                runner.bananaPeel = Peel.Under(jogger.Stage.Scenery, path.PositionAt(distance));
                // Until this fires he follows the path at speed 0. It is tied to the first stop,
                // whatever crowd the role stands in.
                jogger.Stage.Before(stop: 0, metres: 3, () => jogger.Follower.Speed = JoggingSpeed);
                path.At(
                    distance,
                    () =>
                    {
                        // Once the peel is gone, passing this point does nothing.
                        if (runner.bananaPeel.Exists())
                            runner.PlayFallBackAnimation();
                    }
                );
            });
    }
}

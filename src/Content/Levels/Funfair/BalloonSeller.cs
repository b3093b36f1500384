/*
 * Turns one actor into a balloon seller who flees along a path that starts on the ground and
 * climbs into the sky. Equip builds the stall, the flight path and two hidden children, and hangs
 * its callbacks on the path rather than on a timer. Once the seller has moved 0.01 along it, the
 * runner's stall callback and GiveChase both fire, and the children set off on paths made by
 * Chaser.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>The balloon seller runs off with his stall and children after him, until the balloons carry him away.</summary>
internal static class BalloonSeller
{
    /// <summary>
    /// Slower than the children's 3.2, so they gain about 0.6 metres on him each second while their
    /// own path lasts.
    /// </summary>
    private const float Speed = 2.6f;

    private static readonly Model Stall = new(
        "Balloon stall",
        b =>
        {
            b.Block(new(0, 0.35f, 0), new(1.3f, 0.7f, 0.8f), Palette.Teal, 0.08f);
            b.Block(new(0, 1.02f, 0), new(1.45f, 0.09f, 0.95f), Palette.Cream, 0.04f);
            foreach (var side in Scatter.BothSides)
            {
                b.Wheel(new(side * 0.72f, 0.36f, 0), 0.36f, 0.1f);
                b.Bar(new(side * 0.6f, 1, 0), new(side * 0.6f, 2.5f, 0), 0.04f, Palette.Cream);
                b.Balloons(new(side * 0.55f, 0.15f, side * 40, Y: 1.1f), 5, 2.2f);
            }
            b.Balloons(new(0, 0.3f, Y: 1.1f), 6, 2.9f);
            // The cosine is 1 at yaw 0 and -1 at yaw 180, so the two signs stand at z -0.03 and
            // 0.03, back to back and not in one plane.
            foreach (var yaw in (float[])[0, 180])
                b.Sign(
                    new(0, -0.03f * MathF.Cos(yaw * Angles.ToRadians), yaw, Y: 2.25f),
                    "BALLOONS",
                    1.8f,
                    0.48f,
                    Palette.Violet
                );
        }
    );

    public static void Equip(Actor seller)
    {
        var (stage, spot, runner) = (seller.Stage, seller.Spot, seller.Runner);
        var stall = Stall.Under(stage.Scenery, spot.Moved(-1.1f, 10.3f));
        var flight = stage.Path([
            seller.Object.Position,
            spot.At(-0.3f, 9.6f),
            spot.At(0.9f, 10.6f),
            spot.At(1.8f, 12, up: 1.2f),
            spot.At(3.5f, 15, up: 3.6f),
            spot.At(9, 21, up: 8),
            spot.At(18, 28, up: 30),
        ]);
        var children = new[]
        {
            Chaser(stage, spot.Moved(-5.5f, 10.6f), Looks.Kid with { Top = Palette.Lime }),
            Chaser(stage, spot.Moved(-6.5f, 11.2f), Looks.Girl with { Top = Palette.Gold }),
        };

        (runner._objToDisapear, runner.runawaySpeed) = (stall, Speed);
        seller.Follower.TurnSpeed = 110;
        seller.Handler.runSoundPlay = true;
        // The trigger distance is just above zero, so nothing happens while the seller still
        // stands at the start of his path.
        runner._runawaySpline = seller
            .LeavingAtTheEnd(flight)
            .At(0.01f, runner.BaloonStoreDisapear)
            .At(0.01f, GiveChase);
        // Both distances are metres before stop 1, so the glance falls on the way to the second
        // stop.
        stage.Glance(1, seller.Object, from: 11.5f, to: 7);

        void GiveChase()
        {
            Stage.Play(GameSound.KidsLaugh);
            foreach (var child in children)
            {
                child.Object.Show();
                child.FollowStartSpline();
            }
        }
    }

    private static NPCRunAway Chaser(Stage stage, Spot from, Look look)
    {
        // Created inactive, so the child stays out of sight until GiveChase shows it and then
        // starts its follower.
        var child = stage.Scenery.Child("Chaser", from.Position, active: false);
        var figure = Bodies.Person(child, look, Acts.Charge);
        var way = stage.Path([from.Position, from.At(4, 0.3f), from.At(7.5f, 1.5f)]);
        var follower = child.Add(new PathFollower { IsFollowing = false, Speed = 3.2f });
        // The path ends on the ground, short of the seller's climb; there the run gives way to
        // cheering.
        way.At(way.Length, () => figure.Animator.Controller = Acts.Cheer);
        return child.Add(new NPCRunAway { _splineFollower = follower, _runawaySpline = way });
    }
}

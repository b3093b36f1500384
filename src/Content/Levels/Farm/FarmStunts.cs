/*
 * Sets up two scripted events on a farm stage: a bird that circles a perch and later flies off,
 * and a barn gate that opens and shuts around the ride's second stop. Both methods build objects
 * and register callbacks; the movement comes afterwards, from path followers, distance triggers
 * and a routine. The bird's paths and followers are handed over through stage.Phases, while the
 * gate is driven by callbacks on the stage.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>The set pieces of the farm.</summary>
internal static class FarmStunts
{
    private const int BarnStop = 1;

    /// <summary>
    /// The sine is folded to positive and touches zero every 0.175 seconds, so 0.7 seconds make
    /// four hops of 0.16 and the gate ends at the height where it began.
    /// </summary>
    private static readonly Clip Rattle = new(
        nameof(Rattle),
        0.7f,
        (pose, time) => pose[0].Move.Y = 0.16f * MathF.Abs(float.SinPi(time / 0.175f))
    );

    /// <summary>A bird wheels round the scarecrow. When the stop is clear it rests on his hat, and then leaves past the camera.</summary>
    public static void ReleaseBird(Stage stage)
    {
        var (view, phases) = (Farm.Vegetables, stage.Phases);
        var round = stage.Path(
            [.. Scatter.Around(6).Select(step => Farm.Perch + new Vector3(1.7f, 0.3f, 0).Turned(Angles.Yaw(step.Yaw)))],
            isClosed: true
        );
        // The bird hangs under this carrier, which circles while the bird's own follower stands
        // still. Hiding the carrier at the end of the flight therefore hides the bird too.
        var carrier = stage.Scenery.Child("Wheeling", round.PositionAt(0));
        var bird = Bodies.Drone(carrier, DroneDisguise.Bird);
        var flight = stage.Path([
            Farm.Perch + Vector3.UnitY * 0.8f,
            Farm.Perch + Vector3.UnitY * 0.2f,
            Farm.Perch,
            view.At(-1.5f, 8.6f, 3.5f),
            view.At(-0.8f, 5.5f, 3.1f),
            view.At(0.9f, 5.5f, 3.3f),
            view.At(0.5f, 9, 4.6f),
            view.At(-2, 18, 7.5f),
            view.At(4, 34, 20),
        ]);
        phases.isBirdFlyAway = true;
        phases.birdnewSpline = flight.At(flight.Length, carrier.Hide);
        phases.parentSpline = carrier.Add(new PathFollower { Path = round, Speed = 2 });
        phases.birdsplineFollower = bird.Root.Add(new PathFollower { IsFollowing = false, TurnSpeed = 540 });
        var flyer = bird.Root.Add(
            new NPCRunAway
            {
                _splineFollower = phases.birdsplineFollower,
                isBirdFlying = true,
                _birdAnimator = bird.Animator,
                _flyingAnimation = CreatureActs.Fly,
            }
        );
        // Counted from zero, point 2 is the perch itself, so a point inserted ahead of it would
        // make the bird stop in the wrong place.
        flight.At(flight.DistanceOfPoint(2), flyer.StopBird);
    }

    /// <summary>The gate rattles as the ride comes round, rolls up on a barn dance, and comes down when that is over.</summary>
    public static void HangBarnGate(Stage stage)
    {
        var gate = stage.From(Farm.Barn).Child("Barn gate", new(0, 0, Farm.BarnFront + 0.16f));
        var door = gate.Add(
            new DoorController
            {
                gateMesh = gate.Add(new MeshRenderer(Farm.BarnGate)),
                doorAnimation = gate.Add(new ClipPlayer([gate], Rattle)),
                animationDuration = 1.1f,
                easeType = Ease.InOutSine,
            }
        );
        // Distances count down to the stop, so 7.5 comes before 4. That leaves 3.5 metres of
        // travel for the 0.7 second rattle before the door starts to open.
        stage.Before(BarnStop, metres: 7.5f, door.PlayAnimationOFDoor);
        stage.Before(BarnStop, metres: 4, door.OpenDoorBlend);
        stage.OnClearing(BarnStop, ShutAfterTheLastIsOut);

        Routine ShutAfterTheLastIsOut()
        {
            yield return Wait.Seconds(3);
            door.CloseDoorBlend();
        }
    }
}

/*
 * Puts the traffic on the crossroads and gives citizens their escape routes for it. SendTheTruck,
 * ParkThePoliceCar, HandOutBicycles and BumpTheCars each serve as the Script of one level and
 * receive its stage, while HidesBehindTheCar is attached to single roles. They place scenery under
 * the stage, then leave the timing to callbacks: on setting off, at a distance before a stop, or
 * at a point along a path. A role's offset, read as right and ahead of its stop, decides which way
 * its actor flees.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

public static partial class CrossroadsLevels
{
    /// <summary>
    /// Used for both the parked car and the escape paths round it, so the citizens' route moves
    /// along with the car.
    /// </summary>
    private const float PoliceCarAhead = 9.6f;

    private static readonly Model Truck = new("Truck", b => b.Truck(default, Palette.Sky, "FRESH\nMILK"));
    private static readonly Model PoliceCar = new("Police car", ModelPoliceCar);
    private static readonly Model[] Beacons = [Beacon(Palette.Red, -0.35f), Beacon(Palette.Sky, 0.35f)];

    /// <summary>
    /// Indexed by the position of a side in Scatter.BothSides, so there must be at least as many
    /// cars as sides.
    /// </summary>
    private static readonly Model[] BumperCars =
    [
        new("Red car", b => b.Car(default, Palette.Red, roof: Palette.Cream)),
        new("Green car", b => b.Car(default, Palette.Green, roof: Palette.Cream)),
    ];

    private static void SendTheTruck(Stage stage)
    {
        var truck = Truck.Under(stage.Scenery, new Spot(12, 1.9f, 90));
        stage.OnSettingOff(() =>
        {
            Stage.Play(GameSound.TruckPassing);
            // Covers 48 units in 4.6 seconds, about 10.4 a second at an even pace, and hides the
            // truck on arrival so that it doesn't stay standing in the road.
            truck.MoveTo(truck.Position.WithX(-36), seconds: 4.6f, Ease.Linear).Then(truck.Hide);
        });
    }

    private static void ParkThePoliceCar(Stage stage)
    {
        var car = PoliceCar.Under(stage.Scenery, Crossroads.Bank.Corner.Moved(0.1f, PoliceCarAhead).Turned(90));
        // Dividing by 2f gives phases 0 and 0.5, so the beacons flash in turn; whole-number
        // division would make both 0.
        foreach (var (i, beacon) in Beacons.Index())
            beacon.Under(car).Blinking(period: 0.5f, phase: i / 2f);
    }

    /// <summary>Runs round the nearer end of the police car, and stays there.</summary>
    private static void HidesBehindTheCar(Actor citizen)
    {
        var (right, behind) = (citizen.Role.Offset.X, PoliceCarAhead + 1.6f);
        // The sign of the offset picks the end: -1.6 runs round -2.4, while 0.9 and 1.65 run round
        // 2.6, as would 0.
        var end = right < 0 ? -2.4f : 2.6f;
        citizen.Runner.isPoliceCarLevel = true;
        // For an offset of -1.6 the path goes from (-2.4, 8.6) to (-2.4, 11.2), on to (-1.44,
        // 11.6) and back to (-1.44, 11), which leaves him behind the car.
        citizen.Runner._runawaySpline = citizen.PathThrough([
            new(end, PoliceCarAhead - 1),
            new(end, behind),
            new(right * 0.9f, behind + 0.4f),
            new(right * 0.9f, behind - 0.2f),
        ]);
    }

    /// <summary>Stands a bicycle behind everyone, which a citizen jumps on to flee.</summary>
    private static void HandOutBicycles(Stage stage)
    {
        foreach (var actor in stage.Crowds.SelectMany(crowd => crowd))
        {
            var (right, ahead) = (actor.Role.Offset.X, actor.Role.Offset.Z);
            var parked = Handhelds.Bicycle.Under(
                stage.Scenery,
                actor.Spot.Moved(right, ahead + 0.55f).Turned(right < 0 ? 80 : -80)
            );
            // Enemies get a parked bicycle too, so it gives nobody away; the escape set up below
            // is for the others.
            if (actor.Role.IsEnemy)
                continue;
            var runner = actor.Runner;
            (runner.npcAnimator, runner.cycleAnimator) = (actor.Handler.humanAnimator, Acts.Cycle);
            (runner.cycleObj, runner.runawaySpeed) = (Handhelds.Bicycle.Under(actor.Object, active: false), 3.4f);
            // They flee across to the other side: from (-1.8, 8.2) through (-0.8, 7.3) to (6,
            // 6.8). An offset of 0 goes left.
            var away = right < 0 ? 1 : -1;
            runner._runawaySpline = actor
                .LeavingAtTheEnd(actor.PathThrough([new(right + away, ahead - 0.9f), new(away * 6, ahead - 1.4f)]))
                .At(0.05f, runner.GetCycleRunAway)
                .At(0.05f, parked.Hide);
        }
    }

    /// <summary>Two cars run into each other as the ride sets off and rear up nose to nose; then the crowd gathers.</summary>
    private static void BumpTheCars(Stage stage)
    {
        const float seconds = 1.3f;
        // The cars, smoke and burst are placed in this frame, so the crash moves as one with
        // Pileup.
        var junction = stage.From(Pileup.Moved(0, 11.5f));
        var bump = junction.Add(new DoorController());
        foreach (var (i, side) in Scatter.BothSides.Index())
        {
            var car = BumperCars[i].Under(junction, new Spot(side * 12, 0, side * 90));
            stage.OnSettingOff(() =>
                car.MoveLocalXTo(side * 1.75f, seconds, Ease.Linear).Then(() => Recoil(car, side))
            );
        }

        // The crowd is reached through the parent of its first actor, so the first stop can't be
        // empty.
        var crowd = stage.Crowds[0][0].Object.Parent!;
        crowd.Hide();
        foreach (var onlooker in stage.Crowds[0])
            onlooker.Object.Add(new Entrance(Bursts.Poof));
        stage.Before(stop: 0, metres: 2.5f, crowd.Show);

        void Recoil(SceneObject car, float side)
        {
            car.JumpLocalTo(new(side * 1.45f, 0.85f, 0), height: 0.9f, seconds: 0.5f);
            car.TurnBy(new(42, 0, 0), 0.5f, Ease.OutBack);
            junction.AddSmoke(new(side * 0.3f, 2.9f, 0));
            // Both cars recoil, but one of them returns here so that the sound and burst come once
            // for the crash.
            if (side < 0)
                return;
            bump.CarBumpSound();
            Bursts.Poof.Spawn(junction.Position + Vector3.UnitY, parent: junction).LocalScale = new(2);
        }
    }

    private static void ModelPoliceCar(MeshBuilder b)
    {
        b.Car(default, Palette.Blue, roof: Palette.White);
        b.Block(new(0, 1.69f, 0.25f), new(0.4f, 0.12f, 1.2f), Palette.Ink);
        foreach (var side in Scatter.BothSides)
            b.Sign(
                new(side * 0.85f, 0, side * -90, Y: 0.45f),
                "POLICE",
                1.3f,
                0.42f,
                Palette.White,
                letters: Palette.Ink
            );
    }

    /// <summary>
    /// The shift runs along the car from 0.25, where ModelPoliceCar centres its roof bar, so the
    /// two have to be moved together.
    /// </summary>
    private static Model Beacon(Colour colour, float along) =>
        new(
            "Beacon",
            b =>
            {
                b.Glow = 1;
                b.Dome(new(0, 1.8f, 0.25f + along), new(0.2f, 0.3f, 0.22f), colour);
                b.Halo(new(0, 1.95f, 0.25f + along), 0.9f, colour);
            }
        );
}

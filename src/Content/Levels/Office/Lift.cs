/*
 * Builds the lift car and hands it to Hoist together with its doors. Install is the level's
 * script, so Stage.Build calls it when the crowds are in place and the stops are wired. It puts
 * the car in the scenery and hangs two door leaves and a dial needle under it, so that they travel
 * with it. The needle takes its angle from the car's height and DoorSounds listens to the
 * right-hand leaf's own movement, so neither has to be told what the lift is doing.
 */
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>The lift with glass doors that carries the player, and the player's path with it, up the office tower.</summary>
public static class Lift
{
    private const float Front = OfficeTower.Doors;
    private const float Back = -1.6f;
    private const float HalfWidth = 1.6f;
    private const float Height = 4.4f;
    private const float DoorWidth = 1.15f;
    private const float DoorHeight = 3.3f;
    private const float DialSweep = 110;

    private static readonly Vector3 DialHub = new(0, DoorHeight + 0.06f, Front - 0.2f);

    private static readonly Model Car = new("Lift", ModelCar);
    private static readonly Model Door = new("Lift door", ModelDoor);
    private static readonly Model Needle = new("Needle", b => b.Prism(default, new(0.06f, 0.26f, 0.02f), Palette.Red));

    public static void Install(Stage stage)
    {
        var car = Car.Under(stage.Scenery, OfficeTower.Lift).WithoutShadow();
        var (left, right) = (Leaf(-1), Leaf(1));
        Hoist.Install(
            stage,
            car,
            OfficeTower.Lift,
            OfficeTower.Storey,
            Height,
            new ElevatorController
            {
                leftDoor = left,
                rightDoor = right,
                doorOpenDistance = DoorWidth,
                doorAnimationSpeed = 1.5f,
            }
        );
        // One leaf is enough: sounds on both would play every rumble twice.
        right.Add(new DoorSounds());
        // The needle is modelled from its foot, so it swings about the hub. It sits 0.05 in front
        // of the hub, clear of the floor marks at 0.03.
        Needle
            .Under(car, DialHub - Vector3.UnitZ * 0.05f)
            .WithoutShadow()
            .Add(
                new Motion(
                    (needle, _) => needle.LocalEuler = Vector3.UnitZ * DialAngle(car.Position.Y / OfficeTower.Storey)
                )
            );

        // Leaves centred at -0.575 and 0.575 meet in the middle when shut, and sliding by
        // DoorWidth clears the whole 2.3 of the doorway.
        SceneObject Leaf(float side) => Door.Under(car, new Vector3(side * DoorWidth / 2, 0, Front)).WithoutShadow();
    }

    /// <summary>
    /// The ground floor gives 55 degrees, the top floor -55 and the point halfway up 0, with
    /// fractions between floors for a smooth sweep. It takes at least two floors, or the division
    /// is by zero.
    /// </summary>
    private static float DialAngle(float floor) => DialSweep * (0.5f - floor / (OfficeTower.Floors - 1));

    private static void ModelCar(MeshBuilder b)
    {
        // The car runs from Back to Front, not evenly about the player, so floor, ceiling and
        // walls are centred on this middle.
        var (depth, middle) = (Front - Back, (Front + Back) / 2);
        Colour panelling = 0xD9577F;
        b.Glow = 0.4f;
        b.Chequers(new(0, middle, Y: 0.05f), 2 * HalfWidth, depth, Palette.Cream, panelling, square: 0.4f);
        b.Block(new(0, -0.1f, Front), new(2 * HalfWidth, 0.17f, 0.26f), Palette.Gold);
        b.Block(new(0, Height, middle), new(2 * HalfWidth, 0.1f, depth), Palette.Cream);
        b.Block(new(0, DoorHeight, Front - 0.1f), new(2 * HalfWidth, Height - DoorHeight, 0.1f), panelling);
        b.Block(new(0, DoorHeight - 0.06f, Front - 0.22f), new(2 * HalfWidth, 0.1f, 0.14f), Palette.Gold);
        foreach (var side in Scatter.BothSides)
        {
            b.Wall(new(side * HalfWidth, middle, side * 90), depth, Height, 0xFFB3C7, panelling);
            b.Block(new(side * (DoorWidth + 0.3f), 0, Front - 0.1f), new(0.6f, DoorHeight, 0.1f), Palette.Gold);
            // Lasts to the end of this turn of the loop, so the wall and post above are left out
            // and only the prism shines.
            using var _ = b.Shining();
            b.Prism(new(side * 0.75f, DialHub.Y + 0.04f, Front - 0.17f), new(0.26f, 0.22f, 0.02f), Palette.Lime);
        }
        using var dial = b.At(DialHub);
        b.Glow = 1;
        // Thirteen points from 0 to 180 degrees, 15 apart, make a half disc of radius 0.44 with
        // its flat side on the hub.
        b.Slab(
            [.. Enumerable.Range(0, 13).Select(i => new Vector2(float.CosPi(i / 12f), float.SinPi(i / 12f)) * 0.44f)],
            0.02f,
            Palette.Cream
        );
        // The marks use the needle's own DialAngle, so it points straight at a floor's mark when
        // the car is there. At 0.34 out they lie beyond its 0.26 length.
        for (var floor = 0; floor < OfficeTower.Floors; floor++)
            using (b.At(euler: Vector3.UnitZ * DialAngle(floor)))
                b.Roundel(new(0, 0.34f, -0.03f), 0.06f, Paints.Brights.Cycle(floor + 1));
    }

    private static void ModelDoor(MeshBuilder b)
    {
        b.Glow = 0.4f;
        b.Block(default, new(DoorWidth, 0.9f, 0.06f), Palette.Steel);
        b.Roundel(new(0, 0.5f, -0.045f), 0.28f, Palette.Gold, 4);
        foreach (var side in Scatter.BothSides)
            b.Block(new(side * (DoorWidth / 2 - 0.05f), 0, 0), new(0.1f, DoorHeight, 0.08f), Palette.Gold);
        foreach (var y in (float[])[0.9f, DoorHeight - 0.45f])
            b.Block(new(0, y, 0), new(DoorWidth, 0.07f, 0.07f), Palette.Gold);
        using (b.SeeThrough())
            b.Panel(new(0, DoorHeight / 2, 0), DoorWidth, DoorHeight, Paints.Glass.WithAlpha(0.4f));
    }

    /// <summary>Rumbles whenever the right-hand door begins to slide.</summary>
    private sealed class DoorSounds : Component
    {
        private float _lastX;
        private int _direction;

        protected override void OnStart() => _lastX = Object.LocalPosition.X;

        /// <summary>
        /// Compares local positions, so the car's climb does not count as sliding. Opening takes
        /// this leaf towards +X.
        /// </summary>
        protected override void OnLateFrame()
        {
            var direction = MathF.Sign(Object.LocalPosition.X - _lastX);
            _lastX = Object.LocalPosition.X;
            // A pause does not clear the remembered direction: open, stop, open again rumbles
            // once, while open, stop, close rumbles twice.
            if (direction == 0 || direction == _direction)
                return;
            _direction = direction;
            Stage.Play(direction > 0 ? GameSound.Elevator_OpenDoors : GameSound.Elevator_CloseDoors);
        }
    }
}

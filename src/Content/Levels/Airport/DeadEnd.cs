/*
 * Stages the closed gate: a shutter and warning beacons are put at the doorway, and three triggers
 * along the route run the scene. Going forwards, the ride first sets off Slam and then, almost at
 * the end, BackOut, which reverses it. On the way back it crosses the third trigger, which turns
 * the camera to the stop.
 */
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>A shutter that slams down where the route ends, so that the ride has to hoot and back out.</summary>
public static class DeadEnd
{
    private const float Height = 3.3f;
    private const float BaffledSeconds = 1.3f;

    private static readonly Model Shutter = new(
        "Shutter",
        b =>
        {
            b.Glow = 0.3f;
            // Eleven slats, each 3.3 / 11 = 0.3 high, fill the height. Half the height is added
            // because the offsets run either side of the middle, so the model's own zero is its
            // lower edge.
            foreach (var (i, y) in Scatter.Across(Height, 11))
                b.Box(new(0, Height / 2 + y, 0), new(3, Height / 11, 0.1f), Palette.Steel.Lighter(i % 2 * 0.3f), 0.03f);
            foreach (var (i, x) in Scatter.Across(3, 10))
                b.Panel(new(x, 0.2f, -0.065f), 0.3f, 0.4f, i % 2 == 0 ? Palette.Gold : Palette.Ink);
            b.Roundel(new(0, 2.35f, -0.07f), 0.7f, Palette.Red, 24);
            b.Panel(new(0, 2.35f, -0.085f), 1, 0.25f, Palette.White);
            b.Sign(new(0, -0.08f, Y: 0.75f), "CLOSED", 2.3f, 0.72f, Palette.Red, isLit: true);
        }
    );

    private static readonly Model Beacons = new(
        "Beacons",
        b =>
        {
            b.Glow = 1;
            foreach (var side in Scatter.BothSides)
            {
                b.Ball(new(side * 1.72f, 3.9f, -0.45f), 0.2f, Palette.Red);
                b.Halo(new(side * 1.72f, 3.9f, -0.6f), 0.9f, Palette.DevilRed);
            }
        }
    );

    /// <param name="backingTo">The stop that the ride backs up to, and turns to face.</param>
    public static void Block(Stage stage, Spot doorway, int backingTo)
    {
        // The shutter starts at 3.3 - 0.4 = 2.9, so only its lower edge shows in the opening until
        // Slam brings it to 0.
        var shutter = Shutter.Under(stage.Scenery, doorway with { Y = Height - 0.4f });
        var beacons = Beacons.Under(stage.Scenery, doorway).WithoutShadow().Blinking(0.5f);
        beacons.Hide();

        var end = stage.Route.Length;
        stage.Route.At(end - 3, Slam, Crossing.Forwards);
        stage.Route.At(end - 0.1f, BackOut, Crossing.Forwards);
        // The ride also passes this point on its way to the gate, so only the backward crossing
        // may turn the camera.
        stage.Route.At(stage.DistanceOf(backingTo) + 3, stage.Phases.CameraRotationForLevel, Crossing.Backwards);

        void Slam()
        {
            beacons.Show();
            shutter.MoveLocalYTo(0, 0.45f, Ease.InQuad).Then(() => Stage.Play(GameSound.CarBumpSound));
        }

        void BackOut()
        {
            Stage.Play(GameSound.Hooter);
            stage.Ride.StopMovementFor(BaffledSeconds);
            stage.Ride.ReverseMovement(3);
        }
    }
}

/*
 * Lays out what is seen beyond the terminal's glass wall. BuildApron models the ground, hills,
 * parked planes and control tower into the place's mesh, while AddAirTraffic adds what moves as
 * models of their own: a turning radar and four flying planes. Both use ControlTower, so the radar
 * sits on the tower.
 */
namespace HiddenHorns.Content.Places;

public static partial class Airport
{
    private static readonly Model Flight = new("Airliner", b => b.Airliner(default, Palette.Violet));

    private static readonly Model Radar = new(
        "Radar",
        b =>
        {
            b.Post(default, 0.9f, 0.15f, Palette.Steel);
            b.Ball(new(0, 1.2f, 0), new Vector3(1.5f, 0.5f, 0.2f), Palette.Red);
        }
    );

    private static readonly Spot ControlTower = new(-11, 62);

    private static void BuildApron(MeshBuilder b, bool isLit)
    {
        // The asphalt runs from z 22, the hall's glass wall, to 54, where the grass begins, so the
        // two tiles at one height do not overlap.
        b.Tile(new(0, -0.03f, 104), 240, 100, Paints.Grass);
        b.Tile(new(0, -0.03f, 38), 140, 32, Paints.Asphalt.Lighter(0.3f));
        b.Dashes(new(0, 27, 90), 70, Palette.Gold);
        b.Hills(new(0, 30), radius: 75);
        b.Airliner(new(-1.4f, 36, 80), Palette.Red);
        b.Airliner(new(-17, 42, -35), Palette.Sky);
        b.Airliner(new(21, 35, 60), Palette.Green);
        foreach (var (_, x) in Scatter.Across(48, 12))
            b.TrafficCone(new(x, 25));

        using var tower = b.From(ControlTower);
        // Six bands of 2 reach from the ground to 12; the parts above stack at 12, 12.8 and 14.5
        // and end at 15.3, the Y given to the radar.
        foreach (var (i, y) in Scatter.Across(12, 6))
            b.Post(new(0, 5 + y, 0), 2, 1.4f, i % 2 == 0 ? Palette.White : Palette.Red);
        b.Post(new(0, 12, 0), 0.8f, 1.4f, Palette.White, 2.5f);
        using (b.Shining(isLit))
            b.Post(new(0, 12.8f, 0), 1.7f, 2.3f, isLit ? Paints.Lamplight : Paints.Glass, 2.8f);
        b.Post(new(0, 14.5f, 0), 0.8f, 3.1f, Palette.Red, 0.6f);
    }

    private static void AddAirTraffic(SceneObject place)
    {
        Radar.Under(place, ControlTower with { Y = 15.3f }).Spinning(new(0, 120, 0));
        foreach (var (i, yaw) in Scatter.Around(4))
        {
            var runway = new Spot(0, 0, yaw);
            var plane = Flight.Under(place).WithoutShadow();
            plane.LocalScale = new(0.55f);
            plane.Passing(runway.At(75, 52, up: 3), runway.At(-75, 52, up: 22), speed: 13, start: 0.27f * i);
        }
    }
}

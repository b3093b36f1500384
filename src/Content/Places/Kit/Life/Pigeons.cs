/*
 * Builds one pigeon model and sets it down on any number of spots, where it turns from side to
 * side and pecks. Movement is split over two nested objects, a perch that yaws and a bird that
 * pitches, because a sway overwrites its object's whole local rotation.
 */
namespace HiddenHorns.Content.Places;

/// <summary>Pigeons that peck at the ground.</summary>
public static class Pigeons
{
    private static readonly Colour Feathers = 0xA9B4EE;

    private static readonly Model Pigeon = new(
        "Pigeon",
        b =>
        {
            b.Sides = 8;
            b.Ball(new(0, 0.13f, 0), new Vector3(0.085f, 0.08f, 0.12f), Feathers);
            b.Cylinder(new(0, 0.14f, 0.06f), new(0, 0.2f, 0.22f), 0.055f, Palette.Slate, 0.02f);
            b.Ball(new(0, 0.19f, -0.07f), 0.055f, Palette.Teal);
            b.Ball(new(0, 0.25f, -0.09f), 0.055f, Feathers);
            b.Cylinder(new(0, 0.245f, -0.13f), new(0, 0.235f, -0.19f), 0.02f, Palette.Orange, 0);
            foreach (var side in Scatter.BothSides)
            {
                b.Ball(new(side * 0.07f, 0.14f, 0.03f), new Vector3(0.03f, 0.05f, 0.1f), Feathers.Darker(0.2f));
                b.Bead(new(side * 0.044f, 0.265f, -0.11f), 0.014f, Palette.Ink);
                b.Bar(new(side * 0.03f, 0, -0.01f), new(side * 0.03f, 0.08f, 0), 0.012f, Palette.Orange);
            }
        }
    );

    public static void AddPigeons(this SceneObject place, params Spot[] spots)
    {
        foreach (var (i, spot) in spots.Index())
        {
            var perch = place.Child("Perch", spot.Position, new(0, spot.Yaw + (i % 2 == 0 ? -70 : 60), 0));
            // Periods grow with the index, so birds that start in step soon drift apart: the first
            // turns in 5 s and pecks in 0.9 s, the second in 6 s and 1.07 s.
            perch.Swaying(new(0, 35, 0), period: 5 + i);
            // The beak is at -Z, so a negative pitch lowers it. Swaying by 24 about -18 takes the
            // bird from 42 degrees down to 6 up.
            Pigeon.Under(perch, euler: new(-18, 0, 0)).Swaying(new(24, 0, 0), period: 0.9f + i * 0.17f);
        }
    }
}

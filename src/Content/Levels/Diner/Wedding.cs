/*
 * Dresses two of the diner's stops for a wedding. Decorations builds a single model out of the
 * ceremony at the garden window and the reception on the dance floor, each drawn in the frame of
 * its own stop so that its coordinates read as right, up and ahead. Celebrate adds falling petals
 * and confetti over the same two places once there is a stage.
 */
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>The diner dressed for a wedding: an arch of flowers for the vows, and a cake for afterwards.</summary>
public static class Wedding
{
    /// <summary>
    /// Shared with the roles who stand on the dais; the steps reach it in three rises of 0.2, so
    /// feet and floor stay level.
    /// </summary>
    public const float DaisHeight = 0.6f;

    public static readonly Model Decorations = new(
        "Wedding",
        b =>
        {
            ModelCeremony(b);
            ModelReception(b);
        }
    );

    private static readonly Colour[] Petals = [Palette.White, Palette.Pink, 0xFF5C8A];

    public static void Celebrate(Stage stage)
    {
        stage.Scenery.AddFlutter(Diner.GardenWindow.At(0, 9, up: 5), radius: 2.2f, Petals);
        stage.Scenery.AddFlutter(Diner.DanceFloor.At(0, 8, up: 5), radius: 2.2f, Bursts.PartyColours);
    }

    private static void ModelCeremony(MeshBuilder b)
    {
        // The frame lasts until the method returns, which lets ModelReception start from its own
        // stop.
        using var _ = b.From(Diner.GardenWindow);
        b.Rug(new(0, 1.2f), 1.7f, 14.4f, 0xFF7FA3, Palette.White);
        b.Strew(new(0, 3, Y: 0.02f), 2.4f, 10, 160, Petals);
        b.Steps(new(0, 8.4f), 6, count: 3, Palette.White, rise: DaisHeight / 3, tread: 0.3f, landing: 2.6f);
        b.Sign(new(0, Hall.Wall - 0.5f, Y: 4.9f), "JUST MARRIED", 4.4f, 0.85f, 0xFF5C8A, isLit: true);
        b.Sides = 7;
        const float radius = 1.9f;
        var spring = new Vector3(0, 2.5f, 10.9f);
        // Blossom and leaves take neighbouring colours so that they differ: point 1 has colour 2
        // with leaves of colour 1. Every third point, from 0, passes no leaf colour.
        foreach (var (i, point) in DinerFurniture.Arch(spring, radius, steps: 12).Index())
            b.Posy(point, 0.32f, Petals.Cycle(i + 1), leaves: i % 3 == 0 ? null : Petals.Cycle(i));
        foreach (var side in Scatter.BothSides)
        {
            // Rises 1.9 from the dais to the height where the arch springs, at the arch's own
            // radius, so that columns and flowers meet.
            b.Column(new(side * radius, spring.Z, Y: DaisHeight), spring.Y - DaisHeight, Palette.White, radius: 0.16f);
            Heart(b, new(side * 3, 5.2f, Hall.Wall - 0.5f), 0.5f);
            // Five planters a side, at -3, -1, 1, 3 and 5.
            for (var z = -3; z < 6; z += 2)
                b.Planter(new(side * 1.3f, z), Palette.White, size: 0.45f, Palette.Gold);
        }
    }

    private static void ModelReception(MeshBuilder b)
    {
        using var _ = b.From(Diner.DanceFloor);
        b.Strew(new(0, 6.5f, Y: 0.03f), 5, 6, 140, Bursts.PartyColours);
        Heart(b, new(0, 4.9f, Hall.Wall - 0.3f), 0.9f);
        foreach (var side in Scatter.BothSides)
            b.Balloons(new(side * 2.5f, 11.6f), count: 6, height: 3.4f);

        using var cake = b.At(0, 0, 11);
        (b.Sides, b.Glow) = (18, 0.35f);
        b.Post(default, 0.9f, 1.3f, Palette.Pink, 1.2f);
        for (var tier = 0; tier < 4; tier++)
        {
            // Each tier starts where the last one ends: 0.9, 1.52, 2.14 and 2.76, with radii from
            // 1.05 down to 0.39. The beads thin out alongside, 12, 10, 8 and 6.
            var (y, radius) = (0.9f + tier * 0.62f, 1.05f - tier * 0.22f);
            b.Post(new(0, y, 0), 0.62f, radius, Palette.White);
            b.Ring(new(0, y + 0.06f, 0), radius, 0.08f, Palette.Pink);
            foreach (var (_, yaw) in Scatter.Around(12 - 2 * tier))
                b.Bead(new Vector3(radius - 0.05f, y + 0.66f, 0).Turned(Angles.Yaw(yaw)), 0.09f, Palette.Red);
        }
        // The top tier ends at 3.38 and the heart's point reaches down to about 3.42, so it just
        // clears the cake.
        Heart(b, new(0, 3.7f, 0), 0.3f);
    }

    private static void Heart(MeshBuilder b, Vector3 centre, float size)
    {
        using var _ = b.At(centre, scale: new(size));
        (b.Glow, b.Sides) = (0.5f, 14);
        // A four-cornered slab makes the point, and the two round ends below cover its upper edges
        // to form the lobes.
        b.Slab([new(-0.86f, -0.05f), new(0, -0.95f), new(0.86f, -0.05f), new(0, 0.35f)], 0.2f, Palette.Red);
        foreach (var side in Scatter.BothSides)
            b.Cylinder(new(side * 0.47f, 0.3f, -0.1f), new(side * 0.47f, 0.3f, 0.1f), 0.53f, Palette.Red);
    }
}

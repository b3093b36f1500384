/*
 * Builds the pier, the container yard and the sheds of the harbour from the pieces in Cargo and
 * other MeshBuilder extensions. PierAndApproach works in the coordinates of the place, while
 * CargoYard and Sheds open a frame at Yard and Shed and lay things out ahead of those spots.
 * Things that rest on others carry the height of their support as the Y of their Spot, so a
 * changed pile, crate or container must be followed there.
 */
namespace HiddenHorns.Content.Places;

public static partial class Harbour
{
    private static void PierAndApproach(MeshBuilder b, bool isLit)
    {
        // Turned by 90, the length of 10 runs ahead, so the pier covers z from 17.5 to 27.5 and x
        // from -2.5 to 2.5.
        b.Planks(new(0, 22.5f, 90, 0.03f), 10, 5, 0xE3A862);
        b.Rosette(new(0, 7, Y: 0.01f), 1.9f, Palette.Cream, Palette.Blue, Palette.Red);
        foreach (var side in Scatter.BothSides)
        {
            foreach (var (_, z) in Scatter.Across(8, 4))
                b.Pile(new(side * 2.5f, 24.4f + z));
            // The lamps are staggered: the one on the right stands at z = 13 and the one on the
            // left at z = 20.
            b.StreetLamp(new(side * 3, 16.5f - side * 3.5f), isLit);
            b.Container(new(side * 5.6f, 10, 90), side < 0 ? Palette.Red : Palette.Teal);
        }
        b.Container(new(-5.6f, 10.4f, 90, Cargo.ContainerHeight), Palette.Gold);
        b.Lifebuoy(new(-2.5f, 23.2f, Y: 0.65f));
        b.RopeCoil(new(-1.75f, 19.9f));
        b.Crate(new(2.55f, 20.3f, 12), 0.8f);
        // The piles stand at z = 21.4, 23.4, 25.4 and 27.4 along both edges, and the two gulls
        // share their places with two of them.
        b.Gull(new(2.5f, 25.4f, 20, 1.1f));
        b.Gull(new(-2.5f, 27.4f, 170, 1.1f));
        b.Barrel(new(-2.7f, 9.6f), Palette.Blue);
        b.Crate(new(3, 11, 20));
        b.Anchor(new(-3.5f, 17, -15));
    }

    private static void CargoYard(MeshBuilder b)
    {
        using var _ = b.From(Yard);
        b.Container(new(-2.2f, 14.6f), Palette.Sky, "TOYS");
        b.Container(new(3, 14.2f), Palette.Orange, "TEA");
        // The upper containers are shifted sideways, yet each still overlaps the one below it.
        // This one spans -5.9 to -0.9 over one from -4.7 to 0.3.
        b.Container(new(-3.4f, 14.6f, 0, Cargo.ContainerHeight), Palette.Green);
        b.Container(new(5, 14.2f, 0, Cargo.ContainerHeight), Palette.Pink);
        b.Gantry(new(0, 16.2f), span: 8.4f, height: 8.6f);
        b.Crate(new(-3.2f, 10.4f, 15), 1.1f);
        // Stands on the crate before it, whose size of 1.1 is the Y here, and is turned the other
        // way.
        b.Crate(new(-3.2f, 10.4f, -10, 1.1f), 0.7f);
        b.Barrel(new(3.1f, 11), Palette.Red);
        b.Barrel(new(3.5f, 11.9f), Palette.Gold);
        b.Rails(new(0, 6.2f, 90), 9);
        b.HazardStripes(new(0, 8.6f), 8);
        b.Puddle(new(-0.9f, 4.6f), 0.55f);
        b.TrafficCone(new(-2.2f, 7.6f));
    }

    private static void Sheds(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Shed);
        // The Spot marks the shed's front wall, so whatever stands before its doors needs a z
        // below 13.6.
        b.Warehouse(new(0, 13.6f), 0x4FB3BF, "DOCK 13", isLit);
        b.Rails(new(0, 4.6f), 18);
        b.HazardStripes(new(0, 12.8f), 5);
        b.Puddle(new(-1.3f, 5.6f), 0.5f);
        b.Puddle(new(1.6f, 8), 0.6f);
        foreach (var side in Scatter.BothSides)
        {
            b.StreetLamp(new(side * 3.5f, 11.6f), isLit);
            b.Crate(new(side * 3.5f, 12.8f, side * 8), 1.1f);
        }
        b.Barrel(new(-2.9f, 9), Palette.Red);
        b.RopeCoil(new(-1.9f, 6.9f));
        b.Container(new(-5, 5, 90), Palette.Orange);
        b.Container(new(-5, 5.3f, 90, Cargo.ContainerHeight), Palette.Violet);
        // This is a second pool nearer the viewer; the warehouse adds its own at z = 13.6 - 2 =
        // 11.6.
        if (isLit)
            b.LightPool(new(0, 7), 4);
    }
}

/*
 * Models the departments for fruit, bread, dairy and frozen food. Each Model method opens a scope
 * at its department's spot, so that x runs along the wall, z runs ahead to the wall at Wall, and a
 * thing at Wall - 0.3 hangs just in front of it. They share a pattern of feature wall, chequered
 * floor, lit sign and goods, and leave shelves, crates and trolleys to Fittings. BreadRack and
 * Doughnut nest a further scope within the bakery's.
 */
namespace HiddenHorns.Content.Places;

public static partial class Supermarket
{
    /// <summary>
    /// Shared by the loaves, the doughnuts and the ice cream cones over the freezers.
    /// </summary>
    private static readonly Colour Crust = 0xE39B4B;

    private static void ModelGreengrocery(MeshBuilder b)
    {
        using var _ = b.From(Greengrocery);
        Colour[] fruit = [Palette.Red, Palette.Lime, Palette.Orange, Palette.Violet, Palette.Gold];
        b.FeatureWall(0x7FD67A, Palette.Cream);
        b.Chequers(new(0, 9.3f, Y: 0.03f), 8.8f, 6.4f, 0xFFE2A8, 0xF7C680, square: 0.8f);
        b.Sign(new(0, Wall - 0.3f, Y: 4.3f), "FRUIT & VEG", 4.4f, 1, Paints.Leaf.Darker(0.3f), isLit: true);
        b.Awning(new(0, Wall - 0.15f, Y: 3.9f), 8.8f, Palette.Red);
        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers climb by 0.6 and step back by 0.48: the first is 0.45 high at Wall - 1.9, and
            // the last is 2.25 high at Wall - 0.46. With a depth of 0.7, the last one ends 0.11
            // short of the wall, so a further tier would go through it.
            var (top, z) = (0.45f + tier * 0.6f, Wall - 1.9f + tier * 0.48f);
            b.Block(new(0, 0, z), new(8.8f, top, 0.7f), Paints.Leaf.Darker(0.25f));
            // Moving on two colours for each tier keeps the same fruit from stacking up: the first
            // column goes red, orange, gold, lime. The index runs up to 13, far past the five
            // colours, so it has to wrap.
            foreach (var (i, x) in Scatter.Across(8.8f, 8))
                b.FruitCrate(new(x, z - 0.05f, Y: top), fruit.Cycle(i + tier * 2));
        }
        b.FruitCrate(new(-1.25f, 4.7f, -20), Palette.Orange, 0.8f);
        b.Trolley(new(-2.7f, 9.3f, 15), Palette.Red);
        b.Sides = 12;
        // The height equals the radius, so these oranges rest on the floor, as though spilled from
        // the tilted crate.
        foreach (var (x, z) in ((float, float)[])[(-0.5f, 4.5f), (-0.15f, 5.1f), (0.7f, 4.3f)])
            b.Ball(new(x, 0.11f, z), 0.11f, Palette.Orange);

        // From here on come the big fruit and vegetables on the wall, which glow more than the
        // goods below.
        b.Glow = 0.3f;
        b.Ball(new(-3.05f, 4.8f, Wall - 0.4f), new Vector3(0.65f, 0.6f, 0.3f), Palette.Red);
        b.Ball(new(-2.85f, 5.5f, Wall - 0.45f), new Vector3(0.28f, 0.12f, 0.1f), Paints.Leaf.Darker(0.2f));
        b.Capsule(new(3.2f, 5.15f, Wall - 0.45f), new(2.7f, 4.2f, Wall - 0.45f), 0.3f, Palette.Orange, 0.07f);
        // The tips drop by half of what they move to the right, so the leaves fan out across the
        // slant of the carrot.
        foreach (var (_, x) in Scatter.Across(0.7f, 3))
            b.Capsule(new(3.3f, 5.4f, Wall - 0.45f), new(3.5f + x, 5.85f - x / 2, Wall - 0.45f), 0.08f, Palette.Lime);
    }

    private static void ModelBakery(MeshBuilder b)
    {
        using var _ = b.From(Bakery);
        b.FeatureWall(0xFFB3C7, Palette.Cream);
        b.Chequers(new(0, 8.3f, Y: 0.03f), 8.8f, 8.4f, Palette.Cream, 0xFFC9D6, square: 0.7f);
        b.Sign(new(0, Wall - 0.3f, Y: 4.3f), "BAKERY", 3.6f, 1, Paints.Bark, isLit: true);
        b.Awning(new(0, Wall - 0.15f, Y: 3.9f), 8.8f, Palette.Violet);
        b.Counter(new(0, 9.7f), 6, Palette.Violet);
        // The shelves reach 1.5 to either side and the racks cover 1.7 to 4.3, so all three fit
        // along the wall with 0.2 between them; widening one means moving the others.
        b.Shelves(new(0, Wall - 0.15f), 3, rows: 4, Palette.Cream, Goods.Cakes);
        foreach (var side in Scatter.BothSides)
        {
            b.Wares(new(side * 1.9f, 9.7f, Y: Furniture.CounterHeight), 1.9f, Goods.Cakes);
            BreadRack(b, new(side * 3, Wall - 0.5f));
            Doughnut(b, new(side * 2.9f, 4.9f, Wall - 0.45f), side < 0 ? Palette.Teal : Palette.Red.Lighter(0.3f));
        }
        b.Strew(new(0, 4.8f), 3, 2, 40, Paints.Brights);
    }

    /// <summary>
    /// Four shelves of four loaves. A shelf's top is at 0.2 + 0.12 = 0.32 above its row's start,
    /// which is where the loaves stand, and the shade changes from row to row.
    /// </summary>
    private static void BreadRack(MeshBuilder b, Spot at)
    {
        using var _ = b.From(at);
        b.Sides = 6;
        b.Block(new(0, 0, 0.25f), new(2.6f, 3.1f, 0.1f), Paints.Bark);
        for (var row = 0; row < 4; row++)
        {
            b.Block(new(0, 0.2f + row * 0.7f, 0), new(2.6f, 0.12f, 0.6f), Palette.Cream);
            foreach (var (_, x) in Scatter.Across(2.5f, 4))
            {
                b.Dome(new(x, 0.32f + row * 0.7f, 0), new(0.29f, 0.34f, 0.22f), Crust.Lighter(row % 2 * 0.25f));
                b.Panel(new(x, 0.47f + row * 0.7f, -0.22f), 0.2f, 0.04f, Palette.Cream);
            }
        }
    }

    private static void Doughnut(MeshBuilder b, Vector3 centre, Colour icing)
    {
        // Tips the ring up so that its upper side faces the room. Within this scope +Y points at
        // the viewer, which is why the icing and sprinkles are raised along Y.
        using var _ = b.At(centre, new(-90, 0, 0));
        (b.Sides, b.Glow) = (14, 0.3f);
        b.Ring(default, 0.48f, 0.27f, Crust);
        b.Ring(new(0, 0.1f, 0), 0.48f, 0.22f, icing);
        // Sprinkles lie by turns at 0.43 and 0.53 from the centre, either side of the ring's
        // middle line at 0.48. A height of 0.3 leaves them half sunk in the icing, whose top is at
        // 0.32.
        foreach (var (i, yaw) in Scatter.Around(9))
            b.Bead(new Vector3(0.43f + i % 2 * 0.1f, 0.3f, 0).Turned(Angles.Yaw(yaw)), 0.05f, Paints.Blooms.Cycle(i));
    }

    private static void ModelDairy(MeshBuilder b)
    {
        using var _ = b.From(Dairy);
        b.FeatureWall(Palette.White, Palette.Sky);
        b.Chequers(new(0, 8.3f, Y: 0.03f), 8.8f, 8.4f, Palette.White, 0xA9D6FF, square: 0.7f);
        b.Sign(new(0, Wall - 0.3f, Y: 4.2f), "MILK & DRINKS", 4.8f, 1, Palette.Blue, isLit: true);
        // Each unit gets 8.8 / 4 = 2.2 of wall. Stock's top board is 0.14 longer than its shelves,
        // so 2.05 becomes 2.19 and neighbours just miss each other.
        foreach (var (_, x) in Scatter.Across(8.8f, 4))
            b.Stock(new(x, Wall - 0.15f), 2.05f, rows: 5, Palette.Sky, glow: 0.6f);
        b.WetFloor(new(-0.9f, 4.7f), Palette.Cream);

        // The wall is patched like a cow.
        foreach (var (i, x) in Scatter.Across(8.6f, 6))
        foreach (var side in Scatter.BothSides)
            b.Roundel(new(x + side * 0.2f, 4.3f + i % 2 * 1.3f + side * 0.12f, Wall - 0.14f), 0.4f, Palette.Slate);
    }

    private static void ModelFreezers(MeshBuilder b)
    {
        using var _ = b.From(Freezers);
        b.FeatureWall(0x6FC8F5, Palette.White);
        b.Chequers(new(0, 8.3f, Y: 0.045f), 8.8f, 8.4f, Palette.White, 0xB8ECF7, square: 0.7f);
        b.Sign(new(0, Wall - 0.3f, Y: 4.2f), "FROZEN", 3.6f, 1, Palette.Blue, isLit: true);
        b.WetFloor(new(-0.6f, 4.8f), Paints.Glass);
        foreach (var (_, x) in Scatter.Across(8.8f, 4))
            b.Stock(new(x, Wall - 0.15f), 2.05f, rows: 5, Palette.Teal, glow: 0.9f);
        // Set after the shelves, which have a glow of their own, for the icicles and ice creams.
        b.Glow = 0.7f;
        // Icicles taper to a point at the lower end, and i % 3 varies their length between 0.5,
        // 0.72 and 0.94.
        foreach (var (i, x) in Scatter.Across(8.8f, 22))
            b.Cylinder(new(x, 6.3f, Wall - 0.3f), new(x, 5.8f - i % 3 * 0.22f, Wall - 0.3f), 0.17f, Palette.White, 0);
        foreach (var side in Scatter.BothSides)
        {
            // The cone widens from 0.04 at its foot to 0.36 at 4.6, where the first scoop covers
            // its rim.
            b.Post(new(side * 2.8f, 3.6f, Wall - 0.6f), 1, 0.04f, Crust, 0.36f);
            b.Ball(new(side * 2.8f, 4.7f, Wall - 0.6f), 0.42f, side < 0 ? Palette.Pink : Palette.Lime);
            b.Ball(new(side * 2.8f, 5.15f, Wall - 0.6f), 0.32f, Palette.Cream);
            b.LightPool(new(side * 1.5f, 9.5f), 3.5f, 0x1C4A66);
        }
    }
}

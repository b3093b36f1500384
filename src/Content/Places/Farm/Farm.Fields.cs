/*
 * Builds the farm's four other stops and the trodden yard they share. Build calls each method
 * once, after the scenery common to all stops, and each opens its stop's frame so that z counts
 * away from the track. Yard draws in the frame already open, so it must be called inside one.
 */
namespace HiddenHorns.Content.Places;

public static partial class Farm
{
    /// <summary>The top of the scarecrow's hat.</summary>
    public static Vector3 Perch => Vegetables.At(0.1f, 10.6f, 3.75f);

    private static void VegetablePatch(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Vegetables);
        Yard(b, depth: 6.4f);
        b.Sides = 6;
        foreach (var (row, z) in Scatter.Across(4, 4))
        {
            // Four beds share 4 units, one each, so a depth of 0.85 leaves a furrow of 0.15
            // between them.
            b.Block(new(0, -0.1f, 12 + z), new(10, 0.24f, 0.85f), Paints.Bark, 0.1f);
            foreach (var (_, x) in Scatter.Across(9.4f, 10))
                if (row % 2 == 0)
                    Farmyard.Pumpkin(b, new(x, 0.1f, 12 + z));
                else
                    b.Ball(new(x, 0.3f, 12 + z), 0.3f, 0x9ADB5A);
        }
        Farmyard.Scarecrow(b, new(0.1f, 10.6f));
        b.PicketFence(new(0, 14.6f), 12, Palette.White);
        b.TownHouse(
            new(-1.6f, 19),
            new(0xFFF1D6, Width: 7, Storeys: 2, Roof.Gable, Dressing.Shutters) { Accent = Paints.Roofs[0] },
            isLit
        );
        b.Tree(new(4.4f, 17), 1.5f, fruit: Palette.Red);
    }

    private static void Meadow(MeshBuilder b, bool isLit)
    {
        // Mill is already a place on the farm, worked out from Pasture, so the windmill goes up
        // before the frame opens. Inside it, the Pasture offset would be applied twice.
        Farmyard.Windmill(b, Mill, isLit);
        using var _ = b.From(Pasture);
        b.Wildflowers(new(0, 8), 8, 9, 190);
        b.RailFence(new(0, 12), 14, Palette.Cream);
        Farmyard.Churn(b, new(1.45f, 5.6f));
        Farmyard.Haystack(b, new(-4, 16), 1);
        b.Tree(new(-5.2f, 20), 1.6f, fruit: Palette.Red);
        foreach (var at in (Spot[])[new(-1.9f, 14, 50), new(0.6f, 15.5f, -60), new(3.3f, 13.8f, 30)])
            Farmyard.Sheep(b, at);
    }

    private static void SunflowerField(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Sunflowers);
        Yard(b, depth: 8.4f);
        Farmyard.Tractor(b, new(-2.6f, 11, -55), isLit);
        var chance = Sunflowers.Chance();
        // Odd rows shift by 0.5, half of the 1 unit between flowers, to fill the gaps in the row
        // before. Each row adds 0.45 to the size, so row 2 draws 2.4 to 2.9 and shows over row 0
        // at 1.5 to 2.
        foreach (var (row, z) in Scatter.Across(3.6f, 3))
        foreach (var (_, x) in Scatter.Across(13, 13))
            Farmyard.Sunflower(b, new(x + row % 2 * 0.5f, 14.4f + z), chance.Range(1.5f, 2) + row * 0.45f);
        b.Hedge(new(0, 17), 14, 1.8f);
        Farmyard.Silo(b, new(3.6f, 24), 7.5f);
        Farmyard.Silo(b, new(-4.6f, 27), 6);
    }

    private static void FarmShop(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Shop);
        Yard(b, depth: 10);
        b.Stall(new(0, 10.8f), Palette.Green, Goods.Fruit, "FARM SHOP", isLit);
        foreach (var side in Scatter.BothSides)
        {
            b.Crate(new(side * 2.5f, 11, side * 12));
            // Here 0.9 is a height, which puts the pumpkin on top of the crate; in the Crate call
            // above, the third number is a turn.
            Farmyard.Pumpkin(b, new(side * 2.5f, 0.9f, 11));
            b.Tree(new(side * 3.6f, 14.5f), 1.45f, fruit: side < 0 ? Palette.Red : Palette.Gold);
            b.Tree(new(side * 1.9f, 20), 1.7f, fruit: Palette.Orange);
            b.StringLights(new(side * 1.4f, 3.1f, 11), new(side * 4, 3.9f, 13.6f), 0.3f);
        }
        b.RailFence(new(0, 13.4f), 12, Palette.Cream);
    }

    /// <summary>Trodden earth and straw, from the track to so far beyond it.</summary>
    private static void Yard(MeshBuilder b, float depth)
    {
        // Half the depth is added to 3.4, so the near edge stays at 3.4 and only the far edge
        // moves: a depth of 10 ends at 13.4.
        var middle = new Spot(0, 3.4f + depth / 2);
        b.Tile(middle.Position.WithY(-0.012f), 9, depth, Earth);
        // Kept 0.5 inside the tile at each side and 0.2 at each end, so depth must be more than
        // 0.4.
        b.Strew(middle with { Y = -0.03f }, 8, depth - 0.4f, 170, Farmyard.Straw, Earth.Darker(0.14f), Palette.Cream);
        foreach (var side in Scatter.BothSides)
        foreach (var (i, z) in Scatter.Across(depth - 0.4f, Scatter.Fit(depth, 0.35f)))
        {
            // Marks alternate 0.08 to either side of the wheel line and turn by -30 or 30, making
            // a tyre's zigzag. Their height of -0.003 lies just above the earth at -0.012, so they
            // are not hidden by it.
            using var tread = b.At(side * 0.85f + (i % 2 - 0.5f) * 0.16f, -0.003f, middle.Z + z, i % 2 * 60 - 30);
            b.Tile(default, 0.3f, 0.1f, Earth.Darker(0.12f));
        }
    }
}

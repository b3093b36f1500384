/*
 * Builds three bays of the diner: the tables, the soda counter and the garden window. Each method
 * first opens its bay's frame with b.From, so x runs along the bay's wall, z runs towards the wall
 * at Wall, and the numbers below are local to the bay. Model calls all three while it builds the
 * diner.
 */
namespace HiddenHorns.Content.Places;

public static partial class Diner
{
    /// <summary>How far ahead of its spot the soda counter stands.</summary>
    public const float ToCounter = 9.2f;

    private static void ModelTables(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Tables);
        b.FeatureWall(Palette.Teal, Palette.Cream);
        // ModelWindowBooths draws in whatever frame is open, so it has to follow b.From(Tables).
        ModelWindowBooths(b, isLit);
        b.Sign(new(0, Wall - 0.3f, Y: 4.35f), "DOT'S DINER", 4, 1.1f, Palette.Red, isLit: true);
        foreach (var side in Scatter.BothSides)
        {
            var table = new Spot(side * 1.1f, 6.3f);
            b.RoundTable(table, Palette.White);
            b.Burger(table.At(side * 0.2f, -0.1f, Furniture.TableHeight), 1.3f);
            b.Milkshake(table.At(side * -0.2f, 0, Furniture.TableHeight), side < 0 ? Palette.Pink : Palette.Lime);
        }
        (b.Glow, b.Sides) = (0.4f, 16);
        // Burger and Milkshake take a Vector3 of x, height and z, while Sign and RoundTable take a
        // Spot of x and z with a named Y. Burger keeps the 16 sides set above; Milkshake sets its
        // own 12 because its size is over 1.
        b.Burger(new(-2.95f, 4.4f, Wall - 0.7f), size: 5.5f);
        b.Milkshake(new(2.9f, 4.15f, Wall - 0.6f), Palette.Pink, size: 4.2f);
    }

    private static void ModelSodaCounter(MeshBuilder b)
    {
        using var _ = b.From(SodaCounter);
        b.FeatureWall(0xFFD479, Palette.Red);
        b.Sign(new(0, Wall - 0.3f, Y: 4.5f), "ORDER BY PHONE", 5, 0.95f, Palette.Teal.Darker(0.3f), isLit: true);
        b.Counter(new(0, ToCounter), 7, Palette.Teal, Palette.Steel.Lighter(0.5f), depth: 0.7f);
        b.Counter(new(0, Wall - 0.5f), 8.6f, Palette.Red, Palette.Steel, depth: 0.6f);
        b.Block(new(0, 1.5f, Wall - 0.2f), new(2.6f, 1.5f, 0.14f), Palette.Slate, 0.05f);
        b.Awning(new(0, Wall - 0.15f, Y: 3.6f), 3, Palette.Red, reach: 0.6f);
        foreach (var (i, x) in Scatter.Across(2.2f, 4))
        {
            b.Bar(new(x, 2.9f, Wall - 0.32f), new(x, 2.4f, Wall - 0.32f), 0.025f, Palette.Cream);
            // Radii alternate between 0.17 and 0.22, so the disc tops reach 2.42 or 2.47 and cover
            // the bar ends at 2.4.
            b.Roundel(new(x, 2.25f, Wall - 0.32f), 0.17f + i % 2 * 0.05f, Palette.Orange);
        }
        foreach (var side in Scatter.BothSides)
        {
            var menu = side < 0 ? "BURGERS\nHOT DOGS\nFRIES" : "SHAKES\nSUNDAES\nPIE";
            b.Sign(new(side * 2.8f, Wall - 0.25f, Y: 2.3f), menu, 2, 1.7f, Palette.Slate);
            b.Wares(new(side * 2.9f, Wall - 0.5f, Y: Furniture.CounterHeight), 2.4f, Goods.Cakes);
            b.Stool(new(side * 3, ToCounter - 0.9f), Palette.Red, height: 0.65f);
            b.Milkshake(new(side * 2.6f, Furniture.CounterHeight, ToCounter), Palette.Pink);
            b.Burger(new(side * 1.2f, Furniture.CounterHeight, ToCounter), 1.3f);
        }
    }

    private static void ModelGardenWindow(MeshBuilder b)
    {
        using var _ = b.From(GardenWindow);
        b.FeatureWall(0xB9E8C9, Palette.White);
        // The other windows pass isLit as isDark; this one passes false, so its view stays bright
        // whatever the lighting.
        b.WindowWithView(new(0, Wall - 0.2f, Y: 1.2f), 6, 3.4f, isDark: false, Palette.Pink);
        foreach (var side in Scatter.BothSides)
            b.Planter(new(side * 3.6f, 11.5f), Palette.Pink, size: 1.3f);
    }
}

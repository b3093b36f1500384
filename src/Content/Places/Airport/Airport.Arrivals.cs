/*
 * Furnishes three corners of the terminal: baggage reclaim, arrivals and the café. Each method
 * moves the builder to its own Spot, so the numbers that follow are measured from there, with
 * larger z further back, until the method ends.
 */
namespace HiddenHorns.Content.Places;

public static partial class Airport
{
    /// <summary>The height of the steps behind the belt, where people wait for their bags.</summary>
    public const float ReclaimStep = 0.6f;

    private static void FurnishReclaim(MeshBuilder b)
    {
        // Built before the builder moves to Reclaim, so the carousel gets it in hall coordinates.
        Carousel.Build(b);
        using var _ = b.From(Reclaim);
        b.Steps(new(0, 8.75f), 11, 3, Palette.Sky.Lighter(0.3f), rise: ReclaimStep / 3, tread: 0.25f, landing: 4.4f);
        // Lifts the rest of the method onto the landing, so a Y of 2.75 here is 3.35 above the
        // hall floor.
        using var landing = b.At(0, ReclaimStep, 0);
        b.Sign(new(0, 13.8f, Y: 2.75f), "BAGGAGE", 3.2f, 0.85f, Palette.Gold, isLit: true, Palette.Ink);
        b.Sign(new(-2.7f, 13.8f, Y: 2.85f), "LOST", 1.7f, 0.65f, Palette.Red, isLit: true);
        b.Sign(new(2.7f, 13.8f, Y: 2.85f), "FOUND", 1.7f, 0.65f, Palette.Green, isLit: true);
        b.WallClock(new(0, 13.8f, Y: 4.15f), 0.45f, isLit: true);
        // A heap of 14 cases in rows of 5, 4, 3 and 2. Each row is centred and one case shorter,
        // so a case rests across the gap between two below; the step of 0.6 clears a case's 0.58.
        for (var row = 0; row < 4; row++)
            foreach (var (i, x) in Scatter.Across((5 - row) * 0.85f, 5 - row))
                b.Suitcase(new(x - 2.7f, 13.2f, i * 9 - 12, Y: row * 0.6f), Paints.Brights.Cycle(i * 2 + row));
        b.Counter(new(2.7f, 13.1f), 2.4f, Palette.Green);
        b.Wares(new(2.7f, 13.1f, Y: Furniture.CounterHeight), 0.6f, Goods.Hats);
        b.LuggageTrolley(new(0.6f, 12.7f, 70));
        b.PotPlant(new(4.5f, 13.2f), 1.8f);
    }

    private static void FurnishArrivals(MeshBuilder b)
    {
        using var _ = b.From(Arrivals);
        b.Sign(new(0, 13.7f, Y: 4.3f), "ARRIVALS", 4.6f, 1.1f, Palette.Green, isLit: true);
        b.Block(new(0, 0, 13.85f), new(4.2f, 3.6f, 0.3f), Navy);
        b.Rug(new(0, 8.8f), 2.4f, 9.6f, Palette.Red, Palette.Gold);
        b.Strew(new(0, 6), 4, 5, 90, Paints.Brights);
        b.Sign(new(0, 11.9f, Y: 3.05f), "WELCOME HOME!", 3.6f, 0.62f, Palette.Pink, isLit: true);
        foreach (var side in Scatter.BothSides)
        {
            // The panes stand at 13.68, just in front of the block's face at 13.7, or it would
            // hide them.
            b.Pane(new(side * 0.97f, 1.65f, 13.68f), 1.8f, 3.2f, isLit: true);
            b.Balloons(new(side * 3.3f, 12.3f), 6, 3.2f);
            // Starts at 1.8, where the 3.6 wide welcome sign ends.
            b.Bunting(new(side * 1.8f, 3.65f, 11.9f), new(side * 5, 5.3f, 13.8f), sag: 0.3f);
            b.Planter(new(side * 1.6f, 5.4f), Palette.Gold, 0.7f, Palette.Teal);
        }
    }

    private static void FurnishCafe(MeshBuilder b)
    {
        using var _ = b.From(Cafe);
        // Raised by 0.02 so that the planks do not flicker against the floor.
        b.Planks(new(0, 9.2f, Y: 0.02f), 8, 9.4f, 0xE8B273);
        b.Stall(new(-2.3f, 12.8f), Palette.Orange, Goods.Cakes, "JET FUEL", isLit: true);
        b.CafeTable(new(3, 13), Palette.Teal);
        b.StringLights(new(-5, 5.8f, 12), new(5, 5.8f, 12), sag: 0.9f);
        b.Chalkboard(new(-1.3f, 6.2f, -15), "HOT\nCOCOA");
        b.RoundTable(new(0.75f, 8.1f), Palette.Cream, 0.4f);
        b.Wares(new(0.75f, 8.1f, Y: Furniture.TableHeight), 0.6f, Goods.Cakes);
        b.Stool(new(0, 8.2f), Palette.Red);
        b.Stool(new(1.5f, 8.2f), Palette.Red);
        b.Suitcase(new(1.3f, 5.6f, 30), Palette.Violet);
    }
}

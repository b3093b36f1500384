/*
 * Models two stops of the park's walk, the fountain court and the kiosk corner with its ice cream
 * hut. Build calls the two courts, and each opens a scope at its stop, so z is the distance ahead
 * of someone standing there. The hut opens a further scope inside the kiosk's, and scopes close in
 * reverse order as the methods return.
 */
namespace HiddenHorns.Content.Places;

public static partial class Park
{
    /// <summary>
    /// Enliven places the moving spray with this same distance, so the basin and its water stay
    /// together.
    /// </summary>
    private const float FountainAhead = 13.2f;

    private static void FountainCourt(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Fountain);
        b.Paving(new(0, 10), 9, 13.6f, Paints.Stone, 0.8f, accent: 0xF7C3A8);
        b.Rosette(new(0, 5.3f), 1.9f, Palette.Cream, Paints.Terracotta, Palette.Teal);
        b.Strew(new(0, 8), 8, 9, 70, Trees.Blossom, Palette.White);
        b.Fountain(new(0, FountainAhead), 2.3f);
        foreach (var side in Scatter.BothSides)
        {
            b.Tree(new(side * 4.7f, 15), 1.45f, Trees.Blossom);
            b.FlowerBed(new(side * 3.6f, 11.8f), 1.6f, 1.2f);
            b.Hedge(new(side * 5.6f, 17.6f), 5, 1.3f, Palette.White);
            // The gate pillars leave a gap of 4.8, from -2.4 to 2.4, which the railing below fills
            // exactly. The hedges start at 3.1, just inside the pillars' outer edges at 3.2.
            b.Block(new(side * 2.8f, 0, 17.6f), new(0.8f, 4.2f, 0.8f), Paints.Terracotta, 0.06f);
            b.Block(new(side * 2.8f, 4.2f, 17.6f), new(1, 0.2f, 1), Palette.Cream);
            b.Ball(new(side * 2.8f, 4.7f, 17.6f), 0.34f, Palette.Gold);
        }
        // A negative sag bends the line upwards, so this makes an arch over the gate rather than a
        // hanging cable.
        b.Tube(Lights.Slack(new(-2.8f, 4, 17.6f), new(2.8f, 4, 17.6f), sag: -1.3f, legs: 10), 0.11f, Paints.Iron);
        b.Sign(new(0, 17.3f, Y: 4.7f), "SUNNY PARK", 3.9f, 0.95f, Palette.Green.Darker(0.2f), isLit);
        b.Railing(new(0, 17.6f), 4.8f, Paints.Iron, 1.9f);
    }

    private static void KioskCorner(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Kiosk);
        b.Paving(new(0, 8.6f), 8.4f, 10.8f, 0xFFE3DC, 0.7f, accent: 0xB5EBDD);
        b.Strew(new(0, 6), 6, 5, 50, Paints.Brights);
        IceCreamHut(b, new(0, 11), isLit);
        b.CafeTable(new(-3.9f, 11.6f), Palette.Teal);
        b.Balloons(new(2.9f, 11), 6, 3);
        b.Bin(new(2.9f, 11));
        b.Chalkboard(new(-2.5f, 10, -15), "TWO\nSCOOPS");
        // Both strings start at the hut's front corners, 1.9 out and just above its 3.3 high
        // walls, so they must move with the hut.
        b.Bunting(new(-1.9f, 3.4f, 11), new(-5, 3.9f, 13.5f), 0.4f);
        b.Bunting(new(1.9f, 3.4f, 11), new(5, 3.9f, 13.5f), 0.4f);
        b.Tree(new(-5, 14.5f), 1.5f);
        b.Tree(new(4.9f, 14.5f), 1.4f, fruit: Palette.Orange);
        b.Hedge(new(0, 15.6f), 12, 1.2f, Palette.Pink);
    }

    private static void IceCreamHut(MeshBuilder b, Spot at, bool isLit)
    {
        using var _ = b.From(at);
        b.Block(new(0, 0, 1.3f), new(3.8f, 3.3f, 2.4f), 0x9BE8D6, 0.1f);
        // The hatch ignores isLit and glows alike by day and after dark. It sits 0.02 before the
        // wall, whose face is at 0.1.
        using (b.Shining(glow: 0.7f))
            b.Panel(new(0, 1.85f, 0.08f), 3.2f, 1.8f, Paints.Lamplight);
        b.Counter(new(0, -0.1f), 3.6f, Palette.Pink, depth: 0.6f);
        b.Wares(new(0, -0.2f, Y: Furniture.CounterHeight), 3.3f, Goods.Cakes);
        b.Awning(new(0, 0.1f, Y: 3.2f), 4.1f, Palette.Pink, reach: 0.8f);
        b.Pyramid(new(0, 3.3f, 1.3f), new(4.2f, 0.7f, 2.8f), Palette.Pink, top: 0.4f);
        b.Sign(new(0, -0.15f, Y: 3.25f), "ICE CREAM", 2.9f, 0.7f, Palette.Violet, isLit);

        // The cone starts at 3.7, inside a roof that reaches 4, so its narrow tip is buried. The
        // scoops share this scope and lean 8 degrees along with it.
        using var cornet = b.At(new(0, 3.7f, 1.3f), new(0, 0, -8));
        b.Sides = 12;
        b.Post(default, 1.25f, 0.15f, 0xEDB56A, 0.62f);
        b.Ball(new(-0.3f, 1.45f, 0), 0.5f, Palette.Pink);
        b.Ball(new(0.3f, 1.45f, -0.05f), 0.5f, Paints.Bark);
        b.Ball(new(0, 1.95f, 0), 0.48f, Palette.Cream);
        b.Ball(new(0, 2.5f, 0), 0.15f, Palette.Red);
    }
}

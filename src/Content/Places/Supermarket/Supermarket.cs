/*
 * Puts the whole shop together from its departments, its aisles and its shell. Place holds Model
 * for the floor and fittings, ModelShell for the room, and Enliven for what moves. Model lays the
 * floor, repeats ModelAisles in each quarter of the hall, and then calls the departments, which
 * open scopes at the public spots declared here. Those spots are where one stands to look at a
 * department, not where its wall is.
 */
namespace HiddenHorns.Content.Places;

/// <summary>A supermarket with its departments round the walls, aisles between them and cameras overhead.</summary>
public static partial class Supermarket
{
    /// <summary>
    /// The departments take both bays at each quarter turn but for LeftBay(270), which Model fills
    /// with plain shelves.
    /// </summary>
    public static readonly Spot Greengrocery = Hall.RightBay(0);
    public static readonly Spot Bakery = Hall.RightBay(270);
    public static readonly Spot Groceries = Hall.RightBay(180);
    public static readonly Spot Dairy = Hall.RightBay(90);
    public static readonly Spot Checkouts = Hall.LeftBay(0);
    public static readonly Spot Freezers = Hall.LeftBay(90);
    public static readonly Spot ToyShop = Hall.LeftBay(180);

    /// <summary>
    /// Only the methods are handed over here, so they can use fields that are set further down,
    /// such as Offer, once they are called.
    /// </summary>
    public static readonly Place Place = new("Supermarket", Model)
    {
        Music = GameSound.SuperMarketBG,
        Ambience = GameSound.OfficeAmbience,
        Shell = new("Supermarket shell", ModelShell, inClusters: true),
        Life = Enliven,
    };

    private const float Wall = Hall.Wall;

    private static readonly Model Offer = new("Offer", ModelOffer);

    private static void Model(MeshBuilder b, bool isLit)
    {
        // Lies at height 0; the departments' own floors are raised to 0.03 or 0.045 so that they
        // show over it.
        b.Chequers(default, Hall.Side, Hall.Side, 0xFFF6E0, 0xBFEBDD, square: 1.1f);
        foreach (var (i, quarter) in Hall.Quarters.Index())
            using (b.From(quarter))
                ModelAisles(b, Paints.Brights.Cycle(i));
        ModelGreengrocery(b);
        ModelBakery(b);
        ModelGroceries(b);
        ModelDairy(b);
        ModelCheckouts(b, isLit);
        ModelFreezers(b);
        ModelToyShop(b);
        // There is no feature wall in this bay, so the shelves go right back to Wall and not 0.15
        // in front of it.
        using (b.From(Hall.LeftBay(270)))
            b.Stock(new(0, Wall), 9, rows: 5, Palette.Violet);
    }

    /// <summary>A side of the island, the aisle opposite it and the shelves in one corner.</summary>
    private static void ModelAisles(MeshBuilder b, Colour colour)
    {
        // Turned by 180, the shelves have their backs to the middle of the hall and face outwards,
        // and the quarters together close the island. The pyramid stands off its corner at 45
        // degrees.
        b.Stock(new(0, 3.6f, 180), 6.4f, rows: 4, colour);
        b.TinPyramid(new(3.7f, 3.7f, 45), rows: 4, colour);
        foreach (var side in Scatter.BothSides)
        {
            // Two units share a back line at x = 0 and face opposite ways. They run from 12.2 -
            // 3.5 = 8.7 outwards, and the short red unit at 8.7 closes the end that faces the
            // island.
            b.Stock(new(0, 12.2f, side * 90), 7, rows: 4, colour);
            b.Stock(new(side * 13.7f, Hall.Side / 2 - 0.1f), 5, rows: 5, Palette.Teal);
        }
        b.Stock(new(0, 8.7f), 1.3f, rows: 4, Palette.Red);
        b.Balloons(new(0, 8.9f, Y: 2.4f), count: 4, height: 1.3f);
        b.Trolley(new(1.7f, 8.3f, 20), colour);
        // Flat arrows on the floor. Tipping them by 90 turns their points from up to ahead, and as
        // each quarter is turned, they lead on round the island. The lift keeps them off the
        // floor's surface.
        foreach (var (_, z) in Scatter.Across(9, 4))
            using (b.At(new(6, Forms.Lift, z), new(90, 0, 0)))
                b.Slab([new(-0.5f, -0.4f), new(0, -0.1f), new(0.5f, -0.4f), new(0, 0.45f)], 0, colour);
    }

    private static void ModelShell(MeshBuilder b)
    {
        b.Room(default, Hall.Side, Hall.Side, Hall.Height, 0xFFE9A8, Palette.Green);
        foreach (var quarter in Hall.Quarters)
        foreach (var side in Scatter.BothSides)
        {
            using var _ = b.From(quarter);
            foreach (var z in (float[])[2.5f, 9.2f, 14.5f])
                b.StripLight(new(side * 6, z, Y: Hall.Height));
            b.Bunting(new(side * 1.5f, 6.3f, 10.8f), new(side * 10.8f, 6.3f, 10.8f), sag: 0.7f);
        }
    }

    private static void Enliven(SceneObject place, Hour hour)
    {
        // Moved keeps the spot's old height, so Y is set afterwards to the ceiling, from which the
        // model hangs down. Both offers in a quarter swing together, and each quarter is 0.3 out
        // of step with the one before.
        foreach (var (i, quarter) in Hall.Quarters.Index())
        foreach (var side in Scatter.BothSides)
            Offer
                .Under(place, quarter.Moved(side * 4, 4) with { Y = Hall.Height })
                .WithoutShadow()
                .Swaying(new(0, 40, 0), period: 5, phase: i * 0.3f);
    }

    /// <summary>A starburst that dangles from the ceiling.</summary>
    private static void ModelOffer(MeshBuilder b)
    {
        b.Bar(default, new(0, -1.4f, 0), 0.015f, Palette.Ink);
        using var _ = b.At(0, -1.9f, 0);
        b.Glow = 0.5f;
        // A square looks the same after 90 degrees, so three of them 30 apart make an even star of
        // 12 points.
        foreach (var roll in (float[])[0, 30, 60])
            using (b.At(euler: new(0, 0, roll)))
                b.Box(default, new(0.85f, 0.85f, 0.04f), Palette.Red);
        // A leaning bar with a dot on either side makes a percent sign. It is thicker than the
        // star, 0.07 against 0.04, so it stands out on both faces.
        using (b.At(euler: new(0, 0, 35)))
        {
            b.Box(default, new(0.09f, 0.7f, 0.07f), Palette.Cream);
            foreach (var side in Scatter.BothSides)
                b.Ball(new(side * 0.22f, 0, 0), new Vector3(0.11f, 0.11f, 0.05f), Palette.Cream);
        }
    }
}

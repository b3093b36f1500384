/*
 * Builds a harbour scene and offers it as a Place, which is given delegates for the solid model,
 * the surrounding bay and the moving things. Model runs the builders for the separate areas on one
 * shared MeshBuilder, passing on the lit flag where an area changes after dark. Bay lays water and
 * hills around the quay, and Life adds sky, boats, a swinging load and birds to the scene object.
 * The four edge constants and SeaLevel tie these together: paving, coping, water and boats are
 * placed from them or with numbers that match them, so a change to one edge must be carried
 * through to the rest.
 */
namespace HiddenHorns.Content.Places;

/// <summary>A broad quay in a bay: a pier to the north, cargo to the east, sheds to the west, the fish market to the south.</summary>
public static partial class Harbour
{
    private const float SeaLevel = -0.7f;
    private const float North = 21;
    private const float South = -37;
    private const float East = 27;
    private const float West = -47;

    public static readonly Spot Gate = new(0, 0);
    public static readonly Spot Pier = new(0, 14);
    public static readonly Spot Yard = new(10, 16, 90);
    public static readonly Spot EastQuay = new(16, 1, 180);
    public static readonly Spot Shed = new(-14, -2, -90);
    public static readonly Spot NorthQuay = new(-24, 9, -90);
    public static readonly Spot Market = new(6, -9, 180);
    public static readonly Spot ChipShop = new(-6, -15, -90);
    public static readonly Spot Landing = new(-12, -25, 180);

    public static readonly Place Place = new("Harbour", Model)
    {
        Music = GameSound.Music_InGame_RescueLevel,
        Ambience = GameSound.OutsideAmbience,
        Shell = new("Bay", Bay, inClusters: true),
        Life = Life,
    };

    private static void Model(MeshBuilder b, bool isLit)
    {
        Quay(b, isLit);
        PierAndApproach(b, isLit);
        CargoYard(b);
        Sheds(b, isLit);
        Moorings(b, isLit);
        FishMarket(b, isLit);
        FishAndChips(b, isLit);
        FishLanding(b, isLit);
    }

    private static void Bay(MeshBuilder b)
    {
        // The wide sheet lies 0.05 below the three nearer ones, so the surfaces do not coincide
        // where they overlap.
        b.Water(new(0, 0, Y: SeaLevel - 0.05f), 500, 500, glints: 0);
        b.Water(new(-10, 36, Y: SeaLevel), 80, 30, glints: 0.2f);
        // The turn of 90 swaps the sides: 30 runs along X from 27 to 57, starting at East, and 58
        // runs along Z from -37 to 21. The sheets to the north and south likewise begin at 21 and
        // -37.
        b.Water(new(42, -8, 90, SeaLevel), 58, 30);
        b.Water(new(-10, -47, Y: SeaLevel), 60, 20);
        b.Hills(new(-10, -5, Y: SeaLevel), radius: 88);
    }

    private static void Quay(MeshBuilder b, bool isLit)
    {
        // With the present edges the middle is (-10, -8), the width 74 and the depth 58, so the 5
        // by 4 slabs below measure 14.8 by 14.5 and fill the quay exactly.
        var (middle, width, depth) = (new Spot((East + West) / 2, (North + South) / 2), East - West, North - South);
        foreach (var (_, x) in Scatter.Across(width, 5))
        foreach (var (_, z) in Scatter.Across(depth, 4))
            b.Paving(middle.Moved(x, z), width / 5, depth / 4, 0xD5DDF2, 1.25f, accent: 0xB2C8EE);
        // The north coping is split to leave a gap from -2.5 to 2.5, in line with Pier. This
        // western part is 44.5 long around X -24.75, the eastern one 24.5 long around 14.75.
        b.QuayEdge(new((West - 2.5f) / 2, North), -2.5f - West);
        b.QuayEdge(new((East + 2.5f) / 2, North), East - 2.5f);
        b.QuayEdge(new(East, middle.Z, 90), depth);
        b.QuayEdge(new(middle.X, South, 180), width);
        // The west side gets houses in place of a coping, as no near sheet of water meets it.
        b.Homes(new(West + 1, middle.Z, -90), depth, isLit, isFar: true);
    }

    private static void Moorings(MeshBuilder b, bool isLit)
    {
        b.Lighthouse(new(50, -16, 90, SeaLevel), isLit);
        b.Lighthouse(new(-41, 47, 0, SeaLevel), isLit);
        b.Lighthouse(new(10.5f, 60, 0, SeaLevel), isLit);
        foreach (var (i, z) in Scatter.Across(24, 4))
            Promenade(new(East - 0.9f, z - 9, 90), i);
        foreach (var (i, x) in Scatter.Across(24, 4))
            Promenade(new(x - 34, North - 0.3f), i);

        // One stretch of waterfront, 6 long to match the 24 / 4 spacing of its callers. It has a
        // post at its -3 end alone, and its line runs on to 3, where the neighbouring stretch
        // begins. The rails are 6 long for the same reason, so the track has no breaks.
        void Promenade(Spot at, int index)
        {
            using var _ = b.From(at);
            b.Post(new(-3, 0, 0), 6.4f, 0.08f, Palette.White);
            b.Bead(new(-3, 6.5f, 0), 0.18f, Palette.Gold);
            if (isLit)
                b.StringLights(new(-3, 6.3f, 0), new(3, 6.3f, 0));
            else
                b.Bunting(new(-3, 6.3f, 0), new(3, 6.3f, 0), 1);
            b.Rails(new(0, -5.6f, 90), 6);
            // Even stretches put the coil at -2 and odd ones at -1, so that neighbours do not look
            // identical.
            b.RopeCoil(new(index % 2 - 2, -4.4f));
            b.Puddle(new(1, -6.6f + index % 2 * 2), 0.5f);
            if (isLit)
                b.LightPool(new(0, -4.5f), 3.5f);
        }
    }

    private static void Life(SceneObject place, Hour hour)
    {
        place.AddSky(hour);
        Afloat(Boats.Steamer, new(0.4f, 30.5f)).AddSmoke(Boats.Funnel);
        Afloat(Boats.Schooner, new(33, -5, 90));
        Afloat(Boats.Schooner, new(-34, 28));
        Afloat(Boats.Trawler, new(31, -15, 90));
        Afloat(Boats.Trawler, new(-12.5f, South - 3, 180));
        Afloat(Boats.Trawler, new(13, 26, 180));
        Afloat(Boats.Yacht, new(-7.5f, 42, 20));
        Afloat(Boats.Yacht, new(-17, -49, 160));
        Afloat(Boats.Yacht, new(-5, -47, 200));
        Afloat(Boats.Yacht, new(40, 6, 70));
        // From Yard, which faces along +X, 15 ahead comes to X 25, just inside the east edge. The
        // height is set outright, not added to the spot's own.
        Cargo.Slung.Under(place, Yard.Moved(0.6f, 15) with { Y = 8.6f }).Swaying(new(0, 9, 4), 4.5f);
        // What stands above this runs at any hour; the birds below are for daylight.
        if (hour.IsDark)
            return;
        place.AddBirds(new(0, 9.5f, 32), radius: 4);
        place.AddBirds(Landing.At(0, 17, up: 7), radius: 3);

        // Puts a boat at SeaLevel whatever height the spot carries. X and Z also feed the last
        // arguments of the two motions, so boats in different places do not get the same values.
        SceneObject Afloat(Model boat, Spot at) =>
            boat.Under(place, at with { Y = SeaLevel })
                .Bobbing(new(0, 0.09f, 0), 3.1f, at.X)
                .Swaying(new(1.6f, 0, 0.9f), 4.3f, at.Z / 7);
    }
}

/*
 * Models what surrounds the works: the streets and homes outside, the hoarding with its two gates,
 * the open yard and the stores. The four methods don't call one another and share no changing
 * state; they add to the builder they are given. None opens a scope, so positions are site
 * coordinates, with ahead to the north. Streets and Hoarding take their extents from the site's
 * four edges, while YardFloor and Stores use fixed positions.
 */
namespace HiddenHorns.Content.Places;

public static partial class BuildingSite
{
    /// <summary>
    /// Distance from the hoarding to the middle of the road, so a road's far side is at twice this.
    /// </summary>
    private const float Street = 4.5f;
    private static readonly Colour Dirt = 0xF3D29B;

    /// <summary>Roads all round the hoarding, with homes facing the site across them.</summary>
    private static void Streets(MeshBuilder b, bool isLit)
    {
        var (width, depth) = (East - West, North - South);
        var middle = new Spot((East + West) / 2, (North + South) / 2);
        // These two run on 9 past the site at either end, as far as the outer edge of the side
        // roads.
        b.Road(new(middle.X, South - Street, 90), width + 4 * Street);
        b.Road(new(middle.X, North + Street, 90), width + 4 * Street);
        // The side roads extend by just 4.5 at either end, which brings them to the middle of the
        // roads they meet.
        b.Road(new(East + Street, middle.Z), depth + 2 * Street);
        b.Road(new(West - Street, middle.Z), depth + 2 * Street);
        b.Homes(new(middle.X, South - 2 * Street - 2, 180), width + 10, isLit, isFar: true);
        b.Homes(new(middle.X, North + 2 * Street + 2), width + 10, isLit);
        b.Homes(new(East + 2 * Street + 2, middle.Z, 90), depth, isLit, isFar: true);
        b.Homes(new(West - 2 * Street - 2, middle.Z, -90), depth, isLit, isFar: true);
        // x is used without adding middle.X, so the row is centred on the site as long as East and
        // West are equal and opposite. The north hoarding, centred on 0, relies on the same.
        foreach (var (i, x) in Scatter.Across(width, 6))
        {
            b.Tree(new(x, North + 2 * Street + 0.6f), 0.9f, i % 2 == 0 ? Trees.Blossom : null);
            b.StreetLamp(new(x + 5, South - 2 * Street, 180), isLit);
        }
        foreach (var (i, z) in Scatter.Across(depth, 5))
        {
            // Depth isn't centred on 0, so middle.Z is added. Lamps are shifted by 3 from the
            // trees' positions.
            b.Tree(new(West - 2 * Street - 0.6f, z + middle.Z), 1, i % 2 == 0 ? Trees.Autumn : null);
            b.StreetLamp(new(East + 2 * Street, z + middle.Z + 3, 90), isLit);
        }
    }

    /// <summary>
    /// Fences the four sides, leaving gaps in the south from -21 to -15 and from -4 to 4, then
    /// frames both gaps as gates.
    /// </summary>
    private static void Hoarding(MeshBuilder b, bool isLit)
    {
        // The main gate is in the middle of the south side, and the back gate before the warehouse.
        b.Hoarding(new((West - 21) / 2, South, 180), -21 - West, first: 0);
        // The f matters: with whole numbers -19 / 2 would give -9, and the panel would sit half a
        // unit off its centre of -9.5.
        b.Hoarding(new((-15 - 4) / 2f, South, 180), 11, first: 3);
        b.Hoarding(new((East + 4) / 2, South, 180), East - 4, first: 1);
        b.Hoarding(new(0, North), East - West, first: 2);
        b.Hoarding(new(East, (North + South) / 2, 90), North - South, first: 1);
        b.Hoarding(new(West, (North + South) / 2, -90), North - South, first: 3);
        foreach (var x in (float[])[0, Demolition.X])
        {
            // Must match the gaps left above: 8 round 0, and 6 round -18, where Demolition.X has
            // to lie for the back gate to fit. Keep the values even, since gap / 2 below is
            // whole-number division.
            var gap = x == 0 ? 8 : 6;
            b.SignPost(
                new(x, South + 0.3f),
                x == 0 ? "TOY TOWN BUILDERS" : "BACK GATE",
                gap,
                1.1f,
                Palette.Blue,
                3.6f,
                isLit
            );
            foreach (var side in Scatter.BothSides)
            {
                b.Block(new(x + side * gap / 2, 0, South), new(0.4f, 4.8f, 0.4f), Palette.Gold);
                b.Bead(new(x + side * gap / 2, 5, South), 0.26f, Palette.Red);
                // Cones stand 0.8 inside the gateposts, at 3.2 or 2.2 from the middle, and 1.5
                // into the site.
                b.TrafficCone(new(x + side * (gap / 2 - 0.8f), South + 1.5f));
            }
        }
    }

    /// <summary>The open ground of the site: tracks, puddles and the things that lie about between the works.</summary>
    private static void YardFloor(MeshBuilder b, bool isLit)
    {
        // Width comes first and length second: the main track is 6 wide and runs from -24 to 8.
        // The third is turned by 90 to run from west to east.
        b.Hardcore(new(0, -8), 6, 32);
        b.Hardcore(new(17, -8.6f), 5, 30);
        b.Hardcore(new(-10, 16, 90), 4.5f, 26);
        b.HazardStripes(new(0, -20), 6);
        b.HazardStripes(new(17, 5), 5);
        b.Puddle(new(-1.5f, -11), 0.7f);
        b.Puddle(new(2.8f, 5), 0.5f);
        b.Puddle(new(14, -2), 0.6f);
        b.Strew(new(0, 8), 10, 8, 40, Dirt.Darker(0.15f), Dirt.Lighter(0.3f));
        // Subtracting 10 centres the cones on z = -10. At 3.8 either side they stand clear of the
        // main track, which reaches 3.
        foreach (var (i, z) in Scatter.Across(20, 5))
        {
            b.TrafficCone(new(-3.8f, z - 10));
            b.TrafficCone(new(3.8f, z - 10));
            // Every other barrier is turned 6 degrees more, so that the row looks less regular.
            b.Barrier(new(13.6f, z - 12, 90 + i % 2 * 6), 2.4f);
        }

        // East of the way in: sand, the mixer, a skip and a digger at rest.
        b.SandPile(new(8, -14), 1.3f);
        b.CementMixer(new(6.8f, -10.5f, -60));
        b.Skip(new(9.5f, -4, -90), Palette.Gold);
        b.Digger(new(8.5f, 2.5f, -120), Palette.Gold, isLit);
        b.Bricks(new(5.4f, -6, 10), 2);
        b.Bricks(new(6.8f, -6.5f, -5));
        b.WorkLamp(new(4.5f, -2.5f, -135), isLit);

        // West of it: girders and pipes beside the warehouse.
        b.Girders(new(-7.5f, -2, 90), 3, Palette.Red);
        b.Pipes(new(-8.5f, -11, 90), Palette.Blue);
        b.Bricks(new(-5.2f, 5.5f, 20), 2);
        b.Barrier(new(-5.5f, -16, 0), 2.4f);
        b.WorkLamp(new(-5, 9, 160), isLit);

        // South-east: the delivery yard, on the way to the crane.
        b.Truck(new(25.5f, -12, 180), Palette.Orange, "BRICKS", isLit);
        b.SiteHut(new(26, -19.5f, -90), Palette.Green, "CANTEEN", isLit);
        b.Girders(new(22, -3, 0), 2, Palette.Teal, 5);
        b.Bricks(new(11.5f, 3.5f, 15), 2);
        b.Bricks(new(22.5f, 4, -10));
        b.Loo(new(29, -4, -90));
        b.WorkLamp(new(12.5f, 6.5f, 200), isLit);
        b.WorkLamp(new(21.5f, 6.5f, 160), isLit);
        // What follows is left out when the site isn't lit, so add things that should always show
        // above this line.
        if (!isLit)
            return;
        b.LightPool(new(0, -6), 5);
        b.LightPool(new(17, 0), 5);
        b.LightPool(new(-18, -10), 5);
    }

    /// <summary>The huts, stores and stacks of the north-west, behind the row where the devils keep their captives.</summary>
    private static void Stores(MeshBuilder b, bool isLit)
    {
        b.SiteHut(new(-10, 34, 180), Palette.Sky, "SITE OFFICE", isLit);
        // Has the same spot as the office: isUpstairs is what sets it a floor higher. It passes
        // null in place of a sign.
        b.SiteHut(new(-10, 34, 180), Palette.Pink, null, isLit, isUpstairs: true);
        b.SiteHut(new(-20.5f, 34, 180), Palette.Gold, "STORES", isLit);
        b.Loo(new(-3.4f, 33.2f, 200));
        b.Loo(new(-2, 33, 170));
        b.Girders(new(-26, 28, 90), 3, Palette.Orange);
        b.Pipes(new(-24, 40.5f), Palette.Green);
        b.Digger(new(3.6f, 35, 160), Palette.Orange, isLit);
        b.SandPile(new(3.5f, 24.5f), 1.2f);
        b.CementMixer(new(5.6f, 21, 30));
        b.Bricks(new(1.2f, 20.6f, 15), 2);
        b.Bricks(new(2.8f, 29.5f, -5));
        b.Skip(new(-27.5f, 20, -90), Palette.Red);
        // Seven barriers centred on x = -10, alternately straight and turned by 4 degrees.
        foreach (var (i, x) in Scatter.Across(20, 7))
            b.Barrier(new(x - 10, 30.2f, i % 2 * 4), 2.4f);
        b.WorkLamp(new(-1, 28.5f, 200), isLit);
        b.WorkLamp(new(-20, 29, 170), isLit);
        b.Puddle(new(-14, 20), 0.6f);
        b.Strew(new(-9, 19.5f), 18, 2, 30, Dirt.Darker(0.15f));
    }
}

/*
 * Models two corners of the garden, a patio with a house and barbecue and a kennel corner with a
 * paddling pool and cottage. Both methods open a scope at their stop on the walk, so the numbers
 * inside are distances to the right, ahead and up from that stop. Further scopes nest within it
 * for things with a frame of their own. The grill and pool constants are shared with the Life
 * callback of the place, which sets smoke and spray over them.
 */
namespace HiddenHorns.Content.Places;

public static partial class BackYard
{
    /// <summary>
    /// Measured from Patio. Moving the grill here moves its smoke too.
    /// </summary>
    private const float GrillRight = -0.45f;
    private const float GrillAhead = 7.6f;
    /// <summary>
    /// Measured from Kennel, and used for both the pool's mesh and its spray.
    /// </summary>
    private const float PoolRight = 2.2f;
    private const float PoolAhead = 10.2f;

    private static void PatioCorner(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Patio);
        b.Paving(new(0, 8.4f), 9, 9.6f, 0xF3B394, 0.6f, accent: Paints.Stone);
        b.TownHouse(
            new(0, 13.2f),
            new(0xFFE08F, Width: 7.5f, Storeys: 2, Roof.Gable, Dressing.Shutters) { Accent = Palette.Teal },
            isLit
        );
        b.Awning(new(0, 13.1f, Y: 3.7f), 7, Palette.Red, reach: 1.3f);
        b.Bunting(new(-3.6f, 4.3f, 13), new(4.2f, 3.9f, 8.5f), 0.5f);
        b.Post(new(4.2f, 0, 8.5f), 4, 0.07f, Palette.Cream);
        Barbecue(b, new(GrillRight, GrillAhead));
        b.Table(new(2.1f, 10.6f), 2.2f, 1, Palette.Wood);
        // The cloth lies 0.015 above the table top and the fruit 0.005 above that, so the surfaces
        // don't coincide.
        b.Chequers(new(2.1f, 10.6f, Y: Furniture.TableHeight + 0.015f), 2.2f, 1, Palette.White, Palette.Red, 0.25f);
        b.Wares(new(2.1f, 10.6f, Y: Furniture.TableHeight + 0.02f), 1.9f, Goods.Fruit);
        b.Planter(new(-3.1f, 11.6f), Paints.Blooms[0], 1.3f);
        b.Block(new(1.2f, 0, 5.4f), new(0.7f, 0.36f, 0.45f), Palette.Sky, 0.05f);
        // The lid starts at 0.36, the height of the box below, and overhangs it by 0.02 on each
        // side.
        b.Block(new(1.2f, 0.36f, 5.4f), new(0.74f, 0.1f, 0.49f), Palette.White, 0.04f);
        b.Strew(new(0, 6), 6, 4, 30, Paints.Leaf, Palette.Cream);
    }

    /// <summary>
    /// Builds the grill round its own origin, with at taken relative to the patio scope already
    /// open. The legs, bowl, embers, bars and food are placed by height, mostly from grate.
    /// </summary>
    private static void Barbecue(MeshBuilder b, Spot at)
    {
        using var _ = b.From(at);
        const float grate = 0.85f;
        foreach (var (_, yaw) in Scatter.Around(3))
            b.Bar(new(0, 0.6f, 0), new Vector3(0, 0, 0.45f).Turned(Angles.Yaw(yaw)), 0.04f, Palette.Steel);
        b.Sides = 14;
        // Pairs of radius and height: the bowl opens from a point at 0.42 to a radius of 0.56 at
        // the grate.
        b.Lathe([new(0, 0.42f), new(0.35f, 0.5f), new(0.52f, 0.68f), new(0.56f, grate)], Palette.Red);
        b.Ring(new(0, grate, 0), 0.55f, 0.04f, Palette.Ink);
        // Without braces, the glow covers just the embers, which lie 0.02 below the grate so that
        // the bars cross over them.
        using (b.Shining())
            b.Patch(new(0, grate - 0.02f, 0), 0.54f, Palette.Orange);
        b.Sides = 6;
        foreach (var (i, x) in Scatter.Across(0.84f, 4))
        {
            b.Bar(new(x, grate, -0.42f), new(x, grate, 0.42f), 0.02f, Palette.Ink);
            b.Capsule(
                new(x, grate + 0.08f, -0.22f),
                new(x + 0.04f, grate + 0.08f, 0.18f),
                0.07f,
                i % 2 == 0 ? 0xB5452F : Paints.Bark
            );
        }
    }

    private static void KennelCorner(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Kennel);
        b.Wildflowers(new(0, 7.5f), 7, 8, 130);
        using (b.At(-1.7f, 0, 9.4f, -15))
        {
            b.Block(new(0, 0, 0.8f), new(1.6f, 1.3f, 1.6f), Palette.Red);
            b.PitchedRoof(new(0, 0, Y: 1.3f), 1.6f, 1.6f, 0.75f, Palette.Red, Palette.Blue);
            // The doorway is a panel from 0 to 0.7 with a disc of radius 0.42 centred on its top
            // edge. The panel is 0.84 wide, twice that radius, so the two join as an arch; change
            // them together.
            b.Panel(new(0, 0.35f, -0.02f), 0.84f, 0.7f, Palette.Ink);
            b.Roundel(new(0, 0.7f, -0.02f), 0.42f, Palette.Ink);
            b.Sign(new(0, -0.05f, Y: 1.2f), "ANGEL", 0.95f, 0.3f, Palette.Gold, letters: Palette.Ink);
        }
        b.Post(new(-1.25f, -0.04f, 5.7f), 0.16f, 0.28f, Palette.Blue, 0.22f);
        b.Dome(new(-1.25f, 0.1f, 5.7f), new(0.19f, 0.1f, 0.19f), Paints.Bark);
        b.Ball(new(0.9f, 0.12f, 5.5f), 0.17f, Palette.Red);
        using (b.At(PoolRight, 0, PoolAhead))
        {
            b.Sides = 16;
            // Rings sit at 0.08, 0.26 and 0.44, and the water at 0.38 lies just below the top one.
            for (var ring = 0; ring < 3; ring++)
                b.Ring(new(0, 0.08f + ring * 0.18f, 0), 1.3f, 0.12f, ring == 1 ? Palette.White : Palette.Pink);
            b.Glow = 0.3f;
            b.Patch(new(0, 0.38f, 0), 1.3f, Paints.Sea);
        }
        using (b.At(0.9f, 0, 11.9f))
        {
            b.Block(new(0, 0, 1), new(3.4f, 2.9f, 2), Palette.Teal);
            b.PitchedRoof(new(0, 0, Y: 2.9f), 3.4f, 2, 1.2f, Palette.Cream, Paints.Roofs[0]);
            b.Door(new(-0.75f, 0), Palette.Gold, isLit);
            b.Window(new(0.85f, 0, Y: 1.2f), Dressing.FlowerBoxes, Palette.Gold, isLit);
        }
        b.Tree(new(-3.6f, 12.6f), 1.4f, fruit: Palette.Red);
        b.FlowerBed(new(4.4f, 12.8f), 2.4f, 1);
    }
}

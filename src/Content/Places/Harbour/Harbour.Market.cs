/*
 * Builds the harbour's fish market, the chip shop and the landing with its view of the far shore.
 * Each method opens a frame at its own spot, Market, ChipShop or Landing, and puts the ground and
 * small things near the viewer and the buildings further ahead. Coordinates come in two forms: a
 * Spot is x, z, yaw, Y, while the points given to Fish, Block, Bar and Bunting are x, y, z. Check
 * which one a call takes before moving anything.
 */
namespace HiddenHorns.Content.Places;

public static partial class Harbour
{
    private static void FishMarket(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Market);
        b.Chequers(new(0, 8.5f, Y: 0.02f), 12, 11, Palette.Cream, 0x9ADBE0, 0.9f);
        // A depth of 6 around z = 17 puts the front at 14, which the roof, the awnings and the
        // panels at 13.97 all rely on.
        b.Block(new(0, 0, 17), new(11, 5, 6), Palette.Cream);
        b.PitchedRoof(new(0, 14, Y: 5), 11, 6, 2.6f, 0x8FC4FA, Palette.Blue);
        b.Sign(new(0, 13.8f, Y: 4.1f), "FISH MARKET", 5.2f, 1, Palette.Blue, isLit);
        b.Fish(new(0, 6.05f, 13.6f), 3, Palette.Orange);
        // The three stalls are 3.5 apart, at x = -3.5, 0 and 3.5, and the loops inside add their
        // offsets to that. Colours use i + j, so the boxes start with colours 0, 1, 2 on the first
        // stall and 1, 2, 3 on the second.
        foreach (var (i, x) in Scatter.Across(10.5f, 3))
        {
            b.Panel(new(x, 1.7f, 13.97f), 3, 3.4f, 0x3F79B8);
            b.Awning(new(x, 14, Y: 3.8f), 3.3f, i == 1 ? Palette.Red : Palette.Teal, reach: 1.6f);
            b.Counter(new(x, 12.9f), 3.1f, Palette.Sky, Palette.White);
            foreach (var (j, across) in Scatter.Across(3, 3))
                b.FishBox(new(x + across, 12.8f, Y: Furniture.CounterHeight), Paints.Brights.Cycle(i + j));
            foreach (var (j, across) in Scatter.Across(2.6f, 5))
                b.Fish(new(x + across, 2.4f, 13.7f), 0.75f, Paints.Walls.Cycle(i + j), roll: 90);
        }
        b.FishBox(new(-1.35f, 5.1f, 15), Palette.Sky);
        b.Gull(new(-0.6f, 4.8f, 160));
        b.Puddle(new(0.9f, 5, Y: 0.02f), 0.45f);
    }

    private static void FishAndChips(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(ChipShop);
        // The boards run from z = 3.4 to 13.4 and so end where the terrace begins.
        b.Planks(new(0, 8.4f, Y: 0.02f), 10, 10, 0xE3A862);
        b.Terrace(
            new(0, 13.4f),
            isLit,
            new(Paints.Walls[0], 4, Roof: Roof.Gable, Dressing: Dressing.Shutters),
            new(Paints.Walls[2], 5, 2, Roof.Stepped, Dressing.Arches, new("FISH & CHIPS", Palette.Blue, Goods.Cakes)),
            new(Paints.Walls[1], 4, Roof: Roof.Gable, Dressing: Dressing.Shutters)
        );
        b.Bunting(new(-5, 5.4f, 11), new(5, 5.4f, 11), colours: [Palette.Blue, Palette.White, Palette.Red]);
        b.Parasol(new(3.6f, 12), Palette.Red);
        b.Anchor(new(-3.6f, 12.4f, 10));
        b.Gull(new(0.2f, 4.9f, -20));
        b.Gull(new(-0.9f, 5.2f, 200));
        b.Strew(new(-0.3f, 5), 1.2f, 0.8f, 14, Palette.Gold);
    }

    private static void FishLanding(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Landing);
        b.Rosette(new(0, 5.6f, Y: 0.01f), 1.7f, Palette.Cream, Palette.Teal, Palette.Orange);
        foreach (var x in (float[])[1.7f, 3.5f])
            b.Block(new(x, 0, 11.6f), new(0.16f, 4.9f, 0.16f), Palette.Wood);
        // The beam is centred between the posts at 1.7 and 3.5, and its top is level with theirs
        // at 4.7 + 0.2 = 4.9. The line, the fish and the gull below depend on these numbers.
        b.Block(new(2.6f, 4.7f, 11.6f), new(2.3f, 0.2f, 0.2f), Palette.Wood);
        b.Bar(new(2.6f, 4.7f, 11.6f), new(2.6f, 4.2f, 11.6f), 0.03f, Palette.Cream);
        b.Fish(new(2.6f, 3.1f, 11.6f), 2.6f, Palette.Sky, roll: 90);
        b.Gull(new(2, 11.6f, 0, 4.9f));
        // Each box sits 0.3 higher than the last and is turned 12 further, which gives heights of
        // 0, 0.3 and 0.6.
        for (var i = 0; i < 3; i++)
            b.FishBox(new(-3.1f, 11.2f, i * 12, i * 0.3f), Paints.Brights.Cycle(i));
        b.RopeCoil(new(1.6f, 5.2f));
        // The far bank reaches from z = 32 to 42 and rises 1.2 above SeaLevel. The homes on it
        // have a fixed Y of 0.5, so they don't follow if SeaLevel changes.
        b.Block(new(0, SeaLevel, 37), new(50, 1.2f, 10), Paints.Stone);
        b.Homes(new(0, 34, Y: 0.5f), 44, isLit, isFar: true);
    }
}

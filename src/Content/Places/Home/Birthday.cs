/*
 * Holds party decorations as one model, separate from the house, placed from the house's own
 * Kitchen and DiningRoom spots. Both rooms get confetti, bunting, balloons and presents; the
 * dining room also gets a banner, a platform and a table with a cake. Present and Cake are local
 * helpers that draw into the same builder. The public constants fix where the table and platform
 * stand.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The house, dressed for a birthday.</summary>
public static class Birthday
{
    public const float TableAhead = 8.4f;
    public const float BenchAhead = 10.9f;
    public const float BenchHeight = 0.7f;

    public static readonly Model Decorations = new(
        nameof(Birthday),
        b =>
        {
            foreach (var room in (Spot[])[Home.Kitchen, Home.DiningRoom])
            {
                // The frame ends with each pass of the loop, so the second room is placed from the
                // world and not from within the first.
                using var _ = b.From(room);
                b.Strew(new(0, 7), 7, 8, 170, Paints.Brights);
                b.Bunting(new(-5, 5.6f, 9), new(5, 5.6f, 11.6f), 0.7f);
                b.Bunting(new(-5, 5.6f, 8), new(5, 5.6f, 6), 0.9f);
                foreach (var side in Scatter.BothSides)
                {
                    b.Balloons(new(side * 3.3f, 10.4f), 6, 3.1f);
                    Present(b, new(side * 3.3f, 10.4f, side * 20), 0.6f, Palette.Green);
                    Present(b, new(side * 1.35f, 5.3f, side * 25), 0.4f, side < 0 ? Palette.Red : Palette.Violet);
                }
            }
            using var party = b.From(Home.DiningRoom);
            b.Sign(new(0, 11.7f, Y: 4.1f), "HAPPY BIRTHDAY", 5, 0.85f, 0xE8508C, isLit: true);
            // The platform reaches from 9.55 to 11.05 ahead, so BenchAhead falls on it, and its
            // height is BenchHeight.
            b.Stage(new(0, BenchAhead - 0.6f), 12, 1.5f, BenchHeight, Palette.Violet);
            b.RoundTable(new(0, TableAhead - 1.6f), Palette.White, 0.6f);
            // Shares the table's position and starts at the height of its top, so it has to move
            // with the table.
            Cake(b, new(0, TableAhead - 1.6f, Y: Furniture.TableHeight));
        }
    );

    private static void Present(MeshBuilder b, Spot at, float size, Colour paper)
    {
        // The parcel is modelled as a unit cube and scaled by size, so ribbon and bow keep their
        // proportions.
        using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, size);
        b.Block(default, Vector3.One, paper, 0.05f);
        // The ribbons stick out slightly beyond the paper to be visible. Their heights differ,
        // 1.03 against 1.02, so their tops do not coincide where they cross.
        b.Block(default, new(0.2f, 1.03f, 1.04f), Palette.Gold);
        b.Block(default, new(1.04f, 1.02f, 0.2f), Palette.Gold);
        foreach (var side in Scatter.BothSides)
            b.Bead(new(side * 0.2f, 1.15f, 0), 0.22f, Palette.Gold);
    }

    private static void Cake(MeshBuilder b, Spot at)
    {
        using var _ = b.From(at);
        (b.Sides, b.Glow) = (16, 0.2f);
        for (var tier = 0; tier < 2; tier++)
        {
            // The lower tier has radius 0.46 and covers heights 0 to 0.2; the upper one has 0.31
            // and covers 0.2 to 0.4.
            var (y, radius) = (tier * 0.2f, 0.46f - tier * 0.15f);
            b.Post(new(0, y, 0), 0.2f, radius, tier == 0 ? Palette.Pink : Paints.Bark);
            foreach (var (i, yaw) in Scatter.Around(12))
                b.Bead(
                    new Vector3(radius, y + 0.19f, 0).Turned(Angles.Yaw(yaw)),
                    0.06f,
                    i % 2 == 0 ? Palette.Cream : Palette.Red
                );
        }
        // Full glow is set after the tiers, so it applies to the candles and flames and not to the
        // cake.
        b.Glow = 1;
        foreach (var (i, yaw) in Scatter.Around(5))
        {
            // The candles start at 0.4, the top of the upper tier, and stand at 0.19 from the
            // middle, well inside its 0.31 radius.
            var foot = new Vector3(0.19f, 0.4f, 0).Turned(Angles.Yaw(yaw));
            b.Bar(foot, foot.WithY(0.54f), 0.022f, Paints.Brights.Cycle(i));
            b.Bead(foot.WithY(0.58f), 0.045f, Paints.Lamplight);
        }
    }
}

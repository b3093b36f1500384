/*
 * Furnishes the places on a passenger's way out: lounge, check-in, security, duty free and gate
 * 13. Each method moves the builder to its own Spot and measures from there; smaller z is nearer
 * the viewer, which is why signs and panels sit a little in front of the blocks behind them. The
 * lounge's screen is measured from LoungeScreen instead, and LoungeWindow sets the gap left free
 * in it.
 */
namespace HiddenHorns.Content.Places;

public static partial class Airport
{
    /// <summary>The opening in the lounge's screen, which a level fills with glass.</summary>
    public static readonly Vector2 LoungeWindow = new(3.7f, 4.1f);

    /// <summary>A sticker for that glass.</summary>
    public static readonly Model Notice = new(
        "Notice",
        b => b.Sign(new(0.95f, -0.07f, Y: 0.3f), "PLEASE DO NOT\nTAP THE GLASS", 1.25f, 0.46f, Palette.Red, isLit: true)
    );

    /// <summary>The middle of the opening's foot.</summary>
    public static Spot LoungeScreen => Lounge.Moved(0, 6.4f);

    private static void FurnishLounge(MeshBuilder b)
    {
        // This scope must close before the builder moves to Lounge, since places nest: the
        // furniture below would otherwise be measured from the screen.
        using (b.From(LoungeScreen))
        {
            b.Block(default, new(8.4f, 0.2f, 0.24f), Navy);
            b.Block(new(0, LoungeWindow.Y, 0), new(8.4f, 0.16f, 0.24f), Navy);
            b.Sign(new(0, -0.1f, Y: LoungeWindow.Y + 0.05f), "SKY LOUNGE", 2.3f, 0.5f, Navy, isLit: true, Palette.Gold);
            foreach (var side in Scatter.BothSides)
            {
                // The inner posts follow LoungeWindow.X: half of 3.7 plus 0.06 puts them at 1.91.
                // The outer posts and the side panels have fixed numbers, the panels reaching from
                // 2 to 4.1, so a new window width means changing those too.
                b.Block(new(side * (LoungeWindow.X / 2 + 0.06f), 0, 0), new(0.14f, LoungeWindow.Y, 0.2f), Navy);
                b.Block(new(side * 4.13f, 0, 0), new(0.14f, LoungeWindow.Y, 0.2f), Navy);
                b.FlowerBox(new(side * 3, -0.4f), 1.9f, Palette.Pink);
                using (b.SeeThrough())
                    b.Panel(
                        new(side * 3.05f, LoungeWindow.Y / 2, 0),
                        2.1f,
                        LoungeWindow.Y,
                        Paints.Glass.WithAlpha(0.3f)
                    );
            }
        }
        using var _ = b.From(Lounge);
        b.Rosette(new(0, 4.7f), 1.3f, Palette.Cream, Palette.Blue, Palette.Red);
        b.Rug(new(0, 10), 8.4f, 6.8f, 0xE2607A, Palette.Gold);
        b.Sofa(new(-1.4f, 10.4f), Palette.Teal, 2.6f);
        b.RoundTable(new(0.7f, 11.6f), Palette.Cream);
        b.Wares(new(0.7f, 11.6f, Y: Furniture.TableHeight), 1, Goods.Cakes);
        b.Sofa(new(2.6f, 12.2f), Palette.Gold);
        b.PotPlant(new(-3.7f, 12.4f), 1.7f);
        b.Suitcase(new(0.2f, 8.1f, 20), Palette.Gold);
    }

    private static void FurnishCheckIn(MeshBuilder b)
    {
        using var _ = b.From(CheckIn);
        b.FlightBoard(new(0, 13.7f, Y: 3.3f), width: 6.4f);
        b.Sign(new(0, 13.8f, Y: 2.45f), "CHECK-IN", 3, 0.7f, Palette.Red, isLit: true);
        // Desks stand at -3, 0 and 3. A desk is 2.1 wide and its belt covers x + 1.15 to x + 1.85,
        // which just fits before the next desk at x + 1.95.
        foreach (var (i, x) in Scatter.Across(9, 3))
        {
            b.Counter(new(x, 11.9f), 2.1f, Paints.Brights.Cycle(i + 2));
            b.Block(new(x + 0.5f, Furniture.CounterHeight, 11.9f), new(0.65f, 0.5f, 0.14f), Navy, 0.05f);
            b.Block(new(x + 1.5f, 0, 12.4f), new(0.7f, 0.35f, 2), Palette.Slate, 0.08f);
            b.Suitcase(new(x + 1.5f, 12, 70, Y: 0.35f), Paints.Brights.Cycle(i));
        }
        b.Rug(new(0, 8), 7, 5.4f, Palette.Sky, Palette.Cream);
        b.RopeLine(new(0, 5.3f), 4.8f, Palette.Red);
        b.Suitcase(new(-0.95f, 7.1f, -20), Palette.Green);
        b.LuggageTrolley(new(3.3f, 10.6f, 30));
        PaintArrow(b, new(0, 4.3f), Palette.Red);
    }

    private static void FurnishSecurity(MeshBuilder b)
    {
        using var _ = b.From(Security);
        b.Sign(new(0, 9.4f, Y: 2.55f), "SECURITY", 2.1f, 0.5f, Navy, isLit: true, Palette.Gold);
        b.Bunting(new(-5, 5.2f, 14.7f), new(5, 5.2f, 14.7f));
        b.Sign(new(-2.9f, 14.8f, Y: 2.3f), "NO HORNS\nNO TAILS\nNO FORKS", 2.1f, 1.7f, Palette.Red, isLit: true);
        b.WallClock(new(3.4f, 14.9f, Y: 4.2f), 0.6f, isLit: true);
        b.Rug(new(0, 8.4f), 2.2f, 8, Navy, Palette.Gold);
        foreach (var side in Scatter.BothSides)
        {
            // The two posts carry the beam at 2.55 to make an arch. They are 2.6 high, so they end
            // inside the beam and leave no gap.
            b.Block(new(side * 0.85f, 0, 9.8f), new(0.24f, 2.6f, 0.6f), Palette.White, 0.06f);
            // At 9.48 the strip lies 0.02 before the post's face at 9.5; any deeper and the post
            // would hide it.
            using (b.Shining())
                b.Panel(new(side * 0.85f, 1.4f, 9.48f), 0.09f, 1.9f, Palette.Lime);
            b.RopeLine(new(side * 1.35f, 5.2f, 90), 1.6f, Palette.Sky);
        }
        b.Block(new(0, 2.55f, 9.8f), new(2.1f, 0.5f, 0.7f), Palette.Blue, 0.1f);
        using (b.Shining())
            b.Dome(new(0, 3.05f, 9.8f), new(0.22f, 0.3f, 0.22f), Palette.Red);
        b.Halo(new(0, 3.15f, 9.8f), 0.7f, 0x902020);

        b.Block(new(2.9f, 0, 12), new(3.8f, 0.8f, 1), Palette.Slate, 0.1f);
        // The machine stands over the belt, which sticks out on both sides: 1 to 4.8 against 2.1
        // to 3.7. The pink case rides on the free end, at the belt's height of 0.8.
        b.Block(new(2.9f, 0, 12), new(1.6f, 2, 1.3f), Palette.Gold, 0.2f);
        b.Suitcase(new(1.5f, 12, Y: 0.8f), Palette.Pink);
        b.Poster(new(2.7f, 11.9f, Y: 2.1f), AirportFittings.XRay, 1.7f, isLit: true);
        b.Counter(new(-2.9f, 12), 2.6f, Palette.Blue);
        b.Wares(new(-2.9f, 12, Y: Furniture.CounterHeight), 2.4f, Goods.Hats);
    }

    private static void FurnishDutyFree(MeshBuilder b)
    {
        using var _ = b.From(DutyFree);
        b.Block(new(0, 0, 11.95f), new(8.6f, 5.6f, 0.5f), Palette.Pink);
        b.Sign(new(0, 11.55f, Y: 4.35f), "DUTY FREE", 4.6f, 1.1f, Palette.Violet, isLit: true);
        b.Awning(new(0, 11.7f, Y: 4.2f), 8.4f, Palette.Red, reach: 0.9f);
        b.Shelves(new(-2.1f, 11.7f), 4, 5, Palette.Cream, Goods.Toys, Goods.Hats, Goods.Books);
        b.Shelves(new(2.1f, 11.7f), 4, 5, Palette.Cream, Goods.Cakes, Goods.Toys, Goods.Fruit);
        b.Rug(new(0, 8.6f), 7.6f, 5.4f, Palette.Violet.Lighter(0.35f), Palette.Cream);
        b.Rosette(new(0, 4.6f), 1.1f, Palette.Cream, Palette.Violet, Palette.Pink);
        b.Suitcase(new(1.45f, 5.7f, 25), Palette.Teal);
    }

    private static void FurnishGate(MeshBuilder b)
    {
        using var _ = b.From(Gate);
        b.Rug(new(0, -3.8f), 2.8f, 7.4f, Palette.Red, Palette.Gold);
        for (var ahead = -6.5f; ahead < -1; ahead += 1.5f)
            PaintArrow(b, new(0, ahead), Palette.Cream);
        b.Block(new(0, 3.3f, 0), new(4.6f, 3, 0.7f), Navy);
        b.Sign(new(0, -0.4f, Y: 3.5f), "GATE 13", 2.8f, 0.85f, Palette.Gold, isLit: true, Palette.Ink);
        foreach (var side in Scatter.BothSides)
        {
            b.Block(new(side * 1.9f, 0, 0), new(0.8f, 3.3f, 0.7f), Navy);
            // Turned to run along the passage, from about -4.7 to 0.3; the column at -4.8 covers
            // the wall's free end.
            b.Wall(new(side * 2.3f, -2.2f, side * 90), 5, 4.4f, Paints.Walls[3], Palette.Blue);
            b.Column(new(side * 2.4f, -4.8f), 4.6f, Palette.Cream, 0.25f);
            b.PotPlant(new(side * 1.8f, -1.2f), 1.1f);
        }
        // The jet bridge is painted in perspective on the wall behind the doorway.
        b.Glow = 1;
        // Each panel is 0.5 smaller and 0.02 nearer the viewer than the one before, so the larger
        // ones show as frames around it. They shrink from 3 by 3.3 to 1 by 1.3.
        for (var i = 0; i < 5; i++)
            b.Panel(new(0, 1.65f, 0.33f - i * 0.02f), 3 - i * 0.5f, 3.3f - i * 0.5f, Palette.Teal.Lighter(i * 0.22f));
    }
}

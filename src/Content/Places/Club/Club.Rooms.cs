/*
 * Builds the fixed furniture of the club's stage, bar, booths, sofa nooks and cabaret. Furnish
 * calls these methods in turn on one MeshBuilder. Their pieces are placed relative to a spot set
 * with b.From, so x reads as right of that spot and z as ahead of it. The hall's walls are 14 from
 * its middle, which is why backdrops seen from the middle sit at about z = 13.5. Origin and glow
 * are state of the builder, so the order of lines within a method matters.
 */
namespace HiddenHorns.Content.Places;

public static partial class Club
{
    /// <summary>
    /// Shared with the speakers that stand on this stage and with the stage on the roof terrace, so
    /// a change here moves all of them together.
    /// </summary>
    public const float StageHeight = 0.8f;

    /// <summary>The foot of the cabaret's pole, as (right, ahead) from its stop.</summary>
    public static readonly Vector2 Pole = new(0, 10.2f);

    private static void FurnishStage(MeshBuilder b)
    {
        using var _ = b.From(Floor);
        b.Block(new(0, 0, 12.3f), new(8.2f, StageHeight, 3.4f), Palette.Ink.Lighter(0.1f));
        b.Decks(new(0, 10.95f, Y: StageHeight));
        b.Sign(
            new(0, 13.6f, Y: 3.45f),
            "CLUB INFERNO",
            4.2f,
            0.85f,
            Palette.Ink,
            isLit: true,
            Disco.Neons[0].Lighter(0.3f)
        );
        b.Glow = 1;
        // The stage is centred on 12.3 and 3.4 deep, so its front is at 10.6; lamps at 10.58 stand
        // just proud of it, halfway up.
        foreach (var (i, x) in Scatter.Across(8, 16))
            b.Roundel(new(x, StageHeight / 2, 10.58f), 0.14f, Disco.Neons.Cycle(i));
    }

    private static void FurnishBar(MeshBuilder b)
    {
        using var _ = b.From(Bar);
        b.Rosette(new(0, 6.4f), 2.1f, Plum, Disco.Neons[1], Disco.Neons[0]);
        b.Counter(new(0, 10.5f), 9, 0xC23A94, Palette.Gold);
        // Seven places over 8.4 are 1.2 apart, and each drink goes 0.5 to the right of its stool,
        // on the counter top.
        foreach (var (i, x) in Scatter.Across(8.4f, 7))
        {
            b.Stool(new(x, 9.6f), Palette.Teal);
            b.Cocktail(new(x + 0.5f, Furniture.CounterHeight, 10.4f), Disco.Neons.Cycle(i));
        }
        b.BottleShelves(new(0, 13.7f, Y: 1.4f), 8.6f, rows: 3);
        b.Sign(new(-1, 13.7f, Y: 4.8f), "FIZZ BAR", 4, 1.1f, Palette.Ink, isLit: true, Disco.Neons[1]);
        b.NeonGlass(new(2.5f, 4.4f, 13.7f));
        b.StringLights(new(-5, 6.3f, 11), new(5, 6.3f, 11), sag: 0.7f, Disco.Neons);
        b.LightPool(new(0, 7), 4, 0x402060);
    }

    private static void FurnishBooths(MeshBuilder b)
    {
        using var _ = b.From(Booths);
        b.Rug(new(0, 9.9f), 8.4f, 5.8f, 0xB02A6A, Palette.Gold);
        b.Sign(new(-0.7f, 13.5f, Y: 4.3f), "VIP", 2.2f, 1.2f, Palette.Ink, isLit: true, Palette.Gold);
        b.NeonStar(new(-2.9f, 5, 13.4f), 0.7f, Disco.Neons[0]);
        // The arches share one centre and shrink by 0.5, so they nest as even bands.
        foreach (var (i, radius) in ((float[])[3.6f, 3.1f, 2.6f, 2.1f]).Index())
            b.NeonArch(new(0, 0.3f, 13.5f), radius, Disco.Neons.Cycle(i));
        foreach (var side in Scatter.BothSides)
        {
            b.Sofa(new(side * 1.7f, 10.6f), Palette.Teal, 2.5f);
            b.Curtain(new(side * 4.4f, 13.6f), 1.6f, 6.6f, Palette.Red);
            b.Planter(new(side * 3.7f, 12.2f), Palette.Pink, 1, Palette.Gold);
            b.Palm(new(side * 3.7f, 12.2f, side > 0 ? 180 : 0), 0.85f);
        }
        b.RoundTable(new(0, 11.6f), Palette.Gold);
        b.Cocktail(new(0, Furniture.TableHeight, 11.6f), Disco.Neons[0]);
    }

    private static void FurnishNooks(MeshBuilder b)
    {
        // The spots leave the middle of each wall to its main attraction: those at x = 8 and -8
        // flank the 8.2 wide stage, and the left-hand row starts at z = 0 to stay clear of the
        // cabaret at z = -8.
        Spot[] nooks =
        [
            new(-13, 0, 270),
            new(-13, 5, 270),
            new(-13, 10, 270),
            new(-8, 13),
            new(8, 13),
            new(13, 9, 90),
            new(13, -9, 90),
            new(9, -13, 180),
        ];
        foreach (var (i, nook) in nooks.Index())
        {
            using var _ = b.From(nook);
            b.Sofa(default, Disco.Neons.Cycle(i), 3);
            b.RoundTable(new(0, -1.4f), Palette.Gold);
            // Taking the next colour along keeps the drink from matching its sofa.
            b.Cocktail(new(0, Furniture.TableHeight, -1.4f), Disco.Neons.Cycle(i + 1));
            b.Balloons(new(2.3f, 0));
            b.LightPool(new(0, -1.4f), 2.6f);
        }
    }

    private static void FurnishCabaret(MeshBuilder b)
    {
        using var _ = b.From(Cabaret);
        b.Rug(new(0, 6.4f), 3, 6, 0xB02A6A, Palette.Gold);
        // Pole is a Vector2 whose Y means ahead, whereas the named Y of a Spot is height. The
        // rosette is lifted 0.03 to lie above the floor.
        b.Rosette(new(Pole.X, Pole.Y, Y: 0.03f), 1.5f, Palette.Cream, Disco.Neons[0], Palette.Gold);
        b.LightPool(new(Pole.X, Pole.Y), 3);
        b.Curtain(new(0, 13.6f), 9.6f, 6.8f, 0x1F8FA8);

        // The mixing share i / 2f runs 0, 0.5, 1, from gold on the outer arch to red on the inner
        // one.
        foreach (var (i, radius) in ((float[])[2.7f, 2.3f, 1.9f]).Index())
            b.NeonArch(new(0, 2.1f, 13.2f), radius, Palette.Gold.Mix(Palette.Red, i / 2f));
        b.Glow = 0.6f;
        b.Post(new(Pole.X, 0, Pole.Y), Height, 0.055f, Palette.Gold);
        b.Glow = 1;
        foreach (var side in Scatter.BothSides)
        {
            b.NeonStar(new(side * 3.3f, 4.3f, 13.2f), 0.6f, Palette.Gold);
            b.Tube(
                [
                    new(side * 1.4f, 4.4f, 13.1f),
                    new(side * 2.1f, 5, 13.1f),
                    new(side * 2.2f, 5.6f, 13.1f),
                    new(side * 1.8f, 6.2f, 13.1f),
                ],
                0.36f,
                Palette.Red,
                endRadius: 0
            );
            // Across is centred on zero, so 6.4 is added to run the beads beside the rug, whose
            // edge at 1.5 they clear by 0.08.
            foreach (var (_, z) in Scatter.Across(5.6f, 8))
                b.Bead(new(side * 1.58f, 0.08f, 6.4f + z), 0.09f, Paints.Lamplight);
        }
    }
}

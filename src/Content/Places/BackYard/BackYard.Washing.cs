/*
 * Models the washing line and the tree house, and a sheet that is a model of its own. DryingGreen
 * works in two frames in turn, first the washing line's and then the tree house's, and calls Shirt
 * to hang three shirts on the line. The line's position and height are public constants, and the
 * sheet's length is derived from that height, so line and sheet change together.
 */
namespace HiddenHorns.Content.Places;

public static partial class BackYard
{
    public const float LineAhead = 8.7f;
    public const float LineHeight = 3.1f;
    public const float SheetWidth = 1.75f;

    /// <summary>A spotted sheet that hangs from the origin almost to the ground, to be dyed any colour.</summary>
    public static readonly Model Sheet = new(
        nameof(Sheet),
        b =>
        {
            // With the line at 3.1 the sheet is 3 long, which leaves 0.1 between hem and ground
            // when its origin is on the line.
            const float drop = LineHeight - 0.1f;
            b.Glow = 0.3f;
            b.Box(new(0, -drop / 2, 0), new(SheetWidth, drop, 0.03f), 0xE8E8E8);
            b.Panel(new(0, 0.25f - drop, -0.03f), SheetWidth, 0.16f, Palette.White);
            foreach (var (row, y) in Scatter.Across(drop - 0.7f, 5))
            foreach (var (_, x) in Scatter.Across(0.5f * (3 - row % 2), 3 - row % 2))
                b.Roundel(new(x, y - drop / 2 + 0.15f, -0.03f), 0.12f, Palette.White);
            foreach (var side in Scatter.BothSides)
                b.Box(new(side * 0.7f, 0, 0), new(0.07f, 0.26f, 0.09f), Palette.Wood);
        }
    );

    private static void DryingGreen(MeshBuilder b, bool isLit)
    {
        // Braces end this scope before the tree house's opens. Otherwise the second spot would be
        // applied on top of the first.
        using (b.From(WashingLine))
        {
            b.Wildflowers(new(0.5f, 7), 8, 7, 150);
            foreach (var x in (float[])[-3.6f, 7.2f])
            {
                b.Post(new(x, 0, LineAhead), LineHeight + 0.2f, 0.07f, Palette.Cream);
                b.Bead(new(x, LineHeight + 0.25f, LineAhead), 0.12f, Palette.Red);
            }
            b.Bar(new(-3.6f, LineHeight, LineAhead), new(7.2f, LineHeight, LineAhead), 0.02f, Palette.Cream);
            // Taking 1.7 from x keeps the shirts towards the left pole and leaves the longer
            // right-hand stretch of line bare.
            foreach (var (i, x) in Scatter.Across(3, 3))
                Shirt(b, new(x - 1.7f, LineHeight, LineAhead), Paints.Brights.Cycle(i));
            b.Post(new(-1.2f, -0.04f, 5.5f), 0.4f, 0.3f, 0xE0A560, 0.4f);
            b.Dome(new(-1.2f, 0.34f, 5.5f), new(0.36f, 0.2f, 0.36f), Palette.Pink);
            b.Hedge(new(-1.5f, 13), 7, 1.4f, Palette.White);
            b.Poplar(new(-3.8f, 12.5f), 1.3f);
        }

        using var _ = b.From(TreeHouse);
        b.Rug(new(0.4f, 10.6f, Y: -0.02f), 5.4f, 2, Palette.Gold, Palette.White);
        b.Post(new(0.9f, 0, 13), 4, 0.5f, Paints.Bark, 0.35f);
        b.Tree(new(0.9f, 13.9f), 2, fruit: Palette.Orange);
        // From here heights count from the cabin floor, 3.3 above the ground. The variable needs a
        // name because _ is already declared in this method.
        using var cabin = b.At(0.9f, 3.3f, 11.9f);
        b.Block(new(0, -0.15f, 0.7f), new(3.4f, 0.15f, 2.6f), Palette.Wood);
        b.Block(new(0, 0, 0.9f), new(2.4f, 1.6f, 1.6f), 0xF0B983);
        b.PitchedRoof(new(0, 0.1f, Y: 1.6f), 2.4f, 1.6f, 0.8f, 0xF0B983, Palette.Red);
        b.Window(new(0, 0.1f, Y: 0.35f), Dressing.Shutters, Palette.Teal, isLit);
        b.StringLights(new(-1.7f, -0.15f, -0.6f), new(1.7f, -0.15f, -0.6f), 0.25f);
        b.Sign(new(0, -0.62f, Y: -0.1f), "NO GROWN-UPS", 2.2f, 0.42f, Palette.Violet, isLit);
        // The ladder's rails run down to -3.3, which is ground level; raise the cabin and they
        // must be lengthened too.
        foreach (var side in Scatter.BothSides)
            b.Bar(new(1.3f + side * 0.3f, 0, 0.2f), new(1.3f + side * 0.3f, -3.3f, 0.2f), 0.04f, Palette.Cream);
        // Gives seven rungs, from -0.4 down to -3.1.
        for (var y = -0.4f; y > -3.2f; y -= 0.45f)
            b.Box(new(1.3f, y, 0.2f), new(0.7f, 0.07f, 0.07f), Palette.Wood);
    }

    /// <summary>
    /// Cuts the shirt from one outline that hangs down from the collar. The points mirror each
    /// other about x = 0, so edit them in pairs.
    /// </summary>
    private static void Shirt(MeshBuilder b, Vector3 collar, Colour colour)
    {
        using var _ = b.At(collar);
        b.Glow = 0.25f;
        b.Slab(
            [
                new(-0.28f, 0),
                new(0.28f, 0),
                new(0.48f, -0.22f),
                new(0.36f, -0.36f),
                new(0.26f, -0.28f),
                new(0.26f, -0.8f),
                new(-0.26f, -0.8f),
                new(-0.26f, -0.28f),
                new(-0.36f, -0.36f),
                new(-0.48f, -0.22f),
            ],
            0.04f,
            colour
        );
        // The stripe is as wide as the body, 0.52, and sits just in front of the cloth.
        b.Panel(new(0, -0.45f, -0.035f), 0.52f, 0.12f, Palette.White);
    }
}

/*
 * Models the furniture that the departments share: stocked shelves, pyramids of tins, trolleys,
 * fruit crates and wet floor boards. Each method opens a scope at the place it is given and adds
 * its shapes in local numbers, with labels on the -Z side, until the scope closes with the method.
 * Stock and Trolley fill themselves through Product, so they depend on its shape numbers and on
 * how tall its shapes are.
 */
namespace HiddenHorns.Content.Places;

/// <summary>What a supermarket is fitted out with.</summary>
public static class Fittings
{
    /// <summary>
    /// From one shelf to the next. A shelf is 0.1 thick, which leaves 0.52 clear, and the tallest
    /// thing that Stock can draw is the bottle at 0.47.
    /// </summary>
    private const float RowHeight = 0.62f;

    private static readonly Colour[] Brands =
    [
        Palette.Red,
        Palette.Gold,
        Palette.Sky,
        Palette.Lime,
        Palette.Pink,
        Palette.Orange,
        Palette.Violet,
    ];

    extension(MeshBuilder b)
    {
        /// <summary>Shelves packed with packets and bottles, with their back at the spot.</summary>
        public void Stock(Spot at, float length, int rows, Colour colour, float glow = 0.15f)
        {
            using var _ = b.From(at);
            // The top row starts at (rows - 1) * 0.62 + 0.25, so this height leaves it as much
            // room as the others: 4 rows give 2.73, with the top row standing at 2.11.
            var (height, chance) = (rows * RowHeight + 0.25f, at.Chance());
            b.Glow = glow;
            b.Block(new(0, 0, -0.1f), new(length, height, 0.2f), colour.Lighter(0.45f));
            b.Block(new(0, height, -0.3f), new(length + 0.14f, 0.22f, 0.66f), colour);
            foreach (var side in Scatter.BothSides)
                b.Block(new(side * length / 2, 0, -0.3f), new(0.1f, height, 0.62f), colour);
            // The number of brands along a row, from a stretch of about 1.25 for each; every brand
            // then shows three packets side by side.
            var brands = Scatter.Fit(length, 1.25f);
            for (var row = 0; row < rows; row++)
            {
                var y = row * RowHeight + 0.25f;
                b.Block(new(0, y - 0.1f, -0.3f), new(length, 0.1f, 0.58f), Palette.White);
                foreach (var (_, middle) in Scatter.Across(length - 0.1f, brands))
                {
                    // Drawn once for each stretch of shelf, so its three packets match. The draws
                    // come in a fixed order, and one more or one fewer here would change the stock
                    // that follows.
                    var (shape, brand) = (chance.Next(4), chance.Pick(Brands));
                    b.Panel(new(middle, y - 0.05f, -0.605f), 0.24f, 0.1f, Palette.Gold);
                    foreach (var (_, x) in Scatter.Across(length / brands - 0.12f, 3))
                        b.Product(new(middle + x, y, -0.4f), shape, brand);
                }
            }
        }

        // Each row has one tin fewer than the row below, and its width shrinks by one tin as well,
        // so the spacing stays the same and the tins sit over the gaps. 4 rows take 4 + 3 + 2 + 1
        // = 10 tins, and no rows make nothing.
        public void TinPyramid(Spot at, int rows, Colour colour, float tin = 0.36f)
        {
            using var _ = b.From(at);
            b.Sides = 7;
            for (var row = 0; row < rows; row++)
                foreach (var (_, x) in Scatter.Across((rows - row) * tin, rows - row))
                {
                    b.Post(new(x, row * tin, 0), tin, tin * 0.45f, Palette.Steel.Lighter(0.5f));
                    // The label is a little wider than the tin, 0.48 against 0.45, and stops short
                    // of both ends, so that steel shows as a rim above and below.
                    b.Tube([new(x, (row + 0.15f) * tin, 0), new(x, (row + 0.85f) * tin, 0)], tin * 0.48f, colour);
                }
        }

        /// <summary>A trolley with some shopping in it, seen from the side.</summary>
        public void Trolley(Spot at, Colour colour)
        {
            using var _ = b.From(at);
            b.Block(new(0, 0.42f, 0), new(0.9f, 0.05f, 0.56f), Palette.Steel);
            foreach (var side in Scatter.BothSides)
            {
                var z = side * 0.28f;
                foreach (var (_, x) in Scatter.Across(1.05f, 6))
                    b.Bar(new(x, 0.45f, z), new(x * 1.15f, 0.92f, z), 0.018f, Palette.Steel);
                b.Box(new(0, 0.92f, z), new(1.08f, 0.06f, 0.05f), colour);
                // Here the side picks an end and not a flank, so the two passes make all four
                // rails of the rim.
                b.Box(new(side * 0.53f, 0.92f, 0), new(0.05f, 0.06f, 0.6f), colour);
                b.Bar(new(-0.4f, 0.14f, z), new(0.42f, 0.14f, z), 0.028f, Palette.Steel);
                b.Bar(new(0.36f, 0.14f, z), new(0.66f, 1.1f, z), 0.028f, Palette.Steel);
                b.Bead(new(-0.38f, 0.08f, z), 0.09f, Palette.Ink);
                b.Bead(new(0.38f, 0.08f, z), 0.09f, Palette.Ink);
            }
            b.Bar(new(0.66f, 1.1f, -0.32f), new(0.66f, 1.1f, 0.32f), 0.045f, colour);
            // The shapes are 1, 2 and 3, a bottle between two packets, and they stand at 0.47, on
            // top of the basket's floor (0.42 + 0.05).
            foreach (var (i, x) in Scatter.Across(0.9f, 3))
                b.Product(new(x, 0.47f, 0), i + 1, Brands.Cycle(i * 2));
        }

        /// <summary>A low open crate, heaped with round fruit.</summary>
        public void FruitCrate(Spot at, Colour fruit, float size = 1)
        {
            // A spot carries no scale, so the scope is opened from its separate values to let size
            // shrink or grow the whole crate.
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, size);
            b.Block(default, new(1, 0.3f, 0.7f), 0xE0A560);
            b.Panel(new(0, 0.15f, -0.365f), 0.3f, 0.16f, Palette.Cream);
            b.Sides = 6;
            foreach (var (i, x) in Scatter.Across(0.93f, 3))
            foreach (var side in Scatter.BothSides)
                b.Dome(new(x, 0.3f, side * 0.16f), new(0.17f, 0.2f, 0.17f), fruit.Lighter(i % 2 * 0.12f));
            foreach (var side in Scatter.BothSides)
                b.Ball(new(side * 0.16f, 0.52f, 0), 0.16f, fruit);
        }

        /// <summary>A yellow board that warns of the puddle beside it.</summary>
        public void WetFloor(Spot at, Colour puddle)
        {
            using var _ = b.From(at);
            b.Prism(default, new(0.55f, 0.62f, 0.3f), Palette.Gold);
            b.Panel(new(0, 0.3f, -0.165f), 0.06f, 0.2f, Palette.Ink);
            b.Roundel(new(0, 0.12f, -0.165f), 0.04f, Palette.Ink, 6);
            // Two overlapping patches make one puddle. At 0.06 they lie above the chequered floors
            // of the dairy (0.03) and the freezers (0.045).
            b.Patch(new(0.6f, 0.06f, 0.1f), 0.42f, puddle);
            b.Patch(new(0.95f, 0.06f, 0.4f), 0.28f, puddle);
        }

        /// <summary>Shape 2 is a bottle, and the rest are packets of different heights.</summary>
        public void Product(Vector3 foot, int shape, Colour brand)
        {
            // Packets are 0.28 + shape * 0.06 tall, so 0, 1 and 3 give 0.28, 0.34 and 0.46. The
            // shape isn't checked: a 5 would make a packet of 0.58, too tall for the shelves in
            // Stock.
            using var _ = b.At(foot);
            b.Sides = 5;
            if (shape == 2)
                b.Lathe([new(0.13f, 0), new(0.13f, 0.25f), new(0.04f, 0.36f), new(0.04f, 0.47f)], brand);
            else
                b.Block(default, new(0.3f, 0.28f + shape * 0.06f, 0.2f), brand);
            b.Roundel(new(0, 0.16f, -0.125f), 0.085f, Palette.Cream, shape == 0 ? 4 : 6);
        }
    }
}

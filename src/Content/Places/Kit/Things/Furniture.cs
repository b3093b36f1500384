/*
 * Builds seats, tables, a parasol, counters and shelves from a MeshBuilder's simple shapes. Each
 * public method opens a scope with From(at), so its numbers are metres from the spot, with the
 * front towards negative Z. CafeTable combines RoundTable, Parasol and Chair inside its own scope,
 * while Stool and RoundTable stand on Pedestal, which works in its caller's scope. The height
 * constants mark the upper surfaces, so that things can be set down on them.
 */
namespace HiddenHorns.Content.Places;

/// <summary>Things to sit on and to stand at. Whoever sits on one faces back towards the spot's viewer.</summary>
public static class Furniture
{
    /// <summary>
    /// The seats follow this height, but a chair's legs end at a fixed 0.36, just 0.02 inside a
    /// seat whose underside is at 0.42 - 0.08 = 0.34. Raise one and the other must follow.
    /// </summary>
    public const float SeatHeight = 0.42f;
    public const float TableHeight = 0.75f;
    public const float CounterHeight = 0.95f;

    extension(MeshBuilder b)
    {
        public void Bench(Spot at, Colour? colour = null, float length = 2)
        {
            using var _ = b.From(at);
            var wood = colour ?? Palette.Wood.Lighter(0.15f);
            // One offset serves twice: as the depth of a seat slat and, scaled by 0.9, as the
            // height of a back slat. The i * 0.025f moves successive back slats further back, so
            // that the backrest leans.
            foreach (var (i, offset) in Scatter.Across(0.51f, 3))
            {
                b.Box(new(0, SeatHeight - 0.03f, offset), new(length, 0.06f, 0.145f), wood);
                b.Box(new(0, 0.76f + offset * 0.9f, 0.27f + i * 0.025f), new(length, 0.12f, 0.05f), wood);
            }
            foreach (var side in Scatter.BothSides)
            {
                var x = side * (length / 2 - 0.12f);
                b.Block(new(x, 0, 0.35f), new(0.08f, 0.98f, 0.07f), Paints.Iron);
                b.Block(new(x, 0, -0.22f), new(0.08f, 0.6f, 0.08f), Paints.Iron);
                // The armrest lies on the front post, which ends at 0.6, and runs into the taller
                // rear post.
                b.Block(new(x, 0.6f, 0.04f), new(0.09f, 0.06f, 0.64f), Paints.Iron);
            }
        }

        public void Chair(Spot at, Colour colour)
        {
            using var _ = b.From(at);
            b.Box(new(0, SeatHeight - 0.04f, 0), new(0.54f, 0.08f, 0.52f), colour, 0.03f);
            b.Box(new(0, 0.8f, 0.26f), new(0.54f, 0.32f, 0.07f), colour, 0.03f);
            foreach (var side in Scatter.BothSides)
            {
                b.Bar(new(side * 0.23f, 0, -0.22f), new(side * 0.2f, 0.36f, -0.2f), 0.035f, Palette.Cream);
                b.Bar(new(side * 0.23f, 0, 0.26f), new(side * 0.2f, 0.7f, 0.26f), 0.035f, Palette.Cream);
            }
        }

        public void Stool(Spot at, Colour colour, float height = SeatHeight)
        {
            using var _ = b.From(at);
            b.Pedestal(height - 0.1f, 0.22f, Palette.Steel);
            b.Post(new(0, height - 0.12f, 0), 0.12f, 0.28f, colour, 0.25f);
        }

        public void Sofa(Spot at, Colour colour, float length = 2.2f)
        {
            using var _ = b.From(at);
            b.Block(new(0, 0, 0.38f), new(length, 1.05f, 0.3f), colour, 0.12f);
            var seats = Scatter.Fit(length, 0.9f);
            // The arms are 0.3 wide and centred on the ends, so each takes 0.15 from the inside.
            // The cushions share what is left: 1.9 of the default 2.2, while the whole sofa is 2.5
            // wide.
            foreach (var (_, x) in Scatter.Across(length - 0.3f, seats))
                b.Block(new(x, 0, 0), new((length - 0.3f) / seats, SeatHeight, 0.75f), colour.Lighter(0.18f), 0.08f);
            foreach (var side in Scatter.BothSides)
                b.Block(new(side * length / 2, 0, 0.06f), new(0.3f, 0.68f, 0.9f), colour, 0.12f);
        }

        public void RoundTable(Spot at, Colour colour, float radius = 0.55f)
        {
            using var _ = b.From(at);
            b.Pedestal(TableHeight - 0.05f, 0.3f, Paints.Iron);
            // This has to follow Pedestal, which sets Sides to 8 in this same scope; set earlier,
            // the table top would lose its 14 sides.
            b.Sides = 14;
            b.Post(new(0, TableHeight - 0.06f, 0), 0.06f, radius, colour);
        }

        public void Table(Spot at, float width, float depth, Colour colour)
        {
            using var _ = b.From(at);
            b.Block(new(0, TableHeight - 0.09f, 0), new(width, 0.09f, depth), colour, 0.03f);
            foreach (var x in Scatter.BothSides)
            foreach (var z in Scatter.BothSides)
                b.Block(
                    new(x * (width / 2 - 0.12f), 0, z * (depth / 2 - 0.12f)),
                    new(0.1f, TableHeight - 0.09f, 0.1f),
                    colour.Darker(0.25f)
                );
        }

        /// <summary>A striped sunshade whose rim is 2.5 m up.</summary>
        public void Parasol(Spot at, Colour colour, float radius = 1.3f)
        {
            using var _ = b.From(at);
            b.Bar(default, new(0, 3.1f, 0), 0.04f, Palette.Cream);
            // The rim at 2.5 plus a rise of 0.6 puts the tip at 3.1, where the pole ends. Change
            // these together.
            b.StripedCone(new(0, 2.5f, 0), 0.6f, radius, colour, Palette.White);
            b.Bead(new(0, 3.15f, 0), 0.09f, Palette.Gold);
        }

        /// <summary>A round table with cups on it, between two chairs and under a parasol.</summary>
        public void CafeTable(Spot at, Colour colour)
        {
            using var _ = b.From(at);
            b.RoundTable(default, Palette.White);
            b.Parasol(default, colour);
            b.Sides = 6;
            foreach (var side in Scatter.BothSides)
            {
                // The chair at x = 0.9 is turned by 90 and so points left, towards the table; the
                // other mirrors it. Its seat begins at 0.9 - 0.26 = 0.64, clear of the table's
                // radius of 0.55.
                b.Chair(new(side * 0.9f, 0, side * 90), colour);
                b.Post(new(side * 0.28f, TableHeight, -0.1f), 0.13f, 0.06f, colour, 0.08f);
            }
        }

        public void Counter(Spot at, float length, Colour colour, Colour? top = null, float depth = 0.8f)
        {
            using var _ = b.From(at);
            b.Block(default, new(length, CounterHeight - 0.08f, depth), colour);
            b.Block(default, new(length + 0.03f, 0.12f, depth + 0.03f), colour.Darker(0.35f));
            b.Block(
                new(0, CounterHeight - 0.1f, 0),
                new(length + 0.16f, 0.1f, depth + 0.16f),
                top ?? Palette.Cream,
                0.04f
            );
            // Dividing the length by the count keeps the panels evenly spread, with 0.18 between
            // neighbours: three on a length of 2.4 are 0.62 wide. Forms.Lift holds them just off
            // the counter's face.
            var panels = Scatter.Fit(length, 0.8f);
            foreach (var (_, x) in Scatter.Across(length, panels))
                b.Panel(new(x, 0.48f, -depth / 2 - Forms.Lift), length / panels - 0.18f, 0.48f, colour.Lighter(0.22f));
        }

        /// <summary>Open shelves full of goods, with their back at the spot.</summary>
        public void Shelves(Spot at, float length, int rows, Colour colour, params Goods[] goods)
        {
            using var _ = b.From(at);
            var height = rows * 0.7f + 0.3f;
            b.Block(new(0, 0, -0.03f), new(length, height, 0.06f), colour.Darker(0.2f));
            foreach (var side in Scatter.BothSides)
                b.Block(new(side * length / 2, 0, -0.27f), new(0.1f, height + 0.02f, 0.56f), colour);
            // The loop runs once more than there are rows, since the last board closes the top and
            // carries no goods. With 5 rows the boards start at 0.2 and end at 3.7, under a height
            // of 3.8.
            for (var row = 0; row <= rows; row++)
            {
                b.Block(new(0, row * 0.7f + 0.2f, -0.27f), new(length, 0.08f, 0.5f), colour);
                // Goods repeat in turn: two kinds over five rows put the first on rows 0, 2 and 4.
                // At least one kind is needed as soon as there is a row, or the remainder divides
                // by zero. The 0.28 is the board's 0.2 plus its thickness.
                if (row < rows)
                    b.Wares(new(0, -0.3f, Y: row * 0.7f + 0.28f), length - 0.15f, goods[row % goods.Length]);
            }
        }

        // Turns a profile of radius and height: a foot that narrows to a thin column. It opens no
        // scope, so Sides stays at 8 for the caller's next shape; Stool's seat relies on that.
        private void Pedestal(float height, float radius, Colour colour)
        {
            b.Sides = 8;
            b.Lathe([new(radius, 0), new(0.05f, 0.09f), new(0.05f, height)], colour);
        }
    }
}

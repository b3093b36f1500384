/*
 * Adds the club's neon shapes, lamp truss, DJ desk, drinks and bottle shelves to MeshBuilder as
 * extension methods. Each public method moves the origin to its own foot or centre for as long as
 * it runs, then builds in local coordinates. The star, arch and glass work out a list of flat
 * points and pass it to NeonLine, which joins them with glowing bars; the star and arch get theirs
 * from OnCircle. LightingRig and BottleShelves fit their number of bays to the length they are
 * given.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The neon, the decks and the drinks of the club and of its roof.</summary>
public static class ClubFittings
{
    extension(MeshBuilder b)
    {
        public void NeonStar(Vector3 centre, float radius, Colour colour)
        {
            using var _ = b.At(centre);
            // Eleven points a tenth of a turn apart alternate between the full radius and 0.45 of
            // it. They start at the top (0.5 half turns), and the last, at 2.5, falls on the first
            // again and closes the star.
            b.NeonLine(
                colour,
                [.. Enumerable.Range(0, 11).Select(i => OnCircle(0.5f + i / 5f) * radius * (i % 2 == 0 ? 1 : 0.45f))]
            );
        }

        public void NeonArch(Vector3 centre, float radius, Colour colour)
        {
            using var _ = b.At(centre);
            // Seventeen points make sixteen bars over the upper half circle, from right to left.
            // The centre given is the middle of the open base.
            b.NeonLine(colour, [.. Enumerable.Range(0, 17).Select(i => OnCircle(i / 16f) * radius)]);
        }

        /// <summary>A cocktail glass with a straw and a cherry, 2 m high.</summary>
        public void NeonGlass(Vector3 foot)
        {
            using var _ = b.At(foot, new(0, 0, 10));
            // One unbroken stroke: across the foot, up the stem, round the bowl and back to the
            // stem's top.
            b.NeonLine(
                Disco.Neons[0],
                new(-0.4f, 0),
                new(0.4f, 0),
                new(0, 0.1f),
                new(0, 0.8f),
                new(-0.75f, 1.6f),
                new(0.75f, 1.6f),
                new(0, 0.8f)
            );
            b.NeonLine(Disco.Neons[2], new(0, 1.1f), new(0.3f, 1.95f), new(0.65f, 2.05f));
            // NeonLine's shine ends when it returns, so the cherry needs a glow of its own.
            b.Glow = 1;
            b.Roundel(new(-0.2f, 1.35f, 0), 0.14f, Disco.Neons[3]);
        }

        /// <summary>A truss with a row of coloured lamps under it.</summary>
        public void LightingRig(Spot at, float length)
        {
            using var _ = b.From(at);
            (b.Glow, b.Sides) = (0.2f, 6);
            foreach (var y in (float[])[0, 0.4f])
                b.Bar(new(-length / 2, y, 0), new(length / 2, y, 0), 0.05f, Palette.Steel);
            var bays = Scatter.Fit(length, 0.55f);
            foreach (var (i, x) in Scatter.Across(length, bays))
            {
                // Half a bay, negative in even bays and positive in odd ones, so each brace starts
                // or ends where its neighbour does and the row zigzags.
                var lean = (i % 2 - 0.5f) * length / bays;
                b.Bar(new(x - lean, 0, 0), new(x + lean, 0.4f, 0), 0.03f, Palette.Steel);
                // Lamps hang in even bays alone; i / 2 then counts the lamps, so that their
                // colours follow on without skipping.
                if (i % 2 == 1)
                    continue;
                b.Cylinder(new(x, 0, 0.1f), new(x, -0.3f, -0.15f), 0.13f, Palette.Ink, 0.21f);
                using (b.Shining())
                    b.Roundel(new(x, -0.3f, -0.3f), 0.16f, Disco.Neons.Cycle(i / 2));
            }
        }

        /// <summary>Two turntables on a lit desk.</summary>
        public void Decks(Spot at)
        {
            using var _ = b.From(at);
            b.Block(default, new(1.9f, 0.72f, 0.55f), Palette.Slate, 0.05f);
            foreach (var side in Scatter.BothSides)
            {
                b.Post(new(side * 0.5f, 0.72f, 0), 0.05f, 0.26f, Palette.Ink);
                // Stands 0.02 higher than the platter, or it would be hidden inside it.
                b.Post(new(side * 0.5f, 0.72f, 0), 0.07f, 0.09f, Palette.Gold);
            }
            foreach (var (i, x) in Scatter.Across(1.8f, 3))
                b.NeonStar(new(x, 0.35f, -0.3f), 0.22f, Disco.Neons.Cycle(i));
        }

        public void Cocktail(Vector3 foot, Colour colour)
        {
            using var _ = b.At(foot);
            (b.Glow, b.Sides) = (0.8f, 6);
            // The profile is given as (radius, height) from the foot up. Its last point returns to
            // the axis at the same height, which closes the top of the drink.
            b.Lathe([new(0.09f, 0), new(0.02f, 0.03f), new(0.02f, 0.16f), new(0.16f, 0.34f), new(0, 0.34f)], colour);
            b.Bead(new(0.1f, 0.38f, 0), 0.05f, Palette.Red);
        }

        /// <summary>Lit shelves of bottles, each 0.95 m above the last.</summary>
        public void BottleShelves(Spot at, float length, int rows)
        {
            using var _ = b.From(at);
            // The scale and then the colour are drawn for every bottle from this one source, so an
            // extra draw would change the bottles after it.
            var chance = at.Chance();
            (b.Glow, b.Sides) = (0.75f, 5);
            b.Block(new(0, 0, 0.15f), new(length, rows * 0.95f, 0.05f), 0x1C4C8C);
            for (var row = 0; row < rows; row++)
            {
                b.Block(new(0, row * 0.95f, -0.1f), new(length, 0.08f, 0.5f), Disco.Neons[1]);
                // A bottle stands on top of the 0.08 shelf. At the largest scale it is 0.66 * 1.1
                // = 0.73 high and still fits under the next shelf, 0.95 up.
                foreach (var (_, x) in Scatter.Across(length, Scatter.Fit(length, 0.45f)))
                    using (b.At(x, row * 0.95f + 0.08f, -0.15f, scale: chance.Range(0.75f, 1.1f)))
                        b.Lathe(
                            [new(0.13f, 0), new(0.13f, 0.36f), new(0.05f, 0.47f), new(0.04f, 0.66f)],
                            chance.Pick(Disco.Neons)
                        );
            }
        }

        // Draws a bar between each point and the one before it. A closed shape must therefore
        // repeat its first point, and fewer than two points draw nothing.
        private void NeonLine(Colour colour, params Vector2[] points)
        {
            using var _ = b.Shining();
            for (var i = 1; i < points.Length; i++)
                b.Bar(new(points[i - 1], 0), new(points[i], 0), 0.06f, colour);
        }
    }

    /// <summary>
    /// Zero is to the right, 0.5 straight up and 1 to the left, at radius 1.
    /// </summary>
    private static Vector2 OnCircle(float halfTurns) => new(float.CosPi(halfTurns), float.SinPi(halfTurns));
}

namespace HiddenHorns.Content.Places;

/// <summary>What people stand on. Each is centred on its spot; to lay one over another, raise its spot by 0.03.</summary>
public static class Floors
{
    extension(MeshBuilder b)
    {
        /// <summary>
        /// The land out to the horizon, just below every other floor. Round the middle, where the floors are, it comes in
        /// tiles, so that those that lie wholly under them can be skipped; each is too wide for a square of a place, so
        /// they keep to a mesh of their own rather than join the floors. Four wide strips go on to the horizon, each
        /// overlapping the tiles by a metre, so that no crack opens where they meet.
        /// </summary>
        public void Land(Colour colour)
        {
            const float reach = 200,
                middle = 72,
                tile = 24,
                height = -0.06f,
                overlap = 1;
            for (var x = -middle + tile / 2; x < middle; x += tile)
            for (var z = -middle + tile / 2; z < middle; z += tile)
                b.Tile(new(x, height, z), tile, tile, colour);
            const float strip = reach - middle + overlap;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                b.Tile(new(0, height, side * (reach - strip / 2)), 2 * reach, strip, colour);
                b.Tile(new(side * (reach - strip / 2), height, 0), strip, 2 * middle, colour);
            }
        }

        /// <summary>Flagstones in staggered rows and mixed shades, with one in a few in the accent colour.</summary>
        public void Paving(Spot at, float width, float depth, Colour colour, float stone = 1, Colour? accent = null)
        {
            using var _ = b.From(at);
            b.Courses(at.Chance(), new(width, depth), new(stone, stone * 0.8f), colour, accent);
        }

        /// <summary>Boards that run away from the spot.</summary>
        public void Planks(Spot at, float width, float depth, Colour colour, float plank = 0.45f)
        {
            using var _ = b.From(at.Turned(90));
            b.Courses(at.Chance(), new(depth, width), new(plank * 7, plank), colour, accent: null);
        }

        public void Chequers(Spot at, float width, float depth, Colour light, Colour dark, float square = 1)
        {
            using var _ = b.From(at);
            var (columns, rows) = (Scatter.Fit(width, square), Scatter.Fit(depth, square));
            foreach (var (row, z) in Scatter.Across(depth, rows))
            foreach (var (column, x) in Scatter.Across(width, columns))
                b.Tile(new(x, 0, z), width / columns, depth / rows, (row + column) % 2 == 0 ? light : dark);
        }

        /// <summary>Mown grass with tufts and daisies, of which there are so many to the square metre.</summary>
        public void Lawn(Spot at, float width, float depth, Colour? colour = null, float tufts = 0.3f)
        {
            using var _ = b.From(at);
            var (grass, chance, stripes) = (colour ?? Paints.Grass, at.Chance(), Scatter.Fit(depth, 1.5f));
            foreach (var (i, z) in Scatter.Across(depth, stripes))
                b.Tile(new(0, 0, z), width, depth / stripes, i % 2 == 0 ? grass : grass.Mix(Paints.Leaf, 0.25f));
            for (var i = 0; i < width * depth * tufts; i++)
                if (i % 3 == 0)
                    b.Daisy(chance.Within(width - 0.4f, depth - 0.4f), chance.Pick(Paints.Blooms));
                else
                    b.Tuft(chance.Within(width - 0.4f, depth - 0.4f), grass.Mix(Paints.Leaf, 0.8f));
        }

        /// <summary>Water with glints on it, of which there are so many to the square metre.</summary>
        public void Water(Spot at, float width, float depth, Colour? colour = null, float glints = 0.15f)
        {
            using var _ = b.From(at);
            var (water, chance) = (colour ?? Paints.Sea, at.Chance());
            b.Glow = 0.25f;
            b.Tile(default, width, depth, water);
            for (var i = 0; i < width * depth * glints; i++)
                using (b.At(chance.Within(width - 2, depth - 1), scale: new(chance.Range(0.4f, 1), 1, 0.14f)))
                    b.Patch(new(0, Forms.Lift * (2 + i % 2), 0), 1, water.Lighter(i % 2 == 0 ? 0.25f : 0.6f), 6);
        }

        /// <summary>A round mosaic with a star in it, to lay on another floor.</summary>
        public void Rosette(Spot at, float radius, Colour ground, Colour figure, Colour heart)
        {
            using var _ = b.From(at);
            b.Patch(Layer(1), radius, figure, 32);
            b.Patch(Layer(2), radius * 0.92f, ground, 32);
            foreach (var (i, yaw) in Scatter.Around(12))
            {
                using var ray = b.At(0, 0, 0, yaw);
                b.Patch(Layer(3).WithZ(radius * 0.8f), radius * 0.05f, i % 2 == 0 ? heart : figure, 8);
                using (b.At(Layer(3).WithZ(radius * 0.42f), scale: new(0.33f, 1, 1)))
                    b.Patch(default, radius * 0.29f, i % 2 == 0 ? figure : heart, 4);
            }
            b.Patch(Layer(4), radius * 0.16f, Palette.Gold);

            static Vector3 Layer(int number) => new(0, number * Forms.Lift * 0.6f, 0);
        }

        /// <summary>A bordered rug or runner, to lay on another floor.</summary>
        public void Rug(Spot at, float width, float depth, Colour colour, Colour border)
        {
            using var _ = b.From(at);
            b.Tile(new(0, Forms.Lift, 0), width, depth, colour);
            b.Tile(new(0, Forms.Lift * 1.7f, 0), width - 0.2f, depth - 0.2f, border);
            b.Tile(new(0, Forms.Lift * 2.4f, 0), width - 0.45f, depth - 0.45f, colour);
        }

        /// <summary>Petals, leaves, straw or confetti, strewn on another floor.</summary>
        public void Strew(Spot at, float width, float depth, int count, params Colour[] colours)
        {
            using var _ = b.From(at);
            var chance = at.Chance();
            for (var i = 0; i < count; i++)
                using (b.At(chance.Within(width, depth), new(0, chance.Range(0, 360), 0), new(0.6f, 1, 1)))
                    b.Patch(new(0, Forms.Lift * 3, 0), chance.Range(0.06f, 0.1f), colours.Cycle(i), 5);
        }

        private void Courses(Random chance, Vector2 area, Vector2 piece, Colour colour, Colour? accent)
        {
            const float joint = 0.035f;
            var (rows, length) = (Scatter.Fit(area.Y, piece.Y), area.X / Scatter.Fit(area.X, piece.X));
            b.Tile(new(0, -Forms.Lift, 0), area.X, area.Y, colour.Mix(Paints.Soil, 0.24f));
            foreach (var (row, z) in Scatter.Across(area.Y, rows))
                for (var start = -area.X / 2 - row % 2 * length / 2; start < area.X / 2 - joint; start += length)
                {
                    var (left, right) = (MathF.Max(start, -area.X / 2), MathF.Min(start + length, area.X / 2));
                    var shade = colour.Mix(Paints.Bark, chance.Range(0, 0.1f)).Lighter(chance.Range(0, 0.16f));
                    if (accent is { } other && chance.Next(7) == 0)
                        shade = other;
                    b.Tile(new((left + right) / 2, 0, z), right - left - joint, area.Y / rows - joint, shade);
                }
        }
    }
}

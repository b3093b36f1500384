/*
 * Puts one of five tops on a house. TownHouse calls Rooftop while the house's frame is open;
 * Rooftop raises the origin to the eaves, so heights in its cases count from the top of the walls
 * and z = 0 is still the front. Each case then builds its shape, some with the public PitchedRoof,
 * Chimney and WallClock, which go by a spot. Cornice and Porthole take none and draw in the
 * current frame.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The tops of town houses.</summary>
public static class Rooftops
{
    extension(MeshBuilder b)
    {
        /// <summary>Two tiled slopes over a gable that faces the spot, which is the middle of the gable's foot.</summary>
        public void PitchedRoof(Spot at, float width, float depth, float rise, Colour gable, Colour tiles)
        {
            using var _ = b.From(at);
            b.Prism(new(0, 0, depth / 2), new(width, rise, depth), gable);
            // A width of 6 and a rise of 4 give a slope of about 53 degrees and a length of 5 +
            // 0.3. The slabs start at the ridge, so the extra 0.3 m hangs over the eaves.
            var (slope, length) = (
                MathF.Atan2(rise, width / 2) * Angles.ToDegrees,
                float.Hypot(rise, width / 2) + 0.3f
            );
            foreach (var side in Scatter.BothSides)
                using (b.At(new(0, rise, depth / 2), new(0, 0, -side * slope)))
                {
                    // The side term makes one slope 0.04 m deeper than the other, so their end
                    // faces do not coincide where they cross at the ridge.
                    b.Box(
                        new(side * length / 2, -0.04f, 0),
                        new(length, 0.16f, depth + 0.3f + side * 0.02f),
                        Palette.Cream
                    );
                    foreach (var (i, x) in Scatter.Across(length, 4))
                        b.Box(
                            new(side * (length / 2 + x), 0.13f, 0),
                            new(length / 4, 0.2f, depth + 0.6f + side * 0.02f),
                            tiles.Lighter(i % 2 * 0.12f)
                        );
                }
            b.Box(new(0, rise + 0.16f, depth / 2), new(0.32f, 0.26f, depth + 0.7f), tiles.Darker(0.15f));
        }

        public void Chimney(Spot at, float height = 1.8f)
        {
            using var _ = b.From(at);
            b.Sides = 6;
            b.Block(default, new(0.6f, height, 0.6f), Paints.Terracotta);
            b.Block(new(0, height, 0), new(0.76f, 0.14f, 0.76f), Palette.Cream);
            b.Post(new(0, height, 0), 0.45f, 0.14f, Palette.Orange);
        }

        /// <summary>A clock whose middle is at the spot, on a wall.</summary>
        public void WallClock(Spot at, float radius, bool isLit = false)
        {
            // The radius serves as the frame's scale, so the dial is drawn with radius 1, and its
            // gold rim, at 1.15, comes out at 0.71 m for a radius of 0.62.
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, radius);
            b.Sides = 18;
            b.Cylinder(default, new(0, 0, -0.12f), 1.15f, Palette.Gold);
            using (b.Shining(isLit))
                b.Roundel(new(0, 0, -0.15f), 1, Palette.Cream, 18);
            foreach (var (_, angle) in Scatter.Around(12))
                Mark(angle, from: 0.76f, to: 0.92f);
            Mark(55, from: -0.1f, to: 0.5f);
            Mark(-60, from: -0.1f, to: 0.7f);

            void Mark(float angle, float from, float to)
            {
                using (b.At(euler: new(0, 0, angle)))
                    b.Panel(new(0, (from + to) / 2, -0.19f), 0.1f, to - from, Palette.Ink);
            }
        }

        internal void Rooftop(House house, bool isLit)
        {
            using var _ = b.At(0, house.Eaves, 0);
            var (width, depth) = (house.Width, house.Depth);
            if (house.Roof != Roof.Gable)
                b.Cornice(width, depth);
            // There is no default case, so a new Roof value would get a cornice and nothing above
            // it until it has a case here.
            switch (house.Roof)
            {
                case Roof.Flat:
                    b.Block(new(0, 0.2f, depth / 2), new(width - 0.1f, 0.4f, depth - 0.1f), house.Wall);
                    b.Block(new(0, 0.6f, depth / 2), new(width + 0.1f, 0.12f, depth + 0.1f), house.Accent);
                    b.Post(new(width / 5, 0.7f, 2), 1.2f, 0.65f, Palette.Wood);
                    b.Post(new(width / 5, 1.9f, 2), 0.55f, 0.8f, house.Accent, 0);
                    break;
                case Roof.Gable:
                    b.PitchedRoof(default, width, depth, width * 0.38f, house.Wall, house.Accent);
                    b.Porthole(width * 0.13f, isLit);
                    // The stack starts at the eaves, inside the roof. On a 5 m house the slope is
                    // 0.76 m high here, so about 1 m of the 1.8 m shows.
                    b.Chimney(new(width * 0.3f, 2));
                    break;
                case Roof.Stepped:
                    b.Prism(new(0, 0.2f, depth / 2 + 0.2f), new(width - 0.4f, 1.7f, depth - 0.4f), house.Accent);
                    for (var i = 0; i < 3; i++)
                    {
                        // Steps start at 0.2, 0.82 and 1.44 m and span 0.82, 0.54 and 0.26 of the
                        // width; a fourth would have a negative span.
                        var (y, span) = (0.2f + i * 0.62f, width * (0.82f - i * 0.28f));
                        b.Block(new(0, y, 0.2f), new(span, 0.62f, 0.4f), house.Wall);
                        b.Block(new(0, y + 0.54f, 0.22f), new(span + 0.16f, 0.1f, 0.42f), Palette.Cream);
                    }
                    b.Bead(new(0, 2.26f, 0.2f), 0.22f, Palette.Gold);
                    b.Porthole(0.85f, isLit);
                    break;
                case Roof.Mansard:
                    b.Pyramid(new(0, 0.2f, depth / 2), new(width, 1.6f, depth), house.Accent, top: 0.75f);
                    b.Block(new(0, 1.8f, depth / 2), new(width * 0.78f, 0.12f, depth * 0.78f), Palette.Cream);
                    b.Chimney(new(-width * 0.25f, 2, Y: 1.8f), 0.7f);
                    foreach (var (_, x) in Scatter.Across(width * 0.8f, 2))
                    {
                        b.Block(new(x, 0.3f, 0.5f), new(0.85f, 0.85f, 0.9f), Palette.Cream);
                        b.Prism(new(x, 1.15f, 0.48f), new(1.15f, 0.42f, 1), house.Wall);
                        b.Pane(new(x, 0.75f, 0.03f), 0.55f, 0.6f, isLit);
                    }
                    break;
                case Roof.Clock:
                    b.Sides = 18;
                    b.Pyramid(new(0, 0.2f, depth / 2 + 0.2f), new(width, 1.4f, depth - 0.4f), house.Accent, top: 0.5f);
                    b.Block(new(0, 0.2f, 0.25f), new(2.2f, 0.8f, 0.5f), house.Wall);
                    // The cylinder's radius of 1.1 is half the block's 2.2 m width and its axis is
                    // at the block's top, so its upper half rounds the gable off.
                    b.Cylinder(new(0, 1, 0.01f), new(0, 1, 0.49f), 1.1f, house.Wall);
                    b.Cylinder(new(0, 1.06f, 0.06f), new(0, 1.06f, 0.44f), 1.22f, Palette.Cream);
                    b.WallClock(new(0, 0, Y: 1.1f), 0.62f, isLit);
                    break;
            }
        }

        private void Cornice(float width, float depth)
        {
            b.Block(new(0, 0, depth / 2), new(width + 0.24f, 0.22f, depth + 0.5f), Palette.Cream);
            // The brackets at z = -0.1 hang in front of the wall but behind the cornice's face at
            // -0.25.
            foreach (var (_, x) in Scatter.Across(width, Scatter.Fit(width, 0.5f)))
                b.Panel(new(x, -0.07f, -0.1f), 0.2f, 0.16f, Palette.Cream);
        }

        private void Porthole(float height, bool isLit)
        {
            b.Roundel(new(0, height, -0.02f), 0.42f, Palette.Cream);
            using (b.Shining(isLit))
                b.Roundel(new(0, height, -0.04f), 0.31f, isLit ? Paints.Lamplight : Paints.Glass);
        }
    }
}

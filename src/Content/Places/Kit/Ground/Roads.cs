/*
 * Lays roads and their furniture as thin layers stacked by height, so that surfaces never share a
 * plane and flicker. Asphalt lies at Forms.Lift, grit at 0.023, and paint from PaintHeight
 * upwards, with crossings and manholes a little higher still. Road combines Tarmac, Kerb and
 * Dashes, while the other pieces are placed separately on top of it or beside it. Each method
 * enters its own spot, so it must be handed a spot relative to the builder's current origin.
 */
namespace HiddenHorns.Content.Places;

/// <summary>Roads and what is painted on them. They run along their spot's heading and are level with the pavements.</summary>
public static class Roads
{
    /// <summary>
    /// Must stay above the grit at 0.023, or the specks would show through the lines.
    /// </summary>
    private const float PaintHeight = 0.035f;

    extension(MeshBuilder b)
    {
        /// <summary>Bare asphalt with a little grit: a junction, a car park, a track.</summary>
        public void Tarmac(Spot at, float width, float depth)
        {
            using var _ = b.From(at);
            var chance = at.Chance();
            b.Tile(new(0, Forms.Lift, 0), width, depth, Paints.Asphalt);
            // One speck for every two square metres, up to 160: a road of 7 by 20 gets 70, and
            // anything from 320 square metres gets the full 160.
            for (var i = 0; i < MathF.Min(width * depth / 2, 160); i++)
            {
                var grit = i % 2 == 0 ? Paints.Asphalt.Lighter(0.13f) : Paints.Asphalt.Darker(0.12f);
                // The 0.3 margin keeps centres 0.15 from the edge, more than the largest radius of
                // 0.12.
                b.Patch(chance.Within(width - 0.3f, depth - 0.3f).WithY(0.023f), chance.Range(0.04f, 0.12f), grit, 5);
            }
        }

        /// <summary>A road with kerbs, yellow edges and a dashed middle line.</summary>
        public void Road(Spot at, float length, float width = 7)
        {
            // Comes before From because Tarmac enters the spot itself; inside the scope the spot
            // would be applied twice.
            b.Tarmac(at, width, length);
            using var _ = b.From(at);
            foreach (var side in Scatter.BothSides)
            {
                // A kerb runs across its spot, so a turn of 90 degrees lays it along the road.
                b.Kerb(new(side * width / 2, 0, 90), length);
                b.Tile(new(side * (width / 2 - 0.4f), PaintHeight, 0), 0.1f, length, Palette.Gold);
            }
            b.Dashes(default, length, Palette.Cream);
        }

        public void Dashes(Spot at, float length, Colour colour)
        {
            using var _ = b.From(at);
            // A dash of 1.3 in a step of about 2.4 leaves gaps of about 1.1.
            foreach (var (_, z) in Scatter.Across(length, Scatter.Fit(length, 2.4f)))
                b.Tile(new(0, PaintHeight, z), 0.16f, 1.3f, colour);
        }

        /// <summary>A zebra crossing over a road of that width.</summary>
        public void Zebra(Spot at, float width = 7, float depth = 2.6f)
        {
            using var _ = b.From(at);
            // Bare asphalt hides the dashes and yellow edges beneath the crossing. At a width of 7
            // it reaches x 3.35, just short of the kerb's inner face at 3.36, so the width must
            // match the road's.
            b.Tile(new(0, PaintHeight + 0.007f, 0), width - 0.3f, depth + 0.8f, Paints.Asphalt);
            foreach (var (_, x) in Scatter.Across(width - 0.4f, Scatter.Fit(width, 0.95f)))
                b.Tile(new(x, PaintHeight + 0.016f, 0), 0.52f, depth, Palette.Cream);
        }

        /// <summary>A line of low stones across the spot.</summary>
        public void Kerb(Spot at, float length)
        {
            using var _ = b.From(at);
            var stones = Scatter.Fit(length, 2);
            foreach (var (i, x) in Scatter.Across(length, stones))
                b.Block(new(x, 0, 0), new(length / stones, 0.08f, 0.28f), i % 2 == 0 ? 0xFFF6E8 : 0xE6DAE6);
        }

        public void Manhole(Spot at)
        {
            using var _ = b.From(at);
            b.Patch(new(0, PaintHeight, 0), 0.45f, Palette.Slate);
            b.Patch(new(0, PaintHeight + 0.008f, 0), 0.38f, Palette.Steel);
            // The outer two bars are shorter to stay within the round lid.
            foreach (var (i, z) in Scatter.Across(0.56f, 4))
                b.Tile(new(0, PaintHeight + 0.016f, z), i is 1 or 2 ? 0.56f : 0.38f, 0.05f, Palette.Slate);
        }

        public void TrafficCone(Spot at)
        {
            using var _ = b.From(at);
            b.Sides = 8;
            b.Block(default, new(0.44f, 0.06f, 0.44f), Palette.Orange);
            b.Post(default, 0.65f, 0.18f, Palette.Orange, 0.04f);
            // The band follows the cone's taper about 0.008 outside it: at height 0.28 the cone's
            // radius is 0.12 and the band's 0.128.
            b.Post(new(0, 0.28f, 0), 0.15f, 0.128f, Palette.White, 0.096f);
        }

        public void TrafficLight(Spot at, bool isGreen = false)
        {
            using var _ = b.From(at);
            b.Sides = 8;
            // The offsets run from -1.25 to 1.25, so adding 1.25 stacks six half-metre pieces from
            // the ground to the lamp box at 3.
            foreach (var (i, y) in Scatter.Across(3, 6))
                b.Post(new(0, y + 1.25f, 0), 0.5f, 0.08f, i % 2 == 0 ? Palette.Ink : Palette.Cream);
            b.Block(new(0, 3, 0), new(0.56f, 1.4f, 0.4f), Palette.Gold, 0.1f);
            Colour[] lamps = [0x3CFF8A, Palette.Orange, 0xFF3B4A];
            foreach (var (i, y) in Scatter.Across(1.23f, 3))
            {
                // Only index 0 or 2 can be lit; the middle lamp stays dark.
                var isOn = i == (isGreen ? 0 : 2);
                b.Roundel(new(0, 3.7f + y, -0.21f), 0.19f, Palette.Ink);
                using (b.Shining(isOn))
                    b.Roundel(new(0, 3.7f + y, -0.225f), 0.15f, isOn ? lamps[i] : lamps[i].Darker(0.55f));
            }
        }
    }
}

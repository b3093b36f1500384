/*
 * Adds small quayside props to MeshBuilder as extension methods, so that a scene can call them
 * like the built-in shapes. Most of them enter the given spot's frame for the length of the method
 * and then work in local coordinates, with the ground at height zero. They draw straight into the
 * builder and return nothing. FishBox is built on Fish, which is modelled at unit length and
 * scaled to the size asked for.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The small things that lie about on a quay.</summary>
internal static class Quayside
{
    extension(MeshBuilder b)
    {
        /// <summary>A striped coping with mooring posts, and the sea beyond the spot.</summary>
        public void QuayEdge(Spot at, float length)
        {
            using var _ = b.From(at);
            // Fit picks the number of stones for a target of about 1.3, and the length is then
            // divided by that number, so the row ends flush whatever length is passed.
            var stones = Scatter.Fit(length, 1.3f);
            foreach (var (i, x) in Scatter.Across(length, stones))
            {
                // The block rises from -1 to 0.12, which takes its foot below the water and leaves
                // a low kerb above the paving.
                b.Block(new(x, -1, 0), new(length / stones, 1.12f, 0.6f), i % 2 == 0 ? Palette.Gold : Palette.Cream);
                // Posts go on stones 1, 5, 9 and so on, which are cream ones. They start at 0.12,
                // the top of the kerb.
                if (i % 4 != 1)
                    continue;
                using var post = b.At(x, 0.12f, 0);
                b.Sides = 6;
                b.Lathe([new(0.2f, 0), new(0.14f, 0.35f), new(0.26f, 0.45f), new(0, 0.56f)], Paints.Iron);
            }
        }

        /// <summary>A tarred post of a pier, bound with rope.</summary>
        public void Pile(Spot at)
        {
            using var _ = b.From(at);
            b.Sides = 8;
            b.Post(new(0, -1, 0), 2, 0.19f, Paints.Bark);
            // The cap and the binding are slightly wider than the 0.19 trunk; at the same radius
            // they would be lost in its surface.
            b.Post(new(0, 1, 0), 0.1f, 0.21f, Palette.White);
            b.Post(new(0, 0.55f, 0), 0.2f, 0.22f, Paints.Stone);
        }

        /// <summary>A track sunk into the paving, along the spot's heading.</summary>
        public void Rails(Spot at, float length)
        {
            using var _ = b.From(at);
            // The sleepers lie flat at 0.03, and the rails, 0.07 high, stand out above them.
            foreach (var (_, z) in Scatter.Across(length, Scatter.Fit(length, 0.7f)))
                b.Tile(new(0, 0.03f, z), 1.5f, 0.26f, Palette.Wood);
            foreach (var side in Scatter.BothSides)
                b.Block(new(side * 0.5f, 0, 0), new(0.08f, 0.07f, length), Paints.Iron.Lighter(0.25f));
        }

        public void RopeCoil(Spot at)
        {
            using var _ = b.From(at);
            // Three rings go up in steps of 0.09 and shrink from 0.34 to 0.29 to 0.24. The middle
            // one is darker by 0.1, which keeps the turns apart to the eye.
            for (var i = 0; i < 3; i++)
                b.Ring(new(0, 0.09f + 0.09f * i, 0), 0.34f - 0.05f * i, 0.06f, Paints.Stone.Darker(i % 2 * 0.1f));
        }

        /// <summary>Hangs upright; the spot is its middle.</summary>
        public void Lifebuoy(Spot at)
        {
            // A ring lies flat by default, so the 90 about X stands it up; the spot's yaw then
            // aims it.
            using var _ = b.At(at.Position, new(90, at.Yaw, 0));
            b.Sides = 12;
            b.Ring(default, 0.33f, 0.11f, Palette.White);
            // Four bands a quarter turn apart, shifted by 45 so that they sit on the diagonals.
            foreach (var (_, yaw) in Scatter.Around(4))
                using (b.At(0, 0, 0, yaw + 45))
                    b.Box(new(0.32f, 0, 0), new(0.25f, 0.23f, 0.2f), Palette.Red, 0.06f);
        }

        public void Anchor(Spot at)
        {
            using var _ = b.From(at);
            b.Sides = 6;
            b.Block(default, new(1.2f, 0.3f, 0.7f), Paints.Stone, 0.06f);
            b.Post(new(0, 0.3f, 0), 1.7f, 0.09f, Paints.Iron);
            b.Capsule(new(-0.45f, 1.7f, 0), new(0.45f, 1.7f, 0), 0.07f, Paints.Iron);
            b.Ball(new(0, 2.1f, 0), 0.17f, Palette.Gold);
            // Both arms begin at 0.4, inside the shank, so no gap shows at the joint; the sign of
            // side mirrors the curve.
            foreach (var side in Scatter.BothSides)
                b.Tube(
                    [new(0, 0.4f, 0), new(side * 0.5f, 0.55f, 0), new(side * 0.75f, 1.1f, 0)],
                    0.14f,
                    Paints.Iron,
                    0.03f
                );
        }

        // The beak points along +X, not along the spot's heading, so a caller must allow a quarter
        // turn when aiming the bird.
        public void Gull(Spot at)
        {
            using var _ = b.From(at);
            b.Sides = 7;
            b.Ball(new(0, 0.24f, 0), new Vector3(0.2f, 0.12f, 0.12f), Palette.White);
            b.Ball(new(-0.08f, 0.27f, 0), new Vector3(0.19f, 0.07f, 0.135f), Palette.Steel);
            b.Ball(new(0.15f, 0.4f, 0), 0.09f, Palette.White);
            b.Cylinder(new(0.21f, 0.39f, 0), new(0.35f, 0.37f, 0), 0.035f, Palette.Orange, 0);
            foreach (var side in Scatter.BothSides)
            {
                b.Bead(new(0.18f, 0.43f, side * 0.07f), 0.02f, Palette.Ink);
                b.Bar(new(0, 0, side * 0.04f), new(0, 0.16f, side * 0.04f), 0.014f, Palette.Orange);
            }
        }

        /// <summary>Swims to the left, unless it is rolled.</summary>
        public void Fish(Vector3 middle, float length, Colour colour, float roll = 0)
        {
            // The shape below runs from the nose at -0.5 to the tail at 0.5, so scaling it by
            // length makes the fish exactly that long. Thickness and fins grow with it.
            using var _ = b.At(middle, new(0, 0, roll), new(length));
            // A fish longer than 1 gets twice as many sides, since its facets would be easier to
            // see.
            b.Sides = length > 1 ? 12 : 6;
            b.Ball(new(-0.1f, 0, 0), new Vector3(0.4f, 0.2f, 0.09f), colour);
            b.Slab([new(0.22f, 0), new(0.5f, -0.2f), new(0.5f, 0.2f)], 0.03f, colour.Darker(0.2f));
            b.Slab([new(-0.25f, 0.15f), new(0.1f, 0.12f), new(0.02f, 0.3f)], 0.02f, colour.Darker(0.2f));
            // The eye is on the -Z side alone, so that side should face the viewer. The pupil lies
            // 0.015 further out than the white, in front of it.
            b.Roundel(new(-0.32f, 0.04f, -0.085f), 0.06f, Palette.White, 8);
            b.Roundel(new(-0.33f, 0.04f, -0.1f), 0.032f, Palette.Ink, 6);
        }

        public void FishBox(Spot at, Colour fish)
        {
            using var _ = b.From(at);
            b.Block(default, new(0.86f, 0.22f, 0.6f), Palette.Wood);
            b.Block(new(0, 0.22f, 0), new(0.76f, 0.04f, 0.5f), Palette.White);
            // Two fish, tilted by 50 so that the side with the eye leans upwards. The colour is
            // lightened by 0 for side -1 and by 0.3 for side 1, so the pair differs.
            foreach (var side in Scatter.BothSides)
                using (b.At(new(0, 0.33f, side * 0.13f), new(50, 0, 0)))
                    b.Fish(default, 0.68f, fish.Lighter(0.15f + side * 0.15f));
        }
    }
}

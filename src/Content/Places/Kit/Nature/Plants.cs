/*
 * Models low plants by adding simple solids to a mesh builder. The larger plants open a frame at
 * their spot, scaled if they take a size, and work in local measures until the frame is disposed
 * of on return. They share smaller parts: Posy serves bushes and planters, Tulip stands on a Tuft,
 * and Pot carries both potted plants. Variety comes from alternating indices or from chance seeded
 * by the spot, so a plant looks the same each time but may change when its spot moves.
 */
namespace HiddenHorns.Content.Places;

/// <summary>Bushes, flowers and other low things that grow.</summary>
public static class Plants
{
    extension(MeshBuilder b)
    {
        /// <summary>About 0.9 m high and 1.6 m across at size 1.</summary>
        public void Bush(Spot at, float size = 1, Colour? blooms = null, Colour? leaves = null)
        {
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, size);
            b.Sides = 8;
            var colour = leaves ?? Paints.Leaf;
            b.Posy(new(0, 0.38f, 0), 0.55f, blooms, colour.Lighter(0.1f));
            foreach (var side in Scatter.BothSides)
                b.Posy(new(side * 0.48f, 0.24f, -0.08f), 0.38f, blooms, colour);
        }

        // Fills the length with clumps of about 1.5: a length of 4 gives 3 clumps, 1.33 apart.
        // Without a bloom colour it still gets lime beads, unlike Posy, which then adds none.
        public void Hedge(Spot at, float length, float height = 1, Colour? blooms = null)
        {
            using var _ = b.From(at);
            var (chance, clumps) = (at.Chance(), Scatter.Fit(length, 1.5f));
            foreach (var (i, x) in Scatter.Across(length, clumps))
            {
                // The extra 0.25 makes neighbours overlap, and the extra 0.2 of height makes up
                // for the block starting 0.2 below ground. Odd clumps are 0.06 taller and deeper,
                // so that overlapping faces do not lie in one plane and flicker.
                var size = new Vector3(length / clumps + 0.25f, height + 0.2f + i % 2 * 0.06f, 0.8f + i % 2 * 0.06f);
                b.Block(new(x, -0.2f, 0), size, Paints.Leaf.Darker(i % 2 * 0.07f), 0.22f);
                for (var bloom = 0; bloom < 4; bloom++)
                    b.Bead(
                        new(x + chance.Range(-0.6f, 0.6f), chance.Range(0.3f, 0.8f) * height, -0.42f),
                        0.08f,
                        blooms ?? Palette.Lime
                    );
            }
        }

        /// <summary>A ball of leaves, dotted with flowers if it has any.</summary>
        public void Posy(Vector3 centre, float radius, Colour? blooms, Colour? leaves = null)
        {
            b.Ball(centre, radius, leaves ?? Paints.Leaf);
            if (blooms is not { } colour)
                return;
            foreach (var (i, yaw) in Scatter.Around(5))
            {
                // Pitches of -20 and -55 lift the blooms 20 or 55 degrees above the middle of the
                // ball, in turn. At 0.95 of the radius a bead is partly sunk in the leaves but
                // still shows.
                var outwards = Vector3.UnitZ.Turned(Angles.Euler(-20 - i % 2 * 35, yaw + 20, 0));
                b.Bead(centre + outwards * radius * 0.95f, 0.05f + radius * 0.1f, colour);
            }
        }

        public void FlowerBox(Spot at, float length, Colour blooms)
        {
            using var _ = b.From(at);
            b.Sides = 6;
            b.Block(default, new(length, 0.22f, 0.28f), Palette.Wood);
            b.Dome(new(0, 0.2f, 0), new(length * 0.54f, 0.2f, 0.2f), Paints.Leaf);
            // A box 1.2 long gets 5 beads, 0.24 apart, set towards the front at -Z.
            foreach (var (i, x) in Scatter.Across(length, Scatter.Fit(length, 0.24f)))
                b.Bead(new(x, 0.3f + i % 2 * 0.08f, -0.12f), 0.1f, i % 2 == 0 ? blooms : blooms.Lighter(0.6f));
        }

        /// <summary>Tulips in a stone edging; about 200 triangles to the square metre.</summary>
        public void FlowerBed(Spot at, float width, float depth, params Colour[] blooms)
        {
            using var _ = b.From(at);
            var chance = at.Chance();
            // The edging rises from -0.05 to 0.15. The soil tile lies 0.01 above that, clear of
            // the same plane, and is 0.2 smaller each way, which leaves a rim of 0.1 all round.
            b.Block(new(0, -0.05f, 0), new(width, 0.2f, depth), Palette.Cream, 0.05f);
            b.Tile(new(0, 0.16f, 0), width - 0.2f, depth - 0.2f, Paints.Leaf.Darker(0.2f));
            // The count comes from the full size but the spacing from the inner one: a width of 2
            // gives 5 tulips, 0.36 apart. Adding row and column makes the colours run in
            // diagonals.
            foreach (var (row, z) in Scatter.Across(depth - 0.2f, Scatter.Fit(depth, 0.45f)))
            foreach (var (i, x) in Scatter.Across(width - 0.2f, Scatter.Fit(width, 0.4f)))
                b.Tulip(
                    new Vector3(x, 0.15f, z) + chance.Within(0.14f, 0.14f),
                    (blooms is [] ? Paints.Blooms : blooms).Cycle(row + i)
                );
        }

        public void Tulip(Vector3 foot, Colour colour)
        {
            using var _ = b.At(foot);
            b.Tuft(default, Paints.Leaf);
            b.Sides = 5;
            // Points are radius and height. The last one returns to the axis at 0.31, below the
            // rim at 0.35, which hollows the cup.
            b.Lathe([new(0, 0.17f), new(0.085f, 0.23f), new(0.065f, 0.35f), new(0, 0.31f)], colour);
        }

        public void Daisy(Vector3 foot, Colour colour)
        {
            b.Patch(foot + new Vector3(0, 0.04f, 0), 0.1f, colour, 6);
            b.Patch(foot + new Vector3(0, 0.055f, 0), 0.04f, Palette.Orange, 4);
        }

        public void Tuft(Vector3 foot, Colour colour)
        {
            using var _ = b.At(foot);
            b.Sides = 3;
            // Blades start at -0.05, 0 and 0.05 and spread to 2.6 times that at the tips; the
            // middle one is taller, 0.24 against 0.17.
            foreach (var (i, x) in Scatter.Across(0.15f, 3))
                b.Tube([new(x, 0, 0), new(x * 2.6f, 0.17f + i % 2 * 0.07f, 0)], 0.035f, colour, 0);
        }

        /// <summary>A tub of flowers, 0.9 m high at size 1.</summary>
        public void Planter(Spot at, Colour blooms, float size = 1, Colour? pot = null)
        {
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, size);
            b.Pot(pot ?? Paints.Terracotta);
            b.Posy(new(0, 0.6f, 0), 0.34f, blooms);
        }

        /// <summary>A leafy plant for indoors, 1.3 m high at size 1.</summary>
        public void PotPlant(Spot at, float size = 1, Colour? pot = null)
        {
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, size);
            b.Pot(pot ?? Palette.Cream);
            foreach (var (i, yaw) in Scatter.Around(7))
                using (b.At(new(0, 0.4f, 0), new(-55 - i % 2 * 22, yaw, 0)))
                    b.Frond(0.9f + i % 2 * 0.2f, Paints.Leaf.Lighter(i % 2 * 0.15f));
        }

        /// <summary>About 1 m across at size 1.</summary>
        public void Boulder(Spot at, float size = 1, Colour? colour = null)
        {
            // The spot's yaw only helps to seed the chance here; the boulder's real heading is
            // drawn from it.
            using var _ = b.At(at.X, at.Y, at.Z, at.Chance().Range(0, 360), size);
            b.Sides = 6;
            b.Ball(new(0, 0.15f, 0), new Vector3(0.55f, 0.42f, 0.45f), colour ?? Palette.Steel);
            b.Ball(new(0.45f, 0.05f, -0.2f), 0.24f, (colour ?? Palette.Steel).Lighter(0.2f));
        }

        // Opens no frame of its own, so the caller must have opened one at the plant's spot. The
        // profile ends on the axis at 0.44, just under the rim, which closes the top as a surface
        // for the plant to grow from.
        private void Pot(Colour colour)
        {
            b.Sides = 8;
            b.Lathe([new(0.22f, 0), new(0.31f, 0.36f), new(0.36f, 0.36f), new(0.36f, 0.46f), new(0, 0.44f)], colour);
        }
    }
}

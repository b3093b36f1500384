/*
 * Supplies the colours, the torch flame and the mesh-building methods for the temple's plants,
 * carvings, lava and bridges. The methods extend MeshBuilder: each opens a local frame at its
 * spot, adds shapes in local metres and closes the frame on leaving, so calls can nest. Small
 * pieces such as BroadLeaf, Liana and Blossom are shared by the larger plants, and Thicket picks
 * among whole plants by a random roll. Plants take their variety from the spot's own random
 * source, so the order of draws matters.
 */
namespace HiddenHorns.Content.Places;

/// <summary>What grows round the temple, and what the devils have carved and lit there.</summary>
internal static class Jungle
{
    public static readonly Colour Sandstone = 0xF0CF98;
    public static readonly Colour Moss = 0x74C95A;
    public static readonly Colour Basalt = 0x5B4C86;
    public static readonly Colour Lava = 0xFF7A2E;
    public static readonly Colour Rope = 0xD9B06A;
    /// <summary>
    /// Code picks from this by fixed index as well as by Cycle: Liana uses the first three entries
    /// and Banana entries 0 and 2, so reordering recolours plants and fewer than three entries
    /// would throw.
    /// </summary>
    public static readonly Colour[] Leaves = [0x45BE62, 0x2FAE6E, 0x7AD44C, 0x22A383];
    public static readonly Colour[] Blossoms = [0xFF5C8A, 0xFFD93C, 0xFF7A45, 0xC77DFF, 0xFF4D7A];

    /// <summary>A flame that flickers in a torch's bowl.</summary>
    public static readonly Model Flame = new(
        "Flame",
        b =>
        {
            (b.Glow, b.Sides) = (1, 8);
            // Each profile point is a radius and then a height, and the last has radius 0 to close
            // the tip. The gold core below is narrower and lower than this orange shell: 0.15
            // against 0.26 at the widest, 0.55 against 0.82 high.
            b.Lathe([new(0.22f, 0), new(0.26f, 0.18f), new(0.16f, 0.5f), new(0, 0.82f)], Palette.Orange);
            b.Lathe([new(0.13f, 0.02f), new(0.15f, 0.16f), new(0.08f, 0.36f), new(0, 0.55f)], Palette.Gold);
        }
    );

    extension(MeshBuilder b)
    {
        /// <summary>A wide leaf that arches from the origin along +Z, with a rib down its middle.</summary>
        public void BroadLeaf(float length, float width, Colour colour)
        {
            // The same surface is laid twice with opposite normals, so the leaf is shaded from
            // above and from below.
            foreach (var side in Scatter.BothSides)
                b.Sheet(3, 4, colour, uv => (Blade(uv) * length, new Vector3((uv.X - 0.5f) * 0.5f, 1, 0) * side));
            b.Sheet(1, 4, colour.Lighter(0.3f), uv => (Rib(uv) * length, Vector3.UnitY));

            Vector3 Blade(Vector2 uv)
            {
                // Width is a share of the length, because the caller multiplies the whole point by
                // length: a banana leaf of 1.6 by 0.42 is about 0.67 m across. The sine starts at
                // 0.31 by the stalk, peaks near uv.Y = 0.44 and falls to 0 at the tip.
                var across = (uv.X - 0.5f) * width * float.SinPi(0.1f + uv.Y * 0.9f);
                // Height rises to 0.09 at uv.Y = 0.3, is back at 0 by 0.6 and drops to -0.4 at the
                // tip, before the small offset; that gives the arch.
                return new(across, uv.Y * (0.6f - uv.Y) + 0.012f, uv.Y);
            }

            // The rib starts 0.008 higher than the blade so that the two do not coincide at the
            // stalk, and it stops at 0.95 of the length, short of the tip.
            static Vector3 Rib(Vector2 uv) => new((uv.X - 0.5f) * 0.03f, uv.Y * (0.6f - uv.Y) + 0.02f, uv.Y * 0.95f);
        }

        /// <summary>Big split leaves on long stalks, about 1.3 m high at size 1.</summary>
        public void BigLeaves(Spot at, float size = 1, Colour? leaves = null)
        {
            var (chance, colour) = (at.Chance(), leaves ?? Leaves[0]);
            // The turn comes from the random source and not from at.Yaw, so turning the spot does
            // not aim the plant. The frame stays open until the method returns.
            using var _ = b.At(at.X, at.Y, at.Z, chance.Range(0, 360), size);
            foreach (var (i, yaw) in Scatter.Around(6))
            {
                // Stalk height cycles by three (0.9, 1.1, 1.3) while leaf length, pitch and shade
                // alternate by two, so none of the six leaves repeats another.
                var tip = new Vector3(0, 0.9f + i % 3 * 0.2f, 0.5f).Turned(Angles.Yaw(yaw));
                b.Sides = 3;
                b.Tube([default, tip * 0.5f + Vector3.UnitY * 0.3f, tip], 0.025f, colour.Darker(0.15f));
                using (b.At(tip, new(-20 - i % 2 * 20, yaw, 0)))
                    b.BroadLeaf(0.8f + i % 2 * 0.2f, 0.75f, colour.Lighter(i % 2 * 0.12f));
            }
        }

        /// <summary>A low ring of fronds.</summary>
        public void Fern(Spot at, float size = 1, Colour? leaves = null)
        {
            var colour = leaves ?? Leaves[2];
            using var _ = b.At(at.X, at.Y, at.Z, at.Chance().Range(0, 360), size);
            // Pitch steps through -35, -47 and -59 degrees while length alternates between 0.85
            // and 1.1, which keeps the ring from looking regular.
            foreach (var (i, yaw) in Scatter.Around(9))
                using (b.At(new(0, 0.1f, 0), new(-35 - i % 3 * 12, yaw, 0)))
                    b.Frond(0.85f + i % 2 * 0.25f, colour.Darker(i % 2 * 0.1f));
        }

        /// <summary>A banana plant, 2.8 m high at size 1, with a bunch of fruit.</summary>
        public void Banana(Spot at, float size = 1)
        {
            using var _ = b.At(at.X, at.Y, at.Z, at.Chance().Range(0, 360), size);
            b.Sides = 7;
            b.Post(default, 1.8f, 0.17f, Leaves[2].Darker(0.25f), 0.12f);
            // Leaves spring from 1.75, just under the stem's top at 1.8, so their roots are sunk
            // in the stem.
            foreach (var (i, yaw) in Scatter.Around(7))
                using (b.At(new(0, 1.75f, 0), new(-40 + i % 2 * 25, yaw, 0)))
                    b.BroadLeaf(1.6f, 0.42f, Leaves[i % 2 * 2]);
            foreach (var (i, yaw) in Scatter.Around(5))
                b.Capsule(
                    new Vector3(0.2f, 1.5f + i % 2 * 0.1f, 0).Turned(Angles.Yaw(yaw)),
                    new Vector3(0.3f, 1.65f + i % 2 * 0.1f, 0).Turned(Angles.Yaw(yaw)),
                    0.06f,
                    Palette.Gold
                );
        }

        /// <summary>A tall tree with a crown of leaves and creepers that hang from it, 8 m high at size 1.</summary>
        public void JungleTree(Spot at, float size = 1, Colour? leaves = null)
        {
            // Without a given colour, the tree takes one from its position, so neighbours differ
            // and no random draw is spent. A tree at (10, -3) asks Cycle for entry 7; Abs keeps
            // the index from going below zero.
            var (chance, colour) = (at.Chance(), leaves ?? Leaves.Cycle((int)MathF.Abs(at.X + at.Z)));
            using var _ = b.At(at.X, at.Y, at.Z, chance.Range(0, 360), size);
            b.Sides = 7;
            b.Tube([default, new(0.15f, 2.5f, 0), new(-0.1f, 5, 0), new(0, 6.6f, 0)], 0.34f, Paints.Bark, 0.2f);
            // Each root runs from 0.9 up the trunk to 0.8 out and ends 0.05 below the ground,
            // which buries its tip.
            foreach (var (_, yaw) in Scatter.Around(4))
                using (b.At(0, 0, 0, yaw + 20))
                    b.Tube([new(0, 0.9f, 0.15f), new(0, 0.3f, 0.55f), new(0, -0.05f, 0.8f)], 0.12f, Paints.Bark, 0.05f);
            b.Sides = 10;
            b.Ball(new(0, 7, 0), new Vector3(2, 1.3f, 2), colour);
            foreach (var (i, yaw) in Scatter.Around(4))
            {
                // Boughs are turned 45 degrees and roots 20, so the two rings do not line up.
                var bough = new Vector3(1.5f, 6.3f + i % 2 * 0.4f, 0).Turned(Angles.Yaw(yaw + 45));
                b.Ball(bough, new Vector3(1.35f, 0.95f, 1.35f), colour.Darker(0.06f + i % 2 * 0.06f));
                // Multiplying by (1.2, 0, 1.2) drops the bough's height and pushes the point out
                // from 1.5 to 1.8 m; adding 3.2 then sets where the creeper ends, above the
                // ground.
                b.Liana(
                    bough + new Vector3(0, -0.6f, 0),
                    bough * new Vector3(1.2f, 0, 1.2f) + Vector3.UnitY * 3.2f,
                    0.2f
                );
            }
            b.Ball(new(0.5f, 7.9f, 0.3f), new Vector3(1.3f, 0.8f, 1.3f), colour.Lighter(0.12f));
        }

        /// <summary>A creeper that hangs in a curve from one point to another, with leaves along it.</summary>
        public void Liana(Vector3 from, Vector3 to, float sag)
        {
            var points = Lights.Slack(from, to, sag, 5);
            using var _ = b.At();
            b.Sides = 3;
            b.Tube(points, 0.035f, Leaves[1].Darker(0.2f));
            // Starts at 1 so that the point where the creeper is fastened stays bare.
            for (var i = 1; i < points.Length; i++)
            {
                // The two beads at a point take neighbouring entries of the first three leaf
                // colours, so they always differ: point 2 gets entries 2 and 0.
                b.Bead(points[i] + new Vector3(0.08f, 0, 0), 0.11f, Leaves[i % 3]);
                b.Bead(points[i] - new Vector3(0, 0.15f, 0.08f), 0.09f, Leaves[(i + 1) % 3]);
            }
        }

        /// <summary>A trumpet of petals round a golden heart.</summary>
        public void Blossom(Vector3 centre, Colour colour, float size = 1)
        {
            using var _ = b.At(centre, scale: new(size));
            foreach (var (_, yaw) in Scatter.Around(5))
                b.Bead(new Vector3(0, 0, 0.1f).Turned(Angles.Yaw(yaw)), 0.09f, colour);
            b.Bead(new(0, 0.05f, 0), 0.05f, Palette.Gold);
        }

        /// <summary>A flowering shrub, 1 m high at size 1.</summary>
        public void FlowerBush(Spot at, Colour blooms, float size = 1)
        {
            var chance = at.Chance();
            using var _ = b.At(at.X, at.Y, at.Z, chance.Range(0, 360), size);
            b.Sides = 8;
            b.Ball(new(0, 0.45f, 0), new Vector3(0.65f, 0.5f, 0.6f), Leaves[1]);
            b.Ball(new(0.45f, 0.3f, 0.2f), 0.35f, Leaves[0]);
            // Blossoms stand 0.6 from the middle, near the surface of the main ball, at heights of
            // 0.45, 0.6 and 0.75 in turn. Their 1.3 multiplies the bush's own size.
            foreach (var (i, yaw) in Scatter.Around(7))
                b.Blossom(
                    new Vector3(0, 0.45f + i % 3 * 0.15f, 0) + new Vector3(0, 0, 0.6f).Turned(Angles.Yaw(yaw)),
                    blooms,
                    1.3f
                );
        }

        /// <summary>A wooden pole with a stone bowl on it, 2 m high; the flame is added where it lives.</summary>
        public void Torch(Spot at, bool isLit)
        {
            using var _ = b.From(at);
            b.Sides = 6;
            b.Post(default, 1.75f, 0.07f, Palette.Wood, 0.06f);
            foreach (var y in (float[])[0.6f, 1.25f])
                b.Post(new(0, y, 0), 0.12f, 0.085f, Rope);
            b.Lathe([new(0.08f, 1.7f), new(0.28f, 1.88f), new(0.3f, 2), new(0, 1.98f)], Sandstone.Darker(0.2f));
            // An unlit torch ends here with only its pole and bowl; the frame still closes, since
            // the using declaration covers this return. Even a lit one gets just a halo and a pool
            // of light, so the caller must place Flame itself.
            if (!isLit)
                return;
            b.Halo(new(0, 2.2f, 0), 0.9f, 0x6A3A10);
            b.LightPool(default, 2.6f, 0x5A3010);
        }

        /// <summary>A squat devil carved in stone, 1.8 m high at size 1, with moss on its shoulders.</summary>
        public void Idol(Spot at, float size = 1, Colour? stone = null)
        {
            var colour = stone ?? Sandstone.Darker(0.08f);
            // Unlike the plants, an idol keeps the spot's yaw, so callers can choose where it
            // faces.
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, size);
            b.Sides = 10;
            b.Block(default, new(1.1f, 0.35f, 1.1f), colour.Darker(0.12f), bevel: 0.05f);
            b.Ball(new(0, 0.75f, 0), new Vector3(0.45f, 0.5f, 0.38f), colour);
            foreach (var side in Scatter.BothSides)
                b.Ball(new(side * 0.3f, 0.5f, -0.2f), new Vector3(0.15f, 0.25f, 0.15f), colour.Darker(0.06f));
            b.Dome(new(0, 1.1f, 0), new Vector3(0.5f, 0.18f, 0.42f), Moss);
            // A Spot takes X, Z, yaw and then height, so 1.45 lifts the head above the body.
            b.DevilHead(new(0, 0, 0, 1.45f), 0.85f, colour);
        }

        /// <summary>Planks slung on ropes between two points, with a rope rail on each side and a post at each end.</summary>
        public void RopeBridge(Vector3 from, Vector3 to, float sag)
        {
            // The ends must lie apart in plan: with one straight above the other there is no
            // direction to normalise, and every point derived from it would be NaN.
            var along = Vector3.Normalize((to - from).Flat());
            var aside = Vector3.Cross(along, Vector3.UnitY) * 0.7f;
            // One plank for about every 0.45 m. A plank is 0.34 deep, which leaves gaps of roughly
            // 0.11; a 27 m bridge gets about 60.
            var deck = Lights.Slack(from, to, sag, Scatter.Fit(Vector3.Distance(from, to), 0.45f));
            using var _ = b.At();
            // Stops before the last point because each plank lies ahead of its own point, from
            // 0.03 to 0.37; one more would jut out past the far end.
            for (var i = 0; i < deck.Length - 1; i++)
                using (b.At(deck[i], new(0, Angles.YawOf(along), 0)))
                    b.Box(new(0, 0, 0.2f), new(1.5f, 0.07f, 0.34f), Palette.Wood.Lighter(i % 3 * 0.08f));
            foreach (var side in Scatter.BothSides)
            {
                // The rail uses the deck's sag, so it stays about 1 m above the planks along the
                // whole span.
                var rail = Lights.Slack(
                    from + aside * side + Vector3.UnitY,
                    to + aside * side + Vector3.UnitY,
                    sag,
                    12
                );
                b.Sides = 4;
                b.Tube(rail, 0.035f, Jungle.Rope);
                // Rail and deck have different numbers of points, so the index is scaled,
                // multiplying before the integer division. With 13 rail points and 61 deck points,
                // rail point 2 is tied to deck point 2 * 60 / 12 = 10, and the ends match exactly.
                for (var i = 0; i < rail.Length; i += 2)
                    b.Bar(rail[i], deck[i * (deck.Length - 1) / (rail.Length - 1)] + aside * side, 0.015f, Jungle.Rope);
                foreach (var end in (Vector3[])[from, to])
                {
                    // Taking away end.Y puts the post's foot at height 0 and its top 1.3 above the
                    // end, so heights are measured from the ground of the current frame. An end at
                    // 3 gets a post 4.3 tall.
                    b.Post(end + aside * side * 1.1f - Vector3.UnitY * end.Y, end.Y + 1.3f, 0.1f, Palette.Wood);
                    b.Bead(end + aside * side * 1.1f + Vector3.UnitY * 1.35f, 0.13f, Palette.Wood.Darker(0.2f));
                }
            }
        }

        /// <summary>Glowing molten rock with a skin of crust, laid on the ground.</summary>
        public void LavaPool(Spot at, float width, float depth)
        {
            using var _ = b.From(at);
            var chance = at.Chance();
            using (b.Shining())
            {
                b.Tile(default, width, depth, Jungle.Lava);
                // The count grows with the area: 30 by 14 gives 50.4, so 51 patches. They lie two
                // or three lifts above the tile, and the crust at four, so that no layers share a
                // plane.
                for (var i = 0; i < width * depth * 0.12f; i++)
                    using (b.At(chance.Within(width - 1, depth - 1), scale: new(chance.Range(0.5f, 1.4f), 1, 0.5f)))
                        b.Patch(new(0, Forms.Lift * (2 + i % 2), 0), 0.8f, i % 3 == 0 ? Palette.Gold : 0xFF5A2A, 7);
            }
            // Crust is drawn after the shining scope has closed, so it stays dark against the
            // lava.
            for (var i = 0; i < width * depth * 0.03f; i++)
                using (b.At(chance.Within(width - 1.5f, depth - 1.5f), scale: new(chance.Range(0.6f, 1.5f), 1, 0.7f)))
                    b.Patch(new(0, Forms.Lift * 4, 0), 0.7f, Jungle.Basalt.Darker(0.2f), 6);
            // Boulders line only the two edges along the width. The short ends stay open, which
            // lets two pools run into each other.
            foreach (var (i, x) in Scatter.Across(width, Scatter.Fit(width, 1.6f)))
            foreach (var side in Scatter.BothSides)
                b.Boulder(new(x, side * depth / 2, Y: -0.2f), 0.9f + i % 3 * 0.3f, Jungle.Basalt);
        }

        /// <summary>Plants scattered over a patch so many metres across, from big trees to flowers.</summary>
        public void Thicket(Spot at, float width, float depth, int count, float trees = 0.25f)
        {
            using var _ = b.From(at);
            var chance = at.Chance();
            for (var i = 0; i < count; i++)
            {
                // Place, turn, roll and size all come from one random stream. An extra draw
                // anywhere in this loop would move and change every later plant.
                var foot = chance.Within(width, depth);
                var spot = new Spot(foot.X, foot.Z, chance.Range(0, 360));
                var roll = chance.NextSingle();
                // The limits stack on top of trees. At 0.25 the shares are 25% trees, 15% palms,
                // 15% bananas, 20% big leaves, 15% flower bushes, 7% boulders and 3% ferns. A
                // higher value squeezes out the end of the chain: at 0.4 the flower limit passes
                // 1, so boulders and ferns no longer appear.
                if (roll < trees)
                    b.JungleTree(spot, chance.Range(0.8f, 1.15f));
                else if (roll < trees + 0.15f)
                    b.Palm(spot, chance.Range(1, 1.5f));
                else if (roll < trees + 0.3f)
                    b.Banana(spot, chance.Range(0.8f, 1.1f));
                else if (roll < trees + 0.5f)
                    b.BigLeaves(spot, chance.Range(0.9f, 1.5f), Leaves.Cycle(i));
                else if (roll < trees + 0.65f)
                    b.FlowerBush(spot, Blossoms.Cycle(i), chance.Range(0.8f, 1.2f));
                else if (roll < trees + 0.72f)
                    b.Boulder(spot, chance.Range(0.8f, 1.4f), Sandstone.Darker(0.25f));
                else
                    b.Fern(spot, chance.Range(0.9f, 1.4f), Leaves.Cycle(i + 1));
            }
        }
    }
}

/*
 * Models street furniture from simple solids, each piece in a frame at its spot that closes on
 * return. Crate, Barrel and Fountain also scale that frame, so their numbers hold for the unscaled
 * piece. The front of a piece faces -Z. Details are set slightly proud of the surface behind them,
 * and settings such as Sides and Glow affect what is added after them, so the order of the steps
 * matters.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The small things that stand about in streets and yards.</summary>
public static class Clutter
{
    extension(MeshBuilder b)
    {
        public void Crate(Spot at, float size = 0.9f, Colour? colour = null)
        {
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, size);
            var wood = colour ?? 0xE0A560;
            b.Block(default, Vector3.One, wood);
            b.Tile(new(0, 1.015f, 0), 0.74f, 0.74f, wood.Darker(0.12f));
            foreach (var (_, yaw) in Scatter.Around(4))
            {
                // The frame sits at the middle of one side, whose face is at -0.5. The dark panel
                // stands 0.015 off it and the brace another 0.015, so that neither flickers
                // against what is behind.
                using var side = b.At(0, 0.5f, 0, yaw);
                b.Panel(new(0, 0, -0.515f), 0.74f, 0.74f, wood.Darker(0.2f));
                using (b.At(euler: new(0, 0, 45)))
                    b.Panel(new(0, 0, -0.53f), 0.14f, 1.1f, wood);
            }
        }

        /// <summary>1 m high at size 1.</summary>
        public void Barrel(Spot at, Colour? colour = null, float size = 1)
        {
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, size);
            b.Lathe(
                [new(0.32f, 0), new(0.41f, 0.3f), new(0.41f, 0.7f), new(0.32f, 1), new(0, 0.97f)],
                colour ?? Palette.Wood
            );
            // The hoops have a radius of 0.425, just over the barrel's widest 0.41, so they stay
            // visible all round.
            foreach (var y in (float[])[0.24f, 0.68f])
                b.Tube([new(0, y, 0), new(0, y + 0.08f, 0)], 0.425f, Palette.Slate);
        }

        public void Bin(Spot at, Colour? colour = null)
        {
            using var _ = b.From(at);
            var paint = colour ?? Palette.Green;
            // The body widens from 0.26 to 0.31 at the top, which matches the dome of the lid.
            b.Post(default, 0.75f, 0.26f, paint, 0.31f);
            b.Post(new(0, 0.72f, 0), 0.08f, 0.35f, paint.Darker(0.25f));
            b.Dome(new(0, 0.8f, 0), new(0.31f, 0.22f, 0.31f), paint);
            b.Box(new(0, 0.88f, -0.24f), new(0.28f, 0.1f, 0.12f), Palette.Ink);
        }

        public void Hydrant(Spot at)
        {
            using var _ = b.From(at);
            b.Sides = 8;
            b.Post(default, 0.08f, 0.21f, Palette.Red.Darker(0.2f));
            // The rounded end adds its radius, so the body tops out at 0.73 and the gold bead at
            // 0.75 sits on it.
            b.Capsule(new(0, 0.1f, 0), new(0, 0.58f, 0), 0.15f, Palette.Red);
            b.Post(new(0, 0.53f, 0), 0.05f, 0.19f, Palette.Cream);
            b.Cylinder(new(-0.24f, 0.38f, 0), new(0.24f, 0.38f, 0), 0.075f, Palette.Cream);
            b.Bead(new(0, 0.75f, 0), 0.06f, Palette.Gold);
        }

        public void PostBox(Spot at)
        {
            using var _ = b.From(at);
            b.Post(default, 0.2f, 0.35f, Palette.Ink);
            // Starts at the ground inside the wider black foot, so no gap can show between the
            // two.
            b.Post(default, 1.25f, 0.31f, Palette.Red);
            b.Post(new(0, 1.2f, 0), 0.08f, 0.37f, Palette.Gold);
            b.Dome(new(0, 1.28f, 0), new(0.35f, 0.2f, 0.35f), Palette.Red);
            // Slot and label are centred 0.27 forward and 0.1 deep, so they reach 0.32 and just
            // break through the body's radius of 0.31.
            b.Box(new(0, 1.02f, -0.27f), new(0.32f, 0.07f, 0.1f), Palette.Ink);
            b.Box(new(0, 0.7f, -0.27f), new(0.24f, 0.28f, 0.1f), Palette.Cream);
        }

        /// <summary>A bunch of balloons tied to the spot.</summary>
        public void Balloons(Spot at, int count = 5, float height = 2.6f)
        {
            using var _ = b.From(at);
            b.Glow = 0.2f;
            foreach (var (i, yaw) in Scatter.Around(count))
            {
                // Heights step through three levels, by default 2.6, 2.9 and 3.2, which keeps
                // neighbours from hiding one another. With a count of 0 nothing is added.
                var centre = new Vector3(0.4f, height + i % 3 * 0.3f, 0).Turned(Angles.Yaw(yaw));
                b.Bar(default, centre, 0.009f, Palette.Cream);
                b.Ball(centre, new Vector3(0.26f, 0.32f, 0.26f), Paints.Brights.Cycle(i));
            }
        }

        /// <summary>A market stall 3 m wide, with its goods under a striped roof and its name on top if it has one.</summary>
        public void Stall(Spot at, Colour colour, Goods goods, string? name = null, bool isLit = false)
        {
            using var _ = b.From(at);
            b.Counter(default, 2.7f, colour, Palette.Wood.Lighter(0.3f));
            b.Wares(new(0, -0.15f, Y: Furniture.CounterHeight), 2.5f, goods);
            foreach (var side in Scatter.BothSides)
            {
                // The yaw works out as 0 for one side and 180 for the other, so the two awnings
                // slope away from each other, back to back.
                b.Awning(new(0, 0.3f, 90 + side * 90, Y: 3.1f), 3.1f, colour);
                b.Block(new(side * 1.4f, 0, 0.3f), new(0.1f, 3.1f, 0.1f), Palette.Cream);
            }
            if (name is not null)
                b.Sign(new(0, 0.2f, Y: 3.1f), name, 2.2f, 0.6f, colour.Darker(0.2f), isLit);
            if (isLit)
                b.LightPool(new(0, -0.8f), 2.4f);
        }

        /// <summary>A stone fountain with two bowls; its water leaves at 1.25 times its radius above the ground.</summary>
        public void Fountain(Spot at, float radius = 2)
        {
            // The basin is modelled with a radius of 2, hence the half: a radius of 3 enlarges
            // everything by 1.5, the height included.
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, radius / 2);
            b.Sides = 16;
            b.Lathe(
                [new(1.9f, 0), new(1.9f, 0.4f), new(2, 0.4f), new(2, 0.55f), new(1.7f, 0.55f), new(1.7f, 0.3f)],
                Palette.Cream
            );
            b.Lathe(
                [new(0.45f, 0.3f), new(0.22f, 0.7f), new(0.25f, 1.1f), new(0.95f, 1.4f), new(1, 1.55f), new(0, 1.5f)],
                Palette.Cream
            );
            b.Lathe([new(0.2f, 1.5f), new(0.12f, 2), new(0.5f, 2.2f), new(0.52f, 2.3f), new(0, 2.28f)], Palette.Cream);
            b.Sides = 8;
            b.Ball(new(0, 2.42f, 0), 0.17f, Palette.Gold);
            // Set only after the stone and the gold ball, so that just the water glows.
            b.Glow = 0.4f;
            // The water's radius of 1.75 is a little more than the basin's inner 1.7, which hides
            // its edge inside the wall.
            b.Patch(new(0, 0.42f, 0), 1.75f, Paints.Sea);
            b.Patch(new(0, 1.56f, 0), 0.88f, Paints.Sea);
            b.Sides = 4;
            foreach (var (_, yaw) in Scatter.Around(8))
                using (b.At(0, 0, 0, yaw))
                {
                    // The jet starts at the upper bowl's rim and ends at 0.4, just under the
                    // pool's surface at 0.42; the white splash lies over it at 0.44.
                    b.Tube(
                        [new(0.9f, 1.55f, 0), new(1.12f, 1.45f, 0), new(1.28f, 1.05f, 0), new(1.35f, 0.4f, 0)],
                        0.05f,
                        0xBDEBFF
                    );
                    b.Patch(new(1.35f, 0.44f, 0), 0.2f, Palette.White, 6);
                }
        }
    }
}

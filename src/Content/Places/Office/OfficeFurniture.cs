/*
 * Adds office pieces to the mesh builder as extension methods, and offers the swivel chair as a
 * model of its own too. Each method first opens a scope with From or At, so the numbers that
 * follow are measured from the given spot until the method returns. Fronts face negative z, and
 * details there sit slightly before the surface behind them so that the two do not share a plane.
 * Glow and Sides are builder settings that act on what is drawn after them, so their place in a
 * method matters.
 */
namespace HiddenHorns.Content.Places;

/// <summary>What offices are furnished with.</summary>
public static class OfficeFurniture
{
    public static readonly Model SwivelChair = new("Swivel chair", b => b.Swivel(default, Palette.Red));

    extension(MeshBuilder b)
    {
        public void Swivel(Spot at, Colour colour)
        {
            using var _ = b.From(at);
            // A block stands on its given height, so starting 0.12 below SeatHeight puts the top
            // of the seat exactly there.
            b.Block(new(0, Furniture.SeatHeight - 0.12f, 0), new(0.62f, 0.12f, 0.56f), colour, 0.05f);
            b.Block(new(0, 0.45f, 0.34f), new(0.66f, 0.75f, 0.12f), colour, 0.06f);
            b.Bar(default, new(0, 0.32f, 0), 0.05f, Palette.Slate);
            foreach (var (_, yaw) in Scatter.Around(5))
                b.Bar(new(0, 0.12f, 0), new Vector3(0.36f, 0.04f, 0).Turned(Angles.Yaw(yaw)), 0.04f, Palette.Slate);
        }

        /// <summary>A desk for someone who sits behind it, with a laptop, a mug and papers.</summary>
        public void Desk(Spot at, Colour colour)
        {
            using var _ = b.From(at);
            const float top = 0.72f;
            b.Block(new(0, top - 0.08f, 0), new(1.35f, 0.08f, 0.7f), Palette.Cream, 0.03f);
            b.Block(new(0, 0.2f, -0.26f), new(1.2f, 0.45f, 0.05f), colour.Lighter(0.3f));
            foreach (var side in Scatter.BothSides)
                b.Block(new(side * 0.6f, 0, 0), new(0.09f, top - 0.08f, 0.62f), colour);
            using (b.At(new(0, top, -0.05f), new(-15, 0, 0)))
            {
                b.Block(default, new(0.52f, 0.32f, 0.03f), Palette.Slate);
                b.Roundel(new(0, 0.17f, -0.03f), 0.06f, Palette.Teal, 8);
            }
            b.Block(new(-0.47f, top, 0), new(0.26f, 0.14f, 0.34f), Palette.White);
            b.Sides = 6;
            b.Post(new(0.48f, top, -0.1f), 0.15f, 0.07f, Palette.Gold);
        }

        /// <summary>A row of filing cabinets, with their back at the spot.</summary>
        public void Cabinets(Spot at, int count, int drawers, Colour colour)
        {
            using var _ = b.From(at);
            // The row grows by 0.8 per cabinet, a little over a cabinet's width of 0.78, which
            // keeps neighbours apart.
            foreach (var (i, x) in Scatter.Across(count * 0.8f, count))
            {
                var paint = colour.Lighter(i % 2 * 0.2f);
                b.Block(new(x, 0, -0.3f), new(0.78f, drawers * 0.5f + 0.08f, 0.6f), paint.Darker(0.2f));
                for (var drawer = 0; drawer < drawers; drawer++)
                {
                    // Drawers repeat every 0.5, as the cabinet's height does. With three drawers
                    // the cabinet is 1.58 high and the top drawer, centred at 1.29, ends at 1.505.
                    b.Panel(new(x, 0.29f + drawer * 0.5f, -0.615f), 0.68f, 0.43f, paint);
                    b.Panel(new(x, 0.34f + drawer * 0.5f, -0.63f), 0.26f, 0.08f, Palette.Cream);
                }
            }
        }

        public void Copier(Spot at)
        {
            using var _ = b.From(at);
            b.Block(default, new(1.2f, 1.05f, 0.8f), Palette.Cream, 0.06f);
            b.Block(new(0, 1.1f, 0), new(1.1f, 0.12f, 0.75f), Palette.Slate, 0.04f);
            b.Block(new(0.8f, 0.6f, 0), new(0.45f, 0.16f, 0.5f), Palette.White);
            foreach (var y in (float[])[0.22f, 0.55f])
                b.Panel(new(0, y, -0.415f), 0.95f, 0.24f, Palette.Steel);
            // Set last so that the rest of the copier stays unlit. The strip runs from 1.03 to
            // 1.11 and shows only in the gap between the body's top at 1.05 and the lid at 1.1.
            b.Glow = 1;
            b.Block(new(0, 1.03f, 0), new(1, 0.08f, 0.7f), Palette.Lime);
        }

        /// <summary>A wall clock whose middle is at the spot.</summary>
        public void WallClock(Spot at, float radius, Colour rim, float hourHand = 50)
        {
            // The radius is passed as the scale, so the sizes below are shares of it: the rim is 1
            // and the long hand 0.72.
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, radius);
            b.Glow = 0.4f;
            b.Roundel(new(0, 0, -0.04f), 1, rim, 18);
            b.Roundel(new(0, 0, -0.08f), 0.84f, Palette.White, 18);
            // Each hand is turned about the clock's middle and centred half its length up, so one
            // end stays on the pivot. The long hand is fixed at 0, straight up; only the short one
            // follows hourHand, in degrees.
            foreach (var (turn, length) in ((float, float)[])[(hourHand, 0.48f), (0, 0.72f)])
                using (b.At(euler: new(0, 0, turn)))
                    b.Panel(new(0, length / 2, -0.12f), 0.11f, length, Palette.Ink);
        }

        /// <summary>A board of bars that climb. Its spot is the middle of its lower edge.</summary>
        public void Chart(Spot at, float width, float height)
        {
            using var _ = b.From(at);
            b.Glow = 0.5f;
            b.Block(default, new(width, height, 0.1f), Palette.Slate, 0.04f);
            b.Panel(new(0, height / 2, -0.065f), width - 0.16f, height - 0.16f, Palette.White);
            foreach (var (i, x) in Scatter.Across(width - 0.4f, 5))
            {
                // Odd bars lose a tenth, which makes the climb uneven yet still rising: 0.2, 0.24,
                // 0.48, 0.52 and 0.76 of the height. At a height of 2 the last bar ends at 1.72,
                // below the white sheet's edge at 1.92.
                var bar = height * (0.2f + 0.14f * i - i % 2 * 0.1f);
                b.Panel(new(x, 0.2f + bar / 2, -0.08f), width / 8, bar, Paints.Brights.Cycle(i));
            }
        }

        /// <summary>Sheets of paper, dropped all over a floor.</summary>
        public void Papers(Spot at, float width, float depth, int count)
        {
            using var _ = b.From(at);
            var chance = at.Chance();
            for (var i = 0; i < count; i++)
            {
                // Each sheet lies 0.002 above the one before, so overlapping sheets do not
                // flicker. The scope closes on every pass, which keeps one sheet's place and turn
                // from carrying over to the next.
                using var sheet = b.At(
                    chance.Within(width, depth).WithY(0.06f + i * 0.002f),
                    new(0, chance.Range(0, 180), 0)
                );
                b.Tile(default, 0.26f, 0.36f, i % 4 == 0 ? Paints.Lamplight : Palette.White);
                foreach (var (_, z) in Scatter.Across(0.26f, 3))
                    b.Tile(new(0, 0.008f, z), 0.18f, 0.025f, Palette.Steel);
            }
        }
    }
}

/*
 * Adds gym furniture to MeshBuilder as extension methods, which the gym's corners call with a
 * Spot. Each method opens a frame at that spot and builds around its own origin, with the front
 * towards negative z. Flat details are layered a little in front of one another, or above one
 * another on the floor, so that no two surfaces coincide. Settings such as Glow apply to shapes
 * drawn after them, so the order of calls matters.
 */
namespace HiddenHorns.Content.Places;

/// <summary>What a sports hall has along its walls and on its floor.</summary>
internal static class GymFittings
{
    extension(MeshBuilder b)
    {
        /// <summary>A sprinting track of three lanes that runs away from the viewer.</summary>
        public void Lanes(Spot at, float length)
        {
            using var _ = b.From(at);
            b.Tile(default, 3.3f, length, 0xF2786B);
            // Spreading four lines over 4.2 spaces them 1.05 apart, at -1.575, -0.525, 0.525 and
            // 1.575. The outer two thus lie just inside the edges of a track 3.3 wide, with three
            // lanes between.
            foreach (var (_, x) in Scatter.Across(4.2f, 4))
                b.Tile(new(x, Forms.Lift, 0), 0.07f, length, Palette.Cream);
            // The finish ends exactly at the far end of the track. It needs twice the lift because
            // it crosses the lines, which already have one.
            b.Chequers(new(0, length / 2 - 0.3f, Y: 2 * Forms.Lift), 3.3f, 0.6f, Palette.Cream, Palette.Slate, 0.3f);
        }

        public void Mirror(Spot at, float width, float height)
        {
            using var _ = b.From(at);
            // The frame starts 0.1 below the origin and is 0.2 larger each way, which leaves a
            // border of 0.1 around the glass. It is drawn before Glow is set and so gets none of
            // it.
            b.Block(new(0, -0.1f, 0), new(width + 0.2f, height + 0.2f, 0.14f), Palette.Cream);
            b.Glow = 0.7f;
            foreach (var (_, x) in Scatter.Across(width, 4))
            {
                b.Panel(new(x, height / 2, -0.085f), width / 4 - 0.06f, height, 0xA6D8FA);
                using var glint = b.At(new(x, height / 2, -0.1f), new(0, 0, -32));
                b.Panel(default, 0.24f, height * 0.85f, 0xDDF2FF);
                b.Panel(new(0.3f, 0, 0), 0.08f, height * 0.6f, 0xDDF2FF);
            }
        }

        public void Lockers(Spot at, int count)
        {
            const float width = 0.85f;
            using var _ = b.From(at);
            b.Block(default, new(count * width + 0.1f, 2.5f, 0.7f), Palette.Slate);
            foreach (var (i, x) in Scatter.Across(count * width, count))
            {
                var paint = Paints.Walls.Cycle(i);
                // The body's front is at z = -0.35, the doors are at -0.365 and the handles and
                // slots at -0.38; keep these steps in that order.
                b.Panel(new(x, 1.3f, -0.365f), width - 0.08f, 2.25f, paint);
                b.Roundel(new(x + 0.25f, 1.25f, -0.38f), 0.06f, Palette.Ink, 6);
                foreach (var (_, y) in Scatter.Across(0.45f, 3))
                    b.Panel(new(x, 2 + y, -0.38f), 0.45f, 0.05f, paint.Darker(0.35f));
            }
        }

        public void WaterCooler(Spot at)
        {
            using var _ = b.From(at);
            b.Block(default, new(0.55f, 1.05f, 0.5f), Palette.White, 0.06f);
            b.Panel(new(0, 0.72f, -0.265f), 0.32f, 0.3f, Palette.Slate);
            b.Glow = 0.35f;
            // The rounded lower end reaches down to 1.25 - 0.24 = 1.01, inside a body 1.05 high,
            // so no gap shows.
            b.Capsule(new(0, 1.25f, 0), new(0, 1.5f, 0), 0.24f, Paints.Sea);
        }

        public void TrophyShelf(Spot at, float length)
        {
            using var _ = b.From(at);
            b.Box(default, new(length, 0.1f, 0.5f), Palette.Cream);
            (b.Sides, b.Glow) = (8, 0.3f);
            foreach (var (i, x) in Scatter.Across(length, 5))
            {
                // Cups shrink away from the middle: on a shelf of 4.5 the scales are 0.904, 1.102,
                // 1.3, 1.102 and 0.904. The outermost cup is at 0.4 of the length, so a shelf of
                // nearly 15 would bring its scale to zero.
                using var cup = b.At(x, 0.05f, 0, scale: 1.3f - MathF.Abs(x) * 0.22f);
                b.Block(default, new(0.3f, 0.12f, 0.3f), Palette.Slate);
                // The outline starts on top of the plinth at 0.12, and its last point lies below
                // the rim, 0.64 against 0.68, which hollows the cup.
                b.Lathe(
                    [new(0.12f, 0.12f), new(0.04f, 0.26f), new(0.19f, 0.4f), new(0.23f, 0.68f), new(0, 0.64f)],
                    i % 2 == 0 ? Palette.Gold : Palette.White
                );
            }
        }
    }
}

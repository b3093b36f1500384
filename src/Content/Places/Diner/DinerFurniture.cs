/*
 * Adds the diner's own furniture and food to MeshBuilder as extension methods, so that they are
 * called like its built-in shapes. Each method opens a frame at the given place, builds around the
 * origin and closes the frame on return, so callers only choose a place, a size and a colour. Arch
 * supplies the points that NeonArch turns into a tube.
 */
namespace HiddenHorns.Content.Places;

/// <summary>What a diner is furnished with, and what it serves.</summary>
public static class DinerFurniture
{
    public static readonly Model RedChair = new("Chair", b => b.Chair(default, Palette.Red));
    public static readonly Model WhiteChair = new("Chair", b => b.Chair(default, Palette.White));

    private static readonly Colour Bun = 0xF2A94F;

    extension(MeshBuilder b)
    {
        /// <summary>A laid table between two benches, seen from its open end.</summary>
        public void Booth(Spot at, Colour leather)
        {
            using var _ = b.From(at);
            b.Table(default, 1, 1.5f, Palette.Cream);
            b.Milkshake(new(0.15f, Furniture.TableHeight, -0.3f), Palette.Pink);
            foreach (var side in Scatter.BothSides)
            {
                b.Block(new(side * 0.95f, 0, 0), new(0.6f, Furniture.SeatHeight, 1.6f), leather, 0.08f);
                // The back overlaps the seat, which ends at 1.25 while the back starts at 1.17, so
                // no gap shows between them.
                b.Block(new(side * 1.3f, 0, 0), new(0.26f, 1.25f, 1.6f), leather, 0.1f);
                // Slightly thicker than the back (0.29 against 0.26) and ending at 1.27 against
                // 1.25, so the stripe stands proud on both faces and the top instead of flickering
                // in the same plane.
                b.Block(new(side * 1.3f, 0.5f, 0), new(0.29f, 0.77f, 0.4f), Palette.Cream);
            }
        }

        /// <summary>0.25 m across at size 1.</summary>
        public void Burger(Vector3 foot, float size = 1)
        {
            // The layers are modelled about eight times too big: the bun's dome is 2 across, and 2
            // / 8 gives 0.25. They stack to 0.88 + 0.72 = 1.6, so a burger of size 1 is 0.2 high.
            using var _ = b.At(foot, scale: new(size / 8));
            b.Post(default, 0.3f, 0.9f, Bun, 1);
            b.Post(new(0, 0.3f, 0), 0.26f, 1.06f, Paints.Soil);
            // Half a side is 0.875, less than the patty's 1.06, but half the diagonal is about
            // 1.24, so only the corners of the cheese hang out.
            b.Block(new(0, 0.56f, 0), new(1.75f, 0.08f, 1.75f), Palette.Gold);
            b.Post(new(0, 0.64f, 0), 0.14f, 0.98f, Palette.Red);
            b.Post(new(0, 0.76f, 0), 0.14f, 1.15f, Palette.Lime, 0.95f);
            b.Dome(new(0, 0.88f, 0), new(1, 0.72f, 1), Bun);
        }

        /// <summary>0.4 m high at size 1.</summary>
        public void Milkshake(Vector3 foot, Colour flavour, float size = 1)
        {
            using var _ = b.At(foot, scale: new(size));
            // Replaces any count the caller set: large shakes get a rounder outline, table-sized
            // ones stay cheap.
            b.Sides = size > 1 ? 12 : 6;
            // Each pair is a radius and a height, going up from the foot through the narrow stem
            // to the rim.
            b.Lathe([new(0.07f, 0), new(0.025f, 0.04f), new(0.06f, 0.1f), new(0.09f, 0.28f)], flavour);
            b.Dome(new(0, 0.28f, 0), new(0.095f, 0.08f, 0.095f), Palette.White);
            b.Bead(new(0, 0.38f, 0), 0.032f, Palette.Red);
            b.Bar(new(0.03f, 0.3f, 0), new(0.09f, 0.46f, 0), 0.01f, Palette.Sky);
        }

        /// <summary>A record whose middle is at the spot, on a wall.</summary>
        public void Record(Spot at, float radius, Colour label)
        {
            using var _ = b.From(at);
            b.Glow = 0.3f;
            // Each disc lies 0.015 nearer the viewer than the last, since negative z points away
            // from the wall; at equal depth they would fight for the same pixels.
            b.Roundel(new(0, 0, -0.04f), radius, Palette.Ink, 18);
            b.Roundel(new(0, 0, -0.055f), radius * 0.38f, label);
            b.Roundel(new(0, 0, -0.07f), radius * 0.07f, Palette.Ink, 6);
        }

        /// <summary>A shining half ring that stands on a point.</summary>
        public void NeonArch(Vector3 foot, float radius, float thickness, Colour colour)
        {
            using var _ = b.Shining();
            b.Sides = 5;
            // The foot is the middle of the half circle, so the tube's ends lie one radius to
            // either side at that height.
            b.Tube([.. Arch(foot, radius, steps: 14)], thickness, colour);
        }
    }

    /// <summary>Points along an upright half circle.</summary>
    public static IEnumerable<Vector3> Arch(Vector3 middle, float radius, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i =>
                middle + new Vector3(float.CosPi((float)i / steps), float.SinPi((float)i / steps), 0) * radius
            );
}

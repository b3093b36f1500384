/*
 * Adds gym equipment to the mesh builder as extension methods. Most pieces open a frame at their
 * spot and stand on its ground, but three have another origin: the barbell its middle, the glove
 * the centre of its fist, and the punch bag the point it hangs from. The bench press draws its own
 * barbell, so a change to that one shows there too.
 */
namespace HiddenHorns.Content.Places;

/// <summary>What people lift, hit and run on.</summary>
internal static class Apparatus
{
    /// <summary>
    /// The height of the belt's surface, and so the Y for whoever runs on it. The base ends 0.02
    /// below, and the tiles of the belt lie at this height.
    /// </summary>
    public const float TreadmillHeight = 0.3f;

    extension(MeshBuilder b)
    {
        /// <summary>Its spot is the middle of its bar.</summary>
        public void Barbell(Spot at, Colour plates, float size = 1, float length = 2.1f)
        {
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, size);
            b.Sides = 12;
            b.Bar(new(-length / 2, 0, 0), new(length / 2, 0, 0), 0.04f, Palette.Steel);
            foreach (var side in Scatter.BothSides)
            foreach (var plate in (int[])[0, 1])
            {
                // At a length of 2.1 the plates are centred 0.71 and 0.86 from the middle. Each is
                // 0.12 thick, which leaves 0.03 between them, and the outer one is smaller and
                // darker.
                var middle = Vector3.UnitX * side * (length / 2 - 0.34f + plate * 0.15f);
                b.Cylinder(
                    middle - Vector3.UnitX * 0.06f,
                    middle + Vector3.UnitX * 0.06f,
                    0.32f - plate * 0.09f,
                    plates.Darker(plate * 0.25f)
                );
            }
        }

        public void Kettlebell(Spot at, Colour colour)
        {
            using var _ = b.From(at);
            b.Ball(new(0, 0.17f, 0), 0.17f, colour);
            // Stands the ring upright. Its lower edge, at 0.25, is sunk into the ball, whose top
            // is at 0.34, so the handle looks fixed on.
            using (b.At(new(0, 0.35f, 0), new(90, 0, 0)))
                b.Ring(default, 0.1f, 0.028f, Palette.Slate);
        }

        public void GymBall(Spot at, Colour colour)
        {
            using var _ = b.From(at);
            b.Sides = 14;
            b.Ball(new(0, 0.45f, 0), 0.45f, colour);
        }

        public void DumbbellRack(Spot at)
        {
            using var _ = b.From(at);
            b.Sides = 6;
            foreach (var side in Scatter.BothSides)
                b.Block(new(side * 1.4f, 0, 0), new(0.1f, 1.2f, 0.6f), Palette.Slate);
            foreach (var row in (int[])[0, 1])
            {
                // Shelves at 0.4 and 1. The dumbbells' middles are 0.18 higher, so that the
                // weights, 0.16 in radius, rest on the shelf.
                var y = 0.4f + row * 0.6f;
                b.Box(new(0, y, 0), new(2.8f, 0.07f, 0.55f), Palette.Steel);
                foreach (var (i, x) in Scatter.Across(2.6f, 4))
                {
                    b.Bar(new(x - 0.2f, y + 0.18f, 0), new(x + 0.2f, y + 0.18f, 0), 0.04f, Palette.Cream);
                    foreach (var side in Scatter.BothSides)
                        b.Ball(
                            new(x + side * 0.18f, y + 0.18f, 0),
                            new Vector3(0.1f, 0.16f, 0.16f),
                            Paints.Brights.Cycle(i + row * 2)
                        );
                }
            }
        }

        public void BenchPress(Spot at, Colour colour)
        {
            using var _ = b.From(at);
            b.Block(new(0, 0.35f, 0), new(0.55f, 0.16f, 1.7f), colour, 0.06f);
            foreach (var side in Scatter.BothSides)
            {
                b.Block(new(0, 0, side * 0.6f), new(0.4f, 0.35f, 0.1f), Palette.Slate);
                b.Block(new(side * 0.5f, 0, 0.7f), new(0.09f, 1.25f, 0.09f), Palette.Cream);
            }
            // Rests on top of the uprights, which are 1.25 high. They stand at 0.5 to each side
            // and the plates begin at 0.65, so the two do not touch. The spot is within the
            // bench's frame, so the bar turns with the bench.
            b.Barbell(new(0, 0.65f, Y: 1.25f), Palette.Slate);
        }

        /// <summary>Its runner stands on the spot and faces the viewer.</summary>
        public void Treadmill(Spot at, Colour colour)
        {
            using var _ = b.From(at);
            b.Block(default, new(1.25f, TreadmillHeight - 0.02f, 2), colour, 0.1f);
            // Strips in two shades of dark make the belt readable as a belt.
            foreach (var (i, z) in Scatter.Across(1.8f, 9))
                b.Tile(new(0, TreadmillHeight, z), 0.9f, 0.2f, Palette.Ink.Lighter(i % 2 * 0.12f));
            foreach (var side in Scatter.BothSides)
            {
                b.Bar(new(side * 0.55f, 0.2f, -0.9f), new(side * 0.55f, 1.05f, -0.75f), 0.06f, Palette.Cream);
                b.Bar(new(side * 0.55f, 1.05f, -0.8f), new(side * 0.55f, 1, 0.1f), 0.05f, Palette.Slate);
            }
            b.Box(new(0, 1, -0.8f), new(1.1f, 0.24f, 0.14f), colour, 0.05f);
            using (b.Shining())
                b.Panel(new(0, 1, -0.885f), 0.5f, 0.12f, Palette.Lime);
        }

        /// <summary>It hangs so far below the origin.</summary>
        public void PunchBag(float drop, Colour leather)
        {
            b.Bar(default, new(0, -drop, 0), 0.025f, Palette.Steel);
            b.Sides = 12;
            b.Capsule(new(0, -drop - 0.2f, 0), new(0, -drop - 1.15f, 0), 0.3f, leather);
            // The bands start 0.4 and 1.05 below the chain's end, and are 0.01 wider than the bag
            // so that they show.
            foreach (var y in (float[])[0.3f, 0.95f])
                b.Post(new(0, -drop - y - 0.1f, 0), 0.12f, 0.31f, Palette.Cream);
        }

        /// <summary>A giant boxing glove for a wall.</summary>
        public void Glove(Spot at, Colour colour, float tilt)
        {
            using var _ = b.At(at.Position, new(0, at.Yaw, tilt));
            (b.Sides, b.Glow) = (12, 0.3f);
            b.Ball(default, new Vector3(0.48f, 0.55f, 0.3f), colour);
            // The thumb goes to the side opposite the tilt's sign, so tilts of 15 and -15 make a
            // mirrored pair. A tilt of 0 puts it in the middle.
            b.Ball(
                new(-MathF.Sign(tilt) * 0.42f, -0.15f, -0.1f),
                new Vector3(0.2f, 0.28f, 0.18f),
                colour.Lighter(0.12f)
            );
            b.Box(new(0, -0.62f, 0), new(0.62f, 0.34f, 0.42f), Palette.Cream, 0.1f);
        }

        public void WallBars(Spot at)
        {
            using var _ = b.From(at);
            foreach (var side in Scatter.BothSides)
                b.Block(new(side * 0.9f, 0, 0), new(0.12f, 3.3f, 0.25f), Palette.Wood);
            // The rungs are spread evenly about a height of 1.7 and stay between 0.2 and 3.2,
            // within the uprights' 3.3.
            foreach (var (_, y) in Scatter.Across(3, 9))
                b.Bar(new(-0.9f, 1.7f + y, -0.05f), new(0.9f, 1.7f + y, -0.05f), 0.045f, Palette.Gold);
        }
    }
}

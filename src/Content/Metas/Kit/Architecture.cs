/*
 * Adds building parts to a MeshBuilder, so that a building is modelled by calling them in turn on
 * one builder. Walls, roofs and towers stand around the origin of the builder's current space,
 * whereas windows, doors, awnings and signs lie on its plane z = 0 and stick out towards -Z. A
 * caller therefore opens Front or RightSide, draws the openings while that scope lives, and
 * disposes it to get back. Glow, sides and material are likewise changed inside scopes, so that
 * they do not leak into the parts that follow.
 */
namespace HiddenHorns.Content.Metas;

/// <summary>The walls, roofs and openings of toy buildings. A building stands on the origin with its front towards -Z.</summary>
internal static class Architecture
{
    public static readonly Colour Glass = 0x8FD8FF;
    public static readonly Colour Stone = 0xE9DCC8;

    extension(MeshBuilder b)
    {
        /// <summary>Walls between a plinth and a cornice.</summary>
        public void Walls(float width, float height, float depth, Colour colour)
        {
            b.Block(default, new(width, height, depth), colour, 0.08f);
            b.Block(default, new(width + 0.14f, 0.3f, depth + 0.14f), colour.Darker(0.25f), 0.05f);
            b.Band(height, width, depth, Palette.Cream);
        }

        // The box is centred on y, so a band at the height of a wall straddles its top edge by 0.1
        // either way.
        public void Band(float y, float width, float depth, Colour colour) =>
            b.Box(new(0, y, 0), new(width + 0.22f, 0.2f, depth + 0.22f), colour, 0.06f);

        /// <summary>A tiled roof with its gable to the front.</summary>
        public void Gable(float eaves, float width, float rise, float depth, Colour tiles, Colour wall)
        {
            const int Rows = 4;
            using var roof = b.At(0, eaves, 0);
            b.Slab([new(-width / 2, 0), new(width / 2, 0), new(0, rise)], depth, wall);
            var pitch = MathF.Atan2(rise, width / 2) * Angles.ToDegrees;
            // Length of one row along the slope; the extra 0.35 carries the tiles past the eaves.
            // With width 4 and rise 1.5 the slope is 2.5 long, so a row is 2.85 / 4 = 0.71 and the
            // pitch about 37 degrees.
            var row = (new Vector2(width / 2, rise).Length() + 0.35f) / Rows;
            // Both slopes start at the ridge in a space tilted so that its X axis runs down the
            // roof. Rows are 0.06 wider than their spacing to overlap, and lie 0.03 lower one
            // after another towards the eaves, so the upper row laps over the lower.
            foreach (var side in (int[])[-1, 1])
                using (b.At(new(0, rise + 0.08f, 0), new(0, 0, -side * pitch)))
                    for (var i = 0; i < Rows; i++)
                        b.Box(
                            new(side * row * (i + 0.5f), (Rows - i) * 0.03f, 0),
                            new(row + 0.06f, 0.2f, depth + 0.5f),
                            tiles.Darker(i % 2 * 0.1f),
                            0.06f
                        );
            b.Box(new(0, rise + 0.25f, 0), new(0.3f, 0.24f, depth + 0.6f), tiles.Lighter(0.3f), 0.1f);
        }

        /// <summary>A tiled roof that slopes to the front.</summary>
        public void Roof(float eaves, float width, float rise, float depth, Colour tiles, Colour wall)
        {
            // The quarter turn makes the ridge run along X, so width and depth have to change
            // places in the call.
            using (b.At(0, 0, 0, yaw: 90))
                b.Gable(eaves, depth, rise, width, tiles, wall);
        }

        /// <summary>The space of the front wall, in which openings are placed.</summary>
        public MeshBuilder.Scope Front(float depth) => b.At(0, 0, -depth / 2);

        // The turn points the -Z side of an opening out through the +X wall, so the same methods
        // serve here as on the front.
        public MeshBuilder.Scope RightSide(float width) => b.At(width / 2, 0, 0, yaw: -90);

        public void Window(float x, float y, float width = 0.7f, float height = 0.9f, bool flowers = false)
        {
            // Frame, glass and bars share one centre but grow deeper, 0.12, 0.16 and 0.2, so each
            // stands 0.02 in front of the last instead of sharing its surface.
            b.Box(new(x, y, 0), new(width + 0.18f, height + 0.18f, 0.12f), Palette.Cream);
            using (b.Glowing(0.5f))
                b.Box(new(x, y, 0), new(width, height, 0.16f), Glass);
            b.Box(new(x, y, 0), new(0.06f, height, 0.2f), Palette.Cream);
            b.Box(new(x, y + height * 0.12f, 0), new(width, 0.06f, 0.2f), Palette.Cream);
            if (!flowers)
                return;
            b.Box(new(x, y - height / 2 - 0.1f, -0.15f), new(width + 0.2f, 0.2f, 0.3f), Palette.Wood);
            using var coarse = b.WithSides(6);
            for (var i = -1; i <= 1; i++)
                b.Ball(
                    new(x + i * width / 3, y - height / 2 + 0.05f, -0.18f),
                    0.15f,
                    i == 0 ? Palette.Red : Palette.Lime
                );
        }

        /// <summary>A row of windows, centred on the wall.</summary>
        public void Windows(int count, float apart, float y, bool flowers = false)
        {
            // Offsets are symmetrical about x = 0: three windows 1.2 apart stand at -1.2, 0 and
            // 1.2, two at -0.6 and 0.6. Dividing by 2f keeps the half step that an even count
            // needs.
            for (var i = 0; i < count; i++)
                b.Window((i - (count - 1) / 2f) * apart, y, flowers: flowers);
        }

        public void Porthole(float x, float y, float radius)
        {
            b.Cylinder(new(x, y, 0.2f), new(x, y, -0.08f), radius + 0.1f, Palette.Cream);
            using (b.Glowing(0.5f))
                b.Cylinder(new(x, y, 0), new(x, y, -0.11f), radius, Glass);
        }

        public void Arch(float x, float width, float height, float proud, Colour colour)
        {
            // Height at which the round top begins. The cylinder there is a full one whose lower
            // half sinks into the block, so the height must exceed half the width.
            var spring = height - width / 2;
            b.Block(new(x, 0, 0), new(width, spring, 2 * proud), colour);
            using (b.WithSides(16))
                b.Cylinder(new(x, spring, proud), new(x, spring, -proud), width / 2, colour);
        }

        public void Door(float x, Colour colour, float width = 0.9f, float height = 1.6f)
        {
            // Adding 0.24 to the width and 0.12 to the height leaves the spring of both arches
            // equal, 1.15 for the default door, so the frame shows as an even border of 0.12
            // around the leaf.
            b.Arch(x, width + 0.24f, height + 0.12f, 0.1f, Palette.Cream);
            b.Arch(x, width, height, 0.14f, colour);
            b.Box(new(x + width / 4, height * 0.45f, -0.16f), new(0.12f), Palette.Gold);
            b.Block(new(x, 0, -0.25f), new(width + 0.5f, 0.14f, 0.5f), Stone, 0.04f);
        }

        public void Awning(float x, float y, float width, Colour colour)
        {
            // Setting the lowest bit makes the count odd, so both outer stripes take the colour,
            // and at least one, so the next division is sound. A width of 2.5 gives 6, then 7
            // stripes of 0.36.
            var stripes = (int)(width / 0.4f) | 1;
            var stripe = width / stripes;
            using var slope = b.At(new(x, y, 0), new(-28, 0, 0));
            for (var i = 0; i < stripes; i++)
            {
                var (across, cloth) = ((i - (stripes - 1) / 2f) * stripe, i % 2 == 0 ? colour : Palette.White);
                b.Box(new(across, 0, -0.35f), new(stripe, 0.1f, 0.7f), cloth);
                // A short upright drum centred on the front edge; the half that juts out forms the
                // scallop of its stripe.
                b.Cylinder(new(across, -0.05f, -0.7f), new(across, 0.05f, -0.7f), stripe / 2, cloth);
            }
        }

        public void Sign(string text, float y, float width, Colour board, float height = 0.7f)
        {
            const float Pixels = 64;
            b.Box(new(0, y, -0.08f), new(width + 0.16f, height + 0.16f, 0.2f), Palette.Cream, 0.06f);
            b.Box(new(0, y, -0.12f), new(width, height, 0.2f), board, 0.04f);
            // The texture has the proportions of the board, at 64 pixels a unit: a board of 3 by
            // 0.7 gets 192 by 44 pixels, as fractions are cut off.
            var size = new Vector2(width, height) * Pixels;
            var lettering = new Sprite(
                (int)size.X,
                (int)size.Y,
                canvas =>
                    canvas.Letter(
                        text,
                        size.X / 2,
                        size.Y / 2,
                        size.Y * 0.8f,
                        Palette.White,
                        Palette.Ink,
                        3,
                        size.X - 16
                    )
            );
            // Ends the lettering material with the method; without this scope later parts would be
            // drawn with it.
            using var pens = b.At();
            b.Material = new(Surface.Flat) { Texture = lettering };
            // The front of the board is at z = -0.22, so the lettering floats 0.03 before it.
            b.Panel(new(0, y, -0.25f), width, height, Palette.White);
        }

        public void ClockFace(float y, float radius)
        {
            using var round = b.WithSides(16);
            b.Cylinder(new(0, y, 0.1f), new(0, y, -0.1f), radius + 0.1f, Palette.Gold);
            b.Cylinder(new(0, y, 0), new(0, y, -0.13f), radius, Palette.White);
            b.Box(new(0, y + radius * 0.35f, -0.15f), new(0.08f, radius * 0.8f, 0.04f), Palette.Ink);
            b.Box(new(radius * 0.25f, y, -0.15f), new(radius * 0.55f, 0.08f, 0.04f), Palette.Ink);
        }

        /// <summary>A tapering round tower in bands of two colours.</summary>
        public void Hoops(float height, float footRadius, float topRadius, int bands, Colour first, Colour second)
        {
            // The counter is a float so that i / bands keeps its fraction. A band ends at the
            // radius where the next begins: from 2 to 1 in four bands, the first runs from 2 to
            // 1.75.
            for (var i = 0f; i < bands; i++)
                b.Cylinder(
                    Vector3.UnitY * height * i / bands,
                    Vector3.UnitY * height * (i + 1) / bands,
                    float.Lerp(footRadius, topRadius, i / bands),
                    i % 2 == 0 ? first : second,
                    float.Lerp(footRadius, topRadius, (i + 1) / bands)
                );
        }

        /// <summary>A cone or a drum in upright stripes of a colour and white, between two (radius, height) points.</summary>
        public void Stripes(Vector2 foot, Vector2 top, Colour colour, int count = 14)
        {
            // The slope from foot to top, turned a right angle in the plane of radius and height,
            // which gives the outward normal as long as the top is higher than the foot. A drum,
            // with equal radii, gets a level one.
            var outwards = new Vector3(0, foot.X - top.X, top.Y - foot.Y);
            for (var i = 0; i < count; i++)
                b.Sheet(
                    1,
                    1,
                    i % 2 == 0 ? colour : Palette.White,
                    uv =>
                    {
                        // Across the sheet the angle runs through one stripe, and up the sheet the
                        // point moves from foot to top. An even count keeps the colours
                        // alternating where the last stripe meets the first.
                        var (at, turn) = (Vector2.Lerp(foot, top, uv.Y), Angles.Yaw(360 * (i + uv.X) / count));
                        return (new Vector3(0, at.Y, at.X).Turned(turn), outwards.Turned(turn));
                    }
                );
        }

        /// <summary>A striped conical roof with a scalloped edge and a gold knob.</summary>
        public void Canopy(float eaves, float radius, float rise, Colour colour, int stripes = 14)
        {
            b.Stripes(new(radius, eaves), new(0.02f, eaves + rise), colour, stripes);
            using var coarse = b.WithSides(8);
            b.Ball(new(0, eaves + rise, 0), 0.15f, Palette.Gold);
            b.Around(
                stripes,
                i =>
                {
                    // Half a stripe's turn, 12.9 degrees for 14 stripes, centres the scallop on
                    // its stripe. The radius of 3 * radius / stripes is about half a stripe's arc,
                    // so neighbours just meet.
                    using (b.At(0, 0, 0, yaw: 180f / stripes))
                        b.Cylinder(
                            new(0, eaves - 0.02f, radius * 0.93f),
                            new(0, eaves - 0.02f, radius * 0.98f),
                            3 * radius / stripes,
                            i % 2 == 0 ? colour : Palette.White
                        );
                }
            );
        }
    }
}

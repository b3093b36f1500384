/*
 * Draws the surfaces and fittings of a room. Room builds four walls facing its centre and closes
 * them with Ceiling; windows, paintings and columns are placed by calls of their own, and
 * WindowWithView hangs its curtains itself. Each method works in the frame of its spot. On a wall
 * the face is z = 0 and negative z comes into the room, so flat layers must step further negative
 * to show in front.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The insides of buildings. They belong in a place's shell, where they cast no shadow.</summary>
public static class Rooms
{
    private const float DadoHeight = 1.3f;

    extension(MeshBuilder b)
    {
        /// <summary>Four walls and a ceiling around a spot, with no floor.</summary>
        public void Room(Spot centre, float width, float depth, float height, Colour paper, Colour dado)
        {
            using var _ = b.From(centre);
            foreach (var (i, yaw) in Scatter.Around(4))
            {
                // Even walls span the width and odd ones the depth, each half the other measure
                // away: in a room 8 wide and 6 deep, walls 0 and 2 are 8 long at 3 m, and walls 1
                // and 3 are 6 long at 4 m.
                var (length, distance) = i % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
                b.Wall(new Spot(0, 0, yaw).Moved(0, distance), length, height, paper, dado);
            }
            b.Ceiling(new(0, 0, Y: height), width, depth, paper.Lighter(0.6f), dado.Lighter(0.35f));
        }

        /// <summary>A papered wall with panelling, skirting and a cornice. Its face is at the spot, with 0.2 m behind it.</summary>
        public void Wall(Spot at, float length, float height, Colour paper, Colour dado)
        {
            using var _ = b.From(at);
            b.Glow = 0.25f;
            b.Block(new(0, 0, 0.1f), new(length, height, 0.2f), paper);
            foreach (var (_, x) in Scatter.Across(length, Scatter.Fit(length, 1.1f)))
            {
                b.Panel(new(x, height / 2, -Forms.Lift), 0.4f, height, paper.Lighter(0.18f));
                // This must lie in front of the dado's face at z = -0.03. It covers heights 0.355
                // to 1.105 m, between the skirting and the rail.
                b.Panel(new(x, DadoHeight / 2 + 0.08f, -0.045f), 0.8f, DadoHeight - 0.55f, dado.Lighter(0.16f));
            }
            b.Block(default, new(length, DadoHeight, 0.06f), dado);
            b.Block(default, new(length, 0.22f, 0.14f), dado.Darker(0.3f));
            b.Block(new(0, DadoHeight, 0), new(length, 0.1f, 0.16f), Palette.Cream);
            b.Block(new(0, height - 0.35f, 0), new(length, 0.35f, 0.3f), Palette.Cream);
        }

        /// <summary>A beamed ceiling at the spot's height.</summary>
        public void Ceiling(Spot at, float width, float depth, Colour colour, Colour beams)
        {
            using var _ = b.From(at);
            b.Glow = 0.55f;
            b.Block(default, new(width, 0.2f, depth), colour);
            foreach (var (_, z) in Scatter.Across(depth, Scatter.Fit(depth, 3.5f)))
                b.Block(new(0, -0.22f, z), new(width, 0.22f, 0.3f), beams);
            // These beams are 0.04 m shallower than the ones they cross, so the undersides do not
            // share a plane at the crossings.
            foreach (var (_, x) in Scatter.Across(width, Scatter.Fit(width, 3.5f)))
                b.Block(new(x, -0.18f, 0), new(0.3f, 0.18f, depth), beams);
        }

        /// <summary>A window that shows sky and rooftops. Its spot is the middle of its sill, on the wall.</summary>
        public void WindowWithView(Spot at, float width, float height, bool isDark, Colour? curtains = null)
        {
            using var _ = b.From(at);
            // None of the draws below depends on isDark, so the same random sequence gives the
            // same rooftops by day and by night.
            var chance = at.Chance();
            b.Block(new(0, -0.12f, 0), new(width + 0.24f, height + 0.24f, 0.12f), Palette.Cream);
            b.Block(new(0, -0.2f, 0), new(width + 0.5f, 0.12f, 0.5f), Palette.Cream);
            using (b.Shining())
            {
                var (hour, towers) = (isDark ? Hour.Night : Hour.Noon, Scatter.Fit(width, 0.55f));
                // Band i is mixed i / 7 of the way from haze to sky, so the last of the six
                // reaches only 5 / 7.
                foreach (var (i, y) in Scatter.Across(height, 6))
                    b.Panel(new(0, height / 2 + y, -0.07f), width, height / 6, hour.Haze.Mix(hour.Sky, i / 7f));
                var cloud = new Vector3(chance.Range(-0.25f, 0.25f) * width, height * 0.78f, -0.08f);
                foreach (var (i, x) in Scatter.Across(0.6f, isDark ? 1 : 3))
                    b.Roundel(cloud + new Vector3(x, i % 2 * 0.05f, 0), 0.14f + i % 2 * 0.06f, Palette.Cream);
                foreach (var (i, x) in Scatter.Across(width, towers))
                {
                    var top = chance.Range(0.2f, 0.55f) * height;
                    var wall = Paints.Walls.Cycle(i).Mix(hour.Sky, isDark ? 0.75f : 0.3f);
                    b.Panel(new(x, top / 2, -0.09f), width / towers, top, wall);
                    // Rows stop above the sill: a top of 0.8 m gives windows at 0.65, 0.4 and 0.15
                    // m.
                    for (var y = top - 0.15f; y > 0.1f; y -= 0.25f)
                        b.Panel(new(x, y, -0.1f), 0.26f, 0.09f, isDark ? Paints.Lamplight : Palette.Cream);
                }
            }
            var lights = Scatter.Fit(width, 1.3f);
            // Bars stand only between panes, so a single light gets none; three lights over 3 m
            // put them at -0.5 and 0.5.
            for (var i = 1; i < lights; i++)
                b.Block(new(width * i / lights - width / 2, 0, -0.1f), new(0.08f, height, 0.06f), Palette.Cream);
            if (curtains is { } cloth)
                foreach (var side in Scatter.BothSides)
                    b.Curtain(new(side * (width / 2 + 0.1f), -0.2f, Y: -0.3f), 0.7f, height + 0.6f, cloth);
        }

        /// <summary>Cloth that hangs in folds down to the spot.</summary>
        public void Curtain(Spot at, float width, float height, Colour colour)
        {
            using var _ = b.From(at);
            b.Sides = 6;
            var folds = Scatter.Fit(width, 0.25f);
            foreach (var (i, x) in Scatter.Across(width, folds))
                b.Tube([new(x, 0, 0), new(x, height, 0)], width / folds * 0.62f, colour.Darker(i % 2 * 0.12f));
        }

        /// <summary>A framed landscape. Its spot is the middle of its lower edge, on the wall.</summary>
        public void Painting(Spot at, float width, float height, Colour sky)
        {
            using var _ = b.From(at);
            b.Glow = 0.25f;
            b.Block(default, new(width, height, 0.12f), Palette.Gold);
            b.Panel(new(0, height / 2, -0.07f), width - 0.2f, height - 0.2f, sky);
            b.Roundel(new(width * 0.2f, height * 0.68f, -0.08f), height * 0.11f, Palette.Cream);
            // This hill's left edge falls exactly on the canvas's edge, and the green one's right
            // edge does the same on the other side: at a width of 2 they cover -0.9 to 0.42 and
            // -0.3 to 0.9. Changing a centre without its width could push a hill over the frame.
            b.Prism(
                new(-width * 0.12f, 0.1f, -0.085f),
                new(width * 0.76f - 0.2f, height * 0.55f, 0.01f),
                Palette.Violet
            );
            b.Prism(new(width * 0.15f, 0.1f, -0.1f), new(width * 0.7f - 0.2f, height * 0.32f, 0.01f), Palette.Green);
        }

        /// <summary>A round column with a square foot and head.</summary>
        public void Column(Spot at, float height, Colour colour, float radius = 0.35f)
        {
            using var _ = b.From(at);
            b.Block(default, new(radius * 2.7f, 0.3f, radius * 2.7f), colour);
            b.Post(new(0, 0.3f, 0), 0.15f, radius * 1.25f, Palette.Gold, radius);
            b.Post(default, height, radius, colour, radius * 0.85f);
            b.Post(new(0, height - 0.45f, 0), 0.2f, radius * 0.9f, Palette.Gold, radius * 1.25f);
            // The head ends 0.01 m above the given height and so covers the shaft's top.
            b.Block(new(0, height - 0.25f, 0), new(radius * 2.7f, 0.26f, radius * 2.7f), colour);
        }
    }
}

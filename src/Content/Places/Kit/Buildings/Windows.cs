/*
 * Models windows, balconies and awnings on a wall whose outer side faces -Z, so a more negative z
 * lies nearer the viewer. Window builds frame, glass and glazing bars in that order of depth, then
 * adds what its Dressing calls for; a Dressing without a case leaves it plain. Pane and Awning
 * also serve the shop fronts, and each public method works in a scope of its own, so its position
 * and Glow do not leak to the caller.
 */
namespace HiddenHorns.Content.Places;

/// <summary>Windows and what hangs around them. Their spot is the middle of their sill, on the wall.</summary>
public static class Windows
{
    /// <summary>
    /// The size of the glass; the frame reaches 0.09 beyond it at the sides and 0.08 above and
    /// below.
    /// </summary>
    private const float Width = 0.8f;
    private const float Height = 1.15f;

    extension(MeshBuilder b)
    {
        public void Window(Spot at, Dressing dressing, Colour accent, bool isLit)
        {
            using var _ = b.From(at);
            b.Block(new(0, -0.08f, 0), new(Width + 0.18f, Height + 0.16f, 0.12f), Palette.Cream);
            b.Pane(new(0, Height / 2, -0.075f), Width, Height, isLit);
            // The bars lie at -0.105, in front of the glass at -0.075 and of its glint, which is a
            // further Forms.Lift out.
            b.Panel(new(0, Height / 2, -0.105f), 0.06f, Height, Palette.Cream);
            b.Panel(new(0, Height * 0.6f, -0.105f), Width, 0.06f, Palette.Cream);
            switch (dressing)
            {
                case Dressing.FlowerBoxes:
                    // The colour follows from the position, so a window keeps its blooms each time
                    // it is built: X 2.4 and Y 3.2 give 5.
                    b.FlowerBox(new(0, -0.2f, Y: -0.26f), Width + 0.3f, Paints.Blooms.Cycle((int)(at.X + at.Y)));
                    break;
                case Dressing.Shutters:
                    b.Shutters(accent);
                    break;
                case Dressing.Arches:
                    // Both discs lie behind the frame's front at -0.06, so only the parts above
                    // the frame show, as an arch.
                    b.Roundel(new(0, Height, -0.025f), Width / 2 + 0.09f, Palette.Cream);
                    b.Roundel(new(0, Height + 0.04f, -0.045f), Width / 2 - 0.06f, accent);
                    b.Block(new(0, -0.16f, 0), new(Width + 0.4f, 0.12f, 0.36f), accent);
                    break;
            }
        }

        /// <summary>A sheet of glass with a glint on it by day, and lamplight behind it at night.</summary>
        public void Pane(Vector3 centre, float width, float height, bool isLit)
        {
            using var _ = b.At(centre);
            b.Glow = isLit ? 1 : 0.3f;
            var glass = isLit ? Paints.Lamplight : Paints.Glass;
            b.Panel(default, width, height, glass);
            // The glint leans from bottom left to top right and reaches 0.8 of this slant from the
            // centre, or 0.36 of the shorter side, so it stays on the glass.
            var slant = MathF.Min(width, height) * 0.45f;
            b.Sheet(1, 1, glass.Lighter(0.4f), uv => (Glint(uv), -Vector3.UnitZ));

            Vector3 Glint(Vector2 uv) => new((uv.X * 0.6f + 0.2f - uv.Y) * slant, (0.5f - uv.Y) * height, -Forms.Lift);
        }

        public void Balcony(Spot at, float width)
        {
            using var _ = b.From(at);
            b.Block(new(0, 0, -0.35f), new(width, 0.14f, 0.7f), Palette.Cream);
            b.Railing(new(0, -0.62f, Y: 0.14f), width - 0.1f, Palette.White, height: 0.6f);
            // The boxes hang outside the railing, centred 0.6 in from the ends, so a narrow
            // balcony would make them collide.
            foreach (var side in Scatter.BothSides)
                b.FlowerBox(new(side * (width / 2 - 0.6f), -0.78f, Y: 0.45f), 0.9f, Paints.Blooms[0]);
        }

        /// <summary>A striped awning that slopes down and out from its spot on a wall.</summary>
        public void Awning(Spot at, float width, Colour colour, float reach = 1.1f)
        {
            using var _ = b.From(at);
            const float drop = 0.55f;
            // An odd count gives both outer stripes the main colour.
            var stripes = Scatter.Fit(width, 0.9f) * 2 + 1;
            // The stripe is as long as the slope, so its ends meet the wall and the scallops: a
            // reach of 1.1 gives about 26.6 degrees and a length of 1.23.
            var slope = new Vector3(-MathF.Atan2(drop, reach) * Angles.ToDegrees, 0, 0);
            foreach (var (i, x) in Scatter.Across(width, stripes))
            {
                var paint = i % 2 == 0 ? colour : Palette.White;
                using (b.At(new(x, -drop / 2, -reach / 2), slope))
                    b.Box(default, new(width / stripes, 0.04f, float.Hypot(drop, reach)), paint);
                using (b.At(x, -drop, -reach))
                    b.Scallop(width / stripes / 2, paint);
            }
        }

        // Relies on the scope that Window has opened, with the origin at the middle of the sill.
        private void Shutters(Colour colour)
        {
            b.Block(new(0, -0.16f, 0), new(Width + 0.36f, 0.1f, 0.34f), Palette.Cream);
            foreach (var side in Scatter.BothSides)
            {
                // Puts a shutter's inner edge at 0.51, just clear of the frame's at 0.49.
                var x = side * (Width / 2 + 0.3f);
                b.Block(new(x, -0.03f, 0), new(0.38f, Height + 0.06f, 0.1f), colour);
                foreach (var (_, y) in Scatter.Across(Height - 0.1f, 4))
                    b.Panel(new(x, Height / 2 + y, -0.065f), 0.26f, 0.09f, colour.Lighter(0.3f));
            }
        }
    }
}

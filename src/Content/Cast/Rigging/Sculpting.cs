namespace HiddenHorns.Content.Cast;

/// <summary>The modelling strokes that bodies need beyond plain solids.</summary>
internal static class Sculpting
{
    public static readonly Vector3 Mirror = new(-1, 1, 1);

    extension(MeshBuilder m)
    {
        /// <summary>Models something on the right, and its mirror image on the left.</summary>
        public void Twice(Action model)
        {
            model();
            using (m.At(scale: Mirror))
                model();
        }

        /// <summary>Sets the number of sides for the length of a <c>using</c> block.</summary>
        public MeshBuilder.Scope WithSides(int sides)
        {
            var scope = m.At();
            m.Sides = sides;
            return scope;
        }

        /// <summary>Models things that shine in their own colour for the length of a <c>using</c> block.</summary>
        public MeshBuilder.Scope Shining(float glow = 1)
        {
            var scope = m.At();
            m.Glow = glow;
            return scope;
        }

        /// <summary>A stretched ball, turned about its middle.</summary>
        public void Egg(Vector3 centre, Vector3 radii, Vector3 euler, Colour colour)
        {
            using (m.At(centre, euler))
                m.Ball(default, radii, colour);
        }

        /// <summary>A ring that stands upright and faces +Z.</summary>
        public void Hoop(Vector3 centre, float radius, float thickness, Colour colour)
        {
            using (m.At(centre, new(90, 0, 0)))
                m.Ring(default, radius, thickness, colour);
        }

        /// <summary>A tapering pipe that curves from one point to another, drawn towards a third.</summary>
        public void Bow(Vector3 from, Vector3 towards, Vector3 to, float radius, Colour colour, float? endRadius = null)
        {
            Span<Vector3> points = stackalloc Vector3[6];
            for (var i = 0; i < points.Length; i++)
            {
                var t = i / (points.Length - 1f);
                points[i] = Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t);
            }
            m.Tube(points, radius, colour, endRadius);
        }

        /// <summary>A dog's idea of a bone: a shaft with two knobs at either end.</summary>
        public void Knucklebone(Vector3 from, Vector3 to, float radius, Colour colour)
        {
            var across = Vector3.Cross(to - from, Vector3.UnitZ).Unit() * radius * 0.9f;
            m.Tube([from, to], radius, colour);
            foreach (var knob in (ReadOnlySpan<Vector3>)[from + across, from - across, to + across, to - across])
                m.Ball(knob, radius * 1.35f, colour);
        }

        /// <summary>A flat star that faces along Z.</summary>
        public void Star(Vector3 centre, float radius, Colour colour, int points = 5, float waist = 0.5f)
        {
            var outline = new Vector2[2 * points];
            for (var i = 0; i < outline.Length; i++)
            {
                var (sin, cos) = float.SinCosPi((float)i / points);
                outline[i] = new Vector2(sin, cos) * radius * (i % 2 == 0 ? 1 : waist);
            }
            using (m.At(centre))
                m.Slab(outline, MathF.Min(0.04f, radius * 0.3f), colour);
        }
    }
}

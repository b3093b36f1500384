namespace HiddenHorns.Content.Places;

/// <summary>
/// The plain forms that scenery is made of. Every piece of scenery stands with its foot on a <see cref="Spot"/> and
/// shows its front to someone who looks along that spot's heading; long things run across it, centred on it.
/// </summary>
public static class Forms
{
    /// <summary>How far a pattern lies above the surface that carries it.</summary>
    public const float Lift = 0.012f;

    private static readonly Material Glazing = new(Surface.Clear) { Name = "Glazing" };

    extension(MeshBuilder b)
    {
        /// <summary>An upright rod that stands on a point; with a top radius of 0, a cone.</summary>
        public void Post(Vector3 foot, float height, float radius, Colour colour, float? topRadius = null) =>
            b.Cylinder(foot, foot + Vector3.UnitY * height, radius, colour, topRadius);

        /// <summary>A thin four-sided bar of 8 triangles: a rail, a strut, a spoke.</summary>
        public void Bar(Vector3 from, Vector3 to, float radius, Colour colour)
        {
            using var _ = b.At();
            b.Sides = 4;
            b.Tube([from, to], radius, colour);
        }

        /// <summary>A tiny ball of 10 triangles: a berry, a bulb, a knob.</summary>
        public void Bead(Vector3 centre, float radius, Colour colour)
        {
            using var _ = b.At();
            b.Sides = 5;
            b.Ball(centre, radius, colour);
        }

        /// <summary>A level disc, seen from above.</summary>
        public void Patch(Vector3 centre, float radius, Colour colour, int sides = 16)
        {
            using var _ = b.At(centre);
            b.Sides = sides;
            b.Lathe([new(radius, 0), new(0, 0)], colour);
        }

        /// <summary>An upright disc, seen by someone who looks along +Z.</summary>
        public void Roundel(Vector3 centre, float radius, Colour colour, int sides = 12)
        {
            using var _ = b.At(centre, new(-90, 0, 0));
            b.Patch(default, radius, colour, sides);
        }

        /// <summary>A gable: a triangle that stands on a point, drawn out along Z.</summary>
        public void Prism(Vector3 foot, Vector3 size, Colour colour)
        {
            using var _ = b.At(foot);
            b.Slab([new(-size.X / 2, 0), new(size.X / 2, 0), new(0, size.Y)], size.Z, colour);
        }

        /// <summary>A four-sided cone that stands on a point; with a top of more than 0, it is cut off at that share of its width.</summary>
        public void Pyramid(Vector3 foot, Vector3 size, Colour colour, float top = 0)
        {
            foreach (var (_, yaw) in Scatter.Around(4))
                using (b.At(foot, scale: size))
                using (b.At(0, 0, 0, yaw))
                    b.Sheet(1, 1, colour, Side);
            b.Tile(foot + Vector3.UnitY * size.Y, size.X * top, size.Z * top, colour);

            (Vector3, Vector3) Side(Vector2 uv)
            {
                var width = float.Lerp(top, 1, uv.Y);
                return (new((uv.X - 0.5f) * width, 1 - uv.Y, -width / 2), new(0, (1 - top) / 2, -1));
            }
        }

        /// <summary>A cone of wedges in two colours, seen from above and below: a parasol, a tent's roof.</summary>
        public void StripedCone(Vector3 foot, float height, float radius, Colour colour, Colour stripe, int wedges = 10)
        {
            var half = MathF.PI / wedges;
            var rim = new Vector3(MathF.Sin(half), 0, -MathF.Cos(half)) * radius;
            foreach (var (i, yaw) in Scatter.Around(wedges))
            {
                using var _ = b.At(foot, new(0, yaw, 0));
                var paint = i % 2 == 0 ? colour : stripe;
                foreach (var side in Scatter.BothSides)
                    b.Sheet(1, 1, paint, uv => (Wedge(uv), new Vector3(0, radius, -height) * side));
                using (b.At(rim.WithX(0), scale: new(1, 0.55f, 1)))
                    b.Scallop(rim.X, paint);
            }

            Vector3 Wedge(Vector2 uv) => Vector3.Lerp(new(0, height, 0), rim.WithX(rim.X * (2 * uv.X - 1)), uv.Y);
        }

        /// <summary>A half disc that hangs from the origin, seen from both sides: the frill of an awning.</summary>
        public void Scallop(float radius, Colour colour)
        {
            foreach (var side in Scatter.BothSides)
                b.Sheet(5, 1, colour, uv => (Rim(uv.X) * radius * uv.Y, new(0, 0.3f, side)));

            static Vector3 Rim(float share) => new(float.CosPi(share), -float.SinPi(share), 0);
        }

        /// <summary>Whatever is modelled inside the <c>using</c> block shines, if it is lit.</summary>
        public MeshBuilder.Scope Shining(bool isLit = true, float glow = 1)
        {
            var scope = b.At();
            b.Glow = isLit ? glow : 0;
            return scope;
        }

        /// <summary>Whatever is modelled inside the <c>using</c> block is see-through by its colour's alpha.</summary>
        public MeshBuilder.Scope SeeThrough()
        {
            var scope = b.At();
            b.Material = Glazing;
            return scope;
        }
    }
}

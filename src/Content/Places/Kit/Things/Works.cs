/*
 * Builds crane trusses, warning bands and puddles. Lattice works directly between two points in
 * the builder's current space, while the other two open a scope at a spot and lay flat shapes at
 * small multiples of Forms.Lift, which keeps the layers apart.
 */
namespace HiddenHorns.Content.Places;

/// <summary>What is found wherever heavy things are lifted.</summary>
public static class Works
{
    extension(MeshBuilder b)
    {
        /// <summary>A square truss, upright or along X: the mast or the jib of a crane.</summary>
        public void Lattice(Vector3 from, Vector3 to, float width, Colour colour)
        {
            // The product with Z gives the truss's sideways direction, so from and to must differ
            // in X or Y; a truss along Z would have none.
            var across = Vector3.Cross(to - from, Vector3.UnitZ).Unit() * width / 2;
            var bays = Scatter.Fit(Vector3.Distance(from, to), width * 1.1f);
            foreach (var face in Scatter.BothSides)
            {
                var depth = Vector3.UnitZ * face * width / 2;
                foreach (var side in Scatter.BothSides)
                    b.Bar(from + depth + across * side, to + depth + across * side, width * 0.11f, colour);
                for (var i = 0; i < bays; i++)
                    b.Bar(Joint(i) + depth, Joint(i + 1) + depth, width * 0.07f, colour);
            }

            // Even joints lie on one long bar and odd ones on the other, as bay % 2 * 2 - 1 is -1
            // or 1. Joining them in turn gives the zigzag.
            Vector3 Joint(int bay) => Vector3.Lerp(from, to, (float)bay / bays) + across * (bay % 2 * 2 - 1);
        }

        /// <summary>A yellow and black band across the ground.</summary>
        public void HazardStripes(Spot at, float length)
        {
            using var _ = b.From(at);
            var count = Scatter.Fit(length, 0.4f);
            foreach (var (i, x) in Scatter.Across(length, count))
                b.Tile(new(x, 2 * Forms.Lift, 0), length / count, 0.35f, i % 2 == 0 ? Palette.Gold : Palette.Slate);
        }

        public void Puddle(Spot at, float radius)
        {
            using var _ = b.From(at);
            b.Glow = 0.25f;
            b.Patch(new(0, Forms.Lift, 0), radius, Paints.Glass);
            // The second patch reaches to 0.8 + 0.65 = 1.45 times the radius on one side, so leave
            // more room there.
            b.Patch(new(radius * 0.8f, Forms.Lift, radius * 0.3f), radius * 0.65f, Paints.Glass);
            b.Tile(new(0, 2 * Forms.Lift, 0), radius * 0.8f, 0.07f, Palette.White);
        }
    }
}

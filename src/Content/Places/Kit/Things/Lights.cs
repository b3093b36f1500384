/*
 * Builds lamps, patches of additive light, and strings of flags or bulbs. StreetLamp adds Halo and
 * LightPool when it is lit, and both of those draw with the one shared Shine material. Bunting and
 * StringLights first call Cord, which gets its curve from Slack, draws it and returns the points,
 * so that whatever hangs there meets the drawn cord. Lamps raise Glow after their dull parts are
 * done, which makes the order of the shapes matter.
 */
namespace HiddenHorns.Content.Places;

/// <summary>Lamps, the light that they throw, and strings of flags and bulbs.</summary>
public static class Lights
{
    /// <summary>
    /// The halo is white, so its tint comes from the colour given to the tile or panel. Its radius
    /// of 31 about the middle of 64 pixels ends it just inside the edge.
    /// </summary>
    private static readonly Material Shine = new(Surface.Glow)
    {
        Name = "Shine",
        Texture = new(64, 64, canvas => canvas.Halo(32, 32, 31, Colour.White)),
    };

    private static readonly Colour Warmth = 0x634412;

    /// <summary>The points of a string that hangs between two ends.</summary>
    public static Vector3[] Slack(Vector3 from, Vector3 to, float sag, int legs) =>
        [
            .. Enumerable
                .Range(0, legs + 1)
                .Select(i => (float)i / legs)
                .Select(t => Vector3.Lerp(from, to, t) - Vector3.UnitY * 4 * sag * t * (1 - t)),
        ];

    extension(MeshBuilder b)
    {
        /// <summary>A lantern on a post, 4.3 m high, with a basket of flowers if wanted.</summary>
        public void StreetLamp(Spot at, bool isLit, Colour? blooms = null)
        {
            using var _ = b.From(at);
            b.Sides = 6;
            b.Lathe(
                [
                    new(0.22f, 0),
                    new(0.2f, 0.25f),
                    new(0.12f, 0.35f),
                    new(0.11f, 0.9f),
                    new(0.06f, 1),
                    new(0.05f, 3.4f),
                    new(0.17f, 3.52f),
                ],
                Paints.Iron
            );
            // The scope covers the lantern's glass alone, so the iron cap that follows does not
            // shine. The glass widens from 0.16 to 0.27 and ends at 3.52 + 0.48 = 4, where the cap
            // begins.
            using (b.Shining(glow: isLit ? 1 : 0.5f))
                b.Post(new(0, 3.52f, 0), 0.48f, 0.16f, isLit ? Paints.Lamplight.Lighter(0.4f) : Palette.Cream, 0.27f);
            b.Post(new(0, 4, 0), 0.26f, 0.37f, Paints.Iron, 0.03f);
            b.Bead(new(0, 4.3f, 0), 0.08f, Palette.Gold);
            if (blooms is not null)
            {
                b.Bar(new(-0.5f, 3.2f, 0), new(0.5f, 3.2f, 0), 0.03f, Paints.Iron);
                foreach (var side in Scatter.BothSides)
                {
                    b.Post(new(side * 0.42f, 2.7f, 0), 0.2f, 0.06f, Palette.Wood, 0.2f);
                    b.Posy(new(side * 0.42f, 2.98f, 0), 0.21f, blooms);
                }
            }
            if (!isLit)
                return;
            // The height is the middle of the glass: 3.52 plus half of 0.48.
            b.Halo(new(0, 3.76f, 0), 1.1f);
            b.LightPool(default, 3);
        }

        /// <summary>A shaded lamp that hangs from its spot on a ceiling.</summary>
        public void PendantLamp(Spot at, Colour shade, float drop = 1.2f)
        {
            using var _ = b.From(at);
            b.Bar(default, new(0, -drop, 0), 0.02f, Palette.Ink);
            b.Glow = 0.3f;
            // The dome rises 0.38 from 0.34 below the cord's end, so the cord reaches 0.04 into it
            // and no gap shows.
            b.Dome(new(0, -drop - 0.34f, 0), new(0.48f, 0.38f, 0.48f), shade);
            b.Glow = 1;
            b.Ball(new(0, -drop - 0.34f, 0), new Vector3(0.44f, 0.13f, 0.44f), Paints.Lamplight.Lighter(0.5f));
        }

        /// <summary>A long flat lamp under its spot on a ceiling.</summary>
        public void StripLight(Spot at, float length = 2.4f)
        {
            using var _ = b.From(at);
            b.Block(new(0, -0.3f, 0), new(length + 0.15f, 0.3f, 0.6f), Palette.Steel);
            b.Glow = 1;
            b.Block(new(0, -0.38f, 0), new(length, 0.08f, 0.46f), Palette.Cream);
        }

        /// <summary>Light on the ground. Its colour is added to the ground's, so a dark one is enough.</summary>
        public void LightPool(Spot at, float radius, Colour? colour = null)
        {
            using var _ = b.From(at);
            b.Material = Shine;
            // At 0.09 up, the pool clears thin floor coverings, such as the office's at 0.03,
            // which would otherwise hide it.
            b.Tile(new(0, 0.09f, 0), 2 * radius, 2 * radius, colour ?? Warmth);
        }

        /// <summary>Light in the air around a lamp.</summary>
        public void Halo(Vector3 centre, float radius, Colour? colour = null)
        {
            // Upright panels cross at the centre with different yaws, so that the glow is seen
            // from around the lamp and not from one direction alone.
            foreach (var (_, yaw) in Scatter.Around(4))
            {
                using var side = b.At(centre, new(0, yaw, 0));
                b.Material = Shine;
                b.Panel(default, 2 * radius, 2 * radius, colour ?? Warmth);
            }
        }

        public void Bunting(Vector3 from, Vector3 to, float sag = 0.6f, Colour[]? colours = null)
        {
            var points = b.Cord(from, to, sag, spacing: 0.48f, Palette.Cream);
            using var _ = b.Shining(glow: 0.35f);
            // This is level and at right angles to the string, and serves as the flags' normal.
            // The ends must not lie straight above one another, or it would be zero.
            var outwards = Vector3.Cross(to - from, Vector3.UnitY);
            for (var i = 0; i < points.Length - 1; i++)
            {
                // A flag covers 85% of its leg, which leaves a gap before the next one.
                var (left, right) = (points[i], Vector3.Lerp(points[i], points[i + 1], 0.85f));
                var tip = (left + right) / 2 - Vector3.UnitY * 0.44f;
                foreach (var side in Scatter.BothSides)
                    b.Sheet(
                        1,
                        1,
                        (colours ?? Paints.Brights).Cycle(i),
                        uv => (Vector3.Lerp(Vector3.Lerp(left, right, uv.X), tip, uv.Y), outwards * side)
                    );
            }
        }

        public void StringLights(Vector3 from, Vector3 to, float sag = 0.6f, Colour[]? colours = null)
        {
            var points = b.Cord(from, to, sag, spacing: 0.6f, Paints.Iron);
            using var _ = b.Shining();
            // The two end points are fastenings and get no bulb, so a string of a single leg has
            // none.
            for (var i = 1; i < points.Length - 1; i++)
                b.Bead(points[i] - Vector3.UnitY * 0.1f, 0.11f, (colours ?? Paints.Brights).Cycle(i).Lighter(0.35f));
        }

        private Vector3[] Cord(Vector3 from, Vector3 to, float sag, float spacing, Colour colour)
        {
            // This moves nothing, but gives the change of Sides a scope: both callers reach here
            // before they open their own.
            using var _ = b.At();
            // The legs are counted along the straight line between the ends, so a deep sag
            // stretches them beyond the spacing.
            var points = Slack(from, to, sag, Scatter.Fit(Vector3.Distance(from, to), spacing));
            b.Sides = 3;
            b.Tube(points, 0.018f, colour);
            return points;
        }
    }
}

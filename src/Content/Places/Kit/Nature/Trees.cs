/*
 * Models trees out of tubes, balls and turned profiles, inside a frame that is moved, turned and
 * scaled to the spot. Tree draws its heading and the height of its boughs from the spot's own
 * chance, whereas Poplar and Palm keep the spot's yaw. Frond is the shared leaf: it opens no
 * frame, so Palm places one for each leaf before calling it.
 */
namespace HiddenHorns.Content.Places;

/// <summary>Trees, each about 4.5 m tall at size 1.</summary>
public static class Trees
{
    public static readonly Colour Blossom = 0xFFA9CB;
    public static readonly Colour Autumn = 0xFFA23E;

    extension(MeshBuilder b)
    {
        /// <summary>A round tree, 3 m across, in any colour of leaf and with fruit if wanted.</summary>
        public void Tree(Spot at, float size = 1, Colour? leaves = null, Colour? fruit = null)
        {
            var (chance, colour) = (at.Chance(), leaves ?? Paints.Leaf);
            using var _ = b.At(at.X, at.Y, at.Z, chance.Range(0, 360), size);
            b.Sides = 6;
            b.Tube([default, new(0.05f, 0.4f, 0), new(-0.04f, 1.4f, 0), new(0, 2.8f, 0)], 0.24f, Paints.Bark, 0.1f);
            b.Tube([new(0, 1.6f, 0), new(0.7f, 2.6f, 0)], 0.1f, Paints.Bark, 0.06f);
            b.Sides = 10;
            b.Ball(new(0, 3.6f, 0), new Vector3(1.1f, 1, 1.1f), colour.Lighter(0.14f));
            foreach (var (i, yaw) in Scatter.Around(4))
            {
                // The frame closes at the end of each turn of the loop, so the next bough starts
                // again from the tree's own frame. With fruit, the four boughs carry 12 beads, set
                // near the surface of the leaves.
                using var bough = b.At(0, chance.Range(2.7f, 3.05f), 0, yaw);
                b.Ball(new(0.75f, 0, 0), new Vector3(0.82f, 0.7f, 0.82f), colour.Darker(i % 2 * 0.08f));
                if (fruit is { } ripe)
                    foreach (
                        var place in (Vector3[])
                            [new(1.53f, 0.1f, 0.2f), new(1.25f, -0.25f, -0.55f), new(0.98f, 1.1f, 0.3f)]
                    )
                        b.Bead(place, 0.14f, ripe);
            }
        }

        /// <summary>A slim, tall tree for avenues.</summary>
        public void Poplar(Spot at, float size = 1, Colour? leaves = null)
        {
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, size);
            b.Sides = 8;
            b.Tube([default, new(0, 1.2f, 0)], 0.14f, Paints.Bark);
            b.Lathe(
                [new(0, 0.8f), new(0.5f, 1), new(0.75f, 1.9f), new(0.6f, 3.2f), new(0.25f, 4.4f), new(0, 4.8f)],
                leaves ?? Paints.Leaf
            );
        }

        /// <summary>A palm that leans to the spot's right.</summary>
        public void Palm(Spot at, float size = 1)
        {
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, size);
            b.Sides = 6;
            // Each joint widens from 0.15 to 0.21 as it rises and alternates in shade, which gives
            // the trunk its rings.
            for (var i = 0; i < 6; i++)
                b.Tube([Trunk(i), Trunk(i + 1)], 0.15f, Palette.Wood.Lighter(i % 2 * 0.15f), 0.21f);
            foreach (var (i, yaw) in Scatter.Around(8))
            {
                using var crown = b.At(Trunk(6), new(i % 2 * -25, yaw, 0));
                b.Frond(2.1f, Paints.Leaf.Lighter(i % 2 * 0.15f));
                if (i % 3 == 0)
                    b.Ball(new(0, -0.18f, 0.24f), 0.17f, Paints.Soil);
            }

            // The square makes the lean grow with height: joint 1 is 0.02 to the side, joint 6 is
            // 0.72 to the side and 4.32 up.
            static Vector3 Trunk(int joint) => new(joint * joint * 0.02f, joint * 0.72f, 0);
        }

        /// <summary>A long leaf that arches from the origin along +Z.</summary>
        public void Frond(float length, Colour colour)
        {
            // Lays the same surface twice with opposite normals, so that the leaf has both an
            // upper and a lower face.
            foreach (var side in Scatter.BothSides)
                b.Sheet(2, 4, colour, uv => (Blade(uv) * length, new Vector3(uv.X - 0.5f, 1, 0) * side));

            static Vector3 Blade(Vector2 uv)
            {
                // The sine narrows the blade at its foot and brings it to a point at the tip.
                var across = (uv.X - 0.5f) * 0.36f * float.SinPi(0.08f + uv.Y * 0.92f);
                // The leaf climbs to 0.14 of its length at 0.375 of the way, then falls to 0.25
                // below its start; the edges droop from the midrib.
                return new(across, uv.Y * (0.75f - uv.Y) - MathF.Abs(across) * 0.5f, uv.Y);
            }
        }
    }
}

/*
 * Models a horned head from balls, tubes and tapered cylinders, in one scope that applies the
 * spot, its yaw and the size. The middle parts come first; then a loop builds one half of the face
 * twice, mirrored.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The devils' likeness, which they put on everything that they own.</summary>
public static class Idols
{
    extension(MeshBuilder b)
    {
        /// <summary>A scowling head with burning eyes, 1.2 m across at size 1. The spot is its middle.</summary>
        public void DevilHead(Spot at, float size, Colour skin)
        {
            using var _ = b.At(at.X, at.Y, at.Z, at.Yaw, size);
            // Larger heads get rounder shapes: size 0.5 uses 6 sides, size 1 uses 10 and size 2
            // uses 16. The small parts below make do with fewer.
            b.Sides =
                size < 0.6f ? 6
                : size < 2 ? 10
                : 16;
            b.Ball(default, new Vector3(0.58f, 0.5f, 0.52f), skin);
            b.Ball(new(0, -0.21f, -0.36f), new Vector3(0.32f, 0.15f, 0.14f), Palette.Ink);
            b.Sides = size < 2 ? 6 : 10;
            b.Ball(new(0, -0.02f, -0.51f), new Vector3(0.08f, 0.06f, 0.06f), skin.Darker(0.15f));
            foreach (var side in Scatter.BothSides)
            {
                // A scale of -1 in X mirrors the half, so the parts below are written for positive
                // X.
                using var half = b.At(scale: new(side, 1, 1));
                b.Tube(
                    [new(0.28f, 0.28f, 0), new(0.5f, 0.46f, 0), new(0.58f, 0.68f, 0), new(0.5f, 0.92f, 0)],
                    0.16f,
                    Palette.Cream,
                    endRadius: 0
                );
                b.Cylinder(new(0.5f, 0, 0), new(0.82f, 0.14f, 0), 0.13f, skin, endRadius: 0);
                b.Cylinder(new(0.15f, -0.11f, -0.48f), new(0.15f, -0.3f, -0.5f), 0.055f, Palette.White, endRadius: 0);
                b.Cylinder(new(0.05f, 0.13f, -0.52f), new(0.38f, 0.27f, -0.37f), 0.05f, Palette.Ink);
                b.Box(new(0.21f, 0.06f, -0.52f), new(0.04f, 0.12f, 0.02f), Palette.Ink);
                // Glow is raised last, so that the eye burns while horn, fang, brow and pupil of
                // this half do not.
                b.Glow = 1;
                b.Ball(new(0.22f, 0.07f, -0.43f), new Vector3(0.15f, 0.11f, 0.09f), Palette.Gold);
            }
        }
    }
}

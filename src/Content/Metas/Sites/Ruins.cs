/*
 * Builds the wreck of a building from its mesh's bounds, its masonry colour and its name. Model
 * lays a slab, four broken walls, a heap, loose rubble and two beams, drawing on one seeded random
 * source. Perch and Model share HeightOf, so Perch is the top of the heap that Model builds.
 */
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Metas;

/// <summary>What the devils have left of a building: broken brick walls, fallen beams and rubble.</summary>
internal static class Ruins
{
    private const float Course = 0.3f;
    private const float Brick = 0.55f;

    /// <summary>The top of the heap on which the devil stands.</summary>
    public static Vector3 Perch(Plot plot) =>
        new(plot.Mesh.Max.X * 0.25f, HeightOf(plot) * 0.4f, plot.Mesh.Min.Z * 0.15f);

    public static void Model(MeshBuilder b, Plot plot)
    {
        // The seed is the sum of the letters' codes, so a plot gets the same ruin on each build.
        // Walls and rubble share this source, so an added brick changes what is drawn after it.
        var random = new Random(plot.Name.Sum(letter => letter));
        var (half, height) = ((plot.Mesh.Max - plot.Mesh.Min) * 0.42f, HeightOf(plot));
        var masonry = plot.Masonry.Mix(Architecture.Stone, 0.25f).Darker(0.1f);
        b.Block(default, new(2 * half.X + 0.4f, 0.14f, 2 * half.Z + 0.4f), 0x6E5F86, 0.05f);

        Wall(new(-half.X, 0, half.Z), yaw: 90, 2 * half.X, height, height * 0.45f);
        Wall(new(-half.X, 0, half.Z), yaw: 180, 2 * half.Z, height, Course);
        Wall(new(half.X, 0, half.Z), yaw: 180, 2 * half.Z, height * 0.6f, Course);
        Wall(new(-half.X, 0, -half.Z), yaw: 90, half.X * 0.9f, height * 0.35f, Course);

        var perch = Perch(plot);
        // Stacked from the top down, each layer 0.2 wider, while a layer's top is above 0.1. A
        // height of 2 puts the perch at 0.8 and gives three layers, with tops at 0.8, 0.5 and 0.2.
        for (var layer = 0; perch.Y - layer * Course > 0.1f; layer++)
            using (b.At(perch.X, perch.Y - (layer + 0.5f) * Course, perch.Z, yaw: layer * 37))
                b.Box(
                    default,
                    new Vector3(0.8f + layer * 0.2f).WithY(Course),
                    Architecture.Stone.Darker(0.15f + layer % 2 * 0.15f),
                    0.05f
                );
        for (var i = 0; i < 8 + half.X * half.Z * 4; i++)
        {
            var spot = new Vector3(random.Range(-1.15f, 1.15f) * half.X, 0.2f, random.Range(-1.3f, 0.8f) * half.Z);
            using (b.At(spot, new(random.Range(-25, 25), random.Range(0, 180), random.Range(-25, 25))))
                b.Box(default, new(0.45f, 0.24f, 0.28f), i % 3 == 0 ? Architecture.Stone.Darker(0.2f) : Sooty());
        }
        using (b.WithSides(4))
        {
            b.Cylinder(new(-half.X * 0.2f, 0.1f, -half.Z), new(-half.X, height * 0.9f, half.Z * 0.6f), 0.12f, 0x6B4332);
            b.Cylinder(
                new(half.X * 1.1f, 0.1f, -half.Z * 0.6f),
                new(half.X * 0.6f, height * 0.7f, half.Z),
                0.1f,
                0x4E3440
            );
        }

        Colour Sooty() => masonry.Darker(random.Range(0, 0.25f));

        void Wall(Vector3 corner, float yaw, float length, float nearHeight, float farHeight)
        {
            using var along = b.At(corner, new(0, yaw, 0));
            for (var row = 0; row * Course < nearHeight; row++)
            for (var z = row % 2 * Brick / 2; z < length; z += Brick)
            {
                // The top edge falls from nearHeight to farHeight, fastest at first, with a ripple
                // of up to 0.3 either way. That equals one Course, so a farHeight of Course still
                // leaves the bottom row whole.
                var standing = float.Lerp(nearHeight, farHeight, Ease.OutQuad.At(z / length)) + 0.3f * MathF.Sin(z * 3);
                if (row * Course < standing)
                    b.Block(new(0, row * Course + 0.1f, z), new(0.34f, Course - 0.02f, Brick - 0.03f), Sooty());
            }
        }
    }

    private static float HeightOf(Plot plot) => Math.Clamp(plot.Mesh.Max.Y * 0.55f, 0.9f, 4);
}

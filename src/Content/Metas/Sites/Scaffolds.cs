/*
 * Puts poles, boards and braces round a mesh and hangs netting over it. Model builds the scaffold
 * into a MeshBuilder, while Erect places plot.Scaffolding and the shared Netting under two scene
 * objects. Both take their measures from Frame, so poles and netting fit the same box.
 */
namespace HiddenHorns.Content.Metas;

/// <summary>The scaffolding around the part under repair, and the netting over what is still to be built.</summary>
internal static class Scaffolds
{
    private const float Lift = 1.7f;

    private static readonly Material Net = new(Surface.Flat)
    {
        Texture = new(
            96,
            96,
            canvas =>
            {
                canvas.Clear(Palette.White.WithAlpha(0.16f));
                for (var at = 0; at <= 96; at += 16)
                    canvas.Line($"M{at} 0 V96 M0 {at} H96", 1, Palette.White.WithAlpha(0.45f));
            }
        ),
    };

    /// <summary>
    /// A box one unit wide, without top or bottom, that hangs from 0 down to -1. Its origin can
    /// therefore go at the top of the building, and its scale is its size.
    /// </summary>
    private static readonly Model Netting = new(
        "Netting",
        b =>
        {
            b.Material = Net;
            b.Around(4, _ => b.Panel(new(0, -0.5f, -0.5f), 1, 1, Palette.White));
        }
    );

    public static void Erect(Plot plot, SceneObject scaffolding, SceneObject cover)
    {
        var (centre, half, height) = Frame(plot.Mesh);
        // Coins fly to the scaffolding's own position, so that is put well up its front.
        scaffolding.LocalPosition = centre + new Vector3(0, height * 0.4f, -half.Z / 2);
        // The model is shifted back by as much as its parent was moved, so it still surrounds the
        // building; the parent's position must be set first.
        plot.Scaffolding.Under(scaffolding, -scaffolding.LocalPosition);
        cover.LocalPosition = centre.WithY(height);
        var upright = cover.Child("Upright", euler: new(-90, 0, 0));
        Netting.Under(upright).LocalScale = (2 * half).WithY(height);
    }

    public static void Model(MeshBuilder b, Mesh building)
    {
        var (centre, half, height) = Frame(building);
        // At least one lift, each near 1.7: a height of 5 gives 2.94, so 3 lifts of 1.67, and a
        // height of 0.8 still gives one.
        var lifts = Math.Max(1, (int)MathF.Round(height / Lift));
        using var frame = b.At(centre);
        b.Sides = 5;
        b.Around(
            4,
            side =>
            {
                // The builder turns a quarter per side, so half.X and half.Z swap on odd sides.
                // One pole per side covers the four corners.
                var (across, z) = side % 2 == 0 ? (half.X, -half.Z) : (half.Z, -half.X);
                b.Cylinder(new(across, 0, z), new(across, height + 0.3f, z), 0.07f, Palette.Gold);
                for (var lift = 1; lift <= lifts; lift++)
                {
                    var y = height * lift / lifts;
                    // Changes sign from lift to lift, so the braces zigzag upwards.
                    var lean = lift % 2 == 0 ? across : -across;
                    if (side == 0)
                        b.Box(new(0, y, z), new(2 * across + 0.3f, 0.08f, 0.08f), Palette.Gold);
                    else
                    {
                        b.Box(new(0, y, z), new(2 * across + 0.3f, 0.08f, 0.34f), 0xE3A869);
                        b.Cylinder(new(lean, y - height / lifts, z), new(-lean, y, z), 0.04f, Palette.Orange);
                    }
                }
            }
        );
        b.Flag(new(-half.X, height + 0.3f, -half.Z), Palette.Green, height: 0.7f);
        b.Sides = 8;
        foreach (var x in (float[])[-half.X + 0.3f, half.X - 0.3f])
            using (b.At(x, 0, -half.Z - 0.35f))
                b.Hoops(0.55f, footRadius: 0.22f, topRadius: 0.04f, bands: 3, Palette.Orange, Palette.White);
    }

    private static (Vector3 Centre, Vector3 Half, float Height) Frame(Mesh building) =>
        (
            ((building.Min + building.Max) / 2).Flat(),
            (building.Max - building.Min) / 2 + new Vector3(0.05f),
            building.Max.Y * 0.92f
        );
}

/*
 * Fits out the sides of the hall: the Model methods add still shapes to a MeshBuilder, and
 * HangBags adds swaying punch bags under the place's scene object. ModelWeights, ModelBags and
 * ModelTreadmills first open a frame at their Spot, so until they return x runs sideways, z runs
 * ahead and the wall is at ToWall. ModelWallBars puts its frame on the wall itself, while
 * ModelLockers opens none and works in hall coordinates. Moving the Bags spot carries both the
 * still corner and its hanging bags along.
 */
namespace HiddenHorns.Content.Places;

public static partial class Gym
{
    public const float TreadmillsAhead = 10.4f;

    /// <summary>To the right and ahead, as seen from <see cref="Bags"/>.</summary>
    private static readonly Vector2[] BagPlaces = [new(-2.5f, 10.2f), new(-0.75f, 8.9f), new(2.75f, 10.6f)];

    /// <summary>
    /// HangBags pairs these with BagPlaces by index, so the two arrays must keep the same length.
    /// The drop of 6.8 - 2.1 = 4.7 is tied to Height because the bags are hung from the ceiling.
    /// </summary>
    private static readonly Model[] PunchBags =
    [
        .. new[] { Palette.Blue, Palette.Red, Palette.Gold }.Select(leather => new Model(
            "Punch bag",
            b => b.PunchBag(drop: Height - 2.1f, leather)
        )),
    ];

    private static void ModelWeights(MeshBuilder b, bool isDark)
    {
        using var _ = b.From(Weights);
        b.Chequers(new(0, 8.9f, Y: 0.02f), 11, 8, 0x7C74D8, 0x6C64C6);
        b.Lanes(new(0, -3.4f, Y: 0.02f), length: 14);
        b.Mirror(new(0, ToWall, Y: 1.5f), 7.4f, 2);
        b.Sign(new(0, ToWall - 0.1f, Y: 3.85f), "MUSCLE PALACE", 4.6f, 0.95f, Palette.Red, isDark);
        // This frame covers the next statement alone, so the loop below is back in the weights'
        // frame. At on the builder takes x, y, z, whereas a Spot takes x, z, yaw.
        using (b.At(0, 0, ToWall - 0.3f))
            b.Barbell(new(0, 0, Y: 4.32f), Palette.Gold, size: 1.9f, length: 3.5f);
        foreach (var side in Scatter.BothSides)
        {
            b.DumbbellRack(new(side * 2.2f, 12.2f));
            b.BenchPress(new(side * 5, 10.5f, side * 25), Paints.Brights.Cycle((int)side + 1));
            b.WindowWithView(new(side * 6.4f, ToWall, Y: 2.6f), 3, 2.4f, isDark);
            b.GymBall(new(side * 3.6f, 7.5f + side), side < 0 ? Palette.Pink : Palette.Lime);
            b.PotPlant(new(side * 7, 12), 1.5f);
            foreach (var (i, z) in Scatter.Across(4.5f, 3))
                b.Kettlebell(new(side * 2.5f, z + 1.5f), Paints.Brights.Cycle(i + (int)side));
        }
        b.WaterCooler(new(0, 12.4f));
        b.Barbell(new(0.75f, 5.5f, -14, Y: 0.24f), Palette.Red, size: 0.75f, length: 1.9f);
        b.Kettlebell(new(-1.25f, 5.3f), Palette.Gold);
        b.Kettlebell(new(-0.85f, 5.6f, 40), Palette.Teal);
    }

    private static void ModelLockers(MeshBuilder b, bool isDark)
    {
        b.Rosette(Mat with { Y = 0.02f }, 2.1f, Palette.Gold, Palette.Red, Palette.Cream);
        // Fourteen lockers of 0.85 plus 0.1 make a row 12 wide, so from its middle at x = -5.5 it
        // runs from -11.5 to 0.5.
        b.Lockers(new(-5.5f, Side / 2 - 0.4f), 14);
        b.Sign(new(-3, Side / 2 - 0.1f, Y: 3.2f), "PLAY NICELY", 3.6f, 0.85f, Palette.Violet, isDark);
        foreach (var x in (float[])[-8, -12.5f])
            b.WindowWithView(new(x, Side / 2, Y: 3.2f), 3.2f, 2, isDark);
        b.Bench(new(-7, 14), Palette.Gold, 3);
        b.GymBall(new(-10.5f, 13.5f), Palette.Sky);
        b.PotPlant(new(-14.5f, 14.5f), 1.8f);
    }

    private static void ModelBags(MeshBuilder b, bool isDark)
    {
        using var _ = b.From(Bags);
        b.Chequers(new(0, 9, Y: 0.02f), 9, 7.8f, 0xFF8577, 0xF2706B, square: 1.3f);
        b.BrickWall(new(0, ToWall), 9, 5.6f, Paints.Terracotta);
        b.Sign(new(0.6f, ToWall - 0.3f, Y: 3.5f), "PUNCH\nBUNCH", 2.7f, 1.6f, Palette.Ink, isLit: true, Palette.Gold);
        b.Glove(new(2.9f, ToWall - 0.5f, Y: 4.3f), Palette.Red, tilt: 25);
        b.Glove(new(-1.75f, ToWall - 0.5f, Y: 4.3f), Palette.Blue, tilt: -25);
        b.TrophyShelf(new(0.6f, ToWall - 0.4f, Y: 2.2f), 4.5f);
        b.Bench(new(1, 12.2f), Palette.Teal, 2.6f);
        b.WaterCooler(new(-2.2f, 12.3f));
        // The brick wall ends at x = 4.5, half its width of 9, so this window from 5.5 to 8.5
        // clears it.
        b.WindowWithView(new(7, ToWall, Y: 2.6f), 3, 2.4f, isDark);
        b.Rug(new(-0.9f, 4.9f, 20, Y: 0.02f), 0.9f, 1.7f, Palette.Teal, Palette.Cream);
        b.Kettlebell(new(1.15f, 5.4f), Palette.Violet);
    }

    private static void HangBags(SceneObject place)
    {
        // The Y of a bag's place is its distance ahead, not a height; the height is the ceiling's.
        // Bag 1 swings wider sideways, 1.6 against 0.5, and the last argument gives the bags
        // offsets of 0, 0.3 and 0.6.
        foreach (var (i, at) in BagPlaces.Index())
            PunchBags[i]
                .Under(place, Bags.Moved(at.X, at.Y) with { Y = Height })
                .Swaying(new(0.4f, 0, i == 1 ? 1.6f : 0.5f), i == 1 ? 1 : 2.6f, i * 0.3f);
    }

    private static void ModelTreadmills(MeshBuilder b, bool isDark)
    {
        using var _ = b.From(Treadmills);
        // In the hall this track reaches back to x = -9 and overlaps the bags' chequers, which end
        // at about -8.1 and lie at Y = 0.02. The greater height of 0.035 keeps the two surfaces
        // from coinciding.
        b.Lanes(new(0, -6.5f, Y: 0.035f), length: 11);
        b.Chequers(new(0, 10.9f, Y: 0.035f), 8, 4, 0x58D0A8, 0x45BE9A);
        foreach (var (i, x) in Scatter.Across(6.6f, 3))
        {
            b.Treadmill(new(x, TreadmillsAhead), Paints.Brights.Cycle(i));
            // The treadmills stand at x = -2.2, 0 and 2.2; scaling by 0.55 brings the rugs to
            // -1.21, 0 and 1.21, which leaves 0.21 between rugs 1 wide.
            b.Rug(new(x * 0.55f, 6.6f, Y: 0.035f), 1, 2.4f, Paints.Walls.Cycle(i * 3), Palette.Cream);
        }
        b.WindowWithView(new(0, ToWall, Y: 1.7f), 8.4f, 2.3f, isDark);
        b.Sign(new(0, ToWall - 0.1f, Y: 4.3f), "RUN FOR FUN", 4.8f, 1, Palette.Ink, isLit: true, Palette.Lime);
        b.GymBall(new(2.75f, 7.9f), Palette.Pink);
    }

    private static void ModelWallBars(MeshBuilder b, bool isDark)
    {
        // The origin is on the wall at x = 16 and ahead points out of the hall, so negative z is
        // inside the room. The windows sit at z = 0 and the bars just in front of them.
        using var _ = b.From(new(Side / 2, -5, 90));
        foreach (var (i, x) in Scatter.Across(12, 4))
        {
            b.WallBars(new(x, -0.2f));
            b.GymBall(new(x + 0.8f, -1.2f), Paints.Brights.Cycle(i));
            b.WindowWithView(new(x, 0, Y: 3.9f), 2.2f, 1.5f, isDark);
        }
    }
}

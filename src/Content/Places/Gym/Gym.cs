/*
 * Defines the gym as a Place: its spots, its measurements, its sound and the functions that build
 * it. Model lays the floor and calls the corner methods in turn, ModelHall makes the room with its
 * lamps and bunting, and the Life function adds what moves, namely bags, onlookers and fans. The
 * corners measure from the spots declared here, so these values tie the hall together.
 */
namespace HiddenHorns.Content.Places;

/// <summary>A sports hall with something to do along each wall: weights, punch bags, treadmills and a boxing ring.</summary>
public static partial class Gym
{
    public const float Height = 6.8f;

    /// <summary>
    /// The hall is centred on the origin, so its walls are at -16 and 16. The spots are plain
    /// numbers and don't follow a change made here.
    /// </summary>
    private const float Side = 32;

    /// <summary>How far the wall is from the weights, the bags and the treadmills.</summary>
    private const float ToWall = 13;

    public static readonly Spot Door = new(7, -6);
    /// <summary>
    /// Weights, Bags and Treadmills must each stay ToWall from the wall they face: 3 + 13 = 16
    /// here, -3 - 13 = -16 for Bags and 3 + 13 = 16 for Treadmills. Otherwise their mirrors, signs
    /// and windows leave the wall.
    /// </summary>
    public static readonly Spot Weights = new(7, 3);
    public static readonly Spot Mat = new(-0.5f, 12, -30);
    public static readonly Spot Bags = new(-3, 6.5f, -90);
    public static readonly Spot Track = new(-7, 6, 90);
    public static readonly Spot Treadmills = new(3, 6, 90);
    public static readonly Spot Ringside = new(8, -1, 180);

    private static readonly Model Fan = new(
        "Fan",
        b =>
        {
            // The origin is where the rod meets the ceiling, and the hub and blades hang 0.7 below
            // it. They are centred on the vertical axis, so spinning about Y turns the fan in
            // place.
            b.Glow = 0.4f;
            b.Bar(default, new(0, -0.7f, 0), 0.05f, Palette.Slate);
            b.Ball(new(0, -0.7f, 0), new Vector3(0.25f, 0.14f, 0.25f), Palette.Gold);
            foreach (var (_, yaw) in Scatter.Around(4))
                using (b.At(0, -0.7f, 0, yaw))
                    b.Box(new(0, 0, 0.7f), new(0.3f, 0.04f, 1.05f), Palette.Red);
        }
    );

    public static readonly Place Place = new("Gym", Model)
    {
        Music = GameSound.GymBG_Boxing,
        Ambience = GameSound.None,
        Shell = new("Sports hall", ModelHall, inClusters: true),
        Life = (place, _) =>
        {
            HangBags(place);
            FillTheStand(place);
            // At on a Spot takes sideways, ahead, height, so each fan hangs from the ceiling 11
            // ahead of its spot. For Weights that is x = 7, z = 14 in the hall.
            foreach (var spot in (Spot[])[Weights, Bags, Treadmills])
                Fan.Under(place, spot.At(0, 11, Height)).WithoutShadow().Spinning(new(0, 140, 0));
        },
    };

    private static void Model(MeshBuilder b, bool isDark)
    {
        b.Planks(default, Side, Side, 0xF5C585, plank: 0.55f);
        ModelWeights(b, isDark);
        ModelLockers(b, isDark);
        ModelBags(b, isDark);
        ModelTreadmills(b, isDark);
        ModelWallBars(b, isDark);
        // The ring and the stand take no isDark because their signs are lit at all hours.
        ModelRing(b);
        ModelStand(b);
    }

    private static void ModelHall(MeshBuilder b)
    {
        b.Room(default, Side, Side, Height, paper: 0x8FE0DA, dado: 0x4C63D2);
        foreach (var (_, x) in Scatter.Across(Side - 4, 4))
        foreach (var (i, z) in Scatter.Across(Side - 4, 4))
            b.PendantLamp(new(x + 1.2f, z, Y: Height), i % 2 == 0 ? Palette.Orange : Palette.Gold, drop: 0.5f);
        foreach (var (_, yaw) in Scatter.Around(4))
        {
            // Each turn hangs two lengths that meet in the middle of a wall, 1.5 in from it.
            using var wall = b.At(0, 0, 0, yaw);
            b.Bunting(new(-Side / 2, 6.3f, 14.5f), new(0, 6.3f, 14.5f), sag: 0.35f);
            b.Bunting(new(0, 6.3f, 14.5f), new(Side / 2, 6.3f, 14.5f), sag: 0.35f);
        }
        // These points are already in hall coordinates, since the frame of each wall has closed
        // with its turn of the loop.
        b.Bunting(Weights.At(-7, 4, 6.5f), Weights.At(7, 2, 6.5f), sag: 0.9f);
        b.Bunting(Treadmills.At(-7, 1, 6.5f), Treadmills.At(7, 3, 6.5f), sag: 0.9f);
    }
}

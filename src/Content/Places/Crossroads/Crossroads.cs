/*
 * Lays out the junction: its roads, crossings, pavements, trees and traffic. Everything that the
 * corners share is built by ModelStreets, which Model runs once per quarter before adding the
 * shops of each corner. Quarter turns coordinates given for the first corner into those of any
 * other, and also offers the spots from which a corner is seen. Enliven adds the sky, birds,
 * pigeons and passing vehicles. Kerb, Frontage and RingRoad tie the pieces together, so they
 * should be changed with the sums that use them in mind.
 */
namespace HiddenHorns.Content.Places;

/// <summary>
/// A busy junction with a forecourt of shops on each corner. The four quarters are laid out alike, each a quarter turn
/// from the last, so a spot is given for the first and turned into the others.
/// </summary>
public static partial class Crossroads
{
    public static readonly Quarter Station = new(0);
    public static readonly Quarter Bank = new(90);
    public static readonly Quarter Cycles = new(180);
    public static readonly Quarter Parlour = new(270);

    /// <summary>
    /// Half the width of a road, measured from its middle line.
    /// </summary>
    private const float Kerb = 4;
    private const float Frontage = 15;
    /// <summary>
    /// How far out the middle line of the outer road lies.
    /// </summary>
    private const float RingRoad = 42;

    private static readonly Model[] Traffic =
    [
        new("Bus", b => b.Bus(default, Palette.Red)),
        new("Car", b => b.Car(default, Palette.Gold)),
    ];

    public static readonly Place Place = new("Crossroads", Model)
    {
        Music = GameSound.Music_InGame_City,
        Ambience = GameSound.TrafficSignalAmbience,
        Life = Enliven,
    };

    private static Quarter[] Quarters => [Station, Bank, Cycles, Parlour];

    private static void Model(MeshBuilder b, bool isLit)
    {
        b.Land(Paints.Stone);
        b.Skyline(default, isLit, radius: 64);
        ModelJunction(b);
        foreach (var quarter in Quarters)
            ModelStreets(b, quarter, isLit);
        ModelStation(b, isLit);
        ModelBank(b, isLit);
        ModelCycles(b, isLit);
        ModelParlour(b, isLit);
    }

    private static void Enliven(SceneObject place, Hour hour)
    {
        place.AddSky(hour);
        // Birds fly by day alone; the pigeons and traffic below are there at any hour.
        if (!hour.IsDark)
            place.AddBirds(new(0, 10, 0), radius: 17, count: 5);
        foreach (var (i, quarter) in Quarters.Index())
        {
            var middle = quarter.Spot(0, RingRoad);
            // Even quarters get the bus and odd ones the car. Each drives 60 along the outer road,
            // 1.6 to one side of its middle line.
            Traffic[i % 2].Under(place).Passing(middle.At(-30, -1.6f), middle.At(30, -1.6f), speed: 7, start: 0.3f);
            place.AddPigeons(quarter.Spot(17.9f, 10.2f));
        }
    }

    private static void ModelJunction(MeshBuilder b)
    {
        b.Tarmac(default, 2 * Kerb, 2 * Kerb);
        const float box = Kerb - 0.5f;
        foreach (var (i, yaw) in Scatter.Around(4))
        {
            // Odd sides are raised by a further 0.006, so that lines which cross don't lie in one
            // plane and flicker.
            using var side = b.At(0, 0.035f + i % 2 * 0.006f, 0, yaw);
            b.Tile(new(0, 0, box), 2 * box, 0.12f, Palette.Gold);
            using var diagonal = b.At(0, 0, 0, 45);
            // Clips the hatching to the box. From the middle to a corner is 3.5 * 1.414 = 4.95,
            // and a line across the diagonal at a given offset has twice the remaining distance as
            // its length: 8.8 at 0.55, then 6.6, 4.4 and 2.2. Starting at half a step keeps the
            // spacing even across the middle.
            for (var offset = 0.55f; offset < box * MathF.Sqrt(2); offset += 1.1f)
                b.Tile(new(0, 0, offset), 2 * (box * MathF.Sqrt(2) - offset), 0.08f, Palette.Gold);
        }
    }

    private static void ModelStreets(MeshBuilder b, Quarter quarter, bool isLit)
    {
        using var _ = b.From(quarter.Spot(0, 0));
        // The road runs from the junction's edge at 4 to the near edge of the outer road at 42 - 4
        // = 38, so the surfaces meet without overlapping.
        const float length = RingRoad - 2 * Kerb;
        b.Road(new(0, Kerb + length / 2), length, 2 * Kerb);
        b.Tarmac(new(0, RingRoad), 40, 2 * Kerb);
        b.Zebra(new(0, Kerb + 1.8f), 2 * Kerb);
        // This one crosses the next quarter's road, on the right, so the four quarters together
        // give every arm two kinds of approach to its pavements.
        b.Zebra(new(16, 0, 90), 2 * Kerb);
        b.Manhole(new(-2, 10.5f));
        // Covers 4 to 32 across and 4 to 16 out, one unit past the shop fronts so that no gap
        // shows under them. The strip below carries on from 16 to the outer road at 38.
        b.Paving(new(Kerb + 14, (Kerb + Frontage + 1) / 2), 28, Frontage + 1 - Kerb, Paints.Stone, 0.9f, 0xCDE6DC);
        b.Paving(new(Kerb + 1.6f, Frontage + 12), 3.2f, 22, Paints.Stone, 1.6f);
        b.Homes(new(7, 29, 90), 15, isLit, isFar: true);
        b.Homes(new(0, RingRoad + 6), 25, isLit, isFar: true);
        // Opposite arms agree: yaws 0 and 180 show green, 90 and 270 don't.
        b.TrafficLight(new(Kerb + 0.7f, 9.6f, 15), isGreen: quarter.Yaw % 180 == 0);
        b.StreetLamp(new(12.6f, 12), isLit, Paints.Blooms[0]);
        b.StreetLamp(new(Kerb + 0.7f, 22), isLit);
        b.Tree(new(Kerb + 1.2f, 18), 0.85f);
        b.Tree(new(Kerb + 1.2f, 30), 0.9f, Trees.Blossom);
        b.Tree(new(20.8f, 12.2f), 1, quarter.Yaw % 180 == 0 ? Trees.Autumn : Trees.Blossom);
        b.Hydrant(new(11.4f, 4.9f));
        b.Tree(new(25, Kerb + 1.6f), 1.1f, fruit: Palette.Red);
        b.Tree(new(30, Kerb + 2.5f), 1.2f);
        b.TownHouse(new(35, 7), new(Paints.Walls[4], Storeys: 3, Dressing: Dressing.Plain) { Depth = 8 }, isLit);
        b.Bunting(new(7, 6, 20), new(-15, 6, 24), sag: 1);
        // Anything that should also appear in daylight has to be built above this return.
        if (!isLit)
            return;
        b.LightPool(new(6, 6), 4.5f);
        b.LightPool(new(16, 6), 4.5f);
    }
}

/// <summary>One corner of the crossroads, with the spots from which it is seen.</summary>
public readonly record struct Quarter(float Yaw)
{
    /// <summary>Down the road, coming up to the junction.</summary>
    public Spot Approach => Spot(0.6f, -14, 8);

    /// <summary>In the junction, facing the corner.</summary>
    public Spot Corner => Spot(2.3f, 0, 32);

    /// <summary>On a crossing, facing the shops.</summary>
    public Spot Shops => Spot(16, -1.8f);

    /// <summary>The way from the next quarter's corner to this one's shops.</summary>
    public Vector3[] ToShops => [Spot(6, -3).Position, Spot(12.5f, -3.6f).Position];

    /// <summary>
    /// Moves before turning, so yaw changes the heading and not the position. For Bank, at 90,
    /// Spot(0, 42) is 42 to the right of the junction, facing away from it.
    /// </summary>
    public Spot Spot(float x, float z, float yaw = 0) => new Spot(0, 0, Yaw).Moved(x, z).Turned(yaw);
}

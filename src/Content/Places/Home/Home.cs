/*
 * Defines the house interior: its stops, its Place and the shared structure around the rooms.
 * Walls draws the outer walls, ceiling, bathroom partition and lamps, and is passed as the shell;
 * Build lays the floor and calls the furnishing method for each room. The stops come from one
 * Circuit, and rooms are laid out relative to them, so changing the circuit shifts the furniture
 * while the outer walls stay centred on the origin.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The inside of a family house: a kitchen, a dining room, a bathroom and a lounge around an open hall.</summary>
public static partial class Home
{
    /// <summary>How far the wall is from the kitchen, the dining room and the bathroom's stop.</summary>
    private const float WallAhead = 12;

    private const float HalfWidth = 15;
    private const float Height = 6;

    /// <summary>
    /// The stops below read Hall, and Lounge reads Bathroom. Static fields are initialised in
    /// written order, so this sequence must be kept.
    /// </summary>
    public static readonly Circuit Hall = new(legs: 4, length: 11);
    public static readonly Spot Kitchen = Hall.Stop(0);
    public static readonly Spot DiningRoom = Hall.Stop(1);
    public static readonly Spot Bathroom = Hall.Stop(2);

    /// <summary>Seen from outside the bathroom, to the left.</summary>
    public static readonly Spot Lounge = Bathroom.Turned(-90);

    /// <summary>Dark outside, and warm within.</summary>
    public static readonly Hour Evening = Hour.Night with { Sun = 0xFFEBD0, Shade = 0xB79FD2 };

    public static readonly Place Place = new(nameof(Home), Build)
    {
        Music = GameSound.Jazz_Dinner_BG,
        Ambience = GameSound.None,
        Shell = new("Walls", Walls, inClusters: true),
        Life = (home, _) => home.AddSmoke(Kitchen.At(HobRight, WallAhead - 0.6f, 1.4f)),
    };

    private static void Walls(MeshBuilder b)
    {
        (Colour Paper, Colour Dado)[] papers =
        [
            (0xBDEBD8, Palette.Teal),
            (0xFFD9A8, 0xE9806E),
            (0xBFE3FA, Palette.Sky),
            (0xFFD9A8, 0xE9806E),
        ];
        foreach (var (i, yaw) in Scatter.Around(4))
            b.Wall(new Spot(0, 0, yaw).Moved(0, HalfWidth), 2 * HalfWidth, Height, papers[i].Paper, papers[i].Dado);
        b.Ceiling(new(0, 0, Y: Height), 2 * HalfWidth, 2 * HalfWidth, Palette.Cream, 0xE8B273);
        BathroomWalls(b);
        foreach (var stop in (Spot[])[Kitchen, DiningRoom, Bathroom])
        foreach (var (i, ahead) in ((float[])[1, 5.6f]).Index())
            b.PendantLamp(stop.Moved(i == 0 ? 0 : 2.6f, ahead) with { Y = Height }, Palette.Gold, drop: 0.9f);
        b.PendantLamp(Kitchen.Moved(0, 9.5f) with { Y = Height }, Palette.Red, drop: 0.7f);
        b.PendantLamp(Lounge.Moved(0, 7.5f) with { Y = Height }, Palette.Teal, drop: 0.9f);
    }

    private static void Build(MeshBuilder b, bool isLit)
    {
        b.Planks(new(0, 0, Y: -0.03f), 2 * HalfWidth, 2 * HalfWidth, 0xE8B273, plank: 0.6f);
        foreach (var stop in (Spot[])[Kitchen, DiningRoom, Bathroom])
        {
            using var _ = b.From(stop);
            // Centred 2 behind the stop and 8 long, the runner reaches from 6 behind to 2 ahead.
            b.Rug(new(0, -2, Y: -0.03f), 2, 8, 0xD9577F, Palette.Cream);
            b.PotPlant(new(-2.2f, -1), 1.3f, Palette.Teal);
        }
        KitchenCorner(b, isLit);
        DiningCorner(b, isLit);
        BathroomFittings(b, isLit);
        LoungeCorner(b);
        Gallery(b, Kitchen.Moved(12.5f, WallAhead), isLit);
    }

    /// <summary>The stretch of wall that the ride sweeps past between the kitchen and the dining room.</summary>
    private static void Gallery(MeshBuilder b, Spot at, bool isLit)
    {
        foreach (var wall in (Spot[])[at, DiningRoom.Moved(-5.5f, WallAhead)])
        {
            using var _ = b.From(wall);
            b.Painting(new(0, 0, Y: 2.2f), 2.2f, 1.6f, Palette.Sky);
            b.Sofa(new(0, -0.8f), Palette.Violet);
            b.PotPlant(new(-2.2f, -0.8f), 1.6f);
        }
        b.WindowWithView(at.Moved(-4.5f, 0) with { Y = 1.9f }, 2.6f, 2.4f, isLit, Palette.Gold);
        b.Shelves(at.Moved(4.5f, 0), 3.4f, 5, Palette.Wood, Goods.Books, Goods.Flowers, Goods.Toys);
    }
}

/*
 * Models a tower whose three floors are stacked one Storey apart, each laid out ahead of a spot of
 * its own. The furnishings are modelled by Model, once for day and once for lit hours, while
 * walls, ceilings and other parts without shadows go into ModelShell, which is not told the hour.
 * Both halves place each floor from the same spots, Lift, PostRoom and TopFloor, so a floor moves
 * as a whole. The ground floor needs no scope, as the lift stands at the origin; the upper two are
 * drawn inside a From scope.
 */
namespace HiddenHorns.Content.Places;

/// <summary>Three floors of the office building, one above another, as they are seen from the lift.</summary>
public static class OfficeTower
{
    public const float Storey = 6.6f;
    /// <summary>
    /// ModelShell lists its three bays and three wallpapers itself and does not read this number,
    /// so another floor means changing them all together.
    /// </summary>
    public const int Floors = 3;

    /// <summary>How far ahead of the rider the lift's doors are.</summary>
    public const float Doors = 4;

    public static readonly Spot Entrance = new(0, -10);
    public static readonly Spot Lift = new(0, 0);

    /// <summary>Where a walk out of the lift ends, seen from above.</summary>
    public static readonly Spot Canteen = new(0, 9);

    public static readonly Place Place = new("Office tower", Model)
    {
        Music = GameSound.Music_InGame_City,
        Ambience = GameSound.OfficeAmbience,
        Shell = new("Office tower shell", ModelShell, inClusters: true),
    };

    private const float Wall = Hall.Wall;
    private const float Width = 13;
    /// <summary>
    /// The entrance side of the shaft, behind the rider, who faces positive z. The lintel, the
    /// sign, the columns and the entrance ceiling are all placed from it.
    /// </summary>
    private const float ShaftMouth = -1.6f;

    private static Spot PostRoom => Lift with { Y = Storey };
    /// <summary>
    /// Worked out from Canteen at each use, so this floor's origin lies 9 further ahead than those
    /// below and its room is 9 deeper.
    /// </summary>
    private static Spot TopFloor => Canteen with { Y = 2 * Storey };

    private static void Model(MeshBuilder b, bool isLit)
    {
        // The floor runs from z -11 to 13, under both the entrance hall and the reception.
        b.Chequers(new(0, 1), Width, 24, Palette.Cream, 0xFFCFA8);
        b.Rug(new(0, -6.5f), 2.2f, 9.5f, Palette.Red, Palette.Gold);
        foreach (var side in Scatter.BothSides)
            b.PotPlant(new(side * 2.3f, -2.6f), 1.3f, Palette.Gold);
        ModelReception(b);
        ModelPostRoom(b);
        ModelCanteen(b, isLit);
    }

    private static void ModelReception(MeshBuilder b)
    {
        b.Rosette(new(0, 7), 2.2f, Palette.Sky, Palette.Cream, Palette.Gold);
        b.Counter(new(0, 9.3f), 4.6f, Palette.Blue);
        b.Wares(new(-1.7f, 9.3f, Y: Furniture.CounterHeight), 0.6f, Goods.Flowers);
        b.Sign(new(0, Wall - 0.3f, Y: 3.3f), "RECEPTION", 4, 0.9f, Palette.Blue, isLit: true);
        // The short hands point to 60, 140, 220 and 300 degrees, so the four clocks show different
        // times.
        foreach (var (i, x) in Scatter.Across(4.2f, 4))
            b.WallClock(new(x, Wall - 0.15f, Y: 2.6f), 0.38f, Palette.Gold, 60 + i * 80);
        foreach (var side in Scatter.BothSides)
            b.PotPlant(new(side * 2.9f, 11.4f), 1.6f, Palette.Red);
    }

    private static void ModelPostRoom(MeshBuilder b)
    {
        using var _ = b.From(PostRoom);
        b.Chequers(new(0, (Doors + Wall) / 2), Width, Wall - Doors, 0xC4EBA0, 0xA5DC86, square: 0.8f);
        b.Sign(new(0, Wall - 0.3f, Y: 3.6f), "POST ROOM", 4, 0.9f, Palette.Red, isLit: true);
        // The rack's front face is at Wall - 0.5. The dark pigeonholes sit 0.015 before it and the
        // letters another 0.015 before those.
        b.Block(new(0, 0, Wall - 0.3f), new(8, 3.4f, 0.4f), Palette.Wood);
        var chance = PostRoom.Chance();
        foreach (var (_, x) in Scatter.Across(7.8f, 12))
        foreach (var (_, y) in Scatter.Across(3.2f, 6))
        {
            b.Panel(new(x, 1.7f + y, Wall - 0.515f), 0.55f, 0.43f, Palette.Wood.Darker(0.45f));
            // Next(4) gives 0 to 3, so about three holes in four hold a letter. Its centre is 0.07
            // lower than the hole's, which rests it near the bottom.
            if (chance.Next(4) > 0)
                b.Panel(new(x, 1.63f + y, Wall - 0.53f), 0.4f, 0.26f, chance.Pick(Paints.Walls).Lighter(0.4f));
        }
        b.Copier(new(-2.3f, 10.9f));
        b.Crate(new(2.5f, 10.9f, 15));
        b.Crate(new(2.5f, 10.9f, -10, Y: 0.9f), 0.6f);
        b.Papers(new(0, 7), 4, 5, 24);
    }

    private static void ModelCanteen(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(TopFloor);
        // The room reaches from the lift doors to the back wall. Its origin is at z 9 and the
        // doors are at z 4, so in this scope the near edge falls at -5.
        var depth = Canteen.Z + Wall - Doors;
        b.Planks(new(0, Wall - depth / 2), Width, depth, 0xF0C48A);
        b.Rosette(new(0, 6.3f), 2.6f, Palette.Teal, Palette.Cream, Palette.Orange);
        b.WindowWithView(new(0, Wall - 0.2f, Y: 1), 8.4f, 3.3f, isLit);
        b.Sign(new(0, Wall - 0.3f, Y: 4.55f), "SKY CANTEEN", 4.4f, 0.9f, Palette.Violet, isLit: true);
        b.Counter(new(0, 9.6f), 5.4f, Palette.Orange);
        foreach (var side in Scatter.BothSides)
        {
            b.Wares(new(side * 1.8f, 9.6f, Y: Furniture.CounterHeight), 1.7f, side < 0 ? Goods.Cakes : Goods.Fruit);
            b.PotPlant(new(side * 3.3f, 11.3f), 1.5f, Palette.Red);
            b.RoundTable(new(side * 2.3f, 2.5f), Palette.White);
            b.Chair(new(side * 2.3f, 3.4f), Palette.Red);
        }
    }

    private static void ModelShell(MeshBuilder b)
    {
        Colour[] papers = [0xFFD479, 0x8FC4FA, 0xFFB3C7];
        // The index pairs each bay with its wallpaper, so both lists must keep the same order, and
        // a bay without a paper would fail on the array lookup. Each pass closes its own scope
        // before the next floor begins.
        foreach (var (floor, bay) in ((Spot[])[Lift, PostRoom, TopFloor]).Index())
        {
            var (paper, depth) = (papers[floor], bay.Z + Wall - Doors);
            using var _ = b.From(bay);
            b.Wall(new(0, Wall), Width, Storey, paper, Palette.Violet);
            b.Ceiling(new(0, Wall - depth / 2, Y: Storey - 0.6f), Width, depth, Palette.Cream, paper);
            // The slab fills 6.1 to 6.55, between this ceiling at 6 and the next floor at 6.6, and
            // hides the hollow when the lift passes.
            b.Block(new(0, Storey - 0.5f, Wall - depth / 2), new(Width, 0.45f, depth), Palette.Slate);
            b.Bunting(new(-5, 5.9f, 8.8f), new(5, 5.9f, 8.8f), sag: 0.3f);
            foreach (var side in Scatter.BothSides)
            {
                b.Wall(new(side * Width / 2, Wall - depth / 2, side * 90), depth, Storey, paper, Palette.Violet);
                b.PendantLamp(new(side * 2, 8.2f, Y: Storey - 0.6f), Palette.Red, drop: 1.3f);
            }
        }

        // The entrance hall, and the wall that the lift is let into.
        b.Ceiling(new(0, ShaftMouth - 5, Y: Storey - 0.6f), Width, 10, Palette.Cream, papers[0]);
        // The walls on either side start 1.8 from the middle, which leaves an opening 3.6 wide.
        // This block spans it exactly, from the column tops at 4.4 upwards.
        b.Block(new(0, 4.4f, ShaftMouth), new(3.6f, 2, 0.2f), papers[0]);
        b.Sign(new(0, ShaftMouth - 0.2f, Y: 4.45f), "LIFT", 2.2f, 0.8f, Palette.Red, isLit: true);
        foreach (var side in Scatter.BothSides)
        {
            b.Wall(new(side * 4.2f, ShaftMouth), 4.8f, Storey, papers[0], Palette.Violet);
            b.Column(new(side * 1.85f, ShaftMouth - 0.2f), 4.4f, Palette.Cream, radius: 0.22f);
        }
    }
}

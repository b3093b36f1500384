/*
 * Puts the office together and describes it to the game as a Place. Model lays the floor,
 * furnishes the quarters, fills the ordinary bays with cubicles and calls the methods for the
 * three special bays. ModelShell builds the room, its ceiling lamps and the skylight as a separate
 * model, and Enliven adds paper planes that move. ModelQuarter and ModelCubicles expect their
 * caller to have opened a scope at the right spot, while the special bays open their own.
 */
namespace HiddenHorns.Content.Places;

/// <summary>An open-plan office high above the city, with a television lounge and a boardroom.</summary>
public static partial class Office
{
    /// <summary>
    /// These three bays and the five listed in Model together use the left and right bay at 0, 90,
    /// 180 and 270 once each. Move one and that list must change as well, or two sets of furniture
    /// will share a bay.
    /// </summary>
    public static readonly Spot Lounge = Hall.LeftBay(0);
    public static readonly Spot Desks = Hall.RightBay(180);
    public static readonly Spot Boardroom = Hall.RightBay(90);

    public static readonly Place Place = new("Office", Model)
    {
        Music = GameSound.Music_InGame_City,
        Ambience = GameSound.OfficeAmbience,
        Shell = new("Office shell", ModelShell, inClusters: true),
        Life = Enliven,
    };

    private const float Wall = Hall.Wall;

    private static readonly Model PaperPlane = new("Paper plane", ModelPaperPlane);

    private static void Model(MeshBuilder b, bool isLit)
    {
        b.Chequers(default, Hall.Side, Hall.Side, 0x9CC4F5, 0x8AB3EE, square: 1.1f);
        foreach (var (i, quarter) in Hall.Quarters.Index())
            using (b.From(quarter))
                ModelQuarter(b, Paints.Brights.Cycle(i + 1), isLit);
        foreach (
            var bay in (Spot[])
                [Hall.RightBay(0), Hall.LeftBay(90), Hall.LeftBay(180), Hall.RightBay(270), Hall.LeftBay(270)]
        )
            using (b.From(bay))
                ModelCubicles(b, isLit);
        ModelLounge(b);
        ModelDesks(b, isLit);
        ModelBoardroom(b, isLit);
    }

    private static void ModelQuarter(MeshBuilder b, Colour colour, bool isLit)
    {
        b.Rug(new(6, -0.6f), 1.8f, 8.4f, colour.Lighter(0.25f), Palette.Cream);
        b.Block(new(0, 0, 2.2f), new(4.5f, 1.5f, 0.12f), colour, 0.05f);
        foreach (var side in Scatter.BothSides)
        {
            // Turned by 180, the desk has its chair on the near side, at 3 against 3.7. That is
            // the same 0.7 as in ModelCubicles, where the desk is not turned and the chair stands
            // beyond it.
            b.Desk(new(side * 1.1f, 3.7f, 180), colour);
            b.Swivel(new(side * 1.1f, 3, 180), Palette.Slate);
            b.Cabinets(new(0, 12.6f, side * 90), count: 8, drawers: 4, colour);
            b.WindowWithView(new(side * 13.6f, Hall.Side / 2 - 0.1f, Y: 1.6f), 4, 3.6f, isLit);
        }
        b.PotPlant(new(4.1f, 4.1f), 1.4f, colour);
        b.WaterCooler(new(0, 9));
    }

    private static void ModelCubicles(MeshBuilder b, bool isLit)
    {
        b.WindowWithView(new(0, Wall - 0.1f, Y: 1.6f), 8, 3.6f, isLit);
        foreach (var (i, x) in Scatter.Across(7.5f, 3))
        {
            b.Desk(new(x, 9.5f), Paints.Brights.Cycle(i));
            b.Swivel(new(x, 10.2f), Palette.Slate);
        }
    }

    private static void ModelShell(MeshBuilder b)
    {
        b.Room(default, Hall.Side, Hall.Side, Hall.Height, 0xBFEDE6, Palette.Sky);
        // The lamps come before the boardroom's scope is opened, because the quarters' spots are
        // measured from the room and not from a bay. The height is set to the ceiling, from which
        // PendantLamp hangs down.
        foreach (var (i, quarter) in Hall.Quarters.Index())
        foreach (var side in Scatter.BothSides)
        foreach (var z in (float[])[2.5f, 8])
            b.PendantLamp(quarter.Moved(side * 6, z) with { Y = Hall.Height }, Paints.Brights.Cycle(i + 1), drop: 0.6f);

        // The King leaves the boardroom by its skylight.
        using var _ = b.From(Boardroom);
        b.Glow = 1;
        b.Block(new(0, Hall.Height - 0.3f, 10.6f), new(4.4f, 0.1f, 3.4f), Palette.Gold);
        // The pane is 0.4 smaller than the gold block and 0.02 lower, so from below it shows
        // inside a border 0.2 wide. Its colour is the night's haze at any hour.
        b.Block(new(0, Hall.Height - 0.32f, 10.6f), new(4, 0.1f, 3), Hour.Night.Haze);
    }

    private static void Enliven(SceneObject place, Hour hour)
    {
        // Asking the bay for the points lets one circuit serve both bays, whichever way they face.
        foreach (var bay in (Spot[])[Lounge, Desks])
            PaperPlane
                .Under(place)
                .Touring([bay.At(-4, 6, 3.4f), bay.At(0, 4.5f, 4), bay.At(4, 6, 3.2f), bay.At(0, 8, 3.9f)], speed: 2);
    }

    private static void ModelPaperPlane(MeshBuilder b)
    {
        b.Glow = 0.6f;
        foreach (var side in Scatter.BothSides)
            using (b.At(euler: new(-90, 0, 0)))
            using (b.At(euler: new(0, side * 35, 0)))
                b.Slab([new(0, 0.35f), new(0, -0.25f), new(side * 0.22f, -0.25f)], 0.01f, Palette.White);
    }
}

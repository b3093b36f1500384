/*
 * Ties the diner together: it names the bays, declares the Place that the game shows, and holds
 * the parts that repeat around the hall. Model lays the floor, then the four-way repeats, then
 * each named bay through its own method, opening a frame for every piece so that they can all use
 * local coordinates. ModelShell builds the room and its lamps as a separate model, and Enliven
 * adds what moves: fans and drifting notes. Bay spots are shared by the modelling and by Enliven,
 * so moving a bay carries its fan or notes along.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Places;

/// <summary>A chrome and cherry-red diner with booths, a bandstand, a soda counter and room for a party.</summary>
public static partial class Diner
{
    public static readonly Spot Tables = Hall.LeftBay(0);
    public static readonly Spot Bandstand = Hall.LeftBay(90);
    public static readonly Spot SodaCounter = Hall.RightBay(180);
    public static readonly Spot Jukebox = Hall.RightBay(90);
    public static readonly Spot GardenWindow = Hall.LeftBay(180);
    public static readonly Spot DanceFloor = Hall.LeftBay(270);

    /// <summary>
    /// Static fields are set in textual order, so Fan and the Music style below are not ready while
    /// this line runs; Enliven reads them only when it is called. The Music set inside the braces
    /// is the Place's own property, not that style.
    /// </summary>
    public static readonly Place Place = new("Diner", Model)
    {
        Music = GameSound.Jazz_Dinner_BG,
        Ambience = GameSound.OfficeAmbience,
        Shell = new("Diner shell", ModelShell, inClusters: true),
        Life = Enliven,
    };

    private const float Wall = Hall.Wall;

    private static readonly Model Fan = new("Fan", ModelFan);

    private static readonly ParticleStyle Music = new(Sparks.Note)
    {
        Colours = [Palette.Gold, Palette.White, Palette.Pink],
        Loops = true,
        Rate = 2.5f,
        Lifetime = 2.4f,
        Speed = (0.6f, 0.9f),
        Spread = 50,
        Radius = 0.5f,
        Size = (0.3f, 0.42f),
    };

    private static void Model(MeshBuilder b, bool isLit)
    {
        b.Chequers(default, Hall.Side, Hall.Side, Palette.Cream, 0x6A62A8, square: 0.8f);
        foreach (var quarter in Hall.Quarters)
            using (b.From(quarter))
                ModelQuarter(b, isLit);
        // These are the two right-hand bays that no named spot takes, so they get plain window
        // booths. Giving one a name and a method of its own means dropping it here.
        foreach (var bay in (Spot[])[Hall.RightBay(0), Hall.RightBay(270)])
            using (b.From(bay))
                ModelWindowBooths(b, isLit);
        ModelTables(b, isLit);
        ModelBandstand(b);
        ModelSodaCounter(b);
        ModelJukeboxCorner(b);
        ModelGardenWindow(b);
        ModelDanceFloor(b);
    }

    private static void ModelQuarter(MeshBuilder b, bool isLit)
    {
        // The distance of 2.8 is half the length of 5.6, so counters repeated at quarter turns
        // meet at their corners and close into a square. The half turn faces each one outwards to
        // its stools; change both numbers together.
        b.Counter(new(0, 2.8f, 180), 5.6f, Palette.Teal);
        b.Wares(new(0, 2.8f, Y: Furniture.CounterHeight), 3, Goods.Cakes);
        foreach (var (_, x) in Scatter.Across(5.6f, 5))
            b.Stool(new(x, 3.8f), Palette.Red, height: 0.65f);
        b.Booth(new(0, 10, 90), Palette.Red);
        b.Booth(new(0, 14, 90), Palette.Red);
        b.Record(new(0, Hall.Side / 2 - 0.1f, Y: 4), 0.9f, Palette.Gold);
        foreach (var side in Scatter.BothSides)
            b.WindowWithView(new(side * 13.6f, Hall.Side / 2 - 0.1f, Y: 1.7f), 3.6f, 2.8f, isLit, Palette.Red);
        b.PotPlant(new(14.8f, 14.8f), 2, Palette.Red);
    }

    /// <summary>
    /// Draws in the frame its caller has opened, which lets ModelTables and the two unnamed bays
    /// share it.
    /// </summary>
    private static void ModelWindowBooths(MeshBuilder b, bool isLit)
    {
        // Three booths over 8.8 have about 2.93 each, and a booth is 2.86 wide from back to back,
        // so there is hardly any room for a wider one.
        foreach (var (_, x) in Scatter.Across(8.8f, 3))
        {
            b.WindowWithView(new(x, Wall - 0.2f, Y: 1.5f), 2.4f, 2.1f, isLit);
            b.Booth(new(x, Wall - 1.1f), Palette.Red);
        }
        b.Awning(new(0, Wall - 0.15f, Y: 4.1f), 8.8f, Palette.Red, reach: 0.6f);
    }

    private static void ModelShell(MeshBuilder b)
    {
        b.Room(default, Hall.Side, Hall.Side, Hall.Height, 0xFFC2CF, Palette.Teal);
        foreach (var quarter in Hall.Quarters)
        foreach (var side in Scatter.BothSides)
        foreach (var z in (float[])[2.5f, 7.5f])
            b.PendantLamp(quarter.Moved(side * 4.6f, z) with { Y = Hall.Height }, Palette.Red);
    }

    private static void Enliven(SceneObject place, Hour hour)
    {
        // The spot is on the ceiling because ModelFan builds downwards from its origin.
        foreach (var bay in (Spot[])[Tables, SodaCounter, GardenWindow])
            Fan.Under(place, bay.Moved(0, 4) with { Y = Hall.Height }).WithoutShadow().Spinning(new(0, 120, 0));
        // These heights are above the bay's floor, so the notes start over the stage and near the
        // top of the jukebox.
        foreach (var source in (Vector3[])[Bandstand.At(0, 10.5f, up: 3), Jukebox.At(0, 11, up: 3.4f)])
            place.Child("Music", source).Add(new ParticleEmitter(Music));
    }

    private static void ModelFan(MeshBuilder b)
    {
        b.Glow = 0.4f;
        b.Bar(default, new(0, -0.9f, 0), 0.04f, Palette.Steel);
        b.Ball(new(0, -0.95f, 0), 0.2f, Palette.Gold);
        // Each blade is drawn along x in a frame turned by yaw about the hub, and the 14 pitches
        // it about its own length. It spans 0.15 to 1.25 from the middle, so its inner end is
        // hidden in the hub of radius 0.2.
        foreach (var (_, yaw) in Scatter.Around(4))
            using (b.At(new(0, -0.95f, 0), new(14, yaw, 0)))
                b.Box(new(0.7f, 0, 0), new(1.1f, 0.03f, 0.3f), Palette.Teal);
    }
}

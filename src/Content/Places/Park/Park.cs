/*
 * Lays out the park as a circuit of six stops, each with its own scene ahead of it. Build makes
 * the fixed scenery: the ground, the walk and the woods, then the same verges at every stop, then
 * each stop's scene. Enliven runs whenever the park is raised and adds what moves, so none of that
 * is kept in the shared mesh.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The town's park: a gravel walk past a fountain, a kiosk, a playground, a pond, a track and a bandstand.</summary>
public static partial class Park
{
    /// <summary>
    /// Must stay above the stops, since static fields are set in the order they are written and
    /// each stop reads it.
    /// </summary>
    public static readonly Circuit Walk = new(legs: 6, length: 13);
    public static readonly Spot Track = Walk.Stop(0);
    public static readonly Spot Fountain = Walk.Stop(1);
    public static readonly Spot Kiosk = Walk.Stop(2);
    public static readonly Spot Playground = Walk.Stop(3);
    public static readonly Spot Pond = Walk.Stop(4);
    public static readonly Spot Bandstand = Walk.Stop(5);

    public static readonly Place Place = new(nameof(Park), Build)
    {
        Music = GameSound.Music_InGame_Countryside,
        Ambience = GameSound.OutsideAmbience,
        Life = Enliven,
    };

    private static void Build(MeshBuilder b, bool isLit)
    {
        b.Land(Paints.Grass);
        b.Lawn(new(0, 0, 20, Meadows.Sunken), 70, 70, tufts: 0);
        Walk.Lay(b, width: 3.4f, Paints.Stone);
        b.Woods(30, Paints.Leaf, 0x6FCF57, Trees.Blossom, 0x2CA877, Paints.Leaf, Trees.Autumn, 0x6FCF57);
        b.Skyline(default, isLit);
        // Verges puts the same planting and lamp at each stop, turned with it, so a scene must
        // leave room for them.
        foreach (var stop in (Spot[])[Bandstand, Fountain, Kiosk, Playground, Pond, Track])
            Verges(b, stop, isLit);
        FountainCourt(b, isLit);
        KioskCorner(b, isLit);
        PlayArea(b);
        Boating(b, isLit);
        BandstandGreen(b, isLit);
        RunningTrack(b, isLit);
    }

    private static void Verges(MeshBuilder b, Spot stop, bool isLit)
    {
        using var _ = b.From(stop);
        b.Wildflowers(new(-3.3f, -1), 2.4f, 8, 30);
        b.Wildflowers(new(3.1f, -3), 2, 6, 20);
        b.StreetLamp(new(-2.5f, 1.5f), isLit, Paints.Blooms[0]);
        b.Bush(new(2.9f, -0.8f), 0.9f, Paints.Blooms[1]);
        b.Tree(new(-5.6f, 2.5f), 1.1f, fruit: Palette.Red);
        b.Poplar(new(8.2f, 13), 1.3f);
    }

    private static void Enliven(SceneObject park, Hour hour)
    {
        park.AddSky(hour);
        // These places are in the park's own measure, so each is turned from its stop with At or
        // Moved, the third number being the height.
        park.AddSpray(Fountain.At(0, FountainAhead, 2.9f));
        park.AddFlutter(Fountain.At(0, 10, 6), 3, Trees.Blossom, Palette.White);
        park.AddBirds(Kiosk.At(0, 24, 9));
        park.AddFlutter(Playground.At(0, 11, 6), 3, Trees.Autumn, Palette.Gold);
        // The height of 7.6 leaves the kite's tail, 2.2 long, well clear of the climbing castle.
        Kite.Under(park, Playground.Moved(2.4f, 19) with { Y = 7.6f }).WithoutShadow().Swaying(new(0, 0, 18), 3);
        LaunchDucks(park);
    }
}

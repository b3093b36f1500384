/*
 * Lays out the farm: a closed track of five legs with one stop on each, and the Place that the
 * game shows. Build puts down the countryside and the track, dresses all five stops alike, then
 * calls one method per stop for what is special there. Life adds what moves, the sky, the mill's
 * sails and the hens, at places worked out from the same stops.
 */
namespace HiddenHorns.Content.Places;

/// <summary>A farm among hills: a track past the vegetables, the pasture, the sunflowers, the barn and the farm shop.</summary>
public static partial class Farm
{
    private static readonly Colour Earth = 0xE6B87E;

    /// <summary>
    /// Must stay above the stops, which read it as they are set; static fields run in textual
    /// order. The stops use numbers 0 to 4, one for each leg.
    /// </summary>
    public static readonly Circuit Track = new(legs: 5, length: 13);
    public static readonly Spot Vegetables = Track.Stop(0);
    public static readonly Spot Pasture = Track.Stop(1);
    public static readonly Spot Sunflowers = Track.Stop(2);
    public static readonly Spot Barn = Track.Stop(3);
    public static readonly Spot Shop = Track.Stop(4);

    public static readonly Place Place = new(nameof(Farm), Build)
    {
        Music = GameSound.Music_InGame_Countryside,
        Ambience = GameSound.OutsideAmbience,
        Life = (farm, hour) =>
        {
            farm.AddSky(hour);
            // The sails are a model of their own so that they can spin; Mill places them here and
            // the tower in Meadow, which keeps the two together.
            Farmyard
                .Sails.Under(farm, Mill.Moved(0, -Farmyard.SailsOut) with { Y = Farmyard.SailsUp })
                .Spinning(new(0, 0, 24));
            // Puts two hens at each of the two stops, facing -70 and 80 degrees. The last argument
            // of Swaying differs within a pair, 0 and 0.4, so that they do not peck in step.
            foreach (var (i, x) in Scatter.Across(2.6f, 2))
            foreach (var stop in (Spot[])[Vegetables, Shop])
                Farmyard
                    .Hen.Under(farm, stop.Moved(x, 5.4f + i * 0.2f).Turned(i * 150 - 70))
                    .Swaying(new(-16, 0, 0), 0.9f, i * 0.4f);
        },
    };

    private static Spot Mill => Pasture.Moved(1.6f, 22);

    private static void Build(MeshBuilder b, bool isLit)
    {
        Countryside(b);
        Track.Lay(b, width: 3, Earth);
        foreach (var stop in (Spot[])[Vegetables, Pasture, Sunflowers, Barn, Shop])
        {
            // Closed at the end of each pass, so every stop starts again from the farm's own
            // frame.
            using var _ = b.From(stop);
            b.RailFence(new(-2.3f, -3, 90), 8, Palette.Cream);
            b.Wildflowers(new(-3, -1), 2.4f, 8, 30);
            b.Wildflowers(new(2.9f, -3), 2, 6, 20);
            b.Wildflowers(new(8, 9.5f), 5, 6, 30);
            Farmyard.Haystack(b, new(10.5f, 14), 1.2f);
            b.Tree(new(13, 11), 1.3f, fruit: Palette.Red);
            b.Tree(new(-8.5f, 12), 1.4f);
            b.Poplar(new(9, 19), 1.6f);
        }
        VegetablePatch(b, isLit);
        Meadow(b, isLit);
        SunflowerField(b, isLit);
        BarnYard(b, isLit);
        FarmShop(b, isLit);
    }

    /// <summary>Grass, a ring of striped fields, and the hills beyond.</summary>
    private static void Countryside(MeshBuilder b)
    {
        Colour[] crops = [Farmyard.Straw, 0x9ADB5A, 0xC9A0F0, 0xFFE066, 0x5FC46A];
        b.Land(Paints.Grass);
        b.Lawn(new(0, 0, 30, Meadows.Sunken), 64, 64, tufts: 0);
        b.Hills(default);
        foreach (var (i, yaw) in Scatter.Around(14))
        {
            // Turns first and then steps out 41, which sets the fields in a ring with their strips
            // pointing outwards. Each has about 18.4 of the circle to itself and fills 15, and the
            // poplars beyond x = 8 stand in the gap.
            using var _ = b.From(new Spot(0, 0, yaw).Moved(0, 41));
            // Strips are 1.4 wide at a spacing of 1.5, and every other one is taller and darker,
            // so the stripes show from afar. Five crops over fourteen fields leave no two
            // neighbours alike: the last takes crop 3, next to crop 0.
            foreach (var (row, x) in Scatter.Across(15, 10))
                b.Block(new(x, 0, 0), new(1.4f, 0.3f + row % 2 * 0.15f, 12), crops.Cycle(i).Darker(row % 2 * 0.1f));
            b.Poplar(new(8.2f, -4), 1.7f);
            b.Poplar(new(8.6f, 2), 1.9f);
        }
    }
}

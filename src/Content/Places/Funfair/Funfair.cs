/*
 * Lays out the fair and says what is fixed and what moves. Each spot is a place to stand, and the
 * sights are drawn ahead of it, in its frame. Model builds everything that stays still, one corner
 * at a time, while Life adds the sky and the rides. Both work from the same spots, so moving a
 * spot takes its ride and its surroundings along.
 */
namespace HiddenHorns.Content.Places;

/// <summary>A fairground around a midway: the big wheel ahead, the carousel and the big top to the right, karts and dodgems to the left.</summary>
public static partial class Funfair
{
    public static readonly Spot Gate = new(0, -15);
    public static readonly Spot BigWheel = new(0, 2);
    public static readonly Spot Carousel = new(10, 6, 90);
    public static readonly Spot TowardsKarts = new(3, 6, -90);
    public static readonly Spot Karts = new(-8, 6, -90);
    public static readonly Spot Dodgems = new(-13, -3, 180);
    public static readonly Spot TowardsLake = new(13, 9, 180);
    public static readonly Spot Lake = new(13, -1, 180);
    public static readonly Spot BigTop = new(20.5f, -6, 90);

    /// <summary>
    /// Model here is the method below, handed over to be called for the mesh, and not the type of
    /// that name.
    /// </summary>
    public static readonly Place Place = new("Funfair", Model)
    {
        Music = GameSound.PartyMusic,
        Ambience = GameSound.OutsideAmbience,
        Shell = new(
            "Around the fair",
            b =>
            {
                b.Land(Paints.Grass);
                b.Hills(new(4, 0), radius: 70);
            },
            inClusters: true
        ),
        Life = (place, hour) =>
        {
            place.AddSky(hour);
            // The wheel is 25 ahead of its spot, at Z = 27. The corner methods draw no rides, so
            // these distances must fit the room they leave.
            FairRides.AddBigWheel(place, BigWheel.Moved(0, 25));
            FairRides.AddCarousel(place, Carousel.Moved(0, 15));
            FairRides.AddCoasterTrain(place, Coaster);
        },
    };

    /// <summary>
    /// Worked out from Karts at each read. The rails and the train both use it, which keeps the
    /// cars on their track.
    /// </summary>
    private static Spot Coaster => Karts.Moved(0, 23);

    private static void Model(MeshBuilder b, bool isLit)
    {
        // The pavings meet edge to edge: this one ends at Z = 3 - 12.5 = -9.5, where the second
        // and fourth begin, and those two meet at X = 4. The third overlaps this one, so it is
        // raised by 0.02.
        b.Paving(new(6, 3), 50, 25, 0xFFE3B8, stone: 1.25f, accent: 0xFFC2C0);
        b.Paving(new(-7.5f, -14.5f), 23, 10, 0xFFE3B8, stone: 1.25f, accent: 0xFFC2C0);
        b.Paving(new(34, -6, Y: 0.02f), 8, 8, 0xFFE3B8, stone: 1.25f);
        b.Paving(new(13, -11.5f), 18, 4, 0xFFE3B8, stone: 1.25f, accent: 0xFFC2C0);
        ModelMidway(b, isLit);
        ModelCarouselCorner(b, isLit);
        ModelKartTrack(b, isLit);
        ModelDodgems(b, isLit);
        ModelLake(b, isLit);
        ModelBigTop(b, isLit);
        // A ring of trees with a gap between 130 and 190 degrees. The filter comes after the
        // numbering, so the remaining trees keep their numbers, which set distance (40, 42.5 or
        // 45), size and blossom.
        foreach (var (i, yaw) in Scatter.Around(34).Where(tree => tree.Yaw is < 130 or > 190))
            b.Tree(
                new Spot(4, 0, yaw).Moved(0, 40 + i % 3 * 2.5f),
                1.7f + i % 2 * 0.5f,
                i % 5 == 0 ? Trees.Blossom : null
            );
    }

    private static void ModelMidway(MeshBuilder b, bool isLit)
    {
        // The gate and its rosette are placed in the fair's own frame, so they come before the
        // frame of BigWheel is opened.
        b.FairGate(Gate.Moved(0, 12), isLit);
        b.Rosette(Gate.Moved(0, 6.5f), 2, Palette.Cream, Palette.Red, Palette.Sky);
        using var _ = b.From(BigWheel);
        b.Rosette(new(0, 6.2f), 2.4f, Palette.Cream, Palette.Violet, Palette.Pink);
        b.Strew(new(0, -2), 5, 22, 220, Paints.Brights);
        b.Booth(new(-4.3f, 14, -18), "SWEETS", Palette.Pink, Goods.Cakes, isLit);
        b.Booth(new(4.3f, 14, 18), "PRIZES", Palette.Sky, Goods.Toys, isLit);
        b.Booth(new(9.2f, 12, 35), "HOOPLA", Palette.Green, Goods.Hats, isLit);
        b.Booth(new(-9.2f, 12, -35), "PRIZES", Palette.Sky, Goods.Toys, isLit);
        b.Hedge(new(0, 17.5f), 9, blooms: Palette.Pink);
        b.Tent(new(14.5f, 19), 3.2f, Palette.Violet, isLit);
        b.Tent(new(-14, 18), 3.2f, Palette.Orange, isLit);
    }

    /// <summary>
    /// The carousel itself comes from Life, 15 ahead. Its roof has a radius of 3.7 and covers 11.3
    /// to 18.7, so the balloons stand to either side of it.
    /// </summary>
    private static void ModelCarouselCorner(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Carousel);
        b.Rosette(new(0, 5.6f), 1.7f, Palette.Cream, Palette.Teal, Palette.Orange);
        b.Strew(new(0, 6), 6, 9, 110, Paints.Brights);
        b.Booth(new(-7.5f, 13, -30), "SWEETS", Palette.Pink, Goods.Cakes, isLit);
        b.HelterSkelter(new(-4.6f, 23));
        b.Balloons(new(3.3f, 11.5f), 6);
        b.Balloons(new(-3.4f, 11.8f), 5, 2.9f);
    }

    private static void ModelLake(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Lake);
        // The water runs from 24.5 - 12 = 12.5 to 36.5 ahead. The railing at 12.3 guards the near
        // shore, and the castle at 38 stands behind the far one.
        b.Water(new(-2, 24.5f), 22, 24, isLit ? 0x3560C8 : Paints.Sea, glints: 0.25f);
        b.Railing(new(0, 12.3f), 17, Palette.Cream, 0.8f);
        b.StringLights(new(-5, 1, 12.2f), new(0, 1, 12.2f), 0.25f);
        b.StringLights(new(0, 1, 12.2f), new(5, 1, 12.2f), 0.25f);
        b.Swan(new(-3.2f, 16.5f, -50));
        b.Swan(new(4, 20, 70));
        b.Castle(new(0, 38), isLit);
        foreach (var side in Scatter.BothSides)
        {
            b.StreetLamp(new(side * 4.6f, 11.8f), isLit);
            b.StreetLamp(new(side * 3.2f, 0.5f), isLit, Palette.Pink);
        }
        b.Strew(new(0, 0), 5, 14, 120, Paints.Brights);
    }

    private static void ModelBigTop(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(BigTop);
        b.Tent(new(0, 19), 5.4f, Palette.Red, isLit, "CIRCUS");
        // The carpet covers 3.5 to 13.5 ahead and so ends at the doorway, as the tent's front is
        // at 19 - 5.4 = 13.6. The confetti is 0.01 higher to lie on top of it.
        b.Rug(new(0, 8.5f, Y: 0.02f), 2.4f, 10, Palette.Red, Palette.Gold);
        b.Strew(new(0, 7, Y: 0.03f), 6, 8, 100, Paints.Brights);
        foreach (var side in Scatter.BothSides)
        {
            b.StreetLamp(new(side * 3.7f, 12), isLit);
            b.Booth(new(side * 7, 13, side * 25), "HOOPLA", Palette.Green, Goods.Hats, isLit);
        }
        if (isLit)
            b.LightPool(new(0, 7.5f), 4);
    }
}

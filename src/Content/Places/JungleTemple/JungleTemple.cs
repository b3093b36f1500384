namespace HiddenHorns.Content.Places;

/// <summary>
/// A stepped temple in a clearing of the jungle: its plaza to the south with a court to the east, a pool under a
/// waterfall to the west, and behind it, to the north, the King's lair on a lake of lava.
/// </summary>
public static partial class JungleTemple
{
    /// <summary>The middle of the temple's foot.</summary>
    private static readonly Spot Temple = new(0, 38);

    public static readonly Spot Trail = new(0, -2);
    public static readonly Spot Plaza = new(0, 12);
    public static readonly Spot Court = new(13, 15, 90);

    public static readonly Spot Landing = new(-6, 20, -90);
    public static readonly Spot Falls = new(-20, 20, -90);
    public static readonly Spot Riverbank = new(-24, 11, 180);

    public static readonly Spot BackDoor = new(0, 52);
    public static readonly Spot Lair = new(0, 66);
    public static readonly Spot LavaWalk = new(8, 70, 90);

    /// <summary>The lair by night, lit from below by its lava.</summary>
    public static readonly Hour Lava = Hour.Night with { Haze = 0x70305E, Sun = 0xFFE2C6, Shade = 0xB07AB8 };

    /// <summary>The temple with its plaza, its court and its falls.</summary>
    public static readonly Place Place = new("Jungle temple", (b, isLit) => Model(b, isLit, isLair: false))
    {
        Music = GameSound.JungleBossLevel,
        Ambience = GameSound.OutsideAmbience,
        Life = (place, hour) => Enliven(place, hour, isLair: false),
    };

    /// <summary>
    /// The lair behind the temple. It stands hidden behind the temple from the plaza, so it is a place of its own, which
    /// the temple's levels need not draw.
    /// </summary>
    public static readonly Place LairPlace = new("Jungle lair", (b, isLit) => Model(b, isLit, isLair: true))
    {
        Music = GameSound.JungleBossLevel,
        Ambience = GameSound.OutsideAmbience,
        Life = (place, hour) => Enliven(place, hour, isLair: true),
    };

    private static void Model(MeshBuilder b, bool isLit, bool isLair)
    {
        b.Land(0x6CCB57);
        b.Hills(new(-8, 45), 0x5FC25A, radius: 96);
        using (b.At(-8, 0, 45))
            b.Woods(74, Jungle.Leaves);
        ModelTemple(b, isLit);
        ModelCrater(b);
        if (isLair)
            ModelLair(b);
        else
        {
            ModelTrail(b);
            ModelPlaza(b);
            ModelCourt(b);
            ModelFalls(b);
            ModelRiverbank(b);
        }
        foreach (var torch in Torches(isLair))
            b.Torch(torch, isLit);
    }

    private static void Enliven(SceneObject place, Hour hour, bool isLair)
    {
        place.AddSky(hour);
        foreach (var (i, torch) in Torches(isLair).Index())
            Flicker(Jungle.Flame.Under(place, torch with { Y = torch.Y + 1.93f }).WithoutShadow(), i);
        EnlivenVolcano(place);
        if (isLair)
        {
            EnlivenLair(place);
            return;
        }
        EnlivenFalls(place);
        if (hour.IsDark)
            return;
        place.AddBirds(Temple.At(0, -6, up: 15), radius: 5);
        place.AddBirds(Falls.At(0, 20, up: 11), radius: 4);
        place.AddFlutter(Court.At(0, 9, up: 5), 4, Jungle.Blossoms);
    }

    private static void Flicker(SceneObject flame, int index) =>
        flame
            .Swaying(new(9, 0, 7), 0.37f + index % 3 * 0.05f, index * 0.21f)
            .Add(
                new Motion(
                    (it, seconds) => it.LocalScale = new(1, 1 + 0.18f * float.SinPi(seconds * (5.3f + index % 4)), 1)
                )
            );

    private static IEnumerable<Spot> Torches(bool isLair) =>
        isLair
            ?
            [
                .. Scatter.BothSides.SelectMany(side =>
                    (Spot[])[Lair.Moved(side * 4.6f, 8), Lair.Moved(side * 7.5f, 1)]
                ),
                .. Enumerable.Range(0, 6).Select(i => LavaWalk.Moved(-12, i * 4 + 1.5f)),
            ]
            :
            [
                .. Scatter.BothSides.SelectMany(side =>
                    (Spot[])
                        [
                            new(side * 2.9f, 3.5f),
                            new(side * 4.2f, 24.5f),
                            new(side * 8.5f, 17),
                            new(side * 2.8f, Temple.Z - 11 + 6.3f, Y: 6),
                            Falls.Moved(side * 3.8f, 13.8f),
                        ]
                ),
                .. Enumerable.Range(0, 10).Select(i => Court.Turned(i * 17 - 76.5f).Moved(0, 9.6f)),
                .. Enumerable.Range(0, 5).Select(i => Riverbank.Moved(12.2f, 1 + i * 4.5f)),
            ];

    /// <summary>A jungle path up to the plaza, under a carved gate.</summary>
    private static void ModelTrail(MeshBuilder b)
    {
        b.Paving(new(0, 3), 4.4f, 12, Jungle.Sandstone.Darker(0.05f), 1.1f, Jungle.Sandstone.Lighter(0.3f));
        b.Thicket(new(-8, 0), 9, 12, 22);
        b.Thicket(new(7.5f, -1), 7, 9, 14);
        b.Thicket(new(0, -12), 30, 10, 28);
        foreach (var side in Scatter.BothSides)
            b.Wildflowers(new(side * 3.6f, 3), 2.4f, 12, 40);
        foreach (var side in Scatter.BothSides)
        {
            b.Column(new(side * 2.7f, 7), 4.2f, Jungle.Sandstone, 0.4f);
            b.Palm(new(side * 3.4f, 0.5f, side > 0 ? 180 : 0), 1.3f);
            b.FlowerBush(new(side * 2.8f, 9.6f), Jungle.Blossoms[side > 0 ? 1 : 0]);
            b.Fern(new(side * 3.2f, -1.5f), 1.2f);
        }
        b.Block(new(0, 4.2f, 7), new(6.6f, 0.7f, 1.1f), Jungle.Sandstone, bevel: 0.08f);
        b.DevilHead(new(0, 6.95f, 0, 5.2f), 1.1f, Jungle.Sandstone.Darker(0.1f));
        b.Liana(new(-3.2f, 4.7f, 6.5f), new(0.4f, 4.6f, 6.5f), 0.8f);
        b.Liana(new(1.2f, 4.8f, 7.5f), new(3.3f, 4.7f, 7.5f), 0.5f);
    }
}

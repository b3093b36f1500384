/*
 * Lays out the town hall's place: the avenue runs along +Z to the hall, and a garden opens on
 * either side. The public spots and sizes are shared by the models and by Enliven. Model builds
 * what stands still, calling the avenue, the hall, the gardens and their landmarks, while Enliven
 * adds the sky, the flags and the birds. Flagpoles ties the two together, as one puts up the poles
 * and the other hangs flags on them.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The town hall at the end of its avenue of flags, with a statue in one garden and a bandstand in the other.</summary>
public static partial class TownHall
{
    public static readonly Spot Avenue = new(0, -7);
    /// <summary>
    /// Where one stands to look at the statue, not its own place. That is 13.5 along the heading,
    /// near x = -16.5 and z = 8.5. Bandstand works the same way, with its stand 12 ahead.
    /// </summary>
    public static readonly Spot Statue = new(-3.5f, 5, -75);
    public static readonly Spot Bandstand = new(3.5f, 5, 75);
    public static readonly Spot Forecourt = new(0, 14);
    public static readonly Spot FootOfTheSteps = new(0, 18);

    /// <summary>Where a ride up the avenue begins to turn off to a garden.</summary>
    public static readonly Vector3 GardenTurn = new(0, 0, 2.6f);

    /// <summary>
    /// Rise and count also set the height of Hall, 4 * 0.25 = 1, and so of all that is built in its
    /// space. The steps take up 4 * 0.9 = 3.6 of the way there, and the landing fills the rest.
    /// </summary>
    public const float StepRise = 0.25f;
    public const float StepTread = 0.9f;
    public const int StepCount = 4;

    /// <summary>How far ahead of <see cref="FootOfTheSteps"/> the first step is.</summary>
    public const float ToSteps = 7.6f;

    public const float BandstandFloor = 0.6f;

    /// <summary>The foot of the middle of the hall's front wall.</summary>
    public static readonly Spot Hall = new(0, 38, Y: StepCount * StepRise);

    public static readonly Place Place = new("Town hall", Model)
    {
        Music = GameSound.Music_InGame_City,
        Ambience = GameSound.OutsideAmbience,
        Life = Enliven,
    };

    private static readonly Colour Marble = 0xFFF1DC;
    private static readonly Colour Lilac = 0xDCCBF0;

    private static readonly Model[] Flags = [Flag(Palette.Red), Flag(Palette.Sky)];

    /// <summary>
    /// Both sides come before the next distance, and Enliven relies on that order to colour the
    /// flags in pairs. The first pair stands wider, at 5.6 against 4.9.
    /// </summary>
    private static IEnumerable<Spot> Flagpoles =>
        from ahead in (float[])[14, 21, 28]
        from side in Scatter.BothSides
        select new Spot(side * (ahead < 20 ? 5.6f : 4.9f), ahead);

    private static void Model(MeshBuilder b, bool isLit)
    {
        b.Land(Paints.Grass);
        b.Skyline(new(0, 14), isLit, radius: 64);
        ModelAvenue(b, isLit);
        ModelHall(b, isLit);
        foreach (var garden in (Spot[])[Statue, Bandstand])
            ModelGarden(b, garden, isLit);
        ModelStatue(b);
        ModelBandstand(b, isLit);
    }

    private static void Enliven(SceneObject place, Hour hour)
    {
        place.AddSky(hour);
        // i / 2 is the pair and % 2 picks its colour, so the pairs go red, sky, red. A flag
        // reaches out along +X from its pole, so those on the right are turned by 180 and all fly
        // in over the avenue.
        foreach (var (i, pole) in Flagpoles.Index())
            Flags[i / 2 % 2]
                .Under(place, pole.Turned(pole.X < 0 ? 0 : 180) with { Y = 5.2f })
                .Swaying(new(0, 22, 0), 1.9f, i * 0.3f);
        // The sky and the flags stay at any hour; only the birds and pigeons are left out after
        // dark.
        if (hour.IsDark)
            return;
        place.AddBirds(Hall.At(0, -4, up: 9));
        // One of these spots is on top of the statue, by way of StatueAhead and StatueHeight, and
        // must move when the statue does.
        place.AddPigeons(
            Statue.Moved(1.1f, 5.7f),
            Statue.Moved(-0.05f, StatueAhead) with
            {
                Y = StatueHeight,
            },
            Avenue.Moved(0.8f, 7)
        );
    }

    private static void ModelAvenue(MeshBuilder b, bool isLit)
    {
        b.Paving(new(0, 3), 7, 22, Marble, 0.9f, Lilac);
        b.Chequers(new(0, 22), 24, 16, Marble, Lilac, 1);
        b.Rosette(new(0, 5), 2.6f, Palette.Cream, Palette.Blue, Palette.Gold);
        // Runs from 11.6 to 25.6, which is FootOfTheSteps plus ToSteps, so it ends where the
        // carpet on the steps begins.
        b.Rug(new(0, 18.6f), 2.2f, 14, Palette.Red, Palette.Gold);
        foreach (var side in Scatter.BothSides)
        {
            b.FlowerBed(new(side * 2.4f, 0), 0.9f, 3, Palette.Red, Palette.White);
            b.Lawn(new(side * 7, 12.3f, Y: -0.03f), 7, 3.4f);
            b.Bush(new(side * 7.5f, 12.8f), 1.2f, Palette.Pink);
            b.Bench(new(side * 8.5f, 17), Palette.Blue);
            b.StreetLamp(new(side * 2.9f, 2), isLit, Palette.Red);
            b.Hedge(new(side * 12.5f, 22, 90), 15, 1.2f);
            b.StreetLamp(new(side * 3.8f, 18), isLit, Palette.Red);
            foreach (var ahead in (float[])[19, 25, 31])
                b.Poplar(new(side * 14, ahead), 1.4f);
            b.Homes(new(side * 23, 39), 20, isLit, isFar: true);
        }
        foreach (var pole in Flagpoles)
        {
            b.Planter(pole, Palette.White, 1.2f, Marble);
            // The pole is 6.4 tall, which clears the flag: hung at 5.2 and 1 high, it ends at 6.2.
            b.Bar(pole.Position, pole.At(0, 0, up: 6.4f), 0.06f, Palette.White);
            b.Ball(pole.At(0, 0, up: 6.45f), 0.13f, Palette.Gold);
        }
    }

    private static Model Flag(Colour colour) =>
        new(
            "Flag",
            b =>
            {
                b.Glow = 0.3f;
                // A swallowtail with its straight edge at x = 0, on the pole, so that turning the
                // flag leaves that edge in place.
                b.Slab([new(0, 0), new(1.5f, 0), new(1.1f, 0.5f), new(1.5f, 1), new(0, 1)], 0.03f, colour);
                // The disc goes right through the cloth, from -0.03 to 0.03, to show on both
                // faces.
                b.Cylinder(new(0.55f, 0.5f, -0.03f), new(0.55f, 0.5f, 0.03f), 0.25f, Palette.Gold);
            }
        );
}

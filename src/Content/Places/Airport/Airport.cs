namespace HiddenHorns.Content.Places;

/// <summary>The terminal: one tall hall with something to queue for along every wall, and planes beyond the glass.</summary>
public static partial class Airport
{
    public static readonly Spot Concourse = new(-1, -1.5f);
    public static readonly Spot Lounge = new(-1, 8);
    public static readonly Spot CheckIn = new(11, 11.5f, 90);

    public static readonly Spot Departures = new(0, 1.5f, 90);
    public static readonly Spot Security = new(10, 1.5f, 90);
    public static readonly Spot DutyFree = new(13, -8, 90);

    /// <summary>The doorway at the end of the passage to gate 13.</summary>
    public static readonly Spot Gate = new(13, -21.5f, 180);

    public static readonly Spot Landing = new(3, 1.5f, 180);
    public static readonly Spot Reclaim = new(3, -8, 180);
    public static readonly Spot Arrivals = new(-8, -11.2f, 270);
    public static readonly Spot Cafe = new(-12, 5);

    /// <summary>The terminal's own lamps keep it bright after dark.</summary>
    public static readonly Hour RedEye = Hour.Night with { Sun = 0xFFF2DE, Shade = 0xC6BAE8, SunHeight = 60 };

    public static readonly Place Place = new("Airport", Furnish)
    {
        Music = GameSound.Music_InGame_City,
        Ambience = GameSound.AirportAmbience,
        Shell = new("Terminal", Enclose, inClusters: true),
        Life = Enliven,
    };

    private static readonly Colour Navy = 0x2F3F8F;

    private static void Furnish(MeshBuilder b, bool isLit)
    {
        b.Sides = 8;
        LayFloor(b);
        BuildApron(b, isLit);
        FurnishConcourse(b);
        FurnishLounge(b);
        FurnishCheckIn(b);
        FurnishSecurity(b);
        FurnishDutyFree(b);
        FurnishGate(b);
        FurnishReclaim(b);
        FurnishArrivals(b);
        FurnishCafe(b);
    }

    private static void Enliven(SceneObject place, Hour hour)
    {
        place.AddSky(hour);
        AddAirTraffic(place);
        Carousel.Run(place);
    }
}

namespace HiddenHorns.Content.Places;

/// <summary>
/// A building site behind a painted hoarding, with streets of houses all round. A half-built block of flats stands in
/// the north-east under a tower crane, the site huts and the stacks are in the north-west, and in the south-west an
/// old warehouse is coming down.
/// </summary>
public static partial class BuildingSite
{
    /// <summary>The height of each floor of the block.</summary>
    public const float Storey = 4.5f;

    private const float North = 46;
    private const float South = -24;
    private const float East = 31;
    private const float West = -31;

    /// <summary>In the open middle of the site, looking north between the crane and the stacks.</summary>
    public static readonly Spot Yard = new(0, 0);

    /// <summary>Where the ride turns west along the stacks, with the pallets on its right.</summary>
    public static readonly Spot Stacks = new(-5, 16, -90);

    /// <summary>On the crane's platform at the foot of the block, looking in at the ground floor.</summary>
    public static readonly Spot Hoist = new(17, 7);

    /// <summary>On the top floor of the block, laid out at street level: the crane lifts the ride to it.</summary>
    public static readonly Spot TopFloor = Hoist.Moved(0, 9);

    /// <summary>Before the old warehouse's last wall, in the south-west.</summary>
    public static readonly Spot Demolition = new(-18, -15);

    /// <summary>Where the last wall of the warehouse stood.</summary>
    public static readonly Spot Breach = Demolition.Moved(0, 11);

    /// <summary>The foot of the tower crane, and the height of its jib.</summary>
    public static readonly Spot Mast = new(4.6f, 7);

    public const float JibHeight = 27;

    /// <summary>The boom of the wrecking crane ends over this point, behind the warehouse wall.</summary>
    public static readonly Vector3 BoomTip = Demolition.At(0, 13, 11);

    /// <summary>How far ahead of the demolition spot the face of the warehouse's last wall stands.</summary>
    public const float WallLine = 10.5f;

    private const float BlockWest = 8;
    private const float BlockEast = 26;
    private const float BlockSouth = 9.4f;
    private const float BlockNorth = 31.5f;

    public static readonly Place Place = new("Building site", Model)
    {
        Music = GameSound.Music_InGame_City,
        Ambience = GameSound.OutsideAmbience,
        Shell = new("Town beyond the site", Beyond, inClusters: true),
        Life = Life,
    };

    private static void Model(MeshBuilder b, bool isLit)
    {
        b.Land(0xF3D29B);
        Streets(b, isLit);
        Hoarding(b, isLit);
        YardFloor(b, isLit);
        Block(b, isLit);
        b.TowerCrane(Mast, JibHeight, jib: 28, trolley: Hoist.X - Mast.X, isLit);
        Stores(b, isLit);
        Warehouse(b, isLit);
    }

    private static void Beyond(MeshBuilder b)
    {
        b.Skyline(new((East + West) / 2, (North + South) / 2), radius: 78);
    }

    private static void Life(SceneObject place, Hour hour)
    {
        place.AddSky(hour);
        // Other cranes over the town swing slowly to and fro.
        Cranes.FarCrane.Under(place, new Spot(-46, 74, 200)).Swaying(new(0, 24, 0), 19);
        Cranes.FarCrane.Under(place, new Spot(62, 22, 250)).Swaying(new(0, 18, 0), 23, 0.4f);
        HangPlatform(place);
        Cranes.WreckingBall.Under(place, BoomTip).Swaying(new(3, 0, 0), 3.4f);
        Cranes.Wall.Under(place, Demolition.Moved(0, WallLine));
        if (hour.IsDark)
            return;
        place.AddBirds(new(0, 14, 20), radius: 14, count: 4);
        place.AddBirds(Mast.At(14, 0, JibHeight + 4), radius: 3, count: 2);
    }

    /// <summary>The platform waits at the foot of the block, on a cable that pays out from the crane's trolley.</summary>
    private static void HangPlatform(SceneObject place)
    {
        var platform = Cranes.Platform.Under(place, Hoist);
        var trolley = Hoist.At(0, 0, JibHeight - 1.2f);
        Cranes
            .Cable.Under(place, trolley)
            .WithoutShadow()
            .Add(
                new Motion(
                    (cable, _) =>
                        cable.LocalScale = new(1, trolley.Y - platform.Position.Y - Cranes.HookHeight - 0.9f, 1)
                )
            );
    }
}

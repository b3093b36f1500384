namespace HiddenHorns.Game;

/// <summary>The remote values with their key names, and the enums that the whole game shares.</summary>
public static class ConstantsManager
{
    public const string PlayerRev = "PlayerRev";
    public const string TaichiCampaignTargetRev = "TaichiCampaignTargetRev";
    public const string PlayerMovement = "PlayerMovement";
    public const string taichi_inter_reward_imp_count = "taichi_inter_reward_imp_count";
    public const string taichi_ad_imp_count = "taichi_ad_imp_count";
    public const string LevelIDs = "Levels_Json";
    public const string AdsConfigKey = "Ads_Priority_json";

    /// <summary>What a remote text holds until a value has arrived.</summary>
    public const string NotFetched = "X";

    static ConstantsManager() => ForgetRemoteValues();

    /// <summary>Which tool slot an item equips.</summary>
    public enum ShopItemType
    {
        Weapon,
        Scanner,
    }

    /// <summary>The reaction that a weapon asks of the unit it hits.</summary>
    public enum CharacterReaction
    {
        Shocked,
        ArrowHit,
        SlicedInHalf,
        BlastAway,
        BoneShoot,
        RevolverShoot,
        Frogman,
        OctoTail,
    }

    /// <summary>The kind of a travelling shot.</summary>
    public enum ProjectileType
    {
        Non,
        Arrow,
        SawBlade,
        RevolverGun,
        Bomerang,
    }

    /// <summary>What the level can order a unit to do.</summary>
    public enum NPCReactionType
    {
        Electricfy,
        RunAway,
        Hide,
        Duck,
        StopReaction,
        Death,
        Shoot,
        RunTowardsPlayer,
    }

    /// <summary>The kind of an enemy.</summary>
    public enum EnemyType
    {
        DevilLord,
        PrimeDevil,
        FlyingObject,
        SilentDevil,
    }

    public static double TaichiTargetRev { get; set; }

    /// <summary>The ride's speed, in metres a second, when the remote value is missing or no speed at all.</summary>
    public const double DefaultRide = 4;

    /// <summary>The slowest remote speed that the ride takes.</summary>
    public const double SlowestRide = 0.5;

    public static double PlayerMoveSpeedCustom { get; set; }
    public static long InterRewardedImpressionCount { get; set; }
    public static long AllImpressionCount { get; set; }
    public static string levelRemoteIDs { get; set; } = NotFetched;
    public static string defaultAdsPriority { get; set; } = NotFetched;

    /// <summary>Puts back the values that hold before any fetch, as every run must begin with them.</summary>
    public static void ForgetRemoteValues()
    {
        TaichiTargetRev = 0.1f;
        PlayerMoveSpeedCustom = DefaultRide;
        InterRewardedImpressionCount = 5;
        AllImpressionCount = 15;
        levelRemoteIDs = defaultAdsPriority = NotFetched;
    }
}

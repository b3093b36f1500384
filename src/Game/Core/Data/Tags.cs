namespace HiddenHorns.Game;

/// <summary>The tags by which the rules tell objects apart.</summary>
public static class Tags
{
    public const string Devil = "Devil";
    public const string Citizen = "NPC";
    public const string KingDevil = "KingDevil";
    public const string MetaSmoke = "MetaSmoke";
    public const string FirstFloor = "FirstFloor";
    public const string LastFloor = "LastFloor";
}

namespace HiddenHorns.Game;

/// <summary>The game's layers, beside <see cref="Layer.Default"/>.</summary>
public static class Layers
{
    /// <summary>The ground and breakable glass.</summary>
    public static readonly Layer Ground = new(1);

    /// <summary>True forms, which only the scanner's screen shows.</summary>
    public static readonly Layer Hidden = new(2);

    /// <summary>Outward forms, which the scanner's screen sees through.</summary>
    public static readonly Layer Disguise = new(3);

    /// <summary>The colliders of units, which guns hit and the scanner detects.</summary>
    public static readonly Layer Tappable = new(4);

    /// <summary>What starts the scan-only sequence when the scanner passes over it.</summary>
    public static readonly Layer CitizenCheck = new(5);
}

using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>How the player comes to face a crowd.</summary>
public enum Approach
{
    Ride,

    /// <summary>By backing up to a spot that the ride has passed already.</summary>
    Reverse,

    /// <summary>Without riding: the level's own event, such as a turn or a new wave, brings the crowd into view.</summary>
    InPlace,
}

/// <summary>One phase of a level: where the player stands, and the crowd as it is seen from there.</summary>
public sealed record Stop(Spot Spot, params Role[] Crowd)
{
    public Approach Approach { get; init; }

    /// <summary>Points that the ride passes on its way here.</summary>
    public Vector3[] Via { get; init; } = [];

    /// <summary>Runs when the ride has halted here and the player has the tools.</summary>
    public Action<Stage>? OnArrival { get; init; }

    /// <summary>Devils who come for the player where the wave before them fell.</summary>
    public static Stop Wave(Spot spot, params Role[] devils) => new(spot, devils) { Approach = Approach.InPlace };
}

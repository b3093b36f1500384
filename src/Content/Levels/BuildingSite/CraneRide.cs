using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>The tower crane's platform, which carries the player, and the player's path with it, up the half-built block.</summary>
public static class CraneRide
{
    /// <summary>How long after the platform comes to rest the pointer is given back, as a lift does when its doors open.</summary>
    private const float SettleSeconds = 0.75f;

    public static void Install(Stage stage)
    {
        var platform = stage.Scenery.Find(Cranes.Platform.Name)!;
        Hoist.Install(
            stage,
            platform,
            BuildingSite.Hoist,
            BuildingSite.Storey,
            Cranes.HookHeight,
            new ElevatorController { isCrane = true }
        );

        // A crane has no doors to open, so nothing else gives the pointer back at the first floor: no ride follows.
        stage.When(() => platform.Position.Y > BuildingSite.Storey - 0.12f, GiveBackThePointer);
    }

    private static Routine GiveBackThePointer()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        Stage.Unblock();
    }
}

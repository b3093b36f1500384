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
        stage.Route.Object.SetParent(platform);
        platform.Add(new BallCollider(0.3f) { Centre = Vector3.UnitY * Cranes.HookHeight, SensesContacts = true });

        SceneObject[] floors = [Landing(0, Tags.FirstFloor), Landing(1, tag: ""), Landing(2, Tags.LastFloor)];
        // The ground hands out the tools, which must wait until the player has stepped on.
        floors[0].Hide();
        stage.Before(0, metres: 0, floors[0].Show);

        stage.Phases.isElevatorLevel = true;
        stage.Phases._elevatorController = platform.Add(
            new ElevatorController
            {
                isCrane = true,
                floorPositions = floors,
                elevatorMoveSpeed = 0.2f,
                splineData = stage.Ride,
            }
        );

        // A crane has no doors to open, so nothing else gives the pointer back at the first floor: no ride follows.
        stage.When(() => platform.Position.Y > BuildingSite.Storey - 0.12f, GiveBackThePointer);

        SceneObject Landing(int floor, string tag)
        {
            var landing = stage.Marker(BuildingSite.Hoist.At(0, 0, up: floor * BuildingSite.Storey));
            landing.Tag = tag;
            landing.Add(new BallCollider(1.5f) { Centre = Vector3.UnitY * Cranes.HookHeight });
            return landing;
        }
    }

    private static Routine GiveBackThePointer()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        Stage.Unblock();
    }
}

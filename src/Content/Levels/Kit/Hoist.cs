using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>What the office lift and the site's crane share: a car that carries the player, and the path, up three floors.</summary>
public static class Hoist
{
    /// <summary>Puts the player's path in the car, marks its floors above the shaft and hands the car to the level.</summary>
    /// <param name="height">How high above the car's floor the player's eye rides.</param>
    public static ElevatorController Install(
        Stage stage,
        SceneObject car,
        Spot shaft,
        float storey,
        float height,
        ElevatorController controller
    )
    {
        stage.Route.Object.SetParent(car);
        car.Add(new BallCollider(0.3f) { Centre = Vector3.UnitY * height, SensesContacts = true });

        SceneObject[] floors = [Landing(0, Tags.FirstFloor), Landing(1, tag: ""), Landing(2, Tags.LastFloor)];
        // The first floor hands out the tools, which must wait until the player has stepped in.
        floors[0].Hide();
        stage.Before(0, metres: 0, floors[0].Show);

        (controller.floorPositions, controller.elevatorMoveSpeed, controller.splineData) = (floors, 0.2f, stage.Ride);
        stage.Phases.isElevatorLevel = true;
        return stage.Phases._elevatorController = car.Add(controller);

        SceneObject Landing(int floor, string tag)
        {
            var landing = stage.Marker(shaft.At(0, 0, up: floor * storey));
            landing.Tag = tag;
            landing.Add(new BallCollider(1.5f) { Centre = Vector3.UnitY * height });
            return landing;
        }
    }
}

/*
 * Plays two levels of the building site and checks where the moving set pieces leave the player,
 * the crowds and a wall. Both tests ride to a stop, read positions there, shoot the devils and
 * only then ride on. Each ends by asserting that the playthrough gathered no complaints.
 */
using HiddenHorns.Content.Places;
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

/// <summary>The set pieces of the building site, played through as a player would.</summary>
public class BuildingSiteTests
{
    [Fact]
    public void TheCraneLiftsThePlayerToTheFloorOfEachCrowdAndHandsThePointerBack()
    {
        using var game = Playthrough.AtLevelId(33);
        var floors = new List<float>();
        for (var phase = 0; phase < 3; phase++)
        {
            game.RideToNextStop();
            var feet = game.Player.splineFollower.Object.Position.Y;
            // Dividing by the storey height gives a floor number, and rounding to one decimal
            // forgives a small offset: 2.04 storeys passes as 2, while 2.06 becomes 2.1 and fails.
            floors.Add(MathF.Round(feet / BuildingSite.Storey, 1));
            Assert.All(
                game.Devils.Concat(game.Citizens),
                unit => Assert.Equal(feet, unit.Object.Position.Y, tolerance: 0.15f)
            );
            foreach (var devil in game.Devils.ToList())
                game.Shoot(devil);
        }
        Assert.Equal([0, 1, 2], floors);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void TheWreckingBallLaysTheWallFlatTowardsThePlayerBeforeTheRideGoesOverIt()
    {
        using var game = Playthrough.AtLevelId(45);
        game.RideToNextStop();
        var wall = game.Levels._currentLevelObj!.Find(Cranes.Wall.Name)!;
        // Taken before the blow, because the next ride moves the player away from where the wall
        // should point.
        var towardsThePlayer = Vector3.Normalize((game.Player.splineFollower.Object.Position - wall.Position).Flat());
        Assert.True(wall.Up.Y > 0.999f, $"The wall leans to {wall.Up} before it is struck.");

        foreach (var devil in game.Devils.ToList())
            game.Shoot(devil);
        game.RideToNextStop();

        Assert.True(
            Vector3.Dot(wall.Up, towardsThePlayer) > 0.999f,
            $"The wall's top points to {wall.Up}, not to where the player stood."
        );
        Assert.Empty(game.Complaints);
    }
}

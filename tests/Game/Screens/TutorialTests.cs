/*
 * Plays the first level's tutorial at its first stop and checks that each action brings the next
 * hint. The outline is read from the materials on the devil's meshes, and must show only between
 * the switch to the gun and the shot.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void TheHintsLeadFromScanToSwitchToShotWhileTheDevilIsOutlined()
    {
        using var game = Playthrough.AtLevel(1);
        game.RideToNextStop();
        var devil = game.Devils[0];
        game.Until(() => game.Shows("Swipe to scan"));

        game.Hold(game.AimAt(devil)!.Value, seconds: 1.5f);
        game.Until(() => game.Shows("Switch to the gun"), withinSeconds: 1);
        Assert.False(IsOutlined(devil));

        game.SwitchTools();
        Assert.True(game.Shows("Tap to zap"));
        Assert.True(IsOutlined(devil));

        game.Shoot(devil);
        game.Wait(0.5f);
        Assert.False(game.Shows("Tap to zap"));
        Assert.False(IsOutlined(devil));
    }

    [Fact]
    public void TheFirstLevelOutlinesNobodyOnALaterPass()
    {
        using var game = Playthrough.AtLevelId(1);
        game.RideToNextStop();

        // Switching tools is what brings the outline in the test above, so its absence is checked
        // right after.
        game.SwitchTools();

        Assert.False(IsOutlined(game.Devils[0]));
    }

    /// <summary>
    /// One outlined mesh is enough for true, so false means that no mesh of the unit carries the
    /// outline.
    /// </summary>
    private static bool IsOutlined(IReactable unit) =>
        unit.Object.GetAll<MeshRenderer>().Any(mesh => mesh.Materials.Exists(m => m.Surface == Surface.OutlineFill));
}

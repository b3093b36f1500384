/*
 * Wins rescue levels and looks at the city map afterwards: which cities are unlocked, and where
 * the pawn on the spline comes to rest. Both tests go through Rescue, which wins the level and
 * then waits, so that the map has had its time before anything is read.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class CityMapTests
{
    private const int RescueLevel = 6;
    private const string PawnKey = CityMetaAnimationHandler.SplinePawnPositionKey;

    [Fact]
    public void EachRescueFreesTheNextCityAndARestartKeepsIt()
    {
        using var game = Playthrough.AtLevelId(RescueLevel);
        for (var freed = 1; freed <= 2; freed++)
        {
            Rescue(game);
            // Reopening makes the map come from the save, so the check covers what was stored and
            // not just what was shown.
            game.Reopen();

            var cities = game.Metas._cityMetaManager._cityReferences;
            // City IDs count from 0, so after two rescues the unlocked ones must be 0 and 1.
            Assert.Equal(Enumerable.Range(0, freed), cities.Where(city => !city.isLocked).Select(city => city.cityID));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.05f)]
    [InlineData(1)]
    public void ThePawnStopsAtTheNextCityWhereverHeWasLeft(float storedPlace)
    {
        var setup = new Setup { Prepare = save => save.SetFloat(PawnKey, storedPlace) };
        using var game = Playthrough.AtMenu(setup.OnlyLevels(RescueLevel));

        Rescue(game);

        var map = game.Metas._cityMetaManager;
        var follower = map._CityMetaAnimation!._splineFollower!;
        // The pawn's city is found by distance, as the one whose hiding layer lies nearest to him;
        // after one rescue that is city 1.
        var nearest = map._cityReferences.MinBy(city =>
            Vector3.Distance(city.hidingLayer!.Position, follower.Object.Position)
        );
        Assert.Equal((1, false), (nearest!.cityID, follower.IsFollowing));
        // The place he stopped at must also be the stored one, or the next visit would start him
        // elsewhere.
        Assert.Equal(follower.Fraction, game.Save.GetFloat(PawnKey));
    }

    private static void Rescue(Playthrough game)
    {
        game.Win();
        game.Wait(5);
    }
}

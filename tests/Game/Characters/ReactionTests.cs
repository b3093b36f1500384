/*
 * Plays hits and orders on single units inside a running game and measures what follows in game
 * seconds. Tests start from AtMenuWithEnemiesToSpare, spawn a unit from a template, trigger
 * ReactToHit or TriggerSpecificReaction, and then advance the game with Wait, Until or WaitFor.
 * The outcome is read from the unit, from the count of enemies left, from the wallet and from the
 * wins and losses. Units are spawned beside the level's own cast, which is why the helper sets the
 * enemy count by hand.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public class ReactionTests
{
    /// <summary>
    /// Keyed by name because attribute arguments must be constants, so InlineData can carry the key
    /// but not a Template.
    /// </summary>
    private static readonly Dictionary<string, Template> Enemies = new()
    {
        ["person"] = Units.Disguised(Looks.Granny, Acts.Idle),
        ["dog"] = Units.Disguised(Creature.Dog),
        ["bin"] = Units.Disguised(Creature.Bin),
        ["plain"] = Units.PlainDevil(Acts.Idle),
        ["drone"] = Units.Drone(DroneDisguise.Delivery),
    };

    /// <summary>Seconds from the hit to the kill, in the order of <see cref="CharacterReaction"/>.</summary>
    [Theory]
    [InlineData("person", 20, new[] { 5, 3.4, 3.4, 3.4, 4.82, 4.4, 4, 5.65 })]
    [InlineData("dog", 20, new[] { 5, 3.4, 3.4, 3.4, 4.82, 4.4, 4, 5.65 })]
    [InlineData("bin", 20, new[] { 5, 3.4, 3.4, 3.4, 4.82, 4.4, 4, 5.65 })]
    [InlineData("plain", 0, new[] { 5, 3.4, 3.4, 3.4, 4.82, 4.4, 4, 5.55 })]
    [InlineData("drone", 20, new[] { 2.3, 0.3, 0.35, 0.35, 0.45, 0.35, 0.35, 2.65 })]
    public void AnEnemyHitTwiceDiesOnTimeAndCountsOnce(string kind, int coins, double[] seconds)
    {
        using var game = AtMenuWithEnemiesToSpare();
        // The enum value is the index into the expected seconds, so the values must run from 0 to
        // 7. One game serves the eight turns, and the baselines are taken anew in each.
        foreach (var reaction in Enum.GetValues<CharacterReaction>())
        {
            var (left, wallet, start) = (
                game.Levels._currentEnemyNumber,
                game.Managers.economyManager.Coins,
                game.Seconds
            );
            var enemy = Spawn(Enemies[kind]);

            enemy.ReactToHit(reaction);
            // The second hit falls in the same frame as the first. It must not restart the
            // countdown, lower the count again or pay twice.
            enemy.ReactToHit(reaction);
            // Seven seconds leave room for the slowest listed death, at 5.65.
            game.Until(() => enemy.IsDestroyed, withinSeconds: 7);

            Assert.Equal(seconds[(int)reaction], game.Seconds - start, tolerance: 0.2);
            Assert.Equal(left - 1, game.Levels._currentEnemyNumber);
            Assert.Equal(wallet + coins, game.Managers.economyManager.Coins);
        }
    }

    [Fact]
    public void AFrogShotDuringTheShockChangesHowItEnds()
    {
        using var game = AtMenuWithEnemiesToSpare();
        var devil = Spawn(Enemies["person"]);

        devil.ReactToHit(CharacterReaction.Shocked);
        game.Wait(1);
        devil.ReactToHit(CharacterReaction.Frogman);
        // By now 2.5 seconds have passed since the first hit. The check below finds a child made
        // from the frog template, which shows that the later hit took over the running reaction.
        game.Wait(1.5f);

        Assert.Contains(devil.Object.Children, child => child.Source == devil.frogManObj);
    }

    [Fact]
    public void AShotCitizenStaysAndIsNotCounted()
    {
        using var game = AtMenuWithEnemiesToSpare();
        var citizen = Spawn(Units.Citizen(Looks.Kid, Acts.Idle));

        citizen.ReactToHit(CharacterReaction.BlastAway);
        game.Until(() => !citizen.ReactingToHit(), withinSeconds: 4);

        Assert.False(citizen.IsDestroyed);
        // Still the 100 set by the helper, so a citizen's reaction does not count as a kill.
        Assert.Equal(100, game.Levels._currentEnemyNumber);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFighterShotInTheFightDoesNotGetUpToBoxOn(bool isShot)
    {
        using var game = AtMenuWithEnemiesToSpare();
        var fighter = (CharacterReactionHandler)Spawn(Units.Citizen(Looks.Kid, Acts.Idle));
        fighter._fightingAnimator = Acts.SitDazed;

        fighter.ActivateFightAnimation();
        game.Wait(3);
        // The shot comes three seconds into the fight. The unshot fighter has the fighting
        // controller back by 6.5 seconds, while the shot one is still reacting 3.5 seconds after
        // the hit and must not be given it.
        if (isShot)
            fighter.ReactToHit(CharacterReaction.Shocked);
        game.Wait(3.5f);

        Assert.Equal(!isShot, fighter.otherFormAnimator!.Controller == fighter._fightingAnimator);
        Assert.Equal(isShot, fighter.ReactingToHit());
    }

    [Theory]
    [InlineData("person", false, 4.0)]
    [InlineData("drone", false, 2.5)]
    [InlineData("plain", false, null)]
    [InlineData("drone", true, null)]
    public void ShootingBackLosesTheLevelOnlyForThoseWhoCan(string kind, bool isBusy, double? lostAfter)
    {
        using var game = AtMenuWithEnemiesToSpare();
        var enemy = Spawn(Enemies[kind]);
        var start = game.Seconds;
        if (isBusy)
            enemy.ReactToHit(CharacterReaction.OctoTail);

        enemy.TriggerSpecificReaction(NPCReactionType.Shoot);

        // The fail flag is up right after the order, even in the cases that never reach a loss. It
        // therefore cannot tell whether the shot goes through, and the count of losses is awaited
        // as well.
        Assert.True(game.Levels.isLevelFail);
        Assert.Equal(lostAfter is not null, game.WaitFor(() => game.Losses > 0, 5));
        // Where no loss is expected, WaitFor runs its full 5 seconds, so that limit is the
        // expected time.
        Assert.Equal(lostAfter ?? 5, game.Seconds - start, tolerance: 0.05);
    }

    [Fact]
    public void TheKingHoldsUntilHeIsTheLastAndIsCountedOnlyAfterHisScene()
    {
        using var game = AtMenuWithEnemiesToSpare();
        var king = Spawn(Units.King(Acts.Idle));
        king.ReactToHit(CharacterReaction.Shocked);
        game.Wait(30);
        // Thirty seconds after his hit the count is unchanged, because 100 enemies are still said
        // to be left.
        Assert.Equal(100, game.Levels._currentEnemyNumber);

        // Makes the king the last enemy. The win then follows in 20.4 to 20.8 seconds, measured
        // from here and not from the hit.
        game.Levels._currentEnemyNumber = 1;
        var start = game.Seconds;
        game.Until(() => game.Wins == 1);

        Assert.InRange(game.Seconds - start, 20.4, 20.8);
        Assert.False(king.IsDestroyed);
    }

    [Fact]
    public void APoleDancerOrderedTwiceAndHitNeverCharges()
    {
        using var game = AtMenuWithEnemiesToSpare();
        var devil = Spawn(Enemies["plain"]);
        var pole = SceneObject.Create("Pole", new(3, 0, 0));
        // Builds the charge by hand: a follower that stands still at first, a spline nine units
        // long and a pole three units to the side.
        var runner = devil._npcRunAway = devil.Object.Add(
            new NPCRunAway
            {
                _splineFollower = devil.Object.Add(new PathFollower { IsFollowing = false, Speed = 2 }),
                _runawaySpline = pole.Add(new Spline([Vector3.Zero, Vector3.UnitZ * 9])),
                isDevilPoleDancePlayer = true,
                isDevilRunTowardsPlayer = true,
                objToAnimate = devil.Object,
                dancingEndPos = pole,
            }
        );
        // Set afterwards because an object initializer cannot read the other members of the object
        // it is building.
        runner._splineFollower.Path = runner._runawaySpline;

        runner.DevilRunTowardsPlayer();
        game.Wait(0.6f);
        // Repeats the order 0.6 seconds into the first one, so two charges could be under way when
        // the hit lands.
        runner.DevilRunTowardsPlayer();
        game.Wait(0.2f);
        devil.ReactToHit(CharacterReaction.Shocked);
        // Taken right after the hit. The positions are compared exactly, so a charge left running
        // by either order would show within the 4 seconds.
        var whereHit = devil.Object.Position;
        game.Wait(4);

        Assert.Equal(whereHit, devil.Object.Position);
    }

    private static UnitReactionHandler Spawn(Template unit) => unit.Spawn().Get<UnitReactionHandler>()!;

    /// <summary>
    /// Starts at level 2 with the phase manager disabled and the enemy count at 100. The longest
    /// test here kills eight enemies and leaves 92, so the count does not reach zero and end the
    /// level midway.
    /// </summary>
    private static Playthrough AtMenuWithEnemiesToSpare()
    {
        var game = Playthrough.AtLevel(2);
        game.Phases!.Enabled = false;
        game.Levels._currentEnemyNumber = 100;
        return game;
    }
}

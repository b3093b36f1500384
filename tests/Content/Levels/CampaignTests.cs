/*
 * Holds every campaign level to its planned crowds, types and captives, then plays levels to check
 * that they can be lost, won and seen clearly. Most theories run once per id from the campaign,
 * look the level up by that id and compare it with the tables here or with a live playthrough. The
 * view check hangs a handler on the playthrough's steps and gathers faults as text, so one run
 * reports them all. The last tests cover the named ids and which scenery stays in memory.
 */
using HiddenHorns.Content.Levels;
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

/// <summary>The rules that every level must keep, to be fair to the player and never to get stuck.</summary>
public class CampaignTests
{
    /// <summary>The enemies of each phase, by level; the King counts as one.</summary>
    private static readonly string[] Enemies = (
        "1 11 21 12 3 22 12 111 21 21 21 23 22 12 22 22 112 33 22 33 22 22 22 33 "
        + "22 22 22 22 12 332 221 23 221 32 23 333 32 44 23 222 222 333 33 222 33 33 33 444"
    ).Split(' ');

    /// <summary>The captives of each rescue, by level: the campaign frees a hundred citizens in all.</summary>
    private static readonly Dictionary<int, int> Captives = new()
    {
        [6] = 8,
        [12] = 9,
        [18] = 11,
        [24] = 12,
        [30] = 14,
        [36] = 15,
        [42] = 15,
        [48] = 16,
    };

    /// <summary>
    /// Taken from the campaign itself, so a new level is tested at once and needs its own entry in
    /// the enemy table.
    /// </summary>
    public static TheoryData<int> Ids => [.. Campaign.Ids];

    [Theory, MemberData(nameof(Ids))]
    public void ALevelKeepsToTheCampaignsPlan(int id)
    {
        var level = Campaign.Levels.Single(level => level.Id == id);
        // One digit stands for one stop, so "21" means two stops with two enemies and then one.
        // This checks the number of stops too, and it stays unambiguous only while a crowd has
        // fewer than ten enemies.
        Assert.Equal(
            Enemies[id - 1],
            string.Concat(level.Stops.Select(stop => stop.Crowd.Count(role => role.IsEnemy)))
        );
        Assert.Equal(id % 6 == 0, level.Type == LevelType.Rescue);
        Assert.Equal(id % 6 == 3, level.Type == LevelType.Meta);
        // A rescue has nobody but enemies at its stops, while any other level needs at least one
        // non-enemy at each. An empty crowd counts as all enemies, so it fails outside a rescue.
        Assert.All(
            level.Stops,
            stop => Assert.Equal(level.Type == LevelType.Rescue, stop.Crowd.All(role => role.IsEnemy))
        );
    }

    [Theory, MemberData(nameof(Ids))]
    public void ARescueHoldsItsShareOfTheHundredCaptives(int id)
    {
        var level = Campaign.Levels.Single(level => level.Id == id);
        Assert.Equal(100, Captives.Values.Sum());
        // A level missing from the table expects 0, and a level without cells counts as 0, so
        // captives outside the listed rescues fail as well.
        Assert.Equal(Captives.GetValueOrDefault(id), level.Cells?.Captives.Length ?? 0);
    }

    /// <summary>A remote order can put any level first, where the blocker check does nothing.</summary>
    [Theory, MemberData(nameof(Ids))]
    public void AnyLevelCanBeTheFirstEverPlayedAndIsLostAndWon(int id)
    {
        using var game = Playthrough.AtMenu(new() { Order = [id] });
        new CampaignRun(game, losesFirst: true).PlayLevel();

        Assert.Equal((1, 1), (game.Wins, game.Losses));
        Assert.Empty(game.Complaints);
    }

    [Theory, MemberData(nameof(Ids))]
    public void EveryCrowdStandsInPlainViewAfterAShortRide(int id)
    {
        using var game = Playthrough.AtLevelId(id);
        var level = Campaign.Levels.Single(level => level.Id == id);
        var faults = new List<string>();
        // Seconds ridden since the last stop judged, the last phase judged (-1 for none yet), and
        // how many steps in a row the player has stood still.
        var (ridden, phaseSeen, stillFor) = (0f, -1, 0);
        var lastSeenAt = new Dictionary<IReactable, Vector3>();
        game.Stepped += () =>
        {
            // The set must be built before the loop below stores the new positions; a lazy query
            // would compare each unit with itself and find nobody moving. A unit seen for the
            // first time counts as still.
            var moving = game
                .Devils.Concat(game.Citizens)
                .Where(unit =>
                    lastSeenAt.TryGetValue(unit, out var was) && Vector3.Distance(was, unit.Object.Position) > 0.001f
                )
                .ToHashSet();
            foreach (var unit in game.Devils.Concat(game.Citizens))
                lastSeenAt[unit] = unit.Object.Position;
            var isRiding = MathF.Abs(game.Player.GetPlayerMovementSpeed()) > 0.1f;
            ridden += isRiding && game.Player.splineFollower.IsFollowing && game.Devils.Count > 0 ? Clock.Delta : 0;
            // Riding, losing control or having a scan spot sets the count back to 0, so only an
            // unbroken wait counts.
            stillFor = game.HasControl && !isRiding && game.ScanSpot is null ? stillFor + 1 : 0;
            var phase = game.Phases!.GetCurrentPhaseIndex();
            // Judges each phase once, after 50 still steps, and ignores a phase index past the
            // last stop.
            if (phase == phaseSeen || phase >= level.Stops.Length || stillFor < 50)
                return;
            if (level.Stops[phase].Approach == Approach.Ride && ridden is < 1.9f or > 5.2f)
                faults.Add($"The ride to stop {phase + 1} takes {ridden:0.0} s.");
            faults.AddRange(
                game.Devils.Concat(game.Citizens)
                    .SelectMany(unit =>
                        FaultsOf(game, unit, moving).Select(fault => $"Stop {phase + 1}: {unit.Object.Name} {fault}.")
                    )
            );
            (ridden, phaseSeen) = (0, phase);
        };

        // The handler above does its work while this plays the level, so it has to be attached
        // first.
        game.Win();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Empty(game.Complaints);
    }

    /// <summary>
    /// Yields one phrase for each fault and nothing for a unit in plain view. Hiding is judged only
    /// for a unit that can be tapped, and only when neither it nor the one in front is moving,
    /// since a walker may soon clear the view.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Playthrough game, IReactable unit, HashSet<IReactable> moving)
    {
        var camera = Camera.Main!;
        var foot = camera.WorldToScreen(unit.Object.Position);
        var distance = (unit.Object.Position - camera.Object.Position).Flat().Length();
        // Half the width allowed for a body, turned into pixels at the depth of its feet: at 0.01
        // units a pixel it is 33 pixels.
        var halfWidth = 0.33f / camera.PixelSizeAt(foot.Z);
        if (distance is < 5 or > 12.2f)
            yield return $"is {distance:0.0} m away";
        if (foot.X < halfWidth || foot.X > Screen.Width - halfWidth || foot.Y < 190 || foot.Y > Screen.Height - 200)
            yield return $"is not whole on screen, at ({foot.X:0}, {foot.Y:0})";
        if (game.AimAt(unit) is null)
            yield return "cannot be tapped";
        else if (
            !moving.Contains(unit)
            && game.UnitAt(game.PixelOf(unit)!.Value) is { } front
            && front != unit
            && !moving.Contains(front)
        )
            yield return $"is hidden by {front.Object.Name}";
    }

    /// <summary>A rule that names a level must find it, and a rescue's name must mean a rescue.</summary>
    [Fact]
    public void EveryNamedLevelIsOneLevelOfTheCampaign()
    {
        var named = typeof(LevelIds)
            .GetFields()
            .Select(field => (field.Name, Id: (int)field.GetValue(null)!))
            .ToArray();

        // Two names for the same id would leave fewer distinct ids than names.
        Assert.Equal(named.Length, named.DistinctBy(level => level.Id).Count());
        Assert.All(
            named,
            level =>
                Assert.Equal(
                    level.Name.EndsWith("Rescue", StringComparison.Ordinal),
                    Campaign.Levels.Single(other => other.Id == level.Id).Type == LevelType.Rescue
                )
        );
    }

    [Fact]
    public void OnlyTheSceneryOfTheLevelPlayedAndOfTheNextIsKept()
    {
        // Three different places, so that keeping the scenery of one cannot keep that of another
        // by accident.
        var levels = Campaign.Levels.DistinctBy(level => level.Place).Take(3).ToArray();
        var modelled = levels.Select(level => level.Place.Scenery(level.Hour)).ToArray();

        Campaign.KeepOnlyTheSceneryOf(levels[0], levels[1]);

        // The same instance shows that scenery was kept; the third level gets a new one, so its
        // old scenery was dropped.
        Assert.Same(modelled[0], levels[0].Place.Scenery(levels[0].Hour));
        Assert.Same(modelled[1], levels[1].Place.Scenery(levels[1].Hour));
        Assert.NotSame(modelled[2], levels[2].Place.Scenery(levels[2].Hour));
    }
}

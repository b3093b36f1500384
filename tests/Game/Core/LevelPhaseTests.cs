/*
 * Checks how LevelPhaseManager answers hits and cleared phases: orders to the crowd, the move to
 * the next stop, and the scripted events of particular levels. Most tests build a level with the
 * Stage helper, giving the devils per phase and the flags to set. They then report hits with
 * HandleDuckAnimations or HitNextDevil, let game time pass, and read the orders, the player's
 * speed and whether the player is blocked. The level id matters, since delays and special scenes
 * differ by it.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class LevelPhaseTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.AtLevel(1);

    private float Speed => _game.Player.GetPlayerMovementSpeed();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, false, NPCReactionType.Duck)]
    [InlineData(true, false, NPCReactionType.RunTowardsPlayer)]
    [InlineData(false, true, null)]
    public void TheCrowdAnswersADevilsHit(bool isRescue, bool dontDuck, NPCReactionType? order)
    {
        var level = Stage(7, [2], level => (level.isRessuceLevel, level.dontDuckLevel) = (isRescue, dontDuck));
        var hit = _game.Devils[0];
        level.HandleDuckAnimations(hit);
        // Cast to a nullable type so that a unit without orders gives null and not the enum's
        // first value. SingleOrDefault throws if a unit has been given more than one order.
        var orders = _game
            .Devils.Concat(_game.Citizens)
            .Select(unit => unit.Orders().Cast<NPCReactionType?>().SingleOrDefault());
        Assert.Equal([order, order, order], orders);

        // Reporting the same devil again gives it no order and leaves the phase index at 0.
        level.HandleDuckAnimations(hit);
        Assert.Empty(hit.Orders());
        Assert.Equal(0, level.GetCurrentPhaseIndex());
    }

    [Fact]
    public void AResetPutsAFreshDevilInTheOldOnesPlaceAndItsDeathWinsTheLevel()
    {
        _game.RideToNextStop();
        var old = _game.Devils[0].Object;
        // Both are read before the reset: the position because the old object is destroyed, the
        // citizens as a list of their own to compare with later.
        var (place, citizens) = (old.Position, _game.Citizens.ToList());

        _game.Levels.ResetCurrentLevelPhase();
        _game.Step();

        var fresh = Assert.Single(_game.Devils);
        Assert.True(old.IsDestroyed);
        Assert.Equal(0, Vector3.Distance(place, fresh.Object.Position), tolerance: 0.01f);
        Assert.Equal(citizens, _game.Citizens);
        _game.Shoot(fresh);
        _game.Until(() => _game.Wins == 1);
    }

    [Fact]
    public void AnInnocentsHitMakesDevilsShootAndReleasesTheCrowd()
    {
        var level = Stage(7, [1]);
        var (devil, bystander) = (_game.Devils[0], _game.Citizens[1]);
        level.HandleDuckAnimations(_game.Citizens[0]);

        Assert.Equal([NPCReactionType.Shoot], devil.Orders());
        Assert.Equal([NPCReactionType.RunAway, NPCReactionType.Duck], bystander.Orders());
        Assert.True(_game.IsBlocked && level.isWaiterlevelCheck);
        // The devil was told to shoot and not hit, yet it is no longer listed as a target.
        Assert.Empty(_game.Devils);
    }

    [Theory]
    [InlineData(7, LevelType.Linear, 2, 4, 5)]
    [InlineData(6, LevelType.Rescue, 2, 1, 5)]
    [InlineData(30, LevelType.Rescue, 1, 2.7f, 4)]
    [InlineData(24, LevelType.Rescue, 1, 5.1f, 4)]
    public void AClearPhaseSendsThePlayerOnInTime(int id, LevelType type, int phases, float seconds, float speed)
    {
        var isRescue = type == LevelType.Rescue;
        var level = Stage(
            id,
            [.. Enumerable.Repeat(1, phases)],
            level => (level.isRessuceLevel, level.movePlayerToNextPoint) = (isRescue, !isRescue),
            type
        );
        level.HitNextDevil();
        // Checked before a frame passes, so the devils of the next phase must be live at once. The
        // cases with a single phase have none left, and the check passes trivially.
        Assert.All(_game.Devils, devil => Assert.True(devil.Object.IsLive));

        // Brackets the start of the ride by 0.1 second on each side. For 2.7 seconds the player
        // must stand still at 2.6 and move at 2.8.
        _game.Wait(seconds - 0.1f);
        Assert.Equal(0, Speed);
        _game.Wait(0.2f);
        Assert.Equal(speed, Speed);
    }

    [Fact]
    public void TheNextWaveChargesAtOnceAndItsArrivalLosesTheLevelOnce()
    {
        var level = Stage(18, [1, 3], level => level.isRessuceLevel = true, LevelType.Rescue);
        level.HitNextDevil();
        Assert.False(_game.IsBlocked);

        level.RescueLevelFail();
        Assert.All(_game.Devils, devil => Assert.Equal([NPCReactionType.Shoot], devil.Orders()));
        _game.Wait(2.1f);
        // Three devils shoot, but the defeat music sounds in one voice, so the loss is not
        // repeated for each of them.
        Assert.Equal(1, _game.Sounding(GameSound.Music_Defeat));
    }

    [Fact]
    public void TheCameraTurnsAtTwoClearsAndNoMore()
    {
        var level = Stage(17, [1, 1, 1], level => level.rotatePlayerToNextPoint = level.haveSecondaryRotation = true);
        List<bool> blocked = [];
        while (_game.Devils.Count > 0)
        {
            level.HitNextDevil();
            // Long enough for a turn to finish. After the first two clears the player is free
            // again, and after the third, with no phase left, stays blocked.
            _game.Wait(2.3f);
            blocked.Add(_game.IsBlocked);
        }
        Assert.Equal([false, false, true], blocked);
    }

    [Fact]
    public void AScanOpensTheDoorsAndTheFirstClearClosesThem()
    {
        var level = Stage(
            29,
            [1, 1],
            level =>
            {
                level.isScannOnlyLevel = true;
                level.doorOne = level.Object.Add(new DoorController { doorToAnimate = level.Object.Child("Door") });
                level.objectToShow = level.Object.Child("Bather", active: false);
            }
        );
        // Starts the scan scene by hand. The bather begins inactive, so her being live later shows
        // that the scene revealed her.
        level.Run(level.IsScannOnlyLevel());
        _game.Wait(3);
        Assert.True(level.doorOne!.isOpen && level.objectToShow!.IsLive && !_game.IsBlocked);

        level.HitNextDevil();
        _game.Wait(3.2f);
        // The doors are shut again and the gun is back within 3.2 seconds, ready for the second
        // phase.
        Assert.True(!level.doorOne.isOpen && _game.HoldsGun && !_game.IsBlocked);

        level.HitNextDevil();
        _game.Wait(5);
        // The last phase is clear, so the player stays blocked and is not given another turn.
        Assert.True(_game.IsBlocked);
    }

    [Fact]
    public void ThePainterLandsAndTheNextClearTakesHisLadderAway()
    {
        var level = Stage(
            14,
            [1, 1],
            level =>
            {
                level.isLadderLevel = true;
                level.ladderObject = level.Object.Child("Ladder");
                level.characterToFall = level.Object.Child("Painter", new(0, 4, 0));
                level.ladderFallTargetPos = level.Object.Child("Pavement", new(1, 0, 0));
                level.fallingCharacterAnimator = level.characterToFall.Add(new Animator([]));
                level.ladderFallAnimation = new(new Clip("Fall", 1, (_, _) => { }));
                level.ladderDeadAnimation = new(new Clip("Lie", 1, (_, _) => { }));
            }
        );
        level.HitNextDevil();
        _game.Wait(3.1f);
        // The painter began four units up. He must now be at the pavement's position with the
        // second clip playing, so the fall has finished and handed over.
        Assert.Equal(
            (Vector3.UnitX, "Lie"),
            (level.characterToFall!.Position, level.fallingCharacterAnimator!.Current?.Name)
        );
        Assert.True(!_game.IsBlocked && level.ladderObject!.IsLive);

        level.HitNextDevil();
        // No time passes after the hit, so the ladder must vanish at once and not after a delay.
        Assert.False(level.ladderObject!.IsLive);
    }

    /// <summary>
    /// Builds a level with one entry in devils per phase: [1, 3] means two phases and, by the sum,
    /// four enemies. The script runs after Cast, so it finds the cast in place and its settings are
    /// not overwritten by it.
    /// </summary>
    private LevelPhaseManager Stage(
        int id,
        int[] devils,
        Action<LevelPhaseManager>? script = null,
        LevelType type = LevelType.Linear
    ) =>
        _game.Stage(
            id,
            level =>
            {
                level.Cast(devils);
                script?.Invoke(level);
            },
            type,
            devils.Sum()
        );
}

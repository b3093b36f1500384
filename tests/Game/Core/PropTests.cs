/*
 * Plays a door, a lift, a fight, a pane of glass and a television in a running level and checks
 * their timing and the state they leave behind. Each test builds its prop from bare scene objects,
 * starts it and moves time on with Wait. The waits are placed just before and just after the
 * moment a prop should finish, so a changed duration in a prop moves these checks too. The lift
 * needs a level of its own and gets it through Stage.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class PropTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.AtLevel(1);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The second row starts at 300 degrees and opens by 90, so the leaf has to pass 360 on its
    /// way. This catches a door that takes the long way round when it closes.
    /// </summary>
    [Theory]
    [InlineData(0, -90)]
    [InlineData(300, 90)]
    public void ADoorClosesTheWayItOpened(float yaw, float swing)
    {
        var leaf = SceneObject.Create("Wall").Child("Leaf", euler: new(0, yaw, 0));
        // Linear easing makes half the time equal half the angle, which the check in the loop
        // relies on.
        var door = leaf.Add(
            new DoorController
            {
                doorToAnimate = leaf,
                isYAxis = true,
                openAngleY = swing,
                easeType = Ease.Linear,
            }
        );
        foreach (var move in new[] { door.OpenThisDoor, door.CloseThisDoor })
        {
            // After half a second the leaf must be half a swing from its rest angle in both
            // directions, at 345 degrees for the second row. The further 0.6 seconds let the move
            // finish before the next begins.
            move();
            _game.Wait(0.5f);
            Assert.Equal(swing / 2, Angles.Between(yaw, leaf.LocalEuler.Y), tolerance: 1);
            _game.Wait(0.6f);
        }
        Assert.False(door.isOpen);
    }

    [Fact]
    public void TheLiftHandsControlBackOnEveryFloorButTheLastWhereTheRideGoesOn()
    {
        var lift = _game
            .Stage(
                8,
                level =>
                {
                    var cabin = level.Object.Child("Cabin");
                    // The cabin senses contacts, and of the three floors just the top one has a
                    // collider and the LastFloor tag, so arriving there is something the lift can
                    // notice.
                    cabin.Add(new BallCollider(1) { SensesContacts = true });
                    SceneObject[] floors =
                    [
                        .. Enumerable.Range(0, 3).Select(floor => level.Object.Child("Floor", new(0, 5 * floor, 0))),
                    ];
                    floors[2].Tag = Tags.LastFloor;
                    floors[2].Add(new BallCollider(1));
                    level._elevatorController = cabin.Add(
                        new ElevatorController
                        {
                            leftDoor = cabin.Child("Left"),
                            rightDoor = cabin.Child("Right"),
                            floorPositions = floors,
                            splineData = level._SplineData,
                        }
                    );
                }
            )
            ._elevatorController!;

        List<(float Height, bool IsBlocked, float Speed, float Door)> stops = [];
        for (var trip = 0; trip < 3; trip++)
        {
            // Raised before each trip, so finding it lowered afterwards shows that the lift did
            // it.
            _game.Managers.uiManager.SwitchBlocker(true);
            lift.MoveElevator(time: 1);
            _game.Wait(6);
            stops.Add(
                (
                    MathF.Round(lift.Object.Position.Y),
                    _game.IsBlocked,
                    _game.Player.GetPlayerMovementSpeed(),
                    lift.leftDoor!.LocalPosition.X
                )
            );
        }
        // The first trip ends at height 5 with the blocker down and the player still. The second
        // reaches the last floor at 10, where the blocker stays up and the speed goes from the 0
        // set by Stage to 4. The third has no higher floor to go to and leaves everything as it
        // was.
        Assert.Equal([(5, false, 0, -2), (10, true, 4, -2), (10, true, 4, -2)], stops);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFightGivesTheToolsBackUnlessTheLevelIsBeingLost(bool isLosing)
    {
        var fight = SceneObject
            .Create("Fight")
            .Add(new FightEffectsManager { fightEffectPrefabs = [new("Pow", _ => { })] });
        _game.Player.SetupTools();
        fight.StartFightEffects();
        _game.Wait(2);
        Assert.True(!_game.Player._isToolsActivated && _game.World.Top.Find("Pow") is not null);

        // Set while the fight is under way, and it must still decide the end. By 4.2 seconds the
        // effect and its sound are gone in both rows, but the tools come back only when the level
        // is not being lost.
        _game.Levels.isLevelFail = isLosing;
        _game.Wait(2.2f);
        Assert.Equal(
            (!isLosing, 0, null),
            (_game.Player._isToolsActivated, _game.Sounding(GameSound.Fighting), _game.World.Top.Find("Pow"))
        );
    }

    [Fact]
    public void GlassBreaksOnceAndGoesWithItsWall()
    {
        var wall = SceneObject.Create("Wall").Add(new Animator([]) { Enabled = false });
        var glass = SceneObject
            .Create("Glass")
            .Add(new GlassBreaking { wallFallDown = wall, levelPhaseManager = _game.Phases });
        glass.OnHitByLaser();
        // A second hit in the same moment must not start a second sound.
        glass.OnHitByLaser();
        Assert.Equal(1, _game.Sounding(GameSound.Glass_Breaking));

        // The animator began disabled, so a running wall means the break set it going. Both
        // objects still exist after 1 second and are gone by 1.2, which pins the removal between
        // the two.
        _game.Wait(1);
        Assert.True(wall.IsRunning && glass.IsRunning);
        _game.Wait(0.2f);
        Assert.False(wall.Object.IsLive || glass.Object.IsLive);
    }

    [Fact]
    public void TheTelevisionGlitchesOverToTheKingAndBack()
    {
        var set = SceneObject.Create("TV");
        var tv = set.Add(new TVDevilCutScene { currentScreen = set.Child("News"), devilScreen = set.Child("King") });
        List<(string, Vector3)> pictures = [];
        foreach (var glitch in new[] { tv.PlayTVDialogue, tv.ReverseTVDialogue })
        {
            // The callback notes each live screen at the end of the glitch. A screen left on
            // beside the other, or one left squashed, would therefore show up in the list.
            glitch(() =>
                pictures.AddRange(
                    set.Children.Where(screen => screen.IsLive).Select(screen => (screen.Name, screen.LocalScale))
                )
            );
            _game.Wait(1.05f);
        }
        Assert.Equal([("King", Vector3.One), ("News", Vector3.One)], pictures);
    }
}

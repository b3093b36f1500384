/*
 * Checks how the player controller swaps gun and scanner, gives way to a cut scene and turns the
 * camera. Each test works on a shooting range, where the scanner is in hand at first unless the
 * range is armed or is a rescue level. Tool tests compare a tool with the anchor it should have
 * reached, and camera tests read the yaw of the main camera. Waits are chosen to land inside a
 * movement or just past its end.
 */
namespace HiddenHorns.Tests;

public sealed class PlayerControllerTests
{
    [Fact]
    public void ASwitchDuringARideArmsTheGunOnlyOnceItIsInHand()
    {
        using var range = new ShootingRange();
        // The ride is under way during the switch, so the anchors move and the tools have to end
        // up on them all the same.
        range.Player.splineFollower.Distance = 18;
        range.Player.SetNewMovementSpeed(8);

        range.Player.GunScannerSwitch();
        range.Game.Wait(0.2f);
        // At 0.2 seconds the gun already counts as held but is not yet active; by 0.4 it is active
        // and rests on its anchor.
        Assert.True(range.Game.HoldsGun);
        Assert.False(range.Gun.IsActive);
        range.Game.Wait(0.2f);

        Assert.True(range.Gun.IsActive);
        Assert.False(range.Scanner.IsActive);
        AssertAt(range.Player.gunUsePos!, range.Gun.Object);
        AssertAt(range.Player.scannerSwitchPos!, range.Scanner.Object);
    }

    [Theory]
    [InlineData(nameof(PlayerController.GunScannerSwitch))]
    [InlineData(nameof(PlayerController.SetupTools))]
    public void ASwitchThatIsOvertakenEndsWithTheScannerInHand(string by)
    {
        using var range = new ShootingRange();
        // Attribute arguments must be constants, so the rows carry a method name and the delegate
        // is picked here.
        Action overtake =
            by == nameof(PlayerController.SetupTools) ? range.Player.SetupTools : range.Player.GunScannerSwitch;

        range.Player.GunScannerSwitch();
        // Falls inside the switch, which is still unfinished at 0.2 seconds. A second switch turns
        // it back and SetupTools starts afresh, so both must end with the scanner.
        range.Game.Wait(0.1f);
        overtake();
        range.Game.Wait(1);

        Assert.True(range.Scanner.IsActive);
        Assert.False(range.Gun.IsActive);
        AssertAt(range.Player.scannerUsePos!, range.Scanner.Object);
    }

    [Fact]
    public void ARescueLevelKeepsTheGunInHand()
    {
        using var range = new ShootingRange(type: LevelType.Rescue);

        range.Player.GunScannerSwitch();
        range.Game.Wait(1);

        Assert.True(range.Game.IsArmed);
        Assert.False(range.Scanner.Object.IsActive);
    }

    [Fact]
    public void TheKingsCutSceneHoldsTheRideAndTheGunAndGivesTheCameraBack()
    {
        using var range = ShootingRange.Armed("WPN_1");
        var (player, spot) = (range.Player, SceneObject.Create("Spot", new(1, 2, 5)));
        player.SetNewMovementSpeed(1);

        player.Run(player.KingDevilCutScene(spot));
        range.Game.Wait(5);
        // Shown by hand, so the refused shot cannot be put down to a hidden gun.
        range.Gun.Object.Show();
        Assert.False(range.Fires(range.Stand(Tags.Devil, x: 1).Pixel));
        Assert.Equal(0, Vector3.Distance(spot.Position, player.mainGameCamera!.Position), 0.001f);
        // At a speed of 1, five seconds would have carried the player 5 units had the ride not
        // been held.
        Assert.Equal(0, player.splineFollower.Distance, 0.01f);

        range.Game.Until(() => player.splineFollower.IsFollowing, withinSeconds: 9);
        Assert.Equal(
            0,
            Vector3.Distance(player.mainGameCamera.Parent!.Position, player.mainGameCamera.Position),
            0.001f
        );
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 180)]
    public void TheReverseRideSwingsTheViewRoundExceptOnItsOwnLevels(int levelId, float jump)
    {
        using var range = new ShootingRange(levelId: levelId);

        range.Game.Levels._currentLevelObj!.Get<SplineData>()!.ReverseMovement(2);
        // Read before any time passes: on level 7 the view jumps by half a turn and then swings
        // back to 0 within 1.1 seconds, while on level 6 it does not move. The absolute value
        // accepts both 180 and -180.
        Assert.Equal(jump, MathF.Abs(Yaw(range)), 0.1f);
        range.Game.Wait(1.1f);

        Assert.Equal(0, Yaw(range), 0.1f);
        Assert.Equal(-2, range.Player.GetPlayerMovementSpeed());
    }

    [Fact]
    public void ALevelsSecondTurnIsItsSecondaryOneUntilTheCameraIsReset()
    {
        using var range = new ShootingRange();
        range.Player.cameraRotationAnimator!.m_LevelRotations =
        [
            new()
            {
                levelNumber = 7,
                targetYRotation = new(0, 40, 0),
                secondaryTargetYRotation = new(0, -70, 0),
                useSecondary = true,
                rotationDuration = 0.5f,
            },
        ];

        // The entries are evaluated in order. Level 8 has no rotation listed and stays at 0, level
        // 7 first turns to 40, and its second turn goes to -70.
        Assert.Equal([0, 40, -70], [YawAfterTurn(8), YawAfterTurn(7), YawAfterTurn(7)]);
        // Makes the next turn count as a first one again, so it goes to 40 and not to -70.
        range.Player.ResetCameraAngles(0.2f);
        Assert.Equal(40, YawAfterTurn(7));

        int YawAfterTurn(int levelId)
        {
            range.Player.StartCameraRotationForLevel(levelId);
            // Outlasts the 0.5 seconds of the rotation, so the yaw is read at rest.
            range.Game.Wait(0.6f);
            return (int)MathF.Round(Yaw(range));
        }
    }

    private static float Yaw(ShootingRange range) => Angles.YawOf(range.Player.mainGameCamera!.Forward);

    /// <summary>
    /// Compares place and forward direction; a roll about the forward axis would go unnoticed.
    /// </summary>
    private static void AssertAt(SceneObject anchor, SceneObject tool)
    {
        Assert.Equal(0, Vector3.Distance(anchor.Position, tool.Position), 0.001f);
        Assert.Equal(0, Vector3.Distance(anchor.Forward, tool.Forward), 0.001f);
    }
}

/*
 * Puts the guns of the catalogue through taps, scripted shots, misses and interruptions, and
 * checks what is hit, what is refused and what is left in the scene. ShootingRange.Armed supplies
 * a range with the gun in hand, Stand sets up a unit that records its hits, and Fires taps a pixel
 * and tells whether a shot came of it. Waiting for Settle clears the cooldown, burst and flight of
 * one shot before the next step. In the theories over all guns, the exceptions are written into
 * the expected values.
 */
using HiddenHorns.Content.Tools;

namespace HiddenHorns.Tests;

public sealed class GunTests
{
    /// <summary>Longer than any gun's cooldown, burst or flight.</summary>
    private const float Settle = 1.6f;

    private const string Revolver = "WPN_5";
    private const string BoneGun = "WPN_6";
    private const string CompoundCrossbow = "WPN_10";
    private const string DoubleBarrel = "WPN_11";

    /// <summary>
    /// Taken from the catalogue, so a new weapon joins every theory that uses this list and must
    /// fit the exceptions stated there.
    /// </summary>
    public static TheoryData<string> Guns => [.. Catalogue.Weapons.Select(gun => gun.itemID)];

    [Theory]
    [InlineData("WPN_1", CharacterReaction.Shocked)]
    [InlineData("WPN_2", CharacterReaction.ArrowHit)]
    [InlineData("WPN_3", CharacterReaction.Frogman)]
    [InlineData("WPN_4", CharacterReaction.SlicedInHalf)]
    [InlineData(Revolver, CharacterReaction.RevolverShoot)]
    [InlineData(BoneGun, CharacterReaction.BoneShoot)]
    [InlineData("WPN_7", CharacterReaction.BlastAway)]
    [InlineData("WPN_8", CharacterReaction.OctoTail)]
    [InlineData("WPN_9", CharacterReaction.BlastAway)]
    [InlineData(CompoundCrossbow, CharacterReaction.ArrowHit)]
    [InlineData(DoubleBarrel, CharacterReaction.BlastAway, 2)]
    public void TapsOutsideTheCooldownAndScriptedShotsHit(string gun, CharacterReaction reaction, int hitsAShot = 1)
    {
        using var range = ShootingRange.Armed(gun);
        var devil = range.Stand(Tags.Devil);

        Assert.True(range.Fires(devil.Pixel));
        // No time has passed since the first tap, so the cooldown must refuse this one.
        Assert.False(range.Fires(devil.Pixel));
        range.Game.Wait(Settle);
        Assert.True(range.Fires(devil.Pixel));
        range.Game.Wait(Settle);
        // A scripted shot has to land even from a gun that is deactivated.
        range.Gun.Deactivate();
        range.Gun.FireAtCharacter(devil);
        range.Game.Wait(Settle);

        // Two accepted taps and one scripted shot make three hits, or six for the double barrel
        // with its two hits a shot. The refused tap must add none.
        Assert.Equal(Enumerable.Repeat(reaction, 3 * hitsAShot), devil.Hits);
        Assert.Empty(range.Game.Complaints);
    }

    [Theory, MemberData(nameof(Guns))]
    public void OnlyLasersBeamsAndFirearmsBreakGlassButEveryGunHitsWhatIsBehindIt(string gun)
    {
        using var range = ShootingRange.Armed(gun);
        var devil = range.Stand(Tags.Devil);
        // A pane of 4 by 4 units in the line of fire, on the ground layer.
        var pane = SceneObject.Create("Pane", new(0, 2, 5));
        pane.Layer = Layers.Ground;
        pane.Add(new BoxCollider(new(4, 4, 0.1f)));
        pane.Add(new GlassBreaking());

        range.Game.Tap(devil.Pixel);
        range.Game.Wait(Settle);

        // The three named kinds must have broken the pane, and any other gun must leave it
        // standing. The devil has to be hit in both cases.
        Assert.Equal(range.Gun is LaserGunController or BeamGunController or Firearm, !pane.IsActive);
        Assert.NotEmpty(devil.Hits);
    }

    [Theory, MemberData(nameof(Guns))]
    public void ACitizenIsHitAndDisarmsAllButTheBoneGunUntilItIsTakenUpAgain(string gun)
    {
        using var range = ShootingRange.Armed(gun);
        var citizen = range.Stand(Tags.Citizen);

        range.Game.Tap(citizen.Pixel);
        range.Game.Wait(Settle);
        Assert.NotEmpty(citizen.Hits);
        // Having hit a citizen, a gun refuses the next tap although its cooldown is over; the bone
        // gun alone goes on firing.
        Assert.Equal(gun == BoneGun, range.Fires(citizen.Pixel));

        // Two switches put the gun away and take it up again, which lifts the refusal.
        range.Game.SwitchTools();
        range.Game.SwitchTools();
        Assert.True(range.Fires(citizen.Pixel));
    }

    [Theory, MemberData(nameof(Guns))]
    public void AMissIsShotOnRescueLevelsAndByTwoGunsAnywhereAndAlwaysCostsTheCooldown(string gun)
    {
        // The block disposes of this range before the rescue one is created, so the two do not
        // overlap.
        using (var street = ShootingRange.Armed(gun))
        {
            Assert.Equal(gun is BoneGun or DoubleBarrel, street.Fires(ShootingRange.Sky));
            // Tapped right after the sky. Even a gun that fired nothing at the sky must refuse,
            // which shows that the miss cost it the cooldown.
            Assert.False(street.Fires(street.Stand(Tags.Devil).Pixel));
        }

        using var rescue = ShootingRange.Armed(gun, LevelType.Rescue);
        Assert.True(rescue.Fires(ShootingRange.Ground));
        rescue.Game.Wait(Settle);
        // On a rescue level every gun shoots at the ground, but at the sky just the bone gun does;
        // the double barrel, which fires there on the street, does not.
        Assert.Equal(gun == BoneGun, rescue.Fires(ShootingRange.Sky));
    }

    [Theory, MemberData(nameof(Guns))]
    public void AGunPutAwayInMidShotComesBackStraightAndFiresAndLeavesNothingBehind(string gun)
    {
        using var range = ShootingRange.Armed(gun);
        var devil = range.Stand(Tags.Devil, x: -1.5f);
        // The model's direction and the number of objects are noted before the first shot, as the
        // state to which everything must return.
        var atRest = range.Gun.gunModel!.Forward;
        var objects = range.Game.World.Top.Tree().Count;

        range.Game.Tap(devil.Pixel);
        // Comes in the same moment as the tap, so the shot is cut off at its very start.
        range.Player.ResetTools();
        range.Game.Wait(1);
        // Setting up the tools puts the scanner in hand, hence the switch that follows to get the
        // gun.
        range.Player.SetupTools();
        range.Game.SwitchTools();

        Assert.Equal(0, Vector3.Distance(atRest, range.Gun.gunModel.Forward), 0.001f);
        Assert.True(range.Fires(devil.Pixel));
        range.Game.Wait(Settle);
        // Puts the gun away after a complete shot and waits, so anything that the shot spawned and
        // did not remove would raise the count.
        range.Game.SwitchTools();
        range.Game.Wait(Settle);
        Assert.Equal(objects, range.Game.World.Top.Tree().Count);
    }

    [Fact]
    public void TheLasersSparksOutlastTheGunBeingPutAwayButNotBeingDeactivated()
    {
        using var range = ShootingRange.Armed("WPN_1");
        var devil = range.Stand(Tags.Devil);
        var sparks = ((LaserGunController)range.Gun).impactEffectPrefab!.Name;
        // Searches the whole scene by the prefab's name, so sparks are found wherever they hang.
        bool Sparkling() => range.Game.World.Top.Tree().Exists(item => item.Name == sparks);

        range.Game.Tap(devil.Pixel);
        range.Game.Wait(0.05f);
        range.Player.ResetTools();
        range.Game.Wait(0.05f);
        Assert.True(Sparkling());

        range.Player.SetupTools();
        range.Gun.Activate();
        range.Game.Wait(Settle);
        range.Game.Tap(range.Stand(Tags.Devil, x: 1.5f).Pixel);
        range.Game.Wait(0.05f);
        // No time passes before the check, so the sparks must go with the call itself, not by
        // fading.
        range.Gun.Deactivate();
        Assert.False(Sparkling());
    }

    [Fact]
    public void ARecoilCutShortByTheNextShotLeavesTheModelStraight()
    {
        using var range = ShootingRange.Armed(DoubleBarrel);
        var devil = range.Stand(Tags.Devil);

        range.Gun.FireAtCharacter(devil);
        // After 0.1 seconds the model is still tilted by the recoil. Were that tilt taken as the
        // rest pose of the second shot, it would remain for good.
        range.Game.Wait(0.1f);
        range.Gun.FireAtCharacter(devil);
        range.Game.Wait(Settle);

        // A W of 1 is the rotation that turns nothing.
        Assert.Equal(1, range.Gun.gunModel!.LocalRotation.W, 0.0001f);
    }

    [Fact]
    public void TheRevolverTakesNoTapDuringItsBurst()
    {
        using var range = ShootingRange.Armed(Revolver);
        var devil = range.Stand(Tags.Devil);

        range.Game.Tap(devil.Pixel);
        // The tap is refused at 1 second and accepted at 1.15, so the burst must end between the
        // two.
        range.Game.Wait(1);
        Assert.False(range.Fires(devil.Pixel));
        range.Game.Wait(0.15f);
        Assert.True(range.Fires(devil.Pixel));
    }

    [Fact]
    public void ADrawnArrowStillFliesWhenTheCrossbowIsDeactivated()
    {
        using var range = ShootingRange.Armed(CompoundCrossbow);
        var devil = range.Stand(Tags.Devil);

        range.Game.Tap(devil.Pixel);
        // The tap has only begun the draw; deactivating at once must not lose the arrow.
        range.Gun.Deactivate();
        range.Game.Wait(Settle);

        Assert.Single(devil.Hits);
    }

    [Theory]
    [InlineData("WPN_1", false)]
    [InlineData("WPN_3", true)]
    [InlineData("WPN_7", true)]
    public void AScriptedShotAtNoUnitFiresNothingAndOnlyTheLaserKeepsQuiet(string gun, bool warns)
    {
        using var range = ShootingRange.Armed(gun);
        var fired = false;
        range.Gun.Fired += () => fired = true;

        range.Gun.FireAtCharacter(null);
        range.Game.Wait(Settle);

        Assert.False(fired);
        // The laser ignores a missing target silently, while the other two guns each log this one
        // warning.
        Assert.Equal(
            warns ? ["FireAtCharacter: Target does not have a valid transform for aiming."] : [],
            range.Game.Complaints
        );
    }

    [Fact]
    public void TheBoneGunsPuffIsLeftWhereTheBoneWasThrown()
    {
        using var range = ShootingRange.Armed(BoneGun);
        var muzzle = ((BoneGunController)range.Gun).throwOriginPoint!;

        range.Gun.FireAtCharacter(range.Stand(Tags.Devil));
        var puff = range.Game.World.Top.Find("Gunsmoke")!;
        // These are value copies, so they keep the first place and direction while the puff lives
        // on.
        var (where, facing) = (puff.Position, puff.Rotation);
        Assert.Equal(0, Vector3.Distance(muzzle.Position, where), 0.001f);
        // A quaternion and its negative are the same rotation, so the dot product may be 1 or -1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(muzzle.Rotation, facing)), 0.001f);
        // Moving the gun would drag the puff along if it were attached to the muzzle.
        range.Gun.Object.Position += new Vector3(2, 0, 0);
        range.Game.Wait(0.1f);

        Assert.Equal(where, puff.Position);
    }

    [Fact]
    public void AProjectileSparesATargetThatIsGoneWhenItArrives()
    {
        using var range = ShootingRange.Armed(BoneGun);
        var devil = range.Stand(Tags.Devil);

        range.Game.Tap(devil.Pixel);
        // The target goes while the bone is in flight. The shot must record no hit and the
        // projectile must still come to its end.
        devil.Object.Destroy();
        range.Game.Wait(Settle);

        Assert.Empty(devil.Hits);
        Assert.Empty(range.Game.World.Running<Projectile>());
    }
}

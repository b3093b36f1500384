/*
 * Runs the demos of guns and scanners on a shooting range and checks that they play without input
 * from the player. Spawn hangs a tool's demo on the main camera and returns the component that
 * drives it. The gun rows come from GunTests, so a weapon added to the catalogue is tried here as
 * well.
 */
using HiddenHorns.Content.Tools;

namespace HiddenHorns.Tests;

public sealed class DemoTests
{
    [Theory, MemberData(nameof(GunTests.Guns), MemberType = typeof(GunTests))]
    public void AGunDemoKeepsHittingItsDummyInTheShopAndOnTheResults(string id)
    {
        using var range = new ShootingRange();
        foreach (var isInShop in new[] { true, false })
        {
            var demo = Spawn(range, Catalogue.Weapons.First(gun => gun.itemID == id));
            var dummy = demo.Object.GetAll<DemoCharacterReactionHandler>().Single();
            var shots = 0;
            ((Gun)demo._weaponReference!).Fired += () => shots++;
            // Called only for the shop; on the results the demo has to get going without it.
            if (isInShop)
                demo.SetGunToPosition();

            // The dummy's other form leaving the hidden layer shows that a shot took effect, and
            // the second shot shows that the demo repeats.
            range.Game.Until(() => dummy.otherForm.Layer != Layers.Hidden, withinSeconds: 3);
            range.Game.Until(() => shots == 2, withinSeconds: 9);
            demo.Object.Destroy();
        }
        Assert.Empty(range.Game.Complaints);
    }

    [Fact]
    public void AScannerDemoSweepsWhateverThePointerDoes()
    {
        using var range = new ShootingRange();
        var demo = Spawn(range, Catalogue.Scanners[1]);

        // The press would aim a tool in the player's hand. The sweep must ignore it and reach its
        // first point after 1.5 seconds and its second 2.05 seconds later.
        range.Game.Press(ShootingRange.Ground);
        range.Game.Wait(1.5f);
        Assert.Equal(0, Vector3.Distance(demo.scannerTransform1!.Position, demo.scanner!.Position), 0.01f);
        range.Game.Wait(2.05f);
        Assert.Equal(0, Vector3.Distance(demo.scannerTransform2!.Position, demo.scanner.Position), 0.01f);

        var hasLeft = false;
        demo.AnimateGunBackToOriginalPos(() => hasLeft = true);
        // No time passes after the call, so the callback must already have run inside it.
        Assert.True(hasLeft);
        Assert.False(demo.scanner.IsActive);
    }

    private static LaserReactionAutomator Spawn(ShootingRange range, ShopItemData tool) =>
        tool.demoPrefab!.Spawn(range.Player.mainGameCamera).Get<LaserReactionAutomator>()!;
}

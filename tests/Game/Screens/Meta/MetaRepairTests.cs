/*
 * Follows the coins through the meta repair screen: holding the button, finishing parts, moving on
 * to the next meta, quitting, and the offer of free coins. Most checks are sums over the wallet
 * and the stored progress, which MetaVisit supplies along with the way to the repair button. A
 * coin that leaves the wallet must turn up as progress or as the toll for moving on.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class MetaRepairTests
{
    private const int MoreThanAnyMetaCosts = 5000;

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    [InlineData(3, 10)]
    public void CoinsAreConservedOverHoldsReleasesAndQuits(int seed, int framesPerSecond)
    {
        using var game = MetaVisit.Begin(coins: 2000, framesPerSecond: framesPerSecond, seed: seed);
        var random = new Random(seed);
        for (var run = 0; run < 3; run++)
        {
            game.ReachRepairButton();
            var before = Accounted() + Tolls();
            for (var press = 0; press < 12; press++)
            {
                // Random lengths let releases fall at varied moments of a payment, and the seed
                // makes a failing run repeatable.
                game.Hold(game.RepairButton, random.NextSingle() * 1.2f);
                game.Wait(random.NextSingle() * 0.5f);
                Assert.Equal(before, Accounted() + Tolls());
            }

            // The quit comes with a part's last coins still on their way to the next one.
            game.Press(game.RepairButton);
            // The result is not checked: if no repair gets under way within 2 seconds, the quit
            // simply comes at that moment.
            game.WaitFor(() => game.Metas._currentMetaController?.IsProcessingRepair() == true, atMostSeconds: 2);
            // The tolls are read before the reopening, as the sum after it must balance against
            // what had been paid up to the quit.
            var tolls = Tolls();
            game.Reopen();

            Assert.Equal(before, Accounted() + tolls);
            // The reopened screen must take up the stored figure, or it would go on from a wrong
            // amount.
            Assert.Equal(
                game.Managers.progressionManager.LoadMetaProgress(MetaVisit.Ids[game.Metas.currentMetaNumber]),
                game.Metas._currentMetaController!.GetCurrentSpentCoins()
            );
        }
        // Without at least one move to the next meta the run would not have tried the toll.
        Assert.True(game.Metas.currentMetaNumber > 0);

        int Accounted() => game.Coins + game.StoredProgress;

        // Moving on to the next meta costs one coin, and is all that gives a pulse during a visit.
        int Tolls() => game.World.HapticPulses;
    }

    [Fact]
    public void TheLastCoinsStopAtAFinishedPartAndTheRestStayInTheWallet()
    {
        using var game = MetaVisit.Begin(coins: 3);
        var meta = game.Metas._currentMetaController!;
        var firstPart = meta.damagedBuildings[0].coinsToRepair;
        // The part lacks a single coin, so of the 3 coins one is spent and 2 must be left, however
        // long the hold lasts.
        meta.LoadRepairProgress(firstPart - 1);

        game.Hold(game.RepairButton, seconds: 2);

        Assert.Equal((2, firstPart), (game.Coins, game.StoredProgress));
    }

    [Fact]
    public void NoTickTakesCoinsWhileTheNextMetaIsOnItsWay()
    {
        // The first meta is already paid for beyond its cost, so the press leads on to the next
        // one.
        using var game = MetaVisit.Begin(coins: 100, paid: MoreThanAnyMetaCosts);
        // With no interval between ticks, a tick that came too early would have its chance during
        // the change.
        game.Meta._holdTickInterval = 0;

        game.Press(game.RepairButton);
        // The move costs one coin, from 100 to 99, so the first fall below 99 marks the first coin
        // paid to the next meta.
        game.Until(() => game.Coins < 99, withinSeconds: 5);

        var next = game.Metas._currentMetaController!;
        Assert.Equal(1, game.Metas.currentMetaNumber);
        // By that first payment the new meta must already stand in its place, not still be sliding
        // in.
        Assert.Equal(0, next.Object.LocalPosition.X);
        Assert.Equal(99 - game.Coins, next.GetCurrentSpentCoins());
    }

    [Fact]
    public void FinishingTheLastMetaBringsBackTheFirstAndClearsTheMap()
    {
        using var game = MetaVisit.Begin(coins: MoreThanAnyMetaCosts, meta: MetaVisit.Ids.Length - 1);
        // The first meta counts as finished too, so the zero at the end shows that its progress
        // was really cleared.
        game.Managers.progressionManager.SaveMetaProgress(MetaVisit.Ids[0], MoreThanAnyMetaCosts);
        game.Save.SetInt(ProgressionManager.NextCityToUnlockIDKey, 3);

        new Bot(game).PlayUntil(() => game.Metas._currentMetaController!.IsFullyRepaired());
        game.Until(() => game.Metas.currentMetaNumber == 0, withinSeconds: 10);
        game.Reopen();

        Assert.Equal((0, 0), (game.Metas.currentMetaNumber, game.StoredProgress));
        Assert.Equal(0, game.Metas._cityMetaManager._nextCityToUnlockID);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void TheOfferPaysOnceWhateverIsClickedWhileTheRewardIsPending()
    {
        using var game = MetaVisit.Begin(coins: 0);
        game.Tap(game.RepairButton);
        game.Until(() => game.CanClick(game.Meta.noThanksbtn));
        game.Click(game.Meta.get200CoinsBtn);
        game.Until(() => game.Ad is { IsCountingDown: false });
        game.Click(game.Ad!.Object.GetAll<Button>().First());

        // The reward is still pending here, so neither a refusal nor a second tap on the offer may
        // end the visit or pay again.
        game.Click(game.Meta.noThanksbtn);
        game.Tap(game.Meta.get200CoinsBtn!.ScreenPosition);
        game.Wait(3);

        Assert.Equal(200, game.Coins);
        Assert.True(game.CanClick(game.Meta._holdToBuildBtn));
        game.ReachMenu();
        // On the way to the menu the whole reward goes into the meta, which shows that the coins
        // could be spent.
        Assert.Equal((0, 200), (game.Coins, game.StoredProgress));
    }

    [Fact]
    public void ARefusalEndsTheVisitOnceAndTheNextVisitOffersAgain()
    {
        using var game = MetaVisit.Begin(coins: 0);
        var endings = 0;
        // The log line is the sign that a visit has ended, so counting it reveals a second ending.
        game.World.Logged += (_, line) => endings += line == "LoadNextLevel()" ? 1 : 0;
        game.Tap(game.RepairButton);

        game.Click(game.Meta.noThanksbtn);
        // The direct call stands for a second refusal that gets through even if the button no
        // longer takes clicks.
        game.Meta.OnNoThanksClicked();
        game.ReachMenu();
        game.Wait(3);

        Assert.Equal(1, endings);
        game.ReachRepairButton();
        Assert.True(game.Shows(game.Metas.currentMetaName));
        new Bot(game).PlayUntil(() => game.CanClick(game.Meta.get200CoinsBtn));
    }
}

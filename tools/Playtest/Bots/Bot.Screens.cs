/*
 * Handles every screen that is not the level itself: cards, menu, shop, results and the meta
 * screen. Each handler returns false when its screen offers nothing to do, so that Act in the
 * other half of the bot can try the next, and true once it has acted or waited. Within a screen
 * the order of the attempts matters, because offers are taken before the buttons that lead away
 * from them.
 */
namespace HiddenHorns.Playtest;

public sealed partial class Bot
{
    /// <summary>How long an offer may take to bring up its ad before the bot concludes that there is none.</summary>
    private const float AdWaitSeconds = 2;

    private const float AdmiringSeconds = 0.9f;
    private const float RepairHoldSeconds = 1.2f;

    /// <summary>Accepts the consent form, and closes an ad once it has nothing more to pay.</summary>
    private bool AnswerCard()
    {
        if (!game.HasBooted)
            return TryClick(game.ButtonLabelled("Accept"), Moment.Card);
        if (game.Ad is not { } ad)
            return false;
        // True is returned for as long as the ad is up, even if only a glance was spent, so that
        // no button of another screen is tried meanwhile.
        if (ad.IsCountingDown || !TryClick(ad.Object.GetAll<Button>().FirstOrDefault(game.CanClick), Moment.Card))
            game.Wait(GlanceSeconds);
        return true;
    }

    private bool UseMenu()
    {
        if (!game.IsAtMenu)
            return false;
        // The wanted gun is equipped before play begins. The next look finds it equipped and goes
        // on to the play button.
        if (game.Setup.Gun is { } gun && !game.Managers.progressionManager.IsEquippedWeapon(gun))
        {
            game.OpenShop(ShopMode.Weapons);
            game.SelectInShop(gun);
            game.Click(game.Shop.equipItemButton);
            game.Until(() => game.IsAtMenu);
            return true;
        }
        return TryClick(game.Menu.playButton, Moment.Menu);
    }

    private bool LeaveShop() => TryClick(game.Shop.backButton);

    private bool UseResults()
    {
        var results = game.Results;
        // The tool offer comes first, since continuing would leave it behind.
        return results.IsRunning
            && (
                TakeOffer(
                    results.claimToolButton,
                    results.nothanksbutton.GetAll<Button>().FirstOrDefault(),
                    Moment.ToolOffer
                )
                || TryClick(results.continueButton, Moment.Results)
                || TryClick(results.restartButton, Moment.Results)
                || LeaveRescue(results.continueLiberatedButton)
            );
    }

    private bool LeaveRescue(Button onwards)
    {
        // The map is left on view for 6 s before the button is clicked, and only when that button
        // can already be clicked.
        const float mapSeconds = 6;
        if (!game.CanClick(onwards))
            return false;
        Noticed?.Invoke(Moment.Map);
        game.Wait(mapSeconds);
        TryClick(onwards, Moment.Results);
        return true;
    }

    private bool UseMeta()
    {
        var meta = game.Meta;
        return meta.IsRunning
            && (
                TakeOffer(meta.get200CoinsBtn, meta.noThanksbtn, Moment.CoinOffer)
                || TryClick(meta._closeButton)
                || Repair(meta._holdToBuildBtn)
            );
    }

    private bool TakeOffer(Button? accept, Button? refuse, Moment moment)
    {
        if (!game.CanClick(accept))
            return false;

        // An offer that has just paid out stays up for a moment longer.
        if (game.WaitFor(() => !game.CanClick(accept), AdWaitSeconds))
            return true;
        TryClick(accept, moment);
        // If the accept button can still be clicked 2 s after the tap, the offer is refused
        // instead, so the bot does not stay on it.
        if (!game.WaitFor(() => !game.CanClick(accept), AdWaitSeconds))
            TryClick(refuse);
        return true;
    }

    private bool Repair(Button? button)
    {
        if (!game.CanClick(button))
            return false;
        // A button that goes away by itself within 0.9 s needs no press, and the step still counts
        // as done.
        if (game.WaitFor(() => !game.CanClick(button), AdmiringSeconds))
            return true;
        Noticed?.Invoke(Moment.Repair);
        game.Press(button.ScreenPosition);
        // The hold ends early when the button is gone or disabled, and after 1.2 s at the latest.
        // If the button can be pressed again, a later look carries on with the repair.
        game.WaitFor(() => !button.IsRunning || !button.Interactable, RepairHoldSeconds);
        game.Release();
        return true;
    }
}

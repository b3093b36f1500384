/*
 * Builds the two pieces of the results that deal with new tools: the card on which a tool fills up
 * and the offer to claim it. ToolProgress has to run first, because ClaimOffer takes the
 * ToolsUnlockHandler it returns, and ShowPrice asks that handler for the last unlocked tool. Both
 * pieces start hidden. The offer hangs directly under the results and not under the win view, so
 * it can be shown without that view.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Screens;

public static partial class ResultsScreen
{
    private static ToolsUnlockHandler ToolProgress(SceneObject win, SceneObject demoPlace, List<ShopItemData> order)
    {
        var progress = win.Card(340, 300, y: -48, colour: Palette.Sky).Object;
        progress.Hide();
        progress.Card(304, 210, y: 12);
        progress.Card(200, 52, y: 146, colour: Palette.Orange).Object.Text("NEXT TOOL", 24, y: 3);
        var size = new Vector2(196);
        var outline = progress.Spot("Outline", y: 12).Add(new Image { Size = size });
        // Same size and place as the outline, so that the filled part rises exactly over it.
        var filler = progress.Spot("Filler", y: 12).Add(new Image { Size = size, FillMode = FillMode.FromBottom });
        return progress.Add(
            new ToolsUnlockHandler
            {
                toolsToUnlock = order,
                baseContainer = outline,
                fillerContainer = filler,
                fillPercent = progress.Text("", 34, y: -114),
                animationDuration = 1.2f,
                _unlockEffectPrefab = Bursts.Confetti,
                demoSpawnPoint = demoPlace,
            }
        );
    }

    private static (SceneObject Offer, Button Claim, Button NoThanks) ClaimOffer(
        SceneObject results,
        ToolsUnlockHandler progress
    )
    {
        var offer = results.Spot("Claim offer", active: false);
        offer.Backdrop(Backdrops.SunsetSky);
        offer.Sunburst(y: 190, size: 860, Palette.Cream);
        offer.Backdrop(Backdrops.Stage);
        ConfettiRain.Under(offer);
        offer.Headline("NEW TOOL!", Palette.Orange, y: 412);

        var tag = offer.Card(420, 150, y: -96).Object;
        var picture = tag.Spot("Tool", x: -104, y: 3).Add(new Image { Size = new(132) });
        var currency = tag.Picture(Icons.Coin, x: 30, y: 20, height: 60);
        var price = tag.Text("", 46, x: 126, y: 20, box: new(124, 56));
        price.Colour = Palette.Gold;
        var balance = tag.Spot("Balance", x: 96, y: -34).Add(new Label("", 21) { Colour = Palette.Slate });
        // Runs on each showing, so the price and the balance are read afresh. They do not follow
        // the wallet while the offer stays open.
        offer.Add(new OnShown(ShowPrice));

        var claim = offer.WideButton("Claim", Icons.Film, Palette.Gold, x: 0, y: -244, width: 340, height: 104);
        claim.Object.Get<ButtonLook>()!.Body.Add(new Fidget { Swell = 0.03f, Seconds = 0.9f });
        var noThanks = offer.WideButton(
            "No thanks",
            Icons.Cross,
            Palette.Violet,
            x: 0,
            y: -354,
            width: 256,
            height: 68
        );
        // The panel gets this button as a bare object with no animator, so it has to pop itself.
        OnShown.PopIn(noThanks.Object);
        return (offer, claim, noThanks);

        void ShowPrice()
        {
            // With no unlocked tool the offer keeps what it last showed. On a first showing that
            // is an empty price beside a coin.
            if (progress.GetLastUnlockedToolData() is not { } tool)
                return;
            // Any currency but gems counts as coins. A tool for 500 gems, with 120 in the wallet,
            // shows a gem, "500" and "You have 120".
            var isInGems = tool.currencyType == CurrencyType.Gems;
            picture.Sprite = tool.fillerSprite;
            currency.Sprite = isInGems ? Icons.Gem : Icons.Coin;
            price.Text = $"{tool.cost}";
            balance.Text = $"You have {(isInGems ? Wallet.Gems : Wallet.Coins)}";
        }
    }
}

/*
 * Builds the whole face of a full-screen ad on the given root and returns the AdCard that runs it.
 * The close button calls the card directly, and the poster is the same for each format. Only a
 * rewarded ad gets a countdown, which sets the card's time and then follows its Counted event;
 * other formats show a line of text in that place.
 */
namespace HiddenHorns.LocalServices;

/// <summary>Lays out a full-screen ad.</summary>
internal static class CardLook
{
    private const float FooterY = -350;

    public static AdCard Build(SceneObject root, AdFormat format, Brand brand, Advert advert)
    {
        var card = root.Add(new AdCard());
        root.Veil(brand.Colour.Darker(0.45f), catchesPointer: true);
        root.Plate(210, 62, x: -145, y: 420);
        root.Text(Brand.Mark, 18, x: -145, y: 431);
        root.Text(brand.Name, 15, x: -145, y: 407).Colour = brand.Colour.Lighter(0.6f);
        // Works from the start, also during a countdown. Closing destroys the card, so its reward
        // is then never raised.
        root.WideButton(
            "Close ad",
            Icons.Cross,
            Palette.Red,
            x: 165,
            y: 420,
            width: 176,
            height: 68,
            caption: "CLOSE"
        ).Clicked += card.Close;
        AddPoster(root, brand, advert);
        if (format == AdFormat.Rewarded)
            AddCountdown(root.Spot("Countdown", y: FooterY), card);
        else
            root.Text(format == AdFormat.AppOpen ? "Welcome back!" : "Time for a breather", 32, y: FooterY);
        return card;
    }

    private static void AddPoster(SceneObject root, Brand brand, Advert advert)
    {
        root.Card(440, 540, y: 5);
        var rays = root.Picture(Backdrops.Rays, y: 55);
        rays.Colour = brand.Colour;
        rays.Object.Add(new Fidget { SpinDegreesASecond = 12 });
        root.Picture(advert.Picture, y: 55, height: 250)
            .Object.Add(
                new Fidget
                {
                    RockDegrees = 4,
                    Swell = 0.03f,
                    Seconds = 2.6f,
                }
            );
        root.Headline(advert.Title.ToUpperInvariant(), brand.Colour, y: 276).Object.Parent!.LocalScale = new(1.16f);
        root.Ink(advert.Text, 27, y: -178, box: new(370, 110));
    }

    /// <summary>
    /// Gives the card its seconds, without which it would count as finished and never raise
    /// RewardEarned.
    /// </summary>
    private static void AddCountdown(SceneObject footer, AdCard card)
    {
        var caption = footer.Text("", 32, y: 30);
        var bar = WaitingBar.Under(footer, y: -24);
        var hint = footer.Text("Close early and you get nothing", 17, y: -68);
        card.SecondsLeft = AdCard.RewardSeconds;
        card.Counted += Refresh;
        // Fills in the caption and bar before the first frame is counted.
        Refresh();

        void Refresh()
        {
            // With 0.75 of 3 seconds left the bar stands at 0.75. The caption rounds up, so it
            // reads 1 until the time is really over.
            bar.Value = 1 - card.SecondsLeft / AdCard.RewardSeconds;
            caption.Text = card.IsCountingDown ? $"Reward in {MathF.Ceiling(card.SecondsLeft)}" : "Reward earned!";
            // The card also raises Counted in the frame that reaches 0, so the lines below run
            // once, at the end.
            if (card.IsCountingDown)
                return;
            caption.Colour = Palette.Gold;
            hint.Text = "You can close this now";
        }
    }
}

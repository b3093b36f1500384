namespace HiddenHorns.LocalServices;

/// <summary>The canvas in front of the whole game, on which the ads and the consent form stand.</summary>
internal sealed class Overlay
{
    private const int Order = 100;

    private readonly SceneObject _back;
    private readonly Adverts _adverts = new();

    public Overlay()
    {
        var root = SceneObject.Create("Ads and consent");
        root.SurvivesSceneLoads = true;
        root.Add(new Canvas { Order = Order });
        _back = root.Spot("Banners");
        Front = root.Spot("Full screen");
    }

    /// <summary>The parent of what covers the banners too.</summary>
    public SceneObject Front { get; }

    public Button ShowBanner(AdFormat format, Brand brand) =>
        format == AdFormat.Banner
            ? BannerLooks.Strip(_back.Spot(NameOf(format)), brand, _adverts.NextTip())
            : BannerLooks.Rectangle(_back.Spot(NameOf(format)), brand, _adverts.Next());

    /// <summary>A card that finds another on screen waits for its turn.</summary>
    public AdCard ShowCard(AdFormat format, Brand brand)
    {
        var card = CardLook.Build(Front.Spot(NameOf(format), active: false), format, brand, _adverts.Next());
        card.Closed += ShowOldestCard;
        ShowOldestCard();
        return card;
    }

    private static string NameOf(AdFormat format) => $"{format} ad";

    private void ShowOldestCard() => Front.GetAll<AdCard>().FirstOrDefault(card => !card.IsClosed)?.Object.Show();
}

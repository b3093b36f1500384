/*
 * Builds the strip and the rectangle on a root object that the caller supplies, from a brand's
 * colours and an advert. Both end by adding a button as large as the ad and returning it, so that
 * the caller can attach what a tap does.
 */
namespace HiddenHorns.LocalServices;

/// <summary>Lays out the two ads that leave the game running. Each keeps taps from what lies behind it.</summary>
internal static class BannerLooks
{
    private const float StripHeight = 60;
    private const float RuleHeight = 3;

    public static Button Strip(SceneObject root, Brand brand, Advert advert)
    {
        var size = new Vector2(Screen.Width, StripHeight);
        // Measured from the middle of the screen: at a height of 1000 the centre lies at -470, and
        // the strip fills -500 to -440, the bottom edge.
        root.LocalPosition = Vector3.UnitY * (StripHeight - Screen.Height) / 2;
        root.Add(new Image { Size = size, Colour = brand.Colour.Darker(0.3f) });
        root.Spot("Rule", y: (StripHeight - RuleHeight) / 2)
            .Add(new Image { Size = size with { Y = RuleHeight }, Colour = Palette.Ink });
        root.Picture(advert.Picture, x: -234, y: -1, height: 48);
        root.Spot("Byline", x: 30, y: 15).Add(new Label(brand.Byline, 12) { Colour = brand.Colour.Lighter(0.7f) });
        root.Text(advert.Text, 17, x: 30, y: -9, box: new(460, 28));
        return root.Add(new Button(size));
    }

    public static Button Rectangle(SceneObject root, Brand brand, Advert advert)
    {
        var size = new Vector2(300, 250);
        root.Card(size.X, size.Y, colour: brand.Colour);
        // Reaches from -111 to 85 inside -125 to 125, which leaves the byline 40 units above it.
        root.Card(276, 196, y: -13);
        root.Text(brand.Byline, 13, y: 102);
        root.Picture(advert.Picture, y: 24, height: 104).Object.Add(new Fidget { RockDegrees = 3, Seconds = 3 });
        root.Ink(advert.Title, 21, y: -40, box: new(250, 28));
        root.Ink(advert.Text, 14, y: -74, box: new(240, 40));
        return root.Add(new Button(size));
    }
}

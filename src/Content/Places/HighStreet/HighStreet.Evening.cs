/*
 * Builds the west side of the high street: a cinema front with a lit canopy, and a yard of market
 * stalls. The two Model methods draw fixed geometry, some of it dependent on the lit flag. The
 * canopy bulbs are kept out of that mesh as two separate models, because ChaseCinemaLights has to
 * blink them independently once the scene exists. CinemaFront is the frame shared by the building
 * and its bulbs, so they stay aligned if the cinema is moved.
 */
namespace HiddenHorns.Content.Places;

public static partial class HighStreet
{
    /// <summary>
    /// The two halves of the bulbs, which complement each other: where one has a low bulb, the
    /// other has a high one.
    /// </summary>
    private static readonly Model[] CinemaBulbs = [new("Bulbs", b => Bulbs(b, 0)), new("Bulbs", b => Bulbs(b, 1))];

    private static readonly Sprite FilmPoster = new(
        96,
        128,
        canvas =>
        {
            // Shapes are painted in order, later ones on top. The ink box is inset by 6 on all
            // sides (96 - 12 = 84, 128 - 12 = 116), which leaves a gold frame, and the red disc
            // covers the roots of the horns.
            canvas.Box(0, 0, 96, 128, 6, Palette.Gold);
            canvas.Box(6, 6, 84, 116, 3, Palette.Ink);
            canvas.Disc(48, 52, 36, Palette.Violet);
            canvas.Shape("M28 48 Q18 30 26 18 Q30 34 42 38 Z M68 48 Q78 30 70 18 Q66 34 54 38 Z", Palette.Cream);
            canvas.Disc(48, 58, 23, Palette.DevilRed);
            canvas.Shape("M33 51 L45 58 L35 61 Z M63 51 L51 58 L61 61 Z", Palette.Gold);
            canvas.Letter("BOO!", 48, 104, 26, Palette.Gold);
        }
    );

    /// <summary>
    /// Worked out on each read, so it does not rely on the static field Cinema, set in another
    /// partial declaration, being initialised first. It comes to (-27, 28), still turned by -90.
    /// </summary>
    private static Spot CinemaFront => Cinema.Moved(0, 18);

    private static void ModelCinemaEnd(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(CinemaFront);
        b.Homes(new(-7, 0.2f), 5, isLit);
        b.Homes(new(14, 0.2f), 19, isLit);
        // Three nested slabs make the stepped front: widths 9, 6.4 and 3.4 with heights 6.2, 7.1
        // and 8. Each narrower slab also comes 0.05 further forward, so the fronts do not share a
        // plane.
        foreach (var (i, width) in ((float[])[9, 6.4f, 3.4f]).Index())
        {
            var height = 6.2f + i * 0.9f;
            b.Block(new(0, 0, 3 - i * 0.05f), new(width, height, 6), Palette.Violet.Lighter(i * 0.15f));
            using (b.Shining(isLit))
                b.Block(new(0, height, 3), new(width + 0.2f, 0.14f, 6.4f), Palette.Pink);
        }
        b.Sign(new(0, -0.3f, Y: 5.3f), "CINEMA", 4.8f, 1.3f, Palette.Red, isLit, Palette.Gold);
        // The canopy spans heights 3.1 to 4.8 and its face is at -1.6. The sign on it and the
        // positions in Bulbs depend on these numbers.
        b.Block(new(0, 3.1f, -0.8f), new(7.2f, 1.7f, 1.6f), Palette.Red, 0.1f);
        b.Sign(new(0, -1.6f, Y: 3.4f), "IT CAME FROM\nNEXT DOOR", 6.2f, 1.1f, Palette.Cream, isLit, Palette.Ink);
        foreach (var side in Scatter.BothSides)
        {
            b.Door(new(side * 0.75f, -0.15f), Palette.Red, isLit);
            b.Poster(new(side * 2.9f, -0.1f, Y: 0.8f), FilmPoster, 1.5f, isLit);
            b.RopeLine(new(side * 1.7f, -3.5f, 90), 4, Palette.Red);
            b.StreetLamp(new(side * 4.1f, -4), isLit);
        }
        b.Rug(new(0, -7.2f), 2.4f, 14, Palette.Red, Palette.Gold);
        b.Strew(new(0, -11.5f), 4, 5, 40, Palette.Cream, Palette.Gold);
        if (isLit)
            foreach (var ahead in (float[])[-2.5f, -10.5f])
                b.LightPool(new(0, ahead), 4.5f);
    }

    private static void ModelMarketYard(MeshBuilder b, bool isLit)
    {
        // These two calls use world coordinates, so they must come before the yard's frame is
        // entered. The paving starts at Z 39, where that of the square ends.
        b.Paving(new(-20, NorthSide + 8), 16, 14, Blush, 0.95f, Paints.Stone);
        b.Homes(new(-12.4f, 48, 90), 8, isLit, isFar: true);
        using var _ = b.From(MarketYard);
        b.Homes(new(0, 19), 15, isLit);
        b.Stall(new(-3.4f, 13.6f, -14), Palette.Teal, Goods.Hats, "HATS", isLit);
        b.Stall(new(0, 14.2f), Palette.Red, Goods.Cakes, "WAFFLES", isLit);
        b.Stall(new(3.4f, 13.6f, 14), Palette.Orange, Goods.Toys, "TOYS", isLit);
        b.Rosette(new(0, 6.2f), 2.6f, Palette.Cream, Palette.Violet, Palette.Orange);
        foreach (var side in Scatter.BothSides)
        {
            // The ends lie on opposite sides, so the two strings cross above the stalls.
            b.StringLights(new(side * 7.5f, 6, 8), new(-side * 7.5f, 6.6f, 16), sag: 1.1f);
            b.Barrel(new(side * 1.75f, 13));
        }
        if (isLit)
            b.LightPool(new(0, 7.5f), 4.5f);
    }

    private static void ChaseCinemaLights(SceneObject place)
    {
        // The phases are 0 and 0.5, so the halves take turns. Dividing by 2f matters: whole-number
        // division would give 0 for both.
        foreach (var (i, bulbs) in CinemaBulbs.Index())
            bulbs.Under(place, CinemaFront).WithoutShadow().Blinking(period: 0.7f, phase: i / 2f);
    }

    private static void Bulbs(MeshBuilder b, int half)
    {
        b.Glow = 1;
        // With half 0 the even bulbs are low and the odd ones high; with half 1 it is the reverse.
        // Both together fill two rows of 20, set 0.15 inside the canopy's lower and upper edges
        // and 0.05 in front of its face.
        foreach (var (i, x) in Scatter.Across(7, 20))
            b.Bead(new(x, (i + half) % 2 == 0 ? 3.25f : 4.65f, -1.65f), 0.12f, Paints.Lamplight);
    }
}

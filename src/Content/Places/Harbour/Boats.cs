/*
 * Holds four toy boat models, each put together from shared helpers for hull, cabins, portholes
 * and sails. A boat first draws its Hull, whose height is the level of the deck, and then stands
 * cabins and masts at that same y. The side towards the viewer is at negative z, at half the beam,
 * so details on the hull need a slightly larger distance to show. Changing a hull's height or beam
 * therefore means moving what is fixed to it.
 */
namespace HiddenHorns.Content.Places;

/// <summary>Toy boats, seen from the side with their bows to the right. Their origin is on the waterline.</summary>
internal static class Boats
{
    /// <summary>
    /// Gives the place just above the funnel's mouth, whose rim ends at 7.7 + 0.35 = 8.05. The
    /// steamer builds the funnel and ties its bunting with WithY, so a new x or z moves them
    /// together.
    /// </summary>
    public static readonly Vector3 Funnel = new(-1.1f, 8.2f, 0);

    public static readonly Model Steamer = new(
        "Steamer",
        b =>
        {
            Hull(b, length: 11, height: 2.7f, beam: 4, 0x2F4FA8);
            b.Sign(new(2.7f, -2.05f, Y: 1.55f), "IMP", 1.4f, 0.65f, 0x2F4FA8);
            // Half the beam of 4 puts the hull's side at z = -2, so these sit 0.02 in front of it.
            Portholes(b, new(-1.6f, 1.8f, -2.02f), 5.6f, 5);
            Cabin(b, new(-1.2f, 2.7f, 0), new(5.4f, 1.7f, 3), Palette.Red);
            // The floors stack up: the lower cabin ends at 2.7 + 1.7 = 4.4 and its roof at 4.56,
            // so this one starts at 4.55, slightly sunk in. Its own roof ends at 6.11, which hides
            // the funnel's foot at 6.
            Cabin(b, new(-0.4f, 4.55f, 0), new(3.6f, 1.4f, 2.4f), Palette.Red);
            b.Sides = 12;
            b.Post(Funnel.WithY(6), 1.7f, 0.75f, Palette.Gold);
            b.Post(Funnel.WithY(6.9f), 0.4f, 0.77f, Palette.Red);
            b.Post(Funnel.WithY(7.7f), 0.35f, 0.8f, Palette.Ink);
            b.Post(new(3.4f, 2.7f, 0), 5.4f, 0.09f, Palette.Cream);
            b.Bunting(new(3.4f, 8, 0), Funnel.WithY(7.6f));
            b.Bunting(new(3.4f, 8, 0), new(6, 3.3f, 0), 0.2f);
            b.Bunting(Funnel.WithY(7.6f), new(-5.3f, 3.6f, 0), 0.2f);
            b.Railing(new(-1, -1.9f, Y: 2.75f), 8.4f, Palette.White, 0.6f);
            b.Lifebuoy(new(-1.2f, -2.05f, Y: 3.1f));
            b.Crate(new(2.5f, -0.8f, 10, 2.75f), 1);
        }
    );

    public static readonly Model Trawler = new(
        "Trawler",
        b =>
        {
            Hull(b, length: 7, height: 1.7f, beam: 2.8f, Palette.Green);
            Cabin(b, new(-1.3f, 1.7f, 0), new(2.3f, 2, 2), Palette.Orange);
            b.Lifebuoy(new(1.2f, -1.45f, Y: 1.15f));
            b.Post(new(-1.8f, 3.8f, 0), 1, 0.25f, Palette.Red);
            b.Post(new(0.8f, 1.7f, 0), 6, 0.09f, Palette.Wood);
            // The boom leaves the mast at 3.6 and ends at x = 2.8, and the line and the ball hang
            // straight below that end.
            b.Bar(new(0.8f, 3.6f, 0), new(2.8f, 6.2f, 0), 0.07f, Palette.Wood);
            b.Bar(new(2.8f, 6.2f, 0), new(2.8f, 4.8f, 0), 0.025f, Palette.Cream);
            b.Ball(new(2.8f, 4.2f, 0), new Vector3(0.55f, 0.7f, 0.55f), Palette.Gold);
            b.Bunting(new(0.8f, 7.6f, 0), new(-3.4f, 3.6f, 0), 0.3f);
        }
    );

    public static readonly Model Schooner = new(
        "Schooner",
        b =>
        {
            Hull(b, length: 12, height: 2.6f, beam: 3.6f, Palette.Wood);
            Portholes(b, new(-0.6f, 1.7f, -1.82f), 8, 6);
            Cabin(b, new(-4.4f, 2.6f, 0), new(2.6f, 1.5f, 3), Palette.Blue);
            // Both masts start at the hull's height of 2.6; only their own heights and colours
            // differ.
            Rig(b, new(-1.9f, 2.6f, 0), 8.5f, Palette.Red);
            Rig(b, new(3.3f, 2.6f, 0), 7.2f, Palette.Sky);
        }
    );

    public static readonly Model Yacht = new(
        "Yacht",
        b =>
        {
            Hull(b, length: 5, height: 1, beam: 1.8f, Palette.Gold);
            Rig(b, new(0.5f, 1, 0), 6.5f, Palette.Pink);
        }
    );

    private static void Hull(MeshBuilder b, float length, float height, float beam, Colour colour)
    {
        // The hull is three bands on top of each other, starting 0.3 below the waterline. For a
        // height of 2.7 they meet at 0.945 and 2.43, and the top band is 0.16 thicker so that it
        // stands out as a rim.
        Strake(-0.3f, height * 0.35f, Palette.Red, beam);
        Strake(height * 0.35f, height * 0.9f, colour, beam);
        Strake(height * 0.9f, height, Palette.Cream, beam + 0.16f);

        void Strake(float bottom, float top, Colour paint, float thickness) =>
            b.Slab([Stern(bottom), Bow(bottom), Bow(top), Stern(top)], thickness, paint);
        // Both ends slope inwards towards the bottom, the bow more than the stern. For the steamer
        // the stern goes from -5.5 at deck level to -4.6 at y = -0.3, and the bow from 6 to 3.6,
        // so the deck is 0.5 longer than length.
        Vector2 Stern(float y) => new(-length / 2 + (height - y) * 0.3f, y);
        Vector2 Bow(float y) => new(length / 2 + 0.5f - (height - y) * 0.8f, y);
    }

    private static void Cabin(MeshBuilder b, Vector3 foot, Vector3 size, Colour roof)
    {
        b.Block(foot, size, Palette.White, 0.12f);
        b.Block(foot + Vector3.UnitY * size.Y, new(size.X + 0.4f, 0.16f, size.Z + 0.4f), roof, 0.05f);
        foreach (var side in Scatter.BothSides)
            using (b.At(foot, scale: new(1, 1, side)))
                Portholes(b, new(0, size.Y * 0.62f, -size.Z / 2 - 0.02f), size.X - 0.3f, Scatter.Fit(size.X, 1.1f));
    }

    private static void Portholes(MeshBuilder b, Vector3 middle, float length, int count)
    {
        using var _ = b.Shining(glow: 0.7f);
        foreach (var (_, x) in Scatter.Across(length, count))
        {
            b.Roundel(middle + new Vector3(x, 0, 0), 0.33f, Palette.Gold);
            // The glass must lie in front of the larger gold disc, or the disc would cover it.
            b.Roundel(middle + new Vector3(x, 0, -0.02f), 0.24f, Paints.Glass);
        }
    }

    /// <summary>A mast with a striped mainsail, a jib and a pennant.</summary>
    private static void Rig(MeshBuilder b, Vector3 foot, float height, Colour stripe)
    {
        const int bands = 6;
        // Everything below is in fractions of the mast's height, thicknesses included: 0.006
        // becomes 0.039 on the yacht's 6.5.
        using var _ = b.At(foot, scale: new(height));
        b.Post(default, 1.05f, 0.012f, Palette.Wood);
        b.Glow = 0.35f;
        // Neighbouring bands share the edge at Leech(i + 1), so the sail has no gaps.
        for (var i = 0; i < bands; i++)
            b.Slab(
                [Leech(i), Leech(i) with { X = -0.02f }, Leech(i + 1) with { X = -0.02f }, Leech(i + 1)],
                0.006f,
                i % 2 == 0 ? Palette.White : stripe
            );
        b.Slab([new(0.02f, 0.16f), new(0.26f, 0.14f), new(0.02f, 0.85f)], 0.006f, Palette.Cream);
        b.Slab([new(0, 0.98f), new(0.13f, 1.01f), new(0, 1.05f)], 0.006f, Palette.Gold);

        // The outer edge of the sail follows a quarter of a cosine wave. Band 0 gives x = -0.37, y
        // = 0.16, band 3 about -0.273, 0.56 and band 6 gives -0.04, 0.96, so the sail narrows
        // slowly at first and faster towards the top. The band is a float, which keeps the
        // divisions from being cut to whole numbers.
        static Vector2 Leech(float band) =>
            new(-0.04f - 0.33f * float.CosPi(band / bands / 2), 0.16f + 0.8f * band / bands);
    }
}

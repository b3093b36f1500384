/*
 * Builds the cinema scene: a picture house, popcorn tub, soda cup, ticket booth and limousine,
 * each drawn by a method that Diorama passes along with its placement and colour. The two film
 * reels turn, so they are instances of a shared Model which Reels, the picture house's Finishing
 * callback, adds to the roof. The tub and cup taper, so their doors and labels use Front depths
 * matched to the radius at that height. Scopes declared with "using var" stay open to the end of
 * the method, so statement order decides which frame a shape lands in.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Metas;

/// <summary>A picture palace between a tub of popcorn and a cup of soda.</summary>
internal static class Cinema
{
    /// <summary>
    /// Diorama passes this colour by value during static initialisation, so the field has to stay
    /// above it.
    /// </summary>
    private static readonly Colour Plum = 0x9A6BF0;

    private static readonly Model Reel = new(
        "Reel",
        b =>
        {
            b.Sides = 18;
            b.Cylinder(new(0, 0, 0.14f), new(0, 0, -0.14f), 0.95f, Palette.White);
            // Wider but thinner than the white drum, so it shows only as a dark rim while the
            // white faces stand 0.06 proud on both sides.
            b.Cylinder(new(0, 0, 0.08f), new(0, 0, -0.08f), 1.03f, Palette.Ink);
            b.Sides = 10;
            // The discs end at z = -0.16, just ahead of the drum's face at -0.14, and so read as
            // holes from the front.
            b.Around(5, _ => b.Cylinder(new(0, 0.55f, 0), new(0, 0.55f, -0.16f), 0.22f, Palette.Slate), Vector3.UnitZ);
            b.Ball(new(0, 0, -0.12f), 0.14f, Palette.Gold);
        }
    );

    public static readonly Diorama Diorama = new(
        "Cinema",
        "Starlight Cinema",
        Looks.Hipster,
        new(0x58D0A8, 0xF3D9F2, (b, x, z, scale) => b.Tree(x, z, scale, Palette.Pink)),
        [
            new("Picture house", 0, 2.3f, Plum, PictureHouse) { Finishing = Reels },
            new("Popcorn", -4.15f, 1.1f, Palette.Red, Popcorn),
            new("Soda", 4.15f, 1.2f, Palette.Sky, Soda),
            new("Ticket booth", -3, -3, Palette.Gold, Booth),
            new("Limousine", 3, -3.1f, Palette.Pink, Limousine) { Yaw = -25 },
        ]
    );

    private static void Reels(SceneObject roof)
    {
        // Reels of radius 1.03 centred at 1.08 either side leave a gap of 0.1 between them. Their
        // lowest point, 6.12, dips into the projector body, which tops out at 6.3.
        foreach (var x in (float[])[-1.08f, 1.08f])
            Reel.Under(roof, new Vector3(x, 7.15f, -0.4f)).Spinning(new(0, 0, -60));
    }

    private static void PictureHouse(MeshBuilder b)
    {
        b.Walls(4.7f, 5.2f, 3.2f, Plum);
        b.Block(new(0, 5.2f, 0), new(4.4f, 0.16f, 2.9f), Palette.Slate);
        b.Block(new(0, 5.2f, -0.4f), new(3.2f, 1.1f, 1.2f), Palette.Blue, 0.15f);
        b.Cylinder(new(1.6f, 5.8f, -0.4f), new(2.3f, 5.8f, -0.4f), 0.2f, Palette.Gold, 0.45f);
        using (b.RightSide(4.7f))
            b.Windows(2, 1.4f, 4.2f);
        using var front = b.Front(3.2f);
        b.Block(new(0, 0, -0.55f), new(1.6f, 0.17f, 1.1f), Palette.Red);
        b.Door(0, Palette.Gold, width: 1.4f, height: 1.9f);
        b.Star(new(0, 4.35f, -0.1f), 0.75f, Palette.Gold);
        foreach (var side in (int[])[-1, 1])
        {
            b.Block(new(side * 2.2f, 0, 0), new(0.34f, 5.6f, 0.34f), Palette.Gold, 0.08f);
            b.Box(new(side * 1.45f, 1.15f, 0), new(0.85f, 1.25f, 0.14f), Palette.Cream);
            // The picture shares its frame's centre but is 0.04 deeper, so it stands slightly
            // proud instead of flickering against the frame.
            b.Box(new(side * 1.45f, 1.15f, 0), new(0.7f, 1.1f, 0.18f), side < 0 ? Palette.Teal : Palette.Pink);
            b.Star(new(side * 1.45f, 1.25f, -0.1f), 0.26f, Palette.White);
            b.Star(new(side * 1.35f, 4.25f, -0.05f), 0.4f, Palette.White);
        }
        b.Block(new(0, 2.2f, -0.2f), new(4.3f, 1.25f, 0.7f), Palette.Red, 0.1f);
        // The bulb rows lie just inside the marquee's edges at 2.2 and 3.45, and at z = -0.58 they
        // clear its face at -0.55. The lettering at 2.83 is midway between them.
        foreach (var y in (float[])[2.3f, 3.36f])
            b.Bulbs(new(-2, y, -0.58f), new(2, y, -0.58f), 12);
        // Opened inside the front frame, so this offset adds to that one and brings the lettering
        // out to the marquee.
        using var marquee = b.At(0, 0, -0.45f);
        b.Sign("CINEMA", 2.83f, 3.5f, Palette.Ink);
    }

    private static void Popcorn(MeshBuilder b)
    {
        b.Stripes(new(1.05f, 0), new(1.4f, 3.6f), Palette.Red, count: 16);
        b.Sides = 16;
        b.Ring(new(0, 3.6f, 0), 1.4f, 0.1f, Palette.White);
        // Few sides keep the popcorn lumpy and cheap.
        b.Sides = 7;
        // Three shrinking rings of 10, 7 and 3 pieces make the heap. Odd pieces sit 0.12 higher,
        // and every third one, starting with the first, is yellow.
        foreach (var (count, radius, y) in new[] { (10, 1.05f, 3.8f), (7, 0.68f, 4.2f), (3, 0.28f, 4.6f) })
            b.Around(
                count,
                i => b.Ball(new(0, y + i % 2 * 0.12f, radius), 0.4f, i % 3 == 0 ? 0xFFDD7A : Palette.Cream)
            );
        // Half of 2.25 is 1.125, close to the tub's radius of 1.12 halfway up the door.
        using (b.Front(2.25f))
            b.Door(0, Palette.Blue, width: 0.7f, height: 1.4f);
        using var label = b.Front(2.55f);
        b.Sign("POP", 2.5f, 1.4f, Palette.Gold);
    }

    private static void Soda(MeshBuilder b)
    {
        b.Sides = 16;
        b.Hoops(4, footRadius: 0.95f, topRadius: 1.3f, bands: 3, Palette.Sky, Palette.White);
        b.Cylinder(new(0, 4, 0), new(0, 4.25f, 0), 1.42f, Palette.White);
        b.Dome(new(0, 4.25f, 0), new(1.15f, 0.45f, 1.15f), Palette.Cream);
        // The straw starts at 4.3, inside the domed lid, which hides its open end.
        b.Tube([new(0, 4.3f, 0), new(0.15f, 5.8f, 0), new(0.35f, 6.1f, 0), new(1.1f, 6.35f, 0)], 0.15f, Palette.Red);
        b.Star(new(0, 2.1f, -1.15f), 0.5f, Palette.Red);
        using (b.Front(2))
            b.Door(0, Palette.Gold, width: 0.65f, height: 1.3f);
        using var top = b.Front(2.45f);
        b.Porthole(0, 3.3f, 0.28f);
    }

    private static void Booth(MeshBuilder b)
    {
        b.Walls(1.6f, 2, 1.4f, Palette.Teal);
        // A radius of 1.15 covers the booth's corners, which lie about 1.06 from its centre.
        b.Canopy(2.15f, 1.15f, 0.7f, Plum, stripes: 12);
        using (b.RightSide(1.6f))
            b.Window(0, 1.3f, height: 0.6f);
        using var front = b.Front(1.4f);
        b.Window(0, 1.35f, width: 1, height: 0.6f);
        b.Sign("TICKETS", 0.6f, 1.5f, Palette.Red, height: 0.42f);
    }

    private static void Limousine(MeshBuilder b)
    {
        b.Vehicle(3.3f, cabLength: 2.2f, cabHeight: 0.55f, Palette.Pink, windows: 4);
        b.Block(new(-0.1f, 1.38f, 0), new(2, 0.1f, 0.95f), Palette.White, 0.04f);
        b.Star(new(-0.1f, 1.8f, 0), 0.38f, Palette.Gold);
    }
}

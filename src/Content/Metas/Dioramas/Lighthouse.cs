/*
 * Builds the lighthouse scene: a cottage, beach hut, fish stall, boat and the tower itself, each
 * drawn by a method that Diorama lists with its placement and colour. The light beams are a
 * separate glowing Model, which the tower's Finishing callback hangs at lamp height and spins. The
 * tower narrows as it rises, so anything fixed to its wall needs a depth worked out for its
 * height. Round parts such as the hull are made oval by drawing them in a squashed frame.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Metas;

/// <summary>A lighthouse on a sandy island, with its keeper's cottage, a beach hut, a fish stall and a boat.</summary>
internal static class Lighthouse
{
    private static readonly Model Beams = new(
        "Beams",
        b =>
        {
            b.Material = new(Surface.Glow);
            // Two opposite cones widen from 0.3 to 0.9. They start 0.4 from the axis, inside the
            // lamp's radius of 0.72, so their inner ends are hidden.
            b.Around(2, _ => b.Cylinder(new(0.4f, 0, 0), new(5, 0, 0), 0.3f, 0x4A4420, endRadius: 0.9f));
        }
    );

    public static readonly Diorama Diorama = new(
        "Lighthouse",
        "Gull Rock Lighthouse",
        Looks.Sailor,
        new(0xFFDF94, 0xFFF6E0, (b, x, z, scale) => b.Palm(x, z, scale)),
        [
            new("Cottage", -3.6f, 1.2f, Palette.White, Cottage),
            new("Beach hut", 3.9f, 1, Palette.Teal, Hut),
            new("Fish stall", -3, -3, Palette.Sky, FishStall),
            new("Boat", 3, -3, Palette.Wood, Boat),
            new("Lighthouse", 0.3f, 2.6f, Palette.Red, Tower)
            {
                Finishing = lamp => Beams.Under(lamp, new Vector3(0, 7.75f, 0)).Spinning(new(0, 50, 0)),
            },
        ]
    );

    private static void Tower(MeshBuilder b)
    {
        b.Sides = 7;
        // Rock sizes cycle through 0.4, 0.48 and 0.56 while odd rocks are darker, so the nine do
        // not look like copies.
        b.Around(9, i => b.Ball(new(0, 0.15f, 1.5f), 0.4f + i % 3 * 0.08f, Palette.Steel.Darker(i % 2 * 0.15f)));
        b.Sides = 18;
        b.Hoops(6.8f, footRadius: 1.55f, topRadius: 0.95f, bands: 5, Palette.Red, Palette.White);
        b.Cylinder(new(0, 6.7f, 0), new(0, 7.05f, 0), 1, Palette.Blue, 1.45f);
        b.Railing(7.05f, 1.38f, Palette.White);
        // The scope covers the lamp alone; the bars and roof drawn after it do not glow.
        using (b.Glowing())
            b.Cylinder(new(0, 7, 0), new(0, 8.3f, 0), 0.72f, 0xFFEC8A);
        // Bars at 0.73 stand just outside the lamp and match its height of 1.3.
        b.Around(6, _ => b.Block(new(0, 7, 0.73f), new(0.09f, 1.3f, 0.09f), Palette.Blue));
        b.Lathe([new(0, 8.3f), new(1.05f, 8.3f), new(0.7f, 8.85f), new(0, 9.25f)], Palette.Red);
        b.Ball(new(0, 9.35f, 0), 0.18f, Palette.Gold);
        using (b.Front(3))
            b.Door(0, Palette.Blue);
        // Each pair holds a height and the tower's width there. The radius falls from 1.55 to 0.95
        // over 6.8, so at 3.4 it is 1.25 and the width 2.5. Change the tower's shape and these
        // must be recalculated.
        foreach (var (y, across) in new[] { (3.4f, 2.5f), (4.8f, 2.26f), (6.1f, 2f) })
            using (b.Front(across))
                b.Porthole(0, y, 0.24f);
    }

    private static void Cottage(MeshBuilder b)
    {
        b.Walls(3, 2.4f, 2.6f, Palette.White);
        b.Gable(2.5f, 3, 1.7f, 2.6f, Palette.Blue, Palette.White);
        b.Block(new(-0.8f, 3, 0.5f), new(0.5f, 1.6f, 0.5f), Palette.Red, 0.06f);
        using (b.RightSide(3))
            b.Windows(2, 1.15f, 1.35f);
        using var front = b.Front(2.6f);
        b.Door(0.65f, Palette.Red);
        b.Window(-0.7f, 1.35f, flowers: true);
        // Nested in the front frame, then turned so that the flat ring stands against the gable.
        using var lifebelt = b.At(new(0, 3.15f, -0.06f), new(90, 0, 0));
        b.Ring(default, 0.34f, 0.12f, Palette.Orange);
        // Slightly thicker than the ring's 0.24 tube, so the white bands wrap round it.
        b.Around(4, _ => b.Box(new(0, 0, 0.34f), new(0.14f, 0.26f, 0.28f), Palette.White));
    }

    private static void Hut(MeshBuilder b)
    {
        b.Around(4, _ => b.Cylinder(new(0.95f, 0, 0.95f), new(0.95f, 1.2f, 0.95f), 0.13f, Palette.Wood));
        // Each step is 0.32 higher and 0.22 nearer the hut than the last.
        for (var step = 0; step < 3; step++)
            b.Block(new(0, 0.25f + step * 0.32f, -1.75f + step * 0.22f), new(0.9f, 0.1f, 0.3f), 0xE3A869);
        // Everything below is measured from the deck at 1.3, so the flag at 3.2 really stands at
        // 4.5.
        using var deck = b.At(0, 1.3f, 0);
        b.Band(0, 2.3f, 2.3f, 0xE3A869);
        // Seven planks, each as wide as the 0.3 spacing, form a solid body 2.1 across, the width
        // used for the gable and side window. Starting and ending on an even index makes both
        // edges teal.
        for (var plank = 0; plank < 7; plank++)
            b.Block(
                new((plank - 3) * 0.3f, 0, 0.1f),
                new(0.3f, 2, 1.8f),
                plank % 2 == 0 ? Palette.Teal : Palette.White
            );
        b.Gable(2, 2.1f, 1, 2, Palette.Orange, Palette.Cream);
        b.Flag(new(0, 3.2f, -0.8f), Palette.Red);
        using (b.RightSide(2.1f))
            b.Porthole(0, 1.2f, 0.35f);
        // The planks' front face is at 0.1 - 0.9 = -0.8, half of this depth.
        using var front = b.Front(1.6f);
        b.Door(0, Palette.Gold, width: 0.8f, height: 1.5f);
    }

    private static void FishStall(MeshBuilder b)
    {
        b.Stall(
            Palette.Blue,
            i =>
            {
                var scales = i == 1 ? Palette.Orange : Palette.Teal;
                b.Ball(new(0, 0.12f, -0.1f), new Vector3(0.17f, 0.12f, 0.3f), scales);
                b.Cylinder(new(0, 0.12f, 0.1f), new(0, 0.2f, 0.42f), 0.02f, scales, endRadius: 0.16f);
            }
        );
        b.Barrel(1.2f, -0.5f, Palette.Wood);
        using var front = b.Front(0.9f);
        b.Sign("FISH", 0.42f, 1.2f, Palette.Teal, height: 0.45f);
    }

    private static void Boat(MeshBuilder b)
    {
        b.Sides = 16;
        using (b.At(scale: new(1, 1, 0.7f)))
        {
            b.Cylinder(default, new(0, 0.1f, 0), 1.55f, Palette.White);
            // Smaller but 0.03 higher than the white disc, which is left showing as a rim of foam.
            b.Cylinder(default, new(0, 0.13f, 0), 1.42f, 0x4FC8F0);
        }
        using (b.At(scale: new(1, 1, 0.45f)))
        {
            // The hull has no bottom, but its lower edge at 0.1 is under the water's surface at
            // 0.13, and the deck closes the top.
            b.Lathe([new(0.7f, 0.1f), new(1.1f, 0.4f), new(1.2f, 0.75f)], Palette.Red);
            b.Cylinder(new(0, 0.7f, 0), new(0, 0.76f, 0), 1.15f, 0xE3A869);
            b.Ring(new(0, 0.76f, 0), 1.18f, 0.08f, Palette.White);
        }
        // Mast and sails are drawn after the squashed scopes close, so they keep their
        // proportions.
        b.Cylinder(new(0, 0.7f, 0), new(0, 3, 0), 0.05f, Palette.Wood);
        b.Slab([new(0.1f, 1.05f), new(1.15f, 1.05f), new(0.1f, 2.9f)], 0.05f, Palette.White);
        b.Slab([new(-0.1f, 1.05f), new(-0.95f, 1.05f), new(-0.1f, 2.5f)], 0.05f, Palette.Gold);
    }
}

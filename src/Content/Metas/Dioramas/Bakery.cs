/*
 * Builds the bakery scene: a shop, mill, oven, terrace and van, each drawn by its own method into
 * a MeshBuilder. Diorama ties them together, pairing those methods, passed as delegates, with a
 * name, placement numbers and a colour. The sails are a separate Model because they move: the
 * mill's Finishing callback hangs them on the building and sets them spinning. Inside the methods,
 * At, Front and RightSide open a local frame that lasts until it is disposed, and negative z
 * points outward from a front wall.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Metas;

/// <summary>A cake shop under a giant doughnut, with its own mill and oven.</summary>
internal static class Bakery
{
    private static readonly Colour Dough = 0xF0B566;
    /// <summary>
    /// Diorama's initialiser reads this value directly, and static fields are set in textual order,
    /// so it must stay declared above Diorama or the oven would get a default colour.
    /// </summary>
    private static readonly Colour Brick = 0xE8744F;

    private static readonly Model Sails = new(
        "Sails",
        b =>
        {
            b.Ball(default, 0.26f, Palette.Red);
            // Turning the four arms about z keeps them in the upright plane in which the Finishing
            // callback later spins them.
            b.Around(
                4,
                _ =>
                {
                    b.Block(default, new(0.12f, 2.1f, 0.1f), Palette.Wood);
                    // Slats start at 0.55, 0.94, 1.33 and 1.72. The 0.39 step against a height of
                    // 0.34 leaves gaps of 0.05, and the x offset keeps them on one side of the
                    // arm.
                    for (var slat = 0; slat < 4; slat++)
                        b.Block(new(0.32f, 0.55f + slat * 0.39f, 0), new(0.56f, 0.34f, 0.05f), Palette.White);
                },
                Vector3.UnitZ
            );
        }
    );

    public static readonly Diorama Diorama = new(
        "Bakery",
        "Sugar Ring Bakery",
        Looks.Chef,
        new(Palette.Lime, 0xFFE6C2, (b, x, z, scale) => b.Tree(x, z, scale, Palette.Green)),
        [
            new("Cake shop", 0, 2.2f, Palette.Pink, Shop),
            new("Mill", -4.1f, 1.2f, Palette.Cream, Mill)
            {
                Finishing = mill => Sails.Under(mill, new Vector3(0, 5, -1.35f)).Spinning(new(0, 0, -35)),
            },
            new("Oven", 4.1f, 1.1f, Brick, Oven),
            new("Terrace", -3, -3, Palette.Teal, Terrace),
            new("Van", 3.1f, -3.1f, Palette.Sky, Van) { Yaw = -20 },
        ]
    );

    private static void Shop(MeshBuilder b)
    {
        b.Walls(4.4f, 5, 3.2f, Palette.Pink);
        b.Block(new(0, 5, 0), new(4.1f, 0.22f, 2.9f), 0xA8603C, 0.08f);
        using (b.Front(3.2f))
        {
            b.Door(1.35f, Palette.Teal);
            b.Window(-0.7f, 1.15f, width: 2.2f, height: 1.1f);
            b.Block(new(-0.7f, 0.3f, -0.25f), new(2.4f, 0.3f, 0.5f), Palette.Wood, 0.04f);
            // Loaves run from x = -1.55 to 0.16, so the row is centred on the window and shelf at
            // -0.7.
            for (var i = 0; i < 4; i++)
                b.Ball(new(-1.55f + i * 0.57f, 0.68f, -0.3f), new Vector3(0.25f, 0.17f, 0.17f), Dough);
            b.Awning(0, 2.35f, 4.4f, Palette.Red);
            b.Sign("BAKERY", 2.9f, 3, Palette.Teal);
            b.Windows(3, 1.35f, 4.2f, flowers: true);
        }
        using (b.RightSide(4.4f))
            b.Windows(2, 1.4f, 4.2f, flowers: true);
        // The doughnut is modelled lying flat. Tipping it by -80 degrees swings its iced top
        // towards the street, and its outer reach of 1.65 brings the lowest point down into the
        // roof slab at about 5.1.
        using (b.At(new(0, 6.75f, 0), new(-80, 0, 0)))
            Doughnut(b);
    }

    /// <summary>
    /// Called last in Shop, so the Sides value set here reaches none of the shop's other shapes.
    /// </summary>
    private static void Doughnut(MeshBuilder b)
    {
        b.Sides = 20;
        b.Ring(default, 1.05f, 0.6f, Dough);
        b.Ring(new(0, 0.2f, 0), 1.05f, 0.52f, 0xFF6FA5);
        b.Around(
            16,
            i =>
            {
                // Sprinkles cycle through radii 0.88, 1.05 and 1.22. At those radii the icing is
                // about 0.69 to 0.72 high, so a height of 0.68 beds them in its surface.
                using (b.At(0, 0.68f, 0.88f + i % 3 * 0.17f, yaw: i * 67))
                    b.Box(default, new(0.26f, 0.08f, 0.09f), Bursts.PartyColours[i % 4].Lighter(0.5f));
            }
        );
    }

    private static void Mill(MeshBuilder b)
    {
        b.Sides = 14;
        b.Cylinder(default, new(0, 0.5f, 0), 1.4f, Palette.Steel);
        b.Cylinder(default, new(0, 4.6f, 0), 1.3f, Palette.Cream, 0.85f);
        b.Cylinder(new(0, 2.1f, 0), new(0, 2.25f, 0), 1.45f, Palette.Wood);
        b.Railing(2.25f, 1.38f, Palette.Wood);
        // Profile points are radius then height. Starting and ending at radius 0 closes the cap,
        // and its 4.5 underside overlaps the wall top at 4.6.
        b.Lathe([new(0, 4.5f), new(1.1f, 4.5f), new(0.95f, 5.2f), new(0.5f, 5.8f), new(0, 6.1f)], Palette.Blue);
        // The axle ends at z = -1.3 and the sails hang at z = -1.35, both at height 5. Move one
        // and the offset in Finishing must follow.
        b.Cylinder(new(0, 5, 0), new(0, 5, -1.3f), 0.12f, Palette.Wood);
        using (b.Front(2.55f))
            b.Door(0, Palette.Blue, width: 0.7f, height: 1.4f);
        // The wall tapers, so the frame depth has to suit the height: at 3.5 the radius is about
        // 0.96, and half of 1.95 is 0.975.
        using (b.Front(1.95f))
            b.Porthole(0, 3.5f, 0.24f);
    }

    private static void Oven(MeshBuilder b)
    {
        b.Walls(2.5f, 2.3f, 2.6f, Brick);
        b.Gable(2.4f, 2.5f, 1.1f, 2.6f, Palette.Violet, Palette.Cream);
        using (b.At(0.6f, 0, 0.6f))
        {
            b.Block(default, new(0.7f, 5, 0.7f), Brick, 0.05f);
            b.Band(5, 0.7f, 0.7f, Palette.Cream);
            b.Block(new(0, 5, 0), new(0.5f, 0.13f, 0.5f), Palette.Ink);
        }
        using (b.RightSide(2.5f))
            b.Windows(2, 1.1f, 1.35f);
        using var front = b.Front(2.6f);
        b.Porthole(0, 2.85f, 0.2f);
        // Each smaller arch is deeper than the one around it (0.12, 0.15, 0.17), so it shows in
        // front instead of being buried.
        b.Arch(0, 1.7f, 1.8f, 0.12f, Architecture.Stone);
        using (b.Glowing())
        {
            b.Arch(0, 1.25f, 1.55f, 0.15f, 0xFF7A2E);
            b.Arch(0, 0.75f, 1.2f, 0.17f, Palette.Gold);
        }
        b.Block(new(0, 0, -0.25f), new(1.8f, 0.6f, 0.5f), Architecture.Stone, 0.06f);
        b.Capsule(new(-0.4f, 0.74f, -0.35f), new(0.4f, 0.74f, -0.35f), 0.16f, Dough.Darker(0.15f));
    }

    private static void Terrace(MeshBuilder b)
    {
        b.Block(default, new(2.6f, 0.16f, 2), 0xE3A869, 0.05f);
        b.Cylinder(default, new(0, 2.3f, 0), 0.05f, Palette.Cream);
        b.Cylinder(new(0, 0.75f, 0), new(0, 0.85f, 0), 0.6f, Palette.White);
        b.Canopy(2.1f, 1.1f, 0.55f, Palette.Teal, stripes: 10);
        // Multiplying by -1 and 1 mirrors one stool and one cake across the table.
        foreach (var x in (float[])[-1, 1])
        {
            b.Cylinder(new(x * 0.95f, 0, -0.2f), new(x * 0.95f, 0.55f, -0.2f), 0.18f, Palette.Red, 0.27f);
            b.Cylinder(new(x * 0.28f, 0.85f, -0.25f), new(x * 0.28f, 1, -0.25f), 0.12f, Dough, 0.16f);
            b.Ball(new(x * 0.28f, 1.05f, -0.25f), 0.15f, Palette.Pink);
        }
    }

    private static void Van(MeshBuilder b)
    {
        b.Vehicle(2.6f, cabLength: 0.9f, cabHeight: 0.7f, Palette.Teal);
        b.Block(new(0.6f, 0.7f, 0), new(1.4f, 1, 1.26f), Palette.Cream, 0.14f);
        // The cake stands on the body's roof at 0.7 + 1 = 1.7, and each layer starts where the
        // last one ends.
        b.Cylinder(new(0.6f, 1.7f, 0), new(0.6f, 2.1f, 0), 0.32f, Dough, 0.45f);
        b.Dome(new(0.6f, 2.1f, 0), new(0.5f, 0.45f, 0.5f), Palette.Pink);
        b.Ball(new(0.6f, 2.62f, 0), 0.14f, Palette.Red);
        b.Star(new(0.6f, 1.2f, -0.62f), 0.34f, Palette.Pink);
    }
}

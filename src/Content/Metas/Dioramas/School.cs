/*
 * Builds the school scene: a schoolhouse with a bell tower, a library, a pencil-shaped tower, a
 * playground and a bus. Diorama lists the method that draws each one, with its placement and
 * colour. The bell is a separate Model because it sways; the schoolhouse's Finishing callback
 * hangs it in the open belfry that Schoolhouse leaves between the tower wall and its roof. Nested
 * At and Front scopes add up, which is how the tower's details follow it forward from the main
 * building.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Metas;

/// <summary>A school with a bell tower, a library made of books and a tower that is a pencil.</summary>
internal static class School
{
    /// <summary>
    /// Diorama copies this during static initialisation, so it must come first in the class.
    /// </summary>
    private static readonly Colour Brick = 0xF07A5A;

    /// <summary>
    /// The profile ends at the origin, making the top of the bell its pivot. It hangs at 7.3 with
    /// its lip at 6.55, clear of the tower wall's top at 6.1.
    /// </summary>
    private static readonly Model Bell = new(
        "Bell",
        b => b.Lathe([new(0, -0.7f), new(0.42f, -0.75f), new(0.28f, -0.5f), new(0.22f, -0.15f), default], Palette.Gold)
    );

    public static readonly Diorama Diorama = new(
        "School",
        "Pencil Point School",
        Looks.Student,
        new(0x7FD65A, 0xD9E4FF, (b, x, z, scale) => b.Tree(x, z, scale, Palette.Orange)),
        [
            new("Schoolhouse", 0, 2.2f, Brick, Schoolhouse)
            {
                Finishing = tower => Bell.Under(tower, new Vector3(0, 7.3f, -1)).Swaying(new(0, 0, 25), 1.4f),
            },
            new("Library", 4.15f, 1, Palette.Sky, Library),
            new("Pencil tower", -4.2f, 1.3f, Palette.Gold, Pencil),
            new("Playground", 3, -3, Palette.Green, Playground),
            new("Bus", -3.1f, -3, Palette.Gold, Bus) { Yaw = 15 },
        ]
    );

    private static void Schoolhouse(MeshBuilder b)
    {
        b.Walls(4.7f, 3.9f, 3, Brick);
        b.Band(2.1f, 4.6f, 2.9f, Palette.Cream);
        b.Roof(4, 4.7f, 1.3f, 3, Palette.Blue, Brick);
        // The windows are spread 3.3 apart so that they fall either side of the tower, which is
        // 1.8 wide.
        using (b.Front(3))
            foreach (var y in (float[])[1.2f, 3])
                b.Windows(2, 3.3f, y, flowers: true);
        using (b.RightSide(4.7f))
            b.Windows(2, 1.3f, 3);

        // The bell's position repeats this -1, because Finishing works from the building's origin
        // and not from this frame. Move both together.
        using var tower = b.At(0, 0, -1);
        b.Walls(1.8f, 6.1f, 1.7f, Palette.Cream);
        // Posts run from 6.1 to 7.4, a little past the roof's base at 7.3, and leave the sides
        // open for the bell to swing through.
        b.Around(4, _ => b.Block(new(0.65f, 6.1f, 0.65f), new(0.22f, 1.3f, 0.22f), Palette.Cream));
        using (b.At(0, 7.3f, 0, yaw: 45))
        using (b.WithSides(4))
            b.Cylinder(default, new(0, 1.4f, 0), 1.5f, Palette.Blue, endRadius: 0);
        b.Flag(new(0, 8.5f, 0), Palette.Red);
        using var front = b.Front(1.7f);
        b.Door(0, Palette.Green, width: 1.1f, height: 1.8f);
        b.Sign("SCHOOL", 2.5f, 2.3f, Palette.Green, height: 0.6f);
        b.Window(0, 3.65f);
        b.ClockFace(5.15f, 0.55f);
    }

    private static void Library(MeshBuilder b)
    {
        b.Walls(2.4f, 2.1f, 2.4f, Palette.Sky);
        using (b.Front(2.4f))
        {
            b.Door(-0.5f, Palette.Red, width: 0.7f, height: 1.4f);
            b.Porthole(0.6f, 1.2f, 0.32f);
        }
        using (b.RightSide(2.4f))
            b.Windows(2, 1.05f, 1.2f);
        for (var i = 0; i < 4; i++)
        {
            // Each book is 0.09 smaller than the one below and twisted the other way, which gives
            // an untidy stack.
            using var book = b.At(0, 2.2f + i * 0.56f, 0, yaw: i % 2 == 0 ? 8 : -12, scale: 1 - i * 0.09f);
            // Picks colours 5, 0, 1 and 2, so the party palette needs at least six entries.
            var binding = Bursts.PartyColours[(i + 5) % 6];
            // Pages span 0.1 to 0.52, overlapping both covers by 0.02, and are shallower than them
            // so the covers jut out.
            b.Block(new(0.03f, 0.1f, 0), new(2.3f, 0.42f, 2), Palette.Cream);
            b.Block(new(-1.15f, 0, 0), new(0.2f, 0.62f, 2.2f), binding, 0.08f);
            foreach (var y in (float[])[0, 0.5f])
                b.Block(new(0, y, 0), new(2.5f, 0.12f, 2.2f), binding, 0.04f);
        }
        // The top book ends near 3.88 + 0.62 * 0.73 = 4.33, and the apple's underside is at 4.32.
        b.Ball(new(0, 4.8f, 0), new Vector3(0.55f, 0.48f, 0.55f), Palette.Red);
        b.Block(new(0, 5.2f, 0), new(0.08f, 0.3f, 0.08f), Palette.Wood);
        b.Ball(new(0.22f, 5.4f, 0), new Vector3(0.22f, 0.08f, 0.13f), Palette.Lime);
    }

    private static void Pencil(MeshBuilder b)
    {
        b.Sides = 16;
        b.Cylinder(default, new(0, 1.5f, 0), 1.15f, Palette.Pink);
        using (b.At(0, 1.5f, 0))
            b.Hoops(0.7f, 1.18f, 1.18f, bands: 3, Palette.Steel, Palette.White);
        b.Cylinder(new(0, 5.5f, 0), new(0, 6.9f, 0), 1.02f, 0xFFE0B0, 0.32f);
        b.Cylinder(new(0, 6.9f, 0), new(0, 7.6f, 0), 0.32f, Palette.Ink, 0);
        // Six slabs form the hexagonal shaft. Their outer faces lie 0.47 + 0.5 = 0.97 from the
        // axis, where a hexagon's side is about 1.12, so a width of 1.1 nearly closes the corners.
        b.Around(6, i => b.Block(new(0, 2.2f, 0.47f), new(1.1f, 3.3f, 1), Palette.Gold.Darker(i % 2 * 0.1f)));
        using (b.Front(2.2f))
            b.Door(0, Palette.Violet, width: 0.65f, height: 1.25f);
        // Twice 0.97, which puts the portholes flush with the shaft's front face.
        using (b.Front(1.94f))
            foreach (var y in (float[])[3.1f, 4.5f])
                b.Porthole(0, y, 0.3f);
    }

    private static void Playground(MeshBuilder b)
    {
        b.Block(default, new(2.8f, 0.14f, 1.9f), 0xFFDF94, 0.06f);
        using (b.At(0.7f, 0, 0.2f))
        {
            b.Around(4, _ => b.Block(new(0.42f, 0, 0.42f), new(0.12f, 2.1f, 0.12f), Palette.Blue));
            b.Block(new(0, 1.1f, 0), new(1, 0.12f, 1), Palette.Gold);
            b.Canopy(2.1f, 0.85f, 0.7f, Palette.Red, stripes: 8);
        }
        // The 33 degree tilt raises the slide's right end to about x = 0.26, height 1.19, meeting
        // the platform, and drops the left end to about 0.21.
        using (b.At(new(-0.5f, 0.7f, 0.2f), new(0, 0, 33)))
        {
            b.Box(default, new(1.8f, 0.08f, 0.6f), Palette.Red);
            foreach (var z in (float[])[-0.3f, 0.3f])
                b.Box(new(0, 0.08f, z), new(1.8f, 0.2f, 0.08f), Palette.Gold, 0.03f);
        }
        b.Ball(new(0.1f, 0.38f, -0.6f), 0.25f, Palette.Violet);
    }

    private static void Bus(MeshBuilder b)
    {
        b.Vehicle(3, cabLength: 2.5f, cabHeight: 0.8f, Palette.Gold, windows: 4);
        // Deeper than the roof panel and set low, so it runs along both flanks as a stripe.
        b.Box(new(0.2f, 0.8f, 0), new(2.4f, 0.08f, 1.24f), Palette.Ink);
        b.Block(new(0.2f, 1.62f, 0), new(2.2f, 0.12f, 0.9f), Palette.Cream, 0.05f);
    }
}

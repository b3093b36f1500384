/*
 * Lists the cities and models the skyline of each with a method that City calls when it builds its
 * mesh. A skyline is drawn around the island's centre with the ground at y = 0, and should stay
 * within City.Radius. City sets 8 sides and a faint glow beforehand; Cottage, Tower and Spire
 * change pens or space in scopes of their own, so their order is free. The order of the list, in
 * contrast, gives the ids.
 */
namespace HiddenHorns.Content.Metas;

/// <summary>The eight cities, by id. They wind from the near shore of the map to the far one.</summary>
internal static class Cities
{
    public static readonly City[] All =
    [
        new("Village", new(-2.6f, 0, -5.1f), Palette.Lime, Village),
        new("Farm", new(2.3f, 0, -5.1f), 0xC9DE52, Farm),
        new("Resort", new(4.6f, 0, -0.3f), 0xFFE9AE, Resort),
        new("Castle", new(0, 0, -0.1f), 0x62D27F, Castle),
        new("Oasis", new(-4.6f, 0, -0.3f), 0xFFC56E, Oasis),
        new("Ski town", new(-5.1f, 0, 5), 0xF0F6FF, SkiTown),
        new("Pagoda", new(-0.1f, 0, 5.2f), 0x8FE0A8, Pagoda),
        new("Metropolis", new(5, 0, 5), 0xC5CCEA, Metropolis),
    ];

    private static void Village(MeshBuilder b)
    {
        b.Cottage(-0.85f, -0.5f, Palette.Cream, Palette.Red);
        b.Cottage(0.15f, -0.85f, Palette.Pink, Palette.Blue);
        b.Cottage(1, 0, Palette.Gold, Palette.Violet);
        b.Tower(0, 0.6f, 0.7f, 1.6f, Palette.White);
        // The foot repeats the tower's place and height, so a change to the tower has to be made
        // here as well.
        b.Spire(new(0, 1.6f, 0.6f), 0.6f, 1, Palette.Red, sides: 4);
        b.Tree(-1, 0.7f, 0.45f, Palette.Green);
        b.Tree(0.9f, 1, 0.38f, Palette.Green);
    }

    private static void Farm(MeshBuilder b)
    {
        using (b.At(0.75f, 0, 0.2f, scale: 1.35f))
            b.Cottage(0, 0, Palette.Red, Palette.White);
        // Furrows go from z = -1.35 inwards and lengthen from 1.2 to 1.8, because the round island
        // is narrowest at its front edge.
        for (var row = 0; row < 4; row++)
            b.Block(
                new(-0.2f, 0, -1.35f + row * 0.24f),
                new(1.2f + row * 0.2f, 0.16f, 0.15f),
                row % 2 == 0 ? Palette.Gold : Palette.Green
            );
        b.Cylinder(new(-0.65f, 0, 0.5f), new(-0.65f, 1.6f, 0.5f), 0.52f, Palette.Cream, 0.34f);
        b.Spire(new(-0.65f, 1.6f, 0.5f), 0.45f, 0.5f, Palette.Wood);
        // The hub lies 0.5 before the mill's axis, leans by 15 degrees and turns the sails into an
        // X. Its scope lasts to the end of the method, so anything for the farm itself must be
        // drawn before it.
        using var hub = b.At(new(-0.65f, 1.5f, 0), new(15, 0, 45));
        // Turning about Z keeps the four sails in one plane facing the front. They begin at 0.1,
        // inside the hub's ball of 0.14, so they look attached.
        b.Around(4, _ => b.Block(new(0.08f, 0.1f, 0), new(0.26f, 0.85f, 0.05f), Palette.White), Vector3.UnitZ);
        b.Ball(default, 0.14f, Palette.Red);
    }

    private static void Resort(MeshBuilder b)
    {
        b.Tower(-0.25f, 0.7f, 1, 1.9f, Palette.Pink);
        b.Tower(0.65f, 0.55f, 0.8f, 1.2f, Palette.Teal);
        b.Block(new(-0.2f, 0, -0.6f), new(1.4f, 0.08f, 0.9f), Palette.White);
        // The water is 0.02 higher than the white slab and 0.2 smaller each way, which leaves a
        // rim of 0.1 around it.
        b.Block(new(-0.2f, 0, -0.6f), new(1.2f, 0.1f, 0.7f), 0x4FC8F0);
        b.Palm(-1.3f, 0, 0.55f);
        // The parasol is modelled at full size and shrunk: a shade of radius 1.2 becomes 0.48.
        using var beach = b.At(1, 0, -0.6f, scale: 0.4f);
        b.Cylinder(default, new(0, 1.8f, 0), 0.08f, Palette.White);
        b.Stripes(new(1.2f, 1.6f), new(0, 2.2f), Palette.Red, count: 8);
    }

    private static void Castle(MeshBuilder b)
    {
        Colour stone = 0xE6E0F5;
        b.Block(default, new(1.8f, 0.75f, 1.8f), stone);
        b.Tower(0, 0.15f, 0.85f, 1.7f, stone);
        b.Spire(new(0, 1.7f, 0.15f), 0.7f, 0.8f, Palette.Red, sides: 4);
        using (b.Front(1.8f))
            b.Arch(0, 0.45f, 0.6f, 0.03f, Palette.Wood);
        // One corner tower and the battlements of one wall, repeated for four sides. The merlons
        // stand on the wall's top at 0.75, and their outer face at 0.82 + 0.08 is flush with the
        // wall.
        b.Around(
            4,
            _ =>
            {
                b.Cylinder(new(0.9f, 0, 0.9f), new(0.9f, 1.1f, 0.9f), 0.3f, stone);
                b.Spire(new(0.9f, 1.1f, 0.9f), 0.4f, 0.65f, Palette.Blue);
                for (var merlon = -1; merlon <= 1; merlon++)
                    b.Block(new(merlon * 0.36f, 0.75f, 0.82f), new(0.2f, 0.18f, 0.16f), stone);
            }
        );
    }

    private static void Oasis(MeshBuilder b)
    {
        b.Spire(new(-0.3f, 0, 0.45f), 1.3f, 1.9f, 0xFFD45E, sides: 4);
        b.Cylinder(new(-0.5f, 0, -1), new(-0.5f, 0.04f, -1), 0.5f, 0x4FC8F0);
        b.Tower(0.8f, -0.6f, 0.75f, 0.65f, Palette.White);
        b.Dome(new(0.8f, 0.65f, -0.6f), new(0.38f, 0.5f, 0.38f), Palette.Teal);
        b.Cylinder(new(1.2f, 0, 0.3f), new(1.2f, 1.5f, 0.3f), 0.17f, Palette.White);
        b.Ball(new(1.2f, 1.6f, 0.3f), 0.26f, Palette.Teal);
        b.Palm(-1.25f, -0.6f, 0.42f);
    }

    private static void SkiTown(MeshBuilder b)
    {
        foreach (var (x, z, height) in new[] { (-0.35f, 0.65f, 2.5f), (0.75f, 0.6f, 1.7f) })
        {
            b.Spire(new(x, 0, z), height * 0.42f, height, 0x8C9BD8, sides: 6);
            // The snow is a second cone around the peak. At 0.55 of the height the mountain's
            // radius has shrunk to 0.19 of the height, so 0.21 covers it, and the tip ends at 1.02
            // of the height, just above the rock.
            b.Spire(new(x, height * 0.55f, z), height * 0.21f, height * 0.47f, Palette.White, sides: 6);
        }
        b.Cottage(-0.55f, -0.8f, Palette.Wood, Palette.White);
        b.Cottage(0.5f, -0.75f, Palette.Red, Palette.White);
        b.Fir(-1.3f, -0.1f, 0.45f, 0x1FA872);
        b.Fir(1.3f, -0.2f, 0.4f, 0x1FA872);
    }

    private static void Pagoda(MeshBuilder b)
    {
        for (var floor = 0; floor < 3; floor++)
        {
            // Floors are 0.8 high and narrow from 1.05 to 0.83 and 0.61. A roof starts 0.05 below
            // the top of its floor and its tip ends inside the floor above; the gold ball covers
            // the last tip, at 2.65.
            var (y, width) = (floor * 0.8f, 1.05f - floor * 0.22f);
            b.Block(new(0, y, 0.3f), new(width, 0.8f, width), Palette.Red);
            b.Spire(new(0, y + 0.75f, 0.3f), width + 0.1f, 0.3f, 0x2FA89A, sides: 4);
        }
        b.Ball(new(0, 2.7f, 0.3f), 0.12f, Palette.Gold);
        b.Tree(-1.15f, -0.2f, 0.46f, Palette.Pink);
        b.Tree(1.15f, -0.1f, 0.42f, Palette.Pink);
        b.Cylinder(new(0, 0, -1), new(0, 0.04f, -1), 0.55f, 0x4FC8F0);
        b.Block(new(0, 0.08f, -1), new(1.2f, 0.1f, 0.28f), Palette.Red);
    }

    private static void Metropolis(MeshBuilder b)
    {
        // The tallest towers stand at the back and the lowest at the front, so that none of them
        // hides the rest from the -Z side.
        b.Tower(0, 0.55f, 0.8f, 2.5f, Palette.Sky);
        b.Spire(new(0, 2.5f, 0.55f), 0.3f, 0.8f, Palette.Gold, sides: 4);
        b.Tower(-0.9f, 0.2f, 0.7f, 1.8f, Palette.Violet);
        b.Tower(0.9f, 0.2f, 0.7f, 2, Palette.Teal);
        b.Tower(-0.45f, -0.8f, 0.7f, 0.9f, Palette.Orange);
        b.Tower(0.5f, -0.75f, 0.7f, 1.2f, Palette.Pink);
    }

    private static void Cottage(this MeshBuilder b, float x, float z, Colour wall, Colour roof)
    {
        using var spot = b.At(x, 0, z, yaw: 20);
        b.Block(default, new(0.7f, 0.55f, 0.65f), wall);
        b.Slab([new(-0.35f, 0.55f), new(0.35f, 0.55f), new(0, 0.9f)], 0.65f, wall);
        // The outline is a chevron 0.12 thick: three points along the underside, then three back
        // along the top. Its underside meets the gable's peak at 0.9, so the two slabs must be
        // altered together.
        b.Slab(
            [new(-0.48f, 0.45f), new(0, 0.9f), new(0.48f, 0.45f), new(0.48f, 0.57f), new(0, 1.02f), new(-0.48f, 0.57f)],
            0.76f,
            roof
        );
        b.Block(new(-0.14f, 0, -0.33f), new(0.2f, 0.38f, 0.04f), Palette.Slate);
        b.Box(new(0.16f, 0.33f, -0.33f), new(0.18f, 0.18f, 0.04f), Architecture.Glass);
    }

    private static void Tower(this MeshBuilder b, float x, float z, float width, float height, Colour wall)
    {
        using var spot = b.At(x, 0, z);
        b.Block(default, new(width, height, width), wall);
        b.Block(new(0, height, 0), new(width * 0.75f, 0.06f, width * 0.75f), wall.Lighter(0.5f));
        b.Glow = 0.6f;
        // Rows of two windows, stopping short of the roof: a height of 1.6 gives rows at 0.35,
        // 0.75 and 1.15, and one of 0.5 or less gives none. The panels sit 0.01 before the wall so
        // that the surfaces do not coincide.
        for (var y = 0.35f; y < height - 0.15f; y += 0.4f)
            foreach (var side in (int[])[-1, 1])
                b.Panel(new(side * width * 0.22f, y, -width / 2 - 0.01f), width * 0.26f, 0.22f, 0x3D5FB8);
    }

    private static void Spire(
        this MeshBuilder b,
        Vector3 foot,
        float radius,
        float height,
        Colour colour,
        int sides = 8
    )
    {
        // The turn of 45 degrees lines up the flat sides of a four-sided spire with the walls
        // beneath it.
        using var spot = b.At(foot, new(0, 45, 0));
        b.Sides = sides;
        b.Cylinder(default, new(0, height, 0), radius, colour, endRadius: 0);
    }
}

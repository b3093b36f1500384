/*
 * Builds the models that hang from the site's cranes, the warehouse wall and the cranes seen over
 * the town. Each model pairs a name with a routine that draws into a mesh builder, and has its
 * origin at the point it is placed by: the top for the cable and the ball, the deck for the
 * platform, the foot for the wall. BuildingSite places them and reads the public sizes, so a
 * changed HookHeight also changes how far it stretches the cable.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The moving parts of the building site: what hangs from the cranes, and the wall that is about to come down.</summary>
public static class Cranes
{
    /// <summary>How far the hook is above the platform's deck.</summary>
    public const float HookHeight = 6.4f;

    /// <summary>How far below the boom's tip the wrecking ball hangs.</summary>
    public const float ChainLength = 6.5f;

    public const float WallHeight = 4.2f;
    public const float WallWidth = 12;
    public const float WallThickness = 0.4f;

    /// <summary>
    /// SiteWorks holds its own copy of this colour, so change both to keep the wall and the loose
    /// bricks alike.
    /// </summary>
    private static readonly Colour Brick = 0xEE7F5E;

    /// <summary>A railed platform on four slings from a hook, seen by someone who rides onto it along +Z.</summary>
    public static readonly Model Platform = new("Crane platform", ModelPlatform);

    /// <summary>Two ropes from the origin down to one metre below it: stretched to reach the hook.</summary>
    public static readonly Model Cable = new(
        "Crane cable",
        b =>
        {
            // The ropes are exactly 1 m long, so the model's Y scale is the cable's length in
            // metres. From a trolley at 25.8 to a platform at height 0 that is 25.8 - 6.4 - 0.9 =
            // 18.5, where 0.9 is the height of the hook's block.
            foreach (var side in Scatter.BothSides)
                b.Bar(new(side * 0.1f, 0, 0), new(side * 0.1f, -1, 0), 0.03f, Palette.Ink);
        }
    );

    /// <summary>The ball on its chain, hanging from the origin.</summary>
    public static readonly Model WreckingBall = new("Wrecking ball", ModelWreckingBall);

    /// <summary>The warehouse's last wall, standing on the middle of its foot with its face to the viewer.</summary>
    public static readonly Model Wall = new("Warehouse wall", ModelWall);

    public static readonly Model FarCrane = new(
        "Far crane",
        b => b.TowerCrane(default, height: 30, jib: 22, trolley: 15, isLit: false)
    );

    private static void ModelPlatform(MeshBuilder b)
    {
        const float half = 1.6f;
        b.Block(new(0, -0.06f, 0), new(2 * half, 0.18f, 2 * half), Palette.Gold, 0.04f);
        b.Chequers(new(0, 0, Y: 0.125f), 2 * half - 0.2f, 2 * half - 0.2f, Palette.Steel, Palette.Cream, 0.4f);
        foreach (var end in Scatter.BothSides)
            b.HazardStripes(new(0, end * (half - 0.12f), Y: 0.115f), 2 * half);
        // Rails run along the two sides only; both ends stay open for the ride to pass through
        // along Z.
        foreach (var side in Scatter.BothSides)
        {
            var x = side * (half - 0.05f);
            foreach (var z in (float[])[-1.5f, 0, 1.5f])
                b.Bar(new(x, 0.1f, z), new(x, 1.15f, z), 0.05f, Palette.Red);
            foreach (var y in (float[])[0.6f, 1.15f])
                b.Bar(new(x, y, -half + 0.05f), new(x, y, half - 0.05f), 0.045f, Palette.Red);
            b.Block(new(x, 0.1f, 0), new(0.05f, 0.25f, 2 * half), Palette.Orange);
            foreach (var end in Scatter.BothSides)
                b.Bar(new(x, 1.15f, end * (half - 0.05f)), new(side * 0.2f, HookHeight - 0.1f, 0), 0.025f, Palette.Ink);
        }
        // From here to the end of the method the origin is the hook, so parts of the deck must be
        // drawn before this.
        using var hook = b.At(0, HookHeight, 0);
        b.Block(default, new(0.7f, 0.9f, 0.4f), Palette.Red, 0.08f);
        b.HazardStripes(new(0, -0.21f, Y: 0.3f), 0.7f);
        b.Sides = 12;
        b.Cylinder(new(0, 0.75f, -0.22f), new(0, 0.75f, 0.22f), 0.3f, Palette.Gold);
        b.Tube([new(0, 0, 0), new(0, -0.35f, 0), new(0.15f, -0.5f, 0), new(0.05f, -0.65f, 0)], 0.07f, Palette.Steel);
    }

    private static void ModelWreckingBall(MeshBuilder b)
    {
        // The beads stop 0.8 m short of the chain's length, which is the ball's radius, so the
        // chain ends at the top of the ball.
        for (var y = 0.2f; y < ChainLength - 0.8f; y += 0.22f)
            b.Bead(new(0, -y, 0), 0.07f, Palette.Slate);
        using var _ = b.At(0, -ChainLength, 0);
        b.Sides = 16;
        b.Ball(default, 0.8f, Palette.Ink.Lighter(0.15f));
        b.Ball(new(-0.25f, 0.3f, -0.45f), 0.2f, Palette.Steel);
        b.Ring(new(0, 0.1f, 0), 0.78f, 0.06f, Palette.Red);
        b.Post(new(0, 0.7f, 0), 0.35f, 0.16f, Palette.Slate);
        using (b.At(new(0, 1.1f, 0), new(90, 90, 0)))
            b.Ring(default, 0.16f, 0.05f, Palette.Steel);
    }

    private static void ModelWall(MeshBuilder b)
    {
        // The fixed seed gives the same pale bricks on each build. Draws are taken in loop order,
        // so a change to either loop changes the pattern.
        var chance = new Random(45);
        const float face = -WallThickness / 2;
        b.Block(new(0, 0, 0), new(WallWidth, WallHeight, WallThickness), Brick);
        b.Block(new(0, WallHeight, 0), new(WallWidth + 0.1f, 0.16f, WallThickness + 0.12f), Palette.Cream);
        b.Block(new(0, 0, 0), new(WallWidth + 0.06f, 0.5f, WallThickness + 0.06f), Brick.Darker(0.2f));
        // Rows run from 0.7 m, above the plinth, to 0.7 + 12 * 0.27 = 3.94 m, under the cap. Odd
        // rows shift by 0.2 m for a brick bond, and the 0.4 m taken off the width keeps them on
        // the wall.
        for (var row = 0; row < 13; row++)
            foreach (var (_, x) in Scatter.Across(WallWidth - 0.4f, 16))
                if (chance.Next(3) == 0)
                    b.Panel(
                        new(x + row % 2 * 0.2f, 0.7f + row * 0.27f, face - 0.01f),
                        0.5f,
                        0.2f,
                        Brick.Lighter(chance.Range(0.08f, 0.25f))
                    );
        foreach (var side in Scatter.BothSides)
        {
            // Frame, door and crossed bars each stand a little further towards the viewer at -Z,
            // so that none is buried in the one behind.
            b.Block(new(side * 3.8f, 1, face - 0.02f), new(1.8f, 2.1f, 0.06f), Palette.Cream);
            b.Block(new(side * 3.8f, 1.1f, face - 0.05f), new(1.5f, 1.9f, 0.04f), Palette.Wood);
            foreach (var lean in Scatter.BothSides)
                b.Bar(
                    new(side * 3.8f - lean * 0.7f, 1.2f, face - 0.09f),
                    new(side * 3.8f + lean * 0.7f, 2.9f, face - 0.09f),
                    0.06f,
                    Palette.Wood.Darker(0.2f)
                );
            b.Bar(new(side * 5.7f, 0.4f, face - 0.1f), new(side * 5.7f, WallHeight, face - 0.1f), 0.07f, Palette.Teal);
        }
        b.Sign(new(0, face - 0.06f, Y: 2.6f), "OLD TOY WORKS", 5, 1.05f, Palette.Teal, letters: Palette.Gold);
        b.Sign(
            new(0, face - 0.06f, Y: 0.9f),
            "DEMOLITION\nSTAND CLEAR",
            1.9f,
            1.1f,
            Palette.Gold,
            letters: Palette.Ink
        );
        b.Block(
            new(0, 0, WallThickness / 2 + 0.01f),
            new(WallWidth - 0.2f, WallHeight - 0.1f, 0.02f),
            Brick.Darker(0.12f)
        );
    }
}

/*
 * Models the two large works on the site, the half-built block and the broken warehouse with its
 * crane. Block raises the slabs, columns, guards and lights floor by floor, then calls one method
 * for the contents of each floor. Those methods use the site's own coordinates and add the floor's
 * level as height. Warehouse instead works in a scope at Demolition, and opens a further one for
 * the crane near its end.
 */
namespace HiddenHorns.Content.Places;

public static partial class BuildingSite
{
    // Columns stand on this grid, but none on the line that the crane's platform rises along.
    private static readonly float[] ColumnsAcross = [8.3f, 12.7f, 21.3f, 25.7f];
    private static readonly float[] ColumnsDeep = [9.7f, 15.2f, 20.7f, 26.2f, 31.2f];

    /// <summary>The half-built block: an open ground floor, a first floor with its walls begun, and a bare top floor.</summary>
    private static void Block(MeshBuilder b, bool isLit)
    {
        var (width, depth) = (BlockEast - BlockWest, BlockNorth - BlockSouth);
        var middle = new Vector3((BlockEast + BlockWest) / 2, 0, (BlockNorth + BlockSouth) / 2);
        b.Chequers(new(middle.X, middle.Z, Y: 0.02f), width, depth, 0xFFEBCB, 0xF7D7A6, 1.5f);
        b.Block(middle with { Z = BlockSouth - 0.1f }, new(width, 0.08f, 0.2f), Palette.Gold);
        // Floor 0 has no slab or guards, as it stands on the ground. Floors 0 and 1 have columns
        // of Storey - 0.3, floor 2 bare ones of 2.3.
        for (var floor = 0; floor < 3; floor++)
        {
            var level = floor * Storey;
            if (floor > 0)
                b.Slab(middle.WithY(level), width, depth);
            foreach (var x in ColumnsAcross)
            foreach (var z in ColumnsDeep)
                b.Column(new(x, level, z), floor < 2 ? Storey - 0.3f : 2.3f, bareTop: floor == 2);
            // The middle line, x = 17, gets a column just in the last row: Skip(4) leaves 31.2
            // alone of the five depths. Adding a depth to the grid would put more columns on this
            // line.
            foreach (var x in (float[])[17])
            foreach (var z in ColumnsDeep.Skip(4))
                b.Column(new(x, level, z), floor < 2 ? Storey - 0.3f : 2.3f, bareTop: floor == 2);
            if (floor > 0)
                EdgeGuards(level);
            // The top floor has nothing overhead, so the ceiling lights, props and light pools
            // below are skipped for it.
            if (floor == 2)
                continue;
            foreach (var z in (float[])[13, 18.5f, 24.5f])
            {
                foreach (var side in Scatter.BothSides)
                {
                    b.StripLight(new(middle.X + side * 2.6f, z, 90, level + Storey - 0.3f), 1.8f);
                    b.Prop(new(middle.X + side * 6.3f, level, z + 1.2f), Storey - 0.3f);
                }
                if (isLit)
                    b.LightPool(new(middle.X, z, 0, level), 3);
            }
        }
        GroundFloor(b, isLit);
        FirstFloor(b);
        BareTopFloor(b);
        // Scaffolds stand 0.8 outside the walls and reach two storeys on the west, east and north.
        b.Scaffold(new(BlockWest - 0.8f, middle.Z, 90), depth - 1, 2 * Storey);
        b.Scaffold(new(BlockEast + 0.8f, middle.Z, -90), depth - 1, 2 * Storey);
        b.Scaffold(new(middle.X, BlockNorth + 0.8f, 180), width - 1, 2 * Storey);
        // The south has two short pieces, one storey high. Centred 6.7 either side of the middle
        // and 3.8 wide, they leave 9.6 open between them.
        foreach (var side in Scatter.BothSides)
            b.Scaffold(new(middle.X + side * 6.7f, BlockSouth - 0.8f), 3.8f, Storey);

        // Rails the four edges 0.15 in from the slab's rim. The south side is two rails of 5.6
        // centred 6 either side of the middle, which leaves an opening of 6.4 there.
        void EdgeGuards(float level)
        {
            b.Railing(new(BlockWest + 0.15f, middle.Z, 90, level), depth - 0.4f, Palette.Gold);
            b.Railing(new(BlockEast - 0.15f, middle.Z, 90, level), depth - 0.4f, Palette.Gold);
            b.Railing(new(middle.X, BlockNorth - 0.15f, 0, level), width - 0.4f, Palette.Gold);
            foreach (var side in Scatter.BothSides)
                b.Railing(new(middle.X + side * 6, BlockSouth + 0.15f, 0, level), 5.6f, Palette.Gold);
        }
    }

    private static void GroundFloor(MeshBuilder b, bool isLit)
    {
        b.Bricks(new(10.5f, 13, 20), 2);
        b.Bricks(new(24, 19, -15));
        b.CementMixer(new(23.5f, 13, 210));
        b.Girders(new(11, 23.5f, 90), 2, Palette.Red, 5);
        b.HalfWall(new(17, 0, BlockNorth - 0.6f), 12, 2.4f);
        b.Barrier(new(13.4f, 11, 90), 2.4f);
        b.Barrier(new(20.6f, 11, 90), 2.4f);
        b.WorkLamp(new(24.5f, 28, 225), isLit);
        b.SandPile(new(20, 27.8f), 0.8f);
    }

    /// <summary>
    /// Furnishes the floor one Storey up. Spots take their height as the fourth value, after the
    /// yaw, whereas At takes it second, so mind the order when copying numbers between them.
    /// </summary>
    private static void FirstFloor(MeshBuilder b)
    {
        const float level = Storey;
        b.HalfWall(new(17, level, BlockNorth - 0.6f), 16, 3);
        // Turned by 90, the wall runs from south to north.
        using (b.At(12.6f, level, 22, 90))
            b.HalfWall(default, 9, 2.2f);
        b.Bricks(new(10.5f, 12.5f, Y: level), 2);
        b.Bricks(new(24, 23, -20, level));
        b.Girders(new(23.3f, 14.5f, 90, level), 2, Palette.Teal, 4);
        b.CementMixer(new(10.8f, 27.5f, 140, level));
        b.Barrel(new(22.4f, 28.5f, 0, level), Palette.Blue);
        b.Barrel(new(23.2f, 29.3f, 0, level), Palette.Red);
        b.Sign(new(17, BlockNorth - 0.9f, 0, level + 3), "FLATS TO LET SOON", 4.5f, 0.8f, Palette.Green);
    }

    private static void BareTopFloor(MeshBuilder b)
    {
        const float level = 2 * Storey;
        b.HalfWall(new(17, level, BlockNorth - 0.6f), 14, 1.6f);
        using (b.At(24.8f, level, 23, -90))
            b.HalfWall(default, 10, 1.2f);
        b.Bricks(new(11, 21.5f, 30, level), 2);
        b.Bricks(new(23, 14, -10, level));
        b.Bricks(new(10.5f, 14, 5, level));
        b.Girders(new(12, 27.5f, 90, level), 2, Palette.Red, 4);
        // The flag's right edge, 24.75 + 0.6, meets the near side of this pole of radius 0.05, and
        // its top edge is 0.05 below the pole's top.
        b.Post(new(25.4f, level, 30.9f), 4.5f, 0.05f, Palette.Cream);
        b.Box(new(24.75f, level + 4.1f, 30.9f), new(1.2f, 0.7f, 0.04f), Palette.Red);
        // Slightly nearer the south and thicker than the red cloth, so that the stripe stands out
        // from it.
        b.Box(new(24.75f, level + 4.1f, 30.88f), new(1.2f, 0.18f, 0.05f), Palette.White);
        // The two strings meet at the corner 8.4, 31.2, so that end must be moved in both.
        b.Bunting(new(8.4f, level + 2.6f, 31.2f), new(25.6f, level + 2.6f, 31.2f), sag: 0.5f);
        b.Bunting(new(8.4f, level + 2.6f, 9.9f), new(8.4f, level + 2.6f, 31.2f), sag: 0.5f);
    }

    /// <summary>Where the wrecking crane stands, seen from the demolition spot, and which way it faces.</summary>
    private static readonly Spot CraneFoot = new(8.6f, 21.5f, 45);

    /// <summary>What is left of the old toy works: its floor, its broken side and back walls, and the wrecking crane.</summary>
    private static void Warehouse(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Demolition);
        const float front = 10.5f;
        const float back = 23;
        b.Chequers(new(0, (front + back) / 2, Y: 0.02f), Cranes.WallWidth, back - front, 0xBFE8E4, 0xF7E9C4, 1.2f);
        // The back wall steps down in the middle, where the crane has already been at work.
        foreach (var (i, x) in Scatter.Across(Cranes.WallWidth, 6))
        {
            var height =
                i is 2 or 3 ? 2.2f
                : i is 1 or 4 ? 3.3f
                : 4.2f;
            b.BrickWall(new(x, back), 2.05f, height, 0xEE7F5E);
        }
        foreach (var side in Scatter.BothSides)
        foreach (var (i, z) in Scatter.Across(back - front - 0.4f, 4))
            b.BrickWall(
                new(side * (Cranes.WallWidth / 2 - 0.2f), (front + back) / 2 + z, 90),
                3.1f,
                1 + i * 0.85f,
                0xE9906D
            );
        b.Sign(new(-4, back - 0.25f, Y: 1.4f), "SINCE 1921", 2.4f, 0.6f, Palette.Teal);
        Rubble(new(-5, 21.5f), 1.2f);
        Rubble(new(5.2f, 21, 40), 1);
        Rubble(new(-5.6f, 13, 80), 0.7f);
        Rubble(new(5.4f, 12.5f), 0.8f);
        b.Crate(new(4.5f, 17.5f, 15), 0.9f);
        // Stands on the crate before it: its height of 0.9 is that crate's size.
        b.Crate(new(4.6f, 17.6f, -10, 0.9f), 0.6f);
        b.Barrel(new(-5, 17), Palette.Red);
        b.Skip(new(-8.5f, 8, 90), Palette.Orange);
        foreach (var side in Scatter.BothSides)
            b.Barrier(new(side * 7.6f, 8.8f, side * 15), 2.4f);
        b.Sign(new(7, 9.8f), "DANGER\nWRECKING BALL", 1.8f, 1, Palette.Red);

        // The crawler crane stands beside the works with its boom over the side wall.
        using var crane = b.At(CraneFoot.X, 0, CraneFoot.Z, CraneFoot.Yaw);
        foreach (var side in Scatter.BothSides)
        {
            b.Block(new(side * 1.3f, 0, 0), new(0.8f, 0.9f, 3.6f), Palette.Ink, 0.3f);
            // Wheels are 0.84 wide against the track's 0.8, so they show by 0.02 on either face.
            foreach (var (_, z) in Scatter.Across(2.8f, 4))
                b.Wheel(new(side * 1.3f, 0.45f, z), 0.3f, 0.84f);
        }
        b.Block(new(0, 0.9f, 0.4f), new(3, 1.6f, 3.4f), Palette.Red, 0.15f);
        b.Block(new(0, 0.9f, 2.3f), new(2.6f, 1.4f, 0.8f), Palette.Cream, 0.1f);
        b.Block(new(-0.8f, 2.5f, -0.6f), new(1.2f, 1.4f, 1.4f), Palette.Red, 0.1f);
        using (b.Shining(glow: 0.4f))
            b.Block(new(-0.8f, 2.8f, -0.65f), new(1.24f, 0.8f, 1.2f), Paints.Glass, 0.04f);
        b.Sign(new(0.7f, -1.32f, Y: 1.4f), "BASH & CO", 1.5f, 0.55f, Palette.Gold, letters: Palette.Ink);
        // Brings BoomTip from site coordinates into the crane's frame by subtracting the crane's
        // foot and turning back by its yaw. Demolition's own yaw isn't undone, so this holds as
        // long as that is zero.
        var tip = (BoomTip - Demolition.At(CraneFoot.X, CraneFoot.Z)).Turned(Angles.Yaw(-CraneFoot.Yaw));
        // The boom keeps X at 0.6 for its whole length, to one side of the cab, while the cable,
        // head and lamp use the tip's own X.
        b.Lattice(new(0.6f, 2.5f, -1), tip with { X = 0.6f }, 0.9f, Palette.Red);
        b.Bar(new(0, 4.4f, 1.6f), tip, 0.04f, Palette.Ink);
        // A block is placed by its base, so lowering it by half its height centres it on the tip.
        b.Block(tip + new Vector3(0, -0.3f, 0), new(1.2f, 0.6f, 0.8f), Palette.Gold, 0.08f);
        using (b.Shining(isLit))
            b.Bead(tip + new Vector3(0, 0.45f, 0), 0.2f, Palette.Orange);

        // Heaps seven tilted bricks on a low dome, nearly all of it scaled by size. The positions
        // and angles come from the spot's own chance, so moving a heap or adding a draw to the
        // loop can rearrange its bricks.
        void Rubble(Spot at, float size)
        {
            var chance = at.Chance();
            using var heap = b.From(at);
            b.Sides = 8;
            b.Dome(default, new Vector3(1.3f, 0.6f, 1.1f) * size, 0xD9B7A0);
            for (var i = 0; i < 7; i++)
                using (
                    b.At(
                        chance.Within(1.8f * size, 1.4f * size).WithY(chance.Range(0.1f, 0.45f) * size),
                        new(chance.Range(-30, 30), chance.Range(0, 90), 0)
                    )
                )
                    b.Box(default, new Vector3(0.45f, 0.2f, 0.3f) * size, i % 2 == 0 ? 0xEE7F5E : Palette.Cream);
            b.Bar(new(-0.5f * size, 0.3f, 0), new(0.6f * size, 1.1f * size, 0.2f), 0.04f, Palette.Red);
        }
    }
}

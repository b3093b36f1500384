/*
 * Builds the hall itself: floor, walls, glazing, ceiling, lamps and the seating in between.
 * LayFloor and FurnishConcourse add to the furnishing, while Enclose makes the shell with the help
 * of Glaze. They agree through shared constants: Middle, Width and Depth put the walls at x -22
 * and 25 and at z -22 and 22. The apron and the wall seats use those positions as plain numbers,
 * so a new size means moving them too.
 */
namespace HiddenHorns.Content.Places;

public static partial class Airport
{
    private const float Width = 47;
    private const float Depth = 44;
    private const float Height = 9;
    private const float WallHeight = 5.4f;

    private static readonly Spot Middle = new(1.5f, 0);

    private static void LayFloor(MeshBuilder b)
    {
        b.Chequers(Middle, Width, Depth, 0xFFF7EA, 0xCDE6F7, square: 1.1f);
        foreach (var start in (Spot[])[Concourse, Departures, Landing])
            for (var ahead = 4.5f; ahead < 9; ahead += 1.5f)
                PaintArrow(b, start.Moved(0, ahead), Palette.Orange);
    }

    private static void PaintArrow(MeshBuilder b, Spot at, Colour colour)
    {
        // The outline is drawn upright in x and y, so it is turned 90 degrees to lie flat with its
        // tip ahead. The spot's own height is dropped for 0.04, just above the floor.
        using var _ = b.At(at.Position.WithY(0.04f), new(90, at.Yaw, 0));
        b.Slab(
            [new(-0.5f, -0.4f), new(0, -0.05f), new(0.5f, -0.4f), new(0.5f, 0), new(0, 0.35f), new(-0.5f, 0)],
            0.01f,
            colour
        );
    }

    private static void Enclose(MeshBuilder b)
    {
        b.Ceiling(Middle with { Y = Height }, Width, Depth, Palette.Cream, Palette.Teal);
        foreach (var (side, yaw) in Scatter.Around(4))
        {
            // Even sides run along the width and lie half the depth away: 47 long at 22. Odd ones
            // are 44 long at 23.5.
            var (length, distance) = side % 2 == 0 ? (Width, Depth / 2) : (Depth, Width / 2);
            using var _ = b.From(Middle.Turned(yaw).Moved(0, distance));
            var facesApron = side == 0;
            // Side 0 is glass from 0.5 up, to show the apron, and gets no solid wall; the other
            // three have glass above a wall of 5.4.
            Glaze(b, length, sill: facesApron ? 0.5f : WallHeight);
            if (facesApron)
                continue;
            b.Wall(
                default,
                length,
                WallHeight,
                Paints.Walls.Cycle(
                    side == 1 ? 5
                    : side == 2 ? 1
                    : 2
                ),
                Palette.Blue
            );
        }
        b.Sides = 8;
        foreach (var (column, x) in Scatter.Across(Width - 6, 4))
        foreach (var (row, z) in Scatter.Across(Depth - 6, 4))
            b.PendantLamp(Middle.Moved(x, z) with { Y = Height }, Paints.Brights.Cycle(row + 2 * column), drop: 1.5f);
    }

    private static void Glaze(MeshBuilder b, float length, float sill)
    {
        b.Glow = 0.45f;
        b.Block(new(0, sill - 0.5f, 0.15f), new(length, 0.6f, 0.3f), Palette.Teal);
        b.Block(new(0, 7.2f, 0.1f), new(length, 0.12f, 0.15f), Palette.White);
        foreach (var (_, x) in Scatter.Across(length, Scatter.Fit(length, 2.9f)))
        {
            b.Block(new(x, sill, 0.1f), new(0.14f, Height - sill, 0.2f), Palette.White);
            // Two braces per post lean out by half of the 2.9 spacing, so those of neighbouring
            // posts come together at the ceiling.
            foreach (var side in Scatter.BothSides)
                b.Bar(new(x, 7.2f, 0.1f), new(x + side * 1.45f, Height, 0.1f), 0.07f, Palette.White);
        }
    }

    private static void FurnishConcourse(MeshBuilder b)
    {
        foreach (var island in (Spot[])[new(-6.5f, -3), new(7.5f, -3.5f), new(6.5f, 6.3f), new(-6.5f, 5)])
        {
            using var _ = b.From(island);
            b.Rug(default, 4.6f, 3.4f, Palette.Teal, Palette.Cream);
            b.Planter(default, Palette.Pink, 1.2f, Palette.Orange);
            b.Palm(default, 1.1f);
            b.AirportSeats(new(0, -1.2f), 4, Palette.Red);
            // Turned round, so that the two rows sit back to back with the palm between them.
            b.AirportSeats(new(0, 1.2f, 180), 4, Palette.Gold);
        }

        // These spots lie on the walls' own lines, turned so that +z points into the wall. That is
        // why the furniture placed from them has a negative z.
        Spot[] bareWalls =
        [
            new(25, 19, 90),
            new(25, -17, 90),
            new(20, -22, 180),
            new(-7, -22, 180),
            new(-16, -22, 180),
            new(-22, -19, 270),
            new(-22, -2, 270),
            new(-22, 6, 270),
            new(-22, 15, 270),
        ];
        foreach (var (i, wall) in bareWalls.Index())
        {
            using var _ = b.From(wall);
            b.AirportSeats(new(0, -0.8f), 5, Paints.Brights.Cycle(i));
            b.LuggageTrolley(new(i % 2 == 0 ? 2.6f : -2.6f, -2.5f, 30 * i));
            foreach (var side in Scatter.BothSides)
            {
                b.Painting(new(side * 1.5f, 0, Y: 2.1f), 2.4f, 2.2f, side < 0 ? Palette.Sky : Palette.Pink);
                b.PotPlant(new(side * 2.7f, -0.7f), 1.5f);
            }
        }
        foreach (var x in (float[])[8, 13, 18])
            b.AirportSeats(new(x, 19.5f), 5, Palette.Orange);
    }
}

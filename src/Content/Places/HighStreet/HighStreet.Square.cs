/*
 * Models the lane, the square and the fountain end of the high street as static geometry.
 * ModelLane works in world coordinates; ModelSquare does so for the buildings and then enters the
 * Square frame for its furniture, while ModelFountainEnd works wholly from the Fountain frame. The
 * pieces are not joined by code: they meet because their widths and centres add up to the same
 * edges, so resizing a house or a paving can open a gap. Hopscotch is a small helper for the
 * fountain end.
 */
namespace HiddenHorns.Content.Places;

public static partial class HighStreet
{
    /// <summary>
    /// Shared by the rosette, the fountain and the spray that Enliven adds, which must stay on one
    /// spot.
    /// </summary>
    private const float FountainAhead = 13.2f;

    private static readonly Colour Blush = 0xF8C3A8;

    private static void ModelLane(MeshBuilder b, bool isLit)
    {
        // The lane's paving runs from Z -2 to 19, where the square's begins. The middle strip
        // covers X -2 to 2 and the side strips below 2 to 5, which carries them 0.4 past the house
        // fronts at LaneSide.
        b.Paving(new(0, 8.5f), 4, 21, Paints.Stone, 0.8f, Blush);
        b.Strew(new(0, 10), 5, 14, 50, Trees.Blossom, Palette.White);
        b.Rosette(new(0, 5.6f), 1.3f, Palette.Cream, Palette.Teal, Palette.Pink);
        b.Terrace(
            new(-LaneSide, 10, -90),
            isLit,
            new(Paints.Walls[5], Roof: Roof.Gable),
            new(Paints.Walls[2], Roof: Roof.Stepped, Shop: new("BOOKS", Palette.Blue, Goods.Books)),
            new(Paints.Walls[0], Shop: new("HATS", Palette.Violet, Goods.Hats))
        );
        b.Terrace(
            new(LaneSide, 10, 90),
            isLit,
            new(Paints.Walls[1], Storeys: 3, Dressing: Dressing.Balcony, Shop: new("CAFE", Palette.Red, Goods.Cakes)),
            new(Paints.Walls[4], Roof: Roof.Mansard, Shop: new("FRUIT", Palette.Green, Goods.Fruit)),
            new(Paints.Walls[3], Roof: Roof.Gable)
        );
        foreach (var side in Scatter.BothSides)
        {
            b.Paving(new(side * 3.5f, 8.5f), 3, 21, Blush, 0.8f);
            b.FlowerBed(new(side * 2.3f, 8), 0.8f, 2.6f);
            b.StreetLamp(new(side * 2.7f, 11), isLit, Paints.Blooms[0]);
            b.Planter(new(side * 2.4f, 13.2f), Paints.Blooms[1]);
            // Each line starts on one side at Z 12 and ends on the other at 17, so the pair
            // crosses over the lane.
            b.Bunting(new(side * LaneSide, 5.9f, 12), new(-side * LaneSide, 5.9f, 17), sag: 0.8f);
        }
        b.Chalkboard(new(2.5f, 15.5f, 15), "TEA\nAND\nCAKE");
        b.PostBox(new(-2.8f, 16));
    }

    private static void ModelSquare(MeshBuilder b, bool isLit)
    {
        // Centred on Z 29 and 20 deep, this covers Z 19 to 39 and X -28 to 30, one unit past the
        // fronts on the north side.
        b.Paving(new(1, (SouthSide + NorthSide + 1) / 2), 58, NorthSide + 1 - SouthSide, Paints.Stone, 0.95f, Blush);
        // The house widths add up to 26.5 (5.5 + 4.6 + 4.8 + 5.6 + 6), so around X 0.75 the row
        // spans -12.5 to 14. The homes after it, 16 wide around 22, carry on from 14 to 30.
        b.Terrace(
            new(0.75f, NorthSide),
            isLit,
            new(Paints.Walls[4], 5.5f, 3, Roof.Mansard, Dressing.Arches),
            new(Paints.Walls[1], 4.6f, 2, Roof.Gable, Shop: new("FLOWERS", Palette.Violet, Goods.Flowers)),
            new(Paints.Walls[0], 4.8f, 2, Roof.Clock, Shop: new("BAKERY", Palette.Red, Goods.Cakes)),
            new(Paints.Walls[2], 5.6f, 3, Roof.Stepped, Dressing.Shutters, new("TOYS", Palette.Green, Goods.Toys)),
            new(Palette.Cream.Darker(0.1f), 6, 2, Roof.Gable, Dressing.Shutters)
        );
        b.Homes(new(22, NorthSide + 0.2f), 16, isLit);
        foreach (var side in Scatter.BothSides)
        {
            // These cover X 11 to 29 and its mirror image, leaving the middle open for the lane to
            // enter the square.
            b.Homes(new(side * 20, SouthSide, 180), 18, isLit, isFar: true);
            foreach (var z in (float[])[25.7f, 29.8f])
                b.FlowerBed(new(side * 7.4f, z), 3, 0.9f);
        }

        // From here on positions are relative to Square, 18 further along Z; the calls above need
        // world coordinates and must stay before it.
        using var _ = b.From(Square);
        b.Rosette(new(0, 7.1f), 2.5f, Palette.Cream, Palette.Teal, Palette.Pink);
        b.Strew(new(0, 8), 7, 10, 70, Trees.Blossom, Palette.White, Palette.Pink);
        b.Tree(new(-4.9f, 15.5f), 1.05f, Trees.Blossom);
        b.Tree(new(5.4f, 16), 0.95f, fruit: Palette.Orange);
        b.Bench(new(-3.2f, 16.8f), Palette.Sky);
        b.Planter(new(-1.9f, 19), Paints.Blooms[1]);
        b.Planter(new(2.3f, 18), Paints.Blooms[0]);
        b.StreetLamp(new(3.5f, 13.5f), isLit, Paints.Blooms[0]);
        // Both lines share the end (3.5, 4.2, 13.5), which is where the street lamp above stands.
        // Move the lamp and they have to follow.
        b.Bunting(new(3.5f, 4.2f, 13.5f), new(6.8f, 5.8f, 20), sag: 0.4f);
        b.Bunting(new(-7, 6, 19.6f), new(3.5f, 4.2f, 13.5f), sag: 0.35f);
    }

    private static void ModelFountainEnd(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Fountain);
        // The widths add up to 20, so the row spans -11 to 9 across this frame. As Fountain faces
        // +X, that is Z 38.5 down to 18.5, which closes the east end of the square.
        b.Terrace(
            new(-1, 19),
            isLit,
            new(Paints.Walls[6], 5, 3, Roof.Gable),
            new(Paints.Walls[3], 4.6f, 2, Roof.Mansard, Shop: new("SWEETS", Palette.Pink, Goods.Cakes)),
            new(Paints.Walls[5], 5.4f, 2, Roof.Stepped, Dressing.Balcony, new("GROCER", Palette.Orange, Goods.Fruit)),
            new(Paints.Walls[0], 5, 3, Roof.Flat, Dressing.Shutters)
        );
        b.Rosette(new(0, FountainAhead), 3.2f, Palette.Cream, Palette.Sky, Palette.Teal);
        b.Fountain(new(0, FountainAhead));
        b.Hopscotch(new(-0.5f, 3.2f, 12));
        b.Strew(new(0, 8), 7, 9, 60, Trees.Autumn, Palette.Gold, Paints.Terracotta);
        b.Tree(new(4.8f, 15.5f), 1.1f, Trees.Autumn);
        b.CafeTable(new(-4.2f, 15), Palette.Teal);
    }

    /// <summary>
    /// Draws five rows heading away from the spot, of one, two, one, two and one squares.
    /// </summary>
    private static void Hopscotch(this MeshBuilder b, Spot at)
    {
        using var _ = b.From(at);
        for (var row = 0; row < 5; row++)
            foreach (var (i, x) in Scatter.Across(row % 2 * 0.52f + 0.52f, row % 2 + 1))
            {
                b.Tile(new(x, Forms.Lift, row * 0.52f), 0.52f, 0.52f, Palette.White);
                // The coloured tile is laid one Lift above the white one so that they do not share
                // a plane; being 0.08 smaller, it leaves a white rim of 0.04. The colour index is
                // 0 in the first row, then 2 and 3, then 4, then 6 and 7, then 8.
                b.Tile(new(x, 2 * Forms.Lift, row * 0.52f), 0.44f, 0.44f, Paints.Walls.Cycle(row * 2 + i));
            }
    }
}

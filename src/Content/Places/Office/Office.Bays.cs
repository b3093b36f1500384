/*
 * Furnishes the office's three special bays: a television lounge, a row of desks and a boardroom.
 * Office.Model calls the three methods, and each opens a scope at its bay's spot, where Z grows
 * towards the back wall at Wall. Floor coverings lie at 0.03, above the hall's own floor at 0.
 * Television and TelevisionSize also fix the cupboard and frame in ModelLounge, so the set follows
 * when they change.
 */
namespace HiddenHorns.Content.Places;

public static partial class Office
{
    public static readonly Vector2 TelevisionSize = new(4.4f, 2.5f);

    /// <summary>The middle of the lower edge of the television's picture.</summary>
    public static Spot Television => Lounge.Moved(0, Wall - 1.15f) with { Y = 2.75f };

    private static readonly Colour Mahogany = 0xA8553A;

    private static void ModelLounge(MeshBuilder b)
    {
        using var _ = b.From(Lounge);
        b.FeatureWall(0xFFC46B, Palette.Cream);
        b.Planks(new(0, 8.5f, Y: 0.03f), 9, 8, 0xF0C48A);
        b.Rosette(new(0, 7.2f, Y: 0.03f), 3, Palette.Teal, Palette.Cream, Palette.Red);
        foreach (var side in Scatter.BothSides)
        {
            b.Shelves(new(side * 3.5f, Wall - 0.15f), 1.9f, rows: 5, Palette.Cream, Goods.Books, Goods.Flowers);
            b.WallClock(new(side * 3.3f, Wall - 0.15f, Y: 4.7f), 0.5f, Palette.Red, side * 100);
            b.PotPlant(new(side * 2.75f, 11.2f), 1.2f, Palette.Red);
        }
        b.Sofa(new(0, 10.7f), Palette.Violet, length: 3.2f);
        b.Papers(new(0, 4.6f), 3, 2, 7);

        // The television is a shallow box, open at the front, on a cupboard as tall as the King's legs are long.
        var (sill, size) = (Television.Y, TelevisionSize);
        b.Glow = 0.3f;
        b.Block(new(0, 0, Wall - 0.7f), new(size.X + 0.5f, sill - 0.2f, 1.2f), Palette.Teal.Darker(0.15f));
        b.Cabinets(new(0, Wall - 0.8f), count: 6, drawers: 4, Palette.Teal);
        // The lower board fills the 0.2 between cupboard and sill, and the upper one starts at
        // 2.75 + 2.5 = 5.25, so the opening is exactly as high as the picture.
        foreach (var y in (float[])[sill - 0.2f, sill + size.Y])
            b.Block(new(0, y, Wall - 0.7f), new(size.X + 0.4f, 0.2f, 1.3f), Palette.Ink, 0.05f);
        foreach (var side in Scatter.BothSides)
        {
            // Half of 4.4 plus 0.1 puts the middle of a 0.2 wide side at 2.3, and its inner face
            // at the picture's edge.
            b.Block(new(side * (size.X / 2 + 0.1f), sill, Wall - 0.7f), new(0.2f, size.Y, 1.3f), Palette.Ink);
            b.Bar(new(0, sill + size.Y, Wall - 1.1f), new(side * 0.8f, 6.1f, Wall - 1.1f), 0.035f, Palette.Slate);
            b.Bead(new(side * 0.8f, 6.1f, Wall - 1.1f), 0.11f, Palette.Red);
        }
        // The dark screen is 0.25 behind the Television spot, so a picture shown there stands in
        // front of it.
        b.Panel(new(0, sill + size.Y / 2, Wall - 0.9f), size.X, size.Y, Palette.Ink);
    }

    private static void ModelDesks(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Desks);
        b.FeatureWall(0x86DAD3, Palette.Cream);
        b.Chequers(new(0, 8.3f, Y: 0.03f), 8.8f, 8.4f, 0xFFD9A0, 0xFFC680, square: 0.7f);
        b.Sign(new(0, Wall - 0.3f, Y: 4.6f), "ACCOUNTS", 3.8f, 0.9f, Palette.Blue, isLit);
        b.WindowWithView(new(0, Wall - 0.2f, Y: 1.8f), 3.6f, 2.4f, isLit);
        b.Cabinets(new(0, Wall - 0.15f), count: 11, drawers: 3, Palette.Orange);
        foreach (var side in Scatter.BothSides)
        {
            b.Chart(new(side * 3.1f, Wall - 0.2f, Y: 2.2f), 1.9f, 1.7f);
            b.WallClock(new(side * 3, Wall - 0.15f, Y: 4.9f), 0.5f, Palette.Red, side * 70);
            // The outer desks are turned by 13 degrees in opposite directions and stand a little
            // nearer than the middle one.
            b.Desk(new(side * 1.5f, 6.5f, side * 13), side < 0 ? Palette.Green : Palette.Violet);
        }
        b.Desk(new(0, 6.8f), Palette.Sky);
        b.Copier(new(-2.6f, 11.1f));
        b.WaterCooler(new(2.5f, 11.2f));
        b.Papers(new(0, 4.7f), 3.4f, 2.2f, 14);
    }

    private static void ModelBoardroom(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Boardroom);
        b.FeatureWall(0xC2506B, Palette.Gold);
        b.Rug(new(0, 7.8f), 8.6f, 9.2f, 0x7A55C8, Palette.Gold);
        b.Sign(new(0, Wall - 0.3f, Y: 4.75f), "THE BOARD", 3.8f, 0.85f, Mahogany.Darker(0.4f), isLit, Palette.Gold);
        b.Chart(new(0, Wall - 0.2f, Y: 2.2f), 3.2f, 2.3f);
        foreach (var side in Scatter.BothSides)
        {
            b.WindowWithView(new(side * 3.2f, Wall - 0.2f, Y: 1.3f), 1.7f, 3.6f, isLit, Palette.Gold);
            b.PotPlant(new(side * 2.3f, 11.6f), 1.2f, Palette.Gold);
        }

        // The table narrows towards its head, so that everybody at it can be seen.
        const float top = Furniture.TableHeight;
        foreach (
            var (inset, y, wood) in ((float, float, Colour)[])
                [(0, top - 0.08f, Mahogany), (0.12f, top - 0.06f, 0xD98A55)]
        )
            using (b.At(new(0, y, 0), new(90, 0, 0)))
                b.Slab(
                    [
                        new(inset - 1.3f, 5.7f + inset),
                        new(1.3f - inset, 5.7f + inset),
                        new(0.5f - inset, 10.2f - inset),
                        new(inset - 0.5f, 10.2f - inset),
                    ],
                    0.12f,
                    wood
                );
        b.Block(new(0, 0, 9.5f), new(0.5f, top - 0.1f, 0.5f), Mahogany);
        foreach (var side in Scatter.BothSides)
        {
            b.Block(new(side * 0.85f, 0, 6.1f), new(0.3f, top - 0.1f, 0.3f), Mahogany);
            for (var seat = 0; seat < 3; seat++)
            {
                // Moving 0.26 inwards for every 1.5 of depth follows the table's slanting edge.
                // The papers lie at x = 0.75, 0.49 and 0.23, where half the table is about 1.12,
                // 0.86 and 0.59 wide, so they keep some 0.37 from the edge.
                var place = new Vector3(side * (0.75f - seat * 0.26f), top + 0.015f, 6.7f + seat * 1.5f);
                b.Tile(place, 0.28f, 0.38f, Palette.White);
                b.Post(place + new Vector3(0, 0, -0.4f), 0.14f, 0.065f, Paints.Brights.Cycle(seat));
            }
        }
        b.Wares(new(0, 6.3f, Y: top), 0.6f, Goods.Cakes);
    }
}

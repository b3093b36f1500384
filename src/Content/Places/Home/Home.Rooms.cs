/*
 * Furnishes the kitchen, dining room and lounge of the house. Each method enters the frame of its
 * own stop and places things by their distance ahead, up to the wall at WallAhead or LoungeWall.
 * They share no state beyond the builder and can run in any order. Windows in the first two follow
 * the lit flag, while the lounge is not given one.
 */
namespace HiddenHorns.Content.Places;

public static partial class Home
{
    /// <summary>
    /// Sideways position of the cooker. The steam in the Place's Life uses it too, so it follows
    /// the pan.
    /// </summary>
    private const float HobRight = -2.3f;
    private const float LoungeWall = 9.5f;

    private static void KitchenCorner(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Kitchen);
        b.Chequers(new(0, 7.6f), 10, 8.8f, Palette.Cream, 0x86DAD3, 0.7f);
        // Moves the origin to the foot of the back wall, so negative Z now means out into the
        // room.
        using var wall = b.At(0, 0, WallAhead);
        b.Counter(new(-0.9f, -0.5f), 6.6f, Palette.Gold);
        b.WindowWithView(new(0.3f, 0, Y: 1.9f), 2.2f, 2.1f, isLit, Palette.Red);
        b.WallClock(new(0.3f, 0, Y: 4.95f), 0.45f);
        b.Wares(new(0.4f, -0.55f, Y: Furniture.CounterHeight), 3.2f, Goods.Cakes);

        b.Block(new(HobRight, 0, -0.55f), new(1.3f, 1, 0.9f), Palette.White, 0.05f);
        using (b.Shining())
            b.Panel(new(HobRight, 0.45f, -1.02f), 0.9f, 0.5f, Palette.Orange);
        // The pan stands on the cooker's top at height 1 and ends at 1.36, just under the steam at
        // 1.4.
        b.Post(new(HobRight, 1, -0.6f), 0.36f, 0.3f, Palette.Red);
        // The hood narrows to 0.4 of 1.7 by 0.9, which is 0.68 by 0.36 at height 3.4. The flue
        // below has that cross-section and fills the remaining 2.6 to the ceiling.
        b.Pyramid(new(HobRight, 2.7f, -0.45f), new(1.7f, 0.7f, 0.9f), Paints.Terracotta, top: 0.4f);
        b.Block(new(HobRight, 3.4f, -0.45f), new(0.68f, Height - 3.4f, 0.36f), Paints.Terracotta);

        b.Block(new(3.1f, 0, -0.6f), new(1.3f, 2.9f, 1.1f), Palette.Pink, 0.18f);
        // The cabinet's front is at -1.15, so this seam and the magnets lie just ahead of it.
        b.Panel(new(3.1f, 1.9f, -1.165f), 1.1f, 0.04f, Palette.Ink);
        b.Box(new(2.7f, 1.5f, -1.2f), new(0.07f, 0.5f, 0.07f), Palette.Cream);
        for (var i = 0; i < 4; i++)
            b.Roundel(new(2.85f + i * 0.17f, 2.25f + i % 2 * 0.25f, -1.17f), 0.08f, Paints.Brights.Cycle(i + 1));
        b.Shelves(new(3, 0, Y: 3.3f), 1.8f, 2, Palette.Cream, Goods.Flowers, Goods.Fruit);
    }

    private static void DiningCorner(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(DiningRoom);
        b.Rug(new(0, 7.2f, Y: -0.03f), 7, 7.6f, 0x8FC4FA, Palette.Cream);
        b.Rosette(new(0, 5.6f, Y: 0.005f), 1.6f, Palette.Cream, Palette.Pink, Palette.Gold);
        foreach (var side in Scatter.BothSides)
            b.WindowWithView(new(side * 2.3f, WallAhead, Y: 1.7f), 1.5f, 2.2f, isLit, Palette.Violet);
        b.Painting(new(0, WallAhead, Y: 2.4f), 1.5f, 1.2f, Palette.Pink);
    }

    private static void LoungeCorner(MeshBuilder b)
    {
        using var _ = b.From(Lounge);
        b.Rug(new(0, 6.2f, Y: -0.03f), 5.4f, 5.6f, Palette.Teal, Palette.Cream);
        b.Rosette(new(0, 5.4f, Y: 0.005f), 1.4f, Palette.Cream, Palette.Orange, Palette.Red);
        b.Sofa(new(0, 8.7f), Palette.Red, 2.6f);
        b.Painting(new(0, LoungeWall, Y: 2.3f), 2.2f, 1.4f, Palette.Teal);
        b.Sign(new(0, LoungeWall - 0.05f, Y: 4), "HOME SWEET HOME", 3, 0.55f, 0xD9577F);
        b.Shelves(new(2.6f, LoungeWall), 1.7f, 5, Palette.Wood, Goods.Books, Goods.Toys, Goods.Books, Goods.Flowers);
        b.Post(new(-2.3f, 0, 8.9f), 2.4f, 0.05f, Palette.Wood);
        // The pole ends at 2.4, where the shade starts; the glow is limited to the shade.
        using (b.Shining())
            b.Post(new(-2.3f, 2.4f, 8.9f), 0.7f, 0.55f, Paints.Lamplight, 0.3f);
        b.Halo(new(-2.3f, 2.7f, 8.8f), 1.3f);
        // Fixed to dark, as this method has no lit flag to pass on.
        b.WindowWithView(new(5.3f, LoungeWall, Y: 1.8f), 1.8f, 2.2f, isDark: true, Palette.Red);
    }
}

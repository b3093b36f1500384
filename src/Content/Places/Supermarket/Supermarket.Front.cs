/*
 * Models the groceries, the checkouts and the toy shop, each in a scope at its own spot with z
 * running ahead to the wall. The toy shop differs in having a window frame between the visitor and
 * its shelves. Its stage height, pane size and window spot are public, and the model is built from
 * the same values, so whoever places things by them stays in line with what is seen.
 */
namespace HiddenHorns.Content.Places;

public static partial class Supermarket
{
    /// <summary>The height of the stage on which the toy shop's back row stands.</summary>
    public const float ToyStage = 0.5f;

    /// <summary>The middle of the lower edge of the toy shop's window.</summary>
    public static Spot ToyShopWindow => ToyShop.Moved(0, WindowAhead);

    /// <summary>
    /// The clear opening inside the frame, as width and height. The frame is built outwards from
    /// it, so changing it moves the side posts, the lintel, the sign and the lights together.
    /// </summary>
    public static readonly Vector2 ToyShopPane = new(3.5f, 3.5f);

    /// <summary>
    /// Used both for the frame and for ToyShopWindow. That spot is worked out on each call, because
    /// a stored one might be set before ToyShop: the order of static fields between the
    /// declarations of a partial class is not defined.
    /// </summary>
    private const float WindowAhead = 5.7f;

    private static void ModelGroceries(MeshBuilder b)
    {
        using var _ = b.From(Groceries);
        b.FeatureWall(0xFFB65C, Palette.Red);
        b.Rosette(new(0, 6.4f), 2.7f, 0xFFE9A8, Palette.Orange, Palette.Red);
        b.Sign(new(0, Wall - 0.3f, Y: 4.4f), "GIANT SIZES!", 5, 1.1f, Palette.Red, isLit: true);
        // Six rows stand 3.97 high, 4.19 with the top board, which only just leaves room for the
        // sign at 4.4.
        b.Stock(new(0, Wall - 0.15f), 8.8f, rows: 6, Palette.Violet);
        foreach (var side in Scatter.BothSides)
        {
            // Four rows of 0.45 make 1.8, the height at which the balloons below are tied, so they
            // seem to rise from the top tin.
            b.TinPyramid(new(side * 3.2f, 11.2f), rows: 4, side < 0 ? Palette.Red : Palette.Green, tin: 0.45f);
            b.Balloons(new(side * 3.3f, 11.3f, Y: 1.8f), height: 2.8f);
        }
    }

    private static void ModelCheckouts(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Checkouts);
        b.FeatureWall(0x9B83EE, Palette.Cream);
        b.Rug(new(0, 6.4f), 2, 7, Palette.Green, Palette.Cream);
        b.Sign(new(0, Wall - 0.3f, Y: 4.7f), "CHECKOUT", 4, 0.9f, Palette.Green.Darker(0.3f), isLit: true);
        foreach (var side in Scatter.BothSides)
        {
            b.WindowWithView(new(side * 2.15f, Wall - 0.2f, Y: 1.3f), 3.7f, 3, isLit);
            b.Counter(new(side * 2.1f, 9.2f), 2.6f, Palette.Red, Palette.Slate);
            // This scope closes at the end of each pass. Were it left open, the second till would
            // be placed relative to the first.
            using var till = b.At(side * 2.9f, Furniture.CounterHeight, 9.2f);
            b.Block(default, new(0.55f, 0.28f, 0.5f), Palette.Cream, 0.05f);
            // Minus the side leads back towards the middle, along the counter: at 2.9 - 1.8 = 1.1
            // and 2.9 - 0.6 = 2.3, both within its span of 0.8 to 3.4.
            b.Product(new(side * -1.8f, 0, -0.1f), 2, Palette.Lime);
            b.Product(new(side * -0.6f, 0, -0.1f), 0, Palette.Gold);
            b.Bar(default, new(0, 2.2f, 0), 0.035f, Palette.Steel);
            b.Glow = 1;
            b.Block(new(0, 0.34f, -0.05f), new(0.42f, 0.22f, 0.06f), Palette.Lime);
            b.Sign(new(side * -0.3f, 0, Y: 2.2f), side < 0 ? "1" : "2", 0.7f, 0.7f, Palette.Red, isLit: true);
        }
        b.LightPool(new(0, 7.5f), 4.5f);
    }

    private static void ModelToyShop(MeshBuilder b)
    {
        using var _ = b.From(ToyShop);
        var top = ToyShopPane.Y;
        b.FeatureWall(0xFFD479, Palette.Pink);
        b.Chequers(new(0, 9.1f, Y: 0.045f), 8.8f, 6.8f, Palette.Cream, 0xFFC9D6, square: 0.7f);
        b.Stage(new(0, 9), 8.8f, 3.3f, ToyStage, Palette.Violet);
        foreach (var side in Scatter.BothSides)
        {
            b.Shelves(
                new(side * 2.2f, Wall - 0.15f, Y: ToyStage),
                4.2f,
                rows: 5,
                Palette.Cream,
                Goods.Toys,
                Goods.Books
            );
            // The centre is at 1.75 + 0.3, so a post 0.6 wide has its inner edge right at the
            // pane's, and its outer edge at 2.35, where the lintel ends.
            b.Block(new(side * (ToyShopPane.X / 2 + 0.3f), 0, WindowAhead), new(0.6f, top, 0.3f), Palette.Red);
        }
        b.LightPool(new(0, 8), 4);
        b.Block(new(0, 0, WindowAhead), new(ToyShopPane.X, 0.1f, 0.3f), Palette.Red);
        b.Block(new(0, top, WindowAhead), new(ToyShopPane.X + 1.2f, 0.9f, 0.3f), Palette.Red);
        b.Sign(new(0, WindowAhead - 0.2f, Y: top + 0.1f), "TOY SHOP", 2.6f, 0.62f, Palette.Blue, isLit: true);
        b.StringLights(new(-1.9f, top + 0.1f, WindowAhead - 0.3f), new(1.9f, top + 0.1f, WindowAhead - 0.3f), 0.15f);
        foreach (var (i, x) in Scatter.Across(0.9f, 3))
            b.Block(new(x - 0.8f, 0, 4.7f + i % 2 * 0.3f), new(0.25f), Paints.Brights.Cycle(i), 0.03f);
    }
}

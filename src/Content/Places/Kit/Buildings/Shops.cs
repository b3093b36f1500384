/*
 * Models a shop front and its stock on a shared MeshBuilder, with the street on the -Z side.
 * ShopFront places the wall, awning, sign, display window and door, and calls Wares for both
 * shelves; Wares spaces the pieces along a row and has Ware model them one at a time. ShopFront
 * and Wares open a scope before they change the builder's position, Glow or Sides, so those
 * changes end with the scope. Ware opens none and models at the origin that Wares has set.
 */
namespace HiddenHorns.Content.Places;

/// <summary>Shop fronts and their goods.</summary>
public static class Shops
{
    private const float DoorWidth = 1.3f;

    extension(MeshBuilder b)
    {
        /// <summary>A window full of goods and a door, under an awning and the shop's name.</summary>
        public void ShopFront(Spot at, float width, Shop shop, bool isLit)
        {
            using var _ = b.From(at);
            // The window gets what the door and 0.9 of margins leave, so the width must be well
            // over 2.2. At a width of 6 it is 3.8 wide and spans x from -2.6 to 1.2, while the
            // door's frame starts at 1.5.
            var (woodwork, window) = (shop.Colour.Darker(0.22f), width - DoorWidth - 0.9f);
            b.Block(default, new(width - 0.2f, 3, 0.16f), woodwork);
            b.Awning(new(0, -0.08f, Y: 3.05f), width - 0.4f, shop.Colour, reach: 0.9f);
            b.Sign(new(0, -0.16f, Y: 3.08f), shop.Name, MathF.Min(width - 1, 3.6f), 0.72f, woodwork, isLit);
            using (b.At(-DoorWidth / 2 - 0.05f, 0, -0.08f))
            {
                b.Block(new(0, 0.55f, 0), new(window + 0.2f, 1.9f, 0.06f), Palette.Cream);
                using (b.Shining(glow: isLit ? 1 : 0.55f))
                    b.Panel(new(0, 1.5f, -0.045f), window, 1.7f, isLit ? Paints.Lamplight : 0xBFE6FA);
                // Set after the bright back panel's scope has closed, so that the shelves and
                // goods glow less than the panel behind them.
                b.Glow = isLit ? 0.7f : 0.3f;
                foreach (var shelf in (float[])[0.65f, 1.45f])
                {
                    // A block stands on its foot, so starting 0.07 lower puts the board's top
                    // exactly at the height where the goods stand.
                    b.Block(new(0, shelf - 0.07f, -0.2f), new(window + 0.1f, 0.07f, 0.4f), Palette.Cream);
                    b.Wares(new(0, -0.22f, Y: shelf), window, shop.Goods);
                }
            }
            using (b.At(width / 2 - DoorWidth / 2 - 0.25f, 0, -0.08f))
            {
                b.Block(default, new(DoorWidth - 0.1f, 2.4f, 0.06f), Palette.Cream);
                b.Block(default, new(DoorWidth - 0.3f, 2.3f, 0.1f), shop.Colour);
                b.Pane(new(0, 1.55f, -0.065f), 0.7f, 1.1f, isLit);
                b.Bead(new(-0.36f, 0.9f, -0.1f), 0.07f, Palette.Gold);
            }
            if (isLit)
                b.LightPool(new(0, -1.2f), width * 0.6f);
        }

        /// <summary>A row of goods, about 0.4 m high, to stand on a shelf or a counter.</summary>
        public void Wares(Spot at, float length, Goods goods)
        {
            using var _ = b.From(at);
            b.Sides = 6;
            foreach (var (i, x) in Scatter.Across(length, Scatter.Fit(length, 0.6f)))
                using (b.At(x, 0, 0))
                    b.Ware(goods, i + (int)(at.Y * 3));
        }

        private void Ware(Goods goods, int number)
        {
            var colour = Paints.Brights.Cycle(number);
            switch (goods)
            {
                case Goods.Cakes:
                    b.Post(default, 0.2f, 0.22f, number % 2 == 0 ? Palette.Pink : Paints.Bark);
                    b.Post(new(0, 0.2f, 0), 0.15f, 0.15f, Palette.Cream);
                    b.Bead(new(0, 0.41f, 0), 0.07f, Palette.Red);
                    break;
                case Goods.Fruit:
                    Colour[] fruit = [Palette.Red, Palette.Orange, Palette.Lime, Palette.Gold, Palette.Violet];
                    b.Block(default, new(0.52f, 0.14f, 0.34f), Palette.Wood);
                    // The middle fruit sits higher to make a heap; the outer two sink slightly
                    // into the crate, whose top is at 0.14.
                    foreach (var (i, x) in Scatter.Across(0.42f, 3))
                        b.Ball(new(x, i == 1 ? 0.34f : 0.21f, 0), 0.115f, fruit.Cycle(number));
                    break;
                case Goods.Books:
                    foreach (var (i, x) in Scatter.Across(0.52f, 4))
                        b.Block(
                            new(x, 0, 0),
                            new(0.11f, 0.34f + (i + number) % 3 * 0.07f, 0.26f),
                            Paints.Brights.Cycle(number + i * 2)
                        );
                    break;
                // Even numbers stop here, so the plain Toys case below gets the odd ones.
                case Goods.Toys when number % 2 == 0:
                    b.Post(new(0, 0.04f, 0), 0.32f, 0.11f, Palette.White);
                    b.Post(new(0, 0.36f, 0), 0.2f, 0.12f, colour, 0);
                    b.Prism(default, new(0.44f, 0.3f, 0.04f), colour);
                    break;
                case Goods.Toys:
                    b.Block(default, new(0.36f, 0.32f, 0.3f), colour);
                    // The band is 0.02 taller and deeper than the box, so it shows on the top,
                    // front and back instead of vanishing inside.
                    b.Block(default, new(0.08f, 0.34f, 0.32f), Palette.Cream);
                    b.Bead(new(0, 0.39f, 0), 0.09f, Palette.Cream);
                    break;
                case Goods.Hats:
                    b.Post(new(0, 0.06f, 0), 0.04f, 0.25f, colour);
                    b.Post(default, 0.4f, 0.13f, colour, 0.16f);
                    // At 0.155 the band is just wider than the crown, which flares from 0.13 to
                    // 0.16.
                    b.Post(new(0, 0.1f, 0), 0.08f, 0.155f, Palette.Ink);
                    break;
                case Goods.Flowers:
                    b.Post(default, 0.22f, 0.1f, Paints.Terracotta, 0.15f);
                    b.Posy(new(0, 0.3f, 0), 0.2f, Paints.Blooms.Cycle(number));
                    break;
            }
        }
    }
}

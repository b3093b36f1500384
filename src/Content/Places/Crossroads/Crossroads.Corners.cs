/*
 * Builds what sets the four corners of the junction apart: their shops, signs and street
 * furniture. Model calls the four corner methods after the streets are laid. Each moves to its own
 * quarter, so the same coordinates mean the same place on every corner. Parade then puts up the
 * row of shops and the homes beside it, and the remaining lines dress the pavement in front. The
 * bus shelter and the giant cornet are private MeshBuilder extensions, used at the station and the
 * parlour.
 */
namespace HiddenHorns.Content.Places;

public static partial class Crossroads
{
    private static void ModelStation(MeshBuilder b, bool isLit)
    {
        // Spot(0, 0) is the middle of the junction turned to face this quarter, so x runs along
        // the shop fronts and z goes out towards them.
        using var _ = b.From(Station.Spot(0, 0));
        // The second figure of the houses adds up to 15 on every corner, here 5 + 5 + 5. Parade
        // relies on that sum to fit the row between the side street and the homes.
        b.Parade(
            isLit,
            new(Paints.Walls[5], 5, 2, Roof.Clock, Dressing.Arches, new("TICKETS", Palette.Blue, Goods.Books)),
            new(Paints.Walls[2], 5, 3, Roof.Gable, Shop: new("DONUTS", Palette.Pink, Goods.Cakes)),
            new(Paints.Walls[0], 5, 2, Roof.Mansard, Shop: new("HATS", Palette.Teal, Goods.Hats))
        );
        b.BusShelter(new(8.2f, 9.4f, 24), isLit);
        b.Bin(new(11, 9.2f));
        b.CafeTable(new(24, 11.5f), Palette.Red);
    }

    private static void ModelBank(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Bank.Spot(0, 0));
        b.Parade(
            isLit,
            new(Paints.Walls[3], 5, 2, Roof.Mansard, Dressing.Arches, new("BANK", Palette.Green, Goods.Books)),
            new(Paints.Walls[6], 5, 2, Roof.Stepped, Dressing.Shutters, new("GIFTS", Palette.Red, Goods.Toys)),
            new(Paints.Walls[4], 5, 3, Roof.Flat, Dressing.Balcony, new("JUICE", Palette.Orange, Goods.Fruit))
        );
        // Stands at 11.6, on the pavement between the kerb at 4 and the shop fronts at 15.
        b.Stall(new(16, 11.6f), Palette.Blue, Goods.Books, "NEWS", isLit);
        b.PostBox(new(18.6f, 11.4f));
    }

    private static void ModelCycles(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Cycles.Spot(0, 0));
        b.Parade(
            isLit,
            new(Paints.Walls[1], 5, 2, Roof.Gable, Shop: new("BICYCLES", Palette.Red, Goods.Hats)),
            new(Paints.Walls[4], 5, 3, Roof.Mansard, Dressing.Shutters, new("FRUIT", Palette.Green, Goods.Fruit)),
            new(Paints.Walls[5], 5, 2, Roof.Stepped, Shop: new("BOOKS", Palette.Violet, Goods.Books))
        );
        b.SignPost(new(8.6f, 11.4f, 25), "BIKES\nFOR HIRE", 2, 1.1f, Palette.Green.Darker(0.2f), 2.3f, isLit);
        b.Bench(new(16, 11.8f), Palette.Red);
        b.Planter(new(14.3f, 11.8f), Paints.Blooms[1]);
        b.Planter(new(17.7f, 11.8f), Paints.Blooms[0]);
    }

    private static void ModelParlour(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Parlour.Spot(0, 0));
        // The widths vary, yet 5 + 6 + 4 still comes to 15.
        b.Parade(
            isLit,
            new(Paints.Walls[2], 5, 3, Roof.Flat, Shop: new("FLOWERS", Palette.Violet, Goods.Flowers)),
            new(Paints.Walls[1], 6, 2, Roof.Flat, Dressing.Arches, new("ICE CREAM", Palette.Pink, Goods.Cakes)),
            new(Paints.Walls[3], 4, 2, Roof.Gable, Shop: new("TOYS", Palette.Sky, Goods.Toys))
        );
        // Set at the shop front line and 5.6 up, over the row of shops, where it can be seen from
        // across the road.
        b.GiantCornet(new(15.4f, Frontage + 0.1f, Y: 5.6f));
        b.CafeTable(new(18.2f, 11.6f), Palette.Teal);
        b.Chalkboard(new(13.8f, 11.4f), "3 BIG\nSCOOPS");
    }

    extension(MeshBuilder b)
    {
        private void Parade(bool isLit, params House[] shops)
        {
            // A row of 15 centred on 14.5 spans 7 to 22, and homes 10 long centred on 27 go on
            // from 22 to 32. A wider row would run into them.
            b.Terrace(new(14.5f, Frontage), isLit, shops);
            b.Homes(new(27, Frontage + 0.2f), 10, isLit);
        }

        private void BusShelter(Spot at, bool isLit)
        {
            using var _ = b.From(at);
            b.Bench(new(0, 0.2f), Palette.Gold, 2.6f);
            // The roof's underside is at 2.6, the height of the four posts that carry it.
            b.Block(new(0, 2.6f, 0), new(4, 0.26f, 1.8f), Palette.Red, 0.12f);
            b.Sign(new(0, -0.8f, Y: 2.8f), "BUS STOP", 2.6f, 0.7f, Palette.Blue, isLit);
            foreach (var x in (float[])[-1.8f, -0.6f, 0.6f, 1.8f])
                b.Block(new(x, 0, 0.7f), new(0.1f, 2.6f, 0.1f), Palette.Red);
            // See-through drawing is limited to the pane by this scope, so that nothing built
            // later turns transparent. The pane is 3.6 wide to fill the space between the outer
            // posts at -1.8 and 1.8.
            using (b.SeeThrough())
                b.Panel(new(0, 1.45f, 0.7f), 3.6f, 2.2f, Paints.Glass.Lighter(0.4f).WithAlpha(0.7f));
        }

        private void GiantCornet(Spot at)
        {
            // Takes the position alone, so a yaw given in the spot has no effect; the 10 degree
            // lean is about z.
            using var _ = b.At(at.Position, new(0, 0, -10));
            (b.Sides, b.Glow) = (12, 0.2f);
            // Widens from 0.05 at the foot to 0.62 at the top, an upturned cone. The scoops above
            // start at 1.85, so that they sink into its 1.6 high rim.
            b.Post(default, 1.6f, 0.05f, 0xF0B060, 0.62f);
            b.Ball(new(-0.32f, 1.85f, -0.1f), 0.52f, Palette.Pink);
            b.Ball(new(0.34f, 1.85f, 0), 0.52f, Paints.Bark);
            b.Ball(new(0, 2.45f, 0), 0.5f, Palette.Cream);
            b.Ball(new(0, 3.02f, 0), 0.16f, Palette.Red);
        }
    }
}

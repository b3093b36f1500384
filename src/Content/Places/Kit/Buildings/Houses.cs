/*
 * Draws whole town houses into the mesh. Homes picks random House plans for Terrace, which sets
 * them side by side and hands each to TownHouse. That method opens the house's own frame, with the
 * front at z = 0, the body towards +z and trim at negative z, then calls the private helpers.
 * These take no spot, so they land correctly only while that frame is open.
 */
namespace HiddenHorns.Content.Places;

/// <summary>Town houses, alone and in rows. Their spot is the foot of the middle of their front.</summary>
public static class Houses
{
    extension(MeshBuilder b)
    {
        /// <summary>Houses wall to wall, from left to right.</summary>
        public void Terrace(Spot at, bool isLit, params House[] houses)
        {
            // Starting half the summed widths to the left centres the row on the spot: widths 5
            // and 7 start at -6 and put the houses' middles at -3.5 and 2.5.
            var left = -houses.Sum(house => house.Width) / 2;
            foreach (var (i, house) in houses.Index())
            {
                // Odd houses stand 0.14 m further back, so neighbouring fronts do not share a
                // plane.
                var foot = at.Moved(left + house.Width / 2, i % 2 * 0.14f);
                b.TownHouse(foot, house, isLit, hasSideWindows: i == 0 || i == houses.Length - 1);
                left += house.Width;
            }
        }

        /// <summary>Fills a length with assorted homes; those far away are plain.</summary>
        public void Homes(Spot at, float length, bool isLit, bool isFar = false)
        {
            var (chance, count) = (at.Chance(), Scatter.Fit(length, 5));
            // Counting on from a random start gives neighbours different roofs, while dividing the
            // length by the count makes the row fill it exactly.
            var first = chance.Next(100);
            b.Terrace(at, isLit, [.. Enumerable.Range(first, count).Select(Home)]);

            // The enum order matters here: Roof.Clock and Dressing.Plain are both 4, so i % 4 and
            // Next(4) only reach the values before them, and i = 6 gives Stepped.
            House Home(int i) =>
                new(
                    Paints.Walls.Cycle(i),
                    length / count,
                    Storeys: chance.Next(2, 4),
                    (Roof)(i % (int)Roof.Clock),
                    isFar ? Dressing.Plain : (Dressing)chance.Next((int)Dressing.Plain)
                );
        }

        public void TownHouse(Spot at, House house, bool isLit, bool hasSideWindows = true)
        {
            using var _ = b.From(at);
            var (chance, width) = (at.Chance(), house.Width);
            b.Block(new(0, 0, house.Depth / 2), new(width, house.Eaves, house.Depth), house.Wall);
            b.Box(new(0, House.GroundFloor, 0), new(width, 0.14f, 0.2f), Palette.Cream);
            // Brickwork draws from chance before the windows do, so a change in its number of
            // draws also changes which windows are lit.
            b.Brickwork(house, chance);
            b.Rooftop(house, isLit);
            if (house.Shop is { } shop)
                b.ShopFront(default, width, shop, isLit);
            else
                b.Doorstep(house, isLit);

            for (var storey = 1; storey < house.Storeys; storey++)
            {
                var sill = House.GroundFloor + (storey - 1) * House.Storey + 0.5f;
                var spacing = house.Dressing == Dressing.Shutters ? 2.2f : 1.6f;
                foreach (var (_, x) in Scatter.Across(width - 0.4f, Scatter.Fit(width - 0.4f, spacing)))
                    b.Window(new(x, 0, Y: sill), house.Dressing, house.Accent, isLit && chance.Next(5) > 0);
                if (house.Dressing == Dressing.Balcony)
                    b.Balcony(new(0, 0, Y: sill - 0.25f), width - 0.7f);
            }
            if (hasSideWindows)
                b.SideWindows(house, isLit);
        }

        /// <summary>A panelled door under a fanlight.</summary>
        public void Door(Spot at, Colour colour, bool isLit = false)
        {
            using var _ = b.From(at);
            b.Block(default, new(1.4f, 2.35f, 0.16f), Palette.Cream);
            // The frame's face at z = -0.08 hides the lower half of both roundels, so only a
            // half-moon shows above 2.35 m.
            b.Roundel(new(0, 2.35f, -0.04f), 0.7f, Palette.Cream);
            using (b.Shining(isLit))
                b.Roundel(new(0, 2.35f, -0.06f), 0.54f, isLit ? Paints.Lamplight : Paints.Glass);
            b.Block(default, new(1.1f, 2.22f, 0.22f), colour);
            foreach (var side in Scatter.BothSides)
            {
                b.Panel(new(side * 0.24f, 1.6f, -0.125f), 0.32f, 0.8f, colour.Lighter(0.25f));
                b.Panel(new(side * 0.24f, 0.55f, -0.125f), 0.32f, 0.65f, colour.Lighter(0.25f));
            }
            b.Bead(new(0.4f, 1.05f, -0.16f), 0.08f, Palette.Gold);
            b.Block(new(0, 0, -0.2f), new(1.6f, 0.1f, 0.5f), Palette.Cream);
        }

        private void Doorstep(House house, bool isLit)
        {
            b.Block(default, new(house.Width, 0.7f, 0.1f), house.Wall.Darker(0.2f));
            b.Door(default, house.Accent, isLit);
            var dressing = house.Dressing == Dressing.Plain ? Dressing.Plain : Dressing.FlowerBoxes;
            foreach (var side in Scatter.BothSides)
                b.Window(new(side * (house.Width / 4 + 0.35f), 0, Y: 1.25f), dressing, house.Accent, isLit);
        }

        private void SideWindows(House house, bool isLit)
        {
            foreach (var side in Scatter.BothSides)
            {
                using var wall = b.At(side * house.Width / 2, 0, house.Depth / 2, -90 * side);
                // Rows step down from the eaves and stop above 1 m: eaves at 6 m give sills at 4.4
                // and 2.1 m.
                for (var sill = house.Eaves - 1.6f; sill > 1; sill -= House.Storey + 0.2f)
                    foreach (var (i, x) in Scatter.Across(house.Depth - 1, 2))
                        b.Window(new(x, 0, Y: sill), Dressing.Plain, house.Accent, isLit && i == 0);
            }
        }

        private void Brickwork(House house, Random chance)
        {
            foreach (var side in Scatter.BothSides)
                for (var y = House.GroundFloor + 0.3f; y < house.Eaves - 0.2f; y += 0.42f)
                {
                    var length = chance.Range(0.2f, 0.42f);
                    // The strip's outer edge stays on the corner whatever its length: 0.3 m on a 5
                    // m house is centred at 2.35 and ends at 2.5.
                    var centre = new Vector3(side * (house.Width - length) / 2, y, -Forms.Lift);
                    b.Panel(centre, length, 0.26f, house.Wall.Lighter(0.45f));
                }
        }
    }
}

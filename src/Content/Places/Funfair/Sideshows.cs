/*
 * Adds fairground pieces to the mesh builder, so that they are called like its own shapes. Each
 * opens a frame at its spot or foot and draws around that origin, with its front towards negative
 * Z. Larger pieces are put together from smaller ones: the gate, the castle and the helter-skelter
 * use the turret, and the turret and the tent carry a pennant. A change to those two small ones
 * therefore shows in many places.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The buildings of a fairground, and what lies about between them.</summary>
internal static class Sideshows
{
    extension(MeshBuilder b)
    {
        public void FairGate(Spot at, bool isLit)
        {
            using var _ = b.From(at);
            foreach (var side in Scatter.BothSides)
            {
                b.Turret(new(side * 3.2f, 0), 4.6f, 0.6f, side < 0 ? Palette.Sky : Palette.Violet);
                b.Balloons(new(side * 2.7f, -1.2f), 5, 1.9f);
                b.PicketFence(new(side * 5.3f, 0), 3.2f, Palette.White);
            }
            b.Sign(new(0, 0, Y: 4.4f), "FUNFAIR", 5, 1.2f, Palette.Red, isLit, Palette.Gold);
            // The turrets stand at 3.2 with a radius of 0.6, so the bunting hangs between their
            // inner faces, at 2.6 on either side.
            b.Bunting(new(-2.6f, 4.4f, 0), new(2.6f, 4.4f, 0), 0.2f);
        }

        public void Booth(Spot at, string name, Colour colour, Goods goods, bool isLit)
        {
            using var _ = b.From(at);
            // The shelves stand 1.4 behind the stall and show the same goods.
            b.Shelves(new(0, 1.4f), 2.7f, 3, colour.Lighter(0.4f), goods);
            b.Stall(default, colour, goods, name, isLit);
        }

        /// <summary>A round striped tent, with a door if it has a name to put over it.</summary>
        public void Tent(Spot at, float radius, Colour colour, bool isLit, string? name = null)
        {
            // Even, so that the two colours still alternate where the ring closes. The roof has as
            // many stripes as the wall.
            const int stripes = 24;
            using var _ = b.From(at);
            var wall = radius * 0.68f;
            b.Glow = isLit ? 0.55f : 0.1f;
            foreach (var (i, yaw) in Scatter.Around(stripes))
                using (b.At(0, 0, 0, yaw))
                    b.Panel(
                        new(0, wall / 2, -radius),
                        radius * 2 * float.TanPi(1f / stripes),
                        wall,
                        i % 2 == 0 ? colour : Palette.Cream
                    );
            // The eaves at 1.1 of the radius cover the wall's corners, which stick out a little
            // past the radius. The pennant's foot is just below the tip, at 0.78 against 0.8.
            b.StripedCone(new(0, wall, 0), radius * 0.8f, radius * 1.1f, colour, Palette.Cream, stripes);
            b.Pennant(new(0, wall + radius * 0.78f, 0));
            if (name is null)
                return;
            b.Glow = 1;
            // The doorway does not grow with the tent. It is 3.3 high and the wall 0.68 of the
            // radius, so a named tent needs a radius of about 4.9 or more. The smaller, darker
            // shape is 0.05 further forward and leaves a gold frame.
            b.Prism(new(0, 0, -radius - 0.05f), new(3, 3.3f, 0.1f), Palette.Gold);
            b.Prism(new(0, 0, -radius - 0.1f), new(2.4f, 2.9f, 0.1f), 0x6A2F78);
            b.Sign(new(0, -radius * 1.1f, Y: wall + 0.9f), name, 3.6f, 1, Palette.Blue, isLit, Palette.Gold);
            foreach (var side in Scatter.BothSides)
                b.StringLights(
                    new(0, wall + radius * 0.85f, -0.3f),
                    new(side * radius * 0.85f, wall + 0.3f, -radius * 0.8f),
                    0.1f
                );
        }

        public void Castle(Spot at, bool isLit)
        {
            using var _ = b.From(at);
            b.Glow = isLit ? 0.45f : 0;
            b.Dome(new(0, -0.3f, 1), new(16, 1.2f, 5), Paints.Grass);
            b.Block(default, new(15, 3, 2), Palette.Pink);
            b.Prism(new(0, 0, -1.05f), new(2.2f, 2.8f, 0.1f), Paints.Lamplight);
            // The middle turret is the tallest at 5.4, and the others lose 0.25 for each unit to
            // the side. It stands back at 1.5, because in line with the others it would cover the
            // gate.
            foreach (var (i, x) in Scatter.Across(19, 5))
                b.Turret(
                    new(x, i == 2 ? 1.5f : -0.5f),
                    5.4f - MathF.Abs(x) * 0.25f,
                    1.05f,
                    i % 2 == 0 ? Palette.Violet : Palette.Teal
                );
        }

        public void HelterSkelter(Spot at)
        {
            using var _ = b.From(at);
            b.Turret(default, 8, 1.15f, Palette.Red);
            b.Sides = 6;
            // The slide goes round three times: 36 steps of 30 degrees, with one more point to
            // close the last step. It climbs from 0.3 to 7.14, below the tower's top at 8, and its
            // middle line at 1.4 is outside the wall at 1.15.
            b.Tube(
                [
                    .. Enumerable
                        .Range(0, 37)
                        .Select(i => new Vector3(1.4f, 0.3f + i * 0.19f, 0).Turned(Angles.Yaw(i * 30))),
                ],
                0.36f,
                Palette.Gold
            );
        }

        // The origin is at the waterline: the body reaches 0.3 below it.
        public void Swan(Spot at)
        {
            using var _ = b.From(at);
            b.Glow = 0.4f;
            b.Ball(new(0, 0.2f, 0), new Vector3(0.7f, 0.5f, 1.05f), Palette.White);
            b.Tube(
                [new(0, 0.3f, -0.7f), new(0, 0.8f, -1), new(0, 1.3f, -0.8f), new(0, 1.6f, -0.9f)],
                0.2f,
                Palette.White,
                0.13f
            );
            b.Ball(new(0, 1.65f, -0.95f), 0.23f, Palette.White);
            b.Cylinder(new(0, 1.62f, -1.1f), new(0, 1.52f, -1.5f), 0.11f, Palette.Orange, 0);
        }

        public void Tyres(Spot at, int count)
        {
            using var _ = b.From(at);
            for (var i = 0; i < count; i++)
                b.Ring(new(0, 0.12f + i * 0.22f, 0), 0.24f, 0.12f, i % 2 == 0 ? Palette.Red : Palette.White);
        }

        /// <summary>On a staff that stands on the spot, flying to the right or, for a side of -1, to the left.</summary>
        public void ChequeredFlag(Spot at, float side)
        {
            // The staff leans by 12 degrees, to the opposite hand for the other side, and so needs
            // a roll besides the spot's yaw.
            using var _ = b.At(at.Position, new(0, at.Yaw, -side * 12));
            b.Bar(default, new(0, 1.1f, 0), 0.035f, Palette.Cream);
            // Chequers lie flat, so they are turned upright. The cloth is 1 wide, and half of that
            // to the side puts its edge on the staff.
            using (b.At(new(side * 0.5f, 0.75f, 0), new(-90, 0, 0)))
                b.Chequers(default, 1, 0.75f, Palette.White, Palette.Ink, 0.25f);
        }

        /// <summary>A banded tower with a pointed roof and a pennant.</summary>
        public void Turret(Spot at, float height, float radius, Colour colour)
        {
            using var _ = b.From(at);
            b.Sides = 12;
            // The bands share the height evenly, so the last ends exactly under the roof, however
            // many fit.
            var bands = Scatter.Fit(height, 0.8f);
            for (var i = 0; i < bands; i++)
                b.Tube(
                    [new(0, height * i / bands, 0), new(0, height * (i + 1) / bands, 0)],
                    radius,
                    i % 2 == 0 ? Palette.Cream : colour.Lighter(0.25f)
                );
            b.Post(new(0, height, 0), radius * 2.2f, radius * 1.35f, colour, 0);
            // The roof is a cone 2.2 radii high, and the pennant starts at 2.1, inside the tip, so
            // that no gap shows.
            b.Pennant(new(0, height + radius * 2.1f, 0));
        }

        public void Pennant(Vector3 foot)
        {
            using var _ = b.At(foot);
            b.Bar(default, new(0, 0.9f, 0), 0.035f, Palette.Cream);
            b.Slab([new(0, 0.9f), new(0.75f, 0.68f), new(0, 0.46f)], 0.03f, Palette.Gold);
        }
    }
}

/*
 * Builds a car, a bus and a truck, each centred on its spot with the front towards negative Z. A
 * vehicle first lays down its own body, windows and signs, then calls Chassis in the same scope
 * for the grille, bumpers, wheels and lamps. Chassis places these from the width and length it is
 * given, so they must match the body. Passing isLit brightens the lamps and throws a pool of light
 * ahead.
 */
namespace HiddenHorns.Content.Places;

/// <summary>Toy vehicles. Like all scenery they face the spot's viewer: turn the spot by 90 to have one point left.</summary>
public static class Vehicles
{
    extension(MeshBuilder b)
    {
        /// <summary>3.6 m long, 1.8 m wide and 1.7 m high.</summary>
        public void Car(Spot at, Colour colour, bool isLit = false, Colour? roof = null)
        {
            using var _ = b.From(at);
            b.Block(new(0, 0.25f, 0), new(1.75f, 0.75f, 3.5f), colour, 0.26f);
            using (b.Shining(glow: 0.3f))
                b.Pyramid(new(0, 0.98f, 0.25f), new(1.55f, 0.58f, 2.15f), Paints.Glass, top: 0.8f);
            b.Block(new(0, 1.52f, 0.25f), new(1.42f, 0.17f, 1.9f), roof ?? colour, 0.08f);
            foreach (var side in Scatter.BothSides)
            foreach (var end in (float[])[-1, 0, 1])
                b.Bar(
                    new(side * 0.76f, 0.95f, 0.25f + end * 1.06f),
                    new(side * 0.62f, 1.57f, 0.25f + end * 0.86f),
                    0.07f,
                    roof ?? colour
                );
            b.Chassis(1.75f, 3.5f, wheel: 0.37f, isLit);
        }

        /// <summary>7.5 m long, 2.4 m wide and 3 m high.</summary>
        public void Bus(Spot at, Colour colour, bool isLit = false, string route = "CITY")
        {
            using var _ = b.From(at);
            b.Block(new(0, 0.3f, 0), new(2.4f, 2.5f, 7.4f), colour, 0.25f);
            b.Block(new(0, 2.55f, 0), new(2.44f, 0.45f, 7.44f), Palette.Cream, 0.2f);
            b.Block(new(0, 1.1f, 0), new(2.43f, 0.16f, 7), Palette.Cream);
            // The route stays lit whatever isLit says.
            b.Sign(new(0, -3.7f, Y: 2.5f), route, 1.4f, 0.4f, Palette.Ink, isLit: true, Palette.Gold);
            foreach (var (i, yaw) in Scatter.Around(4))
            {
                using var side = b.At(0, 1.95f, 0, yaw);
                // Even sides are the front and back, with one wide pane; odd ones are the flanks,
                // with five panes of 6.8 / 5 - 0.2 = 1.16. Either distance is 0.02 beyond the
                // body, so that the panes are not buried in it.
                var (length, distance, panes) = i % 2 == 0 ? (2, 3.72f, 1) : (6.8f, 1.22f, 5);
                foreach (var (_, x) in Scatter.Across(length, panes))
                    b.Pane(new(x, 0, -distance), length / panes - 0.2f, 0.95f, isLit);
            }
            b.Chassis(2.4f, 7.4f, wheel: 0.52f, isLit);
        }

        /// <summary>6 m long, 2.3 m wide and 3.3 m high, with a name on both sides of its box.</summary>
        public void Truck(Spot at, Colour colour, string name, bool isLit = false)
        {
            using var _ = b.From(at);
            b.Block(new(0, 0.35f, -2.05f), new(2.2f, 2.1f, 1.9f), colour, 0.28f);
            b.Block(new(0, 0.4f, 0.8f), new(2, 0.5f, 4.3f), Palette.Slate);
            b.Block(new(0, 0.9f, 1), new(2.3f, 2.4f, 4), Palette.Cream, 0.12f);
            b.Pane(new(0, 1.75f, -3.015f), 1.6f, 0.75f, isLit: false);
            foreach (var side in Scatter.BothSides)
            {
                // A turn of side * 90 makes local X run along the truck, in opposite directions on
                // the two flanks. The factor side undoes this: x = side * 2.1 is always the cab at
                // z = -2.1, and x = -side the middle of the box at z = 1.
                using var flank = b.At(0, 0, 0, side * 90);
                b.Pane(new(side * 2.1f, 1.75f, -1.115f), 1.05f, 0.75f, isLit: false);
                b.Sign(new(-side, -1.13f, Y: 1.45f), name, 3.5f, 1.4f, colour, isLit);
            }
            b.Chassis(2.2f, 6, wheel: 0.5f, isLit);
        }

        /// <summary>A wheel whose axle runs along X.</summary>
        public void Wheel(Vector3 centre, float radius, float width = 0.3f)
        {
            using var _ = b.At(centre);
            b.Sides = 12;
            var half = Vector3.UnitX * width / 2;
            b.Cylinder(-half, half, radius, Palette.Ink);
            b.Sides = 8;
            // The hub is 15% longer than the tyre, so it stands out on both faces instead of
            // vanishing inside.
            b.Cylinder(-half * 1.15f, half * 1.15f, radius * 0.52f, Palette.Cream);
        }

        // Opens no scope, so it must run inside the vehicle's own, and it leaves Sides at 8 there.
        private void Chassis(float width, float length, float wheel, bool isLit)
        {
            b.Box(new(0, wheel + 0.27f, -length / 2), new(width * 0.32f, 0.2f, 0.06f), Palette.Slate);
            b.Sides = 8;
            foreach (var end in Scatter.BothSides)
            {
                b.Box(new(0, wheel + 0.03f, end * length / 2), new(width * 0.96f, 0.18f, 0.22f), Palette.Cream, 0.07f);
                foreach (var side in Scatter.BothSides)
                {
                    // A centre as high as the radius sets the wheel on the ground. For the car
                    // this gives x = ±0.775 and z = ±1.05.
                    b.Wheel(new(side * (width / 2 - 0.1f), wheel, end * length * 0.3f), wheel);
                    var lamp = new Vector3(side * width * 0.32f, wheel + 0.33f, end * (length / 2 - 0.03f));
                    // A negative end is the front, with lamplight; the other is the back, with
                    // red.
                    using (b.Shining(glow: isLit ? 1 : 0.4f))
                        b.Ball(lamp, new Vector3(0.17f, 0.15f, 0.1f), end < 0 ? Paints.Lamplight : Palette.Red);
                }
            }
            if (isLit)
                b.LightPool(new(0, -length / 2 - 1.4f), 1.9f);
        }
    }
}

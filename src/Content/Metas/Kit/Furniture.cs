/*
 * Draws trees, lights, stalls, vehicles and other props into a MeshBuilder, for placing around
 * buildings. Methods that take a position open a scope there and model around its origin; Lamp,
 * Vehicle and Stall take none, so the caller moves the builder first. Sides and glow are assigned
 * after a scope has been opened and hold until it ends, so the order of statements decides which
 * shapes they affect. Stall borrows its awning from Architecture and leaves its wares to a
 * callback.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Metas;

/// <summary>The small things that stand around toy buildings.</summary>
internal static class Furniture
{
    extension(MeshBuilder b)
    {
        public void Tree(float x, float z, float scale, Colour leaves)
        {
            // The turn is derived from x, so trees in a row show different sides yet come out the
            // same on each build: x = 0.9 turns by 63 degrees.
            using var spot = b.At(x, 0, z, yaw: x * 70, scale);
            b.Sides = 8;
            b.Cylinder(default, new(0, 1.4f, 0), 0.2f, Palette.Wood, 0.13f);
            b.Ball(new(0, 2.1f, 0), 0.85f, leaves);
            b.Ball(new(0.55f, 1.6f, 0.1f), 0.55f, leaves.Darker(0.1f));
            b.Ball(new(-0.5f, 1.65f, -0.2f), 0.6f, leaves.Lighter(0.15f));
        }

        public void Palm(float x, float z, float scale)
        {
            using var spot = b.At(x, 0, z, yaw: x * 70, scale);
            b.Sides = 6;
            b.Tube([default, new(0.1f, 1.2f, 0), new(0.4f, 2.5f, 0)], 0.2f, Palette.Wood, 0.12f);
            // The crown starts where the trunk's curve ends, so this point and the last one of the
            // tube must change together.
            using var crown = b.At(0.4f, 2.5f, 0);
            b.Around(
                6,
                i =>
                {
                    // The tilt sits inside the turn made by Around, so a leaf droops in its own
                    // direction, away from the trunk.
                    using (b.At(euler: new(22, 0, 0)))
                        b.Ball(
                            new(0, 0.1f, 0.6f),
                            new Vector3(0.3f, 0.1f, 0.7f),
                            i % 2 == 0 ? Palette.Green : Palette.Lime
                        );
                }
            );
        }

        public void Fir(float x, float z, float scale, Colour needles)
        {
            using var spot = b.At(x, 0, z, scale: scale);
            b.Sides = 7;
            b.Cylinder(default, new(0, 0.6f, 0), 0.15f, Palette.Wood);
            // Tiers start at 0.5, 1.1 and 1.7 and end at 1.7, 2.2 and 2.7, so each upper cone
            // begins well below the tip of the one beneath and hides it.
            for (var tier = 0; tier < 3; tier++)
                b.Cylinder(
                    new(0, 0.5f + tier * 0.6f, 0),
                    new(0, 1.7f + tier * 0.5f, 0),
                    0.85f - tier * 0.2f,
                    needles.Lighter(tier * 0.15f),
                    endRadius: 0
                );
        }

        public void Lamp()
        {
            using var coarse = b.WithSides(8);
            b.Cylinder(default, new(0, 0.35f, 0), 0.16f, Palette.Slate, 0.07f);
            b.Cylinder(default, new(0, 1.7f, 0), 0.06f, Palette.Slate);
            // Set after the post has been drawn, so that the bulb glows and the post does not.
            b.Glow = 1;
            b.Ball(new(0, 1.85f, 0), 0.22f, 0xFFEFA8);
        }

        public void Flag(Vector3 foot, Colour colour, float height = 1)
        {
            using var spot = b.At(foot);
            b.Block(default, new(0.07f, height, 0.07f), Palette.Cream);
            // The pennant hangs from the top half unit of the pole and points to +X, so the height
            // should be more than 0.5.
            b.Slab([new(0, height), new(0.8f, height - 0.25f), new(0, height - 0.5f)], 0.05f, colour);
        }

        public void Barrel(float x, float z, Colour colour)
        {
            using var spot = b.At(x, 0, z);
            b.Lathe([new(0.27f, 0), new(0.36f, 0.35f), new(0.27f, 0.7f), new(0, 0.7f)], colour);
            // The hoop's radius of 0.37 just clears the belly, which is 0.36 at its widest.
            b.Cylinder(new(0, 0.3f, 0), new(0, 0.4f, 0), 0.37f, colour.Darker(0.4f));
        }

        public void Railing(float y, float radius, Colour colour)
        {
            b.Ring(new(0, y + 0.45f, 0), radius, 0.05f, colour);
            b.Around(12, _ => b.Block(new(0, y, radius), new(0.06f, 0.45f, 0.06f), colour));
        }

        public void Balloons(float x, float z)
        {
            using var spot = b.At(x, 0, z);
            b.Sides = 8;
            b.Around(
                3,
                i =>
                {
                    var top = new Vector3(0, 2 + i * 0.3f, 0.35f);
                    b.Cylinder(default, top, 0.015f, Palette.White);
                    // Bunches left of x = 0 use colours 0 to 2, the others 3 to 5, so a pair on
                    // either side of a door differs. PartyColours needs at least six entries.
                    b.Ball(top, new Vector3(0.3f, 0.36f, 0.3f), Bursts.PartyColours[(i + (x < 0 ? 0 : 3)) % 6]);
                }
            );
        }

        /// <summary>A row of lit bulbs.</summary>
        public void Bulbs(Vector3 from, Vector3 to, int count)
        {
            using var lit = b.Glowing();
            b.Sides = 5;
            // The first and last bulbs sit exactly on the two ends, so count must be two or more.
            // Five bulbs fall at 0, 0.25, 0.5, 0.75 and 1 of the way.
            for (var i = 0f; i < count; i++)
                b.Ball(Vector3.Lerp(from, to, i / (count - 1)), 0.09f, 0xFFF3A0);
        }

        public void Star(Vector3 centre, float radius, Colour colour)
        {
            using var spot = b.At(centre);
            b.Glow = 0.6f;
            b.Slab([.. Enumerable.Range(0, 10).Select(Point)], radius / 3, colour);

            // Steps of 36 degrees from straight up, with even points on the full radius and odd
            // ones at 0.48 of it: point 0 is a tip at (0, radius), point 1 the notch beside it.
            Vector2 Point(int i) =>
                new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)) * radius * (i % 2 == 0 ? 1 : 0.48f);
        }

        /// <summary>The body, windows, lamps and wheels of a road vehicle that faces -X.</summary>
        public void Vehicle(float length, float cabLength, float cabHeight, Colour colour, int windows = 1)
        {
            const float Width = 1.2f;
            // Centre of the cab, which leaves a bonnet of 0.45 before it. For length 3 and cab
            // length 1.2 this is -0.45, so the cab runs from -1.05 to 0.15.
            var cab = -length / 2 + 0.45f + cabLength / 2;
            b.Block(new(0, 0.25f, 0), new(length, 0.6f, Width), colour, 0.14f);
            b.Block(new(cab, 0.6f, 0), new(cabLength, cabHeight + 0.25f, Width - 0.06f), colour, 0.16f);
            b.Block(new(0, 0.22f, 0), new(length + 0.16f, 0.14f, Width - 0.1f), Palette.Steel, 0.05f);
            // The sill is the centre height of the glass, not its lower edge. A cab 1.2 long with
            // two windows has a pane every 0.5, and 0.12 of that is left as a pillar.
            var (pane, sill) = ((cabLength - 0.2f) / windows, 0.85f + cabHeight * 0.45f);
            using (b.Glowing(0.5f))
            {
                // Longer than the cab but narrower, so it shows at the front and back as
                // windscreens; the boxes that follow are wider than the cab and show at the sides.
                b.Box(new(cab, sill, 0), new(cabLength + 0.04f, cabHeight * 0.55f, Width - 0.4f), Architecture.Glass);
                for (var i = 0; i < windows; i++)
                    b.Box(
                        new(cab + (i - (windows - 1) / 2f) * pane, sill, 0),
                        new(pane - 0.12f, cabHeight * 0.55f, Width),
                        Architecture.Glass
                    );
            }
            // The side serves twice: across the vehicle for the lamps, and along it for the axles.
            // One cylinder through the whole width makes a pair of wheels, and its radius equals
            // its height, so they touch the ground.
            foreach (var side in (int[])[-1, 1])
            {
                b.Box(new(-length / 2, 0.62f, side * 0.36f), new(0.12f, 0.2f, 0.24f), 0xFFEFA8);
                var axle = new Vector3(side * (length / 2 - 0.55f), 0.32f, 0.64f);
                b.Cylinder(axle, axle.WithZ(-0.64f), 0.32f, Palette.Ink);
                b.Cylinder(axle.WithZ(0.67f), axle.WithZ(-0.67f), 0.16f, Palette.Cream);
            }
        }

        /// <summary>A market stall under a striped awning.</summary>
        public void Stall(Colour colour, Action<int> ware)
        {
            b.Block(default, new(1.8f, 0.8f, 1), colour, 0.06f);
            b.Block(new(0, 0.8f, 0), new(2, 0.1f, 1.15f), Palette.Cream, 0.04f);
            foreach (var x in (float[])[-0.85f, 0.85f])
                b.Block(new(x, 0, 0.4f), new(0.1f, 2.2f, 0.1f), Palette.Cream);
            using (b.At(0, 0, 0.45f))
                b.Awning(0, 2.25f, 2.1f, colour);
            // Calls ware with 0, 1 and 2, in a space whose origin is on the counter top, at 0.8 +
            // 0.1. The callback draws into this same builder.
            for (var i = 0; i < 3; i++)
                using (b.At((i - 1) * 0.58f, 0.9f, -0.25f))
                    ware(i);
        }
    }
}

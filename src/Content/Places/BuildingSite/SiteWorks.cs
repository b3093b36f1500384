/*
 * Adds the site's fixed scenery to the mesh builder as extension methods, which BuildingSite and
 * the crane models call while a mesh is being built. Methods that take a Spot first enter its
 * frame and then draw in local metres, with Y up and the viewer towards -Z; the frame is left when
 * the method returns. Column, Slab, Prop, HalfWall and Beam take a foot instead and draw in
 * whatever frame the caller has open, as Girders does with Beam. Where there is an isLit argument,
 * it switches on the glowing parts.
 */
namespace HiddenHorns.Content.Places;

/// <summary>What a building site is made of: the hoarding, scaffolding, stacks, machines and huts.</summary>
internal static class SiteWorks
{
    public const float HoardingHeight = 2.4f;

    private static readonly Colour Concrete = 0xFFE6C2;
    private static readonly Colour Brick = 0xEE7F5E;

    extension(MeshBuilder b)
    {
        /// <summary>A painted board fence, with a poster every few panels. It faces the spot's viewer.</summary>
        public void Hoarding(Spot at, float length, int first = 0)
        {
            using var _ = b.From(at);
            // The panel count is a whole number, and each panel's width is then length / panels,
            // so the run fills its length exactly: four panels over 10 m are 2.5 m each.
            var panels = Scatter.Fit(length, 2.4f);
            foreach (var (i, x) in Scatter.Across(length, panels))
            {
                var width = length / panels;
                // Colours count on from first, so a run that starts where another ended can carry
                // on its sequence. The 0.04 m taken off leaves a joint between boards.
                b.Block(new(x, 0, 0), new(width - 0.04f, HoardingHeight, 0.08f), Paints.Walls.Cycle(first + i));
                b.Block(new(x - width / 2, 0, 0.1f), new(0.12f, HoardingHeight + 0.1f, 0.12f), Palette.Cream);
                // In each four panels the second says KEEP OUT and the fourth HARD HATS, counted
                // from first: with first = 2, panel i = 1 gives 3, a HARD HATS. A negative first
                // would give negative remainders, which match neither sign.
                if ((first + i) % 4 == 1)
                    b.Sign(new(x, -0.05f, Y: 0.7f), "KEEP\nOUT", 1.3f, 1.1f, Palette.Red);
                else if ((first + i) % 4 == 3)
                    b.Sign(new(x, -0.05f, Y: 0.8f), "HARD HATS", 1.7f, 0.7f, Palette.Blue);
            }
            b.Block(new(0, HoardingHeight - 0.02f, 0), new(length, 0.14f, 0.16f), Palette.Cream);
        }

        /// <summary>A rolled track of crushed stone, for the lorries.</summary>
        public void Hardcore(Spot at, float width, float depth)
        {
            using var _ = b.From(at);
            var chance = at.Chance();
            b.Tile(new(0, Forms.Lift, 0), width, depth, 0xE8BE86);
            // One stone for each 4 square metres, up to 60: a track of 10 by 8 m gets 20, and the
            // cap is reached at 240 square metres. Stones lie at 0.023, just over the wheel tracks
            // at 0.02, so that the flat shapes don't share a plane.
            for (var i = 0; i < MathF.Min(width * depth / 4, 60); i++)
                b.Patch(
                    chance.Within(width - 0.3f, depth - 0.3f).WithY(0.023f),
                    chance.Range(0.05f, 0.14f),
                    i % 2 == 0 ? Palette.Cream : 0xC99A66,
                    5
                );
            // The wheel tracks scale with the width, at 0.22 of it either side of the middle: 1.1
            // m out on a track 5 m wide.
            foreach (var side in Scatter.BothSides)
                b.Tile(new(side * width * 0.22f, 0.02f, 0), 0.5f, depth, 0xD9AA74);
        }

        /// <summary>A striped plank on two A-shaped trestles, 1 m high.</summary>
        public void Barrier(Spot at, float length = 2)
        {
            using var _ = b.From(at);
            var stripes = Scatter.Fit(length, 0.35f);
            // Two planks share the stripes, with a gap of 0.85 - 0.55 - 0.18 = 0.12 m between
            // them.
            foreach (var (i, x) in Scatter.Across(length, stripes))
            foreach (var y in (float[])[0.55f, 0.85f])
                b.Block(new(x, y, 0), new(length / stripes, 0.18f, 0.06f), i % 2 == 0 ? Palette.Orange : Palette.White);
            // The legs of a trestle start 0.25 m before and behind the planks and meet at one
            // point at the top. They stand 0.15 m in from each end, so the length must be more
            // than 0.3 m.
            foreach (var side in Scatter.BothSides)
            foreach (var lean in Scatter.BothSides)
                b.Bar(
                    new(side * (length / 2 - 0.15f), 0, lean * 0.25f),
                    new(side * (length / 2 - 0.15f), 1, 0.04f),
                    0.035f,
                    Palette.Ink
                );
            b.Bead(new(-length / 2 + 0.15f, 1.07f, 0), 0.08f, Palette.Gold);
        }

        /// <summary>Tubes and boards against a wall that stands behind the spot: lifts every 2.25 m up to a height.</summary>
        public void Scaffold(Spot at, float width, float height)
        {
            using var _ = b.From(at);
            var bays = Scatter.Fit(width, 2.2f);
            // One more row of poles than there are bays, to close the last one. The cast keeps i /
            // bays from being a whole-number division, which would put all but the last pole at
            // one end: 6 m in three bays gives -3, -1, 1 and 3. The count must not be zero.
            for (var i = 0; i <= bays; i++)
                foreach (var z in (float[])[-0.6f, 0.5f])
                {
                    var x = width * ((float)i / bays - 0.5f);
                    // The poles rise 1 m above the given height to carry the rails of the top
                    // lift.
                    b.Bar(new(x, 0, z), new(x, height + 1, z), 0.045f, Palette.Sky);
                    b.Block(new(x, 0, z), new(0.3f, 0.05f, 0.3f), Palette.Wood);
                }
            // The 0.1 m of slack keeps the top lift when the height falls just short of it: 4.45
            // still gets boards at 2.25 and 4.5. A height of 2 gets none.
            for (var y = 2.25f; y <= height + 0.1f; y += 2.25f)
            {
                b.Block(new(0, y, 0), new(width, 0.08f, 1.2f), Palette.Wood);
                b.Block(new(0, y + 0.08f, -0.62f), new(width, 0.16f, 0.04f), Palette.Orange);
                foreach (var rail in (float[])[0.55f, 1.05f])
                    b.Bar(new(-width / 2, y + rail, -0.62f), new(width / 2, y + rail, -0.62f), 0.035f, Palette.Gold);
            }
            // Each brace climbs one lift, from the ground in even bays and from 2.25 m in odd
            // ones, so a pair of bays makes one line up to 4.5 m. These heights don't depend on
            // the height argument.
            foreach (var (i, x) in Scatter.Across(width, bays))
                b.Bar(
                    new(x - width / bays / 2, i % 2 * 2.25f, -0.64f),
                    new(x + width / bays / 2, 2.25f + i % 2 * 2.25f, -0.64f),
                    0.03f,
                    Palette.Blue
                );
        }

        /// <summary>Steel beams in layers on timber bearers, lengthwise across the spot.</summary>
        public void Girders(Spot at, int layers, Colour colour, float length = 6)
        {
            using var _ = b.From(at);
            foreach (var side in Scatter.BothSides)
                b.Block(new(side * length * 0.32f, 0, 0), new(0.25f, 0.2f, 1.9f), Palette.Wood);
            // Each layer has one beam fewer, on a width 0.4 m less, so three layers hold 4, 3 and
            // 2 and the fourth would hold one. A layer rises 0.42 m, which is a beam's 0.4 m and a
            // small gap.
            for (var layer = 0; layer < layers; layer++)
                foreach (var (_, z) in Scatter.Across(1.7f - layer * 0.4f, 4 - layer))
                    b.Beam(new(layer * 0.2f, 0.2f + layer * 0.42f, z), length - layer * 0.5f, colour);
        }

        /// <summary>An H-shaped beam along X, lying on its foot.</summary>
        public void Beam(Vector3 foot, float length, Colour colour)
        {
            // Flange, web and flange stack to 0.06 + 0.28 + 0.06 = 0.4 m. Girders spaces its
            // layers by this, so change the two together.
            b.Block(foot, new(length, 0.06f, 0.36f), colour);
            b.Block(foot + Vector3.UnitY * 0.06f, new(length, 0.28f, 0.07f), colour.Darker(0.15f));
            b.Block(foot + Vector3.UnitY * 0.34f, new(length, 0.06f, 0.36f), colour);
        }

        /// <summary>A pallet of bricks, wrapped in a strap.</summary>
        public void Bricks(Spot at, int high = 1)
        {
            using var _ = b.From(at);
            b.Block(default, new(1.2f, 0.14f, 1), Palette.Wood);
            // A high of zero leaves the bare pallet.
            for (var layer = 0; layer < high; layer++)
            {
                // Each pack is 0.7 m high and its strap 0.02 m, so the next one starts 0.72 m up.
                var y = 0.14f + layer * 0.72f;
                b.Block(new(0, y, 0), new(1.1f, 0.7f, 0.9f), Brick);
                // Single bricks are drawn on the front face only, 0.005 m proud of the pack.
                // Alternate rows shift 0.06 m either way for the bond.
                foreach (var (row, dy) in Scatter.Across(0.7f, 8))
                foreach (var (_, x) in Scatter.Across(1, 4))
                    b.Panel(
                        new(x + row % 2 * 0.12f - 0.06f, y + 0.35f + dy, -0.455f),
                        0.22f,
                        0.065f,
                        Brick.Lighter(0.2f)
                    );
                b.Block(new(0, y + 0.7f, 0), new(0.12f, 0.02f, 0.92f), Palette.Blue);
            }
        }

        // The chassis is drawn upright in the spot's frame, and the drum in a tilted frame nested
        // inside it, so wheels, legs and handle have to come before the drum.
        public void CementMixer(Spot at)
        {
            using var _ = b.From(at);
            b.Bar(new(-0.7f, 0.45f, 0), new(0.7f, 0.45f, 0), 0.06f, Palette.Blue);
            foreach (var side in Scatter.BothSides)
            {
                b.Wheel(new(side * 0.55f, 0.3f, 0), 0.3f, 0.16f);
                b.Bar(new(side * 0.35f, 0.45f, 0), new(side * 0.25f, 1.15f, 0), 0.06f, Palette.Blue);
            }
            b.Bar(new(0, 0.45f, 0), new(0, 0.25f, -1.1f), 0.05f, Palette.Blue);
            using var drum = b.At(new(0, 1.3f, 0), new(-35, 0, 0));
            b.Sides = 14;
            b.Cylinder(new(0, -0.45f, 0), new(0, 0.2f, 0), 0.55f, Palette.Orange);
            // The drum narrows from 0.55 to 0.3 m at the mouth, where a dark disc of 0.28 m stands
            // in for the opening.
            b.Cylinder(new(0, 0.2f, 0), new(0, 0.62f, 0), 0.55f, Palette.Orange, 0.3f);
            b.Ring(new(0, -0.12f, 0), 0.57f, 0.05f, Palette.Gold);
            b.Post(new(0, 0.6f, 0), 0.06f, 0.28f, Palette.Ink);
            // The negative height turns the dome over, to round off the drum's lower end.
            b.Dome(new(0, -0.45f, 0), new(0.55f, -0.3f, 0.55f), Palette.Orange.Darker(0.1f));
        }

        /// <summary>A cabin on blocks, 6 m long, with its door and windows towards the spot's viewer.</summary>
        public void SiteHut(Spot at, Colour colour, string? name, bool isLit, bool isUpstairs = false)
        {
            using var _ = b.From(at);
            const float length = 6;
            const float height = 2.6f;
            // An upstairs hut has its floor at 2.6 + 0.3 = 2.9 m, the top of the walls of a hut on
            // the ground at the same spot. That lower hut is not drawn here, so the caller draws
            // it as well.
            var floor = isUpstairs ? height + 0.3f : 0.3f;
            if (!isUpstairs)
                foreach (var side in Scatter.BothSides)
                    b.Block(new(side * 2.6f, 0, 1.3f), new(0.4f, 0.3f, 2.2f), Concrete);
            b.Block(new(0, floor, 1.3f), new(length, height, 2.6f), colour, 0.06f);
            b.Block(new(0, floor + height, 1.3f), new(length + 0.12f, 0.14f, 2.72f), Palette.Cream);
            b.Block(new(0, floor, 1.3f), new(length + 0.12f, 0.14f, 2.72f), colour.Darker(0.25f));
            // The gap between the first two windows leaves room for the door at -0.65.
            foreach (var x in (float[])[-1.9f, 0.6f, 2.1f])
            {
                b.Pane(new(x, floor + 1.5f, -0.02f), 1.1f, 0.8f, isLit);
                b.Block(new(x, floor + 1.02f, -0.05f), new(1.3f, 0.08f, 0.1f), Palette.Cream);
            }
            b.Block(new(-0.65f, floor + 0.05f, -0.02f), new(0.9f, 2.05f, 0.06f), Palette.Cream);
            b.Block(new(-0.65f, floor + 0.05f, -0.05f), new(0.75f, 1.95f, 0.04f), colour.Darker(0.35f));
            // Null means a hut without a sign.
            if (name is not null)
                b.Sign(new(0.9f, -0.06f, Y: floor + height - 0.55f), name, 2.6f, 0.45f, Palette.Blue, isLit);
            if (isUpstairs)
            {
                b.Block(new(-0.65f, height + 0.28f, -0.6f), new(1.3f, 0.08f, 1.2f), Paints.Iron);
                b.Railing(new(-0.65f, -1.2f, Y: height + 0.36f), 1.3f, Palette.Gold);
                // Each step is a solid block from the ground, about 0.43 m higher than the last.
                // The sixth is 0.3 + 1.08 + 1.3 = 2.68 m high, one smaller step below the
                // landing's top at 2.96.
                foreach (var (i, y) in Scatter.Across(height, 6))
                    b.Block(
                        new(-2.2f + i * 0.3f, 0, -1.4f + i * 0.14f),
                        new(0.9f, 0.3f + y + height / 2, 0.28f),
                        Paints.Iron.Lighter(0.3f)
                    );
            }
            else
                b.Block(new(-0.65f, 0, -0.35f), new(1, 0.3f, 0.7f), Paints.Iron.Lighter(0.3f));
            if (isLit)
                b.LightPool(new(0, -1.5f), 3);
        }

        /// <summary>A yellow digger on tracks that faces the spot's viewer, its bucket resting on the ground before it.</summary>
        public void Digger(Spot at, Colour colour, bool isLit)
        {
            using var _ = b.From(at);
            foreach (var side in Scatter.BothSides)
            {
                b.Block(new(side * 1.05f, 0, 0), new(0.6f, 0.7f, 3.4f), Palette.Ink, 0.25f);
                foreach (var (_, z) in Scatter.Across(2.6f, 4))
                    b.Wheel(new(side * 1.05f, 0.35f, z), 0.24f, 0.64f);
            }
            b.Block(new(0, 0.7f, 0.2f), new(2.4f, 1.1f, 2.6f), colour, 0.15f);
            b.Block(new(0, 0.75f, 1.55f), new(2.3f, 0.7f, 0.5f), Palette.Slate, 0.1f);
            b.Block(new(0.5f, 1.8f, 0.4f), new(1.2f, 1.5f, 1.4f), colour, 0.12f);
            // The glass is 0.04 m wider than the cab but not as deep, so it shows only as windows
            // in the two sides.
            using (b.Shining(glow: 0.4f))
                b.Block(new(0.5f, 2.1f, 0.4f), new(1.24f, 0.9f, 1.2f), Paints.Glass, 0.05f);
            b.Block(new(0.5f, 3.3f, 0.4f), new(1.3f, 0.1f, 1.5f), colour.Darker(0.1f));
            b.Post(new(-0.5f, 1.8f, 0.9f), 0.8f, 0.07f, Palette.Ink);
            using (b.Shining(isLit))
                b.Bead(new(0.5f, 3.5f, 0.4f), 0.12f, Palette.Orange);
            // The three joints share x = -0.4, which keeps the arm in one plane and clear of the
            // cab, whose near side is at -0.1. Both tubes and the bucket hang on these points, so
            // moving a joint moves them along.
            var (shoulder, elbow, wrist) = (
                new Vector3(-0.4f, 1.6f, -0.9f),
                new Vector3(-0.4f, 3.6f, -2.6f),
                new Vector3(-0.4f, 1, -4f)
            );
            b.Tube([shoulder, elbow], 0.22f, colour);
            b.Tube([elbow, wrist], 0.16f, colour);
            b.Bar(shoulder + new Vector3(0, 0.2f, 0.5f), elbow + new Vector3(0, -0.3f, 0.4f), 0.07f, Palette.Steel);
            // The origin is now the wrist, tilted by 20 degrees, and the bucket hangs below it.
            using var bucket = b.At(wrist, new(20, 0, 0));
            b.Block(new(0, -0.75f, 0), new(0.9f, 0.8f, 0.7f), colour.Darker(0.15f), 0.1f);
            // The negative height points the teeth down, and the end radius of 0 sharpens them.
            foreach (var (_, x) in Scatter.Across(0.8f, 4))
                b.Post(new(x, -0.85f, -0.35f), -0.15f, 0.05f, Palette.Steel, 0);
        }

        /// <summary>Big plastic pipes in a pyramid, lengthwise across the spot.</summary>
        public void Pipes(Spot at, Colour colour)
        {
            using var _ = b.From(at);
            b.Sides = 12;
            // Pipes lie 0.9 m apart, and each row sits half a pipe over in the hollows of the one
            // below: z is -0.9, 0 and 0.9, then -0.45 and 0.45, then 0. The rise of 0.78 is about
            // 0.9 * sin 60°, the height of a triangle of touching pipes.
            foreach (var (row, count) in ((int, int)[])[(0, 3), (1, 2), (2, 1)])
            foreach (var (_, z) in Scatter.Across(count * 0.9f, count))
            {
                var centre = new Vector3(0, 0.45f + row * 0.78f, z);
                b.Cylinder(centre - Vector3.UnitX * 2, centre + Vector3.UnitX * 2, 0.44f, colour);
                // A dark disc 0.01 m proud of each end makes the solid cylinder look hollow.
                foreach (var end in Scatter.BothSides)
                    b.Cylinder(
                        centre + Vector3.UnitX * end * 2,
                        centre + Vector3.UnitX * end * 2.01f,
                        0.32f,
                        Palette.Ink
                    );
            }
        }

        public void SandPile(Spot at, float size = 1)
        {
            using var _ = b.From(at);
            b.Sides = 14;
            b.Dome(default, new Vector3(1.6f, 1.1f, 1.4f) * size, 0xFFD98C);
            b.Dome(new(0.9f * size, 0, 0.5f * size), new Vector3(0.9f, 0.6f, 0.8f) * size, 0xFFE2A4);
            // The heights of the shovel follow the size but its place on the ground does not, so
            // check that it still meets the sand when using another size.
            b.Bar(new(-0.3f, 0.6f * size, -0.8f), new(-0.6f, 1.6f * size, -1.3f), 0.03f, Palette.Wood);
            b.Block(new(-0.28f, 0.45f * size, -0.75f), new(0.25f, 0.3f, 0.05f), Palette.Steel);
        }

        /// <summary>An open steel bin of rubble, 3.6 m long across the spot.</summary>
        public void Skip(Spot at, Colour colour)
        {
            using var _ = b.From(at);
            // The outline is the bin's side view, 2.4 m wide at the bottom and 3.6 m at the top,
            // drawn out to a depth of 1.8 m. The rim block covers the whole top, so the rubble
            // only has to lie on it.
            b.Slab([new(-1.8f, 1.2f), new(-1.2f, 0), new(1.2f, 0), new(1.8f, 1.2f)], 1.8f, colour);
            b.Block(new(0, 1.15f, 0), new(3.7f, 0.1f, 1.9f), colour.Darker(0.2f));
            var chance = at.Chance();
            for (var i = 0; i < 9; i++)
                b.Box(
                    chance.Within(2.6f, 1.3f).WithY(1.15f + chance.Range(0, 0.25f)),
                    new(chance.Range(0.3f, 0.7f), 0.25f, chance.Range(0.2f, 0.5f)),
                    i % 3 == 0 ? Palette.Wood : Brick
                );
        }

        /// <summary>A blue toilet cubicle.</summary>
        public void Loo(Spot at)
        {
            using var _ = b.From(at);
            b.Block(default, new(1.2f, 2.2f, 1.2f), Palette.Sky, 0.08f);
            b.Dome(new(0, 2.2f, 0), new(0.66f, 0.2f, 0.66f), Palette.White);
            // The front of the door is at -0.625, and the lock and the label at -0.64 lie just
            // before it.
            b.Block(new(0, 0.1f, -0.6f), new(0.85f, 1.9f, 0.05f), Palette.Blue);
            b.Roundel(new(0.28f, 1.05f, -0.64f), 0.06f, Palette.Red, 8);
            b.Panel(new(0, 1.75f, -0.64f), 0.4f, 0.12f, Palette.White);
        }

        /// <summary>A floodlight on a tripod, aimed at the spot's viewer.</summary>
        public void WorkLamp(Spot at, bool isLit)
        {
            using var _ = b.From(at);
            // Three feet stand 0.5 m out, turned evenly round the middle, and meet inside the
            // lamp's housing at 2.6 m.
            foreach (var (_, yaw) in Scatter.Around(3))
                b.Bar(new Vector3(0, 0, 0.5f).Turned(Angles.Yaw(yaw)), new(0, 2.6f, 0), 0.03f, Palette.Ink);
            b.Block(new(0, 2.5f, 0), new(0.7f, 0.5f, 0.3f), Palette.Gold, 0.05f);
            using (b.Shining(isLit))
                b.Panel(new(0, 2.75f, -0.16f), 0.58f, 0.38f, isLit ? Paints.Lamplight : Palette.White);
            // Without light the lamp ends here; the halo and the pool on the ground, 3 m towards
            // the viewer, belong to the lit one.
            if (!isLit)
                return;
            b.Halo(new(0, 2.75f, -0.4f), 1.2f);
            b.LightPool(new(0, -3), 3.5f);
        }

        /// <summary>A concrete column of the block, with its steel showing at the top.</summary>
        public void Column(Vector3 foot, float height, bool bareTop)
        {
            using (b.Shining(glow: 0.25f))
                b.Block(foot, new(0.5f, height, 0.5f), Concrete);
            // The bare steel rises 1 m above the column, so pass false where a slab rests on top
            // or the bars would come through its floor.
            if (!bareTop)
                return;
            foreach (var x in Scatter.BothSides)
            foreach (var z in Scatter.BothSides)
                b.Bar(
                    foot + new Vector3(x * 0.15f, height, z * 0.15f),
                    foot + new Vector3(x * 0.15f, height + 1, z * 0.15f),
                    0.025f,
                    Palette.Red
                );
        }

        /// <summary>A floor slab with a bright striped edge, whose top is at the foot.</summary>
        public void Slab(Vector3 foot, float width, float depth)
        {
            // Blocks grow upwards from their foot, so this one starts 0.3 m lower to bring its top
            // level with the foot. Between slabs one 4.5 m storey apart, columns and props have
            // 4.2 m.
            using (b.Shining(glow: 0.3f))
                b.Block(foot - Vector3.UnitY * 0.3f, new(width, 0.3f, depth), Concrete);
            b.Tile(foot + Vector3.UnitY * Forms.Lift, width - 0.2f, depth - 0.2f, 0xFFF1D8);
            // The bright edge is on the -Z side only.
            b.Block(foot - new Vector3(0, 0.34f, depth / 2), new(width + 0.04f, 0.16f, 0.06f), Palette.Gold);
        }

        /// <summary>An orange steel prop that holds up a fresh slab, between a floor and the ceiling above it.</summary>
        public void Prop(Vector3 foot, float height)
        {
            b.Block(foot, new(0.3f, 0.04f, 0.3f), Palette.Orange);
            // The thick lower tube takes 60% of the height and the thin upper one the rest: 2.52
            // and 1.68 m for a prop of 4.2.
            b.Post(foot, height * 0.6f, 0.06f, Palette.Orange);
            b.Post(foot + Vector3.UnitY * height * 0.6f, height * 0.4f, 0.04f, Palette.Gold);
            b.Block(foot + Vector3.UnitY * (height - 0.04f), new(0.3f, 0.04f, 0.3f), Palette.Orange);
        }

        /// <summary>A half-laid brick wall along X whose courses step down towards one end.</summary>
        public void HalfWall(Vector3 foot, float length, float height)
        {
            // The height is rounded down to whole courses of 0.25 m: 1.6 gives six, or 1.5 m.
            // Below 0.25 there are none, and the loop that divides by the count doesn't run.
            var courses = (int)(height / 0.25f);
            for (var i = 0; i < courses; i++)
            {
                // Courses shorten evenly and shift towards -X by half of what they lose, so that
                // end stays straight and the steps are at +X. With a length of 4 and six courses,
                // the top one is 2.17 m long and runs from -2 to 0.17.
                var run = length * (1 - 0.55f * i / courses);
                b.Block(
                    foot + new Vector3(-(length - run) / 2, i * 0.25f, 0),
                    new(run, 0.24f, 0.3f),
                    i % 2 == 0 ? Brick : Brick.Lighter(0.1f)
                );
            }
        }

        /// <summary>A tower crane's mast, with its jib along +X and the counterweights over -X. The trolley is where it is at work.</summary>
        public void TowerCrane(Spot foot, float height, float jib, float trolley, bool isLit)
        {
            using var _ = b.From(foot);
            b.Block(default, new(4, 0.6f, 4), Concrete);
            b.HazardStripes(new(0, -2.05f, Y: 0.6f), 4);
            b.Lattice(new(0, 0.6f, 0), new(0, height - 1.2f, 0), 1.6f, Palette.Gold);
            b.Sides = 16;
            b.Post(new(0, height - 1.2f, 0), 0.6f, 1.2f, Palette.Red);
            b.Lattice(new(0.8f, height, 0), new(jib, height, 0), 1.3f, Palette.Gold);
            b.Lattice(new(-11, height, 0), new(-0.8f, height, 0), 1.3f, Palette.Gold);
            b.Block(new(0, height - 0.6f, 0), new(1.8f, 1.2f, 1.8f), Palette.Gold, 0.1f);
            // Three weights about 1.07 m apart hang below the rear arm, with their tops level with
            // its middle.
            foreach (var (i, x) in Scatter.Across(3.2f, 3))
                b.Block(new(-8.6f + x, height - 2.4f, 0), new(1, 2.4f, 1.7f), i % 2 == 0 ? Palette.Cream : Palette.Red);
            var apex = new Vector3(0, height + 6, 0);
            foreach (var side in Scatter.BothSides)
            foreach (var end in Scatter.BothSides)
                b.Bar(new(side * 0.7f, height + 0.6f, end * 0.6f), apex, 0.09f, Palette.Gold);
            // The front stay meets the top of the jib at 0.72 of its length, 20.16 m out on a jib
            // of 28.
            b.Bar(apex, new(jib * 0.72f, height + 0.65f, 0), 0.05f, Palette.Slate);
            b.Bar(apex, new(-10.5f, height + 0.65f, 0), 0.05f, Palette.Slate);
            b.Block(new(0.3f, height - 2.6f, -1.6f), new(1.8f, 1.9f, 1.5f), Palette.White, 0.12f);
            b.Pane(new(0.3f, height - 1.6f, -2.37f), 1.5f, 0.9f, isLit);
            b.Sign(new(-6, -0.7f, Y: height - 0.55f), "SKY HIGH", 5.2f, 1.1f, Palette.Red, isLit);
            // The trolley is part of the fixed mesh. BuildingSite passes 17 - 4.6 = 12.4 to put it
            // over the platform, whose cable is a separate model and has to be placed to match.
            b.Block(new(trolley, height - 0.95f, 0), new(1.3f, 0.5f, 1.5f), Palette.Red, 0.06f);
            using (b.Shining(isLit))
            {
                b.Bead(new(jib, height + 0.8f, 0), 0.22f, Palette.Red);
                b.Bead(apex + Vector3.UnitY * 0.25f, 0.22f, Palette.Red);
            }
            // Only the lamp at the tip of the jib gets a halo; the one on the apex just glows.
            if (isLit)
                b.Halo(new(jib, height + 0.8f, 0), 1.4f, Palette.Red.Darker(0.5f));
        }
    }
}

/*
 * Supplies the harbour's large pieces, mostly as MeshBuilder extensions that open a frame at the
 * given Spot and build around it. Containers have a shared height so that callers can stack them
 * by passing ContainerHeight as the Y of the upper one. Slung is a model of its own, built with
 * the same Container method. The warehouse and the lighthouse take isLit and add light around
 * themselves when it is set.
 */
namespace HiddenHorns.Content.Places;

/// <summary>The big things of a port: containers, the gantry that lifts them, sheds and lighthouses.</summary>
internal static class Cargo
{
    /// <summary>
    /// Stacks rely on this: the top rail of a container ends exactly here, at 2.3 - 0.16 + 0.16.
    /// </summary>
    public const float ContainerHeight = 2.3f;

    /// <summary>A container that hangs from its origin.</summary>
    public static readonly Model Slung = new(
        "Slung container",
        b =>
        {
            b.Bar(default, new(0, -1.4f, 0), 0.05f, Palette.Ink);
            foreach (var side in Scatter.BothSides)
                b.Bar(new(0, -1.4f, 0), new(side * 1.4f, -2.3f, 0), 0.04f, Palette.Ink);
            b.Ball(new(0, -1.4f, 0), 0.2f, Palette.Red);
            // At a scale of 0.7 the container is 1.61 high, so its top is at -3.9 + 1.61 = -2.29
            // and meets the slings, which end at -2.3. A new scale needs a new height here.
            using (b.At(0, -3.9f, 0, scale: 0.7f))
                b.Container(default, Palette.Violet, "FRAGILE");
        }
    );

    extension(MeshBuilder b)
    {
        /// <summary>5 m long and 2.2 m deep.</summary>
        public void Container(Spot at, Colour colour, string? name = null)
        {
            using var _ = b.From(at);
            b.Block(default, new(4.9f, ContainerHeight - 0.04f, 2.1f), colour.Darker(0.12f));
            // Eleven ribs spaced 5.2 / 11, about 0.47, leave gaps in which the darker body shows.
            // The outermost edges come to about 2.5 on either side, which gives the length of 5.
            foreach (var (_, x) in Scatter.Across(5.2f, 11))
                b.Block(new(x, 0, 0), new(0.26f, ContainerHeight - 0.02f, 2.2f), colour);
            foreach (var y in (float[])[0, ContainerHeight - 0.16f])
                b.Block(new(0, y, 0), new(5.04f, 0.16f, 2.26f), colour.Lighter(0.25f));
            // The sign has to clear the ribs, whose front is at z = -1.1. Without a name the
            // container stays blank.
            if (name is not null)
                b.Sign(new(0, -1.12f, Y: 1.3f), name, 2.2f, 0.7f, colour.Darker(0.3f));
        }

        public void Gantry(Spot at, float span, float height)
        {
            using var _ = b.From(at);
            foreach (var side in Scatter.BothSides)
                b.Lattice(new(side * span / 2, 0, 0), new(side * span / 2, height, 0), 0.8f, Palette.Red);
            // The beam runs 1 past the legs at both ends: for a span of 8.4 they stand at 4.2 and
            // it reaches 5.2.
            b.Lattice(new(-span / 2 - 1, height, -0.6f), new(span / 2 + 1, height, -0.6f), 1, Palette.Red);
            // The cab hangs from the height but keeps its x whatever the span, so a much narrower
            // gantry would bring it up against a leg.
            b.Block(new(-2.4f, height - 2, -0.8f), new(1.6f, 1.5f, 1.4f), Palette.Gold, 0.15f);
            b.Pane(new(-2.4f, height - 1.1f, -1.52f), 1.2f, 0.7f, isLit: false);
        }

        /// <summary>A boarded shed, 10 m wide, whose doors stand open on a stack of crates.</summary>
        public void Warehouse(Spot at, Colour colour, string name, bool isLit)
        {
            using var _ = b.From(at);
            // The origin is in the middle of the front wall, at ground level, with the building
            // behind it. Details on the front thus use small negative z.
            b.Block(new(0, 0, 4), new(10, 5.4f, 8), colour);
            b.PitchedRoof(new(0, 0, Y: 5.4f), 10, 8, 2.4f, colour.Lighter(0.2f), Paints.Roofs[0]);
            foreach (var (_, x) in Scatter.Across(10, 16))
                b.Block(new(x, 0, 0), new(0.08f, 5.4f, 0.06f), colour.Darker(0.2f));
            b.Sign(new(0, -0.1f, Y: 4.15f), name, 3.8f, 1.05f, Palette.DevilRed, isLit);
            b.DevilHead(new(0, -0.2f, Y: 6.1f), 1.1f, Palette.DevilRed);
            b.Block(new(0, 3.7f, -0.1f), new(8.4f, 0.16f, 0.2f), Paints.Iron);
            // The opening is 4.4 wide, so it ends at x = 2.2, and the open doors begin at 2.15 and
            // cover its edges. By day it is a plain dark panel without glow.
            using (b.Shining(isLit))
                b.Panel(new(0, 1.85f, -0.06f), 4.4f, 3.7f, isLit ? Paints.Lamplight : Palette.Slate);
            foreach (var side in Scatter.BothSides)
            {
                b.Block(new(side * 3.1f, 0, -0.12f), new(1.9f, 3.7f, 0.12f), Palette.Wood);
                // The two values of lean draw the two diagonals that cross on each door.
                foreach (var lean in Scatter.BothSides)
                    b.Bar(
                        new(side * 3.1f - lean * 0.85f, 0.1f, -0.2f),
                        new(side * 3.1f + lean * 0.85f, 3.6f, -0.2f),
                        0.08f,
                        Palette.Cream
                    );
                b.Crate(new(side * 1.4f, -0.3f), 1.1f);
            }
            // Rests on the right-hand crate, whose size of 1.1 is the Y used here.
            b.Crate(new(1.5f, -0.3f, 10, 1.1f), 0.85f);
            if (isLit)
                b.LightPool(new(0, -2), 4.5f);
        }

        public void Lighthouse(Spot at, bool isLit)
        {
            using var _ = b.From(at);
            b.Sides = 12;
            b.Dome(default, new(5, 2, 5), Palette.Steel);
            // Each section is 1.8 high and as wide at its top as the next is at its foot: the
            // first goes from 1.8 to 1.66, the next from 1.66 to 1.52. The fifth ends at 10.5,
            // where the gallery begins.
            for (var i = 0; i < 5; i++)
                b.Post(
                    new(0, 1.5f + 1.8f * i, 0),
                    1.8f,
                    1.8f - 0.14f * i,
                    i % 2 == 0 ? Palette.Red : Palette.White,
                    1.66f - 0.14f * i
                );
            b.Post(new(0, 10.5f, 0), 0.4f, 1.7f, Paints.Iron);
            b.Post(new(0, 12.2f, 0), 1.3f, 1.4f, Palette.Red, 0);
            // The lamp fills the space between gallery and roof, from 10.9 to 12.2. It shines in
            // either case; isLit adds the halo.
            using (b.Shining())
                b.Post(new(0, 10.9f, 0), 1.3f, 0.9f, Paints.Lamplight);
            if (isLit)
                b.Halo(new(0, 11.5f, 0), 5);
        }
    }
}

/*
 * Models the boating pond and the bandstand green, each in a scope opened at its stop of the walk.
 * Boating adds an easel, a humped bridge and a pagoda through helpers that open scopes of their
 * own inside the pond's. The ducks are a model apart, since they swim: LaunchDucks is called from
 * Enliven for each raised park, while the rest is fixed scenery.
 */
namespace HiddenHorns.Content.Places;

public static partial class Park
{
    public const float BandstandFloor = 0.6f;

    /// <summary>
    /// The duck looks towards negative z. Its body reaches 0.08 below the origin, so at height 0 it
    /// sits slightly in the water.
    /// </summary>
    private static readonly Model Duck = new(
        nameof(Duck),
        b =>
        {
            b.Sides = 8;
            b.Ball(new(0, 0.12f, 0), new Vector3(0.24f, 0.2f, 0.34f), Palette.Gold);
            b.Ball(new(0, 0.42f, -0.2f), 0.17f, Palette.Gold);
            b.Cylinder(new(0, 0.4f, -0.32f), new(0, 0.38f, -0.5f), 0.08f, Palette.Orange, 0.03f);
            b.Cylinder(new(0, 0.16f, 0.2f), new(0, 0.36f, 0.46f), 0.12f, Palette.Gold, 0);
            foreach (var side in Scatter.BothSides)
                b.Bead(new(side * 0.13f, 0.47f, -0.29f), 0.035f, Palette.Ink);
        }
    );

    private static void LaunchDucks(SceneObject park)
    {
        // No builder scope is open here, so Pond.At turns places measured from the pond's stop
        // into the park's own.
        Vector3[] loop = [Pond.At(-3, 12.6f), Pond.At(0, 11.6f), Pond.At(3, 12.8f), Pond.At(0, 14.2f)];
        // The first duck is large and starts at 0.4; three small ones start at 0.34, 0.28 and
        // 0.22. All share one loop and one speed, so the line keeps its gaps.
        for (var i = 0; i < 4; i++)
            Duck.Under(park).WithoutShadow().Touring(loop, speed: 0.6f, start: 0.4f - i * 0.06f).LocalScale = new(
                i == 0 ? 1.3f : 0.8f
            );
    }

    private static void Boating(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Pond);
        b.Planks(new(0, 6.7f), 9, 6.8f, 0xE8B273);
        // The water begins at 10.1, exactly where the planks end, and lies just below them. A
        // change to either depth or centre would open a gap or an overlap at the edge.
        b.Water(new(0, 15.6f, Y: -0.02f), 12, 11, glints: 0.3f);
        b.RopeLine(new(0, 9.95f), 8.8f, Palette.Cream);
        b.Bench(new(1.6f, 9.2f), Palette.Teal, 1.8f);
        b.Strew(new(0, 6), 6, 5, 30, Trees.Autumn, Palette.Gold);
        Easel(b, new(2.25f, 6.6f, -70));
        var chance = Pond.Chance();
        for (var i = 0; i < 14; i++)
        {
            // Every pad is 0.002 higher than the one before, so pads that overlap do not flicker.
            // Even ones carry a flower, seven of the fourteen.
            var pad = chance.Within(10, 6) + new Vector3(0, 0.04f + i * 0.002f, 13.6f);
            b.Patch(pad, 0.32f, Paints.Leaf, 8);
            if (i % 2 == 0)
                b.Bead(pad + Vector3.UnitY * 0.06f, 0.13f, Palette.Pink);
        }
        foreach (var side in Scatter.BothSides)
        {
            b.Boulder(new(side * 5.4f, 16.2f), 2.4f);
            b.Bush(new(side * 6.4f, 12), 1.5f, Palette.White);
            b.Tree(new(side * 6.4f, 18.5f), 1.6f, side < 0 ? Trees.Blossom : Trees.Autumn);
        }
        HumpBridge(b, new(0, 16.4f));
        Pagoda(b, new(0.6f, 22.5f), isLit);
    }

    private static void Easel(MeshBuilder b, Spot at)
    {
        using var _ = b.From(at);
        foreach (var foot in (Vector3[])[new(-0.3f, 0, 0), new(0.3f, 0, 0), new(0, 0, 0.4f)])
            b.Bar(foot, new(0, 1.5f, 0.1f), 0.03f, Palette.Wood);
        b.Painting(new(0, -0.03f, Y: 0.7f), 0.8f, 0.65f, Palette.Sky);
    }

    private static void HumpBridge(MeshBuilder b, Spot at)
    {
        using var _ = b.From(at);
        // A negative sag bends the line upwards into a hump. The deck and both rails use these
        // same points, so they keep one curve.
        var arch = Lights.Slack(new(-4.6f, 0.2f, 0), new(4.6f, 0.2f, 0), sag: -1.5f, legs: 12);
        // The outline runs along the top of the arch and back along a copy 0.3 lower. The way back
        // must be reversed, or the outline would cross itself. Enumerable.Reverse leaves arch in
        // its own order for the rails.
        b.Slab(
            [
                .. arch.Select(p => new Vector2(p.X, p.Y)),
                .. Enumerable.Reverse(arch).Select(p => new Vector2(p.X, p.Y - 0.3f)),
            ],
            1.6f,
            Palette.Cream
        );
        b.Sides = 5;
        foreach (var side in Scatter.BothSides)
        {
            using var rail = b.At(0, 0.9f, side * 0.72f);
            b.Tube(arch, 0.08f, Palette.Red);
            // In this scope, raised by 0.9, a post reaches from 0.1 inside the deck to 0.15 above
            // the rail.
            foreach (var top in arch)
                b.Bar(top - Vector3.UnitY, top + Vector3.UnitY * 0.15f, 0.07f, Palette.Red);
        }
    }

    private static void Pagoda(MeshBuilder b, Spot at, bool isLit)
    {
        using var _ = b.From(at);
        for (var storey = 0; storey < 3; storey++)
        {
            // Storeys start at 0, 2.4 and 4.8 and are 3.4, 2.7 and 2 wide.
            var (y, width) = (storey * 2.4f, 3.4f - storey * 0.7f);
            b.Block(new(0, y, 0), new(width, 2.4f, width), Palette.Cream);
            b.Window(new(0, -width / 2, Y: y + 0.6f), Dressing.Plain, Palette.Red, isLit);
            // The roof starts 0.4 below the top of its storey and so hides the joint with the next
            // one. The lower two are cut flat for the storey above; the last comes to a point at
            // 8.3, just under the gold bead.
            b.Pyramid(
                new(0, y + 2, 0),
                new(width + 1.6f, storey == 2 ? 1.5f : 0.7f, width + 1.6f),
                Palette.Red,
                top: storey == 2 ? 0 : 0.5f
            );
        }
        b.Bead(new(0, 8.4f, 0), 0.25f, Palette.Gold);
    }

    private static void BandstandGreen(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Bandstand);
        b.Paving(new(0, 8), 9, 9.4f, 0xE9D5F2, 0.8f, accent: Palette.Cream);
        b.Rosette(new(0, 6.2f), 2.3f, Palette.Cream, Palette.Violet, Palette.Pink);
        b.Stage(new(0, 10.2f), 11.6f, 4.6f, BandstandFloor, Palette.Teal);
        b.Hedge(new(0, 16), 13, 1.6f, Palette.Pink);
        foreach (var side in Scatter.BothSides)
        {
            b.Tree(new(side * 5.6f, 17), 1.6f);
            b.Planter(new(side * 2.9f, 9.6f), Paints.Blooms[0]);
            b.StringLights(new(side * 2.5f, 4.2f, 11), new(side * 6, 4.6f, 16), 0.5f);
        }

        using var stand = b.At(0, BandstandFloor, 12.5f);
        foreach (var (i, yaw) in Scatter.Around(6))
        {
            // A pillar stands 30 degrees past each sixth of a turn, and next is where the
            // following pass puts its own. The last pass reaches 390 degrees, which is 30 again,
            // so the strings close the ring.
            var (pillar, next) = (new Spot(0, 0, yaw + 30).Moved(0, 2.4f), new Spot(0, 0, yaw + 90).Moved(0, 2.4f));
            // The pillars at 150 and 210 degrees are left out to open the view from the walk.
            // Their places are still worked out, because the strings hang there all the same.
            if (i is not (2 or 3))
                b.Column(pillar, 3.5f, Palette.Cream, 0.13f);
            b.StringLights(pillar.At(0, 0.5f, 3.35f), next.At(0, 0.5f, 3.35f), 0.25f, [Paints.Lamplight]);
        }
        using (b.Shining(isLit, glow: 0.3f))
            b.StripedCone(new(0, 3.5f, 0), 1.7f, 3.1f, Palette.Teal, Palette.Cream, wedges: 12);
        b.Ball(new(0, 5.35f, 0), 0.28f, Palette.Gold);
        foreach (var (i, x) in Scatter.Across(2.1f, 3))
        {
            b.Post(new(x, 0, 0.6f), 0.6f + i % 2 * 0.25f, 0.3f, Palette.Red);
            // The lid repeats the drum's height, 0.6 or 0.85 for the middle one, so the two sums
            // must change together.
            b.Post(new(x, 0.6f + i % 2 * 0.25f, 0.6f), 0.06f, 0.33f, Palette.Cream);
        }
        if (isLit)
            b.LightPool(new(0, -0.6f), 3);
    }
}

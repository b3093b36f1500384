/*
 * Models the two gardens beside the avenue and the landmark in each. ModelGarden is run once for
 * either garden's spot and lays the same ground, planting and lamps. ModelStatue and
 * ModelBandstand then stand their pieces further along the same headings, on ground that
 * ModelGarden has made. Enliven also uses the statue's distance and height, to seat pigeons.
 */
namespace HiddenHorns.Content.Places;

public static partial class TownHall
{
    private const float StatueAhead = 13.5f;
    /// <summary>
    /// From the ground to the top of the hat. The hat starts at 2.6 + 2.3 = 4.9, and ModelStatue
    /// gives it the rest, 0.65, so a change here stretches only the hat.
    /// </summary>
    private const float StatueHeight = 5.55f;

    private static void ModelGarden(MeshBuilder b, Spot garden, bool isLit)
    {
        using var _ = b.From(garden);
        // The grounds lie at different heights so that none flickers through another where they
        // meet: the paving is highest at -0.016, then this lawn, then the side lawns at -0.045.
        b.Lawn(new(0, 17, Y: -0.03f), 5.6f, 10);
        b.Paving(new(0, 5.5f, Y: -0.016f), 5.6f, 13, Paints.Stone, 0.7f, 0xF8C3A8);
        b.Hedge(new(0, 17.5f), 16, 1.3f, Palette.Pink);
        b.Homes(new(0, 26), 25, isLit);
        foreach (var side in Scatter.BothSides)
        {
            b.Lawn(new(side * 5.3f, 13, Y: -0.045f), 5, 18);
            b.FlowerBed(new(side * 3.7f, 12), 1.4f, 1.4f);
            b.Tree(new(side * 5, 18.5f), 1.25f, side < 0 ? Trees.Blossom : Paints.Leaf);
            b.StreetLamp(new(side * 4.2f, 14), isLit);
        }
        if (isLit)
            b.LightPool(new(0, 7.5f), 4.5f);
    }

    /// <summary>The town's founder, who points the way to the hall.</summary>
    private static void ModelStatue(MeshBuilder b)
    {
        using var _ = b.From(Statue.Moved(0, StatueAhead));
        b.Block(default, new(2.6f, 0.4f, 2.6f), Marble.Darker(0.1f), 0.06f);
        b.Block(default, new(1.8f, 2.5f, 1.8f), Marble, 0.06f);
        b.Block(new(0, 2.4f, 0), new(2.1f, 0.2f, 2.1f), Marble.Darker(0.1f), 0.06f);
        b.Sign(new(0, -0.9f, Y: 1.6f), "OUR FIRST\nMAYOR", 1.5f, 0.7f, Palette.Blue, letters: Palette.Gold);

        // The plinth's cap runs from 2.4 to 2.6, so the figure's feet start from its top. Its
        // heights below are measured from there.
        using var figure = b.At(0, 2.6f, 0);
        var (gilt, shadow) = (Palette.Gold, Palette.Gold.Mix(Palette.Wood, 0.6f));
        b.Sides = 12;
        b.Ball(new(0, 1.1f, 0), new Vector3(0.56f, 0.62f, 0.48f), gilt);
        b.Ball(new(0, 1.98f, 0), 0.44f, gilt);
        b.Ball(new(0, 1.96f, -0.44f), 0.09f, gilt);
        b.Post(new(0, 2.26f, 0), 0.07f, 0.6f, shadow);
        b.Post(new(0, 2.3f, 0), StatueHeight - 4.9f, 0.33f, shadow, 0.38f);
        // The statue's spot looks along -75 degrees, which puts its right-hand side mostly towards
        // +Z, where the hall is. Mirroring this arm would make it point away.
        b.Capsule(new(0.45f, 1.4f, 0), new(1.15f, 1.95f, -0.1f), 0.15f, gilt);
        b.Capsule(new(-0.45f, 1.4f, 0), new(-0.85f, 1.1f, 0), 0.15f, gilt);
        b.Capsule(new(-0.85f, 1.1f, 0), new(-0.5f, 0.85f, -0.1f), 0.14f, gilt);
        foreach (var (i, side) in Scatter.BothSides.Index())
        {
            b.Capsule(new(side * 0.25f, 0.7f, 0), new(side * 0.3f, 0.15f, 0), 0.18f, shadow);
            b.Ball(new(side * 0.15f, 1.85f, -0.4f), new Vector3(0.18f, 0.07f, 0.07f), shadow);
            b.Bead(new(side * 0.16f, 2.08f, -0.39f), 0.06f, shadow);
            // Uses the index and not the side, so the two passes give two buttons, one above the
            // other at 1 and 1.25.
            b.Bead(new(0, 1 + i * 0.25f, -0.47f), 0.07f, shadow);
        }
    }

    private static void ModelBandstand(MeshBuilder b, bool isLit)
    {
        const float radius = 3,
            eaves = 4.2f;
        using var _ = b.From(Bandstand.Moved(0, 12));
        b.Sides = 16;
        // The base and its rim add up to BandstandFloor, 0.5 + 0.1, where the columns and railings
        // stand.
        b.Post(default, BandstandFloor - 0.1f, radius, Palette.Blue);
        b.Post(new(0, BandstandFloor - 0.1f, 0), 0.1f, radius + 0.1f, 0xE8B273);
        using (b.Shining(isLit, 0.45f))
            b.StripedCone(new(0, eaves, 0), 1.6f, radius + 0.5f, Palette.Red, Palette.Cream, wedges: 16);
        b.Ball(new(0, eaves + 1.7f, 0), 0.22f, Palette.Gold);
        // Posts stand 50 degrees apart round the far side and the flanks, which leaves the side
        // towards the visitor open.
        foreach (var yaw in (float[])[-75, -25, 25, 75])
        {
            var post = new Spot(0, 0, yaw).Moved(0, radius - 0.15f);
            // The extra 0.2 takes the column's top up inside the roof, which begins at the eaves,
            // so no gap shows.
            b.Column(post with { Y = BandstandFloor }, eaves - BandstandFloor + 0.2f, Marble, radius: 0.13f);
            b.Railing(post.Moved(0, -0.1f) with { Y = BandstandFloor }, 2.5f, Marble, 0.8f);
        }
        if (isLit)
            b.StringLights(new(-radius, eaves - 0.3f, -1), new(radius, eaves - 0.3f, -1), sag: 0.5f);
    }
}

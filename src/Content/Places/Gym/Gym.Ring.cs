/*
 * Builds the boxing corner: the ring, the stand behind it and a crowd that bounces. ModelRing and
 * ModelStand add still shapes to the hall's mesh, while the crowd is two separate models that
 * FillTheStand places under the scene object so they can move. Positions are measured from
 * Ringside, which faces the opposite way to the hall's z axis. The crowd must match the steps of
 * the stand, so ModelStand and ModelSpectators have to be changed together.
 */
namespace HiddenHorns.Content.Places;

public static partial class Gym
{
    /// <summary>How high the ring's floor is.</summary>
    public const float Canvas = 0.95f;

    private const float RingSide = 4.9f;
    private const float RingAhead = 10.6f;
    private const float StandAhead = 13.5f;
    private const int Tiers = 3;

    /// <summary>
    /// Each model holds one half of the seats, because movement is given to a whole model and not
    /// to single onlookers.
    /// </summary>
    private static readonly Model[] Spectators =
    [
        new("Spectators", b => ModelSpectators(b, 0)),
        new("Spectators", b => ModelSpectators(b, 1)),
    ];

    private static void ModelRing(MeshBuilder b)
    {
        // The corner posts have a radius of 0.15, so at 2.45 - 0.15 = 2.3 their outsides are flush
        // with the edge of the ring.
        const float corner = RingSide / 2 - 0.15f;
        b.Rug(Ringside.Moved(0, 8) with { Y = 0.02f }, 8, 10, 0x6C56C8, Palette.Gold);
        b.Strew(Ringside.Moved(0, 6) with { Y = 0.03f }, 5, 5, 70, Paints.Brights);
        using var _ = b.From(Ringside.Moved(0, RingAhead));
        b.Block(default, new(RingSide, Canvas - 0.1f, RingSide), Palette.Blue);
        // Its top is at 0.95 - 0.14 + 0.13 = 0.94, just under Canvas, so the rosette laid at
        // Canvas isn't buried.
        b.Block(new(0, Canvas - 0.14f, 0), new(RingSide + 0.15f, 0.13f, RingSide + 0.15f), Palette.Cream, 0.05f);
        b.Rosette(new(0, 0, Y: Canvas), 1.5f, Palette.Cream, Palette.Red, Palette.Sky);
        b.Sign(new(0, -RingSide / 2, Y: 0.15f), "KNOCKOUT", 2.3f, 0.55f, Palette.Red, isLit: true);
        // Each quarter turn draws one post and the ropes along one side, ending at that post, so
        // four turns close the square. Even and odd turns alternate colours, which gives opposite
        // corners the same one.
        foreach (var (i, yaw) in Scatter.Around(4))
        {
            using var side = b.At(0, Canvas, 0, yaw);
            b.Capsule(
                new(corner, 0, corner),
                new(corner, 1.05f, corner),
                0.15f,
                i % 2 == 0 ? Palette.Red : Palette.Sky
            );
            foreach (var (rope, y) in Scatter.Across(0.9f, 3))
                b.Bar(
                    new(-corner, 0.6f + y, corner),
                    new(corner, 0.6f + y, corner),
                    0.035f,
                    rope == 1 ? Palette.White : Palette.Red
                );
        }
    }

    private static void ModelStand(MeshBuilder b)
    {
        using var _ = b.From(Ringside);
        // The extra step is the empty one in front. Steps rise from z = 13.2, so the second has
        // its top at 1.2 and its middle at 13.86, where the first row of onlookers stands.
        b.Steps(new(0, StandAhead - 0.3f), 12, Tiers + 1, Palette.Slate, rise: 0.6f, tread: 0.44f);
        b.Curtain(new(0, 14.85f), 12.5f, Height, 0x5A3FB0);
        b.Sign(new(0, 14.5f, Y: 4.35f), "FIGHT NIGHT", 5.2f, 1.1f, Palette.Red, isLit: true, Palette.Gold);
        b.StringLights(new(-5, 6, 14.4f), new(5, 6, 14.4f), 0.25f);
        foreach (var side in Scatter.BothSides)
            b.Glove(new(side * 3.3f, 14.3f, Y: 4.95f), side < 0 ? Palette.Red : Palette.Sky, side * 30);
    }

    /// <summary>Every other one of the spectators, so that the two halves can bounce out of step.</summary>
    private static void ModelSpectators(MeshBuilder b, int half)
    {
        // Index plus tier makes a chequered pattern: half 0 takes seats 0, 2, 4 in the first row
        // and 1, 3, 5 in the next, 23 of the 45 seats in all. The 0.44 and 0.6 repeat the stand's
        // tread and rise and must stay equal to them.
        for (var tier = 0; tier < Tiers; tier++)
            foreach (var (i, x) in Scatter.Across(10.5f, 15).Where(seat => (seat.Index + tier) % 2 == half))
                b.Onlooker(
                    new(x + tier % 2 * 0.2f, StandAhead + 0.35f + tier * 0.44f, Y: 1.2f + tier * 0.6f),
                    i + tier * 4,
                    shade: 0x5A3FB0
                );
    }

    private static void FillTheStand(SceneObject place)
    {
        foreach (var (i, half) in Spectators.Index())
            half.Under(place, Ringside).WithoutShadow().Bobbing(new(0, 0.07f, 0), 0.6f, i * 0.5f);
    }
}

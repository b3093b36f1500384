/*
 * Models the playground and the running track, and holds the swing and the kite as separate models
 * because they move while the scenery is one fixed mesh. Build calls PlayArea and RunningTrack,
 * each of which opens a scope at its own stop. PlayArea makes only the frame for the swings, and
 * Enliven flies the kite. The public measures tie the fixed scenery to whatever is placed on it,
 * so a change to one moves both.
 */
namespace HiddenHorns.Content.Places;

public static partial class Park
{
    public const float SwingsAhead = 8.4f;
    public const float SwingBeam = 3.5f;
    public const float SwingSeat = 0.7f;
    public const float SwingGap = 1.4f;
    public const float TrackAhead = 7.3f;
    public const float PodiumStep = 0.4f;

    /// <summary>One seat, which hangs from the origin.</summary>
    public static readonly Model Swing = new(
        nameof(Swing),
        b =>
        {
            // The seat hangs 2.8 below the origin, so a swing hung at SwingBeam has the top of its
            // seat at SwingSeat, 0.7 above the ground.
            const float drop = SwingBeam - SwingSeat;
            b.Box(new(0, -drop - 0.04f, 0), new(0.95f, 0.08f, 0.45f), Palette.Gold, 0.03f);
            foreach (var side in Scatter.BothSides)
                b.Bar(new(side * 0.42f, 0, 0), new(side * 0.42f, -drop, 0), 0.025f, Palette.Cream);
        }
    );

    private static readonly Model Kite = new(
        nameof(Kite),
        b =>
        {
            b.Glow = 0.4f;
            // Each half of the kite shares the middle edge, from 0.7 down to -0.8, and has its own
            // colour.
            foreach (var side in Scatter.BothSides)
                b.Slab(
                    [new(0, 0.7f), new(side * 0.55f, 0.2f), new(0, -0.8f)],
                    0.02f,
                    side < 0 ? Palette.Red : Palette.Gold
                );
            for (var i = 0; i < 5; i++)
                b.Bead(new(MathF.Sin(i * 1.4f) * 0.2f, -1 - i * 0.3f, 0), 0.11f, Paints.Brights.Cycle(i + 2));
        }
    );

    private static void PlayArea(MeshBuilder b)
    {
        using var _ = b.From(Playground);
        b.Chequers(new(0, 9.4f), 9, 12, 0x7FD6E8, 0x9BE3EE, 0.9f);
        // Makes a hopscotch of four rows with one, two, one and two squares. The colour numbers i
        // + j * 3 come out as 0, 1 and 4, 2, then 3 and 6, so no number repeats.
        foreach (var (i, z) in Scatter.Across(3, 4))
        foreach (var (j, x) in Scatter.Across(i % 2 * 0.75f + 0.75f, i % 2 + 1))
            b.Rug(new(x, 5.2f + z), 0.72f, 0.72f, Paints.Brights.Cycle(i + j * 3), Palette.White);
        b.Strew(new(0, 8), 8, 9, 60, Trees.Autumn, Palette.Gold, Palette.Red);

        b.Sides = 8;
        b.Capsule(new(-1.75f, SwingBeam, SwingsAhead), new(1.75f, SwingBeam, SwingsAhead), 0.12f, Palette.Red);
        foreach (var side in Scatter.BothSides)
        {
            var top = new Vector3(side * 1.6f, SwingBeam, SwingsAhead);
            b.Ball(top, 0.2f, Palette.Gold);
            // The two legs of a side meet at the beam and land at 7.6 and 9.5, that is 0.8 either
            // side of a point 0.3 behind the beam.
            foreach (var end in Scatter.BothSides)
                b.Cylinder(top, new(side * 1.65f, 0, SwingsAhead + 0.3f + end * 0.8f), 0.08f, Palette.Blue);
            b.Tree(new(side * 5, 16.5f), 1.5f, side < 0 ? Trees.Autumn : 0xFFC94E);
        }
        ClimbingCastle(b, new(0, 14));
        b.PicketFence(new(0, 15.6f), 11, Palette.White);
    }

    private static void ClimbingCastle(MeshBuilder b, Spot at)
    {
        using var _ = b.From(at);
        const float deck = 2.1f;
        b.Block(new(0, deck, 0), new(6, 0.16f, 1.4f), Palette.Wood);
        // The towers' inner faces are 1.5 from the middle, so a railing 3 long closes the deck
        // between them.
        b.Railing(new(0, -0.65f, Y: deck), 3, Palette.Gold, 0.9f);
        foreach (var side in Scatter.BothSides)
        {
            using var tower = b.At(side * 2.3f, 0, 0);
            var colour = side < 0 ? Palette.Violet : Palette.Green;
            b.Block(default, new(1.6f, deck + 0.9f, 1.6f), colour, 0.08f);
            b.Roundel(new(0, 1.1f, -0.82f), 0.5f, Palette.Cream);
            b.Roundel(new(0, 1.1f, -0.84f), 0.4f, Palette.Slate);
            // One corner turned by quarter turns gives all four posts. They stand on the deck and
            // end at 4.4, which is 0.1 inside the roof that starts at 4.3.
            foreach (var (_, yaw) in Scatter.Around(4))
                b.Post(new Vector3(0.68f, deck, 0.68f).Turned(Angles.Yaw(yaw)), 2.3f, 0.07f, Palette.Cream);
            b.StripedCone(new(0, deck + 2.2f, 0), 1.5f, 1.35f, side < 0 ? Palette.Red : Palette.Orange, Palette.White);
            b.Bead(new(0, deck + 3.8f, 0), 0.16f, Palette.Gold);
        }
        // The slide is drawn outside the tower scopes, in the castle's own measure. It leaves the
        // right tower just above the deck, and its last point is as high as the tube's radius, so
        // it ends resting on the ground.
        b.Tube(
            [new(2.6f, 2.3f, -0.7f), new(3, 1.9f, -1.5f), new(3.4f, 0.9f, -2.2f), new(3.2f, 0.45f, -3.2f)],
            0.45f,
            Palette.Gold
        );
        b.Bunting(new(-1.6f, 4.3f, -0.7f), new(1.6f, 4.3f, -0.7f), 0.35f);
    }

    private static void RunningTrack(MeshBuilder b, bool isLit)
    {
        using var _ = b.From(Track);
        Colour cinder = 0xF27D63;
        b.Tile(new(0, 0, 9), 9, 11.4f, cinder);
        foreach (var (i, radius) in ((float[])[3.3f, 2.5f, 1.7f, 0.8f]).Index())
        {
            b.Patch(new(0, Forms.Lift * (i + 0.5f), TrackAhead), radius + 0.07f, Palette.Cream, 32);
            b.Patch(
                new(0, Forms.Lift * (i + 1), TrackAhead),
                radius,
                i == 3 ? Paints.Grass : cinder.Lighter(i % 2 * 0.12f),
                32
            );
        }
        b.Planter(new(0, TrackAhead), Paints.Blooms[1], 0.8f);
        foreach (var (i, x) in Scatter.Across(3.3f, 3))
        {
            // The steps are 0.4, 0.8 and 0.24 high, with gold in the middle. The medal's radius is
            // 0.36 of the height, so it fits on even the lowest face.
            var height =
                PodiumStep
                * (
                    i == 0 ? 1
                    : i == 1 ? 2
                    : 0.6f
                );
            b.Block(new(x + 0.1f, 0, 10.7f), new(1.1f, height, 1.1f), Palette.Cream, 0.04f);
            b.Roundel(
                new(x + 0.1f, height / 2, 10.13f),
                height * 0.36f,
                i == 0 ? Palette.Steel
                    : i == 1 ? Palette.Gold
                    : Palette.Wood
            );
        }
        b.Steps(new(0, 13), 11, 5, Palette.Sky, rise: 0.42f, tread: 0.7f);
        foreach (var side in Scatter.BothSides)
        {
            b.Post(new(side * 3, 0, 12.4f), 4.6f, 0.16f, Palette.White);
            b.Balloons(new(side * 3, 12.2f, Y: 2.4f), 5, 2.3f);
            b.StreetLamp(new(side * 4.4f, 11.5f), isLit);
            b.TrafficCone(new(side * 1.5f, 5.3f));
            b.Poplar(new(side * 4.6f, 18), 1.7f);
        }
        // The sign and the lights hang 0.1 before the posts and the crossbar, on the side from
        // which visitors look.
        b.Sign(new(0, 12.3f, Y: 3.6f), "FUN RUN", 4.2f, 0.9f, Palette.Red, isLit);
        b.StringLights(new(-3, 3.6f, 12.3f), new(3, 3.6f, 12.3f), 0.35f);
        b.Bar(new(-3, 4.3f, 12.4f), new(3, 4.3f, 12.4f), 0.06f, Palette.White);
    }
}

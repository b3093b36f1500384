/*
 * Builds the western side of the jungle: the cliff with its waterfall, the pool and river below,
 * and the riverbank with its own bridge. The Model methods add still shapes to a mesh, with
 * ModelFalls calling ModelCliff, while EnlivenFalls hangs moving streaks and spray on the scene
 * object. Both halves use the same cliff constants and put the falls at z = 20, so a change of
 * place must be made in both or the streaks leave the water.
 */
namespace HiddenHorns.Content.Places;

public static partial class JungleTemple
{
    /// <summary>
    /// The X of the cliff's face: rock reaches from here towards -X, and the pool lies on the +X
    /// side.
    /// </summary>
    private const float Cliff = -47.5f;
    private const float CliffHeight = 9;
    private const float FallsWidth = 7;

    private static readonly Colour Pool = 0x3CCBE4;
    private static readonly Colour Cascade = 0x52C8F2;

    private static readonly Model Streak = new(
        "Streak",
        b =>
        {
            b.Glow = 0.8f;
            b.Panel(default, 0.28f, 2.2f, Palette.White);
        }
    );

    /// <summary>A pool under a waterfall, with a rope bridge over it, and the river that runs south from it.</summary>
    private static void ModelFalls(MeshBuilder b)
    {
        b.Paving(new(-17, 20), 24, 6, Jungle.Sandstone.Darker(0.05f), 1.1f, Jungle.Sandstone.Lighter(0.3f));
        b.Paving(new(-31, 20, 0, 0.02f), 7, 13, Jungle.Sandstone, 1.2f, Jungle.Sandstone.Lighter(0.3f));
        // The pool covers z from 9 to 31 and the river from -25 to 9, so they meet edge to edge.
        // Both lie at 0.03, above the paving at 0 and 0.02, so the surfaces do not fight.
        b.Water(new(-41, 20, 0, 0.03f), 12, 22, Pool, glints: 0.25f);
        b.Water(new(-41, -8, 0, 0.03f), 8, 34, Pool, glints: 0.2f);
        foreach (var (i, z) in Scatter.Across(22, 9))
            b.Boulder(new(-34.8f, 20 + z, Y: -0.15f), 0.8f + i % 3 * 0.25f, Jungle.Sandstone.Darker(0.2f));
        foreach (var (i, z) in Scatter.Across(34, 14))
            b.Boulder(new(-36.6f, -8 + z, Y: -0.15f), 0.8f + i % 2 * 0.3f, Jungle.Sandstone.Darker(0.2f));

        ModelCliff(b);
        b.RopeBridge(new(-41.5f, 3, 6.5f), new(-41.5f, 3, 33.5f), 1.3f);
        // Footings for the bridge: their tops at 2.95 lie just below its ends at 3, and they reach
        // 0.2 m in under the first planks, so there is no gap to step over.
        foreach (var end in (float[])[5.5f, 34.5f])
            b.Block(new(-41.5f, 0, end), new(3, 2.95f, 2.4f), Jungle.Sandstone.Darker(0.1f), bevel: 0.1f);
        foreach (var side in Scatter.BothSides)
        {
            b.Idol(Falls.Moved(side * 7.4f, 11).Turned(side * -20), 1.4f);
            b.BigLeaves(Falls.Moved(side * 6.6f, 8.8f), 1.4f);
            b.Palm(Falls.Moved(side * 8.6f, 9.6f).Turned(side * 90), 1.6f);
            b.FlowerBush(Falls.Moved(side * 4.6f, 4.4f), Jungle.Blossoms[side > 0 ? 0 : 3], 0.9f);
            b.Fern(Falls.Moved(side * 3.8f, 1.5f), 1.2f);
        }
        b.Thicket(new(-29, 31.5f), 9, 8, 20);
        b.Thicket(new(-13, 29), 3, 6, 6);
    }

    private static void ModelCliff(MeshBuilder b)
    {
        // The fixed seed gives the same cliff at each build. Height is drawn before depth for
        // every column, so swapping them reshapes the whole wall.
        var chance = new Random(36);
        foreach (var (i, z) in Scatter.Across(70, 24))
        {
            var height = CliffHeight + chance.Range(-1.2f, 2) + (MathF.Abs(z - 20 + 8) > 16 ? 2 : 0);
            var depth = chance.Range(3, 5);
            // Moving the centre back by half the depth keeps every front on the cliff line: a
            // depth of 3 spans -50.5 to -47.5. Columns are 3.4 wide at a spacing of about 3, so
            // they overlap and leave no slits.
            b.Block(
                new(Cliff - depth / 2, 0, z - 8),
                new(depth, height, 3.4f),
                Jungle.Sandstone.Darker(0.18f + i % 3 * 0.05f)
            );
            b.Block(new(Cliff - depth / 2, height, z - 8), new(depth + 0.3f, 0.3f, 3.5f), Jungle.Moss);
            // A column stands at z - 8, so z - 28 is its distance from the falls at 20. One at z =
            // 24 is 4 m away and gets no creeper, which keeps the water clear.
            if (i % 3 == 0 && MathF.Abs(z - 28) > 5)
                b.Liana(new(Cliff + 0.1f, height, z - 9), new(Cliff + 0.1f, height, z - 7.4f), 1.6f + i % 2);
        }
        b.Thicket(new(Cliff - 10, 14, 0, CliffHeight + 0.6f), 14, 52, 44, trees: 0.4f);
        b.Thicket(new(-55, -8), 12, 36, 34, trees: 0.35f);

        // From here on the frame is turned to the falls: X runs along the cliff and -Z points out
        // over the pool. It stays open to the end of the method, so anything placed in world
        // coordinates has to come before it.
        using var _ = b.At(Cliff + 0.15f, 0, 20, -90);
        using (b.Shining(glow: 0.45f))
        {
            b.Panel(new(0, CliffHeight / 2, 0), FallsWidth, CliffHeight, Cascade);
            // Lighter strips stand 0.02 in front of the main sheet so that they show, and only
            // these panels glow.
            foreach (var (i, x) in Scatter.Across(FallsWidth - 0.6f, 8))
                b.Panel(
                    new(x, CliffHeight / 2, -0.02f),
                    0.3f + i % 3 * 0.12f,
                    CliffHeight,
                    Cascade.Lighter(0.35f + i % 2 * 0.2f)
                );
        }
        // The side rocks begin 3.4 from the middle while the water ends at 3.5, so they cover its
        // edges.
        foreach (var side in Scatter.BothSides)
        {
            b.Block(
                new(side * (FallsWidth / 2 + 0.3f), 0, 0),
                new(0.8f, CliffHeight + 0.3f, 1.4f),
                Jungle.Sandstone.Darker(0.28f),
                bevel: 0.1f
            );
            foreach (var y in (float[])[2.5f, 5.5f, 8])
                b.Fern(new(side * (FallsWidth / 2 + 0.5f), -0.5f, Y: y), 0.8f);
        }
        b.Block(new(0, CliffHeight, 0.3f), new(FallsWidth + 0.6f, 0.35f, 1.1f), Jungle.Sandstone.Darker(0.1f));
        foreach (var (i, x) in Scatter.Across(FallsWidth + 1, 9))
            b.Ball(new(x, 0.15f, -0.6f), new Vector3(0.75f, 0.35f + i % 2 * 0.15f, 0.6f), Palette.White);
    }

    /// <summary>Where the cells of the patrol rescue stand in a row along the river.</summary>
    private static void ModelRiverbank(MeshBuilder b)
    {
        b.Paving(new(-24, 0), 4, 26, Jungle.Sandstone.Darker(0.05f), 1.1f, Jungle.Sandstone.Lighter(0.3f));
        b.Paving(new(-33, 0, 0, 0.01f), 5, 21, Jungle.Sandstone.Darker(0.12f), 1.3f);
        b.Thicket(new(-26, -19.5f), 18, 9, 30);
        b.Thicket(new(-16, -1), 7, 17, 22);
        b.Wildflowers(new(-28, 0), 4.5f, 24, 90);
        b.Wildflowers(new(-20, 2), 3.5f, 20, 60);
        foreach (var (i, z) in Scatter.Across(20, 6))
            b.Fern(new(-27.9f, z - 1), 0.7f + i % 2 * 0.15f, Jungle.Leaves.Cycle(i));
        b.Idol(Riverbank.Moved(13, -1).Turned(-60), 1.5f);
        b.Idol(Riverbank.Moved(13, 22.5f).Turned(-110), 1.5f);
        // The river spans x from -45 to -37 here, so each end of the bridge stands 1.5 m beyond
        // the water.
        b.RopeBridge(new(-35.5f, 1.6f, -13), new(-46.5f, 1.6f, -13), 0.8f);
    }

    private static void EnlivenFalls(SceneObject place)
    {
        // Turned like the frame in ModelCliff but 0.15 further out, so that the streaks pass in
        // front of the painted water.
        var falls = place.Child("Falls", new(Cliff + 0.3f, 0, 20), new(0, -90, 0));
        var chance = new Random(12);
        for (var i = 0; i < 14; i++)
        {
            // Declared inside the loop, so each streak's motion captures its own values. The 3.2
            // keeps a streak within the half width of 3.5.
            var (x, start, speed) = (chance.Range(-3.2f, 3.2f), chance.NextSingle(), chance.Range(4, 6));
            // The remainder by 1 makes a phase that sends the streak's centre from 7.9 down to 0.9
            // and back to the top. With start 0.5 and speed 4.5, half a second gives 0.75 and a
            // height of 2.65. At 2.2 tall, a streak just touches the cliff's top when it starts
            // again.
            Streak
                .Under(falls, new Vector3(x, 0, 0))
                .WithoutShadow()
                .Add(
                    new Motion(
                        (it, seconds) =>
                            it.LocalPosition = new(
                                x,
                                CliffHeight - 1.1f - (start + seconds * speed / CliffHeight) % 1 * (CliffHeight - 2),
                                -0.04f
                            )
                    )
                );
        }
        place.AddSpray(new(Cliff + 1, 0, 18));
        place.AddSpray(new(Cliff + 1, 0, 22));
    }
}
